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

    /// <summary>A layer as large as a big window is kept in bands of rows, painted a frame apart.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_kept_picture_is_the_layer_drawn_graphic_by_graphic(int scale)
    {
        using var rig = new Rig();
        Node layer = rig.Show(new Node("Layer",
            Image.OfColour(new Rgba(1, 0, 0)).OnNode("Top").At(0, 300).Sized(1200, 100),
            Image.OfColour(new Rgba(0, 1, 0)).OnNode("Middle").Sized(1200, 100),
            Image.OfColour(new Rgba(0, 0, 1)).OnNode("Bottom").At(0, -300).Sized(1200, 100)));
        AssertKeptAsDrawnOneByOne(layer, scale);
    }

    /// <summary>
    /// Light added to a clear picture that is then laid over the screen is not light added to the screen, where what
    /// it falls on is see-through: a layer with such light, over a screen of its own, is drawn graphic by graphic.
    /// </summary>
    [Fact]
    public void A_layer_that_adds_light_over_a_soft_edge_looks_as_drawn_graphic_by_graphic()
    {
        using var rig = new Rig();
        rig.Show(Image.OfColour(new Rgba(0.2f, 0.3f, 0.5f)).OnNode("Screen").Sized(Display.Width, Display.Height));
        Node layer = rig.Show(new Node("Layer",
            Image.OfColour(new Rgba(0.8f, 0.4f, 0.2f, 0.5f)).OnNode("Face").Sized(400, 200),
            new Image { Solid = true, Colour = new Rgba(0.3f, 0.3f, 0.3f, 0.6f), Blend = Blend.Add }.OnNode("Light")
                .Sized(300, 300)));
        AssertKeptAsDrawnOneByOne(layer, scale: 1);
    }

    /// <summary>Once settled, a layer with a still layer looks as it did drawn graphic by graphic.</summary>
    private static void AssertKeptAsDrawnOneByOne(Node layer, int scale)
    {
        using var screen = new SKBitmap(Display.Width * scale, Display.Height * scale);
        using var canvas = new SKCanvas(screen);
        byte[] drawnOneByOne = DrawnAfterSettling();

        layer.With(new StillLayer());
        Assert.Equal(drawnOneByOne, DrawnAfterSettling());

        byte[] DrawnAfterSettling()
        {
            for (int frame = 0; frame < 30; frame++)
            {
                Display.Draw(canvas, screen.Width, screen.Height);
            }

            return screen.Bytes;
        }
    }
}
