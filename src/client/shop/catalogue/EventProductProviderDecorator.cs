/*
 * Passes catalogue calls to the wrapped provider and runs a coroutine that looks for ended
 * promotions about once a second. An ended promotion is taken off its product, updateItems puts
 * the listed values back, and promotionExpired is raised. The watch starts in the constructor but
 * waits for the game environment before its first check.
 */
using System.Collections;

namespace Vantorra.Client.Shop;

/// <summary>The catalogue as the rest of the game holds it: it also ends promotions when their time is up.</summary>
public sealed class EventProductProviderDecorator : ProductProvider_i
{
    const float CheckIntervalSeconds = 1;

    readonly ProductProvider_i m_cProvider;

    public EventProductProviderDecorator(ProductProvider_i provider)
    {
        m_cProvider = provider;
        CoroutineRunner.Start(WatchPromotions());
    }

    /// <summary>
    /// Raised once for each product whose promotion has ended, after updateItems has run for it, so
    /// one check can raise it several times.
    /// </summary>
    public event Action? promotionExpired;

    public List<CueProduct> getCues() => m_cProvider.getCues();
    public List<HardCurrencyPack> getHardCurrencyPacks() => m_cProvider.getHardCurrencyPacks();
    public List<SoftCurrencyPack> getSoftCurrencyPacks() => m_cProvider.getSoftCurrencyPacks();
    public List<TicketProduct> getConsumableProducts() => m_cProvider.getConsumableProducts();
    public List<FeaturedProduct> getFeaturedProducts() => m_cProvider.getFeaturedProducts();
    public List<OfferProduct> getOfferProducts() => m_cProvider.getOfferProducts();
    public List<LuckyCoinProduct> getLuckyCoinProducts() => m_cProvider.getLuckyCoinProducts();
    public List<EntryCurrencyProduct> getEntryListProducts() => m_cProvider.getEntryListProducts();
    public List<NineBallTokenProduct> getNineBallTokenProducts() => m_cProvider.getNineBallTokenProducts();
    public Dictionary<long, Product_i> getProductMap() => m_cProvider.getProductMap();
    public void updateItems(ProductPromotion? promotion) => m_cProvider.updateItems(promotion);
    public void checkOwnedProducts(IAPPurchaser purchaser) => m_cProvider.checkOwnedProducts(purchaser);

    public void updateProduct(string identifier, float amountFactor, float priceFactor, DateTime startDate,
        DateTime endDate, int quantityBonus, bool isOnDiscount, bool redeemable) =>
        m_cProvider.updateProduct(
            identifier, amountFactor, priceFactor, startDate, endDate, quantityBonus, isOnDiscount, redeemable);

    /// <summary>Takes every promotion whose time is up off its product, and restores the product.</summary>
    internal void EndExpiredPromotions()
    {
        // Offers and nine-ball tokens are not checked. Tickets and lucky coins need both their own
        // list and the entry list, since their rows are also read as separate entry products that
        // can carry a promotion.
        Product_i[] promotable =
        [
            .. getCues(), .. getSoftCurrencyPacks(), .. getHardCurrencyPacks(), .. getConsumableProducts(),
            .. getFeaturedProducts(), .. getLuckyCoinProducts(), .. getEntryListProducts(),
        ];
        foreach (var product in promotable)
        {
            // The end moment itself counts as over, in line with ProductPromotion.IsRunning: with
            // an end of 12:00:00, a check at exactly 12:00:00 removes the promotion.
            if (product.promotion is { } promotion && promotion.endDate <= Clock.UtcNow)
            {
                // Cleared first, so updateItems and the listeners see a product without a
                // promotion; the local still names the product to restore.
                product.promotion = null;
                updateItems(promotion);
                promotionExpired?.Invoke();
            }
        }
    }

    IEnumerator WatchPromotions()
    {
        yield return Wait.Until(GameEnvironment.hasInitialized);
        while (true)
        {
            // Guarded, because an exception leaving the iterator would end the watch.
            Log.Guard(EndExpiredPromotions);
            yield return Wait.RealSeconds(CheckIntervalSeconds);
        }
    }
}
