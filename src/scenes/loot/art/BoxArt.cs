using SkiaSharp;

namespace Vantorra.Scenes.Loot;

/// <summary>The still pictures of boxes and rewards, and the atlases under which scripts find them.</summary>
public static class BoxArt
{
    /// <summary>
    /// By display size: the heap of chips or cash, and the pack of coins or tickets, that stands for it.
    /// </summary>
    static readonly int[] HeapSizes = [1, 2, 4];

    public static Sprite Of(LootBox.eLootRarity rarity) => LootAtlas.Boxes.GetSprite($"drLootBox{rarity}")!;

    [Resource("LootSystem/Boxes/drLootBox*")]
    static Sprite? Box(string rarity) => Enum.TryParse(rarity, out LootBox.eLootRarity known)
        ? Sprite.Drawn($"drLootBox{rarity}", 280, 224, canvas => PaintBox(canvas, BoxStyle.Of(known)))
        : null;

    [Resource("LootSystem/Boxes/IconLB*")]
    static Sprite? BoxIcon(string rarity) => Box(rarity);

    [Resource("LootSystem/Items/*")]
    static Sprite? Item(string name)
    {
        int size = Array.FindIndex(["Small", "Medium", "Large"], name.EndsWith);
        return size < 0 ? null : name[..^$"{(RewardScaleSize.eScaleSize)size}".Length] switch
        {
            "Chips" => Shop.PileArt.Chips(HeapSizes[size]),
            "Cash" => Shop.PileArt.Cash(HeapSizes[size]),
            ['T', 'i', 'c', 'k', 'e', 't', .. string tier] => Pack($"{tier}{size + 1}"),
            string coins => Pack($"{coins}{size + 1}"),
        };
    }

    [Resource("LootSystem/Cues/*")]
    static Sprite? Cue(string name)
    {
        if (!Enum.TryParse(name, out LootItem.eLootItem id))
        {
            return name == "cue_default" ? Icons.Cue : null;
        }

        // Drawn stouter than life, or nothing of its pattern would show at this size.
        return LootManager.FindCue(LootItem.ServerIdOf(id))?.resource?.smallImage is { } cue
            ? Sprite.Drawn(name, 200, 160, canvas =>
            {
                canvas.RotateDegrees(-37, 100, 80);
                cue.DrawTo(canvas, SKRect.Create(-14, 68, 232, 24));
            })
            : null;
    }

    static Sprite? Pack(string name) => Assets.Get<EntryCurrencyInformation>($"tickets/{name}", optional: true)?.image;

    static void PaintBox(SKCanvas canvas, BoxStyle style)
    {
        canvas.Translate(140, 180);
        canvas.Round(new SKRect(-122, -16, 124, 32), 60, Brush.Solid(Theme.Shadow).Blurred(5));
        new BoxPainter(canvas, style, BoxPainter.RestingYaw, lidDegrees: 0).Paint();
    }
}
