namespace Vantorra.Client.Match;

/// <summary>The game time that a player has left.</summary>
public sealed class MSGUpdateGameTimer(int a_nRemainingTime, long a_nUserID) : GameServerMessageInterface_i
{
    readonly int m_nRemainingTime = a_nRemainingTime;
    readonly long m_nUserID = a_nUserID;

    public int getRemainingTime() => m_nRemainingTime;
    public long getUserID() => m_nUserID;
}
