/*
 * Checks the inbox's two sources: rewards fetched from the server and rewards pushed locally by
 * the game. Serve wraps the JSON made by Entry in an encrypted reply, and Refresh fetches it and
 * returns the reward ids in the order the callback got them. Sdk.Restart begins a new run over the
 * same storage, which shows what was really saved.
 */
using Vantorra.Client.Sdk.LiveOps.InboxSystem;
using Reward = Vantorra.Client.Sdk.LiveOps.InboxSystem.Reward;

namespace Vantorra.Client.Tests;

public class InboxTests : LiveOpsTests
{
    private const string Service = "/liveops/inbox";

    [Fact]
    public void Active_rewards_come_sorted_and_outlive_restarts_and_failures()
    {
        // Only 1 and 2 may come back, the lower priority number first: 3 starts a minute from now,
        // 4 has nothing but an id, and the last entry is null.
        Serve(Entry(1, priority: 9), Entry(2, priority: 1), Entry(3, startsIn: 60_000), """{"rwd_id": 4}""", "null");
        Assert.Equal([2, 1], Refresh());
        Assert.Equal("A\nB", Inbox.GetReward(1)!.RewardName);
        Assert.Equal(
            $$"""
            {"unique_id":"{{Device}}","game_id":"vantorra-android",
            "version":"{{DeviceInfoManager.GetBuildVersion()}}","lan":"en","rewardVersion":"0.0"}
            """.ReplaceLineEndings(""),
            Bodies(Service)[0]);

        Sdk.Web.Serve(Service, Encrypted("""{"status": "error"}"""));
        Assert.Equal([2, 1], Refresh());
        ForEachFailure(Service, Encrypted, () =>
        {
            Sdk.Restart();
            Assert.Equal([2, 1], Refresh());
        });
        // The first request said "0.0"; the version 7 of the one good reply has since been stored
        // and survives the restarts.
        Assert.EndsWith("\"rewardVersion\":\"7\"}", Bodies(Service)[^1]);
    }

    [Fact]
    public void Dropping_a_collected_reward_leaves_the_cloud_flags_of_similar_ids()
    {
        // The ids overlap on purpose: "21_isCollected" ends with "1_isCollected", so clearing
        // flags by a partial match would hit the wrong reward.
        Serve(Entry(1), Entry(12), Entry(21));
        Refresh();
        Inbox.GetReward(12)!.SetIsRewardVisited(true);
        Inbox.GetReward(1)!.SetIsRewardCollected(true);
        Assert.Equal("yes", PluginsCloudPref.GetStringFromCloud("1_isCollected"));

        Assert.Equal([12, 21], Refresh());
        Assert.Equal(("", "yes"), (PluginsCloudPref.GetStringFromCloud("1_isCollected"),
            PluginsCloudPref.GetStringFromCloud("12_isVisited")));
        // Of the two that remain, 12 has been visited, so 21 alone is new.
        Assert.Equal(1, Inbox.GetNewRewardCount());
    }

    [Fact]
    public void Pushed_rewards_are_kept_across_runs_until_collected()
    {
        var first = new Reward { rewardData = "a" };
        Assert.True(Inbox.PushLocalRewardToInbox(first, Now));
        Assert.False(Inbox.PushLocalRewardToInbox(first, Now));
        // An expiry of 5 ms lies far before Now, so the push is refused, while the reward above,
        // with no expiry set, was accepted.
        Assert.False(Inbox.PushLocalRewardToInbox(new Reward { expiredTimeStamp = 5 }, Now));
        Sdk.Restart();
        Assert.True(Inbox.PushLocalRewardToInbox(new Reward { rewardData = "b" }, Now));

        Inbox.GetAllRewardList()![0].SetIsRewardCollected(true);
        Assert.Equal("b", Assert.Single(Inbox.RefreshLocalInboxData(Now)!).RewardData);
    }

    /// <summary>
    /// startsIn is an offset from Now in milliseconds, so by default a reward began a second ago;
    /// it expires in an hour.
    /// </summary>
    private static string Entry(int id, int priority = 0, int startsIn = -1000) => $$"""
        {"rwd_id": {{id}}, "rwd_name": "A[br]B", "priority": {{priority}},
         "create_ts": {{Now + startsIn}}, "expire_ts": {{Now + 3_600_000}}}
        """;

    private void Serve(params string[] entries) => Sdk.Web.Serve(Service, Encrypted($$"""
        {"status": "OK", "sortBy": "PRIORITY", "rewardVersion": "7",
         "rewardResponseList": [{{string.Join(',', entries)}}]}
        """));

    private long[] Refresh() => Sdk.Answer<long[]>(answer =>
        Inbox.RefreshServerInboxData(
            (list, _) => answer([.. list?.Select(reward => reward.rewardId) ?? []]), false, "en", Now));
}
