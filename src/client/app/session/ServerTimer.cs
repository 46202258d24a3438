namespace Vantorra.Client.App;

/// <summary>A clock that follows the lounge's: asked now and then, and advanced by real time in between.</summary>
public sealed class ServerTimer : Component
{
    const float ShortestStep = 0.3f;
    const float SyncInterval = 300;

    /// <summary>The real seconds after which an unanswered request for the time is made again.</summary>
    const float AnswerWait = 10;
    const int MillisPerSecond = 1000;

    public static readonly DateTime epochStart = DateTime.UnixEpoch;

    double _currTimestampMsec;
    double prevTime;
    double prevSyncTime;
    bool bPaused;
    bool bWasDisconnected;
    double askedAt;
    bool isAppPaused;

    /// <summary>The time has become known after being unset.</summary>
    public static event Action? OnTimerReady;

    /// <summary>The server has answered.</summary>
    public static event Action? OnTimerRefreshed;

    public static ServerTimer Instance { get; private set; } = null!;

    /// <summary>The server has answered at least once.</summary>
    public static bool IsInitialized { get; private set; }

    public static bool IsTimerValid => IsInitialized && !Instance.bPaused && Instance._currTimestampMsec > 0;

    /// <summary>
    /// The server's seconds since 1970: the device's before the first answer, 0 after a lost connection.
    /// </summary>
    public static long CurrentTimestamp =>
        IsInitialized ? (long)(Instance._currTimestampMsec / MillisPerSecond) : LocalTimestamp;

    public static long LocalTimestamp => (long)(Clock.UtcNow - epochStart).TotalSeconds;

    /// <summary>
    /// Real seconds until <see cref="CurrentTimestamp"/> next turns, more than 0 and at most 1; none while the clock
    /// stands still, paused or unset.
    /// </summary>
    public static double? SecondsToNextSecond
    {
        get
        {
            if (!IsInitialized)
            {
                double local = (Clock.UtcNow - epochStart).TotalSeconds;
                return Math.Floor(local) + 1 - local;
            }

            return IsTimerValid && Instance.prevTime > 0
                ? (MillisPerSecond - (Instance.TimeAt(Clock.PreciseRealTime) % MillisPerSecond)) / MillisPerSecond
                : null;
        }
    }

    public DateTime CurrentDateTime { get; private set; } = Clock.UtcNow;

    public DateTime LocalDateTime { get; private set; } = Clock.UtcNow;

    public static void Init()
    {
        if (!Instance.IsAlive())
        {
            Stage.Persist(new Node(nameof(ServerTimer))).Add<ServerTimer>();
        }
        else if (!IsTimerValid)
        {
            RequestServerTimestamp();
        }
    }

    /// <summary>
    /// Asks for the frame in which <see cref="CurrentTimestamp"/> next turns, for a countdown on a screen where nothing
    /// else moves, which would otherwise show it only when the game next looks.
    /// </summary>
    /// <param name="later">
    /// The seconds after that turn at which the frame is wanted instead: for a countdown that shows minutes alone, the
    /// turn that changes them.
    /// </param>
    public static void WantNextSecond(long later = 0)
    {
        // A moment past the second, so that the frame finds the next one.
        const double Past = 0.001;
        if (SecondsToNextSecond is { } seconds)
        {
            Runtime.WantFrameIn(seconds + Math.Max(0, later) + Past);
        }
    }

    public static void RequestServerTimestamp()
    {
        if (Instance.IsAlive())
        {
            Instance.askedAt = Clock.PreciseRealTime;
        }

        GameEnvironment.getLoungeCommunicator()?.requestServerTimestamp();
    }

    public static DateTime ConvertFromUnixTimestampMsec(double timestamp) => epochStart.AddMilliseconds(timestamp);

    public static DateTime ConvertFromUnixTimestampSec(double timestamp) => epochStart.AddSeconds(timestamp);

    public void Reset() => _currTimestampMsec = prevTime = prevSyncTime = 0;

