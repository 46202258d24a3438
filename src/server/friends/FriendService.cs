namespace Vantorra.Server.Friends;

/// <summary>Friend lists. Friendship goes one way: the other player is told, and may add back.</summary>
internal sealed class FriendService
{
    public const int MostFriends = 500;

    // Beyond it, a friend removed long ago may come back with the social network's list.
    private const int MostRemembered = 2000;

    private readonly Lounge lounge;

    public FriendService(Lounge lounge)
    {
        this.lounge = lounge;
        lounge.On(nC_ADD_FRIEND, Add);
        lounge.On(nC_REMOVE_FRIEND, Remove);
        lounge.On(nC_BATCH_ADD_EXTERNAL_FRIENDS, AddFromPlatform);
        lounge.On(nC_INSTALLATION_VIA_INVITATION, MeetInviter);
    }

    public void SendList(Player player)
    {
        Account[] friends = [.. player.Account.Friends.Select(lounge.Accounts.Peek).OfType<Account>()];
        player.Send(new Message(nS_FRIENDS_LIST)
            .Longs(friends.Select(friend => friend.Id)).Texts(friends.Select(friend => friend.ExternalId))
            .Shorts(friends.Select(friend => friend.Platform)).Texts(friends.Select(friend => friend.Name))
            .Bytes([.. friends.Select(friend => lounge.Presence.StatusOf(friend.Id))])
            .Ints(friends.Select(friend => friend.Xp)));
        foreach (Account friend in friends.Where(friend => lounge.Presence.StatusOf(friend.Id) != nUSER_STATUS_OFFLINE))
        {
            lounge.Presence.SendStatus(player, friend.Id);
        }
    }

    private static bool Befriend(Account account, long friendId) =>
        friendId != account.Id && account.Friends.Count < MostFriends && account.Friends.Add(friendId);

    /// <summary>The game asks for the social network's friends at each login, and one that the player removed stays away.</summary>
    private static bool BefriendFromPlatform(Account account, long friendId) =>
        account.Friends.Contains(friendId) || (!account.Unfriended.Contains(friendId) && Befriend(account, friendId));

    /// <summary>
    /// The social screen goes by status messages alone, not by the statuses in the list. A friend just made is told
    /// offline too, so that the game follows it from a status that it knows to be current.
    /// </summary>
    private void SendStatuses(Player player, params Account[] friends)
    {
        foreach (Account friend in friends)
        {
            lounge.Presence.SendStatus(player, friend.Id);
        }
    }

    private void Add(Player player, Reader fields)
    {
        if (lounge.Accounts.Peek(fields.getNextLong()) is { } friend && Befriend(player.Account, friend.Id))
        {
            player.Account.Unfriended.Remove(friend.Id);
            lounge.Presence.Listen(player, friend.Id);
            Tell(player, friend.Id, added: true);
            SendStatuses(player, friend);
        }
    }

    private void Remove(Player player, Reader fields)
    {
        long friendId = fields.getNextLong();
        if (player.Account.Friends.Remove(friendId))
        {
            if (player.Account.Unfriended.Count < MostRemembered)
            {
                player.Account.Unfriended.Add(friendId);
            }
            Tell(player, friendId, added: false);
        }
    }

    /// <summary>
    /// The player's game shows a change of friendship at once, so the change always holds; only the other's notice
    /// of it is bounded, since each one waits its turn on the other's screen.
    /// </summary>
    private void Tell(Player by, long userId, bool added)
    {
        if (lounge.Presence.Find(userId) != null && by.MayReach(Player.Reach.Friendship))
        {
            Notify(userId, by.Account, added);
        }
    }

    private void Notify(long userId, Account by, bool added) => lounge.Presence.Find(userId)?.Tell(
        new Message(nS_ADDED_OR_REMOVED_AS_FRIEND_NOTIFICATION)
            .Long(by.Id).Short(by.Platform).Text(by.ExternalId).Text(by.Name).Bool(added));

    private void AddFromPlatform(Player player, Reader fields)
    {
        short platform = fields.getNextShort();
        HashSet<string> externalIds = [.. fields.getNextStringArray()];
        Account account = player.Account;
        Account[] found =
        [
            .. lounge.Accounts.All
                .Where(other => other.Platform == platform && externalIds.Contains(other.ExternalId))
                .Where(other => BefriendFromPlatform(account, other.Id)),
        ];
        Array.ForEach(found, friend => lounge.Presence.Listen(player, friend.Id));
        player.Send(new Message(nS_BATCH_EXTERNAL_FRIENDS_ADDED).Short(platform)
            .Texts(found.Select(friend => friend.ExternalId)).Longs(found.Select(friend => friend.Id)));
        SendStatuses(player, found);
    }

    /// <summary>
    /// Whoever came by an invitation befriends its sender, once. Nothing shows that the sender made it, since links
    /// are made on the device: the sender is told as of any new friend, and adds back by consent.
    /// </summary>
    private void MeetInviter(Player player, Reader fields)
    {
        Account account = player.Account;
        if (lounge.Accounts.Peek(fields.getNextLong()) is { } inviter && inviter.Id != account.Id && !account.WasInvited)
        {
            account.WasInvited = true;
            if (Introduce(account, inviter))
            {
                Notify(inviter.Id, account, added: true);
            }
        }
    }

    private bool Introduce(Account account, Account friend)
    {
        if (!Befriend(account, friend.Id))
        {
            return false;
        }

        if (lounge.Presence.Find(account.Id) is { } player)
        {
            lounge.Presence.Listen(player, friend.Id);
            player.Send(new Message(nS_ADD_FRIEND_VIA_INVITE_INSTALLATION)
                .Long(friend.Id).Text(friend.ExternalId).Short(friend.Platform).Text(friend.Name)
                .Byte(lounge.Presence.StatusOf(friend.Id)).Int(friend.Xp).Bool(false));
            SendStatuses(player, friend);
        }

        return true;
    }
}
