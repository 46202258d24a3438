/*
 * Connects QZBillingClient's static delegates to the shared steps in IAPManager. Product replies
 * get their types here and go on to OnSKUQueryComplete, while purchase replies are split between
 * OnPurchaseSuccess and OnPurchaseFailed. Constructing an instance assigns the delegates, so a
 * later instance takes them over from an earlier one.
 */
namespace Vantorra.Client.Shop;

/// <summary>The billing back end that talks to the SDK's own class on the device.</summary>
public sealed class QZInhouseIAPPlugin : IAPManager
{
    /// <summary>
    /// Lets OnItemsDescribed set the type of a described product from the list the game gave.
    /// </summary>
    readonly Dictionary<string, QZPurchaseType> purchaseTypeDict;

    public QZInhouseIAPPlugin(Dictionary<string, QZPurchaseType>? products)
    {
        purchaseTypeDict = BillingRecords.Merge([], products);
        // The type dictionary and the delegates are set before Initialize, because in the editor
        // the product reply arrives inside that call.
        QZBillingClient.onBillingSetupFinished = OnBillingSetupFinished;
        QZBillingClient.onPurchasesComplete = OnPurchasesComplete;
        QZBillingClient.onSKUQueryComplete = OnItemsDescribed;
        QZBillingClient.onAlreadyOwnedItemsDetailsResponse = owned =>
            PrintLog($"onAlreadyOwnedItemsDetailsResponse()->>TotalItems:{owned?.Count ?? 0}");
        QZBillingClient.Initialize(products);
    }

    /// <summary>
    /// developerPayload is not passed on, here or in UpgradeOrDowngradeSubscription.
    /// </summary>
    public override void PurchaseProduct(string productId, QZPurchaseType purchaseType, string? developerPayload) =>
        QZBillingClient.PurchaseItem(productId, purchaseType);

    public override void UpgradeOrDowngradeSubscription(
        string newProductId, string oldProductId, string? developerPayload, string prorationType) =>
        NativeCodeImpl.UpgradeOrDowngradeSubscription(newProductId, oldProductId, prorationType);

    public override void RequestAlreadyPurchasedItems() => NativeCodeImpl.RequestAlreadyPurchasedItems();

    public override void ConsumeProduct(
        string productId, string? purchaseToken, Action<PurchaseDetails, bool> callback) =>
        QZBillingClient.ConsumeItem(productId, purchaseToken, callback);

    public override PurchaseDetails? IsItemAlreadyPurchased(string productId, QZPurchaseType purchaseType) =>
        NativeCodeImpl.IsItemAlreadyPurchased(productId, purchaseType);

    /// <summary>
    /// purchaseType is not passed on, so it does not narrow what is restored.
    /// </summary>
    public override void RestoreAlreadyPurchasedItems(QZPurchaseType purchaseType, Action<bool>? callback) =>
        QZBillingClient.RestoreAlreadyPurchasedItems(callback);

    public override Dictionary<string, PurchaseDetails> GetAlreadyPurchasedProducts(QZPurchaseType purchaseType) =>
        NativeCodeImpl.GetAlreadyOwnedItems(purchaseType);

    public override string? GetOpenedPromotedIAPItemName() => null;

    public override void PrintLog(string text) => QZPluginsLogs.Log("QZInhouseIAPManager->> " + text);

    /// <summary>
    /// Any response but ERROR_IN_INITIALIZATION counts as success, and the message is dropped.
    /// </summary>
    static void OnBillingSetupFinished(BillingResponse response, string? message) =>
        OnInitializationFinish([.. purchasableItemDict.Values], response == BillingResponse.ERROR_IN_INITIALIZATION
            ? QZIAPErrorCodes.CRITICAL_INITIALIZATION_ERROR
            : QZIAPErrorCodes.NONE);

    void OnItemsDescribed(List<SKUDetails>? described)
    {
        PrintLog($"onSKUQueryComplete()->>TotalItemQueried: {described?.Count ?? 0}");
        Dictionary<string, SKUDetails> items = BillingRecords.ById(described, item => item.productId);
        foreach (var (id, item) in items)
        {
            // Overwrites any type that came with the reply. An id missing from the constructor's
            // list becomes CONSUMABLE.
            item.purchaseType = purchaseTypeDict.GetValueOrDefault(id, QZPurchaseType.CONSUMABLE);
        }

        OnSKUQueryComplete(items);
    }

    void OnPurchasesComplete(Dictionary<string, PurchaseDetails> purchases)
    {
        foreach (var (id, purchase) in purchases)
        {
            // Has to come before OnPurchaseSuccess, which reads the type to choose between keeping
            // and consuming: a NON_CONSUMABLE goes to the purchase cache, a CONSUMABLE to
            // ConsumeProduct.
            purchase.purchaseType = IAPController.GetQZPurchaseType(id);
            purchase.skuDetails = IAPController.GetItem(id);
            // Missing store details are logged and do not stop the purchase from being completed.
            if (purchase.skuDetails is null)
            {
                PrintLog("QZBillingClient.GetPurchaseDetails()->>No Item Found in purchasable Items, productId: " + id);
            }

            if (purchase.isPurchased)
            {
                OnPurchaseSuccess(id, purchase);
            }
            else
            {
                OnPurchaseFailed(id, "Purchase Failed", QZIAPErrorCodes.PURCHASED_FAILED);
            }
        }
    }
}
