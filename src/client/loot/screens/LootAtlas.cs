namespace Vantorra.Client.Loot;

/// <summary>A family of reward pictures by name, shared by every screen that shows a prize.</summary>
public sealed class LootAtlas(string path)
{
    /// <summary>"drLootBox" or "IconLB", followed by the rarity.</summary>
    public static readonly LootAtlas Boxes = new("LootSystem/Boxes");

    /// <summary>The kind of reward followed by the size, as in "TicketGoldSmall".</summary>
    public static readonly LootAtlas Items = new("LootSystem/Items");

    /// <summary>By the name of the loot item, and "cue_default".</summary>
    public static readonly LootAtlas Cues = new("LootSystem/Cues");

    public Sprite? GetSprite(string name) => Assets.Sprite($"{path}[{name}]", optional: true);

    public Sprite? Cue(LootItem.eLootItem id) => GetSprite($"{id}") ?? GetSprite("cue_default");
}