    internal void OnServerTimestamp(long milliseconds)
    {
        bool wasUnset = _currTimestampMsec < 1;
        prevSyncTime = Clock.PreciseRealTime;
        SetTime(milliseconds, prevSyncTime);
        bPaused = false;
        IsInitialized = true;
        if (wasUnset)
        {
            OnTimerReady?.Invoke();
        }

        OnTimerRefreshed?.Invoke();
    }

    protected override void OnCreated()
    {
        if (Instance.IsAlive())
        {
            Enabled = false;
            return;
        }

        Instance = this;
        IsInitialized = false;
        MessagePropegator2.ServerTimestamp += OnServerTimestamp;
        MessagePropegator2.ConnectionClose += Reset;
        MessagePropegator2.ConnectionError += Reset;
        MessagePropegator2.LoungeLoginOK += LoginHandler;
    }

    protected override void OnDestroyed()
    {
        Reset();
        IsInitialized &= Instance != this;
        MessagePropegator2.ServerTimestamp -= OnServerTimestamp;
        MessagePropegator2.ConnectionClose -= Reset;
        MessagePropegator2.ConnectionError -= Reset;
        MessagePropegator2.LoungeLoginOK -= LoginHandler;
    }

    protected override void OnStarted() => RequestServerTimestamp();

    protected override void OnFrame()
    {
        if (IsInitialized)
        {
            if (!bPaused)
            {
                Advance(Clock.PreciseRealTime);
            }

            WatchNetwork();
        }

        // Last, so that the question that a returning network has just asked is not asked twice.
        AskAgainIfUnanswered();
    }

    protected override void OnPause(bool paused)
    {
        isAppPaused = paused;
        if (paused)
        {
            bPaused = true;
        }
        else
        {
            RequestServerTimestamp();
        }
    }

    MessagePropegator2.LoungeLoginOKDelegate LoginHandler => field ??= LoungeLoginOK.Handler(OnLogin);

    void OnLogin(LoungeLoginOK reply)
    {
        Reset();
        RequestServerTimestamp();
    }

    /// <summary>
    /// An answer lost on the way, as when a connection is mended, would leave every timer of the game stopped, and
    /// every box report unrepeated, until the next trigger: perhaps not in this run.
    /// </summary>
    void AskAgainIfUnanswered()
    {
        if (!IsTimerValid && !isAppPaused && LootManager.IsNetworkAvailable
            && Clock.PreciseRealTime - askedAt > AnswerWait)
        {
            RequestServerTimestamp();
        }
    }

    void Advance(double now)
    {
        // Short steps add up, but the whole second turns when it comes, so that the countdowns turn with it.
        if (prevTime > 0 && (now - prevTime > ShortestStep
            || Math.Floor(TimeAt(now) / MillisPerSecond) != Math.Floor(_currTimestampMsec / MillisPerSecond)))
        {
            SetTime(TimeAt(now), now);
        }

        if (prevSyncTime > 0 && now - prevSyncTime > SyncInterval)
        {
            prevSyncTime = now;
            RequestServerTimestamp();
        }
    }

    /// <summary>The server's milliseconds at that real time, advanced from the last step.</summary>
    double TimeAt(double now) => _currTimestampMsec + (now - prevTime) * MillisPerSecond;

    void SetTime(double milliseconds, double now)
    {
        _currTimestampMsec = milliseconds;
        prevTime = now;
        CurrentDateTime = ConvertFromUnixTimestampMsec(milliseconds);
        LocalDateTime = ConvertFromUnixTimestampSec(LocalTimestamp);
    }

    void WatchNetwork()
    {
        bool bNetworkAvailable = LootManager.IsNetworkAvailable;
        if (bNetworkAvailable != bWasDisconnected)
        {
            return;
        }

        bWasDisconnected = !bNetworkAvailable;
        if (bNetworkAvailable)
        {
            RequestServerTimestamp();
        }
        else
        {
            bPaused = true;
        }
    }
}
