namespace Vantorra.Client.Match;

/// <summary>A player let the break time run out.</summary>
public sealed class MSGBreakTimeout(long a_nUserID) : GameServerMessageInterface_i
{
    readonly long m_nUserID = a_nUserID;

    public long getUserID() => m_nUserID;
}
