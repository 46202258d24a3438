/*
 * Draws a name plaque for each venue and offers them through All, which makes the set on first use
 * and keeps it. Sign fetches a venue's picture and name, and Draw paints them into a sprite.
 */
using SkiaSharp;

namespace Vantorra.Scenes.Hub;

/// <summary>Each venue's sign: a gold-rimmed plaque cut from its picture, with its name.</summary>
static class VenueSigns
{
    const float Width = 420;
    const float Height = 180;
    const float Radius = 28;

    /// <summary>The slots are filled as <see cref="CityData.getCitySign"/> reads them.</summary>
    public static CitySignsData All => field ??= new CitySignsData
    {
        StrandedBay = Sign(0),
        VinsFineBillards = Sign(1),
        ReckEmUp = Sign(2),
        HotCactus = Sign(3),
        UtahsPeaks = Sign(4),
        BlazingGuns = Sign(5),
        PoolPalace = Sign(6),
        BlackNoteCorner = Sign(7),
        PoolBar = Sign(8),
        EmpireSportsClub = Sign(9),
        BallBuster = Sign(0),
        SpecialLocation = Sign(1),
    };

    static Sprite Sign(int venue)
    {
        Sprite picture = VenueCard.PictureOf(venue);
        // The index picks both the picture and the entry in this city list, so the two must keep
        // the same order.
        string name = LocationManager.getLocation(LocationManager.nLOCATION_ID_USA)!
            .getCityDataList()[venue].getName().ToUpperInvariant();
        return Sprite.Drawn($"sign-{venue}", Width, Height, canvas => Draw(canvas, picture, name));
    }

    static void Draw(SKCanvas canvas, Sprite picture, string name)
    {
        SKRect plaque = new SKRect(0, 0, Width, Height).Inset(3);
        using var outline = new SKRoundRect(plaque, Radius);
        canvas.Save();
        canvas.ClipRoundRect(outline, antialias: true);
        // Fits the width, keeps the proportions and moves up by 52. A picture of 660 by 426 would
        // become 271 high and show its part from 52 to 232.
        picture.DrawTo(canvas, SKRect.Create(0, -52, Width, Width * picture.Size.Y / picture.Size.X));
        canvas.Restore();
        // Clear down to 72 and darkest from 153, behind the name.
        canvas.Round(plaque, Radius, Brush.Down(Height * 0.4f, Height * 0.85f, Rgba.Clear, Theme.Night.WithAlpha(0.9f)));
        canvas.Round(plaque, Radius, Brush.Down(0, Height, Theme.PaleGold, Theme.DeepGold).Stroke(5));

        using SKFont font = Fonts.Create(FontWeight.Black, 42);
        // Shrinks a name wider than 372: one of 465 gets 372 / 465 = 0.8, so 42 becomes 33.6.
        font.Size *= MathF.Min(1, (Width - 48) / font.MeasureText(name));
        using SKPaint ink = Brush.Solid(Theme.Cream);
        canvas.DrawText(name, Width / 2, Height - 24, SKTextAlign.Center, font, ink);
    }
}
