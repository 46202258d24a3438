namespace Vantorra.Client.Match;

/// <summary>Marks an immutable record of one game-server message; records are told apart by their class.</summary>
public interface GameServerMessageInterface_i;
