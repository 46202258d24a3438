using System.Collections;

namespace Vantorra.Client.Shop;

/// <summary>
/// Sells the catalogue's real-money products through the app store. A purchase is confirmed to the store only once
/// the server has credited it; until then the store keeps it, and reports it again at the next start.
/// </summary>
public sealed class IAPPurchaser : IStoreListener
{
    /// <summary>
    /// Promotions are announced shortly after login, and a left-over purchase should still get its bonus.
    /// </summary>
    const float LeftOverDelaySeconds = 3;

    // Shared, because a new login makes a new purchaser while the old one's payout may still be under way. Only those
    // under way are kept: a session's purchases would otherwise pile up here for as long as the game is open.
    static readonly Dictionary<string, Routine> Payouts = [];

    readonly List<HardCurrencyPack> m_cIapProducts;
    readonly List<OfferProduct> m_cOfferProducts;
    readonly List<EntryCurrencyProduct> m_cEntryCurrencyProducts;
    readonly List<NineBallTokenProduct> m_cNineBallTokenProducts;
    IStore? m_cStoreController;

    public IAPPurchaser(ProductProvider_i provider)
    {
        m_cIapProducts = [.. provider.getHardCurrencyPacks()];
        m_cOfferProducts = [.. provider.getOfferProducts()];
        m_cEntryCurrencyProducts = [.. provider.getEntryListProducts()];
        m_cNineBallTokenProducts = [.. provider.getNineBallTokenProducts()];
        Services.Store.Initialize(this,
        [
            .. m_cIapProducts.Select(pack => new StoreListing(pack.iapIdentifier, true, pack.LocalizedName)),
            .. m_cOfferProducts.Select(offer =>
                new StoreListing(offer.iapIdentifier, offer.HasLootBox, offer.LocalizedName)),
            .. m_cEntryCurrencyProducts.Where(HasNoChipPrice).Select(pack =>
                new StoreListing(pack.iapIdentifier, true, () => $"{pack.LocalizedName()} ×{pack.amount}")),
            .. m_cNineBallTokenProducts.Where(HasNoChipPrice).Select(pack =>
                new StoreListing(pack.iapIdentifier, true, pack.LocalizedName)),
        ]);
    }

    public bool isInitialized => m_cStoreController != null;

    public StoreMetadata? GetProductMetadata(IAPProduct_i product) =>
        m_cStoreController?.Find(product.iapIdentifier)?.Metadata;

    public bool ownsProduct(string storeId) => m_cStoreController?.Find(storeId) is { HasReceipt: true };

    public void InitiatePurchase(IAPProduct_i product)
    {
        if (m_cStoreController is null)
        {
            Log.Error("BuyProduct failed: IAP is not initialized");
        }
        else if (m_cStoreController.Find(product.iapIdentifier) is { IsAvailable: true } listed)
        {
            RealMoneyPayout.Pressed(product);
            m_cStoreController.InitiatePurchase(listed);
        }
        else
        {
            Log.Info("BuyProduct failed: Either product is not found or it is not available for purchase");
        }
    }

    public void restorePurchases()
    {
        if (m_cStoreController is null)
        {
            Log.Info("RestorePurchases FAIL. Not initialized.");
        }
        else if (DeviceProfile.Kind == DeviceKind.IPhone)
        {
            Log.Info("RestorePurchases started ...");
            m_cStoreController.RestoreTransactions(result => Log.Info(
                $"RestorePurchases continuing: {result}. If no further messages, no purchases available to restore."));
        }
        else
        {
            Log.Info("RestorePurchases FAIL. Not supported on this platform. Current = " + DeviceProfile.Kind);
        }
    }

    public void OnInitialized(IStore store)
    {
        m_cStoreController = store;
        Log.Info("IAPPurchaser initialized!");
        GameEnvironment.getProductProvider().checkOwnedProducts(this);
    }

    public void OnInitializeFailed(string reason) => Log.Error("OnInitializeFailed: " + reason);

    public void OnPurchaseFailed(StoreProduct product, string reason)
    {
        RealMoneyPayout.Dropped(product.Id);
        Log.Error($"OnPurchaseFailed: Product: '{product.Id}', PurchaseFailureReason: {reason}");
    }

    /// <summary>The payouts that are kept, which are those still under way.</summary>
    internal static int KeptPayouts => Payouts.Count;

