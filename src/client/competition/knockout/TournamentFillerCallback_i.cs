/*
 * TournamentManager stores each result before it calls here, so a listener that registers late
 * finds the same facts in getTournamentFillerData.
 */
namespace Vantorra.Client.Competition;

/// <summary>Follows a tournament while its seats fill.</summary>
public interface TournamentFillerCallback_i
{
    void joinTournamentDenied(byte reason);

    void failedToStartTournament(byte reason);

    void updateTournamentFillProgress(byte filledSeats, byte totalSeats);

    void removalFromTournamentResult(bool success);

    /// <summary>
    /// The arrays run in parallel, one index for each participant.
    /// </summary>
    void tournamentStarted(string tournamentId, int configId, long[] userIds, string[] externalIds, short[] platformIds,
        string[] displayNames, int[] levels, int[] progressions);
}
