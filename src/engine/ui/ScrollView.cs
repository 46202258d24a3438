namespace Vantorra.Engine;

public enum ScrollMovement
{
    /// <summary>Can be pulled past its ends, and springs back.</summary>
    Elastic,
    Clamped,
    Unrestricted,
}

/// <summary>
/// Moves a content node inside a viewport by drag and wheel. It needs a hittable graphic, and usually a clipper.
/// </summary>
public class ScrollView : Component, IDragHandler, IScrollHandler
{
    private const float SpringRate = 14;
    private const float WheelStep = 90;
    private const float WheelRate = 18;

    private Vec2 pointerStart;
    private Vec2 wheelBacklog;

    /// <summary>Raised with the two positions after the content has moved.</summary>
    public event Action<Vec2>? Scrolled;

    /// <summary>A child of the viewport.</summary>
    public Node Content { get; set; } = null!;

    /// <summary>The view's own node unless another is set.</summary>
    public Node Viewport
    {
        get => field ?? Node;
        set;
    }

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;
    public ScrollMovement Movement { get; set; }
    public bool Inertia { get; set; } = true;

    /// <summary>The share of the speed that is left after a second.</summary>
    public float Deceleration { get; set; } = 0.1f;

    /// <summary>In content units a second.</summary>
    public Vec2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>0 at the left end, 1 at the right.</summary>
    public float HorizontalPosition
    {
        get => Hidden.X > 0 ? LowerOverhang.X / Hidden.X : 0;
        set => SetContentPosition(Content.AnchoredPosition + new Vec2(LowerOverhang.X - value * Hidden.X, 0));
    }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float VerticalPosition
    {
        get => Hidden.Y > 0 ? LowerOverhang.Y / Hidden.Y : 1;
        set => SetContentPosition(Content.AnchoredPosition + new Vec2(0, LowerOverhang.Y - value * Hidden.Y));
    }

    /// <summary>Where the content was when the drag began.</summary>
    protected Vec2 ContentStartPosition { get; set; }

    /// <summary>Where the content was a frame ago; the drag's speed is worked out from it.</summary>
    protected Vec2 PreviousPosition { get; set; }

    private Vec2 ContentSize => Content.Size * Content.LocalScale.XY;

    // How much larger than the viewport the content is.
    private Vec2 Hidden => new(MathF.Max(0, ContentSize.X - Viewport.Width), MathF.Max(0, ContentSize.Y - Viewport.Height));

    // How far the content reaches past the left and the bottom edge. Smaller content counts as padded about its pivot.
    private Vec2 LowerOverhang => new Vec2(Viewport.Rect.Left, Viewport.Rect.Bottom)
        - (Viewport.ToLocal(Content.Position).XY - (Viewport.Size + Hidden) * Content.Pivot);

    public void StopMovement() => Velocity = wheelBacklog = Vec2.Zero;

    public virtual void OnDragBegin(PointerEvent pointer)
    {
        IsDragging = true;
        pointerStart = Viewport.ScreenToLocal(pointer.Position - pointer.Delta);
        ContentStartPosition = Content.AnchoredPosition;
        StopMovement();
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging)
        {
            return;
        }

        Vec2 wanted = ContentStartPosition + Viewport.ScreenToLocal(pointer.Position) - pointerStart;
        Vec2 back = WayBack(wanted);
        Vec2 stretch = Movement == ScrollMovement.Elastic
            ? new Vec2(Stretch(back.X, Viewport.Width), Stretch(back.Y, Viewport.Height))
            : Vec2.Zero;
        SetContentPosition(wanted + back - stretch);
    }

    public virtual void OnDragEnd(PointerEvent pointer) => IsDragging = false;

    public virtual void OnScroll(PointerEvent pointer)
    {
        Velocity = Vec2.Zero;
        wheelBacklog += (Vertical ? new Vec2(0, -1) : new Vec2(1, 0)) * (pointer.Scroll * WheelStep);
    }

    /// <summary>Moves the content along the axes that scroll.</summary>
    protected virtual void SetContentPosition(Vec2 position) => Content.AnchoredPosition = new Vec2(
        Horizontal ? position.X : Content.AnchoredPosition.X,
        Vertical ? position.Y : Content.AnchoredPosition.Y);

    protected override void OnDisabled()
    {
        IsDragging = false;
        StopMovement();
    }

    protected override void OnLateFrame()
    {
        float delta = MathF.Min(Clock.RealDelta, 0.1f);
        if (delta <= 0)
        {
            return;
        }

        if (!IsDragging)
        {
            Glide(delta);
        }
        else if (Inertia)
        {
            Velocity = Vec2.Lerp(Velocity, (Content.AnchoredPosition - PreviousPosition) / delta, delta * 20);
        }

        if (Content.AnchoredPosition != PreviousPosition)
        {
            PreviousPosition = Content.AnchoredPosition;
            Scrolled?.Invoke(new Vec2(HorizontalPosition, VerticalPosition));
        }
    }

    private static float Stretch(float excess, float view) => excess * view * 0.55f / (MathF.Abs(excess) * 0.55f + view);

    private void Glide(float delta)
    {
        Velocity = Inertia && Velocity.Length > 1 ? Velocity * MathF.Pow(Deceleration, delta) : Vec2.Zero;
        Vec2 position = Content.AnchoredPosition + Velocity * delta;
        if (wheelBacklog != Vec2.Zero)
        {
            Vec2 step = wheelBacklog.Length < 1 ? wheelBacklog : wheelBacklog * (1 - MathF.Exp(-WheelRate * delta));
            wheelBacklog -= step;
            position += step + WayBack(position + step);
        }

        Vec2 back = WayBack(position);
        if (back.Length > 0.01f)
        {
            bool springs = Movement == ScrollMovement.Elastic && back.Length > 0.5f;
            float left = springs ? MathF.Exp(-SpringRate * delta) : 0;
            position += back * (1 - left);
            Velocity *= new Vec2(back.X == 0 ? 1 : left * left, back.Y == 0 ? 1 : left * left);
        }

        if (position != Content.AnchoredPosition)
        {
            SetContentPosition(position);
        }
    }

    /// <summary>The move that would bring the content from that position back within its ends.</summary>
    private Vec2 WayBack(Vec2 position)
    {
        if (Movement == ScrollMovement.Unrestricted)
        {
            return Vec2.Zero;
        }

        Vec2 overhang = LowerOverhang - (position - Content.AnchoredPosition);
        return new Vec2(
            Horizontal ? overhang.X - Maths.Clamp(overhang.X, 0, Hidden.X) : 0,
            Vertical ? overhang.Y - Maths.Clamp(overhang.Y, 0, Hidden.Y) : 0);
    }
}
