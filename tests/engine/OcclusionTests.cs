using SkiaSharp;
using Xunit;

namespace Vantorra.Engine.Tests;

public class OcclusionTests
{
    public static TheoryData<string> Placings => [.. Placed.Keys];

    // Each turns or leans an image of 300x200 with its middle at the middle of the screen, and maybe clips it to itself.
    private static Dictionary<string, (float ImageCorner, float ClipCorner, SKMatrix Matrix)> Placed { get; } = new()
    {
        ["rounded image, upright"] = (40, 0, SKMatrix.CreateTranslation(640, 360)),
        ["rounded image, turned"] = (40, 0, SKMatrix.CreateTranslation(640, 360).PreConcat(SKMatrix.CreateRotationDegrees(20))),
        ["rounded image, in perspective"] = (40, 0, Leaning(-0.0015f)),
        ["rounded clip, upright"] = (0, 40, SKMatrix.CreateTranslation(640, 360)),
        ["rounded clip, turned"] = (0, 40, SKMatrix.CreateTranslation(640, 360).PreConcat(SKMatrix.CreateRotationDegrees(20))),
        ["rounded clip, in perspective, near side right"] = (0, 40, Leaning(-0.0015f)),
        ["rounded clip, in perspective, near side left"] = (0, 40, Leaning(0.0015f)),
        ["rounded clip, turned a little"] = (0, 30, SKMatrix.CreateTranslation(640, 360).PreConcat(SKMatrix.CreateRotationDegrees(3))),
        ["rounded image, stretched"] = (30, 0, SKMatrix.CreateTranslation(640, 360).PreConcat(SKMatrix.CreateScale(2.5f, 1.5f))),
    };

    /// <summary>
    /// Every pixel that an opaque image is said to hide is one that it covers whole as it is drawn, turned, leant away
    /// or clipped with rounded corners, and some are.
    /// </summary>
    [Theory]
    [MemberData(nameof(Placings))]
    public void What_an_image_is_said_to_hide_it_covers_whole(string placing)
    {
        using var rig = new Rig();
        (float imageCorner, float clipCorner, SKMatrix matrix) = Placed[placing];
        Image image = rig.Show(new Image { Solid = true, CornerRadius = imageCorner }.OnNode("Card").Sized(300, 200));
        ClipRegion? clip = clipCorner > 0 ? new ClipRegion(null, matrix, image.Node.Rect, clipCorner) : null;
        var item = new DrawItem(image, matrix, 1, clip, TakesInput: false, IsInWorld: false, Still: null);

        SKRectI hidden = Occlusion.HiddenBy(item, SKMatrix.Identity);
        using var surface = SKSurface.Create(new SKImageInfo(Display.Width, Display.Height));
        surface.Canvas.Clear(SKColors.Transparent);
        Painter.Paint(surface.Canvas, [item], SKMatrix.Identity, complete: true);
        using SKImage drawn = surface.Snapshot();
        using var pixels = SKBitmap.FromImage(drawn);

        Assert.False(hidden.IsEmpty);
        for (int y = hidden.Top; y < hidden.Bottom; y++)
        {
            for (int x = hidden.Left; x < hidden.Right; x++)
            {
                Assert.True(pixels.GetPixel(x, y).Alpha == byte.MaxValue, $"The pixel at ({x}, {y}) in {hidden} lets light through.");
            }
        }
    }

    // Turned about the upright axis through its middle, the nearer side larger.
    private static SKMatrix Leaning(float perspective)
    {
        var lean = new SKMatrix(1, 0, 0, 0, 1, 0, perspective, 0, 1);
        return SKMatrix.CreateTranslation(640, 360).PreConcat(lean);
    }
}
