namespace Vantorra.Client.Match;

/// <summary>The server offers a rematch for the time-out, in ms.</summary>
public sealed class MSGWannaPlayAgain(long a_nTimeout) : GameServerMessageInterface_i
{
    readonly long m_nTimeout = a_nTimeout;

    public long getTimeout() => m_nTimeout;
}
