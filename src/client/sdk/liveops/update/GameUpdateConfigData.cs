/*
 * Reads the published update record from JSON and decides whether this player is told of the
 * version in it. The short path parses the record and works out the verdict at once. The path with
 * a callback runs a coroutine that first fetches the localization file and the pictures, then sets
 * the verdict and hands over the record. The localized texts are loaded on that second path alone,
 * so they can be looked up once its callback has come. The version rule itself is the same for
 * both.
 */
using System.Collections;
using System.Globalization;
using CsvHelper;
using CsvHelper.Configuration;

namespace Vantorra.Client.Sdk.LiveOps;

/// <summary>
/// The published record of the newest version, and the verdict on whether this player should hear of it.
/// </summary>
public class GameUpdateConfigData
{
    private const string ConfigLog = "GameUpdateConfigData.GameUpdateConfigData()>>";
    private const string TextLog = "QZGameUpdateManager.GetLocalizedValueForKey()->>";
    /// <summary>Not the main texts' key: that one holds the stamp of the other copy, of another kind.</summary>
    private const string LocalizationTagKey = "qz_force_update_screen_localization_file_md5";

    /// <summary>
    /// Starts as the version of the running build and is lower-cased in place by the version rule.
    /// </summary>
    public string? CurrentBuildVersion = DeviceInfoManager.GetBuildVersion();
    public string? NewVersion;
    public string? AppStoreUrlAndroid;
    public string? AppStoreUrlIOS;
    public string? AppStoreUrlAmazon;

    /// <summary>The verdict; whatever the JSON says, it is worked out again.</summary>
    public bool IsVersionChanged;
    public string? LocalizationFileUrl;

    /// <summary>From picture name to URL.</summary>
    public Dictionary<string, string>? Images;

    /// <summary>The update is required whatever the verdict.</summary>
    public bool IsForceUpdate;

    /// <summary>Switches the version rule on.</summary>
    public bool IsSDKEnable;

    /// <summary>None means all.</summary>
    public List<string?>? EligibleCountry;
    public List<string?>? ExcludedVersions;

    private readonly string DeviceCountry = QZCountryUtil.GetCountry().ToLowerInvariant();
    private readonly string folderPath = Util.CombinePersistancePath("ForceUpdateData/");
    /// <summary>
    /// Rows by their first cell, with the header among them under "Key". It stays null until
    /// RunFullCheck has parsed the file, and until then lookups give the default text.
    /// </summary>
    private Dictionary<string, string[]>? localizationDataDict;

    private string LocalizationPath => folderPath + "LocalizationFile.txt";

    public static GameUpdateConfigData ParseGameUpdateConfigData(string? json)
    {
        GameUpdateConfigData record = Read(json);
        record.IsVersionChanged = record.CheckForVersionChanged();
        return record;
    }

    /// <summary>Fetches the texts and pictures first; when any cannot be had, the verdict is false.</summary>
    public static void ParseGameUpdateConfigData(string? json, Action<GameUpdateConfigData>? callback) =>
        QZEngineManager.Run(Read(json).RunFullCheck(callback));

    /// <summary>A text of the update screen in the device's language, or else in English.</summary>
    public string GetLocalizedValueForKey(string key, string defValue)
    {
        if (localizationDataDict is null)
        {
            QZPluginsLogs.LogImportant(TextLog + "There is no localization file");
            return defValue;
        }

        // The first header cell must be exactly "Key", since the header is looked up like any
        // other row. With the header Key,English,French and the row title,Update,Actualiser, a
        // device language of French picks column 2. An empty cell gives the caller's default and
        // not the English text.
        if (localizationDataDict.GetValueOrDefault(key) is { } row
            && localizationDataDict.GetValueOrDefault("Key") is { } header
            && CellOf(row, header) is { Length: > 0 } text)
        {
            return text;
        }

        QZPluginsLogs.Log($"{TextLog}No text for key: {key}");
        return defValue;
    }

    public Sprite? GetImage(string imageName, bool shouldCompress) =>
        QZImageUtil.GetImageFromUrl(Images?.GetValueOrDefault(imageName), false, shouldCompress);

    /// <summary>
    /// Takes whichever picture the dictionary lists first, so a record with several should be asked
    /// by name.
    /// </summary>
    public Sprite? GetImage() => Images is { Count: > 0 } ? GetImage(Images.Keys.First(), true) : null;

    public override string ToString() => QZJsonHelper.Serialize(this) ?? "";

    /// <summary>
    /// Another platform gives null, which makes the verdict false.
    /// </summary>
    internal string? StoreUrl() => DeviceInfoManager.GetPlatform() switch
    {
        Plateform.Android => AppStoreUrlAndroid,
        Plateform.IOS => AppStoreUrlIOS,
        Plateform.Amazon => AppStoreUrlAmazon,
        _ => null,
    };

    private static GameUpdateConfigData Read(string? json)
    {
        if (QZJsonHelper.Deserialize<GameUpdateConfigData>(json) is { } record)
        {
            return record;
        }

        QZPluginsLogs.Log(ConfigLog + "Problem in parsing json string of config file");
        // An empty record still works for the callers: without store URLs its verdict comes out
        // false.
        return new GameUpdateConfigData();
    }

