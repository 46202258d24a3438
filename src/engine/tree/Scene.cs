namespace Vantorra.Engine;

/// <summary>A loaded scene. Scenes are never unloaded; one is hidden by switching its root off.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }
    public IReadOnlyList<Node> Roots => RootList;

    /// <summary>The root named after the scene.</summary>
    public Node? MainRoot => RootList.Find(root => root.Name == Name + "Root");

    internal List<Node> RootList { get; } = [];

    public override string ToString() => Name;
}
