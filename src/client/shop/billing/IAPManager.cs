/*
 * Takes a purchase from the game's request to its completion callback, whichever back end does the
 * billing. PurchaseItem hands the request to the current back end, which reports through
 * OnPurchaseSuccess or OnPurchaseFailed, and both lead to CallPurchaseCompleteCallback. Product
 * descriptions come in through OnSKUQueryComplete, which fills the static purchasableItemDict that
 * PurchaseItem checks before it starts the back end. Initialize has to run first, since it sets
 * the back end and loads both dictionaries from disk.
 */
using System.Globalization;

namespace Vantorra.Client.Shop;

/// <summary>A billing back end, and the caches and completion steps that all back ends share.</summary>
public abstract class IAPManager
{
    public static IAPManager? _instance;
    /// <summary>
    /// Product types by product id, merged in by QZBillingClient before it asks the store, so a
    /// type is known here even while the reply is outstanding.
    /// </summary>
    public static Dictionary<string, QZPurchaseType> queriedItemsByGame = [];
    /// <summary>
    /// Starts from the disk cache and grows with the store's replies, so a product described in an
    /// earlier run can pass the check in PurchaseItem before this run's reply arrives.
    /// </summary>
    public static Dictionary<string, SKUDetails> purchasableItemDict = [];

    /// <summary>Only what is kept: non-consumables and subscriptions.</summary>
    public static Dictionary<string, PurchaseDetails> purchasedItemDict = [];

    /// <summary>The first list of products has arrived.</summary>
    public static bool isInitializad;

    static string cachePathOnDisk => Util.CombinePersistancePath("QZBillingData");

    static string SkuCache => cachePathOnDisk + "/SKUDetails.bin";

    /// <summary>
    /// Despite its name, this is the lasting store of kept purchases: Initialize loads
    /// purchasedItemDict from it, and OnPurchaseSuccess writes to it.
    /// </summary>
    static string PurchaseCache => cachePathOnDisk + "/temp.bin";

    public abstract void PurchaseProduct(string productId, QZPurchaseType purchaseType, string? developerPayload);

    public abstract void UpgradeOrDowngradeSubscription(
        string newProductId, string oldProductId, string? developerPayload, string prorationType);

    public abstract void RequestAlreadyPurchasedItems();

    /// <summary>
    /// OnPurchaseSuccess reports a consumable to the game from inside this callback, so an
    /// implementation has to call it on failure too, with false; otherwise the purchase ends in
    /// neither success nor failure.
    /// </summary>
    public abstract void ConsumeProduct(string productId, string? purchaseToken, Action<PurchaseDetails, bool> callback);

    public abstract PurchaseDetails? IsItemAlreadyPurchased(string productId, QZPurchaseType purchaseType);

    public abstract void RestoreAlreadyPurchasedItems(QZPurchaseType purchaseType, Action<bool>? callback);

    public abstract Dictionary<string, PurchaseDetails> GetAlreadyPurchasedProducts(QZPurchaseType purchaseType);

    public abstract string? GetOpenedPromotedIAPItemName();

    public abstract void PrintLog(string text);

    /// <summary>
    /// Replaces both dictionaries rather than merging into them, so entries gathered before this
    /// call survive only if the cache files hold them. Clearing the flag makes the next product
    /// reply announce initialization again.
    /// </summary>
    public static void Initialize(IAPManager manager)
    {
        isInitializad = false;
        _instance = manager;
        purchasableItemDict = BillingRecords.ReadCache<SKUDetails>(SkuCache);
        purchasedItemDict = BillingRecords.ReadCache<PurchaseDetails>(PurchaseCache);
    }

    /// <summary>
    /// Returns null on a miss. The type does not narrow the search; it goes into the log text.
    /// </summary>
    public static PurchaseDetails? GetPurchaseDetails(string productId, QZPurchaseType purchaseType)
    {
        if (!purchasedItemDict.TryGetValue(productId, out PurchaseDetails? purchase))
        {
            Note("QZBillingClient.GetPurchaseDetails()->>No Item Found in purchased Items, "
                + $"productId: {productId}, Type: {purchaseType}");
        }

        return purchase;
    }

    public static void AddSKUListToPurchasableItems(IEnumerable<SKUDetails>? items) =>
        BillingRecords.Merge(purchasableItemDict, BillingRecords.ById(items, item => item.productId));

    public static void OnTransactionsRestored(bool result) => IAPController.onRestoreComplete?.Invoke(result);

    /// <summary>
    /// Hands the listener the whole of purchasableItemDict, cached products included, and not just
    /// the items passed in, which is why they are merged first.
    /// </summary>
    public static void OnInitializationFinish(List<SKUDetails>? items, QZIAPErrorCodes code) => Guard.Try(() =>
    {
        Note($"OnInitializationFinish()->>Item Count: {items?.Count.ToString() ?? "NULL"}, {code}");
        AddSKUListToPurchasableItems(items);
        IAPController.onInitializationFinish?.Invoke([.. purchasableItemDict.Values], code);
    });

