/*
 * Fades in a card with the new friend's name and portrait, holds it for vSHOWING_TIME seconds and
 * fades it out. init() asks the avatar cache for the picture, which arrives through
 * avatarImageLoaded(). OnFrame steps through the states and ends in forceAway(), which can also
 * drop the card early.
 */
namespace Vantorra.Client.InGame;

/// <summary>Says for a moment that the opponent is now a friend.</summary>
public sealed class FriendAddedConfirmationScript
    : TimedEffect<FriendAddedConfirmationScript.State>, GetAvatarFromCacheCallback_i
{
    public const float vFADE_DURATION = 0.333f;
    public const float vSHOWING_TIME = 3;

    public AlphaGroup m_cCanvasGroup = null!;
    public Node m_cRoot = null!;
    public Label m_cNameText = null!;
    public Label m_cText = null!;
    public Image m_cAvatarImage = null!;
    public Sprite? m_cDefaultAvatar;

    /// <summary>
    /// Tells a picture for this card from a late one for an earlier card.
    /// </summary>
    long m_nUserID;

    public enum State
    {
        NONE,
        FADE_IN,
        SHOWING,
        FADE_OUT,
    }

    public void init(string userName, long userId, string externalId, short platformId)
    {
        m_nUserID = userId;
        m_cNameText.Text = userName;
        m_cText.Text =
            VTLocalization.getLocalizedString("INGAME_FRIEND_ADDED_TEXT", "is added to your<br>friends list");
        // Set before the request, so that a picture delivered during the call isn't overwritten.
        // It also stays if there is no cache or the picture is null.
        m_cAvatarImage.Sprite = m_cDefaultAvatar;
        GameEnvironment.getAvatarCache()?.getProfilePicture(userId, externalId, platformId, this);
        m_cCanvasGroup.Alpha = 0;
        m_cRoot.SetActive(true);
        enterState(State.FADE_IN);
    }

    public void forceAway()
    {
        m_cCanvasGroup.Alpha = 0;
        enterState(State.NONE);
        m_cRoot.SetActive(false);
    }

    public void avatarImageLoaded(Sprite? texture, long userId, string externalId, short platformId)
    {
        if (userId == m_nUserID && texture is not null)
        {
            m_cAvatarImage.Sprite = texture;
        }
    }

    protected override void OnFrame()
    {
        switch (m_cState)
        {
            case State.FADE_IN:
                FadeUp(m_cCanvasGroup, vFADE_DURATION, State.SHOWING);
                break;
            case State.SHOWING:
                EnterAfter(vSHOWING_TIME, State.FADE_OUT);
                break;
            case State.FADE_OUT when TimeInState < vFADE_DURATION:
                // After 0.111 s of 0.333 the alpha is about 0.67.
                m_cCanvasGroup.Alpha = 1 - Progress(vFADE_DURATION);
                break;
            case State.FADE_OUT:
                forceAway();
                break;
        }
    }
}
