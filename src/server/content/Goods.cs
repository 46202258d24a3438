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
