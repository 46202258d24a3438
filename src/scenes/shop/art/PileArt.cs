/*
 * Draws piles of chips and of cash and hands them out as sprites by size. Chips and Cash each make
 * their whole family on first use and keep it in a static field, and Stakes spreads the chip
 * family over the fields of one resource. For each picture Paint puts down a case or a vault, or
 * zooms in on a smaller pile, and then draws the stacks listed for that size. The stack painters
 * work around a local origin and leave the canvas shifted, so they rely on the Save and Restore
 * that Paint puts around them.
 */
using SkiaSharp;

namespace Vantorra.Scenes.Shop;

/// <summary>Piles of chips and of cash in seven sizes, 0 to 6; the two largest come with a case and a vault.</summary>
public static class PileArt
{
    /// <summary>
    /// Must equal the number of rows in Stacks, since Family makes one picture for each size and
    /// Paint uses the size as the row.
    /// </summary>
    public const int Sizes = 7;
    public const float Width = 200;
    public const float Height = 160;

    /// <summary>
    /// This and VaultSize are indices into Stacks, and Paint skips the zoom for both.
    /// </summary>
    const int CaseSize = 5;
    const int VaultSize = 6;

    /// <summary>For each size its stacks from back to front: where each stands, and how high it is.</summary>
    static readonly (float X, float Y, int Count)[][] Stacks =
    [
        [(100, 122, 3)],
        [(80, 116, 5), (122, 128, 3)],
        [(100, 108, 9), (64, 124, 5), (136, 126, 4)],
        [(78, 104, 11), (124, 106, 8), (50, 126, 5), (150, 126, 4), (100, 134, 5)],
        [(100, 96, 12), (58, 106, 9), (142, 106, 10), (32, 126, 4), (168, 126, 5), (78, 134, 6), (124, 136, 4)],
        [(56, 112, 7), (100, 112, 9), (144, 112, 7), (32, 132, 4), (168, 132, 4), (78, 138, 5), (124, 138, 4)],
        [(30, 112, 10), (170, 112, 11), (66, 124, 6), (134, 124, 6), (28, 138, 4), (172, 138, 5), (100, 140, 4)],
    ];

    // Made on first use, and without a lock, not by this type's initialiser: the catalogue's records reach these piles
    // while they hold the resources, on a worker at start, so an initialiser that asked for the emblems could wait for
    // that worker while the worker waits for it. Two first uses at once may both make a family; one is kept.
    static Sprite[]? chipPiles;
    static Sprite[]? cashPiles;

    /// <summary>
    /// The index is the stack's place in its row; painters use it to make neighbouring stacks
    /// differ.
    /// </summary>
    delegate void StackPainter(SKCanvas canvas, int count, int index);

    /// <summary>
    /// A size outside 0 to 6 fails with an index error, as nothing clamps it.
    /// </summary>
    public static Sprite Chips(int size) =>
        LazyInitializer.EnsureInitialized(ref chipPiles, () => Family("chips", PaintChipStack, Icons.Chips))[size];

    public static Sprite Cash(int size) =>
        LazyInitializer.EnsureInitialized(ref cashPiles, () => Family("cash", PaintCashStack, Icons.Cash))[size];

    [Resource("CoinsAssetData")]
    public static CoinsAssetData Stakes() => new()
    {
        Stake1 = Chips(0),
        Stake2 = Chips(1),
        Stake3 = Chips(2),
        Stake4 = Chips(3),
        Stake5 = Chips(4),
        Stake6 = Chips(5),
        Stake7 = Chips(6),
    };

    internal static void PaintGround(SKCanvas canvas, float x, float y, float radius)
    {
        using SKPaint shadow = Brush.Solid(Theme.Shadow).Blurred(3);
        // The shadow lies 2 to the right and is flattened to 0.4 of its width, but never more than
        // 11: a radius of 25 gives 10, and from 27.5 on the limit holds.
        canvas.DrawOval(x + 2, y, radius, Math.Min(11, radius * 0.4f), shadow);
    }

