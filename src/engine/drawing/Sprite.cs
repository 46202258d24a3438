using System.Diagnostics;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Vantorra.Engine;

/// <summary>A picture: finished pixels, or vector art that is rasterised at whatever size it is drawn.</summary>
public sealed class Sprite : IDisposable
{
    private const long BandedBytes = 1 << 20;
    private const int LeastBandRows = 96;
    private const int MostBands = 16;

    private static readonly Lock svgParser = new();

    // Helpers with the bands of all the pictures being made take at most half the machine, beside the frame and its
    // software GL. The thread that asks for a picture paints its bands too, and so never waits for helpers that other
    // pictures keep busy: a frame that must have a large picture at once has it as soon as it would have alone.
    private const int MostHelpersAPicture = 3;
    private static readonly TaskScheduler BandHelpers = new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default,
        Math.Max(1, Environment.ProcessorCount / 2)).ConcurrentScheduler;

    // Longer than this for one raster, and the art is not painted on the frame thread again.
    private static readonly TimeSpan SlowPaint = TimeSpan.FromMilliseconds(4);

    private readonly Action<SKCanvas>? paint;
    private volatile bool isRead = true;
    private volatile bool isSlowToPaint;
    private SKImage? pixels;
    private IReadOnlyList<SKPoint[]>? outline;
    private readonly Lock interiorLock = new();
    private SKRect? interior;

    public Sprite(string name, SKImage pixels, Vec2? size = null)
    {
        Name = name;
        Size = size ?? new Vec2(pixels.Width, pixels.Height);
        this.pixels = pixels;
    }

    private Sprite(string name, Vec2 size, Action<SKCanvas> paint)
    {
        Name = name;
        Size = size;
        this.paint = paint;
    }

    public string Name { get; set; }

    /// <summary>The native size in canvas units.</summary>
    public Vec2 Size { get; }

    /// <summary>The margins that keep their size when the picture is stretched (nine-slice).</summary>
    public Insets Border { get; set; }

    /// <summary>How far a nine-slice picture is drawn past its node on every side: room for a shadow.</summary>
    public float Overhang { get; set; }

    /// <summary>The middle of the nine slices is not drawn: for rims and shadows, where it is empty or covered.</summary>
    public bool SkipsCentre { get; set; }

    /// <summary>Fixes how fine the raster is, relative to the native size: for pictures whose size keeps changing.</summary>
    public float? Detail { get; set; }

    /// <summary>
    /// The only parts that need drawing, in the picture's own units, y down. Software GL pays for clear pixels too, so
    /// a large picture that is mostly empty or covered names them.
    /// </summary>
    public IReadOnlyList<SKRect>? Patches { get; set; }

    /// <summary>
    /// Convex shapes, in the picture's own units, y down, that hold all of it that is not clear, none overlapping
    /// another. A picture that is mostly clear in a shape that no rectangles fit, such as a star of rays, names them,
    /// and only they are drawn: software GL pays for clear pixels too, and most of all in a turned picture. It takes the
    /// place of <see cref="Patches"/>; a picture drawn nine-sliced, as particles or through a shader (a material, a
    /// texture window, rounded corners) is drawn whole.
    /// </summary>
    public IReadOnlyList<SKPoint[]>? Outline
    {
        get => outline;
        set
        {
            outline = value;
            OutlineTriangles = value is null ? [] : Triangulate(value, SKRect.Create(Size.X, Size.Y));
            OutlineVertices?.Dispose();
            OutlineVertices = OutlineTriangles.Length == 0
                ? null
                : SKVertices.CreateCopy(SKVertexMode.Triangles, OutlineTriangles, OutlineTriangles, null);
        }
    }

    /// <summary>The outline cut to the picture's bounds, three corners a triangle.</summary>
    internal SKPoint[] OutlineTriangles { get; private set; } = [];

    /// <summary>Those triangles, kept for the graphics card, each corner its own place in the picture.</summary>
    internal SKVertices? OutlineVertices { get; private set; }

    internal List<Raster> Rasters { get; } = [];

    /// <summary>
    /// A copy of a frame that a window showed. Its pixels are said to have alpha, like the window's, but the frame was
    /// cleared to black first, so it hides whatever it is drawn over.
    /// </summary>
    internal bool IsFrame { get; init; }

    /// <summary>Whether it is art that is rasterised at the size it is drawn at, rather than pixels.</summary>
    internal bool IsVector => paint is not null;

    /// <summary>
    /// False until an SVG has been read, which is too slow for the frame thread, and for art that once took longer to
    /// paint than a frame can spare.
    /// </summary>
    internal bool IsQuickToPaint => isRead && !isSlowToPaint;

    /// <summary>
    /// Art made by code. The painter draws from (0, 0) at the top left to the given size, y down. It may run on any
    /// thread and more than once, so it must not touch the scene.
    /// </summary>
    public static Sprite Drawn(string name, float width, float height, Action<SKCanvas> painter) =>
        new(name, new Vec2(width, height), painter);

    /// <summary>SVG text, whose root states a width and height or a view box.</summary>
    public static Sprite FromSvg(string svg, string name)
    {
        Vec2 size = ReadSvgSize(svg);
        Sprite sprite = null!;
        // Only the finished picture is kept: the parsed document, its scene graph and its model take some forty times
        // its memory, and nothing reads them again.
        var parsed = new Lazy<SKPicture?>(() =>
        {
            lock (svgParser)
            {
                var document = new SKSvg();
                document.FromSvg(svg);
                sprite.isRead = true;
                return document.Picture;
            }
        });
        return sprite =
            new Sprite(name, size, canvas => canvas.DrawPicture(parsed.Value)) { isRead = false };
    }

    /// <summary>None when the bytes are no picture.</summary>
    public static Sprite? Decode(ReadOnlySpan<byte> encoded, string name = "picture")
    {
        const long MostPixels = 8192 * 4096;
        using SKImage? image = encoded.IsEmpty ? null : SKImage.FromEncodedData(encoded);
        SKImage? decoded = image is null || (long)image.Width * image.Height > MostPixels
            ? null
            : image.ToRasterImage(ensurePixelData: true);
        return decoded is null ? null : new Sprite(name, decoded);
    }

    /// <summary>A picture whose every pixel is worked out from its column and its row, counted from the top.</summary>
    public static Sprite FromPixels(string name, int width, int height, Func<int, int, Rgba> colourAt)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Pixels = [.. Enumerable.Range(0, width * height).Select(i => (SKColor)colourAt(i % width, i / width))];
        return new Sprite(name, SKImage.FromBitmap(bitmap));
    }

    /// <summary>The picture at its native size, by column and row.</summary>
    public Rgba[,] ReadPixels()
    {
        using SKImage image = Rasterise((int)MathF.Ceiling(Size.X), (int)MathF.Ceiling(Size.Y));
        using SKBitmap bitmap = SKBitmap.FromImage(image);
        var colours = new Rgba[image.Width, image.Height];
        foreach ((int i, SKColor pixel) in bitmap.Pixels.Index())
        {
            colours[i % image.Width, i / image.Width] = Rgba.FromBytes(pixel.Red, pixel.Green, pixel.Blue, pixel.Alpha);
        }

        return colours;
    }

    /// <summary>Draws the art itself into a rectangle, so that a painter can compose other sprites.</summary>
    public void DrawTo(SKCanvas canvas, SKRect target)
    {
        if (pixels is not null)
        {
            canvas.DrawImage(pixels, target, Painter.Sampling);
            return;
        }

        int depth = canvas.Save();
        canvas.Translate(target.Left, target.Top);
        canvas.Scale(target.Width / Size.X, target.Height / Size.Y);
        paint?.Invoke(canvas);
        canvas.RestoreToCount(depth);
    }

    /// <summary>Starts rasterising for a size at which it will soon be drawn, relative to the native size.</summary>
    public void Prepare(float scale = 1)
    {
        if (paint is not null && Display.DrawsCaptures)
        {
            RasterCache.Prepare(this, Vec2.One * (scale * Display.PixelScale));
        }
    }

    /// <summary>False while a raster that was asked for is still being made.</summary>
    public bool IsReady => Rasters.TrueForAll(raster => raster.IsDone);

    public byte[] ToPng() => Encode(SKEncodedImageFormat.Png);

    public byte[] ToJpeg() => Encode(SKEncodedImageFormat.Jpeg);

    /// <summary>Frees the pixels of a capture or a decoded picture; it then draws nothing.</summary>
    public void Dispose()
    {
        pixels?.Dispose();
        pixels = null;
        OutlineVertices?.Dispose();
        OutlineVertices = null;
    }

    public override string ToString() => Name;

    internal static Sprite FromSvgFile(string path, string name) => FromSvg(File.ReadAllText(path), name);

    internal static byte[] EncodePng(SKImage image) => Encode(image, SKEncodedImageFormat.Png);

    private byte[] Encode(SKEncodedImageFormat format)
    {
        if (pixels is not null)
        {
            return Encode(pixels, format);
        }

        using SKImage image = Rasterise((int)MathF.Ceiling(Size.X), (int)MathF.Ceiling(Size.Y));
        return Encode(image, format);
    }

    private static byte[] Encode(SKImage image, SKEncodedImageFormat format)
    {
        using SKBitmap bitmap = new(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        image.ReadPixels(bitmap.Info, bitmap.GetPixels());
        using SKData data = bitmap.Encode(format, quality: 90);
        return data.ToArray();
    }

    /// <summary>
    /// Each convex shape cut to the bounds, as a fan of triangles around its middle, so that each of its sides is the
    /// side of one triangle. A fan from a corner runs a triangle's side on through any corner in a line with it, such
    /// as one where a neighbour's side ends, and a pixel on that line then falls to neither shape or to both.
    /// </summary>
    private static SKPoint[] Triangulate(IReadOnlyList<SKPoint[]> shapes, SKRect bounds)
    {
        var triangles = new List<SKPoint>();
        foreach (SKPoint[] shape in shapes)
        {
            List<SKPoint> cut = Cut(Cut(Cut(Cut([.. shape], p => p.X - bounds.Left), p => bounds.Right - p.X),
                p => p.Y - bounds.Top), p => bounds.Bottom - p.Y);
            if (cut.Count < 3)
            {
                continue;
            }

            var middle = new SKPoint(cut.Average(p => p.X), cut.Average(p => p.Y));
            for (int i = 0; i < cut.Count; i++)
            {
                triangles.AddRange([middle, cut[i], cut[(i + 1) % cut.Count]]);
            }
        }

        return [.. triangles];
    }

    /// <summary>What of a convex polygon lies where the side is not negative.</summary>
    private static List<SKPoint> Cut(List<SKPoint> polygon, Func<SKPoint, float> side)
    {
        var kept = new List<SKPoint>(polygon.Count + 1);
        for (int i = 0; i < polygon.Count; i++)
        {
            SKPoint from = polygon[i];
            SKPoint to = polygon[(i + 1) % polygon.Count];
            float a = side(from);
            float b = side(to);
            if (a >= 0)
            {
                kept.Add(from);
            }

            if ((a < 0) != (b < 0))
            {
                // Worked out from the same end whichever way the side runs, so that two shapes sharing it meet at the
                // same point.
                (SKPoint p, SKPoint q, float d) = a < 0 ? (from, to, a) : (to, from, b);
                float t = d / (d - (a < 0 ? b : a));
                kept.Add(new SKPoint(p.X + t * (q.X - p.X), p.Y + t * (q.Y - p.Y)));
            }
        }

        return kept;
    }

    internal SKImage? PixelsFor(Vec2 scale, bool mustComplete) =>
        paint is null ? pixels : RasterCache.Get(this, scale, mustComplete);

    /// <summary>
    /// A rectangle about the middle of the picture, in its own units, y down, in which every raster made of it so far
    /// hides what lies behind it, a texel's smoothing to spare; empty where there is none or none is known yet.
    /// </summary>
    internal SKRect OpaqueInterior
    {
        get
        {
            if (paint is null && pixels is not null && KnownInterior() is null)
            {
                NoteInterior(IsFrame ? new SKRectI(0, 0, pixels.Width, pixels.Height) : FindInterior(pixels),
                    pixels.Width, pixels.Height);
            }

            return KnownInterior() ?? SKRect.Empty;
        }
    }

    /// <summary>
    /// The opaque inside, where a frame drawn now would show it: a frame draws one of the rasters made, or while none
    /// is made, nothing; and one too small to be looked at may stand in for the one asked for.
    /// </summary>
    internal SKRect OpaqueInteriorAsDrawn =>
        paint is not null && (!Rasters.Exists(static raster => raster.IsDone)
            || Rasters.Exists(static raster => raster.IsDone && IsTooSmallForInterior(raster.Width, raster.Height)))
            ? SKRect.Empty
            : OpaqueInterior;

    private static bool IsTooSmallForInterior(int width, int height) =>
        width < LeastSideForInterior || height < LeastSideForInterior;

    // A rasteriser may be narrowing it meanwhile: read half before and half after, it could be turned inside out.
    private SKRect? KnownInterior()
    {
        lock (interiorLock)
        {
            return interior;
        }
    }

    private static SKRectI FindInterior(SKImage image)
    {
        using SKPixmap? pixmap = image.PeekPixels();
        if (pixmap is null || pixmap.ColorType != SKColorType.Rgba8888 || pixmap.RowBytes != 4 * pixmap.Width)
        {
            return SKRectI.Empty;
        }

        var found = new OpaqueInterior(pixmap.Width, pixmap.Height);
        found.AddRows(pixmap.GetPixelSpan(), 0, pixmap.Height);
        return found.Find();
    }

    // Rasters this small, mostly stand-ins for a frame while the right one is made, are not looked at.
    private const int LeastSideForInterior = 48;

    // Smoothing reads a texel past the one that it draws.
    private const int InteriorMarginTexels = 2;

    private void NoteInterior(SKRectI found, int width, int height)
    {
        if (IsTooSmallForInterior(width, height))
        {
            return;
        }

        SKRect inUnits = found.Width <= 2 * InteriorMarginTexels || found.Height <= 2 * InteriorMarginTexels
            ? SKRect.Empty
            : new SKRect(
                (found.Left + InteriorMarginTexels) * Size.X / width, (found.Top + InteriorMarginTexels) * Size.Y / height,
                (found.Right - InteriorMarginTexels) * Size.X / width, (found.Bottom - InteriorMarginTexels) * Size.Y / height);
        lock (interiorLock)
        {
            SKRect kept = interior is { } before ? SKRect.Intersect(before, inUnits) : inUnits;
            interior = kept.IsEmpty ? SKRect.Empty : kept;
        }
    }

    internal bool IsOpaque(bool assumeRasterised)
    {
        if (paint is null)
        {
            return pixels is not null && (IsFrame || pixels.AlphaType == SKAlphaType.Opaque) && Display.DrawsCaptures;
        }

        SKAlphaType? alpha = Rasters.Find(each => each.IsDone)?.Alpha
            ?? (assumeRasterised ? PixelsFor(Vec2.One * 0.05f, mustComplete: true)?.AlphaType : null);
        return alpha == SKAlphaType.Opaque;
    }

    internal SKImage Rasterise(int width, int height)
    {
        // The first painting of an SVG reads it, which says nothing of what painting it costs; nor does the time of a
        // raster too large to be painted on the frame thread say what a small one of the same art would take.
        bool counts = isRead && 4L * width * height <= RasterCache.SmallRasterBytes;
        long start = Stopwatch.GetTimestamp();
        TimeSpan paused = GC.GetTotalPauseDuration();
        SKImage made = MakePixels(width, height);
        // Only ever set, not or-ed in: two sizes may be painted at once on two threads, and the quick one must not
        // write back the false it read before the slow one set it. A collection that stopped every thread meanwhile
        // is no cost of the art's, and would otherwise mark quick art for good.
        if (counts && Stopwatch.GetElapsedTime(start) - (GC.GetTotalPauseDuration() - paused) > SlowPaint)
        {
            isSlowToPaint = true;
        }

        return made;
    }

    private SKImage MakePixels(int width, int height)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        // The image takes over the pixels that were drawn, not a copy of them: a large picture would otherwise be held
        // twice while it is made.
        using SKData pixels = SKData.Create(info.BytesSize64);
        PaintInBands(width, height, (top, rows) =>
        {
            using var bitmap = new SKBitmap();
            bitmap.InstallPixels(info.WithSize(width, rows), pixels.Data + (nint)(top * info.RowBytes64), info.RowBytes);
            PaintRows(bitmap, top, width, height);
        });

        // An opaque picture is drawn without blending, and hides what lies behind it.
        SKAlphaType alpha = HasNoHoles(pixels.AsSpan()) ? SKAlphaType.Opaque : SKAlphaType.Premul;
        var inside = new OpaqueInterior(width, height);
        inside.AddRows(pixels.AsSpan(), 0, height);
        NoteInterior(inside.Find(), width, height);
        return SKImage.FromPixels(info.WithAlphaType(alpha), pixels, info.RowBytes);
    }

    /// <summary>
    /// Paints the picture a band of rows at a time, each into pixels of its own that are handed on with the band's top
    /// row as soon as it is painted, so that the pixels of the whole picture are never held at once. Answers whether it
    /// hides what lies behind it; none once a band could not be handed on, after which no more are painted.
    /// </summary>
    internal SKAlphaType? RasteriseInto(int width, int height, Func<SKPixmap, int, bool> send)
    {
        int holes = 0;
        int failed = 0;
        var inside = new OpaqueInterior(width, height);
        PaintInBands(width, height, (top, rows) =>
        {
            if (Volatile.Read(ref failed) != 0)
            {
                return;
            }

            using var band = new SKBitmap(new SKImageInfo(width, rows, SKColorType.Rgba8888, SKAlphaType.Premul));
            try
            {
                PaintRows(band, top, width, height);
            }
            finally
            {
                // What a painter that fails left in the band is handed on all the same, as a picture made whole keeps
                // it: the rows of the room would otherwise hold whatever they held before.
                if (!HasNoHoles(band.GetPixelSpan()))
                {
                    Interlocked.Exchange(ref holes, 1);
                }

                inside.AddRows(band.GetPixelSpan(), top, rows);

                using SKPixmap pixels = band.PeekPixels();
                if (!send(pixels, top))
                {
                    Interlocked.Exchange(ref failed, 1);
                }
            }
        });

        if (failed != 0)
        {
            return null;
        }

        NoteInterior(inside.Find(), width, height);
        return holes == 0 ? SKAlphaType.Opaque : SKAlphaType.Premul;
    }

    /// <summary>Runs the painting of each band of rows, side by side where the picture is large.</summary>
    private static void PaintInBands(int width, int height, Action<int, int> paintBand)
    {
        int bands = BandsFor(width, height);
        int rows = (height + bands - 1) / bands;
        // A painter that fails, fails in every band: it is one fault of the picture, and is logged once.
        Exception? fault = null;
        int count = (height + rows - 1) / rows;
        if (count == 1)
        {
            PaintBand(0);
        }
        else
        {
            int next = -1;
            using var painted = new CountdownEvent(count);
            for (int i = 0; i < Math.Min(MostHelpersAPicture, count - 1); i++)
            {
                Task.Factory.StartNew(PaintBands, CancellationToken.None, TaskCreationOptions.None, BandHelpers);
            }

            PaintBands();
            painted.Wait();

            // A helper that comes once all bands are taken finds none left, and touches nothing of this picture.
            void PaintBands()
            {
                for (int band; (band = Interlocked.Increment(ref next)) < count;)
                {
                    PaintBand(band);
                    painted.Signal();
                }
            }
        }

        if (fault is not null)
        {
            Log.Exception(fault);
        }

        // Throws nothing, so that no band is left being painted into pixels that are let go of.
        void PaintBand(int band)
        {
            int top = band * rows;
            try
            {
                paintBand(top, Math.Min(rows, height - top));
            }
            catch (Exception exception)
            {
                Interlocked.CompareExchange(ref fault, exception, null);
            }

            // Skia keeps each filtered layer that it made (the art's shadows and blurs) in a cache of its own, of up to
            // 128 MB, in case the same layer is drawn again. A raster is drawn once and then kept, so what it left
            // there would only lie idle; and each band leaves its own.
            SKGraphics.PurgeResourceCache();
        }
    }

    // The whole art, cut to the band's rows, which begin at the top row given.
    private void PaintRows(SKBitmap band, int top, int width, int height)
    {
        using var canvas = new SKCanvas(band);
        canvas.Clear();
        canvas.Translate(0, -top);
        DrawTo(canvas, SKRect.Create(width, height));
    }

    /// <summary>Whether a raster of that size is made in bands side by side rather than in one go.</summary>
    internal static bool IsBanded(int width, int height) => BandsFor(width, height) > 1;

    // A large picture takes a rasteriser up to a second in one go, longer than a change of screens waits for it: it is
    // made in bands of whole rows by threads side by side, each painting the whole art cut to its rows. Blurs and
    // gradients come out as in one go; the smoothed rim of a shape that runs on past a band may differ by a shade.
    private static int BandsFor(int width, int height) =>
        4L * width * height < BandedBytes ? 1 : Math.Clamp(height / LeastBandRows, 1, MostBands);

    private static bool HasNoHoles(ReadOnlySpan<byte> rgba)
    {
        for (int i = 3; i < rgba.Length; i += 4)
        {
            if (rgba[i] != byte.MaxValue)
            {
                return false;
            }
        }

        return true;
    }

    private static Vec2 ReadSvgSize(string svg)
    {
        using var reader = XmlReader.Create(new StringReader(svg), new() { DtdProcessing = DtdProcessing.Ignore });
        reader.MoveToContent();
        string[] box = reader.GetAttribute("viewBox")?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) ?? [];
        return new Vec2(Length(reader.GetAttribute("width") ?? box[2]), Length(reader.GetAttribute("height") ?? box[3]));

        static float Length(string text) => XmlConvert.ToSingle(text.TrimEnd('p', 'x'));
    }
}
