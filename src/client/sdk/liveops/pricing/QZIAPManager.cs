namespace Vantorra.Client.Sdk.LiveOps.Prices;

/// <summary>Starts the SDK's own billing client, with the caller's products and those of the store catalogue.</summary>
public class QZIAPManager : IAPController
{
    private const string Prefix = "QZIAPManager()->>";

    /// <summary>Products that the map already holds keep their type.</summary>
    public static void Initialize(Dictionary<string, QZPurchaseType>? productInfoDict)
    {
        productInfoDict ??= [];
        AddCatalogue(productInfoDict, Util.ReadFileFromResourceFolder(SdkSettings.Current.storeCatalogue));
        string? plugin = PluginsManager.GetVariableValue("QZ_IAP_PLUGIN_TO_USE");
        QZPluginsLogs.Log(Prefix + "Initializaing QZ Billing Client"
            + (LiveOpsService.Is(plugin, "inhouse") ? " from game variable, value: " + plugin : ""));
        Initialize(new QZInhouseIAPPlugin(productInfoDict));
    }

    internal static void AddCatalogue(Dictionary<string, QZPurchaseType> products, string? catalogue)
    {
        QZPluginsLogs.Log(Prefix + (catalogue is null ? "No catalogue file found" : "Reading the catalogue file"));
        if (LiveOpsService.Members(catalogue)?.GetValueOrDefault("purchasableItems")
            is not Dictionary<string, object?> items)
        {
            QZPluginsLogs.Log(Prefix + "No product details to read");
            return;
        }

        foreach ((string id, object? details) in items)
        {
            products.TryAdd(id, (details as Dictionary<string, object?>)?.TextOf("@purchaseType") switch
            {
                "Consumable" => QZPurchaseType.CONSUMABLE,
                "NonConsumable" => QZPurchaseType.NON_CONSUMABLE,
                "Subscription" => QZPurchaseType.SUBSCRIPTION,
                _ => QZPurchaseType.NONE,
            });
        }
    }
}
