namespace Vantorra.Client.Social;

/// <summary>A screen that waits for a player's picture.</summary>
public interface GetAvatarFromCacheCallback_i
{
    void avatarImageLoaded(Sprite? texture, long userId, string externalId, short platformId);
}
