using SkiaSharp;

namespace Vantorra.Engine;

/// <summary>
/// The picture of all that lies below a node which moves as a whole, such as a card that is dragged, a list that
/// scrolls or a dialog that slides in: while it moves, the picture is drawn in its place, which costs far less than
/// the many graphics in it. It is made only of what stayed the same for two frames, and is let go of when that
/// changes. Once the node rests its graphics are drawn themselves again, so that a still screen is drawn exactly.
/// </summary>
internal sealed class MovingPicture : Graphic, IDisposable
{
    private const int FramesKept = 10;
    // A picture drawn larger or smaller than it was made is softer, so what grows or shrinks, such as a pulsing
    // button or a card turning towards the viewer, is drawn as it is.
    private const float SmallestScaleStep = 0.995f;
    private const float LargestScaleStep = 1.005f;
    private const int LongestSide = 2048;
    private const float LargestShareOfScreen = 0.75f;

    // All pictures kept together, at the logical screen's size, in bytes; software GL keeps textures in the process.
    private const long BudgetAtNativeScale = 8 << 20;

    private static readonly List<Node> keeping = [];
    private static long frame;
    private static long bytes;

    private readonly SKImage image;
    private readonly int content;
    private readonly float scale;
    private readonly SKRect area;
    private long lastUsed;

    private MovingPicture(SKImage image, int content, float scale, SKRect area)
    {
        this.image = image;
        this.content = content;
        this.scale = scale;
        this.area = area;
        Hittable = false;
    }

    /// <summary>In the picture's own pixels.</summary>
    public override SKRect Bounds => SKRect.Create(image.Width, image.Height);

    /// <summary>
    /// Puts kept pictures in the place of the runs of items that they show, and says for each item drawn what part of
    /// the screen it takes up. The graphics in a picture are marked to be drawn again once they rest.
    /// </summary>
    public static void StandIn(ReadOnlySpan<DrawItem> items, ReadOnlySpan<SKRectI> areas, SKMatrix toPixels,
        List<DrawItem> drawn, List<SKRectI> drawnAreas)
    {
        frame++;
        drawn.Clear();
        drawnAreas.Clear();
        for (int start = 0, end; start < items.Length; start = end)
        {
            Mover? mover = items[start].Mover;
            end = start + 1;
            while (end < items.Length && items[end].Mover == mover)
            {
                end++;
            }

            ReadOnlySpan<DrawItem> run = items[start..end];
            if (mover is not null && mover.Items == run.Length)
            {
                if (For(mover, run, toPixels) is { } picture)
                {
                    Place(picture, mover, run, areas[start..end], drawn, drawnAreas);
                }
                else
                {
                    StandInForParts(mover, run, areas[start..end], toPixels, drawn, drawnAreas);
                }
            }
            else
            {
                drawn.AddRange(run);
                drawnAreas.AddRange(areas[start..end]);
            }
        }

        Sweep();
    }

    private long Bytes => 4L * image.Width * image.Height;

    // Where a mover cannot be kept whole, because a part of it changes as it moves, such as the rows of a list that
    // are filled anew as they scroll past, each of its children is kept as a picture of its own while it stays the same.
    private static void StandInForParts(Mover mover, ReadOnlySpan<DrawItem> run, ReadOnlySpan<SKRectI> areas,
        SKMatrix toPixels, List<DrawItem> drawn, List<SKRectI> drawnAreas)
    {
        for (int start = 0, end; start < run.Length; start = end)
        {
            Node? child = ChildOf(mover.Node, run[start].Graphic.Node);
            end = start + 1;
            while (end < run.Length && ChildOf(mover.Node, run[end].Graphic.Node) == child)
            {
                end++;
            }

            ReadOnlySpan<DrawItem> part = run[start..end];
            var partMover = child is null ? null : new Mover(child, mover.Matrix, mover.OuterClip, mover.OuterAlpha)
            {
                Items = part.Length,
            };
            // One that shows nothing, such as a row beyond the list's view, would only take memory from the others.
            if (partMover is not null && Shows(areas[start..end]) && For(partMover, part, toPixels, isPart: true) is { } picture)
            {
                Place(picture, partMover, part, areas[start..end], drawn, drawnAreas);
            }
            else
            {
                drawn.AddRange(part);
                drawnAreas.AddRange(areas[start..end]);
            }
        }
    }

