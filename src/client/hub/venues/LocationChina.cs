/*
 * Hands the second region's built-in data to the MapRegion constructor and adds no behaviour of
 * its own. LocationManager creates the instance with id 2, so by the city id rule its ids start at
 * 2 << 8, which is 512.
 */
namespace Vantorra.Client.Hub;

/// <summary>The second region. The venues file changes its arrays but not the venue records made from them.</summary>
public sealed class LocationChina(string name, int id)
    : MapRegion(name, id, "China", new Vec2(2600, 2157), Venues, [30, 31, 32, 33, 34, 35, 36, 37, 38, 35])
{
    /// <summary>
    /// Row order matters: LocationManager.getLocationIndexFromXP takes the last venue whose
    /// required XP is reached, so a later venue with a lower requirement would win over those
    /// before it. The last row omits the two closing points, as no path leads on from a region's
    /// last venue.
    /// </summary>
    static readonly Venue[] Venues =
    [
        new("", new(759.91f, 645), 0, 31, new(-70, -100), [30, 31, 33, 35, 5, 6],
            new(759.91f, 645), new(1131.01f, 807.05f)),
        new("", new(1146, 906), 58, 30, new(125, 0), [30, 31, 33, 35, 5, 6],
            new(1160.99f, 1004.95f), new(1064.98f, 965.06f)),
        new("", new(1023, 1088), 150, 21, new(-235, 0), [30, 31, 33, 35, 5, 6],
            new(981.02f, 1210.94f), new(1382.01f, 1265.07f)),
        new("", new(1415, 1415), 472, 21, new(120, 20), [110, 32, 33, 35, 5, 6],
            new(1447.99f, 1564.93f), new(1375.99f, 1574.07f)),
        new("", new(1358, 1724), 978, 20, new(-100, -110), [32, 32, 33, 35, 5, 6],
            new(1340.01f, 1873.93f), new(1814.03f, 1652.07f)),
        new("", new(1895, 1796), 1668, 20, new(-100, -90), [111, 32, 33, 35, 5, 6],
            new(1975.97f, 1939.93f), new(2317.97f, 1471.92f)),
        new("", new(2231, 1310), 2542, 0, new(135, 20), [33, 32, 33, 35, 5, 6],
            new(2144.03f, 1148.08f), new(1904.01f, 1184.85f)),
        new("", new(1940, 861), 2600, 0, new(135, -10), [112, 32, 33, 35, 5, 6],
            new(1975.99f, 537.15f), new(2301.47f, 476.19f)),
        new("", new(2301.47f, 476.19f), 2700, 1, new(40, -120), [33, 35, 33, 35, 5, 6]),
    ];
}
