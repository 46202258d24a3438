/*
 * Asks the provider for a square picture, puts the player's portrait in place of a missing or
 * default one, and passes the result to the cache together with the ids and the waiting screen's
 * callback. The provider answers through setAvatar.
 */
namespace Vantorra.Client.Social;

/// <summary>One running load of a picture, which starts at construction and reports once.</summary>
public sealed class AvatarCacheWrappedGetter : AvatarConsumer_i
{
    readonly long userId;
    readonly string externalId;
    readonly short platformId;
    readonly GetAvatarFromCacheCallback_i m_cOrigianlCallback;
    AvatarCacheWrappedGetterCallback_i? m_cCallback;

    public AvatarCacheWrappedGetter(AvatarCacheWrappedGetterCallback_i cache, long userId, string externalId,
        short platformId, AvatarProvider_i provider, int pixelSize, GetAvatarFromCacheCallback_i callback)
    {
        this.userId = userId;
        this.externalId = externalId;
        this.platformId = platformId;
        m_cCallback = cache;
        m_cOrigianlCallback = callback;
        // Stays last, because a provider may call setAvatar before this returns, and that reads
        // the fields set above.
        provider.getTextureFromURL(externalId, pixelSize, pixelSize, this);
    }

    public void setAvatar(Sprite? texture)
    {
        if (texture is null || texture == GameEnvironment.m_cDefaultAvatar)
        {
            texture = GameEnvironment.PortraitOf(userId);
        }

        m_cCallback?.avatarImageLoaded(texture, userId, externalId, platformId, m_cOrigianlCallback);
        // With the callback dropped, a second setAvatar reports nothing.
        m_cCallback = null;
    }
}
