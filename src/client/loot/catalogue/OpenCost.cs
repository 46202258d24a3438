/*
 * Pairs a currency with an amount and leaves the rules for both to LootCostRules, which gets the
 * currency as a number, so the order of the enum matters.
 */
namespace Vantorra.Client.Loot;

/// <summary>A price for opening a box at once.</summary>
public struct OpenCost : ILootCost<OpenCost>
{
    public eOpenCurrency curr;
    public int amt;

    public enum eOpenCurrency
    {
        None,
        Free,
        Adv,
        Chisp,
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

    public void Set(eOpenCurrency currency, int amt) => Set(new OpenCost { curr = currency, amt = amt });

    /// <summary>
    /// An invalid price is dropped without a sign to the caller, and the present one stays.
    /// </summary>
    public void Set(OpenCost copy) => this = copy.IsValid ? copy : this;

    public void Clear() => this = default;

    public readonly OpenCost Normalised() => this with { amt = LootCostRules.NormalisedAmount((int)curr, amt) };
}
