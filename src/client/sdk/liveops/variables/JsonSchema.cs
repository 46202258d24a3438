/*
 * Turns a decoded reply into typed lists and fields, and starts the work that follows from them.
 * The constructor reads the files and the news items, and splits the files into required and
 * optional ones. After that, GameVariableAPI calls DownloadFiles and UpdateLocalNewsFeedData; the
 * latter compares the items with the list stored by the previous run. Names that would become
 * paths go through IsSafeName before an entry is built.
 */
using JsonMembers = System.Collections.Generic.Dictionary<string, object?>;

namespace Vantorra.Client.Sdk.LiveOps;

/// <summary>One reply of the game-variable service: its variables, its data files and its news items.</summary>
public class JsonSchema
{
    public const string folderDefaultCDNFilesPath = ResourceFolder + "cdn_files/";

    internal const string ResourceFolder = "QuorzenData/game_variable_api_files/";

    public readonly string status = "";
    public readonly float gameVariableVersion = -1;
    public readonly int cohortId = -1;
    /// <summary>
    /// Null if the reply has no list. The two lists below hold the same objects, so a finished
    /// download shows in both places.
    /// </summary>
    public readonly List<CDNFileInfo>? files;
    public readonly List<CDNFileInfo> requiredFiles = [];
    public readonly List<CDNFileInfo> nonRequiredFiles = [];
    public readonly List<NewsFeed>? newsFeedList;
    /// <summary>
    /// Can be set later, since GameVariableAPI fills in saved variables when the reply has none.
    /// </summary>
    public JsonMembers? gameVariables;

    public JsonSchema() => Util.CreateDirectory(NewsFeed.ImageFolder);

    /// <summary>Building the file entries stores their new tags and deletes outdated copies.</summary>
    public JsonSchema(JsonMembers reply)
        : this()
    {
        status = Util.GetStringFromJson(reply, "status", status);
        gameVariableVersion = Util.GetFloatFromJson(reply, "gameVariableVersion", gameVariableVersion);
        cohortId = Util.GetIntFromJson(reply, "cohortId", cohortId);
        gameVariables = reply.GetValueOrDefault("gameVariables") as JsonMembers;
        files = ReadFiles(reply);
        files?.ForEach(file => (file.isRequiredOnLaunch ? requiredFiles : nonRequiredFiles).Add(file));
        newsFeedList = ParseNewsFeedsFromJSON(reply);
    }

    public static string? folderLocalCDNFilesPath =>
        PlatformSuffix is { } suffix ? $"{ResourceFolder}cdn_files_{suffix}/" : null;

    /// <summary>
    /// None falls back to "android"; a platform not listed has no suffix and thus no folder of its
    /// own.
    /// </summary>
    internal static string? PlatformSuffix => DeviceInfoManager.GetPlatform() switch
    {
        Plateform.None or Plateform.Android => "android",
        Plateform.IOS => "ios",
        Plateform.Amazon => "amazon",
        _ => null,
    };

    private static string NewsFeedFile => Util.CombinePersistancePath("updated_news_feed_data.txt");

    /// <summary>The required files first; the others follow when those are all there.</summary>
    public void DownloadFiles() =>
        Download(requiredFiles.Exists(file => !file.isFileDownloaded) ? requiredFiles : nonRequiredFiles);

    /// <summary>
    /// Also tries again those optional files whose download failed, because a failure sets
    /// shouldDownloadFile again.
    /// </summary>
    public void DownloadNonRequiredFiles() => Download(nonRequiredFiles);

