namespace Vantorra.Client.Social;

/// <summary>A source of the pictures that the <see cref="AvatarCache"/> lacks.</summary>
public interface AvatarProvider_i
{
    void getTextureFromURL(string externalId, int width, int height, AvatarConsumer_i consumer);
}
