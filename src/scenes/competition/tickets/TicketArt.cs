/*
 * Draws the ticket art in code and serves it by atlas name. Named asks Assets for a sprite, and
 * Atlas, registered for the atlas's path, picks the drawing for that name. A ticket is painted in
 * layers: plate, dark field, stub, then its stars. The slot marks and dots are made once, as
 * static fields. Sizes are public because the cards that use the art lay out their texts and
 * stacks by them.
 */
using SkiaSharp;
using static Vantorra.Client.Competition.LegendarySpriteSet;

namespace Vantorra.Scenes.Competition;

/// <summary>The tickets in their three metals, and the marks that are put on them.</summary>
static class TicketArt
{
    public const float Width = 780;
    public const float Height = 420;
    public const float StubWidth = 176;
    public const float SlotSize = 44;
    public const float StackDepth = 48;

    const float Radius = 26;
    const float Notch = 20;

    public static readonly Sprite Won = Slot("won", Tone.Green, Icons.Check);
    public static readonly Sprite Lost = Slot("lost", Tone.Red, Icons.Close);
    /// <summary>
    /// A green disc without its check mark, for use where the check is a picture of its own and can
    /// be revealed separately.
    /// </summary>
    public static readonly Sprite BlankWin = Slot("blank-win", Tone.Green, null);
    public static readonly Sprite Unplayed = Sprite.Drawn("unplayed", SlotSize, SlotSize, canvas =>
    {
        const float Middle = SlotSize / 2;
        canvas.Disc(Middle, Middle, 19, Brush.Solid(Theme.Night.WithAlpha(0.75f)));
        canvas.Disc(Middle, Middle, 19, Brush.Down(0, SlotSize, Theme.Edge, Theme.Quiet.WithAlpha(0.8f)).Stroke(2));
    });

    public static readonly Sprite DotOn = Dot(8, Tone.Gold);
    public static readonly Sprite DotOff = Dot(6, Tone.Slate);

    /// <summary>
    /// The name must be one that Atlas knows. For others Atlas answers null, and the ! only quiets
    /// the compiler.
    /// </summary>
    public static Sprite Named(string name) => Assets.Sprite($"{cATLAS_NAME}[{name}]")!;

    /// <summary>
    /// A tier differs only in tone, cup and number of stars. The top edges are as wide as a ticket
    /// and the right edges as high, both StackDepth thick, so they line up with the ticket they lie
    /// behind.
    /// </summary>
    [Resource(cATLAS_NAME + "/*")]
    static Sprite? Atlas(string name) => name switch
    {
        cBRONZE_TICKET => Ticket(name, Tone.Bronze, Icons.TrophyBronze, stars: 1),
        cSILVER_TICKET => Ticket(name, Tone.Silver, Icons.TrophySilver, stars: 2),
        cGOLD_TICKET => Ticket(name, Tone.Gold, Icons.Trophy, stars: 3),
        cBRONZE_TOP_DOUBLE => Edge(name, Tone.Bronze, Width, StackDepth),
        cSILVER_TOP_DOUBLE => Edge(name, Tone.Silver, Width, StackDepth),
        cGOLD_TOP_DOUBLE => Edge(name, Tone.Gold, Width, StackDepth),
        cBRONZE_RIGHT_DOUBLE => Edge(name, Tone.Bronze, StackDepth, Height),
        cSILVER_RIGHT_DOUBLE => Edge(name, Tone.Silver, StackDepth, Height),
        cGOLD_RIGHT_DOUBLE => Edge(name, Tone.Gold, StackDepth, Height),
        cLIGHT_EFFECT_TOP => Skin.Glow,
        cEXPIRED => Sprite.Drawn(name, 380, 104, DrawStamp),
        cBACKDROP => Skin.RoomLit(Rgba.Lerp(Theme.Room, Tone.Purple.Bottom, 0.25f)),
        _ => null,
    };

