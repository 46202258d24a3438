using static Vantorra.Client.Sdk.LiveOps.LiveOpsService;

namespace Vantorra.Client.Sdk.LiveOps.Prices;

/// <summary>
/// The second pricing client: one request, whose list replaces or amends the stored copy. One refresh at a time.
/// </summary>
public sealed class Pricing
{
    internal const string NotInitialized = "QZPricingPlugins.GetItem->>PricingPlugin is not initialized";

    private const string Prefix = "QZPricingPlugins->>";
    private const double NoVersion = -1;

    private static Pricing? instance;

    private readonly string pathForLocalPricingData =
        PluginsManager.GetQZPluginsDataFolderPath() + "/items_data_v2.bin";
    private volatile PricingItemCollection? pricingItemCollection;

    public static Pricing Instance => instance ??= new Pricing();

    public bool IsInitialized => pricingItemCollection is { IsValid: true };

    private static string DefaultListPath =>
        $"{DefaultPriceList.Folder}{DefaultPriceList.NameFor(Project.platform)}_v2.txt";

    /// <summary>The callback comes on the main thread, whatever the outcome.</summary>
    public void RefreshPricingItems(Action? callback, int timeoutInSec = TimeoutInSec)
    {
        float start = Clock.RealTime;
        string? defaultPricingData = Util.ReadFileFromResourceFolder(DefaultListPath);
        PricingItemCollection? local = GetLocalPricingDataCollection();
        string? body = QZJsonHelper.Serialize(new ServerRequest(local?.PricingListVersion ?? NoVersion));
        NetworkUtil.WebRequest_Post_With_Bytes(Project.pricingToolUrl_v2 + "getItemData2.0", body, timeoutInSec,
            (answer, _) => Util.StartThread("Pricing", () =>
            {
                float parseStart = Clock.RealTime;
                pricingItemCollection = MergerPricingDataCollections(Decode(answer), local, defaultPricingData);
                QZPluginsLogs.Log(
                    $"QZPricingPlugins.RefreshPricingItems->>Time Taken in Parsing: {Clock.RealTime - parseStart}");
                QZPluginsLogs.Log($"QZPricingPlugins.RefreshPricingItems->>Total Time: {Clock.RealTime - start}");
                QZEngineMainThreadHelper.ExecuteActionOnMainThread(() => callback?.Invoke());
            }),
            Prefix + "RefreshPricingItems");
    }

    public PricingItem? GetItem(string name)
    {
        PricingItemCollection? current = pricingItemCollection;
        if (current is null)
        {
            QZPluginsLogs.Log(NotInitialized);
        }

        return current?.GetItem(name);
    }

    private static PricingItemCollection? Decode(byte[]? answer)
    {
        byte[]? packed = CryptoUtil.DecryptBytes(answer);
        string? json = Util.DecompressToString(packed);
        QZPluginsLogs.Log($"{Prefix}RefreshPricingItems->>" + (answer is null ? "Server response is null"
            : json is null ? "unable to decrypted server data"
            : "Server data is Ready"));
        if (json is not null)
        {
            QZPluginsLogs.SaveServerResponse("Pricing_Server_Response.txt", json);
        }

        return PricingItemCollection.ParseFromJsonString(json);
    }

    private static PricingItemCollection MergeServerDataWithLocalData(
        PricingItemCollection server, PricingItemCollection? local)
    {
        if (local is null)
        {
            QZPluginsLogs.Log(Prefix + "MergeServerDataWithLocalData->>Unable to Parse Local Pricing Data");
        }

        local?.Merge(server);
        return local ?? server;
    }

    private PricingItemCollection? MergerPricingDataCollections(
        PricingItemCollection? server, PricingItemCollection? local, string? defaultPricingData)
    {
        const string FallBackLog = Prefix + "ParseJsonToPricingItems->>";
        if (server is { IsError: false })
        {
            PricingItemCollection merged =
                server.ShouldMergeWithLocalData ? MergeServerDataWithLocalData(server, local) : server;
            SavePricingDataToLocalStorage(merged);
            if (merged.IsValid)
            {
                return merged;
            }
        }
        else
        {
            QZPluginsLogs.Log($"{Prefix}MergerPricingDataCollections->>ServerItemCollection "
                + (server is null ? "is null" : "has error"));
        }

        QZPluginsLogs.Log(FallBackLog + "Now parsing local pricing data");
        if (local is not null)
        {
            return local;
        }

        QZPluginsLogs.Log(FallBackLog + "Unable to Parse Lcoal Pricing Data, now try to parse default pricing data");
        PricingItemCollection? builtIn = PricingItemCollection.ParseFromJsonString(defaultPricingData);
        if (builtIn is null)
        {
            QZPluginsLogs.Log($"{FallBackLog}No default data found for pricing at path: {DefaultListPath}");
        }

        return builtIn;
    }

    private void SavePricingDataToLocalStorage(PricingItemCollection list)
    {
        const string SaveLog = Prefix + "SavePricingDataToLocalStorage->>";
        if (!list.IsValid)
        {
            QZPluginsLogs.Log(
                SaveLog + "Unable to update local pricing data as pricingItemCollection is null or not valid");
            return;
        }

        string? json = list.ToJsonString();
        QZPluginsLogs.SaveServerResponse("Pricing_Local_Data.txt", json);
        bool isWritten = Util.WriteFile(pathForLocalPricingData, CryptoUtil.EncryptData(json), false);
        QZPluginsLogs.Log($"{SaveLog}Status: {isWritten}");
    }

    /// <summary>The stored copy, if it is valid.</summary>
    private PricingItemCollection? GetLocalPricingDataCollection()
    {
        string? json = CryptoUtil.DecryptDataFromFile(pathForLocalPricingData, Prefix + "GetLocalPricingData->>");
        if (PricingItemCollection.ParseFromJsonString(json) is { IsValid: true } stored)
        {
            return stored;
        }

        QZPluginsLogs.Log($"{Prefix}GetLocalPricingDataCollection->>"
            + (string.IsNullOrEmpty(json)
                ? "Local Pricing Data Not Found"
                : "Problem in Parsing Local Pricing Data: " + json));
        return null;
    }
}
