namespace Vantorra.Client.Protocol;

/// <summary>
/// The event hub: raises one static event for each lounge message and connection event, and keeps the wallet, the
/// friend list and a few timers current whichever screen is open. <see cref="ConnectionOpen"/>,
/// <see cref="ConnectionStatus"/> and <see cref="Disconnect"/> are raised on the socket's thread, where nothing may
/// touch the scene; all others on the main thread.
/// </summary>
public sealed partial class MessagePropegator2 : LoungeCommunicatorCallback_i
{
    static MessagePropegator2? m_cStaticInstance;

    readonly Wallet m_cWallet = new();
    readonly FriendList m_cFriendsList = new();

    public static MessagePropegator2 getMessagePropegator() => m_cStaticInstance ??= new MessagePropegator2();

    /// <summary>The next hub starts with an empty wallet and friend list; the events keep their subscribers.</summary>
    public static void clearStaticInstsance() => m_cStaticInstance = null;

    /// <summary>Announces a new login that the client itself is about to start.</summary>
    public static void reconnectInitiated() => ReconnectInitiated?.Invoke();

    public Wallet getWallet() => m_cWallet;

    public FriendList getFriendList() => m_cFriendsList;

    /// <summary>Always none: a match registers its client with the lounge client itself.</summary>
    public GameCommunicator_i? getGameCommunicator() => null;

    // Subscribers of the two wallet events see the old balances, and cannot keep the new ones out by failing.
    public void wallet(short[] a_anCurrencyIDs, int[] a_anBalance)
    {
        Log.Info("Wallet");
        try
        {
            Wallet?.Invoke(a_anCurrencyIDs, a_anBalance);
        }
        finally
        {
            m_cWallet.init(a_anCurrencyIDs, a_anBalance);
        }
    }

    public void updateWallet(int a_nChange, short a_nCurrencyID)
    {
        Log.Info($"updateWallet: {a_nChange}, {a_nCurrencyID}");
        try
        {
            UpdateWallet?.Invoke(a_nChange, a_nCurrencyID);
        }
        finally
        {
            m_cWallet.changeBalance(a_nCurrencyID, a_nChange);
        }
    }

    public void updateXP(int a_nNewXP, int a_nDeltaCoins, long a_nGameID)
    {
        Log.Info($"updateXP : {a_nNewXP}");
        var profile = GameEnvironment.getUserManager().getUserProfile(GameEnvironment.getUserProfileID(), null);
        if (profile == null)
        {
            return;
        }

        // Read first: the profile itself subscribes to the event and stores the new value.
        int oldXP = profile.getXP(a_nGameID);
        GameEnvironment.getProgressionTracker().changeDeltaXP(a_nNewXP - oldXP);
        UpdateXP?.Invoke(a_nNewXP, a_nDeltaCoins, a_nGameID);

        int level = XPTool.getLevel(a_nNewXP);
        bool isLevelUp = level > XPTool.getLevel(oldXP);
        if (isLevelUp)
        {
            LevelUp?.Invoke(a_nGameID, a_nDeltaCoins, level);
            GameEnvironment.getFirebaseAnalytics().trackLevelUp(level);
        }

        // The server pays a level's reward with the past rewards, and the hub asks for those once a run: without
        // asking now, the reward would reach the wallet only with the next start of the game. The server counts
        // the experience of both games towards its levels and names the chips of a level that is due, which a
        // level of this game alone can miss.
        if (isLevelUp || a_nDeltaCoins > 0)
        {
            GameEnvironment.getLoungeCommunicator().sendRequestLeaderboardReward();
        }
    }

    public void addFriend(
        long a_nInternalID, string a_cExternalID, short a_nPlatformID, string a_cDisplayName, byte a_nUserStatus,
        int a_nProgression, short[] a_anCurrencyIDs, int[] a_anAmounts) =>
        m_cFriendsList.addFriend(a_nInternalID);

    /// <summary>One timer serves the login bonus, the coin bonus and the wheel: the last message wins.</summary>
    static void SetFreeSpinTime(int millisFromNow) =>
        GameEnvironment.setTimeTillNextFreeSpin(millisFromNow / 1000f + Clock.Time);

    static void LogLoginSubscribers()
    {
        int index = 0;
        foreach (var handler in Delegate.EnumerateInvocationList(LoungeLoginOK))
        {
            Log.Info($"index: {index++} delegate: {handler.Target?.GetType().Name}");
        }
    }
}
