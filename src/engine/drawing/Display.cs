using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vantorra.Engine;

/// <summary>The logical screen, whose points run from its lower left corner, and its way onto real pixels.</summary>
public static class Display
{
    public const int Width = 1280;
    public const int Height = 720;
    public const float CanvasUnitsPerSceneUnit = 72;

    private const int MostEaseInFrames = 10;
    private const int FewestEasedInAtOnce = 16;

    private static readonly DrawList list = new();
    private static readonly Damage damage = new();
    private static readonly Backdrop backdrop = new();
    private static readonly List<DrawItem> over = [];
    private static readonly List<SKRectI> overAreas = [];
    private static readonly List<DrawItem> drawn = [];
    private static readonly List<SKRectI> drawnAreas = [];
    private static readonly List<Occlusion.Piece> pieces = [];
    private static (Graphic Cover, long Frame)? easing;
    private static bool wasCutShort;

    // Since when the screen has been behind a veil, when it was last seen, and whether a picture of what it hides was
    // tried for.
    private static (long Since, long Seen, bool Tried)? veil;
    private static bool isCaptureWanted;
    private static Sprite? shownCapture;

    // The last copy of a frame shown, while the window's buffer still holds most of that frame, and the parts of the
    // buffer drawn since.
    private static Sprite? heldCapture;
    private static readonly List<SKRectI> sinceCapture = [];
    private static readonly List<SKRectI> touched = [];
    // The node whose render waits for these pictures, at that scale and with that content.
    private static (Node Node, float Scale, int Content)? awaitedRender;
    private static readonly List<Raster> awaitedRasters = [];

    public static Vec2 Size => new(Width, Height);

    /// <summary>Real pixels per logical pixel in the window.</summary>
    public static float PixelScale { get; set; } = 1;

    public static float RefreshRate { get; set; } = 60;

    /// <summary>The host's graphics context, if it has one, so that captures are drawn as fast as frames.</summary>
    public static GRContext? Gpu { get; set; }

    /// <summary>
    /// Hands what the graphics context has recorded to its driver, to be rasterised while the frame thread goes on;
    /// none where there is no graphics context.
    /// </summary>
    public static Action? Submit { get; set; }

    /// <summary>
    /// Which way the rows of the window's surface run, where there is a graphics context: those of a GL window's own
    /// buffer run from the bottom up.
    /// </summary>
    public static GRSurfaceOrigin WindowRows { get; set; } = GRSurfaceOrigin.BottomLeft;

    /// <summary>Makes a texture of that size whose pixels can be replaced; none without a graphics context.</summary>
    public static Func<int, int, KeptTexture?>? KeepTexture { get; set; }

    /// <summary>Sends the rasterisers' large pictures to the graphics context from their own threads, if it can.</summary>
    public static TextureSender? SendTextures { get; set; }

    /// <summary>Off where nobody watches: captures are then blank, and cost nothing.</summary>
    public static bool DrawsCaptures { get; set; } = true;

    /// <summary>Whether a copy of the next frame shown is asked for, and not yet taken.</summary>
    public static bool IsCaptureWanted => isCaptureWanted;

    /// <summary>Whether the last frame was drawn without some of its pictures, which are yet to come.</summary>
    public static bool LacksPictures => wasCutShort || RasterCache.Gaps > 0 || AwaitsVeiledPicture;

    // Whether what lies behind a veil, all of its pictures come, still waits for a picture to be kept of it. A window
    // that stopped showing frames, such as a minimised one, makes none, and so is not waited for.
    private static bool AwaitsVeiledPicture =>
        veil is { Tried: false } && Clock.FrameCount - veil.Value.Seen <= 1;

    /// <summary>
    /// Whether the last frame lay behind a veil, such as the cover of a change of screens: it readied what the veil
    /// hides, though the window may have shown nothing new. Not once frames go by unshown, as in a minimised window.
    /// </summary>
    public static bool IsBehindVeil => veil is { } behind && Clock.FrameCount - behind.Seen <= 1;

    /// <summary>How many of the last frame's graphics were copied from one picture of what stood still.</summary>
    internal static int BackdropCovers => backdrop.Covers;

    /// <summary>How many pictures of what stood still were drawn.</summary>
    internal static int BackdropsMade => backdrop.Made;

