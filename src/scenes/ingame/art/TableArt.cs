/*
 * Supplies the table's pictures by name and holds the measurements that its painters share.
 * Picture finds the skin and the part in a name, then Floor or Layer wraps the matching painter in
 * a sprite. Layer moves the origin to the table's centre, which is where the cloth, frame and
 * pocket painters expect it; the floor painter starts from the screen's corner and moves there
 * itself. Both also set the sprite's patches, the rectangles of the picture that matter, in whole
 * pixels.
 */
using SkiaSharp;

namespace Vantorra.Scenes.InGame;

/// <summary>
/// Draws a table's floor, cloth and frame from the simulation's own outline, so that a ball turns exactly where a
/// cushion is drawn. The painters work about the table's centre, y down.
/// </summary>
public static partial class TableArt
{
    public const float Width = 1024;
    public const float Height = 592;

    /// <summary>Where the table's centre is on the screen, y up.</summary>
    public const float CentreY = -54;

    /// <summary>The match takes the cloth's picture to be 273 cm wide.</summary>
    public const float Centimetre = Width / 273;

    /// <summary>
    /// With 1024 / 273 = 3.75 units to the centimetre, these come to about 19, 50 and 27 units.
    /// </summary>
    const float CushionDepth = 5.1f * Centimetre;
    const float RailWidth = 13.4f * Centimetre;
    const float HoleRadius = 7.3f * Centimetre;

    /// <summary>
    /// The fields from here down to Pockets are built from one another, and static fields are
    /// initialised in the order they are written, so that order must be kept.
    /// </summary>
    static readonly EightByFourTableProperty Geometry = new();
    static readonly SKPoint[] Holes = [.. Geometry.getPockets().Select(Place)];
    static readonly SKRect Bed =
        About(default, (float)Geometry.getLength() * Centimetre / 2, (float)Geometry.getWidth() * Centimetre / 2);
    /// <summary>
    /// A negative inset enlarges: the bed grows by the cushions to reach the rails, and then by the
    /// rails to reach the outer edge.
    /// </summary>
    static readonly SKRect InsideRails = Bed.Inset(-CushionDepth);
    static readonly SKRect Outside = InsideRails.Inset(-RailWidth);

    /// <summary>The dark wells under the holes, which every skin shares.</summary>
    public static Sprite Pockets { get; } =
        Layer("pockets", [.. Holes.Select(hole => About(hole, HoleRadius + 3, HoleRadius + 3))], canvas =>
    {
        foreach (SKPoint hole in Holes)
        {
            // The wells are 2 units wider than the holes, so their rims lie hidden under the cloth
            // and frame.
            canvas.Disc(hole.X, hole.Y, HoleRadius + 2,
                Brush.Radial(hole.X, hole.Y, HoleRadius, Rgba.Black, Rgba.Hex(0x050608), Rgba.Hex(0x2A2F3A)));
        }
    });

    /// <summary>
    /// The name must be a skin's prefix and a part with a single underscore between, such as
    /// SB_cloth. The prefix is matched with case, and an unknown prefix, an unknown part or a
    /// second underscore gives null. A new skin needs an entry in TableSkin.All as well as its
    /// pattern here.
    /// </summary>
    [Resource("BNCAltas/*"), Resource("GCAtlas/*"), Resource("HCAtlas/*"), Resource("ESCAtlas/*")]
    [Resource("PBAtlas/*")]
    [Resource("TBGAtlas/*"), Resource("PSAtlas/*"), Resource("PSharkAtlas/*"), Resource("RUAtlas/*"),
        Resource("SBAtlas/*")]
    [Resource("BRNZAtlas/*"), Resource("SLVRAtlas/*"), Resource("GLDAtlas/*")]
    static Sprite? Picture(string name) =>
        name.Split('_') is [var prefix, var part] && TableSkin.All.TryGetValue(prefix, out TableSkin? skin)
            ? part switch
            {
                "floor" => Floor(name, skin),
                "cloth" => Layer(name, [Bed.Inset(-14 * Centimetre)], canvas => PaintCloth(canvas, skin)),
                "frame" => Layer(name, Around(InsideRails.Inset(2), Outside.Inset(-2)), canvas =>
                    PaintFrame(canvas, skin)),
                _ => null,
            }
            : null;

