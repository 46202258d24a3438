/*
 * Gets the service's reply, turns it into the JsonSchema that the lookups use, and starts the file
 * downloads. Initialize seeds the version tags and runs the request as a coroutine; ReadReply
 * decrypts and checks the body, and Adopt takes the reply or the local data. ParseJSONData builds
 * the schema and saves a reply of a new version. The saved reply, its version and the cohort
 * outlive the session, while jsonSchema and the two cached dictionaries last as long as the
 * process.
 */
using System.Collections;
using System.Security.Cryptography;
using JsonMembers = System.Collections.Generic.Dictionary<string, object?>;

namespace Vantorra.Client.Sdk.LiveOps;

/// <summary>
/// Fetches the game variables and the list of data files, and keeps an encrypted copy of the last reply. Without a
/// reply it uses that copy, and without the copy the reply built into the app.
/// </summary>
public static partial class GameVariableAPI
{
    internal const string LogPrefix = "GameBalancing->";
    /// <summary>
    /// The version of the reply last written to disk, which is also the one sent with the next
    /// request.
    /// </summary>
    internal const string VersionKey = "local_game_variable_version";

    private const string CohortKey = "local_cohort_id";
    private const int TimeoutInSec = 10;

    /// <summary>The reply in use; null until an initialisation has finished.</summary>
    internal static JsonSchema? jsonSchema;

    /// <summary>
    /// The saved reply once decoded; replaced when a newer one has been written.
    /// </summary>
    private static JsonMembers? localJsonData;
    private static JsonMembers? defaultLocalJsonData;

    internal static string serverCryptoKey => CryptoUtil.KEY;

    internal static string serverIV => CryptoUtil.IV;

    internal static string GameId => Guard.Try(() => ProjectManager.Instance?.GameId) ?? "";

    internal static string ServiceUrl => ProjectManager.Instance?.gameVariableApiUrl ?? "";

    private static string fileLocalUpdatedData => Util.CombinePersistancePath("GameVariable_JSON.bin");

    /// <summary>
    /// PlatformSuffix maps None to "android", so None is ruled out here first. On iOS the path ends
    /// in game_variable_ios.
    /// </summary>
    private static string? pathDefaultData =>
        DeviceInfoManager.GetPlatform() != Plateform.None && JsonSchema.PlatformSuffix is { } suffix
            ? $"{JsonSchema.ResourceFolder}game_variable_{suffix}"
            : null;

    /// <summary>
    /// A reply without a cohort is stored as -1, which is read back here as 0.
    /// </summary>
    private static int StoredCohort => Math.Max(QZPlayerPref.GetInt(CohortKey), 0);

    public static void Initialize(
        string gameId, string url, bool shouldDownloadNewsFeedImages, Action? callback, bool isNewsFeedsEnabled)
    {
        // The test is whether the listed files are all there, so a file that failed to download
        // also ends the call here, with the callback but without a request.
        if (!GameBalancingPlugin.IsAllFilesDownloaded())
        {
            Note("Initialize->>Initialization/File Downloading already in progress");
            callback?.Invoke();
            return;
        }

        try
        {
            // Must come before the reply is read, because building a CDNFileInfo compares the
            // stored tag with the one in its entry.
            SeedVersionTags();
            QZEngineManager.Run(GetJSONFromServer(url, GetDataToSendToServer(gameId, isNewsFeedsEnabled), reply =>
            {
                // Guarded, so that the callback still comes if taking up the data throws.
                Guard.Try(() => Adopt(reply, shouldDownloadNewsFeedImages), LogPrefix);
                callback?.Invoke();
            }));
        }
        catch (Exception exception)
        {
            Note("Initialize->>Exception:" + exception.Message);
            callback?.Invoke();
        }
    }

    /// <summary>Structured values travel as JSON inside a text; a nested object or list gives null.</summary>
    public static string? GetVariableValue(string name)
    {
        if (jsonSchema is null)
        {
            Note("GetVariableValue->>Game Variable API has been not Initialized");
        }

        // Numbers and booleans come out as text too: true becomes "True".
        return (jsonSchema?.gameVariables?.GetValueOrDefault(name) as IConvertible)?.ToString(null);
    }

