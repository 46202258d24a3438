namespace Vantorra.Client.Minigames;

/// <summary>Swings a label between two colours, and can hide its node after a while.</summary>
public sealed class SimpleTextFader : Component
{
    public Label m_cText = null!;
    public Rgba m_cColor1;
    public Rgba m_cColor2;
    public float m_vCycleTime = 1;

    /// <summary>In real seconds; 0 for never.</summary>
    public float m_vAutoDisableTime;

    float m_vStartTime;

    protected override void OnEnabled() => m_vStartTime = Clock.RealTime;

    protected override void OnFrame()
    {
        m_cText.Colour = Rgba.Lerp(m_cColor1, m_cColor2, Maths.Clamp01(Maths.PingPong(Clock.Time, m_vCycleTime)));
        if (m_vAutoDisableTime > 0 && Clock.RealTime - m_vStartTime > m_vAutoDisableTime)
        {
            Node.SetActive(false);
        }
    }
}
