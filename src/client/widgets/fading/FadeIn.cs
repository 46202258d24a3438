namespace Vantorra.Client.Widgets;

/// <summary>
/// Fades the first graphic on or below its node between two colours. Looping, it fades in, holds, fades out and
/// holds, each for the same time.
/// </summary>
public class FadeIn : TimedEffect<FadeIn.State>
{
    public enum State
    {
        FADE_IN,
        FADE_OUT,
        WAIT_IN,
        WAIT_OUT,
        WAIT,
    }

    public float m_vDuration;
    public bool m_bLoop;
    public Rgba m_cStartColor = Rgba.White.WithAlpha(0);
    public Rgba m_cEndColor = Rgba.White;

    Graphic? element;

    public virtual void fadeIn(float duration, float delay, bool loop) => Begin(State.FADE_IN, duration, delay, loop);

    public void fadeOut(float duration, float delay, bool loop) => Begin(State.FADE_OUT, duration, delay, loop);

    /// <summary>Shows the graphic that far on its way from the start to the end.</summary>
    protected virtual void Show(Graphic graphic, float share) =>
        graphic.Colour = Rgba.Lerp(m_cStartColor, m_cEndColor, share);

    protected override void OnEnabled() => element = this.GetBelow<Graphic>();

    protected override void OnFrame()
    {
        switch (m_cState)
        {
            case State.FADE_IN:
                Fade(Progress(m_vDuration), hold: State.WAIT_IN);
                break;
            case State.FADE_OUT:
                Fade(1 - Progress(m_vDuration), hold: State.WAIT_OUT);
                break;
            case State.WAIT_IN:
                EnterAfter(m_vDuration, State.FADE_OUT);
                break;
            case State.WAIT_OUT:
                EnterAfter(m_vDuration, State.FADE_IN);
                break;
        }
    }

    void Begin(State state, float duration, float delay, bool loop)
    {
        m_vDuration = duration;
        m_bLoop = loop;
        enterState(state);
        m_vStateEnterTimestamp += delay;
    }

    void Fade(float share, State hold)
    {
        if (element is not null)
        {
            Show(element, share);
        }

        EnterAfter(m_vDuration, m_bLoop ? hold : State.WAIT);
    }
}
