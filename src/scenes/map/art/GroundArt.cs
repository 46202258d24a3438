/*
 * Draws the flat pictures of the map with Skia and holds the colours that go with them, as static
 * fields shared by the whole map. Draw paints the ground in island units, each layer over the
 * last: the sea, then land and water clipped to the coast, then the road. One random sequence with
 * a fixed seed runs through sea and land, so the scattered marks fall in the same places whenever
 * the ground is drawn. Paint takes over the brush it is given and disposes of it.
 */
using SkiaSharp;

namespace Vantorra.Scenes.Map;

/// <summary>Everything of the map that lies flat: sea, shore, fields, water and the road.</summary>
static class GroundArt
{
    const float PixelsPerUnit = 128;
    const float CliffHeight = 0.13f;

    public static readonly Rgba Sea = Rgba.Hex(0x0F2C5C);

    static readonly Rgba Shallows = Rgba.Hex(0x2CB4CC);
    static readonly Rgba Sand = Rgba.Hex(0xE6C88C);
    static readonly Rgba Foam = Rgba.Hex(0xCFF4FF);
    static readonly Rgba Asphalt = Rgba.Hex(0x303A5C);

    /// <summary>
    /// Static fields are set in the order written, so this one has to stay below the colours that
    /// Draw reads, in case the picture is drawn at once.
    /// </summary>
    public static readonly Sprite Ground = WholeIsland();

    /// <summary>The paved round on which a venue stands.</summary>
    public static readonly Sprite Plaza = Sprite.Drawn("map-plaza", 384, 384, canvas =>
    {
        canvas.Disc(192, 192, 190, Brush.Down(0, 384, Theme.DeepGold, Theme.PaleGold, Theme.Gold));
        canvas.Disc(192, 192, 180, Brush.Radial(192, 220, 200, Rgba.Hex(0xF0D8A8), Rgba.Hex(0xA88C80), Rgba.Hex(0x585078)));
        // Gives four rings, at 60, 90, 120 and 150. The limit of 180 is left out, as it is the
        // edge of the inner disc.
        for (int radius = 60; radius < 180; radius += 30)
        {
            canvas.Disc(192, 192, radius, Brush.Solid(Theme.Night.WithAlpha(0.14f)).Stroke(2));
        }
    });

    /// <summary>Gives the pools of light and shade their size; their shader works out the look.</summary>
    public static readonly Sprite Pool = Sprite.Drawn("map-pool", 580, 500, _ => { });

    public static readonly Rgba Highlight = Theme.PaleGold.WithAlpha(0.75f);
    public static readonly Rgba Lowlight = Theme.Night.WithAlpha(0.7f);

    static Sprite WholeIsland()
    {
        // The picture's size follows the island's extent at 128 pixels to a unit, so a larger
        // island makes a larger picture and not a coarser one.
        Sprite sprite =
            Sprite.Drawn("map-ground", Island.Extent.Width * PixelsPerUnit, Island.Extent.Height * PixelsPerUnit, Draw);
        sprite.Detail = 1;
        return sprite;
    }

    /// <summary>
    /// Meadow, and any land not listed, takes the last colour.
    /// </summary>
    static Rgba ColourOf(Island.Land land) => Rgba.Hex(land switch
    {
        Island.Land.Desert => 0xD8945Au,
        Island.Land.Beach => 0xE6C88Cu,
        Island.Land.City => 0x46588Cu,
        Island.Land.Town => 0x3C7080u,
        Island.Land.Forest => 0x1C6450u,
        _ => 0x48A060u,
    });

    static void Draw(SKCanvas canvas)
    {
        // Sea and land draw from the same sequence, so one more random number used in DrawSea
        // would move every mark on the land.
        var chance = new Random(16);
        using SKPath coast = Island.Coast();
        canvas.Clear(Sea);
        // From here on, coordinates are island units. After the scale and the shift, the extent's
        // top left corner is pixel (0, 0), and a point one unit to its right is pixel 128.
        canvas.Scale(PixelsPerUnit);
        canvas.Translate(-Island.Extent.Left, -Island.Extent.Top);
        DrawSea(canvas, coast, chance);
        // The clip keeps fields, shore and water inside the coast. It is lifted again before the
        // road, which is therefore not cut at the shore.
        canvas.Save();
        canvas.ClipPath(coast, antialias: true);
        DrawLand(canvas, coast, chance);
        DrawWater(canvas);
        canvas.Restore();
        DrawRoad(canvas);
    }

    static void DrawSea(SKCanvas canvas, SKPath coast, Random chance)
    {
        const int Depths = 9;
        for (int step = 1; step <= Depths; step++)
        {
            // Strokes go from wide and dark to narrow and light. Step 3 has a nearness of 0.33, so
            // it is about 2.28 wide with only 0.11 of the shallows' colour, and step 9 is 0.45
            // wide in the full colour. Squaring keeps the outer rings close to the open sea.
            float nearness = (float)step / Depths;
            Paint(canvas, coast, Brush.Solid(Rgba.Lerp(Sea, Shallows, nearness * nearness)).Stroke(3.2f - 2.75f * nearness));
        }

        for (int i = 0; i < 420; i++)
        {
            // A wave may fall where the island lies, but the fill of the coast covers it later.
            Vec2 at = Anywhere(chance);
            canvas.Shape($"M{at.X} {at.Y}q.07 .07 .14 0q.07 .07 .14 0", Brush.Solid(Foam.WithAlpha(0.2f)).Stroke(0.018f));
        }

        // Foam and cliff are drawn 0.13 units lower than the coast. The land is then painted in
        // its true place and leaves only the lower rim to be seen, as a cliff. The shift has to be
        // undone, or all that follows would be off by as much.
        canvas.Translate(0, CliffHeight);
        Paint(canvas, coast, Brush.Solid(Foam.WithAlpha(0.75f)).Stroke(0.12f));
        Paint(canvas, coast, Brush.Solid(Rgba.Hex(0x8A6448)));
        canvas.Translate(0, -CliffHeight);
    }

