/*
 * Places the arrow each frame from its starting position and the clock, so errors do not add up;
 * at speed 1 it rises for one second and sinks for one.
 */
namespace Vantorra.Client.Hub;

/// <summary>Bobs a venue's arrow, easing out at the top.</summary>
public sealed class NodeArrowMovementSctipt : Component
{
    public float m_vDeltaMovement;
    public float m_vMovementSpeed = 1;

    Vec3 origin;

    protected override void OnStarted() => origin = Node.LocalPosition;

    protected override void OnFrame() => Node.LocalPosition =
        origin + Vec3.Up * (Maths.QuarterSine(Maths.PingPong(Clock.Time * m_vMovementSpeed, 1)) * m_vDeltaMovement);
}
