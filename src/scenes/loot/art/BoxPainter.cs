/*
 * Paints one pose of the chest without a depth test: the order of calls in Paint, PaintBody and
 * PaintLid decides what covers what, and Face leaves out what looks away. Face maps a face's own
 * coordinates, x right and y down from its upper left corner, to the canvas, sets the shared light
 * and runs the painting callback. Lit, Metal and Groove read that light, so they belong inside
 * such a callback. LidFace first swings its face about the hinge. Both angles are fixed on
 * construction, so another pose needs another painter.
 */
using SkiaSharp;

namespace Vantorra.Scenes.Loot;

/// <summary>
/// Paints a chest in the round, turned by any angle and with its lid at any angle. The view has no perspective, so each
/// flat face is simply painted through a matrix. The canvas's origin is the middle of the chest's floor; in the model
/// y points up and z at the viewer.
/// </summary>
sealed class BoxPainter(SKCanvas canvas, BoxStyle style, float yawDegrees, float lidDegrees)
{
    public const float RestingYaw = -24;

    const float Width = 200;
    const float Depth = 124;
    const float Height = 96;
    const float Rim = 14;
    const float Dome = 52;
    const float BandWidth = 22;
    const int Staves = 10;
    const float Pitch = 19 * Maths.DegreesToRadians;

    /// <summary>From this angle on the lid stands behind the treasure.</summary>
    const float LidBehind = 35;

    static readonly float[] Bands = [22, Width - 22 - BandWidth];
    static readonly Vec3 Sun = new Vec3(-0.45f, 0.65f, 0.6f).Normalized;
    static readonly Vec3 Down = -Vec3.Up;

    readonly (float Sin, float Cos) yaw = MathF.SinCos(yawDegrees * Maths.DegreesToRadians);
    readonly (float Sin, float Cos) lid = MathF.SinCos(lidDegrees * Maths.DegreesToRadians);

    /// <summary>How brightly the face that is being painted is lit.</summary>
    float light;

    public void Paint()
    {
        // A lid that is open wide is painted first, so that body and treasure cover it; at 35
        // degrees or less it goes over the body.
        if (lidDegrees > LidBehind)
        {
            PaintLid();
        }

        PaintBody();
        if (lidDegrees <= LidBehind)
        {
            PaintLid();
        }

        // The lock comes last since the upper corners of its plate reach 102, above the body's 96,
        // and so overlap the lid's rim.
        Face(new Vec3(0, Height - 16, Depth / 2 + 4), Vec3.Right, Down, PaintLock);
    }

    /// <summary>
    /// An amount of 1 keeps the colour, 1.5 goes halfway to white and 0.5 halfway to the night
    /// colour.
    /// </summary>
    static Rgba Shade(Rgba colour, float amount) =>
        amount > 1 ? Rgba.Lerp(colour, Rgba.White, amount - 1) : Rgba.Lerp(Theme.Night, colour, amount);

    Rgba Lit(Rgba colour, float more = 1) => Shade(colour, light * more);

    SKPaint Metal(float top, float bottom) =>
        Brush.Down(top, bottom, Lit(style.Metal, 1.5f), Lit(style.Metal), Lit(style.Metal, 0.68f));

    SKPaint Groove(float width = 1.6f) => Brush.Solid(Lit(style.Body, 0.4f).WithAlpha(0.7f)).Stroke(width);

    Vec3 Turned(Vec3 p) => new(p.X * yaw.Cos + p.Z * yaw.Sin, p.Y, p.Z * yaw.Cos - p.X * yaw.Sin);

    /// <summary>
    /// Tilts the turned point by the pitch and flips y, as the canvas's y points down. At yaw 0 a
    /// wall of 96 shows about 91 high and the depth of 124 about 40. Nothing is added to the point,
    /// so directions can be projected too.
    /// </summary>
    Vec2 Project(Vec3 point)
    {
        Vec3 p = Turned(point);
        return new Vec2(p.X, p.Z * MathF.Sin(Pitch) - p.Y * MathF.Cos(Pitch));
    }

    /// <summary>
    /// The normal turns with the chest but the sun does not, so faces brighten and darken as it
    /// turns. For a unit normal the result lies between 0.16 and 1.16.
    /// </summary>
    float LightOn(Vec3 normal) => 0.66f + 0.5f * Vec3.Dot(Turned(normal), Sun);

