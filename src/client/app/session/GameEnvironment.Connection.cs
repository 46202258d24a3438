/*
 * Opens the connection to the lounge, sends the login and picks the screen to show when either
 * fails or the session ends. The login methods all lead to Connect, which makes a fresh dispatcher
 * and communicator before it opens the socket. The hub's events carry the rest: connectionStatus
 * sends the login on a new connection, and LoginReplyHandler or loungeLoginFailed takes the
 * answer. For that, the hub must exist and SubscribeToHub must have run before Connect.
 * m_bLoginPhase marks a login under way, and m_bDisconnected marks a loss that handleDisconnect
 * has yet to show.
 */
namespace Vantorra.Client.App;

// Connecting to the lounge, and what happens when that fails or ends.
// connectionOpen, connectionStatus and disconnect run on the socket's thread.
public sealed partial class GameEnvironment
{
    /// <summary>
    /// Sent with a plain login; a server that refuses it with nLOGIN_DENIED_CLIENT_VERSION sends
    /// the player to the update screen through ShowRefusal.
    /// </summary>
    const int ClientVersion = 2388;
    const int LinkProtocolVersion = 1;
    const int ScreenWidth = 1280;
    const int ScreenHeight = 720;

    /// <summary>
    /// Kept in a field so that UnsubscribeFromHub removes the same delegate that SubscribeToHub
    /// added.
    /// </summary>
    static readonly MessagePropegator2.LoungeLoginOKDelegate LoginReplyHandler =
        LoungeLoginOK.Handler(LoginReplyArrived);

    /// <summary>
    /// Raised by setDisconnected and cleared either by handleDisconnect, which shows the loss, or
    /// by Connect, which makes it out of date.
    /// </summary>
    static volatile bool m_bDisconnected;
    static volatile bool m_bConnectAccountLogin;
    static string m_cExternalConnectID = "";
    static short m_nExternalPlatformID;
    static string m_cExternalDisplayName = "";
    /// <summary>
    /// An absolute time in milliseconds, not a delay; null until maintenance has been announced.
    /// </summary>
    static long? maintenanceMoment;

    /// <summary>The session has ended against the player's will, and nothing is under way to bring it back.</summary>
    internal static bool IsSessionLost =>
        m_cLoungeCommunicator?.isNiceExit() == false
        && (m_cConnection.getDisconnect() || WebSocket.getState() == WebSocket.SocketState.StateDisconnected);

    /// <summary>
    /// The user id is not known from the token here; connectionOpen fills it in once the server has
    /// answered.
    /// </summary>
    public static void loginToLounge(string a_cAccessToken, short a_nPlatformID) => Connect(
        new(ServerEnvironment.getServerURL(), a_cAccessToken, a_nPlatformID, m_cWebSocketCreator));

    /// <summary>The developer's login by bare user id; it does nothing without the developer switch.</summary>
    public static void loginToLounge(long a_nUserProfileID, short a_nPlatformID)
    {
        if (!LaunchOptions.Developer)
        {
            Log.Error("A login by user id needs the developer switch.");
            return;
        }

        m_nUserProfileID = a_nUserProfileID;
        Connect(new(ServerEnvironment.getServerURL(), a_nUserProfileID, m_cWebSocketCreator));
    }

    /// <summary>Connects with the token that the session holds, or else by user id.</summary>
    public static void login()
    {
        // Without a token, this reaches the developer's login, which only logs an error and opens
        // no connection when the switch is off.
        if (m_cAccessToken is not null)
        {
            loginToLounge(m_cAccessToken, m_nPlatformID);
        }
        else
        {
            loginToLounge(m_nUserProfileID, m_nPlatformID);
        }
    }

    /// <summary>
    /// With true, the next connection links this identity to the account instead of logging in plainly.
    /// </summary>
    public static void setConnectAccountLogin(
        bool a_bConnect, string a_cExternalID, short a_nPlatformID, string a_cName)
    {
        m_cExternalConnectID = a_cExternalID;
        m_nExternalPlatformID = a_nPlatformID;
        m_cExternalDisplayName = a_cName;
        // Written last: the flag is volatile, so a socket thread that reads true in SendLogin also
        // sees the identity stored above.
        m_bConnectAccountLogin = a_bConnect;
    }

    /// <summary>
    /// The stored external identity stays, but SendLogin does not read it while the flag is false.
    /// </summary>
    public static void logout() => m_bConnectAccountLogin = false;

    public static void setDisconnected(bool a_bDisconnected)
    {
        Log.Info($"set disconnected: {a_bDisconnected}");
        m_bDisconnected = a_bDisconnected;
    }

