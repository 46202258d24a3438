/*
 * Fades a level-up screen in while the map's venues and interface fade out by the same amount, and
 * reverses this on the way out. init fills in the texts and startFadein begins the show. OnFrame
 * runs the fades and, after the timeout or a press of the back key, asks the hub to remove the
 * screen. startFadeOut then begins the way back, while forceAway ends everything at once and gives
 * the map back.
 */
namespace Vantorra.Client.Hub;

/// <summary>The level-up screen. It takes the place of the map's venues and interface for three seconds.</summary>
public sealed class LevelupCanvasScript : TimedEffect<LevelupCanvasScript.State>
{
    const float vDIALOG_FADE_TIME = 0.5f;
    const float vDIALOG_TIMEOUT = 3;

    public MainControllerScript m_cMainControllerScript = null!;
    public WorldMapMasterFader m_cWorldMapMasterFader = null!;
    public AlphaGroup m_cCanvasGroup = null!;
    public Label m_cTitle = null!;
    public Label m_cLevelNumber = null!;
    public Label m_cLevelText = null!;
    public Label m_cRewardAmount = null!;
    public Label m_cRewardText = null!;
    public Node m_cCashImage = null!;
    public Node m_cBronzeTicketImage = null!;
    public Node m_cSilverTicketImage = null!;
    public Node m_cGoldTicketImage = null!;

    bool isBackKeyPressed;

    public enum State
    {
        NONE,
        FADING_IN,
        RUNNING,
        FADING_OUT,
    }

    public void init(string a_cTitle, int a_nLevel, string a_cLevelText, int a_nRewardAmount, string a_cRewardText)
    {
        (m_cTitle.Text, m_cLevelText.Text, m_cRewardText.Text) = (a_cTitle, a_cLevelText, a_cRewardText);
        m_cLevelNumber.Text = a_nLevel.ToString();
        m_cRewardAmount.Text = $"<size=50>{a_nRewardAmount}<size=35>X";
        // Cash is the default picture, so a ticket has to be chosen after init, or this call would
        // replace it.
        initCash();
    }

    public void initType(bool a_bCash, bool a_bBronze, bool a_bSilver, bool a_bGold)
    {
        m_cCashImage.SetActive(a_bCash);
        m_cBronzeTicketImage.SetActive(a_bBronze);
        m_cSilverTicketImage.SetActive(a_bSilver);
        m_cGoldTicketImage.SetActive(a_bGold);
    }

    public void initCash() => initType(true, false, false, false);

    public void initBronzeTicket() => initType(false, true, false, false);

    public void initSilverTicket() => initType(false, false, true, false);

    public void initGoldTicket() => initType(false, false, false, true);

    public bool hasFadedIn() => m_cState == State.RUNNING;

    public bool hasFadedOut() => m_cState == State.NONE;

    public void startFadein()
    {
        isBackKeyPressed = false;
        MainControllerScript.setHandleHardwareBackButton(false);
        m_cCanvasGroup.Alpha = 0;
        Node.SetActive(true);
        enterState(State.FADING_IN);
    }

    /// <summary>
    /// Returns false during either fade, so a caller has to check the result or ask again.
    /// </summary>
    public bool startFadeOut()
    {
        if (!hasFadedIn())
        {
            return false;
        }

        enterState(State.FADING_OUT);
        // The map's nodes were switched off when the screen had faded in, and must be on again
        // before their rising alpha can be seen.
        ShowMap(true);
        return true;
    }

    /// <summary>
    /// Works from any state, and is also the last step of the normal fade-out. Alpha and nodes are
    /// both restored, since either alone could leave the map hidden.
    /// </summary>
    public void forceAway()
    {
        CrossFade(0);
        Node.SetActive(false);
        enterState(State.NONE);
        ShowMap(true);
    }

    public void backButtonPressed()
    {
        if (!hasFadedIn())
        {
            return;
        }

        UISoundFX.playButtonSound();
        m_cMainControllerScript.requestRemoveLevelUpDialog();
    }

    protected override void OnFrame()
    {
        // The back key closes the screen once it is shown: a press while it still fades in waits for that rather than
        // being lost, and one while it fades out has nothing left to close.
        isBackKeyPressed |= m_cState is State.FADING_IN or State.RUNNING && Input.TakeKey(Key.Escape);
        if (isBackKeyPressed && hasFadedIn())
        {
            // Cleared before the request, so that one press closes the screen once.
            isBackKeyPressed = false;
            backButtonPressed();
        }

        switch (m_cState)
        {
            case State.FADING_IN:
                CrossFade(Progress(vDIALOG_FADE_TIME));
                EnterAfter(vDIALOG_FADE_TIME, State.RUNNING);
                // Evaluated after EnterAfter: the map stays active throughout the cross-fade and
                // is switched off in the frame that reaches RUNNING.
                ShowMap(!hasFadedIn());
                break;
            case State.RUNNING when TimeInState > vDIALOG_TIMEOUT:
                // Repeated each frame until the state leaves RUNNING, so the request does not
                // depend on being taken the first time.
                m_cMainControllerScript.requestRemoveLevelUpDialog();
                break;
            case State.FADING_OUT when TimeInState > vDIALOG_FADE_TIME:
                forceAway();
                MainControllerScript.setHandleHardwareBackButton(true);
                break;
            case State.FADING_OUT:
                CrossFade(1 - Progress(vDIALOG_FADE_TIME));
                break;
        }
    }

    void CrossFade(float alpha)
    {
        m_cCanvasGroup.Alpha = alpha;
        m_cWorldMapMasterFader.setAllArtNodeAndSafePointAlpha(1 - alpha);
        // The flags stand for menu, top bar and bottom bar. With the screen at 0.25, all of them
        // are at 0.75.
        m_cWorldMapMasterFader.setInterfaceAlpha(1 - alpha, true, true, true);
    }

    void ShowMap(bool shown)
    {
        m_cWorldMapMasterFader.enableAllArtNodesAndSafePoints(shown);
        m_cWorldMapMasterFader.enableInterface(shown, true, true, true);
    }
}
