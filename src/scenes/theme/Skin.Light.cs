using SkiaSharp;

namespace Vantorra.Scenes;

// The pictures that stretch as a whole: the room, and white lights and shapes for a tint to colour.
public static partial class Skin
{
    /// <summary>The back wall of every screen. It is opaque, so whatever lies behind it costs nothing.</summary>
    public static Sprite Room => RoomLit(Theme.Room);

    public static Sprite Glow => Soft(Whole("glow", null, 128, 128, canvas =>
        canvas.Disc(
            64, 64, 64, Brush.Radial(64, 64, 64, Light(1), Light(0.62f), Light(0.26f), Light(0.07f), Light(0)))));

    public static Sprite Rays => Soft(Whole("rays", null, 512, 512, canvas =>
    {
        const int count = 18;
        for (int i = 0; i < count; i++)
        {
            string wedge = i % 2 == 0 ? "M256 256L226 0h60z" : "M256 256L243 0h26z";
            canvas.Shape(wedge, Brush.Radial(256, 256, 256, Light(0.9f), Light(0.4f), Light(0)).Blurred(1.5f));
            canvas.RotateDegrees(360f / count, 256, 256);
        }
    }));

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

    // A blur gains nothing from more pixels, and these are drawn at every size.
    private static Sprite Soft(Sprite sprite)
    {
        sprite.Detail = 1;
        return sprite;
    }
}
