using System.Collections.Concurrent;
using System.Diagnostics;
using SkiaSharp;

namespace Vantorra.Engine;

/// <summary>
/// Rasterises vector sprites at the sizes they are drawn at, off the frame thread unless they are small, and forgets
/// the longest unused when over its budget. Backdrops go sooner: they return only with a change of screen. So do the
/// pictures of the screens left behind, beyond a small share: the one shown has drawn all that it needs.
/// </summary>
internal static class RasterCache
{
    private const long BudgetAtNativeScale = 36 << 20;
    private const float BackdropShare = 1 / 32f;
    private const float LeftBehindShare = 1 / 4f;
    internal const int FramesBetweenSweeps = 10;
    private const int IdleFrames = 60;
    private const int LongestSide = 4096;
    private const int ShortestSide = 16;
    internal const long SmallRasterBytes = 256 << 10;
    // Past this, as a backdrop, a raster takes a worker long enough that the small ones ordered after it pass it.
    internal const long LargeRasterBytes = 1 << 20;
    private const long UnusedTextureMilliseconds = 1000;
    private static readonly TimeSpan InlineTimePerFrame = TimeSpan.FromMilliseconds(4);

    private static readonly List<Raster> rasters = [];
    private static readonly List<(Raster Raster, int Made)> unused = [];
    private static readonly ConcurrentQueue<Sprite> arrived = new();
    private static readonly OrderLanes<Raster> orders = StartWorkers();
    private static long frame;
    private static long bytes;
    private static Scene? shownScene;
    private static long shownSince;
    private static List<Raster>? awaiting;
    private static bool isAwaitingUnknown;
    private static TimeSpan inlineTime;

    /// <summary>How often in this frame a sprite had no pixels at all to be drawn with.</summary>
    public static int Gaps { get; private set; }

    /// <summary>The gaps, and the times that a raster of another size stood in.</summary>
    public static int Makeshifts { get; private set; }

    /// <summary>Set while nothing waits on the rasters that are ordered, so that even small ones spare the frame.</summary>
    public static bool LeavesAllToWorkers { get; set; }

    /// <summary>How many frames have begun.</summary>
    internal static long Frames => frame;

    /// <param name="toPixels">The way from the logical screen onto the pixels of this frame.</param>
    public static void BeginFrame(DrawList stage, SKMatrix toPixels)
    {
        frame++;
        if (Stage.ActiveScene != shownScene)
        {
            shownScene = Stage.ActiveScene;
            shownSince = frame;
        }

        Gaps = Makeshifts = 0;
        inlineTime = TimeSpan.Zero;
        // Also once the new screen has been drawn, before its own pictures come on top of those of the old one.
        if (frame % FramesBetweenSweeps == 0 || frame == shownSince + 1)
        {
            Sweep(stage, toPixels);
        }

        if (Display.IsBehindVeil)
        {
            OrderHidden(stage, toPixels);
        }
    }

    /// <summary>
    /// Behind a veil only what changed is drawn, and only in patches, so the pictures of a part that came into place
    /// there, such as the cards of a row that slid in, would be asked for only once the veil goes, one frame after
    /// another, each remaking what holds it. What is drawn on the screen is ordered now, at the size it is drawn at; not
    /// what the new screen covers, such as the screens left behind, whose pictures go as they lie idle.
    /// </summary>
    private static void OrderHidden(DrawList stage, SKMatrix toPixels)
    {
        List<DrawItem> items = stage.Items;
        for (int i = stage.FirstUncovered(assumeRasterised: false); i < items.Count; i++)
        {
            DrawItem item = items[i];
            // One size at a time, as the frame asks for them: what grows behind the veil would order every step.
            if (item.Graphic is not Image { Sprite: { IsVector: true, IsReady: true } picture } image || item.DrawsNothing
                || image.SpriteScale(Painter.ScaleOf(toPixels.PreConcat(item.Matrix), image.Bounds)) is not { } scale
                || item.ScreenBox() is not { Width: > 0, Height: > 0 })
            {
                continue;
            }

            (int width, int height) = SizeFor(picture, scale);
            if (OfSize(picture.Rasters, width, height) is null)
            {
                Queue(Create(picture, width, height));
            }
        }
    }

    public static void Prepare(Sprite sprite, Vec2 scale)
    {
        (int width, int height) = SizeFor(sprite, scale);
        if (OfSize(sprite.Rasters, width, height) is { } known)
        {
            known.LastDrawn = frame;
        }
        else
        {
            Queue(Create(sprite, width, height));
        }
    }

