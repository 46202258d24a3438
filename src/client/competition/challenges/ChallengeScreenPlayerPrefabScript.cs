namespace Vantorra.Client.Competition;

/// <summary>One of the two players of a challenge: picture, name and a number for their standing.</summary>
public sealed class ChallengeScreenPlayerPrefabScript : Component, GetAvatarFromCacheCallback_i
{
    public Image m_cAvatarImage = null!;
    public Label m_cLevel = null!;
    public Label m_cName = null!;
    public Sprite? m_cDefaultAvatarImage;

    public void init(string name, int level, long userId, string externalId, short platformId)
    {
        m_cLevel.Text = $"{level}";
        m_cName.Text = name;
        m_cAvatarImage.Sprite = m_cDefaultAvatarImage;
        GameEnvironment.getAvatarCache().getProfilePicture(userId, externalId, platformId, this);
    }

    /// <summary>Shows a profile, if there is one, with its trophies for the number.</summary>
    public void Show(UserProfile? player)
    {
        if (player is not null)
        {
            init(player.getDisplayName(), player.getTotalTrophies(), player.getUserProfileID(), player.getExternalID(),
                player.getPlatformID());
        }
    }

    public void avatarImageLoaded(Sprite? texture, long userId, string externalId, short platformId) =>
        m_cAvatarImage.Sprite = texture ?? m_cDefaultAvatarImage;
}
