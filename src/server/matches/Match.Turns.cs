namespace Vantorra.Server.Matches;

internal sealed partial class Match
{
    public static readonly TimeSpan TurnTime = TimeSpan.FromSeconds(30);

    /// <summary>A shot released in the last moment is still on its way when the turn's time is up.</summary>
    public static readonly TimeSpan TurnGrace = TimeSpan.FromSeconds(2);

    /// <summary>Beyond the shot's own length: the watcher first plays out the rest of the aiming.</summary>
    public static readonly TimeSpan ReportTime = TimeSpan.FromSeconds(8);

    /// <summary>A game that is back sends again what got lost, perhaps a shot; that goes first.</summary>
    public static readonly TimeSpan ResyncDelay = TimeSpan.FromSeconds(1);

    private PoolGame game = null!;
    private TableUpdate tableAtTurn = null!;
    private ShotOutcome? outcome;
    // On the stopwatch, not the wall clock, which may be set while a turn runs.
    private long turnStart;
    private bool isFirstTurn;

    /// <summary>Counts the turns of all games, so that something meant for one turn can tell that it is over.</summary>
    public int Turn { get; private set; }

    private Seat InTurn => seats[tableAtTurn.getPlayerInTurn()];

    /// <summary>A private copy of the game, if it is that player's turn to aim.</summary>
    public PoolGame? GameToAimAt(Player player) => IsAiming(SeatOf(player)) ? game.Copy() : null;

    /// <summary>To the opponent a lost connection looks like a pause.</summary>
    public void ConnectionChanged(Player player)
    {
        Seat seat = SeatOf(player);
        if (!seat.HasJoined)
        {
            return;
        }

        ShowAbsence(seat);
        if (player.IsConnected)
        {
            int turn = Turn;
            lounge.Gate.After(ResyncDelay, () => Resync(seat, turn));
        }

        ConcludeShotIfReported();
    }

    private bool IsAiming(Seat seat) => phase == Phase.Aiming && seat == InTurn;

    private void Rack()
    {
        game = PoolGame.Rack(Row.getGameID(), breaker, new Random(lounge.Luck.Next()));
        breaker = 1 - breaker;
        BeginTurn(first: true);
    }

    private void BeginTurn(bool first = false)
    {
        phase = Phase.Aiming;
        Turn++;
        isFirstTurn = first;
        tableAtTurn = game.Snapshot();
        turnStart = lounge.Options.Time.GetTimestamp();
        foreach (Seat seat in seats)
        {
            seat.BeginTurn(seat == InTurn);
            if (seat.NeedsTable && !first)
            {
                Send(seat, TableMessage());
            }

            seat.NeedsTable = false;
            Send(seat, TurnMessage(TurnTime));
        }

        TellHeldBackAbsences();

        // A house player always shoots, but thinks in real time, however fast the game's clock runs.
        alarm?.Dispose();
        if (!InTurn.Player.IsHouse)
        {
            After(TurnTime + TurnGrace, TimeOut);
        }
    }

    private Message TurnMessage(TimeSpan left) => isFirstTurn
        ? new Message(Game.nS_BREAK).Long(InTurn.UserId).Int((int)Row.getGameTimer()).Int(Millis(left))
            .With(builder => builder.WriteTable(tableAtTurn))
        : new Message(Game.nS_TAKE_SHOT).Int(Millis(left)).Long(InTurn.UserId);

    private Message TableMessage() =>
        new Message(Game.nS_RESYNCH_TABLE_UPDATE).With(builder => builder.WriteTable(tableAtTurn));

    private void TimeOut()
    {
        SendBoth(new Message(isFirstTurn ? Game.nS_BREAK_TIMEOUT : Game.nS_TAKE_SHOT_TIMEOUT).Long(InTurn.UserId));
        game.TimeOut(tableAtTurn);
        BeginTurn();
    }

