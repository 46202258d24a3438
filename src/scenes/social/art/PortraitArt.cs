/*
 * Draws the 128-unit square portraits and offers them as resources: the bots, players by user id,
 * a default and a special one. They share Picture, which fills the backdrop and then runs a
 * callback on the same canvas, such as an icon for an emblem, or Paint for a face described by a
 * PortraitLook. Paint works from back to front, so the order of its calls decides what covers
 * what. Player sprites are kept in one dictionary for the life of the process.
 */
using SkiaSharp;

namespace Vantorra.Scenes.Social;

/// <summary>The bots' portraits and the default picture: opaque squares that also work cut to a circle.</summary>
public static class PortraitArt
{
    /// <summary>
    /// The outlines and brush spans in this class are literal numbers on this grid, so a change of
    /// Size alone would not scale them.
    /// </summary>
    const float Size = 128;
    const string Shoulders = "M12 128Q14 102 46 97H82Q114 102 116 128Z";
    const string Head = "M40 54Q40 30 64 30T88 54V66Q86 90 64 92Q42 90 40 66Z";

    static readonly Rgba Ink = Rgba.Hex(0x241820);

    [Resource(AIVisualData.ResourcePath)]
    static AIVisualData Bots() => new()
    {
        Bots =
        [
            .. PortraitLook.People.Select(look => (look.Name, Picture(look.Name, look.Backdrop, c => Paint(c, look)))),
            Emblem("Eightball", Icons.EightBall, 0x2FA86A),
            Emblem("Niner", Icons.NineBall, 0x4C6FE0),
            Emblem("Royal", Icons.Crown, 0x8E4BD0),
            Emblem("Blaze", Icons.Flame, 0x7A1F2B),
            Emblem("Gemma", Icons.Gem, 0x27466E),
            Emblem("Champ", Icons.Trophy, 0xC23B3B),
            Emblem("Lucky", Icons.LuckyCoin, 0x14857A),
        ],
    };

    /// <summary>
    /// When threads ask for the same new id at once, GetOrAdd may run the factory more than once,
    /// but they all get the one sprite that was stored.
    /// </summary>
    static readonly System.Collections.Concurrent.ConcurrentDictionary<long, Sprite> players = new();

    /// <summary>A player's portrait is drawn once, when it is first shown.</summary>
    [Resource(PlayerPortraits.ResourcePath)]
    static PlayerPortraits Players() => new()
    {
        Of = userId => players.GetOrAdd(userId, id =>
        {
            PortraitLook look = PortraitLook.Player(id);
            return Picture(look.Name, look.Backdrop, canvas => Paint(canvas, look));
        }),
    };

    [Resource("symbol_avatar")]
    static Sprite Default() => Picture("default portrait", 0x4A6BA8, canvas =>
    {
        canvas.Shape("M20 128Q22 88 64 88T108 128Z", Brush.Down(88, 128, Rgba.Hex(0xDCE6F8), Theme.Quiet));
        canvas.Disc(64, 56, 25, Brush.Down(31, 81, Theme.Text, Rgba.Hex(0xC3D0EA)));
    });

    [Resource("ai/special_avatar")]
    static Sprite Special() => Emblem("House", Icons.Robot, 0x2C8FD6).Avatar;

    /// <summary>
    /// The icon's square is 88 wide, and half its diagonal, about 62.2, is less than the radius of
    /// 64, so a circular cut leaves it whole.
    /// </summary>
    static (string Name, Sprite Avatar) Emblem(string name, Sprite icon, uint backdrop) =>
        (name, Picture(name, backdrop, canvas => icon.DrawTo(canvas, new SKRect(20, 20, 108, 108))));

    static Sprite Picture(string name, uint backdrop, Action<SKCanvas> paint) =>
        Sprite.Drawn(name, Size, Size, canvas =>
        {
            Rgba colour = Rgba.Hex(backdrop);
            canvas.Round(SKRect.Create(Size, Size), 0, Brush.Radial(44, 30, 130, Lighter(colour), colour, Darker(colour)));
            paint(canvas);
        });

    static Rgba Lighter(Rgba colour) => Rgba.Lerp(colour, Rgba.White, 0.2f);

    /// <summary>
    /// Multiplying keeps 196/255, about 0.77, of the red but 180/255, about 0.71, of the green and
    /// blue, so shadows turn slightly warm.
    /// </summary>
    static Rgba Darker(Rgba colour) => colour * Rgba.Hex(0xC4B4B4);

    static SKPaint Lit(uint rgb, float top, float bottom) =>
        Brush.Down(top, bottom, Lighter(Rgba.Hex(rgb)), Rgba.Hex(rgb), Darker(Rgba.Hex(rgb)));