    public static void OnSKUQueryComplete(Dictionary<string, SKUDetails> items) => Guard.Try(() =>
    {
        BillingRecords.Merge(purchasableItemDict, items);
        BillingRecords.AddToCache(SkuCache, items);
        // The flag limits the announcement made here to the first reply after Initialize; later
        // replies go just to onSKUQueryCompleteCallback.
        if (!isInitializad)
        {
            OnInitializationFinish([.. items.Values], QZIAPErrorCodes.NONE);
            isInitializad = true;
        }

        if (IAPController.onSKUQueryCompleteCallback is null)
        {
            Note("OnSKUQueryComplete()->>Callback is null");
        }

        IAPController.onSKUQueryCompleteCallback?.Invoke(items);
    });

    /// <summary>
    /// A failure takes the same callback as a success. isPurchased stays false in the new record,
    /// so the listener can tell them apart and no spending is recorded.
    /// </summary>
    public static void OnPurchaseFailed(string productId, string? message, QZIAPErrorCodes code)
    {
        string reason = string.IsNullOrEmpty(message) ? "Null" : message;
        Note($"OnPurchaseFailed, Product Id: {productId}, Error Msg: {reason}");
        CallPurchaseCompleteCallback(new PurchaseDetails { productId = productId, errorMsg = message, errCode = code });
    }

    /// <summary>Has the back end start a purchase, provided that the store has described the product.</summary>
    internal static void PurchaseItem(string productId, QZPurchaseType purchaseType, Action<IAPManager> start)
    {
        Note("PurchaseItem()->>" + productId);
        // In the editor the purchase succeeds at once, without reaching the back end, the purchase
        // cache or the consume step.
        if (Util.IsEditor())
        {
            CallPurchaseCompleteCallback(new PurchaseDetails
            {
                productId = productId,
                purchaseType = purchaseType,
                isPurchased = true,
                skuDetails = new SKUDetails(productId),
            });
        }
        else if (_instance != null && purchasableItemDict.ContainsKey(productId))
        {
            start(_instance);
        }
        else
        {
            Note("QZBillingClient.PurchaseItem()->>instance is null or item details not found in Plugin Cache, "
                + "biller is not initialized");
            OnPurchaseFailed(productId, "Item Info Not Exist In Cache", QZIAPErrorCodes.PURCHASED_FAILED);
        }
    }

    /// <summary>Keeps what lasts, and consumes the rest before the game hears of it.</summary>
    protected void OnPurchaseSuccess(string productId, PurchaseDetails purchase)
    {
        Note("OnPurchaseSuccess, ItemDetails: " + productId);
        // These types stay owned, so they are stored before the game is told; an exception in the
        // game's callback then cannot lose the record.
        if (purchase.purchaseType is QZPurchaseType.SUBSCRIPTION or QZPurchaseType.NON_CONSUMABLE)
        {
            purchasedItemDict[productId] = purchase;
            BillingRecords.AddToCache(PurchaseCache, purchasedItemDict);
            CallPurchaseCompleteCallback(purchase);
            return;
        }

        ConsumeProduct(productId, purchase.purchaseToken, (answer, isConsumed) =>
        {
            // QZBillingClient may end this wait with a reply that names another product or none,
            // so the id is compared as well. If the reply has no product id, null does not equal
            // productId and the purchase is reported as failed.
            if (isConsumed && answer.productId == productId)
            {
                CallPurchaseCompleteCallback(purchase);
            }
            else
            {
                OnPurchaseFailed(productId, "Failed in Consume Product", QZIAPErrorCodes.PURCHASED_FAILED);
            }
        });
    }

    static void CallPurchaseCompleteCallback(PurchaseDetails purchase)
    {
        if (IAPController.onPurchaseComplete is not { } completed)
        {
            Note("PurchaseSuccessCallback is null");
            return;
        }

        // Replaces any skuDetails the caller has set. If GetItem gives null, the callback still
        // runs, but no amount is recorded.
        purchase.skuDetails = IAPController.GetItem(purchase.productId!);
        if (purchase is { isPurchased: true, skuDetails: { } item })
        {
            // The invariant culture reads "1.99" as 1.99 even on a device that writes decimals
            // with a comma. A null or unreadable price throws inside the guard, apart from the
            // callback below.
            Guard.Try(
                () => IAPController.SetIAPAmountSpent(
                    double.Parse(item.price!, CultureInfo.InvariantCulture), item.priceCurrencyCode),
                "IAPManager.CallPurchaseCompleteCallback()->>Excetion in saving Amount Spend");
        }

        completed(purchase);
    }

    static void Note(string text) => QZPluginsLogs.Log("IAPManager->> " + text);
}
