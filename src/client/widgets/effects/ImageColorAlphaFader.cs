/*
 * Blends by the absolute sine of the game time, so one swing there and back takes pi / m_vSpeed
 * seconds.
 */
namespace Vantorra.Client.Widgets;

/// <summary>Swings an image's colour between two colours.</summary>
public class ImageColorAlphaFader : Component
{
    public Image m_cImage = null!;
    public Rgba m_cStartColor;
    public Rgba m_cStopColor;
    public float m_vSpeed;

    protected override void OnFrame() =>
        m_cImage.Colour = Rgba.Lerp(m_cStartColor, m_cStopColor, MathF.Abs(MathF.Sin(Clock.Time * m_vSpeed)));
}
