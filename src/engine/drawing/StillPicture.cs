using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vantorra.Engine;

/// <summary>
/// The picture of graphics that follow each other in the order and have all stood still for a while, where something
/// that changes lies under them, such as the layered frames of the cards that stand over turning rays: the backdrop
/// cannot hold them, since what lies under them is drawn again in every frame. The picture is drawn in their place,
/// in one pass where each of them costs a pass of its own, and it is let go of as soon as one of them changes or goes.
/// Only graphics that are laid over what lies under them are kept so: a picture of them, laid over it in turn, gives
/// the same pixels, where light that is added would not.
/// </summary>
internal sealed class StillPicture : Graphic, IDisposable
{
    // As long as the backdrop waits, so that what changes now and then is not kept at each pause.
    private const int SteadyFrames = 10;

    // The picture costs one pass over all that its graphics cover; graphics that cover it less than this many times
    // over are drawn as cheaply as it.
    private const float LeastCoverWorthKeeping = 1.25f;

    // A screen that changes only now and then keeps its pictures over a short pause; one that stands still needs none.
    private const int QuietFramesKept = 10;

    // Pictures made in one frame, in windows' worth of pixels: a screen that has just settled would make all of its at
    // once, in a frame that a change of screens already weighs on.
    private const float MostMadeInAFrame = 1;

    private const int FewestGraphics = 2;
    private const int LongestSide = 4096;

    // All kept together, at the logical screen's size, in bytes, beside the moving nodes' pictures.
    private const long BudgetAtNativeScale = 8 << 20;

    private static readonly List<StillPicture> kept = [];
    private static readonly List<Graphic> candidates = [];
    private static long frame;
    private static long bytes;
    private static int quietFrames;
    private static long madeThisFrame;

    private readonly SKImage image;
    private readonly Graphic[] graphics;
    private readonly SKRectI area;
    private readonly SKMatrix toPixels;
    private long lastUsed;

    private StillPicture(SKImage image, Graphic[] graphics, SKRectI area, SKMatrix toPixels)
    {
        this.image = image;
        this.graphics = graphics;
        this.area = area;
        this.toPixels = toPixels;
        Hittable = false;
    }

    /// <summary>In the picture's own pixels.</summary>
    public override SKRect Bounds => SKRect.Create(area.Width, area.Height);

    /// <summary>How many pictures were made, kept or not.</summary>
    internal static int Made { get; private set; }

    private long Bytes => 4L * area.Width * area.Height;

    /// <summary>
    /// Puts pictures in the place of the runs of steady graphics among the items, made now where
    /// <paramref name="mayMake"/>, and says for each item drawn what part of the screen it takes up.
    /// </summary>
    public static void StandIn(ReadOnlySpan<DrawItem> items, ReadOnlySpan<SKRectI> areas, SKMatrix toPixels,
        bool mayMake, List<DrawItem> drawn, List<SKRectI> drawnAreas)
    {
        frame++;
        quietFrames = 0;
        madeThisFrame = 0;
        drawn.Clear();
        drawnAreas.Clear();
        for (int start = 0, end; start < items.Length; start = end)
        {
            end = start + 1;
            if (!IsSteady(items[start]))
            {
                drawn.Add(items[start]);
                drawnAreas.Add(areas[start]);
                continue;
            }

            while (end < items.Length && IsSteady(items[end]))
            {
                end++;
            }

            if (For(items[start..end], areas[start..end], toPixels, mayMake) is { } picture)
            {
                var fromPicture = SKMatrix.CreateTranslation(picture.area.Left, picture.area.Top);
                drawn.Add(new DrawItem(picture, toPixels.Invert().PreConcat(fromPicture), Alpha: 1, Clip: null,
                    TakesInput: false, IsInWorld: false, Still: null));
                drawnAreas.Add(picture.area);
            }
            else
            {
                drawn.AddRange(items[start..end]);
                drawnAreas.AddRange(areas[start..end]);
            }
        }

        Sweep();
    }

    /// <summary>Notes a frame in which nothing changed; after a few in a row the pictures are let go of.</summary>
    public static void Rest()
    {
        if (kept.Count > 0 && ++quietFrames >= QuietFramesKept)
        {
            LetGoOfAll();
        }
    }

