/*
 * Wraps a ticket or lucky coin pack so that both can be listed as one type. The two converting
 * constructors copy the pack's values and keep the pack itself in m_cProduct. From then on price
 * changes go to the wrapped pack and amount changes to this copy. addLuckyCoins buys through this
 * object's own pending purchase.
 */
namespace Vantorra.Client.Shop;

/// <summary>Tickets or lucky coins as the shop's ticket page lists them, side by side.</summary>
public sealed class EntryCurrencyProduct(int id, int bundleId, string displayName, string resourcePath,
    string identifier, int softPrice, int amount, int order, string discount, string? discountLabel, PRODUCTS type,
    ProductPromotion? promotion)
    : TokenPack<EntryCurrencyInformation>(id, bundleId, displayName, resourcePath, identifier, softPrice, amount,
        videoProduct: false, order, discount, discountLabel, promotion)
{
    /// <summary>
    /// Null when the primary constructor is called directly; priceChanged then does nothing.
    /// </summary>
    readonly Product_i? m_cProduct;
    readonly PendingPurchase purchase = new();

    /// <summary>
    /// The values are read once, so a promotion set on the tickets later does not reach this copy.
    /// </summary>
    public EntryCurrencyProduct(TicketProduct tickets)
        : this(tickets.id, tickets.bundleId, tickets.displayName, tickets.resourcePath, tickets.identifier,
            tickets.softCurrencyPrice, tickets.amount, tickets.order, tickets.discount, tickets.normalDiscountLabel,
            tickets.getType(), tickets.promotion)
    {
        m_cProduct = tickets;
    }

    public EntryCurrencyProduct(LuckyCoinProduct coins)
        : this(coins.id, coins.bundleId, coins.displayName, coins.resourcePath, coins.identifier,
            coins.softCurrencyPrice, coins.amount, coins.order, coins.discount, coins.normalDiscountLabel,
            coins.getType(), coins.promotion)
    {
        m_cProduct = coins;
    }

    /// <summary>
    /// Static, so a listener hears from all instances and tells them apart by the identifier
    /// passed.
    /// </summary>
    public static event Action<string>? promotionChanged;

    /// <summary>
    /// Starts as the wrapped pack's own kind, so a lucky coin copy reports LUCKYCOIN.
    /// </summary>
    public PRODUCTS productType { get; set; } = type;

    public override PRODUCTS getType() => productType;

    public override void priceChanged(int softPrice, int hardPrice) => m_cProduct?.priceChanged(softPrice, hardPrice);

    public override void amountChanged(int amount)
    {
        Log.Debug($"amountChanged to: {amount} product: {m_cProduct}");
        base.amountChanged(amount);
    }

    /// <summary>Buys the pack with chips.</summary>
    public void addLuckyCoins(Action<bool>? callback) =>
        purchase.Begin(BuyRequest.For(this, inCash: false, m_vAmountFactor), callback);

    protected override void OnProductPurchasedAux() => SignalIfRedeemed(promotionChanged);
}
