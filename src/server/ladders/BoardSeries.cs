namespace Vantorra.Server.Ladders;

/// <summary>Boards that follow each other without a gap, numbered by the periods since 1970.</summary>
internal sealed class BoardSeries(Lounge lounge, string kind, TimeSpan period, int rivalScore)
{
    private readonly DocumentTable<Board> boards = lounge.Database.Table<Board>(kind);

    public long Current => NumberIn(TimeSpan.Zero);

    public DateTimeOffset StartOf(long number) => DateTimeOffset.UnixEpoch.AddTicks(number * period.Ticks);

    /// <summary>For reading only.</summary>
    public Board Peek(long number) => boards.Peek(number.ToString()) ?? new Board();

    public Board Edit(long number) => boards.Find(number.ToString()) ?? boards.Add(number.ToString(), new Board());

    /// <summary>The players and the house, best first.</summary>
    public List<Standing> Ranking(long number)
    {
        double progress = (lounge.Now - StartOf(number)) / period;
        return
        [
            .. Peek(number).Entries.Select(entry => (entry.UserId, entry.Score))
                .Concat(progress < 0 ? [] : lounge.House.Scores(number, rivalScore, progress))
                .OrderByDescending(entry => entry.Score)
                .Select((entry, rank) => new Standing(rank, entry.UserId, entry.Score)),
        ];
    }

    /// <summary>The board that runs that far in the future.</summary>
    public long NumberIn(TimeSpan ahead) => (lounge.Now + ahead - DateTimeOffset.UnixEpoch).Ticks / period.Ticks;

    /// <summary>
    /// Runs the action whenever one board gives way to the next, or that long before. Which board runs follows the
    /// clock alone, so nothing that waits to be read after a stall goes first.
    /// </summary>
    public void OnEveryChange(Action changed, TimeSpan ahead = default) => lounge.Gate.After(
        StartOf(NumberIn(ahead) + 1) - ahead - lounge.Now,
        () =>
        {
            OnEveryChange(changed, ahead);
            changed();
        },
        readsFirst: false);
}