    /// <summary>
    /// An empty value counts as missing and gives the default.
    /// </summary>
    public static string GetVariableValue(string name, string defValue) =>
        GetVariableValue(name) is { Length: > 0 } value ? value : defValue;

    internal static void Note(string text) => QZPluginsLogs.Log(LogPrefix + text);

    /// <summary>Asking has the side effect of any reply: new tags are stored and outdated copies deleted.</summary>
    internal static void IsAnyRequiredFileChangeOnServer(Action<bool>? callback)
    {
        // Answers false at once, without a request, while listed files are missing or there is no
        // engine manager to run the coroutine.
        if (!GameBalancingPlugin.IsAllFilesDownloaded() || QZEngineManager.engineManager is null)
        {
            callback?.Invoke(false);
            return;
        }

        QZEngineManager.Run(GetJSONFromServer(ServiceUrl, GetDataToSendToServer(GameId, false), reply =>
        {
            // ReadReply lets a reply without a status through, but here the status is required.
            // The entries are built just for this question, and jsonSchema stays as it was.
            List<CDNFileInfo>? files = reply?.ContainsKey("status") == true ? JsonSchema.ReadFiles(reply) : null;
            callback?.Invoke(files?.Exists(file => file.isRequiredOnLaunch && file.isFileChangedOnServer) == true);
        }));
    }

    /// <summary>
    /// On a build's first start, stores the tags listed in the built-in reply as if those files had
    /// been received from the service.
    /// </summary>
    private static void SeedVersionTags()
    {
        if (GameBalancingPlugin.IsBuildVersionChanged())
        {
            foreach (JsonMembers file in JsonSchema.ObjectsUnder(GetLocalDefaultData(), "files") ?? [])
            {
                CDNFileInfo.StoreTag(Util.GetStringFromJson(file, "name", ""), Util.GetStringFromJson(file, "md5", ""));
            }
        }
    }

    private static string GetDataToSendToServer(string gameId, bool isNewsFeedsEnabled) => QueryText.Of(
        ("gameId", gameId),
        ("uniqueId", DeviceInfoManager.GetDeviceUniqueIdentifier()),
        ("gameVariableVersion", QZPlayerPref.GetFloat(VersionKey)),
        ("cohortId", StoredCohort),
        ("buildVersion", DeviceInfoManager.GetBuildVersion()),
        ("isNewsFeedRequired", isNewsFeedsEnabled ? "true" : "false"),
        ("language", DeviceInfoManager.GetLanguage()));

    private static IEnumerator GetJSONFromServer(string url, string query, Action<JsonMembers?> onReply) =>
        NetworkUtil.WebRequest(
            url, query, TimeoutInSec, (body, _) => onReply(ReadReply(body)), HTTPMethod.GET, LogPrefix);

    private static JsonMembers? ReadReply(byte[]? body)
    {
        if (Decode(Util.ToText(body), "GVServerResponse") is not { } reply)
        {
            Note("GetJSONFromServer->>Exception: no reply that can be read");
            return null;
        }

        // A reply without a status is accepted. One with a status must say "ok", where case and
        // outer blanks do not matter; any other counts as no reply and leads to the local data.
        return !reply.ContainsKey("status") || JsonSchema.Says(reply, "status", "ok") ? reply : null;
    }

    /// <summary>
    /// Serves the service's reply, the saved copy and the built-in one alike, so all three must be
    /// encrypted with the same key and IV.
    /// </summary>
    private static JsonMembers? Decode(string? cipherText, string dumpName)
    {
        if (CryptoUtil.DecryptData(cipherText, serverCryptoKey, serverIV, PaddingMode.PKCS7) is not { } json)
        {
            return null;
        }

        QZPluginsLogs.SaveServerResponse(dumpName, json);
        return QZJsonHelper.Deserialize<JsonMembers>(json);
    }

