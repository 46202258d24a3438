/*
 * Keeps the friends in step with the server and the social network. The friendsList message
 * rebuilds the map and then requests the network's friends; friendsOK renames those already known
 * and sends the ids of the others to the server, whose answer reaches externalFriendsAdded.
 * Between those two steps tmpExternalNames holds the names. Single additions run through addFriend
 * and userProfile instead.
 */
namespace Vantorra.Client.Social;

/// <summary>The player's friends by user id: the server's list, completed with those of the social network.</summary>
public sealed class FriendList : UserProfileCallback_i, FacebookFriendsCallback_i
{
    const short SocialNetwork = 1;

    readonly Dictionary<long, Friend> m_cList = new(100);
    /// <summary>
    /// Names by external id from the latest friendsOK, kept because the server's answer brings ids
    /// but no names.
    /// </summary>
    readonly Dictionary<string, string> tmpExternalNames = [];

    public FriendList()
    {
        MessagePropegator2.FriendsList += friendsList;
        MessagePropegator2.ExternalFriendsAdded += externalFriendsAdded;
    }

    /// <summary>
    /// Raised by userProfile for a friend it has newly added. Friends from the server's list, the
    /// social network or the two-argument addFriend join without it.
    /// </summary>
    public static event Action<long>? FriendAdded;

    public static event Action<long>? FriendRemoved;

    /// <summary>The live map, not a copy.</summary>
    public Dictionary<long, Friend> getList() => m_cList;

    public bool hasFriend(long internalId) => m_cList.ContainsKey(internalId);

    public Friend? getFriend(long internalId)
    {
        if (!m_cList.TryGetValue(internalId, out var friend))
        {
            Log.Info("error returning friend with internal id: " + internalId);
        }

        return friend;
    }

    /// <summary>
    /// Walks through the whole map, as that is keyed by internal id; an equal external id on
    /// another platform is no match.
    /// </summary>
    public Friend? getFriend(string externalId, short platformId) =>
        m_cList.Values.FirstOrDefault(
            friend => friend.getPlatformID() == platformId && friend.getExternalID() == externalId);

    /// <summary>Adds the user as soon as their profile is at hand. Telling the server is the caller's job.</summary>
    public void addFriend(long internalId)
    {
        // A profile returned at once is added here. Otherwise this list, passed along as the
        // callback, takes it in userProfile, where TryAdd keeps a repeated delivery from adding
        // the friend twice.
        if (GameEnvironment.getUserManager().getUserProfile(internalId, this) is { } profile)
        {
            userProfile(profile);
        }
    }

    /// <summary>
    /// Replaces any friend already stored under the id, and raises no event.
    /// </summary>
    public void addFriend(long internalId, Friend friend) => m_cList[internalId] = friend;

    public void removeFriend(long internalId)
    {
        m_cList.Remove(internalId);
        // Raised even if the id was not in the list.
        FriendRemoved?.Invoke(internalId);
    }

    public static void requestFakeList(int xpFrom, int xpTo, int count) =>
        GameEnvironment.getLoungeCommunicator()?.sendRequestRandomUsers(xpFrom, xpTo, count);

    public void friendsList(long[] internalIds, string[] externalIds, short[] platformIds, string[] displayNames,
        byte[] statuses, int[] progression)
    {
        // Empties the same map that getList hands out, so its holders see the change. New Friend
        // objects follow, without the listeners of the old ones.
        m_cList.Clear();
        int[] lengths = [externalIds.Length, platformIds.Length, displayNames.Length, statuses.Length,
            progression.Length];
        // The arrays run in parallel, and the shortest sets the count: 5 ids with 4 names give 4
        // friends. If an id occurs twice, the later entry wins.
        foreach (var (i, id) in internalIds.Take(lengths.Min()).Index())
        {
            var friend = m_cList[id] = new Friend(id, displayNames[i], externalIds[i], platformIds[i], progression[i]);
            // Offline needs no branch, since a new friend starts that way; a status other than
            // these two also leaves it offline.
            if (statuses[i] == Friend.nSTATUS_ONLINE)
            {
                friend.setStatusOnline();
            }
            else if (statuses[i] == Friend.nSTATUS_ONLINE_BUSY)
            {
                friend.setStatusOnlineBusy();
            }
        }

        // Comes after the map is filled, because friendsOK looks there to tell known friends from
        // unknown ones.
        LoginSystem.getFriends(this);
    }

    /// <summary>Gives known friends the social network's names, and asks the server about the others.</summary>
    public void friendsOK(Friends_i friends)
    {
        tmpExternalNames.Clear();
        List<string> unknown = [];
        foreach (var external in friends.getFriends())
        {
            if (getFriend(external.getFacebookID(), SocialNetwork) is { } friend)
            {
                friend.setName(external.getName());
            }
            else
            {
                unknown.Add(external.getFacebookID());
                tmpExternalNames[external.getFacebookID()] = external.getName();
            }
        }

        if (unknown.Count > 0)
        {
            GameEnvironment.getLoungeCommunicator()?.sendAddExternalFriends(SocialNetwork, [.. unknown]);
        }
    }

    public void friendsFailed() => Log.Info("FriendList.friendsFailed()");

    public void externalFriendsAdded(short platformId, string[] externalIds, long[] internalIds)
    {
        foreach (var (internalId, externalId) in internalIds.Zip(externalIds))
        {
            // A user already in the map is linked to the external account and keeps their name; a
            // new one is added if friendsOK has left a name for them.
            if (m_cList.TryGetValue(internalId, out var friend))
            {
                friend.setExternalID(externalId);
                friend.setPlatformID(platformId);
            }
            else if (tmpExternalNames.TryGetValue(externalId, out string? name))
            {
                friend = m_cList[internalId] = new Friend(internalId, name, externalId, platformId);
                // The constructor that takes an internal id marks the friend as internal, so the
                // kind is corrected afterwards.
                friend.setUserType(Friend.nEXTERNAL_FRIEND);
            }
        }
    }

    public void userProfile(UserProfile profile)
    {
        long id = profile.getUserProfileID();
        // If the id is present, the stored friend stays as it is and no event is raised.
        if (m_cList.TryAdd(id,
            new Friend(id, profile.getDisplayName(), profile.getExternalID(), profile.getPlatformID())))
        {
            FriendAdded?.Invoke(id);
        }
    }
}
