namespace Vantorra.Client.App;

// Experience, level and trophies.
public sealed partial class UserProfile
{
    const int VenueCount = 10;

    readonly int[] trophyCounters = new int[VenueCount];
    int m_nPrevHighestUnlockedLocation;

    /// <summary>The trophy editor has changed this record, so the server's copy must not replace it.</summary>
    public bool m_bCheat;

    /// <summary>The XP earned in one game, or -1 for an unknown game id.</summary>
    public int getXP(long a_nGameID) => a_nGameID switch
    {
        GameIDs.nGAME_ID_9_BALL => m_n9BallXP,
        GameIDs.nGAME_ID_8_BALL => m_n8BallXP,
        GameIDs.nGAME_ID_SNOOKER => m_nSnookerXP,
        GameIDs.nGAME_ID_CHINESE_8_BALL => m_nChinese8BallXP,
        _ => -1,
    };

    public void updateXP(int a_nXP, int a_nDeltaCoins, long a_nGameID)
    {
        switch (a_nGameID)
        {
            case GameIDs.nGAME_ID_9_BALL:
                m_n9BallXP = a_nXP;
                break;
            case GameIDs.nGAME_ID_8_BALL:
                m_n8BallXP = a_nXP;
                break;
            case GameIDs.nGAME_ID_SNOOKER:
                m_nSnookerXP = a_nXP;
                break;
            case GameIDs.nGAME_ID_CHINESE_8_BALL:
                m_nChinese8BallXP = a_nXP;
                break;
        }
    }

    /// <summary>The player's level: that of all games' XP together.</summary>
    public int getLevel() => XPTool.getLevel(m_n9BallXP + m_n8BallXP + m_nSnookerXP + m_nChinese8BallXP);

    /// <summary>The level reached in the player's best game alone.</summary>
    public int getHightestLevel() =>
        XPTool.getLevel(Math.Max(Math.Max(m_n9BallXP, m_n8BallXP), Math.Max(m_nSnookerXP, m_nChinese8BallXP)));

    /// <summary>The trophies of a venue, index 0 being the first.</summary>
    public int getTrophyCounter(int a_nIndex) => IsVenue(a_nIndex) ? trophyCounters[a_nIndex] : 0;

    public int getLocation1TrophyCounter() => trophyCounters[0];

    public int getLocation2TrophyCounter() => trophyCounters[1];

    public int getLocation3TrophyCounter() => trophyCounters[2];

    public int getLocation4TrophyCounter() => trophyCounters[3];

    public int getLocation5TrophyCounter() => trophyCounters[4];

    public int getLocation6TrophyCounter() => trophyCounters[5];

    public int getLocation7TrophyCounter() => trophyCounters[6];

    public int getLocation8TrophyCounter() => trophyCounters[7];

    public int getLocation9TrophyCounter() => trophyCounters[8];

    public int getLocation10TrophyCounter() => trophyCounters[9];

    /// <summary>For the developer's trophy editor: unlocks nothing, and marks the record as edited.</summary>
    public void setTrophyCounter(int a_nIndex, int a_nValue)
    {
        m_bCheat = true;
        if (IsVenue(a_nIndex))
        {
            trophyCounters[a_nIndex] = a_nValue;
        }
    }

    /// <summary>Stores a venue's trophies and unlocks what the total allows. Losing trophies locks nothing.</summary>
    public void updateTrophyCounter(int a_nIndex, int a_nCounter)
    {
        if (IsVenue(a_nIndex))
        {
            trophyCounters[a_nIndex] = a_nCounter;
        }

        int unlocked = HighestVenueWithin(getTotalTrophies());
        if (unlocked <= m_nHighestUnlockedLocation)
        {
            return;
        }

        HalvornUtils.logDebug($"Changing highest unlocked location from {m_nHighestUnlockedLocation} to {unlocked}");
        m_nPrevHighestUnlockedLocation = m_nHighestUnlockedLocation;
        m_nHighestUnlockedLocation = unlocked;
    }

    public int getPrevHighestUnlockedLocation() => m_nPrevHighestUnlockedLocation;

    public int getTotalTrophies() => trophyCounters.Sum();

    public int getMaxConcurrentTrophies() => Math.Max(m_nMaxConcurrentTrophies, getTotalTrophies());

    /// <summary>The trophies of venues 1 to <paramref name="a_nLocation"/>.</summary>
    public int getTophySumUntil(int a_nLocation) => trophyCounters.Take(a_nLocation).Sum();

    static bool IsVenue(int index) => index is >= 0 and < VenueCount;

    static int HighestVenueWithin(int trophies)
    {
        var venues = GameEnvironment.getTrophyLocationManager();
        int passed = 0;
        while (venues.getConfig(passed + 1) is { } next && next.getTrophiesToUnlock() <= trophies)
        {
            passed++;
        }

        return passed;
    }
}
