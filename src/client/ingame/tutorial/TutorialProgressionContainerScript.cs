/*
 * Shows a line of text, then a check mark on it, then fades both out, as a state machine that
 * OnFrame advances by at most one state a frame. The public methods mostly leave requests: fadeIn
 * starts a cycle at once and clears both flags, fadeInCheckmark lets SHOWING go on, and fadeOut
 * lets SHOWING_CHECKMARK go on. A fadeOut without a fadeInCheckmark therefore leaves the text up.
 */
namespace Vantorra.Client.InGame;

/// <summary>
/// The tutorial's current step as a line of text. It leaves only after its check mark has been shown.
/// </summary>
public sealed class TutorialProgressionContainerScript : TimedEffect<TutorialProgressionContainerScript.State>
{
    public enum State
    {
        NONE,
        FADE_UP,
        SHOWING,
        FADE_UP_CHECKMARK,
        SHOWING_CHECKMARK,
        FADE_OUT,
    }

    const float vFADE_TIME = 0.2f;

    public AlphaGroup m_cCanvasGroup = null!;
    public Label m_cText = null!;
    public AlphaGroup m_cCheckMarkCanvasGroup = null!;

    float m_vStartFadeValue;
    bool m_cRequestFadeInCheckmark;
    bool m_cRequestFadeOut;

    public void setText(string text) => m_cText.Text = text;

    public void fadeIn()
    {
        // A repeated call while the text rises or stands changes nothing, so requests already made
        // are kept.
        if (m_cState is not (State.FADE_UP or State.SHOWING))
        {
            m_cRequestFadeInCheckmark = m_cRequestFadeOut = false;
            // Called in the middle of a fade-out, the text rises from its present opacity, say
            // 0.4, instead of jumping to 0.
            m_vStartFadeValue = hasFadedOut() ? 0 : m_cCanvasGroup.Alpha;
            m_cCheckMarkCanvasGroup.Alpha = 0;
            enterState(State.FADE_UP);
        }
    }

    public void fadeInCheckmark() => m_cRequestFadeInCheckmark = true;

    /// <summary>
    /// Dropped when there is nothing to fade or the fade already runs; otherwise it waits, even
    /// from FADE_UP, until SHOWING_CHECKMARK reads it.
    /// </summary>
    public void fadeOut() => m_cRequestFadeOut |= m_cState is not (State.NONE or State.FADE_OUT);

    public bool hasFadedOut() => m_cState == State.NONE;

    protected override void OnCreated() => m_cCanvasGroup.Alpha = 0;

    protected override void OnFrame()
    {
        switch (m_cState)
        {
            case State.FADE_UP:
                FadeUp(m_cCanvasGroup, State.SHOWING);
                break;
            case State.SHOWING when m_cRequestFadeInCheckmark:
                enterState(State.FADE_UP_CHECKMARK);
                break;
            case State.FADE_UP_CHECKMARK:
                FadeUp(m_cCheckMarkCanvasGroup, State.SHOWING_CHECKMARK);
                break;
            case State.SHOWING_CHECKMARK when m_cRequestFadeOut:
                enterState(State.FADE_OUT);
                break;
            case State.FADE_OUT:
                m_cCanvasGroup.Alpha = m_cCheckMarkCanvasGroup.Alpha = 1 - Progress(vFADE_TIME);
                EnterAfter(vFADE_TIME, State.NONE);
                break;
        }
    }

    void FadeUp(AlphaGroup group, State next)
    {
        group.Alpha = Maths.Lerp(m_vStartFadeValue, 1, Progress(vFADE_TIME));
        EnterAfter(vFADE_TIME, next);
    }
}
