namespace Vantorra.Server.Matches;

/// <summary>
/// Two players at one table, from their arrival through a game and its rematches. A game takes one message a frame
/// and loses any that comes in the wrong state, so the order of what is sent matters throughout.
/// </summary>
internal sealed partial class Match
{
    public static readonly TimeSpan JoinTime = TimeSpan.FromSeconds(30);
    public static readonly TimeSpan GetReadyTime = TimeSpan.FromSeconds(2);

    private readonly Lounge lounge;
    private readonly Seat[] seats;
    private Phase phase = Phase.Joining;
    private IDisposable? alarm;
    private int breaker;

    public Match(Lounge lounge, MatchRequest first, MatchRequest second)
    {
        this.lounge = lounge;
        breaker = lounge.Luck.Next(2);
        seats = [new Seat(first), new Seat(second)];
        After(JoinTime, Close);
    }

    private enum Phase
    {
        Joining,
        GettingReady,
        Aiming,
        Rolling,
        AwaitingRematch,
        Closing,
        Closed,
    }

    public string Key { get; } = Guid.NewGuid().ToString("N");

    public bool IsOver => phase >= Phase.AwaitingRematch;

    private Head2HeadConfiguration Row => seats[0].Request.Row;

    public static Message Rejection(byte reason) => new Message(Game.nS_JOIN_GAME_REJECTED).Byte(reason);

    public void Receive(Player player, short id, Reader fields)
    {
        Seat seat = SeatOf(player);
        switch (id)
        {
            case Game.nC_JOIN_GAME:
                Join(seat, fields.getNextInt());
                break;
            case Game.nC_EXIT_GAME:
                Leave(player);
                break;
            case Game.nC_PACKED_AIM_EVENT when IsAiming(seat):
                Relay(seat, Seat.Relayed.Aim, AimPacket.ToMessage(Game.nS_PACKED_AIM_EVENT, AimPacket.Read(fields)));
                break;
            case Game.nC_SHOT_TAKEN when IsAiming(seat):
                Shoot(seat, Shot.Read(fields));
                break;
            case Game.nC_BREAK_OUTCOME or Game.nC_SHOT_OUTCOME when phase == Phase.Rolling:
                seat.Report ??= ShotReport.Read(fields);
                ConcludeShotIfReported();
                break;
            case Game.nC_CANNED_CHAT when seat.HasJoined:
                Relay(seat, Seat.Relayed.Chat,
                    new Message(Game.nS_CANNED_CHAT).Int(fields.getNextInt()).Long(seat.UserId));
                break;
            case Game.nC_APPLICATION_PAUSE when seat.HasJoined:
                SetPaused(seat, fields.getNextInt() == Game.nAPPLICATION_PAUSE_STATE_PAUSED);
                break;
            case Game.nC_PLAY_AGAIN when phase == Phase.AwaitingRematch:
                AnswerRematch(seat, fields.getNextByte() == Game.nPLAY_AGAIN_RESULT_YES);
                break;
        }
    }

    /// <summary>Frees the player's seat. During a game that is a forfeit.</summary>
    public void Leave(Player player)
    {
        Seat seat = SeatOf(player);
        seat.HasLeft = true;
        player.Match = null;
        switch (phase)
        {
            case Phase.Joining:
                Close();
                break;
            case Phase.GettingReady or Phase.Aiming or Phase.Rolling:
                Forfeit(seat);
                break;
            case Phase.AwaitingRematch:
                AnswerRematch(seat, false);
                break;
        }

        if (Array.TrueForAll(seats, each => each.HasLeft || each.Player.IsHouse))
        {
            Close();
        }

        lounge.Presence.Changed(player);
    }

    private static int Millis(TimeSpan span) => (int)Math.Max(0, span.TotalMilliseconds);

    private static Message WriteParticipant(Message message, Seat seat)
    {
        Account account = seat.Player.Account;
        return message.Long(account.Id).Text(account.Name).Int(account.Level).Int(account.Progression)
            .Bool(seat.HasJoined && !seat.HasLeft).Short(account.Platform).Text(account.ExternalId)
            .Int(account.TotalTrophies);
    }

