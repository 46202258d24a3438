namespace Vantorra.Client.Analytics;

using Parameter = (string Name, object? Value);

/// <summary>
/// The game's one way to the analytics service, with an operation for each event. Most events are mirrored to the
/// lounge, and those that can be raised during the boot wait in a queue until the service is ready.
/// </summary>
public sealed partial class FirebaseImplementation
{
    const string LevelKey = "Level";

    static readonly TimeSpan SessionTimeout = TimeSpan.FromMinutes(30);

    readonly Queue<Entry> m_cEventQueue = new();
    readonly Lock m_cMutex = new();
    bool m_bUserNameInitialized;
    bool isDeviceIdentified;
    string? m_cPushToken;

    public int dependencyStatus { get; private set; } = IAnalytics.UnavailableForAnotherReason;

    public bool firebaseInitialized { get; private set; }

    /// <summary>The service will not start in this process, so there is no point in waiting for it.</summary>
    public bool initFailed { get; private set; }

    /// <summary>What the boot waits for: the start has ended, well or badly.</summary>
    public bool HasFinishedStarting => firebaseInitialized || initFailed;

    bool IsReady => firebaseInitialized && m_bUserNameInitialized;

    static Parameter Level => (LevelKey, PlayerFacts.Level);

    public void initFirebase() => Services.Analytics.CheckAvailability(status =>
    {
        dependencyStatus = status;
        initFailed = status != IAnalytics.Available;
        if (initFailed)
        {
            Log.Error("Could not resolve the analytics service's dependencies: " + status);
        }
        else
        {
            InitializeFirebase();
        }
    });

    public string? getToken() => m_cPushToken;

    /// <summary>
    /// Sends the queued events once the service is ready and the own profile exists. Called every frame.
    /// </summary>
    public void process()
    {
        if (!IsReady || PlayerFacts.Profile == null)
        {
            return;
        }

        IdentifyDevice();
        lock (m_cMutex)
        {
            // An entry leaves the queue only once sent, so a failure neither loses nor repeats any.
            while (m_cEventQueue.TryPeek(out var entry))
            {
                Record(entry.m_cEvent,
                    [.. entry.m_acParameter.Select(p => entry.m_bLevel && p.Name == LevelKey ? Level : p)]);
                m_cEventQueue.Dequeue();
                Log.Debug("Sent the queued event " + entry.m_cEvent);
            }
        }
    }

    static void Mirror(string eventName, string detail) =>
        GameEnvironment.getLoungeCommunicator()?.sendAnalytics(DeviceInfoManager.GetBuildVersion() ?? "", eventName,
            detail);

    void InitializeFirebase()
    {
        var service = Services.Analytics;
        service.StartCollecting(SessionTimeout);
        service.LinkReceived += checkDynamicLink;
        service.PushTokenIssued += tokenReceived;
        service.PushReceived += messageReceived;
        IdentifyDevice();
        firebaseInitialized = true;
        m_bUserNameInitialized = true;
    }

    /// <summary>
    /// The boot starts the service before the SDK knows the device, so the id may have to follow later.
    /// </summary>
    internal void IdentifyDevice()
    {
        if (!isDeviceIdentified && AnonymousDevice.Id is { Length: > 0 } id)
        {
            Services.Analytics.SetUserId(id);
            isDeviceIdentified = true;
        }
    }

    void tokenReceived(string token) => m_cPushToken = token;

    void messageReceived(string sender) => Log.Info("Received a new message from: " + sender);

    void Record(string eventName, params Parameter[] parameters)
    {
        if (!initFailed)
        {
            Services.Analytics.Record(eventName, parameters);
        }
    }

    void MirrorAndRecord(string eventName, string detail, params Parameter[] parameters)
    {
        Mirror(eventName, detail);
        Record(eventName, parameters);
    }

    void MirrorAndQueue(string eventName, string detail, params Parameter[] parameters)
    {
        Mirror(eventName, detail);
        RecordWhenReady(new Entry(eventName, parameters));
    }

    void RecordWhenReady(Entry entry)
    {
        if (IsReady)
        {
            Record(entry.m_cEvent, entry.m_acParameter);
            return;
        }

        lock (m_cMutex)
        {
            m_cEventQueue.Enqueue(entry);
        }
    }

    /// <summary>A queued event; with <paramref name="m_bLevel"/> its level is the one at the time of sending.</summary>
    sealed record Entry(string m_cEvent, Parameter[] m_acParameter, bool m_bLevel = false);
}