    /// <summary>Paints a face from its upper left corner, unless it looks away.</summary>
    void Face(Vec3 corner, Vec3 right, Vec3 down, Action paint)
    {
        (Vec2 origin, Vec2 x, Vec2 y) = (Project(corner), Project(right), Project(down));
        // This is the signed area of the projected unit square: negative for a face seen from
        // behind, near zero for one seen edge-on. At yaw 0 the front wall gives 0.95 and is
        // painted.
        if (x.X * y.Y - x.Y * y.X < 0.01f)
        {
            return;
        }

        light = LightOn(Vec3.Cross(down, right));
        canvas.Save();
        canvas.Concat(new SKMatrix(x.X, y.X, origin.X, x.Y, y.Y, origin.Y, 0, 0, 1));
        paint();
        canvas.Restore();
    }

    /// <summary>The same for a face of the lid, measured from the hinge.</summary>
    void LidFace(Vec3 corner, Vec3 right, Vec3 down, Action paint) =>
        Face(Swung(corner) + new Vec3(0, Height, -Depth / 2), Swung(right), Swung(down), paint);

    /// <summary>
    /// Turns a point about the hinge: at 90 degrees the lid's front edge, 124 out, stands 124
    /// straight above it. LidFace adds the hinge's place to the corner only, since right and down
    /// are directions.
    /// </summary>
    Vec3 Swung(Vec3 p) => new(p.X, p.Y * lid.Cos + p.Z * lid.Sin, p.Z * lid.Cos - p.Y * lid.Sin);

    void Rect(float x, float y, float width, float height, SKPaint paint, float radius = 0) =>
        canvas.Round(SKRect.Create(x, y, width, height), radius, paint);

    void PaintBody()
    {
        Face(new Vec3(Width / 2, Height, Depth / 2), -Vec3.Forward, Down, () => PaintWall(Depth, isFront: false));
        Face(new Vec3(-Width / 2, Height, -Depth / 2), Vec3.Forward, Down, () => PaintWall(Depth, isFront: false));
        Face(new Vec3(-Width / 2, Height, -Depth / 2), Vec3.Right, Vec3.Forward, PaintInside);
        // The coins go in after the inside and before the front wall, so the wall covers whatever
        // hangs over its edge.
        if (lidDegrees > LidBehind)
        {
            PaintTreasure();
        }

        Face(new Vec3(-Width / 2, Height, Depth / 2), Vec3.Right, Down, () => PaintWall(Width, isFront: true));
    }

    void PaintWall(float width, bool isFront)
    {
        Rect(-0.4f, 0, width + 0.8f, Height,
            Brush.Down(0, Height, Lit(style.Body, 0.7f), Lit(style.Body, 1.05f), Lit(style.Body, 0.7f)));
        PaintBoards(width);
        if (isFront)
        {
            Array.ForEach(Bands, PaintUpright);
        }
        else
        {
            canvas.Disc(width / 2, 50, 15, Metal(30, 70).Stroke(5));
        }

        Rect(0, Rim - 2, width, 6, Brush.Solid(Theme.Shadow));
        Rect(-1, 0, width + 2, Rim - 2, Metal(-2, Rim));
        Rect(-1, Height - Rim, width + 2, Rim, Metal(Height - Rim - 2, Height));
        canvas.Shape($"M-1 {Height - Rim}h23l-23 -22ZM{width + 1} {Height - Rim}h-23l23 -22Z",
            Metal(Height - 44, Height));
    }

    void PaintBoards(float width)
    {
        if (style.IsWooden)
        {
            canvas.Shape($"M0 36H{width}M0 59H{width}", Groove());
            canvas.Shape($"M8 25q24 -5 50 0t{width - 70} 1M14 70q30 5 56 0t{width - 84} -1M30 47h{width - 50}",
                Groove(0.5f));
            return;
        }

        canvas.Save();
        canvas.ClipRect(SKRect.Create(width, Height), antialias: true);
        // The start puts a multiple of 28 on the middle, which keeps the quilting symmetrical: on
        // the front it is 16 - 112 = -96, and seven steps reach 100. Strokes run 84 sideways, so
        // the first pair ends left of the wall and no corner stays bare.
        for (float x = width / 2 % 28 - 112; x < width; x += 28)
        {
            canvas.Shape($"M{x} 0l84 {Height}M{x + 84} 0l-84 {Height}", Groove(1.1f));
        }

        canvas.Restore();
    }

