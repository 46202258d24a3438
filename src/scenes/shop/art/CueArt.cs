/*
 * Turns a CueLook into a picture of a cue, which Record serves under the resource names in Cues.
 * Paint moves the origin to the cue's centre line, so x runs from the butt at 0 to the tip at 581
 * and y is negative above the middle; the other painters work in that space. Shaft, butt, rings,
 * wear and shading go on in that order inside a clip of the cue's outline, and jewels follow once
 * the clip is gone. Grades are compared with >=, so the result depends on the order of CueGrade.
 */
using SkiaSharp;

namespace Vantorra.Scenes.Shop;

/// <summary>Draws a cue from its <see cref="CueLook"/>, lying with its tip to the right.</summary>
public static class CueArt
{
    /// <summary>
    /// Also written into Outline as 581, so the two must change together.
    /// </summary>
    public const float Length = 581;
    /// <summary>
    /// Leaves one unit free above and below the butt, whose radius is 10.
    /// </summary>
    public const float Thickness = 22;

    // Where each section begins, from the butt end.
    const float Sleeve = 14;
    const float Grip = 80;
    const float Forearm = 190;
    /// <summary>
    /// The Point path in PaintShaft starts at the same 322, written out as a number.
    /// </summary>
    const float Joint = 322;
    const float Ferrule = 565;
    const float Tip = 576;

    /// <summary>
    /// The radii at the two ends; RadiusAt runs between them, and Outline repeats both as numbers.
    /// </summary>
    const float ButtRadius = 10;
    const float TipRadius = 3.6f;
    const string Outline = "M4-10L578-3.6Q581-3.4 581 0T578 3.6L4 10Q0 10 0 6V-6Q0-10 4-10Z";

    /// <summary>
    /// A name without a look gives null instead of a picture.
    /// </summary>
    [Resource("Cues/*")]
    static CueInformation? Record(string name) => CueLook.All.TryGetValue(name, out CueLook? look)
        ? new CueInformation
        {
            smallImage = Sprite.Drawn("cue " + name, Length, Thickness, canvas => Paint(canvas, look)),
            highend = look.Grade == CueGrade.Legendary,
        }
        : null;

    static void Paint(SKCanvas canvas, CueLook look)
    {
        canvas.Translate(0, Thickness / 2);
        // Saved after the shift to the centre line, so Restore lifts the clip but keeps that shift
        // for the jewels.
        canvas.Save();
        using SKPath outline = SKPath.ParseSvgPathData(Outline);
        canvas.ClipPath(outline, antialias: true);
        PaintShaft(canvas, look);
        PaintButt(canvas, look);
        PaintRings(canvas, look);
        if (look.Grade == CueGrade.Worn)
        {
            PaintWear(canvas);
        }

        // Comes after the wear, so that scuffs and tape are shaded like the wood around them.
        PaintRoundness(canvas, gloss: look.Grade == CueGrade.Worn ? 0.22f : 0.5f);
        canvas.Restore();
        // Painted without the clip because the glints stand out above the cue: they reach y -10.5,
        // where the radius at x 250 is only about 7.2.
        if (look.Grade >= CueGrade.Jewelled)
        {
            PaintJewels(canvas, look);
        }
    }

    static void PaintShaft(SKCanvas canvas, CueLook look)
    {
        Rgba shaft = Rgba.Hex(look.Shaft);
        // Runs on to the very end; ferrule and tip are painted over it below.
        Band(canvas, Joint, Length, Brush.Across(Joint, Ferrule, shaft, Rgba.Lerp(shaft, Rgba.White, 0.25f)));
        if (look.Grade == CueGrade.Legendary)
        {
            // Covers x 388 to 520, just clear of the points, which end at 386.
            Pattern(canvas, Joint + 66, Joint + 198, look.Motif, Rgba.Hex(look.Inlay, 0.9f));
        }
        else
        {
            Pattern(canvas, Joint, Ferrule, CueMotif.Grain, Rgba.Hex(0x5A3410, 0.18f));
        }

        if (look.Grade >= CueGrade.Jewelled)
        {
            const string Point = "M322-7L362-5L340-2.5L386 0L340 2.5L362 5L322 7Z";
            canvas.Shape(Point, Brush.Solid(Rgba.Hex(look.Body)));
            canvas.Shape(Point, Brush.Solid(Rgba.Hex(look.Trim)).Stroke(0.8f));
        }

        Band(canvas, Ferrule, Tip, Brush.Solid(Rgba.Hex(look.Grade == CueGrade.Legendary ? look.Trim : 0xFAF7EE)));
        Band(canvas, Tip, Length, Brush.Solid(Rgba.Hex(0x3F8FD6)));
    }

    static void PaintButt(SKCanvas canvas, CueLook look)
    {
        // Covers sleeve, grip and forearm; the grip then gets its own colour on top, while the
        // other two keep the body colour behind their patterns.
        Band(canvas, 0, Joint, Brush.Solid(Rgba.Hex(look.Body)));
        Pattern(canvas, Forearm, Joint, look.Motif, Rgba.Hex(look.Inlay));
        bool isInlaid = look.Grade >= CueGrade.Inlaid;
        Pattern(canvas, Sleeve, Grip, isInlaid ? look.Motif : CueMotif.Grain, Rgba.Hex(look.Inlay, isInlaid ? 1 : 0.5f));
        Band(canvas, Grip, Forearm, Brush.Solid(Rgba.Hex(look.Grip)));
        Pattern(canvas, Grip, Forearm, look.Wrap, Rgba.Hex(look.GripLines, isInlaid ? 1 : 0.35f));
        Band(canvas, 0, 5, Brush.Solid(Rgba.Hex(0x2A2C33)));
    }

