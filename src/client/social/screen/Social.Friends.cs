/*
 * Keeps the friends tab in step with the session's friend list. CopyFriends takes a snapshot into
 * m_cFriends, FillFriendRows drops rows of people no longer in it and queues the rest, and
 * ShowNextFriends turns the queue into rows over the following frames. After that, single
 * additions, removals and status messages change one row and the count. Rows are found by user id
 * in m_cFriendElementMap, so a friend has at most one. The question about blocking or removing
 * keeps its subject in friendToRemove until it is answered.
 */
using static Vantorra.Client.App.Wording;

namespace Vantorra.Client.Social;

// The friends tab.
public sealed partial class Social : GetAvatarFromCacheCallback_i, FriendElementHandler_i
{
    // A long list is built over several frames, from the top.
    const int NewRowsPerFrame = 16;

    public Label friendsCounter = null!;
    public Node friendsListContent = null!;
    public Template friendTemplate = null!;
    public Node blockContent = null!;
    public Label blockTitleText = null!;

    readonly List<Friend> m_cFriends = [];
    readonly Dictionary<long, FriendElementScript> m_cFriendElementMap = [];
    /// <summary>
    /// May still hold friends who were removed after being queued, so ShowNextFriends checks each
    /// one against m_cFriends.
    /// </summary>
    readonly Queue<Friend> friendsToShow = [];
    /// <summary>
    /// Set by initSocial and cleared by the next OnFrame, which then fills the rows.
    /// </summary>
    bool m_bRetrieveFriends;
    long friendToRemove;

    /// <summary>
    /// A picture can arrive after its row was removed, in which case the lookup finds nothing and
    /// the picture is dropped.
    /// </summary>
    public void avatarImageLoaded(Sprite? texture, long userId, string externalId, short platformId) =>
        m_cFriendElementMap.GetValueOrDefault(userId)?.setAvatar(texture);

    public void showBlockOrRemoveUserDialog(long userId, string name)
    {
        friendToRemove = userId;
        blockTitleText.Text = $"{Localized("SOCIAL_BLOCK_OR_REMOVE_FRIEND", "Block or Remove ").TrimEnd()} {name}?";
        blockContent.SetActive(true);
        UISoundFX.playButtonSound();
    }

    /// <summary>The lounge has no message for blocking, so this only closes the question.</summary>
    public void handleBlockPlayer() => blockContent.SetActive(false);

    public void handleRemovePlayer()
    {
        // Without a lounge connection the request is skipped, but the local list still loses the
        // friend. The row itself goes when friendRemoved hears of it.
        Lounge?.sendRequestRemoveFriend(friendToRemove);
        GameEnvironment.getFriendList().removeFriend(friendToRemove);
        handleBackFromBlockPlayer();
    }

    public void handleBackFromBlockPlayer()
    {
        blockContent.SetActive(false);
        UISoundFX.playButtonSound();
    }

    /// <summary>Goes by the status messages alone: the status in the lounge's list may be old.</summary>
    static bool IsOnline(Friend friend) =>
        GameEnvironment.getUserManager().getUserStatus(friend.getInternalID()) != Friend.nSTATUS_OFFLINE;

    void CopyFriends()
    {
        m_cFriends.Clear();

        // The scene is loaded before the session has a friend list.
        m_cFriends.AddRange(GameEnvironment.getFriendList()?.getList().Values.AsEnumerable() ?? []);
        foreach (Friend friend in m_cFriends)
        {
            // Copies the user manager's status onto the Friend object. A value outside these three
            // leaves the object's status as it was.
            switch (GameEnvironment.getUserManager().getUserStatus(friend.getInternalID()))
            {
                case Friend.nSTATUS_OFFLINE:
                    friend.setStatusOffline();
                    break;
                case Friend.nSTATUS_ONLINE:
                    friend.setStatusOnline();
                    break;
                case Friend.nSTATUS_ONLINE_BUSY:
                    friend.setStatusOnlineBusy();
                    break;
            }
        }

        updateFriendsCount();
    }

    /// <summary>Rows outlive a visit, so this also catches up with what changed while the screen was away.</summary>
    void FillFriendRows()
    {
        IEnumerable<long> current = m_cFriends.Select(friend => friend.getInternalID());
        // The array is needed because RemoveFriendRow changes the map whose keys are being read.
        foreach (long gone in m_cFriendElementMap.Keys.Except(current).ToArray())
        {
            RemoveFriendRow(gone);
        }

        // Entries left from an unfinished earlier build would otherwise be shown ahead of the new
        // snapshot.
        friendsToShow.Clear();
        m_cFriends.ForEach(friendsToShow.Enqueue);
        ScrollToTop(friendsListContent);
    }

    void ShowNextFriends()
    {
        // Counts new rows, not friends handled, since refreshing an existing row leaves the map's
        // size alone. With 40 rows and 50 queued friends, 10 of them new, the limit is 56 and the
        // whole queue is done in one frame.
        int limit = m_cFriendElementMap.Count + NewRowsPerFrame;
        while (m_cFriendElementMap.Count < limit && friendsToShow.TryDequeue(out Friend? friend))
        {
            if (m_cFriends.Contains(friend))
            {
                ShowFriend(friend);
            }
        }
    }

    void ShowFriend(Friend friend)
    {
        long id = friend.getInternalID();
        if (!m_cFriendElementMap.TryGetValue(id, out FriendElementScript? row))
        {
            row = m_cFriendElementMap[id] = friendTemplate.Instantiate<FriendElementScript>(friendsListContent);
            // Set only when the row is created, so a refresh does not set it again. The picture
            // comes back through avatarImageLoaded.
            row.FirstSeen = () => GameEnvironment.getAvatarCache()
                .getProfilePicture(id, friend.getExternalID(), friend.getPlatformID(), this);
        }

        row.initElement(id, friend.getName(), IsOnline(friend), this);
    }

    void RemoveFriendRow(long userId)
    {
        // A friend still waiting in the queue has no row yet, and then nothing happens.
        if (m_cFriendElementMap.Remove(userId, out FriendElementScript? row))
        {
            row.Node.Destroy();
        }
    }

    void friendAdded(long userId)
    {
        if (GameEnvironment.getFriendList().getFriend(userId) is { } friend)
        {
            // Dropping an earlier entry with the same id keeps the friend from being counted
            // twice.
            m_cFriends.RemoveAll(known => known.getInternalID() == userId);
            m_cFriends.Add(friend);
            ShowFriend(friend);
            updateFriendsCount();
        }
    }

    void friendRemoved(long userId)
    {
        m_cFriends.RemoveAll(known => known.getInternalID() == userId);
        RemoveFriendRow(userId);
        updateFriendsCount();
    }

    void userStatus(long userId, byte status)
    {
        // The row takes the status from the message, and any value but offline shows as online,
        // busy included. The count asks the user manager instead.
        m_cFriendElementMap.GetValueOrDefault(userId)?.setStatus(status != Friend.nSTATUS_OFFLINE);
        updateFriendsCount();
    }

    /// <summary>
    /// Counts m_cFriends rather than rows, so the total is complete while rows are still being
    /// built. Twelve friends with three not offline read "12 Friends | 3 Online".
    /// </summary>
    void updateFriendsCount() => friendsCounter.Text =
        $"<size=32>{m_cFriends.Count} {Localized("SOCIAL_FRIENDS_TEXT", "Friends")} | "
        + $"<color=green>{m_cFriends.Count(IsOnline)} {Localized("SOCIAL_ONLINE_TEXT", "Online")}</color></size>";
}
