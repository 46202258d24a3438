/*
 * Hands out one shared colour filter per tint and greyscale flag, made at first request and owned
 * here, so callers must not dispose of it.
 */
using SkiaSharp;

namespace Vantorra.Engine;

/// <summary>The colour filters of tinted pictures, kept because most tints recur every frame.</summary>
internal static class Tints
{
    private const int Capacity = 256;
    private static readonly Dictionary<(SKColor, bool), SKColorFilter> filters = [];

    /// <summary>
    /// Alpha is left out of the key and the filter, so a fading tint keeps one entry.
    /// </summary>
    public static SKColorFilter For(Rgba tint, bool greyscale)
    {
        (SKColor Colour, bool) key = (tint.WithAlpha(1), greyscale);
        if (filters.TryGetValue(key, out SKColorFilter? known))
        {
            return known;
        }

        if (filters.Count >= Capacity)
        {
            // Ends filters handed out earlier too, so none may be held across calls.
            filters.Values.ToList().ForEach(filter => filter.Dispose());
            filters.Clear();
        }

        return filters[key] = greyscale
            ? SKColorFilter.CreateColorMatrix([.. Grey(tint.R), .. Grey(tint.G), .. Grey(tint.B), 0, 0, 0, 1, 0])
            : SKColorFilter.CreateBlendMode(key.Colour, SKBlendMode.Modulate);
    }

    /// <summary>
    /// The weights sum to 1: white at level 0.5 gives 0.15 + 0.295 + 0.055 = 0.5.
    /// </summary>
    private static float[] Grey(float level) => [0.3f * level, 0.59f * level, 0.11f * level, 0, 0];
}
