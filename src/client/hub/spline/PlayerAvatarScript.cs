/*
 * Shows the player's own picture and passes taps to the callback. OnFrame polls until a user
 * profile exists, then asks the avatar cache once; a later login clears the flag, which starts the
 * same round again.
 */
namespace Vantorra.Client.Hub;

/// <summary>The player's own marker on the spline map. Its picture is fetched again after every login.</summary>
public sealed class PlayerAvatarScript : Component, GetAvatarFromCacheCallback_i
{
    public Image m_cAvatarImage = null!;

    PlayerAvatrClickedCallback_i? m_cCallback;
    bool m_bHasInitiatedAvatarLoad;

    /// <summary>
    /// One kept delegate, so that OnDestroyed removes exactly what OnCreated added; otherwise the
    /// static event could go on holding the destroyed marker.
    /// </summary>
    MessagePropegator2.LoungeLoginOKDelegate loginOK =>
        field ??= LoungeLoginOK.Handler(_ => m_bHasInitiatedAvatarLoad = false);

    public void setCallback(PlayerAvatrClickedCallback_i a_cCallback) => m_cCallback = a_cCallback;

    public void playerAvatarUserClicked() => m_cCallback?.playerAvatarUserClicked();

    public void avatarImageLoaded(Sprite? texture, long userId, string externalId, short platformId)
    {
        HalvornUtils.logDebug("Setting Avatar image!");
        // A null texture leaves the current picture.
        m_cAvatarImage.Sprite = texture ?? m_cAvatarImage.Sprite;
    }

    protected override void OnCreated() => MessagePropegator2.LoungeLoginOK += loginOK;

    protected override void OnDestroyed() => MessagePropegator2.LoungeLoginOK -= loginOK;

    protected override void OnFrame()
    {
        if (m_bHasInitiatedAvatarLoad || GameEnvironment.getUserManager().getUserProfile() is not { } own)
        {
            return;
        }

        // Set when the request starts, not when the picture arrives, so the following frames do
        // not ask again.
        m_bHasInitiatedAvatarLoad = true;
        GameEnvironment.getAvatarCache()
            .getProfilePicture(
                GameEnvironment.getUserProfileID(), own.getExternalID(), GameEnvironment.getPlatformID(), this);
    }
}
