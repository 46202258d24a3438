using System.Collections;

namespace Vantorra.Client.App;

/// <summary>Keeps the local copies of the content files current and hands each to its reader.</summary>
public sealed partial class DownloadManager
{
    const string ProductStampKey = "qz_force_update_product_file_md5";
    const string LocalizationName = "/LocalizationFile.txt";

    public string LocalizationFileUrl = "";
    public string ProductFileUrl = "";
    public string DevProductFileUrl = "";
    public string LocationFileUrl = "";
    public string NotificationFileUrl = "";
    public string folderPath = "";

    public void Initialize()
    {
        LocalizationFileUrl = ContentAddress("localization.csv");
        ProductFileUrl = ContentAddress("products.json");
        DevProductFileUrl = ContentAddress("devproducts.json");
        LocationFileUrl = ContentAddress("locations.json");
        NotificationFileUrl = ContentAddress("notification.json");
        folderPath = DataFolder.Root;
    }

    public void downloadLocalizationFile() =>
        CoroutineRunner.Start(DownloadLocalizationFile(handleLocalizationCallback));

    public void downloadProductFile()
    {
        isProductDownloaded = false;
        CoroutineRunner.Start(DownloadProductFile(handleProductCallback));
    }

    public void downloadLocationFile() => CoroutineRunner.Start(DownloadLocationFile(handleLocationCallback));

    public void downloadNotificationFile() =>
        CoroutineRunner.Start(DownloadNotificationFile(handleNotificationCallback));

    public IEnumerator DownloadLocalizationFile(Action<bool, string> callback)
    {
        const string StampKey = "qz_force_update_localization_file_md5";
        string path = folderPath + LocalizationName;
        if (LocalizationFileUrl.Length > 0 && !File.Exists(path))
        {
            Store(path, Localization.BundledText, StampKey, stamp: "");
        }

        return Refresh(LocalizationFileUrl, LocalizationName, StampKey, callback);
    }

    public IEnumerator DownloadProductFile(Action<bool, string> callback) =>
        Refresh(ProductFileUrl, "/products.json", ProductStampKey, callback);

    /// <summary>Shares its file with the product download, so the two must not run together.</summary>
    public IEnumerator DownloadDevProductFile(Action<bool, string> callback) =>
        Refresh(DevProductFileUrl, "/products.json", ProductStampKey, callback);

    public IEnumerator DownloadLocationFile(Action<bool, string> callback) =>
        Refresh(LocationFileUrl, "/locations.json", "qz_force_update_location_file_md5", callback);

    public IEnumerator DownloadNotificationFile(Action<bool, string> callback) =>
        Refresh(NotificationFileUrl, "/notification.json", "qz_force_update_notification_file_md5", callback);

    /// <summary>Answers whether the server's file differs from the stamped one. In doubt, it does.</summary>
    public static IEnumerator IsFileChangeOnServer(string url, string localMD5, Action<bool>? callback)
    {
        bool hasChanged = false;
        if (url.Length > 0)
        {
            var request = WebCall.Head(url).Send();
            yield return request;
            hasChanged = !IsFileChangedOnServer(request, localMD5);
        }

        QZPluginsLogs.Log(
            $"NetworkUtil.IsFileChangeOnServer()->>Is File Updated on Server, Url: {url}, Result: {hasChanged}");
        callback?.Invoke(hasChanged);
    }

    /// <summary>Despite its name: true when the reply carries the stored stamp.</summary>
    public static bool IsFileChangedOnServer(WebCall request, string localMD5) =>
        request.Succeeded && localMD5.Length > 0 && StampOf(request) == localMD5;

    /// <summary>Calls back with the text, its stamp and whether the download succeeded.</summary>
    public static IEnumerator download(string url, Action<string, string, bool> callback, string logPrefix)
    {
        var request = WebCall.Get(url).Send();
        yield return request;
        if (request.Succeeded)
        {
            callback(request.Text, StampOf(request), true);
        }
        else
        {
            Log.Info($"{logPrefix}: {request.Error}");
            callback("", "", false);
        }
    }

    static string ContentAddress(string name) => ServerEnvironment.WebAddress($"vantorra/{name}");

    static string StampOf(WebCall reply) =>
        string.Concat((reply.ResponseHeader("Last-Modified") ?? "").Where(char.IsAsciiLetterOrDigit));

    /// <summary>The copy, its stamp and its digest, together. Each copy needs a stamp key of its own.</summary>
    internal static void Store(string path, string text, string stampKey, string stamp)
    {
        try
        {
            SafeFile.WriteText(path, text);
            Preferences.SetString(stampKey, stamp);
            Preferences.SetString(DigestKey(path), Util.GenerateMD5(path));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{Path.GetFileName(path)} could not be stored: {failure.Message}");
        }
    }

    /// <summary>By the path in the data folder, since the update screen keeps a copy of the texts of its own.</summary>
    static string DigestKey(string path) =>
        $"digest of {Path.GetRelativePath(DataFolder.Root, Path.GetFullPath(path)).Replace('\\', '/')}";

    /// <summary>Without its digest a copy cannot be told whole, so its stamp alone must not keep it.</summary>
    internal static bool CanBeToldWhole(string path) => File.Exists(path) && Preferences.Has(DigestKey(path));

    /// <summary>Its stamp would keep a damaged copy for good, and one that is cut short may even parse.</summary>
    internal static void SetAsideIfDamaged(string path)
    {
        string stored = Preferences.GetString(DigestKey(path));
        if (stored.Length == 0 || !File.Exists(path) || (Util.GenerateMD5(path) ?? stored) == stored)
        {
            return;
        }

        Log.Error($"{Path.GetFileName(path)} is damaged and has been set aside.");
        SafeFile.SetAside(path);
    }

    IEnumerator Refresh(string url, string localName, string stampKey, Action<bool, string> callback)
    {
        string path = folderPath + localName;
        SetAsideIfDamaged(path);
        bool hasChanged = url.Length > 0;

        if (hasChanged && CanBeToldWhole(path))
        {
            yield return IsFileChangeOnServer(url, Preferences.GetString(stampKey), answer => hasChanged = answer);
        }

        if (hasChanged)
        {
            yield return download(url, Keep, localName);
        }

        // A failed download counts as done: the game then starts on the copy that it has.
        callback(true, path);

        void Keep(string text, string stamp, bool succeeded)
        {
            if (text.Length > 0)
            {
                Store(path, text, stampKey, stamp);
            }
        }
    }
}
