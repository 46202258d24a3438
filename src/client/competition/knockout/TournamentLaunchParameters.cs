/*
 * Keeps the values of one launch message, so that a screen opened after it arrived can still get
 * them from TournamentManager, which drops them when the player leaves or is removed, or the
 * tournament ends.
 */
namespace Vantorra.Client.Competition;

/// <summary>Where the player's next bracket match is played.</summary>
public sealed class TournamentLaunchParameters(
    long gameServerId, long gameId, string matchingKey, string tournamentId, int configId)
{
    readonly long m_nGameServerID = gameServerId;
    readonly long m_nGameID = gameId;
    readonly string m_cMatchingKey = matchingKey;
    readonly string m_cTournamentID = tournamentId;
    readonly int m_nTournamentConfigID = configId;

    public long getGameServerID() => m_nGameServerID;
    public long getGameID() => m_nGameID;
    public string getMatchingKey() => m_cMatchingKey;
    public string getTournamentID() => m_cTournamentID;
    public int getTournamentConfigID() => m_nTournamentConfigID;
}
