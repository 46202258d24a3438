using System.Diagnostics;
using Envelope = Vantorra.Wire.DispatcherProtocol_i;

namespace Vantorra.Server.Net;

/// <summary>
/// One login of a person: the numbered envelopes in both directions, and the heartbeat. It outlives a dropped
/// socket for a short while, so that the game can come back and carry on.
/// </summary>
internal sealed class Session(Lounge lounge, Visitor visitor) : Player(lounge)
{
    public const long ServerId = 1;

    /// <summary>A game makes three attempts, ten seconds apart.</summary>
    public static readonly TimeSpan ResumeGrace = TimeSpan.FromSeconds(40);

    public static readonly TimeSpan HeartbeatInterval = TimeSpan.FromSeconds(10);

    /// <summary>
    /// How long a game has to speak on a connection that resumed its session. A game sends what it kept again as soon
    /// as it hears that its session goes on; one that says nothing for this long had given that connection up.
    /// </summary>
    public static readonly TimeSpan AnswerPatience = TimeSpan.FromSeconds(2);

    private const int SilentBeatsBeforeLogin = 6;

    /// <summary>Half an hour: a game in its terms dialog answers no heartbeat, and reconnects once it is out.</summary>
    private const int SilentBeatsBeforeLevel = 180;
    private const int SilentBeatsInMatch = 3;
    private const int SilentBeatsInHub = 12;
    private const int KeptFrames = 2048;

    /// <summary>
    /// Far beyond what an honest game leaves unconfirmed between two of its requests, and little enough that what a
    /// resumption sends again fits on the new socket with room to spare.
    /// </summary>
    public const long MostKeptBytes = Link.MostQueuedBytes / 2;

    private readonly Queue<(int Id, byte[] Frame)> unconfirmed = [];

    // The frames that named an unheard prize, oldest first, until the game confirms them.
    private readonly Queue<int> prizeFrames = [];
    private int nextId;
    private int lastConfirmedId = -1;
    private int lastReceivedId = -1;
    private int silentBeats;
    private int allowedSilentBeats = SilentBeatsBeforeLogin;
    private IDisposable? alarm;
    private bool ended;
    private bool lostMessages;
    private long keptBytes;
    private DateTimeOffset lastHeard;

    // Whether the connection came with an attempt to reconnect, whether the game has sent anything on it, and when it
    // was attached, in the ticks of the fine clock: the game's answer is a matter of real time, whatever the hour says.
    private bool isResumedLink;
    private bool isLinkHeard;
    private long attachedAt;

    // When the heartbeat last ran, and when this server was last seen to wake from a stall of its own.
    private DateTimeOffset lastBeat;
    private DateTimeOffset? wokeAt;

    public Visitor Visitor { get; } = visitor;

    /// <summary>The users under whom <see cref="Presence"/> lists this session as one who cares.</summary>
    public HashSet<long> Listening { get; } = [];

    public Link? Link { get; private set; }

    /// <summary>The size of the frames kept for a resumption.</summary>
    public long KeptBytes => keptBytes;

    public bool IsLoggedIn { get; private set; }

    /// <summary>Whether the game is past its start-up, which its first request for a profile tells.</summary>
    public bool HasStartedUp { get; private set; }

    public override bool IsConnected => Link != null;

    /// <summary>
    /// While the game may still come back: when it was last seen. That is when its connection closed, or, for a game
    /// that had gone silent first, the last time it was heard from.
    /// </summary>
    public DateTimeOffset? LostAt { get; private set; }

    /// <summary>
    /// When the game was last seen: now while it answers its heartbeats, the last time it was heard from once it
    /// leaves one unanswered, and when it was lost once its connection is gone.
    /// </summary>
    public DateTimeOffset LastSeen => LostAt ?? (silentBeats > 1 ? lastHeard : Lounge.Now);

    public bool CanResume => IsLoggedIn && Link == null && !ended && !lostMessages
        && (unconfirmed.Count == 0 || unconfirmed.Peek().Id <= lastConfirmedId + 1);

    public static byte[] StatusFrame(byte status) => new Message(Envelope.nDP_S_CONNECT_STATUS).Byte(status).ToBytes();

    public void Open(Link link, long userId)
    {
        Attach(link, isResumed: false);
        Identify(userId);
        SendEnvelope(StatusFrame(Envelope.nCONNECT_STATUS_NEW_CONNECTION));
    }

    public void Resume(Link link)
    {
        Attach(link, isResumed: true);
        Identify(UserId);
        SendEnvelope(StatusFrame(Envelope.nCONNECT_STATUS_CONTINUING_OLD_CONNECTION));
        foreach ((_, byte[] frame) in unconfirmed)
        {
            SendEnvelope(frame);
        }

        Match?.ConnectionChanged(this);
    }

