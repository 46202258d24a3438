using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vantorra.Engine;

/// <summary>
/// A picture of all on the screen that stands still below and around what changes, such as the room behind a carousel
/// that is dragged or the panel under a list that scrolls. Where much of the screen is drawn again in every frame,
/// that picture is copied in one pass in place of the many graphics in it, and only what changes is drawn over it.
/// A graphic that changed in the last few frames is left out of the picture and drawn over it, and so is each graphic
/// above it in the order that overlaps it, such as a label on a card that moves. It is kept for as long as none of
/// those in it changes, also over a pause of a few frames in which little or nothing is drawn.
/// </summary>
internal sealed class Backdrop : IDisposable
{
    // The copy costs one pass over the parts drawn; graphics that cover them less than this many times over are
    // drawn as cheaply as it.
    private const float LeastCoverWorthCopying = 1.25f;

    // What stood still for fewer frames, such as a label that fades in steps, may be about to change again, and is
    // drawn over the picture.
    private const int SteadyFrames = 10;

    // A picture that lasted fewer frames than this cost more than it saved, so the next waits a little.
    private const int ShortestUsefulLife = 4;

    // A picture let go of sooner than this showed graphics that change now and then, such as two clocks that tick in
    // turn; the next one keeps only those that stood still for twice as long, up to the most.
    private const int ShortLife = 60;
    private const int MostSteadyFrames = 160;

    // A smaller part of the screen drawn again costs little enough as it is.
    private const float SmallestShareDrawn = 0.2f;

    // A drag that pauses or a list that scrolls in uneven steps draws little or nothing in some frames. A screen that
    // stands still for longer, which the main loop soon rests on, or where only a glow or a clock changes, needs no
    // picture.
    private const int SmallFramesKept = 10;

    // After a picture was left unmade for one of its pictures still on its way, or one lasted too short a time: each
    // costs a frame's drawing.
    private const int FramesBeforeRetrying = 10;

    // Behind a veil, a picture of a large window is made a band of about this many pixels a frame: one drawing of
    // the whole would make a long frame of it.
    private const long BandPixels = 1 << 20;
    private const int MostBands = 4;

    private static readonly List<SKRectI> changing = [];
    private static readonly List<bool> picks = [];

    // Those in the picture, in their order.
    private readonly List<Graphic> graphics = [];

    // For each of the frame's first items that the picture stands for, whether it is in it or drawn over it.
    private readonly List<bool> isInPicture = [];
    private SKImage? picture;
    private Making? making;
    private SKRectI area;
    private SKMatrix toPixels;
    private int framesToRetry;
    private int framesKept;
    private int steadyFrames = SteadyFrames;
    private int smallFrames;

    /// <summary>How many of the frame's first items the picture stands for; 0 where there is no picture.</summary>
    public int Covers { get; private set; }

    /// <summary>How many times a picture was drawn, kept or not.</summary>
    public int Made { get; private set; }

    public void Dispose() => LetGo();

    /// <summary>
    /// Makes the picture ready for a frame, or lets go of it. <paramref name="stillness"/> says of each item for how
    /// many frames it has stood still, <paramref name="areas"/> gives its pixels and <paramref name="drawn"/> the parts
    /// of the screen to be drawn.
    /// </summary>
    public void Prepare(ReadOnlySpan<DrawItem> items, List<int> stillness, List<SKRectI> areas, SKMatrix pixels,
        SKRectI screen, IReadOnlyList<SKRectI> drawn)
    {
        ReadOnlySpan<int> still = CollectionsMarshal.AsSpan(stillness);
        ReadOnlySpan<SKRectI> where = CollectionsMarshal.AsSpan(areas);
        if (making is not null)
        {
            // One begun behind a veil that is gone.
            LetGo();
        }

        long pixelsDrawn = PixelsIn(drawn, screen);
        bool isLarge = pixelsDrawn >= SmallestShareDrawn * screen.Width * screen.Height;
        framesKept++;
        if (picture is not null && !IsStill(items, still, where, pixels, screen))
        {
            if (framesKept <= ShortestUsefulLife)
            {
                framesToRetry = FramesBeforeRetrying;
            }

            int needed = framesKept < ShortLife ? Math.Min(2 * steadyFrames, MostSteadyFrames) : SteadyFrames;
            LetGo();
            steadyFrames = needed;
        }
        else if (isLarge)
        {
            smallFrames = 0;
        }
        else
        {
            Rest();
        }

        if (framesToRetry > 0)
        {
            framesToRetry--;
        }
        else if (picture is null && isLarge
            && ReachOf(still, where, drawn, steadyFrames) is var (end, covered)
            && covered >= LeastCoverWorthCopying * pixelsDrawn)
        {
            Make(items[..end], pixels, screen);
        }
    }

