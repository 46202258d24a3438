namespace Vantorra.Client.App;

/// <summary>The cache of player profiles: asks the lounge for them and answers those who wait.</summary>
public sealed class UserProfileManager
{
    readonly Dictionary<long, UserProfile> m_cUserMap = [];
    readonly Dictionary<long, byte> m_cUserStatusMap = [];
    readonly List<UserProfileCallback_i> m_cListeners = [];
    readonly Dictionary<long, Stack<UserProfileCallback_i>> m_cListenersMap = [];

    public UserProfileManager()
    {
        MessagePropegator2.UserProfile += userProfile;
        MessagePropegator2.UserStatus += userStatus;
        MessagePropegator2.UpdateLocationTrophyCounter += updateTrophyCounter;
        MessagePropegator2.UpdatePaidQuestTries += updatePaidQuestTries;
        MessagePropegator2.UpdateXP += updateXP;
    }

    /// <summary>Raised for every profile that arrives, after its listeners and waiting callbacks.</summary>
    public event Action<UserProfile>? ProfileArrived;

    /// <summary>The player's own profile; null until it has arrived.</summary>
    public UserProfile? getUserProfile() => m_cUserMap.GetValueOrDefault(GameEnvironment.getUserProfileID());

    /// <summary>The cached profile; if there is none, null, and the callback gets it when it arrives.</summary>
    public UserProfile? getUserProfile(long a_nUserProfileID, UserProfileCallback_i? a_cCallback)
    {
        if (m_cUserMap.TryGetValue(a_nUserProfileID, out var cached))
        {
            return cached;
        }

        getUpdatedUserProfile(a_nUserProfileID, a_cCallback);
        return null;
    }

    /// <summary>Asks the lounge again; the callback is called once, with the answer.</summary>
    public void getUpdatedUserProfile(long a_nUserProfileID, UserProfileCallback_i? a_cCallback)
    {
        if (m_cUserMap.TryGetValue(a_nUserProfileID, out var cached) && cached.m_bCheat)
        {
            a_cCallback?.userProfile(cached);
            return;
        }

        GameEnvironment.getLoungeCommunicator()?.sendRequestUserProfile(a_nUserProfileID);
        if (a_cCallback is null)
        {
            return;
        }

        if (!m_cListenersMap.TryGetValue(a_nUserProfileID, out var waiting))
        {
            m_cListenersMap[a_nUserProfileID] = waiting = new();
        }

        waiting.Push(a_cCallback);
    }

    public void addListener(UserProfileCallback_i a_cListener) => m_cListeners.Add(a_cListener);

    public void removeListener(UserProfileCallback_i a_cListener) => m_cListeners.Remove(a_cListener);

    /// <summary>The last status reported for a user; 0 if none was.</summary>
    public byte getUserStatus(long a_nUserId) => m_cUserStatusMap.GetValueOrDefault(a_nUserId);

    /// <summary>Whether the lounge has told any status of the user, so that offline is known rather than assumed.</summary>
    public bool hasUserStatus(long a_nUserId) => m_cUserStatusMap.ContainsKey(a_nUserId);

    public void userStatus(long a_nUserId, byte a_nStatus) => m_cUserStatusMap[a_nUserId] = a_nStatus;

    public void updateTrophyCounter(int a_nIndex, int a_nValue)
    {
        if (getUserProfile() is not { } profile)
        {
            return;
        }

        // The hub presents a new venue only after the match has been left, and never after a restart.
        int highestBefore = profile.getHighestUnlockedLocation();
        profile.updateTrophyCounter(a_nIndex, a_nValue);
        for (int venue = highestBefore + 1; venue <= profile.getHighestUnlockedLocation(); venue++)
        {
            LootManager.PromiseVenueBox(venue);
        }
    }

    public void updatePaidQuestTries(int a_nPaidQuestTries) =>
        getUserProfile()?.updatePaidQuestTries(a_nPaidQuestTries);

    public void updateXP(int a_nXP, int a_nCoinDelta, long a_nGameID) =>
        getUserProfile()?.updateXP(a_nXP, a_nCoinDelta, a_nGameID);

    public void userProfile(
        long a_nUserProfileID, string a_cDisplayName, int a_n8BallXP, int a_nNineBallGamesWon, int a_nNineBallGamesLost,
        string a_cExternalID, short a_nPlatformID, int a_nNineBallWinStreak, int a_nNineBallTournamentWins,
        int a_nNineBallTournaments, int a_nEightBallGamesWon, int a_nEightBallGamesLost, int a_nEightBallWinStreak,
        int a_nEightBallTournamentWins, int a_nEightBallTournaments, int a_nEightBallBallsPocketed,
        int a_nNineBallBallsPocketed, int a_nEightBallPotStreak, int a_nNineBallPotStreak, long a_nLastLoginTimestamp,
        int a_nFreeQuestTries, int a_nPaidQuestTries, int a_nBronzeTournamentWins, int a_nSilverTournamentWins,
        int a_nGoldTournamentWins, int a_n9BallXP, int a_nSnookerXP, int a_nChinese8BallXP, int a_nMapLocationID,
        Dictionary<int, int> a_cTrophyLocationCounterMap, int a_nHighestUnlockedLocation, int a_nMaxConcurrentTrophies,
        int a_nNineBallSingleHighScore, int a_nNineBallSingleHighestRack, int a_nNineBallSingleMillisTillNextFree,
        int a_nNineBallSinglePaidTokens) =>
        Store(new UserProfile(
            a_nUserProfileID, a_cDisplayName, a_n8BallXP, a_nNineBallGamesWon, a_nNineBallGamesLost, a_cExternalID,
            a_nPlatformID, a_nNineBallWinStreak, a_nNineBallTournamentWins, a_nNineBallTournaments,
            a_nEightBallGamesWon, a_nEightBallGamesLost, a_nEightBallWinStreak, a_nEightBallTournamentWins,
            a_nEightBallTournaments, a_nEightBallBallsPocketed, a_nNineBallBallsPocketed, a_nEightBallPotStreak,
            a_nNineBallPotStreak, a_nLastLoginTimestamp, a_nFreeQuestTries, a_nPaidQuestTries, a_nBronzeTournamentWins,
            a_nSilverTournamentWins, a_nGoldTournamentWins, a_n9BallXP, a_nSnookerXP, a_nChinese8BallXP,
            a_cTrophyLocationCounterMap, a_nHighestUnlockedLocation, a_nMaxConcurrentTrophies,
            a_nNineBallSingleHighScore, a_nNineBallSingleHighestRack, a_nNineBallSingleMillisTillNextFree,
            a_nNineBallSinglePaidTokens));

    internal void Store(UserProfile profile)
    {
        m_cUserMap[profile.getUserProfileID()] = profile;
        if (profile.getUserProfileID() == GameEnvironment.getUserProfileID())
        {
            LootManager.CatchUpVenues(profile.getUserProfileID(), profile.getHighestUnlockedLocation(),
                profile.getEightBallGamesWon() + profile.getEightBallGamesLost());
        }

        foreach (var listener in m_cListeners.ToArray())
        {
            listener.userProfile(profile);
        }

        // Taken out first, so that a callback that asks again waits for its own answer.
        if (m_cListenersMap.Remove(profile.getUserProfileID(), out var waiting))
        {
            foreach (var callback in waiting)
            {
                callback.userProfile(profile);
            }
        }

        ProfileArrived?.Invoke(profile);
    }
}
