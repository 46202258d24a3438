/*
 * Copies the followed node's position on enabling and again each frame, and stays put while
 * IsAlive is false.
 */
namespace Vantorra.Client.InGame;

/// <summary>Stays at an offset from another object.</summary>
public sealed class PositionDynamicallyRelativeToObject : Component
{
    public Node? m_cObjectToFollow;
    public Vec3 m_cOffset;

    public void updatePosition()
    {
        if (m_cObjectToFollow.IsAlive())
        {
            Node.Position = m_cObjectToFollow.Position;
            // The offset is in the parent's coordinates; the assignment above has discarded the
            // previous one, so offsets do not add up.
            Node.LocalPosition += m_cOffset;
        }
    }

    protected override void OnEnabled() => updatePosition();

    protected override void OnFrame() => updatePosition();
}
