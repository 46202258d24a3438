namespace Vantorra.Engine;

/// <summary>What lies under a point of the screen.</summary>
public static class HitTest
{
    private static readonly DrawList list = new();

    /// <summary>
    /// Replaces the outcome: it is given the interface's hits, top first, and answers those that count.
    /// </summary>
    public static Func<Vec2, List<Node>, List<Node>>? Filter { get; set; }

    /// <summary>The nodes of the canvases whose graphics catch the pointer there, top first.</summary>
    public static List<Node> All(Vec2 screenPoint)
    {
        List<Node> hits = Hits(screenPoint, inWorld: false);
        return Filter?.Invoke(screenPoint, hits) ?? hits;
    }

    public static Node? Top(Vec2 screenPoint) => All(screenPoint).FirstOrDefault();

    /// <summary>The nearest node with an <see cref="IPickHandler"/> whose graphics the camera sees there.</summary>
    public static Node? Pick(Vec2 screenPoint) => PerspectiveCamera.Current is null
        ? null
        : Hits(screenPoint, inWorld: true).Select(HandlerOf<IPickHandler>).FirstOrDefault(node => node is not null);

    /// <summary>The nearest node, from this one upwards, with an enabled component of that kind.</summary>
    public static Node? HandlerOf<T>(Node? node) =>
        node is null || node.ComponentList.Exists(component => component is T && component.IsActiveAndEnabled)
            ? node
            : HandlerOf<T>(node.Parent);

    private static List<Node> Hits(Vec2 screenPoint, bool inWorld)
    {
        // The interface is tested at each move of the pointer, and the world's graphics are many.
        if (inWorld)
        {
            list.CollectStage();
        }
        else
        {
            list.CollectInterface();
        }

        return [.. list.Items.Where(item => item.IsInWorld == inWorld && item.IsHit(screenPoint))
            .Select(item => item.Graphic.Node).Reverse()];
    }
}
