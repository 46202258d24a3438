namespace Vantorra.Client.Match;

/// <summary>
/// The server announces that it is working out the shot itself; the result comes as
/// <see cref="MSGServerIsSimulatingOutcome"/>.
/// </summary>
public sealed class MSGServerSimulationOutcome : GameServerMessageInterface_i;
