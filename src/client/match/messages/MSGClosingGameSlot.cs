namespace Vantorra.Client.Match;

/// <summary>The server closes the table.</summary>
public sealed class MSGClosingGameSlot : GameServerMessageInterface_i;
