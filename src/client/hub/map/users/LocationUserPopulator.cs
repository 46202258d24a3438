/*
 * Waits until a venue's strip has been shown for more than three seconds, then asks the server
 * once for players with enough XP and adds an entry for each one but the local player. OnEnabled
 * restarts the wait and empties the strip, OnFrame sends the request, and CityMapUsersCallback
 * fills the strip. The city ID must be set through init before the request goes out, because the
 * XP threshold is looked up at that moment.
 */
namespace Vantorra.Client.Hub;

/// <summary>Fills the strip under a venue's panel with players who are good enough to play there.</summary>
public sealed class LocationUserPopulator : Component
{
    const float vTIME_BEFORE_REQUESTING_USERS = 3;
    const int nUSER_TO_GET = 25;

    public Node? m_cContentRoot;
    public Template m_cMiniUserPrefab = null!;

    float m_vEnableTimestamp;
    bool m_bHasRequestedUsers;
    int m_nCurrentlyActiveCityID;

    /// <summary>The server has answered since the strip was shown.</summary>
    public bool HasAnswer { get; private set; }

    public void init(int a_nCurrentlyActiveCityID) => m_nCurrentlyActiveCityID = a_nCurrentlyActiveCityID;

    public void flushAllCurrentUsers()
    {
        // The children are copied first, so destroying entries cannot disturb the loop. Children
        // without a MiniUserScript stay.
        foreach (Node child in m_cContentRoot?.Children.ToArray() ?? [])
        {
            child.Get<MiniUserScript>()?.Node.Destroy();
        }
    }

    public void CityMapUsersCallback(
        long[] a_anUserProfileID, string[] a_acExternalID, short[] a_anPlatformID, string[] a_acDisplayName)
    {
        MessagePropegator2.CityMapUsers -= CityMapUsersCallback;
        // An answer that comes after the strip was hidden is dropped, and HasAnswer stays false.
        if (!Node.IsActiveInTree)
        {
            return;
        }

        HasAnswer = true;
        HalvornUtils.logDebug($"Got {a_anUserProfileID.Length} users returned!");
        // Numbered before filtering, so i still fits the parallel arrays: with the local player
        // second of three, i is 0 and then 2.
        foreach (var (i, id) in a_anUserProfileID.Index().Where(user => user.Item != GameEnvironment.getUserProfileID()))
        {
            m_cMiniUserPrefab.Instantiate<MiniUserScript>(m_cContentRoot)
                .init(a_acDisplayName[i], id, a_acExternalID[i], a_anPlatformID[i]);
        }
    }

    protected override void OnEnabled()
    {
        if (MainControllerScript.m_bIsShowingUserProfileFromZoomedInCityLocation)
        {
            return;
        }

        m_vEnableTimestamp = Clock.Time;
        m_bHasRequestedUsers = HasAnswer = false;
        flushAllCurrentUsers();
    }

    /// <summary>
    /// The event is static and would otherwise keep calling a destroyed component.
    /// </summary>
    protected override void OnDestroyed() => MessagePropegator2.CityMapUsers -= CityMapUsersCallback;

    protected override void OnFrame()
    {
        if (m_bHasRequestedUsers || Clock.Time - m_vEnableTimestamp <= vTIME_BEFORE_REQUESTING_USERS)
        {
            return;
        }

        m_bHasRequestedUsers = true;
        MessagePropegator2.CityMapUsers -= CityMapUsersCallback;
        MessagePropegator2.CityMapUsers += CityMapUsersCallback;
        // A city without data asks for players from 0 XP.
        int leastXP = LocationManager.ActiveLocation.getCityData(m_nCurrentlyActiveCityID)?.getXPToUnlock() ?? 0;
        HalvornUtils.logDebug($"Requesting {nUSER_TO_GET} users with at least {leastXP} XP.");
        GameEnvironment.getLoungeCommunicator().sendRequestGetCityMapUsers(nUSER_TO_GET, leastXP);
    }
}
