using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vantorra.Engine;

/// <summary>
/// Finds, in each frame, the runs of graphics that stand still over something that does not, such as the plates and
/// labels of cards over turning light. The backdrop cannot hold them, since what changes lies below them, so each run
/// is kept as a picture of its own and drawn in one pass in place of its graphics, as a still layer is. A run holds only
/// graphics laid over what lies below as they are, not light added to it, and graphics that overlap one another, so
/// that a picture is of one heap of them and not of the bounds of many.
/// </summary>
internal static class StillRuns
{
    // What stood still for fewer frames, such as a card still dealing in, may be about to move again. What stood still
    // for as long is pictured at once.
    private const int SteadyFrames = 6;
    private const int FramesToSettle = 1;

    // One graphic is drawn as cheaply as a picture of it.
    private const int FewestGraphics = 2;

    // The copy costs one pass over the run's pixels drawn; graphics that cover them less than this many times over
    // are drawn as cheaply as it.
    private const float LeastCoverWorthKeeping = 1.5f;

    // A run of which little is drawn in a frame, such as a panel under a small glow, saves too little for its picture.
    private const float LeastShareDrawn = 0.25f;

    // A picture costs a draw of its own, with its own texture, which a small heap of graphics, such as a name's tag
    // over a timer that ticks, does not save: a run must save at least this many pixels a frame at the screen's size.
    private const int FewestPixelsSaved = 128 * 128;

    private const int FramesKept = 10;

    // All runs' pictures together, at the logical screen's size, in bytes: about a window's worth. A run as large as
    // most of the screen is left to the backdrop, which is the picture of what lies below all that changes.
    private const long BudgetAtNativeScale = 4 << 20;
    private const float LargestShareOfScreen = 0.5f;

    private static readonly Dictionary<Graphic, Kept> kept = new(ReferenceEqualityComparer.Instance);
    private static readonly List<Graphic> gone = [];
    private static long frame;
    private static int quietFrames;

    /// <summary>How many runs have a picture kept.</summary>
    internal static int Pictured => kept.Values.Count(run => run.Layer.State.IsKept);

    /// <summary>How many pixels all runs' pictures hold.</summary>
    internal static long PicturedPixels => kept.Values.Sum(run => (long)run.Layer.Kept.Width * run.Layer.Kept.Height);

    /// <summary>
    /// Marks the runs among the items to be drawn, whose pixels <paramref name="areas"/> gives, in the parts of the
    /// screen <paramref name="changed"/>: each run's items are given the still layer that keeps its picture.
    /// </summary>
    public static void Find(List<DrawItem> items, List<SKRectI> areas, IReadOnlyList<SKRectI> changed)
    {
        frame++;
        quietFrames = 0;
        Span<DrawItem> all = CollectionsMarshal.AsSpan(items);
        ReadOnlySpan<SKRectI> where = CollectionsMarshal.AsSpan(areas);
        float scale = Display.PixelScale * Display.PixelScale;
        long budget = (long)(BudgetAtNativeScale * MathF.Max(1, scale));
        float screen = scale * Display.Width * Display.Height;
        long used = 0;
        for (int start = 0, end; start < all.Length; start = end)
        {
            end = start + 1;
            if (!CanJoin(all[start]))
            {
                continue;
            }

            SKRectI bounds = where[start];
            int graphics = Shows(all[start], where[start]) ? 1 : 0;
            while (end < all.Length && CanJoin(all[end]) && (!Shows(all[end], where[end]) || bounds.IsEmpty
                || where[end].IntersectsWith(bounds)))
            {
                if (Shows(all[end], where[end]))
                {
                    bounds = bounds.IsEmpty ? where[end] : SKRectI.Union(bounds, where[end]);
                    graphics++;
                }

                end++;
            }

            long pixels = (long)bounds.Width * bounds.Height;
            if (graphics < FewestGraphics || used + 4 * pixels > budget || pixels > LargestShareOfScreen * screen
                || !IsWorthKeeping(where[start..end], bounds, changed, scale))
            {
                continue;
            }

            used += 4 * pixels;
            StillLayer layer = LayerFor(all[start..end]);
            for (int i = start; i < end; i++)
            {
                all[i] = all[i] with { Still = layer };
            }
        }

        Sweep();
    }

    /// <summary>Notes a frame in which nothing is drawn; after a few in a row every run's picture is let go of.</summary>
    public static void Rest()
    {
        if (kept.Count > 0 && ++quietFrames >= FramesKept)
        {
            LetGoOfAll();
        }
    }

    public static void LetGoOfAll()
    {
        quietFrames = 0;
        foreach (Kept each in kept.Values)
        {
            each.Layer.LetGo();
        }

        kept.Clear();
    }

    // Graphics that draw nothing, such as a hit area, neither join nor break a run.
    private static bool CanJoin(in DrawItem item) =>
        item.Still is null && item.Mover is null && item.Graphic is not MovingPicture
        && (item.DrawsNothing || item.Graphic is { StillFrames: >= SteadyFrames, Stamp: not null } graphic
            && !StillLayer.AddsLight(graphic));

    private static bool Shows(in DrawItem item, SKRectI pixels) => !item.DrawsNothing && !pixels.IsEmpty;

    private static bool IsWorthKeeping(
        ReadOnlySpan<SKRectI> areas, SKRectI bounds, IReadOnlyList<SKRectI> changed, float scale)
    {
        long drawn = 0;
        long layered = 0;
        foreach (SKRectI part in changed)
        {
            drawn += Damage.Overlap(part, bounds);
            foreach (SKRectI area in areas)
            {
                layered += Damage.Overlap(part, area);
            }
        }

        return drawn >= LeastShareDrawn * bounds.Width * bounds.Height && layered >= LeastCoverWorthKeeping * drawn
            && layered - drawn >= FewestPixelsSaved * MathF.Max(1, scale);
    }

    // A run is known by its first graphic; what it holds and where is the layer's to tell. A run found again after a
    // gap keeps its picture only if each of its graphics stood still all the while: a change that the search for
    // changes sees but the layer's stamp does not, such as a picture that arrived in place of its stand-in, would
    // otherwise show as it was.
    private static StillLayer LayerFor(ReadOnlySpan<DrawItem> members)
    {
        Graphic first = members[0].Graphic;
        if (!kept.TryGetValue(first, out Kept? run))
        {
            kept[first] = run = new Kept(new StillLayer(FramesToSettle));
        }
        else if (!HasStoodStill(members, first.DamageGeneration - run.Generation))
        {
            run.Layer.LetGo();
        }

        (run.LastUsed, run.Generation) = (frame, first.DamageGeneration);
        return run.Layer;
    }

    private static bool HasStoodStill(ReadOnlySpan<DrawItem> members, long frames)
    {
        foreach (DrawItem member in members)
        {
            if (!member.DrawsNothing && member.Graphic.StillFrames < frames)
            {
                return false;
            }
        }

        return true;
    }

    private static void Sweep()
    {
        gone.Clear();
        foreach ((Graphic first, Kept run) in kept)
        {
            if (run.LastUsed < frame - FramesKept)
            {
                run.Layer.LetGo();
                gone.Add(first);
            }
        }

        foreach (Graphic first in gone)
        {
            kept.Remove(first);
        }
    }

    private sealed class Kept(StillLayer layer)
    {
        public StillLayer Layer => layer;
        public long LastUsed { get; set; }

        // The search for changes that last found it.
        public long Generation { get; set; }
    }
}