    private void Shoot(Seat seat, Shot shot)
    {
        if (!game.Allows(shot))
        {
            // A house player has no clock to run out and would think again from the same table to the same shot,
            // so the turn would never end: its refused shot ends the turn as a time-out would.
            if (seat.Player.IsHouse)
            {
                TimeOut();
            }
            else
            {
                Resync(seat, Turn);
            }

            return;
        }

        // The house shoots with the table's full strength, as the bot that chose the shot reckoned.
        if (!seat.Player.IsHouse)
        {
            shot = shot.WithinReachOf(ReachOf(seat.Player.Account, shot.CueId));
        }

        phase = Phase.Rolling;
        outcome = null;
        alarm?.Dispose();
        Send(Other(seat), shot.ToMessage(Game.nS_SHOT_TAKEN));
        Array.ForEach(seats, each => each.BeginRelays());
        TellHeldBackAbsences();

        // Until the result is back, the game belongs to the thread that plays the shot.
        (PoolGame played, int turn, long start) = (game, Turn, lounge.Options.Time.GetTimestamp());
        lounge.Gate.Compute(() => played.Play(shot), result => WhileRolling(() => Rolled(result, start)),
            () => WhileRolling(TimeOut));

        void WhileRolling(Action next)
        {
            if (phase == Phase.Rolling && Turn == turn)
            {
                next();
            }
        }
    }

    /// <summary>The named cue's stats if the player owns it, else the best stats of the cues that the player owns.</summary>
    private CueStats ReachOf(Account account, long cueId)
    {
        Catalogue catalogue = lounge.Content.Catalogue;
        if (account.Cues.Contains(cueId) && catalogue.StatsOf(cueId) is { } named)
        {
            return named;
        }

        CueStats[] owned = [.. account.Cues.Append(lounge.Economy.Start.Cue).Select(catalogue.StatsOf).OfType<CueStats>()];
        return owned.Length == 0
            ? default
            : new CueStats(owned.Max(stats => stats.Power), owned.Max(stats => stats.Spin));
    }

    private void Rolled(ShotOutcome result, long start)
    {
        outcome = result;
        TimeSpan patience = Array.Exists(seats, seat => seat.IsWatching) ? ReportTime : TimeSpan.Zero;
        After(result.Duration + patience - lounge.Options.Time.GetElapsedTime(start), ConcludeShot);
        ConcludeShotIfReported();
    }

    private void ConcludeShotIfReported()
    {
        if (phase == Phase.Rolling && outcome != null && Array.Exists(seats, seat => seat.Report != null)
            && Array.TrueForAll(seats, seat => seat.Report != null || !seat.IsWatching))
        {
            ConcludeShot();
        }
    }

    /// <summary>The server's own table decides; a report only shows whether that game needs putting right.</summary>
    private void ConcludeShot()
    {
        ShotOutcome result = outcome!;
        Seat? winner = result.Winner is { } index ? seats[index] : null;
        InTurn.CountPocketed(result.Pocketed);
        foreach (Seat seat in seats.Where(seat => seat.Report?.Agrees(result.Table, winner?.UserId) != true))
        {
            Send(seat, new Message(Game.nS_SERVER_IS_SIMULATING_OUTCOME));
            Send(seat, new Message(Game.nS_SERVER_SIMULATION_OUTCOME).Int(result.Code)
                .With(builder => builder.WriteTable(result.Table)));
        }

        if (winner == null)
        {
            BeginTurn();
        }
        else
        {
            Finish(winner);
        }
    }

    private void SetPaused(Seat seat, bool paused)
    {
        seat.IsPaused = paused;
        seat.MissedShot |= phase == Phase.Rolling;
        ShowAbsence(seat);
        if (!paused)
        {
            Resync(seat, Turn);
        }

        ConcludeShotIfReported();
    }

    private void ShowAbsence(Seat seat)
    {
        bool isAway = seat.IsAway;
        if (seat.MayTellAbsence(isAway))
        {
            Send(Other(seat), new Message(Game.nS_APPLICATION_PAUSE).Long(seat.UserId)
                .Int(isAway ? Game.nAPPLICATION_PAUSE_STATE_PAUSED : Game.nAPPLICATION_PAUSE_STATE_RUNNING));
        }
    }

    /// <summary>With the counts begun anew, tells of each absence or return that a spent count kept back.</summary>
    private void TellHeldBackAbsences()
    {
        foreach (Seat seat in seats.Where(seat => seat.HasJoined && seat.IsAway != seat.IsToldAway))
        {
            ShowAbsence(seat);
        }
    }

    /// <summary>Puts a game back into a turn that is still open. During a shot the shot's end does that.</summary>
    private void Resync(Seat seat, int turn)
    {
        if (phase == Phase.Aiming && Turn == turn)
        {
            Send(seat, TableMessage());
            Send(seat, TurnMessage(TurnTime - lounge.Options.Time.GetElapsedTime(turnStart)));
            seat.NeedsTable = true;
        }
    }
}
