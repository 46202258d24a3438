namespace Vantorra.Server.Matches;

/// <summary>One player's side of a match.</summary>
internal sealed class Seat(MatchRequest request)
{
    /// <summary>
    /// How many of each kind one player may relay to the other in a turn, and again during its shot. A game takes one
    /// message a frame, so a flood of relays would hold the other player's game back and eat into its turn. Aiming is
    /// packed every two seconds and once more at each start of the turn, about seventeen packets in a turn; chat is a
    /// person tapping; the absences are the game's pauses and lost connections. Each kind has its own count, so that
    /// chatting never stills the replay of the aiming, nor hides that the player is back.
    /// </summary>
    private static readonly int[] RelaysPerTurn = [40, 20, 10];

    private readonly int[] relays = new int[RelaysPerTurn.Length];

    /// <summary>The other player's game last heard that this one was away.</summary>
    private bool isToldAway;
    private int ballsPocketed;
    private int run;
    private int bestRun;

    public MatchRequest Request { get; } = request;

    public Player Player => Request.Player;

    public long UserId => Player.UserId;

    public bool HasJoined { get; set; }

    public bool HasLeft { get; set; }

    public bool IsPaused { get; set; }

    public bool WantsRematch { get; set; }

    /// <summary>What the player's game made of the running shot.</summary>
    public ShotReport? Report { get; set; }

    /// <summary>The game threw the running shot away in a pause, and will not report it.</summary>
    public bool MissedShot { get; set; }

    /// <summary>A resynchronisation may have crossed a shot on the wire, so the next turn repeats it.</summary>
    public bool NeedsTable { get; set; }

    public bool IsWatching => !Player.IsHouse && Player.IsConnected && !IsPaused && !MissedShot;

    public bool IsAway => IsPaused || !Player.IsConnected;

    /// <summary>Whether the other player's game was last told that this one is away.</summary>
    public bool IsToldAway => isToldAway;

    /// <summary>What one player's game passes on to the other's.</summary>
    public enum Relayed
    {
        Aim,
        Chat,
        Absence,
    }

    public bool MayRelay(Relayed kind) => ++relays[(int)kind] <= RelaysPerTurn[(int)kind];

    /// <summary>
    /// Whether the other player may now be told that this one is away, or back. Past the turn's count a return is
    /// still told once, if the other last heard of an absence: else it would see the player away for the rest of the
    /// turn, though it is back.
    /// </summary>
    public bool MayTellAbsence(bool isAway)
    {
        bool may = MayRelay(Relayed.Absence) || (!isAway && isToldAway);
        if (may)
        {
            isToldAway = isAway;
        }

        return may;
    }

    public void BeginGame()
    {
        WantsRematch = false;
        ballsPocketed = run = bestRun = 0;
    }

    /// <summary>The counts of relays begin anew at each turn and at its shot, which the players chat through.</summary>
    public void BeginRelays() => Array.Clear(relays);

    public void BeginTurn(bool isMine)
    {
        BeginRelays();
        run = isMine ? run : 0;
        Report = null;
        MissedShot = false;
    }

    public void CountPocketed(int balls)
    {
        ballsPocketed += balls;
        run += balls;
        bestRun = Math.Max(bestRun, run);
    }

    public GameResult Result(bool won) => new(won, ballsPocketed, bestRun);
}
