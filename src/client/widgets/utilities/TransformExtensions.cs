/*
 * The setters read a vector from the node, replace one component in a copy and assign the whole
 * vector back, so the other components keep what the node reports at that moment. Setting two
 * components therefore writes to the node twice. The last methods look up a child, reset the local
 * pose and move the pivot.
 */
namespace Vantorra.Client.Widgets;

/// <summary>Sets one component of a node's position or scale, and other small changes of its pose.</summary>
public static class TransformExtensions
{
    public static void SetPosX(this IHasNode item, float value) =>
        item.Node.Position = item.Node.Position with { X = value };

    public static void SetPosY(this IHasNode item, float value) =>
        item.Node.Position = item.Node.Position with { Y = value };

    public static void SetPosZ(this IHasNode item, float value) =>
        item.Node.Position = item.Node.Position with { Z = value };

    public static void SetLocalPosX(this IHasNode item, float value) =>
        item.Node.LocalPosition = item.Node.LocalPosition with { X = value };

    public static void SetLocalPosY(this IHasNode item, float value) =>
        item.Node.LocalPosition = item.Node.LocalPosition with { Y = value };

    public static void SetLocalPosZ(this IHasNode item, float value) =>
        item.Node.LocalPosition = item.Node.LocalPosition with { Z = value };

    public static void SetLocalScaleX(this IHasNode item, float value) =>
        item.Node.LocalScale = item.Node.LocalScale with { X = value };

    public static void SetLocalScaleY(this IHasNode item, float value) =>
        item.Node.LocalScale = item.Node.LocalScale with { Y = value };

    public static void SetLocalScaleZ(this IHasNode item, float value) =>
        item.Node.LocalScale = item.Node.LocalScale with { Z = value };

    public static void SetAnchoredPosX(this IHasNode item, float value) =>
        item.Node.AnchoredPosition = item.Node.AnchoredPosition with { X = value };

    public static void SetAnchoredPosY(this IHasNode item, float value) =>
        item.Node.AnchoredPosition = item.Node.AnchoredPosition with { Y = value };

    /// <summary>The first direct child of exactly that name.</summary>
    public static Node? GetChildWithName(this IHasNode item, string name) =>
        item.Node.Children.FirstOrDefault(child => child.Name == name);

    /// <summary>
    /// Leaves the pivot, size and anchors unassigned; only scale, rotation and position relative to
    /// the parent are reset.
    /// </summary>
    public static void ResetLocalTransform(this IHasNode item)
    {
        item.Node.LocalScale = Vec3.One;
        item.Node.LocalRotation = Turn.None;
        item.Node.LocalPosition = Vec3.Zero;
    }

    /// <summary>Moves the pivot while the node, if it is not turned, stays where it is seen.</summary>
    public static void SetPivotKeepPosition(this IHasNode item, Vec2 pivot)
    {
        Node node = item.Node;
        // Worked out before the pivot changes, since it needs the old one. With size 200 by 100,
        // scale 2 and a pivot going from (0.5, 0.5) to (1, 0.5), x grows by 200 * 2 * 0.5 = 200
        // and y stays. The node's rotation does not enter into it.
        Vec3 place = node.LocalPosition + (Vec3)(node.Size * node.LocalScale.XY * (pivot - node.Pivot));
        node.Pivot = pivot;
        // Assigned after the pivot, so that this position is the one that stands.
        node.LocalPosition = place;
    }
}
