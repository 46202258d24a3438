/*
 * Shows a dialog panel and, in BREAK mode only, a second hint, both faded by the one level that
 * FadingOverlay keeps. init chooses the texts and moves both to their anchors, and fadeIn, fadeOut
 * and forceAway drive the base's states. The mode must be chosen before fadeIn, because setEnabled
 * reads it at that moment to decide whether the hint appears.
 */
namespace Vantorra.Client.InGame;

/// <summary>The first match's hint panel: how to break, and later how to fine-adjust the aim.</summary>
public sealed class FTUEv3Fader : FadingOverlay
{
    public enum Mode
    {
        BREAK,
        FINECONTROL,
    }

    public AlphaGroup m_cDialogCanvasGroup = null!;
    public Label m_cDialogText = null!;
    public AlphaGroup m_cHintCanvasGroup = null!;
    public Label m_cHintText = null!;
    public Node m_cDialogAnchorPoint = null!;
    public Node m_cTextAnchorPoint = null!;

    /// <summary>
    /// Starts as BREAK, the enum's zero value, which OnCreated applies if init has not been called.
    /// </summary>
    Mode m_cMode;

    public void init(Mode mode)
    {
        m_cMode = mode;
        if (mode == Mode.BREAK)
        {
            m_cDialogText.Text = VTLocalization.getLocalizedString(
                "FTUE_DRAG_AND_RELEASE", "Drag and release the power bar to make a shot");
            m_cHintText.Text = VTLocalization.getLocalizedString("FTUE_PULL_BACK", "Pull back");
        }
        else
        {
            m_cDialogText.Text =
                VTLocalization.getLocalizedString("FTUE_FINE_CONTROL", "Fine-adjust the angle with the control");
        }

        m_cDialogCanvasGroup.Node.Position = m_cDialogAnchorPoint.Position;
        m_cHintText.Node.Position = m_cTextAnchorPoint.Position;
    }

    public void fadeIn()
    {
        // Fade sets the alpha to 0 before the nodes are activated, so the panel does not appear at
        // an old level.
        Fade(State.FADE_UP, from: 0);
        setEnabled(true);
    }

    public void fadeOut() => Fade(State.FADE_OUT, from: 1);

    public void forceAway() => Vanish();

    protected override void OnCreated()
    {
        base.OnCreated();

        // The panel is created when it is first shown, which may be after its mode was chosen.
        init(m_cMode);
    }

    protected override void setAlpha(float alpha) => m_cDialogCanvasGroup.Alpha = m_cHintCanvasGroup.Alpha = alpha;

    /// <summary>
    /// Reached through Vanish, both at the end of a fade and from forceAway. It replaces the base's
    /// version so that the hint's own node is switched off too.
    /// </summary>
    protected override void OnFadedOut() => setEnabled(false);

    void setEnabled(bool shown)
    {
        m_cHintCanvasGroup.Node.SetActive(shown && m_cMode == Mode.BREAK);
        Node.SetActive(shown);
    }
}
