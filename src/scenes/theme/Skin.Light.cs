using SkiaSharp;

namespace Vantorra.Scenes;

// The pictures that stretch as a whole: the room, and white lights and shapes for a tint to colour.
public static partial class Skin
{
    /// <summary>The back wall of every screen. It is opaque, so whatever lies behind it costs nothing.</summary>
    public static Sprite Room => RoomLit(Theme.Room);

    public static Sprite Glow
    {
        get
        {
            Sprite glow = Soft(Whole("glow", null, 128, 128, canvas =>
                canvas.Disc(
                    64, 64, 64, Brush.Radial(64, 64, 64, Light(1), Light(0.62f), Light(0.26f), Light(0.07f), Light(0)))));
            // It dies away at its edge, so a pixel of smoothing past it is all that its corners need not draw.
            glow.Outline ??= [Around(64, 64, 65)];
            return glow;
        }
    }

    // Rays, wide and narrow by turns, reach 256 from the middle: the wide ones are 60 across at the end, the narrow 26.
    private const int RayCount = 18;
    private const float RayReach = 256;
    private static readonly float[] RayWidths = [60, 26];

    public static Sprite Rays
    {
        get
        {
            Sprite rays = Soft(Whole("rays", null, 2 * RayReach, 2 * RayReach, canvas =>
            {
                for (int i = 0; i < RayCount; i++)
                {
                    float half = RayWidths[i % 2] / 2;
                    string wedge = FormattableString.Invariant($"M{RayReach} {RayReach}L{RayReach - half} 0h{2 * half}z");
                    canvas.Shape(wedge, Brush.Radial(RayReach, RayReach, RayReach, Light(0.9f), Light(0.4f), Light(0))
                        .Blurred(1.5f));
                    canvas.RotateDegrees(360f / RayCount, RayReach, RayReach);
                }
            }));
            rays.Outline ??= RayOutline();
            return rays;
        }
    }

    public static Sprite Sparkle => Whole("sparkle", null, 64, 64, canvas =>
    {
        canvas.Disc(32, 32, 22, Brush.Radial(32, 32, 22, Light(0.6f), Light(0)));
        canvas.Shape("M32 0Q34 30 64 32Q34 34 32 64Q30 34 0 32Q30 30 32 0z", Brush.Solid(Rgba.White));
    });

    public static Sprite Confetto => Whole("confetto", null, 16, 10, canvas =>
        canvas.Shape("M0 2Q8-1 16 1v7Q8 6 0 10z", Brush.Across(0, 16, Rgba.White, Rgba.Hex(0xC8C8C8))));

    public static Sprite Disc =>
        Whole("disc", null, 64, 64, canvas => canvas.Disc(32, 32, 31.5f, Brush.Solid(Rgba.White)));

    /// <summary>Clear at the top and solid at the bottom.</summary>
    public static Sprite Fade => Soft(Whole("fade", null, 16, 128, canvas =>
        canvas.Round(SKRect.Create(16, 128), 0, Brush.Down(0, 128, Light(0), Light(1)))));

    /// <summary>Solid in the middle and clear at both sides.</summary>
    public static Sprite Streak => Soft(Whole("streak", null, 256, 16, canvas =>
        canvas.Round(SKRect.Create(256, 16), 0, Brush.Across(0, 256, Light(0), Light(1), Light(1), Light(0)))));

    public static Sprite Spinner => Whole("spinner", null, 64, 64, canvas =>
    {
        using var tail = SKShader.CreateSweepGradient(
            new SKPoint(32, 32), [Theme.Blue.WithAlpha(0), Theme.Blue, Theme.Text]);
        canvas.Disc(32, 32, 27, Brush.Solid(Theme.Edge.WithAlpha(0.25f)).Stroke(7));
        canvas.Disc(32, 32, 27, new SKPaint { IsAntialias = true, Shader = tail }.Stroke(7));
        canvas.Disc(59, 32, 3.5f, Brush.Solid(Theme.Text));
    });

