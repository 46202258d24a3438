/*
 * Paints the pictures of the minigame dialogs in code and makes materials from the minigame
 * shaders. The public sprites are static properties, each filled once through Sprite.Drawn, and
 * the private methods paint the parts they share, such as balls, glints and the stopwatch. Static
 * initialisers run from top to bottom, so the tones and colour tables must stay above the sprites
 * that use them. Coordinates are in the pixels of the picture being drawn, with y pointing down.
 */
using SkiaSharp;

namespace Vantorra.Scenes.Minigames;

/// <summary>The pictures of the lucky shot's and the nine-ball challenge's dialogs.</summary>
static class MinigameArt
{
    /// <summary>
    /// Stage has positions written for this size, such as the lamp at 270, 310 and the shade from
    /// 490 down, so they have to change along with it.
    /// </summary>
    public const float FrameWidth = 1080;
    public const float FrameHeight = 656;

    public static readonly Tone Free = new(Rgba.Hex(0x2462C8), Rgba.Hex(0x0B1B4A));
    public static readonly Tone Premium = new(Rgba.Hex(0xA81F55), Rgba.Hex(0x2C0826));

    /// <summary>The colours of the goal on the table, the innermost ring first.</summary>
    static readonly (Rgba Fill, Rgba Edge)[] RingColours =
    [
        (Rgba.Hex(0xF8A623), Rgba.Hex(0xFEC849)),
        (Rgba.Hex(0xAF1FE5), Rgba.Hex(0xFF5186)),
        (Rgba.Hex(0x181BC8), Rgba.Hex(0x1C6EFA)),
        (Rgba.Hex(0x0E142C), Rgba.Hex(0xF9FAFC)),
    ];

    /// <summary>
    /// Balls 1 to 8 in order. Ball 9 takes the first colour again, because Ball computes (9 - 1) %
    /// 8 = 0.
    /// </summary>
    static readonly uint[] BallColours = [0xFFC81E, 0x1F55DC, 0xE8281E, 0x7732BE, 0xFF7F14, 0x12964A, 0x96222A, 0x17181C];

    public static Sprite FreeStage { get; } = Stage("free stage", Free);

    public static Sprite PremiumStage { get; } = Stage("premium stage", Premium);

    public static Sprite[] Rings { get; } =
        [.. RingColours.Select((colours, ring) => Ring(ring, colours.Fill, colours.Edge))];

    /// <summary>A small goal with just that ring lit, for each ring.</summary>
    public static Sprite[] RingKeys { get; } = [.. Enumerable.Range(0, RingColours.Length).Select(RingKey)];

    /// <summary>A ball that streaks into the middle of the picture.</summary>
    public static Sprite LuckyLogo { get; } = Sprite.Drawn("lucky logo", 320, 320, canvas =>
    {
        // The streak is painted first so that the balls cover its ends. It is brightest at the
        // middle of the picture and fades out 190 away from it, towards the cue ball in the lower
        // left corner.
        canvas.Shape("M143 141L4 282L62 300L181 177z",
            Brush.Radial(160, 160, 190, Rgba.White.WithAlpha(0.85f), Theme.PaleGold.WithAlpha(0.35f),
                Theme.Gold.WithAlpha(0)));
        Ball(canvas, 160, 160, 27, 1);
        Ball(canvas, 40, 280, 27, 0);
        Glint(canvas, 196, 122, 22);
        Glint(canvas, 126, 116, 11);
    });

    /// <summary>The diamond rack on the face of a stopwatch.</summary>
    public static Sprite NineBallLogo { get; } = Sprite.Drawn("nine-ball logo", 320, 324, canvas =>
    {
        const float Radius = 22;
        int[][] rows = [[1], [2, 3], [4, 9, 5], [6, 7], [8]];
        Stopwatch(canvas, 160, 178, 136);
        foreach ((int row, int[] numbers) in rows.Index())
        {
            foreach ((int place, int number) in numbers.Index())
            {
                // Centres a row on x = 160 with balls two radii apart: three balls stand at 116,
                // 160 and 204, a single one at 160.
                float x = 160 + (2 * place - numbers.Length + 1) * Radius;
                // Rows are radius * sqrt(3), about 38, apart. With the sideways step of 22 this
                // puts neighbours in adjoining rows 44 apart, so the balls just touch. The middle
                // row lies on the watch's centre, and the outermost balls end about 98 from it,
                // inside the ticks that begin at 107.
                Ball(canvas, x, 178 + (row - 2) * Radius * MathF.Sqrt(3), Radius, number);
            }
        }

        Glint(canvas, 262, 84, 24);
    });

