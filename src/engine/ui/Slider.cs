/*
 * Maps a value between two limits to a place on a track and back. Presses and drags become a share
 * of the track in FractionAt, then a value through Fraction and Value, and end in SetSilently,
 * which rounds, clamps and redraws. Show sets the anchors on each assignment and again in each
 * late frame, so new limits, directions or nodes appear without setters of their own.
 */
namespace Vantorra.Engine;

public enum SliderDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
}

/// <summary>
/// A value along a track; when not interactable, a progress bar. Fill and handle move by their anchors.
/// </summary>
public class Slider : Control, IDragHandler
{
    private float value;
    private float grabOffset;

    public event Action<float>? Changed;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }
    public SliderDirection Direction { get; set; }

    /// <summary>Stretched over the value's share of its parent.</summary>
    public Node? FillNode { get; set; }

    /// <summary>Anchored at the value's share of its parent, which is then also the track.</summary>
    public Node? Handle { get; set; }

    public float DragThreshold => 0;

    /// <summary>Setting another value raises <see cref="Changed"/>.</summary>
    public float Value
    {
        get => value;
        set
        {
            float before = this.value;
            SetSilently(value);
            // Compares what was stored after rounding and clamping, so dragging on past an end
            // raises nothing more.
            if (this.value != before)
            {
                Changed?.Invoke(this.value);
            }
        }
    }

    /// <summary>The value as a share of the range.</summary>
    public float Fraction
    {
        get => Maths.InverseLerp(Min, Max, Value);
        set => Value = Maths.Lerp(Min, Max, value);
    }

    private bool IsVertical => Direction is SliderDirection.BottomToTop or SliderDirection.TopToBottom;
    private bool IsReversed => Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    public void SetSilently(float newValue)
    {
        // Rounds before clamping, so a fractional limit still holds: with Max at 2.5, 2.7 becomes
        // 3 and then 2.5. NaN is replaced because it never equals itself and would raise Changed
        // on each assignment.
        value = float.IsNaN(newValue) ? Min : Maths.Clamp(WholeNumbers ? MathF.Round(newValue) : newValue, Min, Max);
        Show();
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        bool onHandle = Handle is not null && pointer.Hit is { } hit && hit.IsUnder(Handle);
        // Keeps the handle from jumping to the pointer: gripped at 0.53 with the value at 0.5, the
        // offset is 0.03, and dragging to 0.63 gives 0.6.
        grabOffset = onHandle ? FractionAt(pointer.Position) - Fraction : 0;
        if (!onHandle)
        {
            OnDrag(pointer);
        }
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (IsUsable)
        {
            Fraction = FractionAt(pointer.Position) - grabOffset;
        }
    }

    protected override void OnLateFrame() => Show();

    private float FractionAt(Vec2 screenPoint)
    {
        Node track = Handle?.Parent ?? FillNode?.Parent ?? Node;
        Vec2 local = track.ScreenToLocal(screenPoint);
        Box rect = track.Rect;
        float share = IsVertical ? (local.Y - rect.Bottom) / rect.Height : (local.X - rect.Left) / rect.Width;
        return IsReversed ? 1 - share : share;
    }

    private void Show()
    {
        // When reversed, a fraction of 0.25 sits at 0.75 and the fill spans 0.75 to 1.
        float at = IsReversed ? 1 - Fraction : Fraction;
        Span(FillNode, IsReversed ? at : 0, IsReversed ? 1 : at);
        Span(Handle, at, at);
    }

    private void Span(Node? part, float from, float to) => part?.Anchored(
        IsVertical ? part.AnchorMin with { Y = from } : part.AnchorMin with { X = from },
        IsVertical ? part.AnchorMax with { Y = to } : part.AnchorMax with { X = to });
}
