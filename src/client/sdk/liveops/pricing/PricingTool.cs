using System.Collections;
using static Vantorra.Client.Sdk.LiveOps.LiveOpsService;

namespace Vantorra.Client.Sdk.LiveOps.Prices;

/// <summary>
/// The first pricing client: asks for the list's version, downloads the list when that differs, and falls back to the
/// stored copy and then to the app's own. One refresh at a time.
/// </summary>
public sealed class PricingTool
{
    private const string VersionKey = "QZ_PRICING_DATA_VERSION";
    private const string NoVersion = "0.0.0";
    private const float Patience = 10;
    private const float PollInterval = 0.3f;
    private const string VersionLog = "PricingTool.GetServerPricingVersion()->>";
    private const string ItemsLog = "PricingTool.GetPricingItems()->>";
    private const string RefreshLog = "PricingTool.RefreshPricingData()->>";
    private const string LocalLog = "PricingTool.GetLocalItemCollection()->>";

    private static PricingTool? instance;

    internal volatile ItemCollection? finalPricingItems;

    private readonly string pathUpdatedPricingData = PluginsManager.GetQZPluginsDataFolderPath() + "/item_data.bin";
    private string? serverPricingVersion;

    public static PricingTool Instance => instance ??= new PricingTool();

    /// <summary>Makes the next refresh download the list.</summary>
    public static void ResetPricingData() => SetLocalItemShopVersion(NoVersion);

    /// <summary>Refreshes, and calls back on the main thread.</summary>
    public void Initialize(Action<ItemCollection?>? callback) =>
        RefreshPricingData(items => QZEngineMainThreadHelper.ExecuteActionOnMainThread(() => callback?.Invoke(items)));

    /// <summary>Calls back on a worker thread.</summary>
    public void RefreshPricingData(Action<ItemCollection?>? finalCallback) =>
        QZEngineManager.Run(Refresh(finalCallback));

    public ItemCollection? GetItems()
    {
        QZPluginsLogs.Log("PricingTool.GetItems()->>Called");
        return finalPricingItems;
    }

    private static string? GetLocalItemShopVersion() => QZPlayerPref.GetString(VersionKey, NoVersion);

    private static void SetLocalItemShopVersion(string? version)
    {
        if (!string.IsNullOrEmpty(version))
        {
            QZPlayerPref.SetString(VersionKey, version);
        }
    }

    private static string GetDefaultPricingDataPath() =>
        DefaultPriceList.NameFor(Project.platform) is { Length: > 0 } name ? DefaultPriceList.Folder + name : "";

    /// <summary>Posts, and waits a limited time for the answer to be read on a worker.</summary>
    private static IEnumerator Ask<T>(
        string pathWord, string action, string logPrefix, Func<string?, T?> read, Action<T?> take)
    {
        var result = new TaskCompletionSource<T?>();
        string body = Json(("Action", action), ("GameId", Project.GameId), ("UniqueIdentifier", DeviceId),
            ("GameVersion", GetLocalItemShopVersion()));
        NetworkUtil.WebRequest_Post(Project.pricingToolUrl + pathWord, body, TimeoutInSec,
            (answer, _) => ReadOnWorker(answer), logPrefix);
        float budget = Patience;
        while (!result.Task.IsCompleted && budget >= 0)
        {
            budget -= PollInterval;
            yield return Wait.RealSeconds(PollInterval);
        }

        if (result.Task.IsCompleted)
        {
#pragma warning disable RS0030 // The task has ended, so this does not block.
            take(result.Task.Result);
#pragma warning restore RS0030
        }
        else
        {
            QZPluginsLogs.Log($"{logPrefix}Timeout Occur: {budget}");
        }

        void ReadOnWorker(string? answer)
        {
            // Keeps a clock that runs fast from using up the budget meanwhile.
            IDisposable reading = Clock.WaitForOutside();
            Util.StartThread("Pricing", () =>
            {
                result.SetResult(Guard.Try(() => read(answer)));
                reading.Dispose();
            });
        }
    }

    private static string? ReadVersion(string? answer)
    {
        string? json = CryptoUtil.DecryptData(answer);
        string? version = Members(json)?.TextOf("Version");
        if (version is null)
        {
            QZPluginsLogs.Log(VersionLog + (string.IsNullOrEmpty(answer)
                ? "Server Response is Null or Garbage: Null"
                : "VersionData dict is null, dictData: " + (json ?? "Null")));
        }

        return version;
    }

