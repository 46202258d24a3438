/*
 * Fills the leave dialog with localized texts that suit a match or the tutorial, and keeps the
 * gameplay feedback away while its frames run. showDialog hands SetTexts to the inherited
 * ShowOrClose as a callback, with the tutorial flag captured in it. Fading and button handling
 * come from the base class.
 */
namespace Vantorra.Client.InGame;

/// <summary>Asks whether the player really means to leave the match or the tutorial.</summary>
public sealed class ExitDialogClickInterceptor : LeaveDialog
{
    const string MatchWarning =
        "Leaving the game will result in you losing it and you will lose your entry fee. "
        + "Do you want to leave the game?";

    public GamePlayFeedbackScript2 m_cGamePlayFeedbackScript = null!;

    public bool IsFadingIn => m_cState == nSTATE_FADE_IN;

    public bool IsShown => m_cState == nSTATE_SHOWING;

    /// <summary>Opens the dialog, or closes it if it is fully shown.</summary>
    public void showDialog(bool isTutorial = false) => ShowOrClose(() => SetTexts(isTutorial));

    protected override void OnFrame()
    {
        // Repeated on each frame, because feedback may start after the dialog has opened; a single
        // call on opening would miss it.
        m_cGamePlayFeedbackScript.forceAway();
        base.OnFrame();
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
