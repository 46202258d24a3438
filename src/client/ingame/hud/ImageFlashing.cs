namespace Vantorra.Client.InGame;

/// <summary>Fades an image up and down; told to stop, it finishes the cycle and stays visible.</summary>
public sealed class ImageFlashing : TimedEffect<int>
{
    public const int nSTATE_NONE = 1;
    public const int nSTATE_FLASHING = 2;
    public const int nSTATE_SOLID = 3;
    public const int nSTATE_FADE_UP = 4;
    public const int nSTATE_FADE_DOWN = 5;
    public const float vTRANSITION_TIME = 0.3f;

    public Image image = null!;
    public Rgba m_cHidden = Rgba.White.WithAlpha(0);
    public Rgba m_cVisible = Rgba.White;

    bool m_bFlash;

    public void startFlashing()
    {
        m_bFlash = true;
        enterState(nSTATE_FLASHING);
    }

    public void stopFlashing() => m_bFlash = false;

    public void hide() => enterState(nSTATE_NONE);

    protected override void OnEnabled() => startFlashing();

    protected override void OnDisabled() => hide();

    protected override void OnFrame()
    {
        switch (m_cState)
        {
            case nSTATE_FLASHING:
                enterState(nSTATE_FADE_UP);
                break;
            case nSTATE_FADE_UP:
                image.Colour = Rgba.Lerp(m_cHidden, m_cVisible, Progress(vTRANSITION_TIME));
                EnterAfter(vTRANSITION_TIME, m_bFlash ? nSTATE_FADE_DOWN : nSTATE_SOLID);
                break;
            case nSTATE_FADE_DOWN:
                image.Colour = Rgba.Lerp(m_cVisible, m_cHidden, Progress(vTRANSITION_TIME));
                EnterAfter(vTRANSITION_TIME, nSTATE_FADE_UP);
                break;
            case nSTATE_SOLID:
                image.Colour = m_cVisible;
                enterState(nSTATE_NONE);
                break;
        }
    }
}
