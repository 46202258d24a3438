/*
 * Reports each change once TournamentManager has put it into the model, so an implementation may
 * read the Tournament from getTournamentData during the call.
 */
namespace Vantorra.Client.Competition;

/// <summary>Follows the games of the bracket.</summary>
public interface TournamentCallback_i
{
    void tournamentGameStateEmpty(string tournamentId, int gameId);

    void tournamentGameStateReserved(string tournamentId, int gameId, long[] userIds);

    void tournamentGameStatePlaying(string tournamentId, int gameId, long[] userIds, int[] scores);

    void tournamentGameStateResolved(string tournamentId, int gameId, long winnerId, long[] userIds, int[] scores);

    void tournamentOver(string tournamentId, long winnerId, int amount);
}