    /// <summary>
    /// Forgets the pictures and flags of items that changed since the last list, and stores this one.
    /// </summary>
    public void UpdateLocalNewsFeedData(bool shouldDownloadNewsFeedImages)
    {
        if (newsFeedList is null)
        {
            GameVariableAPI.Note("UpdateLocalNewsFeedData->>Latest News Feed List is Empty");
            return;
        }

        // Read before the new list overwrites the same file below, or there would be nothing to
        // compare with.
        List<NewsFeed> previous = NewsFeed.ReadAll(
            QZJsonHelper.Deserialize<List<object?>>(Util.ReadFile(NewsFeedFile))?.OfType<JsonMembers>() ?? []);
        foreach (NewsFeed feed in newsFeedList)
        {
            // Items are matched by id. If id 7 goes from version 1 to 2, its pictures and answers
            // are dropped; an id not in the old list is left alone.
            if (previous.Find(old => old.Id == feed.Id) is { } old
                && (old.Version != feed.Version || old.Language != feed.Language))
            {
                feed.ForgetStoredState();
            }
        }

        // The entries are stored as they were received, so that NewsFeed.ReadAll can read them
        // back next time.
        string? json = QZJsonHelper.Serialize(newsFeedList.ConvertAll(feed => feed.serverNewsFeedData));
        Util.WriteFile(NewsFeedFile, json, false);
        // Comes after the outdated pictures are deleted, because a picture still on disk would
        // count as downloaded and not be fetched.
        if (shouldDownloadNewsFeedImages)
        {
            newsFeedList.ForEach(feed => feed.DownloadImages(false));
        }
    }

    public void DestroyNewsFeedListImages()
    {
        if (newsFeedList is { Count: > 0 })
        {
            newsFeedList.ForEach(feed => feed.DestroyImages());
            GameVariableAPI.Note("DestroyNewsFeedListImages->>Successfully Deleted News Feed Images");
        }
    }

    /// <summary>
    /// Null if the reply is null, the key is missing or its value is no list; elements that are not
    /// objects are left out.
    /// </summary>
    internal static IEnumerable<JsonMembers>? ObjectsUnder(JsonMembers? reply, string key) =>
        (reply?.GetValueOrDefault(key) as List<object?>)?.OfType<JsonMembers>();

    /// <summary>
    /// The name is checked before the entry is built, since the CDNFileInfo constructor may already
    /// delete the file at that path.
    /// </summary>
    internal static List<CDNFileInfo>? ReadFiles(JsonMembers reply) =>
        ObjectsUnder(reply, "files")?.Where(entry => IsSafeName(Util.GetStringFromJson(entry, "name", "")))
            .Select(entry => new CDNFileInfo(entry))
            .ToList();

    /// <summary>Names from the server become paths that are written and deleted.</summary>
    internal static bool IsSafeName(string name)
    {
        bool isSafe = Util.IsPlainFileName(name);
        if (!isSafe)
        {
            QZPluginsLogs.LogImportant(
                $"{GameVariableAPI.LogPrefix}Skipping an entry: \"{name}\" is no plain file name");
        }

        return isSafe;
    }

    /// <summary>
    /// Ignores case and outer blanks, so " Yes " matches "yes". A missing key reads as an empty
    /// text and does not match.
    /// </summary>
    internal static bool Says(JsonMembers entry, string key, string word) =>
        Util.GetStringFromJson(entry, key, "").Trim().Equals(word, StringComparison.OrdinalIgnoreCase);

    private static List<NewsFeed>? ParseNewsFeedsFromJSON(JsonMembers reply)
    {
        // The accepted items end up sorted by position, lowest first.
        if (ObjectsUnder(reply, "newsFeeds") is not { } entries)
        {
            GameVariableAPI.Note("ParseNewsFeedsFromJSON->>The reply has no news feeds");
            return null;
        }

        // Two items in one position spoil the whole list.
        return Guard.Try(
            () => new SortedList<int, NewsFeed>(NewsFeed.ReadAll(entries).ToDictionary(feed => feed.Position))
                .Values.ToList(),
            logPrefix: GameVariableAPI.LogPrefix + "ParseNewsFeedsFromJSON");
    }

    /// <summary>
    /// A running download has cleared shouldDownloadFile, so calling this again does not start it
    /// twice.
    /// </summary>
    private static void Download(List<CDNFileInfo> list) =>
        list.FindAll(file => file.shouldDownloadFile).ForEach(file => QZEngineManager.Run(file.DownloadFile_Bytes()));
}
