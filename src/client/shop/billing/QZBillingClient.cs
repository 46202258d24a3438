/*
 * Queries, buys, consumes and restores products through NativeCodeImpl, and turns the device's
 * text replies into calls on static delegates. Initialize finds or creates the component, whose
 * Receive picks a handler by message name and parses the text. The delegates for set-up, product
 * and purchase replies have to be assigned before Initialize, because it sends the first query. A
 * consume request differs: its callback waits in a dictionary under the product id until a reply
 * takes it out.
 */
namespace Vantorra.Client.Shop;

/// <summary>Sends the billing requests, and receives the device's replies as messages to its node.</summary>
public sealed class QZBillingClient : Component, IMessageReceiver
{
    public static QZBillingClient? instance;

    /// <summary>The billing set-up has succeeded.</summary>
    public static bool isInitialized;

    /// <summary>
    /// Called along with product replies until one of them reports success, so a failed set-up can
    /// be reported more than once.
    /// </summary>
    public static Action<BillingResponse, string?>? onBillingSetupFinished;
    public static Action<List<SKUDetails>?>? onSKUQueryComplete;
    public static Action<Dictionary<string, PurchaseDetails>>? onPurchasesComplete;
    public static Action<Dictionary<string, PurchaseDetails>?>? onAlreadyOwnedItemsDetailsResponse;
    public static Action<bool>? restoreCompleteDelegate;

    /// <summary>By product, since one reply can hold several purchases that all have to be consumed.</summary>
    static readonly Dictionary<string, Action<PurchaseDetails, bool>> onConsumeCompleteCallback = [];

    public static bool IsInitialized => true;

    public static void Initialize(Dictionary<string, QZPurchaseType>? products)
    {
        // A second call is ignored while the component lives, and its products are not queried;
        // QuerySKUDetails is the way to ask for more.
        if (instance.IsAlive())
        {
            QZPluginsLogs.Log("QZBillingClient.Initialize()->>Already Initialize");
            return;
        }

        instance =
            Stage.First<QZBillingClient>() ?? Stage.Persist(new Node(nameof(QZBillingClient))).Add<QZBillingClient>();
        QuerySKUDetails(products);
    }

    public static void QuerySKUDetails(string productId, QZPurchaseType purchaseType) =>
        QuerySKUDetails(new() { [productId] = purchaseType });

    /// <summary>
    /// In the editor, and for a null dictionary, onSKUQueryComplete is invoked before this method
    /// returns; on a device the reply comes later through Receive.
    /// </summary>
    public static void QuerySKUDetails(Dictionary<string, QZPurchaseType>? products)
    {
        const string Origin = "QZBillingClient.QuerySKUDetails()->>";
        BillingRecords.Merge(IAPManager.queriedItemsByGame, products);
        if (products is null)
        {
            QZPluginsLogs.Log(Origin + "No Product Id To Query, Product ID Dict is null");
            onSKUQueryComplete?.Invoke(null);
        }
        else if (Util.IsEditor())
        {
            onSKUQueryComplete?.Invoke([.. products.Keys.Select(id => new SKUDetails(id))]);
        }
        else
        {
            // The device gets one JSON object, with product ids as names and the text from
            // Util.GetDescription as values.
            string json = QZJsonHelper.Serialize(
                products.ToDictionary(item => item.Key, item => Util.GetDescription(item.Value)))!;
            QZPluginsLogs.Log(Origin + "Item Sending to Native Code:{0}", json);
            NativeCodeImpl.QueryIAPItems(json);
        }
    }

    /// <summary>
    /// Returns before the outcome is known; that comes through Receive to onPurchasesComplete.
    /// </summary>
    public static void PurchaseItem(string productId, QZPurchaseType purchaseType) =>
        NativeCodeImpl.PurchaseItem(productId, Util.GetDescription(purchaseType));

    public static void ConsumeItem(string productId, string? purchaseToken, Action<PurchaseDetails, bool> callback)
    {
        if (Exists(nameof(ConsumeItem)))
        {
            // Stored before the request goes out, so even a quick reply finds it. There is one
            // wait per product: asking again before the reply replaces the callback.
            onConsumeCompleteCallback[productId] = callback;
            NativeCodeImpl.ConsumeItem(productId, purchaseToken);
        }
        else
        {
            callback(new PurchaseDetails { productId = productId }, false);
        }
    }

    public static void QueryAlreadyPurchasedItem(QZPurchaseType purchaseType)
    {
        if (Exists(nameof(QueryAlreadyPurchasedItem)))
        {
            NativeCodeImpl.QueryAlreadyOwnedItems(Util.GetDescription(purchaseType));
        }
        else
        {
            // Null tells the listener that nothing was asked, as opposed to an empty result.
            onAlreadyOwnedItemsDetailsResponse?.Invoke(null);
        }
    }

