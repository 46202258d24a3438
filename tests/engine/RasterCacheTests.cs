using System.Diagnostics;
using SkiaSharp;
using Vantorra.Testing;

namespace Vantorra.Engine.Tests;

public class RasterCacheTests
{
    private const long Budget = 36 << 20;

    [Fact]
    public void The_pictures_of_a_screen_left_behind_are_let_go_of_beyond_a_quarter_of_the_budget()
    {
        using var rig = new Rig();
        using SKSurface window = SKSurface.Create(new SKImageInfo(Display.Width, Display.Height));
        // Four see-through pictures of the whole screen, 3.5 MB each, taken away one after the other.
        Sprite[] left = ShowMade(rig, window, "Left", 4, sprite => new Image(sprite));
        foreach (Sprite sprite in left)
        {
            Stage.FindAny(sprite.Name)!.Destroy();
            Draw(rig, window, frames: 1);
        }

        // Gone once the next screen has been drawn, before its own pictures are made.
        Stage.ActiveScene = new Scene("Next");
        Sprite next = Whole("Next");
        rig.Show(new Image(next).OnNode("Next").Fill());
        Draw(rig, window, frames: 2);
        Assert.Empty(left[0].Rasters);
        Assert.Single(left[^1].Rasters);

        Draw(rig, window, () => next.Rasters is [{ IsDone: true }]);
        Draw(rig, window, frames: 30);
        Assert.Single(next.Rasters);
        Assert.Single(left[^1].Rasters);
        Assert.InRange(left.Sum(sprite => sprite.Rasters.Sum(raster => raster.Bytes)), 1, Budget / 4);
    }

    [Fact]
    public void A_picture_kept_under_a_cover_stays_while_the_same_art_is_drawn_at_another_size_above_it()
    {
        using var rig = new Rig();
        using SKSurface window = SKSurface.Create(new SKImageInfo(Display.Width, Display.Height));
        (Sprite room, Raster whole) = ShowAmongOthers(rig, window, "Room", sprite => new Image(sprite));
        rig.Show(Image.OfColour(Rgba.White).OnNode("Cover").Fill());
        Image small = rig.Show(new Image(room).OnNode("Small"));
        small.Node.Size = new Vec2(Display.Width / 2f, Display.Height / 2f);
        Draw(rig, window, () => room.Rasters.Count == 2 && room.Rasters.TrueForAll(raster => raster.IsDone));
        Flicker(rig, window, small, frames: 150);

        // Not compared by the assertion's own means: it would describe a picture whose pixels are gone.
        Assert.True(room.Rasters.Contains(whole), "the picture under the cover was let go of");
    }

    [Theory]
    [InlineData(nameof(OwnArt))]
    [InlineData(nameof(Mesh))]
    public void A_picture_that_a_graphic_paints_itself_is_kept_while_a_cover_hides_it(string painter)
    {
        using var rig = new Rig();
        using SKSurface window = SKSurface.Create(new SKImageInfo(Display.Width, Display.Height));
        // As the map's ground, and the pools of light laid on it, lie under the cover of a change of screens.
        (Sprite ground, Raster whole) = ShowAmongOthers(rig, window, "Ground",
            sprite => painter == nameof(Mesh) ? Quad(sprite) : new OwnArt(sprite));
        Flicker(rig, window, rig.Show(Image.OfColour(Rgba.White).OnNode("Cover").Fill()), frames: 150);

        Assert.True(ground.Rasters.Contains(whole), "the picture under the cover was let go of");
    }

    [Fact]
    public void What_the_new_screen_drew_in_its_first_frame_is_kept_though_nothing_draws_it_again()
    {
        using var rig = new Rig();
        using SKSurface window = SKSurface.Create(new SKImageInfo(Display.Width, Display.Height));
        // More than a quarter of the budget, drawn by graphics that paint their art themselves.
        Sprite[] art = ShowMade(rig, window, "Art", 3, sprite => new OwnArt(sprite));
        Raster[] made = [.. art.Select(sprite => sprite.Rasters[0])];

        // The new screen's first frame is also one in which the cache sweeps, before anything is drawn.
        while ((RasterCache.Frames + 1) % RasterCache.FramesBetweenSweeps != 0)
        {
            Draw(rig, window, frames: 1);
        }

        Stage.ActiveScene = new Scene("Next");
        Display.ForgetShown();
        Draw(rig, window, frames: 30);
        Assert.True(art.Select(sprite => sprite.Rasters.SingleOrDefault()).SequenceEqual(made), "a picture was made again");
    }

