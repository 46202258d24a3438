/*
 * Looks a player up by external id, then waits in a coroutine until the profile has its picture
 * and hands that to the consumer. For an unknown player the consumer gets null straight away.
 */
using System.Collections;

namespace Vantorra.Client.Social;

/// <summary>Takes players' pictures from their profiles on the games platform.</summary>
public sealed class GooglePlayAvatarProvider : AvatarProvider_i
{
    public void getTextureFromURL(string externalId, int width, int height, AvatarConsumer_i consumer)
    {
        Log.Info("Getting image for user: " + externalId);
        Services.Games.LoadPlayer(externalId, player =>
        {
            if (player == null)
            {
                Log.Info("No image found for user: " + externalId);
                consumer.setAvatar(null);
                return;
            }

            CoroutineRunner.Start(AwaitPicture(player, consumer));
        });
    }

    static IEnumerator AwaitPicture(PlatformPlayer player, AvatarConsumer_i consumer)
    {
        // The picture can turn up later than the profile, so the routine yields between checks
        // instead of blocking the game.
        while (player.Picture == null)
        {
            yield return null;
        }

        consumer.setAvatar(player.Picture);
        Log.Info("Image found for user: " + player.Id);
    }
}
