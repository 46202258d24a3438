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
    private static readonly ConcurrentDictionary<FontWeight, Lazy<SKTypeface>> faces = new();

    /// <summary>
    /// Reads the typefaces on another thread, for a start that has other work to do before its first text. The first
    /// typeface that the graphics library reads has it look through every font of the system first, which on a
    /// desktop with many fonts takes as long as opening a window.
    /// </summary>
    public static void LoadInBackground() =>
        _ = Task.Run(() => Array.ForEach(Enum.GetValues<FontWeight>(), weight => _ = Face(weight)));

    /// <summary>A new font for the caller to dispose of. Safe on any thread.</summary>
    public static SKFont Create(FontWeight weight, float size, bool italic = false) =>
        new(Face(weight), size, skewX: italic ? -0.2f : 0)
        {
            // Unhinted, so that text keeps its shape and width at every window size.
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
            Edging = SKFontEdging.Antialias,
        };

    // Each read once, also when two threads ask at the same time.
    private static SKTypeface Face(FontWeight weight) =>
        faces.GetOrAdd(weight, static weight => new(() => Load(weight))).Value;

    private static SKTypeface Load(FontWeight weight) =>
        SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", $"Roboto-{weight}.ttf"));
}
