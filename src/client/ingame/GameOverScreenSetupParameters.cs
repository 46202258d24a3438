namespace Vantorra.Client.InGame;

/// <summary>What the game-over screen shows.</summary>
// TODO: all fields.
public sealed class GameOverScreenSetupParameters;