    static Sprite Ticket(string name, Tone metal, Sprite cup, int stars)
    {
        Sprite star = Icons.Star;
        return Sprite.Drawn(name, Width, Height, canvas =>
        {
            DrawPlate(canvas, metal);
            DrawField(canvas, metal);
            DrawStub(canvas, metal, cup);
            for (int i = 0; i < stars; i++)
            {
                // Centres the row of stars on x = 92, 42 units apart: one star stands at 92, two
                // at 71 and 113, three at 50, 92 and 134. The division must be by a float, or two
                // stars would land at 92 and 134.
                float x = StubWidth / 2 + 4 + (i - (stars - 1) / 2f) * 42;
                canvas.Disc(x, 322, 19, Brush.Solid(metal.Lip));
                star.DrawTo(canvas, SKRect.Create(x - 15, 306, 30, 30));
            }
        });
    }

    static void DrawPlate(SKCanvas canvas, Tone metal)
    {
        const float R = Radius;
        // Runs clockwise from the top left. The arcs turn the other way (sweep flag 0), so they
        // bite half circles into the ticket at the top and bottom, from x = 156 to 196, where the
        // stub meets the field. The numbers are formatted in the current culture, so keep Radius
        // and Notch whole: a decimal comma would break the path.
        string outline = $"M{R} 0H{StubWidth - Notch}a{Notch} {Notch} 0 0 0 {2 * Notch} 0H{Width - R}q{R} 0 {R} {R}" +
            $"V{Height - R}q0 {R} {-R} {R}H{StubWidth + Notch}a{Notch} {Notch} 0 0 0 {-2 * Notch} 0" +
            $"H{R}q{-R} 0 {-R} {-R}V{R}q0 {-R} {R} {-R}z";
        Rgba shine = Rgba.Lerp(metal.Top, Rgba.White, 0.45f);
        canvas.Shape(outline, Brush.Down(0, Height, shine, metal.Top, metal.Bottom, metal.Top, metal.Bottom));
        canvas.Shape(outline, Brush.Down(0, Height, Rgba.White.WithAlpha(0.7f), metal.Lip).Stroke(3));
        // The perforation between the notches: 25 dots from y = 36 to 384. With a radius of 3 they
        // stop 13 units short of either notch.
        for (float y = Notch + 16; y < Height - Notch - 8; y += 14.5f)
        {
            canvas.Disc(StubWidth, y, 3, Brush.Solid(metal.Lip));
        }
    }

    /// <summary>The dark field that the words stand on, engraved with fine rings like a banknote.</summary>
    static void DrawField(SKCanvas canvas, Tone metal)
    {
        // Spans 192 to 764 across and 16 to 404 down, so its middle is at x = 478. TicketCard
        // places its texts by that middle.
        var field = new SKRect(StubWidth + 16, 16, Width - 16, Height - 16);
        using var edge = new SKRoundRect(field, 16);
        canvas.Round(field, 16,
            Brush.Radial(field.MidX, 40, 460, Rgba.Lerp(Tone.Navy.Top, metal.Bottom, 0.45f), Tone.Navy.Bottom));
        // The rings are centred on the two lower corners and grow to a radius of 21 * 26 = 546,
        // far beyond the field's height, so they must be clipped. The clip is lifted before the
        // borders are drawn, or it would cut off the outer half of the first one's stroke.
        canvas.Save();
        canvas.ClipRoundRect(edge, antialias: true);
        for (int ring = 1; ring < 22; ring++)
        {
            canvas.Disc(field.Left, field.Bottom, ring * 26, Brush.Solid(metal.Top.WithAlpha(0.05f)).Stroke(1));
            canvas.Disc(field.Right, field.Bottom, ring * 26, Brush.Solid(metal.Top.WithAlpha(0.05f)).Stroke(1));
        }

        canvas.Restore();
        canvas.Round(field, 16, Brush.Solid(metal.Lip).Stroke(2));
        canvas.Round(field.Inset(7), 11, Brush.Solid(metal.Top.WithAlpha(0.4f)).Stroke(1));
    }

