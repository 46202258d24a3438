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

    public readonly bool IsValid => curr is > eSkipDelayCurrency.None and < eSkipDelayCurrency.Max && amt > 0;
    public readonly Enum Currency => curr;
    public readonly int Amount => amt;

    public void Set(eSkipDelayCurrency currency, int amt) => Set(new SkipDelayCost { curr = currency, amt = amt });

    public void Set(SkipDelayCost copy) => this = copy.IsValid ? copy : this;

    public void Clear() => this = default;

    public readonly SkipDelayCost Normalised() =>
        curr is eSkipDelayCurrency.Free or eSkipDelayCurrency.Adv ? this with { amt = Math.Max(amt, 1) } : this;
}