    public static void handleBonusButton() => m_cLoungeCommunicator.sendRequestCoinBonus();

    /// <summary>
    /// This id goes into a linking login and into the profile request after the login, and
    /// userProfile compares arriving profiles with it.
    /// </summary>
    public static void connectionOpen(long a_nUserProfileID) => m_nUserProfileID = a_nUserProfileID;

    public static void connectionStatus(byte a_nStatus)
    {
        switch (a_nStatus)
        {
            // Only a new connection needs a login. A continued one still has its session, so the
            // reconnect script is merely told the user id. A status without a case here is
            // ignored.
            case DispatcherProtocol_i.nCONNECT_STATUS_NEW_CONNECTION:
                SendLogin();
                break;
            case DispatcherProtocol_i.nCONNECT_STATUS_CONTINUING_OLD_CONNECTION:
                m_cReconnectScript?.connectionOpen(m_nUserProfileID);
                break;
            case DispatcherProtocol_i.nCONNECT_STATUS_FAILED_SERVERS_FULL:
                m_cLoungeController?.showReconnect();
                break;
        }
    }

    public static void loungeLoginFailed(byte a_nReason)
    {
        Log.Info($"Lounge Login Failed reason: {a_nReason}");
        // This refusal concerns the order of messages, not the player: the socket is told to force
        // a new connection, reconnecting stays allowed and no screen changes.
        if (a_nReason == LoungeProtocol_i.nLOGIN_DENIED_FIRST_MESSAGE_MUST_BE_LOGIN)
        {
            m_cWebSocket.setForceConnect(true);
            return;
        }

        // The same login would only be refused again.
        m_cDispatcherCommunicator.setShouldReconnect(false);
        ShowRefusal(a_nReason);
    }

    /// <summary>The server has ended the session.</summary>
    public static void disconnect(byte a_nReason)
    {
        // The update screen must stay: a player sent there by a version refusal would otherwise be
        // moved to a login or reconnect screen by the disconnect that follows.
        if (m_cLoungeController.getCurrentScene() == SceneNames.cUPDATE)
        {
            return;
        }

        Log.Info($"Disconnected reason: {a_nReason}");
        // IsSessionLost reads this record through getDisconnect, until Connect or an accepted
        // login resets it.
        m_cConnection.setDisconnect(a_nReason);
        m_cDispatcherCommunicator?.setShouldReconnect(false);
        // A nice exit leads back to the login choice, and anything else, including a missing
        // communicator, to the reconnect screen.
        if (m_cLoungeCommunicator?.isNiceExit() == true)
        {
            m_cLoungeController.showLoginSelector(m_bShowLoginSelector);
        }
        else
        {
            m_cLoungeController.showReconnect();
        }
    }

    /// <summary>
    /// The argument is a delay from now: 60000 announced at 1000000 is kept as 1060000, so a banner
    /// made later can still work out the time left.
    /// </summary>
    public static void scheduledMaintenance(long a_nMillis)
    {
        // Kept for the banner, which start-up may not have made yet.
        maintenanceMoment = CurrentTimeMillis() + a_nMillis;
        m_cServerMaintainance?.showMaintainance(a_nMillis);
    }

    /// <summary>
    /// Being signed in to the login service is only the first half; the lounge login starts here.
    /// </summary>
    public void loginOK() => login();

    public void loginFailed() => m_cLoungeController.showLoginSelector(true);

    public void noLoginType() => m_cLoungeController.showLoginSelector(true);

    internal static void ShowRefusal(byte reason)
    {
        // Logging in again with this same build would meet the same refusal, so version reasons
        // lead to the update screen and the others to the login choice.
        if (reason is LoungeProtocol_i.nLOGIN_DENIED_WRONG_PROTOCOL_VERSION
            or LoungeProtocol_i.nLOGIN_DENIED_CLIENT_VERSION)
        {
            m_cLoungeController.showUpdate();
        }
        else
        {
            m_cLoungeController.showLoginSelector(true);
        }
    }

    static void Connect(ReconnectDispatcherCommunicator dispatcher)
    {
        if (ServerEnvironment.IsLoginExposed())
        {
            Log.Warning("The connection to the server is not encrypted: others on the way can read the login.");
        }

        // State left by the previous connection is cleared first, so that an old loss is not shown
        // against the new attempt.
        m_bDisconnected = false;
        m_cConnection.reset();
        m_cDispatcherCommunicator = dispatcher;
        m_cLoungeCommunicator = new LoungeCommunicator(dispatcher, m_cMessagePropegator2);
        m_cLoungeProcessor.communicator = m_cLoungeCommunicator;
        MapUserManager.getMapUserManager().init();
        dispatcher.setLoungeCommunicator(m_cLoungeCommunicator);
        dispatcher.setShouldReconnect(true);
        // Must stay last: once the socket is open, its events use the dispatcher, the communicator
        // and the map users set up above.
        dispatcher.createSocket(false);
    }

