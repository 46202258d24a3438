/*
 * Receives the path of each refreshed copy from the download routines, reads it and passes the
 * text to whoever uses it. Each handler first marks its file as done, then goes through Read,
 * which turns a missing or unreadable file into null.
 */
namespace Vantorra.Client.App;

// Hands the local copies to their readers. The bundled copy stands in for one that is missing or broken.
public sealed partial class DownloadManager
{
    public LocalizationTable? localizationDataDict;

    /// <summary>The product file's text; null until a copy has been read.</summary>
    public string? m_cProducts;

    /// <summary>
    /// These mean that a round has ended, not that new data came. downloadProductFile clears its
    /// own flag before starting another.
    /// </summary>
    public bool isLocalizationDownloaded;
    public bool isLocationDownloaded;
    public bool isProductDownloaded;
    public bool isNotificationDownloaded;

    /// <summary>
    /// Without a table the default is returned silently; with a table but no row for the key, the
    /// default is returned and the key is noted as missing.
    /// </summary>
    public string getLocalizedValueForKey(string key, string defaultValue) => localizationDataDict is null
        ? defaultValue
        : localizationDataDict.Find(key, Localization.CurrentLanguage) ?? Localization.Missed(key, defaultValue);

    /// <summary>Lets the boot screens speak the player's language before anything is downloaded.</summary>
    public void UseBundledLocalization() => localizationDataDict ??= Localization.BundledTable;

    public void parseLocalizationFile(string filePath)
    {
        string text = Read(filePath) ?? "";
        // An unchanged copy of the bundled text reuses the table already parsed from it.
        var table = text == Localization.BundledText ? Localization.BundledTable : LocalizationTable.Parse(text);
        if (!table.HasHeader)
        {
            Log.Error("The localization file names no languages; using the bundled one.");
        }

        localizationDataDict = table.HasHeader ? table : Localization.BundledTable;
    }

    public void handleLocalizationCallback(bool result, string path)
    {
        isLocalizationDownloaded = true;
        if (!result)
        {
            return;
        }

        parseLocalizationFile(path);
        // Parsing always leaves a table, the bundled one at worst, so there is one to merge.
        Localization.Merge(localizationDataDict!);
    }

    public void handleProductCallback(bool result, string path)
    {
        isProductDownloaded = true;
        // A copy that cannot be read keeps the products from an earlier round.
        m_cProducts = Read(path) ?? m_cProducts;
    }

    public void handleLocationCallback(bool result, string path)
    {
        isLocationDownloaded = true;
        Deliver(path, "locations", LocationManager.initFromJSON);
    }

    public void handleNotificationCallback(bool result, string path)
    {
        isNotificationDownloaded = true;
        Deliver(path, "notification", GameEnvironment.getPushNotificationManager().init);
    }

    /// <summary>
    /// The reader returns whether it accepted the text. After a refusal it is called again with the
    /// bundled text, so it must cope with a second call.
    /// </summary>
    static void Deliver(string path, string bundledName, Func<string, bool> reader)
    {
        bool isAccepted = Read(path) is { } text && reader(text);
        if (!isAccepted && Assets.Text(bundledName) is { } bundled)
        {
            reader(bundled);
        }
    }

    static string? Read(string path)
    {
        try
        {
            // A file that disappears between the check and the read raises an IOException, which
            // also ends in null.
            return File.Exists(path) ? File.ReadAllText(path) : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{Path.GetFileName(path)} could not be read: {failure.Message}");
            return null;
        }
    }
}
