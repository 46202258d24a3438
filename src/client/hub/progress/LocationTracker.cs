/*
 * Holds one shared record of the venue or tournament tier in play, which screens read back as a
 * Location, a venue index and a city ID. A venue sets all three together, and a tournament tier
 * sets the Location and puts -1 in the other two. Before anything is set, the Location is Unknown
 * and both numbers are 0.
 */
namespace Vantorra.Client.Hub;

/// <summary>Remembers, across scenes, where the current or last match is played.</summary>
public sealed class LocationTracker
{
    /// <summary>
    /// A city ID carries the venue number in its low bits, so the venues of this location have
    /// consecutive IDs from here on.
    /// </summary>
    const int FirstCityId = LocationManager.nLOCATION_ID_USA << CityData.VenueNumberBits;
    const int LastCityId = FirstCityId + (int)Location.StrandedBay;

    static readonly LocationTracker Instance = new();

    int m_nLocationIndex;
    int m_nLocationID;
    Location m_cCurrentLocation = Location.Unknown;

    /// <summary>
    /// The order matters: a venue's value is its distance from FirstCityId, so FirstCityId + 2 is
    /// HotCactus. The tournament tiers come after StrandedBay and are never the result of
    /// converting a city ID.
    /// </summary>
    public enum Location
    {
        BlackNoteCorner,
        TheGoldenCue,
        HotCactus,
        EmpireSportsClub,
        PoolBar,
        BlazingGuns,
        PoolScholars,
        PoolShark,
        RackemUp,
        StrandedBay,
        BronzeTournaments,
        SilverTournaments,
        GoldTournaments,
        Unknown,
    }

    public static LocationTracker getLocationTracker() => Instance;

    public static Location convertCityIDToLocation(int cityId) =>
        cityId is >= FirstCityId and <= LastCityId ? (Location)(cityId - FirstCityId) : Location.Unknown;

    public Location getCurrentLocation() => m_cCurrentLocation;
    public int getCurrentLocationIndex() => m_nLocationIndex;
    public int getCurrentLocationID() => m_nLocationID;

    public void setLocation(int venueIndex, int cityId)
    {
        m_cCurrentLocation = convertCityIDToLocation(cityId);
        // A city ID out of range makes the Location Unknown, but the index and ID keep their last
        // values.
        if (m_cCurrentLocation != Location.Unknown)
        {
            m_nLocationIndex = venueIndex;
            m_nLocationID = cityId;
        }
    }

    /// <summary>
    /// Changes the Location alone; index and ID stay as they were.
    /// </summary>
    public void setLocation(Location location) => m_cCurrentLocation = location;

    public void setLocationBronzeTournaments() => SetTournament(Location.BronzeTournaments);
    public void setLocationSilverTournaments() => SetTournament(Location.SilverTournaments);
    public void setLocationGoldTournaments() => SetTournament(Location.GoldTournaments);

    void SetTournament(Location tier)
    {
        m_cCurrentLocation = tier;
        m_nLocationIndex = -1;
        m_nLocationID = -1;
    }
}
