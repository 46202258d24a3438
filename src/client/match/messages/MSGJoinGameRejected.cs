namespace Vantorra.Client.Match;

/// <summary>The game server refused the join.</summary>
public sealed class MSGJoinGameRejected(byte a_nReason) : GameServerMessageInterface_i
{
    readonly byte m_nReason = a_nReason;

    public byte getReason() => m_nReason;
}
