/*
 * Fades a bubble in, holds it for 7 seconds and fades it out. Subclasses set their content and
 * then call Show, which starts over if a bubble is already up; the base class runs the fades.
 */
namespace Vantorra.Client.InGame;

/// <summary>A speech bubble by a player's panel, which goes away by itself.</summary>
public abstract class MessageBubble : FadingOverlay
{
    const float vTRANSITION_TIME_UP = 0.2f;
    const float vTRANSITION_TIME_WAIT = 7;
    const float vTRANSITION_TIME_DOWN = 0.5f;

    public void init() => Vanish();

    protected void Show()
    {
        // Set before each Fade, because rising and falling share this field but differ in length.
        m_vFadeTime = vTRANSITION_TIME_UP;
        Fade(State.FADE_UP, from: 0);
        Node.SetActive(true);
    }

    protected override void setAlpha(float alpha) => Node.GetOrAdd<AlphaGroup>().Alpha = alpha;

    protected override void OnFrame()
    {
        if (m_cState == State.SHOWING && TimeInState >= vTRANSITION_TIME_WAIT)
        {
            m_vFadeTime = vTRANSITION_TIME_DOWN;
            Fade(State.FADE_OUT, from: 1);
        }

        base.OnFrame();
    }
}
