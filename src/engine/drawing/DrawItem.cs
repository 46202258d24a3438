using SkiaSharp;

namespace Vantorra.Engine;

/// <summary>
/// One graphic as placed on the screen. Its matrix leads from the node's space to the logical screen, both with y down
/// as Skia has it.
/// </summary>
internal readonly record struct DrawItem(
    Graphic Graphic, SKMatrix Matrix, float Alpha, ClipRegion? Clip, bool TakesInput, bool IsInWorld,
    StillLayer? Still, Mover? Mover = null, SKMatrix InMover = default)
{
    private static readonly SKRect Screen = SKRect.Create(Display.Width, Display.Height);

    // Below this much opacity nothing that the painter lays down shows.
    private const float Invisible = 0.002f;

    public bool CoversScreen => Alpha >= 1 && FillsScreen;

    /// <summary>Whether it leaves no mark, as a hit area, a blank graphic or one faded out does.</summary>
    public bool DrawsNothing => Graphic is HitArea or { IsBlank: true } || !(Alpha * Graphic.Colour.A > Invisible);

    /// <summary>Whether its rectangle takes up the whole screen, unclipped, whatever its opacity.</summary>
    public bool FillsScreen => Clip is null && Matrix is { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0 }
        && SKRect.Inflate(Matrix.MapRect(Graphic.DrawRect), 0.01f, 0.01f).Contains(Screen);

    public static SKRect Flip(Box box) => new(box.Left, -box.Top, box.Right, -box.Bottom);

    /// <summary>Where a screen point falls on the plane that the matrix places, y up; none behind the viewer.</summary>
    public static Vec2? Unproject(in SKMatrix matrix, Vec2 screenPoint)
    {
        if (!matrix.TryInvert(out SKMatrix inverse))
        {
            return null;
        }

        SKPoint local = inverse.MapPoint(screenPoint.X, Display.Height - screenPoint.Y);
        return Depth(matrix, local.X, local.Y) > 0 ? new Vec2(local.X, -local.Y) : null;
    }

    public static float Depth(in SKMatrix matrix, float x, float y) => matrix.Persp0 * x + matrix.Persp1 * y + matrix.Persp2;

    public bool IsHit(Vec2 screenPoint)
    {
        if (!TakesInput || !Graphic.Hittable || Unproject(Matrix, screenPoint) is not { } local || !Graphic.Covers(local))
        {
            return false;
        }

        for (ClipRegion? clip = Clip; clip is not null; clip = clip.Outer)
        {
            if (Unproject(clip.Matrix, screenPoint) is not { } point || !clip.Rect.Contains(point))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The unclipped part's bounds, from the screen's lower left.</summary>
    public Box ScreenBox()
    {
        SKRect area = SKRect.Intersect(Matrix.MapRect(Graphic.Bounds), Screen);
        for (ClipRegion? clip = Clip; clip is not null; clip = clip.Outer)
        {
            area.Intersect(clip.Matrix.MapRect(Flip(clip.Rect)));
        }

        return new Box(area.Left, Display.Height - area.Bottom, area.Width, area.Height);
    }
}

/// <summary>A clip, and where a node that moves with it carries it, as for its items.</summary>
internal sealed record ClipRegion(ClipRegion? Outer, SKMatrix Matrix, Box Rect, float CornerRadius, SKMatrix InMover = default);

/// <summary>
/// A node that moved since the stage was last drawn, as the items below it see it in this frame: where it is on the
/// screen, and what the clips and groups above it give them.
/// </summary>
internal sealed class Mover(Node node, SKMatrix matrix, ClipRegion? outerClip, float outerAlpha)
{
    public Node Node => node;

    /// <summary>From the node's space, y down, to the logical screen.</summary>
    public SKMatrix Matrix => matrix;

    public ClipRegion? OuterClip => outerClip;
    public float OuterAlpha => outerAlpha;

    /// <summary>How many items it has; they are drawn together only if they come one after the other.</summary>
    public int Items { get; set; }
}