    /// <summary>Whether the last frame drew a picture at another size in the place of one still being made.</summary>
    public static bool HasStandIns => RasterCache.Makeshifts > 0;

    /// <summary>
    /// Takes up drawing what lies behind the cover over a few frames. A screen's first drawing, with its glyphs,
    /// textures and shaders all new, is too much for one.
    /// </summary>
    public static void EaseInBehind(Graphic cover) => easing = (cover, Clock.FrameCount);

    public static Vec3 ScreenToScene(Vec2 screenPoint) => (screenPoint - Size / 2) / CanvasUnitsPerSceneUnit;

    public static Vec2 SceneToScreen(Vec3 scenePoint) => scenePoint.XY * CanvasUnitsPerSceneUnit + Size / 2;

    /// <summary>
    /// Where the logical screen lies in a window of that many pixels. A bar that would be a single pixel, as rounding
    /// leaves at 1366x768, is not kept: the screen is stretched that pixel further, which nobody can see, rather than
    /// leave a black line at one edge of the window.
    /// </summary>
    public static SKRectI Letterbox(int width, int height)
    {
        float scale = Math.Min((float)width / Width, (float)height / Height);
        int fittedWidth = Fill(Maths.RoundToInt(Width * scale), width);
        int fittedHeight = Fill(Maths.RoundToInt(Height * scale), height);
        return SKRectI.Create((width - fittedWidth) / 2, (height - fittedHeight) / 2, fittedWidth, fittedHeight);

        static int Fill(int fitted, int window) => window - fitted <= 1 ? Math.Max(1, window) : Math.Max(1, fitted);
    }

    /// <summary>
    /// Draws the stage. Pictures that are not rasterised yet are left for later unless it is to be complete.
    /// </summary>
    public static void Draw(SKCanvas canvas, int width, int height, bool complete = false)
    {
        SKRectI area = Letterbox(width, height);
        SKMatrix toPixels = Prepare(area, complete);
        canvas.Clear(SKColors.Black);
        canvas.Save();
        canvas.ClipRect(area);
        Painter.Paint(canvas, list, toPixels, complete, skipCovered: true);
        canvas.Restore();
    }