    private static void Adopt(JsonMembers? reply, bool shouldDownloadNewsFeedImages)
    {
        if (reply is null)
        {
            Note("Initialize->>Unable To get data from server, Trying Local data");
        }

        // With neither a reply nor local data this is skipped, and a schema from an earlier
        // initialisation stays in use.
        if ((reply ?? GetLocalJsonData()) is { } data)
        {
            jsonSchema = ParseJSONData(data, isServerData: reply is not null);
            GameBalancingPlugin.isAllRequiredFilesDownload = GameBalancingPlugin.IsAllRequiredFilesDownloadComplete();
        }

        // The empty schema marks the API as initialised. It has no list of files, which counts as
        // complete, so a later Initialize may ask the service again.
        if (jsonSchema is null)
        {
            jsonSchema = new JsonSchema();
            Note("Initialize->>Unable to load Game Variable Data");
            return;
        }

        jsonSchema.DownloadFiles();
        jsonSchema.UpdateLocalNewsFeedData(shouldDownloadNewsFeedImages);
    }

    private static JsonSchema? ParseJSONData(JsonMembers jsonData, bool isServerData)
    {
        try
        {
            var schema = new JsonSchema(jsonData);
            // A reply without variables takes those of the saved reply, or else the built-in ones.
            if (schema.gameVariables is not { Count: > 0 })
            {
                schema.gameVariables = GetLocalJsonData()?.GetValueOrDefault("gameVariables") as JsonMembers;
            }

            // Local data is not saved again, nor is a reply whose version is already stored. With
            // 12 stored, a reply of version 12 leaves the file alone, and one of version 13
            // replaces it.
            if (isServerData && schema.gameVariableVersion != QZPlayerPref.GetFloat(VersionKey))
            {
                // The stored reply takes the variables along, or a reply without any would wipe them for later runs.
                var whole = new JsonMembers(jsonData) { ["gameVariables"] = schema.gameVariables };
                UpdateLocalUpdatedJson(whole, schema.gameVariableVersion);
            }

            if (schema.cohortId != StoredCohort)
            {
                QZPlayerPref.SetInt(CohortKey, schema.cohortId);
            }

            return schema;
        }
        catch (Exception exception)
        {
            Note("ParseJSONData->>Exception: " + exception.Message);
            return null;
        }
    }

    private static void UpdateLocalUpdatedJson(JsonMembers reply, float version)
    {
        string? cipherText =
            CryptoUtil.EncryptData(QZJsonHelper.Serialize(reply), serverCryptoKey, serverIV, PaddingMode.PKCS7);
        if (string.IsNullOrEmpty(cipherText) || !Util.WriteFile(fileLocalUpdatedData, cipherText, false))
        {
            Note("UpdateLocalUpdatedJson->>Unable To save Updated Server Json");
            return;
        }

        // Cache and version change after the file has been written. If writing fails, the old
        // version stays, so the next reply is again seen as new and saving is tried once more.
        localJsonData = reply;
        QZPlayerPref.SetFloat(VersionKey, version);
    }

    /// <summary>
    /// An empty dictionary counts as missing, so an empty saved reply gives way to the built-in
    /// one.
    /// </summary>
    private static JsonMembers? GetLocalJsonData() =>
        GetLocalUpdatedData() is { Count: > 0 } stored ? stored
        : GetLocalDefaultData() is { Count: > 0 } builtIn ? builtIn
        : null;

    /// <summary>
    /// A failed decode is not remembered: null stays null, and the next call reads the file again.
    /// </summary>
    private static JsonMembers? GetLocalUpdatedData() =>
        localJsonData ??= Decode(Util.ReadFile(fileLocalUpdatedData), "GVLocalUpdatedData");

    private static JsonMembers? GetLocalDefaultData() =>
        defaultLocalJsonData ??=
            pathDefaultData is { } path ? Decode(Util.ReadFileFromResourceFolder(path), "GVDefaultData") : null;
}
