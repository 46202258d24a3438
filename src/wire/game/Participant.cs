/*
 * Holds a player's identity, platform and presence, which are fixed at construction, next to
 * level, progression and trophies, which setters can change. The pre-game trophy count is kept
 * apart from the current total, so both can be read after the total changes.
 */
namespace Vantorra.Wire;

/// <summary>One player of a match.</summary>
public sealed class Participant(
    long a_nUserID, string a_cName, int a_nLevel, int a_nProgression, bool a_bPresent, short a_nPlatformID,
    string a_cExternalID, int a_nTotalTrophies)
{
    readonly long m_nUserID = a_nUserID;
    readonly string m_cName = a_cName;
    int m_nLevel = a_nLevel;
    int m_nTotalTrophies = a_nTotalTrophies;
    int m_nProgression = a_nProgression;
    readonly bool m_bPresent = a_bPresent;
    readonly short m_nPlatformID = a_nPlatformID;
    readonly string m_cExternalID = a_cExternalID;
    /// <summary>
    /// Has no constructor argument and stays 0 until setPreGameTrophies or backupPreGameTrophies
    /// runs.
    /// </summary>
    int m_nPreGameTotalTrophies;

    public long getUserID() => m_nUserID;
    public string getName() => m_cName;
    public int getLevel() => m_nLevel;
    public int getProgression() => m_nProgression;
    public bool getPresent() => m_bPresent;
    public short getPlatformID() => m_nPlatformID;
    public string getExternalID() => m_cExternalID;
    public int getTotalTrophies() => m_nTotalTrophies;
    public int getPreGameProphies() => m_nPreGameTotalTrophies;

    /// <summary>
    /// Level and progression are replaced together, without a range check.
    /// </summary>
    public void setLevelAndProgression(int a_nLevel, int a_nProgression)
    {
        m_nLevel = a_nLevel;
        m_nProgression = a_nProgression;
    }

    public void setTotalTrophies(int a_nValue) => m_nTotalTrophies = a_nValue;

    public void setPreGameTrophies(int a_nValue) => m_nPreGameTotalTrophies = a_nValue;

    /// <summary>
    /// Must run before setTotalTrophies replaces the total: with 120 backed up and 150 then set,
    /// getPreGameProphies still gives 120.
    /// </summary>
    public void backupPreGameTrophies() => m_nPreGameTotalTrophies = m_nTotalTrophies;

    public string toDebugString() =>
        $"m_nUserID: {m_nUserID}, m_cName: {m_cName}, m_nLevel: {m_nLevel}, m_nTotalTrophies: {m_nTotalTrophies}, "
        + $"m_nProgression: {m_nProgression}, m_bPresent: {m_bPresent}, m_nPlatformID: {m_nPlatformID}, "
        + $"m_cExternalID: {m_cExternalID}, m_nPreGameTotalTrophies: {m_nPreGameTotalTrophies}";
}
