/*
 * Takes the game from the loading screen to the point where screens may use the services and the
 * catalogue. The first call of initialize starts RunStartUp, which walks the table from
 * StartUpSteps and, for each entry, shows a caption, waits, works and moves the bar. The work
 * stores its results in static fields, so later entries can build on earlier ones and their order
 * matters. initSettings has to run before, because it makes the canvas and the scene preloader
 * used here. m_bInitialized goes up in the last entry, m_bLoaded only after the closing frames.
 */
using System.Collections;

namespace Vantorra.Client.App;

// The start-up routine: builds the services that need the network or the resources, a step a frame.
public sealed partial class GameEnvironment
{
    const float ProductFilePatience = 15;
    const long LastBotWithDefaultPicture = -431;
    const long SpecialBotID = 20;

    static bool m_bInitStarted;
    /// <summary>
    /// Set by ReplayLogin in the last step, at least one frame before m_bLoaded.
    /// </summary>
    internal static bool m_bInitialized;
    static bool m_bLoaded;
    static bool m_bLogin;
    static Slider? m_cProgressBar;
    static Label? m_cProgressText;
    static Template? m_cServerMaintenancePrefab;
    static Template? m_cPlayerOnlineNotificationPrefab;
    static Maintainance? m_cServerMaintainance;

    /// <summary>The device's advertising identifier; null until the platform has answered.</summary>
    public static string? AdvertisingId { get; private set; }

    /// <summary>The catalogue and the services can be used.</summary>
    public static bool hasInitialized() => m_bInitialized;

    /// <summary>The start-up routine has ended.</summary>
    public static bool hasLoaded() => m_bLoaded;

    /// <summary>Starts the routine, once. With the login flag it ends by acting on the stored login reply.</summary>
    public static void initialize(
        Slider? a_cProgressBar, Label? a_cProgressText, Template? a_cSceneSwitcher, bool a_bLogin,
        Template? a_cServerMaintenancePrefab, Template? a_cPlayerOnlineNotificationPrefab)
    {
        m_cDownloadManager.Initialize();
        // The prefabs are replaced on every call, while the bar, the text and the login flag count
        // only on the first. They have to be in place before the routine reaches the steps that
        // instantiate them.
        m_cServerMaintenancePrefab = a_cServerMaintenancePrefab;
        m_cPlayerOnlineNotificationPrefab = a_cPlayerOnlineNotificationPrefab;
        if (!m_bInitStarted)
        {
            m_cProgressBar = a_cProgressBar;
            m_cProgressText = a_cProgressText;
            m_bLogin = a_bLogin;
            CoroutineRunner.Start(RunStartUp());
        }

        // True on the first call as well, since the routine pauses at its first wait and raises
        // the flag only in its last step.
        if (!m_bInitialized)
        {
            Log.Info("Init did not initialize!");
        }

        m_bInitStarted = true;
    }

    public static void advertisementIdCallback(string a_cAdvertisingId, bool a_bTrackingEnabled, string a_cError) =>
        AdvertisingId = a_cAdvertisingId;

    /// <summary>
    /// Entries run from top to bottom, and the progress values must not fall, or the bar would jump
    /// back. The captions are only what the player reads and need not match the work: "Constructing
    /// Google Analytics Service" makes the maintenance banner. An entry with neither work nor wait
    /// merely moves the bar.
    /// </summary>
    static StartUpStep[] StartUpSteps() =>
    [
        new(0.01f, "Constructing Game Environment"),
        new(0.02f, "Constructing Localization Service", Wait: StartDownloads),
        new(0.03f, null, StartAdNetwork),
        new(0.03f, "Constructing Asset Bundle Service", RequestAdvertisingId),
        new(0.04f, null, () => m_cAssetBundleLoader = Persistent<AssetBundleLoader>("AssetBundleService")),
        new(0.05f, "Constructing Disconnect Canvas", () => m_cUISound ??= Persistent<UISoundFX>(nameof(UISoundFX))),
        new(0.06f, "Constructing Ftp Counter", CreateFpsCounter),
        new(0.07f, null, CreateFriendOnlineNotice),
        new(0.08f, "Constructing Google Analytics Service", CreateMaintenanceBanner),
        new(0.09f, "Constructing Game Analytics Service"),
        new(0.1f, "Constructing Purchase Flow", CreatePurchaseFlow),
        new(0.11f, "Constructing Bot Service"),
        new(0.12f, "Constructing Scene Switcher Service", CacheBotPictures),
        new(0.13f, "Constructing Scene Pre Loader Service"),
        new(0.14f, "Constructing Login Service"),
        new(0.15f, "Constructing Store Service", ChoosePlatformServices),
        new(0.16f, "Constructing Social Service", BuildCatalogue, AwaitProductFile),
        new(0.17f, "Setting up GOW Service", () => m_cInvitableFriendManager = new FakeInvitableFriendManager()),
        new(0.18f, "Constructing Settings Service"),
        new(0.2f, "Constructing Communication Service", m_cSettings.init),
        new(0.3f, null),
        new(0.4f, "Preloading Social", Wait: () => Preload(SceneNames.cSOCIAL)),
        new(0.45f, null),
        new(0.5f, "Preloading Settings", Wait: () => Preload(SceneNames.cSETTINGS)),
        new(0.6f, "Preloading Shop Frontpage"),
        new(0.7f, "Preloading Game", Wait: () => Preload(SceneNames.cGAME_SCENE_NAME)),
        new(0.8f, "Preloading Cue Shop"),
        new(0.9f, null),
        new(0.95f, "Initiating Login", Wait: OneFrame),
        new(1, null, ReplayLogin),
    ];

