namespace Vantorra.Server.Matchmaking;

/// <summary>The queue: first come, first paired, and a house player when nobody else turns up.</summary>
internal sealed class QuickPlay
{
    public static readonly TimeSpan HouseWait = TimeSpan.FromSeconds(6);

    private readonly Lounge lounge;
    private readonly List<Waiting> queue = [];

    public QuickPlay(Lounge lounge)
    {
        this.lounge = lounge;
        lounge.On(nC_REQUEST_QUICK_PLAY, Enqueue);
        lounge.On(nC_CANCEL_QUICK_PLAY,
            player => player.Send(new Message(nS_CANCEL_QUICK_PLAY_RESULT).Bool(Withdraw(player))));
    }

    public bool Withdraw(Player player)
    {
        if (queue.Find(waiting => waiting.Request.Player == player) is not { } entry)
        {
            return false;
        }

        entry.Alarm?.Dispose();
        return queue.Remove(entry);
    }

    private void Enqueue(Player player, Reader fields)
    {
        var row = Head2HeadConfiguration.Find(fields.getNextInt());
        string ladder = fields.getNextString();

        // The fee and the streak are worked out from what is stored; only a replay is paid for in cash.
        fields.getNextInt();
        bool replay = fields.getNextShort() == LadderService.ReplayCurrency;
        if (row == null)
        {
            return;
        }

        // There is no message for a refusal. A request that cannot be played just waits, because the game lets
        // the player leave the search only after a cancellation that succeeded.
        Withdraw(player);
        var entry = new Waiting(new MatchRequest(player, row, row.isLiveEventTournament() ? ladder : "", replay));
        queue.Add(entry);
        if (!PairWithPerson(entry.Request))
        {
            entry.Alarm = lounge.Gate.After(FirstWait(row), () => Retry(entry));
        }
    }

    /// <summary>Where the game falls back on its own bot, the house stays behind it.</summary>
    private TimeSpan FirstWait(Head2HeadConfiguration row) =>
        row.getLegendaryTournamentConfiguration() == null && row.getEntryFee() <= lounge.Economy.Bots.FeeLimit
            ? TimeSpan.FromSeconds(lounge.Economy.Bots.WaitSeconds) + 2 * HouseWait
            : HouseWait;

    private void Retry(Waiting entry)
    {
        MatchRequest request = entry.Request;
        if (PairWithPerson(request))
        {
            return;
        }

        if (CanPlay(request) && lounge.House.FindOpponent(request.Row) is { } house)
        {
            Launch(request, request with { Player = house });
            return;
        }

        entry.Alarm = lounge.Gate.After(HouseWait, () => Retry(entry));
    }

    private bool PairWithPerson(MatchRequest request)
    {
        MatchRequest? other = !CanPlay(request) ? null : queue.Select(waiting => waiting.Request).FirstOrDefault(
            other => other.Player != request.Player && other.Row == request.Row && CanPlay(other));
        if (other != null)
        {
            Launch(other, request);
        }

        return other != null;
    }

    private bool CanPlay(MatchRequest request) =>
        request.Player is { IsConnected: true, IsPlaying: false } && lounge.Stakes.Quote(request) != null;

    private void Launch(MatchRequest first, MatchRequest second)
    {
        Match match = lounge.Matches.Create(first, second);
        Introduce(first.Player, second.Player.Account);
        Introduce(second.Player, first.Player.Account);

        void Introduce(Player player, Account other)
        {
            player.Send(new Message(nS_LAUNCH_QUICK_PLAY_GAME)
                .Long(Session.ServerId).Int(first.Row.getConfigID()).Text(match.Key).Long(other.Id)
                .Text(other.ExternalId).Short(other.Platform).Text(other.Name).Int(other.Level).Int(other.Progression));
        }
    }

    private sealed class Waiting(MatchRequest request)
    {
        public MatchRequest Request { get; } = request;

        public IDisposable? Alarm { get; set; }
    }
}