    [Fact]
    public void A_large_picture_is_done_once_the_rasteriser_has_sent_it_and_its_texture_goes_when_it_is_let_go_of() =>
        WithHeldSender((rig, window, sender, first) =>
        {
            // Made, but while it is being sent the frame neither draws nor sends it itself.
            Draw(rig, window, frames: 3);
            Assert.False(first.IsReady);

            sender.Release();
            Sprite[] left = [first, .. ShowMade(rig, window, "Left", 3, sprite => new Image(sprite))];
            Draw(rig, window, () => first.IsReady);
            Assert.All(sender.Sent, sent => Assert.Equal((Display.Width, Display.Height), sent.Size));

            // Its own copy went once it was sent; with no texture to take, the frame has it made again.
            AssertWhole(first.PixelsFor(Vec2.One, mustComplete: false)!);

            // The screen's pictures are let go of past their share once the next screen has been drawn.
            Array.ForEach(left, sprite => Stage.FindAny(sprite.Name)!.Destroy());
            Stage.ActiveScene = new Scene("Next");
            Draw(rig, window, frames: 2);
            int gone = left.Count(sprite => sprite.Rasters.Count == 0);
            Assert.InRange(gone, 1, left.Length - 1);
            Assert.Equal(gone, sender.Sent.Count(sent => sent.IsDisposed));
        });

    [Fact]
    public void A_frame_that_must_have_a_picture_being_sent_gets_pixels_that_outlast_the_sending() =>
        WithHeldSender((rig, window, sender, held) =>
        {
            // The frame waits for the rasteriser rather than take the copy that it lets go of once sent.
            _ = Task.Run(async () =>
            {
                await Task.Delay(100);
                sender.Release();
            });
            SKImage pixels = held.PixelsFor(Vec2.One, mustComplete: true)!;
            Assert.Single(sender.Sent);
            AssertWhole(pixels);
        });

    [Fact]
    public void A_frame_that_must_have_a_picture_whose_sending_waits_for_the_frames_turn_lends_it_the_turn()
    {
        var turns = new GraphicsTurns();
        WithHeldSender(turns, (rig, window, sender, held) =>
        {
            // On a thread of its own, so that a frame and a send that waited for each other would fail the test rather
            // than hang it.
            var frame = Task.Run(() =>
            {
                using (turns.ForFrame())
                using (turns.ForFrame())
                {
                    sender.Release();
                    SpinWait.SpinUntil(() => turns.HasSendWaiting);
                    SKImage? pixels = held.PixelsFor(Vec2.One, mustComplete: true);
                    // The turn is the frame's again, as deep as before.
                    using (turns.ForFrame())
                    {
                        return pixels;
                    }
                }
            });

            Assert.True(frame.Wait(TimeSpan.FromSeconds(30)), "the frame and the send waited for each other");
            Assert.Single(sender.Sent);
            AssertWhole(frame.Result!);
        });
    }

