/*
 * Stores a player's identity, game statistics, XP and quest and trophy state, and lets the client
 * update some of it during a session. The short constructor fills the base statistics; the full
 * one chains to it, then adds venue and single-player values and replays the trophy counts through
 * updateTrophyCounter, which may unlock further venues. Readonly fields keep what the constructor
 * received, while the others change through setters and update methods. The setters store values
 * unchecked and notify nobody, so callers must validate and refresh displays themselves.
 */
namespace Vantorra.Client.App;

/// <summary>One player's record as the lounge sends it.</summary>
public sealed partial class UserProfile
{
    readonly long m_nUserProfileID;
    readonly string m_cDisplayName;
    /// <summary>
    /// XP is kept per game. updateXP replaces one game's value, getLevel adds all four, and
    /// getHightestLevel takes the largest.
    /// </summary>
    int m_n8BallXP;
    /// <summary>
    /// The won and lost counts are readonly: a finished game shows up only in a new record.
    /// </summary>
    readonly int m_nNineBallGamesWon;
    readonly int m_nNineBallGamesLost;
    readonly string m_cExternalID;
    readonly short m_nPlatformID;
    int m_nNineBallWinStreak;
    readonly int m_nNineBallTournamentWins;
    readonly int m_nNineBallTournaments;
    readonly int m_nEightBallGamesWon;
    readonly int m_nEightBallGamesLost;
    int m_nEightBallWinStreak;
    readonly int m_nEightBallTournamentWins;
    readonly int m_nEightBallTournaments;
    readonly int m_nEightBallBallsPocketed;
    readonly int m_nNineBallBallsPocketed;
    readonly int m_nEightBallPotStreak;
    readonly int m_nNineBallPotStreak;
    readonly long m_nLastLoginTimestamp;
    readonly int m_nFreeQuestTries;
    /// <summary>
    /// Unlike the free tries, this can be replaced during the session, through
    /// updatePaidQuestTries.
    /// </summary>
    int m_nPaidQuestTries;
    readonly int m_nBronzeTournamentWins;
    readonly int m_nSilverTournamentWins;
    readonly int m_nGoldTournamentWins;
    int m_n9BallXP;
    int m_nSnookerXP;
    int m_nChinese8BallXP;
    /// <summary>
    /// Counts venues from 1, while trophy counts are indexed from 0: a value of 3 covers trophy
    /// indices 0 to 2, and 0 means none. updateTrophyCounter only raises it.
    /// </summary>
    int m_nHighestUnlockedLocation;
    /// <summary>
    /// The peak as received. getMaxConcurrentTrophies compares it with the present total, so with
    /// 500 here and 620 trophies now it answers 620 while this field stays 500.
    /// </summary>
    readonly int m_nMaxConcurrentTrophies;
    int m_nNineBallSingleHighScore;
    int m_nNineBallSingleHighestRack;
    /// <summary>
    /// Holds seconds and does not count down; it is the remaining time as of the record's creation.
    /// </summary>
    readonly int m_nNineBallSingleMillisTillNextFree;
    int m_nNineBallSinglePaidTokens;
    /// <summary>
    /// Neither constructor sets it, so it is 0 until setUserStatus is called.
    /// </summary>
    byte m_nUserStatus;

    /// <summary>
    /// Leaves trophies, unlocked venue, trophy peak and nine-ball single values at 0. It needs no
    /// venue configuration, unlike the full constructor.
    /// </summary>
    public UserProfile(
        long a_nUserProfileID, string a_cDisplayName, int a_n8BallXP, int a_nNineBallGamesWon, int a_nNineBallGamesLost,
        string a_cExternalID, short a_nPlatformID, int a_nNineBallWinStreak, int a_nNineBallTournamentWins,
        int a_nNineBallTournaments, int a_nEightBallGamesWon, int a_nEightBallGamesLost, int a_nEightBallWinStreak,
        int a_nEightBallTournamentWins, int a_nEightBallTournaments, int a_nEightBallBallsPocketed,
        int a_nNineBallBallsPocketed, int a_nEightBallPotStreak, int a_nNineBallPotStreak, long a_nLastLoginTimestamp,
        int a_nFreeQuestTries, int a_nPaidQuestTries, int a_nBronzeTournamentWins, int a_nSilverTournamentWins,
        int a_nGoldTournamentWins, int a_n9BallXP, int a_nSnookerXP, int a_nChinese8BallXP)
    {
        // Many neighbouring parameters share a type, so an argument in the wrong place compiles.
        // Keep the order here, in the full constructor and in its this(...) call the same.
        m_nUserProfileID = a_nUserProfileID;
        m_cDisplayName = a_cDisplayName;
        m_n8BallXP = a_n8BallXP;
        m_nNineBallGamesWon = a_nNineBallGamesWon;
        m_nNineBallGamesLost = a_nNineBallGamesLost;
        m_cExternalID = a_cExternalID;
        m_nPlatformID = a_nPlatformID;
        m_nNineBallWinStreak = a_nNineBallWinStreak;
        m_nNineBallTournamentWins = a_nNineBallTournamentWins;
        m_nNineBallTournaments = a_nNineBallTournaments;
        m_nEightBallGamesWon = a_nEightBallGamesWon;
        m_nEightBallGamesLost = a_nEightBallGamesLost;
        m_nEightBallWinStreak = a_nEightBallWinStreak;
        m_nEightBallTournamentWins = a_nEightBallTournamentWins;
        m_nEightBallTournaments = a_nEightBallTournaments;
        m_nEightBallBallsPocketed = a_nEightBallBallsPocketed;
        m_nNineBallBallsPocketed = a_nNineBallBallsPocketed;
        m_nEightBallPotStreak = a_nEightBallPotStreak;
        m_nNineBallPotStreak = a_nNineBallPotStreak;
        m_nLastLoginTimestamp = a_nLastLoginTimestamp;
        m_nFreeQuestTries = a_nFreeQuestTries;
        m_nPaidQuestTries = a_nPaidQuestTries;
        m_nBronzeTournamentWins = a_nBronzeTournamentWins;
        m_nSilverTournamentWins = a_nSilverTournamentWins;
        m_nGoldTournamentWins = a_nGoldTournamentWins;
        m_n9BallXP = a_n9BallXP;
        m_nSnookerXP = a_nSnookerXP;
        m_nChinese8BallXP = a_nChinese8BallXP;
    }

