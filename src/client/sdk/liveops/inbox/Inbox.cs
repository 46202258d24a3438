/*
 * Keeps two reward lists, one from the service and one pushed by the game, each backed by its own
 * encrypted file. The static methods work on one shared instance. A server refresh posts the
 * stored reward version, lets TakeReply choose between the new reply and the stored one, then
 * rereads the local file and returns the active rewards of both lists. Expired and deleted rewards
 * are dropped whenever a list is loaded.
 */
using static Vantorra.Client.Sdk.LiveOps.LiveOpsService;
using Timer = Vantorra.Client.Sdk.Internet.Timer;

namespace Vantorra.Client.Sdk.LiveOps.InboxSystem;

/// <summary>The rewards that the inbox service sends and those that the game pushes, as one list.</summary>
public sealed class Inbox
{
    private const string PushLog = "InboxSystem.PushLocalRewardData->>";
    private const string RefreshLog = "InboxSystem.RefreshServerInbox->>";

    private static Inbox? instance;

    /// <summary>
    /// The inbox's own clock, apart from QZTimer; it is set from replies or from the time a caller
    /// passes in.
    /// </summary>
    private readonly Timer serverTime = new();
    private readonly string filePathServerResponse = PathOf("ServerInboxResponse.qz");
    private readonly string filePathLocalInbox = PathOf("LocalDeveloperRelatedData.qz");
    private List<Reward>? serverRewardsList;
    /// <summary>
    /// Null until the local file has been read in this run, which PushLocalRewardToInbox checks
    /// before it adds anything.
    /// </summary>
    private List<Reward>? localRewardList;
    /// <summary>
    /// Kept from the latest RefreshServerInboxData call for later image downloads.
    /// </summary>
    private bool shouldAssignImages;

    public static Inbox Instance => instance ??= new Inbox();

    /// <summary>
    /// A new list on each use, server rewards first: adding to it changes nothing in the inbox, but
    /// the rewards themselves are shared.
    /// </summary>
    private List<Reward> Held => [.. serverRewardsList ?? [], .. localRewardList ?? []];

    /// <summary>The callback always comes; after a failure the list is made from what is stored.</summary>
    public static void RefreshServerInboxData(
        Action<List<Reward>?, bool>? callback, bool shouldAssignImages, string? language, long currentTimeMillis)
    {
        DeviceInfoManager.language = language;
        Instance.shouldAssignImages = shouldAssignImages;
        Instance.RefreshServerInbox(callback, currentTimeMillis);
    }

    public static List<Reward>? RefreshLocalInboxData(long currentTimeMillis) =>
        Instance.RefreshLocalInbox(currentTimeMillis);

    /// <summary>The active rewards; none while the inbox holds no reward at all.</summary>
    public static List<Reward>? GetAllRewardList() => Instance.GetFinalInboxRewardList();

    public static void GetRewardList(Action<List<Reward>?>? callback) => callback?.Invoke(GetAllRewardList());

    /// <summary>
    /// Counts over all held rewards, including those that GetAllRewardList leaves out as not
    /// active.
    /// </summary>
    public static int GetNewRewardCount() => Instance.Held.Count(reward => reward.GetRewardNewStatus());

    /// <summary>
    /// If both lists hold the same id, the server's reward is found first.
    /// </summary>
    public static Reward? GetReward(long rewardId) => Instance.Held.Find(reward => reward.rewardId == rewardId);

    public static bool PushLocalRewardToInbox(Reward? reward, long currentTimeMillis)
    {
        // The file is rewritten from the list, so the list must first hold what earlier runs pushed.
        if (Instance.localRewardList is null)
        {
            Instance.RefreshLocalInbox(currentTimeMillis);
        }

        return Instance.PushLocalReward(reward);
    }

    public static void DestroyRewardListImages()
    {
        Instance.Held.ForEach(reward => reward.DestroyTextures());
        QZPluginsLogs.Log("InbosSystem.DestroyRewardListImages->>Successfully Deleted Reward Images from Reward List");
    }

    public static long GetCurrentTimeMills() =>
        Instance.serverTime.CurrentMilliSeconds is > 0 and long now ? now : DeviceMillis;

