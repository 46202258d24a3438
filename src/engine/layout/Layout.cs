namespace Vantorra.Engine;

/// <summary>
/// Runs the layout groups: when a subtree becomes active, and after each frame's late step. Only what changed since
/// the last layout is laid out again: a node whose size, place, pivot, anchors, children, their order or switches, or
/// whose components or their settings changed, together with the nodes above it.
/// </summary>
public static class Layout
{
    private static readonly List<LayoutGroup> watched = [];
    private static bool isAllChanged = true;

    /// <summary>Lays a subtree out now, for code that needs sizes in the middle of a frame.</summary>
    public static void Rebuild(IHasNode item) => Rebuild(item.Node, whole: false);

    /// <summary>
    /// Something that every label's measure reads has changed, such as the language that capitals follow: all is laid
    /// out again at the frame's end.
    /// </summary>
    public static void ChangedEverywhere() => isAllChanged = true;

    /// <summary>Something that this node's layout reads, and that the engine cannot see, has changed.</summary>
    public static void Changed(IHasNode item) => item.Node.LayoutChanged();

    /// <param name="whole">Lays out all of the subtree, changed or not.</param>
    internal static void Rebuild(Node node, bool whole)
    {
        // What is not active in the tree is not followed, so it is laid out whole.
        whole |= !node.IsActiveInTree;
        if (!whole && !node.IsLayoutDirty)
        {
            return;
        }

        node.IsLayoutDirty = false;
        LayoutGroup? group = null;
        foreach (Component component in node.ComponentList)
        {
            if (component is LayoutGroup { Enabled: true } found)
            {
                group = found;
            }
            else if (component is Label label)
            {
                Fit(label);
            }
        }

        if (group is null)
        {
            RebuildChildren(node, whole);
            return;
        }

        try
        {
            group.Run(whole);
        }
        catch (Exception exception)
        {
            // The children that it did not reach are still to be laid out.
            node.LayoutChanged();
            Log.Exception(exception);
        }
    }

    internal static void RebuildChildren(Node node, bool whole)
    {
        for (int i = 0; i < node.ChildList.Count; i++)
        {
            if (node.ChildList[i].IsActive)
            {
                Rebuild(node.ChildList[i], whole);
            }
        }
    }

    internal static void RebuildAll()
    {
        bool whole = isAllChanged;
        isAllChanged = false;
        for (int i = 0; i < watched.Count; i++)
        {
            if (IsOutdated(watched[i]))
            {
                watched[i].Node.LayoutChanged();
            }
        }

        for (int i = 0; i < Stage.Scenes.Count; i++)
        {
            List<Node> roots = Stage.Scenes[i].RootList;
            for (int j = 0; j < roots.Count; j++)
            {
                if (roots[j].IsActive)
                {
                    Rebuild(roots[j], whole);
                }
            }
        }
    }

    /// <summary>Asks an enabled group that reads more than the engine follows whether it is out of date.</summary>
    internal static void Watch(LayoutGroup group, bool enabled)
    {
        if (enabled)
        {
            watched.Add(group);
        }
        else
        {
            watched.Remove(group);
        }
    }

    internal static void Reset()
    {
        watched.Clear();
        isAllChanged = true;
    }

    /// <summary>A group that cannot tell is laid out again, where its fault is logged as the layout's would be.</summary>
    private static bool IsOutdated(LayoutGroup group)
    {
        try
        {
            return group.IsOutdated;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return true;
        }
    }

    private static void Fit(Label label)
    {
        if (label.FitsWidth)
        {
            label.Node.Width = label.PreferredWidth;
        }

        if (label.FitsHeight)
        {
            label.Node.Height = label.PreferredHeight;
        }
    }
}
