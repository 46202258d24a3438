/*
 * Carries one player's ids, name, level and progression as given to the constructor; the getters
 * return them unchanged and nothing here reassigns them, so another player needs another object.
 */
namespace Vantorra.Client.Competition;

/// <summary>A player whom the server has picked at random.</summary>
public sealed class RandomUser(
    long m_nInternalID, string m_cExternalID, short m_nPlatformID, string m_cDisplayName, int m_nLevel,
    int m_nProgression)
{
    public long getUserProfileID() => m_nInternalID;

    public string getExternalID() => m_cExternalID;

    public short getPlatformID() => m_nPlatformID;

    public string getDisplayName() => m_cDisplayName;

    public int getLevel() => m_nLevel;

    public int getProgression() => m_nProgression;
}