    /// <summary>
    /// Draws on a window's surface what changed in the stage since the frame that the surface holds, and keeps a copy
    /// of the frame if one was asked for. Answers the parts drawn, in pixels from the upper left: none if nothing
    /// changed, so that there is nothing to show. A copy costs
    /// next to nothing, where drawing the stage again would cost a whole frame, and far more the first time: software
    /// GL compiles every shader anew for a surface of another kind.
    /// </summary>
    /// <param name="age">
    /// How many frames ago the surface's pixels were drawn, as the window reports it; 0 where they are unknown.
    /// </param>
    public static IReadOnlyList<SKRectI> Show(SKSurface window, int width, int height, int age = 0)
    {
        SKRectI area = Letterbox(width, height);
        Room.Expect(area.Right, area.Bottom, isWanted: isCaptureWanted || veil is not null);
        // Of the last frame, which begins anew with this one.
        bool wasExact = RasterCache.Makeshifts == 0;
        SKMatrix toPixels = Prepare(area, tracksMotion: true);
        ReadOnlySpan<DrawItem> items = CollectionsMarshal.AsSpan(list.Items)[list.FirstUncovered(assumeRasterised: false)..];
        // A copy is of what the buffer holds, so a buffer that is not the last frame's is drawn whole first.
        if (isCaptureWanted && age != 1)
        {
            damage.Reset();
        }

        int veiled = VeiledBelow(items);
        // A cover that hides all is the first item; one that lets a little through, the first over those it veils.
        bool isVeilShown = age == 1 && items.Length > 0 && (veiled > 0 || items[0].CoversScreen)
            && IsHeldCapture(items[veiled]);
        List<SKRectI> changed = damage.Find(items, toPixels, area, age, veiled, isVeilShown);
        KeepVeiled(items[..veiled], toPixels, area, wasExact);
        FollowHeldCapture(ref changed, isVeilShown, age, area);

        if (changed.Count == 0 && veiled == 0)
        {
            // Nothing moves, so no picture of a moving part is needed any longer; what stands still is kept over a
            // pause of a few frames.
            MovingPicture.LetGoOfAll();
            StillRuns.Rest();
            backdrop.Rest();
            TakeWantedCapture(window, area);
            return changed;
        }

        // What a veil hides is only touched; what the veil will show is made ready behind it.
        if (veiled > 0)
        {
            backdrop.Check(items[..veiled], damage.Stillness, damage.Areas, toPixels, area);
            drawn.Clear();
            drawn.AddRange(items);
            drawnAreas.Clear();
            drawnAreas.AddRange(damage.Areas);
        }
        else
        {
            backdrop.Prepare(items, damage.Stillness, damage.Areas, toPixels, area, changed);
            backdrop.Over(items, damage.Areas, over, overAreas);
            MovingPicture.StandIn(CollectionsMarshal.AsSpan(over), CollectionsMarshal.AsSpan(overAreas), toPixels,
                drawn, drawnAreas);
            StillRuns.Find(drawn, drawnAreas, changed);
        }

        int below = veiled > 0 ? 0 : backdrop.Covers;
        items = CollectionsMarshal.AsSpan(drawn);

        SKCanvas canvas = window.Canvas;
        bool isWhole = changed is [var only] && only == area;
        if (isWhole && (below == 0 || area != SKRectI.Create(width, height)))
        {
            canvas.Clear(SKColors.Black);
        }

        ReadOnlySpan<SKRectI> areas = CollectionsMarshal.AsSpan(drawnAreas);
        HandOff.Begin(area);
        // Only what came or changed behind a veil needs its pictures readied.
        if (veiled > 0 && (damage.HiddenChanged || changed.Count > 0))
        {
            TouchBehindVeil(canvas, items, veiled, toPixels, area, areas);
        }

        // Behind a veil the veil hides all; else what an opaque graphic hides is left out.
        bool occludes = veiled == 0 && Occlusion.Applies(canvas);
        if (occludes)
        {
            Occlusion.Find(items, areas, toPixels, hasBottom: below > 0);
        }

        foreach (SKRectI region in changed)
        {
            Occlusion.Split(region, pieces, occludes);
            foreach ((SKRectI piece, int hider) in pieces)
            {
                canvas.Save();
                canvas.ClipRect(piece);
                // Where an opaque graphic hides what lies below it, the picture of what stands still is hidden too.
                bool isBottom = hider < 0;
                int first = isBottom ? veiled : hider;
                if (isBottom && below > 0)
                {
                    backdrop.Draw(canvas);
                    HandOff.Recorded(piece.Width * piece.Height);
                }
                else if (isBottom && !isWhole)
                {
                    canvas.Clear(SKColors.Black);
                }

                Painter.PaintLayers(canvas, items[first..], toPixels, complete: false, area, areas[first..], piece);
                canvas.Restore();
            }
        }

        HandOff.End();
        if (changed.Count == 0 && veiled > 0)
        {
            // Nothing is shown, but what the touches asked of the graphics context is handed over all the same.
            Submit?.Invoke();
        }

        TakeWantedCapture(window, area);
        return isWhole ? [SKRectI.Create(width, height)] : changed;
    }

    /// <summary>
    /// Touches what a veil hides, each graphic in a patch of its pixels, and then draws the veil and what lies over it
    /// again in those patches: the window goes on showing the veil, and need show nothing new for what lies behind it.
    /// Nobody sees the pictures that the touches ask for before they come, so the rasterisers make all of them, even
    /// those small enough for the frame itself.
    /// </summary>
    private static void TouchBehindVeil(SKCanvas canvas, ReadOnlySpan<DrawItem> items, int veiled, SKMatrix toPixels,
        SKRectI area, ReadOnlySpan<SKRectI> areas)
    {
        touched.Clear();
        canvas.Save();
        canvas.ClipRect(area);
        RasterCache.LeavesAllToWorkers = true;
        try
        {
            Painter.PaintLayers(canvas, items[..veiled], toPixels, complete: false, area, areas[..veiled], area, touched);
        }
        finally
        {
            RasterCache.LeavesAllToWorkers = false;
        }

        canvas.Restore();
        foreach (SKRectI patch in Damage.Tidy(touched, area))
        {
            canvas.Save();
            canvas.ClipRect(patch);
            Painter.PaintLayers(canvas, items[veiled..], toPixels, complete: false, area, areas[veiled..], patch);
            canvas.Restore();
        }
    }

