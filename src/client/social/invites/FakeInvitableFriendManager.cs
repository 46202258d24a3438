/*
 * Serves 199 contacts built at construction and only logs the invitations, calling back before
 * either method returns.
 */
namespace Vantorra.Client.Social;

/// <summary>Offers made-up contacts.</summary>
public sealed class FakeInvitableFriendManager : InvitableFriendManager_i
{
    const int Contacts = 199;
    const short NoPlatform = -1;

    /// <summary>
    /// For i = 7 the name is "Fake Friend 007"; the padding makes ordinal name order follow the
    /// numbers.
    /// </summary>
    readonly List<InvitableFriend> _fakeInvitableFriends =
        [.. Enumerable.Range(0, Contacts)
            .Select(i => new InvitableFriend($"{i}", NoPlatform, $"Fake Friend {i:000}", null))];

    /// <summary>
    /// The list is a copy, but the contacts are the same objects, which the identity check in
    /// sendInvite needs.
    /// </summary>
    public void getInvitableFriends(Action<List<InvitableFriend>> callback) => callback([.. _fakeInvitableFriends]);

    public void sendInvite(List<InvitableFriend> friendsToInvite, Action<List<InvitableFriend>?> friendsInvitedCallback)
    {
        // Loops over a copy, because the body removes entries from the list itself.
        foreach (InvitableFriend friend in friendsToInvite.ToArray())
        {
            if (!_fakeInvitableFriends.Contains(friend))
            {
                Log.Error("FakeInvitableFriendManager: Trying to invite friend who is not invitable" + friend);
                friendsToInvite.Remove(friend);
            }

            Log.Info("Invited friend: " + friend);
        }

        friendsInvitedCallback(friendsToInvite);
    }
}
