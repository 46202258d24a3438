namespace Vantorra.Client.Match;

/// <summary>A game starts after the time-out, in ms.</summary>
public sealed class MSGGetReady(int a_nTimeout) : GameServerMessageInterface_i
{
    readonly int m_nTimeout = a_nTimeout;

    public int getTimeout() => m_nTimeout;
}
