namespace Vantorra.Client.Social;

/// <summary>Queues the friends who come online, and hands them to the notice one at a time.</summary>
public sealed class PlayerOnlineNotificationManager : Component
{
    static readonly string[] ScenesWithNotices =
    [
        SceneNames.cGAME_SCENE_NAME, SceneNames.cCUE_SHOP, SceneNames.cFRONTPAGE_SHOP, SceneNames.cCURRENCY_SHOP,
        SceneNames.cCONSUMABLE_SHOP, SceneNames.cSOCIAL, SceneNames.cSETTINGS, SceneNames.cINVITE_FRIENDS,
        SceneNames.cSPINNING_WHEEL, SceneNames.cPROFILE, SceneNames.cTEST, SceneNames.cLEGENDARY_TOURNAMENTS,
        SceneNames.cCHALLENGE_SCENE,
    ];

    readonly Dictionary<long, FriendObject> m_cDictionary = [];
    readonly List<FriendObject> m_cPendingChangeList = [];
    bool m_bShowNotifications;

    /// <summary>The friends who wait for their notice, oldest first.</summary>
    public IReadOnlyList<FriendObject> Pending => m_cPendingChangeList;

    public void friendsList(
        long[] ids, string[] externalIds, short[] platformIds, string[] names, byte[] statuses, int[] progression)
    {
        m_cDictionary.Clear();
        int[] lengths = [externalIds.Length, platformIds.Length, names.Length, statuses.Length, progression.Length];
        foreach (var (i, id) in ids.Take(lengths.Min()).Index())
        {
            m_cDictionary[id] =
                new FriendObject(id, externalIds[i], platformIds[i], names[i], statuses[i], progression[i]);
        }
    }

    /// <summary>
    /// A friend made since the list came is followed from the status last heard of it, so that coming online later
    /// is announced, while being online already when made is not. Of one never heard of, the lounge's answer to the
    /// friendship is the first word, and tells nothing new.
    /// </summary>
    public void friendAdded(long userId)
    {
        if (!m_cDictionary.ContainsKey(userId) && GameEnvironment.getUserManager().hasUserStatus(userId)
            && GameEnvironment.getFriendList().getList().GetValueOrDefault(userId) is { } made)
        {
            m_cDictionary[userId] = Follow(userId, made, GameEnvironment.getUserManager().getUserStatus(userId));
        }
    }

    /// <summary>One who is no longer a friend is announced no more, even while the game still hears of its status.</summary>
    public void friendRemoved(long userId)
    {
        m_cDictionary.Remove(userId);
        m_cPendingChangeList.RemoveAll(waiting => waiting.m_nInternalID == userId);
    }

    public void userStatusChanged(long userId, byte status)
    {
        if (!m_cDictionary.TryGetValue(userId, out FriendObject? friend))
        {
            // A friend who joined the list without word, as those of the social network do, is followed from its
            // first status on, which tells nothing new.
            if (GameEnvironment.getFriendList().getList().GetValueOrDefault(userId) is { } made)
            {
                m_cDictionary[userId] = Follow(userId, made, status);
            }

            return;
        }

        bool announce = friend.shouldStatusChangeResultInNotification(status);
        if (announce || FriendObject.isOffline(status))
        {
            m_cPendingChangeList.RemoveAll(waiting => waiting.m_nInternalID == userId);
        }

        if (announce)
        {
            m_cPendingChangeList.Add(friend);
            Log.Debug("Adding friend to pending notifications...");
        }

        friend.m_nUserStatus = status;
    }

    /// <summary>For the developer menu: the first friend who is offline seems to come online.</summary>
    public void fakePlayerOnline()
    {
        if (m_cDictionary.Values.FirstOrDefault(friend => FriendObject.isOffline(friend.m_nUserStatus)) is { } absent)
        {
            userStatusChanged(absent.m_nInternalID, FriendObject.nUSER_STATUS_ONLINE);
        }
    }

    protected override void OnStarted()
    {
        SceneSwitcher.m_cSceneSwitchedAction += sceneSwitchedBack;
        MessagePropegator2.UserStatus += userStatusChanged;
        MessagePropegator2.FriendsList += friendsList;
        FriendList.FriendAdded += friendAdded;
        FriendList.FriendRemoved += friendRemoved;

        // A nearby lounge has sent its list before the start-up gets here.
        foreach (var (id, friend) in GameEnvironment.getFriendList().getList())
        {
            m_cDictionary[id] = Follow(id, friend, GameEnvironment.getUserManager().getUserStatus(id));
        }
    }

    protected override void OnDestroyed()
    {
        SceneSwitcher.m_cSceneSwitchedAction -= sceneSwitchedBack;
        MessagePropegator2.UserStatus -= userStatusChanged;
        MessagePropegator2.FriendsList -= friendsList;
        FriendList.FriendAdded -= friendAdded;
        FriendList.FriendRemoved -= friendRemoved;
    }

    protected override void OnFrame()
    {
        if (m_bShowNotifications && m_cPendingChangeList is [var friend, ..]
            && GameEnvironment.GetPlayerOnlineNotificationScript() is { } notice && !notice.isShowingNotification())
        {
            m_cPendingChangeList.RemoveAt(0);
            Log.Debug("init notification script...");
            notice.init(friend.m_cDisplayName, friend.m_nInternalID, friend.m_cExternalID, friend.m_nPlatformID);
        }
    }

    static FriendObject Follow(long id, Friend friend, byte status) => new(
        id, friend.getExternalID(), friend.getPlatformID(), friend.getName(), status, friend.getTotalProgression());

    void sceneSwitchedBack(Scene shown, Scene left) =>
        m_bShowNotifications = shown.Name == SceneNames.getWorldHUBName() || ScenesWithNotices.Contains(shown.Name);
}
