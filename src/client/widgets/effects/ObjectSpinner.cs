namespace Vantorra.Client.Widgets;

/// <summary>Spins its node about all three axes, in degrees a second from its first frame on.</summary>
public class ObjectSpinner : Component
{
    public float m_vXSpeed;
    public float m_vYSpeed;
    public float m_vZSpeed;

    float m_vStartTime;

    protected override void OnStarted() => m_vStartTime = Clock.Time;

    protected override void OnFrame() =>
        Node.WorldAngles = new Vec3(m_vXSpeed, m_vYSpeed, m_vZSpeed) * (Clock.Time - m_vStartTime);
}
