/*
 * Creates the long-lived nodes of the game and drives them frame by frame. initSettings comes
 * first: it puts this component on a root node and fills static fields with the overlay canvas,
 * the scene preloader, the managers and the web socket, which the start-up routine and the frame
 * loop then use. After that the component's callbacks take over: OnFrame handles disconnects and
 * processes the lounge client, OnPause switches the connection monitor, and OnQuit logs out and
 * closes the socket. Avatar downloads run beside this as routines of the same component.
 */
using System.Collections;

namespace Vantorra.Client.App;

/// <summary>
/// The service registry and session controller. Screens reach every long-lived service through its static getters;
/// its one component pumps the lounge client and watches the connection.
/// </summary>
public sealed partial class GameEnvironment : Component, LoginCallback_i
{
    const int OverlayOrder = 1000;
    const float FrameTimeSmoothing = 0.1f;
    const int AvatarTries = 3;
    const float AvatarRetrySeconds = 5;

    public static Node? m_cReconnectOverlay;
    public static ReconnectScript? m_cReconnectScript;
    public static Sprite m_cDefaultAvatar = null!;

    static WebSocket m_cWebSocket = null!;
    static ProcessLoungeCommunicatorScript m_cLoungeProcessor = null!;
    static ScenePreloader m_cScenePreloader = null!;
    static UISoundFX? m_cUISound;
    static Label? m_cFpsCounter;

    float m_vDeltaTime;

    /// <summary>The device's UTC time in milliseconds since 1970.</summary>
    public static long CurrentTimeMillis() => (long)(Clock.UtcNow - DateTime.UnixEpoch).TotalMilliseconds;

    /// <summary>Makes the services that must exist before the socket opens. The boot scene calls it once.</summary>
    public static void initSettings(Template a_cSceneSwitcher)
    {
        Head2HeadConfiguration.LogDebug = HalvornUtils.logDebug;
        // The root comes first, as the lounge controller and the overlay canvas are attached to
        // it.
        Node root = Persistent<GameEnvironment>(nameof(GameEnvironment)).Node;
        root.Add<LoungeController>();
        m_cGameOfWhalesManager = new GameOfWhalesManager();
        // Start-up assigns this field with ??=, so the object made here is kept and not doubled.
        m_cUISound = Persistent<UISoundFX>(nameof(UISoundFX));
        CreateOverlayCanvas(root);
        m_cScenePreloader = Stage.Persist(a_cSceneSwitcher.Build()).Add<ScenePreloader>();
        m_cPushNotificationManager = Persistent<PushNotificationManager>(nameof(PushNotificationManager));
        m_cLiveEventManager = new LiveEventManager();
        m_cShareManager = Persistent<ShareManager>(nameof(ShareManager));
        m_cDownloadManager.Initialize();
        m_cSettings.init();
        DeviceProfile.Language = Localization.CurrentLanguage;
        m_cInventory = new Inventory();
        m_cWebSocket = Persistent<WebSocket>(nameof(WebSocket));
        m_cMessagePropegator2 = MessagePropegator2.getMessagePropegator();
        WebSocketCreator.setWebSocket(m_cWebSocket);
        m_cLoungeProcessor = Persistent<ProcessLoungeCommunicatorScript>("LoungeCommunicator");
        StartPlugins();
        randomizeBotList();
    }

    /// <summary>
    /// Has no effect until CreateFpsCounter has made the label.
    /// </summary>
    public static void enableFPSCounter(bool a_bEnable) => m_cFpsCounter?.Node.SetActive(a_bEnable);

    /// <summary>Downloads a picture for the consumer, who gets the default one after three failed tries.</summary>
    public void loadAvatar(string a_cURL, AvatarConsumer_i a_cConsumer) =>
        StartRoutine(FetchAvatar(a_cURL, a_cConsumer));

    protected override void OnCreated()
    {
        SubscribeToHub();
        m_cGameEnvironment = this;
    }

    /// <summary>
    /// Undoes the subscription made in OnCreated, so that the hub does not go on calling a
    /// destroyed component.
    /// </summary>
    protected override void OnDestroyed() => UnsubscribeFromHub();

    protected override void OnFrame()
    {
        ShowFrameRate();
        handleDisconnect();
        m_cLoungeCommunicator?.process();
        // Both services are left idle until the user manager holds a profile.
        if (m_cUserManager.getUserProfile() is not null)
        {
            m_cFirebase.process();
            m_cGameOfWhalesManager?.process();
        }

        if (HearsDeveloperKeys)
        {
            HandleDeveloperKeys();
        }
    }

    /// <summary>In developer mode, unless a text field has the keys: a name or a message may hold those letters.</summary>
    public static bool HearsDeveloperKeys =>
        LaunchOptions.Developer && Input.Selected is not InputField { IsFocused: true };

    /// <summary>
    /// The monitor rests while the game is paused and must be started again on return, since
    /// IsOnline reads its result.
    /// </summary>
    protected override void OnPause(bool paused)
    {
        Services.Ads.SetPaused(paused);
        if (paused)
        {
            QZInternetConnection.StopInternetMonitoring();
        }
        else
        {
            QZInternetConnection.StartInternetMonitoring();
        }
    }

