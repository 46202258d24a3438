/*
 * Holds one friend's identity, kind and presence, and tells a single listener when the presence
 * changes. The constructors chain from internal friend to external friend to invitable contact,
 * and each overwrites the user type set by the one before. The three status setters all go through
 * SetStatus, which drops repeats; the other setters change their field without telling the
 * listener.
 */
namespace Vantorra.Client.Social;

/// <summary>A friend in the game, one known only from the social network, or someone who can be invited.</summary>
public sealed class Friend
{
    public const int nSTATUS_OFFLINE = 0;
    public const int nSTATUS_ONLINE = 1;
    public const int nSTATUS_ONLINE_BUSY = 2;
    public const int nINTERNAL_FRIEND = 1;
    public const int nEXTERNAL_FRIEND = 2;
    public const int nEXTERNAL_INVITE_FRIEND = 3;

    /// <summary>
    /// Stays 0 for friends built by the two constructors that take no internal id.
    /// </summary>
    readonly long m_nInternalID;
    readonly string? m_cExternalInviteID;
    readonly string? m_cAvatarURL;
    string m_cName;
    string m_cExternalID;
    short m_nPlatformID;
    /// <summary>
    /// No constructor sets it, so a new friend is offline (0), and calling setStatusOffline on it
    /// first reports nothing.
    /// </summary>
    int m_nStatus;
    int m_nUserType;
    bool m_bAlreadyInvited;
    int m_nProgression;
    FriendChangeListener_i? m_cListener;

    public Friend(long internalId, string name, string externalId, short platformId, int progression = 0)
    {
        m_nInternalID = internalId;
        m_cName = name;
        m_cExternalID = externalId;
        m_nPlatformID = platformId;
        m_nProgression = progression;
        m_nUserType = nINTERNAL_FRIEND;
    }

    public Friend(string name, string externalId, short platformId, bool alreadyInvited)
        : this(0, name, externalId, platformId)
    {
        m_bAlreadyInvited = alreadyInvited;
        m_nUserType = nEXTERNAL_FRIEND;
    }

    /// <summary>
    /// The external id becomes "-1" for each contact made here, so it cannot tell two of them
    /// apart; the invite id is what identifies them.
    /// </summary>
    public Friend(string name, string externalInviteId, short platformId, string avatarUrl, bool alreadyInvited)
        : this(name, "-1", platformId, alreadyInvited)
    {
        m_cExternalInviteID = externalInviteId;
        m_cAvatarURL = avatarUrl;
        m_nUserType = nEXTERNAL_INVITE_FRIEND;
    }

    public long getInternalID() => m_nInternalID;
    public string getName() => m_cName;
    public string getExternalID() => m_cExternalID;
    public string? getExternalInviteID() => m_cExternalInviteID;
    public string? getAvatarURL() => m_cAvatarURL;
    public short getPlatformID() => m_nPlatformID;
    public int getStatus() => m_nStatus;
    public int getUserType() => m_nUserType;
    public int getTotalProgression() => m_nProgression;
    public bool hasBeenInvited() => m_bAlreadyInvited;

    public void setName(string name) => m_cName = name;
    public void setExternalID(string externalId) => m_cExternalID = externalId;
    public void setPlatformID(short platformId) => m_nPlatformID = platformId;
    /// <summary>
    /// Changes the kind but not the ids: FriendList uses it to mark a friend with a real internal
    /// id as external.
    /// </summary>
    public void setUserType(int userType) => m_nUserType = userType;
    public void setTotalProgression(int progression) => m_nProgression = progression;
    public void setHasBeenInvited() => m_bAlreadyInvited = true;

    public void setStatusOffline() => SetStatus(nSTATUS_OFFLINE);
    public void setStatusOnline() => SetStatus(nSTATUS_ONLINE);
    public void setStatusOnlineBusy() => SetStatus(nSTATUS_ONLINE_BUSY);

    public bool isUserOffline() => m_nStatus == nSTATUS_OFFLINE;
    /// <summary>
    /// Busy is a form of online: status 2 makes both this and isUserOnlineBusy true.
    /// </summary>
    public bool isUserOnline() => m_nStatus is nSTATUS_ONLINE or nSTATUS_ONLINE_BUSY;
    public bool isUserOnlineBusy() => m_nStatus == nSTATUS_ONLINE_BUSY;
    public bool isFriendInternal() => m_nUserType == nINTERNAL_FRIEND;
    public bool isFriendExternal() => m_nUserType is nEXTERNAL_FRIEND or nEXTERNAL_INVITE_FRIEND;

    /// <summary>A friend has one listener: this one replaces any other.</summary>
    public void addListener(FriendChangeListener_i listener) => m_cListener = listener;

    public void removeListener(FriendChangeListener_i listener)
    {
        // A listener that was already replaced must not detach its successor: after B took over
        // from A, removing A leaves B in place.
        if (m_cListener == listener)
        {
            m_cListener = null;
        }
    }

    void SetStatus(int status)
    {
        if (m_nStatus != status)
        {
            // Stored before the call, so a listener that asks the friend gets the new status.
            // Going from 1 to 2 calls it with 2; setting 2 again does not.
            m_nStatus = status;
            m_cListener?.statusChanged(this, status);
        }
    }
}