    /// <summary>The raster for that scale, or while it is being made the nearest that there is.</summary>
    public static SKImage? Get(Sprite sprite, Vec2 scale, bool mustComplete)
    {
        (int width, int height) = SizeFor(sprite, scale);
        Raster? exact = null;
        Raster? nearest = null;
        foreach (Raster raster in sprite.Rasters)
        {
            if (raster.Width == width && raster.Height == height)
            {
                exact = raster;
            }

            if (raster.IsDone && (nearest is null || Misfit(raster, width, height) < Misfit(nearest, width, height)))
            {
                nearest = raster;
            }
        }

        if (exact is null && (mustComplete || sprite.IsReady))
        {
            exact = Create(sprite, width, height);
            if (!mustComplete)
            {
                Order(exact, hasStandIn: nearest is not null);
            }
        }

        Raster? chosen = mustComplete || exact is { IsDone: true } ? exact : nearest;
        if (awaiting is not null && chosen != exact)
        {
            if (exact is null)
            {
                isAwaitingUnknown = true;
            }
            else
            {
                awaiting.Add(exact);
            }
        }

        chosen?.LastDrawn = frame;
        Gaps += chosen is null ? 1 : 0;
        Makeshifts += chosen is null || chosen != exact ? 1 : 0;
        return chosen?.ForDrawing();
    }

    /// <summary>Forgets what the last frame lacked, for a fresh start of the engine.</summary>
    internal static void ForgetLastFrame() => Gaps = Makeshifts = 0;

    /// <summary>Notes, until <see cref="StopNoting"/>, each raster that a drawing lacked and is still to come.</summary>
    internal static void NoteAwaited(List<Raster> into)
    {
        awaiting = into;
        isAwaitingUnknown = false;
    }

    /// <summary>False where a drawing lacked a raster that nobody makes yet, as of art that is still loading.</summary>
    internal static bool StopNoting()
    {
        awaiting = null;
        return !isAwaitingUnknown;
    }

    /// <summary>Whether any of the rasters is still being made for its sprite.</summary>
    internal static bool IsAnyComing(List<Raster> awaited)
    {
        foreach (Raster raster in awaited)
        {
            if (!raster.IsDone && raster.Sprite.Rasters.Contains(raster))
            {
                return true;
            }
        }

        return false;
    }

    private static void Sweep(DrawList stage, SKMatrix toPixels)
    {
        // The graphics context keeps what it was let go of, such as the cover of a change of screens or the layers of a
        // screen left behind, for another of the same size, up to its budget: what lay unused for a second goes back.
        Display.Gpu?.PurgeUnusedResources(UnusedTextureMilliseconds);
        Material.LetGoOfUnbound(frame - FramesBetweenSweeps);
        // What is covered, or kept in a still layer, is not drawn but may be needed in any frame. The same art may be
        // drawn at another size elsewhere, so the size that this image is drawn at is kept too.
        foreach (DrawItem item in stage.Items)
        {
            if (item.Graphic.DrawnSprite is not { Rasters: [_, ..] all } picture)
            {
                continue;
            }

            Raster latest = all[0];
            foreach (Raster raster in all)
            {
                latest = raster.LastDrawn > latest.LastDrawn ? raster : latest;
            }

            latest.LastDrawn = frame;
            if (item.Graphic is Image image
                && image.SpriteScale(Painter.ScaleOf(toPixels.PreConcat(item.Matrix), image.Bounds)) is { } scale)
            {
                (int width, int height) = SizeFor(picture, scale);
                OfSize(all, width, height)?.LastDrawn = frame;
            }
        }

        // What the screen shows is kept whatever the budget, which only bounds what lies idle; grown with the window's
        // area, it would let a window twice as wide keep four times as much of the screens left behind.
        float budget = BudgetAtNativeScale * MathF.Max(1, Display.PixelScale);
        // Not drawn since the screen came, which was drawn whole under its cover: another screen's.
        unused.Clear();
        long leftBehind = 0;
        foreach (Raster each in rasters)
        {
            if (each.IsDone && (each.LastDrawn < frame - FramesBetweenSweeps || IsLeftBehind(each)))
            {
                unused.Add((each, unused.Count));
                leftBehind += IsLeftBehind(each) ? each.Bytes : 0;
            }
        }

        // The longest unused first, and of those unused as long the first made.
        unused.Sort(static (a, b) => a.Raster.LastDrawn != b.Raster.LastDrawn
            ? a.Raster.LastDrawn.CompareTo(b.Raster.LastDrawn) : a.Made.CompareTo(b.Made));
        foreach ((Raster raster, _) in unused)
        {
            bool isIdle = raster.LastDrawn < frame - FramesBetweenSweeps;
            bool isIdleBackdrop = raster.Bytes > budget * BackdropShare && raster.LastDrawn < frame - IdleFrames;
            if ((isIdle && (bytes > budget || (isIdleBackdrop && bytes > budget / 2)))
                || (IsLeftBehind(raster) && leftBehind > budget * LeftBehindShare))
            {
                rasters.Remove(raster);
                raster.Sprite.Rasters.Remove(raster);
                raster.Dispose();
                bytes -= raster.Bytes;
                leftBehind -= IsLeftBehind(raster) ? raster.Bytes : 0;
            }
        }

        // Kept for the next sweep, not holding on to the rasters let go of, nor to their sprites, until then.
        unused.Clear();
    }

