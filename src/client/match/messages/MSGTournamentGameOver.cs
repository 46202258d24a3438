namespace Vantorra.Client.Match;

/// <summary>One game of a best-of-n tournament match ended; the scores are parallel to the ids.</summary>
public sealed class MSGTournamentGameOver(
    long a_nWinnerID, byte a_nGameNumber, byte a_nBestOfN, long[] a_anUserProfileIDs,
    int[] a_anScores) : GameServerMessageInterface_i
{
    readonly long m_nWinnerID = a_nWinnerID;
    readonly byte m_nGameNumber = a_nGameNumber;
    readonly byte m_nBestOfN = a_nBestOfN;
    readonly long[] m_anUserProfileIDs = a_anUserProfileIDs;
    readonly int[] m_anScores = a_anScores;

    public long getWinnerID() => m_nWinnerID;
    public byte getGameNumber() => m_nGameNumber;
    public byte getBestofN() => m_nBestOfN;
    public long[] getUserProfileIDs() => m_anUserProfileIDs;
    public int[] getScores() => m_anScores;
}