    /// <summary>
    /// A picture made in bands goes to its texture a band at a time, and the texture then holds the picture made whole,
    /// also where its painter fails. Where a band finds no room, the pixels are made whole instead, and the texture is
    /// let go of.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, false)]
    [InlineData(2, false)]
    [InlineData(int.MaxValue, true)]
    public void A_picture_made_in_bands_is_sent_a_band_at_a_time(int failsFrom, bool painterFails)
    {
        const int Side = 600;
        Sprite art = Sprite.Drawn("Art", Side, Side, canvas =>
        {
            if (painterFails)
            {
                throw new InvalidOperationException("The art is broken.");
            }

            canvas.Clear(SKColors.Navy);
            using var paint = new SKPaint { Color = SKColors.Orange, IsAntialias = true };
            canvas.DrawCircle(Side / 2f, Side / 2f, Side / 2.4f, paint);
        });
        using SKImage whole = art.Rasterise(Side, Side);
        var sender = new RoomSender(failsFrom);
        var raster = new Raster(art, Side, Side);

        raster.CompleteAndSend(sender);
        Assert.True(raster.IsDone);
        Assert.Equal(whole.AlphaType, raster.Alpha);
        Assert.Equal(painterFails ? SKAlphaType.Premul : SKAlphaType.Opaque, whole.AlphaType);
        if (failsFrom == int.MaxValue)
        {
            Assert.True(sender.Fills > 1, $"{sender.Fills} fills");
            Assert.True(whole.PeekPixels().GetPixelSpan().SequenceEqual(sender.Last!.GetPixelSpan()));
        }
        else
        {
            using SKPixmap drawn = raster.ForDrawing().PeekPixels();
            Assert.True(whole.PeekPixels().GetPixelSpan().SequenceEqual(drawn.GetPixelSpan()));
        }

        raster.Dispose();
        Assert.Equal((1, 1), (sender.Made, sender.LetGo));
    }

    /// <summary>
    /// Small art is painted on the frame thread, which spares the frame a stand-in; art that once took longer to paint
    /// than a frame can spare is left to the rasterisers from then on. Reading an SVG is not painting it, and a raster
    /// too large for the frame thread says nothing of a small one.
    /// </summary>
    [Fact]
    public void Art_that_once_painted_slowly_is_no_longer_painted_by_the_frame()
    {
        static void Slowly(SKCanvas canvas)
        {
            var spent = Stopwatch.StartNew();
            while (spent.ElapsedMilliseconds < 10)
            {
                canvas.Clear(SKColors.Red);
            }
        }

        static Sprite Quick() => Sprite.Drawn("Quick", 64, 64, canvas => canvas.Clear(SKColors.Red));

        Sprite slow = Sprite.Drawn("Slow", 64, 64, Slowly);
        Sprite large = Sprite.Drawn("Large", 64, 64, Slowly);
        Sprite quick = Quick();
        using var svg = Sprite.FromSvg("""<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"/>""", "Svg");
        Assert.Equal((true, true, true, false),
            (slow.IsQuickToPaint, large.IsQuickToPaint, quick.IsQuickToPaint, svg.IsQuickToPaint));

        foreach ((Sprite sprite, int side) in (ReadOnlySpan<(Sprite, int)>)[(slow, 64), (large, 512), (svg, 64)])
        {
            sprite.Rasterise(side, side).Dispose();
        }

        // A busy machine can keep the painting thread waiting for longer than a frame can spare, and the time taken
        // cannot tell that wait from slow art. The quick art is judged by a painting that was over within a
        // millisecond all told, of a sprite of its own where an earlier one was kept waiting.
        for (int painting = 1; ; painting++)
        {
            var spent = Stopwatch.StartNew();
            quick.Rasterise(64, 64).Dispose();
            if (spent.Elapsed < TimeSpan.FromMilliseconds(1))
            {
                break;
            }

            Assert.True(painting < 100, $"No painting of quick art was over within a millisecond in {painting} tries.");
            quick = Quick();
        }

        Assert.Equal((false, true, true, true),
            (slow.IsQuickToPaint, large.IsQuickToPaint, quick.IsQuickToPaint, svg.IsQuickToPaint));
    }

