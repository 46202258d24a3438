/*
 * Fades a group up or down over a time given for each run. Both start methods go through Begin,
 * and OnFrame then sets the alpha until the state rests. A fade up rests in SHOWING with the
 * object active; a fade down ends in forceAway, which switches it off.
 */
namespace Vantorra.Client.Hub;

/// <summary>Fades a group up or down over any time, and shows or hides an object with it.</summary>
public sealed class FlexibleCanvasGroupFader : TimedEffect<FlexibleCanvasGroupFader.State>
{
    public AlphaGroup m_cCanvasGroup = null!;
    public Node m_cEnableDisableGameObject = null!;

    float m_vFadeTime;

    public enum State
    {
        NONE,
        FADE_UP,
        SHOWING,
        FADE_DOWN,
    }

    public void stateFadeUpSequence(float a_vFadeTime) => Begin(State.FADE_UP, a_vFadeTime);

    public void startFadeDownSequence(float a_vFadeTime) => Begin(State.FADE_DOWN, a_vFadeTime);

    public bool isFadeDone() => m_cState is State.NONE or State.SHOWING;

    public void forceAway()
    {
        m_cCanvasGroup.Alpha = 0;
        m_cEnableDisableGameObject.SetActive(false);
        enterState(State.NONE);
    }

    protected override void OnFrame()
    {
        if (isFadeDone())
        {
            return;
        }

        float progress = Progress(m_vFadeTime);
        m_cCanvasGroup.Alpha = m_cState == State.FADE_UP ? progress : 1 - progress;
        if (progress >= 1 && m_cState == State.FADE_UP)
        {
            enterState(State.SHOWING);
        }
        else if (progress >= 1)
        {
            forceAway();
        }
    }

    void Begin(State fade, float seconds)
    {
        m_vFadeTime = seconds;
        m_cEnableDisableGameObject.SetActive(true);
        enterState(fade);
        // Run at once, so the object just switched on does not appear with its old alpha. A fade
        // up restarts near 0 even if another was under way.
        OnFrame();
    }
}
