using SkiaSharp;

namespace Vantorra.Engine.Tests;

public class LabelTests
{
    /// <summary>
    /// Text stretched more along one axis than the other, as on a card that turns, is drawn from a picture of the
    /// label: it must lie where the stretched text would, as crisp as the text drawn as it is.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(0.5f, 1)]
    [InlineData(1, 0.6f)]
    [InlineData(0.3f, 1.1f)]
    [InlineData(1.7f, 1.2f)]
    public void Stretched_text_keeps_its_place_and_its_edges(float x, float y)
    {
        using var rig = new Rig();
        Label upright = rig.Show(Caption().OnNode("Upright").Sized(600, 120).At(0, 150));
        Label stretched = rig.Show(Caption().OnNode("Stretched").Sized(600, 120).At(0, -150));
        stretched.Node.LocalScale = new Vec3(x, y, 1);
        rig.Frames();

        using SKBitmap shot = SKBitmap.Decode(Rig.Shot($"stretched-{x}-{y}"));
        (SKRectI ink, float blur) = InkIn(shot, new SKRectI(0, 0, 1280, 360));
        (SKRectI stretchedInk, float stretchedBlur) = InkIn(shot, new SKRectI(0, 360, 1280, 720));

        // The upright caption is centred 150 units above the middle, the stretched one as far below it.
        float middleX = 640;
        Assert.InRange(stretchedInk.Width, ink.Width * x - 3, ink.Width * x + 3);
        Assert.InRange(stretchedInk.Height, ink.Height * y - 3, ink.Height * y + 3);
        Assert.InRange(stretchedInk.MidX, middleX + (ink.MidX - middleX) * x - 2, middleX + (ink.MidX - middleX) * x + 2);
        Assert.InRange(stretchedInk.MidY - 510, (ink.MidY - 210) * y - 2, (ink.MidY - 210) * y + 2);
        // Thinner strokes have more edge for their ink; a picture made at too few pixels has several times as much.
        Assert.True(stretchedBlur <= 2 * blur, $"{stretchedBlur} against {blur}");
    }

    private static Label Caption() => new() { Text = "Vantorra", FontSize = 72 };

    // Where the white text lies in that part of the picture, and how soft its edges are: the pixels part lit, for
    // each one fully lit.
    private static (SKRectI Ink, float Blur) InkIn(SKBitmap shot, SKRectI part)
    {
        var ink = SKRectI.Empty;
        int lit = 0;
        int soft = 0;
        for (int row = part.Top; row < part.Bottom; row++)
        {
            for (int column = part.Left; column < part.Right; column++)
            {
                byte red = shot.GetPixel(column, row).Red;
                lit += red > 215 ? 1 : 0;
                soft += red is > 40 and <= 215 ? 1 : 0;
                if (red > 128)
                {
                    var pixel = SKRectI.Create(column, row, 1, 1);
                    ink = ink.IsEmpty ? pixel : SKRectI.Union(ink, pixel);
                }
            }
        }

        return (ink, (float)soft / Math.Max(1, lit));
    }
}
