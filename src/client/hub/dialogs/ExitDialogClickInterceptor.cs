// The table has a dialog of the same name, so this one has a namespace of its own.
namespace Vantorra.Client.Hub.Exit;

/// <summary>Asks whether the player really wants to leave the game.</summary>
public sealed class ExitDialogClickInterceptor : LeaveDialog
{
    /// <summary>Opens the dialog, or closes it when it is fully shown.</summary>
    public void showDialog() => ShowOrClose(SetTexts);

    public static void leaveButtonPressed() => Runtime.Quit();

    public void stayButtonPressed() => hideDialog();

    public void setAlpha(float a_vAlpha) => Group.Alpha = a_vAlpha;

    void SetTexts()
    {
        m_cTitleText.Text = VTLocalization.getLocalizedString("WORLDHUB_EXIT_DIALOG_TITLE", "WARNING");
        m_cDialogText.Text =
            VTLocalization.getLocalizedString("WORLDHUB_EXIT_DIALOG_TEXT", "Do you want to leave the game?");
        m_cLeaveText.Text = VTLocalization.getLocalizedString("WORLDHUB_EXIT_DIALOG_LEAVE", "Leave");
        m_cStayText.Text = VTLocalization.getLocalizedString("WORLDHUB_EXIT_DIALOG_STAY", "Stay");
    }
}
