namespace Vantorra.Client.Competition;

/// <summary>The client's model of a knock-out tournament. Each getter also makes its caller the one listener.</summary>
public interface TournamentManager_i
{
    TournamentFillerData getTournamentFillerData(TournamentFillerCallback_i? a_cListener);

    /// <summary>The live bracket, not a copy.</summary>
    Tournament getTournamentData(TournamentCallback_i? a_cListener);

    TournamentLaunchParameters? getTournamentLaunchParameters(TournamentLaunchParametersCallback_i? a_cListener);

    void leaveTournament();

    void setPlayerKnockedOut(bool a_bKnockedOut);

    bool getPlayerKnockedOut();
}
