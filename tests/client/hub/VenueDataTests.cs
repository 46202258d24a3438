/*
 * Checks how venue data is read from JSON and when venues open. LocationManager keeps its data
 * statically, so Dispose loads the regular file again and insists that this works, or later tests
 * would see altered venues.
 */
namespace Vantorra.Client.Tests.Hub;

public sealed class VenueDataTests : IDisposable
{
    const string Ids = "[30,31,32,33,34,35,36,37,38,39]";

    public void Dispose() => Assert.True(LocationManager.initFromJSON(Assets.Text("locations")));

    /// <summary>
    /// The rows are text that is not JSON, a file without location IDs, two IDs for one entry,
    /// three XP values for ten configurations, and entries that are null or empty.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("""{"m_acEntries":[{"m_anRequiredXP":[0,1,2,3,4,5,6,7,8,9],"m_anHead2HeadConfigurationIDs":IDS}]}""")]
    [InlineData("""
        {"m_anLocationIDs":[1,2],
         "m_acEntries":[{"m_anRequiredXP":[0,1,2,3,4,5,6,7,8,9],"m_anHead2HeadConfigurationIDs":IDS}]}
        """)]
    [InlineData("""
        {"m_anLocationIDs":[1],"m_acEntries":[{"m_anRequiredXP":[0,1,2],"m_anHead2HeadConfigurationIDs":IDS}]}
        """)]
    [InlineData("""{"m_anLocationIDs":[1,7],"m_acEntries":[null,{}]}""")]
    public void A_faulty_venues_file_changes_nothing(string file)
    {
        // Replace respects case, so it fills in the IDS token and leaves the property name ending
        // in IDs alone.
        LocationManager.initFromJSON(file.Replace("IDS", Ids));

        // These are the values of the regular file. Had a faulty one with thresholds 0 to 9 been
        // taken over, 574 XP would not give index 0.
        int[] levels = [574, 575, 23552], venues = [35, 39];
        Assert.Equal([0, 1, 9], levels.Select(xp => LocationManager.getLocationIndexFromXP(xp)));
        Assert.Equal([60, 0], venues.Select(LocationManager.getTableConfigID));
    }

    [Fact]
    public void A_venues_file_rebuilds_the_first_regions_venues()
    {
        LocationManager.initFromJSON($$"""
            {"m_anLocationIDs":[1],
             "m_acEntries":[{"m_anRequiredXP":[0,1,2,3,4,5,6,7,8,9],"m_anHead2HeadConfigurationIDs":{{Ids}}}]}
            """);

        var last = LocationManager.getLocation("usa")!.getCityData(265)!;
        Assert.Equal(("Stranded Bay", 9, 39), (last.getName(), last.getXPToUnlock(), last.getHead2HeadConfigurationID()));
        Assert.Null(last.getSplineData());
    }

    [Fact]
    public void A_venue_opens_by_the_trophies_of_those_below_it()
    {
        var venues = new TrophyLocationManager();
        venues.setLocationConfig([1, 2], [3, 3], [1, 1], [10, 30], [40, 40]);
        // Venue 1 needs 10 trophies and has 12 from venue 0. Venue 2 needs 30, and its own 50 do
        // not count towards that, so it stays shut. The indices tried run from -1 to 10, beyond
        // the configured venues on both sides.
        var profile = new UserProfile(1, "", 0, 0, 0, "", 2, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0,
            0, 0,
            new() { [0] = 12, [2] = 50 }, 0, 0, 0, 0, 0, 0);

        Assert.Equal([0, 1], Enumerable.Range(-1, 12).Where(index => venues.isVenueOpen(index, profile)));
    }
}
