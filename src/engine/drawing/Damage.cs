using SkiaSharp;

namespace Vantorra.Engine;

/// <summary>
/// Finds what changed on the screen since the frames that a window's back buffer still holds, as a few rectangles of
/// real pixels. A graphic counts as changed when its look, place, opacity, colour, clip or place in the order changed,
/// when it came or went, when it was last drawn with a picture that stood in for one still being made, or when it
/// cannot tell (it has no stamp): those are drawn anew in every frame.
/// </summary>
internal sealed class Damage
{
    // Beyond this many separate areas the search for the cheapest merge costs more than drawing the waste.
    private const int MostAreas = 12;

    // Two areas are drawn as one when that costs less than this many extra pixels: each area costs a pass of its own.
    private const int MergeSlack = 64 * 64;

    // Smoothed edges reach about a pixel past a graphic's bounds, and rounding to whole pixels another.
    private const int Margin = 2;

    // Past this share of the screen the areas are drawn as one, their bounds: a pass for each costs more than the
    // pixels between them.
    private const float OneAreaShare = 0.6f;

    private const int KeptFrames = 3;

    private readonly List<Entry> previous = [];
    private readonly List<Entry> current = [];
    private readonly Queue<List<SKRectI>> history = new();
    private readonly List<SKRectI> found = [];
    private readonly HashSet<Sprite> arrivals = [];
    private long generation;
    private SKRectI screen;
    private SKMatrix lastToPixels;

    /// <summary>The pixels of each item of the last frame, in the order of its items; empty where it draws nothing.</summary>
    public List<SKRectI> Areas { get; } = [];

    /// <summary>For each item of the last frame, for how many frames before it stood still: 0 if it came or changed.</summary>
    public List<int> Stillness { get; } = [];

    /// <summary>Whether anything behind the last frame's veil came, went or changed.</summary>
    public bool HiddenChanged { get; private set; }

    /// <summary>Forgets the frames before, so that the next one is drawn whole.</summary>
    public void Reset()
    {
        previous.Clear();
        history.Clear();
    }