    /// <summary>
    /// Makes a picture of the graphics behind a veil that did not change in the last frame, where they cover the
    /// screen often enough for a copy to pay, so that the veil's fading draws over it from the first frame on. In a
    /// large window it is made a band of rows a frame, for as long as those in it stand still. False until it is made,
    /// or found not worth making.
    /// </summary>
    public bool KeepBehindVeil(ReadOnlySpan<DrawItem> hidden, List<int> stillness, List<SKRectI> areas, SKMatrix pixels,
        SKRectI screen)
    {
        const int Unchanged = 1;
        ReadOnlySpan<int> still = CollectionsMarshal.AsSpan(stillness)[..hidden.Length];
        ReadOnlySpan<SKRectI> where = CollectionsMarshal.AsSpan(areas)[..hidden.Length];
        if (making is null || !IsStill(hidden, still, where, pixels, screen))
        {
            LetGo();
            framesToRetry = 0;
            SKRectI[] whole = [screen];
            (int end, long covered) = ReachOf(still, where, whole, Unchanged);
            if (covered < LeastCoverWorthCopying * screen.Width * screen.Height)
            {
                return true;
            }

            Begin(hidden[..end], pixels, screen, BandsFor(screen));
        }

        return PaintBand();
    }

    /// <summary>
    /// Lets go of the picture where one of those in it changed in a frame that drew no picture, such as one behind a
    /// veil, which would show it as it was.
    /// </summary>
    public void Check(ReadOnlySpan<DrawItem> items, List<int> stillness, List<SKRectI> areas, SKMatrix pixels,
        SKRectI screen)
    {
        if (picture is not null
            && !IsStill(items, CollectionsMarshal.AsSpan(stillness), CollectionsMarshal.AsSpan(areas), pixels, screen))
        {
            LetGo();
        }
    }

