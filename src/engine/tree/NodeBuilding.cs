namespace Vantorra.Engine;

/// <summary>Chainable placement for scene builders. Each call returns what it was called on.</summary>
public static class NodeBuilding
{
    /// <summary>Gives a new component a node of its own.</summary>
    public static T OnNode<T>(this T component, string name) where T : Component => new Node(name).Add(component);

    public static T Named<T>(this T item, string name) where T : IHasNode
    {
        item.Node.Name = name;
        return item;
    }

    public static T At<T>(this T item, float x, float y) where T : IHasNode
    {
        item.Node.AnchoredPosition = new Vec2(x, y);
        return item;
    }

    public static T Sized<T>(this T item, float width, float height) where T : IHasNode
    {
        item.Node.Size = new Vec2(width, height);
        return item;
    }

    /// <summary>Pins the same point of the node to that point of its parent, moved by x and y (y up).</summary>
    public static T Pinned<T>(this T item, Vec2 anchor, float x = 0, float y = 0) where T : IHasNode =>
        item.Anchored(anchor, anchor).Pivoted(anchor).At(x, y);

    public static T Anchored<T>(this T item, Vec2 min, Vec2 max) where T : IHasNode
    {
        item.Node.AnchorMin = min;
        item.Node.AnchorMax = max;
        return item;
    }

    public static T Pivoted<T>(this T item, Vec2 pivot) where T : IHasNode
    {
        item.Node.Pivot = pivot;
        return item;
    }

    /// <summary>Stretches over the parent, less a margin all round.</summary>
    public static T Fill<T>(this T item, float margin = 0) where T : IHasNode => item.Fill(new Insets(margin));

    public static T Fill<T>(this T item, Insets margins) where T : IHasNode
    {
        item.Anchored(Vec2.Zero, Vec2.One);
        item.Node.SetOffsets(new Vec2(margins.Left, margins.Bottom), new Vec2(-margins.Right, -margins.Top));
        return item;
    }

    public static T Scaled<T>(this T item, float scale) where T : IHasNode
    {
        item.Node.LocalScale = Vec3.One * scale;
        return item;
    }

    public static T Turned<T>(this T item, float degrees) where T : IHasNode
    {
        item.Node.Angle = degrees;
        return item;
    }

    public static T Inactive<T>(this T item) where T : IHasNode
    {
        item.Node.SetActive(false);
        return item;
    }

    /// <summary>Adds components to the same node.</summary>
    public static T With<T>(this T item, params ReadOnlySpan<Component> components) where T : IHasNode
    {
        foreach (Component component in components)
        {
            item.Node.Add(component);
        }

        return item;
    }

    /// <summary>Adds children, back to front. A component brings the whole tree that it was built in.</summary>
    public static T Holding<T>(this T item, params ReadOnlySpan<IHasNode?> children) where T : IHasNode
    {
        foreach (IHasNode? child in children)
        {
            (child is Component && child.Node.Scene is null ? child.Node.Root : child?.Node)?.SetParent(item);
        }

        return item;
    }

    /// <summary>Lets a builder adjust something in the middle of a chain.</summary>
    public static T Also<T>(this T item, Action<T> adjust) where T : IHasNode
    {
        adjust(item);
        return item;
    }
}
