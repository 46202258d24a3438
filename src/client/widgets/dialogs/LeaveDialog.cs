namespace Vantorra.Client.Widgets;

/// <summary>
/// The question whether the player really means to leave: it fades in with its texts, and fades out when closed.
/// </summary>
public abstract class LeaveDialog : TimedEffect<int>
{
    public const int nSTATE_NONE = 0;
    public const int nSTATE_FADE_IN = 1;
    public const int nSTATE_SHOWING = 2;
    public const int nSTATE_FADE_OUT = 3;
    public const float vFADE_TIME = 0.3f;

    public Label m_cTitleText = null!;
    public Label m_cDialogText = null!;
    public Label m_cLeaveText = null!;
    public Label m_cStayText = null!;

    protected AlphaGroup Group => this.Require<AlphaGroup>();

    public void hideDialog()
    {
        if (m_cState is not (nSTATE_FADE_IN or nSTATE_SHOWING))
        {
            forceHideDialog();
            return;
        }

        Group.Alpha = 1;
        enterState(nSTATE_FADE_OUT);
    }

    public void forceHideDialog()
    {
        Group.Alpha = 0;
        Node.SetActive(false);
        enterState(nSTATE_NONE);
    }

    /// <summary>Opens the dialog with the texts that it is given, or closes it if it is fully shown.</summary>
    protected void ShowOrClose(Action writeTexts)
    {
        if (m_cState == nSTATE_SHOWING)
        {
            enterState(nSTATE_FADE_OUT);
        }
        else if (m_cState == nSTATE_NONE)
        {
            writeTexts();
            Group.Alpha = 0;
            Node.SetActive(true);
            enterState(nSTATE_FADE_IN);
        }
    }

    protected override void OnFrame()
    {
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
}
