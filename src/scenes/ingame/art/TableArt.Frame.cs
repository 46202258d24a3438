/*
 * Paints the wooden rails and the metal plates around the holes. PaintFrame first clips the canvas
 * to a rounded ring without the holes, and the rest depends on that: the painters draw plain
 * rectangles and full discs and let the clip trim them. The rails come first, then the plates that
 * cover their ends, then the light along the outer edge.
 */
using SkiaSharp;

namespace Vantorra.Scenes.InGame;

public static partial class TableArt
{
    /// <summary>
    /// These are in picture units. CornerPlate must stay larger than the rail's width of about 50,
    /// because the rails stop short of the corners and the plates fill them.
    /// </summary>
    const float CornerRadius = 34;
    const float CornerPlate = 90;
    const float SidePlate = 38;

    static void PaintFrame(SKCanvas canvas, TableSkin skin)
    {
        using var body = new SKRoundRect(Outside, CornerRadius);
        canvas.ClipRoundRect(body, antialias: true);
        canvas.ClipRect(InsideRails, SKClipOperation.Difference, antialias: true);
        CutOutHoles(canvas, HoleRadius);
        for (int side = 0; side < 4; side++)
        {
            canvas.Save();
            // Turns clockwise, so sides 0 to 3 are the top, right, bottom and left rails.
            canvas.RotateDegrees(90 * side);
            PaintRail(canvas, skin, side);
            canvas.Restore();
        }

        foreach (SKPoint hole in Holes)
        {
            PaintPlate(canvas, skin, hole);
        }

        canvas.Round(Outside, CornerRadius, Brush.Solid(Shade(0.55f)).Stroke(5).Blurred(2.5f));
        canvas.Round(Outside.Inset(2.5f), CornerRadius - 2,
            Brush.Down(Outside.Top, Outside.Bottom, Rgba.White.WithAlpha(0.4f), Rgba.White.WithAlpha(0.08f))
                .Stroke(1.2f));
    }

    /// <summary>One rail, turned so that it lies along the top.</summary>
    static void PaintRail(SKCanvas canvas, TableSkin skin, int side)
    {
        // Even sides are the long rails. A short rail takes its length from the table's height and
        // its distance from the left edge, which also serves for the right because the table is
        // symmetrical about its centre.
        bool isLong = side % 2 == 0;
        (float half, float inner) = isLong
            ? (InsideRails.Right, InsideRails.Top) : (InsideRails.Bottom, InsideRails.Left);
        // The extra unit at the bottom runs past the inner edge, where the clip trims it, so no
        // gap shows.
        var rail = new SKRect(-half, inner - RailWidth, half, inner + 1);
        canvas.Round(rail, 0, Brush.Down(rail.Top, rail.Bottom,
            Darker(skin.Rail, 0.3f), Lighter(skin.Rail, 0.09f), Rgba.Hex(skin.Rail), Darker(skin.Rail, 0.1f),
                Darker(skin.Rail, 0.35f)));
        PaintGrain(canvas, rail, side);
        canvas.Round(rail with { Top = rail.Top + 9, Bottom = rail.Top + 15 }, 0, Brush.Across(-half, half,
            Rgba.White.WithAlpha(0), Rgba.White.WithAlpha(0.2f), Rgba.White.WithAlpha(0)).Blurred(2.5f));
        canvas.Shape($"M{-half} {inner - 1.5f}H{half}",
            Brush.Solid(Lighter(skin.Rail, 0.3f).WithAlpha(0.7f)).Stroke(1));
        if (skin.IsInlaid)
        {
            canvas.Shape($"M{-half} {rail.Top + 8}H{half}M{-half} {inner - 7}H{half}",
                Brush.Across(-half, half, Darker(skin.Trim, 0.4f), Lighter(skin.Trim, 0.3f), Darker(skin.Trim, 0.4f))
                    .Stroke(1.3f));
        }

        // The sights divide the bed into eighths along it and quarters across it.
        int count = isLong ? 3 : 1;
        float spacing = isLong ? Bed.Width / 8 : Bed.Height / 4;
        for (int i = -count; i <= count; i++)
        {
            string diamond = $"M{i * spacing} {rail.MidY - 6}l4.2 6-4.2 6-4.2-6z";
            canvas.Shape(diamond, Brush.Solid(Shade(0.5f)).Stroke(2));
            canvas.Shape(diamond, Brush.Down(rail.MidY - 6, rail.MidY + 6, Rgba.White, Lighter(skin.Trim, 0.4f)));
        }
    }

    static void PaintGrain(SKCanvas canvas, SKRect rail, int seed)
    {
        using SKShader noise = SKShader.CreatePerlinNoiseFractalNoise(0.007f, 0.42f, 3, seed);
        using SKColorFilter darkStreaks = SKColorFilter.CreateColorMatrix(
        [
            0, 0, 0, 0, 0.04f,
            0, 0, 0, 0, 0.01f,
            0, 0, 0, 0, 0,
            0, 0, 0, 1.5f, -0.58f,
        ]);
        canvas.Round(rail, 0, new SKPaint { Shader = noise, ColorFilter = darkStreaks });
    }

    static void PaintPlate(SKCanvas canvas, TableSkin skin, SKPoint hole)
    {
        // A side hole has sign 0 and so gets the middle of the long edge instead of a corner. This
        // needs its x to be exactly 0; a slight offset would send its plate to a corner.
        var corner = new SKPoint(MathF.Sign(hole.X) * Outside.Right, MathF.Sign(hole.Y) * Outside.Bottom);
        SKRect reach = About(corner, hole.X == 0 ? SidePlate : CornerPlate, CornerPlate);
        // Trims the plate to 4 units beyond the frame, so that the sheen runs over the visible
        // part and not over the whole reach.
        SKRect plate = SKRect.Intersect(reach, Outside.Inset(-4));
        using SKShader sheen = SKShader.CreateLinearGradient(
            new SKPoint(plate.Left, plate.Top), new SKPoint(plate.Right, plate.Bottom),
            [Lighter(skin.Trim, 0.7f), Lighter(skin.Trim, 0.1f), Darker(skin.Trim, 0.3f), Lighter(skin.Trim, 0.25f),
                Darker(skin.Trim, 0.5f)],
            SKShaderTileMode.Clamp);
        canvas.Round(plate.Inset(-1.5f), 0, Brush.Solid(Shade(0.6f)).Blurred(1.5f));
        canvas.Round(plate, 0, new SKPaint { IsAntialias = true, IsDither = true, Shader = sheen });
        canvas.Round(plate.Inset(1), 0, Brush.Solid(Rgba.White.WithAlpha(0.35f)).Stroke(1));

        // The leather that lines the hole.
        canvas.Disc(hole.X, hole.Y, HoleRadius + 6, Brush.Solid(Lighter(skin.Trim, 0.6f).WithAlpha(0.7f)));
        canvas.Disc(hole.X, hole.Y, HoleRadius + 5, Brush.Solid(Rgba.Hex(0x111318)));
        canvas.Disc(hole.X, hole.Y, HoleRadius + 2, Brush.Solid(Rgba.Hex(0x363B48)).Stroke(1.4f));
    }
}
