namespace Vantorra.Client.Competition;

/// <summary>
/// A finished ladder's result as the server states it: <see cref="LeaderboardInboxData"/> without its owner.
/// </summary>
public sealed record LiveEventTournamentInbox(
    string m_cLeaderboardName, int m_nLocationID, int m_nTotalPot, int m_nYourPayout,
    short m_nCurrencyID, long m_nItemID, int m_nRank, int m_nScore,
    long m_nFirstPlaceID, long m_nSecondPlaceID, long m_nThirdPlaceID,
    int m_nFirstPlaceScore, int m_nSecondPlaceScore, int m_nThirdPlaceScore,
    int m_nFirstPlacePayout, int m_nSecondPlacePayout, int m_nThirdPlacePayout);
