/*
 * Shows a text once the banner it watches is idle: the text shrinks into place, stays, then grows
 * and fades away. startSequence only enters INIT_FADE_IN; OnFrame waits there and then drives the
 * rest by the time spent in each state. The parent node must have an AlphaGroup and this node a
 * Label.
 */
namespace Vantorra.Client.InGame;

/// <summary>A text that zooms in and out again, once the banner has finished. It fades its parent's group.</summary>
public sealed class TextZoomFade : TimedEffect<TextZoomFade.State>
{
    public const string cEMPTY = "";

    public float m_vMaxZoomFactor = 2;
    public float m_vZoomTime = 0.3f;
    public float m_vShowTextTime = 1.5f;
    public GamePlayFeedbackScript2? m_cGamePlayFeedbackScript;

    string m_cTextToSet = cEMPTY;

    public enum State
    {
        NONE,
        INIT_FADE_IN,
        FADE_IN,
        WAIT_FOR_FADE_OUT_TO_BEGIN,
        FADE_OUT,
    }

    /// <summary>
    /// Waiting for the banner does not count as running, so GamePlayFeedbackScript does not hold
    /// back for a text that has yet to appear.
    /// </summary>
    public bool isRunning() => m_cState is not (State.NONE or State.INIT_FADE_IN);

    /// <summary>
    /// The label takes the text only when the fade in begins, so a change during the wait still
    /// counts, and a later one is kept for the next sequence.
    /// </summary>
    public void setText(string text) => m_cTextToSet = text;

    public void startSequence()
    {
        enterState(State.INIT_FADE_IN);
        // Begins the fade in at once if no banner is in the way.
        OnFrame();
    }

    public void startSequence(string text)
    {
        setText(text);
        startSequence();
    }

    public void startSequence(string text, float zoomFactor, float zoomTime, float showTime)
    {
        (m_vMaxZoomFactor, m_vZoomTime, m_vShowTextTime) = (zoomFactor, zoomTime, showTime);
        startSequence(text);
    }

    public void forceAway()
    {
        Show(0);
        // Must follow Show(0), which leaves the node at its largest scale.
        Node.Scaled(1).Require<Label>().Text = cEMPTY;
        enterState(State.NONE);
    }

    protected override void OnFrame()
    {
        switch (m_cState)
        {
            case State.INIT_FADE_IN when m_cGamePlayFeedbackScript?.isRunning() != true:
                Show(0);
                this.Require<Label>().Text = m_cTextToSet;
                enterState(State.FADE_IN);
                break;
            case State.FADE_IN:
                Show(Progress(m_vZoomTime));
                EnterAfter(m_vZoomTime, State.WAIT_FOR_FADE_OUT_TO_BEGIN);
                break;
            case State.WAIT_FOR_FADE_OUT_TO_BEGIN:
                EnterAfter(m_vShowTextTime, State.FADE_OUT);
                break;
            case State.FADE_OUT when TimeInState <= m_vZoomTime:
                Show(1 - Progress(m_vZoomTime));
                break;
            case State.FADE_OUT:
                forceAway();
                break;
        }
    }

    void Show(float share)
    {
        Node.Parent!.Require<AlphaGroup>().Alpha = share;
        // With a largest zoom of 2, a share of 0 gives scale 2, 0.5 about 1.3 and 1 gives 1.
        Node.Scaled(Maths.Lerp(m_vMaxZoomFactor, 1, Maths.QuarterSine(share)));
    }
}
