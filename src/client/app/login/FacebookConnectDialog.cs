/*
 * Slides the offer panel in from the right, holds it, and slides it out to the left, with the
 * opacity following the same quarter sine wave. Activating the node starts FADE_IN through
 * OnEnabled, and OnFrame then drives the state machine until NONE switches the node off again.
 * Cancelling goes through FADE_OUT, while connecting hides the node at once and hands over to
 * LoginSystem.login. Hardware back button handling is turned off when the panel opens, and both
 * ways out turn it on again.
 */
namespace Vantorra.Client.App;

/// <summary>
/// The panel that slides in, explains the bonus and starts linking the account with the social network.
/// </summary>
public sealed class FacebookConnectDialog : TimedEffect<FacebookConnectDialog.State>
{
    const float SlideSeconds = 0.6f;

    public Label bonusText = null!;
    public Label connectText = null!;
    public Label connectWithFacebookText = null!;
    public Node m_cLeftEdge = null!;
    public Node m_cRightEdge = null!;
    public AlphaGroup m_cCanvasGroup = null!;
    public Node m_cDialogRoot = null!;

    float m_vDialogWidth;

    /// <summary>
    /// FADE_IN is the enum's zero value, so the resting state has to be set by hand.
    /// </summary>
    public FacebookConnectDialog() => m_cState = State.NONE;

    public enum State
    {
        FADE_IN,
        SHOWING,
        FADE_OUT,
        NONE,
    }

    public void handleCancelButton()
    {
        UISoundFX.playFacebookConnectCloseButtonSound();
        enterState(State.FADE_OUT);
        MainControllerScript.setHandleHardwareBackButton(true);
        GameEnvironment.getFirebaseAnalytics().trackButtonSelect("FACEBOOK_DIALOG_BACK");
    }

    /// <summary>Starts the link. The session itself takes the login reply that ends it.</summary>
    public void handleConnectButton()
    {
        Node.SetActive(false);
        MainControllerScript.setHandleHardwareBackButton(true);
        MessagePropegator2.reconnectInitiated();
        GameEnvironment.getFirebaseAnalytics().trackButtonSelect("MAP_FACEBOOK_CONNECT");
        LoginSystem.login(Settings.nLOGINTYPE_FACEBOOK_CONNECT, GameEnvironment.getGameEnvironment());
    }

    public static void connectPlatformOK(bool a_bReconnect)
    {
        Log.Info($"connect Platform okay, {(a_bReconnect ? "performing relogin" : "no need to relogin")}!");
        if (!a_bReconnect)
        {
            return;
        }

        GameEnvironment.getLoungeCommunicator().sendExit();
        GameEnvironment.getLoungeController().showLoginSelector(false);
    }

    public static void connectPlatformFailed() => Log.Info("connect platform failed!");

    public void processStateMachine()
    {
        // The quarter wave starts fast and settles gently. At 0.3 s progress is 0.5 and sine and
        // cosine are both about 0.707; with a right edge at 500 and a width of 400, the panel
        // sliding in has gone from 900 to about 264.
        float progress = TimeInState / SlideSeconds;
        var (sine, cosine) = MathF.SinCos(progress * MathF.PI / 2);
        switch (m_cState)
        {
            case State.FADE_IN when progress < 1:
                Place((1 - sine) * (m_cRightEdge.LocalPosition.X + m_vDialogWidth), sine);
                break;
            // Progress is not clamped and a frame seldom lands on exactly 1, so the end position
            // is set outright.
            case State.FADE_IN:
                Place(0, 1);
                enterState(State.SHOWING);
                break;
            case State.FADE_OUT when progress < 1:
                Place(sine * (m_cLeftEdge.LocalPosition.X - m_vDialogWidth), cosine);
                break;
            case State.FADE_OUT:
                Place(m_cRightEdge.LocalPosition.X, 0);
                enterState(State.NONE);
                break;
            case State.NONE:
                Node.SetActive(false);
                break;
        }
    }

    protected override void OnEnabled()
    {
        MainControllerScript.setHandleHardwareBackButton(false);
        enterState(State.FADE_IN);
        // Opacity 0 hides the panel until the first FADE_IN step moves it to the right; that step
        // needs the width read below.
        Place(m_cLeftEdge.LocalPosition.X, 0);
        m_vDialogWidth = m_cDialogRoot.Width;
    }

    protected override void OnFrame()
    {
        if (Input.TakeKey(Key.Escape))
        {
            handleCancelButton();
        }

        processStateMachine();
    }

    void Place(float x, float opacity)
    {
        m_cDialogRoot.LocalPosition = m_cDialogRoot.LocalPosition with { X = x };
        m_cCanvasGroup.Alpha = opacity;
    }
}
