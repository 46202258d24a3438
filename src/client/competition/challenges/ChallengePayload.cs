/*
 * Holds what the challenge manager, the banner and the accepting view need to know of one notice.
 * The data is fixed at construction; two flags can be raised later, and nothing here lowers them
 * again.
 */
namespace Vantorra.Client.Competition;

/// <summary>
/// An incoming challenge, or the banner's notice of a new friend. All holders share one record, so that each of them
/// sees it cancelled.
/// </summary>
public sealed class ChallengePayload(
    long userId, string displayName, string externalId, short platformId, int level, int head2HeadId, int tableId)
{
    readonly long m_nUserProfileID = userId;
    readonly string m_cDisplayName = displayName;
    readonly string m_cExternalID = externalId;
    readonly short m_nPlatformID = platformId;
    readonly int m_nLevel = level;
    readonly int m_nHead2HeadConfigID = head2HeadId;
    readonly int m_nTableID = tableId;
    /// <summary>
    /// Read from the clock as the record is built, so it tells when the notice arose on this
    /// client, not when the challenger sent it.
    /// </summary>
    readonly float m_vCrerationTimestamp = Clock.Time;
    bool m_bCancelled;
    bool m_bIsBefriendedPayload;

    public long getUserProfileID() => m_nUserProfileID;
    public string getDisplayName() => m_cDisplayName;
    public string getExternalID() => m_cExternalID;
    public short getPlatformID() => m_nPlatformID;
    public int getLevel() => m_nLevel;
    public int getHead2HeadConfigID() => m_nHead2HeadConfigID;
    public int getTableID() => m_nTableID;
    public float getCreationTimestamp() => m_vCrerationTimestamp;
    public bool isCancelled() => m_bCancelled;
    /// <summary>
    /// Only marks the record: lists that hold it must drop it themselves, as
    /// ChallengeAbortedCallback does right after.
    /// </summary>
    public void setCancelled() => m_bCancelled = true;
    public bool isBefriendedPayload() => m_bIsBefriendedPayload;
    public void setBefriendedPayload() => m_bIsBefriendedPayload = true;
}