    void PaintUpright(float x)
    {
        Rect(x + 3, 0, BandWidth, Height, Brush.Solid(Theme.Shadow));
        Rect(x, 0, BandWidth, Height, Metal(-40, Height + 10));
        PaintStud(x + BandWidth / 2, 32);
        PaintStud(x + BandWidth / 2, 64);
    }

    void PaintStud(float x, float y)
    {
        (Rgba colour, float radius) = style.HasJewelledBands ? (style.Jewel, 5) : (style.Metal, 3.4f);
        canvas.Disc(x + 0.6f, y + 1, radius + 0.6f, Brush.Solid(Theme.Shadow));
        canvas.Disc(x, y, radius,
            Brush.Radial(x - 1.5f, y - 1.5f, radius * 1.6f, Rgba.White, Lit(colour), Lit(colour, 0.5f)));
    }

    void PaintInside()
    {
        Rect(-1, -1, Width + 2, Depth + 2, Brush.Solid(Lit(style.Metal, 1.1f)));
        Rect(10, 12, Width - 20, Depth - 24,
            Brush.Radial(Width / 2, Depth / 2, Width / 2, Rgba.White, style.Light, Theme.DeepGold));
    }

    void PaintTreasure()
    {
        const int Rows = 4;
        const int PerRow = 7;
        for (int i = 0; i < Rows * PerRow; i++)
        {
            // Every other row is pushed 0.4 of a place sideways. Dividing by 6.4 keeps the result
            // between -1 and 1: the last coin of a shifted row gives 6.4 / 6.4 * 2 - 1 = 1.
            float across = (i % PerRow + i / PerRow % 2 * 0.4f) / (PerRow - 0.6f) * 2 - 1;
            float along = (float)(i / PerRow) / (Rows - 1) * 2 - 1;
            // Before the scatter the heap is about 19 high in the middle and falls to 0 at both
            // sides. The sines depend on the coin's number alone, so the heap is the same in every
            // pose.
            float heap = (1 - across * across) * (1.3f - along * along) * 16 + MathF.Sin(i * 7) * 3;
            Vec2 at = Project(new Vec3(across * 74, Height + 3 + heap, along * 38));
            canvas.Save();
            canvas.Translate(at.X, at.Y);
            canvas.RotateDegrees(across * 22 + MathF.Sin(i * 3) * 14);
            canvas.Scale(1, 0.62f);
            canvas.Disc(0, 5, 15, Brush.Solid(Theme.DeepGold));
            canvas.Disc(0, 0, 15, Brush.Down(-15, 15, Theme.Cream, Theme.Gold));
            canvas.Disc(0, 0, 9, Brush.Solid(Theme.DeepGold.WithAlpha(0.6f)).Stroke(2));
            canvas.Restore();
        }
    }

    void PaintLid()
    {
        for (int i = Staves - 1; i >= 0; i--)
        {
            PaintStave(i);
        }

        LidFace(new Vec3(Width / 2, Rim, Depth), -Vec3.Forward, Down, PaintLidEnd);
        LidFace(new Vec3(-Width / 2, Rim, 0), Vec3.Forward, Down, PaintLidEnd);
        LidFace(new Vec3(-Width / 2, Rim, Depth), Vec3.Right, Down,
            () => Rect(-1, 0, Width + 2, Rim - 1, Metal(-2, Rim + 2)));
        // The underside looks down, so Face skips it while the lid is closed. At yaw 0 it comes
        // into view once the lid is a little past 19 degrees, the pitch of the view.
        LidFace(new Vec3(-Width / 2, 0, Depth), Vec3.Right, -Vec3.Forward, () =>
        {
            Rect(-1, -1, Width + 2, Depth + 2, Metal(-30, Depth * 2));
            Rect(11, 11, Width - 22, Depth - 22,
                Brush.Radial(Width / 2, Depth, Depth * 1.1f, style.Light, Shade(style.Body, 0.8f),
                    Shade(style.Body, 0.35f)), 6);
        });
    }