    private static bool Shows(ReadOnlySpan<SKRectI> areas)
    {
        foreach (SKRectI area in areas)
        {
            if (area.Width > 0 && area.Height > 0)
            {
                return true;
            }
        }

        return false;
    }

    // The child of the mover's node that the graphic's node is or lies under; none for the mover's own graphics.
    private static Node? ChildOf(Node mover, Node node)
    {
        for (Node current = node; current.Parent is { } parent; current = parent)
        {
            if (parent == mover)
            {
                return current;
            }
        }

        return null;
    }

    private static void Place(MovingPicture picture, Mover mover, ReadOnlySpan<DrawItem> run,
        ReadOnlySpan<SKRectI> areas, List<DrawItem> drawn, List<SKRectI> drawnAreas)
    {
        SKRectI covered = SKRectI.Empty;
        for (int i = 0; i < run.Length; i++)
        {
            run[i].Graphic.WasMakeshift = true;
            covered = covered.IsEmpty ? areas[i] : areas[i].IsEmpty ? covered : SKRectI.Union(covered, areas[i]);
        }

        SKMatrix fromPicture = mover.Matrix.PreConcat(
            SKMatrix.CreateScaleTranslation(1 / picture.scale, 1 / picture.scale, picture.area.Left, picture.area.Top));
        drawn.Add(new DrawItem(picture, fromPicture, mover.OuterAlpha, mover.OuterClip, TakesInput: false,
            run[0].IsInWorld, Still: null));
        drawnAreas.Add(covered);
    }

    public void Dispose()
    {
        bytes -= Bytes;
        image.Dispose();
    }

    protected override void Draw(Painter painter) =>
        painter.Canvas.DrawImage(image, 0, 0, Painter.Sampling, painter.Tint(Rgba.White));

    /// <summary>The mover's picture, kept or made now; none where the run cannot be kept as one.</summary>
    private static MovingPicture? For(Mover mover, ReadOnlySpan<DrawItem> run, SKMatrix toPixels, bool isPart = false)
    {
        Node node = mover.Node;
        bool wasMoving = node.LastMovedFrame == frame - 1;
        node.LastMovedFrame = frame;
        // Under a fading group each graphic is faded on its own, and those over others let them show through: a picture
        // of them all, faded as one, would hide what lies under its upper graphics.
        if (mover.OuterAlpha < 1 || ContentOf(mover, run) is not var (content, area) || area.IsEmpty)
        {
            return null;
        }

        Vec2 scales = Painter.ScaleOf(toPixels.PreConcat(mover.Matrix), area);
        float scale = MathF.Max(scales.X, scales.Y);
        float lastScale = node.MovingScale;
        node.MovingScale = scale;
        if (!(scale > 0) || scale / lastScale is < SmallestScaleStep or > LargestScaleStep)
        {
            return null;
        }

        // Whole pixels of the picture, so that where the node stands on whole pixels, the picture is drawn exactly.
        area = new SKRect(MathF.Floor(area.Left * scale) / scale, MathF.Floor(area.Top * scale) / scale,
            MathF.Ceiling(area.Right * scale) / scale, MathF.Ceiling(area.Bottom * scale) / scale);
        if (node.Moving is { } kept && kept.content == content
            && scale / kept.scale is >= SmallestScaleStep and <= LargestScaleStep)
        {
            kept.lastUsed = frame;
            return kept;
        }

        // What changes as it moves is drawn as it is. Where a part of it changes now and then, such as a list's row
        // filled anew, the whole would be made anew each time that it stood still for a frame: its parts are kept as
        // pictures of their own instead, until it has stood still for longer.
        if (!isPart && wasMoving && node.MovingContent is { } before && before != content)
        {
            node.RestlessUntil = frame + FramesKept;
        }

        bool isSteady = node.MovingContent == content && frame >= node.RestlessUntil;
        node.MovingContent = content;
        int width = (int)MathF.Ceiling(area.Width * scale);
        int height = (int)MathF.Ceiling(area.Height * scale);
        float screen = Display.PixelScale * Display.PixelScale * Display.Width * Display.Height;
        long budget = (long)(BudgetAtNativeScale * MathF.Max(1, Display.PixelScale * Display.PixelScale));
        long size = 4L * width * height;
        if (!isSteady || width < 1 || height < 1 || width > LongestSide || height > LongestSide
            || (float)width * height > LargestShareOfScreen * screen
            || bytes - (node.Moving?.Bytes ?? 0) + size > budget)
        {
            return null;
        }

        if (Make(mover, run, content, scale, area, width, height) is not { } made)
        {
            return null;
        }

        node.Moving?.Dispose();
        node.Moving = made;
        bytes += made.Bytes;
        made.lastUsed = frame;
        if (!keeping.Contains(node))
        {
            keeping.Add(node);
        }

        return made;
    }

