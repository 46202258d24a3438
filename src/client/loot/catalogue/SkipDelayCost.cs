/*
 * Pairs a currency for skipping a wait with an amount; LootCostRules judges both from the
 * currency's number, so reordering the enum changes what is judged.
 */
namespace Vantorra.Client.Loot;

/// <summary>A price for skipping the wait of a box.</summary>
public struct SkipDelayCost : ILootCost<SkipDelayCost>
{
    public eSkipDelayCurrency curr;
    public int amt;

    public enum eSkipDelayCurrency
    {
        None,
        Free,
        Adv,
        Chips,
        Cash,
        Curr_Next_1,
        Curr_Next_2,
        Curr_Next_3,
        Curr_Next_4,
        Curr_Next_5,
        Max,
    }

    public readonly bool IsValid => LootCostRules.IsValid((int)curr, amt);
    public readonly Enum Currency => curr;
    public readonly int Amount => amt;

    public void Set(eSkipDelayCurrency currency, int amt) => Set(new SkipDelayCost { curr = currency, amt = amt });

    /// <summary>
    /// Keeps the present price when the new one is invalid; the overload that takes a currency and
    /// an amount ends here too.
    /// </summary>
    public void Set(SkipDelayCost copy) => this = copy.IsValid ? copy : this;

    public void Clear() => this = default;

    public readonly SkipDelayCost Normalised() => this with { amt = LootCostRules.NormalisedAmount((int)curr, amt) };
}