    public static void DeleteInboxPrefData() => Array.ForEach(
        [Reward.KEY_SUFFIX_IS_COLLECTED, Reward.KEY_SUFFIX_IS_VISITED, Reward.KEY_SUFFIX_IS_NEW],
        QZPlayerPref.DeleteAllKeyIfContains);

    public void CollectAllRewards() => Held.ForEach(reward => reward.SetIsRewardCollected(true));

    public void DeleteLocalRewardData() =>
        QZPluginsLogs.Log("InboxSystem.DeleteLocalRewardData->>Result: " + Util.DeleteFile(filePathLocalInbox));

    public void DownloadImages(List<Reward>? rewards) =>
        rewards?.ForEach(reward => reward.DownloadImages(shouldAssignImages));

    private static string PathOf(string file) => $"{PluginsManager.GetQZPluginsDataFolderPath()}/InboxSystem/{file}";

    /// <summary>
    /// Empty or unreadable JSON gives null, so each caller supplies its own fallback.
    /// </summary>
    private static T? Read<T>(string path) =>
        QZJsonHelper.Deserialize<T>(CryptoUtil.DecryptDataFromFile(path, "InboxSystem->>"));

    private static void Write<T>(string path, T record) =>
        Util.WriteFile(path, CryptoUtil.EncryptData(QZJsonHelper.Serialize(record)), false);

    /// <summary>
    /// The result is also put back into the reply, so when TakeReply stores that reply, the file
    /// gets the filtered and sorted list.
    /// </summary>
    private static List<Reward> GetServerRewards(ServerResponseData reply) =>
        reply.rewardsList = SortRewadList(FilterOnlyActiveRewards(reply.rewardsList), reply.sortByKey);

    private static List<Reward> FilterOnlyActiveRewards(List<Reward>? rewards)
    {
        // The lookup tests each reward once, keeps the order in both groups, and gives an empty
        // group rather than an error when no reward falls in it.
        ILookup<bool, Reward> isGone = Present(rewards).ToLookup(reward => reward.IsExpired() || reward.IsDeleted());
        foreach (Reward reward in isGone[true])
        {
            reward.RemoveRewardDataFromServerPref();
            reward.RemoveTextureFromLocalStorage();
        }

        return [.. isGone[false]];
    }

    /// <summary>
    /// Sorts ascending, so priority 1 comes before 5, and ties keep their order. A missing or
    /// unknown key leaves the order of the reply.
    /// </summary>
    private static List<Reward> SortRewadList(List<Reward> rewards, string? sortBy) => sortBy?.ToLowerInvariant() switch
    {
        "create_ts" => [.. rewards.OrderBy(reward => reward.createdTimeStamp)],
        "expire_ts" => [.. rewards.OrderBy(reward => reward.expiredTimeStamp)],
        "priority" => [.. rewards.OrderBy(reward => reward.priority)],
        _ => rewards,
    };

    private void RefreshServerInbox(Action<List<Reward>?, bool>? callback, long currentTimeMillis)
    {
        float start = Clock.RealTime;
        ServerResponseData stored = Read<ServerResponseData>(filePathServerResponse) ?? new();
        // Without a stored version the request carries "0.0".
        string? request =
            QZJsonHelper.Serialize(new ServerRequestData { rewardVersion = stored.rewardVersion ?? "0.0" });
        NetworkUtil.WebRequest_Post(Project.inboxSystemUrl, request, TimeoutInSec, (answer, _) =>
        {
            ServerResponseData current = TakeReply(answer, stored, currentTimeMillis);
            // Still empty when the reply failed and no earlier refresh filled the list, or when
            // the reply held no active rewards. Rewards from the stored reply are filtered again,
            // since they may have expired after they were saved.
            if (serverRewardsList is not { Count: > 0 })
            {
                serverRewardsList = GetServerRewards(current);
            }

            DownloadImages(serverRewardsList);
            // Uses the inbox clock rather than the argument, as the reply may just have set it.
            List<Reward>? rewards = RefreshLocalInbox(GetCurrentTimeMills());
            QZPluginsLogs.Log($"{RefreshLog}Time taken: {Clock.RealTime - start}");
            callback?.Invoke(rewards, true);
        }, RefreshLog);
    }

