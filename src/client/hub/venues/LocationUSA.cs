/*
 * Supplies one region's built-in venues and match configuration ids to the base class, which
 * builds the city records, and has those rebuilt when configured values replace the built-in ones.
 */
namespace Vantorra.Client.Hub;

/// <summary>The first region, and the one that the hub shows.</summary>
public sealed class LocationUSA(string name, int id)
    : MapRegion(name, id, "USA", new Vec2(2600, 1585), Venues, [30, 31, 32, 33, 34, 35, 36, 37, 38, 35])
{
    /// <summary>
    /// Has to stay above Venues: static initializers run in text order, and each venue stores this
    /// reference, which would still be null.
    /// </summary>
    static readonly int[] Games = [30, 32, 33, 35, 5, 5];

    /// <summary>
    /// The order gives the venue numbers and must match the id list passed to the base. Id 35
    /// stands there twice, so a lookup of 35 finds number 5, Blazing Guns, and not the last venue.
    /// </summary>
    static readonly Venue[] Venues =
    [
        new("Black Note Corner", new(468.56f, 264.58f), 0, 10, new(120, 0), Games,
            new(468.56f, 264.58f), new(358.79f, 341.65f)),
        new("The Golden Cue", new(294.9f, 490.65f), 575, 20, new(130, 30), Games,
            new(231.01f, 639.66f), new(106.49f, 744.65f)),
        new("Hot Cactus", new(253.94f, 892.02f), 1472, 30, new(80, 130), Games,
            new(401.39f, 1039.39f), new(547.2f, 1007.51f)),
        new("Empire Sports Club", new(589.79f, 984.58f), 3312, 40, new(30, -100), Games,
            new(632.38f, 961.66f), new(586.51f, 769.08f)),
        new("Pool Bar", new(681.54f, 633.18f), 5175, 50, new(80, -100), Games,
            new(776.56f, 497.28f), new(1379.46f, 549.72f)),
        new("Blazing Guns", new(1451.54f, 724.93f), 7452, 60, new(-240, -15), Games,
            new(1523.61f, 900.13f), new(1192.69f, 961.71f)),
        new("Pool Scholars", new(1381.1f, 1076.33f), 10143, 70, new(-90, -100), Games,
            new(1569.51f, 1190.96f), new(1841.46f, 967.32f)),
        new("Pool Shark", new(1870.95f, 842.88f), 13248, 80, new(140, -60), Games,
            new(1900.44f, 718.44f), new(1698.93f, 679)),
        new("Rack'em Up", new(1752.99f, 575.84f), 18032, 90, new(120, -45), Games,
            new(1807.05f, 472.68f), new(2319.85f, 561.1f), UnlockCost: 250),
        new("Stranded Bay", new(2319.85f, 561.1f), 23552, 100, new(0, -120), Games, UnlockCost: 150),
    ];

    /// <summary>
    /// City records hold the XP and configuration id they were built with, so a change needs new
    /// ones.
    /// </summary>
    protected override void OnValuesReplaced() => BuildVenueList();
}
