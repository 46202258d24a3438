/*
 * Holds a region's venues and answers lookups by city id, by match configuration and by venue
 * number. The constructor takes the built-in XP and configuration ids and builds one city record
 * per venue; initFromLocationConfigurableEntry can later overwrite both arrays in place and then
 * calls OnValuesReplaced, where a subclass can rebuild the records. The venue table, both arrays
 * and the record list share one index, the venue number.
 */
namespace Vantorra.Client.Hub;

/// <summary>
/// What the regions share: a table of venues whose XP and match configuration the venues file overrides.
/// </summary>
public abstract class MapRegion : Location_i
{
    readonly string name;
    readonly int id;
    readonly string title;
    readonly Vec2 size;
    readonly Venue[] venues;
    readonly int[] m_anRequiredXP;
    readonly int[] m_anHead2HeadConfigurationIDs;
    readonly List<CityData> specialCities = [];
    readonly Dictionary<int, CityData> m_cCityIDDictionary = [];
    List<CityData> cities = [];

    /// <summary>
    /// Both value arrays must be filled before BuildVenueList reads them. head2HeadIds needs an
    /// entry for each venue, and the array itself is kept, so later configuration writes into the
    /// caller's array.
    /// </summary>
    protected MapRegion(string name, int id, string title, Vec2 size, Venue[] venues, int[] head2HeadIds)
    {
        this.name = name;
        this.id = id;
        this.title = title;
        this.size = size;
        this.venues = venues;
        m_anRequiredXP = [.. venues.Select(venue => venue.RequiredXP)];
        m_anHead2HeadConfigurationIDs = head2HeadIds;
        BuildVenueList();
    }

    /// <summary>
    /// Looks up the whole city id, region bits included, not the venue number; an unknown id is
    /// logged, not thrown.
    /// </summary>
    public CityData? getCityData(int cityId)
    {
        if (!m_cCityIDDictionary.TryGetValue(cityId, out var city))
        {
            Log.Info($"Unknown CityID: {cityId} when getting from m_cCityIDDictionary in Location{title}");
        }

        return city;
    }

    public List<CityData> getCityDataList() => cities;
    public List<CityData> getSpecialCityDataList() => specialCities;
    public string getLocationName() => name;
    public int getLocationID() => id;
    public int[] getRequiredXPBuckets() => m_anRequiredXP;
    public float getScrollRectWidth() => size.X;
    public float getScrollRectHeight() => size.Y;
    public string getContainerName() => title + "_Container";
    public int[] getHead2HeadIDs() => m_anHead2HeadConfigurationIDs;

    public int getTableConfigID(int head2HeadConfigurationId)
    {
        // The search stops at the venue count, so a hit is a valid venue index; of duplicate ids
        // the first wins.
        int index = Array.IndexOf(m_anHead2HeadConfigurationIDs, head2HeadConfigurationId, 0, venues.Length);
        return index < 0 ? -1 : venues[index].TableId;
    }

    public int convertCityIDToIndex(int venueNumber) =>
        venueNumber >= 0 && venueNumber < venues.Length ? venueNumber : -1;

    public void initFromLocationConfigurableEntry(LocationConfigurableEntry? entry)
    {
        if (entry is not { m_anRequiredXP: { } requiredXP, m_anHead2HeadConfigurationIDs: { } head2HeadIds })
        {
            Log.Error($"LocationConfigurableData doesn't contain data for location {title}!");
            return;
        }

        // Both lengths are checked before either copy, so an entry of the wrong size leaves the
        // old values whole.
        if (!HasLengthOf(m_anHead2HeadConfigurationIDs, head2HeadIds, nameof(m_anHead2HeadConfigurationIDs))
            || !HasLengthOf(m_anRequiredXP, requiredXP, nameof(m_anRequiredXP)))
        {
            return;
        }

        // Copying in place keeps the arrays that callers got from the getters current.
        head2HeadIds.CopyTo(m_anHead2HeadConfigurationIDs, 0);
        requiredXP.CopyTo(m_anRequiredXP, 0);
        OnValuesReplaced();
        Log.Info($"Location {title} initialized properly from JSON data!");
    }

    /// <summary>
    /// Runs after both copies; a region that does not rebuild its list here keeps records with the
    /// old values.
    /// </summary>
    protected virtual void OnValuesReplaced()
    {
    }

    /// <summary>Makes new records from the current values; whoever still holds the old list finds it empty.</summary>
    protected void BuildVenueList()
    {
        cities.Clear();
        m_cCityIDDictionary.Clear();
        cities = [.. Enumerable.Range(0, venues.Length).Select(BuildVenue)];
        foreach (var city in cities)
        {
            m_cCityIDDictionary[city.getCityID()] = city;
        }
    }

    CityData BuildVenue(int number)
    {
        var venue = venues[number];
        // The number sits in the low bits under the region id: with a low byte for it, region 1
        // and number 3 give 1 << 8 | 3 = 259.
        int cityId = (id << CityData.VenueNumberBits) | number;
        int requiredXP = m_anRequiredXP[number];
        int head2HeadId = m_anHead2HeadConfigurationIDs[number];
        // The last venue has no next one to draw a path to; reading venues[number + 1] for it
        // would run past the end.
        return number == venues.Length - 1
            ? new CityData(cityId, venue.Name, venue.Position, requiredXP, venue.Games, venue.UnlockCost,
                venue.TableId, venue.LogoOffset, head2HeadId)
            : new CityData(cityId, venue.Name, requiredXP, venue.Games, venue.UnlockCost, venue.TableId, head2HeadId,
                venue.Position, venues[number + 1].Position, venue.StartControl, venue.StopControl, venue.LogoOffset);
    }

    bool HasLengthOf(int[] expected, int[] given, string field)
    {
        if (given.Length != expected.Length)
        {
            Log.Error($"When initializing location {title} from LocationConfigurableData, the field {field} had a "
                + $"length of {given.Length} and we were expecting {expected.Length}");
        }

        return given.Length == expected.Length;
    }

    /// <summary>A built-in venue; the two control points shape the path to the next one.</summary>
    protected sealed record Venue(string Name, Vec2 Position, int RequiredXP, int TableId, Vec2 LogoOffset, int[] Games,
        Vec2 StartControl = default, Vec2 StopControl = default, int UnlockCost = 50);
}