    /// <summary>Answers with the reply that is stored afterwards.</summary>
    private ServerResponseData TakeReply(string? answer, ServerResponseData stored, long currentTimeMillis)
    {
        string? json = CryptoUtil.DecryptData(answer);
        // Covers an empty answer as well as text that is not valid JSON; the stored reply then
        // stays in force.
        if (QZJsonHelper.Deserialize<ServerResponseData>(json) is not { } reply)
        {
            QZPluginsLogs.Log(RefreshLog + "Server response is empty or unreadable");
            return stored;
        }

        QZPluginsLogs.SaveServerResponse("Inbox_ServerResponse", json);
        // Done before the success check, so even an unsuccessful reply can set the clock. The
        // update is not forced: a running clock moves only if it is more than ten seconds off.
        serverTime.SetServerTimeInMillis(reply.serverTime > 0 ? reply.serverTime : currentTimeMillis);
        if (!reply.IsSuccess)
        {
            return stored;
        }

        serverRewardsList = GetServerRewards(reply);
        // A new version is stored even with no rewards left, which empties the inbox. With the
        // same version, an empty list keeps the stored reply, and the caller rebuilds the list
        // from it.
        if (reply.rewardVersion != stored.rewardVersion)
        {
            QZPluginsLogs.Log(RefreshLog + "Saving server response as reward version changed");
        }
        else if (serverRewardsList.Count == 0)
        {
            return stored;
        }

        Write(filePathServerResponse, reply);
        return reply;
    }

    private List<Reward>? RefreshLocalInbox(long currentTimeMillis)
    {
        // Applies only until the clock has its first time; later calls do not use their argument.
        // An argument of 0 or less falls back to the device's time.
        if (!serverTime.IsTimerReady)
        {
            serverTime.SetServerTimeInMillis(currentTimeMillis > 0 ? currentTimeMillis : DeviceMillis);
        }

        List<Reward> pushed = Present(Read<List<Reward>>(filePathLocalInbox));
        localRewardList = FilterOnlyActiveRewards(pushed);
        // Tests the count before filtering, so the file is rewritten only if it held rewards.
        if (pushed.Count > 0)
        {
            SaveLocalInboxData(localRewardList);
        }

        return GetFinalInboxRewardList();
    }

    private void SaveLocalInboxData(List<Reward> rewards)
    {
        // An empty list is not written: the file keeps its content, and the next refresh filters
        // it again.
        if (rewards.Count == 0)
        {
            QZPluginsLogs.Log("InboxSystem.SaveLocalInboxData->>Unbale to save, local reward list is null or empty");
            return;
        }

        Write(filePathLocalInbox, rewards);
    }

    private List<Reward>? GetFinalInboxRewardList()
    {
        // Null means that no reward is held at all; an empty list means that some are held but
        // none is active.
        List<Reward>? active = Held is { Count: > 0 } held ? held.FindAll(reward => reward.IsActive()) : null;
        PluginsCloudPref.DeleteExpiredInboxData();
        return active;
    }

    /// <summary>
    /// Refuses null, an id already in the local list, and an expired reward. An accepted reward
    /// gets a new id, the device's time or one more than the highest held id: with 5000 and 5001
    /// held at time 5001, it becomes 5002. Pushing the same object again is refused, because it now
    /// carries that id.
    /// </summary>
    private bool PushLocalReward(Reward? reward)
    {
        // The same list object as the field, so the Add below changes the inbox itself.
        List<Reward> pushed = localRewardList ??= [];
        if (reward is null || pushed.Exists(held => held.rewardId == reward.rewardId))
        {
            QZPluginsLogs.Log(PushLog + (reward is null ? "Reward is null, so unabl to push" : "reward already exist"));
            return false;
        }

        reward.isLocal = true;
        // Two rewards pushed within a millisecond would otherwise share their flags.
        reward.rewardId = pushed.Select(held => held.rewardId + 1).Append(DeviceMillis).Max();
        // A reward refused here has already been marked local and given its new id.
        if (reward.IsExpired())
        {
            QZPluginsLogs.Log($"{PushLog}reward already expired, reward: {reward.ToJsonString()}");
            return false;
        }

        pushed.Add(reward);
        SaveLocalInboxData(pushed);
        QZPluginsLogs.Log($"{PushLog}reward pushed: {reward.rewardId}");
        return true;
    }
}
