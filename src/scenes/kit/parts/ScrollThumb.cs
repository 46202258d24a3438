namespace Vantorra.Scenes;

/// <summary>A thin bar at the right of a vertical list that shows there is more, and where the view is.</summary>
public sealed class ScrollThumb(ScrollView view) : Image
{
    private const float Thickness = 4;
    private const float Shortest = 32;

    protected override void OnAttached()
    {
        Solid = true;
        Hittable = false;
        CornerRadius = Thickness / 2;
        this.Pinned(Anchor.TopRight);
    }

    protected override void OnLateFrame()
    {
        float track = view.Viewport.Height - 2 * Theme.Gap;
        float share = view.Viewport.Height / MathF.Max(1, view.Content.Height);
        float length = MathF.Max(Shortest, track * MathF.Min(1, share));
        Colour = share < 0.99f ? Theme.Quiet.WithAlpha(0.45f) : Rgba.Clear;
        this.Sized(Thickness, length).At(-2, -Theme.Gap - (track - length) * Maths.Clamp01(1 - view.VerticalPosition));
    }
}
