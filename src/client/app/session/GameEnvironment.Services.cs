/*
 * Holds the client's shared services in static fields and hands them out through static getters.
 * They appear in stages: some with the class itself, some in initSettings, some in the start-up
 * routine, and the session's own at each login. Code that runs early must therefore expect null
 * from the later groups. The session's services are replaced while the program runs, so fetch them
 * through their getters when needed instead of keeping a reference. The wallet and the friend list
 * belong to the event hub and are only passed on.
 */
namespace Vantorra.Client.App;

// The long-lived services. A getter answers null until its service has been made; tests may put in their own.
public sealed partial class GameEnvironment
{
    const int AvatarCacheSize = 100;
    const int AvatarPixels = 128;

    /// <summary>
    /// Static initialisers run in the order written, so a constructor here that asks for a service
    /// further down gets null. If one throws, each later use of the class fails with a
    /// TypeInitializationException.
    /// </summary>
    static readonly AvatarCache m_cAvatarCache =
        new(new FaceBookAvatarProvider(), AvatarCacheSize, AvatarPixels);

    static readonly ShopManager m_cShopManager = new();
    static readonly DownloadManager m_cDownloadManager = new();
    static readonly AchievementManager m_cAchievementManager = new();
    /// <summary>
    /// Outlives each login, which is why loungeLoginOK removes its ProfileArrived handler before
    /// adding it: otherwise a login repeated before the profile came would open the first screen
    /// twice.
    /// </summary>
    static readonly UserProfileManager m_cUserManager = new();
    /// <summary>
    /// Unlike its neighbours it is not readonly, so it can be replaced after the class has been set
    /// up.
    /// </summary>
    internal static TrophyLocationManager m_cTrophyLocationManager = new();
    static readonly TournamentManager_i m_cTournamentManager = new TournamentManager();
    static readonly Settings m_cSettings = new();
    static readonly ProgressionTracker m_cProgressionTracker = new();
    static readonly EventTracker m_cEventTracker = new();
    static readonly MapUserList m_cMapUserList = new();
    static readonly FirebaseImplementation m_cFirebase = new();
    /// <summary>
    /// Shared by the dispatchers of successive logins; Connect passes it to each new one.
    /// </summary>
    static readonly WebSocketCreator m_cWebSocketCreator = new();
    /// <summary>
    /// One object serves all logins, so Connect and an accepted login both reset it to drop the
    /// record of an earlier disconnect.
    /// </summary>
    static readonly Connection m_cConnection = new();

    // Made by initSettings.
    internal static GameEnvironment m_cGameEnvironment = null!;
    /// <summary>
    /// Must be set before the server can refuse or end a session, since ShowRefusal and disconnect
    /// use it without a null check.
    /// </summary>
    internal static LoungeController m_cLoungeController = null!;
    internal static GameOfWhalesManager m_cGameOfWhalesManager = null!;
    internal static UiCanvas m_cCanvas = null!;
    internal static PushNotificationManager m_cPushNotificationManager = null!;
    internal static LiveEventManager m_cLiveEventManager = null!;
    internal static ShareManager m_cShareManager = null!;
    /// <summary>
    /// Made before any login, but the items the player owns come with the login reply, through
    /// addItemsFromServer.
    /// </summary>
    internal static Inventory m_cInventory = null!;
    /// <summary>
    /// Connect gives this same hub to each new communicator, so the wallet and friend list it holds
    /// carry over from one connection to the next.
    /// </summary>
    internal static MessagePropegator2 m_cMessagePropegator2 = null!;

    // Made by the start-up routine; the ads stay missing when their network did not start.
    internal static IronSourceImplementation? m_cIronSourceImplementation;
    internal static AssetBundleLoader m_cAssetBundleLoader = null!;
    internal static PlayerOnlineNotificationScript m_cPlayerOnlineNotification = null!;
    internal static PlayerOnlineNotificationManager m_cPlayerOnlineNotificationManager = null!;
    internal static PurchaseFlow m_cPurchaseFlow = null!;
    /// <summary>
    /// Held by its interface; getGameCenterLoginService casts it and throws an InvalidCastException
    /// if another kind is in use.
    /// </summary>
    internal static ILoginService m_cLoginService = null!;
    internal static IAchievementService m_cAchievementService = null!;
    internal static CueStatProvider_i m_cCueStatProvider = null!;
    /// <summary>
    /// Needed by the time the own profile arrives after a login, because userProfile builds the
    /// IAPPurchaser from it.
    /// </summary>
    internal static ProductProvider_i m_cProductProvider = null!;
    internal static InvitableFriendManager_i m_cInvitableFriendManager = null!;

