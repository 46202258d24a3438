namespace Vantorra.Client.Hub;

/// <summary>One region of the world map with its venues.</summary>
public interface Location_i
{
    CityData? getCityData(int cityId);

    /// <summary>The venues in the order of their numbers.</summary>
    List<CityData> getCityDataList();

    List<CityData> getSpecialCityDataList();

    string getLocationName();

    int getLocationID();

    /// <summary>The region's own array, not a copy.</summary>
    int[] getRequiredXPBuckets();

    float getScrollRectWidth();

    float getScrollRectHeight();

    /// <summary>The name of the scene object that holds the region's map.</summary>
    string getContainerName();

    void initFromLocationConfigurableEntry(LocationConfigurableEntry? entry);

    /// <summary>The region's own array, not a copy.</summary>
    int[] getHead2HeadIDs();

    /// <summary>The table of the first venue that plays the configuration, or -1.</summary>
    int getTableConfigID(int head2HeadConfigurationId);

    /// <summary>Takes the venue number (a city id's low byte), not the whole id; -1 when there is none.</summary>
    int convertCityIDToIndex(int venueNumber);
}
