/*
 * Explains a lost session and starts a new connection on request. Enabling the node runs activate,
 * which picks the texts from the disconnect reason and reports the event to analytics. The button
 * and the connection callback only set flags, and OnFrame acts on them, so the nodes are changed
 * from the frame loop and not from the socket's thread. Reconnect either opens a new socket or, if
 * the game has not loaded yet, starts the login again.
 */
namespace Vantorra.Client.App;

/// <summary>
/// The overlay that says why the session has ended and offers to reconnect. Any accepted login hides it.
/// </summary>
public sealed class ReconnectScript : Component
{
    public Label titletext = null!;
    public Label dialogtext = null!;
    public Node spinner = null!;
    public Node dialog = null!;

    /// <summary>
    /// Several presses before the next frame count as one.
    /// </summary>
    bool m_bReconnectPressed;
    /// <summary>
    /// Volatile because connectionOpen writes it on the socket's thread while OnFrame reads it.
    /// </summary>
    volatile bool m_bHideDialog;

    /// <summary>Shows the dialog for the current reason, also when the overlay is already up.</summary>
    public void activate()
    {
        ShowWaiting(false);
        // A hide request left from an earlier connection would otherwise close the fresh dialog at
        // the next frame.
        m_bHideDialog = false;
        var (title, body, reason) = Explain(GameEnvironment.getConnection().getDisconnectReason());
        titletext.Text = title;
        dialogtext.Text = body;

        var profile = GameEnvironment.getUserManager().getUserProfile();
        // Before a profile exists the count is 0. Nine-ball games are not included.
        int games = profile is null ? 0 : profile.getEightBallGamesWon() + profile.getEightBallGamesLost();
        GameEnvironment.getFirebaseAnalytics().trackDisconnect(reason, games);
    }

    public void handleReconnectButton()
    {
        UISoundFX.playButtonSound();
        m_bReconnectPressed = true;
    }

    /// <summary>The old session goes on. Called on the socket's thread.</summary>
    public void connectionOpen(long a_nUserProfileID) => m_bHideDialog = true;

    public void hide() => Node.SetActive(false);

    protected override void OnEnabled() => activate();

    protected override void OnFrame()
    {
        if (m_bReconnectPressed)
        {
            // Cleared before acting, so one press starts one attempt.
            m_bReconnectPressed = false;
            Reconnect();
        }

        if (m_bHideDialog)
        {
            m_bHideDialog = false;
            hide();
        }
    }

    /// <summary>
    /// The order matters: the two reasons given by the connection win over the local internet
    /// check, which only decides between the remaining cases.
    /// </summary>
    static (string Title, string Body, string Reason) Explain(byte disconnectReason) => disconnectReason switch
    {
        DispatcherProtocol_i.nDISCONNECT_REASON_DISCONNECTED_BY_LOBBY_SERVER => Disconnected("Lounge_Server"),
        DispatcherProtocol_i.nDISCONNECT_REASON_LOGIN_FROM_A_SECONDARY_DEVICE => Texts(
            "SECONDARY_DEVICE",
            "Login from a Secondary Device",
            "You have been disconnected because you have logged in from a secondary device, "
                + "reconnecting will disconnect the other device!",
            "Secondary_Device"),
        _ when !QZInternetConnection.IsInternetConnected =>
            Texts("NO_INTERNET", "No internet connection", "You are disconnected from the internet", "Internet"),
        _ => Disconnected("Unknown"),
    };

    /// <summary>
    /// Both callers show the same wording; only the reason passed on to analytics differs.
    /// </summary>
    static (string, string, string) Disconnected(string reason) =>
        Texts("DISCONNECTED", "You have been disconnected", "You have been disconnected, please try again!", reason);

    /// <summary>
    /// The key selects the translations, such as RECONNECT_NO_INTERNET_TITLE, while the reason is
    /// returned untranslated so that analytics gets the same value in each language.
    /// </summary>
    static (string, string, string) Texts(string key, string title, string body, string reason) => (
        VTLocalization.getLocalizedString($"RECONNECT_{key}_TITLE", title),
        VTLocalization.getLocalizedString($"RECONNECT_{key}_BODY", body),
        reason);

    void Reconnect()
    {
        ShowWaiting(true);
        if (GameEnvironment.hasLoaded())
        {
            // While the old reason stands a failure counts as expected, and the spinner would turn for ever.
            GameEnvironment.getConnection().reset();
            GameEnvironment.getDispatcherCommunicator().setShouldReconnect(true);
            GameEnvironment.getDispatcherCommunicator().createSocket(true);
        }
        else
        {
            // There is no loaded game to return to, so the overlay gives way to the full login.
            hide();
            LoginSystem.login(InitLoad.getInstance());
        }
    }

    void ShowWaiting(bool isWaiting)
    {
        spinner.SetActive(isWaiting);
        dialog.SetActive(!isWaiting);
    }
}
