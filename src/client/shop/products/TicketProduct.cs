/*
 * Holds a ticket pack that can be priced in chips and in cash, and whose prices and amount can
 * change after it is built.
 */
namespace Vantorra.Client.Shop;

/// <summary>A pack of tournament tickets.</summary>
public sealed class TicketProduct(int id, int bundleId, string displayName, string? discountLabel, string resourcePath,
    int softPrice, int hardPrice, int order, string discount, string identifier, int amount,
    ProductPromotion? promotion)
    : Pack<EntryCurrencyInformation>(
        id, bundleId, displayName, resourcePath, identifier, promotion, order, discount, discountLabel),
        HardProduct_i, SoftProduct_i
{
    public static event Action<string>? promotionChanged;

    public int softCurrencyPrice { get; set; } = softPrice;
    public int hardCurrencyPrice { get; set; } = hardPrice;
    public string resourcePath { get; } = resourcePath;
    public int amount { get; set; } = amount;

    public override PRODUCTS getType() => PRODUCTS.TICKETS;

    public override void priceChanged(int softPrice, int hardPrice) =>
        (softCurrencyPrice, hardCurrencyPrice) = (softPrice, hardPrice);

    /// <summary>
    /// The parameter hides the property, so "this." is needed to reach it.
    /// </summary>
    public override void amountChanged(int amount) => this.amount = amount;

    public TicketProduct CreateCopyWithAmount(int amount)
    {
        // The clone is shallow: prices and amount become its own, while objects it refers to stay
        // shared. Copying a pack of 5 with amount 20 leaves the source at 5.
        var copy = (TicketProduct)MemberwiseClone();
        copy.amount = amount;
        return copy;
    }

    protected override void OnProductPurchasedAux() => SignalIfRedeemed(promotionChanged);
}