    /// <summary>
    /// What must be drawn of this frame on a buffer that shows the frame from <paramref name="age"/> frames ago;
    /// 0 for one whose pixels are unknown. Empty when nothing changed.
    /// </summary>
    /// <param name="hidden">
    /// How many of the first items lie behind a veil, the item after them: what they do cannot be seen, so it is not
    /// drawn. They are still followed, so that each is drawn when it comes out.
    /// </param>
    /// <param name="isVeilShown">
    /// Whether the buffer already holds the veil's pixels, as when the veil is a copy of the frame that it shows: then
    /// neither the veil's coming nor what went from behind it need be drawn, only what lies over it.
    /// </param>
    public List<SKRectI> Find(ReadOnlySpan<DrawItem> items, SKMatrix toPixels, SKRectI area, int age, int hidden = 0,
        bool isVeilShown = false)
    {
        generation++;
        bool isWhole = area != screen || toPixels != lastToPixels || previous.Count == 0;
        (screen, lastToPixels) = (area, toPixels);
        found.Clear();
        current.Clear();
        Areas.Clear();
        arrivals.Clear();
        RasterCache.TakeArrivals(arrivals);
        int latestBefore = -1;
        Stillness.Clear();
        HiddenChanged = false;
        // Where the veil stood in the last frame: what lay over it there was drawn on the buffer, and shows still.
        int veilBefore = isVeilShown && hidden < items.Length ? SlotBefore(items[hidden].Graphic) : -1;
        for (int i = 0; i < items.Length; i++)
        {
            DrawItem item = items[i];
            Graphic graphic = item.Graphic;
            bool isHidden = i < hidden;
            var entry = new Entry(item, graphic.Stamp, PixelsOf(item, toPixels, area), isHidden);
            int slot = SlotBefore(graphic);
            bool hasChanged = isWhole;

            // Over a veil that the buffer holds already, all is drawn anew; the veil itself is there.
            bool isSeen = !isHidden && !(isVeilShown && i == hidden);
            if (slot < 0)
            {
                AddIf(isSeen, entry.Pixels);
                hasChanged = true;
            }
            else
            {
                Entry before = previous[slot];
                bool isReordered = slot < latestBefore;
                latestBefore = Math.Max(latestBefore, slot);
                bool differs = isReordered || graphic.WasMakeshift || !entry.IsSameAs(before) || HasArrived(graphic);
                if (differs)
                {
                    AddIf(isSeen, entry.Pixels);
                    hasChanged = true;
                }

                // The buffer still shows it where it was, unless it was hidden there too or the veil came over all.
                AddIf(!before.IsHidden && (differs || isHidden) && (!isVeilShown || isSeen || IsOver(slot, veilBefore)),
                    before.Pixels);

                // What comes out from behind a veil was never drawn; over a veil that was already there, nothing was.
                AddIf(isSeen && (before.IsHidden || isVeilShown), entry.Pixels);
            }

            HiddenChanged |= isHidden && hasChanged;
            graphic.DamageGeneration = generation;
            graphic.DamageSlot = i;
            graphic.WasMakeshift = false;
            current.Add(entry);
            Areas.Add(entry.Pixels);
            graphic.StillFrames = hasChanged ? 0 : graphic.StillFrames + 1;
            Stillness.Add(graphic.StillFrames);
        }

        for (int slot = 0; slot < previous.Count; slot++)
        {
            Entry gone = previous[slot];
            if (gone.Item.Graphic.DamageGeneration != generation)
            {
                HiddenChanged |= gone.IsHidden;
                AddIf(!gone.IsHidden && (!isVeilShown || IsOver(slot, veilBefore)), gone.Pixels);
            }
        }

        previous.Clear();
        previous.AddRange(current);
        List<SKRectI> changed = isWhole ? [area] : Tidy(found, area);

        // A frame that changed nothing is not shown, and so is no frame of the buffers' ages.
        if (changed.Count == 0)
        {
            return changed;
        }

        history.Enqueue(changed);
        while (history.Count > KeptFrames)
        {
            history.Dequeue();
        }

        if (age <= 0 || age > history.Count || isWhole)
        {
            return [area];
        }

        // The buffer lacks the changes of every frame since the one it shows.
        List<SKRectI> wanted = [];
        foreach (List<SKRectI> frame in history.Reverse().Take(age))
        {
            wanted.AddRange(frame);
        }

        return Tidy(wanted, area);
    }

    // A picture that arrived replaces whatever stood in for it.
    private bool HasArrived(Graphic graphic) => arrivals.Count > 0 && (graphic switch
    {
        Image image => image.Sprite,
        Particles particles => particles.Sprite,
        Mesh mesh => mesh.Sprite,
        _ => null,
    }) is { } sprite && arrivals.Contains(sprite);

    // Where the graphic stood in the last frame's order, if it was in it.
    private int SlotBefore(Graphic graphic) =>
        graphic.DamageGeneration == generation - 1 && graphic.DamageSlot < previous.Count
        && previous[graphic.DamageSlot].Item.Graphic == graphic ? graphic.DamageSlot : -1;

    private static bool IsOver(int slot, int veilBefore) => veilBefore >= 0 && slot > veilBefore;

    private void AddIf(bool isSeen, SKRectI pixels)
    {
        if (isSeen)
        {
            Add(pixels);
        }
    }

    private void Add(SKRectI pixels)
    {
        if (pixels.Width > 0 && pixels.Height > 0)
        {
            found.Add(pixels);
        }
    }

    /// <summary>How many pixels the two parts of the screen share.</summary>
    internal static long Overlap(SKRectI a, SKRectI b)
    {
        SKRectI shared = SKRectI.Intersect(a, b);
        return (long)shared.Width * shared.Height;
    }

