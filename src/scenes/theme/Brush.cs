using SkiaSharp;

namespace Vantorra.Scenes;

/// <summary>Short strokes for the painters of <see cref="Sprite.Drawn"/>. Coordinates run right and down.</summary>
public static class Brush
{
    public static SKPaint Solid(Rgba colour) => new() { IsAntialias = true, Color = colour };

    /// <summary>The colours, evenly spread from one height to another.</summary>
    public static SKPaint Down(float top, float bottom, params Rgba[] colours) => Shaded(SKShader.CreateLinearGradient(
        new SKPoint(0, top), new SKPoint(0, bottom), ToSkia(colours), SKShaderTileMode.Clamp));

    /// <summary>The colours, evenly spread from one side to the other.</summary>
    public static SKPaint Across(float left, float right, params Rgba[] colours) =>
        Shaded(SKShader.CreateLinearGradient(
        new SKPoint(left, 0), new SKPoint(right, 0), ToSkia(colours), SKShaderTileMode.Clamp));

    /// <summary>The colours, evenly spread from a point outwards.</summary>
    public static SKPaint Radial(float x, float y, float radius, params Rgba[] colours) => Shaded(
        SKShader.CreateRadialGradient(new SKPoint(x, y), radius, ToSkia(colours), SKShaderTileMode.Clamp));

    public static SKPaint Stroke(this SKPaint paint, float width)
    {
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        return paint;
    }

    public static SKPaint Blurred(this SKPaint paint, float sigma)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
        paint.MaskFilter = blur;
        return paint;
    }

    /// <summary>Draws a rounded rectangle, and disposes of the paint.</summary>
    public static void Round(this SKCanvas canvas, SKRect rect, float radius, SKPaint paint)
    {
        using (paint)
        {
            canvas.DrawRoundRect(rect, radius, radius, paint);
        }
    }

    /// <summary>Draws a circle, and disposes of the paint.</summary>
    public static void Disc(this SKCanvas canvas, float x, float y, float radius, SKPaint paint) =>
        canvas.Round(new SKRect(x - radius, y - radius, x + radius, y + radius), radius, paint);

    /// <summary>Draws a path given in SVG's notation, and disposes of the paint.</summary>
    public static void Shape(this SKCanvas canvas, string outline, SKPaint paint)
    {
        using (paint)
        {
            using SKPath path = SKPath.ParseSvgPathData(outline);
            canvas.DrawPath(path, paint);
        }
    }

    public static SKRect Inset(this SKRect rect, float by) => SKRect.Inflate(rect, -by, -by);

    public static SKRect Lowered(this SKRect rect, float by) =>
        rect with { Top = rect.Top + by, Bottom = rect.Bottom + by };

    private static SKColor[] ToSkia(Rgba[] colours) => Array.ConvertAll(colours, colour => (SKColor)colour);

    private static SKPaint Shaded(SKShader shader)
    {
        using (shader)
        {
            return new SKPaint { IsAntialias = true, Shader = shader };
        }
    }
}
