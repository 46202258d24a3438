namespace Vantorra.Client.Widgets;

public static partial class HalvornUtils
{
    /// <summary>Anything below the active object named "Canvas", else any active object of that name.</summary>
    public static Node? FindGameObject(string name) => FindGameObject(Stage.Find("Canvas"), name) ?? Stage.Find(name);

    /// <summary>Searches below the root, but not the root itself.</summary>
    public static Node? FindGameObject(IHasNode? root, string name) => FirstNamed(root?.Node.Children ?? [], name);

    /// <summary>Searches the parent and all below it.</summary>
    public static Node? findGameObjectInCurrentSceneRecursive(string name, IHasNode? parent) =>
        parent?.Descendant(name);

    public static Node? findGameObjectInCurrentScene(string name) => FirstNamed(Stage.ActiveScene.Roots, name);

    /// <summary>The active scene, then the other scenes in load order; persistent objects are in none.</summary>
    public static Node? findGameObjectAnywhere(string name) => findGameObjectInCurrentScene(name)
        ?? FirstNamed(Stage.Scenes.Where(scene => scene != Stage.Persistent).SelectMany(scene => scene.Roots), name);

    /// <summary>Searches everything on the stage, persistent objects too.</summary>
    public static Node? FindGameObjectSlow(string name) => Stage.Nodes().FirstOrDefault(node => node.Name == name);

    public static Node? FindGameObjectSlow(string rootName, string name) =>
        findGameObjectAnywhere(rootName)?.Descendant(name);

    /// <summary>Gives every active <see cref="ExternalUpdate_i"/> of the active scene a step, children first.</summary>
    public static void forceUpdateInCurrentScene() => ForceUpdate(Stage.ActiveScene.Roots);

    static void ForceUpdate(IReadOnlyList<Node> nodes)
    {
        for (int i = 0; i < nodes.Count; i++)
        {
            Node node = nodes[i];
            if (node.IsActiveInTree)
            {
                ForceUpdate(node.Children);
                node.GetAll<ExternalUpdate_i>().ForEach(component => component.externalUpdate());
            }
        }
    }

    static Node? FirstNamed(IEnumerable<Node> roots, string name) =>
        roots.Select(root => root.Descendant(name)).FirstOrDefault(found => found is not null);
}
