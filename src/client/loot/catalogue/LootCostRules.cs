namespace Vantorra.Client.Loot;

/// <summary>
/// What makes a box's price usable. The skip and the open prices number their currencies alike: none, free, a
/// video, then the currencies that cost, and the end of the list.
/// </summary>
static class LootCostRules
{
    const int None = 0;
    const int Free = 1;
    const int Video = 2;
    const int End = 10;

    public static bool IsValid(int currency, int amount) => currency is > None and < End && amount > 0;

    /// <summary>Free and video prices need no amount, and are given one so that they count as valid.</summary>
    public static int NormalisedAmount(int currency, int amount) =>
        currency is Free or Video ? Math.Max(amount, 1) : amount;
}
