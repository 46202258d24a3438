/*
 * Runs a small state machine, one step per frame. Enabling the node starts a fade in, during which
 * the content stays inactive. The text then scrolls in a loop until input starts the fade out,
 * which ends with forceAway switching the node off.
 */
namespace Vantorra.Client.Hub;

/// <summary>The rolling credits, which run while their node is active. A touch or the back key ends them.</summary>
public sealed class Credits : TimedEffect<Credits.State>
{
    const float vFADE_TIME = 0.333f;
    const float vSCROLL_MODULUS = 2000;
    const float ScrollSpeed = 60;
    const float StartY = -720;

    public Node m_cScrollingContent = null!;
    public AlphaGroup m_cCanvasGroup = null!;

    float m_vScrollStartTime;

    public enum State
    {
        NONE,
        FADE_IN,
        SCROLLING,
        FADE_OUT,
    }

    public void forceAway()
    {
        enterState(State.NONE);
        Node.SetActive(false);
    }

    protected override void OnEnabled()
    {
        enterState(State.FADE_IN);
        m_cScrollingContent.SetActive(false);
        m_cCanvasGroup.Alpha = 0;
    }

    protected override void OnFrame()
    {
        // Read before the switch, in any state, so the fade out begins in this same frame.
        if (Input.TakeKey(Key.Escape))
        {
            enterState(State.FADE_OUT);
        }

        switch (m_cState)
        {
            case State.FADE_IN:
                FadeIn();
                break;
            case State.SCROLLING:
                Scroll();
                break;
            case State.FADE_OUT:
                m_cCanvasGroup.Alpha = 1 - Progress(vFADE_TIME);
                if (TimeInState >= vFADE_TIME)
                {
                    forceAway();
                }

                break;
        }

        // Reads the state afresh after the switch: a touch counts from the very frame in which
        // scrolling begins, but not during the fade in.
        if (m_cState == State.SCROLLING && Input.PointerWentDown)
        {
            enterState(State.FADE_OUT);
        }
    }

    void FadeIn()
    {
        m_cCanvasGroup.Alpha = Progress(vFADE_TIME);
        if (TimeInState < vFADE_TIME)
        {
            return;
        }

        enterState(State.SCROLLING);
        m_cScrollingContent.SetActive(true);
        m_vScrollStartTime = Clock.Time;
        // Places the content at once; it would otherwise show for a frame where the last run left
        // it.
        Scroll();
    }

    /// <summary>
    /// Rises 60 units a second from -720 and wraps after 2000, about every 33 seconds: after 10
    /// seconds y is 600 - 720 = -120.
    /// </summary>
    void Scroll() => m_cScrollingContent.LocalPosition =
        new Vec3(0, (Clock.Time - m_vScrollStartTime) * ScrollSpeed % vSCROLL_MODULUS + StartY, 0);
}