    private static (int Content, SKRect Area)? ContentOf(Mover mover, ReadOnlySpan<DrawItem> run)
    {
        // One graphic is drawn as cheaply as a picture of it, and more sharply.
        const int FewestGraphics = 2;
        var content = new HashCode();
        SKRect area = SKRect.Empty;
        int graphics = 0;
        foreach (DrawItem item in run)
        {
            Graphic graphic = item.Graphic;
            if (graphic is HitArea)
            {
                continue;
            }

            if (item.Still is not null || graphic.Stamp is not { } stamp)
            {
                return null;
            }

            content.Add(HashCode.Combine(graphic, stamp, graphic.Colour, graphic.DrawRect, item.InMover,
                item.Alpha / mover.OuterAlpha));
            // The clips within the mover move with it, so the picture need hold only what shows through them, such as
            // the part of a turned picture that a window lets through.
            SKRect bounds = item.InMover.MapRect(Painter.ReachOf(graphic));
            for (ClipRegion? clip = item.Clip; clip is not null && !ReferenceEquals(clip, mover.OuterClip); clip = clip.Outer)
            {
                content.Add(HashCode.Combine(clip.InMover, clip.Rect, clip.CornerRadius));
                if (clip.InMover != default)
                {
                    bounds.Intersect(clip.InMover.MapRect(DrawItem.Flip(clip.Rect)));
                }
            }

            if (!graphic.IsBlank && !bounds.IsEmpty)
            {
                area = area.IsEmpty ? bounds : SKRect.Union(area, bounds);
                graphics++;
            }
        }

        return graphics < FewestGraphics ? null : (content.ToHashCode(), area);
    }

    private static MovingPicture? Make(
        Mover mover, ReadOnlySpan<DrawItem> run, int content, float scale, SKRect area, int width, int height)
    {
        var rebased = new Dictionary<ClipRegion, ClipRegion>(ReferenceEqualityComparer.Instance);
        var inPicture = new DrawItem[run.Length];
        for (int i = 0; i < run.Length; i++)
        {
            DrawItem item = run[i];
            inPicture[i] = item with
            {
                Matrix = item.InMover,
                Alpha = Math.Min(1, item.Alpha / mover.OuterAlpha),
                Clip = Rebase(item.Clip),
                Mover = null,
            };
        }

        using SKSurface surface = Display.NewSurface(width, height, SKAlphaType.Premul, isKept: true);
        surface.Canvas.Clear();
        int makeshifts = RasterCache.Makeshifts;
        var toPicture = SKMatrix.CreateScaleTranslation(scale, scale, -area.Left * scale, -area.Top * scale);
        Painter.Paint(surface.Canvas, inPicture, toPicture, complete: false);

        // A picture still on its way would be kept in its stand-in's place.
        return RasterCache.Makeshifts == makeshifts ? new MovingPicture(surface.Snapshot(), content, scale, area) : null;

        ClipRegion? Rebase(ClipRegion? clip)
        {
            if (clip is null || ReferenceEquals(clip, mover.OuterClip))
            {
                return null;
            }

            if (!rebased.TryGetValue(clip, out ClipRegion? inside))
            {
                rebased[clip] = inside = new ClipRegion(Rebase(clip.Outer), clip.InMover, clip.Rect, clip.CornerRadius);
            }

            return inside;
        }
    }

    public static void LetGoOfAll()
    {
        foreach (Node node in keeping)
        {
            node.Moving?.Dispose();
            node.Moving = null;
        }

        keeping.Clear();
    }

    private static void Sweep()
    {
        for (int i = keeping.Count - 1; i >= 0; i--)
        {
            Node node = keeping[i];
            if (node.Moving is not { } kept || kept.lastUsed < frame - FramesKept || node.IsDestroyed)
            {
                node.Moving?.Dispose();
                node.Moving = null;
                keeping.RemoveAt(i);
            }
        }
    }
}