    static IEnumerator RunStartUp()
    {
        foreach (var step in StartUpSteps())
        {
            // A null text leaves the previous caption standing.
            if (step.Text is not null)
            {
                m_cProgressText?.Text = step.Text;
            }

            // The wait ends before the work begins, although the table names the work first. The
            // 0.16 step relies on this: AwaitProductFile must be through before BuildCatalogue
            // reads the products.
            if (step.Wait is not null)
            {
                yield return step.Wait();
            }

            // One service that fails must not leave the player in front of a frozen bar.
            if (step.Work is not null)
            {
                Log.Guard(step.Work);
            }

            // The yield lets the new value be drawn before the next step. Without a bar the steps
            // run on in the same frame, and only their waits hand control back.
            if (m_cProgressBar is not null)
            {
                m_cProgressBar.Value = step.Progress;
                yield return null;
            }
        }

        m_cProgressText?.Text = "Initiating Done!";
        yield return null;
        // The counterpart of ReplayLogin, which leaves the stored reply alone when a login is
        // forced; the player then chooses here instead.
        if (m_bLogin && m_cSettings.getForceLogin())
        {
            m_cLoungeController.showLoginSelector(true);
        }

        m_bLoaded = true;
    }

    /// <summary>
    /// Gives the login caption a frame on screen before ReplayLogin runs, even when there is no bar
    /// to yield for.
    /// </summary>
    static IEnumerator OneFrame()
    {
        yield return null;
    }

    /// <summary>
    /// The bundled texts come first, so that there are words to show before a file arrives.
    /// Offline, the reconnect prompt opens and the wait has no time limit. The downloads are only
    /// requested here; AwaitProductFile later waits for the products and the locations.
    /// </summary>
    static IEnumerator StartDownloads()
    {
        m_cDownloadManager.UseBundledLocalization();
        if (IsOnline())
        {
            Log.Info("Loading Product File...");
            m_cDownloadManager.downloadProductFile();
        }
        else
        {
            m_cLoungeController.showReconnect();
            yield return Wait.Until(IsOnline);
        }

        m_cDownloadManager.downloadLocalizationFile();
        m_cDownloadManager.downloadLocationFile();
        m_cDownloadManager.downloadNotificationFile();
    }

    // The monitor looks only now and then, so it may still report an outage that the login has since got past.
    static bool IsOnline() =>
        QZInternetConnection.IsInternetConnected || m_cLoungeCommunicator?.isConnectionOpen() == true;

    /// <summary>
    /// If Start or ValidateIntegration throws, m_cIronSourceImplementation is not assigned, so its
    /// users must allow for null, as HandleDeveloperKeys does.
    /// </summary>
    static void StartAdNetwork()
    {
        Services.Ads.AddTestDevice(BuildSettings.AdTestDevice);
        try
        {
            Services.Ads.Start(new AdSettings(
                BuildSettings.AdAppKey, UserId: "17", Consent: true, TrackNetworkState: true, AdapterDebug: true));
            Services.Ads.ValidateIntegration();
            m_cIronSourceImplementation = Persistent<IronSourceImplementation>(nameof(IronSourceImplementation));
        }
        catch (Exception failure)
        {
            Log.Error($"The ad network could not be started: {failure}");
        }
    }

    /// <summary>
    /// A device without an identifier still passes a non-null text, so that null keeps meaning that
    /// nothing has answered yet.
    /// </summary>
    static void RequestAdvertisingId() => advertisementIdCallback(DeviceInfoManager.GetAdvertiserId() ?? "", false, "");

    /// <summary>
    /// The label starts hidden. Without the template it is null, which both enableFPSCounter and
    /// ShowFrameRate allow for.
    /// </summary>
    static void CreateFpsCounter()
    {
        m_cFpsCounter = Assets.Template("FpsCounter")?.Instantiate<Label>(m_cCanvas).Named("FpsCounter");
        enableFPSCounter(false);
    }

