using SkiaSharp;

namespace Vantorra.Scenes.Map;

/// <summary>
/// A picture whose edge goes on for ever in its plane, so that the world has no end. The camera never sees the horizon,
/// so this fills the screen, in one pass without blending.
/// </summary>
sealed class GroundPlane(Sprite picture, Rgba untilReady) : Graphic
{
    // It reaches past any screen, wherever its node's rectangle lies.
    public override SKRect Bounds => SKRect.Inflate(DrawRect, 1e6f, 1e6f);

    protected override int? Stamp => HashCode.Combine(picture, untilReady);

    protected override Sprite DrawnSprite => picture;

    protected override void Draw(Painter painter)
    {
        SKRect area = DrawRect;
        SKImage? pixels = painter.Pixels(picture, Node.Size);
        using SKShader? shader =
            pixels?.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear),
            SKMatrix.CreateScaleTranslation(area.Width / pixels.Width, area.Height / pixels.Height, area.Left, area.Top));
        SKPaint paint = painter.Paint(untilReady);
        paint.IsAntialias = false;
        paint.BlendMode = SKBlendMode.Src;
        paint.Shader = shader;
        painter.Canvas.DrawPaint(paint);
    }
}
