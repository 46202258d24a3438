/*
 * Shows a header and a text with either an info or a warning icon, then takes itself away. Show
 * fills the parts and enters FADE_UP; OnFrame steps through waiting and fading down to INACTIVE,
 * where the node deactivates itself.
 */
namespace Vantorra.Client.InGame;

/// <summary>The bar that explains a foul or the outcome of a shot for a few seconds.</summary>
public sealed class Infobar2Script : TimedEffect<Infobar2Script.State>
{
    public Label m_cText1 = null!;
    public Label m_cText2 = null!;
    public Image m_cInfoIcon = null!;
    public Image m_cWarningIcon = null!;
    public AlphaGroup m_cCanvasGroup = null!;
    public float m_vTransitionTimeIn = 0.2f;
    public float m_vTransitionTimeWait = 3;
    public float m_vTransitionTimeOut = 0.2f;

    /// <summary>
    /// FADE_UP is the enum's zero value, so without this a new bar would begin by fading up.
    /// </summary>
    public Infobar2Script() => m_cState = State.INACTIVE;

    public enum State
    {
        FADE_UP,
        WAITING,
        FADE_DOWN,
        INACTIVE,
    }

    public void showInfo(string header, string text) => Show(header, text, isWarning: false);

    public void showWarning(string header, string text) => Show(header, text, isWarning: true);

    // A bar that was showing when the table was left must not greet the next match.
    protected override void OnDisabled() => enterState(State.INACTIVE);

    protected override void OnFrame()
    {
        switch (m_cState)
        {
            case State.FADE_UP:
                FadeUp(m_cCanvasGroup, m_vTransitionTimeIn, State.WAITING);
                break;
            case State.WAITING:
                EnterAfter(m_vTransitionTimeWait, State.FADE_DOWN);
                break;
            case State.FADE_DOWN:
                FadeDown(m_cCanvasGroup, m_vTransitionTimeOut, State.INACTIVE);
                break;
            case State.INACTIVE:
                Node.SetActive(false);
                break;
        }
    }

    void Show(string header, string text, bool isWarning)
    {
        // A new message restarts from transparent, even if another is still on show.
        m_cCanvasGroup.Alpha = 0;
        m_cText1.Text = header;
        m_cText2.Text = text;
        m_cInfoIcon.Enabled = !isWarning;
        m_cWarningIcon.Enabled = isWarning;
        // The state has to leave INACTIVE along with the activation, or the next frame would
        // switch the node off again.
        enterState(State.FADE_UP);
        Node.SetActive(true);
    }
}
