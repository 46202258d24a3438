using SkiaSharp;

namespace Vantorra.Engine;

/// <summary>Confines drawing and the pointer, on and below its node, to the node's rectangle.</summary>
public sealed class Clipper : Component
{
    /// <summary>Rounded clips are slow on software GL; prefer <see cref="Image.CornerRadius"/> for large ones.</summary>
    public float CornerRadius { get; set; }

    // The clip that the last drawing gave what lies below, which is the same from frame to frame while nothing moves.
    private ClipRegion? drawn;

    internal ClipRegion RegionFor(ClipRegion? outer, in SKMatrix matrix, SKMatrix inMover)
    {
        if (drawn is not { } last || !ReferenceEquals(last.Outer, outer) || last.Matrix != matrix
            || last.Rect != Node.Rect || last.CornerRadius != CornerRadius || last.InMover != inMover)
        {
            drawn = new ClipRegion(outer, matrix, Node.Rect, CornerRadius, inMover);
        }

        return drawn;
    }
}
