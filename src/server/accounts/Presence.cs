namespace Vantorra.Server.Accounts;

/// <summary>Who is logged in, and telling those who care when that changes.</summary>
internal sealed class Presence
{
    private const int MostTracked = 64;

    private readonly Lounge lounge;
    private readonly Dictionary<long, Player> players = [];
    private readonly Dictionary<long, byte> announced = [];

    /// <summary>Users whose latest status waits for their allowance to be whole again before it is announced.</summary>
    private readonly HashSet<long> held = [];

    /// <summary>
    /// By user: the sessions that may care for that user's status, as a friend or a tracker. It may hold more than
    /// those who still do, but never fewer.
    /// </summary>
    private readonly Dictionary<long, HashSet<Session>> listeners = [];

    public Presence(Lounge lounge)
    {
        this.lounge = lounge;
        lounge.On(nC_SET_USER_STATUS, SetStatus);
        lounge.On(nC_TRACK_USER_STATUS, Track);
        lounge.On(nC_UNTRACK_USER_STATUS, (player, fields) => player.Tracked.Remove(fields.getNextLong()));
        lounge.On(nC_PEEK_USER_STATUS,
            (player, fields) => player.Send(StatusMessage(nS_PEEK_USER_STATUS, fields.getNextLong())));
    }

    public IEnumerable<Session> Sessions => players.Values.OfType<Session>();

    public Player? Find(long userId) => players.GetValueOrDefault(userId);

    public byte StatusOf(long userId) => Find(userId) switch
    {
        null => nUSER_STATUS_OFFLINE,
        { IsPlaying: true } => nUSER_STATUS_ONLINE_BUSY,
        var player => player.ReportedStatus,
    };

    public void Enter(Player player)
    {
        Player? before = Find(player.UserId);
        byte? told = Told(player.UserId);
        lounge.Gate.Undoing(() => Forget(player, before, told));
        players[player.UserId] = player;
        if (player is Session session)
        {
            foreach (long userId in player.Account.Friends.Concat(player.Tracked))
            {
                Listen(session, userId);
            }
        }

        Changed(player);
    }

    /// <summary>From now on the player hears of that user's changes, if it is a friend or tracked.</summary>
    public void Listen(Player player, long userId)
    {
        if (player is Session session && Find(session.UserId) == session && session.Listening.Add(userId))
        {
            (listeners.GetValueOrDefault(userId) ?? (listeners[userId] = [])).Add(session);
        }
    }

    /// <summary>Takes the player out of the lounge and of all that goes on in it.</summary>
    public void Leave(Player player)
    {
        if (Find(player.UserId) != player)
        {
            return;
        }

        players.Remove(player.UserId);
        player.Account.LastLeft = LeftAt(player);
        if (player is Session session)
        {
            StopListening(session);
        }

        lounge.QuickPlay.Withdraw(player);
        lounge.Challenges.CallOff(player);
        player.Match?.Leave(player);
        Changed(player);
    }

    /// <summary>
    /// The server stops: whoever is still in the lounge was last seen now. Their matches stay as they are, to be
    /// settled at the next start.
    /// </summary>
    public void Close()
    {
        foreach (Player player in players.Values)
        {
            player.Account.LastLeft = LeftAt(player);
        }
    }

    public void SendStatus(Player recipient, long userId) =>
        recipient.Send(StatusMessage(nS_UPDATE_USER_STATUS, userId));

    public void Changed(Player player) => Changed(player.UserId);

    private void Changed(long userId)
    {
        byte status = StatusOf(userId);
        if (announced.GetValueOrDefault(userId) == status)
        {
            return;
        }

        byte? told = Told(userId);
        announced[userId] = status;

        // Should the work be undone, its news is dropped: the listeners hear of whatever status holds after it.
        lounge.Gate.Undoing(() =>
        {
            Restore(userId, told);
            _ = lounge.Gate.RunAsync(() => Changed(userId));
        });
        foreach (Session other in listeners.GetValueOrDefault(userId) ?? [])
        {
            if (other.Tracked.Contains(userId) || lounge.Accounts.Peek(other.UserId)?.Friends.Contains(userId) == true)
            {
                other.Tell(StatusMessage(nS_UPDATE_USER_STATUS, userId));
            }
        }
    }

    /// <summary>Takes back an entry that was not stored: nobody was told of it, and the player's account may not be there.</summary>
    private void Forget(Player player, Player? before, byte? told)
    {
        long userId = player.UserId;
        if (Find(userId) == player)
        {
            players.Remove(userId);
            if (before != null)
            {
                players[userId] = before;
            }
        }

        if (player is Session session)
        {
            StopListening(session);
        }

        Restore(userId, told);
    }

    private byte? Told(long userId) => announced.TryGetValue(userId, out byte status) ? status : null;

    private void Restore(long userId, byte? told)
    {
        if (told is { } status)
        {
            announced[userId] = status;
        }
        else
        {
            announced.Remove(userId);
        }
    }

    private void StopListening(Session session)
    {
        foreach (long userId in session.Listening)
        {
            if (listeners.GetValueOrDefault(userId) is { } those && those.Remove(session) && those.Count == 0)
            {
                listeners.Remove(userId);
            }
        }

        session.Listening.Clear();
    }

    /// <summary>A game whose connection was lost was last seen then, not when the server gave up waiting for it.</summary>
    private DateTimeOffset LeftAt(Player player) => player is Session session ? session.LastSeen : lounge.Now;

    private Message StatusMessage(short id, long userId) => new Message(id).Long(userId).Byte(StatusOf(userId));

    /// <summary>
    /// The status holds at once, for challenges and peeks too, since the game reports each status only once. Its
    /// listeners hear of changes so often at most, and of the latest one as soon as the allowance is whole again.
    /// </summary>
    private void SetStatus(Player player, Reader fields)
    {
        player.ReportedStatus = Math.Min(fields.getNextByte(), nUSER_STATUS_ONLINE_BUSY);
        long userId = player.UserId;
        if (held.Contains(userId))
        {
            return;
        }

        if (announced.GetValueOrDefault(userId) == StatusOf(userId) || !listeners.ContainsKey(userId)
            || player.MayReach(Player.Reach.Status))
        {
            Changed(player);
            return;
        }

        held.Add(userId);
        lounge.Gate.After(player.ReachRenews(Player.Reach.Status) - lounge.Now, () =>
        {
            held.Remove(userId);
            Changed(player);
        });
    }

    private void Track(Player player, Reader fields)
    {
        long userId = fields.getNextLong();
        if (player.Tracked.Count < MostTracked && player.Tracked.Add(userId))
        {
            Listen(player, userId);
        }
    }
}