    static void SendLogin()
    {
        // Set before sending, so that the phase is already on when an answer or a closed socket
        // arrives. An accepted login or AbandonLogin ends it.
        m_bLoginPhase = true;
        if (m_bConnectAccountLogin)
        {
            m_cLoungeCommunicator.sendConnectAccountLogin(
                LinkProtocolVersion, m_nUserProfileID, m_cExternalConnectID, m_nExternalPlatformID,
                m_cExternalDisplayName);
        }
        else
        {
            m_cLoungeCommunicator.sendLogin(
                ScreenWidth, ScreenHeight, 0, "", "", ClientVersion, LocationManager.getCurrenntActiveLocationID());
        }
    }

    /// <summary>The socket has given up for good, so a login that was under way will never be answered.</summary>
    static void AbandonLogin()
    {
        if (!m_bLoginPhase)
        {
            return;
        }

        // The phase has to end as well as the flag being raised, because handleDisconnect does
        // nothing while a login is under way.
        m_bLoginPhase = false;
        setDisconnected(true);
    }

    static void handleDisconnect()
    {
        if (!m_bDisconnected || m_bLoginPhase)
        {
            return;
        }

        // Lowered before the screen is shown, so one loss brings up the reconnect screen once,
        // however often this method is called.
        m_bDisconnected = false;
        m_cLoungeController.showReconnect();
    }

    /// <summary>
    /// Only reports the bonus to the tracker; the amount and the waiting time are not used here.
    /// </summary>
    static void coinBonusReceived(int amount, int millisTillNext) =>
        EventTracker.trackUpdatePlayerData("worldHub", "freeCoins", "");

    static void Leaderboard(
        long id, byte type, int secondsLeft, long[] users, string[] externalIDs, short[] platforms, string[] names,
        int[] scores)
    {
        Log.Debug($"Leaderboard id: {id} Leaderboard Type: {type}");
        // Zip stops at the shortest array: three users and names with two scores give two log
        // lines.
        foreach (var (user, name, score) in users.Zip(names, scores))
        {
            Log.Debug($"UserID: {user} Name: {name} Score: {score}");
        }
    }

    static void SubscribeToHub()
    {
        // Removing a handler that was not added does nothing, so this also works the first time,
        // and a repeated call still leaves each handler attached once.
        UnsubscribeFromHub();
        MessagePropegator2.ConnectionOpen += connectionOpen;
        MessagePropegator2.ConnectionStatus += connectionStatus;
        MessagePropegator2.ConnectionClose += AbandonLogin;
        MessagePropegator2.LoungeLoginOK += LoginReplyHandler;
        MessagePropegator2.LoungeLoginFailed += loungeLoginFailed;
        MessagePropegator2.CoinBonusReceived += coinBonusReceived;
        MessagePropegator2.ScheduledMaintenance += scheduledMaintenance;
        MessagePropegator2.Disconnect += disconnect;
        MessagePropegator2.UpdateNumberOfLuckyCoins += updateLuckyCoins;
        MessagePropegator2.MillisTillNextFreeLuckyShot += updateLuckyCoinsTimestamp;
        MessagePropegator2.Leaderboard += Leaderboard;
    }

    /// <summary>
    /// Keep this list equal to the one in SubscribeToHub: a handler missing here would be attached
    /// twice after the next subscription and run twice per event.
    /// </summary>
    static void UnsubscribeFromHub()
    {
        MessagePropegator2.ConnectionOpen -= connectionOpen;
        MessagePropegator2.ConnectionStatus -= connectionStatus;
        MessagePropegator2.ConnectionClose -= AbandonLogin;
        MessagePropegator2.LoungeLoginOK -= LoginReplyHandler;
        MessagePropegator2.LoungeLoginFailed -= loungeLoginFailed;
        MessagePropegator2.CoinBonusReceived -= coinBonusReceived;
        MessagePropegator2.ScheduledMaintenance -= scheduledMaintenance;
        MessagePropegator2.Disconnect -= disconnect;
        MessagePropegator2.UpdateNumberOfLuckyCoins -= updateLuckyCoins;
        MessagePropegator2.MillisTillNextFreeLuckyShot -= updateLuckyCoinsTimestamp;
        MessagePropegator2.Leaderboard -= Leaderboard;
    }
}
