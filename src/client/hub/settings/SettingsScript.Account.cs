/*
 * Switches the session between a Facebook login and a guest login, and draws which one is active.
 * handleFacebookButton picks the direction from the social network's live state. Both directions
 * subscribe to the connection messages first; logging out then hands over to ReturnToGuest, a
 * coroutine that waits for the socket to close before it starts the guest login. ShowSocialNetwork
 * notes the state it drew in isShownConnected, and OnFrame redraws when the live state differs
 * from it.
 */
namespace Vantorra.Client.Hub;

// Linking with the social network, and going back to the guest account. Both outlive this screen.
public sealed partial class SettingsScript
{
    /// <summary>How long the server gets to close the socket after a log-out before it is closed from here.</summary>
    const float LogoutPatience = 3;

    public Button m_cFacebookButton = null!;
    public Label m_cFacebookText = null!;
    public Image m_cChipImage = null!;

    bool isShownConnected;

    /// <summary>
    /// Becomes true with the first ConnectionClose message after a login or log-out, and is not
    /// cleared again by this class.
    /// </summary>
    public bool m_bConnectionClosed { get; private set; }

    /// <summary>
    /// Kept in the backing field so that += and -= get the same delegate; one built anew for each
    /// use might not match the subscribed one, which would then stay attached.
    /// </summary>
    MessagePropegator2.LoungeLoginOKDelegate LoginHandler => field ??= LoungeLoginOK.Handler(loungeLoginOK);

    public void handleFacebookButton()
    {
        UISoundFX.playButtonSound();
        if (Services.SocialNetwork.IsLoggedIn)
        {
            logout();
        }
        else
        {
            login();
        }
    }

    public static void handleFacebookStoryButton() => Services.SocialNetwork.ShareLink(
        new SocialPost(BuildSettings.ProductPage, "this is the link", "this is the link description"),
        result => HalvornUtils.logDebug($"ShareCallback: {result}"));

    public void login()
    {
        Subscribe();
        MessagePropegator2.reconnectInitiated();
        Track("SETTINGS_FACEBOOK_LOGIN");
        LoginSystem.login(Settings.nLOGINTYPE_FACEBOOK_CONNECT, GameEnvironment.getGameEnvironment());
    }

    public void logout()
    {
        Subscribe();
        CoroutineRunner.Start(ReturnToGuest());
    }

    protected override void OnDestroyed() => Unsubscribe();

    static System.Collections.IEnumerator ReturnToGuest()
    {
        Services.SocialNetwork.LogOut();
        WebSocket.setPendingReconnect(true);
        GameEnvironment.getLoungeCommunicator().sendExit();
        MessagePropegator2.reconnectInitiated();
        GameEnvironment.m_bShowLoginSelector = false;
        GameEnvironment.logout();
        Track("SETTINGS_FACEBOOK_LOGOUT");

        float giveUpAt = Clock.RealTime + LogoutPatience;
        yield return Wait.Until(() => IsDisconnected() || Clock.RealTime >= giveUpAt);
        // The wait ends on either condition, so the state is read again. A socket that has not
        // disconnected within LogoutPatience is closed here and marked disconnected by hand,
        // before the guest login starts.
        if (!IsDisconnected())
        {
            WebSocket socket = GameEnvironment.getWebSocketCreator().getWebSocket();
            socket.close();
            socket.enterSocketState(WebSocket.SocketState.StateDisconnected);
        }

        LoginSystem.login(Settings.nLOGINTYPE_GUEST, GameEnvironment.getGameEnvironment());

        static bool IsDisconnected() => WebSocket.getState() == WebSocket.SocketState.StateDisconnected;
    }

    void Subscribe()
    {
        // Removing first keeps a second press from attaching the handlers twice; removing an
        // absent handler does nothing.
        Unsubscribe();
        MessagePropegator2.ConnectionClose += connectionClosed;
        MessagePropegator2.LoungeLoginOK += LoginHandler;
    }

    void Unsubscribe()
    {
        MessagePropegator2.ConnectionClose -= connectionClosed;
        MessagePropegator2.LoungeLoginOK -= LoginHandler;
    }

    void connectionClosed() => m_bConnectionClosed = true;

    void loungeLoginOK(LoungeLoginOK reply)
    {
        // Takes one reply per Subscribe, then passes it on to GameEnvironment.
        MessagePropegator2.LoungeLoginOK -= LoginHandler;
        GameEnvironment.loungeLoginOK(reply);
    }

    void ShowSocialNetwork()
    {
        isShownConnected = Services.SocialNetwork.IsLoggedIn;
        m_cChipImage.Node.SetActive(!isShownConnected);
        m_cFacebookButton.GetBelow<Label>(includeInactive: true)!.Text = isShownConnected
            ? VTLocalization.getLocalizedString("SETTINGS_FACEBOOK_LOGOUT", "LOGOUT")
            : VTLocalization.getLocalizedString("SETTINGS_FACEBOOK_CONNECT", "CONNECT");
        m_cFacebookText.Text = isShownConnected
            ? VTLocalization.getLocalizedString("SETTINGS_FACEBOOK_CONNECTED", "Facebook is currently connected!")
            : VTLocalization.getLocalizedString("SETTINGS_FACEBOOK_BONUS", "Login and receive 250 {chip}")
                .Replace("{chip}", "<sprite=0>");
    }
}
