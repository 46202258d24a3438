namespace Vantorra.Client.Shop;

/// <summary>The product catalogue. The getters hand out its own lists and map, not copies.</summary>
public interface ProductProvider_i
{
    /// <summary>Raised after an ended promotion has been taken off its product.</summary>
    event Action? promotionExpired;

    List<CueProduct> getCues();

    List<HardCurrencyPack> getHardCurrencyPacks();

    List<SoftCurrencyPack> getSoftCurrencyPacks();

    /// <summary>The ticket packs.</summary>
    List<TicketProduct> getConsumableProducts();

    List<FeaturedProduct> getFeaturedProducts();

    List<OfferProduct> getOfferProducts();

    List<LuckyCoinProduct> getLuckyCoinProducts();

    List<EntryCurrencyProduct> getEntryListProducts();

    List<NineBallTokenProduct> getNineBallTokenProducts();

    /// <summary>By bundle id; it also holds the built-in loot-box offers, but no entry-currency products.</summary>
    Dictionary<long, Product_i> getProductMap();

    /// <summary>Gives the promotion's product back the prices and the amount of the product file.</summary>
    void updateItems(ProductPromotion? promotion);

    /// <summary>Applies an offer to the products with that identifier.</summary>
    void updateProduct(string identifier, float amountFactor, float priceFactor, DateTime startDate, DateTime endDate,
        int quantityBonus, bool isOnDiscount, bool redeemable);

    /// <summary>Takes the offers that can be bought only once, and have been, off the offer list.</summary>
    void checkOwnedProducts(IAPPurchaser purchaser);
}