    /// <summary>Copies the picture into the part of the screen that the canvas is clipped to.</summary>
    public void Draw(SKCanvas canvas)
    {
        if (picture is null)
        {
            return;
        }

        using var paint = new SKPaint { BlendMode = SKBlendMode.Src };
        canvas.ResetMatrix();
        canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default, paint);
    }

    /// <summary>The items to be drawn over the picture, in their order, and their pixels.</summary>
    public void Over(ReadOnlySpan<DrawItem> items, List<SKRectI> areas, List<DrawItem> over, List<SKRectI> overAreas)
    {
        over.Clear();
        overAreas.Clear();
        for (int i = 0; i < items.Length; i++)
        {
            if (i >= Covers || !isInPicture[i])
            {
                over.Add(items[i]);
                overAreas.Add(areas[i]);
            }
        }
    }

    /// <summary>Notes a frame in which little or nothing is drawn; after a few in a row the picture is let go of.</summary>
    public void Rest()
    {
        if (picture is not null && ++smallFrames >= SmallFramesKept)
        {
            LetGo();
        }
    }

    public void LetGo()
    {
        picture?.Dispose();
        picture = null;
        making?.Room.Dispose();
        making = null;
        graphics.Clear();
        isInPicture.Clear();
        (Covers, smallFrames, steadyFrames) = (0, 0, SteadyFrames);
    }

    /// <summary>
    /// Which graphics a picture of this frame would hold: the steady ones over none that is drawn over it. Also how far
    /// it reaches in the order, and how many pixels of the parts drawn those in it cover, counted once for each.
    /// </summary>
    private static (int End, long Covered) ReachOf(
        ReadOnlySpan<int> still, ReadOnlySpan<SKRectI> areas, IReadOnlyList<SKRectI> drawn, int steadyFrames)
    {
        changing.Clear();
        picks.Clear();
        long covered = 0;
        int end = 0;
        for (int i = 0; i < still.Length; i++)
        {
            // One over a graphic that is drawn over the picture would be hidden under it, so it is drawn over too.
            bool isPicked = IsSteady(still[i], areas[i], steadyFrames) && !Overlaps(areas[i]);
            picks.Add(isPicked);
            if (!isPicked)
            {
                changing.Add(areas[i]);
                continue;
            }

            end = i + 1;
            foreach (SKRectI part in drawn)
            {
                covered += Damage.Overlap(part, areas[i]);
            }
        }

        return (end, covered);
    }

    private static bool Overlaps(SKRectI pixels)
    {
        if (pixels.IsEmpty)
        {
            return false;
        }

        foreach (SKRectI other in changing)
        {
            if (other.IntersectsWith(pixels))
            {
                return true;
            }
        }

        return false;
    }

    // Whether the picture still shows what lies there: the graphics in it in the same order, none of them changed, and
    // none of those drawn over it (left out of it, or come since) overlapped by one in it above. Which of the frame's
    // items it stands for is found anew, since graphics that come and go around it, such as the cards of a carousel
    // as they pass the screen's edge, move the others to other places in the order.
    private bool IsStill(ReadOnlySpan<DrawItem> items, ReadOnlySpan<int> still, ReadOnlySpan<SKRectI> areas,
        SKMatrix pixels, SKRectI screen)
    {
        if (pixels != toPixels || screen != area)
        {
            return false;
        }

        changing.Clear();
        isInPicture.Clear();
        int next = 0;
        for (int i = 0; i < items.Length && next < graphics.Count; i++)
        {
            bool isPictured = items[i].Graphic == graphics[next];
            isInPicture.Add(isPictured);
            if (!isPictured)
            {
                changing.Add(areas[i]);
            }
            else if (still[i] == 0 || Overlaps(areas[i]))
            {
                return false;
            }
            else
            {
                next++;
            }
        }

        Covers = isInPicture.Count;
        return next == graphics.Count;
    }

    private static long PixelsIn(IReadOnlyList<SKRectI> drawn, SKRectI screen)
    {
        long pixels = 0;
        foreach (SKRectI part in drawn)
        {
            pixels += Damage.Overlap(part, screen);
        }

        return pixels;
    }

    private void Make(ReadOnlySpan<DrawItem> items, SKMatrix pixels, SKRectI screen)
    {
        Begin(items, pixels, screen, bands: 1);
        PaintBand();
    }

    /// <summary>So many bands that none is much more than a window of 1280x720 to draw.</summary>
    internal static int BandsFor(SKRectI screen) =>
        (int)Math.Clamp((long)screen.Width * screen.Height / BandPixels, 1, MostBands);

    /// <summary>Starts a picture of the items picked, to be painted in that many bands of rows.</summary>
    private void Begin(ReadOnlySpan<DrawItem> items, SKMatrix pixels, SKRectI screen, int bands)
    {
        Made++;
        framesKept = 0;
        var still = new List<DrawItem>(items.Length);
        for (int i = 0; i < items.Length; i++)
        {
            isInPicture.Add(picks[i]);
            if (picks[i])
            {
                still.Add(items[i]);
                graphics.Add(items[i].Graphic);
            }
        }

        // From the window's corner, so that the graphics and still layers in it are drawn just as on the window.
        Room room = Room.Open(screen.Right, screen.Bottom, SKAlphaType.Opaque, isKept: true);
        room.Surface.Canvas.Clear(SKColors.Black);
        (area, toPixels) = (screen, pixels);
        making = new Making(room, still, bands);
    }

    /// <summary>Paints the next band of the picture being made; true once it is done, or given up.</summary>
    private bool PaintBand()
    {
        Making now = making!;
        int top = area.Top + area.Height * now.Painted / now.Bands;
        int bottom = area.Top + area.Height * (now.Painted + 1) / now.Bands;
        SKCanvas canvas = now.Room.Surface.Canvas;
        canvas.Save();
        canvas.ClipRect(SKRectI.Create(area.Left, top, area.Width, bottom - top));
        int makeshifts = RasterCache.Makeshifts;
        Painter.PaintLayers(canvas, CollectionsMarshal.AsSpan(now.Still), toPixels, complete: false, area);
        canvas.Restore();

        // A picture still on its way would be kept in its stand-in's place.
        if (RasterCache.Makeshifts != makeshifts)
        {
            LetGo();
            framesToRetry = FramesBeforeRetrying;
            return true;
        }

        if (++now.Painted < now.Bands)
        {
            return false;
        }

        picture = now.Room.Keep(SKAlphaType.Opaque);
        making = null;
        if (picture is null)
        {
            LetGo();
            framesToRetry = FramesBeforeRetrying;
            return true;
        }

        Covers = isInPicture.Count;
        return true;
    }

    /// <summary>A picture being painted, and the graphics still to be painted in its bands.</summary>
    private sealed class Making(Room room, List<DrawItem> still, int bands)
    {
        public Room Room => room;
        public List<DrawItem> Still => still;
        public int Bands => bands;
        public int Painted { get; set; }
    }

    // One that draws nothing, such as a glow turned off, is left out: it may change without touching the picture.
    private static bool IsSteady(int stillness, SKRectI pixels, int steadyFrames) =>
        stillness >= steadyFrames && pixels.Width > 0 && pixels.Height > 0;
}
