using SkiaSharp;
using Vantorra.Testing;

namespace Vantorra.Engine.Tests;

public class MaterialTests
{
    // The drawn picture times a texture, its red channel swept by the clock.
    private const string Source = """
        uniform float time;
        uniform shader image;
        uniform shader tint;
        half4 main(float2 at) {
            return image.eval(at) * tint.eval(at) * half4(fract(time * 0.7), 1, 1, 1);
        }
        """;

    private static readonly Shader Swept = new("swept", Source);

    /// <summary>
    /// Frame after frame the material keeps what it built and changes only the time: the picture moves on with the
    /// clock all the same, and is the one that a material bound for the first time draws at that moment.
    /// </summary>
    [Fact]
    public void A_shader_that_follows_the_clock_moves_with_it_and_draws_as_one_bound_anew()
    {
        using var rig = new Rig();
        using SKSurface window = SKSurface.Create(new SKImageInfo(Display.Width, Display.Height));
        Sprite grey = Plain("grey", new Rgba(0.8f, 0.8f, 0.8f));
        Image image = rig.Show(new Image(grey) { Material = Made(Plain("tint", Rgba.White)) }.OnNode("Swept").Fill());

        SKColor[] seen = [.. Enumerable.Range(0, 4).Select(_ => DrawnCentre(rig, window))];
        Assert.Equal(seen.Length, seen.Select(colour => colour.Red).Distinct().Count());
        Assert.All(seen, colour => Assert.Equal(204, colour.Green, tolerance: 1));

        byte[] kept = Drawn(window).Bytes;
        image.Material = image.Material!.Copy();
        Assert.Equal(kept, Drawn(window).Bytes);
    }

    /// <summary>The pixels that it samples follow the picture drawn and the textures given, from one frame to the next.</summary>
    [Fact]
    public void A_material_samples_the_picture_and_the_texture_that_it_has_now()
    {
        using var rig = new Rig();
        using SKSurface window = SKSurface.Create(new SKImageInfo(Display.Width, Display.Height));
        Material material = Made(Plain("white", Rgba.White));
        Image image = rig.Show(new Image(Plain("white", Rgba.White)) { Material = material }.OnNode("Sampled").Fill());

        (Action Change, SKColor Expected)[] steps =
        [
            (() => { }, new SKColor(255, 255, 255)),
            (() => image.Sprite = Plain("green", new Rgba(0, 1, 0)), new SKColor(0, 255, 0)),
            (() => material.SetTexture("tint", Plain("half", new Rgba(1, 0.5f, 1))), new SKColor(0, 127, 0)),
            (() => material.SetTexture("tint", null), new SKColor(0, 255, 0)),
        ];
        foreach (var (change, expected) in steps)
        {
            change();
            rig.Frames();
            SKColor colour = Drawn(window).GetPixel(Display.Width / 2, Display.Height / 2);
            Assert.Equal(expected.Green, colour.Green, tolerance: 1);
            Assert.Equal(expected.Blue, colour.Blue);
        }
    }

    /// <summary>
    /// Art drawn at a new pixel scale is rasterised anew, and a texture's sampler follows its pixels there and back, not
    /// the sprite that they are of.
    /// </summary>
    [Fact]
    public void A_texture_is_sampled_at_the_pixel_scale_that_the_window_has_now()
    {
        using var rig = new Rig();
        // Blue as painted at its own size, green as painted at twice that.
        Sprite scaled = Sprite.Drawn("scaled", 32, 32,
            canvas => canvas.Clear(canvas.TotalMatrix.ScaleX > 1.5f ? SKColors.Lime : SKColors.Blue));
        rig.Show(new Image(Plain("white", Rgba.White)) { Material = Made(scaled) }.OnNode("Scaled").Fill());
        rig.Frames();

        foreach ((int scale, SKColor expected) in new[] { (1, SKColors.Blue), (2, SKColors.Lime), (1, SKColors.Blue) })
        {
            using SKSurface window = SKSurface.Create(new SKImageInfo(Display.Width * scale, Display.Height * scale));
            SKColor colour = Drawn(window).GetPixel(Display.Width * scale / 2, Display.Height * scale / 2);
            Assert.Equal((expected.Green, expected.Blue), (colour.Green, colour.Blue));
        }
    }