    // Made anew at every login.
    internal static DispatcherCommunicator_i m_cDispatcherCommunicator = null!;
    /// <summary>
    /// Connect makes this together with the dispatcher. It is null before the first connection, and
    /// IsSessionLost then answers false, as there is no session to lose.
    /// </summary>
    internal static LoungeCommunicator_i m_cLoungeCommunicator = null!;
    /// <summary>
    /// Made when the login reply is handled, so also after a login that the socket made by itself,
    /// while the communicator stays the same. The new manager is in place before the old one is
    /// told that it was replaced.
    /// </summary>
    internal static ChallengeManager m_cChallengeManager = null!;
    /// <summary>
    /// Rebuilt from the task totals, ids and indexes in each login reply, so progress held only in
    /// the old object does not carry over.
    /// </summary>
    internal static TaskManager m_cTaskManager = null!;
    /// <summary>
    /// Comes later than the managers above: userProfile makes both purchasers once the player's own
    /// profile has arrived, just before the first screen opens.
    /// </summary>
    internal static IAPPurchaser m_cIAPPurchaser = null!;
    internal static Purchaser_i m_cPurchaser = null!;

    // Left here by screens.
    internal static Node m_cShopSpinner = null!;
    /// <summary>
    /// Like the others in this group, it keeps the last value that was set, and is null before the
    /// first.
    /// </summary>
    internal static Node m_cShopErrorDialog = null!;
    internal static GameOverScreenSetupParameters m_cGameOverScreenSetupParameters = null!;
    internal static RewardSet m_cRewardSet = null!;
    internal static NineBallRewardSet m_cNineBallRewardSet = null!;

    // Explicit, so that the services above are made, and subscribe to the hub, at the first use of any member.
    static GameEnvironment()
    {
    }

    /// <summary>
    /// After a login without the social network, the player's own portrait is already in here under
    /// their user id.
    /// </summary>
    public static AvatarCache getAvatarCache() => m_cAvatarCache;

    public static ShopManager getShopManager() => m_cShopManager;

    public static DownloadManager getDownloadManager() => m_cDownloadManager;

    public static AchievementManager getAchievementManager() => m_cAchievementManager;

    public static UserProfileManager getUserManager() => m_cUserManager;

    public static TrophyLocationManager getTrophyLocationManager() => m_cTrophyLocationManager;

    public static TournamentManager_i getTournamentManager() => m_cTournamentManager;

    /// <summary>
    /// Also keeps what must outlast a session, such as the session count and whether the forced
    /// tutorial has been seen.
    /// </summary>
    public static Settings getSettings() => m_cSettings;

    public static ProgressionTracker getProgressionTracker() => m_cProgressionTracker;

    public static EventTracker getEventTracker() => m_cEventTracker;

    public static MapUserList getMapUserList() => m_cMapUserList;

    public static FirebaseImplementation getFirebaseAnalytics() => m_cFirebase;

    public static WebSocketCreator getWebSocketCreator() => m_cWebSocketCreator;

    public static Connection getConnection() => m_cConnection;

    public static GameEnvironment getGameEnvironment() => m_cGameEnvironment;

    public static LoungeController getLoungeController() => m_cLoungeController;

    /// <summary>
    /// Replaces the controller at once for each later screen change, including those that the
    /// connection's events ask for.
    /// </summary>
    public static void setLoungeController(LoungeController value) => m_cLoungeController = value;

    public static GameOfWhalesManager getGameOfWhalesManager() => m_cGameOfWhalesManager;

    public static UiCanvas getOverlayCanvas() => m_cCanvas;

    public static PushNotificationManager getPushNotificationManager() => m_cPushNotificationManager;

    public static LiveEventManager getLiveEventManager() => m_cLiveEventManager;

    public static ShareManager getShareManager() => m_cShareManager;

    public static Inventory getInventory() => m_cInventory;

