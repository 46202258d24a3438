namespace Vantorra.Client.Competition;

/// <summary>Waits for the player's next bracket match.</summary>
public interface TournamentLaunchParametersCallback_i
{
    void launchTournamentMatch(long gameServerId, long gameId, string matchingKey, string tournamentId, int configId);
}
