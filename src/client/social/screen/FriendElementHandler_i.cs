namespace Vantorra.Client.Social;

/// <summary>Takes the requests of a friend's row.</summary>
public interface FriendElementHandler_i
{
    void showChallengePlayerDialog(long userId);

    void showBlockOrRemoveUserDialog(long userId, string name);
}
