namespace Vantorra.Client.Loot;

/// <summary>A kind of box that a timely generator may hand out, and the state it is given in.</summary>
public struct LootTypeInfo
{
    public LootBox.eLoot id;
    public LootBox.eLootSubType subType;
    public LootBox.eLootRarity rarity;
    public LootBoxOwned.eLootState state;
    public string name;

    public readonly bool IsValid =>
        id.IsKnown() && rarity.IsKnown() && state is > LootBoxOwned.eLootState.None and < LootBoxOwned.eLootState.Max;

    public readonly bool IsMatched(LootTypeInfo other) =>
        (id, subType, rarity) == (other.id, other.subType, other.rarity);

    public void Set(LootTypeInfo copy) => this = copy.IsValid ? copy : this;

    public void Clear() => this = new LootTypeInfo { name = "" };
}
