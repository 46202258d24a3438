/*
 * Holds the interval, the skip prices and the box choice of the free box. Validate drops invalid
 * skip prices first, then clears everything if the interval or the box is unusable;
 * LootConfiguration then replaces the cleared object.
 */
namespace Vantorra.Client.Loot;

/// <summary>The settings of the free box: how often, which box, and what skipping the wait costs.</summary>
public sealed class HourlyLoot
{
    public int intervalHrs = 4;
    public List<SkipDelay> skipCostList = [];
    public LootBoxIdentity defaultLootBox;
    public LootBoxParam param = new();

    public bool IsValid => intervalHrs > 0 && (defaultLootBox.IsValid || param.IsValid);
    public bool HasSkipCost => skipCostList.Count > 0;

    public void Validate()
    {
        skipCostList.RemoveAll(cost => !cost.IsValid);
        if (!IsValid)
        {
            Clear();
        }
    }

    public void Clear() => (intervalHrs, skipCostList, defaultLootBox, param) = (0, [], default, new LootBoxParam());

    /// <summary>
    /// Gives null for invalid settings or before a LootManager exists; the overload with a value
    /// checks neither.
    /// </summary>
    public LootBox? GetLootBox() => IsValid && LootManager.Instance is not null ? param.Choose(defaultLootBox) : null;

    public LootBox? GetLootBox(double value) => param.Choose(value, defaultLootBox);

    /// <summary>
    /// The cost is expected to be in the list itself, so only a second entry of its currency makes
    /// a duplicate.
    /// </summary>
    public bool HasDuplicateSkipCost(SkipDelay cost) => skipCostList.Count(each => each.currency == cost.currency) > 1;
}
