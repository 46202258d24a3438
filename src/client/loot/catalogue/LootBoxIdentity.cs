/*
 * Bundles id, rarity and sub-type into the key by which the catalogue is searched and rules name a
 * box. The default value is invalid and stands for no box.
 */
namespace Vantorra.Client.Loot;

/// <summary>Names one definition of the catalogue.</summary>
public struct LootBoxIdentity(LootBox.eLoot ID, LootBox.eLootRarity Rarity, LootBox.eLootSubType SubType)
{
    public LootBox.eLoot ID = ID;
    public LootBox.eLootRarity Rarity = Rarity;
    public LootBox.eLootSubType SubType = SubType;

    public LootBoxIdentity(LootBox lootBox) : this(lootBox.id, lootBox.rarity, lootBox.subType)
    {
    }

    /// <summary>
    /// The sub-type is not tested, so None is allowed there.
    /// </summary>
    public readonly bool IsValid => ID.IsKnown() && Rarity.IsKnown();

    public readonly bool IsMatched(LootBoxIdentity lootBox) =>
        ID == lootBox.ID && Rarity == lootBox.Rarity && SubType == lootBox.SubType;

    public readonly bool IsMatched(LootBox? lootBox) => lootBox is not null && IsMatched(new LootBoxIdentity(lootBox));

    /// <summary>
    /// An invalid source leaves the present value standing, as it does in Set.
    /// </summary>
    public void Copy(LootBoxIdentity lootBox) => this = lootBox.IsValid ? lootBox : this;

    public void Set(LootBox? lootBox) => this = lootBox is { IsValid: true } ? new LootBoxIdentity(lootBox) : this;

    public void Clear() => this = default;
}
