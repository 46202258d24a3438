/*
 * Keeps a friend's identity and last known status, and decides whether a new status deserves a
 * notice. Ask shouldStatusChangeResultInNotification before storing the new value in
 * m_nUserStatus, since it compares the two.
 */
namespace Vantorra.Client.Social;

/// <summary>A friend as the online notice knows them.</summary>
public sealed class FriendObject(
    long internalId, string externalId, short platformId, string displayName, byte status, int totalProgression)
{
    public const byte nUSER_STATUS_OFFLINE = 0;
    public const byte nUSER_STATUS_ONLINE = 1;
    public const byte nUSER_STATUS_ONLINE_BUSY = 2;

    public long m_nInternalID => internalId;
    public string m_cExternalID => externalId;
    public short m_nPlatformID => platformId;
    public string m_cDisplayName => displayName;
    public int m_nTotalProgression => totalProgression;
    public byte m_nUserStatus { get; set; } = status;

    public static bool isOnline(byte status) => status is nUSER_STATUS_ONLINE or nUSER_STATUS_ONLINE_BUSY;

    public static bool isOffline(byte status) => status == nUSER_STATUS_OFFLINE;

    public bool isUserOnline() => isOnline(m_nUserStatus);

    /// <summary>
    /// From 0 to 1 or 2 is true; from 1 to 2, or to 0, is false.
    /// </summary>
    public bool shouldStatusChangeResultInNotification(byte newStatus) =>
        isOnline(newStatus) ? isOffline(m_nUserStatus) : !isOffline(newStatus) && isUserOnline();
}
