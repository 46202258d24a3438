/*
 * Shows a header, a body and one button, which can be pressed only once the dialog is fully up.
 * fadeIn and fadeOut disable the button, and OnShown enables it when the base class finishes the
 * fade-up. A press starts the fade-out, whose end callers can read from hasFadedOut.
 */
namespace Vantorra.Client.InGame;

/// <summary>The one-button dialog that opens and closes the tutorial, and ends a practice game.</summary>
public sealed class TutorialCompleteDialogScript : FadingOverlay
{
    public AlphaGroup m_cCanvasGroup = null!;
    public Button m_cButton = null!;
    public Label m_cHeaderText = null!;
    public Label m_cBodyText = null!;
    public Label m_cButtonText = null!;

    public void init(string header, string body, string buttonText)
    {
        m_cHeaderText.Text = WithLineBreaks(header);
        m_cBodyText.Text = WithLineBreaks(body);
        m_cButtonText.Text = WithLineBreaks(buttonText);
    }

    public void fadeIn()
    {
        if (!IsUp)
        {
            m_cButton.Interactable = false;
            Fade(State.FADE_UP, from: 0);
            Node.SetActive(true);
        }
    }

    public void fadeOut()
    {
        if (IsUp)
        {
            m_cButton.Interactable = false;
            Fade(State.FADE_OUT, from: 1);
        }
    }

    public void buttonPressed()
    {
        // Ignores calls during a fade, so one showing gives at most one closing press and one
        // sound.
        if (m_cState == State.SHOWING)
        {
            fadeOut();
            UISoundFX.playButtonSound();
        }
    }

    /// <summary>
    /// Skips the fade: the alpha drops to 0 and the base's OnFadedOut deactivates the node at once.
    /// </summary>
    public void forceAway() => Vanish();

    protected override void setAlpha(float alpha) => m_cCanvasGroup.Alpha = alpha;

    protected override void OnShown() => m_cButton.Interactable = true;

    static string WithLineBreaks(string text) => text.Replace("<BR>", "\n").Replace("<br>", "\n");
}
