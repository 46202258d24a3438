/*
 * Keeps pictures on disk under the MD5 of their URL, together with a saved map from entity tag to
 * URL that tells whether the server's copy is a new one. An instance binds one URL to one path;
 * the static methods create one per call and run the waiting work as routines on QZEngineManager.
 * For a cached picture the routine answers the caller first, then sends a HEAD request and
 * downloads again if the tag is unknown. The tag is recorded after the file is written. The first
 * use of the map also clears out files that have gone unread for long.
 */
using System.Collections;
using System.Net;

namespace Vantorra.Client.Sdk;

/// <summary>
/// The cache of pictures that live-ops content names by URL, one file each. A cached picture is handed out at once;
/// one that has changed on the server is fetched for the next request.
/// </summary>
public class QZImageUtil
{
    private const int DefaultDaysUnused = 15;
    private const string SingleLog = "QZImageUtil.GetImageFromUrl_Coroutine()->>";
    private const string ListLog = "QZImageUtil.DownloadImagesFromUrl_Coroutine()->>";

    private static QZPref? lastUsedPrefInstance;

    private readonly string imagePath;
    private readonly string imageUrl;
    /// <summary>
    /// Starts true so that a URL without a file goes straight to the download; the HEAD check in
    /// GetImageFromUrl_Coroutine can turn it off for a cached one.
    /// </summary>
    private bool shouldDownload = true;

    public QZImageUtil(string? imageUrl)
    {
        this.imageUrl = imageUrl ?? "";
        // A missing URL gets an empty path instead of a hash, so File.Exists answers false for it
        // and Download ends without a request.
        imagePath = this.imageUrl == "" ? "" : CacheFolder + Util.GenerateMD5FromString(imageUrl);
        QZPluginsLogs.Log("FilePath :" + imagePath);
    }

    private static string CacheFolder => DataFolder.Root + "/GameImages/";

    /// <summary>From entity tag to URL.</summary>
    private static QZPref Tags
    {
        get
        {
            if (lastUsedPrefInstance is null)
            {
                // The field must be set before the clean-up runs, because DeleteOldImages reads
                // Tags itself; the other way round the getter would call itself without end.
                lastUsedPrefInstance = new QZPref(Util.CombinePersistancePath("ImageDownloadedCache.json"));
                Guard.Try(DeleteOldImages);
            }

            return lastUsedPrefInstance;
        }
    }

    public static string? GetImagePath(string? imageUrl)
    {
        if (string.IsNullOrEmpty(imageUrl))
        {
            QZPluginsLogs.Log("QZImageUtil.GetImagePath()->>Image url is null or empty");
            return null;
        }

        string path = new QZImageUtil(imageUrl).imagePath;
        QZPluginsLogs.Log($"Returning FilePath for {imageUrl}, Path:{path}");
        return path;
    }

    /// <summary>
    /// GetImagePath gives null for a missing URL, and File.Exists answers false to null instead of
    /// throwing.
    /// </summary>
    public static bool IsImageDownloaded(string? imageUrl) => File.Exists(GetImagePath(imageUrl));

    /// <summary>The cached picture or null; never downloads.</summary>
    public static Sprite? GetImageFromUrl(string? imageUrl, bool highQuality = false, bool shouldCompress = true) =>
        new QZImageUtil(imageUrl).Load(highQuality, shouldCompress);

    public static void GetImageFromUrl(string? imageUrl, Action<Sprite?>? callback) =>
        QZEngineManager.Run(GetImageFromUrl_Coroutine(imageUrl, callback));

    public static void DownloadImagesFromUrl(string imageUrl, Action<int>? callback) =>
        DownloadImagesFromUrl([imageUrl], callback);

    public static void DownloadImagesFromUrl(List<string>? imagesUrlList, Action<int>? callback) =>
        QZEngineManager.Run(DownloadImagesFromUrl_Coroutine(imagesUrlList, callback));

    /// <summary>Fetches, one after another, those not yet cached; the callback gets how many are cached now.</summary>
    public static IEnumerator DownloadImagesFromUrl_Coroutine(List<string>? imageUrlList, Action<int>? callback)
    {
        int count = 0;
        // ConvertAll builds the entries before the first wait, so later changes to the caller's
        // list do not disturb the loop. A null list leads to a count of 0.
        foreach (QZImageUtil entry in imageUrlList?.ConvertAll(url => new QZImageUtil(url)) ?? [])
        {
            if (!Util.IsFileExist(entry.imagePath))
            {
                yield return entry.Download(ListLog);
            }

            // Looks at the disk again instead of relying on the download's outcome. Of three URLs,
            // one cached, one fetched and one failing, the count is 2; a URL listed twice counts
            // twice.
            count += Util.IsFileExist(entry.imagePath) ? 1 : 0;
        }

        callback?.Invoke(count);
    }

    public static void DeleteImage(string? url)
    {
        string path = new QZImageUtil(url).imagePath;
        if (Util.IsFileExist(path))
        {
            QZPluginsLogs.Log(
                $"QZImageUtil.DeleteImage->>IsFileDeleted for url: {url}, result: {Util.DeleteFile(path)}");
        }
    }

    public string GetImagePath() => imagePath;

