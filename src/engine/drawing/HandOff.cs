using SkiaSharp;

namespace Vantorra.Engine;

/// <summary>
/// Software GL rasterises on threads of its own, but only what it has been handed. A frame handed over whole at its
/// end is rasterised only then, while the frame thread waits to show it. So a frame is handed over in parts, each as
/// soon as a window's worth of pixels has been recorded: the rasteriser paints the first while the frame thread
/// records the rest. A frame that changes less than a window is handed over whole, as before.
/// </summary>
internal static class HandOff
{
    private static long partPixels = long.MaxValue;
    private static long recorded;

    /// <summary>Starts counting a window's frame.</summary>
    public static void Begin(SKRectI window)
    {
        partPixels = Math.Max(1, (long)window.Width * window.Height);
        recorded = 0;
    }

    /// <summary>After the frame has recorded a drawing over that many pixels.</summary>
    public static void Recorded(long pixels)
    {
        recorded += pixels;
        if (recorded >= partPixels && Display.Submit is { } submit)
        {
            recorded = 0;
            submit();
        }
    }

    /// <summary>What is drawn outside a window's frame, such as a capture, is handed over as its owner wishes.</summary>
    public static void End() => partPixels = long.MaxValue;
}