    /// <summary>The whole record. The trophy map goes from venue index (0 is the first venue) to count.</summary>
    public UserProfile(
        long a_nUserProfileID, string a_cDisplayName, int a_n8BallXP, int a_nNineBallGamesWon, int a_nNineBallGamesLost,
        string a_cExternalID, short a_nPlatformID, int a_nNineBallWinStreak, int a_nNineBallTournamentWins,
        int a_nNineBallTournaments, int a_nEightBallGamesWon, int a_nEightBallGamesLost, int a_nEightBallWinStreak,
        int a_nEightBallTournamentWins, int a_nEightBallTournaments, int a_nEightBallBallsPocketed,
        int a_nNineBallBallsPocketed, int a_nEightBallPotStreak, int a_nNineBallPotStreak, long a_nLastLoginTimestamp,
        int a_nFreeQuestTries, int a_nPaidQuestTries, int a_nBronzeTournamentWins, int a_nSilverTournamentWins,
        int a_nGoldTournamentWins, int a_n9BallXP, int a_nSnookerXP, int a_nChinese8BallXP,
        Dictionary<int, int> a_cTrophyLocationCounterMap, int a_nHighestUnlockedLocation, int a_nMaxConcurrentTrophies,
        int a_nNineBallSingleHighScore, int a_nNineBallSingleHighestRack, int a_nNineBallSingleMillisTillNextFree,
        int a_nNineBallSinglePaidTokens)
        : this(
            a_nUserProfileID, a_cDisplayName, a_n8BallXP, a_nNineBallGamesWon, a_nNineBallGamesLost, a_cExternalID,
            a_nPlatformID, a_nNineBallWinStreak, a_nNineBallTournamentWins, a_nNineBallTournaments,
            a_nEightBallGamesWon, a_nEightBallGamesLost, a_nEightBallWinStreak, a_nEightBallTournamentWins,
            a_nEightBallTournaments, a_nEightBallBallsPocketed, a_nNineBallBallsPocketed, a_nEightBallPotStreak,
            a_nNineBallPotStreak, a_nLastLoginTimestamp, a_nFreeQuestTries, a_nPaidQuestTries, a_nBronzeTournamentWins,
            a_nSilverTournamentWins, a_nGoldTournamentWins, a_n9BallXP, a_nSnookerXP, a_nChinese8BallXP)
    {
        // Must come before the trophy loop. updateTrophyCounter compares with this value, and
        // starting from 0 it would log venues already open as new unlocks and record a wrong
        // previous location.
        m_nHighestUnlockedLocation = a_nHighestUnlockedLocation;
        m_nMaxConcurrentTrophies = a_nMaxConcurrentTrophies;
        m_nNineBallSingleHighScore = a_nNineBallSingleHighScore;
        m_nNineBallSingleHighestRack = a_nNineBallSingleHighestRack;
        m_nNineBallSingleMillisTillNextFree = a_nNineBallSingleMillisTillNextFree;
        m_nNineBallSinglePaidTokens = a_nNineBallSinglePaidTokens;
        // Counts from 0 to the map's size and does not walk its keys, so the keys must run from 0
        // without gaps: a map of two entries is read at 0 and 1. An absent key counts as 0
        // trophies.
        for (int index = 0; index < a_cTrophyLocationCounterMap.Count; index++)
        {
            // Each call checks the total so far, so the unlocked venue can rise in steps. Starting
            // at 3, if index 0 lifts it to 4 and index 1 to 5, the previous location ends as 4.
            // The venue configurations must be available by now, because the check reads them.
            updateTrophyCounter(index, a_cTrophyLocationCounterMap.GetValueOrDefault(index));
        }
    }

    public long getUserProfileID() => m_nUserProfileID;

    public string getDisplayName() => m_cDisplayName;