    /// <summary>A ring for portraits and timers. With no tone it is white.</summary>
    public static Sprite Ring(Tone? tone = null) => Whole("ring", tone, 96, 96, canvas =>
        canvas.Disc(48, 48, 45, Brush.Down(0, 96, tone?.Top ?? Rgba.White, tone?.Bottom ?? Rgba.White).Stroke(5)));

    /// <summary>The room under a lamp of another colour.</summary>
    public static Sprite RoomLit(Rgba light) => Whole("room", light, Display.Width, Display.Height, canvas =>
    {
        const int lattice = 64;
        canvas.Clear(Theme.Night);
        canvas.Save();
        canvas.Scale(1, 0.66f, 640, 330);
        SKPaint lamp = Brush.Radial(640, 330, 900, light, Rgba.Lerp(light, Theme.Night, 0.55f), Theme.Night);
        lamp.IsDither = true;
        canvas.Disc(640, 330, 900, lamp);
        canvas.Restore();
        using SKPaint thread = Brush.Radial(640, 330, 800, Light(0.035f), Light(0.01f)).Stroke(1);
        for (int x = -Display.Height; x < Display.Width; x += lattice)
        {
            canvas.DrawLine(x, 0, x + Display.Height, Display.Height, thread);
            canvas.DrawLine(x + Display.Height, 0, x, Display.Height, thread);
        }
    });

    /// <summary>
    /// Each ray as a band that holds its blur and a pixel of smoothing, from where it leaves its neighbours to its
    /// end, and the middle, where all of them meet, as one polygon with a side across each ray.
    /// </summary>
    private static SKPoint[][] RayOutline()
    {
        // The blur's reach, at which it is under a step of colour, and the pixel that smoothing samples beyond it.
        const float Spread = 5;
        float between = MathF.PI / RayCount;
        float inner = RayWidths.Max(width =>
            Spread / MathF.Cos(MathF.Atan(width / 2 / RayReach)) / (MathF.Tan(between) - width / 2 / RayReach)) + 1;
        // A ray's band and the middle share the corners where they meet, so that no pixel on that line falls between
        // the two or in both.
        var middle = new List<SKPoint>(3 * RayCount);
        var shapes = new SKPoint[RayCount + 1][];
        for (int i = 0; i < RayCount; i++)
        {
            float turn = 2 * between * i;
            float slope = RayWidths[i % 2] / 2 / RayReach;
            float grown = Spread / MathF.Cos(MathF.Atan(slope));
            float outer = RayReach + Spread;
            (SKPoint left, SKPoint right) = (At(turn, inner, -(inner * slope + grown)), At(turn, inner, inner * slope + grown));
            shapes[i] = [left, At(turn, outer, -(outer * slope + grown)), At(turn, outer, outer * slope + grown), right];
            middle.AddRange([left, right, At(turn + between, inner / MathF.Cos(between), 0)]);
        }

        shapes[RayCount] = [.. middle];
        return shapes;

        // Along a ray turned clockwise from straight up, and across it, to the right.
        static SKPoint At(float turn, float along, float across) => new(
            RayReach + along * MathF.Sin(turn) + across * MathF.Cos(turn),
            RayReach - along * MathF.Cos(turn) + across * MathF.Sin(turn));
    }

    /// <summary>A polygon of many sides around a circle.</summary>
    private static SKPoint[] Around(float x, float y, float radius)
    {
        const int Sides = 16;
        float corner = radius / MathF.Cos(MathF.PI / Sides);
        return [.. Enumerable.Range(0, Sides).Select(i => new SKPoint(
            x + corner * MathF.Cos(2 * MathF.PI * i / Sides), y + corner * MathF.Sin(2 * MathF.PI * i / Sides)))];
    }

    // A blur gains nothing from more pixels, and these are drawn at every size.
    private static Sprite Soft(Sprite sprite)
    {
        sprite.Detail = 1;
        return sprite;
    }
}
