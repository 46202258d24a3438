/*
 * Paints the playing surface of a table: the bed with its markings, the cushions around it and the
 * weave over both. PaintCloth sets the order and the clips, and the other painters rely on the
 * clips it has left on the canvas. The holes stay partly transparent, so the layer below shows
 * through them.
 */
using SkiaSharp;

namespace Vantorra.Scenes.InGame;

public static partial class TableArt
{
    static void PaintCloth(SKCanvas canvas, TableSkin skin)
    {
        // The cushions' noses as one closed SVG outline about the table's centre, used for the
        // shadow, for the clip and for the edge lights.
        string cushions = "M"
            + string.Join("L", TableOutline.Cushions(Geometry).Select(Place).Select(p => $"{p.X} {p.Y}")) + "Z";
        // This comes before the clip to the rails, since part of a hole lies beyond them. The
        // extra unit of radius runs under the bed's cut edge and hides the seam.
        foreach (SKPoint hole in Holes)
        {
            // A ball that has dropped is seen through this.
            canvas.Disc(hole.X, hole.Y, HoleRadius + 1,
                Brush.Radial(hole.X, hole.Y, HoleRadius, Shade(0.25f), Shade(0.35f), Shade(0.7f)));
        }

        // Set before Save, so it outlives the Restore below and still bounds the cushions. The 2
        // units extra tuck the cloth under the frame.
        canvas.ClipRect(InsideRails.Inset(-2));
        canvas.Save();
        CutOutHoles(canvas, HoleRadius);
        PaintBed(canvas, skin);
        PaintMarkings(canvas, skin);
        // The stroke falls on both sides of the outline. PaintCushions later covers the outer
        // half, which leaves the inner half as a shadow on the bed.
        canvas.Shape(cushions, Brush.Solid(Shade(0.5f)).Stroke(11).Blurred(5));
        foreach (SKPoint hole in Holes)
        {
            canvas.Disc(hole.X, hole.Y, HoleRadius + 2, Brush.Solid(Shade(0.6f)).Blurred(3));
        }

        // Lifts the holes' clip, so that the cushions can be painted over the edge of a hole.
        canvas.Restore();
        PaintCushions(canvas, skin, cushions);
        PaintNap(canvas);
    }

    static void PaintBed(SKCanvas canvas, TableSkin skin)
    {
        const float Reach = 560;
        canvas.Save();
        canvas.Scale(1, 0.62f);
        // The squashed disc is twice as wide as the gradient's reach, so that the bed's corners
        // are covered as well.
        canvas.Disc(0, 0, 2 * Reach, Brush.Radial(0, 0, Reach,
            Lighter(skin.Cloth, 0.1f), Rgba.Hex(skin.Cloth), Darker(skin.Cloth, 0.16f), Darker(skin.Cloth, 0.42f)));
        canvas.Restore();
    }

    static void PaintMarkings(SKCanvas canvas, TableSkin skin)
    {
        const string Brand = "V  A  N  T  O  R  R  A";
        SKPoint head = Place(Geometry.getHeadSpot());
        SKPoint foot = Place(Geometry.getFootSpot());
        Rgba chalk = Rgba.White.WithAlpha(0.28f);
        canvas.Shape($"M{head.X} {Bed.Top}V{Bed.Bottom}", Brush.Solid(chalk).Stroke(1.3f));
        canvas.Disc(foot.X, foot.Y, 2.5f, Brush.Solid(chalk));

        Rgba print = Shade(0.11f);
        canvas.Save();
        canvas.Translate(0, -26);
        canvas.Disc(0, 0, 62, Brush.Solid(print).Stroke(3));
        canvas.Scale(0.92f);
        canvas.Shape(skin.Emblem, Brush.Solid(print));
        // Ends the emblem's shift and scale; the lettering below is placed from the table's centre
        // again.
        canvas.Restore();
        using SKFont font = Fonts.Create(FontWeight.Black, 26);
        using SKPaint ink = Brush.Solid(print);
        canvas.DrawText(Brand, 0, 74, SKTextAlign.Center, font, ink);
    }

    static void PaintCushions(SKCanvas canvas, TableSkin skin, string outline)
    {
        using SKPath bed = SKPath.ParseSvgPathData(outline);
        canvas.Save();
        canvas.ClipPath(bed, SKClipOperation.Difference, antialias: true);

        // The cushions reach a little under the rails, which would show where a hole is cut out of those.
        foreach (SKPoint hole in Holes)
        {
            using SKPath underRail = BeyondCushions(hole);
            canvas.ClipPath(underRail, SKClipOperation.Difference, antialias: true);
        }

        canvas.Round(InsideRails.Inset(-2), 0,
            Brush.Down(InsideRails.Top, InsideRails.Bottom, Darker(skin.Cloth, 0.06f), Darker(skin.Cloth, 0.16f)));
        canvas.Shape(outline, Brush.Solid(Lighter(skin.Cloth, 0.14f)).Stroke(9).Blurred(3));
        canvas.Shape(outline, Brush.Solid(Lighter(skin.Cloth, 0.42f)).Stroke(2.4f));
        canvas.Round(InsideRails, 0, Brush.Solid(Shade(0.5f)).Stroke(5).Blurred(2.5f));
        canvas.Restore();
    }

    /// <summary>The part of a hole that is cut into the rails.</summary>
    static SKPath BeyondCushions(SKPoint hole)
    {
        using SKPath disc = SKPath.ParseSvgPathData(
            $"M{hole.X} {hole.Y - HoleRadius}a{HoleRadius} {HoleRadius} 0 0 1 0 {2 * HoleRadius}"
            + $"a{HoleRadius} {HoleRadius} 0 0 1 0 {-2 * HoleRadius}z");
        using SKPath inside = SKPath.ParseSvgPathData(
            $"M{InsideRails.Left} {InsideRails.Top}H{InsideRails.Right}V{InsideRails.Bottom}H{InsideRails.Left}z");
        // The caller owns the path and must dispose of it.
        return disc.Op(inside, SKPathOp.Difference);
    }

    /// <summary>The weave of the cloth: a small square of specks, repeated over what has been painted.</summary>
    static void PaintNap(SKCanvas canvas)
    {
        const int Side = 96;
        // The fixed seed gives the same weave for each table.
        var random = new Random(1);
        using var specks = new SKBitmap(Side, Side);
        // Alpha runs from 0 to 7 out of 255, so a speck changes the colour by less than 3 percent.
        specks.Pixels = [.. Enumerable.Range(0, Side * Side).Select(_ =>
            (random.Next(2) == 0 ? SKColors.White : SKColors.Black).WithAlpha((byte)random.Next(8)))];
        using SKShader weave = specks.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat);
        // SrcATop keeps the alpha that is already there, so the specks do not make the holes less
        // transparent.
        canvas.Round(InsideRails, 0, new SKPaint { Shader = weave, BlendMode = SKBlendMode.SrcATop });
    }
}
