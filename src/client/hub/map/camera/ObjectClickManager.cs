/*
 * Turns a tap on the map into a player's profile or a zoom into a venue. objectClicked picks the
 * route by classification, and handleLocationClicked also serves taps on the venues' labels. It
 * builds a city ID from the index, checks in turn that the city exists, is open and has a match
 * configuration, and then asks the main controller to zoom. Select sets up the match only if that
 * request is accepted.
 */
namespace Vantorra.Client.Hub;

/// <summary>Opens the venue or the player's profile that was tapped on the map.</summary>
public sealed class ObjectClickManager : Component
{
    public static void objectClicked(ObjectClickDetector a_cDetector)
    {
        if (a_cDetector.m_cClassification == ObjectClickDetector.Classification.USER)
        {
            handleUserClicked(a_cDetector.m_nOptionalLong);
        }
        else
        {
            handleLocationClicked(a_cDetector.m_nOptionalInt);
        }
    }

    public static void handleUserClicked(long a_nUserID) =>
        GameEnvironment.getLoungeController().showProfile(a_nUserID);

    public static void handleLocationClicked(int a_nIndex)
    {
        HalvornUtils.logDebug($"Location with ID: {a_nIndex} was clicked on!");
        // The index is merged into the low bits of the first city's ID, so index 3 sets the two
        // lowest. The shift below drops the venue's bits again to leave the region's number.
        int cityId = a_nIndex | MainControllerScript.FirstCityId;
        Location_i? region = LocationManager.getLocation(cityId >> CityData.VenueNumberBits);
        HalvornUtils.logDebug($"Location is: {region}");
        if (region?.getCityData(cityId) is { } venue)
        {
            HalvornUtils.logDebug($"CityData is: {venue}");
            if (!IsOpen(a_nIndex))
            {
                return;
            }

            if (Head2HeadConfiguration.Find(venue.getHead2HeadConfigurationID()) is null)
            {
                Log.Error($"{venue.getName()} has the unknown configuration {venue.getHead2HeadConfigurationID()}");
                return;
            }

            int index = region.convertCityIDToIndex((byte)a_nIndex);
            // A missing controller gives null, which counts as a refusal; the match selected
            // earlier then stays in place.
            if (MainControllerScript.m_cMainControllerScript?.requestZoomIntoCity(index, cityId) == true)
            {
                Select(venue);
            }
        }

        HalvornUtils.logDebug($"[{Clock.Time}] Location with ID: {a_nIndex} has been clicked on!");
    }

    static bool IsOpen(int index)
    {
        UserProfile? profile = GameEnvironment.getUserManager().getUserProfile();
        HalvornUtils.logDebug($"UserProfile is: {profile}");
        // A venue without a configuration is only logged here, and the answer still comes from
        // isVenueOpen. Index 0 is exempt from the lookup.
        if (index > 0 && GameEnvironment.getTrophyLocationManager().getConfig(index) is null)
        {
            HalvornUtils.logDebug("Unkwown location!");
        }

        // Without a profile any venue counts as closed.
        return profile is not null && GameEnvironment.getTrophyLocationManager().isVenueOpen(index, profile);
    }

    static void Select(CityData venue)
    {
        UISoundFX.playButtonSound();
        PhysicsTestScript.m_bLocalBotMultiplayer = PhysicsTestScript.m_bIsSinglePlayerGame = false;
        venue.SelectMatch();
        TableGraphics.getTableGraphics().setActiveTableID(venue.getTableConfigID());
    }
}
