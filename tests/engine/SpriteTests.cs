namespace Vantorra.Engine.Tests;

public class SpriteTests
{
    [Fact]
    public void Vector_art_draws_the_same_after_the_collector_has_run()
    {
        const string Svg = "<svg xmlns='http://www.w3.org/2000/svg' width='40' height='20'>"
            + "<rect width='20' height='20' fill='#ff8800'/></svg>";
        Sprite sprite = Sprite.FromSvg(Svg, "half");
        Rgba[,] first = sprite.ReadPixels();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Rgba[,] again = sprite.ReadPixels();

        Assert.Equal(Rgba.Hex(0xFF8800), first[10, 10]);
        Assert.Equal(0, first[30, 10].A);
        Assert.Equal(first, again);
    }
}
