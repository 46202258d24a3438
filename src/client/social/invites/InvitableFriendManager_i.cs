namespace Vantorra.Client.Social;

/// <summary>A source of contacts that can be invited.</summary>
public interface InvitableFriendManager_i
{
    void getInvitableFriends(Action<List<InvitableFriend>> callback);

    /// <summary>Calls back with those who were invited, or with null after a failure.</summary>
    void sendInvite(List<InvitableFriend> friendsToInvite, Action<List<InvitableFriend>?> friendsInvitedCallback);
}
