namespace Vantorra.Client.Match;

/// <summary>A tournament match has its winner.</summary>
public sealed class MSGTournamentMatchOver(long a_nWinnerID) : GameServerMessageInterface_i
{
    readonly long m_nWinnerID = a_nWinnerID;

    public long getWinnerID() => m_nWinnerID;
}
