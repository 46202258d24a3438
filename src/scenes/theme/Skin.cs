using System.Collections.Concurrent;
using SkiaSharp;

namespace Vantorra.Scenes;

/// <summary>
/// The kit's surfaces as nine-slice sprites. Gradients and shadows are painted into them once, so that a frame only
/// copies pixels; a shadow hangs over the edge of the node that shows the sprite.
/// </summary>
public static partial class Skin
{
    private const float ShadowReach = 12;
    private const float StretchedWidth = 8;

    private static readonly ConcurrentDictionary<(string Name, object? Variant), Sprite> made = new();

    public static Sprite Panel => Plate(Tone.Navy, Theme.Edge, Theme.Corner);

    /// <summary>A lighter plate for rows and cards that lie on a panel.</summary>
    public static Sprite Raised => Plate(new Tone(Rgba.Hex(0x334A7A), Rgba.Hex(0x213358)), Theme.Edge, Theme.Corner);

    /// <summary>A dark hollow for lists, fields and figures.</summary>
    public static Sprite Well => Hollow(Theme.Corner, 96);

    public static Sprite Dialog => Sliced("dialog", null, 24, 200, 40, (canvas, rect) =>
    {
        canvas.Round(rect.Lowered(10), 24, Brush.Solid(Theme.Shadow).Blurred(11));
        canvas.Round(rect, 24, Brush.Down(24, rect.Bottom - 24, Rgba.Hex(0x2E4676), Tone.Navy.Top, Tone.Navy.Bottom));
        SKPaint gold = Brush.Down(0, rect.Bottom, Theme.PaleGold, Theme.Gold, Theme.DeepGold);
        canvas.Round(rect.Inset(1.25f), 23, gold.Stroke(2.5f));
        canvas.Round(rect.Inset(6.5f), 18, Brush.Solid(Theme.Edge.WithAlpha(0.28f)).Stroke(1));
    });

    /// <summary>A panel lit in a colour: a rarity, a tier, the player's own row.</summary>
    public static Sprite Card(Tone tone) => Plate(
        new Tone(Rgba.Lerp(Tone.Navy.Top, tone.Bottom, 0.55f), Rgba.Lerp(Tone.Navy.Bottom, tone.Bottom, 0.12f)),
        tone.Top, Theme.Corner);

    /// <summary>A panel with fully round ends, for a node of that height.</summary>
    public static Sprite Pill(float height) => Plate(Tone.Navy, Theme.Edge, height / 2, height);

    /// <summary>The hollow that a bar or a switch of that height runs in.</summary>
    public static Sprite Track(float height) => Hollow(height / 2, height);

    /// <summary>A glossy key with a lip.</summary>
    public static Sprite Button(Tone tone, float height = Theme.ButtonHeight, float radius = Theme.Corner) =>
        Sliced("button", tone, radius, height, ShadowReach, (canvas, rect) =>
        {
            SKRect face = rect with { Bottom = rect.Bottom - MathF.Round(height / 14) };
            SKRect gloss = face.Inset(3) with { Bottom = face.MidY };
            canvas.Round(rect.Lowered(3), radius, Brush.Solid(Theme.Shadow).Blurred(3));
            canvas.Round(rect, radius, Brush.Solid(tone.Lip));
            canvas.Round(face, radius, Brush.Down(0, face.Bottom, tone.Top, tone.Bottom));
            canvas.Round(gloss, radius - 3, Brush.Down(0, gloss.Bottom, Light(0.3f), Light(0.06f)));
            canvas.Round(face.Inset(0.6f), radius, Brush.Down(0, face.MidY, Light(0.6f), Light(0.08f)).Stroke(1.2f));
        });

    /// <summary>A glossy capsule without a shadow: the fill of a bar, a tag, a knob.</summary>
    public static Sprite Capsule(Tone tone, float height) =>
        Sliced("capsule", tone, height / 2, height, 0, (canvas, rect) =>
    {
        SKRect gloss = rect.Inset(height / 10) with { Bottom = rect.MidY };
        canvas.Round(rect, height / 2, Brush.Down(0, height, tone.Top, tone.Bottom));
        canvas.Round(gloss, height * 0.4f, Brush.Down(0, rect.MidY, Light(0.32f), Light(0.04f)));
    });

    public static Sprite Badge(Tone tone, float height) =>
        Sliced("badge", tone, height / 2, height, 6, (canvas, rect) =>
    {
        canvas.Round(rect.Lowered(1.5f), height / 2, Brush.Solid(Theme.Shadow).Blurred(1.5f));
        canvas.Round(rect, height / 2, Brush.Solid(Theme.Text));
        canvas.Round(rect.Inset(2), height / 2 - 2, Brush.Down(0, height, tone.Top, tone.Bottom));
    });

