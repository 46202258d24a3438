using SkiaSharp;

namespace Vantorra.Scenes.Map;

/// <summary>
/// The lie of the land. Its points are in world units as the camera sees them: x to the right, y towards the viewer.
/// </summary>
static class Island
{
    public const float Pitch = 50;

    /// <summary>
    /// A venue stands this far in front of the point that the camera looks at, which centres its building.
    /// </summary>
    public const float Foreground = 0.55f;

    public static readonly SKRect Extent = new(-10.5f, -10, 11.5f, 4);
    public static readonly SKRect Lake = SKRect.Create(-2, -3.7f, 2.2f, 1.2f);

    static readonly Vec2[] Shore =
    [
        new(-6.1f, 1), new(-4.4f, 2), new(-2.5f, 1.3f), new(-0.7f, 1.4f), new(1.5f, 2.5f), new(4, 2.1f), new(6.2f, 1.9f),
        new(7.6f, 0.9f), new(9.6f, 0.4f), new(9.9f, -1.6f), new(8.7f, -3), new(8.4f, -4.9f), new(6.1f, -6), new(4, -7.1f),
        new(1.9f, -6.3f), new(0.2f, -6.9f), new(-2, -7.3f), new(-4.2f, -8.2f), new(-6, -7.6f), new(-8.1f, -7.5f),
        new(-8.9f, -5.9f), new(-7.4f, -4.7f), new(-5.4f, -4.7f), new(-3.6f, -4.1f), new(-3, -3), new(-4.4f, -2.3f),
        new(-6, -1.8f), new(-6.7f, -0.4f),
    ];

    /// <summary>Keeps apart the venues whose camera stands are close together.</summary>
    static readonly Dictionary<int, Vec2> Nudges = new()
    {
        [4] = new(0.35f, 0.25f),
        [5] = new(-0.55f, -0.6f),
        [8] = new(0.55f, 0.1f),
        [9] = new(-0.5f, 0),
    };

    static readonly Land[] Lands =
        [Land.Town, Land.Meadow, Land.Desert, Land.City, Land.Beach, Land.Desert, Land.Forest, Land.Meadow, Land.City,
            Land.Beach];

    public static readonly Vec2[] Venues = [.. Enumerable.Range(0, WorldHubController.VenueCount).Select(PlaceOf)];

    /// <summary>The road's bends: through each venue, and swinging out between them.</summary>
    public static readonly Vec2[] Route =
    [
        Venues[0], new(-2.3f, 0.35f), Venues[1], new(0.6f, -0.1f), Venues[2], new(3.4f, 0.95f), Venues[3], new(6.4f, 0.2f),
        Venues[4], new(7.7f, -2.5f), Venues[5], new(4.8f, -3.6f), Venues[6], new(1.6f, -4.4f), Venues[7], new(-1.9f, -5.2f),
        Venues[8], new(-5.3f, -5.7f), Venues[9],
    ];

    public enum Land
    {
        Meadow,
        Forest,
        Town,
        City,
        Desert,
        Beach,
    }

    public static Vec3 ToWorld(Vec2 point, float height = 0) => new(-point.X, height, point.Y);

    public static Land LandOf(int venue) => Lands[venue];

    public static int NearestVenue(Vec2 point) => Venues.Index().MinBy(venue => Vec2.Distance(venue.Item, point)).Index;

    public static SKPath Coast() => Curve(Shore, closed: true);

    public static SKPath Road() => Curve(Route, closed: false);

    /// <summary>A smooth line through the points.</summary>
    public static SKPath Curve(Vec2[] points, bool closed)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(points[0].X, points[0].Y);
        for (int i = 0; i < points.Length - (closed ? 0 : 1); i++)
        {
            Vec2 leaving = At(i) + (At(i + 1) - At(i - 1)) / 6;
            Vec2 arriving = At(i + 1) - (At(i + 2) - At(i)) / 6;
            path.CubicTo(leaving.X, leaving.Y, arriving.X, arriving.Y, At(i + 1).X, At(i + 1).Y);
        }

        return path.Detach();

        Vec2 At(int i) => points[closed ? (i + points.Length) % points.Length : Math.Clamp(i, 0, points.Length - 1)];
    }

    static Vec2 PlaceOf(int venue)
    {
        Vec2 stand = CameraMovementTest.getFixedCameraPosition(venue);
        float ahead = CameraMovementTest.RestingHeight / MathF.Tan(Pitch * Maths.DegreesToRadians);
        return new Vec2(-stand.X, stand.Y - ahead + Foreground) + Nudges.GetValueOrDefault(venue);
    }
}
