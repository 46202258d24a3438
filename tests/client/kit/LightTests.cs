using SkiaSharp;
using Vantorra.Scenes;
using Vantorra.Testing;

namespace Vantorra.Client.Tests;

public sealed class LightTests : RigTests
{
    protected override void Restore()
    {
        Display.PixelScale = 1;
    }

    // Turns that are not whole degrees, sizes, and windows at one, two, one and a quarter and a half real pixels a
    // unit: where a shape falls on a pixel's centre differs with each, and at a half the raster is coarser than the
    // blur. A name ending in "tinted" is coloured, faded and grey, as a colour filter and the paint's opacity act on
    // the outline's shader.
    public static TheoryData<string, float, float, int, int> Lights => new()
    {
        { "rays tinted", 7.3f, 1.4f, 1280, 720 },
        { "glow tinted", 3.1f, 2, 1600, 1000 },
        { "rays", 0, 1, 1280, 720 },
        { "rays", 15.37f, 2, 640, 360 },
        { "glow", 15.37f, 2, 320, 180 },
        { "rays", 6.37f, 1, 1280, 720 },
        { "rays", 15.37f, 1, 1280, 720 },
        { "rays", -100.2f, 2.3f, 1280, 720 },
        { "rays", 36.63f, 1.7f, 2560, 1440 },
        { "rays", 21.11f, 0.3f, 2560, 1440 },
        { "rays", 24.37f, 1, 1600, 1000 },
        { "rays", 6.11f, 0.3f, 1600, 1000 },
        { "glow", 0, 1, 1280, 720 },
        { "glow", 30.4f, 5.5f, 2560, 1440 },
        { "glow", 12.5f, 0.7f, 1600, 1000 },
    };

    /// <summary>
    /// Lights are drawn as their outline alone. What that leaves out must be clear: a gap in it would cut a ray. The
    /// light is white and added at full strength, so that the least light left out shows.
    /// </summary>
    [Theory]
    [MemberData(nameof(Lights))]
    public void A_light_drawn_within_its_outline_is_the_whole_picture(
        string light, float degrees, float scale, int width, int height)
    {
        Display.PixelScale = MathF.Min((float)width / Display.Width, (float)height / Display.Height);
        bool isRays = light.StartsWith("rays", StringComparison.Ordinal);
        bool isTinted = light.EndsWith("tinted", StringComparison.Ordinal);
        float side = isRays ? 512 * scale : 128 * scale;
        Image shown = rig.Show(new Image(isRays ? Skin.Rays : Skin.Glow)
        {
            Blend = isTinted ? Blend.Normal : Blend.Add,
            Colour = isTinted ? Theme.PaleGold.WithAlpha(0.55f) : Rgba.White,
            Greyscale = isTinted,
        }.OnNode("Light").Sized(side, side).Turned(degrees));
        Sprite picture = shown.Sprite!;
        IReadOnlyList<SKPoint[]>? outline = picture.Outline;
        Assert.NotNull(outline);
        rig.Frames();

        using SKSurface outlined = Draw(width, height);
        picture.Outline = null;
        try
        {
            using SKSurface whole = Draw(width, height);
            (int worst, int lit) = Compare(outlined, whole);
            Assert.True(lit > 1000, $"Only {lit} pixels are lit.");
            Assert.True(worst <= 1, $"A pixel differs by {worst}.");
        }
        finally
        {
            picture.Outline = outline;
        }
    }

    /// <summary>
    /// Two shapes over one another would draw a pixel twice, brighter under added light. Those that meet share a side
    /// and no more.
    /// </summary>
    [Theory]
    [InlineData("rays")]
    [InlineData("glow")]
    public void No_two_shapes_of_a_light_overlap(string light)
    {
        IReadOnlyList<SKPoint[]> shapes = (light == "rays" ? Skin.Rays : Skin.Glow).Outline!;
        for (int i = 0; i < shapes.Count; i++)
        {
            for (int j = i + 1; j < shapes.Count; j++)
            {
                Assert.False(Overlap(shapes[i], shapes[j]), $"Shapes {i} and {j} overlap.");
            }
        }
    }

    /// <summary>Whether two convex shapes share more than a side: no side of either has them on its two sides.</summary>
    private static bool Overlap(SKPoint[] one, SKPoint[] other)
    {
        const float Touch = 0.01f;
        foreach (SKPoint[] shape in new[] { one, other })
        {
            for (int i = 0; i < shape.Length; i++)
            {
                SKPoint along = shape[(i + 1) % shape.Length] - shape[i];
                var across = new SKPoint(-along.Y, along.X);
                float length = across.Length;
                if (length < 1e-4f)
                {
                    continue;
                }

                (float Min, float Max) a = Project(one, across, length);
                (float Min, float Max) b = Project(other, across, length);
                if (a.Max <= b.Min + Touch || b.Max <= a.Min + Touch)
                {
                    return false;
                }
            }
        }

        return true;

        static (float, float) Project(SKPoint[] shape, SKPoint axis, float length)
        {
            float[] reach = [.. shape.Select(p => (p.X * axis.X + p.Y * axis.Y) / length)];
            return (reach.Min(), reach.Max());
        }
    }

    private static SKSurface Draw(int width, int height)
    {
        var surface = SKSurface.Create(new SKImageInfo(width, height));
        Display.Draw(surface.Canvas, width, height, complete: true);
        return surface;
    }

    /// <summary>The largest difference in any channel, and how many pixels are not the room's.</summary>
    private static (int Worst, int Lit) Compare(SKSurface first, SKSurface second)
    {
        using SKImage a = first.Snapshot();
        using SKImage b = second.Snapshot();
        using SKBitmap one = SKBitmap.FromImage(a);
        using SKBitmap other = SKBitmap.FromImage(b);
        SKColor[] left = one.Pixels;
        SKColor[] right = other.Pixels;
        int worst = 0;
        int lit = 0;
        for (int i = 0; i < left.Length; i++)
        {
            (SKColor p, SKColor q) = (left[i], right[i]);
            worst = Math.Max(worst, Math.Max(
                Math.Max(Math.Abs(p.Red - q.Red), Math.Abs(p.Green - q.Green)),
                Math.Max(Math.Abs(p.Blue - q.Blue), Math.Abs(p.Alpha - q.Alpha))));
            lit += q != right[0] ? 1 : 0;
        }

        return (worst, lit);
    }
}
