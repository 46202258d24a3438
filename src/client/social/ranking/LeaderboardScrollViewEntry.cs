/*
 * Shows one player in a ranking row that can be reused for another. initEntry stores the user id,
 * writes the texts and requests the picture, which comes back through avatarImageLoaded. The
 * stored id ties the two together, so it has to be set before the request is made.
 */
namespace Vantorra.Client.Social;

/// <summary>One player's row in a ranking.</summary>
public sealed class LeaderboardScrollViewEntry : Component, GetAvatarFromCacheCallback_i
{
    public Label _positionText = null!;
    public Label _usernameText = null!;
    public Label _moneyScoreText = null!;
    public Image _avatarImage = null!;
    public Sprite? _defaultTexture;
    public Image _background = null!;
    public Rgba _normal;
    public Rgba _light;

    long shownUser;

    /// <summary>A position of 0 or less is not shown.</summary>
    public void initEntry(string name, int position, int score, long userId, string externalId, short platformId)
    {
        shownUser = userId;
        setName(name);
        // Null selects the default picture, so the previous player's face does not stay while the
        // new one loads.
        setAvatar(null);
        _moneyScoreText.Text = score.ToString();
        // Position 3 reads "#3"; 0 and below leave the label empty.
        _positionText.Text = position > 0 ? $"#{position}" : "";
        GameEnvironment.getAvatarCache().getProfilePicture(userId, externalId, platformId, this);
    }

    public void setName(string name) => _usernameText.Text = name;

    public void setBackgroundColor(bool light) => _background.Colour = light ? _light : _normal;

    public void setAvatar(Sprite? texture) => _avatarImage.Sprite = texture ?? _defaultTexture;

    public void avatarImageLoaded(Sprite? texture, long userId, string externalId, short platformId)
    {
        // A recycled row may show someone else by the time a picture arrives.
        if (userId == shownUser)
        {
            setAvatar(texture);
        }
    }
}