    private static Message Status(Seat seat) => WriteParticipant(new Message(Game.nS_UPDATE_PLAYER_STATUS), seat);

    private void Join(Seat seat, int protocol)
    {
        if (seat.HasJoined)
        {
            return;
        }

        if (protocol != Game.nPROTOCOL_VERSION)
        {
            seat.Player.Send(MatchService.Wrap(Key, Rejection(Game.nJOIN_GAME_REJECTION_PROTOCOL_VERSION)));
            Leave(seat.Player);
            return;
        }

        seat.HasJoined = true;
        Send(seat, new Message(Game.nS_GAME_JOINED).Group(seats, (message, each) => WriteParticipant(message, each)));
        Send(Other(seat), Status(seat));
        if (Other(seat).HasJoined)
        {
            BeginGame();
        }
    }

    /// <summary>Takes both fees, or neither.</summary>
    private void BeginGame()
    {
        Stake?[] stakes = Array.ConvertAll(seats, seat => lounge.Stakes.Quote(seat.Request));
        if (stakes.Contains(null))
        {
            Close();
            return;
        }

        phase = Phase.GettingReady;
        lounge.Gate.Undoing(Abandon);
        CallOffOnFault();
        foreach ((Seat seat, Stake? stake) in seats.Zip(stakes))
        {
            lounge.QuickPlay.Withdraw(seat.Player);
            lounge.Challenges.CallOff(seat.Player);
            lounge.Stakes.Open(seat.Player, stake!);
            lounge.Presence.Changed(seat.Player);
            seat.BeginGame();
        }

        SendBoth(new Message(Game.nS_GET_READY).Int(Millis(GetReadyTime)));
        After(GetReadyTime, Rack);
    }

    /// <summary>
    /// Fees or a result that cannot be stored call the match off, as when the other player never came: whoever is
    /// still at the table is told that it closes, in work of its own that stores nothing, and a fee that stays taken
    /// comes back in the work after it.
    /// </summary>
    private void CallOffOnFault()
    {
        foreach (Seat seat in seats)
        {
            // One that has left listens to the table no more.
            bool isAtTable = seat.HasJoined && !seat.HasLeft;
            lounge.Gate.OnFault(seat.Player, () =>
            {
                if (isAtTable)
                {
                    seat.Player.Send(MatchService.Wrap(Key, new Message(Game.nS_CLOSING_GAMESLOT)));
                }

                _ = lounge.Gate.RunAsync(() => lounge.Stakes.GiveBack(seat.Player));
            });
        }
    }

    /// <summary>The fees or the result could not be stored, and the match ends: see <see cref="CallOffOnFault"/>.</summary>
    private void Abandon()
    {
        phase = Phase.Closed;
        alarm?.Dispose();
        foreach (Seat seat in seats.Where(seat => !seat.HasLeft))
        {
            seat.HasLeft = true;
            seat.Player.Match = seat.Player.Match == this ? null : seat.Player.Match;
        }
    }

    private Seat SeatOf(Player player) => seats[0].Player == player ? seats[0] : seats[1];

    private Seat Other(Seat seat) => seat == seats[0] ? seats[1] : seats[0];

    // Before it joins, and after it has left, a game would hand the message to some other match.
    private void Send(Seat seat, Message message)
    {
        if (seat.HasJoined && !seat.HasLeft)
        {
            seat.Player.Send(MatchService.Wrap(Key, message));
        }
    }

    private void SendBoth(Message message) => Array.ForEach(seats, seat => Send(seat, message));

    private void Relay(Seat from, Seat.Relayed kind, Message message)
    {
        if (from.MayRelay(kind))
        {
            Send(Other(from), message);
        }
    }

    /// <summary>Sets the one thing that happens next unless a player acts first.</summary>
    private void After(TimeSpan delay, Action next)
    {
        alarm?.Dispose();
        alarm = lounge.Gate.After(delay, next);
    }
}
