namespace Vantorra.Client.Widgets;

/// <summary>
/// A label that fades up and down until it is stopped or given a new text, which it takes while unseen.
/// </summary>
public class FlashingText : Flashing
{
    const float vTRANSITION_TIME = 0.4f;

    public Label m_cTextComponent = null!;

    string? m_cNewText;

    public FlashingText() => m_cState = nSTATE_NONE;

    protected override float TransitionTime => vTRANSITION_TIME;

    public override void startFlashing()
    {
        m_cNewText = null;
        base.startFlashing();
    }

    public void setNewText(string? text) => m_cNewText = text;

    protected override void Tint(Rgba colour) => m_cTextComponent.Colour = colour;

    protected override void FadedDown()
    {
        if (m_cNewText is not null)
        {
            m_cTextComponent.Text = m_cNewText;
            m_bFlash = false;
        }
    }

    protected override void OnDisabled()
    {
        m_cNewText = null;
        hide();
    }
}