    private static ItemCollection? ReadItems(string? answer)
    {
        if (string.IsNullOrEmpty(answer))
        {
            QZPluginsLogs.Log(ItemsLog + "server response is null");
        }

        return ParseServerResponse(CryptoUtil.DecryptData(answer), "Server_Pricing_Data");
    }

    private static ItemCollection? ParseServerResponse(string? json, string dumpName)
    {
        if (string.IsNullOrEmpty(json))
        {
            return null;
        }

        float start = Clock.RealTime;
        QZPluginsLogs.SaveServerResponse(dumpName, json);
        // The list may come as one JSON string that holds the escaped object.
        var lists = QZJsonHelper.Deserialize<Dictionary<string, List<Item>>>(json.Replace("\\\"", "\"").Trim('"'));
        QZPluginsLogs.Log($"PricingTool.ParsePricingData()->>TimeTaken: {Clock.RealTime - start}");
        if (lists?.GetValueOrDefault("Items") is not { } items)
        {
            Log.Error($"The price list {dumpName} cannot be read.");
            return null;
        }

        return new ItemCollection(Present(items).Where(item => item.ItemName is not null)
            .DistinctBy(item => item.ItemName).ToDictionary(item => item.ItemName!));
    }

    private IEnumerator Refresh(Action<ItemCollection?>? finalCallback)
    {
        float start = Clock.RealTime;
        yield return GetServerPricingVersion();
        QZPluginsLogs.Log(
            $"{RefreshLog}ServerVersion: {serverPricingVersion}, LocalPricingVersion: {GetLocalItemShopVersion()}");
        ItemCollection? downloaded = null;
        if (serverPricingVersion != GetLocalItemShopVersion())
        {
            yield return GetPricingItemsFromServer(items => downloaded = items);
        }

        string? defaultPricingData = Util.ReadFileFromResourceFolder(GetDefaultPricingDataPath());
        Util.StartThread("Pricing", () =>
        {
            if (downloaded is { Count: > 0 } && SaveServerPricingDataToStorage(downloaded))
            {
                // The preference store belongs to the main thread.
                QZEngineMainThreadHelper.ExecuteActionOnMainThread(() => SetLocalItemShopVersion(serverPricingVersion));
            }

            finalPricingItems = downloaded ?? GetLocalPricingData(defaultPricingData);
            QZPluginsLogs.Log($"{RefreshLog}Total Time Taken: {Clock.RealTime - start}");
            if (finalCallback is null)
            {
                QZPluginsLogs.Log(VersionLog + "callback to RefreshPricingData is null");
            }

            finalCallback?.Invoke(finalPricingItems);
        });
    }

    private IEnumerator GetServerPricingVersion() =>
        Ask("getVersion", "GetVersion", VersionLog, ReadVersion,
            version => serverPricingVersion = version ?? serverPricingVersion);

    private static IEnumerator GetPricingItemsFromServer(Action<ItemCollection?> take) =>
        Ask("getItemData", "GetAllItems", ItemsLog, ReadItems, take);

    private bool SaveServerPricingDataToStorage(ItemCollection items)
    {
        bool isWritten =
            Util.WriteFile(pathUpdatedPricingData, CryptoUtil.EncryptData(QZJsonHelper.Serialize(items)), false);
        QZPluginsLogs.Log($"PricingTool.SaveServerPricingDataToStorage()->>File Saved Result: {isWritten}");
        return isWritten;
    }

    private ItemCollection? GetLocalPricingData(string? defaultPricingData)
    {
        QZPluginsLogs.Log(LocalLog + "Reading updated saved Pricing Data from Local");
        if (ReadLocalUpdatedData() is { } stored)
        {
            return stored;
        }

        QZPluginsLogs.Log(LocalLog + "Unable to read local updated pricing Data, reading default pricing data");
        return ParseServerResponse(defaultPricingData, "Default_Pricing_Data");
    }

    private ItemCollection? ReadLocalUpdatedData()
    {
        string? json = CryptoUtil.DecryptDataFromFile(pathUpdatedPricingData, LocalLog);
        QZPluginsLogs.SaveServerResponse("Pricing_Updated_Local_Data", json);
        return QZJsonHelper.Deserialize<ItemCollection>(json);
    }
}
