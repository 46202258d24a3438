using SkiaSharp;

namespace Vantorra.Engine.Tests;

public class StillLayerTests
{
    [Fact]
    public void A_kept_picture_follows_every_change()
    {
        using var rig = new Rig();
        using var screen = new SKBitmap(Display.Width, Display.Height);
        using var canvas = new SKCanvas(screen);
        Image square = Image.OfColour(Rgba.White).OnNode("Square");
        rig.Show(new Node("Layer", square).With(new StillLayer()));

        Assert.Equal(SKColors.White, CentreAfter(() => { }));
        Assert.Equal(SKColors.Red, CentreAfter(() => square.Colour = new Rgba(1, 0, 0)));
        Assert.Equal(SKColors.Black, CentreAfter(() => square.At(200, 0)));
        Assert.Equal(SKColors.Red, CentreAfter(() => square.Sized(500, 100)));
        Assert.Equal(SKColors.Black, CentreAfter(() => square.Solid = false));

        SKColor CentreAfter(Action change)
        {
            for (int frame = 0; frame < 20; frame++)
            {
                Display.Draw(canvas, screen.Width, screen.Height);
            }

            change();
            Display.Draw(canvas, screen.Width, screen.Height);
            return screen.GetPixel(screen.Width / 2, screen.Height / 2);
        }
    }
}
