using SkiaSharp;
using Vantorra.Scenes;
using Vantorra.Testing;

namespace Vantorra.Client.Tests;

public sealed class LightTests : IDisposable
{
    private readonly Rig rig = new();

    public void Dispose() => rig.Dispose();

    public static TheoryData<string, float, float> Lights => new()
    {
        { "rays", 0, 1 },
        { "rays", 7, 1.4f },
        { "rays", 45, 0.6f },
        { "rays", -100, 2.3f },
        { "glow", 0, 1 },
        { "glow", 30, 5.5f },
    };

    /// <summary>
    /// Lights are drawn as their outline alone. What that leaves out must be clear: a gap in it would cut a ray, and two
    /// of its shapes over one another would draw a pixel twice, brighter.
    /// </summary>
    [Theory]
    [MemberData(nameof(Lights))]
    public void A_light_drawn_within_its_outline_is_the_whole_picture(string light, float degrees, float scale)
    {
        Image shown = rig.Show((light == "rays" ? Kit.Rays(512 * scale) : Kit.Glow(128 * scale)).Turned(degrees));
        shown.Blend = Blend.Add;
        Sprite picture = shown.Sprite!;
        IReadOnlyList<SKPoint[]>? outline = picture.Outline;
        Assert.NotNull(outline);
        rig.Frames();

        using SKSurface outlined = Draw();
        picture.Outline = null;
        try
        {
            using SKSurface whole = Draw();
            (int worst, int lit) = Compare(outlined, whole);
            Assert.True(lit > 1000, $"Only {lit} pixels are lit.");
            Assert.True(worst <= 1, $"A pixel differs by {worst}.");
        }
        finally
        {
            picture.Outline = outline;
        }
    }

    private static SKSurface Draw()
    {
        var surface = SKSurface.Create(new SKImageInfo(Display.Width, Display.Height));
        Display.Draw(surface.Canvas, Display.Width, Display.Height, complete: true);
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
