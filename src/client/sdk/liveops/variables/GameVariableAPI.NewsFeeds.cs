/*
 * Hands out the news items of the schema in use and fetches or frees their pictures.
 * GetNewsFeedList runs PrepareNewsFeedList as a coroutine, which goes through the items in order
 * and then calls back.
 */
using System.Collections;

namespace Vantorra.Client.Sdk.LiveOps;

// The first-generation news feed, whose items travel inside the reply.
public static partial class GameVariableAPI
{
    /// <summary>Answers once, after the missing pictures have been fetched; null before initialisation.</summary>
    public static void GetNewsFeedList(
        GameBalancingPlugin.OnNewsFeedDownload? callback, bool shouldLoadImagesInMemory) =>
        Guard.Try(() => QZEngineManager.Run(PrepareNewsFeedList(shouldLoadImagesInMemory, callback)), LogPrefix);

    public static void DestroyNewsFeedListImages() => jsonSchema?.DestroyNewsFeedListImages();

    public static void DownloadNewsFeedImages(bool shouldLoadInMemory) =>
        jsonSchema?.newsFeedList?.ForEach(feed => feed.DownloadImages(shouldLoadInMemory));

    private static IEnumerator PrepareNewsFeedList(
        bool shouldLoadImagesInMemory, GameBalancingPlugin.OnNewsFeedDownload? callback)
    {
        if (jsonSchema is null)
        {
            Note("PrepareNewsFeedList->>Game Variable API has been not Initialized");
            callback?.Invoke(null, false);
            yield break;
        }

        // A copy, so the caller can change the list it receives without touching the schema's own.
        List<NewsFeed> feeds = [.. jsonSchema.newsFeedList ?? []];
        // The filter is lazy: the network is asked about again before each item, and items reached
        // while offline are passed over but still handed out.
        foreach (NewsFeed feed in feeds.Where(_ => Util.IsNetworkAvailable()))
        {
            yield return feed.DownloadMissingImages(shouldLoadImagesInMemory);
        }

        callback?.Invoke(feeds, feeds.Count > 0);
    }
}
