namespace Vantorra.Server.Content;

/// <summary>A kind of loot box, by the id and rarity under which the game's catalogue holds it.</summary>
internal readonly record struct BoxKind(int Id, int Rarity);

/// <summary>What one box of a kind can bring.</summary>
/// <param name="Most">The most of each amount, and every cue that it can draw.</param>
/// <param name="MostCues">How many of its slots can draw a cue.</param>
/// <param name="Draws">Each way in which its slots can fall, at the most of each.</param>
internal sealed record BoxBound(Goods Most, int MostCues, Goods[] Draws)
{
    /// <summary>A report must fit one way in which the box can fall: its slots are drawn together.</summary>
    public bool Allows(Goods report) =>
        report.Cues.Length <= MostCues && report.IsWithin(Most) && Array.Exists(Draws, report.IsWithin);
}

/// <summary>
/// The free box's own clock, which runs in the game: a countdown that restarts when a free box has been paid, made
/// shorter by videos (a few a day) or ended by a price that falls with the time left.
/// </summary>
/// <param name="PerDay">The most free boxes that the countdown and the day's videos can bring in a day.</param>
/// <param name="Gap">The shortest time between two free boxes without a paid skip.</param>
internal sealed record FreeBoxClock(
    TimeSpan Interval, TimeSpan Gap, int PerDay, (int Min, int Max) ChipsSkip, (int Min, int Max) CashSkip)
{
    /// <summary>The game's clock and the server's may be apart by this much.</summary>
    private static readonly TimeSpan Leeway = TimeSpan.FromSeconds(10);

    /// <summary>
    /// What a skip costs with the time left on the server's clock. After videos the game asks less; then the skip
    /// owes nothing, and the box comes by the countdown, which has room for those videos.
    /// </summary>
    public int LeastSkipPrice(bool inChips, TimeSpan left)
    {
        (int min, int max) = inChips ? ChipsSkip : CashSkip;
        double share = Math.Clamp((left - Leeway) / Interval, 0, 1);
        return min <= 0 ? int.MaxValue : Math.Max(min, (int)(max * share));
    }
}

/// <summary>What the server knows of boxes from the content: each kind's bounds, and which kind each source gives.</summary>
/// <param name="Products">The box that each box offer or prize gives, by product id.</param>
/// <param name="Venues">The box that the opening of each venue gives, by the venue's index.</param>
/// <param name="FreeBoxes">The kinds that the free box can be.</param>
internal sealed record LootTables(
    Dictionary<BoxKind, BoxBound> Boxes, Dictionary<long, BoxKind> Products, BoxKind?[] Venues, BoxKind[] FreeBoxes,
    FreeBoxClock FreeBox)
{
    /// <summary>A prize as the ways in which it may be reported: the box that it gives, or its amounts.</summary>
    public (BoxKind[] Boxes, Goods[] Prizes) WaysOf(IEnumerable<Goods> prizes)
    {
        Goods[] all = [.. prizes];
        return (
            [.. all.Where(prize => prize.Box != 0).Select(prize => Products.GetValueOrDefault(prize.Box))
                .Where(Boxes.ContainsKey).Distinct()],
            [.. all.Select(prize => prize with { Box = 0, Weight = 1 }).Where(prize => !prize.IsEmpty)
                .DistinctBy(prize => (prize.Chips, prize.Cash, prize.Bronze, prize.Silver, prize.Gold, prize.LuckyCoins,
                    string.Join(',', prize.Cues)))]);
    }

    /// <summary>An offer or prize that gives a box of that kind, by which the game knows it; none when none does.</summary>
    public long? OfferOf(BoxKind kind) =>
        Products.Where(product => product.Value == kind).Select(product => (long?)product.Key).FirstOrDefault();

    public bool IsFreeBox(Goods report, BoxKind? named) =>
        named is { } kind && FreeBoxes.Contains(kind) && Boxes[kind].Allows(report);
}
