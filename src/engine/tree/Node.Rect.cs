namespace Vantorra.Engine;

public sealed partial class Node
{
    private Vec2 size = new(100, 100);

    /// <summary>The lower left anchor, as a fraction of the parent's rectangle.</summary>
    public Vec2 AnchorMin { get; set => SetAnchor(ref field, value); } = Vec2.Half;

    public Vec2 AnchorMax { get; set => SetAnchor(ref field, value); } = Vec2.Half;

    /// <summary>The point of its own rectangle that the node is placed by, turns about and scales from.</summary>
    public Vec2 Pivot
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                LayoutChanged();
            }
        }
    } = Vec2.Half;

    /// <summary>Where the pivot is, measured from the same fraction of the rectangle between the anchors.</summary>
    public Vec2 AnchoredPosition
    {
        get;
        set
        {
            // A row or column puts its children back where they belong.
            if (field != value)
            {
                field = value;
                Parent?.LayoutChanged();
            }
        }
    }

    /// <summary>How much larger the node is than the rectangle between its anchors.</summary>
    public Vec2 SizeDelta
    {
        get;
        set
        {
            field = value;
            RefreshSize();
        }
    } = new(100, 100);

    public Vec2 Size
    {
        get => size;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => size.X;
        set => SizeDelta = SizeDelta with { X = value - AnchorSpan.X };
    }

    public float Height
    {
        get => size.Y;
        set => SizeDelta = SizeDelta with { Y = value - AnchorSpan.Y };
    }

    /// <summary>The rectangle in the node's own space, whose origin is the pivot.</summary>
    public Box Rect => new(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);

    /// <summary>The lower left corner, measured from the lower left anchor.</summary>
    public Vec2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner, measured from the upper right anchor.</summary>
    public Vec2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vec2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    private Vec2 AnchorSpan => Parent is null ? Vec2.Zero : Parent.size * (AnchorMax - AnchorMin);

    // Where an anchored position of zero lies in the parent's space. Worked out axis by axis, since it is asked for each
    // node that is drawn or that the pointer is tried against, and each of the vector's operators costs a call here.
    private Vec2 AnchorOrigin
    {
        get
        {
            if (Parent is not { } parent)
            {
                return Vec2.Zero;
            }

            (Vec2 min, Vec2 max, Vec2 pivot, Vec2 from, Vec2 span) = (AnchorMin, AnchorMax, Pivot, parent.Pivot, parent.size);
            return new Vec2(span.X * (min.X + (max.X - min.X) * pivot.X - from.X),
                span.Y * (min.Y + (max.Y - min.Y) * pivot.Y - from.Y));
        }
    }

    public void SetOffsets(Vec2 min, Vec2 max)
    {
        AnchoredPosition = min + (max - min) * Pivot;
        SizeDelta = max - min;
    }

    /// <summary>Bottom left, top left, top right, bottom right, in scene units.</summary>
    public Vec3[] WorldCorners()
    {
        Box rect = Rect;
        return
        [
            ToWorld(new Vec2(rect.Left, rect.Bottom)),
            ToWorld(new Vec2(rect.Left, rect.Top)),
            ToWorld(new Vec2(rect.Right, rect.Top)),
            ToWorld(new Vec2(rect.Right, rect.Bottom)),
        ];
    }

    private void SetAnchor(ref Vec2 anchor, Vec2 value)
    {
        if (anchor != value)
        {
            anchor = value;
            LayoutChanged();
            RefreshSize();
        }
    }

    private void RefreshSize()
    {
        Vec2 current = SizeDelta + AnchorSpan;
        if (current == size)
        {
            return;
        }

        size = current;
        LayoutChanged();
        for (int i = 0; i < children.Count; i++)
        {
            children[i].RefreshSize();
        }

        for (int i = 0; i < components.Count; i++)
        {
            components[i].RunRectChanged();
        }
    }
}
