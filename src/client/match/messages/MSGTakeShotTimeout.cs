namespace Vantorra.Client.Match;

/// <summary>A player let the shot time run out.</summary>
public sealed class MSGTakeShotTimeout(long a_nUserID) : GameServerMessageInterface_i
{
    readonly long m_nUserID = a_nUserID;

    public long getUserID() => m_nUserID;
}
