namespace Vantorra.Client.InGame;

/// <summary>A row of the quest summary, which fades in after a delay of its own.</summary>
public abstract class QuestSummaryRow : TimedEffect<QuestSummaryRow.State>
{
    public enum State
    {
        INITIALIZED,
        FADING_UP,
        DONE_FADING_UP,
        NOT_SHOWING,
    }

    const float vFADE_TIME = 1;

    public Label m_cText = null!;
    public AlphaGroup m_cCanvasGroup = null!;

    float m_vFadeinDelay;

    /// <summary>Hides a row that this summary does not need.</summary>
    public void init()
    {
        m_cCanvasGroup.Node.SetActive(false);
        enterState(State.NOT_SHOWING);
    }

    protected void Begin(string text, float delay)
    {
        m_cCanvasGroup.Node.SetActive(true);
        m_cCanvasGroup.Alpha = 0;
        m_cText.Text = text;
        m_vFadeinDelay = delay;
        enterState(State.INITIALIZED);
    }

    protected override void OnFrame()
    {
        if (m_cState == State.INITIALIZED)
        {
            EnterAfter(m_vFadeinDelay, State.FADING_UP);
        }
        else if (m_cState == State.FADING_UP)
        {
            FadeUp(m_cCanvasGroup, vFADE_TIME, State.DONE_FADING_UP);
        }
    }
}
