namespace Vantorra.Client.Competition;

/// <summary>Follows the lounge's knock-out tournament.</summary>
// TODO: everything.
public sealed class TournamentManager : TournamentManager_i;
