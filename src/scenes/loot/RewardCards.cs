/*
 * Builds the row of loot cards, each with its turning and collecting animations, and the reward
 * pieces registered under asset paths. Card defers to Build, which lays a back and a face on one
 * mask and has two timeline clips drive them. The face holds an empty ItemRoot; Remember copies
 * the picture of whatever reward is put there into the keepsake, which the collect clip fades in.
 * The reward templates share Item, so their child names agree.
 */
using Rarity = Vantorra.Client.Loot.LootItem.eLootItemRarity;

namespace Vantorra.Scenes.Loot;

/// <summary>The cards of the opening screen, and the rewards on them with the effects that fly to the top bar.</summary>
static class RewardCards
{
    const float Width = 216;
    const float Height = 300;
    const float Pitch = 256;
    const float PictureHeight = 26;
    const float RowScale = 1.18f;
    const float DealSeconds = 0.3f;

    /// <summary>
    /// The row makes up for the margin and the shift that the screen gives its cards, so they lie evenly.
    /// </summary>
    public static Node Row()
    {
        LineLayout row = Kit.Row(0).Named("Cards");
        return row.With(new Motion(seconds =>
        {
            // The cards spring out of the place where the box stood.
            float left = 1 - Maths.Clamp01(seconds / DealSeconds);
            // The squared term slows the growth towards the end: the scale is 0.24 at the start,
            // 0.94 after 0.15 seconds and the full 1.18 from 0.3 seconds on.
            float scale = RowScale * (1 - 0.8f * left * left);
            // With three or more cards the second is widened by the shift, which moves the later
            // ones along. Half of shift minus padding then recentres the row, multiplied by the
            // scale because both are measured inside the scaled row.
            float shift = row.Node.Children.Count > 2 ? OpenLootBoxUI.LaterCardShift : 0;
            row.Node.Children.ElementAtOrDefault(1)?.Width = Pitch + shift;
            row.Scaled(scale).At(scale * (shift - row.Padding.Left) / 2, OpenLootBoxUI.OddCardDrop / 2 - 8);
        })).Node;
    }

    public static Template Card(Rarity rarity) => new(() => Build(rarity));

    static Tone ToneOf(Rarity rarity) => rarity switch
    {
        Rarity.Rare => Tone.Green,
        Rarity.Epic => Tone.Purple,
        Rarity.Legendary => Tone.Orange,
        _ => Tone.Blue,
    };

    static Node Build(Rarity rarity)
    {
        Tone tone = ToneOf(rarity);
        // This test and the burst's count below both rest on the order and numbers of the enum's
        // members.
        bool isFine = rarity > Rarity.Common;
        Node itemRoot = new Node("ItemRoot").At(0, PictureHeight);
        Image keepsake = Kit.Picture(null, 1, 1).At(0, PictureHeight).Coloured(Rgba.White.WithAlpha(0));
        Image tick = Kit.Icon(Icons.Success, 52).OnCorner(14).Scaled(0);
        Image back = Back();
        // A common card passes null for its rays, tag and sparkles. The face starts inactive, as
        // the back is on show until the turn.
        Node info = Kit.Layer("Info",
            Kit.Burst(Skin.Sparkle, 12 * (int)rarity).Also(burst => burst.Speed = (420, 760)),
            Kit.Halo(isFine ? tone.Top : Theme.Gold.WithAlpha(0.5f)),
            Kit.Card(tone, Width, Height),
            Kit.Glow(260, tone.Top.WithAlpha(0.6f)).At(0, PictureHeight),
            isFine ? Kit.Rays(Width).At(0, PictureHeight) : null,
            Kit.Surface(Skin.Rim(Tone.Gold), Width, Height),
            isFine ? Kit.Tag(tone, Text.Key($"LS_RARITY_{rarity}", $"{rarity}")).Pinned(Anchor.Top, 0, 12) : null,
            isFine ? Kit.Sparkles(Width, Height) : null,
            keepsake,
            itemRoot,
            Line("Quantity", Kit.Value(size: 42), -76),
            Line("Reward", Kit.Heading(size: 22), -120),
            Mark("New", Tone.Green),
            Mark("Duplicate", Tone.Orange),
            tick).Inactive();

        Node mask = Kit.Group("Mask", Width, Height, back, info);
        TimelineClip turn = new TimelineClip()
            .Track(side =>
            {
                // The turn is a squeeze: at side -0.5 the back shows at 0.5 by 1.05. The face
                // takes over at 0, when the card is thinnest and the swap is hardest to see. The
                // floor of 0.02 keeps the width from reaching zero.
                mask.LocalScale = new Vec3(MathF.Max(0.02f, MathF.Abs(side)), 1.1f - MathF.Abs(side) / 10, 1);
                back.Node.SetActive(side < 0);
                info.SetActive(side >= 0);
            }, (0.12f, -1), (0.52f, 1));
        TimelineClip collect = new TimelineClip()
            .Track(alpha => keepsake.Alpha = alpha, (0.3f, 0), (0.8f, 1))
            .Track(scale => tick.Scaled(scale), (0.4f, 0), (0.6f, 1.25f), (0.7f, 1));
        mask.With(
            new Timeline().Clip(OpenLootBoxUI.TurnClip, turn).Clip(OpenLootBoxUI.CollectClip, collect),
            new Motion(_ => Remember(itemRoot, keepsake)));

        return Kit.Group("Item", Pitch, Height,
            Kit.Group("ItemCard", Pitch, Height, new Node("Card", mask)).Pinned(Anchor.Left));
    }