    /// <summary>The pixels that the item may touch within the area, clipped as it is drawn; none if it draws nothing.</summary>
    internal static SKRectI PixelsOf(in DrawItem item, SKMatrix toPixels, SKRectI area)
    {
        Graphic graphic = item.Graphic;
        if (item.DrawsNothing)
        {
            return SKRectI.Empty;
        }

        SKMatrix matrix = toPixels.PreConcat(item.Matrix);
        SKRect bounds = Painter.ReachOf(graphic);

        if (!IsInFront(matrix, bounds))
        {
            return area;
        }

        SKRect mapped = matrix.MapRect(bounds);
        for (ClipRegion? clip = item.Clip; clip is not null; clip = clip.Outer)
        {
            SKMatrix clipMatrix = toPixels.PreConcat(clip.Matrix);
            SKRect clipRect = DrawItem.Flip(clip.Rect);
            if (IsInFront(clipMatrix, clipRect))
            {
                mapped.Intersect(clipMatrix.MapRect(clipRect));
            }
        }

        if (!(mapped.Width > 0 && mapped.Height > 0))
        {
            return SKRectI.Empty;
        }

        SKRectI pixels = SKRectI.Ceiling(SKRect.Inflate(mapped, Margin, Margin), outwards: true);
        return SKRectI.Intersect(pixels, area);
    }

    // A corner at or behind the viewer has no place on the screen: all of it may be touched.
    private static bool IsInFront(in SKMatrix matrix, SKRect rect)
    {
        const float Nearest = 1e-3f;
        return matrix is { Persp0: 0, Persp1: 0 } ? matrix.Persp2 > 0
            : DrawItem.Depth(matrix, rect.Left, rect.Top) > Nearest && DrawItem.Depth(matrix, rect.Right, rect.Top) > Nearest
            && DrawItem.Depth(matrix, rect.Left, rect.Bottom) > Nearest
            && DrawItem.Depth(matrix, rect.Right, rect.Bottom) > Nearest;
    }

    /// <summary>Merges the areas into a few, where drawing them apart would not pay.</summary>
    internal static List<SKRectI> Tidy(List<SKRectI> areas, SKRectI screen)
    {
        List<SKRectI> kept = [];
        long total = 0;
        foreach (SKRectI next in areas)
        {
            SKRectI merged = next;
            for (int i = kept.Count - 1; i >= 0; i--)
            {
                if (Waste(kept[i], merged) <= MergeSlack)
                {
                    merged = SKRectI.Union(kept[i], merged);
                    kept.RemoveAt(i);

                    // What grew may now reach those already passed.
                    i = kept.Count;
                }
            }

            kept.Add(merged);
            if (kept.Count > MostAreas)
            {
                MergeCheapestPair(kept);
            }
        }

        SKRectI bounds = SKRectI.Empty;
        foreach (SKRectI each in kept)
        {
            total += (long)each.Width * each.Height;
            bounds = bounds.IsEmpty ? each : SKRectI.Union(bounds, each);
        }

        return total > OneAreaShare * screen.Width * screen.Height ? [bounds] : kept;
    }

    private static void MergeCheapestPair(List<SKRectI> areas)
    {
        (int First, int Second) best = (0, 1);
        long least = long.MaxValue;
        for (int i = 0; i < areas.Count; i++)
        {
            for (int j = i + 1; j < areas.Count; j++)
            {
                long waste = Waste(areas[i], areas[j]);
                if (waste < least)
                {
                    (least, best) = (waste, (i, j));
                }
            }
        }

        areas[best.First] = SKRectI.Union(areas[best.First], areas[best.Second]);
        areas.RemoveAt(best.Second);
    }

    // What one area for both costs beyond two areas; overlapping areas cost nothing to merge.
    private static long Waste(SKRectI a, SKRectI b)
    {
        SKRectI union = SKRectI.Union(a, b);
        if (a.IntersectsWith(b))
        {
            return 0;
        }

        return (long)union.Width * union.Height - (long)a.Width * a.Height - (long)b.Width * b.Height;
    }

    private readonly record struct Entry(DrawItem Item, int? Stamp, SKRectI Pixels, bool IsHidden)
    {
        public bool IsSameAs(in Entry before) =>
            Stamp is { } stamp && before.Stamp == stamp
            && Item.Matrix == before.Item.Matrix && Item.Alpha == before.Item.Alpha
            && Colour == before.Colour && Rect == before.Rect && Pixels == before.Pixels
            && Equals(Item.Clip, before.Item.Clip);

        // The graphic's own values are read when the frame is drawn, and may change before the next.
        public Rgba Colour { get; } = Item.Graphic.Colour;

        public SKRect Rect { get; } = Item.Graphic.DrawRect;
    }
}