    /// <summary>Sized in the quest's preview to the goal's circle.</summary>
    public static Sprite QuestGoal { get; } = Sprite.Drawn("quest goal", 128, 128, canvas =>
    {
        canvas.Disc(64, 64, 63, Brush.Radial(64, 64, 63, Theme.Gold.WithAlpha(0.6f), Theme.Gold.WithAlpha(0.12f)));
        // Four outlines, at 63, 47, 31 and 15; the next radius would be -1, which ends the loop.
        for (float radius = 63; radius > 0; radius -= 16)
        {
            canvas.Disc(64, 64, radius, Brush.Solid(Theme.PaleGold.WithAlpha(0.85f)).Stroke(1));
        }
    });

    /// <summary>
    /// Each call returns a new material, so users of the same shader do not share the values set on
    /// it.
    /// </summary>
    public static Material Shaded(string shader) => new(Assets.Shader("minigames/" + shader));

    static Sprite Stage(string name, Tone tone) => Sprite.Drawn(name, FrameWidth, FrameHeight, canvas =>
    {
        const int Beams = 20;
        var rect = SKRect.Create(FrameWidth, FrameHeight);
        var lamp = new SKPoint(270, 310);
        using var outline = new SKRoundRect(rect.Inset(1), 28);
        canvas.Save();
        canvas.ClipRoundRect(outline, antialias: true);
        // The farthest corner is about 881 from the lamp, so a radius of 900 lets the gradient run
        // over the whole picture.
        canvas.Round(rect, 0,
            Brush.Radial(lamp.X, lamp.Y, 900, tone.Top, Rgba.Lerp(tone.Top, tone.Bottom, 0.7f), tone.Bottom));
        canvas.Round(rect with { Top = 490 }, 0,
            Brush.Down(490, FrameHeight, Theme.Night.WithAlpha(0), Theme.Night.WithAlpha(0.6f)));
        // Moves the origin to the lamp, so that the beams can start at 0, 0 and be turned about
        // it.
        canvas.Translate(lamp);
        for (int beam = 0; beam < Beams; beam++)
        {
            // A beam opens by about 9 degrees and the next one follows after 360 / 20 = 18, so
            // light and gap are about equally wide. Its brush is clear from 800 on, which hides
            // the straight end at 900.
            canvas.Shape("M0 0L900-70v140z",
                Brush.Radial(0, 0, 800, Rgba.White.WithAlpha(0.13f), Rgba.White.WithAlpha(0)));
            canvas.RotateDegrees(360f / Beams);
        }

        // Undoes the clip, the move to the lamp and the turns together. The frame needs the plain
        // coordinates, and its stroke of 4 around an inset of 2 reaches the picture's edge, where
        // the clip would cut it.
        canvas.Restore();
        canvas.Round(rect.Inset(2), 27, Brush.Down(0, FrameHeight, Theme.PaleGold, Theme.Gold, Theme.DeepGold).Stroke(4));
        canvas.Round(rect.Inset(9), 20, Brush.Solid(Rgba.White.WithAlpha(0.12f)).Stroke(1));
    });

    static Sprite Ring(int ring, Rgba fill, Rgba edge)
    {
        // Radii of 40, 80, 120 and 160 for the four rings. A ring is painted as a full disc, so
        // smaller ones must lie over larger ones to leave bands.
        float radius = 40 * (ring + 1);
        return Sprite.Drawn($"goal ring {ring}", 2 * radius, 2 * radius, canvas =>
        {
            canvas.Disc(radius, radius, radius - 2,
                Brush.Down(0, 2 * radius, Rgba.Lerp(fill, Rgba.White, 0.16f), fill, Rgba.Lerp(fill, Rgba.Black, 0.25f)));
            canvas.Disc(radius, radius, radius - 3, Brush.Solid(edge).Stroke(5));
        });
    }

    static Sprite RingKey(int lit) => Sprite.Drawn($"ring key {lit}", 64, 64, canvas =>
    {
        // Goes from the largest disc to the smallest, so that each leaves only a band of the one
        // before; the other way round the last disc would hide the rest. The outermost radius is
        // 7.75 * 4 = 31, which leaves room for its outline in a picture of 64.
        for (int ring = RingColours.Length - 1; ring >= 0; ring--)
        {
            float radius = 7.75f * (ring + 1);
            canvas.Disc(32, 32, radius, Brush.Solid(ring == lit ? RingColours[ring].Edge : Tone.Navy.Bottom));
            canvas.Disc(32, 32, radius, Brush.Solid(Theme.Edge).Stroke(1));
        }
    });

