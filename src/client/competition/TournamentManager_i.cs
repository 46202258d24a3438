namespace Vantorra.Client.Competition;

/// <summary>The client's model of a knock-out tournament.</summary>
// TODO: all operations.
public interface TournamentManager_i;
