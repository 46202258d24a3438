namespace Vantorra.Client.Social;

/// <summary>Downloads players' pictures from the social network's picture service.</summary>
public sealed class FaceBookAvatarProvider : AvatarProvider_i
{
    static string PictureEndpoint => LaunchOptions.ServerAddress("pictures/");

    public void getTextureFromURL(string externalId, int width, int height, AvatarConsumer_i consumer)
    {
        try
        {
            // The id is another player's, so it must not be able to steer the request that carries our token.
            string url = $"{PictureEndpoint}{Uri.EscapeDataString(externalId)}/picture?width={width}&height={height}";
            if (Services.SocialNetwork.AccessToken is { } token)
            {
                url += "&access_token=" + Uri.EscapeDataString(token.Secret);
            }

            GameEnvironment.getGameEnvironment().loadAvatar(url, consumer);
        }
        catch (Exception)
        {
            Log.Error("Error loading avatar");
        }
    }
}
