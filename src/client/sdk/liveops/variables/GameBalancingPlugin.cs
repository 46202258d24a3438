/*
 * Passes requests for remote variables and data files on to GameVariableAPI and tells listeners
 * how far the downloads have come. Initialize sets the language, starts the fetch and then stores
 * the build version, in that order. When a download has ended, CDNFileInfo calls AnnounceDownload,
 * which raises the events and starts the optional files once the required ones are there. The
 * state of the files lives in GameVariableAPI.jsonSchema; this class keeps two flags and the
 * listeners.
 */
namespace Vantorra.Client.Sdk.LiveOps;

/// <summary>
/// The public face of the remote game variables and data files. Until it is initialised, which this game never does,
/// a variable is null and a file is the copy among the app's resources.
/// </summary>
public static class GameBalancingPlugin
{
    private const string BuildVersionKey = "qz_plugin_game_balancing_build_version";

    /// <summary>
    /// Set by GameVariableAPI when it takes up a reply, and by AnnounceDownload when a later
    /// download completes the set.
    /// </summary>
    internal static bool isAllRequiredFilesDownload;

    /// <summary>
    /// Turns true when the initialisation calls back, even if no data could be loaded, so it is no
    /// proof that variables exist.
    /// </summary>
    private static bool isInitialized;

    public delegate void OnNewsFeedDownload(List<NewsFeed>? newsFeeds, bool hasItems);

    public static event Action? OnGameBalancingInitializeComplete;

    /// <summary>
    /// Not raised when the required files were on disk already, because no required download ends
    /// then; a listener has to look at IsAllRequiredFilesDownload as well.
    /// </summary>
    public static event Action? OnAllRequiredFilesDownloadComplete;

    /// <summary>Raised with the file's name.</summary>
    public static event Action<string>? OnFileDownloadComplete;

    public static bool IsInitialized => isInitialized;

    public static bool IsAllRequiredFilesDownload => isAllRequiredFilesDownload;

    /// <summary>The callback comes whatever the outcome; the listed files are downloaded after it.</summary>
    public static void Initialize(
        string? language, bool shouldDownloadNewsFeedImages, Action? callback, bool isNewsFeedsEnabled)
    {
        DeviceInfoManager.language = language;
        GameVariableAPI.Initialize(GameVariableAPI.GameId, GameVariableAPI.ServiceUrl,
            shouldDownloadNewsFeedImages, OnDone, isNewsFeedsEnabled);
        // Stored after the call above, which compares the old value with the running build to
        // decide whether to seed the version tags. Stored earlier, a new build would look
        // unchanged.
        QZPlayerPref.SetString(BuildVersionKey, DeviceInfoManager.GetBuildVersion());

        void OnDone()
        {
            isInitialized = true;
            // Guarded, so that a listener that throws does not keep the callback from coming.
            Guard.Try(() => OnGameBalancingInitializeComplete?.Invoke(), GameVariableAPI.LogPrefix);
            callback?.Invoke();
        }
    }

    /// <summary>False while the preferences cannot be read, since the stored version is not known then.</summary>
    public static bool IsBuildVersionChanged() =>
        QZPlayerPref.GetString(BuildVersionKey, "-1") != DeviceInfoManager.GetBuildVersion()
        && !QZPlayerPref.IsFileUnread;

    public static bool IsAllRequiredFilesDownloadComplete() => AreDownloaded(GameVariableAPI.GetAllRequiredFilesInfo());

    public static bool IsAllFilesDownloaded() => AreDownloaded(GameVariableAPI.GetAllFilesInfo());

    /// <summary>
    /// The flag is set when the entry is read and means that no valid local copy was left. The
    /// download does not clear it, and an unlisted name gives false.
    /// </summary>
    public static bool IsFileChangeOnServer(string fileName) =>
        GameVariableAPI.GetFileInfo(fileName) is { isFileChangedOnServer: true };

    public static void IsAnyRequiredFileChangeOnServer(Action<bool>? callback) =>
        GameVariableAPI.IsAnyRequiredFileChangeOnServer(callback);

    public static void DownloadNonRequiredFiles() => GameVariableAPI.jsonSchema?.DownloadNonRequiredFiles();

    public static string? GetVariableValue(string name) => GameVariableAPI.GetVariableValue(name);

    public static T GetVariableValue<T>(string name, T defValue) =>
        Util.ConvertStringTo(GetVariableValue(name), defValue);

    public static string? GetFileData(string fileName, bool isLocalFileEncrypted) =>
        GameVariableAPI.GetFileData(fileName, isLocalFileEncrypted);

    public static byte[]? GetFileData_Bytes(string fileName, bool isLocalFileEncrypted) =>
        GameVariableAPI.GetFileData_Bytes(fileName, isLocalFileEncrypted);

    public static void GetFileData_Asynchronous(
        string fileName, Action<string?>? callback, bool isLocalFileEncrypted) =>
        GameVariableAPI.GetFileData_Asynchronous(fileName, callback, isLocalFileEncrypted);

    public static void GetFileData_Asynchronous_Bytes(
        string fileName, Action<byte[]?>? callback, bool isLocalFileEncrypted) =>
        GameVariableAPI.GetFileData_Asynchronous_Bytes(fileName, callback);

    /// <summary>
    /// The wrapping lambda is not null even if the callback is, so the file is still read then, and
    /// its text is dropped unparsed.
    /// </summary>
    public static void GetFileData_Asynchronous<T>(string fileName, Action<T?>? callback, bool isLocalFileEncrypted) =>
        GameVariableAPI.GetFileData_Asynchronous(
            fileName, json => callback?.Invoke(QZJsonHelper.Deserialize<T>(json)), isLocalFileEncrypted);

    public static void GetFileData_Asynchronous_Bytes<T>(
        string fileName, Action<T?>? callback, bool isLocalFileEncrypted) =>
        GameVariableAPI.GetFileData_Asynchronous_Bytes(
            fileName, json => callback?.Invoke(QZJsonHelper.DeserializeObject_Bytes<T>(json)));

    /// <summary>The copy among the app's resources, whatever has been downloaded.</summary>
    public static string? GetDefaultFileData(string fileName, bool isLocalFileEncrypted) =>
        GameVariableAPI.GetDefaultFileData(fileName, isLocalFileEncrypted);

    internal static void AnnounceDownload(CDNFileInfo file)
    {
        if (file.isFileDownloaded)
        {
            Guard.Try(() => OnFileDownloadComplete?.Invoke(file.name), GameVariableAPI.LogPrefix);
        }

        // A failed file keeps the set incomplete. With required files A and B, the end of A does
        // nothing here while B is missing; the end of B sets the flag and raises the event.
        if (file.isRequiredOnLaunch && IsAllRequiredFilesDownloadComplete())
        {
            isAllRequiredFilesDownload = true;
            DownloadNonRequiredFiles();
            if (OnAllRequiredFilesDownloadComplete is null)
            {
                GameVariableAPI.Note("OnAllRequiredFilesDownloadComplete has no listener");
            }

            Guard.Try(() => OnAllRequiredFilesDownloadComplete?.Invoke(), GameVariableAPI.LogPrefix);
        }
    }

    /// <summary>
    /// No list at all, as before the first reply, counts as complete, and so does an empty one. The
    /// first Initialize depends on this to get past its check for running downloads.
    /// </summary>
    private static bool AreDownloaded(List<CDNFileInfo>? files) =>
        files?.TrueForAll(file => file.isFileDownloaded) ?? true;
}