    /// <summary>
    /// One strip of the lid's barrel, counted from the front, shaded from edge to edge so that it looks round.
    /// </summary>
    void PaintStave(int number)
    {
        (Vec3 Point, float Light) Edge(int edge)
        {
            // Edge 0 is the front at z 124, edge 5 the top at y 66 and edge 10 the hinge side at z
            // 0. Neighbouring staves share an edge and its light, so the shading runs on without a
            // step.
            var (sin, cos) = MathF.SinCos(MathF.PI * edge / Staves);
            return (new Vec3(-Width / 2, Rim + Dome * sin, Depth / 2 * (1 + cos)),
                LightOn(Swung(new Vec3(0, sin, cos))));
        }

        var (upper, lower) = (Edge(number + 1), Edge(number));
        float length = Vec3.Distance(upper.Point, lower.Point);
        // A higher shine widens the contrast: at 3, a light of 0.8 falls to 0.51 and one of 1.1
        // rises to 1.33, so the metal gleams more than the body at 1.4.
        SKPaint Round(Rgba colour, float shine) =>
            Brush.Down(0, length, Shade(colour, MathF.Pow(upper.Light, shine)),
                Shade(colour, MathF.Pow(lower.Light, shine)));

        LidFace(upper.Point, Vec3.Right, (lower.Point - upper.Point).Normalized, () =>
        {
            Rect(0, -1, Width, length + 2, Round(style.Body, 1.4f));
            if (style.IsWooden || number % 2 == 1)
            {
                canvas.Shape($"M1 1H{Width - 1}", Groove(style.IsWooden ? 1.6f : 0.9f));
            }

            foreach (float x in Bands)
            {
                Rect(x + BandWidth, -1, 3, length + 2, Round(Shade(style.Body, 0.55f), 1));
                Rect(x, -1.5f, BandWidth, length + 3, Round(style.Metal, 3));
                if (number % 2 == 1)
                {
                    PaintStud(x + BandWidth / 2, length / 2);
                }
            }
        });
    }

    void PaintLidEnd()
    {
        // The arch has negative heights because this face starts at the top of the rim. It keeps 3
        // from each end, which leaves room for most of its stroke of 8.
        string arch = $"M3 0A{Depth / 2 - 3} {Dome - 3} 0 0 1 {Depth - 3} 0";
        canvas.Shape(arch, Brush.Down(-Dome, 0, Lit(style.Body, 0.75f), Lit(style.Body, 1.1f)));
        canvas.Shape(arch, Metal(-Dome - 10, 30).Stroke(8));
        PaintStud(Depth / 2, -20);
        Rect(-1, 0, Depth + 2, Rim - 1, Metal(-2, Rim + 2));
    }

    void PaintLock()
    {
        const string Shield = "M-27 -22Q0 -32 27 -22V10Q24 28 0 40Q-24 28 -27 10Z";
        const string Wings = "M24 -14Q44 -26 58 -20Q52 -12 46 -10L54 -6Q46 2 39 2L44 8Q34 16 24 14Z"
            + "M-24 -14Q-44 -26 -58 -20Q-52 -12 -46 -10L-54 -6Q-46 2 -39 2L-44 8Q-34 16 -24 14Z";
        string plate = style.HasWings ? Wings + Shield : Shield;

        // The shadow's offset is undone by hand before the plate is painted; the later shift for
        // the emblem is left to the Restore in Face.
        canvas.Translate(2, 4);
        canvas.Shape(plate, Brush.Solid(Theme.Shadow));
        canvas.Translate(-2, -4);
        canvas.Shape(plate, Metal(-34, 44));
        canvas.Shape(plate, Brush.Solid(Lit(style.Metal, 0.5f)).Stroke(1.4f));
        canvas.Translate(0, 3);
        canvas.Shape(style.Emblem, Brush.Solid(Lit(style.Metal, 0.35f)).Stroke(3));
        canvas.Shape(style.Emblem, style.IsWooden
            ? Brush.Solid(style.Jewel)
            : Brush.Radial(-5, -7, 28, Rgba.White, style.Jewel, Shade(style.Jewel, 0.55f)));
    }
}
