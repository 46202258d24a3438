namespace Vantorra.Client.Widgets;

/// <summary>
/// A label that fades up and down until it is stopped or given a new text, which it takes while unseen.
/// </summary>
public class FlashingText : TimedEffect<int>
{
    public const int nSTATE_NONE = 1;
    public const int nSTATE_FLASHING = 2;
    public const int nSTATE_SOLID = 3;
    public const int nSTATE_FADE_UP = 4;
    public const int nSTATE_FADE_DOWN = 5;

    const float vTRANSITION_TIME = 0.4f;

    public Label m_cTextComponent = null!;
    public Rgba m_cHidden = Rgba.White.WithAlpha(0);
    public Rgba m_cVisible = Rgba.White;

    string? m_cNewText;
    bool m_bFlash;

    public FlashingText() => m_cState = nSTATE_NONE;

    public void startFlashing()
    {
        m_cNewText = null;
        m_bFlash = true;
        enterState(nSTATE_FLASHING);
    }

    /// <summary>Lets the current flash end visible.</summary>
    public void stopFlashing() => m_bFlash = false;

    public void setNewText(string? text) => m_cNewText = text;

    /// <summary>Stops at once, in whatever colour the label has.</summary>
    public void hide() => enterState(nSTATE_NONE);

    protected override void OnDisabled()
    {
        m_cNewText = null;
        hide();
    }

    protected override void OnFrame()
    {
        switch (m_cState)
        {
            case nSTATE_FLASHING:
                enterState(nSTATE_FADE_UP);
                break;
            case nSTATE_FADE_UP:
                FadeUp();
                break;
            case nSTATE_FADE_DOWN:
                FadeDown();
                break;
            case nSTATE_SOLID:
                m_cTextComponent.Colour = m_cVisible;
                enterState(nSTATE_NONE);
                break;
        }
    }

    void FadeUp()
    {
        m_cTextComponent.Colour = Rgba.Lerp(m_cHidden, m_cVisible, Progress(vTRANSITION_TIME));
        if (TimeInState >= vTRANSITION_TIME)
        {
            enterState(m_bFlash ? nSTATE_FADE_DOWN : nSTATE_SOLID);
        }
    }

    void FadeDown()
    {
        m_cTextComponent.Colour = Rgba.Lerp(m_cVisible, m_cHidden, Progress(vTRANSITION_TIME));
        if (TimeInState < vTRANSITION_TIME)
        {
            return;
        }

        if (m_cNewText is not null)
        {
            m_cTextComponent.Text = m_cNewText;
            m_bFlash = false;
        }

        enterState(nSTATE_FADE_UP);
    }
}
