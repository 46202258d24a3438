using System.Numerics;

namespace Vantorra.Engine;

/// <summary>
/// Looks along its node's z axis with x to the right: left-handed, so that looking along -z, +x is on the left.
/// </summary>
public sealed class PerspectiveCamera : Component
{
    private static PerspectiveCamera? latest;

    /// <summary>The camera that was enabled last, while it stays enabled.</summary>
    public static PerspectiveCamera? Current => latest is { IsActiveAndEnabled: true } ? latest : null;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>A graphic that lies wholly nearer than this is not drawn.</summary>
    public float Near { get; set; } = 0.1f;

    /// <summary>From the world to the logical screen, y down, before the division by the depth.</summary>
    internal Matrix4x4 Projection => Matrix4x4.CreateTranslation(-Node.Position.Raw)
        * Matrix4x4.CreateFromQuaternion(Node.Rotation.Inverse.Raw)
        * new Matrix4x4(Focal, 0, 0, 0, 0, -Focal, 0, 0, Display.Width / 2, Display.Height / 2, 0, 1, 0, 0, 0, 0);

    private float Focal => Display.Height / 2 / MathF.Tan(FieldOfView / 2 * Maths.DegreesToRadians);

    /// <summary>The screen point, from the lower left, with the depth in front of the camera as z.</summary>
    public Vec3 WorldToScreen(Vec3 point)
    {
        Vec3 seen = Node.Rotation.Inverse * (point - Node.Position);
        Vec2 screen = seen.XY * (Focal / seen.Z) + Display.Size / 2;
        return new Vec3(screen.X, screen.Y, seen.Z);
    }

    /// <summary>The inverse of <see cref="WorldToScreen"/>.</summary>
    public Vec3 ScreenToWorld(Vec3 point)
    {
        Vec2 across = (point.XY - Display.Size / 2) * (point.Z / Focal);
        return Node.Position + Node.Rotation * new Vec3(across.X, across.Y, point.Z);
    }

    public (Vec3 Origin, Vec3 Direction) RayThrough(Vec2 screenPoint) =>
        (Node.Position, (ScreenToWorld(new Vec3(screenPoint.X, screenPoint.Y, 1)) - Node.Position).Normalized);

    protected override void OnEnabled() => latest = this;

    internal float DepthOf(Vec3 point) => WorldToScreen(point).Z;
}
