namespace Vantorra.Engine;

/// <summary>What a child asks of the row or column that it is in. Without one it simply keeps its own size.</summary>
public class LayoutItem : Component
{
    /// <summary>The group neither places nor counts it.</summary>
    public bool Ignored { get; set; }

    public float MinWidth { get; set; }
    public float MinHeight { get; set; }
    public float? PreferredWidth { get; set; }
    public float? PreferredHeight { get; set; }

    /// <summary>Its share of the room that is left over along the group.</summary>
    public float Flex { get; set; }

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
