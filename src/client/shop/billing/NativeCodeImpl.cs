/*
 * Forwards billing requests to static methods of the Android class and does nothing on other
 * platforms. Requests made through Call return nothing, and their results reach
 * QZBillingClient.Receive as messages, whereas Ask gets its answer as the return value. Both check
 * HasBilling first and put the Android context before the arguments.
 */
namespace Vantorra.Client.Shop;

/// <summary>The calls to the billing class on the device. Only Android has one.</summary>
public static class NativeCodeImpl
{
    public const string BillingClass = "com.quorzen.plugins.iap.IAPManagerForEngine";

    public static void QueryIAPItems(string itemsJson) => Call("querySkuDetails", itemsJson);

    public static void QueryAlreadyOwnedItems(string? skuType) =>
        Call("getAlreadyPurchasedItems", skuType?.ToLowerInvariant());

    public static void PurchaseItem(string productId, string? skuType) => Call("purchaseItem", productId, skuType);

    public static void UpgradeOrDowngradeSubscription(string newProductId, string oldProductId, string prorationType) =>
        Call("upgradeOrDowngradeSubscription", newProductId, oldProductId, prorationType);

    public static void ConsumeItem(string productId, string? purchaseToken) =>
        Call("consumeProduct", productId, purchaseToken);

    /// <summary>
    /// Does not use Call, which would put the context in front; this device method is invoked with
    /// no arguments.
    /// </summary>
    public static void Restore()
    {
        if (HasBilling())
        {
            AndroidNativeManager.CallStatic(BillingClass, "restoreAlreadyPurchasedItems");
        }
    }

    public static Dictionary<string, PurchaseDetails> GetAlreadyOwnedItems(QZPurchaseType purchaseType) =>
        BillingRecords.ParsePurchases(Ask("getAlreadyPurchasedItems", SkuTypeOf(purchaseType)));

    public static PurchaseDetails? IsItemAlreadyPurchased(string productId, QZPurchaseType purchaseType) =>
        QZJsonHelper.Deserialize<PurchaseDetails>(Ask("isItemAlreadyPurchased", productId, SkuTypeOf(purchaseType)));

    /// <summary>No platform takes this request; it is only noted where there is no billing at all.</summary>
    public static void RequestAlreadyPurchasedItems() => HasBilling();

    /// <summary>
    /// Consumables and non-consumables share "INAPP".
    /// </summary>
    static string SkuTypeOf(QZPurchaseType purchaseType) =>
        purchaseType == QZPurchaseType.SUBSCRIPTION ? "SUBS" : "INAPP";

    /// <summary>
    /// iOS gives false without a log line, while the editor and other platforms give false with
    /// one. The editor counts as no platform, whatever GetRuntimePlatform would say.
    /// </summary>
    static bool HasBilling()
    {
        Plateform platform = Util.IsEditor() ? Plateform.None : Util.GetRuntimePlatform();
        if (platform is not (Plateform.Android or Plateform.IOS))
        {
            QZPluginsLogs.Log("Platform Not Supported");
        }

        return platform == Plateform.Android;
    }

    static void Call(string method, params object?[] arguments)
    {
        if (HasBilling())
        {
            AndroidNativeManager.CallStatic(
                BillingClass, method, [AndroidNativeManager.GetContextForAndroid(), .. arguments]);
        }
    }

    /// <summary>
    /// Null stands for no billing here, and the callers pass it on to their parsers.
    /// </summary>
    static string? Ask(string method, params object?[] arguments) => HasBilling()
        ? AndroidNativeManager.CallStatic<string>(
            BillingClass, method, [AndroidNativeManager.GetContextForAndroid(), .. arguments])
        : null;
}
