/*
 * Carries the leaver's identity with the message, and is not among the records that a pause wipes,
 * so it still reaches the reader after a resume.
 */
namespace Vantorra.Client.Match;

/// <summary>The opponent left the game.</summary>
public sealed class MSGOpponentForfeit(
    long a_nUserProfileID, string a_cName, short a_nPlatformID, string a_cExternalID) : GameServerMessageInterface_i
{
    readonly long m_nUserProfileID = a_nUserProfileID;
    readonly string m_cName = a_cName;
    readonly short m_nPlatformID = a_nPlatformID;
    readonly string m_cExternalID = a_cExternalID;

    public long getUserProfileID() => m_nUserProfileID;
    public string getName() => m_cName;
    public short getPlatformID() => m_nPlatformID;
    public string getExternalID() => m_cExternalID;
}
