/*
 * Holds one news item read from a reply, the player's stored answers about it, and its pictures on
 * disk and in memory. ReadAll builds the items, and each constructor creates the folder for its
 * pictures. Picture does the fetching, saving and loading; the public methods pass calls on to one
 * picture or all three. The answers are kept in the preferences under the item's name, while the
 * pictures are kept under its id and language, so the two are found and cleared separately.
 */
using System.Collections;
using JsonMembers = System.Collections.Generic.Dictionary<string, object?>;

namespace Vantorra.Client.Sdk.LiveOps;

/// <summary>One promotional item of the first-generation news feed, with its three pictures.</summary>
public class NewsFeed
{
    public const string KEY_FEED_ID = "feedId";
    public const string KEY_FEED_VERSION = "feedVersion";
    public const string KEY_FEED_NAME = "feedName";
    public const string KEY_FEED_POSITION = "position";
    public const string KEY_URL_THUMBNAIL = "urlThumbnail";
    public const string KEY_URL_BANNER = "urlBanner";
    public const string KEY_URL_PREVIEW = "urlPreview";
    public const string KEY_LANGUAGE = "language";
    public const string KEY_IS_EXTERNAL_URL = "isExternalURL";
    public const string KEY_CALL_OF_ACTION = "callOfAction";
    public const string KEY_IS_NEWS_FEED_NEW = "isNew";
    public const string FILE_NAME_BANNER = "banner";
    public const string FILE_NAME_THUMBNAIL = "thumbnail";
    public const string FILE_NAME_PREVIEW = "preview";

    /// <summary>
    /// The entry as received, kept so that JsonSchema can write it to disk for the next comparison.
    /// </summary>
    internal readonly JsonMembers serverNewsFeedData;

    private readonly string newsFeedLocalDataFolder;
    private readonly Picture banner;
    private readonly Picture thumbnail;
    private readonly Picture preview;

    private NewsFeed(JsonMembers entry)
    {
        serverNewsFeedData = entry;
        // A missing id reads as -1.
        Id = Util.ConvertStringToInt(Text(KEY_FEED_ID, "-1"), 0);
        Position = Util.ConvertStringToInt(Text(KEY_FEED_POSITION, "-1"), 0);
        Version = Util.ConvertStringTo(Text(KEY_FEED_VERSION, "-1"), 0f);
        Name = Text(KEY_FEED_NAME);
        CallOfAction = Text(KEY_CALL_OF_ACTION);
        Language = LanguageOf(entry);
        IsExternalUrl = JsonSchema.Says(entry, KEY_IS_EXTERNAL_URL, "yes");
        IsNewsFeedNew = JsonSchema.Says(entry, KEY_IS_NEWS_FEED_NEW, "yes");
        // Name must be set before this, as the key is built from it.
        CanShow = QZPlayerPref.GetValue(CanShowKey) is null;
        // Item 7 in "en" with a banner address ending in .png gets the file 7/en/banner.png below
        // the image folder.
        newsFeedLocalDataFolder = $"{ImageFolder}{Id}/{Language}/";
        Util.CreateDirectory(newsFeedLocalDataFolder);
        banner = NewPicture(FILE_NAME_BANNER, Text(KEY_URL_BANNER));
        thumbnail = NewPicture(FILE_NAME_THUMBNAIL, Text(KEY_URL_THUMBNAIL));
        preview = NewPicture(FILE_NAME_PREVIEW, Text(KEY_URL_PREVIEW));

        string Text(string key, string absent = "") => Util.GetStringFromJson(entry, key, absent);

        Picture NewPicture(string baseName, string url) =>
            new(url, newsFeedLocalDataFolder + getFileName(baseName, url));
    }

    public int Id { get; }
    public int Position { get; }
    public float Version { get; }
    public string Name { get; }
    public string CallOfAction { get; }
    public string Language { get; }
    public bool IsExternalUrl { get; }
    public bool IsNewsFeedNew { get; private set; }

    /// <summary>At the next start, any stored answer hides the item.</summary>
    public bool CanShow { get; private set; }

    public string UrlBanner => banner.Url;
    public string UrlThumbnail => thumbnail.Url;
    public string UrlPreview => preview.Url;
    public Sprite? TextureBanner => banner.Texture;
    public Sprite? TextureThumbnail => thumbnail.Texture;
    public Sprite? TexturePreview => preview.Texture;

    internal static string ImageFolder => Util.CombinePersistancePath("News_Feeds_Images/");

    /// <summary>
    /// Built from the name and not the id, so items with the same name share their answers.
    /// </summary>
    private string IsNewKey => Name + "_isNew";
    private string CanShowKey => Name + "_canShow";
    private List<Picture> Pictures => [banner, thumbnail, preview];

    /// <summary>
    /// Takes the text after the last dot, in lower case only. Both "a.PNG" and "a.png?x=1"
    /// therefore give the ending "jpg", as does an empty address.
    /// </summary>
    public static string getFileName(string baseName, string url) =>
        $"{baseName}.{(url.Split('.')[^1] is ("jpg" or "jpeg" or "png") and var ending ? ending : "jpg")}";

    /// <summary>
    /// Starts the three pictures without waiting for them. One already on disk is not fetched
    /// again, but is still loaded if that is asked for.
    /// </summary>
    public void DownloadImages(bool shouldLoadInMemory)
    {
        GameVariableAPI.Note("Downloading Images for News Feed ID: " + Id);
        Pictures.ForEach(picture => QZEngineManager.Run(picture.DownloadImage(shouldLoadInMemory)));
    }

