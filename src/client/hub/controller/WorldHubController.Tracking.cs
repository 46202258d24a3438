/*
 * Compares the player's profile with values remembered from earlier calls. TrackUnlockedVenues
 * takes its first look at an account as the baseline, so venues already known to be open raise no
 * flag; later calls flag a newly opened venue once and promise its loot box. SetVenueToUnlock
 * moves the indexes that ReportUnlock reads, so it has to run before that.
 */
namespace Vantorra.Client.Hub;

// Watches the player's own profile for new trophies and newly opened venues.
public abstract partial class WorldHubController
{
    protected internal bool m_bHasUnlockedNewLocation;
    protected internal int m_nNewUnlockedLocationIndex;
    protected int m_nUnlockLocationIndex;
    protected int m_nPrevLocationIndex;

    /// <summary>
    /// Starts at zero, so the first look at a profile with any trophies counts as a change.
    /// </summary>
    readonly int[] m_anUserProfileTrophyCounts = new int[VenueCount];
    bool[]? m_abLocationUnlockedTracking;
    short m_nLastUserLocationUnlockTrackingPlatformID = -1;
    long trackedUserId;

    /// <summary>Whether any venue's trophies have changed since the last call.</summary>
    protected bool HaveTrophiesChanged()
    {
        if (GameEnvironment.getUserManager().getUserProfile() is not { } profile)
        {
            return false;
        }

        bool changed = false;
        for (int venue = 0; venue < VenueCount; venue++)
        {
            // There is no early exit at the first difference: a count left unstored would be
            // reported as changed again on the next call.
            changed |= m_anUserProfileTrophyCounts[venue] != profile.getTrophyCounter(venue);
            m_anUserProfileTrophyCounts[venue] = profile.getTrophyCounter(venue);
        }

        return changed;
    }

    /// <summary>Sets <see cref="m_bHasUnlockedNewLocation"/> when a venue has opened since the last call.</summary>
    protected internal void TrackUnlockedVenues()
    {
        if (GameEnvironment.getUserManager().getUserProfile() is not { } profile)
        {
            return;
        }

        if (m_abLocationUnlockedTracking is not { } known || IsAnotherAccount(profile))
        {
            RebuildTracking(profile);
            return;
        }

        for (int venue = 1; venue < VenueCount; venue++)
        {
            // A venue without a config has a null threshold, and comparing with null gives false,
            // so the negated >= skips it; a plain < would let it through as open. With 50 needed,
            // a sum of 49 skips and 50 opens.
            if (known[venue] || !(profile.getTophySumUntil(venue) >= TrophiesToUnlock(venue)))
            {
                continue;
            }

            known[venue] = true;
            LootManager.PromiseVenueBox(venue);
            m_bHasUnlockedNewLocation = true;
            m_nPrevLocationIndex = profile.getHighestUnlockedLocation();
            m_nNewUnlockedLocationIndex = venue;
        }
    }

    /// <summary>The tracking has started afresh, for the first or for another account.</summary>
    protected virtual void OnTrackingRebuilt()
    {
    }

    protected void SetVenueToUnlock(int index)
    {
        m_nPrevLocationIndex = m_nUnlockLocationIndex;
        m_nUnlockLocationIndex = index;
    }

    /// <summary>Tells analytics of the venue just presented, and has its loot box granted.</summary>
    protected void ReportUnlock()
    {
        if (VenueOf(m_nUnlockLocationIndex) is not { } venue)
        {
            return;
        }

        QZ_Analytics.FireEvent_CityUnlocked(m_nUnlockLocationIndex, m_nPrevLocationIndex);
        LootManager.Instance?.NewLocationUnlocked(
            LocationTracker.convertCityIDToLocation(venue.getCityID()), m_nUnlockLocationIndex, venue.getName());
    }

    static int? TrophiesToUnlock(int venue) =>
        GameEnvironment.getTrophyLocationManager().getConfig(venue)?.getTrophiesToUnlock();

    /// <summary>
    /// Both parts count: the same user id on another platform is another account.
    /// </summary>
    bool IsAnotherAccount(UserProfile profile) =>
        profile.getPlatformID() != m_nLastUserLocationUnlockTrackingPlatformID
        || profile.getUserProfileID() != trackedUserId;

    /// <summary>
    /// Drops a pending unlock, which may belong to the previous account, and calls the hook last so
    /// that an override sees finished tracking.
    /// </summary>
    void RebuildTracking(UserProfile profile)
    {
        m_nLastUserLocationUnlockTrackingPlatformID = profile.getPlatformID();
        trackedUserId = profile.getUserProfileID();
        m_bHasUnlockedNewLocation = false;
        m_abLocationUnlockedTracking = [.. Enumerable.Range(0, VenueCount).Select(IsKnownOpen)];
        OnTrackingRebuilt();

        bool IsKnownOpen(int venue) => venue == 0
            || (TrophiesToUnlock(venue) is { } needed
                && (profile.getTrophyCounter(venue - 1) >= needed || profile.getHighestUnlockedLocation() >= venue));
    }
}