    /// <summary>
    /// Keeps count of what the window drew since it showed the frame last copied. Once that copy is a veil over the
    /// window, only those parts need drawing to show it all; past a few, the window no longer holds enough of it.
    /// </summary>
    private static void FollowHeldCapture(ref List<SKRectI> changed, bool isVeilShown, int age, SKRectI area)
    {
        const int MostParts = 8;
        if (isVeilShown)
        {
            if (sinceCapture.Count > 0)
            {
                changed = Damage.Tidy([.. changed, .. sinceCapture], area);
                sinceCapture.Clear();
            }

            return;
        }

        if (age != 1)
        {
            heldCapture = null;
        }

        if (heldCapture is null)
        {
            sinceCapture.Clear();
            return;
        }

        sinceCapture.AddRange(changed);
        if (sinceCapture.Count > MostParts || changed is [var only] && only == area)
        {
            heldCapture = null;
        }
    }

    // Whether the veil is the copy of the frame that the window showed last, placed as it was: the window holds it.
    private static bool IsHeldCapture(in DrawItem veil) =>
        heldCapture is { } held && veil.Graphic is Image { Sprite: var sprite } image && sprite == held
        && image.Colour == Rgba.White && veil.Matrix is { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0 }
        && IsNear(veil.Matrix.MapRect(image.DrawRect), SKRect.Create(Width, Height));

    private static bool IsNear(SKRect a, SKRect b)
    {
        const float Slack = 0.01f;
        return Math.Abs(a.Left - b.Left) <= Slack && Math.Abs(a.Top - b.Top) <= Slack
            && Math.Abs(a.Right - b.Right) <= Slack && Math.Abs(a.Bottom - b.Bottom) <= Slack;
    }

    /// <summary>
    /// Behind a veil, once the last frame drew all of what it hides with their own pictures, and not in the frame that
    /// put the veil up, which has built a screen: makes the picture of what stands still that the frames of the veil's
    /// fading will copy, so that they draw little more than the veil, in one frame or, in a large window, over a few.
    /// The screen waits for it before it fades.
    /// </summary>
    private static void KeepVeiled(ReadOnlySpan<DrawItem> hidden, SKMatrix toPixels, SKRectI area, bool wasExact)
    {
        long frame = Clock.FrameCount;
        if (hidden.IsEmpty)
        {
            veil = null;
            return;
        }

        if (veil is not { } behind)
        {
            // A picture of the screen before the veil came shows nothing that it will show.
            backdrop.LetGo();
            StillRuns.LetGoOfAll();
            veil = (frame, frame, Tried: false);
            return;
        }

        veil = behind with { Seen = frame };
        if (behind.Tried || frame == behind.Since)
        {
            return;
        }

        if (!wasExact || wasCutShort)
        {
            // A picture begun in bands would miss what changed meanwhile.
            backdrop.LetGo();
            return;
        }

        veil = behind with
        {
            Seen = frame,
            Tried = backdrop.KeepBehindVeil(hidden, damage.Stillness, damage.Areas, toPixels, area),
        };
    }

    /// <summary>
    /// How many of the first items lie behind a veil: an opaque picture over the whole screen, such as the cover of a
    /// change of screens, that lets through less of them than a step of a colour's value. They are drawn all the same,
    /// which sets their pictures rasterising, but only touched.
    /// </summary>
    private static int VeiledBelow(ReadOnlySpan<DrawItem> items)
    {
        // Under this much opacity, what lies behind it could shift no colour by as much as half a step.
        const float VeilOpacity = 0.998f;
        for (int i = items.Length - 1; i > 0; i--)
        {
            DrawItem item = items[i];
            if (item.Alpha >= VeilOpacity && item.FillsScreen && item.Graphic.Alpha >= 1
                && item.Graphic.IsOpaque(assumeRasterised: false))
            {
                return i;
            }
        }

        return 0;
    }

    private static void TakeWantedCapture(SKSurface window, SKRectI area)
    {
        if (isCaptureWanted)
        {
            isCaptureWanted = false;
            heldCapture = shownCapture = new Sprite("capture", window.Snapshot(area), Size) { IsFrame = true };
            sinceCapture.Clear();
        }
    }

    /// <summary>Forgets what the window shows, so that the next frame is drawn whole.</summary>
    public static void ForgetShown()
    {
        heldCapture = null;
        damage.Reset();
        backdrop.LetGo();
        StillRuns.LetGoOfAll();
        veil = null;
    }

