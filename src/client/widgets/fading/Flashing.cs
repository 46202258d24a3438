namespace Vantorra.Client.Widgets;

/// <summary>
/// Fades a graphic up and down until it is stopped; the cycle under way then ends visible and stays so.
/// </summary>
public abstract class Flashing : TimedEffect<int>
{
    public const int nSTATE_NONE = 1;
    public const int nSTATE_FLASHING = 2;
    public const int nSTATE_SOLID = 3;
    public const int nSTATE_FADE_UP = 4;
    public const int nSTATE_FADE_DOWN = 5;

    public Rgba m_cHidden = Rgba.White.WithAlpha(0);
    public Rgba m_cVisible = Rgba.White;

    protected bool m_bFlash;

    /// <summary>How long one fade, up or down, takes.</summary>
    protected abstract float TransitionTime { get; }

    public virtual void startFlashing()
    {
        m_bFlash = true;
        enterState(nSTATE_FLASHING);
    }

    /// <summary>Lets the current flash end visible.</summary>
    public void stopFlashing() => m_bFlash = false;

    /// <summary>Stops at once, in whatever colour the graphic has.</summary>
    public void hide() => enterState(nSTATE_NONE);

    protected abstract void Tint(Rgba colour);

    /// <summary>Called as a fade down ends, with the graphic unseen, before it fades up again.</summary>
    protected virtual void FadedDown()
    {
    }

    protected override void OnFrame()
    {
        switch (m_cState)
        {
            case nSTATE_FLASHING:
                enterState(nSTATE_FADE_UP);
                break;
            case nSTATE_FADE_UP:
                Tint(Rgba.Lerp(m_cHidden, m_cVisible, Progress(TransitionTime)));
                if (TimeInState >= TransitionTime)
                {
                    enterState(m_bFlash ? nSTATE_FADE_DOWN : nSTATE_SOLID);
                }

                break;
            case nSTATE_FADE_DOWN:
                Tint(Rgba.Lerp(m_cVisible, m_cHidden, Progress(TransitionTime)));
                if (TimeInState >= TransitionTime)
                {
                    FadedDown();
                    enterState(nSTATE_FADE_UP);
                }

                break;
            case nSTATE_SOLID:
                Tint(m_cVisible);
                enterState(nSTATE_NONE);
                break;
        }
    }
}
