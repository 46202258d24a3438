/*
 * Loads the catalogue on the first Init, shares it through Instance, and answers lookups by
 * scanning the list for the first match, or null. AddLootBox is the way to extend it: it refuses
 * an invalid box or one that the lookup already finds, and stores a copy.
 */
namespace Vantorra.Client.Loot;

/// <summary>The catalogue of boxes. Lookups answer references into it, which callers must not change.</summary>
public sealed class LootBoxCollection
{
    public List<LootBox> lootCollection = [];

    public static LootBoxCollection? Instance { get; internal set; }

    public int Count => lootCollection.Count;

    /// <summary>
    /// Later calls return the loaded catalogue without reading the content again.
    /// </summary>
    public static LootBoxCollection Init() =>
        Instance ??= LootJson.LoadContent<LootBoxCollection>(nameof(LootBoxCollection));

    public LootBox? GetLootBox(LootBoxIdentity lootIdentity) =>
        GetLootBox(lootIdentity.Rarity, lootIdentity.ID, lootIdentity.SubType);

    /// <summary>With a rarity, only an exact match; without, the sub-type counts only when one is given.</summary>
    public LootBox? GetLootBox(LootBox.eLootRarity rarity, LootBox.eLoot id, LootBox.eLootSubType subType) =>
        rarity != LootBox.eLootRarity.None
            ? lootCollection.Find(new LootBoxIdentity(id, rarity, subType).IsMatched)
            : lootCollection.Find(box => box.id == id
                && (subType == LootBox.eLootSubType.None || box.subType == subType));

    /// <summary>
    /// Definitions may share an id and differ in rarity or sub-type; the first in the list wins.
    /// </summary>
    public LootBox? GetLootBox(LootBox.eLoot id) => lootCollection.Find(box => box.id == id);

    public LootBox? GetLootBox(LootTypeInfo lootType) =>
        lootType.IsValid ? GetLootBox(lootType.rarity, lootType.id, lootType.subType) : null;

    public bool CanAddLootBox(LootBox? lootBox) => lootBox is { IsValid: true } && !HasLootBox(lootBox);

    public bool HasLootBox(LootBox? lootBox) =>
        lootBox is not null && lootCollection.Exists(new LootBoxIdentity(lootBox).IsMatched);

    public bool AddLootBox(LootBox? lootBox)
    {
        if (lootBox is not { IsValid: true } || GetLootBox(new LootBoxIdentity(lootBox)) is not null)
        {
            return false;
        }

        // The entry is a box object of its own, so fields set on the caller's box afterwards do
        // not change the catalogue.
        var copy = new LootBox();
        copy.Set(lootBox);
        lootCollection.Add(copy);
        return true;
    }

    /// <summary>
    /// Removes boxes with an unknown id or no groups, but does not clean those it keeps;
    /// LootBox.Validate does that.
    /// </summary>
    public void Validate() => lootCollection.KeepOnly(box => box.IsValid, "Invalid LootBox Removing at ");
}
