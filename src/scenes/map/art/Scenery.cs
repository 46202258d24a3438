/*
 * Fills the island with scenery: hand-placed landmarks first, then a jittered grid of smaller
 * things chosen by the land of the nearest venue. Props runs Scatter when it is first read and
 * keeps that one list for later readers. Scatter drops a candidate that draws a gap, lies too near
 * the coast, or crowds the lake, a venue, a landmark or the road. One seeded random sequence
 * drives it all, so the order of the draws is part of the result.
 */
using SkiaSharp;

namespace Vantorra.Scenes.Map;

/// <summary>
/// The trees, houses, mountains and boats that stand around the venues. They are the same in every run.
/// </summary>
static class Scenery
{
    const float Spacing = 0.56f;
    const float ShoreMargin = 0.25f;
    /// <summary>
    /// Measured from the straight legs between Island.Route's points, not from the drawn curve.
    /// IsFree first shifts the point by 0.15, so beside a leg running along x a prop needs over
    /// 0.57 in front but only 0.27 behind.
    /// </summary>
    const float RoadMargin = 0.42f;

    /// <summary>
    /// These skip IsInland and IsFree, which is how a boat can float on the lake at (-0.8, -3).
    /// </summary>
    static readonly Prop[] Landmarks =
    [
        new("mountain", new(2, -2.5f), 1.5f), new("mountain", new(3.4f, -2.1f), 1.15f),
        new("mountain", new(1, -2.1f), 0.9f),
        new("mountain", new(4.9f, -5.6f), 1.2f), new("mesa", new(7.5f, -4.3f), 1.2f),
        new("mesa", new(1.9f, -1.1f), 0.9f),
        new("boat", new(-5, -3.2f), 1), new("boat", new(-7.6f, 0.6f), 1), new("boat", new(-1.6f, 2.2f), 0.9f),
        new("boat", new(8.6f, 1.7f), 1), new("boat", new(1.6f, -7.6f), 1), new("boat", new(-0.8f, -3), 0.6f),
        new("rocks", new(-7.3f, -2.9f), 1), new("rocks", new(-6.6f, 1.7f), 0.8f), new("rocks", new(9.9f, -3.6f), 1),
        new("rocks", new(-9.5f, -7.4f), 1), new("rocks", new(7.4f, -6.4f), 0.9f),
    ];

    public static readonly Lazy<List<Prop>> Props = new(Scatter);

    static List<Prop> Scatter()
    {
        var chance = new Random(16);
        using SKPath coast = Island.Coast();
        List<Prop> props = [.. Landmarks];
        for (float y = Island.Extent.Top; y < Island.Extent.Bottom; y += Spacing)
        {
            for (float x = Island.Extent.Left; x < Island.Extent.Right; x += Spacing)
            {
                Vec2 at = new Vec2(x, y) + new Vec2(chance.NextSingle(), chance.NextSingle()) * (Spacing * 0.7f);
                string?[] kinds = KindsOf(Island.LandOf(Island.NearestVenue(at)));
                // The kind is drawn before the tests, but the scale only for a prop that passes
                // them, so changing a margin or a landmark also alters the draws of the cells
                // after it.
                if (kinds[chance.Next(kinds.Length)] is { } kind && IsInland(coast, at) && IsFree(at))
                {
                    props.Add(new Prop(kind, at, 0.8f + 0.3f * chance.NextSingle()));
                }
            }
        }

        return props;
    }

    /// <summary>What grows on a land; the gaps leave it open.</summary>
    static string?[] KindsOf(Island.Land land) => land switch
    {
        Island.Land.Forest => ["pine", "pine", "pine", "pine", "lodge", null],
        Island.Land.Town => ["block", "cottage", "lodge", "tree", "tree", null],
        Island.Land.City => ["tower", "block", "tower", "tree", null],
        Island.Land.Desert => ["cactus", "cactus", null, null],
        Island.Land.Beach => ["palm", "palm", null],
        _ => ["tree", "tree", "pine", "cottage", null, null],
    };

    static bool IsInland(SKPath coast, Vec2 at) => Enumerable.Range(0, 4)
        .Select(side => at + Vec2.FromAngle(90 * side) * ShoreMargin).All(point => coast.Contains(point.X, point.Y));

    // Whatever stands in front of a thing hides it, so more is kept free on that side.
    static bool IsFree(Vec2 at) =>
        !Island.Lake.Inset(-0.25f).Contains(at.X, at.Y)
        && Island.Venues.All(venue => Vec2.Distance(at, venue + new Vec2(0, 0.15f)) > 1.22f)
        && Landmarks.All(prop => Vec2.Distance(at, prop.At - new Vec2(0, 0.3f)) > 0.6f * prop.Scale)
        && Island.Route.Zip(Island.Route.Skip(1))
            .All(leg => DistanceTo(leg.First, leg.Second, at - new Vec2(0, 0.15f)) > RoadMargin);

    /// <summary>
    /// Projects the point on to the leg: from (0, 0) to (2, 0), the point (1, 1) gives 2 / 4 = 0.5
    /// and is measured to (1, 0). Equal ends would divide zero by zero.
    /// </summary>
    static float DistanceTo(Vec2 from, Vec2 to, Vec2 point) =>
        Vec2.Distance(point, Vec2.Lerp(from, to, Vec2.Dot(point - from, to - from) / (to - from).LengthSquared));

    public sealed record Prop(string Kind, Vec2 At, float Scale);
}