    /// <summary>A rim with nothing inside, to lay over a picture or mark a choice.</summary>
    public static Sprite Rim(Tone tone, float radius = Theme.Corner, float width = 3) =>
        EdgesOf(Sliced("rim", (tone, width), radius, 2 * radius + 64, 0, (canvas, rect) =>
        {
            SKPaint metal = Brush.Down(0, rect.Bottom, tone.Top, tone.Bottom).Stroke(width);
            canvas.Round(rect.Inset(width / 2), radius - width / 2, metal);
        }));

    /// <summary>
    /// A white blur along the edge of its node, to lie behind a surface: tint it for a shadow or a glow.
    /// </summary>
    public static Sprite Halo => EdgesOf(Sliced("halo", null, 32, 72, 32, (canvas, rect) =>
        canvas.Round(rect.Inset(-3), Theme.Corner + 3, Brush.Solid(Rgba.White).Blurred(10))));

    /// <summary>A banner with folded ends, 64 high.</summary>
    public static Sprite Ribbon(Tone tone) => Sliced("ribbon", tone, 56, 64, 0, (canvas, rect) =>
    {
        var band = new SKRect(28, 0, rect.Right - 28, 52);
        for (int end = 0; end < 2; end++)
        {
            canvas.Shape("M0 14h48v50H0l15-25z", Brush.Down(14, 64, tone.Bottom, tone.Lip));
            canvas.Shape("M28 51h20v13z", Brush.Solid(Rgba.Lerp(tone.Lip, Rgba.Black, 0.5f)));
            canvas.Scale(-1, 1, rect.MidX, 0);
        }

        canvas.Round(band, 3, Brush.Down(0, band.Bottom, tone.Top, tone.Bottom));
        canvas.Shape($"M29 5H{band.Right - 1}M29 47H{band.Right - 1}", Brush.Solid(Light(0.4f)).Stroke(1.2f));
    });

    private static Rgba Light(float alpha) => Rgba.White.WithAlpha(alpha);

    private static Sprite EdgesOf(Sprite sprite)
    {
        sprite.SkipsCentre = true;
        return sprite;
    }

    private static Sprite Plate(Tone tone, Rgba edge, float radius, float height = 96) =>
        Sliced("plate", (tone, edge), radius, height, ShadowReach, (canvas, rect) =>
        {
            // The ends do not stretch, so a gradient that ran through them would bend on a tall plate.
            float flat = radius < height / 2 ? radius : 0;
            canvas.Round(rect.Lowered(3), radius, Brush.Solid(Theme.Shadow).Blurred(3));
            canvas.Round(rect, radius, Brush.Down(flat, height - flat, tone.Top, tone.Bottom));
            canvas.Round(rect.Inset(0.75f), radius, Brush.Solid(edge).Stroke(1.5f));
            canvas.Round(rect.Inset(2), radius - 2, Brush.Down(0, radius, Light(0.16f), Light(0)).Stroke(1));
        });

    private static Sprite Hollow(float radius, float height) =>
        Sliced("hollow", null, radius, height, 0, (canvas, rect) =>
    {
        canvas.Round(rect, radius, Brush.Down(0, radius, Theme.Night.WithAlpha(0.9f), Theme.Night.WithAlpha(0.62f)));
        canvas.Round(
            rect.Inset(0.6f), radius, Brush.Down(0, height, Theme.Edge.WithAlpha(0.25f), Theme.Edge).Stroke(1.2f));
    });

    /// <summary>
    /// A sprite whose ends, <paramref name="end"/> wide, keep their shape. The painter is given its rectangle.
    /// </summary>
    private static Sprite Sliced(
        string name, object? variant, float end, float height, float overhang, Action<SKCanvas, SKRect> paint) =>
        made.GetOrAdd((name, (variant, end, height)), _ =>
        {
            var rect = SKRect.Create(2 * MathF.Ceiling(end) + StretchedWidth, height);
            Sprite sprite = Sprite.Drawn(name, rect.Width + 2 * overhang, height + 2 * overhang, canvas =>
            {
                canvas.Translate(overhang, overhang);
                paint(canvas, rect);
            });
            sprite.Border = new Insets(MathF.Ceiling(end) + overhang + 1, MathF.Min(end, height / 2 - 1) + overhang);
            sprite.Overhang = overhang;
            return sprite;
        });

    private static Sprite Whole(string name, object? variant, float width, float height, Action<SKCanvas> paint) =>
        made.GetOrAdd((name, variant), _ => Sprite.Drawn(name, width, height, paint));
}
