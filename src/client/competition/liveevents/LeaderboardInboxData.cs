/*
 * Carries one finished ladder's outcome from the server's inbox message to the code that shows it.
 * LiveEventManager.liveEventTournamentInbox builds one record per ladder name out of parallel
 * arrays, adds the local user's ID as the owner, and queues it; getEventInboxData hands out the
 * oldest. The values are fixed at construction, and the getters return them unchanged.
 */
namespace Vantorra.Client.Competition;

/// <summary>
/// The player's result in a finished ladder. Ranks count from 0; a place without a player has no id above 0.
/// </summary>
public sealed record LeaderboardInboxData(
    long m_nUserProfileID, string m_cLeaderboardName, int m_nLocationID, int m_nTotalPot, int m_nYourPayout,
    short m_nCurrencyID, long m_nItemID, int m_nRank, int m_nScore,
    long m_nFirstPlaceUserID, long m_nSecondPlaceUserID, long m_nThirdPlaceUserID,
    int m_nFirstPlaceScore, int m_nSecondPlaceScore, int m_nThirdPlaceScore, bool m_bClaimed,
    int m_nFirstPlacePayout, int m_nSecondPlacePayout, int m_nThirdPlacePayout)
{
    public long getUserProfileID() => m_nUserProfileID;
    public string getLeaderboardName() => m_cLeaderboardName;
    public int getLocationID() => m_nLocationID;
    public int getTotalPot() => m_nTotalPot;
    public int getYourPayout() => m_nYourPayout;
    public short getCurrencyID() => m_nCurrencyID;
    public long getItemID() => m_nItemID;
    /// <summary>
    /// First place is 0 here, whereas LiveEventManager.getRankFromServer gives 1 for it.
    /// </summary>
    public int getRank() => m_nRank;
    public int getScore() => m_nScore;
    public long getFirstPlaceUserID() => m_nFirstPlaceUserID;
    public long getSecondPlaceUserID() => m_nSecondPlaceUserID;
    public long getThirdPlaceUserID() => m_nThirdPlaceUserID;
    public int getFirstPlaceScore() => m_nFirstPlaceScore;
    public int getSecondPlaceScore() => m_nSecondPlaceScore;
    public int getThirdPlaceScore() => m_nThirdPlaceScore;
    /// <summary>
    /// The inbox handler passes false for each new result; a changed value takes a copy of the
    /// record.
    /// </summary>
    public bool getClaimed() => m_bClaimed;
    public int getFirstPlacePayout() => m_nFirstPlacePayout;
    public int getSecondPlacePayout() => m_nSecondPlacePayout;
    public int getThirdPlacePayout() => m_nThirdPlacePayout;
}
