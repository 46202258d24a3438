/*
 * Works out a bulb's look from the common clock alone, so bulbs with related offsets keep their
 * pattern without knowing of each other.
 */
namespace Vantorra.Client.Minigames;

/// <summary>One bulb of the wheel, which lights up once in every cycle.</summary>
public sealed class PulsingLightScript : Component
{
    const float DegreesPerSecond = -50;

    public Image m_cNormalImage = null!;
    public Image m_cBrightImage = null!;

    float m_vTimeOffset;
    float m_vFadeTime = 1;
    float m_vWaitTime;

    public void SetTiming(float offset, float fade, float wait) =>
        (m_vTimeOffset, m_vFadeTime, m_vWaitTime) = (offset, fade, wait);

    public void fadeLights()
    {
        // Fade and wait must add up to more than 0. With 0.75 and 1 the bulb peaks at phase 0.375
        // and is dark from 0.75 to 1.75.
        float phase = (Clock.Time + m_vTimeOffset) % (m_vFadeTime + m_vWaitTime);
        float brightness = phase < m_vFadeTime ? MathF.Sin(MathF.PI * phase / m_vFadeTime) : 0;
        m_cNormalImage.Alpha = 1 - brightness;
        m_cBrightImage.Alpha = brightness;
        // The angle jumps back to 0 when the cycle restarts, unseen because the bright image is
        // then transparent.
        m_cBrightImage.Node.Angle = DegreesPerSecond * phase;
    }

    protected override void OnFrame() => fadeLights();
}