    /// <summary>Tells the game its user id. Linking an account changes it between connecting and logging in.</summary>
    public void Identify(long userId)
    {
        long before = UserId;
        Lounge.Gate.Undoing(() => UserId = before);
        UserId = userId;
        SendEnvelope(new Message(Envelope.nDP_S_SET_ACTIVE_LOUNGE_SERVER).Long(ServerId).Long(userId).ToBytes());
    }

    public void LoggedIn()
    {
        IsLoggedIn = true;
        allowedSilentBeats = SilentBeatsBeforeLevel;
        Lounge.Gate.Undoing(() => (IsLoggedIn, allowedSilentBeats) = (false, SilentBeatsBeforeLogin));
    }

    /// <summary>Carries out a frame; answers false when its envelope is not one that a game sends.</summary>
    public bool Receive(Link link, byte[] frame)
    {
        var envelope = new Reader(frame);
        if (link != Link)
        {
            return true;
        }

        if (envelope.getNextShort() != Envelope.nDP_C_RELAY)
        {
            return false;
        }

        lastHeard = Lounge.Now;
        isLinkHeard = true;

        Lounge.Gate.Requested(this);
        envelope.getNextInt();
        envelope.getNextLong();
        int confirmedId = envelope.getNextInt();
        int id = envelope.getNextInt();
        var fields = new Reader(envelope.getNextByteArray());
        short request = fields.getNextShort();

        // Frames of an earlier numbering may still be ahead of the login.
        if (!IsLoggedIn && request is nC_LOGIN or nC_CONNECT_ACCOUNT_LOGIN)
        {
            lastReceivedId = id;
            Lounge.Logins.LogIn(this, request, fields);
        }
        else if (IsLoggedIn && id > lastReceivedId)
        {
            lastReceivedId = id;
            silentBeats = 0;
            Confirm(confirmedId);
            Handle(request, fields);
        }

        return true;
    }

    public void Dropped(Link link)
    {
        if (link == Link)
        {
            // A game that was put out for not reading would only come back to more than it could read.
            lostMessages |= link.IsOverrun;

            // A connection that closes is gone at this moment, unless its game had already stopped answering.
            Lose(LastSeen);
        }
    }

    /// <summary>
    /// How much longer the connection that resumed this session may stay silent before it counts as one that its game
    /// gave up; zero once the game has spoken on it, or when it did not resume the session.
    /// </summary>
    public TimeSpan AnswerAwaited => Link != null && isResumedLink && !isLinkHeard
        ? TimeSpan.FromTicks(Math.Max(0, (AnswerPatience - Stopwatch.GetElapsedTime(attachedAt)).Ticks))
        : TimeSpan.Zero;

    /// <summary>
    /// Lets go of a connection that the game, coming back on another, may have given up on though this server has not
    /// yet read that it closed. One that an attempt to reconnect opened and that nothing came on since its game could
    /// have answered: after a line that held everything back, the attempts that the game gave up on arrive with its
    /// latest, are taken in no set order, and one of them may never be seen to close. And one silent since before a
    /// stall of this server's own, which wakes to all of them at once. Should the one let go be the game's latest after
    /// all, the game comes back once more and goes on. Otherwise a connection stays, however long its game is silent:
    /// a busy game, or another device of the same player that comes back, must not take it.
    /// </summary>
    public void LetGoOfLinkGivenUp()
    {
        if (Link is { } link && ((isResumedLink && !isLinkHeard && AnswerAwaited == TimeSpan.Zero)
            || (HasJustWoken() && Lounge.Now - lastHeard > 2 * HeartbeatInterval)))
        {
            Dropped(link);
        }
    }

    /// <summary>
    /// Whether this server has just come out of a stall: the heartbeat, due every interval, had not run for two, now
    /// or moments ago. The attempts that waited for it come in a burst once it wakes.
    /// </summary>
    private bool HasJustWoken()
    {
        NoteStall();
        return wokeAt is { } woke && Lounge.Now - woke <= HeartbeatInterval;
    }

    private void NoteStall()
    {
        if (Lounge.Now - lastBeat > 2 * HeartbeatInterval)
        {
            wokeAt = Lounge.Now;
        }
    }

    /// <summary>The connection is gone; the game, if it may still come back, was last seen then.</summary>
    private void Lose(DateTimeOffset lastSeen)
    {
        Link link = Link!;
        Link = null;
        link.Abort();
        if (!CanResume)
        {
            End();
            return;
        }

        LostAt = lastSeen;
        SetAlarm(Lounge.Gate.After(ResumeGrace, () => End()));
        Match?.ConnectionChanged(this);
    }

