/*
 * Describes one news entry and handles its three pictures, which are stored in the news folder
 * under a digest of their address. Downloads run as coroutines and write files; the image getters
 * read those files and fetch nothing. NewsFeedManager owns the stored list and gives callers
 * copies made by DeepClone. A flag therefore has to be changed through its setter, which updates
 * the copy and the stored entry and saves the list.
 */
using System.Collections;

namespace Vantorra.Client.Sdk.LiveOps.NewsFeedPlugin;

/// <summary>One entry of the news feed. Callers hold copies; the two flag setters reach the stored list.</summary>
public sealed class NewsFeed()
{
    private const string DownloadLog = "NewsFeed.DownloadImage()->>";

    public int feedId;
    public int position;
    /// <summary>
    /// Sent back to the service beside the id, as the version this device holds.
    /// </summary>
    public string? feedVersion;
    public string? feedName;
    public string? urlThumbnail;
    public string? urlBanner;
    public string? urlPreview;
    public string? callOfAction;
    public string? language;
    public bool isExternalURL;
    public bool isNew;

    /// <summary>Its pictures are not downloaded in advance.</summary>
    public bool isConditional;

    public bool isDeleted;
    public bool isChangedOnServer;
    /// <summary>
    /// Starts as true, so an entry whose JSON lacks it is shown. NewsFeedManager leaves entries
    /// with false out of the lists it hands to callers.
    /// </summary>
    public bool canShow = true;

    /// <summary>
    /// If the text yields no entry, DeepClone gets null and the defaults stay.
    /// </summary>
    public NewsFeed(string? json) : this() => DeepClone(QZJsonHelper.Deserialize<NewsFeed>(json));

    public NewsFeed(NewsFeed other) : this() => DeepClone(other);

    /// <summary>
    /// Null and empty addresses are dropped, so an entry without a banner simply has fewer pictures
    /// to download or delete.
    /// </summary>
    private List<string> PictureUrls =>
        [.. new[] { urlBanner, urlPreview, urlThumbnail }.OfType<string>().Where(url => url != "")];

    /// <summary>
    /// Saving, loading and deleting all use this mapping, so one address leads to one file. Without
    /// a digest the result is an empty path.
    /// </summary>
    public static string GetFilePath(string? url)
    {
        if (Util.GenerateMD5FromString(url) is { Length: > 0 } digest)
        {
            return $"{NewsFeedManager.GetNewsFeedFolderPath()}/{digest}";
        }

        QZPluginsLogs.Log($"{DownloadLog}Unable to create md5 from url: {url}");
        return "";
    }

    /// <summary>Copies the other entry into this one.</summary>
    public NewsFeed DeepClone(NewsFeed? other)
    {
        // Null leaves this entry unchanged. A field added to the class must be copied here as
        // well, or callers' copies will carry its default. Strings are immutable, so sharing them
        // does not tie the copies together.
        if (other is not null)
        {
            (feedId, position, feedVersion, feedName) =
                (other.feedId, other.position, other.feedVersion, other.feedName);
            (urlThumbnail, urlBanner, urlPreview) = (other.urlThumbnail, other.urlBanner, other.urlPreview);
            (callOfAction, language, isExternalURL) = (other.callOfAction, other.language, other.isExternalURL);
            (isNew, isConditional, isDeleted) = (other.isNew, other.isConditional, other.isDeleted);
            (isChangedOnServer, canShow) = (other.isChangedOnServer, other.canShow);
        }

        return this;
    }

    public void SetIsNewFlag(bool value) => NewsFeedManager.Change(this, entry => entry.isNew = value);

    public void SetCanShowFlag(bool value) => NewsFeedManager.Change(this, entry => entry.canShow = value);

    public Sprite? GetThumbnailImage(bool highQuality, bool shouldCompress) =>
        Load(urlThumbnail, highQuality, shouldCompress);

    public Sprite? GetBannerImage(bool highQuality, bool shouldCompress) =>
        Load(urlBanner, highQuality, shouldCompress);

    public Sprite? GetPreviewImage(bool highQuality, bool shouldCompress) =>
        Load(urlPreview, highQuality, shouldCompress);

    public bool IsThumbnailImageDownloaded() => Util.IsFileExist(GetFilePath(urlThumbnail));

    public bool IsBannerImageDownloaded() => Util.IsFileExist(GetFilePath(urlBanner));

    public bool IsPreviewImageDownloaded() => Util.IsFileExist(GetFilePath(urlPreview));

    /// <summary>
    /// Starts one coroutine per picture and does not wait for them; the IsDownloaded checks tell
    /// when a file is there.
    /// </summary>
    public void DownloadImages() => PictureUrls.ForEach(url => QZEngineManager.Run(DownloadImage(url)));

    /// <summary>
    /// Removes files by address, so another entry that uses the same address loses its picture too.
    /// </summary>
    public void DeleteImages() => PictureUrls.ForEach(url => Util.DeleteFile(GetFilePath(url)));

    public override string? ToString() => QZJsonHelper.Serialize(this);

    private static Sprite? Load(string? url, bool highQuality, bool shouldCompress) =>
        Util.LoadTextureFromFile(GetFilePath(url), highQuality, shouldCompress);

    private static IEnumerator DownloadImage(string url)
    {
        string path = GetFilePath(url);
        QZPluginsLogs.Log($"{DownloadLog}FilePath: {path}");
        // The name depends on the address alone, so a file already there is kept and a picture is
        // fetched anew when its address changes.
        if (Util.IsFileExist(path))
        {
            QZPluginsLogs.Log(DownloadLog + "File Already Exist, will not downlaod file");
            yield break;
        }

        WebCall call = WebCall.Get(url).Send();
        yield return call;
        // The file is written only after a successful call, so an error reply does not end up as a
        // picture and block later downloads.
        bool isSaved = call.Succeeded && Util.WriteFile(path, call.Bytes);
        QZPluginsLogs.Log(DownloadLog + (call.Succeeded
            ? $"FileSaved for Url: {url}, result: {isSaved}"
            : $"Error in downloading file, Error: {call.Error}"));
    }
}