    private static IEnumerator GetImageFromUrl_Coroutine(string? imageUrl, Action<Sprite?>? callback)
    {
        var entry = new QZImageUtil(imageUrl);
        if (File.Exists(entry.imagePath))
        {
            callback?.Invoke(entry.Load());
            // The caller has its answer now. Clearing the callback turns the last line into a
            // no-op, which also skips that Load, so a fresh download is stored without a second
            // call.
            callback = null;
            WebCall head = WebCall.Head(entry.imageUrl).Send();
            yield return head;
            entry.shouldDownload = IsFileChangedOnServer(head);
            string finding = entry.shouldDownload ? "on Server, will download" : "in Cache";
            QZPluginsLogs.Log($"{SingleLog}Found Updated file {finding}, Url: {imageUrl}");
        }

        if (entry.shouldDownload)
        {
            yield return entry.Download(SingleLog);
        }

        callback?.Invoke(entry.Load());
    }

    /// <summary>
    /// Decides in favour of the cached file when in doubt: a failed request or an answer without an
    /// ETag counts as unchanged.
    /// </summary>
    private static bool IsFileChangedOnServer(WebCall head)
    {
        if (!head.Succeeded)
        {
            return false;
        }

        if (string.IsNullOrEmpty(head.ResponseHeader("ETag")))
        {
            QZPluginsLogs.Log("QZImageUtils.IsFileChangedOnServer()->>Problem in reading Etag from ResponseHeader");
            return false;
        }

        string tag = NetworkUtil.GetServerETag(head);
        QZPluginsLogs.Log("Server Etag: " + tag);
        // With a usable tag, the picture is new if that tag was never recorded. Without one the
        // test falls back to the URL, and any entry that holds it means unchanged.
        bool isChanged = tag == "" ? !Tags.GetDictionary.ContainsValue(head.Url) : !Tags.HasKey(tag);
        QZPluginsLogs.Log("IsEtag Changed: " + isChanged);
        return isChanged;
    }

    private static void UpdateFileInfoInPref(WebCall download)
    {
        string key = NetworkUtil.GetServerETag(download);
        if (key == "")
        {
            QZPluginsLogs.Log("QZImageUtil.UpdateFileInfoInPref()->>Etag is null for Url: " + download.Url);
            // The time stands in as a unique key, so that the URL is still recorded as a value,
            // which is what the fallback in IsFileChangedOnServer searches for.
            key = Util.GetMilliSeconds(Clock.LocalNow).ToString();
        }

        Tags.PutValue(key, download.Url);
    }

    /// <summary>
    /// Decodes the bytes just to see whether that works; the using declaration releases the decoded
    /// picture on return.
    /// </summary>
    private static bool IsPicture(byte[] bytes)
    {
        using Sprite? picture = Util.ToTexture(bytes, "download");
        return picture is not null;
    }

    private static void DeleteOldImages()
    {
        int days = Util.ConvertStringToInt(PluginsManager.GetVariableValue("QZ_IMAGE_DAYS_DIFF_TO_DELETE"), 0);
        // A configured value of zero or less falls back to the default, so it cannot empty the
        // cache.
        days = days > 0 ? days : DefaultDaysUnused;
        foreach (string file in Util.SearchFileAtPath(CacheFolder, "*", SearchOption.TopDirectoryOnly) ?? [])
        {
#pragma warning disable RS0030 // The file system keeps its times by the wall clock, not the game's.
            // Days drops the fraction and the comparison is strict: with a limit of 15, a file
            // goes once 16 full days have passed since its last access.
            if ((DateTime.UtcNow - File.GetLastAccessTimeUtc(file)).Days > days)
#pragma warning restore RS0030
            {
                // The file's tag entry is not removed here. That does not block a later fetch,
                // since a missing file is downloaded without asking the tags.
                Util.DeleteFile(file);
            }
        }

        Tags.Save();
    }

    private Sprite? Load(bool highQuality = false, bool shouldCompress = true) =>
        Util.LoadTextureFromFile(imagePath, highQuality, shouldCompress);

    private IEnumerator Download(string logPrefix)
    {
        if (imageUrl == "")
        {
            yield break;
        }

        QZPluginsLogs.Log($"{logPrefix}Didnot find image in Cache, Now Downloading, Url: {imageUrl}");
        WebCall download = WebCall.Get(imageUrl).Send();
        yield return download;
        // Other statuses, even successful ones such as 204, save nothing and leave an existing
        // file in place.
        if (download.Status == (int)HttpStatusCode.OK)
        {
            SaveImageToDisk(download);
        }
        else
        {
            QZPluginsLogs.Log($"{logPrefix}Error in downloading file, Error: {download.Error ?? "null"}"
                + $"StatusCode: {download.Status}");
        }
    }

    /// <summary>
    /// Each refusal leaves both the old file and the tags as they were, so a later request can try
    /// again.
    /// </summary>
    private void SaveImageToDisk(WebCall download)
    {
        if (download.Bytes.Length == 0)
        {
            QZPluginsLogs.Log("QZImageUtil.SaveImageToDisk()->>bytes are null or empty, filePath=" + imagePath);
        }
        else if (!IsPicture(download.Bytes))
        {
            // A cached file is never fetched again while its tag stands, so an error page must not become one.
            QZPluginsLogs.Log("QZImageUtil.SaveImageToDisk()->>The download is no picture, Url: " + imageUrl);
        }
        else if (Util.WriteFile(imagePath, download.Bytes))
        {
            // Only now: a tag without its picture would let the old one pass as current.
            UpdateFileInfoInPref(download);
        }
    }
}
