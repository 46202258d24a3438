using SkiaSharp;

namespace Vantorra.Engine;

/// <summary>
/// Splits each part of the screen to be drawn where an opaque graphic hides all that lies below it, such as a card
/// over the room and the light that turns over it: there the drawing begins with that graphic, and what it hides is
/// not drawn. Software GL pays for every pixel of every layer, so what cannot be seen is best left out.
/// </summary>
internal static class Occlusion
{
    // Hiding fewer pixels than this saves less than the pass of its own that it costs.
    private const int LeastHidden = 96 * 96;

    // Each graphic that splits a part makes up to five of it.
    private const int MostSplits = 6;

    // Smoothed edges reach about a pixel into a graphic's bounds, and rounding to whole pixels another.
    private const float EdgeMargin = 2;

    private static readonly List<(int Index, SKRectI Pixels)> hiders = [];

    /// <summary>
    /// A part of the screen, and the first of the items that need drawing there: -1 where nothing hides what lies
    /// below them, in which case whatever lies under all of them is drawn there too.
    /// </summary>
    public readonly record struct Piece(SKRectI Pixels, int First);

    /// <summary>Whether parts are split on a processor's canvas too, as tests do; else only on a graphics card's.</summary>
    internal static bool OnProcessor { get; set; }

    /// <summary>
    /// Whether to leave out what is hidden on that canvas. A processor's canvas smooths an edge that a clip cuts through
    /// a little otherwise than a whole one, so there the parts of a frame would differ from the frame drawn whole by a
    /// few levels along their seams; a graphics card smooths each pixel by itself.
    /// </summary>
    public static bool Applies(SKCanvas canvas) => OnProcessor || canvas.Context is not null;

    /// <summary>
    /// Finds the graphics that hide what lies below them, among items drawn with that matrix to pixels. The lowest
    /// item hides something only where something lies under all of them.
    /// </summary>
    public static void Find(ReadOnlySpan<DrawItem> items, ReadOnlySpan<SKRectI> areas, SKMatrix toPixels, bool hasBottom)
    {
        hiders.Clear();
        // From the top down, as the parts are split.
        for (int i = items.Length - 1; i >= 0; i--)
        {
            SKRectI hidden = SKRectI.Intersect(HiddenBy(items[i], toPixels), areas[i]);
            int first = FirstOfRun(items, i);
            if ((long)hidden.Width * hidden.Height >= LeastHidden && (first > 0 || hasBottom))
            {
                hiders.Add((first, hidden));
            }
        }
    }

    /// <summary>The pieces of the part, each with the first item to be drawn in it; the part whole if none hides.</summary>
    public static void Split(SKRectI part, List<Piece> pieces, bool occludes = true)
    {
        pieces.Clear();
        if (!occludes)
        {
            pieces.Add(new Piece(part, -1));
            return;
        }

        int splits = MostSplits;
        Split(part, 0, pieces, ref splits);
    }

    private static void Split(SKRectI piece, int from, List<Piece> pieces, ref int splits)
    {
        for (int j = from; j < hiders.Count; j++)
        {
            (int first, SKRectI hider) = hiders[j];
            var hidden = SKRectI.Intersect(piece, hider);
            if (hidden.IsEmpty || (long)hidden.Width * hidden.Height < LeastHidden)
            {
                continue;
            }

            if (hidden == piece)
            {
                pieces.Add(new Piece(piece, first));
                return;
            }

            if (splits <= 0)
            {
                continue;
            }

            splits--;
            pieces.Add(new Piece(hidden, first));
            // What is left of the piece around what is hidden: bands above and below it, and the sides between.
            Split(new SKRectI(piece.Left, piece.Top, piece.Right, hidden.Top), j + 1, pieces, ref splits);
            Split(new SKRectI(piece.Left, hidden.Bottom, piece.Right, piece.Bottom), j + 1, pieces, ref splits);
            Split(new SKRectI(piece.Left, hidden.Top, hidden.Left, hidden.Bottom), j + 1, pieces, ref splits);
            Split(new SKRectI(hidden.Right, hidden.Top, piece.Right, hidden.Bottom), j + 1, pieces, ref splits);
            return;
        }

        if (piece is { Width: > 0, Height: > 0 })
        {
            pieces.Add(new Piece(piece, -1));
        }
    }

    // A still layer is drawn from all of its items or none: one that is hidden in part is drawn whole.
    private static int FirstOfRun(ReadOnlySpan<DrawItem> items, int index)
    {
        StillLayer? still = items[index].Still;
        while (still is not null && index > 0 && items[index - 1].Still == still)
        {
            index--;
        }

        return index;
    }