    /// <summary>Ends the session for good; with a reason, the game is told why.</summary>
    public void End(byte? reason = null)
    {
        if (ended)
        {
            return;
        }

        ended = true;
        SetAlarm(null);
        if (reason != null)
        {
            SendEnvelope(new Message(Envelope.nDP_S_DISCONNECT).Byte(reason.Value).ToBytes());
        }

        if (Link is { } link)
        {
            // The closing is held back with the rest; should the work be undone, the game is not left on a socket
            // that nobody listens to any more.
            Lounge.Gate.Announce(this, link.Close);
            Lounge.Gate.Undoing(link.Abort);
            Link = null;
        }

        Lounge.Presence.Leave(this);
    }

    // Held back like the message before it, which has its number once it is delivered.
    public override void ToldOfPrize() => Lounge.Gate.Announce(this, () => prizeFrames.Enqueue(nextId - 1));

    public override void CutOff()
    {
        lostMessages = true;
        Link?.Abort();
    }

    protected override void Deliver(byte[] payload)
    {
        byte[] frame = new Message(Envelope.nDP_S_RELAY).Long(ServerId).Int(Envelope.nSERVER_TYPE_LOUNGE)
            .Int(lastReceivedId).Int(nextId).Bytes(payload).ToBytes();
        unconfirmed.Enqueue((nextId++, frame));
        keptBytes += frame.Length;

        // A game that confirms nothing loses its resumption, not the server its memory.
        while (unconfirmed.Count > KeptFrames || keptBytes > MostKeptBytes)
        {
            keptBytes -= unconfirmed.Dequeue().Frame.Length;
        }

        Link?.Send(frame);
    }

    private void Handle(short request, Reader fields)
    {
        switch (request)
        {
            case nC_EXIT:
                Lounge.Stakes.AbandonBotMatch(this);
                End();
                break;
            case nC_SET_HEARTBEAT_TIMEOUT_LEVEL:
                bool inMatch = fields.getNextByte() == nHEARTBEAT_TIMEOUT_LEVEL_AGRESSIVE;
                allowedSilentBeats = inMatch ? SilentBeatsInMatch : SilentBeatsInHub;
                break;
            case nC_REQUEST_USER_PROFILE when !HasStartedUp:
                Lounge.Handle(this, request, fields);
                HasStartedUp = true;
                Lounge.Maintenance.Announce(this);
                break;
            default:
                Lounge.Handle(this, request, fields);
                break;
        }
    }

    private void Attach(Link link, bool isResumed)
    {
        Link = link;
        (isResumedLink, isLinkHeard, attachedAt) = (isResumed, false, Stopwatch.GetTimestamp());
        LostAt = null;
        lastHeard = lastBeat = Lounge.Now;
        silentBeats = 0;
        AwaitNextBeat();
    }

    private void Confirm(int id)
    {
        lastConfirmedId = Math.Clamp(id, lastConfirmedId, nextId - 1);
        while (unconfirmed.TryPeek(out (int Id, byte[] Frame) oldest) && oldest.Id <= lastConfirmedId)
        {
            keptBytes -= unconfirmed.Dequeue().Frame.Length;
        }

        int[] heard = [.. prizeFrames.TakeWhile(prize => prize <= lastConfirmedId)];
        if (heard.Length == 0)
        {
            return;
        }

        // Should the frame's work be undone, so is the mark, and the game's next frame confirms those prizes again.
        Array.ForEach(heard, _ => prizeFrames.Dequeue());
        Lounge.Gate.Undoing(() =>
        {
            int[] later = [.. prizeFrames];
            prizeFrames.Clear();
            Array.ForEach([.. heard, .. later], prizeFrames.Enqueue);
        });
        LootLedger.Heard(Account, heard.Length);
    }

    private void AwaitNextBeat() => SetAlarm(Lounge.Gate.After(HeartbeatInterval, Beat, Lounge.Options.NetworkTime));

    private void Beat()
    {
        NoteStall();
        lastBeat = Lounge.Now;
        if (silentBeats++ >= allowedSilentBeats)
        {
            // A frozen or unplugged game is gone since it last spoke, not since the wait for it ran out.
            Lose(lastHeard);
            return;
        }

        // Unanswered heartbeats would pile up in a game that is not reading yet.
        if (IsLoggedIn && silentBeats <= SilentBeatsInMatch)
        {
            Send(new Message(nS_HEARTBEAT));
        }

        AwaitNextBeat();
    }

    private void SetAlarm(IDisposable? next)
    {
        alarm?.Dispose();
        alarm = next;
    }

    private void SendEnvelope(byte[] frame)
    {
        if (Link is { } link)
        {
            Lounge.Gate.Announce(this, () => link.Send(frame));
        }
    }
}
