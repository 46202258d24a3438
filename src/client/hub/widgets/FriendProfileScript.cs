/*
 * Shows a player's avatar and keeps the player's id, XP and place on the map. Callers use init to
 * set the identity and request the picture, which arrives through avatarImageLoaded, and
 * setSpawnLocation to place the marker.
 */
namespace Vantorra.Client.Hub;

/// <summary>Another player's marker on the map.</summary>
public sealed class FriendProfileScript : Component, GetAvatarFromCacheCallback_i
{
    public Node m_cRootObject = null!;
    public Image m_cAvatar = null!;
    public Sprite? m_cDefaultAvatar;

    long m_nUserProfileID;
    string m_cExternalID = "";
    short m_nPlatformID;
    Vec2 m_cSpawnLocation;

    public int m_nXP { get; private set; }

    public void init(long a_nUserProfileID, string a_cExternalID, short a_nPlatformID, int a_nXP)
    {
        m_nUserProfileID = a_nUserProfileID;
        m_cExternalID = a_cExternalID;
        m_nPlatformID = a_nPlatformID;
        m_nXP = a_nXP;
        // Set before the request, so that an answer given at once is not overwritten by the
        // default.
        m_cAvatar.Sprite = m_cDefaultAvatar;
        GameEnvironment.getAvatarCache().getProfilePicture(m_nUserProfileID, m_cExternalID, m_nPlatformID, this);
    }

    public void avatarImageLoaded(Sprite? texture, long userId, string externalId, short platformId) =>
        m_cAvatar.Sprite = texture ?? m_cDefaultAvatar;

    public void setSpawnLocation(float a_vX, float a_vY)
    {
        m_cSpawnLocation = new Vec2(a_vX, a_vY);
        // Map y becomes the scene's z, at height 0: (120, 80) goes to (120, 0, 80).
        m_cRootObject.LocalPosition = new Vec3(a_vX, 0, a_vY);
    }

    public Vec2 getSpawnLocation() => m_cSpawnLocation;

    public long getUserProfileID() => m_nUserProfileID;
}