    protected override void OnQuit()
    {
        if (m_cWebSocketCreator.getSocket() is not { } socket)
        {
            return;
        }

        // The logout needs an open connection, but the socket is flushed and closed either way.
        // The order matters: the logout is queued first, then flushed, and only then may the
        // socket close.
        if (m_cLoungeCommunicator?.isConnectionOpen() == true)
        {
            Log.Info("sending logout to server");
            m_cLoungeCommunicator.sendExit();
        }

        Log.Info("flushing and closing socket...");
        socket.flush();
        socket.close();
    }

    /// <summary>
    /// Makes a new node on each call and does not look for one of the same name, so a second call
    /// with the same type gives a second component.
    /// </summary>
    static T Persistent<T>(string name) where T : Component, new() => Stage.Persist(new Node(name)).Add<T>();

    static void CreateOverlayCanvas(Node root)
    {
        m_cCanvas = new UiCanvas(OverlayOrder).OnNode("DisconnectCanvas");
        m_cCanvas.Node.SetParent(root);

        // Off before it is attached: showing the overlay reports a disconnect.
        var configuration = Assets.Get<GameEnvironmentInformation>(GameEnvironmentInformation.ResourcePath);
        // A missing configuration or prefab leaves both the overlay and its script null, so their
        // users must check.
        m_cReconnectOverlay = configuration?.getReconnectOverlayPrefab()?.Build().Inactive();
        m_cReconnectOverlay?.SetParent(m_cCanvas);
        m_cReconnectScript = m_cReconnectOverlay?.Get<ReconnectScript>();
    }

    static void StartPlugins()
    {
        // Only the plugins are guarded against a second start; the currency helper and the monitor
        // below are started on every call.
        if (!QZPluginsManager.hasInitilized)
        {
            QZPluginsManager.Initialize();
            QZPluginsManager.InitializeQZAnalytics();
        }

        QZCurrencyUtil.Initialize(null);
        QZInternetConnection.StartInternetMonitoring();
    }

    /// <summary>The portrait of a player who has no picture of their own; the default picture when none is drawn.</summary>
    public static Sprite PortraitOf(long userId) =>
        Assets.Get<PlayerPortraits>(PlayerPortraits.ResourcePath)?.Of(userId) ?? m_cDefaultAvatar;

    /// <summary>
    /// Run to its end, the routine calls the consumer exactly once, with either the downloaded
    /// picture or the default one.
    /// </summary>
    static IEnumerator FetchAvatar(string url, AvatarConsumer_i consumer)
    {
        const int NotFound = 404;
        for (int tries = 0; tries < AvatarTries; tries++)
        {
            var request = WebCall.Get(url).Send();
            yield return request;
            // Bytes that cannot be decoded count as a failed try, just like a failed call.
            if (request.Succeeded && AvatarPictures.Decode(request.Bytes) is { } picture)
            {
                consumer.setAvatar(picture);
                yield break;
            }

            // A player without a picture stays without one: only a failed call is worth another try.
            if (request.Status == NotFound)
            {
                break;
            }

            // The pause follows each failed try, the third included, so after three failures the
            // default picture comes no sooner than 15 seconds after the start. A 404 skips the
            // pause and gives it at once.
            yield return Wait.RealSeconds(AvatarRetrySeconds);
        }

        consumer.setAvatar(m_cDefaultAvatar);
    }

    /// <summary>
    /// The keys are tested independently, so several can act in one frame. OnFrame calls this only
    /// while HearsDeveloperKeys holds; the lounge requests do nothing while there is no
    /// communicator.
    /// </summary>
    static void HandleDeveloperKeys()
    {
        const int LuckyShotRewardSet = 4;
        const long GiftItem = 10012313;

        if (Input.KeyWentDown(Key.D))
        {
            disconnect(DispatcherProtocol_i.nDISCONNECT_REASON_LOGIN_FROM_A_SECONDARY_DEVICE);
        }

        if (Input.KeyWentDown(Key.A))
        {
            m_cIronSourceImplementation?.setAvailable(false);
        }

        if (Input.KeyWentDown(Key.Keypad0))
        {
            m_cLoungeCommunicator?.requestGetLuckyShotLevelData();
        }

        if (Input.KeyWentDown(Key.Keypad1))
        {
            m_cLoungeCommunicator?.requestGetLuckyShotRewardSet(LuckyShotRewardSet);
        }

        if (Input.KeyWentDown(Key.Keypad2))
        {
            m_cLoungeCommunicator?.requestLuckyShotPlay(true);
        }

        if (Input.KeyWentDown(Key.Keypad3))
        {
            m_cLoungeCommunicator?.requestLuckyShotPlay(false);
        }

        if (Input.KeyWentDown(Key.K))
        {
            m_cLoungeCommunicator?.sendRequestNineBallSingleConfig();
        }

        // The only key here that also waits for m_bInitialized. It goes straight to the inventory,
        // without a request to the lounge.
        if (Input.KeyWentDown(Key.Keypad4) && m_bInitialized)
        {
            m_cInventory.lootBoxAdded([GiftItem], [1]);
        }
    }

    void ShowFrameRate()
    {
        // A running average that moves a tenth of the way to the newest frame time: from 0.020 s,
        // a frame of 0.030 s gives 0.021 s, shown as 21.0 ms and 48 fps. It is kept up while the
        // label is hidden, so the figure is already settled when the label appears.
        m_vDeltaTime += (Clock.RealDelta - m_vDeltaTime) * FrameTimeSmoothing;
        if (m_cFpsCounter is { Node.IsActive: true })
        {
            m_cFpsCounter.Text = $"{m_vDeltaTime * 1000:0.0} ms ({1 / m_vDeltaTime:0.} fps)";
        }
    }
}
