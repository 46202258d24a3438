namespace Vantorra.Client.Loot;

/// <summary>One way to shorten the wait for the free box: a price that falls as time passes, or a video.</summary>
public struct SkipDelay
{
    public eSkipCurrency currency;
    public int costMin;
    public int costMax;

    /// <summary>The minutes that one video takes off.</summary>
    public int skipMinute;

    public enum eSkipCurrency
    {
        None,
        Adv,
        Chips,
        Cash,
        Max,
    }

    public readonly bool IsValid =>
        HasPrice && currency is > eSkipCurrency.None and < eSkipCurrency.Max
        && (currency != eSkipCurrency.Adv || skipMinute > 0);

    readonly bool HasPrice => costMin > 0 && costMax >= costMin;

    /// <param name="perc">The share of the wait that is left, from 0 to 1.</param>
    public readonly int GetCost(float perc) => HasPrice ? Math.Max(costMin, (int)(costMax * perc)) : 0;

    public void Copy(SkipDelay copy) => this = copy.IsValid ? copy : this;

    public void Clear() => this = new SkipDelay { costMin = -1, costMax = -1, skipMinute = -1 };
}