    /// <summary>
    /// The spread fills the array at once, so a family is complete before it is stored.
    /// </summary>
    static Sprite[] Family(string name, StackPainter paintStack, Sprite emblem) =>
    [
        .. Enumerable.Range(0, Sizes).Select(size =>
            Sprite.Drawn($"{name} pile {size}", Width, Height, canvas => Paint(canvas, size, paintStack, emblem))),
    ];

    static void Paint(SKCanvas canvas, int size, StackPainter paintStack, Sprite emblem)
    {
        if (size == CaseSize)
        {
            PaintCase(canvas, emblem);
        }
        else if (size == VaultSize)
        {
            // Takes no emblem, so chips and cash share the same vault.
            PaintVault(canvas);
        }
        else
        {
            // Small piles are drawn closer, so that each fills its picture.
            float zoom = Math.Max(1, 1.75f - 0.2f * size);
            // The zoom is 1.75, 1.55, 1.35 and 1.15 for sizes 0 to 3, and 1 for size 4, where the
            // formula would give 0.95. Scaling about y 132, near the foot of the pile, makes it
            // grow upwards; the shift is not scaled, because it is set before.
            canvas.Translate(0, size == 0 ? -14 : -4);
            canvas.Scale(zoom, zoom, Width / 2, 132);
        }

        foreach (var (index, (x, y, count)) in Stacks[size].Index())
        {
            canvas.Save();
            canvas.Translate(x, y);
            // Drawn just before its own stack and after those behind, so the shadow also falls on
            // them.
            PaintGround(canvas, 0, 7, 25);
            paintStack(canvas, count, index);
            canvas.Restore();
        }
    }

    static void PaintChipStack(SKCanvas canvas, int count, int index)
    {
        const string Edge = "M-23 0v6a23 10 0 0 0 46 0v-6z";
        // Two sets of edge marks, as if the chip were turned a little.
        string[] marks =
        [
            "M-20 5l6 3v6l-6-3zM-4 9.8h8v6h-8zM14 8l6-3v6l-6 3z",
            "M-23 0l2 4v6l-2-4zM-13 8.3l7 1.4v6l-7-1.4zM6 9.7l7-1.4v6l-7 1.4zM21 4l2-4v6l-2 4z",
        ];
        // Works from the bottom up: each chip covers the top of the one below, and the shift at
        // the end of a pass carries over to the next.
        for (int chip = 0; chip < count; chip++)
        {
            canvas.Shape(Edge, Brush.Across(-23, 23, Theme.Gold, Theme.Gold, Theme.DeepGold, Rgba.Hex(0x8A5208)));
            // The set alternates from chip to chip, and neighbouring stacks start with different
            // ones.
            canvas.Shape(marks[(chip + index) % 2], Brush.Across(-23, 23, Rgba.White, Theme.Cream, Rgba.Hex(0xCDB88A)));
            canvas.Shape("M-23 6a23 10 0 0 0 46 0", Brush.Solid(Rgba.Hex(0x6A3C04, 0.8f)).Stroke(0.8f));
            Icons.Chips.DrawTo(canvas, new SKRect(-26.3f, -11.1f, 26.3f, 11.8f));
            // Moves up by 6 and sideways by -1, 0 or 1. For index 0 the steps are -1, 0, 1 and
            // then repeat; three in a row cancel out, so a tall stack wobbles but does not lean.
            canvas.Translate((chip * 7 + index) % 3 - 1, -6);
        }
    }