    public int getNineBallGamesWon() => m_nNineBallGamesWon;

    public int getNineBallGamesLost() => m_nNineBallGamesLost;

    public string getExternalID() => m_cExternalID;

    public short getPlatformID() => m_nPlatformID;

    public int getNineBallWinStreak() => m_nNineBallWinStreak;

    public int getNineBallTournamentWins() => m_nNineBallTournamentWins;

    public int getNineBallTournaments() => m_nNineBallTournaments;

    /// <summary>
    /// With getEightBallGamesLost this gives the number of games that ReconnectScript reports on a
    /// disconnect.
    /// </summary>
    public int getEightBallGamesWon() => m_nEightBallGamesWon;

    public int getEightBallGamesLost() => m_nEightBallGamesLost;

    public int getEightBallWinStreak() => m_nEightBallWinStreak;

    public int getEightBallTournamentWins() => m_nEightBallTournamentWins;

    public int getEightBallTournaments() => m_nEightBallTournaments;

    public int getEightBallBallsPocketed() => m_nEightBallBallsPocketed;

    public int getNineBallBallsPocketed() => m_nNineBallBallsPocketed;

    public int getEightBallPotStreak() => m_nEightBallPotStreak;

    public int getNineBallPotStreak() => m_nNineBallPotStreak;

    public long getLastLoginTimestamp() => m_nLastLoginTimestamp;

    public int getFreeQuestTries() => m_nFreeQuestTries;

    /// <summary>
    /// The latest value from updatePaidQuestTries, or the received one if there was no update.
    /// </summary>
    public int getPaidQuestTries() => m_nPaidQuestTries;

    public int getBronzeTournamentWins() => m_nBronzeTournamentWins;

    public int getSilverTournamentWins() => m_nSilverTournamentWins;

    public int getGoldTournamentWins() => m_nGoldTournamentWins;

    /// <summary>
    /// Can be higher than the present trophies allow, since losing trophies does not lock a venue
    /// again.
    /// </summary>
    public int getHighestUnlockedLocation() => m_nHighestUnlockedLocation;

    public int getNineBallSingleHighScore() => m_nNineBallSingleHighScore;

    public int getNineBallSingleHighestRack() => m_nNineBallSingleHighestRack;

    /// <summary>In seconds, whatever the name says.</summary>
    public int getNineBallSingleMillisTillNextFree() => m_nNineBallSingleMillisTillNextFree;

    public int getNineBallSinglePaidTokens() => m_nNineBallSinglePaidTokens;

    // The lounge keeps no skill points and no map unlock counter.
    public static int getPowerSkillPoints() => 0;

    public static int getSpinSkillPoints() => 0;

    public static int getAccuracySkillPoints() => 0;

    public static int getXPBoostSkillPoints() => 0;

    public static int getTotalSkillPoints() => 0;

    public static int getMapUnlockCounter() => 0;

    /// <summary>
    /// The raw byte last set; nothing in this class interprets it.
    /// </summary>
    public byte getUserStatus() => m_nUserStatus;

    public void setUserStatus(byte a_nStatus) => m_nUserStatus = a_nStatus;

    /// <summary>
    /// Replaces the streak and does not add to it, so the caller passes the new total, or 0 after a
    /// loss.
    /// </summary>
    public void setNineBallWinStreak(int a_nValue) => m_nNineBallWinStreak = a_nValue;

    public void setEightBallWinStreak(int a_nValue) => m_nEightBallWinStreak = a_nValue;

    /// <summary>
    /// Stores even a lower score, so the caller has to compare with the present one first.
    /// </summary>
    public void setNineBallSingleHighScore(int a_nValue) => m_nNineBallSingleHighScore = a_nValue;

    /// <summary>
    /// Independent of the high score: setting one does not touch the other.
    /// </summary>
    public void setNineBallSingleHighestRack(int a_nValue) => m_nNineBallSingleHighestRack = a_nValue;

    public void setNineBallSinglePaidTokens(int a_nValue) => m_nNineBallSinglePaidTokens = a_nValue;

    /// <summary>
    /// Overwrites in either direction and leaves the previous location alone, unlike
    /// updateTrophyCounter. A lowered value rises again at the next trophy update if the total
    /// allows it.
    /// </summary>
    public void setHighestUnlockedLocation(int a_nValue) => m_nHighestUnlockedLocation = a_nValue;

    /// <summary>
    /// Takes the new number of tries, not a difference: with 5 left and one used, pass 4.
    /// </summary>
    public void updatePaidQuestTries(int a_nPaidQuestTries) => m_nPaidQuestTries = a_nPaidQuestTries;

    /// <summary>
    /// Covers eight-ball and nine-ball only; for snooker and Chinese eight-ball the record holds XP
    /// but no game counts. With 10 won and 5 lost in one and 3 won and 2 lost in the other, it
    /// answers 20. The four counts are readonly, so the result stays the same for the life of the
    /// record.
    /// </summary>
    public int getTotalPlayedGames() =>
        m_nEightBallGamesWon + m_nEightBallGamesLost + m_nNineBallGamesWon + m_nNineBallGamesLost;
}
