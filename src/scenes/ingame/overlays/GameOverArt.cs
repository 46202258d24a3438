/*
 * Paints the game-over pictures in code and keeps them, so that asking again for the same name and
 * tone gives the same sprite. The public members all end in Once, which looks in Made and on a
 * miss creates the sprite and stores it. Mark adds the shared disc for the round signs, and Soft
 * adjusts the rays after they come back. Made is a plain dictionary with no lock, so calls must
 * not overlap on several threads.
 */
using SkiaSharp;

namespace Vantorra.Scenes.InGame;

/// <summary>The game-over screen's pictures, most of which come in the colour of each tier.</summary>
static class GameOverArt
{
    const float MarkSize = 48;

    /// <summary>
    /// Size and painter are not part of the key: a second picture under a used name and tone would
    /// get the first one back.
    /// </summary>
    static readonly Dictionary<(string, Tone), Sprite> Made = [];

    public static Sprite Win => Mark("win", Tone.Green, "M15 25l6 6 12-14");

    public static Sprite Loss => Mark("loss", Tone.Red, "M17 17l14 14M31 17L17 31");

    public static Sprite StillToPlay => Mark("open", Tone.Navy, "");

    /// <summary>A lamp of that colour in the dark, through which the table just shows.</summary>
    public static Sprite Background(Tone tone) => Once("background", tone, 320, 180, canvas =>
    {
        SKPaint light = Brush.Radial(160, 80, 200,
            Rgba.Lerp(tone.Bottom, Theme.Night, 0.35f).WithAlpha(0.95f), Theme.Night.WithAlpha(0.97f));
        // Dithering keeps a slow, dark gradient over so large an area from showing bands.
        light.IsDither = true;
        // Overhangs the 320 by 180 canvas by 1 on every side, so that no softened edge falls
        // inside the picture.
        canvas.Round(SKRect.Create(-1, -1, 322, 182), 0, light);
    });

    public static Sprite Rays(Tone tone) => Soft(Once("rays", tone, 512, 512, canvas =>
    {
        Skin.Rays.DrawTo(canvas, SKRect.Create(512, 512));
        // Modulate multiplies what is already on the canvas by the tint, so it must follow the
        // rays; clear pixels stay clear.
        canvas.DrawColor((SKColor)tone.Top, SKBlendMode.Modulate);
    }));

    public static Sprite Crown(Tone tone) => Once("crown", tone, 128, 112, canvas =>
    {
        const string points = "M20 86L10 30l30 26 24-42 24 42 30-26-10 56z";
        canvas.Shape(points, Brush.Down(14, 96, Rgba.Lerp(tone.Top, Rgba.White, 0.5f), tone.Top, tone.Bottom));
        // Shades the right half only, retracing points from the middle tip, so the two outlines
        // must change together.
        canvas.Shape("M64 14l24 42 30-26-10 56H64z", Brush.Solid(tone.Lip.WithAlpha(0.18f)));
        canvas.Round(SKRect.Create(17, 84, 94, 22), 6, Brush.Down(84, 106, tone.Top, tone.Bottom, tone.Lip));
        foreach (var (x, y) in new[] { (11, 29), (64, 13), (117, 29) })
        {
            canvas.Disc(x, y, 9, Brush.Radial(x - 3, y - 3, 13, Rgba.White, tone.Top, tone.Bottom));
        }

        canvas.Shape("M64 50l10 14-10 14-10-14z", Brush.Down(50, 78, Tone.Red.Top, Tone.Red.Bottom));
        canvas.Disc(38, 72, 5, Brush.Down(67, 77, Tone.Blue.Top, Tone.Blue.Bottom));
        canvas.Disc(90, 72, 5, Brush.Down(67, 77, Tone.Blue.Top, Tone.Blue.Bottom));
    });

    static Sprite Mark(string name, Tone tone, string sign) => Once(name, tone, MarkSize, MarkSize, canvas =>
    {
        canvas.Disc(24, 24, 21, Brush.Down(3, 45, tone.Top, tone.Bottom));
        canvas.Disc(24, 24, 21, Brush.Solid(Rgba.White.WithAlpha(0.4f)).Stroke(2));
        // StillToPlay passes an empty sign and gets the bare disc.
        if (sign.Length > 0)
        {
            canvas.Shape(sign, Brush.Solid(Rgba.White).Stroke(5));
        }
    });

    static Sprite Soft(Sprite light)
    {
        light.Detail = 1;
        return light;
    }

    static Sprite Once(string name, Tone tone, float width, float height, Action<SKCanvas> painter) =>
        Made.TryGetValue((name, tone), out Sprite? sprite)
            ? sprite
            : Made[(name, tone)] = Sprite.Drawn($"gameover-{name}", width, height, painter);
}
