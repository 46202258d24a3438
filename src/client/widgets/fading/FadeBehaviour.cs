/*
 * Enabling finds the graphic, paints it in the start colour and enters WAIT; OnFrame then moves on
 * to FADE_IN and finally NONE, where nothing more is painted.
 */
namespace Vantorra.Client.Widgets;

/// <summary>Each time it is enabled: waits, then fades the first graphic on or below its node in.</summary>
public class FadeBehaviour : TimedEffect<FadeBehaviour.State>
{
    public enum State
    {
        WAIT,
        FADE_IN,
        NONE,
    }

    public float fadeDuration;
    public float waitStartDuration;
    public Rgba m_cStartColor = Rgba.White.WithAlpha(0);
    public Rgba m_cEndColor = Rgba.White;

    Graphic? element;

    protected override void OnEnabled()
    {
        element = this.GetBelow<Graphic>();
        element?.Colour = m_cStartColor;
        enterState(State.WAIT);
    }

    protected override void OnFrame()
    {
        if (m_cState == State.WAIT)
        {
            EnterAfter(waitStartDuration, State.FADE_IN);
        }
        else if (m_cState == State.FADE_IN)
        {
            // Painted before the state can change, so the frame that ends the fade still sets the
            // full end colour.
            element?.Colour = Rgba.Lerp(m_cStartColor, m_cEndColor, Progress(fadeDuration));
            EnterAfter(fadeDuration, State.NONE);
        }
    }
}
