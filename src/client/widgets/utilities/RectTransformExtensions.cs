/*
 * Each setter rewrites one component of the node's OffsetMin or OffsetMax and keeps the other, so
 * the four edges can be set in any order.
 */
namespace Vantorra.Client.Widgets;

/// <summary>Sets how far one edge of a node lies inside its anchor.</summary>
public static class RectTransformExtensions
{
    public static void SetLeft(this IHasNode item, float left) =>
        item.Node.OffsetMin = item.Node.OffsetMin with { X = left };

    /// <summary>
    /// A positive inset points inward, so a right of 10 is stored as -10.
    /// </summary>
    public static void SetRight(this IHasNode item, float right) =>
        item.Node.OffsetMax = item.Node.OffsetMax with { X = -right };

    public static void SetTop(this IHasNode item, float top) =>
        item.Node.OffsetMax = item.Node.OffsetMax with { Y = -top };

    public static void SetBottom(this IHasNode item, float bottom) =>
        item.Node.OffsetMin = item.Node.OffsetMin with { Y = bottom };
}
