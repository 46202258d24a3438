using System.Collections.Concurrent;
using SkiaSharp;

namespace Vantorra.Engine;

public enum FontWeight
{
    Regular,
    Medium,
    Bold,
    Black,
}

/// <summary>The game's typeface, in its four weights.</summary>
public static class Fonts
{
    private static readonly ConcurrentDictionary<FontWeight, SKTypeface> faces = new();

    /// <summary>A new font for the caller to dispose of. Safe on any thread.</summary>
    public static SKFont Create(FontWeight weight, float size, bool italic = false) =>
        new(faces.GetOrAdd(weight, Load), size, skewX: italic ? -0.2f : 0)
        {
            // Unhinted, so that text keeps its shape and width at every window size.
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
            Edging = SKFontEdging.Antialias,
        };

    private static SKTypeface Load(FontWeight weight) =>
        SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", $"Roboto-{weight}.ttf"));
}