    /// <summary>
    /// For a fresh start: forgets what the window shows, and what the last frame lacked or was easing in. That frame drew
    /// the stage before the start, which nothing draws again, so the pictures it waited for would keep the frames coming.
    /// </summary>
    internal static void Reset()
    {
        ForgetShown();
        wasCutShort = false;
        easing = null;
        RasterCache.ForgetLastFrame();
    }

    /// <summary>Asks for a copy of the next frame that a window shows; <see cref="TakeShownCapture"/> hands it over.</summary>
    public static void CaptureNextShown()
    {
        shownCapture?.Dispose();
        shownCapture = null;
        isCaptureWanted = true;
    }

    /// <summary>The frame asked for, once a window has shown it, for the caller to dispose of.</summary>
    public static Sprite? TakeShownCapture()
    {
        Sprite? taken = shownCapture;
        shownCapture = null;
        return taken;
    }

    /// <summary>The stage as it is now, at the window's resolution. Dispose of the sprite when done.</summary>
    public static Sprite Capture()
    {
        int width = DrawsCaptures ? Maths.RoundToInt(Width * PixelScale) : 1;
        int height = DrawsCaptures ? Maths.RoundToInt(Height * PixelScale) : 1;
        using Room room = Room.Open(width, height, SKAlphaType.Opaque);
        SKImage? picture = Capture(room, width, height);
        if (picture is null)
        {
            // Where the texture made ahead could not be taken, another made ahead could not be either.
            using Room own = Room.Own(width, height, SKAlphaType.Opaque);
            picture = Capture(own, width, height);
        }

        return new Sprite("capture", picture!, Size);
    }

    private static SKImage? Capture(Room room, int width, int height)
    {
        room.Surface.Canvas.Clear(SKColors.Black);
        if (DrawsCaptures)
        {
            Draw(room.Surface.Canvas, width, height);

            // Sent to the graphics driver now, so that it reads a kept texture, such as the turning box's, before the
            // next pose replaces its pixels.
            Gpu?.Flush();
        }

        return room.Keep(SKAlphaType.Opaque);
    }

    /// <summary>A complete picture of the stage as a PNG file's bytes, as the window would show it.</summary>
    public static byte[] Screenshot(int width = Width, int height = Height)
    {
        using SKSurface surface = NewSurface(width, height, SKAlphaType.Opaque, isCopiedAsIs: true);
        Draw(surface.Canvas, width, height, complete: true);
        using SKImage picture = surface.Snapshot();
        return Sprite.EncodePng(picture);
    }

    /// <summary>
    /// What lies in a node's rectangle and below it in the tree, as a picture. The node need not be shown.
    /// </summary>
    public static Sprite Render(Node node)
    {
        (DrawList items, SKMatrix toPixels, SKSizeI size) = ToRender(node);
        using SKSurface surface = NewSurface(size.Width, size.Height, SKAlphaType.Premul);
        Painter.Paint(surface.Canvas, items, toPixels, complete: true, skipCovered: false);
        return new Sprite(node.Name, surface.Snapshot(), node.Rect.Size);
    }

    /// <summary>
    /// Whether <see cref="Render"/> would find the node's pictures rasterised. Those that are not are set rasterising
    /// off the frame thread, where the render itself would make them in its own frame. While any picture that the last
    /// look at the same node, showing the same, set rasterising is still being made, the answer is no without painting
    /// again.
    /// </summary>
    public static bool IsReadyToRender(Node node)
    {
        (DrawList items, SKMatrix toPixels, SKSizeI size) = ToRender(node);
        int content = ContentOf(items);
        if (awaitedRender == (node, PixelScale, content) && RasterCache.IsAnyComing(awaitedRasters))
        {
            return false;
        }

        awaitedRender = null;
        awaitedRasters.Clear();
        int makeshifts = RasterCache.Makeshifts;
        using var canvas = new SKNoDrawCanvas(size.Width, size.Height);
        RasterCache.LeavesAllToWorkers = true;
        RasterCache.NoteAwaited(awaitedRasters);
        bool isKnown;
        try
        {
            Painter.Paint(canvas, items, toPixels, complete: false, skipCovered: false);
        }
        finally
        {
            isKnown = RasterCache.StopNoting();
            RasterCache.LeavesAllToWorkers = false;
        }

        bool isReady = RasterCache.Makeshifts == makeshifts;
        if (!isReady && isKnown)
        {
            awaitedRender = (node, PixelScale, content);
        }
        else
        {
            awaitedRasters.Clear();
        }

        return isReady;
    }