    /// <summary>
    /// Textures still being painted are all set painting in the first frame that lacks them, and the material draws
    /// nothing until it has them all.
    /// </summary>
    [Fact]
    public void A_material_orders_every_texture_that_it_lacks_and_draws_only_once_it_has_them()
    {
        // Each painting waits until the test lets it finish, however soon the painting threads would have it done.
        using var pictureMayFinish = new ManualResetEventSlim();
        using var tintMayFinish = new ManualResetEventSlim();
        using var rig = new Rig();
        using SKSurface window = SKSurface.Create(new SKImageInfo(Display.Width, Display.Height));
        // Large enough to be painted off the frame thread.
        Sprite picture = Sprite.Drawn("picture", 300, 300, canvas =>
        {
            pictureMayFinish.Wait();
            canvas.Clear(SKColors.White);
        });
        Sprite tint = Sprite.Drawn("tint", 300, 300, canvas =>
        {
            tintMayFinish.Wait();
            canvas.Clear(SKColors.Lime);
        });
        try
        {
            rig.Show(new Image(picture) { Material = Made(tint) }.OnNode("Awaiting").Fill());
            rig.Frames();

            Assert.Equal(SKColors.Black, CentreDrawnSoFar(window));
            Assert.All(new[] { picture, tint }, sprite => Assert.NotEmpty(sprite.Rasters));

            pictureMayFinish.Set();
            rig.RunUntil(() => picture.IsReady);
            Assert.Equal(SKColors.Black, CentreDrawnSoFar(window));

            tintMayFinish.Set();
            rig.RunUntil(() => CentreDrawnSoFar(window).Green > 200);
        }
        finally
        {
            pictureMayFinish.Set();
            tintMayFinish.Set();
        }
    }

    /// <summary>
    /// A material that is no longer drawn, as on a screen left behind, lets go of the pixels that it sampled within a
    /// few sweeps of the raster cache, and draws as before once it is shown again.
    /// </summary>
    [Fact]
    public void A_material_no_longer_drawn_lets_go_of_its_pixels_and_draws_as_before_when_shown_again()
    {
        using var rig = new Rig();
        using SKSurface window = SKSurface.Create(new SKImageInfo(Display.Width, Display.Height));
        Material material = Made(Plain("half", new Rgba(1, 0.5f, 1)));
        Image image = rig.Show(new Image(Plain("green", new Rgba(0, 1, 0))) { Material = material }.OnNode("Left").Fill());
        SKColor shown = DrawnCentre(rig, window);
        Assert.True(material.HoldsPixels);

        image.Node.SetActive(false);
        for (int i = 0; i < 2 * RasterCache.FramesBetweenSweeps && material.HoldsPixels; i++)
        {
            DrawnCentre(rig, window);
        }

        Assert.False(material.HoldsPixels);
        image.Node.SetActive(true);
        SKColor again = DrawnCentre(rig, window);
        Assert.Equal((shown.Green, shown.Blue), (again.Green, again.Blue));
    }

    private static Material Made(Sprite tint)
    {
        var material = new Material(Swept);
        material.SetTexture("tint", tint);
        return material;
    }

    private static Sprite Plain(string name, Rgba colour) => Sprite.FromPixels(name, 8, 8, (_, _) => colour);

    private static SKColor DrawnCentre(Rig rig, SKSurface window)
    {
        rig.Frames(7);
        return Drawn(window).GetPixel(Display.Width / 2, Display.Height / 2);
    }

    private static SKColor CentreDrawnSoFar(SKSurface window) =>
        Drawn(window, complete: false).GetPixel(Display.Width / 2, Display.Height / 2);

    /// <summary>The whole stage as drawn now, at the window's size.</summary>
    private static SKBitmap Drawn(SKSurface window, bool complete = true)
    {
        SKRectI area = window.Canvas.DeviceClipBounds;
        window.Canvas.Clear(SKColors.Black);
        Display.Draw(window.Canvas, area.Width, area.Height, complete);
        var pixels = new SKBitmap(area.Width, area.Height);
        window.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
        return pixels;
    }
}
