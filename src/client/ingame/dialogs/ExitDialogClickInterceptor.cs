namespace Vantorra.Client.InGame;

/// <summary>Asks whether the player really means to leave the match or the tutorial.</summary>
public sealed class ExitDialogClickInterceptor : TimedEffect<int>
{
    public const int nSTATE_NONE = 0;
    public const int nSTATE_FADE_IN = 1;
    public const int nSTATE_SHOWING = 2;
    public const int nSTATE_FADE_OUT = 3;
    public const float vFADE_TIME = 0.3f;

    const string MatchWarning =
        "Leaving the game will result in you losing it and you will lose your entry fee. "
        + "Do you want to leave the game?";

    public Label m_cTitleText = null!;
    public Label m_cDialogText = null!;
    public Label m_cLeaveText = null!;
    public Label m_cStayText = null!;
    public GamePlayFeedbackScript2 m_cGamePlayFeedbackScript = null!;

    AlphaGroup Group => this.Require<AlphaGroup>();

    public bool IsFadingIn => m_cState == nSTATE_FADE_IN;

    public bool IsShown => m_cState == nSTATE_SHOWING;

    /// <summary>Opens the dialog, or closes it if it is fully shown.</summary>
    public void showDialog(bool isTutorial = false)
    {
        if (m_cState == nSTATE_SHOWING)
        {
            enterState(nSTATE_FADE_OUT);
        }
        else if (m_cState == nSTATE_NONE)
        {
            SetTexts(isTutorial);
            Group.Alpha = 0;
            Node.SetActive(true);
            enterState(nSTATE_FADE_IN);
        }
    }

    public void hideDialog()
    {
        if (m_cState is nSTATE_FADE_IN or nSTATE_SHOWING)
        {
            Group.Alpha = 1;
            enterState(nSTATE_FADE_OUT);
        }
        else
        {
            forceHideDialog();
        }
    }

    public void forceHideDialog()
    {
        Group.Alpha = 0;
        Node.SetActive(false);
        enterState(nSTATE_NONE);
    }

    protected override void OnFrame()
    {
        m_cGamePlayFeedbackScript.forceAway();
        switch (m_cState)
        {
            case nSTATE_FADE_IN:
                FadeUp(Group, vFADE_TIME, nSTATE_SHOWING);
                break;
            case nSTATE_FADE_OUT when TimeInState <= vFADE_TIME:
                Group.Alpha = 1 - Progress(vFADE_TIME);
                break;
            case nSTATE_FADE_OUT:
                forceHideDialog();
                break;
        }
    }

    void SetTexts(bool isTutorial)
    {
        m_cTitleText.Text = VTLocalization.getLocalizedString("INGAME_EXIT_DIALOG_TITLE", "WARNING");
        m_cDialogText.Text = isTutorial
            ? VTLocalization.getLocalizedString(
                "INGAME_TUTORIAL_EXIT_DIALOG_TEXT", "Are you sure you want to leave the tutorial?")
            : VTLocalization.getLocalizedString("INGAME_EXIT_DIALOG_TEXT", MatchWarning);
        m_cLeaveText.Text = VTLocalization.getLocalizedString("INGAME_EXIT_DIALOG_LEAVE", "Leave");
        m_cStayText.Text = VTLocalization.getLocalizedString("INGAME_EXIT_DIALOG_STAY", "Stay");
    }
}
