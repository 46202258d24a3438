// The table has a dialog of the same name, so this one has a namespace of its own.
namespace Vantorra.Client.Hub.Exit;

/// <summary>Asks whether the player really wants to leave the game.</summary>
public sealed class ExitDialogClickInterceptor : TimedEffect<int>
{
    public const int nSTATE_NONE = 0;
    public const int nSTATE_FADE_IN = 1;
    public const int nSTATE_SHOWING = 2;
    public const int nSTATE_FADE_OUT = 3;

    const float vFADE_TIME = 0.3f;

    public Label m_cTitleText = null!;
    public Label m_cDialogText = null!;
    public Label m_cLeaveText = null!;
    public Label m_cStayText = null!;

    /// <summary>Opens the dialog, or closes it when it is fully shown.</summary>
    public void showDialog()
    {
        if (m_cState == nSTATE_SHOWING)
        {
            enterState(nSTATE_FADE_OUT);
        }
        else if (m_cState == nSTATE_NONE)
        {
            m_cTitleText.Text = VTLocalization.getLocalizedString("WORLDHUB_EXIT_DIALOG_TITLE", "WARNING");
            m_cDialogText.Text =
                VTLocalization.getLocalizedString("WORLDHUB_EXIT_DIALOG_TEXT", "Do you want to leave the game?");
            m_cLeaveText.Text = VTLocalization.getLocalizedString("WORLDHUB_EXIT_DIALOG_LEAVE", "Leave");
            m_cStayText.Text = VTLocalization.getLocalizedString("WORLDHUB_EXIT_DIALOG_STAY", "Stay");
            setAlpha(0);
            Node.SetActive(true);
            enterState(nSTATE_FADE_IN);
        }
    }

    public void hideDialog()
    {
        if (m_cState is not (nSTATE_FADE_IN or nSTATE_SHOWING))
        {
            forceHideDialog();
            return;
        }

        setAlpha(1);
        enterState(nSTATE_FADE_OUT);
    }

    public void forceHideDialog()
    {
        setAlpha(0);
        Node.SetActive(false);
        enterState(nSTATE_NONE);
    }

    public static void leaveButtonPressed() => Runtime.Quit();

    public void stayButtonPressed() => hideDialog();

    public void setAlpha(float a_vAlpha) => this.Require<AlphaGroup>().Alpha = a_vAlpha;

    protected override void OnFrame()
    {
        switch (m_cState)
        {
            case nSTATE_FADE_IN:
                setAlpha(Progress(vFADE_TIME));
                EnterAfter(vFADE_TIME, nSTATE_SHOWING);
                break;
            case nSTATE_FADE_OUT when TimeInState > vFADE_TIME:
                forceHideDialog();
                break;
            case nSTATE_FADE_OUT:
                setAlpha(1 - Progress(vFADE_TIME));
                break;
        }
    }
}
