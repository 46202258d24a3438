/*
 * Shows a player's name and avatar, with the default picture standing in until the avatar cache
 * answers through avatarImageLoaded. The stored user ID ties that answer, and a tap, to the player
 * shown now.
 */
namespace Vantorra.Client.Hub;

/// <summary>One player in a venue's strip. A tap opens the profile.</summary>
public sealed class MiniUserScript : Component, GetAvatarFromCacheCallback_i
{
    /// <summary>On only while the venue's panel is at rest.</summary>
    public static bool bHANDLE_MOUSE_CLICKS;

    public Label m_cNameLabel = null!;
    public Image m_cAvatarImage = null!;
    public Sprite? m_cDefaultAvatarSprite;

    long m_nUserProfileID;

    public void init(string a_cName, long a_nUserProfileID, string a_cExternalID, short a_nPlatformID)
    {
        m_cAvatarImage.Sprite = m_cDefaultAvatarSprite;
        m_cNameLabel.Text = Label.Capitalise(a_cName);
        // Set before the avatar is requested, because the answer is compared with it.
        m_nUserProfileID = a_nUserProfileID;
        GameEnvironment.getAvatarCache().getProfilePicture(a_nUserProfileID, a_cExternalID, a_nPlatformID, this);
    }

    public void userClickedOnMe()
    {
        if (!bHANDLE_MOUSE_CLICKS)
        {
            return;
        }

        GameEnvironment.getLoungeController().showProfile(m_nUserProfileID);
        // While this is set, the strip and the venue locks skip their reset when they are enabled
        // again.
        MainControllerScript.m_bIsShowingUserProfileFromZoomedInCityLocation = true;
    }

    public void avatarImageLoaded(Sprite? texture, long userId, string externalId, short platformId)
    {
        // An answer for a player shown here earlier is ignored.
        if (userId == m_nUserProfileID)
        {
            m_cAvatarImage.Sprite = texture ?? m_cDefaultAvatarSprite;
        }
    }
}
