namespace Vantorra.Client.InGame;

/// <summary>An overlay of the table that fades up, stays until it is told to go, and fades out.</summary>
public abstract class FadingOverlay : TimedEffect<FadingOverlay.State>
{
    public enum State
    {
        NONE,
        FADE_UP,
        SHOWING,
        FADE_OUT,
    }

    public float m_vFadeTime = 0.2f;

    float m_vStartFadeValue;

    /// <summary>How far the overlay has faded up, from 0 to 1.</summary>
    protected float m_vAlpha { get; private set; }

    /// <summary>Fading up or fully shown.</summary>
    protected bool IsUp => m_cState is State.FADE_UP or State.SHOWING;

    public bool hasFadedOut() => m_cState == State.NONE;

    protected abstract void setAlpha(float alpha);

    protected virtual void OnShown()
    {
    }

    protected virtual void OnFadedOut() => Node.SetActive(false);

    /// <summary>Starts a fade, up or out, from the given level and after the given wait.</summary>
    protected void Fade(State direction, float from, float wait = 0)
    {
        enterState(direction);
        m_vStateEnterTimestamp += wait;
        SetLevel(m_vStartFadeValue = from);
    }

    protected void Vanish()
    {
        SetLevel(0);
        enterState(State.NONE);
        OnFadedOut();
    }

    protected override void OnCreated() => setAlpha(m_vAlpha);

    protected override void OnFrame()
    {
        switch (m_cState)
        {
            case State.FADE_UP when TimeInState > m_vFadeTime:
                SetLevel(1);
                enterState(State.SHOWING);
                OnShown();
                break;
            case State.FADE_OUT when TimeInState > m_vFadeTime:
                Vanish();
                break;
            case State.FADE_UP or State.FADE_OUT:
                SetLevel(Maths.Lerp(m_vStartFadeValue, m_cState == State.FADE_UP ? 1 : 0, Progress(m_vFadeTime)));
                break;
        }
    }

    void SetLevel(float level) => setAlpha(m_vAlpha = level);
}