    public static MessagePropegator2 getMessagePropegator() => m_cMessagePropegator2;

    /// <summary>
    /// Null can last for the whole run here, not just during start-up, so callers must cope with
    /// having no ads.
    /// </summary>
    public static IronSourceImplementation? getIronSourceManager() => m_cIronSourceImplementation;

    public static AssetBundleLoader getAssetBundleLoader() => m_cAssetBundleLoader;

    public static PlayerOnlineNotificationScript GetPlayerOnlineNotificationScript() => m_cPlayerOnlineNotification;

    public static PlayerOnlineNotificationManager getPlayerOnlineNotificationManager() =>
        m_cPlayerOnlineNotificationManager;

    public static PurchaseFlow getPurchaseFlow() => m_cPurchaseFlow;

    public static ILoginService getLoginService() => m_cLoginService;

    public static IAchievementService getAchievementService() => m_cAchievementService;

    public static CueStatProvider_i getCueStatProvider() => m_cCueStatProvider;

    public static ProductProvider_i getProductProvider() => m_cProductProvider;

    public static InvitableFriendManager_i getInvitableFriendManager() => m_cInvitableFriendManager;

    /// <summary>
    /// After a refused login or a disconnect this still returns the old dispatcher, with
    /// reconnecting turned off, until Connect makes the next one.
    /// </summary>
    public static DispatcherCommunicator_i getDispatcherCommunicator() => m_cDispatcherCommunicator;

    /// <summary>
    /// Existing is not the same as being logged in: Connect sets it before the socket opens, and
    /// the login is sent only once the server reports a new connection.
    /// </summary>
    public static LoungeCommunicator_i getLoungeCommunicator() => m_cLoungeCommunicator;

    /// <summary>
    /// Null from the first connection until its login reply has been handled, which waits for
    /// start-up to finish.
    /// </summary>
    public static ChallengeManager getChallengeManager() => m_cChallengeManager;

    public static TaskManager getTaskManager() => m_cTaskManager;

    public static IAPPurchaser getIAPPurchaser() => m_cIAPPurchaser;

    /// <summary>
    /// Null until the own profile has arrived; after a further login it returns the earlier
    /// purchaser until the new profile comes.
    /// </summary>
    public static Purchaser_i getPurchaser() => m_cPurchaser;

    public static Node getShopSpinner() => m_cShopSpinner;

    public static void setShopSpinner(Node value) => m_cShopSpinner = value;

    public static Node getShopErrorDialog() => m_cShopErrorDialog;

    public static void setShopErrorDialog(Node value) => m_cShopErrorDialog = value;

    public static GameOverScreenSetupParameters getGameOverScreenSetupParameters() =>
        m_cGameOverScreenSetupParameters;

    /// <summary>
    /// Passes the values from one screen to another: set them before opening the screen that reads
    /// them, or it gets null or those of an earlier game.
    /// </summary>
    public static void setGameOverScreenSetupParameters(GameOverScreenSetupParameters value) =>
        m_cGameOverScreenSetupParameters = value;

    public static RewardSet getRewardSet() => m_cRewardSet;

    public static void setRewardSet(RewardSet value) => m_cRewardSet = value;

    public static NineBallRewardSet getNineBallRewardSet() => m_cNineBallRewardSet;

    /// <summary>
    /// Kept apart from the other reward set, so setting one leaves the other as it was.
    /// </summary>
    public static void setNineBallRewardSet(NineBallRewardSet value) => m_cNineBallRewardSet = value;

    /// <summary>Fails for any other kind of login service.</summary>
    public static GameCenterLoginService getGameCenterLoginService() => (GameCenterLoginService)m_cLoginService;

    /// <summary>None: the platform's services are handed out one by one.</summary>
    public static SocialPlatformProvider_i? getSocialPlatformProvider() => null;

    /// <summary>The player's wallet; before the event hub exists, an empty one that nobody keeps.</summary>
    public static Wallet getWallet() => m_cMessagePropegator2?.getWallet() ?? new Wallet();

    /// <summary>The player's friends; before the event hub exists, an empty list that nobody keeps.</summary>
    public static FriendList getFriendList() => m_cMessagePropegator2?.getFriendList() ?? new FriendList();
}