    public void ProcessPurchase(StorePurchase purchase)
    {
        foreach (string done in Payouts.Where(each => each.Value.IsDone).Select(each => each.Key).ToList())
        {
            Payouts.Remove(done);
        }

        if (!Payouts.ContainsKey(purchase.TransactionId))
        {
            Payouts[purchase.TransactionId] = CoroutineRunner.Start(PayOut(purchase));
        }
    }

    static bool HasNoChipPrice(SoftProduct_i product) => product.softCurrencyPrice == Prices.None;

    static (string Currency, int Amount)[] GoodsOf(IAPProduct_i product) => product switch
    {
        HardCurrencyPack pack => [("cash", pack.hardCurrencyGiven)],
        OfferProduct offer =>
        [
            ("cash", offer.cash), ("chip", offer.chip),
            ("gold", offer.gold), ("silver", offer.silver), ("bronze", offer.bronze),
        ],
        NineBallTokenProduct pack => [("nineballtoken", pack.amount)],
        EntryCurrencyProduct pack => [("luckycoin", pack.amount)],
        _ => [],
    };

    static void ReportToOffers(StorePurchase purchase, IAPProduct_i product)
    {
        var (id, listing, _) = purchase.Product;
        Services.Offers.ReportPurchase(
            id, (double)listing.localizedPrice, listing.isoCurrencyCode, purchase.TransactionId, purchase.Receipt);
        foreach (var (currency, amount) in GoodsOf(product))
        {
            Services.Offers.ReportAcquired(currency, amount, id, count: 1, "shop");
        }
    }

    IAPProduct_i? FindProduct(string storeId)
    {
        IAPProduct_i[] products =
            [.. m_cIapProducts, .. m_cOfferProducts, .. m_cNineBallTokenProducts, .. m_cEntryCurrencyProducts];
        return Array.Find(products, product => product.iapIdentifier == storeId);
    }

    IEnumerator PayOut(StorePurchase purchase)
    {
        if (purchase.IsLeftOver)
        {
            yield return Wait.RealSeconds(LeftOverDelaySeconds);
        }

        StoreMetadata listing = purchase.Product.Metadata;

        // A price in dollars does not have to wait for the table of rates.
        double dollars = listing.isoCurrencyCode == "USD"
            ? (double)listing.localizedPrice
            : QZCurrencyUtil.GetPriceInUSD((double)listing.localizedPrice, listing.isoCurrencyCode);
        FacebookAnalytics.logInitiatedCheckout((float)dollars);
        if (FindProduct(purchase.Product.Id) is not { } product)
        {
            GameEnvironment.getShopSpinner()?.SetActive(false);
            GameEnvironment.getShopErrorDialog()?.SetActive(true);
            Log.Error("Purchased unknown product: " + purchase.Product.Id);
            yield break;
        }

        while (StoreCredits.IsAwaitingAnswer)
        {
            yield return null;
        }

        bool isDelivered = false;
        if (!StoreCredits.WasCredited(purchase.TransactionId))
        {
            ReportToOffers(purchase, product);
            StoreCredits.Sending(purchase.TransactionId, (int)Math.Round(dollars * 100.0));
            yield return product.PayoutToUserCoroutine(credited => isDelivered = credited, (int)(dollars * 100.0));

            // An answer that has been given up on may still come, and the next login stands in for it.
            yield return Wait.Until(() => !StoreCredits.IsAwaitingAnswer);
        }

        if (!isDelivered && StoreCredits.WasCredited(purchase.TransactionId))
        {
            (product as OfferProduct)?.Deliver();
            isDelivered = true;
        }

        if (isDelivered)
        {
            Confirm(purchase, product);
        }
    }

    void Confirm(StorePurchase purchase, IAPProduct_i product)
    {
        m_cStoreController!.ConfirmPendingPurchase(purchase);
        StoreCredits.Forget(purchase.TransactionId);
        if (product is OfferProduct { HasLootBox: false })
        {
            // Out of the catalogue and not just off the page, or the next rebuild of the list would bring it back.
            GameEnvironment.getProductProvider().checkOwnedProducts(this);
            HalvornUtils.FindGameObjectSlow(OfferShop.NodeName)?.Get<OfferShop>()?.RepopulateList();
        }
    }
}
