using SkiaSharp;

namespace Vantorra.Engine;

/// <summary>
/// Finds, in a picture being made, a large rectangle about its middle in which every pixel hides what lies behind it:
/// the inside of a panel with rounded corners, of a card or of a framed picture. Rows are looked at as they are
/// painted, on any thread, each once; the rectangle is worked out when all are in.
/// </summary>
internal sealed class OpaqueInterior
{
    private readonly int width;
    private readonly int height;

    // For each row, the run of opaque pixels that holds the middle column, end excluded; none where that pixel is clear.
    private readonly int[] runStarts;
    private readonly int[] runEnds;

    public OpaqueInterior(int width, int height)
    {
        (this.width, this.height) = (width, height);
        runStarts = new int[height];
        runEnds = new int[height];
    }

    /// <summary>Takes in rows of premultiplied RGBA pixels, the first of them row <paramref name="top"/>.</summary>
    public void AddRows(ReadOnlySpan<byte> rgba, int top, int rows)
    {
        int middle = width / 2;
        for (int row = 0; row < rows; row++)
        {
            ReadOnlySpan<byte> line = rgba.Slice(row * width * 4, width * 4);
            int start = middle;
            int end = middle;
            if (IsOpaque(line, middle))
            {
                while (start > 0 && IsOpaque(line, start - 1))
                {
                    start--;
                }

                end = middle + 1;
                while (end < width && IsOpaque(line, end))
                {
                    end++;
                }
            }

            runStarts[top + row] = start;
            runEnds[top + row] = end;
        }
    }

    /// <summary>
    /// The largest rectangle of opaque pixels that holds the middle pixel and whose rows all lie in the runs through the
    /// middle column, grown from the middle row up and down; empty where the middle is clear.
    /// </summary>
    public SKRectI Find()
    {
        int middle = height / 2;
        if (height == 0 || runEnds[middle] <= runStarts[middle])
        {
            return SKRectI.Empty;
        }

        int top = middle;
        int bottom = middle + 1;
        int left = runStarts[middle];
        int right = runEnds[middle];
        var best = new SKRectI(left, top, right, bottom);
        long bestArea = (long)(right - left) * (bottom - top);
        while (top > 0 || bottom < height)
        {
            // Grows towards the side whose next row keeps the wider run; stops where both would close it.
            int upLeft = top > 0 ? Math.Max(left, runStarts[top - 1]) : int.MaxValue;
            int upRight = top > 0 ? Math.Min(right, runEnds[top - 1]) : int.MinValue;
            int downLeft = bottom < height ? Math.Max(left, runStarts[bottom]) : int.MaxValue;
            int downRight = bottom < height ? Math.Min(right, runEnds[bottom]) : int.MinValue;
            bool goesUp = upRight - upLeft >= downRight - downLeft;
            (int nextLeft, int nextRight) = goesUp ? (upLeft, upRight) : (downLeft, downRight);
            if (nextRight <= nextLeft)
            {
                break;
            }

            (left, right) = (nextLeft, nextRight);
            if (goesUp)
            {
                top--;
            }
            else
            {
                bottom++;
            }

            long area = (long)(right - left) * (bottom - top);
            if (area > bestArea)
            {
                (best, bestArea) = (new SKRectI(left, top, right, bottom), area);
            }
        }

        return best;
    }

    private static bool IsOpaque(ReadOnlySpan<byte> line, int x) => line[4 * x + 3] == byte.MaxValue;
}
