namespace Vantorra.Server.Matchmaking;

/// <summary>A player's wish to play a row of the match table.</summary>
/// <param name="Ladder">The ladder's name on the live-event row, otherwise empty.</param>
/// <param name="Replay">Whether the last lost ladder game is to be played again.</param>
internal sealed record MatchRequest(Player Player, Head2HeadConfiguration Row, string Ladder = "", bool Replay = false);