    /// <summary>The graphics that a viewer can see at least a part of, back to front.</summary>
    public static List<Sighting> Visible()
    {
        list.CollectStage();
        return [.. list.Items.Skip(list.FirstUncovered(assumeRasterised: true))
            .Where(item => item.Alpha * item.Graphic.Colour.A > 0.05f)
            .Select(item => new Sighting(item.Graphic, item.ScreenBox()))
            .Where(sighting => sighting.Area is { Width: >= 1, Height: >= 1 })];
    }

    // What decides which pictures a render needs: the graphics, what they draw from, and their places and sizes.
    private static int ContentOf(DrawList list)
    {
        var hash = new HashCode();
        foreach (DrawItem item in list.Items)
        {
            hash.Add(HashCode.Combine(item.Graphic, item.Graphic.Stamp, item.Graphic.DrawnSprite, item.Matrix,
                item.Graphic.Bounds));
        }

        return hash.ToHashCode();
    }

    private static (DrawList Items, SKMatrix ToPixels, SKSizeI Size) ToRender(Node node)
    {
        Box rect = node.Rect;
        var size = new SKSizeI(Math.Max(1, (int)MathF.Ceiling(rect.Width * PixelScale)),
            Math.Max(1, (int)MathF.Ceiling(rect.Height * PixelScale)));
        var items = new DrawList();
        Layout.Rebuild(node);
        items.CollectSubtree(node);
        var toPixels = SKMatrix.CreateScaleTranslation(PixelScale, PixelScale,
            -(Width / 2f + rect.Left) * PixelScale, -(Height / 2f - rect.Top) * PixelScale);
        return (items, toPixels, size);
    }

    /// <summary>Gathers the stage's graphics for a frame in that part of the window, and its way onto the pixels.</summary>
    private static SKMatrix Prepare(SKRectI area, bool complete = false, bool tracksMotion = false)
    {
        PixelScale = (float)area.Width / Width;
        list.CollectStage(tracksMotion);
        var toPixels = SKMatrix.CreateScaleTranslation(PixelScale, (float)area.Height / Height, area.Left, area.Top);
        RasterCache.BeginFrame(list, toPixels);
        wasCutShort = !complete && CutShort();
        return toPixels;
    }

    /// <param name="isKept">
    /// For a picture kept only as long as it is used: its memory is given back at once when it is let go of, where the
    /// graphics context would keep it for another picture of that size.
    /// </param>
    /// <param name="isCopiedAsIs">
    /// For a picture copied pixel for pixel into the window, as a backdrop, a still layer or a copy of the stage, or one
    /// that stands for what the window shows, as a screenshot: its rows run as the window's do, so that it holds the very
    /// pixels that the window would. An edge that falls on the middle of a row of pixels, as of a picture 9 pixels high
    /// placed on a whole one, fills the row above it or the one below it by which way the rows run.
    /// </param>
    internal static SKSurface NewSurface(int width, int height, SKAlphaType alpha, bool isKept = false,
        bool isCopiedAsIs = false)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, alpha);
        GRSurfaceOrigin rows = isCopiedAsIs ? WindowRows : GRSurfaceOrigin.TopLeft;
        return (Gpu is null ? null : SKSurface.Create(Gpu, budgeted: !isKept, info, 0, rows)) ?? SKSurface.Create(info);
    }

    private static bool CutShort()
    {
        if (easing is not var (cover, since))
        {
            return false;
        }

        int behind = list.Items.FindIndex(item => item.Graphic == cover);
        long drawn = (Clock.FrameCount - since) * Math.Max(FewestEasedInAtOnce, behind / MostEaseInFrames);
        if (drawn < 0 || drawn >= behind)
        {
            easing = null;
            return false;
        }

        list.Items.RemoveRange((int)drawn, behind - (int)drawn);
        return true;
    }
}

/// <summary>A graphic and the part of the screen that it takes up.</summary>
public readonly record struct Sighting(Graphic Graphic, Box Area);
