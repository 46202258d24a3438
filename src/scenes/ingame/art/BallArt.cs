/*
 * Paints the balls' pictures in code when their resource names are asked for. Ball turns a number
 * into a sprite and leaves the drawing to Paint, while Shadow and Reflections supply overlays that
 * do not depend on the number. Paint fills the whole square up to its corners and does not cut out
 * a circle.
 */
using SkiaSharp;

namespace Vantorra.Scenes.InGame;

/// <summary>
/// The balls' flat pictures, each one side seen from straight on, and the light and shadow that go with them.
/// </summary>
public static class BallArt
{
    const float Side = 52;
    const float Middle = Side / 2;
    const int Solids = 8;
    const int Numbered = 15;
    const int QuestCueBall = 20;

    static readonly Rgba Ivory = Rgba.Hex(0xFDFAF0);
    static readonly uint[] Colours = [0xFFC81E, 0x1F55DC, 0xE8281E, 0x7732BE, 0xFF7F14, 0x12964A, 0x96222A, 0x17181C];

    /// <summary>
    /// An id that does not parse as a whole number, or is negative, gives null instead of a sprite.
    /// </summary>
    [Resource("ingame/balls/*")]
    static Sprite? Ball(string id) =>
        int.TryParse(id, out int number) && number >= 0
            ? Sprite.Drawn("ball " + id, Side, Side, canvas => Paint(canvas, number)) : null;

    [Resource("ingame/balls/ambientocclusion")]
    static Sprite Shadow() =>
        Sprite.Drawn("ball shadow", 48, 48, canvas => canvas.Disc(24, 24, 24, Brush.Radial(24, 24, 24,
        [.. ((float[])[0.7f, 0.7f, 0.68f, 0.62f, 0.46f, 0.2f, 0]).Select(Rgba.Black.WithAlpha)])));

    [Resource("ingame/balls/ballenvlightning")]
    static Sprite Reflections() => Sprite.Drawn("ball lights", Side, Side, canvas =>
    {
        canvas.Disc(18, 15, 15, Brush.Radial(18, 15, 15, Rgba.White.WithAlpha(0.3f), Rgba.White.WithAlpha(0)));
        canvas.Shape("M45 33Q41 44 29 47", Brush.Solid(Rgba.White.WithAlpha(0.22f)).Stroke(3).Blurred(1.6f));
        canvas.Shape("M12.5 15.5Q14.5 11.5 19 10", Brush.Solid(Rgba.White.WithAlpha(0.95f)).Stroke(4.5f).Blurred(0.9f));
    });

    static void Paint(SKCanvas canvas, int number)
    {
        canvas.Clear(Ivory);
        if (number is 0 or QuestCueBall)
        {
            // The spot lets the player see the cue ball's spin.
            canvas.Disc(Middle + 9, Middle + 7, 3, Brush.Solid(Rgba.Hex(0xD8402F)));
            return;
        }

        // A striped ball's band reaches 0.6 * 26 = 15.6 units either way, from 10.4 to 41.6;
        // otherwise it covers the full 52.
        float band = number is > Solids and <= Numbered ? 0.6f * Middle : Middle;
        // The colours repeat after eight, so 1 and 9 share index 0, and 21 gives 20 % 8 = 4. Zero
        // would give index -1, but it has already returned above.
        Rgba colour = Rgba.Hex(Colours[(number - 1) % Solids]);
        canvas.Round(new SKRect(0, Middle - band, Side, Middle + band), 0, Brush.Solid(colour));
        canvas.Disc(Middle, Middle, 12.5f, Brush.Solid(Ivory));
        if (number > Numbered)
        {
            canvas.Shape("M26 16l3 7 7 .5-5.5 5 2 7-6.5-4-6.5 4 2-7-5.5-5 7-.5z", Brush.Solid(colour));
            return;
        }

        using SKFont font = Fonts.Create(FontWeight.Black, number < 10 ? 20 : 17);
        using SKPaint ink = Brush.Solid(Rgba.Hex(0x111216));
        canvas.DrawText($"{number}", Middle, Middle + font.Size * 0.35f, SKTextAlign.Center, font, ink);
        // The bar marks which way up the digit is, since a 6 turned over reads as a 9.
        if (number is 6 or 9)
        {
            canvas.DrawRect(Middle - 4, Middle + 8.5f, 8, 1.4f, ink);
        }
    }
}