    private static Raster? OfSize(List<Raster> all, int width, int height)
    {
        foreach (Raster raster in all)
        {
            if (raster.Width == width && raster.Height == height)
            {
                return raster;
            }
        }

        return null;
    }

    // Only once the new screen has been drawn: a sweep in its first frame comes before it draws anything.
    private static bool IsLeftBehind(Raster raster) => frame > shownSince && raster.LastDrawn < shownSince;

    /// <summary>The sprites that got a new raster since the last call, so that what draws them is drawn again.</summary>
    public static void TakeArrivals(HashSet<Sprite> into)
    {
        while (arrived.TryDequeue(out Sprite? sprite))
        {
            into.Add(sprite);
        }
    }

    private static void Complete(Raster raster)
    {
        raster.Complete();
        arrived.Enqueue(raster.Sprite);
    }

    /// <summary>On a rasteriser's thread; a large picture is also sent to the graphics context from there.</summary>
    private static void CompleteAway(Raster raster)
    {
        try
        {
            if (raster.Bytes > SmallRasterBytes && Display.SendTextures is { } sender)
            {
                raster.CompleteAndSend(sender);
            }
            else
            {
                raster.Complete();
            }
        }
        finally
        {
            // Also where the painting failed: what draws the sprite is drawn again, with whatever there is of it.
            arrived.Enqueue(raster.Sprite);
        }
    }

    private static int Misfit(Raster raster, int width, int height) =>
        Math.Abs(raster.Width - width) + Math.Abs(raster.Height - height);

    private static (int Width, int Height) SizeFor(Sprite sprite, Vec2 scale) =>
        (SideFor(sprite.Size.X, sprite.Detail ?? scale.X / Display.PixelScale),
         SideFor(sprite.Size.Y, sprite.Detail ?? scale.Y / Display.PixelScale));

    // Sizes go in steps of √2 from the native one, which is thus pixel for pixel, while a picture that grows or
    // shrinks needs only a few rasters.
    private static int SideFor(float native, float zoom)
    {
        const float Tolerance = 0.25f;
        float step = MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(MathF.Max(zoom, 0.001f)) - Tolerance) / 2);
        float side = native * Display.PixelScale * MathF.Min(step, LongestSide);
        return (int)MathF.Ceiling(Maths.Clamp(side - 0.01f, Maths.Clamp(native, 1, ShortestSide), LongestSide));
    }

    private static Raster Create(Sprite sprite, int width, int height)
    {
        var raster = new Raster(sprite, width, height) { LastDrawn = frame };
        sprite.Rasters.Add(raster);
        rasters.Add(raster);
        bytes += raster.Bytes;
        return raster;
    }

    private static void Order(Raster raster, bool hasStandIn)
    {
        if (LeavesAllToWorkers || hasStandIn || raster.Bytes > SmallRasterBytes || !raster.Sprite.IsQuickToPaint
            || inlineTime > InlineTimePerFrame)
        {
            Queue(raster);
            return;
        }

        long start = Stopwatch.GetTimestamp();
        Complete(raster);
        inlineTime += Stopwatch.GetElapsedTime(start);
    }

    private static void Queue(Raster raster) => orders.Add(raster, isLarge: raster.Bytes > LargeRasterBytes);

    private static OrderLanes<Raster> StartWorkers()
    {
        var queue = new OrderLanes<Raster>();
        for (int i = 0; i < Math.Clamp(Environment.ProcessorCount / 2, 1, 4); i++)
        {
            new Thread(() => RasterWorker.Run(queue)) { IsBackground = true, Name = "Rasteriser" }.Start();
        }

        return queue;
    }

    private static class RasterWorker
    {
        public static void Run(OrderLanes<Raster> queue)
        {
            while (true)
            {
                // Art whose painting fails is logged and stays unmade, as it would on the frame thread; an exception
                // that left this thread would end the whole game.
                Log.Guard(queue.Take(), CompleteAway);
            }
        }
    }
}
