/*
 * Paints the wheel of fortune's pictures and synthesises its two sounds, once each, as static
 * properties. Centred moves the origin to the middle of a picture, so most painters work from the
 * wheel's centre outwards, with y pointing down. The face is kept apart from the rim because the
 * scene turns only the face. Angles and the light radius come from WheelOfFortuneScript, so the
 * pictures depend on its constants.
 */
using SkiaSharp;
using Vantorra.Scenes.Sound;

namespace Vantorra.Scenes.Minigames;

/// <summary>The pictures and sounds of the wheel of fortune.</summary>
static class WheelArt
{
    /// <summary>
    /// Has to agree with vDEGREES_PER_TILE: fifteen tiles of 24 degrees close the circle of 360.
    /// </summary>
    public const int Fields = 15;
    public const float FaceRadius = 184;
    public const float RimRadius = 208;

    const float HubRadius = 62;

    /// <summary>
    /// Five tones go into fifteen fields exactly three times, so the last field is green beside the
    /// first one's blue. With sixteen fields, two blue ones would meet.
    /// </summary>
    static readonly Tone[] FieldTones = [Tone.Blue, Tone.Purple, Tone.Red, Tone.Orange, Tone.Green];

    /// <summary>Field i lies clockwise from the top, so turning the face by 24i + 12 degrees brings it there.</summary>
    public static Sprite Face { get; } = Centred("wheel face", FaceRadius, canvas =>
    {
        const float Tile = WheelOfFortuneScript.vDEGREES_PER_TILE;
        (float sin, float cos) = float.SinCosPi(Tile / 180);
        // From the centre up to the edge, along the arc by one tile, and back. At 24 degrees the
        // arc ends near x = 75, y = -168.
        string wedge = $"M0 0V{-FaceRadius}A{FaceRadius} {FaceRadius} 0 0 1 {FaceRadius * sin} {-FaceRadius * cos}z";
        for (int field = 0; field < Fields; field++)
        {
            Tone tone = FieldTones[field % FieldTones.Length];
            canvas.Shape(wedge, Brush.Radial(0, 0, FaceRadius, Theme.Night, tone.Lip, tone.Bottom, tone.Top));
            canvas.RotateDegrees(Tile);
        }

        // The lines need a loop of their own: a wedge painted later would cover half of the line
        // on its edge. The first loop has turned the canvas by a full circle, so this one starts
        // at the top again.
        for (int field = 0; field < Fields; field++)
        {
            canvas.Shape($"M0 0V{1 - FaceRadius}", Brush.Solid(Theme.PaleGold).Stroke(1.6f));
            canvas.RotateDegrees(Tile);
        }
    });

    public static Sprite Rim { get; } = Centred("wheel rim", RimRadius + 2, canvas =>
    {
        canvas.Disc(0, 0, FaceRadius - 4, Brush.Solid(Theme.Shadow).Stroke(8).Blurred(3));
        // A gold stroke of 27 under a velvet one of 18 leaves a gold edge of 4.5 on either side.
        // Between this band and the hub the picture stays clear, and the face shows through.
        canvas.Disc(0, 0, WheelOfFortuneScript.OuterLightRadius, Gold(RimRadius).Stroke(27));
        canvas.Disc(0, 0, WheelOfFortuneScript.OuterLightRadius, Velvet(RimRadius).Stroke(18));
        canvas.Disc(0, 3, HubRadius + 1, Brush.Solid(Theme.Shadow).Blurred(4));
        canvas.Disc(0, 0, HubRadius + 1, Gold(HubRadius));
        canvas.Disc(0, 0, HubRadius - 1.5f, Velvet(HubRadius));
        canvas.Disc(0, 0, 47, Gold(47));
        canvas.Disc(0, 0, 44, Brush.Down(-44, 44, Tone.Slate.Top, Tone.Navy.Bottom));
    });

    public static Sprite Pointer { get; } = Sprite.Drawn("wheel pointer", 44, 56, canvas =>
    {
        const string Outline = "M22 51L7 24a17 17 0 1 1 30 0z";
        canvas.Translate(0, 3);
        canvas.Shape(Outline, Brush.Solid(Theme.Shadow).Blurred(2));
        // The canvas is already 3 down for the shadow, so the pointer itself lies 2 down, one
        // above its shadow. Its tip is at the bottom, towards the wheel, and the red jewel sits at
        // the centre of the round head.
        canvas.Translate(0, -1);
        canvas.Shape(Outline, Brush.Down(0, 52, Theme.Text, Theme.PaleGold, Theme.Gold));
        canvas.Shape(Outline, Brush.Solid(Tone.Gold.Lip).Stroke(1.2f));
        canvas.Disc(22, 16, 9, Brush.Radial(19, 13, 13, Tone.Red.Top, Tone.Red.Lip));
    });

    public static Sprite Bulb { get; } = Centred("wheel bulb", 64, canvas =>
        canvas.Disc(0, 0, 60, Brush.Radial(-16, -18, 80, Theme.PaleGold, Theme.DeepGold, Tone.Gold.Lip)));

    public static Sprite LitBulb { get; } = Centred("lit wheel bulb", 160, canvas =>
    {
        canvas.Disc(0, 0, 160, Brush.Radial(0, 0, 160, Theme.Cream, Theme.Gold.WithAlpha(0.55f), Theme.Gold.WithAlpha(0)));
        canvas.Shape("M0-160Q10-10 160 0Q10 10 0 160Q-10 10-160 0Q-10-10 0-160z", Brush.Solid(Theme.Cream));
        canvas.Disc(0, 0, 58, Brush.Solid(Rgba.White));
    });

    /// <summary>
    /// The stroke ends at 110 + 7 = 117, which leaves 11 up to the edge for the blur.
    /// </summary>
    public static Sprite LightRing { get; } = Centred("light ring", 128, canvas =>
        canvas.Disc(0, 0, 110, Brush.Solid(Theme.PaleGold).Stroke(14).Blurred(5)));

    /// <summary>The pointer's ticking over the pegs.</summary>
    public static SoundClip Flip { get; } = new Synth(0.5f, loops: true)
        .Repeat(4, (synth, peg) => synth.Wood(peg * 0.125f, peg % 2 == 0 ? 1250 : 1130, 0.05f))
        .Clip("wheel flip", 0.56f);

    public static SoundClip Stop { get; } = new Synth(1.1f)
        .Wood(0, 760, 0.1f).Bell(0.04f, 1047, 0.8f, 0.6f).Bell(0.14f, 1568, 0.8f, 0.6f)
        .Clip("wheel stop", 0.5f);

    static SKPaint Gold(float radius) => Brush.Down(-radius, radius, Theme.PaleGold, Theme.Gold, Theme.DeepGold);

    static SKPaint Velvet(float radius) => Brush.Down(-radius, radius, Rgba.Hex(0x8C1638), Rgba.Hex(0x47091F));

    /// <summary>
    /// What a painter puts farther out than the radius falls off the picture, so callers add a
    /// margin where a stroke needs it, as Rim does with 2.
    /// </summary>
    static Sprite Centred(string name, float radius, Action<SKCanvas> paint) =>
        Sprite.Drawn(name, 2 * radius, 2 * radius, canvas =>
        {
            canvas.Translate(radius, radius);
            paint(canvas);
        });
}
