/*
 * Builds the drop table of a box in two steps. The constructor turns the draw groups into sets and
 * sums their weights, then two filters merge the rows of those sets: certain ones into
 * gauranteedItems, the rest into uniqueItems. Both filters start from an empty list and change
 * only copies of the items, so they can run again without altering the rows in itemsSet.
 */
namespace Vantorra.Client.Loot;

/// <summary>What a box can hold and how likely each reward is: by draw group, and merged over the whole box.</summary>
public sealed class LootBoxDropRates
{
    public LootBoxIdentity lootBox;
    public List<LootItemsSet> itemsSet = [];
    public List<LootItemDropRate> gauranteedItems = [];
    public List<LootItemDropRate> uniqueItems = [];
    public long totalWeight;

    /// <summary>The total weight of the sets that are not guaranteed.</summary>
    public long totalUniqueWeight;

    public LootBoxDropRates(float bonusMulFac, LootBox? lootBox)
    {
        if (lootBox is not { IsValid: true })
        {
            // The lists stay empty, so IsValid is false and both counts are 0.
            return;
        }

        this.lootBox = new LootBoxIdentity(lootBox);
        itemsSet = [.. lootBox.items.Select(group => new LootItemsSet(bonusMulFac, group)).Where(set => set.IsValid)];
        totalWeight = itemsSet.Sum(set => set.totalWeight);
        // Must be summed before FilterUniqueItems runs, which divides by it.
        totalUniqueWeight = itemsSet.Where(set => !set.IsGauranteed).Sum(set => set.totalWeight);
        FilterGuaranteedItems();
        FilterUniqueItems();
    }

    public bool IsValid => lootBox.IsValid && itemsSet.Count > 0;
    public int GauranteedItems => IsValid ? gauranteedItems.Count : 0;
    public int UniqueItems => IsValid ? uniqueItems.Count : 0;

    public void FilterGuaranteedItems()
    {
        gauranteedItems = [];
        foreach (var (set, row) in Rows(guaranteed: true))
        {
            LootItemDropRate? entry = gauranteedItems.Find(row.IsMatched);
            if (entry is null)
            {
                gauranteedItems.Add(entry = new LootItemDropRate(set.totalWeight, set.bonusMulFac, row.item));
            }
            else
            {
                entry.item.qty += row.Quantity;
            }

            // Certain rewards add up: rows of 100 and 50 of one item become one entry of exactly
            // 150, as both ends of the range take the new sum.
            entry.MakeCertain();
        }
    }

    public void FilterUniqueItems()
    {
        uniqueItems = [];
        foreach (var (set, row) in Rows(guaranteed: false))
        {
            if (uniqueItems.Find(row.IsMatched) is not { } entry)
            {
                uniqueItems.Add(new LootItemDropRate(totalUniqueWeight, set.bonusMulFac, row.item));
                continue;
            }

            // With totalUniqueWeight 200, a row of weight 20 and quantity 100 merged with one of
            // weight 30 and quantity 50, both without a bonus, gives the range 50 to 150 and the
            // chance 0.25. The chance is worked out from the summed weight, since adding rounded
            // chances would add their rounding errors too.
            entry.rangeMax = entry.item.qty += row.Quantity;
            entry.rangeMin = Math.Min(entry.rangeMin, row.rangeMin);
            entry.item.weight += row.item.weight;
            entry.probablity = LootItemDropRate.Chance(entry.item.weight, totalUniqueWeight);
        }
    }

    /// <summary>
    /// The developers' loot menu calls it: a place to look at a table in the debugger. It prints nothing.
    /// </summary>
    public static void Print()
    {
    }

    public void Clear()
    {
        (lootBox, totalWeight, totalUniqueWeight) = (default, 0, 0);
        (itemsSet, gauranteedItems, uniqueItems) = ([], [], []);
    }

    IEnumerable<(LootItemsSet Set, LootItemDropRate Row)> Rows(bool guaranteed) =>
        from set in itemsSet
        from row in set.items
        where row.IsGauranteed == guaranteed
        select (set, row);
}
