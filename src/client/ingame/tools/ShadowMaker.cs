/*
 * Builds sprites from a source picture's alpha: a flat grey mask, or a blurred black shadow. For
 * the blur, SummedOpacity first builds a table of running sums, from which each box is read with
 * four lookups, whatever the radius.
 */
namespace Vantorra.Client.InGame;

/// <summary>A developer's aid: makes shadow pictures from a picture's opacity.</summary>
public static class ShadowMaker
{
    public static Sprite createMaskTexture(Sprite source)
    {
        Rgba[,] pixels = source.ReadPixels();
        return Sprite.FromPixels("mask", pixels.GetLength(0), pixels.GetLength(1),
            (x, y) => new Rgba(0.5f, 0.5f, 0.5f, pixels[x, y].A));
    }

    /// <summary>A box blur. Its sums are divided by the whole picture's area, so a larger picture is fainter.</summary>
    public static Sprite createShadowTexture(Sprite source, int radius)
    {
        long[,] sums = SummedOpacity(source.ReadPixels());
        int width = sums.GetLength(0);
        int height = sums.GetLength(1);
        return Sprite.FromPixels("shadow", width, height, (x, y) =>
        {
            (int left, int right) = (Math.Max(x - radius - 1, 0), Math.Min(x + radius, width - 1));
            (int top, int bottom) = (Math.Max(y - radius - 1, 0), Math.Min(y + radius, height - 1));
            long sum = sums[right, bottom] - sums[right, top] - sums[left, bottom] + sums[left, top];
            return Rgba.Black.WithAlpha((float)sum / (width * height));
        });
    }

    static long[,] SummedOpacity(Rgba[,] pixels)
    {
        var sums = new long[pixels.GetLength(0), pixels.GetLength(1)];
        for (int y = 0; y < pixels.GetLength(1); y++)
        {
            long row = 0;
            for (int x = 0; x < pixels.GetLength(0); x++)
            {
                // Whole numbers keep the later subtractions exact; an alpha of 0.5 counts as 127.
                row += (int)(pixels[x, y].A * byte.MaxValue);
                // The row so far plus the entry above gives the sum of the rectangle from (0, 0)
                // to (x, y).
                sums[x, y] = row + (y > 0 ? sums[x, y - 1] : 0);
            }
        }

        return sums;
    }
}
