using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vantorra.Engine;

/// <summary>
/// A picture of all on the screen that stands still below and around what changes, such as the room behind a carousel
/// that is dragged or the panel under a list that scrolls. Where much of the screen is drawn again in every frame,
/// that picture is copied in one pass in place of the many graphics in it, and only what changes is drawn over it.
/// A graphic that changes is left out of the picture and drawn over it, as long as nothing still above it in the order
/// overlaps it; the picture ends at the first that does. It is made once the same graphics have changed for two frames,
/// and kept for as long as none of those in it changes.
/// </summary>
internal sealed class Backdrop : IDisposable
{
    // Fewer graphics are drawn as cheaply as a copy of them.
    private const int FewestGraphics = 4;

    // A smaller part of the screen drawn again costs little enough as it is.
    private const float SmallestShareDrawn = 0.2f;

    private static readonly List<SKRectI> changing = [];
    private readonly List<Graphic> graphics = [];
    private readonly List<bool> isInPicture = [];
    private SKImage? picture;
    private SKRectI area;
    private SKMatrix toPixels;
    private int lastShape;

    /// <summary>How many of the frame's first items the picture stands for; 0 where there is no picture.</summary>
    public int Covers { get; private set; }

    public void Dispose() => LetGo();

    /// <summary>
    /// Makes the picture ready for a frame, or lets go of it. <paramref name="changes"/> says of each item whether it
    /// changed since the last frame, <paramref name="areas"/> gives its pixels and <paramref name="drawn"/> the parts
    /// of the screen to be drawn.
    /// </summary>
    public void Prepare(ReadOnlySpan<DrawItem> items, List<bool> changes, List<SKRectI> areas, SKMatrix pixels,
        SKRectI screen, IReadOnlyList<SKRectI> drawn)
    {
        ReadOnlySpan<bool> changed = CollectionsMarshal.AsSpan(changes);
        ReadOnlySpan<SKRectI> where = CollectionsMarshal.AsSpan(areas);
        if (picture is not null && !IsStill(items, changed, where, pixels, screen))
        {
            LetGo();
        }

        (int end, int shape, int still) = ShapeOf(changed, where);
        bool isSteady = shape == lastShape;
        lastShape = shape;
        if (picture is null && isSteady && still >= FewestGraphics && Share(drawn, screen) >= SmallestShareDrawn)
        {
            Make(items[..end], changed[..end], pixels, screen);
        }
    }

    /// <summary>Copies the picture into the part of the screen that the canvas is clipped to.</summary>
    public void Draw(SKCanvas canvas)
    {
        if (picture is null)
        {
            return;
        }

        using var paint = new SKPaint { BlendMode = SKBlendMode.Src };
        canvas.ResetMatrix();
        canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default, paint);
    }

    /// <summary>The items to be drawn over the picture, in their order, and their pixels.</summary>
    public void Over(ReadOnlySpan<DrawItem> items, List<SKRectI> areas, List<DrawItem> over, List<SKRectI> overAreas)
    {
        over.Clear();
        overAreas.Clear();
        for (int i = 0; i < items.Length; i++)
        {
            if (i >= Covers || !isInPicture[i])
            {
                over.Add(items[i]);
                overAreas.Add(areas[i]);
            }
        }
    }

    public void LetGo()
    {
        picture?.Dispose();
        picture = null;
        graphics.Clear();
        isInPicture.Clear();
        Covers = 0;
    }

    /// <summary>
    /// How far a picture of this frame could reach: up to the first graphic that stands still over one that changed.
    /// Also which graphics changed below that, and how many stood still.
    /// </summary>
    private static (int End, int Shape, int Still) ShapeOf(ReadOnlySpan<bool> changed, ReadOnlySpan<SKRectI> areas)
    {
        var shape = new HashCode();
        changing.Clear();
        int still = 0;
        for (int i = 0; i < changed.Length; i++)
        {
            if (changed[i])
            {
                shape.Add(i);
                changing.Add(areas[i]);
            }
            else if (Overlaps(areas[i]))
            {
                shape.Add(i);
                return (i, shape.ToHashCode(), still);
            }
            else
            {
                still++;
            }
        }

        shape.Add(changed.Length);
        return (changed.Length, shape.ToHashCode(), still);
    }

    private static bool Overlaps(SKRectI pixels)
    {
        if (pixels.IsEmpty)
        {
            return false;
        }

        foreach (SKRectI other in changing)
        {
            if (other.IntersectsWith(pixels))
            {
                return true;
            }
        }

        return false;
    }

    // Whether the picture still shows what lies there: the same graphics, none of those in it changed, and none left
    // out of it overlapped by one in it above.
    private bool IsStill(ReadOnlySpan<DrawItem> items, ReadOnlySpan<bool> changed, ReadOnlySpan<SKRectI> areas,
        SKMatrix pixels, SKRectI screen)
    {
        if (Covers > items.Length || pixels != toPixels || screen != area)
        {
            return false;
        }

        changing.Clear();
        for (int i = 0; i < Covers; i++)
        {
            if (items[i].Graphic != graphics[i])
            {
                return false;
            }

            if (!isInPicture[i])
            {
                changing.Add(areas[i]);
            }
            else if (changed[i] || Overlaps(areas[i]))
            {
                return false;
            }
        }

        return true;
    }

    private static float Share(IReadOnlyList<SKRectI> drawn, SKRectI screen)
    {
        long pixels = 0;
        foreach (SKRectI part in drawn)
        {
            pixels += (long)part.Width * part.Height;
        }

        return (float)pixels / Math.Max(1L, (long)screen.Width * screen.Height);
    }

    private void Make(ReadOnlySpan<DrawItem> items, ReadOnlySpan<bool> changed, SKMatrix pixels, SKRectI screen)
    {
        var still = new List<DrawItem>(items.Length);
        for (int i = 0; i < items.Length; i++)
        {
            if (!changed[i])
            {
                still.Add(items[i]);
            }
        }

        // From the window's corner, so that the graphics and still layers in it are drawn just as on the window.
        using SKSurface surface = Display.NewSurface(screen.Right, screen.Bottom, SKAlphaType.Opaque, isKept: true);
        SKCanvas canvas = surface.Canvas;
        canvas.Clear(SKColors.Black);
        canvas.ClipRect(screen);
        int makeshifts = RasterCache.Makeshifts;
        Painter.PaintLayers(canvas, CollectionsMarshal.AsSpan(still), pixels, complete: false, screen);

        // A picture still on its way would be kept in its stand-in's place.
        if (RasterCache.Makeshifts != makeshifts)
        {
            return;
        }

        picture = surface.Snapshot();
        (area, toPixels, Covers) = (screen, pixels, items.Length);
        for (int i = 0; i < items.Length; i++)
        {
            graphics.Add(items[i].Graphic);
            isInPicture.Add(!changed[i]);
        }
    }
}