    static void DrawLand(SKCanvas canvas, SKPath coast, Random chance)
    {
        Paint(canvas, coast, Brush.Solid(Rgba.Hex(0x2E8058)));
        foreach (var (venue, at) in Island.Venues.Index())
        {
            Rgba colour = ColourOf(Island.LandOf(venue));
            // The repeated colour keeps the inner part full, and only the last step fades to
            // nothing at the radius of 2.3. Lands so run into one another, with later venues over
            // earlier ones.
            canvas.Disc(at.X, at.Y, 2.3f, Brush.Radial(at.X, at.Y, 2.3f, colour, colour, colour, colour.WithAlpha(0)));
        }

        for (int i = 0; i < 520; i++)
        {
            Vec2 at = Anywhere(chance);
            // Patches are 0.3 to 1.1 units wide and half as high, dark and light by turns.
            float width = 0.3f + 0.8f * chance.NextSingle();
            Rgba shade = (i % 2 == 0 ? Theme.Night : Theme.PaleGold).WithAlpha(0.05f);
            canvas.Round(SKRect.Create(at.X, at.Y, width, width / 2), width / 4, Brush.Solid(shade));
        }

        for (int i = 0; i < 2200; i++)
        {
            Vec2 at = Anywhere(chance);
            // The nearest venue decides the texture: tufts of grass on meadow and forest, and
            // specks everywhere else.
            if (Island.LandOf(Island.NearestVenue(at)) is Island.Land.Meadow or Island.Land.Forest)
            {
                canvas.Shape($"M{at.X} {at.Y}l.02 .05l.02 -.07l.02 .07l.02 -.05",
                    Brush.Solid(Theme.Green.WithAlpha(0.35f)).Stroke(0.012f));
            }
            else
            {
                canvas.Disc(at.X, at.Y, 0.016f, Brush.Solid(Theme.Night.WithAlpha(0.16f)));
            }
        }

        // The strokes are centred on the coast and the clip cuts off their outer half, so 0.56
        // shows as 0.28 of faint sand inland and 0.4 as 0.2 of full sand.
        Paint(canvas, coast, Brush.Solid(Sand.WithAlpha(0.35f)).Stroke(0.56f));
        Paint(canvas, coast, Brush.Solid(Sand).Stroke(0.4f));
    }

    static void DrawWater(SKCanvas canvas)
    {
        using SKPath river = Island.Curve(
            [new(1.4f, -2.7f), new(0.4f, -3.2f), new(-1, -3.1f), new(-2.3f, -3.3f), new(-3.3f, -3)], closed: false);
        SKRect lake = Island.Lake;
        // Sand for lake and river goes down before any water, so that no bank crosses the place
        // where they meet. The lake's water comes last and covers the end of the river.
        canvas.Round(lake.Inset(-0.08f), 0.7f, Brush.Solid(Sand));
        Paint(canvas, river, Brush.Solid(Sand).Stroke(0.36f));
        Paint(canvas, river, Brush.Solid(Shallows).Stroke(0.22f));
        canvas.Round(lake, 0.6f, Brush.Radial(lake.MidX, lake.MidY, 1, Rgba.Lerp(Sea, Shallows, 0.4f), Shallows));
    }

    static void DrawRoad(SKCanvas canvas)
    {
        using SKPath road = Island.Road();
        using var dashes = SKPathEffect.CreateDash([0.11f, 0.11f], 0);
        // Each stroke is narrower than the one before, so the wider ones remain as edges. The
        // cream shows (0.33 - 0.28) / 2 = 0.025 on either side of the asphalt.
        Paint(canvas, road, Brush.Solid(Theme.Night.WithAlpha(0.22f)).Stroke(0.42f));
        Paint(canvas, road, Brush.Solid(Theme.Cream).Stroke(0.33f));
        Paint(canvas, road, Brush.Solid(Asphalt).Stroke(0.28f));
        SKPaint line = Brush.Solid(Theme.Gold).Stroke(0.025f);
        // Paint disposes of the line's brush, while the dash effect has its own using and lasts
        // until the road is done.
        line.PathEffect = dashes;
        Paint(canvas, road, line);
    }

    /// <summary>Not at the very edge, which must match the open sea around the picture.</summary>
    static Vec2 Anywhere(Random chance)
    {
        SKRect area = Island.Extent.Inset(0.4f);
        return new Vec2(area.Left + chance.NextSingle() * area.Width, area.Top + chance.NextSingle() * area.Height);
    }

    /// <summary>
    /// Disposes of the paint once the path is drawn, so every call needs a new one. Round joins
    /// keep the wide strokes from forming spikes at sharp bends.
    /// </summary>
    static void Paint(SKCanvas canvas, SKPath path, SKPaint paint)
    {
        using (paint)
        {
            paint.StrokeJoin = SKStrokeJoin.Round;
            canvas.DrawPath(path, paint);
        }
    }
}