    static void Stopwatch(SKCanvas canvas, float x, float y, float radius)
    {
        const int Ticks = 12;
        float top = y - radius;
        // Stem and button come before the case, whose disc then covers the stem's lower end.
        canvas.Round(SKRect.Create(x - 12, top - 22, 24, 30), 2, Brush.Across(x - 12, x + 12, Theme.Gold, Theme.DeepGold));
        canvas.Round(SKRect.Create(x - 32, top - 40, 64, 22), 8,
            Brush.Down(top - 40, top - 18, Theme.PaleGold, Theme.DeepGold));
        canvas.Disc(x, y + 4, radius, Brush.Solid(Theme.Shadow).Blurred(3));
        canvas.Disc(x, y, radius, Brush.Down(top, y + radius, Theme.PaleGold, Theme.Gold, Theme.DeepGold));
        canvas.Disc(x, y, radius - 12, Brush.Radial(x, y - 20, radius, Rgba.Hex(0x27B56E), Rgba.Hex(0x0A5233)));
        canvas.Disc(x, y, radius - 13, Brush.Solid(Theme.Shadow).Stroke(3));
        canvas.Save();
        for (int tick = 0; tick < Ticks; tick++)
        {
            // The same tick at the top is painted twelve times while the canvas turns by 30
            // degrees about the watch's centre. Save and Restore keep that turn from whatever the
            // caller paints next.
            canvas.Shape($"M{x} {top + 20}v9", Brush.Solid(Theme.Cream).Stroke(4));
            canvas.RotateDegrees(360f / Ticks, x, y);
        }

        canvas.Restore();
    }

    /// <summary>Number 0 is the cue ball, and 9 is striped.</summary>
    static void Ball(SKCanvas canvas, float x, float y, float radius, int number)
    {
        var whole = new SKRect(x - radius, y - radius, x + radius, y + radius);
        canvas.Disc(x + 2, y + 4, radius, Brush.Solid(Theme.Shadow).Blurred(3));
        // The white base remains visible as the whole cue ball or as the two caps of a striped
        // ball.
        canvas.Disc(x, y, radius, Brush.Solid(Theme.Text));
        if (number > 0)
        {
            canvas.Save();
            // For a number above 8 the clip takes 0.4 of the radius off the top and bottom, so
            // colour fills only a middle band: 26.4 of 44 at a radius of 22. Other balls get a
            // clip one pixel larger than the ball, which leaves their smooth edge whole.
            canvas.ClipRect(number > BallColours.Length ? SKRect.Inflate(whole, 0, -0.4f * radius) : whole.Inset(-1));
            canvas.Disc(x, y, radius, Brush.Solid(Rgba.Hex(BallColours[(number - 1) % BallColours.Length])));
            canvas.Restore();
            canvas.Disc(x, y, radius * 0.48f, Brush.Solid(Theme.Text));
            using SKFont font = Fonts.Create(FontWeight.Black, radius * 0.75f);
            using SKPaint ink = Brush.Solid(Theme.Night);
            // DrawText takes the y of the baseline, so the digit is moved down by about a third of
            // its size to sit in the middle of the white spot.
            canvas.DrawText($"{number}", x, y + font.Size * 0.35f, SKTextAlign.Center, font, ink);
        }

        // Light and shade come last, so that they lie over colour, spot and number alike.
        canvas.Disc(x, y, radius, Brush.Radial(x - radius * 0.4f, y - radius * 0.45f, radius * 1.6f,
            Rgba.White.WithAlpha(0.55f), Rgba.White.WithAlpha(0), Rgba.Black.WithAlpha(0.1f),
                Rgba.Black.WithAlpha(0.55f)));
    }

    /// <summary>
    /// Four curves join the tips, with the centre as their control point, which pulls the sides
    /// inwards into a thin star.
    /// </summary>
    static void Glint(SKCanvas canvas, float x, float y, float size) => canvas.Shape(
        $"M{x} {y - size}Q{x} {y} {x + size} {y}Q{x} {y} {x} {y + size}Q{x} {y} {x - size} {y}Q{x} {y} {x} {y - size}z",
        Brush.Solid(Rgba.White));
}