    /// <summary>
    /// Behind the cover of a change of screens nobody sees a picture before it comes, so even a small one is left to
    /// the rasterisers rather than painted by the frame.
    /// </summary>
    [Fact]
    public void What_a_cover_hides_is_rasterised_away_from_the_frame()
    {
        using var rig = new Rig();
        using SKSurface window = SKSurface.Create(new SKImageInfo(Display.Width, Display.Height));
        int frameThread = Environment.CurrentManagedThreadId;
        int? paintedOn = null;
        Sprite small = Sprite.Drawn("Small", 64, 64, canvas =>
        {
            paintedOn = Environment.CurrentManagedThreadId;
            canvas.Clear(SKColors.Red);
        });
        rig.Show(new Image(small).OnNode("Small"));
        // All but opaque, as a cover is as it begins to fade: what lies behind it is readied, not drawn.
        rig.Show(new Node("Veil").With(new AlphaGroup { Alpha = 0.999f }).Fill()
            .Holding(Image.OfColour(Rgba.White).OnNode("Cover").Fill()));
        Draw(rig, window, () => small.Rasters is [{ IsDone: true }]);
        Assert.NotEqual(frameThread, paintedOn);
    }

    /// <summary>
    /// A fault on a rasteriser, such as a send to the graphics context that fails, costs that picture's send, not the
    /// game nor the pictures after it: the frame then sends the pixels itself. A picture left unmade would never be
    /// ordered again, and a change of screens would wait for it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_send_that_fails_on_a_rasteriser_leaves_the_pictures_made(bool failsRoom)
    {
        using var rig = new Rig { ExpectsExceptions = true };
        using SKSurface window = SKSurface.Create(new SKImageInfo(Display.Width, Display.Height));
        Display.SendTextures = new FailingSender(failsRoom);
        try
        {
            Sprite[] large = [.. Enumerable.Range(0, 8).Select(i => Whole($"Large{i}"))];
            foreach (Sprite sprite in large)
            {
                rig.Show(new Image(sprite).OnNode(sprite.Name).Fill());
            }

            Draw(rig, window, () => Array.TrueForAll(large, sprite => sprite.Rasters is [{ IsDone: true }]));
            Assert.Contains(Log.Exceptions, caught => caught.Message == FailingSender.Fault);
        }
        finally
        {
            Display.SendTextures = null;
        }
    }

    /// <summary>The see-through red of <see cref="Whole"/>, as a picture still in one piece shows it.</summary>
    private static void AssertWhole(SKImage image)
    {
        using SKBitmap drawn = SKBitmap.FromImage(image);
        SKColor pixel = drawn.GetPixel(Display.Width / 2, Display.Height / 2);
        Assert.Equal((100, 0, 0), (pixel.Alpha, pixel.Green, pixel.Blue));
        Assert.InRange(pixel.Red, 198, 200);
    }

    /// <summary>Runs the test once a picture of the whole screen is shown and held while it is being sent.</summary>
    private static void WithHeldSender(Action<Rig, SKSurface, HeldSender, Sprite> test) => WithHeldSender(null, test);

    private static void WithHeldSender(GraphicsTurns? turns, Action<Rig, SKSurface, HeldSender, Sprite> test)
    {
        using var rig = new Rig();
        using SKSurface window = SKSurface.Create(new SKImageInfo(Display.Width, Display.Height));
        using var sender = new HeldSender(turns);
        Display.SendTextures = sender;
        try
        {
            Sprite held = Whole("Held");
            rig.Show(new Image(held).OnNode(held.Name).Fill());
            Draw(rig, window, () => sender.IsWaiting);
            test(rig, window, sender, held);
        }
        finally
        {
            Display.SendTextures = null;
        }
    }

    /// <summary>Shows that many see-through pictures of the whole screen, and draws until all of them are made.</summary>
    private static Sprite[] ShowMade(Rig rig, SKSurface window, string name, int count, Func<Sprite, Graphic> graphic)
    {
        Sprite[] sprites = [.. Enumerable.Range(0, count).Select(i => Whole($"{name}{i}"))];
        Array.ForEach(sprites, sprite => rig.Show(graphic(sprite).OnNode(sprite.Name).Fill()));
        Draw(rig, window, () => sprites.All(sprite => sprite.Rasters is [{ IsDone: true }]));
        return sprites;
    }

