/*
 * Synchronises the saved news list with the news service and hands copies to callers. An exchange
 * reads the local file, posts the ids and versions it holds, then decodes the answer, drops
 * deleted entries, merges, sorts, saves and starts picture downloads. The result lives in the
 * static finalList, which stays null until an answer has been decoded and survives later failures.
 * Initialize starts one exchange and clears out files that have long gone unused.
 */
using System.Collections;
using static Vantorra.Client.Sdk.LiveOps.LiveOpsService;

namespace Vantorra.Client.Sdk.LiveOps.NewsFeedPlugin;

/// <summary>Keeps the device's list of news in step with the news service.</summary>
public static class NewsFeedManager
{
    private const string RefreshLog = "NewsFeedManager.RefreshNewsFeedList()->>";
    private const string ReadLog = "NewsFeedManager.GetLocalSavedNewsFeeds()->>";
    private const string SaveLog = "NewsFeedManager.SaveNewsFeedDataToLocalStorage()->>";
    /// <summary>
    /// Counted from a file's last access, not from its download.
    /// </summary>
    private const int DaysKeptUnused = 15;

    /// <summary>
    /// Holds the stored entries themselves, including those with canShow false; callers receive
    /// filtered copies.
    /// </summary>
    private static List<NewsFeed>? finalList;

    public delegate void OnNewsFeedUpdateProcessComplete(List<NewsFeed>? newsFeeds);

    private static string ListPath => GetNewsFeedFolderPath() + "/LocalNewsFeedData.txt";

    public static void Initialize()
    {
        // Runs without a callback: the aim is to fill finalList and the file, not to report to
        // anyone.
        GetUpdatedNewsFeedList(null);
        Guard.Try(DeleteNewsFeedImages);
    }

    /// <summary>The callback comes whatever the outcome; its list is none until an exchange has succeeded.</summary>
    public static void GetUpdatedNewsFeedList(OnNewsFeedUpdateProcessComplete? callback) =>
        QZEngineManager.Run(ReadServerNewsFeedData(GetLocalSavedNewsFeeds(), callback));

    public static string GetNewsFeedFolderPath() => PluginsManager.GetQZPluginsDataFolderPath() + "/NewsFeedData/";

    public static void SaveNewsFeedDataToLocalStorage()
    {
        // Before the first decoded answer there is nothing to save, and returning here keeps the
        // list file of an earlier session from being overwritten.
        if (finalList is null)
        {
            QZPluginsLogs.Log(SaveLog + "Final List is Empty, Cannot save News Feed list to local Storage");
            return;
        }

        SaveNewsFeedDataToLocalStorage(finalList);
    }

    public static void SaveNewsFeedDataToLocalStorage(List<NewsFeed>? list)
    {
        if (QZJsonHelper.Serialize(list) is not { Length: > 0 } json)
        {
            QZPluginsLogs.Log(
                SaveLog + (list is null ? "News Feed List is null or empty" : "News Feed Json Data is null or empty"));
            return;
        }

        bool isWritten = Util.WriteFile(ListPath, json, false);
        QZPluginsLogs.Log($"{SaveLog}News Feed Data write to file, Result: {isWritten}");
    }

    /// <summary>Changes a caller's copy and the stored entry with its id alike.</summary>
    internal static void Change(NewsFeed copy, Action<NewsFeed> change)
    {
        // The caller's object is a copy, so the same change is applied a second time to the stored
        // entry found by id. Without that, the flag would be lost when the list is saved.
        change(copy);
        if (finalList?.Find(entry => entry.feedId == copy.feedId) is { } stored)
        {
            change(stored);
        }

        SaveNewsFeedDataToLocalStorage();
    }

    /// <summary>
    /// Copies are made after filtering, so callers can edit their entries without touching
    /// finalList. Null means that no exchange has succeeded yet.
    /// </summary>
    private static List<NewsFeed>? GetNewsFeedList() =>
        finalList?.FindAll(entry => entry.canShow).ConvertAll(entry => new NewsFeed(entry));

    private static List<NewsFeed> GetLocalSavedNewsFeeds()
    {
        string? json = Util.ReadFile(ListPath);
        if (string.IsNullOrEmpty(json))
        {
            QZPluginsLogs.Log(
                ReadLog + (json is null ? $"File Not Exist, path: {ListPath}" : "Llocal Json Data is Null or empty: "));
        }

        // Keeps the first entry for an id. GetPostDataSendToServer builds a dictionary keyed by
        // id, and a second entry with id 7 would make it throw.
        return [.. Present(QZJsonHelper.Deserialize<List<NewsFeed>>(json)).Distinct(new NewsFeedComparer())];
    }

