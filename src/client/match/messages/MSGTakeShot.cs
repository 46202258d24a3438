namespace Vantorra.Client.Match;

/// <summary>A player's turn begins; the time-out is in ms.</summary>
public sealed class MSGTakeShot(int a_nShotTimeout, long a_nUserID) : GameServerMessageInterface_i
{
    readonly int m_nShotTimeout = a_nShotTimeout;
    readonly long m_nUserID = a_nUserID;

    public int getShotTimeout() => m_nShotTimeout;
    public long getUserID() => m_nUserID;
}
