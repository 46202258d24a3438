/*
 * Holds the pictures for aiming, setting the power, choosing the spin and placing the cue ball.
 * Apart from the hand, which is looked up in Assets at each read, they are sprites created once,
 * when the class is initialised, and shared by whoever reads them. The drawings use fixed
 * coordinates within the size given to Sprite.Drawn, so a change of size means changing the shapes
 * with it.
 */
using SkiaSharp;

namespace Vantorra.Scenes.InGame;

/// <summary>The pictures of the table's controls.</summary>
public static class ControlArt
{
    /// <summary>
    /// The length in units of the power bar's colours; the scale beside it is built from the same
    /// number, so the two stay in step.
    /// </summary>
    public const float PowerTravel = 312;

    public static Sprite Hand => Assets.Sprite("ingame/hand")!;

    /// <summary>Stands upright, its tip at the top.</summary>
    public static Sprite CueShadow { get; } = Sprite.Drawn("cue shadow", 36, 581, canvas =>
        canvas.Shape("M15 5h6l7 570H8z", Brush.Solid(Rgba.Black.WithAlpha(0.42f)).Blurred(2.5f)));

    public static Sprite CueBall { get; } = Sprite.Drawn("cue ball", 340, 340, canvas =>
    {
        // The gradient's centre lies up and to the left of the ball's, which puts the light there.
        // The ball's farthest edge is about 63 + 169 = 232 units from it, just inside the reach of
        // 240.
        canvas.Disc(170, 170, 169, Brush.Radial(132, 120, 240,
            Rgba.White, Rgba.Hex(0xFBF8EE), Rgba.Hex(0xE9E4D4), Rgba.Hex(0xB9B6AE), Rgba.Hex(0x777C8A)));
        canvas.Shape("M74 108Q88 74 124 60", Brush.Solid(Rgba.White).Stroke(24).Blurred(7));
        canvas.Shape("M312 218Q288 286 214 314", Brush.Solid(Rgba.Hex(0xCFE4FF, 0.45f)).Stroke(12).Blurred(8));
    });

    public static Sprite SpinDot { get; } = Sprite.Drawn("spin dot", 48, 48, canvas =>
    {
        // The smaller disc on top leaves a rim 2 units wide of this one showing.
        canvas.Disc(24, 24, 23, Brush.Solid(Tone.Red.Lip));
        canvas.Disc(24, 24, 21, Brush.Radial(18, 16, 30, Tone.Red.Top, Tone.Red.Bottom));
    });

    public static Sprite Crosshair { get; } = Sprite.Drawn("crosshair", 288, 288, canvas =>
    {
        canvas.Shape("M144 2V286M2 144H286", Brush.Solid(Tone.Slate.Top.WithAlpha(0.35f)).Stroke(2));
        canvas.Disc(144, 144, 142, Brush.Solid(Tone.Blue.Bottom.WithAlpha(0.07f)));
        canvas.Disc(144, 144, 142, Brush.Solid(Tone.Blue.Bottom.WithAlpha(0.7f)).Stroke(3));
    });

    public static Sprite Forbidden { get; } = Sprite.Drawn("forbidden", 38, 38, canvas =>
    {
        // The arc stops 0.01 short of its start, because an SVG arc whose two ends coincide draws
        // nothing.
        const string Sign = "M19 3.5a15.5 15.5 0 1 0 .01 0zM8 8L30 30";
        // The wider white stroke goes first, so that about 1 unit of it is left on both sides of
        // the red.
        canvas.Shape(Sign, Brush.Solid(Rgba.White).Stroke(5.5f));
        canvas.Shape(Sign, Brush.Solid(Tone.Red.Bottom).Stroke(3.4f));
    });

    /// <summary>
    /// The shape is 13 units taller than the picture, so its lower rounded corners fall outside and
    /// the bar ends in a straight edge at the bottom.
    /// </summary>
    public static Sprite PowerColours { get; } = Sprite.Drawn("power", 26, PowerTravel, canvas =>
        canvas.Round(SKRect.Create(26, PowerTravel + 13), 13,
            Brush.Down(0, PowerTravel, Theme.PaleGold, Theme.Gold, Theme.Orange, Theme.Red)));

    public static Sprite PowerScale { get; } = Sprite.Drawn("power scale", 48, PowerTravel + 4, canvas =>
    {
        for (int i = 0; i <= 8; i++)
        {
            // Nine marks lie 312 / 8 = 39 units apart, from 2 to 314. The 2 units spare at both
            // ends keep the outer strokes from being cut off.
            float y = 2 + i * PowerTravel / 8;
            canvas.Shape($"M2 {y}h5M41 {y}h5", Brush.Solid(Theme.Quiet.WithAlpha(i % 2 == 0 ? 0.8f : 0.4f))
                .Stroke(1.5f));
        }
    });

    /// <summary>One ridge of the wheel; the picture repeats.</summary>
    public static Sprite WheelRidge { get; } = Sprite.Drawn("ridge", 32, 12, canvas =>
    {
        canvas.Round(SKRect.Create(32, 12), 0,
            Brush.Down(0, 12, Tone.Silver.Top, Rgba.Hex(0x9CA9C0), Tone.Silver.Bottom));
        // The dark groove runs from 9 to 11.5 of the 12 units, so repeated ridges are parted by
        // it.
        canvas.Round(SKRect.Create(2, 9, 28, 2.5f), 1, Brush.Solid(Tone.Navy.Bottom));
    });

    /// <summary>Darkens the wheel towards its ends, so that it looks round.</summary>
    public static Sprite WheelShade { get; } = Sprite.Drawn("wheel shade", 32, 316, canvas =>
    {
        Rgba[] ends = [.. ((float[])[0.97f, 0.55f, 0.2f, 0, 0.2f, 0.55f, 0.97f]).Select(Theme.Night.WithAlpha)];
        canvas.Round(SKRect.Create(32, 316), 0, Brush.Down(0, 316, ends));
        canvas.Round(SKRect.Create(32, 316), 0, Brush.Solid(Theme.Night.WithAlpha(0.8f)).Stroke(3).Blurred(1.5f));
    });

    public static Sprite WheelPointer { get; } = Sprite.Drawn("pointer", 14, 18, canvas =>
        canvas.Shape("M1 1L13 9L1 17z", Brush.Down(0, 18, Theme.PaleGold, Theme.DeepGold)));

    public static Sprite PlacingArea { get; } = PaintPlacingArea();

    static Sprite PaintPlacingArea()
    {
        Sprite area = Sprite.Drawn("placing area", 48, 48, canvas =>
        {
            canvas.Round(SKRect.Create(48, 48).Inset(1.5f), 12, Brush.Solid(Rgba.White.WithAlpha(0.25f)));
            canvas.Round(SKRect.Create(48, 48).Inset(1.5f), 12, Brush.Solid(Rgba.White).Stroke(2.5f));
        });
        // The rounded corners end 1.5 + 12 = 13.5 units in, so a border of 16 holds them whole and
        // leaves straight edges between.
        area.Border = new Insets(16);
        return area;
    }
}
