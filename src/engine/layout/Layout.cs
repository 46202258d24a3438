namespace Vantorra.Engine;

/// <summary>Runs the layout groups: when a subtree becomes active, and after each frame's late step.</summary>
public static class Layout
{
    /// <summary>Lays a subtree out now, for code that needs sizes in the middle of a frame.</summary>
    public static void Rebuild(IHasNode item)
    {
        Node node = item.Node;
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

        if (group is not null)
        {
            Log.Guard(group, static each => each.Run());
        }
        else
        {
            RebuildChildren(node);
        }
    }

    internal static void RebuildChildren(Node node)
    {
        for (int i = 0; i < node.ChildList.Count; i++)
        {
            if (node.ChildList[i].IsActive)
            {
                Rebuild(node.ChildList[i]);
            }
        }
    }

    internal static void RebuildAll()
    {
        for (int i = 0; i < Stage.Scenes.Count; i++)
        {
            List<Node> roots = Stage.Scenes[i].RootList;
            for (int j = 0; j < roots.Count; j++)
            {
                if (roots[j].IsActive)
                {
                    Rebuild(roots[j]);
                }
            }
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