    static Sprite Floor(string name, TableSkin skin)
    {
        // CentreY counts upwards and the picture's y downwards, so -54 puts the centre 54 units
        // below the middle.
        var centre = new SKPoint(Display.Width / 2, Display.Height / 2 - CentreY);
        Sprite floor = Sprite.Drawn(name, Display.Width, Display.Height, canvas => PaintFloor(canvas, skin, centre));
        // The middle of the floor is left out of the patches, since the bed hides it. The gap is
        // smaller than the bed by a hole's radius on every side, so the floor still runs under the
        // bed's edge.
        SKRect covered = SKRectI.Round(About(centre, Bed.Right - HoleRadius, Bed.Bottom - HoleRadius));
        floor.Patches = Around(covered, SKRect.Create(Display.Width, Display.Height));
        return floor;
    }

    static Sprite Layer(string name, SKRect[] patches, Action<SKCanvas> paint)
    {
        Sprite layer = Sprite.Drawn(name, Width, Height, canvas =>
        {
            canvas.Translate(Width / 2, Height / 2);
            paint(canvas);
        });
        // Patches arrive measured from the table's centre and need the same shift as the painting:
        // a left edge of -30 becomes 482.
        layer.Patches = [.. patches.Select(patch =>
            (SKRect)SKRectI.Round(SKRect.Create(patch.Location + new SKSize(Width / 2, Height / 2), patch.Size)))];
        return layer;
    }

    /// <summary>The four strips between two rectangles.</summary>
    static SKRect[] Around(SKRect inner, SKRect outer) =>
    [
        outer with { Bottom = inner.Top },
        outer with { Top = inner.Bottom },
        inner with { Left = outer.Left, Right = inner.Left },
        inner with { Left = inner.Right, Right = outer.Right },
    ];

    static SKRect About(SKPoint centre, float halfWidth, float halfHeight) =>
        new(centre.X - halfWidth, centre.Y - halfHeight, centre.X + halfWidth, centre.Y + halfHeight);

    /// <summary>
    /// The simulation's y points up and the canvas's down, hence the minus.
    /// </summary>
    static SKPoint Place(Point2D point) => new((float)point.m_nX * Centimetre, (float)-point.m_nY * Centimetre);

    static Rgba Darker(uint colour, float by) => Rgba.Lerp(Rgba.Hex(colour), Rgba.Hex(0x02040C), by);

    static Rgba Lighter(uint colour, float by) => Rgba.Lerp(Rgba.Hex(colour), Rgba.White, by);

    static Rgba Shade(float alpha) => Rgba.Black.WithAlpha(alpha);

    /// <summary>
    /// Only narrows the clip and does not save it, so the holes stay cut out until the caller
    /// restores the canvas.
    /// </summary>
    static void CutOutHoles(SKCanvas canvas, float radius)
    {
        foreach (SKPoint hole in Holes)
        {
            using var disc = new SKRoundRect(About(hole, radius, radius), radius);
            canvas.ClipRoundRect(disc, SKClipOperation.Difference, antialias: true);
        }
    }

    static void PaintFloor(SKCanvas canvas, TableSkin skin, SKPoint centre)
    {
        // Must match the 64-unit square in which the skins' floor lines are drawn.
        const int Tile = 64;
        canvas.Clear(Rgba.Hex(skin.Floor));
        using SKPath lines = SKPath.ParseSvgPathData(skin.FloorTile);
        using SKPaint thread = Brush.Solid(Lighter(skin.Floor, 0.11f)).Stroke(1.3f);
        for (int y = 0; y < Display.Height; y += Tile)
        {
            for (int x = 0; x < Display.Width; x += Tile)
            {
                canvas.Save();
                canvas.Translate(x, y);
                canvas.DrawPath(lines, thread);
                canvas.Restore();
            }
        }

        // Comes after the tiles, which are laid from the screen's corner; the shading and the
        // table's shadow are placed about the table.
        canvas.Translate(centre);
        canvas.Save();
        canvas.Scale(1, 0.68f);
        canvas.Disc(0, 0, 1000, Brush.Radial(0, 0, 900, Shade(0), Shade(0), Shade(0.1f), Shade(0.5f), Shade(0.8f)));
        canvas.Restore();
        // The shadow is larger than the table and 7 units lower, so it shows most along the bottom
        // edge.
        canvas.Round(Outside.Inset(-4).Lowered(7), 40, Brush.Solid(Shade(0.7f)).Blurred(12));
    }
}
