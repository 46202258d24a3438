/*
 * Shows a waiting text only if the wait lasts. show() activates the root with the text unseen, and
 * OnFrame lets vWAIT_BEFORE_FADEIN seconds pass before it fades the text up over vFADE_TIME.
 * hide() cuts it off in whatever state it is, without a fade.
 */
namespace Vantorra.Client.InGame;

/// <summary>Explains the empty table when the opponent is slow to arrive.</summary>
public sealed class WaitingForOpponentTextScript : TimedEffect<WaitingForOpponentTextScript.State>
{
    public const float vWAIT_BEFORE_FADEIN = 5;
    public const float vFADE_TIME = 0.333f;

    public Label m_cText = null!;
    public Node m_cRoot = null!;
    public AlphaGroup m_cCanvasGroup = null!;

    public enum State
    {
        NONE,
        WAIT,
        FADE_IN,
        RUNNING,
    }

    public void show()
    {
        m_cText.Text = VTLocalization.getLocalizedString("INGAME_WAITING_FOR_OPPONENT", "WAITING FOR OPPONENT");
        m_cRoot.SetActive(true);
        // The root is active during the wait, so only the zero alpha keeps the text out of sight.
        m_cCanvasGroup.Alpha = 0;
        enterState(State.WAIT);
    }

    public void hide()
    {
        m_cRoot.SetActive(false);
        enterState(State.NONE);
    }

    protected override void OnFrame()
    {
        if (m_cState == State.WAIT)
        {
            EnterAfter(vWAIT_BEFORE_FADEIN, State.FADE_IN);
        }
        else if (m_cState == State.FADE_IN)
        {
            FadeUp(m_cCanvasGroup, vFADE_TIME, State.RUNNING);
        }
    }
}