    /// <summary>The whole pixels in which the item hides what lies below it; empty where it hides nothing.</summary>
    internal static SKRectI HiddenBy(in DrawItem item, SKMatrix toPixels)
    {
        if (!(item.Alpha >= 1) || item.DrawsNothing || item.Graphic.OpaqueArea is not { IsEmpty: false } opaque)
        {
            return SKRectI.Empty;
        }

        SKRect hidden = Inscribed(toPixels.PreConcat(item.Matrix), opaque);
        for (ClipRegion? clip = item.Clip; clip is not null && !hidden.IsEmpty; clip = clip.Outer)
        {
            SKMatrix clipToPixels = toPixels.PreConcat(clip.Matrix);
            SKRect window = Inscribed(clipToPixels, DrawItem.Flip(clip.Rect).Standardized);
            float rounding = clip.CornerRadius * MathF.Max(MathF.Abs(clipToPixels.ScaleX), MathF.Abs(clipToPixels.ScaleY));
            hidden = SKRect.Intersect(hidden, SKRect.Inflate(window, -rounding, -rounding));
        }

        hidden = SKRect.Inflate(hidden, -EdgeMargin, -EdgeMargin);
        if (!(hidden.Width > 0 && hidden.Height > 0))
        {
            return SKRectI.Empty;
        }

        var pixels = new SKRectI((int)MathF.Ceiling(hidden.Left), (int)MathF.Ceiling(hidden.Top),
            (int)MathF.Floor(hidden.Right), (int)MathF.Floor(hidden.Bottom));
        return pixels is { Width: > 0, Height: > 0 } ? pixels : SKRectI.Empty;
    }

    /// <summary>
    /// An upright rectangle of pixels within the rectangle as the matrix places it: the rectangle itself where the
    /// matrix neither turns nor leans it, else one inside the four-sided shape that it becomes; empty where none is
    /// found or it reaches behind the viewer.
    /// </summary>
    private static SKRect Inscribed(SKMatrix matrix, SKRect rect)
    {
        if (matrix is { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0 })
        {
            return matrix.MapRect(rect).Standardized;
        }

        ReadOnlySpan<SKPoint> local = [new(rect.Left, rect.Top), new(rect.Right, rect.Top), new(rect.Right, rect.Bottom),
            new(rect.Left, rect.Bottom)];
        Span<SKPoint> corners = stackalloc SKPoint[4];
        for (int i = 0; i < 4; i++)
        {
            if (!(DrawItem.Depth(matrix, local[i].X, local[i].Y) > 0))
            {
                return SKRect.Empty;
            }

            corners[i] = matrix.MapPoint(local[i]);
        }

        // The middle two of the corners' columns and rows bound a rectangle that a convex shape of four sides mostly
        // holds; it is drawn in towards the middle until it does.
        Span<float> xs = [corners[0].X, corners[1].X, corners[2].X, corners[3].X];
        Span<float> ys = [corners[0].Y, corners[1].Y, corners[2].Y, corners[3].Y];
        xs.Sort();
        ys.Sort();
        var candidate = new SKRect(xs[1], ys[1], xs[2], ys[2]);
        const int Tries = 6;
        const float Shrink = 0.85f;
        for (int attempt = 0; attempt < Tries && candidate is { Width: > 0, Height: > 0 }; attempt++)
        {
            if (Holds(corners, candidate))
            {
                return candidate;
            }

            candidate = SKRect.Inflate(candidate, -candidate.Width * (1 - Shrink) / 2, -candidate.Height * (1 - Shrink) / 2);
        }

        return SKRect.Empty;
    }

    private static bool Holds(ReadOnlySpan<SKPoint> shape, SKRect rect) =>
        Holds(shape, new SKPoint(rect.Left, rect.Top)) && Holds(shape, new SKPoint(rect.Right, rect.Top))
        && Holds(shape, new SKPoint(rect.Right, rect.Bottom)) && Holds(shape, new SKPoint(rect.Left, rect.Bottom));

    // Inside a convex shape, a point lies on the same side of every edge.
    private static bool Holds(ReadOnlySpan<SKPoint> shape, SKPoint point)
    {
        int sign = 0;
        for (int i = 0; i < shape.Length; i++)
        {
            SKPoint from = shape[i];
            SKPoint to = shape[(i + 1) % shape.Length];
            float cross = (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);
            int side = Math.Sign(cross);
            if (side == 0)
            {
                continue;
            }

            if (sign != 0 && side != sign)
            {
                return false;
            }

            sign = side;
        }

        return true;
    }
}
