using SkiaSharp;

namespace Vantorra.Scenes.App;

/// <summary>
/// The first picture, drawn straight onto the window before anything else has started: the room and the game's name
/// where the title screen puts it, so that the title screen seems to light up around it.
/// </summary>
public static class Splash
{
    const float NameSize = 116;
    const float LetterSpacing = 5;
    const float Outline = 5;
    const float ShadowDrop = 9;

    // The name's baseline, and the room's light, as the title screen has them on its 1280x720 canvas.
    static readonly SKPoint NameAt = new(640, 236);
    static readonly SKPoint LightAt = new(640, 300);

    public static void Paint(SKCanvas canvas, int width, int height)
    {
        float scale = Math.Min(width / 1280f, height / 720f);
        canvas.Clear(SKColors.Black);
        canvas.Save();
        canvas.Translate((width - 1280 * scale) / 2, (height - 720 * scale) / 2);
        canvas.Scale(scale);
        canvas.ClipRect(SKRect.Create(1280, 720));
        using (var room = new SKPaint())
        {
            room.Shader = SKShader.CreateRadialGradient(LightAt, 900, [Colour(Theme.Room), Colour(Theme.Night)],
                SKShaderTileMode.Clamp);
            canvas.DrawRect(SKRect.Create(1280, 720), room);
        }

        using SKFont font = Fonts.Create(FontWeight.Black, NameSize);
        const string Name = "VANTORRA";
        float[] advances = font.GetGlyphWidths(Name);
        float across = advances.Sum() + LetterSpacing * (Name.Length - 1);
        using var shadow = new SKPaint { IsAntialias = true, Color = Colour(Theme.Night.WithAlpha(0.6f)) };
        using var edge = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 2 * Outline,
            StrokeJoin = SKStrokeJoin.Round,
            Color = Colour(Theme.Night),
        };
        using var face = new SKPaint { IsAntialias = true };
        face.Shader = SKShader.CreateLinearGradient(new SKPoint(0, NameAt.Y - NameSize * 0.72f), NameAt,
            [Colour(Theme.Cream), Colour(Theme.Gold)], SKShaderTileMode.Clamp);
        foreach ((SKPaint paint, float drop) in new[] { (shadow, ShadowDrop), (edge, 0f), (face, 0f) })
        {
            float x = NameAt.X - across / 2;
            for (int i = 0; i < Name.Length; i++)
            {
                canvas.DrawText(Name[i].ToString(), x, NameAt.Y + drop, SKTextAlign.Left, font, paint);
                x += advances[i] + LetterSpacing;
            }
        }

        canvas.Restore();
    }

    static SKColor Colour(Rgba colour) => colour;
}