    /// <summary>
    /// Shows a picture of the whole screen among enough others in use that the large pictures not drawn lately are let
    /// go of, as backdrops are.
    /// </summary>
    private static (Sprite Sprite, Raster Raster) ShowAmongOthers(Rig rig, SKSurface window, string name,
        Func<Sprite, Graphic> graphic)
    {
        ShowMade(rig, window, "Other", 5, sprite => new Image(sprite));
        Sprite shown = ShowMade(rig, window, name, 1, graphic)[0];
        return (shown, shown.Rasters[0]);
    }

    /// <summary>A mesh of two triangles that shows the sprite over the whole of its node and more.</summary>
    private static Mesh Quad(Sprite sprite)
    {
        var mesh = new Mesh { Sprite = sprite };
        Vec2[] corners = [new(0, 0), new(1, 0), new(0, 1), new(1, 1)];
        mesh.SetGeometry([.. corners.Select(corner => (corner - Vec2.Half) * 2 * Display.Size)], corners,
            [0, 2, 1, 2, 3, 1]);
        return mesh;
    }

    private static Sprite Whole(string name) =>
        Sprite.Drawn(name, Display.Width, Display.Height, canvas => canvas.Clear(new SKColor(200, 0, 0, 100)));

    private static void Draw(Rig rig, SKSurface window, Func<bool> until) => rig.RunUntil(() =>
    {
        Display.Show(window, Display.Width, Display.Height);
        return until();
    });

    private static void Draw(Rig rig, SKSurface window, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            rig.Frames();
            Display.Show(window, Display.Width, Display.Height);
        }
    }

    /// <summary>Draws frames in which only that graphic changes, between two shades of white.</summary>
    private static void Flicker(Rig rig, SKSurface window, Graphic graphic, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            graphic.Colour = i % 2 == 0 ? Rgba.White : new Rgba(0.9f, 0.9f, 0.9f, 1);
            Draw(rig, window, frames: 1);
        }
    }

    /// <summary>Fails each send, and where it is told to, each texture made for bands.</summary>
    private sealed class FailingSender(bool failsRoom) : TextureSender
    {
        public const string Fault = "the graphics context is gone";

        public override SentTexture? Send(SKPixmap pixels) => throw new InvalidOperationException(Fault);

        public override SentTexture? MakeRoom(int width, int height) =>
            failsRoom ? throw new InvalidOperationException(Fault) : null;
    }

    /// <summary>
    /// Holds the first picture sent until released, and then waits for its turn where it takes turns; with no graphics
    /// context, nothing is ever taken.
    /// </summary>
    private sealed class HeldSender(GraphicsTurns? turns = null) : TextureSender(turns), IDisposable
    {
        private readonly ManualResetEventSlim released = new();
        private readonly List<Texture> sent = [];
        private volatile bool isWaiting;

        public bool IsWaiting => isWaiting;

        public IReadOnlyList<Texture> Sent
        {
            get
            {
                lock (sent)
                {
                    return [.. sent];
                }
            }
        }

        public void Release() => released.Set();

        public void Dispose()
        {
            released.Set();
            released.Dispose();
        }

        public override SentTexture Send(SKPixmap pixels)
        {
            isWaiting = true;
            released.Wait();
            if (Turns is not null)
            {
                using (Turns.ForSend())
                {
                }
            }

            var texture = new Texture((pixels.Width, pixels.Height));
            lock (sent)
            {
                sent.Add(texture);
            }

            return texture;
        }

        public sealed class Texture((int, int) size) : SentTexture
        {
            public (int Width, int Height) Size => size;
            public bool IsDisposed { get; private set; }

            public override SKImage? Take(SKAlphaType alpha) => null;

            public override void Dispose() => IsDisposed = true;
        }
    }

    private sealed class OwnArt(Sprite art) : Graphic
    {
        protected internal override int? Stamp => 1;

        protected internal override Sprite DrawnSprite => art;

        protected override void Draw(Painter painter)
        {
            if (painter.Pixels(art, art.Size) is { } pixels)
            {
                painter.Canvas.DrawImage(pixels, DrawRect, Painter.Sampling);
            }
        }
    }
}