    static void DrawStub(SKCanvas canvas, Tone metal, Sprite cup)
    {
        const float X = StubWidth / 2 + 2;
        const float Y = 200;
        canvas.Round(new SKRect(14, 16, StubWidth - 14, Height - 16), 14,
            Brush.Solid(metal.Lip.WithAlpha(0.55f)).Stroke(1.5f));
        // The shadow goes first, slightly larger and 3 units lower, so that only its rim shows
        // under the disc.
        canvas.Disc(X, Y + 3, 66, Brush.Solid(Theme.Shadow).Blurred(4));
        canvas.Disc(X, Y, 64, Brush.Radial(X, Y - 20, 90, Tone.Slate.Bottom, Tone.Navy.Bottom));
        canvas.Disc(X, Y, 64, Brush.Down(Y - 64, Y + 64, Theme.Cream, metal.Lip).Stroke(4));
        cup.DrawTo(canvas, SKRect.Create(X - 46, Y - 44, 92, 92));

        // A bar code, as on any ticket.
        float left = 34;
        foreach (char bar in "2113121312211312113212")
        {
            // A digit gives the bar's width in steps of 1.5, so '2' is 3 units wide, and 2.5 units
            // follow as a gap. The 22 bars run from x = 34 to 142, centred on the stub's middle at
            // 88. A change to the digits shifts that balance.
            float width = (bar - '0') * 1.5f;
            canvas.Round(SKRect.Create(left, 48, width, 48), 0, Brush.Solid(metal.Lip));
            left += width + 2.5f;
        }
    }

    /// <summary>The rim of a ticket that lies further down the stack.</summary>
    static Sprite Edge(string name, Tone metal, float width, float height) => Sprite.Drawn(name, width, height, canvas =>
    {
        // The inset leaves room for the border, whose outer half of 0.75 would otherwise be cut
        // off at the sprite's edge.
        SKRect rim = SKRect.Create(width, height).Inset(1);
        canvas.Round(rim, StackDepth / 2, Brush.Solid(Rgba.Lerp(metal.Top, metal.Bottom, 0.7f)));
        canvas.Round(rim, StackDepth / 2, Brush.Solid(metal.Lip).Stroke(1.5f));
    });

    static void DrawStamp(SKCanvas canvas)
    {
        // Only the frame is drawn here. The word is a label that TicketCard lays over it, so it
        // can be translated. The 6 wide stroke reaches 3 units outward, which stays within the
        // margin of 4.
        var frame = new SKRect(4, 4, 376, 100);
        canvas.Round(frame, 14, Brush.Solid(Theme.Night.WithAlpha(0.82f)));
        canvas.Round(frame, 14, Brush.Solid(Tone.Red.Top).Stroke(6));
        canvas.Round(frame.Inset(10), 7, Brush.Solid(Tone.Red.Top).Stroke(2));
    }

    static Sprite Slot(string name, Tone tone, Sprite? glyph) => Sprite.Drawn(name, SlotSize, SlotSize, canvas =>
    {
        const float Middle = SlotSize / 2;
        canvas.Disc(Middle, Middle, 20, Brush.Down(0, SlotSize, tone.Top, tone.Bottom));
        canvas.Disc(Middle, Middle, 19.5f, Brush.Down(0, SlotSize, Rgba.White.WithAlpha(0.8f), tone.Lip).Stroke(1.5f));
        // The inset of 10 makes the glyph 24 units wide in the slot of 44. Without a glyph the
        // plain disc remains.
        glyph?.DrawTo(canvas, SKRect.Create(SlotSize, SlotSize).Inset(10));
    });

    static Sprite Dot(float radius, Tone tone) =>
        Sprite.Drawn("dot", 18, 18, canvas => canvas.Disc(9, 9, radius, Brush.Down(0, 18, tone.Top, tone.Bottom)));
}
