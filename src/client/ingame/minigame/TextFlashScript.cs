/*
 * Tints and enlarges a label once for each startFlash(), with OnFrame driving the strength. A call
 * during a flash starts it over.
 */
namespace Vantorra.Client.InGame;

/// <summary>One pulse of a label's colour and size.</summary>
public sealed class TextFlashScript : Component
{
    public Label m_cText = null!;
    public Rgba m_cNormalColor = Rgba.White;
    public Rgba m_cFlashColor = Rgba.White;
    public float m_vFlashLength = 0.5f;
    public float m_vScale = 0.1f;

    bool m_bIsFlashing;
    float m_vFlashStarTimestamp;

    public void startFlash()
    {
        m_vFlashStarTimestamp = Clock.Time;
        m_bIsFlashing = true;
    }

    protected override void OnEnabled()
    {
        m_bIsFlashing = false;
        // Clears what a flash cut short by disabling may have left on the label.
        Show(0);
    }

    protected override void OnFrame()
    {
        if (m_bIsFlashing)
        {
            float elapsed = Clock.Time - m_vFlashStarTimestamp;
            m_bIsFlashing = elapsed < m_vFlashLength;
            // Half a sine wave: 0 at the start, 1 at 0.25 s of 0.5, and exactly 0 once over, which
            // restores the normal look.
            Show(m_bIsFlashing ? MathF.Sin(elapsed / m_vFlashLength * MathF.PI) : 0);
        }
    }

    void Show(float strength)
    {
        m_cText.Colour = Rgba.Lerp(m_cNormalColor, m_cFlashColor, strength);
        m_cText.Scaled(1 + strength * m_vScale);
    }
}
