/*
 * Switches between the login buttons and the waiting display through a small state machine that
 * steps once a frame. The two PRE states last one step each: they set the visibility and move on
 * to the steady state, so the nodes are touched only on a change. A button press starts the
 * waiting and calls LoginSystem.login; the buttons come back through the LoginSelector event or
 * the GameEnvironment flag.
 */
namespace Vantorra.Client.App;

/// <summary>The screen that lets the player choose how to log in, and asks them to wait while that runs.</summary>
public sealed class LoginSelectorScript : Component
{
    public const int nSTATE_PRE_SELECTION = 1;
    public const int nSTATE_SELECTION = 2;
    public const int nSTATE_PRE_PLEASE_WAIT = 3;
    public const int nSTATE_PLEASE_WAIT = 4;

    public Node m_cButtonGroup = null!;
    public Label m_cSelectionText = null!;
    public Label m_cPleaseWaitText = null!;
    public Image m_cProgressImage = null!;

    int m_nState;

    public void enterState(int a_nState) => m_nState = a_nState;

    public void handleGuestButton() => Choose("Guest", Settings.nLOGINTYPE_GUEST);

    public void handleFacebookButton()
    {
        // Removing first keeps a single subscription however often the button is pressed.
        LoginSystem.LoginSelector -= loginSelector;
        LoginSystem.LoginSelector += loginSelector;
        Choose("Facebook", Settings.nLOGINTYPE_FACEBOOK);
    }

    public void loginSelector(bool a_bShowSelector)
    {
        // One notice is enough, as the next press subscribes again. The argument is not read: the
        // call itself brings the buttons back.
        LoginSystem.LoginSelector -= loginSelector;
        enterState(nSTATE_PRE_SELECTION);
    }

    public void processStateMachine()
    {
        switch (m_nState)
        {
            case nSTATE_PRE_SELECTION:
                ShowChoice(true);
                enterState(nSTATE_SELECTION);
                break;
            case nSTATE_PRE_PLEASE_WAIT:
                ShowChoice(false);
                enterState(nSTATE_PLEASE_WAIT);
                break;

            // A failed login asks the router for this screen, which is already showing and so is not enabled anew.
            case nSTATE_PLEASE_WAIT when GameEnvironment.m_bShowLoginSelector:
                enterState(nSTATE_PRE_SELECTION);
                break;
        }
    }

    protected override void OnEnabled()
    {
        // Without a lounge controller the left side is null, which does not equal false, so the
        // buttons are shown.
        if (GameEnvironment.getLoungeController()?.getShowSelector() == false)
        {
            BeginWaiting();
        }
        else
        {
            enterState(nSTATE_PRE_SELECTION);
        }
    }

    protected override void OnFrame() => processStateMachine();

    void Choose(string selection, int loginType)
    {
        UISoundFX.playButtonSound();
        GameEnvironment.setLoginSelection(selection);
        // Waiting has to begin before the login: if that reported back before returning, a later
        // call here would overwrite the state and flag it had set.
        BeginWaiting();
        LoginSystem.login(loginType, GameEnvironment.getGameEnvironment());
    }

    void BeginWaiting()
    {
        GameEnvironment.m_bShowLoginSelector = false;
        enterState(nSTATE_PRE_PLEASE_WAIT);
    }

    void ShowChoice(bool isShown)
    {
        m_cButtonGroup.SetActive(isShown);
        m_cSelectionText.Node.SetActive(isShown);
        m_cPleaseWaitText.Node.SetActive(!isShown);
        m_cProgressImage.Node.SetActive(!isShown);
    }
}
