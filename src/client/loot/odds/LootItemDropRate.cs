/*
 * Derives a row's range and chance from the quantity, bonus and weight of its own copy of an item;
 * an invalid item leaves the range at 0, which keeps IsValid false.
 */
namespace Vantorra.Client.Loot;

/// <summary>One row of a drop-rate table: an item, the quantities it comes in and its chance.</summary>
public sealed class LootItemDropRate
{
    public LootItem item;
    public long rangeMin;
    public long rangeMax;

    /// <summary>From 0 to 1, in whole percents.</summary>
    public double probablity;

    public LootItemDropRate(long totalWeight, float bonusMulFac, LootItem lootItem)
    {
        if (!lootItem.IsValid)
        {
            return;
        }

        item = lootItem.Copied();
        probablity = Chance(item.weight, totalWeight);
        rangeMin = item.qty;
        // The lower end was read before the bonus goes in: 100 with a bonus of 50 gives 100 to
        // 150, and item.qty stays 150.
        rangeMax = item.qty += item.BonusFor(bonusMulFac);
    }

    public bool IsValid => item.IsValid && probablity > 0 && rangeMin > 0 && rangeMax >= rangeMin;
    public bool IsGauranteed => IsValid && probablity >= 1;
    public long Quantity => IsValid ? rangeMax : 0;

    public bool IsMatched(LootItemDropRate? itemDropRate) =>
        itemDropRate is { IsValid: true } && item.IsMatched(itemDropRate.item);

    public void Clear() => (item, rangeMin, rangeMax, probablity) = (default, 0, 0, 0);

    /// <summary>
    /// A weight of 1 in 300 rounds to 0, which makes the row invalid; 299 in 300 rounds to 1, which
    /// makes it count as guaranteed.
    /// </summary>
    internal static double Chance(long weight, long totalWeight) =>
        Math.Round((double)weight / totalWeight, 2, MidpointRounding.ToEven);

    internal void MakeCertain() => (rangeMin, rangeMax, probablity) = (item.qty, item.qty, 1);
}