    static void Paint(SKCanvas canvas, PortraitLook look)
    {
        Rgba skin = Rgba.Hex(look.Skin);
        // Scaling about (64, 70) moves the bottom of the shoulders from 128 to 70 + 58 × 1.1 =
        // 133.8, past the lower edge of the picture.
        canvas.Scale(1.1f, 1.1f, 64, 70);
        if (look.Cut.Back != "")
        {
            canvas.Shape(look.Cut.Back, Lit(look.Hair, 0, 100));
        }

        canvas.Shape(Shoulders, Lit(look.Shirt, 94, 132));
        canvas.Shape("M53 82H75V98Q64 114 53 98Z", Brush.Down(88, 106, Darker(skin), skin));
        Add(Features.Collar, "M52 92L64 108L54 114L44 99ZM76 92L64 108L74 114L84 99Z", Rgba.Hex(0xE3E9F3));
        canvas.Disc(39, 65, 5.5f, Brush.Solid(Darker(skin)));
        canvas.Disc(89, 65, 5.5f, Brush.Solid(Darker(skin)));
        canvas.Shape(Head, Brush.Radial(57, 52, 52, Lighter(skin), skin, Darker(skin)));
        // The beard goes on before the face and the moustache after it, so the mouth is drawn over
        // the one and under the other.
        Add(Features.Beard, "M40 62Q44 76 52 75Q64 69 76 75Q84 76 88 62Q90 96 64 98Q38 96 40 62Z", Rgba.Hex(look.Hair));
        PaintFace(canvas, look);
        Add(Features.Moustache, "M64 74Q54 70 50 80Q58 80 64 77Q70 80 78 80Q74 70 64 74Z", Rgba.Hex(look.Hair));
        canvas.Shape(look.Cut.Front, Lit(look.Hair, 14, 80));
        // Earrings and cap follow the front hair, which would otherwise be painted over them.
        Add(Features.Earrings, "M38 70l4 6l-4 6l-4-6zM90 70l4 6l-4 6l-4-6z", Theme.Gold);
        Add(Features.Cap, "M37 46Q36 20 64 20T91 46Z", Rgba.Hex(look.Shirt));
        Add(Features.Cap, "M33 51Q38 39 64 39T95 51Q64 44 33 51Z", Darker(Rgba.Hex(look.Shirt)));
        PaintEyewear(canvas, look.Features);

        void Add(Features feature, string outline, Rgba colour)
        {
            if (look.Features.HasFlag(feature))
            {
                canvas.Shape(outline, Brush.Solid(colour));
            }
        }
    }

    static void PaintFace(SKCanvas canvas, PortraitLook look)
    {
        bool madeUp = look.Features.HasFlag(Features.Lipstick);
        foreach (float x in (float[])[54, 74])
        {
            canvas.Shape($"M{x - 5.5f} 62q5.5-6.5 11 0q-5.5 5-11 0z", Brush.Solid(Rgba.White));
            canvas.Disc(x, 61.6f, 2.8f, Brush.Solid(Ink));
            canvas.Disc(x - 0.9f, 60.6f, 0.9f, Brush.Solid(Rgba.White));
            // The lid repeats the upper curve of the eye's white, so the two outlines must change
            // together. Make-up thickens this line from 0.8 to 1.6 and thins the brow from 2.6 to
            // 1.6.
            canvas.Shape($"M{x - 5.5f} 62q5.5-6.5 11 0", Brush.Solid(Ink).Stroke(madeUp ? 1.6f : 0.8f));
            canvas.Shape($"M{x - 5.5f} 54.5q5.5-3.5 11 0",
                Brush.Solid(Darker(Rgba.Hex(look.Hair))).Stroke(madeUp ? 1.6f : 2.6f));
        }

        canvas.Shape("M61 71.5q3 2.5 6 0", Brush.Solid(Darker(Darker(Rgba.Hex(look.Skin)))).Stroke(1.5f));
        const string Smile = "M56 79Q64 81 72 79Q70 85.5 64 85.5T56 79Z";
        canvas.Shape(Smile, Brush.Solid(Rgba.White));
        canvas.Shape(Smile, Brush.Solid(Rgba.Hex(madeUp ? 0xC8324Bu : 0x8A4636u)).Stroke(madeUp ? 2.2f : 1.2f));
    }

    static void PaintEyewear(SKCanvas canvas, Features features)
    {
        const string Lenses = "M46 56h15v7q0 5-7 5t-8-5zM82 56h-15v7q0 5 7 5t8-5z";
        if (features.HasFlag(Features.Shades))
        {
            canvas.Shape(Lenses, Brush.Down(56, 68, Ink, Rgba.Hex(0x4A5578)));
        }

        // Either bit is enough here, whereas HasFlag with the combined value would ask for both.
        // Shades have had their lenses filled above, so the shared frame is stroked on top of
        // them.
        if ((features & (Features.Glasses | Features.Shades)) != 0)
        {
            canvas.Shape(Lenses + "M61 59h6M46 58l-6-1M82 58l6-1", Brush.Solid(Ink).Stroke(1.7f));
        }
    }
}
