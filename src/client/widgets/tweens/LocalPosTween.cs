/*
 * Blends without clamping, so an easing that overshoots carries the node past either end.
 */
namespace Vantorra.Client.Widgets;

/// <summary>Moves a node's local position.</summary>
public class LocalPosTween : BaseTween<Node, Vec3>
{
    protected override void Update(Node target, Vec3 start, Vec3 end, float t) =>
        target.LocalPosition = start + (end - start) * t;
}
