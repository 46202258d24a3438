namespace Vantorra.Client.Widgets;

/// <summary>Runs a group's alpha up and down between two values at a constant rate.</summary>
public class PulseFading : Component
{
    public float m_vMinAlpha;
    public float m_vMaxAlpha = 1;
    public float m_vSpeed = 1;
    public AlphaGroup m_cCanvasGroup = null!;

    protected override void OnFrame()
    {
        float range = m_vMaxAlpha - m_vMinAlpha;
        m_cCanvasGroup.Alpha = m_vMinAlpha + (range > 0 ? Maths.PingPong(Clock.Time * m_vSpeed, range) : 0);
    }
}
