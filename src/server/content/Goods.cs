using System.Text.Json.Serialization;

namespace Vantorra.Server.Content;

/// <summary>What a purchase, a prize or a loot box brings.</summary>
internal sealed record Goods
{
    public int Chips { get; init; }

    public int Cash { get; init; }

    public int Bronze { get; init; }

    public int Silver { get; init; }

    public int Gold { get; init; }

    public int LuckyCoins { get; init; }

    public long[] Cues { get; init; } = [];

    /// <summary>The shop offer of a loot box, or 0. Boxes are kept by the game, so this is never granted here.</summary>
    public long Box { get; init; }

    /// <summary>How often a wheel stops on this prize, compared with its others.</summary>
    public int Weight { get; init; } = 1;

    [JsonIgnore]
    public int[] Tickets => [Bronze, Silver, Gold];

    public Goods Scaled(float factor) => Combine(this, (amount, _) => (int)MathF.Round(amount * factor));

    public Goods LimitedTo(Goods limit) => Combine(limit, (amount, most) => Math.Clamp(amount, 0, most));

    public Goods Plus(Goods more) => Combine(more, Amounts.Add) with { Cues = [.. Cues.Union(more.Cues)] };

    /// <summary>What is left of this when a part of it has been paid; never below nothing.</summary>
    public Goods Minus(Goods paid) => Combine(paid, (amount, part) => Math.Max(0, amount - part)) with
    {
        Cues = [.. Cues.Except(paid.Cues)],
    };

    /// <summary>True when no amount and no cue goes beyond the most of each.</summary>
    public bool IsWithin(Goods most) => Cues.All(most.Cues.Contains) && Chips <= most.Chips && Cash <= most.Cash
        && Bronze <= most.Bronze && Silver <= most.Silver && Gold <= most.Gold && LuckyCoins <= most.LuckyCoins;

    /// <summary>The same amounts and cues, whatever the order of the cues.</summary>
    public bool IsSameAs(Goods other) => IsWithin(other) && other.IsWithin(this);

    [JsonIgnore]
    public bool IsEmpty => Cues.Length == 0 && Chips <= 0 && Cash <= 0 && Bronze <= 0 && Silver <= 0 && Gold <= 0
        && LuckyCoins <= 0;

    private Goods Combine(Goods other, Func<int, int, int> combine) => this with
    {
        Chips = combine(Chips, other.Chips),
        Cash = combine(Cash, other.Cash),
        Bronze = combine(Bronze, other.Bronze),
        Silver = combine(Silver, other.Silver),
        Gold = combine(Gold, other.Gold),
        LuckyCoins = combine(LuckyCoins, other.LuckyCoins),
    };
}
