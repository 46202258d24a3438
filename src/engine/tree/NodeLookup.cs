using System.Diagnostics.CodeAnalysis;

namespace Vantorra.Engine;

/// <summary>Finding components, by class or interface, and nodes, from a node or any of its components.</summary>
public static class NodeLookup
{
    /// <summary>Neither missing nor destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this IHasNode? item) => item is { IsDestroyed: false };

    public static T? Get<T>(this IHasNode item) where T : class
    {
        foreach (Component component in item.Node.ComponentList)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    public static T Require<T>(this IHasNode item) where T : class =>
        item.Get<T>() ?? throw new InvalidOperationException($"{item.Node.Path} has no {typeof(T).Name}.");

    public static List<T> GetAll<T>(this IHasNode item) => [.. item.Node.Components.OfType<T>()];

    /// <summary>On the node itself or its nearest ancestor that has one.</summary>
    public static T? GetAbove<T>(this IHasNode item) where T : class =>
        item.Get<T>() ?? item.Node.Parent?.GetAbove<T>();

    /// <summary>On the node itself or, depth first, below it.</summary>
    public static T? GetBelow<T>(this IHasNode item, bool includeInactive = false) where T : class =>
        Below(item.Node, includeInactive).Select(Get<T>).FirstOrDefault(found => found is not null);

    public static List<T> GetAllBelow<T>(this IHasNode item, bool includeInactive = false) =>
        [.. Below(item.Node, includeInactive).SelectMany(node => node.Components.OfType<T>())];

    /// <summary>A direct child by name, or a deeper one by a path such as "Panel/Title"; inactive ones count.</summary>
    public static Node? Child(this IHasNode item, string path) => path.Split('/')
        .Aggregate((Node?)item.Node, (node, name) => node?.Children.FirstOrDefault(child => child.Name == name));

    /// <summary>The first node of that name at any depth; inactive ones count.</summary>
    public static Node? Descendant(this IHasNode item, string name) =>
        item.Node.Subtree().FirstOrDefault(node => node.Name == name);

    private static IEnumerable<Node> Below(Node top, bool includeInactive) =>
        includeInactive ? top.Subtree() : top.Subtree().Where(node => IsSwitchedOn(node, top));

    private static bool IsSwitchedOn(Node node, Node top) =>
        node == top || (node.IsActive && IsSwitchedOn(node.Parent!, top));
}
