namespace Vantorra.Client.Loot;

// TODO: everything but what analytics reads.
public sealed class LootInfo
{
    public LootBox.eLoot ID { get; init; }
    public LootBox.eLootRarity Rarity { get; init; }
    public bool IsValid => ID != LootBox.eLoot.None;
}
