namespace Vantorra.Client.Sdk.LiveOps.Leaderboards;

/// <summary>
/// The source of the friends' ids. The SDK has no access to the social network, so there never are any.
/// </summary>
public static class FBLeaderboardManager
{
    public static Action<List<string>?>? onFacebookGraphRequestComplete;

    public static void GetFacebookFriendsData(Action<List<string>?>? callback)
    {
        onFacebookGraphRequestComplete = callback;
        QZPluginsLogs.Log("FBLeaderboardManager.GetFacebookFriendsData()->>Social network support is not enabled");
        callback?.Invoke(null);
    }
}
