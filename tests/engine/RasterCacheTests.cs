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
        Sprite[] left = [.. Enumerable.Range(0, 4).Select(i => Whole($"Left{i}"))];
        Image[] images = [.. left.Select(sprite => rig.Show(new Image(sprite).OnNode(sprite.Name).Fill()))];
        Draw(rig, window, () => left.All(sprite => sprite.Rasters is [{ IsDone: true }]));
        foreach (Image image in images)
        {
            image.Node.Destroy();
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
}
