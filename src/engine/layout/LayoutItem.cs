namespace Vantorra.Engine;

/// <summary>What a child asks of the row or column that it is in. Without one it simply keeps its own size.</summary>
public class LayoutItem : Component
{
    /// <summary>The group neither places nor counts it.</summary>
    public bool Ignored
    {
        get;
        set => Set(ref field, value);
    }

    public float MinWidth
    {
        get;
        set => Set(ref field, value);
    }

    public float MinHeight
    {
        get;
        set => Set(ref field, value);
    }

    public float? PreferredWidth
    {
        get;
        set => Set(ref field, value);
    }

    public float? PreferredHeight
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Its share of the room that is left over along the group.</summary>
    public float Flex
    {
        get;
        set => Set(ref field, value);
    }

    private void Set<T>(ref T setting, T value)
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

    internal void Apply()
    {
        if (PreferredWidth is not null || Node.Width < MinWidth)
        {
            Node.Width = MathF.Max(PreferredWidth ?? 0, MinWidth);
        }

        if (PreferredHeight is not null || Node.Height < MinHeight)
        {
            Node.Height = MathF.Max(PreferredHeight ?? 0, MinHeight);
        }
    }
}
