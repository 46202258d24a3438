/*
 * Draws the chat's emojis in code as shapes and path strings on a canvas 96 units square. Each
 * entry of All hands Face a name, a skin tone and a callback; Face paints the shared head and then
 * runs the callback, so the features land on top of the skin. Line, Eyes, Grin and Tear are the
 * parts that several callbacks share. A new face belongs at the end of All, because inserting or
 * removing one would shift the ids after it.
 */
using SkiaSharp;

namespace Vantorra.Scenes.InGame;

/// <summary>The chat's emojis: one glossy face, with different features.</summary>
static class Emojis
{
    const float Size = 96;
    /// <summary>
    /// Each arc's control point is 12 above its ends, and a quadratic curve reaches half of that,
    /// so the eyes peak at y 36.
    /// </summary>
    const string HappyEyes = "M25 42q8-12 16 0M55 42q8-12 16 0";

    static readonly Rgba Ink = Rgba.Hex(0x5A3208);
    /// <summary>
    /// Static fields are set in the order they are written, and All reads both tones while it is
    /// built, so they must stay above it.
    /// </summary>
    static readonly Tone Sunny = new(Rgba.Hex(0xFFEC7A), Rgba.Hex(0xF59E1B));
    static readonly Tone Flushed = new(Rgba.Hex(0xFFA060), Rgba.Hex(0xD8321E));

    /// <summary>In the order of their chat ids, which other players' games rely on.</summary>
    public static readonly Sprite[] All =
    [
        Face("smile", Sunny, canvas =>
        {
            Eyes(canvas);
            Line(canvas, "M28 58q20 22 40 0");
        }),
        Face("amazed", Sunny, canvas =>
        {
            Eyes(canvas);
            // The second brow mirrors the first about x 48: 25 and 71 add up to 96.
            Line(canvas, "M25 25q7-6 14-3M71 25q-7-6-14-3");
            canvas.Round(SKRect.Create(38, 56, 20, 25), 10, Brush.Solid(Ink));
        }),
        Face("laugh", Sunny, canvas =>
        {
            Line(canvas, HappyEyes);
            Grin(canvas);
            Tear(canvas, 13, 44);
            Tear(canvas, 83, 44);
        }),
        Face("sad", Sunny, canvas =>
        {
            Eyes(canvas);
            Line(canvas, "M23 30q9 0 15-7M73 30q-9 0-15-7M33 72q15-14 30 0");
            Tear(canvas, 26, 50);
        }),
        Face("cool", Sunny, canvas =>
        {
            canvas.Shape("M10 30h76v6l-4 1q-1 17-16 17-13 0-15-16h-6q-2 16-15 16-15 0-16-17l-4-1z",
                Brush.Down(30, 54, Rgba.Hex(0x3A4660), Theme.Night));
            canvas.Shape("M22 44l7-8M58 44l7-8", Brush.Solid(Rgba.White.WithAlpha(0.5f)).Stroke(2.5f));
            Line(canvas, "M34 68q18 10 31-5");
        }),
        Face("wink", Sunny, canvas =>
        {
            // Repeats the left eye from Eyes, which can only draw both, so a change there is
            // needed here too.
            canvas.Round(SKRect.Create(29, 32, 10, 16), 5, Brush.Solid(Ink));
            Line(canvas, "M55 42q8-7 16 0");
            Grin(canvas);
        }),
        Face("angry", Flushed, canvas =>
        {
            Eyes(canvas);
            Line(canvas, "M24 27l18 8M72 27l-18 8M34 71q14-10 28 0");
        }),
        Face("love", Sunny, canvas =>
        {
            const string heart = "c-24-15-8-30 0-18 8-12 24 3 0 18z";
            // The heart uses relative steps only, so one string serves both eyes. Each starts at
            // its lower tip, y 49, where the gradient ends.
            canvas.Shape($"M31 49{heart}M65 49{heart}", Brush.Down(26, 49, Tone.Red.Top, Tone.Red.Bottom));
            Grin(canvas);
        }),
    ];

    static Sprite Face(string name, Tone skin, Action<SKCanvas> features) =>
        Sprite.Drawn($"emoji-{name}", Size, Size, canvas =>
        {
            // Sits 3 lower than the face painted over it, which leaves a thin rim showing along
            // the bottom.
            canvas.Disc(48, 50, 44, Brush.Solid(skin.Lip));
            canvas.Disc(48, 47, 44,
                Brush.Radial(38, 28, 68, skin.Top, Rgba.Lerp(skin.Top, skin.Bottom, 0.35f), skin.Bottom));
            canvas.Shape("M20 26q12-20 36-18-22 4-36 18z", Brush.Solid(Rgba.White.WithAlpha(0.6f)).Blurred(1));
            features(canvas);
        });

    static void Line(SKCanvas canvas, string path) => canvas.Shape(path, Brush.Solid(Ink).Stroke(4.5f));

    static void Eyes(SKCanvas canvas)
    {
        canvas.Round(SKRect.Create(29, 32, 10, 16), 5, Brush.Solid(Ink));
        canvas.Round(SKRect.Create(57, 32, 10, 16), 5, Brush.Solid(Ink));
    }

    static void Grin(SKCanvas canvas)
    {
        // T reflects the control point (69, 80) about the chin at x 48 to (27, 80), which makes
        // the left half match the right. Teeth and tongue go on afterwards, as the mouth would
        // cover them.
        canvas.Shape("M25 55h46q-2 25-23 25T25 55z", Brush.Solid(Ink));
        canvas.Shape("M29 57h38l-2 7H31z", Brush.Solid(Rgba.White));
        canvas.Shape("M37 75q11-10 22 0-11 7-22 0z", Brush.Solid(Tone.Red.Top));
    }

    /// <summary>
    /// The point given is the upper tip; the drop hangs 22 below it, and the gradient covers the
    /// same span.
    /// </summary>
    static void Tear(SKCanvas canvas, float x, float y) =>
        canvas.Shape($"M{x} {y}c-14 16-6 22 0 22s14-6 0-22z",
            Brush.Down(y, y + 22, Rgba.Hex(0xBFE6FF), Tone.Blue.Bottom));
}
