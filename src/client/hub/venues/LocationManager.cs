using System.Text.Json;

namespace Vantorra.Client.Hub;

/// <summary>The regions of the world map, and which of them is active.</summary>
public static class LocationManager
{
    public const int nLOCATION_ID_USA = 1;
    public const int nLOCATION_ID_CHINA = 2;
    public const int nLOCATION_ID_EUROPE = 3;
    public const int nLOCATION_ID_INDIA = 4;
    public const string cLOCATION_NAME_USA = "usa";
    public const string cLOCATION_NAME_CHINA = "china";

    static readonly JsonSerializerOptions FileFormat = new() { IncludeFields = true };

    static readonly Location_i[] Regions =
    [
        new LocationUSA(cLOCATION_NAME_USA, nLOCATION_ID_USA),
        new LocationChina(cLOCATION_NAME_CHINA, nLOCATION_ID_CHINA),
    ];

    static readonly Dictionary<int, Location_i> m_cLocationByIDDictionary =
        Regions.ToDictionary(region => region.getLocationID());

    static readonly Dictionary<string, Location_i> m_cLocationByNameDictionary =
        Regions.ToDictionary(region => region.getLocationName());

    static int m_nCurrentActiveLocationID = nLOCATION_ID_USA;

    /// <summary>The active region, which always exists.</summary>
    public static Location_i ActiveLocation => m_cLocationByIDDictionary[m_nCurrentActiveLocationID];

    public static Location_i? getLocation(int id) => m_cLocationByIDDictionary.GetValueOrDefault(id);

    public static Location_i? getLocation(string name) => m_cLocationByNameDictionary.GetValueOrDefault(name);

    public static int getCurrenntActiveLocationID() => m_nCurrentActiveLocationID;

    public static void setCurrentActiveLocationID(int id)
    {
        if (getLocation(id) == null)
        {
            Log.Info($"Failed to set CurrentActiveLocationID to: {id} as it's an unknown location!");
            return;
        }

        m_nCurrentActiveLocationID = id;
    }

    public static long convertLocationIDToDameID(int locationId) => locationId switch
    {
        nLOCATION_ID_CHINA => GameIDs.nGAME_ID_9_BALL,
        nLOCATION_ID_EUROPE => GameIDs.nGAME_ID_SNOOKER,
        nLOCATION_ID_INDIA => GameIDs.nGAME_ID_CHINESE_8_BALL,
        _ => GameIDs.nGAME_ID_8_BALL,
    };

    public static long convertCurrentLocationToGameID() => convertLocationIDToDameID(m_nCurrentActiveLocationID);

    /// <summary>The table of the first venue of any region that plays the configuration, or 0.</summary>
    public static int getTableConfigID(int head2HeadConfigurationId) =>
        Regions.Select(region => region.getTableConfigID(head2HeadConfigurationId)).FirstOrDefault(id => id >= 0);

    /// <summary>
    /// Makes the active region's venue that plays the configuration the city of the next match, unless the selected
    /// venue plays it already; of two that play it, the later, whose table a challenge is sent with. A configuration
    /// that no venue plays, such as a tournament's, leaves the choice alone.
    /// </summary>
    public static void selectCityPlaying(int head2HeadConfigurationId)
    {
        List<CityData> venues = ActiveLocation.getCityDataList();
        bool selectedPlaysIt = venues.Exists(venue => venue.getCityID() == GameEnvironment.getSelectedCity()
            && venue.getHead2HeadConfigurationID() == head2HeadConfigurationId);
        if (!selectedPlaysIt && venues.FindLast(venue => venue.getHead2HeadConfigurationID() == head2HeadConfigurationId)
            is { } playing)
        {
            GameEnvironment.setSelectedCity(playing.getCityID());
        }
    }

    /// <summary>The last venue of the active region that this much XP opens; at least the first.</summary>
    public static int getLocationIndexFromXP(long xp) =>
        Math.Max(0, ActiveLocation.getCityDataList().FindLastIndex(city => city.getXPToUnlock() <= xp));

    /// <summary>The first region's current values, shaped like the venues file.</summary>
    public static LocationConfigurableData getConfigurableData()
    {
        var usa = m_cLocationByIDDictionary[nLOCATION_ID_USA];
        var entry = new LocationConfigurableEntry
        {
            m_anRequiredXP = usa.getRequiredXPBuckets(),
            m_anHead2HeadConfigurationIDs = usa.getHead2HeadIDs(),
        };
        return new LocationConfigurableData { m_anLocationIDs = [nLOCATION_ID_USA], m_acEntries = [entry] };
    }

    /// <summary>
    /// Applies the venues file; one that cannot be read is logged, changes nothing and answers false.
    /// </summary>
    public static bool initFromJSON(string? text)
    {
        if (Parse(text) is not { m_anLocationIDs: { } ids, m_acEntries: { } entries } || entries.Length < ids.Length)
        {
            Log.Error("Failed to initalize the LocationManager from the JSON: " + text);
            return false;
        }

        foreach (var (id, entry) in ids.Zip(entries))
        {
            getLocation(id)?.initFromLocationConfigurableEntry(entry);
        }

        Log.Info("All locations initialized from JSON.");
        return true;
    }

    static LocationConfigurableData? Parse(string? text)
    {
        try
        {
            return JsonSerializer.Deserialize<LocationConfigurableData>(text ?? "", FileFormat);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