    static void PaintRings(SKCanvas canvas, CueLook look)
    {
        Rgba trim = Rgba.Hex(look.Trim);
        // Half the width of a ring. At 4.5 the ring is 9 wide, or 10.6 with the dark edge of 0.8
        // on either side.
        float half = look.Grade >= CueGrade.Jewelled ? 4.5f : look.Grade == CueGrade.Inlaid ? 2.5f : 1.2f;
        foreach (float x in (float[])[Sleeve - 4, Grip, Forearm, Joint])
        {
            Band(canvas, x - half - 0.8f, x + half + 0.8f, Brush.Solid(Rgba.Hex(0x000000, 0.55f)));
            Band(canvas, x - half, x + half, Brush.Down(-10, 10, Rgba.White, trim, trim, trim * Rgba.Hex(0xB09070)));
            if (look.Grade == CueGrade.Inlaid)
            {
                // A thin line of body colour splits the ring, so that it reads as two.
                Band(canvas, x - 0.5f, x + 0.5f, Brush.Solid(Rgba.Hex(look.Body)));
            }
        }
    }

    static void PaintWear(SKCanvas canvas)
    {
        canvas.Shape("M30-4l14 3M52 5l9-3M214-3l18 4M226-5l-6 9M290 3l14-2M400-2l16 2M470 2l12-2",
            Brush.Solid(Rgba.Hex(0xF2E2C0, 0.55f)).Stroke(0.9f));
        canvas.Shape("M252 10l5-20h20l-5 20z", Brush.Solid(Rgba.Hex(0xCFCBBE)));
        canvas.Shape("M259 10l5-20M266 10l5-20", Brush.Solid(Rgba.Hex(0x8A8577)).Stroke(0.7f));
        Band(canvas, 490, Ferrule, Brush.Across(490, Ferrule, Rgba.Hex(0x35506E, 0), Rgba.Hex(0x35506E, 0.45f)));
    }

    /// <summary>Shade along both edges and a streak of light make the flat bands read as a turned rod.</summary>
    static void PaintRoundness(SKCanvas canvas, float gloss)
    {
        // The dark strips reach to 1.6 times the radius, past the outline, so the clip cuts their
        // outer blur and the shade stays against the edge.
        canvas.Shape(Strip(0.5f, 1.6f), Brush.Solid(Rgba.Hex(0x000000, 0.5f)).Blurred(1.8f));
        canvas.Shape(Strip(-1.6f, -0.92f), Brush.Solid(Rgba.Hex(0x000000, 0.4f)).Blurred(0.9f));
        canvas.Shape(Strip(-0.64f, -0.36f), Brush.Solid(Rgba.White.WithAlpha(gloss)).Blurred(0.9f));
    }

    static void PaintJewels(SKCanvas canvas, CueLook look)
    {
        Rgba jewel = Rgba.Hex(look.Jewel);
        bool isLegendary = look.Grade == CueGrade.Legendary;
        foreach (float x in isLegendary ? [Grip, Forearm, Joint] : (float[])[Forearm])
        {
            // At the forearm the cue's radius is about 7.9, which gives a jewel of about 4.7.
            float radius = RadiusAt(x) * 0.6f;
            canvas.Disc(x, 0, radius + 1.8f, Brush.Solid(Rgba.Hex(look.Trim)));
            canvas.Disc(x, 0, radius + 0.5f, Brush.Solid(Rgba.Hex(0x000000, 0.6f)));
            canvas.Disc(x, 0, radius,
                Brush.Radial(x - 1.5f, -2, radius * 1.8f, Rgba.White, jewel, jewel * Rgba.Hex(0x707070)));
        }

        foreach (float x in isLegendary ? [36, 250, 408] : (float[])[])
        {
            canvas.Disc(x, -4, 4, Brush.Solid(Rgba.White.WithAlpha(0.5f)).Blurred(1.5f));
            canvas.Shape($"M{x}-10.5q.6 6 8 6.5q-7.4 .5-8 6.5q-.6-6-8-6.5q7.4-.5 8-6.5z", Brush.Solid(Rgba.White));
        }
    }

    /// <summary>
    /// A straight taper: 10 at the butt, about 6.5 at the joint and 3.6 at the tip.
    /// </summary>
    static float RadiusAt(float x) => float.Lerp(ButtRadius, TipRadius, x / Length);

    /// <summary>The outline of a strip along the whole cue, between two shares of its radius.</summary>
    static string Strip(float from, float to) =>
        $"M-5 {from * ButtRadius}L{Length + 5} {from * TipRadius}V{to * TipRadius}L-5 {to * ButtRadius}Z";

    static SKRect Section(float from, float to) => new(from, -Thickness / 2, to, Thickness / 2);

    static void Band(SKCanvas canvas, float from, float to, SKPaint paint) => canvas.Round(Section(from, to), 0, paint);

    /// <summary>
    /// Repeats the motif from the start of the section and clips the last cell where the section
    /// ends. The motif's width must be above zero, or the loop would not advance.
    /// </summary>
    static void Pattern(SKCanvas canvas, float from, float to, CueMotif motif, Rgba colour)
    {
        canvas.Save();
        canvas.ClipRect(Section(from, to), antialias: true);
        for (float x = from; x < to; x += motif.Width)
        {
            canvas.Save();
            canvas.Translate(x, 0);
            // Only the height follows the taper, so cells keep their spacing along the cue. The
            // factor 1.1 takes a motif slightly past the edge, where the outline cuts it.
            canvas.Scale(1, RadiusAt(x) / ButtRadius * 1.1f);
            canvas.Shape(motif.Outline,
                motif.Stroke > 0 ? Brush.Solid(colour).Stroke(motif.Stroke) : Brush.Solid(colour));
            canvas.Restore();
        }

        canvas.Restore();
    }
}
