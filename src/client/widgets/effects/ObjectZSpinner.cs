namespace Vantorra.Client.Widgets;

/// <summary>Spins its node about z. A turned reference object tilts it by up to a degree.</summary>
public class ObjectZSpinner : Component
{
    /// <summary>Degrees a second.</summary>
    public float m_vSpeed;

    public Node? reference;

    protected override void OnFrame()
    {
        Vec3 tilt = reference?.LocalRotation.VectorPart ?? Vec3.Zero;
        Node.WorldAngles = tilt with { Z = Clock.Time * m_vSpeed };
    }
}
