using SkiaSharp;
using Vantorra.Testing;

namespace Vantorra.Engine.Tests;

public class CaptureTests
{
    // Either side of the two edges of a red square in the middle of a wide window.
    private static readonly int[] Columns = [990, 1010, 1190, 1210];

    [Fact]
    public void A_capture_asked_for_is_the_next_frame_shown_and_is_handed_over_once()
    {
        using var rig = new Rig();
        // A window wider than the screen's shape, so that the copy must leave out the bars at its sides.
        using SKSurface window = SKSurface.Create(new SKImageInfo(1600, 720));
        Image square = rig.Show(Image.OfColour(new Rgba(1, 0, 0)).OnNode("Square").Sized(200, 200).At(300, 0));
        rig.Frames();

        Display.Show(window, 1600, 720);
        Assert.Null(Display.TakeShownCapture());

        Display.CaptureNextShown();
        Assert.Null(Display.TakeShownCapture());
        Display.Show(window, 1600, 720);
        using Sprite? capture = Display.TakeShownCapture();
        Assert.NotNull(capture);
        Assert.Null(Display.TakeShownCapture());

        // Shown over the whole screen, it puts the square back where it was: from 1000 to 1200 in the window.
        square.Node.Destroy();
        rig.Show(new Image(capture).OnNode("Cover").Fill());
        rig.Frames();
        Display.Show(window, 1600, 720);
        using var pixels = new SKBitmap(1600, 720);
        window.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
        Assert.Equal(
            [SKColors.Black, SKColors.Red, SKColors.Red, SKColors.Black],
            Columns.Select(x => pixels.GetPixel(x, 360)));
        Assert.Equal(SKColors.Black, pixels.GetPixel(1100, 200));
    }

    [Theory]
    [InlineData(1280, 720, 0, 0, 1280, 720)]
    [InlineData(1600, 720, 160, 0, 1280, 720)]
    [InlineData(1280, 1024, 0, 152, 1280, 720)]
    // Rounding leaves one column over; the screen takes it rather than leave a black line at the window's edge.
    [InlineData(1366, 768, 0, 0, 1366, 768)]
    [InlineData(1367, 768, 1, 0, 1365, 768)]
    public void The_screen_fills_the_window_but_for_its_bars_and_never_leaves_one_bar_alone(
        int width, int height, int left, int top, int fittedWidth, int fittedHeight) =>
        Assert.Equal(SKRectI.Create(left, top, fittedWidth, fittedHeight), Display.Letterbox(width, height));

    [Fact]
    public void A_shown_frame_hides_all_that_it_covers()
    {
        using var rig = new Rig();
        using SKSurface window = SKSurface.Create(new SKImageInfo(1280, 720));
        rig.Show(Image.OfColour(new Rgba(1, 0, 0)).OnNode("Square").Sized(200, 200));
        rig.Frames();
        Display.CaptureNextShown();
        Display.Show(window, 1280, 720);
        using Sprite? capture = Display.TakeShownCapture();

        Image cover = rig.Show(new Image(capture!).OnNode("Cover").Fill());
        rig.Frames();
        Assert.Equal([cover], Display.Visible().Select(sighting => sighting.Graphic));
    }

    [Fact]
    public void A_render_can_wait_for_its_pictures_to_be_made_off_the_frame_thread()
    {
        using var rig = new Rig();
        // Made before any worker is held up.
        Sprite ready = Sprite.Drawn("Ready", 60, 60, canvas => canvas.Clear(SKColors.Green));
        Image shown = rig.Show(new Image(ready).OnNode("Ready").Sized(60, 60));
        rig.RunUntil(() => Display.IsReadyToRender(shown.Node), wallSeconds: 10);
        shown.Node.Destroy();
        int frameThread = Environment.CurrentManagedThreadId;
        int paintedOn = frameThread;
        // A worker waits to be let go, so that it cannot finish before the first question is answered. The frame
        // thread does not wait: painting there is the fault looked for, and it shows at once as an early yes.
        var mayPaint = new TaskCompletionSource();
        // Small enough that a frame would make it itself.
        Sprite art = Sprite.Drawn("Art", 60, 60, canvas =>
        {
            paintedOn = Environment.CurrentManagedThreadId;
            if (paintedOn != frameThread)
            {
                // No assertion here: one that fails on a worker would end the whole test run.
                mayPaint.Task.Wait(TimeSpan.FromSeconds(30));
            }

            canvas.Clear(SKColors.Red);
        });
        Image picture = rig.Show(new Image(art).OnNode("Picture").Sized(60, 60));

        try
        {
            // Asked again while the picture is being made, it orders nothing more.
            for (int frame = 0; frame < 3; frame++)
            {
                Assert.False(Display.IsReadyToRender(picture.Node));
                Assert.Single(art.Rasters);
                rig.Frames();
            }

            // Shown something else while the picture is being made, it looks again.
            picture.Sprite = ready;
            Assert.True(Display.IsReadyToRender(picture.Node));
            picture.Sprite = art;
            Assert.False(Display.IsReadyToRender(picture.Node));
        }
        finally
        {
            // Never keep a worker from the tests that follow.
            mayPaint.SetResult();
        }

        rig.RunUntil(() => Display.IsReadyToRender(picture.Node), wallSeconds: 10);
        Assert.NotEqual(frameThread, paintedOn);
        using Sprite render = Display.Render(picture.Node);
        using SKBitmap pixels = SKBitmap.Decode(render.ToPng());
        Assert.Equal(SKColors.Red, pixels.GetPixel(pixels.Width / 2, pixels.Height / 2));

        // What comes after a yes is looked at anew. This worker waits too: one that finished as soon as it was
        // ordered would make the answer a yes by right.
        var mayPaintMore = new TaskCompletionSource();
        Sprite more = Sprite.Drawn("More", 60, 60, canvas =>
        {
            mayPaintMore.Task.Wait(TimeSpan.FromSeconds(30));
            canvas.Clear(SKColors.Blue);
        });
        picture.Node.Holding(new Image(more).OnNode("More").Sized(60, 60));
        try
        {
            Assert.False(Display.IsReadyToRender(picture.Node));
        }
        finally
        {
            mayPaintMore.SetResult();
        }

        rig.RunUntil(() => Display.IsReadyToRender(picture.Node), wallSeconds: 10);
    }

    [Fact]
    public void A_clip_kept_from_render_to_render_follows_its_size_its_place_and_the_clip_above_it()
    {
        using var rig = new Rig();
        Node inner = new Node("Inner").With(new Clipper()).Sized(100, 100)
            .Holding(Image.OfColour(new Rgba(1, 0, 0)).OnNode("Red").Sized(300, 300));
        Node outer = new Node("Outer").With(new Clipper()).Sized(300, 300).Holding(inner);
        Node holder = new Node("Holder").Sized(300, 300).Holding(outer);

        // Which of the points, in units across the holder from its left, on its middle row, are red.
        bool[] Red(params int[] xs)
        {
            using Sprite render = Display.Render(holder);
            using SKBitmap pixels = SKBitmap.Decode(render.ToPng());
            return [.. xs.Select(x => pixels.GetPixel(x * pixels.Width / 300, pixels.Height / 2) == SKColors.Red)];
        }

        Assert.Equal([false, true, false], Red(20, 140, 225));
        inner.Sized(200, 200);
        Assert.Equal([false, true, true], Red(20, 140, 225));
        inner.At(-100, 0);
        Assert.Equal([true, true, false], Red(20, 140, 225));
        outer.Sized(100, 100);
        Assert.Equal([false, true, false], Red(20, 140, 225));
    }
}
