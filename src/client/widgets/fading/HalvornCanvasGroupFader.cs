/*
 * A start method sets the alpha and state and activates the node; OnFrame then drives the alpha
 * from the time in the state until Finish returns to NONE and raises the matching event. Starting
 * another fade midway replaces the current one, whose event is then not raised.
 */
namespace Vantorra.Client.Widgets;

/// <summary>Fades a group along a sine curve. Its two events are raised for the fades of every instance.</summary>
public class HalvornCanvasGroupFader : TimedEffect<HalvornCanvasGroupFader.State>
{
    public enum State
    {
        NONE,
        FADE_IN,
        FADE_OUT,
    }

    public delegate void havlornCanvasGroupFaderFadeInDoneDelegate();

    public delegate void havlornCanvasGroupFaderFadeOutDoneDelegate();

    public float m_vFadeDurationInSeconds = 0.5f;
    public bool m_bStartFadeInOnAwake;
    public bool m_bDisableTargetComponentAfterFadeout;
    public AlphaGroup m_cTargetCanvasGroup = null!;

    /// <summary>
    /// Static and without arguments: a handler cannot tell which instance has finished, and it
    /// stays subscribed until it is removed.
    /// </summary>
    public static event havlornCanvasGroupFaderFadeInDoneDelegate? havlornCanvasGroupFaderFadeInDone;
    public static event havlornCanvasGroupFaderFadeOutDoneDelegate? havlornCanvasGroupFaderFadeOutDone;

    public void startFadeIn()
    {
        m_cTargetCanvasGroup.Alpha = 0;
        enterState(State.FADE_IN);
        Node.SetActive(true);
    }

    public void startFadeOut()
    {
        m_cTargetCanvasGroup.Alpha = 1;
        enterState(State.FADE_OUT);
        Node.SetActive(true);
        m_cTargetCanvasGroup.Node.SetActive(true);
    }

    /// <summary>
    /// Raises no event and leaves the state as it is.
    /// </summary>
    public void forceAway() => Node.SetActive(false);

    protected override void OnCreated()
    {
        if (m_bStartFadeInOnAwake)
        {
            startFadeIn();
        }
    }

    protected override void OnFrame()
    {
        if (m_cState == State.NONE)
        {
            return;
        }

        bool fadesIn = m_cState == State.FADE_IN;
        float progress = Progress(m_vFadeDurationInSeconds);
        // Fading out runs the same curve backwards: a quarter of the way through, it is given
        // 0.75.
        m_cTargetCanvasGroup.Alpha = Maths.QuarterSine(fadesIn ? progress : 1 - progress);
        if (TimeInState > m_vFadeDurationInSeconds)
        {
            Finish(fadesIn);
        }
    }

    void Finish(bool fadedIn)
    {
        // Comes before the events, so that a handler can start a new fade without having its state
        // overwritten.
        enterState(State.NONE);
        if (fadedIn)
        {
            havlornCanvasGroupFaderFadeInDone?.Invoke();
            return;
        }

        if (m_bDisableTargetComponentAfterFadeout)
        {
            m_cTargetCanvasGroup.Node.SetActive(false);
        }

        havlornCanvasGroupFaderFadeOutDone?.Invoke();
    }
}
