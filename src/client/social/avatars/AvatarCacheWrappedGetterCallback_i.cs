namespace Vantorra.Client.Social;

/// <summary>Takes a loaded picture together with the screen that asked for it.</summary>
public interface AvatarCacheWrappedGetterCallback_i
{
    void avatarImageLoaded(Sprite? texture, long userId, string externalId, short platformId,
        GetAvatarFromCacheCallback_i callback);
}