    public static void RestoreAlreadyPurchasedItems(Action<bool>? callback)
    {
        restoreCompleteDelegate = callback;
        if (Exists(nameof(RestoreAlreadyPurchasedItems)))
        {
            NativeCodeImpl.Restore();
        }
    }

    /// <summary>
    /// Names that match no case are ignored. Three cases take their text from nameof, so renaming
    /// one of those methods also changes the message name expected from the device.
    /// </summary>
    public void Receive(string method, string text) => Guard.Try(() =>
    {
        switch (method)
        {
            case nameof(OnQuerySKUDetailsNativeCompleteListener):
                OnQuerySKUDetailsNativeCompleteListener(Reply.Parse(text));
                break;
            case nameof(OnPurchaseCompleteNativeListener):
                OnPurchaseCompleteNativeListener(Reply.Parse(text));
                break;
            case nameof(OnConsumeCompleteNativeListener):
                OnConsumeCompleteNativeListener(Reply.Parse(text));
                break;
            case "OnQueryAlreadyPurchasedItemNativeListener":
                onAlreadyOwnedItemsDetailsResponse?.Invoke(BillingRecords.ParsePurchases(text));
                break;
            case "OnRestoreCompleteNativeListener":
                restoreCompleteDelegate?.Invoke(Reply.Parse(text).isError);
                break;
        }
    });

    /// <summary>
    /// Logs on the caller's behalf, but leaves it to the caller to answer whoever is waiting.
    /// </summary>
    static bool Exists(string operation)
    {
        if (!instance.IsAlive())
        {
            QZPluginsLogs.Log($"QZBillingClient.{operation}()->>instance is null, biller is not initialized");
        }

        return instance.IsAlive();
    }

    static void OnQuerySKUDetailsNativeCompleteListener(Reply reply)
    {
        // Products go out before the set-up result, because the plugin's OnBillingSetupFinished
        // passes on purchasableItemDict, which this call leads to filling.
        onSKUQueryComplete?.Invoke(QZJsonHelper.Deserialize<List<SKUDetails>>(Reply.JsonOf(reply.skuDetails)));
        if (!isInitialized && onBillingSetupFinished != null)
        {
            // Any other code, or none, leaves the flag false, so the next product reply tries
            // again.
            isInitialized = reply.responseCode == "SUCCESS";
            onBillingSetupFinished(
                isInitialized ? BillingResponse.OK : BillingResponse.ERROR_IN_INITIALIZATION, reply.responseMessage);
        }
    }

    static void OnPurchaseCompleteNativeListener(Reply reply)
    {
        Dictionary<string, PurchaseDetails> purchases = BillingRecords.ParsePurchases(Reply.JsonOf(reply.purchaseList));
        // Compares names without regard to case, so "none" finds NONE. When nothing matches,
        // Array.Find returns the enum's zero value. All purchases in the reply share the one code.
        QZIAPErrorCodes code = Array.Find(Enum.GetValues<QZIAPErrorCodes>(),
            each => $"{each}".Equals(reply.responseCode, StringComparison.OrdinalIgnoreCase));
        foreach (PurchaseDetails purchase in purchases.Values)
        {
            (purchase.errCode, purchase.errorMsg) = (code, reply.responseMessage);
        }

        onPurchasesComplete?.Invoke(purchases);
    }

    static void OnConsumeCompleteNativeListener(Reply reply)
    {
        PurchaseDetails purchase =
            QZJsonHelper.Deserialize<PurchaseDetails>(Reply.JsonOf(reply.purchaseDetails)) ?? new();

        // An answer that names no waiting product still has to end a wait.
        string? asked = onConsumeCompleteCallback.ContainsKey(purchase.productId ?? "")
            ? purchase.productId
            : onConsumeCompleteCallback.Keys.FirstOrDefault();
        // Removed before it is called, so a callback that consumes the same product again does not
        // lose its new wait. With nothing waiting, asked is null and the reply is dropped.
        if (asked != null && onConsumeCompleteCallback.Remove(asked, out var callback))
        {
            callback(purchase, reply.isConsumed == "true");
        }
    }

    /// <summary>The members of all the replies. Records come either as JSON values or as JSON text.</summary>
    sealed record Reply(string? responseCode = null, string? responseMessage = null, object? skuDetails = null,
        object? purchaseList = null, object? purchaseDetails = null, string? isConsumed = null, bool isError = false)
    {
        /// <summary>
        /// Members missing from the text keep their defaults, so the handlers have to cope with
        /// null.
        /// </summary>
        public static Reply Parse(string text) => QZJsonHelper.Deserialize<Reply>(text) ?? new();

        public static string? JsonOf(object? member) => member as string ?? QZJsonHelper.Serialize(member);
    }
}
