namespace Vantorra.Server.Matches;

/// <summary>What a shot did on the server's table.</summary>
/// <param name="Code">The rule set's outcome code.</param>
/// <param name="Winner">The winner's seat when the shot ended the game.</param>
internal sealed record ShotOutcome(int Code, TableUpdate Table, int? Winner, int Pocketed, TimeSpan Duration);