    private static string? CellOf(string[] row, string[] header)
    {
        int column = Array.IndexOf(header, DeviceProfile.Language);
        // Column 0 holds the keys and -1 means not found, so a usable column starts at 1. A row
        // too short for the language also falls back on English.
        if (column < 1 || column >= row.Length)
        {
            QZPluginsLogs.LogImportant($"{TextLog}Language not found in Localization CSV file, Language: "
                + $"{DeviceProfile.Language}, Header: {string.Join(',', header)}");
            column = Array.IndexOf(header, "English");
        }

        // The English column may be missing or lie beyond a short row as well; both give null, and
        // the caller's default is used.
        return column < 1 ? null : row.ElementAtOrDefault(column);
    }

    private static Dictionary<string, string[]> ParseLocalizationFile(string path)
    {
        var rows = new Dictionary<string, string[]>();
        // With BadDataFound set to null, the parser does not throw on badly quoted fields, so one
        // such cell does not cost the whole file.
        using var parser = new CsvParser(
            File.OpenText(path), new CsvConfiguration(CultureInfo.InvariantCulture) { BadDataFound = null });
        while (parser.Read())
        {
            if (parser.Record is [{ Length: > 0 } key, ..] cells)
            {
                // The last row with a given key wins.
                rows[key] = cells;
            }
            else
            {
                QZPluginsLogs.Log($"{ConfigLog}Skipping row {parser.Row}, which has no key");
            }
        }

        return rows;
    }

    /// <summary>
    /// A missing list holds nothing, so without ExcludedVersions no version is excluded.
    /// </summary>
    private static bool Holds(List<string?>? entries, string? value) =>
        entries?.Contains(value, StringComparer.OrdinalIgnoreCase) == true;

    private bool CheckForVersionChanged()
    {
        if (StoreUrl() is not { Length: > 0 } storeUrl)
        {
            QZPluginsLogs.LogImportant(
                ConfigLog + "Force Update will not work as AppStore Urls are not assigned or have problem");
            return false;
        }

        QZPluginsLogs.LogImportant($"{ConfigLog}AppStore Url: {storeUrl}");
        CurrentBuildVersion = CurrentBuildVersion?.ToLowerInvariant() ?? "";
        NewVersion = NewVersion?.ToLowerInvariant() ?? "";
        // Compared in lower case, so the stored skipped version has to be in lower case to match.
        // An empty NewVersion does not count as skipped, even if nothing was stored.
        bool isSkipped = NewVersion != "" && NewVersion == QZGameUpdateManager.GetSkipUpdateState();
        // Versions are compared as text and not by their parts: 2.0 and 2.0.0 count as different.
        // An empty country list admits each country, like a missing one.
        return IsSDKEnable
            && CurrentBuildVersion != NewVersion
            && !isSkipped
            && !Holds(ExcludedVersions, CurrentBuildVersion)
            && (EligibleCountry is not { Count: > 0 } || Holds(EligibleCountry, DeviceCountry));
    }

    private IEnumerator RunFullCheck(Action<GameUpdateConfigData>? callback)
    {
        // Without a URL there are no texts to wait for, so their absence does not spoil the
        // verdict.
        bool hasTexts = true;
        if (!string.IsNullOrEmpty(LocalizationFileUrl))
        {
            yield return DownloadLocalizationFile();
            // Parsed whether or not the download succeeded, so an older copy on disk is good
            // enough.
            localizationDataDict = Guard.Try(() => ParseLocalizationFile(LocalizationPath));
            hasTexts = localizationDataDict is not null;
        }

        List<string> urls = Images?.Values.ToList() ?? [];
        bool hasImages = false;
        // hasImages stays false unless the reported count equals the number of URLs; one missing
        // picture is enough to hold the update notice back.
        yield return QZImageUtil.DownloadImagesFromUrl_Coroutine(urls, count => hasImages = count == urls.Count);

        IsVersionChanged = hasTexts && hasImages && CheckForVersionChanged();
        // Called for a negative verdict too, so the caller must look at IsVersionChanged.
        callback?.Invoke(this);
    }

    /// <summary>A failed download leaves the old copy.</summary>
    private IEnumerator DownloadLocalizationFile()
    {
        // Has to come before the existence test, so that a damaged copy is not taken for a current
        // one.
        DownloadManager.SetAsideIfDamaged(LocalizationPath);
        // Starts as true so that a missing file, or one that cannot be told whole, is downloaded
        // without asking the server about changes.
        bool isOutdated = true;
        if (Util.IsFileExist(LocalizationPath) && DownloadManager.CanBeToldWhole(LocalizationPath))
        {
            yield return NetworkUtil.IsFileChangeOnServer(
                LocalizationFileUrl, Preferences.GetString(LocalizationTagKey), isChanged => isOutdated = isChanged);
        }

        if (isOutdated)
        {
            yield return NetworkUtil.DownloadFile(LocalizationFileUrl, Store, ConfigLog);
        }

        void Store(string? text, string? tag, bool _)
        {
            // An empty download is dropped, leaving the old text and its tag together; a new tag
            // beside the old text would make that text look current.
            if (!string.IsNullOrEmpty(text))
            {
                DownloadManager.Store(LocalizationPath, text, LocalizationTagKey, tag ?? "");
            }
        }
    }
}
