namespace Vantorra.Engine;

/// <summary>All loaded scenes, and the lookups across them.</summary>
public static class Stage
{
    private static readonly List<Scene> scenes = [];
    private static readonly List<SceneLoad> loads = [];

    static Stage() => Reset();

    /// <summary>The home of objects that belong to no screen.</summary>
    public static Scene Persistent { get; private set; } = null!;

    /// <summary>Takes new roots and is searched first. The first scene loaded, until another is chosen.</summary>
    public static Scene ActiveScene { get; set; } = null!;

    public static IReadOnlyList<Scene> Scenes => scenes;

    /// <summary>A scene that is loaded or being loaded.</summary>
    public static Scene? FindScene(string name) => scenes.Find(scene => scene.Name == name);

    public static bool IsLoaded(string name) => FindScene(name) is not null && PendingLoad(name) is null;

    /// <summary>Loads a scene within this call; one that is already loaded is left as it is.</summary>
    public static Scene Load(string name)
    {
        if (IsLoaded(name))
        {
            return FindScene(name)!;
        }

        SceneLoad load = BeginLoad(name);
        load.Activate();
        return load.Scene;
    }

    /// <summary>Loads a scene over the next frames, beside those already there.</summary>
    public static SceneLoad BeginLoad(string name)
    {
        if (PendingLoad(name) is { } pending)
        {
            return pending;
        }

        var load = new SceneLoad(new Scene(name));
        scenes.Add(load.Scene);
        loads.Add(load);
        if (ActiveScene == Persistent)
        {
            ActiveScene = load.Scene;
        }

        return load;
    }

    /// <summary>A new active root of the active scene.</summary>
    public static Node Spawn(string name) => Spawn(new Node(name));

    public static Node Spawn(Node node)
    {
        node.BecomeRootOf(ActiveScene);
        return node;
    }

    /// <summary>Makes the node a root outside every scene, so that no scene's root hides it.</summary>
    public static Node Persist(Node node)
    {
        node.BecomeRootOf(Persistent);
        return node;
    }

    /// <summary>
    /// An active node by name or by a path such as "Panel/Title"; the active scene is searched first.
    /// </summary>
    public static Node? Find(string nameOrPath) => Search(nameOrPath).FirstOrDefault(node => node.IsActiveInTree);

    /// <summary>As <see cref="Find"/>, but inactive nodes count too.</summary>
    public static Node? FindAny(string nameOrPath) => Search(nameOrPath).FirstOrDefault();

    public static T? First<T>(bool includeInactive = false) where T : class =>
        Components<T>(includeInactive).FirstOrDefault();

    public static List<T> All<T>(bool includeInactive = false) => [.. Components<T>(includeInactive)];

    /// <summary>Every node on the stage, active or not; those of the active scene first.</summary>
    public static IEnumerable<Node> Nodes() => scenes.OrderBy(scene => scene != ActiveScene)
        .SelectMany(scene => scene.Roots)
        .SelectMany(root => root.Subtree());

    /// <summary>Hands a text to the active node of that name. False when nobody there takes messages.</summary>
    public static bool Send(string nodeName, string method, string text)
    {
        List<IMessageReceiver> receivers = Find(nodeName)?.GetAll<IMessageReceiver>() ?? [];
        receivers.ForEach(receiver => Log.Guard(() => receiver.Receive(method, text)));
        return receivers.Count > 0;
    }

    /// <summary>Whether a scene on its way has work for the next frame, which it must not wait for.</summary>
    internal static bool HasLoadsUnderWay => loads.Exists(load => load.NeedsFrames);

    /// <summary>Takes each scene on its way a step further. True when one of them came onto the stage.</summary>
    internal static bool AdvanceLoads()
    {
        loads.RemoveAll(load => load.IsDone);
        bool activated = false;
        for (int i = 0, count = loads.Count; i < count; i++)
        {
            if (!loads[i].IsDone)
            {
                activated |= loads[i].Advance();
            }
        }

        return activated;
    }

    internal static void Reset()
    {
        loads.Clear();
        scenes.Clear();
        ActiveScene = Persistent = new Scene("Persistent");
        scenes.Add(Persistent);
    }

    private static SceneLoad? PendingLoad(string name) => loads.Find(load => !load.IsDone && load.Scene.Name == name);

    private static IEnumerable<T> Components<T>(bool includeInactive) => Nodes()
        .Where(node => includeInactive || node.IsActiveInTree)
        .SelectMany(node => node.Components.OfType<T>());

    private static IEnumerable<Node> Search(string nameOrPath)
    {
        string[] parts = nameOrPath.TrimStart('/').Split('/', 2);
        IEnumerable<Node> heads = Nodes().Where(node => node.Name == parts[0]);
        return parts.Length == 1 ? heads : heads.Select(head => head.Child(parts[1])).OfType<Node>();
    }
}
