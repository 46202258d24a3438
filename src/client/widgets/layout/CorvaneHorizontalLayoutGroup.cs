namespace Vantorra.Client.Widgets;

/// <summary>
/// Lines its children up from its top left corner, gives them its own height, and publishes the row's width, the
/// gap after the last child included, as its minimum width.
/// </summary>
public class CorvaneHorizontalLayoutGroup : Component
{
    public enum AlignmentDirection
    {
        LeftToRight,
        RightToLeft,
    }

    public float _spacing;

    /// <summary>Exactly the name of an <see cref="AlignmentDirection"/>.</summary>
    public string? _alignmentDirectionString = nameof(AlignmentDirection.LeftToRight);

    AlignmentDirection? _alignmentDirection;
    LayoutItem layoutItem = null!;

    public float spacing => _spacing;

    protected override void OnCreated()
    {
        layoutItem = this.GetOrAdd<LayoutItem>();
        _alignmentDirection = ParseDirection();
    }

    protected override void OnLateFrame()
    {
        _alignmentDirection ??= ParseDirection();

        // The second pass works with the sizes and anchors that the first has set.
        PositionChildren();
        PositionChildren();
    }

    AlignmentDirection ParseDirection()
    {
        if (_alignmentDirectionString is not null)
        {
            return Enum.Parse<AlignmentDirection>(_alignmentDirectionString);
        }

        Log.Error("Invalid alignmentdirection, using LeftToRight as default");
        return AlignmentDirection.LeftToRight;
    }

    void PositionChildren()
    {
        float sign = _alignmentDirection == AlignmentDirection.RightToLeft ? -1 : 1;
        float x = 0;
        for (int i = 0; i < Node.Children.Count; i++)
        {
            Node child = Node.Children[i];
            if (!child.IsActiveInTree || child.Get<LayoutItem>() is { Ignored: true })
            {
                continue;
            }

            Vec2 size = child.Size;
            child.Anchored(Anchor.TopLeft, Anchor.TopLeft).Height = Node.Height;
            child.At(x + sign * size.X * child.Pivot.X, -size.Y * child.Pivot.Y);
            x += sign * (size.X + _spacing);
        }

        layoutItem.MinWidth = MathF.Abs(x);
    }
}
