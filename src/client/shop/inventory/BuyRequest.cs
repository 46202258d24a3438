namespace Vantorra.Client.Shop;

/// <summary>A buy-item request: the price is already discounted, and the factors tell the server by how much.</summary>
public sealed record BuyRequest(int BundleId, int Price, short Currency, float CostFactor, float AmountFactor)
{
    /// <summary>If not empty, the request may be sent again, and the server carries it out only once.</summary>
    public string PurchaseId { get; init; } = "";

    /// <summary>In chips, unless cash is asked for or is the only price; none when the product has no price.</summary>
    public static BuyRequest? For(Product_i product, bool inCash, float ownAmountFactor = 1)
    {
        int chips = (product as SoftProduct_i)?.softCurrencyPrice ?? Prices.None;
        int cash = (product as HardProduct_i)?.hardCurrencyPrice ?? Prices.None;
        if (Prices.IsUsable(cash) && (inCash || !Prices.IsUsable(chips)))
        {
            return In(Currencies_i.nCURRENCY_NOTES, product, cash, ownAmountFactor);
        }

        return Prices.IsUsable(chips) ? In(Currencies_i.nCURRENCY_COINS, product, chips, ownAmountFactor) : null;
    }

    public static BuyRequest In(short currency, Product_i product, int price, float ownAmountFactor) =>
        In(currency, product, price, ownAmountFactor, BonusShownNow(product));

    /// <param name="running">The promotion whose bonus the purchase gets, if any.</param>
    public static BuyRequest In(short currency, Product_i product, int price, float ownAmountFactor,
        ProductPromotion? running) =>
        new(product.bundleId, price, currency, product.promotion?.priceFactor ?? 1,
            running?.amountFactor ?? ownAmountFactor);

    /// <summary>
    /// The product's promotion whose bonus its card shows now. One that has just ended still lowers the price until it
    /// is taken off, as the card shows, but its bonus ends on time, as the card's amount does; unless the bonus is in
    /// the product's amount already, which the card shows for as long as the promotion is on the product.
    /// </summary>
    public static ProductPromotion? BonusShownNow(Product_i product) =>
        product.promotion is { IsInAmount: true } || ProductPromotion.IsRunning(product, Clock.UtcNow)
            ? product.promotion
            : null;

    /// <summary>Shows the shop's spinner and sends the request.</summary>
    public void Send()
    {
        Log.Debug($"requestbuyitem: {BundleId}, price: {Price} in currency {Currency}, CostFactor: {CostFactor}, "
            + $"AmountFactor: {AmountFactor}");
        GameEnvironment.getShopSpinner()?.SetActive(true);
        GameEnvironment.getLoungeCommunicator()
            .sendRequestBuyItem(BundleId, Price, Currency, CostFactor, AmountFactor, PurchaseId is "" ? null : PurchaseId);
    }
}
