/*
 * Carries one player's identity and standing exactly as the constructor received them, without
 * checking any value; the fields are readonly and there are no setters, so a changed level or
 * progression takes a new instance, which any holder of the old one must fetch.
 */
namespace Vantorra.Client.Competition;

/// <summary>A player with a seat in a knock-out tournament.</summary>
public sealed class TournamentParticipant(
    long userId, string externalId, short platformId, string displayName, int level, int progression)
{
    readonly long m_nUserProfileID = userId;
    readonly string m_cExternalUserID = externalId;
    readonly short m_nPlatformID = platformId;
    readonly string m_cDisplayName = displayName;
    readonly int m_nLevel = level;
    readonly int m_nProgression = progression;

    public long getUserProfileID() => m_nUserProfileID;
    public string getExternalID() => m_cExternalUserID;
    public short getPlatformID() => m_nPlatformID;
    public string getDisplayName() => m_cDisplayName;
    public int getLevel() => m_nLevel;
    public int getProgression() => m_nProgression;
}