    public void DownloadBannerImage(bool load) => QZEngineManager.Run(banner.DownloadImage(load));

    public void DownloadThumbnailImage(bool load) => QZEngineManager.Run(thumbnail.DownloadImage(load));

    public void DownloadPreviewImage(bool load) => QZEngineManager.Run(preview.DownloadImage(load));

    public bool IsBannerImageDownloaded() => banner.IsDownloaded;

    public bool IsThumbnailImageDownloaded() => thumbnail.IsDownloaded;

    public bool IsPreviewImageDownloaded() => preview.IsDownloaded;

    /// <summary>
    /// Reads the file anew on each call and does not keep the result in TextureBanner, so
    /// DestroyImages does not free it; that is left to the caller.
    /// </summary>
    public Sprite? GetBannerImage() => banner.Load();

    public Sprite? GetThumbnailImage() => thumbnail.Load();

    public Sprite? GetPreviewImage() => preview.Load();

    /// <summary>The server's "new" counts the first time only; after that the stored answer does.</summary>
    public void ManageIsNewFlag()
    {
        // If the server says "yes" and nothing is stored, "yes" is stored and the item is new.
        // Once "no" is stored, the server's "yes" changes nothing. Without either, the item is not
        // new.
        if (IsNewsFeedNew && !QZPlayerPref.HasKey(IsNewKey))
        {
            SetIsNewFlag(true);
        }

        IsNewsFeedNew = QZPlayerPref.GetString(IsNewKey) == "yes";
    }

    public void SetIsNewFlag(bool isNew)
    {
        QZPlayerPref.SetString(IsNewKey, isNew ? "yes" : "no");
        IsNewsFeedNew = isNew;
    }

    public void SetCanShowFlag(bool canShow)
    {
        QZPlayerPref.SetString(CanShowKey, canShow ? "yes" : "no");
        CanShow = canShow;
        // Frees the pictures in memory; their files stay on disk.
        if (!canShow)
        {
            DestroyImages();
            GameVariableAPI.Note("Destroy Images for News Feed: " + Name);
        }
    }

    public void DeleteStoredIsNewFlagValue() => QZPlayerPref.DeleteKey(IsNewKey);

    public void Reset_CanShowFlag()
    {
        // The key is deleted rather than set to "yes", because any stored value would hide the
        // item at the next start.
        QZPlayerPref.DeleteKey(CanShowKey);
        CanShow = true;
    }

    /// <summary>
    /// The language becomes a folder name, so an entry whose language is no plain file name is
    /// skipped before its constructor creates that folder.
    /// </summary>
    internal static List<NewsFeed> ReadAll(IEnumerable<JsonMembers> entries) =>
        [.. entries.Where(entry => JsonSchema.IsSafeName(LanguageOf(entry))).Select(entry => new NewsFeed(entry))];

    /// <summary>
    /// Lazy, so whether a picture is on disk is checked when its turn comes. Those already there
    /// are passed over, also when loading into memory is asked for.
    /// </summary>
    internal IEnumerator DownloadMissingImages(bool shouldLoadInMemory) =>
        Pictures.Where(picture => !picture.IsDownloaded)
            .Select(picture => picture.DownloadImage(shouldLoadInMemory))
            .GetEnumerator();

    internal void DestroyImages() => Pictures.ForEach(picture => picture.Release());

    internal void ForgetStoredState()
    {
        // Removes the item's folder with the pictures of all its languages. Guarded, so that the
        // flags below are reset even if deleting fails.
        Guard.Try(() => Directory.Delete(ImageFolder + Id, recursive: true));
        DeleteStoredIsNewFlagValue();
        Reset_CanShowFlag();
    }

    private static string LanguageOf(JsonMembers entry) => Util.GetStringFromJson(entry, KEY_LANGUAGE, "en");

    /// <summary>
    /// The file on disk decides whether the picture counts as downloaded; Texture is a separate
    /// copy in memory that can be freed and loaded again.
    /// </summary>
    private sealed class Picture(string url, string path)
    {
        public string Url => url;
        public Sprite? Texture { get; private set; }
        public bool IsDownloaded => File.Exists(path);

        public Sprite? Load() => Util.LoadTextureFromFile(path);

        public void Release()
        {
            Util.DestroyTexture(Texture);
            // Cleared so that nobody is handed the destroyed texture.
            Texture = null;
        }

        public IEnumerator DownloadImage(bool shouldLoadInMemory)
        {
            if (!IsDownloaded)
            {
                // If no image comes back, no file is written, and the next call tries again.
                yield return NetworkUtil.DownloadImage(url, (image, _) => Save(image), GameVariableAPI.LogPrefix);
            }

            if (shouldLoadInMemory)
            {
                // If the file cannot be loaded, the texture already in memory is kept.
                Texture = Load() ?? Texture;
            }
        }

        private void Save(Sprite? image)
        {
            if (image is not null)
            {
                // Guarded, so that the fetched image is freed even if saving fails. The copy to
                // show is loaded from the file afterwards.
                Guard.Try(() => Util.SaveTextureInLocalStorage(image, path));
                Util.DestroyTexture(image);
            }
        }
    }
}
