/*
 * Adds an amount and prices in chips and cash to a pack that starts without a store identifier, a
 * discount or a place in the order.
 */
namespace Vantorra.Client.Shop;

/// <summary>Something that is used up, by count or by time.</summary>
public sealed class ConsumableProduct(int id, int bundleId, string displayName, string resourcePath, int softPrice,
    int hardPrice, int amount, ProductPromotion? promotion)
    : Pack<ConsumableInformation>(id, bundleId, displayName, resourcePath, "", promotion, 0, "", null),
        HardProduct_i, SoftProduct_i
{
    public int softCurrencyPrice { get; set; } = softPrice;
    public int hardCurrencyPrice { get; set; } = hardPrice;
    public int amount { get; set; } = amount;

    public override PRODUCTS getType() => PRODUCTS.CONSUMABLE;

    public override void priceChanged(int softPrice, int hardPrice) =>
        (softCurrencyPrice, hardCurrencyPrice) = (softPrice, hardPrice);

    public override void amountChanged(int amount) => this.amount = amount;

    public ConsumableProduct CreateCopyWithAmount(int amount)
    {
        // The clone skips the constructor, so the resource is not loaded again. It is shallow and
        // keeps the id, so the copy equals the original even with another amount.
        var copy = (ConsumableProduct)MemberwiseClone();
        copy.amount = amount;
        return copy;
    }
}