    /// <summary>
    /// Tells the service what the device holds: an entry with id 7 and version "3" is sent as "7":
    /// "3" under newsFeedsOnDevice.
    /// </summary>
    private static string GetPostDataSendToServer(List<NewsFeed> local) => Json(
        ("gameId", Project.GameId),
        ("deviceId", DeviceId),
        ("language", DeviceInfoManager.GetLanguage()),
        ("newsFeedsOnDevice", local.ToDictionary(entry => entry.feedId.ToString(), entry => entry.feedVersion)),
        ("newsfeedIds", null));

    private static IEnumerator ReadServerNewsFeedData(List<NewsFeed> local, OnNewsFeedUpdateProcessComplete? callback)
    {
        float start = Clock.RealTime;
        string body = GetPostDataSendToServer(local);
        QZPluginsLogs.Log($"{RefreshLog}Url: {Project.newsFeedPluginUrl}, Data: {body}");
        WebCall call = Post(Project.newsFeedPluginUrl, body);
        yield return call;
        QZPluginsLogs.Log($"{RefreshLog}Time taken: {(Clock.RealTime - start) * 1000:0} ms, failed: {!call.Succeeded}");
        // An answer that cannot be decoded skips the whole update, so finalList and the file keep
        // their earlier state.
        if (Decode(call.Text) is { } reply)
        {
            // Deletion must precede the merge, which would otherwise carry the removed local
            // entries over. With local 1, 2, 3, deleted 2 and received 3, 4, the merge gives 3, 4,
            // 1 before sorting.
            RemoveDeletedNewsFeeds(local, reply.DeletedNewsFeed ?? []);
            finalList = SortNewsFeedList(MergeNewsFeedData(reply.NewsFeeds, local));
            SaveNewsFeedDataToLocalStorage();
            // Started after the save and not awaited, so the callback may come before the pictures
            // are there.
            DownloadImagesForNewsFeeds(finalList);
        }

        if (callback is null)
        {
            QZPluginsLogs.Log(RefreshLog + "Callback Method in Null");
        }

        // Also reached after a failure; the caller then gets the list of the last successful
        // exchange, or null if there was none.
        callback?.Invoke(GetNewsFeedList());
    }

    /// <summary>
    /// Returns null for an empty or unreadable answer, which ReadServerNewsFeedData takes as no
    /// update.
    /// </summary>
    private static ServerResponse? Decode(string answer)
    {
        if (answer == "")
        {
            QZPluginsLogs.Log(RefreshLog + "ServerData is Null or Empty: ");
            return null;
        }

        // The steps undo the encoding from the outside in: Base64 text to bytes, then decryption,
        // then decompression.
        string? json =
            Guard.Try(() => Util.DecompressToString(CryptoUtil.DecryptBytes(Convert.FromBase64String(answer))));
        if (string.IsNullOrEmpty(json))
        {
            QZPluginsLogs.Log($"{RefreshLog}Error in Decrypting server response: {answer}");
            return null;
        }

        QZPluginsLogs.SaveServerResponse("NewsFeedServerResponse.txt", json);
        return new ServerResponse(json);
    }

    private static void RemoveDeletedNewsFeeds(List<NewsFeed> local, List<int> ids) =>
        local.RemoveAll(entry => ids.Contains(entry.feedId));

    /// <summary>
    /// Union keeps the first entry it meets for an id, so received entries must come first. A
    /// received entry replaces the local one as a whole, its isNew and canShow flags included.
    /// </summary>
    private static IEnumerable<NewsFeed> MergeNewsFeedData(List<NewsFeed>? received, List<NewsFeed> local) =>
        Present(received).Union(local, new NewsFeedComparer());

    /// <summary>
    /// The sort is stable, so entries with equal positions keep the merge order, received before
    /// local.
    /// </summary>
    private static List<NewsFeed> SortNewsFeedList(IEnumerable<NewsFeed> entries) =>
        [.. entries.OrderBy(entry => entry.position)];

    /// <summary>
    /// Conditional entries are left for a caller to load through DownloadImages when needed.
    /// </summary>
    private static void DownloadImagesForNewsFeeds(List<NewsFeed> entries) =>
        entries.FindAll(entry => !entry.isConditional).ForEach(entry => entry.DownloadImages());

    private static void DeleteNewsFeedImages()
    {
        var folder = new DirectoryInfo(GetNewsFeedFolderPath());
        // A folder that does not exist yet gives an empty loop instead of an exception.
        foreach (FileInfo file in folder.Exists ? folder.GetFiles() : [])
        {
            // A file last read 16 days ago goes, one at exactly 15 days stays. A deleted picture
            // whose entry is still listed and not conditional is downloaded again by the next
            // successful exchange.
            if (Clock.UtcNow - file.LastAccessTimeUtc > TimeSpan.FromDays(DaysKeptUnused))
            {
                file.Delete();
            }
        }
    }
}
