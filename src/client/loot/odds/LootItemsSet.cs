namespace Vantorra.Client.Loot;

/// <summary>The rows of one draw group. Items whose chance rounds to nothing are left out.</summary>
public sealed class LootItemsSet
{
    public List<LootItemDropRate> items = [];
    public long totalWeight;

    /// <summary>
    /// The factor for entries that are rebuilt from the rows: 0, since those already hold their bonus.
    /// </summary>
    public float bonusMulFac;

    public LootItemsSet(float bonusMulFac, LootItems? lootItems)
    {
        if (lootItems is not { IsValid: true })
        {
            return;
        }

        totalWeight = lootItems.TotalWeight;
        items = lootItems.items.ConvertAll(item => new LootItemDropRate(totalWeight, bonusMulFac, item));
        if (items is [{ } only])
        {
            only.MakeCertain();
        }

        items.RemoveAll(row => !row.IsValid);
    }

    public bool IsValid => items.Count > 0;
    public bool IsGauranteed => IsValid && items.TrueForAll(row => row.IsGauranteed);

    public void Clear() => (items, totalWeight, bonusMulFac) = ([], 0, 0);
}
