namespace Vantorra.Client.Social;

/// <summary>One cached picture and whose it is.</summary>
public sealed class AvatarCacheElement(Sprite? texture, long userId, string externalId, short platformId)
{
    public Sprite? getTexture() => texture;
    public long getUserID() => userId;
    public string getExternalID() => externalId;
    public short getPlatformID() => platformId;
}
