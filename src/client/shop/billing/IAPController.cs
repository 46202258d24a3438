/*
 * Gives callers static entry points to the store and passes nearly all the work to IAPManager.
 * Initialize hands over the manager; calls that go through IAPManager._instance give null or do
 * nothing while that is null. A purchase first notes the user id in a shared static field, then
 * gives IAPManager the step to run. The amount spent is kept apart from this, as one running total
 * in the player preferences.
 */
namespace Vantorra.Client.Shop;

/// <summary>
/// The SDK's own way to the store. The game sells through <see cref="IAPPurchaser"/> and never starts it.
/// </summary>
public class IAPController
{
    const string AmountSpentKey = "QZ_IAP_PLUGIN_AMOUNT_SPEND_USD";

    /// <summary>
    /// These are plain delegate fields, not events: assigning with = drops the handlers already
    /// there, while += keeps them.
    /// </summary>
    public static Action<List<SKUDetails>, QZIAPErrorCodes>? onInitializationFinish;
    public static Action<PurchaseDetails>? onPurchaseComplete;
    public static Action<bool>? onRestoreComplete;
    public static Action<Dictionary<string, SKUDetails>>? onSKUQueryCompleteCallback;
    public static string? uniqueUserId;

    public static void Initialize(IAPManager manager) => IAPManager.Initialize(manager);

    public static void PurchaseItem(
        string productId, QZPurchaseType purchaseType, string? userId, string? developerPayload)
    {
        // Set before the call so that code run by the purchase sees this user; each purchase or
        // switch overwrites it, even with null.
        uniqueUserId = userId;
        IAPManager.PurchaseItem(productId, purchaseType,
            manager => manager.PurchaseProduct(productId, purchaseType, developerPayload));
    }

    public static void UpgradeOrDowngradeSubscription(string newProductId, string oldProductId,
        QZProrationType prorationType, string? userId, string? developerPayload)
    {
        uniqueUserId = userId;
        // The enum member's name is the text passed on, such as "DEFERRED", so renaming a member
        // changes it.
        IAPManager.PurchaseItem(newProductId, QZPurchaseType.SUBSCRIPTION, manager =>
            manager.UpgradeOrDowngradeSubscription(newProductId, oldProductId, developerPayload, $"{prorationType}"));
    }

    public static SKUDetails? GetItem(string productId) => IAPManager.purchasableItemDict.GetValueOrDefault(productId);

    public static void RequestAlreadyPurchasedItems() => IAPManager._instance?.RequestAlreadyPurchasedItems();

    public static Dictionary<string, PurchaseDetails>? GetAlreadyPurchasedItems(QZPurchaseType purchaseType) =>
        IAPManager._instance?.GetAlreadyPurchasedProducts(purchaseType);

    public static PurchaseDetails? IsItemAlreadyPurchased(string productId, QZPurchaseType purchaseType) =>
        IAPManager._instance?.IsItemAlreadyPurchased(productId, purchaseType);

    public static void IsItemAlreadyPurchasedWithRestore(
        string productId, QZPurchaseType purchaseType, Action<PurchaseDetails?>? callback)
    {
        const string Origin = "IAPManager.IsProductAlreadyPurchasedWithRestore()->>";
        if (IAPManager._instance is null)
        {
            QZPluginsLogs.Log(Origin + " Instance is null");
        }

        IAPManager._instance?.RestoreAlreadyPurchasedItems(purchaseType, _ =>
        {
            QZPluginsLogs.Log(Origin + "restore Callback called");
            if (callback is null)
            {
                QZPluginsLogs.Log(Origin + " Callback is null");
            }

            // The restore's own argument is ignored and the item is looked up afresh, but only
            // when there is a callback.
            callback?.Invoke(IsItemAlreadyPurchased(productId, purchaseType));
        });
    }

    public static QZPurchaseType GetQZPurchaseType(string productId)
    {
        if (IAPManager.queriedItemsByGame.TryGetValue(productId, out QZPurchaseType type))
        {
            return type;
        }

        // An unknown id is answered as CONSUMABLE, not NONE, so only this log tells the two cases
        // apart.
        QZPluginsLogs.Log("Item Not Queried from game: " + productId);
        return QZPurchaseType.CONSUMABLE;
    }

    public static string? GetOpenedPromotedIAPName() => IAPManager._instance?.GetOpenedPromotedIAPItemName();

    /// <summary>Adds a price to the total, in US dollars, once today's exchange rates are there.</summary>
    public static void SetIAPAmountSpent(double amount, string? currency)
    {
        // The guard sits inside the callback so that it still covers Add if that runs after this
        // method has returned.
        QZCurrencyUtil.Initialize(() => Guard.Try(Add, "IAPManager.SetIAPAmountSpent()->>Exception: "));

        void Add()
        {
            float total = QZPlayerPref.AddFloat(AmountSpentKey, (float)QZCurrencyUtil.GetPriceInUSD(amount, currency));
            QZPluginsLogs.Log("IAPManager.SetIAPAmountSpent()->>SavedAmount: " + total);
        }
    }

    public static T? GetIAPAmountSpent<T>() => Guard.Try(() =>
    {
        // Converting to a whole number rounds, with halves going to the even side: 4.99 gives 5
        // and 2.5 gives 2.
        var total = (T)Convert.ChangeType(QZPlayerPref.GetFloat(AmountSpentKey), typeof(T));
        QZPluginsLogs.Log("IAPManager.GetIAPAmountSpent()->>SavedAmount: " + total);
        return total;
    });
}