    /// <summary>
    /// The back takes no rarity, so it gives nothing away before the turn.
    /// </summary>
    static Image Back() => Kit.Card(Tone.Purple, Width, Height,
        Kit.Surface(Skin.Rim(Tone.Gold), Width, Height),
        Kit.Surface(Skin.Rim(Tone.Purple, 8, 2), Width - 28, Height - 28),
        Kit.Rays(190),
        Kit.Icon(Icons.EightBall, 96));

    static Node Line(string name, Label text, float y) => Kit.Group(name, Width - 24, 48, text.Fill()).At(0, y);

    static Image Mark(string name, Tone tone) =>
        Kit.Surface(Skin.Capsule(tone, 36), 164, 36, Kit.ButtonText(size: 20).Fill(new Insets(12, 0))).Named(name)
            .At(0, -76);

    /// <summary>The reward flies off, but its card goes on showing what it was.</summary>
    static void Remember(Node itemRoot, Image keepsake)
    {
        // Only the last child counts. When it is missing, or has no picture with a sprite, the
        // keepsake is left alone, so it still holds the last picture copied after the reward has
        // gone.
        if (itemRoot.Children is not [.., Node item] || item.GetBelow<Image>() is not { Sprite: not null } picture)
        {
            return;
        }

        (keepsake.Sprite, keepsake.KeepAspect) = (picture.Sprite, picture.KeepAspect);
        // Size and angle go along with the sprite, or a cue, which lies at 42 degrees, would
        // straighten as the keepsake fades in.
        keepsake.Sized(picture.Node.Width, picture.Node.Height).Turned(picture.Node.Angle);
    }

    [TemplateBuilder("LootSystem/Prefabs/ItemChips")]
    static Node Chips() => Item(Heap, Flight("Chips", Icons.Chips));

    [TemplateBuilder("LootSystem/Prefabs/ItemCash")]
    static Node Cash() => Item(Heap, Flight("Cash", Icons.Cash));

    [TemplateBuilder("LootSystem/Prefabs/ItemLuckyCoin")]
    static Node LuckyCoins() => Item(Heap, Flight("LuckyCoin", Icons.LuckyCoin));

    [TemplateBuilder("LootSystem/Prefabs/ItemTicket")]
    static Node Tickets() =>
        Item(Heap, Flight("Bronze", Icons.TicketBronze), Flight("Silver", Icons.TicketSilver),
            Flight("Gold", Icons.TicketGold));

    [TemplateBuilder("LootSystem/Prefabs/ItemCue")]
    static Node Cue() => Item(
        () => Kit.Surface(null, 244, 28).Turned(42),
        new Node("New", Kit.Glow(140), Kit.Burst(Skin.Sparkle, 14)),
        new Node("Duplicate", Kit.Burst(Skin.Sparkle, 26)));

    static Image Heap() => Kit.Picture(null, 200, 160);

    /// <summary>
    /// The picture comes as a function because three separate nodes are needed, one for each size.
    /// </summary>
    static Node Item(Func<Image> picture, params Node[] effects) => new("Item",
    [
        picture().Named("Small").Inactive(),
        picture().Named("Medium").Inactive(),
        picture().Named("Large").Inactive(),
        new Node("VFX", effects).Inactive(),
    ]);

    static Node Flight(string name, Sprite icon) => new(name,
        Kit.Glow(150),
        Kit.Burst(icon, 12).Also(swarm => (swarm.Speed, swarm.Gravity, swarm.Drag) = ((120, 320), Vec2.Zero, 4)),
        Kit.Icon(icon, 56));
}
