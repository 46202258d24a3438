namespace Vantorra.Client.Hub;

/// <summary>
/// Keeps the venues' trophy rules. It must exist before the login, which the server follows with them.
/// </summary>
public sealed class TrophyLocationManager
{
    const int LastVenueIndex = 9;

    readonly Dictionary<int, TrophyLocationConfig> m_cConfigMap = [];

    public TrophyLocationManager() => MessagePropegator2.SetLocationTrophyConfig += setLocationConfig;

    public TrophyLocationConfig? getConfig(int venueIndex) => m_cConfigMap.GetValueOrDefault(venueIndex);

    public void setLocationConfig(int[] venueIndexes, int[] forWin, int[] forLoss, int[] toUnlock, int[] limits)
    {
        foreach (var (i, venue) in venueIndexes.Index())
        {
            m_cConfigMap[venue] = new TrophyLocationConfig(venue, forWin[i], forLoss[i], toUnlock[i], limits[i]);
        }
    }

    /// <summary>A venue is open once it has been unlocked, or when the venues below it hold enough trophies.</summary>
    public bool isVenueOpen(int venueIndex, UserProfile profile)
    {
        if (venueIndex is < 1 or > LastVenueIndex || getConfig(venueIndex) is not { } config)
        {
            return venueIndex == 0;
        }

        return profile.getHighestUnlockedLocation() >= venueIndex
            || profile.getTophySumUntil(venueIndex) >= config.getTrophiesToUnlock();
    }
}