    static void PaintCashStack(SKCanvas canvas, int count, int index)
    {
        Rgba paper = Rgba.Hex(0xD9FFE0);
        // A bundle rises 10.5 against 6 for a chip, so half the count, rounded up, gives a similar
        // height: 9 makes 5 bundles, or 52.5 against 54.
        for (int bundle = 0; bundle < (count + 1) / 2; bundle++)
        {
            canvas.Shape("M-28-2L9 8v10L-28 8z", Brush.Solid(Rgba.Hex(0x2DB058)));
            canvas.Shape("M9 8L28-4v10L9 18z", Brush.Solid(Rgba.Hex(0x147A37)));
            canvas.Shape("M-28 1L9 11L28-1M-28 4.5L9 14.5L28 2.5", Brush.Solid(paper.WithAlpha(0.55f)).Stroke(0.7f));
            canvas.Shape("M-28 8L9 18L28 6", Brush.Solid(Rgba.Hex(0x08451D)).Stroke(0.9f));
            canvas.Shape("M-28-2L-9-14L28-4L9 8z", Brush.Across(-28, 28, Rgba.Hex(0x86F29D), Rgba.Hex(0x35C060)));
            canvas.Shape("M-22-2.7L-8.3-11.5L22-3.3L8.3 5.5z", Brush.Solid(paper).Stroke(1));
            canvas.Shape("M-14 1.8L5-10.2l9 2.4L-5 4.2z", Brush.Solid(Theme.PaleGold));
            canvas.Shape("M-14 1.8l9 2.4v10l-9-2.4z", Brush.Solid(Theme.Gold));
            // Sideways steps of -1.5, 0 or 1.5, which also cancel out over three bundles.
            canvas.Translate((bundle * 5 + index) % 3 * 1.5f - 1.5f, -10.5f);
        }
    }

    static void PaintCase(SKCanvas canvas, Sprite emblem)
    {
        var lid = new SKRect(22, 12, 178, 106);
        // The handle goes first, so that the lid covers its lower half.
        canvas.Round(new SKRect(78, 3, 122, 24), 7, Brush.Solid(Rgba.Hex(0xB7C2D4)).Stroke(5));
        canvas.Round(lid, 12, Brush.Down(12, 106, Rgba.Hex(0xF2F6FC), Rgba.Hex(0x7C8AA3)));
        canvas.Round(lid.Inset(7), 7, Brush.Radial(100, 60, 90, Rgba.Hex(0xC22A3E), Rgba.Hex(0x560C1C)));
        emblem.DrawTo(canvas, new SKRect(32, 24, 62, 54));
        emblem.DrawTo(canvas, new SKRect(138, 24, 168, 54));
        // The tray comes after the lid and covers its lower edge; the stacks that Paint adds later
        // stand in front of both.
        canvas.Shape("M24 104H176L192 130H8z", Brush.Solid(Rgba.Hex(0x3A0A16)));
        canvas.Round(new SKRect(8, 126, 192, 146), 6, Brush.Down(126, 146, Rgba.Hex(0xE3E9F3), Rgba.Hex(0x66748D)));
    }

    static void PaintVault(SKCanvas canvas)
    {
        var body = new SKRect(36, 4, 164, 130);
        canvas.Round(body, 16, Brush.Down(4, 130, Rgba.Hex(0x8FA3C8), Rgba.Hex(0x303E5E)));
        canvas.Round(body.Inset(4), 13, Brush.Solid(Theme.Gold).Stroke(2));
        canvas.Disc(101, 64, 49, Brush.Solid(Theme.Shadow).Blurred(2));
        canvas.Disc(100, 61, 48, Brush.Down(13, 109, Theme.PaleGold, Theme.Gold, Theme.DeepGold));
        canvas.Disc(100, 61, 38, Brush.Down(23, 99, Rgba.Hex(0x27344F), Rgba.Hex(0x5B7099)));
        canvas.Save();
        for (int spoke = 0; spoke < 6; spoke++)
        {
            // The turns add up, so the same spoke, knob and rivet, drawn at fixed coordinates,
            // land 60 degrees further each time and complete the circle after six.
            canvas.RotateDegrees(60, 100, 61);
            canvas.Shape("M100 61h27", Brush.Solid(Rgba.Hex(0xE9EFF9)).Stroke(5));
            canvas.Disc(128, 61, 4.5f, Brush.Solid(Theme.Gold));
            canvas.Disc(100, 18, 2, Brush.Solid(Rgba.Hex(0x8A5208)));
        }

        canvas.Restore();
        // The hub is painted last to cover the inner ends of the spokes, which all start at the
        // centre.
        canvas.Disc(100, 61, 19, Brush.Solid(Rgba.Hex(0xC5D0E3)).Stroke(4));
        canvas.Disc(100, 61, 10, Brush.Radial(97, 57, 14, Theme.Cream, Theme.Gold, Theme.DeepGold));
    }
}