    static void CreateFriendOnlineNotice()
    {
        m_cPlayerOnlineNotification =
            m_cPlayerOnlineNotificationPrefab?.Instantiate<PlayerOnlineNotificationScript>(m_cCanvas)!;
        m_cPlayerOnlineNotificationManager = Persistent<PlayerOnlineNotificationManager>("OnlineNotificationManager");
    }

    static void CreateMaintenanceBanner()
    {
        m_cServerMaintainance = m_cServerMaintenancePrefab?.Instantiate<Maintainance>(m_cCanvas);
        // A moment recorded before the banner existed is announced now. scheduledMaintenance gets
        // the milliseconds left, not the moment: 1,000,000 seen at 940,000 gives 60,000, and a
        // moment already past gives a negative number.
        if (maintenanceMoment is { } moment)
        {
            scheduledMaintenance(moment - CurrentTimeMillis());
        }
    }

    static void CreatePurchaseFlow()
    {
        if (Assets.Template(nameof(PurchaseFlow)) is { } template)
        {
            // The component is looked up below the built node, not added, so the template has to
            // contain it.
            m_cPurchaseFlow = Stage.Persist(template.Build().Named(nameof(PurchaseFlow))).GetBelow<PurchaseFlow>(true)!;
        }
    }

    /// <summary>Gives every bot id a picture, so that none is ever asked of the server.</summary>
    static void CacheBotPictures()
    {
        // Must be set before the loop, which falls back on it.
        m_cDefaultAvatar = Assets.Sprite("symbol_avatar")!;
        var portraits = Assets.Get<AIVisualData>(AIVisualData.ResourcePath)?.Bots ?? [];
        for (long id = -1; id >= LastBotWithDefaultPicture; id--)
        {
            // Bot ids count down from -1 while the portraits count up from 0: id -1 takes index 0,
            // id -3 index 2 and the last id, -431, index 430. Past the end of the list, or where
            // an entry has no avatar, the default picture is used.
            Cache(id, portraits.ElementAtOrDefault((int)-id - 1).Avatar ?? m_cDefaultAvatar);
        }

        // This id is positive, so the loop over the negative ids does not reach it.
        Cache(SpecialBotID, Assets.Sprite("ai/special_avatar"));

        static void Cache(long id, Sprite? picture) =>
            m_cAvatarCache.addAvatarImage(picture, id, id.ToString(), PlatformIDs.SocialNetwork);
    }

    /// <summary>
    /// Outside these two platform families neither service is assigned here.
    /// </summary>
    static void ChoosePlatformServices()
    {
        var platform = DeviceInfoManager.GetPlatform();
        if (platform.IsAppleFamily())
        {
            Log.Info("iOS platform detected!!!");
            m_cLoginService = new GameCenterLoginService();
            m_cAchievementService = new GameCenterAchievements();
        }
        else if (platform.IsAndroidFamily())
        {
            Log.Info("Android platform detected!!!");
            m_cLoginService = new GoogleLoginService();
            m_cAchievementService = new GooglePlayAchievements();
        }
        else
        {
            Log.Info($"other platform detected!!! {platform}");
        }
    }

    // The venues too: on a nearby server the first screen could otherwise open before they are known.
    static IEnumerator AwaitProductFile()
    {
        // Start-up goes on after 15 seconds even if a file is missing: begun at 40, the wait ends
        // on the first frame at or past 55, and BuildCatalogue then works with the products it
        // finds.
        float deadline = Clock.Time + ProductFilePatience;
        while (m_cDownloadManager is not { isProductDownloaded: true, isLocationDownloaded: true }
            && Clock.Time < deadline)
        {
            yield return null;
        }
    }

    static void BuildCatalogue()
    {
        m_cCueStatProvider = new CueStatProvider();
        m_cProductProvider = new EventProductProviderDecorator(new ProductProvider(m_cDownloadManager.m_cProducts));
    }

    /// <summary>
    /// Scenes load one at a time: the step holds the routine until the preloader reports that it
    /// has finished, and only then can the next scene be requested.
    /// </summary>
    static IEnumerator Preload(string scene)
    {
        m_cScenePreloader.preloadScene(scene);
        while (!m_cScenePreloader.hasFinishedPreloading())
        {
            yield return null;
        }
    }

    static void ReplayLogin()
    {
        // The flag goes up before the reply is handled, so that code reached from loungeLoginOK
        // already finds hasInitialized() true. Without a stored reply nothing more happens.
        m_bInitialized = true;
        if (m_bLogin && !m_cSettings.getForceLogin() && m_cLoungeLoginOK is { } reply)
        {
            loungeLoginOK(reply);
        }
    }

    /// <summary>Shows its text, waits, does its work and then moves the bar to its progress.</summary>
    sealed record StartUpStep(float Progress, string? Text, Action? Work = null, Func<IEnumerator>? Wait = null);
}
