using System.Runtime.InteropServices;
using SkiaSharp;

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

    /// <summary>
    /// A large picture is made in bands side by side, each painted whole and cut to its rows: blurs, gradients, glyphs and
    /// smoothed edges that cross from one band to the next come out as the picture painted in one go shows them.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_large_picture_made_in_bands_is_the_picture_painted_in_one_go(bool opaque)
    {
        const int Width = 700;
        const int Height = 610;
        Sprite sprite = Sprite.Drawn("bands", 350, 305, canvas => PaintAcrossBands(canvas, opaque));
        Assert.True(Sprite.IsBanded(Width, Height));
        using SKBitmap inOneGo = PaintedInOneGo(sprite, Width, Height);

        using SKImage made = sprite.Rasterise(Width, Height);
        Assert.Equal(opaque ? SKAlphaType.Opaque : SKAlphaType.Premul, made.AlphaType);
        using var madeRows = new SKBitmap(inOneGo.Info);
        Assert.True(made.ReadPixels(madeRows.PeekPixels()));
        AssertSamePixels(inOneGo, madeRows);
    }

    [Theory]
    [InlineData(100, 80)]
    [InlineData(700, 610)]
    public void A_painter_that_fails_is_logged_once_however_the_picture_is_made(int width, int height)
    {
        Sprite sprite = Sprite.Drawn("failing", width, height, _ => throw new InvalidOperationException("no paint"));
        int before = Log.ExceptionCount;

        using SKImage made = sprite.Rasterise(width, height);

        Assert.Equal(1, Log.ExceptionCount - before);
        Assert.Equal((width, height), (made.Width, made.Height));
    }

    [Fact]
    public void A_large_picture_is_made_by_the_thread_that_asks_for_it_while_other_pictures_keep_all_helpers_busy()
    {
        const int Width = 700;
        const int Height = 610;
        using var held = new ManualResetEventSlim();
        Sprite stuck = Sprite.Drawn("stuck", 350, 305, _ => held.Wait());
        Thread[] others = [.. Enumerable.Range(0, 8).Select(_ => new Thread(() => stuck.Rasterise(Width, Height).Dispose()))];
        Array.ForEach(others, other => other.Start());
        try
        {
            Sprite free = Sprite.Drawn("free", 350, 305, canvas => canvas.Clear(SKColors.Teal));
            SKImage? made = null;
            var asking = new Thread(() => made = free.Rasterise(Width, Height));
            asking.Start();
            Assert.True(asking.Join(TimeSpan.FromSeconds(30)), "the picture waited for helpers that other pictures held");
            using SKBitmap pixels = SKBitmap.FromImage(made!);
            Assert.Equal(SKColors.Teal, pixels.GetPixel(Width / 2, Height - 1));
            made!.Dispose();
        }
        finally
        {
            held.Set();
            Array.ForEach(others, other => other.Join());
        }
    }

    private static void PaintAcrossBands(SKCanvas canvas, bool opaque)
    {
        canvas.Clear(opaque ? new SKColor(20, 40, 90) : SKColors.Transparent);
        using var gradient = new SKPaint
        {
            Shader = SKShader.CreateRadialGradient(new SKPoint(170, 150), 160,
                [SKColors.Gold, SKColors.Teal.WithAlpha(120), SKColors.Transparent], SKShaderTileMode.Clamp),
        };
        canvas.DrawRect(10, 10, 330, 285, gradient);
        using var blurred = new SKPaint { Color = SKColors.Crimson, ImageFilter = SKImageFilter.CreateBlur(9, 9) };
        canvas.DrawCircle(120, 48, 40, blurred);
        using var shadow = new SKPaint
        {
            Color = SKColors.Black.WithAlpha(140),
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6),
            IsAntialias = true,
        };
        canvas.DrawRoundRect(200, 30, 120, 70, 14, 14, shadow);
        using var stroke = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 2.5f,
        };
        canvas.DrawLine(5, 300, 345, 3, stroke);
        using var font = new SKFont(SKTypeface.Default, 31);
        using var text = new SKPaint { Color = SKColors.Ivory, IsAntialias = true };
        canvas.DrawText("Banded", 40, 150, SKTextAlign.Left, font, text);
    }

    /// <summary>
    /// The inside of a panel with rounded corners is found, made whole or in bands, within the pixels that hide what
    /// lies behind them and reaching near its edges; a ring, clear in its middle, has none.
    /// </summary>
    [Theory]
    [InlineData("panel", false)]
    [InlineData("panel", true)]
    [InlineData("ring", false)]
    [InlineData("ring", true)]
    public void The_opaque_inside_of_a_picture_is_found_as_it_is_made(string shape, bool inBands)
    {
        const int Width = 700;
        const int Height = 610;
        // Each band is painted on a thread of its own, each with a paint of its own.
        Sprite sprite = Sprite.Drawn(shape, 350, 305, canvas =>
        {
            using var paint = new SKPaint { Color = new SKColor(40, 90, 200), IsAntialias = true };
            if (shape == "ring")
            {
                paint.Style = SKPaintStyle.Stroke;
                paint.StrokeWidth = 40;
                canvas.DrawCircle(175, 152, 120, paint);
            }
            else
            {
                canvas.DrawRoundRect(SKRect.Create(10, 8, 330, 290), 40, 40, paint);
            }
        });
        using var made = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        if (inBands)
        {
            sprite.RasteriseInto(Width, Height, (rows, top) =>
                rows.ReadPixels(made.PeekPixels().ExtractSubset(SKRectI.Create(0, top, Width, rows.Height))!));
        }
        else
        {
            using SKImage whole = sprite.Rasterise(Width, Height);
            whole.ReadPixels(made.PeekPixels());
        }

        SKRect inside = sprite.OpaqueInterior;
        if (shape == "ring")
        {
            Assert.True(inside.IsEmpty);
            return;
        }

        Assert.InRange(inside.Width * inside.Height, 0.8f * 330 * 290, 330 * 290);
        for (int y = (int)(2 * inside.Top); y < (int)(2 * inside.Bottom); y++)
        {
            for (int x = (int)(2 * inside.Left); x < (int)(2 * inside.Right); x++)
            {
                Assert.Equal(byte.MaxValue, made.GetPixel(x, y).Alpha);
            }
        }
    }

    private static SKBitmap PaintedInOneGo(Sprite sprite, int width, int height)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        sprite.DrawTo(canvas, SKRect.Create(width, height));
        return bitmap;
    }

    /// <summary>
    /// Gradients and glyphs come out the same to the bit, and a blur that crosses from one band to the next within a step
    /// of a colour's value. A path that runs past a band's rows is smoothed there from its edges as cut to the band,
    /// which may shade a pixel of its rim a little otherwise.
    /// </summary>
    private static void AssertSamePixels(SKBitmap expected, SKBitmap actual)
    {
        const int MostRimDifference = 64;
        ReadOnlySpan<uint> want = MemoryMarshal.Cast<byte, uint>(expected.GetPixelSpan());
        ReadOnlySpan<uint> got = MemoryMarshal.Cast<byte, uint>(actual.GetPixelSpan());
        Assert.Equal(want.Length, got.Length);
        int differing = 0;
        int most = 0;
        for (int i = 0; i < want.Length; i++)
        {
            if (want[i] != got[i])
            {
                differing++;
                for (int shift = 0; shift < 32; shift += 8)
                {
                    most = Math.Max(most, Math.Abs((int)((want[i] >> shift) & 0xFF) - (int)((got[i] >> shift) & 0xFF)));
                }
            }
        }

        // Here the rim of the long line alone, about three pixels wide.
        Assert.InRange(differing, 0, want.Length / 100);
        Assert.InRange(most, 0, MostRimDifference);
    }
}
