namespace Vantorra.Engine;

/// <summary>Places its node's active children. It anchors them to the top left and leaves their pivots alone.</summary>
public abstract class LayoutGroup : Component
{
    public Insets Padding
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Where the children gather when there is room to spare: one of <see cref="Anchor"/>.</summary>
    public Vec2 Align
    {
        get;
        set => Set(ref field, value);
    } = Anchor.Centre;

    /// <summary>The node takes the width that its children need.</summary>
    public bool FitsWidth
    {
        get;
        set => Set(ref field, value);
    }

    public bool FitsHeight
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>What the children and the padding needed at the last layout.</summary>
    public Vec2 PreferredSize { get; private set; }

    /// <summary>The children that take part, in order.</summary>
    protected List<Node> Items { get; } = [];

    /// <summary>The node's size less the padding.</summary>
    protected Vec2 Room => Node.Size - new Vec2(Padding.Horizontal, Padding.Vertical);

    /// <summary>
    /// For a group whose layout reads more than its node, its children and the settings of them all, such as another
    /// node's size: before each frame's layout it is asked whether that has changed (<see cref="IsOutdated"/>).
    /// </summary>
    protected bool ReadsElsewhere { get; init; }

    /// <summary>Whether what the group reads elsewhere has changed since its last layout.</summary>
    protected internal virtual bool IsOutdated => false;

    internal bool IsWatched => ReadsElsewhere;

    /// <summary>Imposes sizes on the items, before their own contents are laid out.</summary>
    protected virtual void SizeItems()
    {
    }

    /// <summary>The size of the items together, without padding.</summary>
    protected abstract Vec2 Measure();

    protected abstract void Arrange(Vec2 needed);

    /// <summary>Puts an item's top left corner that far right of and below the padded top left corner.</summary>
    protected void Place(Node item, float x, float y) => item.AnchoredPosition = new Vec2(
        Padding.Left + x + item.Pivot.X * item.Width,
        -(Padding.Top + y + (1 - item.Pivot.Y) * item.Height));

    /// <summary>Where something of that size begins when it is aligned in the room, right and down.</summary>
    protected Vec2 Lead(Vec2 size) => (Room - size) * new Vec2(Align.X, 1 - Align.Y);

    /// <summary>Sets a setting that the layout reads, and has the group laid out again if it changed.</summary>
    protected void Set<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            if (Node is { } node)
            {
                node.LayoutChanged();
            }
        }
    }

    internal void Run(bool whole)
    {
        CollectItems();
        SizeItems();
        Layout.RebuildChildren(Node, whole);
        Vec2 needed = Measure();
        PreferredSize = needed + new Vec2(Padding.Horizontal, Padding.Vertical);
        if (FitsWidth)
        {
            Node.Width = PreferredSize.X;
        }

        if (FitsHeight)
        {
            Node.Height = PreferredSize.Y;
        }

        Arrange(needed);
    }

    private void CollectItems()
    {
        Items.Clear();
        foreach (Node child in Node.ChildList)
        {
            if (!child.IsActive)
            {
                continue;
            }

            LayoutItem? wishes = child.Get<LayoutItem>() is { Enabled: true } item ? item : null;
            if (wishes is { Ignored: true })
            {
                continue;
            }

            if (child.AnchorMin != Anchor.TopLeft || child.AnchorMax != Anchor.TopLeft)
            {
                Vec2 size = child.Size;
                child.Anchored(Anchor.TopLeft, Anchor.TopLeft).Size = size;
            }

            wishes?.Apply();
            Items.Add(child);
        }
    }
}
