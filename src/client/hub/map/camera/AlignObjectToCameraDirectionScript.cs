namespace Vantorra.Client.Hub;

/// <summary>Leans a flat object up towards the camera by the camera's elevation.</summary>
public sealed class AlignObjectToCameraDirectionScript : Component
{
    public PerspectiveCamera m_cCameraToAlignWith = null!;

    protected override void OnLateFrame()
    {
        Vec3 toCamera = (m_cCameraToAlignWith.Node.Position - Node.Position).Normalized;
        Node.Rotation = Turn.FromAngles(90 - MathF.Asin(toCamera.Y) * Maths.RadiansToDegrees, 0, 0);
    }
}