    public static void LetGoOfAll()
    {
        quietFrames = 0;
        foreach (StillPicture picture in kept)
        {
            picture.Dispose();
        }

        kept.Clear();
    }

    public void Dispose()
    {
        bytes -= Bytes;
        image.Dispose();
    }

    // Drawn on whole pixels, just where its graphics would be.
    protected override void Draw(Painter painter)
    {
        SKPaint paint = painter.Tint(Rgba.White);
        painter.Canvas.ResetMatrix();
        painter.Canvas.DrawImage(image, area.Left, area.Top, SKSamplingOptions.Default, paint);
    }

    // A moving graphic or one in a still layer is pictured otherwise.
    private static bool IsSteady(in DrawItem item) =>
        item is { Mover: null, Still: null } && item.Graphic.StillFrames >= SteadyFrames
        && item.Graphic is Image { Blend: Blend.Normal } or Label or HitArea;

    private static StillPicture? For(
        ReadOnlySpan<DrawItem> run, ReadOnlySpan<SKRectI> areas, SKMatrix toPixels, bool mayMake)
    {
        candidates.Clear();
        SKRectI union = SKRectI.Empty;
        long covered = 0;
        int shown = 0;
        for (int i = 0; i < run.Length; i++)
        {
            candidates.Add(run[i].Graphic);
            SKRectI pixels = areas[i];
            if (pixels.Width > 0 && pixels.Height > 0)
            {
                union = shown++ == 0 ? pixels : SKRectI.Union(union, pixels);
                covered += (long)pixels.Width * pixels.Height;
            }
        }

        if (shown < FewestGraphics || covered < LeastCoverWorthKeeping * union.Width * union.Height)
        {
            return null;
        }

        foreach (StillPicture picture in kept)
        {
            if (picture.area == union && picture.toPixels == toPixels
                && picture.graphics.AsSpan().SequenceEqual(CollectionsMarshal.AsSpan(candidates)))
            {
                picture.lastUsed = frame;
                return picture;
            }
        }

        long size = (long)union.Width * union.Height;
        float window = Display.PixelScale * Display.PixelScale * Display.Width * Display.Height;
        if (!mayMake || union.Width > LongestSide || union.Height > LongestSide
            || bytes + 4 * size > Display.AtPixelScale(BudgetAtNativeScale)
            || madeThisFrame + size > MostMadeInAFrame * window)
        {
            return null;
        }

        madeThisFrame += size;
        return Make(run, union, toPixels);
    }

    private static StillPicture? Make(ReadOnlySpan<DrawItem> run, SKRectI union, SKMatrix toPixels)
    {
        Made++;

        // On the processor Skia smooths a curved edge a few levels apart where it falls a hair elsewhere, as moving the
        // picture's corner makes it: there the picture is drawn on a surface from the window's corner. A graphics card
        // smooths such an edge alike, and a surface of the picture's own size spares its memory.
        bool isAtCorner = Display.Gpu is null;
        SKRectI surfaceArea = isAtCorner ? new SKRectI(0, 0, union.Right, union.Bottom) : union;
        using SKSurface surface = Display.NewSurface(surfaceArea.Width, surfaceArea.Height, SKAlphaType.Premul,
            isKept: true);
        SKCanvas canvas = surface.Canvas;
        canvas.ClipRect(SKRect.Create(union.Left - surfaceArea.Left, union.Top - surfaceArea.Top, union.Width,
            union.Height));
        canvas.Clear();
        int makeshifts = RasterCache.Makeshifts;
        Painter.Paint(canvas, run, toPixels.PostConcat(SKMatrix.CreateTranslation(-surfaceArea.Left, -surfaceArea.Top)),
            complete: false);

        // A picture still on its way would be kept in its stand-in's place.
        if (RasterCache.Makeshifts != makeshifts)
        {
            return null;
        }

        SKImage picture = isAtCorner ? surface.Snapshot(union) : surface.Snapshot();
        var made = new StillPicture(picture, [.. candidates], union, toPixels) { lastUsed = frame };
        kept.Add(made);
        bytes += made.Bytes;
        return made;
    }

    // One not used in this frame shows what is no longer there.
    private static void Sweep()
    {
        for (int i = kept.Count - 1; i >= 0; i--)
        {
            if (kept[i].lastUsed < frame)
            {
                kept[i].Dispose();
                kept.RemoveAt(i);
            }
        }
    }
}
