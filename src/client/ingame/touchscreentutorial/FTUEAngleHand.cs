namespace Vantorra.Client.InGame;

/// <summary>A hand that glides down the aiming wheel again and again, fading in and out as it goes.</summary>
public sealed class FTUEAngleHand : Component
{
    const float vMOVEMENT_TIME = 2;

    public Node m_cRoot = null!;
    public AlphaGroup m_cCanvasGroup = null!;
    public Node m_cTopPoint = null!;
    public Node m_cBottomPoint = null!;

    float m_vStartTime;

    protected override void OnEnabled()
    {
        m_vStartTime = Clock.Time;
        m_cCanvasGroup.Alpha = 0;
    }

    protected override void OnFrame()
    {
        float phase = (Clock.Time - m_vStartTime) / vMOVEMENT_TIME % 1;
        m_cCanvasGroup.Alpha = MathF.Sin(MathF.PI * phase);
        m_cRoot.Position = HalvornUtils.hermiteInterpolate(m_cTopPoint.Position, m_cBottomPoint.Position, phase);
    }
}
