/*
 * Shows one incoming challenge and passes the player's answer on. initElement keeps the challenge
 * and its handler, looks up the fee and ruleset by the challenge's configuration id, and requests
 * the challenger's picture. The buttons hand the same challenge back to the handler, so
 * initElement must have run before they are pressed.
 */
namespace Vantorra.Client.Social;

/// <summary>An incoming challenge's row: who, where and for how much, with the buttons to answer it.</summary>
public sealed class ChallengeElementScript : Component, GetAvatarFromCacheCallback_i
{
    public Label playerName = null!;
    public Label entryFee = null!;
    public Label prize = null!;
    public Label ruleset = null!;
    public Image avatar = null!;

    ChallengeElementHandler_i m_cHandler = null!;
    ChallengePayload m_cPayload = null!;

    public void initElement(ChallengePayload challenge, ChallengeElementHandler_i handler)
    {
        m_cHandler = handler;
        m_cPayload = challenge;
        int configuration = challenge.getHead2HeadConfigID();
        // An unknown configuration counts as a fee of 0, which makes the prize 0 too.
        long fee = Head2HeadConfiguration.Find(configuration)?.getEntryFee() ?? 0;
        playerName.Text = Label.Capitalise(challenge.getDisplayName());
        entryFee.Text = fee.ToString();
        // The prize is both players' fees together: a fee of 50 gives 100.
        prize.Text = (2 * fee).ToString();
        // The ruleset is the name of the first city in the active location with this
        // configuration, or empty if none has it.
        ruleset.Text = LocationManager.ActiveLocation.getCityDataList()
            .Find(city => city.getHead2HeadConfigurationID() == configuration)?.getName().ToUpperInvariant() ?? "";
        GameEnvironment.getAvatarCache()
            .getProfilePicture(challenge.getUserProfileID(), challenge.getExternalID(), challenge.getPlatformID(),
                this);
    }

    public void setAvatar(Sprite? texture) => avatar.Sprite = texture;

    /// <summary>
    /// The id needs no check as long as a row serves one challenge, and Social creates a new row
    /// for each.
    /// </summary>
    public void avatarImageLoaded(Sprite? texture, long userId, string externalId, short platformId) =>
        setAvatar(texture);

    public void handleAccept()
    {
        UISoundFX.playButtonSound();
        m_cHandler.acceptChallenge(m_cPayload);
    }

    public void handleDecline()
    {
        UISoundFX.playButtonSound();
        m_cHandler.declineChallenge(m_cPayload);
    }

    public void handleViewProfile() => m_cHandler.showProfile(m_cPayload.getUserProfileID());
}
