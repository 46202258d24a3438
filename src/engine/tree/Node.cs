namespace Vantorra.Engine;

/// <summary>
/// An object of the scene tree: a name, a rectangle placed in its parent, components and children. A new node is
/// dormant until it comes under a node that is on the stage, or is put there by <see cref="Stage.Spawn(Node)"/>.
/// </summary>
public sealed partial class Node : IHasNode
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private Scene? rootOf;
    private Holdings? holds;

    public Node(string name, params ReadOnlySpan<IHasNode?> children)
    {
        Name = name;
        this.Holding(children);
    }

    public string Name { get; set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;
    public Node Root => Parent?.Root ?? this;
    public Scene? Scene => Root.rootOf;
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The number of a named layer; see <see cref="Layers"/>.</summary>
    public int Layer { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>The node's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>On the stage, with its own switch and those of all its ancestors on.</summary>
    public bool IsActiveInTree { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The place among the siblings; later ones are drawn on top. A value out of range is clamped.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            List<Node>? siblings = Siblings;
            siblings?.Remove(this);
            siblings?.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent?.LayoutChanged();
        }
    }

    /// <summary>
    /// Whether something that the layout of this node or of any node below it reads has changed since it was last laid
    /// out. Kept only for nodes that are active in the tree: a node that becomes active is laid out whole.
    /// </summary>
    internal bool IsLayoutDirty { get; set; } = true;

    Node IHasNode.Node => this;

    /// <summary>
    /// The kinds of components that lie on this node or below it, switched on or off: what the pointer's search reads
    /// to pass over the parts of the tree that hold nothing it looks for. Worked out once asked, and added to up the
    /// tree whenever such a component or a child comes, or a graphic starts to catch the pointer. What leaves is not
    /// taken off: the search then only looks where it need not have.
    /// </summary>
    internal Holdings Holds
    {
        get
        {
            if (holds is { } known)
            {
                return known;
            }

            Holdings found = Holdings.None;
            foreach (Component component in components)
            {
                found |= HoldingOf(component);
            }

            // Every child is asked, so that each node that knows what it holds has children that know too.
            foreach (Node child in children)
            {
                found |= child.Holds;
            }

            holds = found;
            return found;
        }
    }

    internal List<Node> ChildList => children;
    internal List<Component> ComponentList => components;

    private List<Node>? Siblings => Parent?.children ?? rootOf?.RootList;

    public void SetActive(bool active)
    {
        if (IsActive != active)
        {
            IsActive = active;
            RefreshActive();
        }
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public void MoveToBack() => SiblingIndex = 0;

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>On an active node the component is created and enabled inside this call.</summary>
    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        Gain(HoldingOf(component));
        LayoutChanged();
        component.Attach(this);
        component.RunCreate();
        component.RefreshEnabled();
        return component;
    }

    /// <summary>
    /// Makes this node the last child of another, or with none a root of its scene. It keeps its local values
    /// unless <paramref name="keepWorld"/> asks for it to stay where it is seen.
    /// </summary>
    public void SetParent(IHasNode? parent, bool keepWorld = false)
    {
        Node? target = parent?.Node;
        if (target == Parent || IsDestroyed)
        {
            return;
        }

        if (target is not null && target.IsUnder(this))
        {
            throw new InvalidOperationException($"{Name} cannot become a child of itself.");
        }

        WorldPose? pose = keepWorld ? CapturePose() : null;
        Relink(target, target is null ? Scene : null);
        if (pose is { } kept)
        {
            RestorePose(kept);
        }

        RefreshActive();
    }

    /// <summary>True for the ancestor itself too.</summary>
    public bool IsUnder(Node ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    /// <summary>Removes the node and all below it at the end of the frame.</summary>
    public void Destroy() => Runtime.DestroyAtEndOfFrame(DestroyNow);

    public void DestroyChildren() => children.ForEach(child => child.Destroy());

    public void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        SetActive(false);
        foreach (Node node in Subtree().ToList())
        {
            node.IsDestroyed = true;
            Array.ForEach([.. node.components], component => component.RunDestroy());
        }

        Parent?.LayoutChanged();
        Siblings?.Remove(this);
        Parent = null;
        rootOf = null;
    }

    /// <summary>This node and all below it, each before its children.</summary>
    public IEnumerable<Node> Subtree()
    {
        var open = new Stack<Node>([this]);
        while (open.TryPop(out Node? node))
        {
            yield return node;
            for (int i = node.children.Count - 1; i >= 0; i--)
            {
                open.Push(node.children[i]);
            }
        }
    }

    public override string ToString() => Name;

    internal void Remove(Component component)
    {
        components.Remove(component);
        LayoutChanged();
    }

    /// <summary>
    /// Notes a change that the layout of this node reads, which may change what its parent reads, and so on up: all of
    /// them are laid out again at the frame's end. What is not active in the tree is laid out whole once it becomes so.
    /// </summary>
    internal void LayoutChanged()
    {
        for (Node? node = this; node is { IsActiveInTree: true, IsLayoutDirty: false }; node = node.Parent)
        {
            node.IsLayoutDirty = true;
        }
    }

    internal void BecomeRootOf(Scene scene)
    {
        Relink(null, scene);
        RefreshActive();
    }

    private static Holdings HoldingOf(Component component) => component switch
    {
        UiCanvas => Holdings.Canvas,
        Graphic { Hittable: true } => Holdings.Catcher,
        _ => Holdings.None,
    };

    /// <summary>This node and those above it hold these too.</summary>
    internal void Gain(Holdings gained)
    {
        // A node that does not know what it holds has no ancestor that knows, and one that holds them already has
        // ancestors that do.
        for (Node? node = this; node?.holds is { } known && (known & gained) != gained; node = node.Parent)
        {
            node.holds = known | gained;
        }
    }

    private void Relink(Node? parent, Scene? scene)
    {
        Parent?.LayoutChanged();
        Siblings?.Remove(this);
        Parent = parent;
        rootOf = scene;
        Siblings?.Add(this);
        if (Parent?.holds is not null)
        {
            // A parent that knows what it holds has children that know.
            Parent.Gain(Holds);
        }

        // Switched off or not, a child is one more that the parent's layout may count.
        Parent?.LayoutChanged();
        LayoutChanged();
        RefreshSize();
        UiCanvas.FitAllUnder(this);
    }

    private void RefreshActive()
    {
        bool active = IsActive && !IsDestroyed && (Parent?.IsActiveInTree ?? rootOf is not null);
        if (active == IsActiveInTree)
        {
            return;
        }

        List<Component> affected = [];
        Mark(active, affected);
        Parent?.LayoutChanged();
        if (active)
        {
            Layout.Rebuild(this, whole: true);
            affected.ForEach(component => component.RunCreate());
        }
        else
        {
            affected.ForEach(component => component.StopAllRoutines());
        }

        affected.ForEach(component => component.RefreshEnabled());
    }

    private void Mark(bool active, List<Component> affected)
    {
        IsActiveInTree = active;
        // Whatever changed while it was off, or whatever a layout of it misses, is looked at again.
        IsLayoutDirty = true;
        affected.AddRange(components);
        foreach (Node child in children)
        {
            if (child.IsActiveInTree != (active && child.IsActive))
            {
                child.Mark(active, affected);
            }
        }
    }
}

/// <summary>Kinds of components that a part of the tree holds.</summary>
[Flags]
internal enum Holdings
{
    None = 0,
    Canvas = 1,

    /// <summary>A graphic that catches the pointer; one that does not, such as most text, is not counted.</summary>
    Catcher = 2,
}
