namespace Vantorra.Client.Social;

/// <summary>Takes the picture that a provider has loaded.</summary>
public interface AvatarConsumer_i
{
    void setAvatar(Sprite? texture);
}
