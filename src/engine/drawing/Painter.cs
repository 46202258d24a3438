using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vantorra.Engine;

/// <summary>What a <see cref="Graphic"/> draws with. The canvas is in the node's space, but with y down.</summary>
public sealed class Painter : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly List<DrawItem> reaching = [];
    private static readonly List<int> reachingPixels = [];
    private static readonly List<SKRectI> reachingAreas = [];

    // Real pixels on a side of the patch in which a graphic is only touched.
    private const int TouchSide = 8;
    // The painter of the last painting, and its paint, for the next: a frame paints many runs of items.
    [ThreadStatic]
    private static Painter? spare;

    private readonly SKPaint paint = new();
    private DrawItem item;

    private Painter(SKCanvas canvas, bool complete)
    {
        Canvas = canvas;
        MustComplete = complete;
    }

    public SKCanvas Canvas { get; private set; }

    /// <summary>The opacity that the groups above give the graphic.</summary>
    public float Alpha => item.Alpha;

    /// <summary>Real pixels per unit of the node's space, along each axis.</summary>
    public Vec2 Scale { get; private set; }

    internal static SKSamplingOptions Sampling => Smooth;

    public void Dispose() => paint.Dispose();

    /// <summary>True for a screenshot, which waits for whatever a frame would leave for later.</summary>
    public bool MustComplete { get; private set; }

    internal bool IsInPerspective => item.Matrix is not { Persp0: 0, Persp1: 0 };

    private bool IsUpright => item.Matrix is { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0 };

    /// <summary>The shared paint, reset, smoothed and set to this colour under the groups' opacity.</summary>
    public SKPaint Paint(Rgba colour, Blend blend = Blend.Normal)
    {
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = colour.WithAlpha(colour.A * Alpha);
        paint.BlendMode = blend == Blend.Add ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        return paint;
    }

    /// <summary>As <see cref="Paint(Rgba, Blend)"/>, for a picture that the colour tints.</summary>
    public SKPaint Tint(Rgba tint, Blend blend = Blend.Normal, bool greyscale = false)
    {
        Paint(tint, blend);
        // Smoothing upright edges only opens seams between neighbouring pictures.
        paint.IsAntialias = !IsUpright;
        if (greyscale || tint is not { R: >= 1, G: >= 1, B: >= 1 })
        {
            paint.ColorFilter = Tints.For(tint, greyscale);
        }

        return paint;
    }

    /// <summary>The sprite's pixels for drawing it at that size; none while they are still being made.</summary>
    public SKImage? Pixels(Sprite sprite, Vec2 drawnSize) => sprite.PixelsFor(
        new Vec2(Scale.X * drawnSize.X / sprite.Size.X, Scale.Y * drawnSize.Y / sprite.Size.Y), MustComplete);

    public void DrawSprite(Sprite sprite, SKRect target, SKPaint with)
    {
        if (Pixels(sprite, new Vec2(target.Width, target.Height)) is not { } pixels)
        {
            return;
        }

        if (sprite.Outline is not null)
        {
            DrawOutline(sprite, pixels, target, with);
            return;
        }

        if (sprite.Patches is null)
        {
            Canvas.DrawImage(pixels, target, Smooth, with);
            return;
        }

        // Smoothed edges would show as seams between the patches.
        with.IsAntialias = false;
        var toPixels = SKMatrix.CreateScale(pixels.Width / sprite.Size.X, pixels.Height / sprite.Size.Y);
        var toTarget = SKMatrix.CreateScaleTranslation(
            target.Width / sprite.Size.X, target.Height / sprite.Size.Y, target.Left, target.Top);
        foreach (SKRect patch in sprite.Patches)
        {
            Canvas.DrawImage(pixels, toPixels.MapRect(patch), toTarget.MapRect(patch), Smooth, with);
        }
    }

    /// <summary>The pixels within the sprite's outline, sampled just as a whole picture's would be.</summary>
    private void DrawOutline(Sprite sprite, SKImage pixels, SKRect target, SKPaint with)
    {
        if (sprite.OutlineVertices is not { } triangles)
        {
            return;
        }

        // The triangles are in the picture's units, and so is the shader.
        var toTarget = SKMatrix.CreateScaleTranslation(
            target.Width / sprite.Size.X, target.Height / sprite.Size.Y, target.Left, target.Top);
        using SKShader shader = pixels.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth,
            SKMatrix.CreateScale(sprite.Size.X / pixels.Width, sprite.Size.Y / pixels.Height));
        SKShader? before = with.Shader;
        bool wasSmooth = with.IsAntialias;
        Canvas.Save();
        Canvas.Concat(in toTarget);
        try
        {
            with.Shader = shader;
            if (Canvas.Context is null)
            {
                // Drawn on the processor, where triangles that meet at a corner can each take a pixel near it, which
                // under added light shows as a bright dot: there the triangles are filled as one shape.
                SKPoint[] corners = sprite.OutlineTriangles;
                using var outline = new SKPathBuilder();
                for (int i = 0; i < corners.Length; i += 3)
                {
                    outline.MoveTo(corners[i]);
                    outline.LineTo(corners[i + 1]);
                    outline.LineTo(corners[i + 2]);
                    outline.Close();
                }

                using SKPath path = outline.Detach();
                with.IsAntialias = false;
                Canvas.DrawPath(path, with);
            }
            else
            {
                Canvas.DrawVertices(triangles, SKBlendMode.Modulate, with);
            }
        }
        finally
        {
            Canvas.Restore();
            with.Shader = before;
            with.IsAntialias = wasSmooth;
        }
    }

    /// <summary>
    /// What the drawing puts within the bounds, as a picture at full opacity: at the window's resolution, or at that
    /// many pixels per unit.
    /// </summary>
    internal SKImage Flatten(SKRect bounds, Action<Painter> draw, float? pixelsPerUnit = null)
    {
        float scale = pixelsPerUnit ?? Display.PixelScale;
        using SKSurface surface = SKSurface.Create(new SKImageInfo(
            Math.Max(1, Maths.RoundToInt(bounds.Width * scale)), Math.Max(1, Maths.RoundToInt(bounds.Height * scale))));
        surface.Canvas.Scale(scale);
        surface.Canvas.Translate(-bounds.Left, -bounds.Top);
        using var flat = new Painter(surface.Canvas, complete: true)
        {
            item = item with { Matrix = SKMatrix.Identity, Alpha = 1 },
            Scale = Vec2.One * scale,
        };
        draw(flat);
        return surface.Snapshot();
    }

    internal static void Paint(SKCanvas canvas, DrawList list, SKMatrix toPixels, bool complete, bool skipCovered)
    {
        ReadOnlySpan<DrawItem> items = CollectionsMarshal.AsSpan(list.Items);
        PaintLayers(canvas, items[(skipCovered ? list.FirstUncovered(assumeRasterised: false) : 0)..], toPixels, complete,
            canvas.DeviceClipBounds);
    }

    /// <summary>
    /// Paints the items, or with <paramref name="within"/> only those whose pixels, in <paramref name="areas"/>,
    /// reach into it: the canvas is to be clipped to it. A still layer is always given all of its items, so that it
    /// can tell its picture from a changed one. With <paramref name="touched"/>, those items are only touched: each
    /// is drawn in a small patch of its pixels, which readies its pictures, glyphs and shaders as a whole drawing
    /// would, at a sliver of the cost; the patches are added to it.
    /// </summary>
    internal static void PaintLayers(SKCanvas canvas, ReadOnlySpan<DrawItem> items, SKMatrix toPixels, bool complete,
        SKRectI screen, ReadOnlySpan<SKRectI> areas = default, SKRectI within = default, List<SKRectI>? touched = null)
    {
        bool isPartial = !areas.IsEmpty;
        int start = 0;
        while (start < items.Length)
        {
            StillLayer? still = items[start].Still;
            int end = start + 1;
            while (end < items.Length && items[end].Still == still)
            {
                end++;
            }

            ReadOnlySpan<DrawItem> run = items[start..end];
            if (complete || still is null || !TryDrawStill(canvas, still, run, toPixels, screen,
                isPartial ? areas[start..end] : default, within, touched))
            {
                if (isPartial)
                {
                    Paint(canvas, ReachingInto(run, areas[start..end], within), toPixels, complete,
                        CollectionsMarshal.AsSpan(reachingPixels),
                        touched is null ? default : CollectionsMarshal.AsSpan(reachingAreas), touched);
                }
                else
                {
                    Paint(canvas, run, toPixels, complete);
                }
            }

            start = end;
        }
    }

    internal static void Paint(SKCanvas canvas, ReadOnlySpan<DrawItem> items, SKMatrix toPixels, bool complete,
        ReadOnlySpan<int> pixels = default, ReadOnlySpan<SKRectI> touching = default, List<SKRectI>? touched = null)
    {
        Painter painter = Take(canvas, complete);
        try
        {
            painter.PaintItems(items, toPixels, pixels, touching, touched);
        }
        finally
        {
            painter.GiveBack();
        }
    }

    // One painting at a time takes the spare; one within it, such as a graphic's own, makes another.
    private static Painter Take(SKCanvas canvas, bool complete)
    {
        Painter? painter = spare;
        spare = null;
        if (painter is null)
        {
            return new Painter(canvas, complete);
        }

        painter.Canvas = canvas;
        painter.MustComplete = complete;
        return painter;
    }

    private void GiveBack()
    {
        item = default;
        Canvas = null!;
        if (spare is null)
        {
            spare = this;
        }
        else
        {
            Dispose();
        }
    }

    private void PaintItems(ReadOnlySpan<DrawItem> items, SKMatrix toPixels, ReadOnlySpan<int> pixels,
        ReadOnlySpan<SKRectI> touching, List<SKRectI>? touched)
    {
        SKCanvas canvas = Canvas;
        int unclipped = canvas.Save();
        ClipRegion? clip = null;
        for (int i = 0; i < items.Length; i++)
        {
            DrawItem each = items[i];
            if (each.DrawsNothing)
            {
                continue;
            }

            if (!ReferenceEquals(each.Clip, clip))
            {
                clip = each.Clip;
                canvas.RestoreToCount(unclipped);
                canvas.Save();
                ApplyClip(canvas, clip, toPixels);
            }

            if (!touching.IsEmpty)
            {
                SKRectI patch = Patch(touching[i]);
                touched?.Add(patch);
                canvas.Save();
                canvas.ClipRect(patch);
                Draw(each, toPixels.PreConcat(each.Matrix));
                canvas.Restore();
            }
            else
            {
                Draw(each, toPixels.PreConcat(each.Matrix));
                if (!pixels.IsEmpty)
                {
                    HandOff.Recorded(pixels[i]);
                }
            }
        }

        canvas.RestoreToCount(unclipped);
    }

    // A still layer that is only touched shows its picture, if it has one, in the bounds of its items' patches.
    private static bool TryDrawStill(SKCanvas canvas, StillLayer still, ReadOnlySpan<DrawItem> run, SKMatrix toPixels,
        SKRectI screen, ReadOnlySpan<SKRectI> areas, SKRectI within, List<SKRectI>? touched)
    {
        if (touched is null || areas.IsEmpty)
        {
            return still.TryDraw(canvas, run, toPixels, screen);
        }

        SKRectI patches = SKRectI.Empty;
        foreach (SKRectI area in areas)
        {
            if (area.IntersectsWith(within))
            {
                SKRectI patch = Patch(SKRectI.Intersect(area, within));
                patches = patches.IsEmpty ? patch : SKRectI.Union(patches, patch);
            }
        }

        canvas.Save();
        canvas.ClipRect(patches);
        bool drew = still.TryDraw(canvas, run, toPixels, screen);
        canvas.Restore();
        if (drew && !patches.IsEmpty)
        {
            touched.Add(patches);
        }

        return drew;
    }

    private static ReadOnlySpan<DrawItem> ReachingInto(
        ReadOnlySpan<DrawItem> items, ReadOnlySpan<SKRectI> areas, SKRectI within)
    {
        reaching.Clear();
        reachingPixels.Clear();
        reachingAreas.Clear();
        for (int i = 0; i < items.Length; i++)
        {
            if (areas[i].IntersectsWith(within))
            {
                reaching.Add(items[i]);
                var inside = SKRectI.Intersect(areas[i], within);
                reachingPixels.Add(inside.Width * inside.Height);
                reachingAreas.Add(inside);
            }
        }

        return CollectionsMarshal.AsSpan(reaching);
    }

    // A few pixels amid the area, so that no graphic is left out as lying beyond the clip.
    private static SKRectI Patch(SKRectI area)
    {
        int width = Math.Min(TouchSide, area.Width);
        int height = Math.Min(TouchSide, area.Height);
        return SKRectI.Create(area.MidX - width / 2, area.MidY - height / 2, width, height);
    }

    private static void ApplyClip(SKCanvas canvas, ClipRegion? clip, SKMatrix toPixels)
    {
        for (; clip is not null; clip = clip.Outer)
        {
            canvas.SetMatrix(toPixels.PreConcat(clip.Matrix));
            if (clip.CornerRadius > 0)
            {
                using var rounded = new SKRoundRect(DrawItem.Flip(clip.Rect), clip.CornerRadius);
                canvas.ClipRoundRect(rounded, antialias: true);
            }
            else
            {
                canvas.ClipRect(DrawItem.Flip(clip.Rect));
            }
        }
    }

    /// <summary>What the graphic's drawing may touch, in its node's space: a label's outline and shadow reach past it.</summary>
    internal static SKRect ReachOf(Graphic graphic)
    {
        SKRect bounds = graphic.Bounds;
        return graphic is Label { Reach: > 0 and var reach } && !bounds.IsEmpty ? SKRect.Inflate(bounds, reach, reach) : bounds;
    }

    internal static Vec2 ScaleOf(in SKMatrix matrix, SKRect bounds)
    {
        const float Closest = 4096;
        float depth = DrawItem.Depth(matrix, bounds.MidX, bounds.MidY);
        if (depth <= 0)
        {
            return new Vec2(Closest, Closest);
        }

        SKPoint centre = matrix.MapPoint(bounds.MidX, bounds.MidY);
        float x = new Vec2(matrix.ScaleX - matrix.Persp0 * centre.X, matrix.SkewY - matrix.Persp0 * centre.Y).Length / depth;
        float y = new Vec2(matrix.SkewX - matrix.Persp1 * centre.X, matrix.ScaleY - matrix.Persp1 * centre.Y).Length / depth;
        bool isFlat = matrix.Persp0 == 0 && matrix.Persp1 == 0;
        return isFlat ? new Vec2(x, y) : Vec2.One * MathF.Max(x, y);
    }

    private void Draw(DrawItem next, SKMatrix matrix)
    {
        item = next;
        SKRect bounds = item.Graphic.Bounds;
        Canvas.SetMatrix(matrix);
        Scale = ScaleOf(matrix, bounds);
        if (Scale.X > 0 && Scale.Y > 0 && !Canvas.QuickReject(bounds))
        {
            int makeshifts = RasterCache.Makeshifts;
            Log.Guard(this, static painter => painter.item.Graphic.RunDraw(painter));
            if (RasterCache.Makeshifts != makeshifts)
            {
                item.Graphic.WasMakeshift = true;
            }
        }
    }
}

public enum Blend
{
    Normal,

    /// <summary>Adds light, for glows and sparks.</summary>
    Add,
}
