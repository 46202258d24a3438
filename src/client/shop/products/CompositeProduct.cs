/*
 * Bundles products under one id with prices of its own. It has no resource record, so the empty
 * path is never looked up. When bought, it passes the notice on to each part, while price changes
 * touch only the bundle's own prices.
 */
namespace Vantorra.Client.Shop;

/// <summary>Several products sold as one.</summary>
public sealed class CompositeProduct(int id, int bundleId, string displayName, ProductPromotion? promotion,
    int hardPrice, int softPrice, Product_i[] products)
    : Product<NoProductInformation>(id, bundleId, displayName, "", promotion), HardProduct_i, SoftProduct_i
{
    public Product_i[] products { get; set; } = products;
    public int softCurrencyPrice { get; set; } = softPrice;
    public int hardCurrencyPrice { get; set; } = hardPrice;
    public bool videoProduct { get; set; }

    public override PRODUCTS getType() => PRODUCTS.COMPOSITE;

    public override void priceChanged(int softPrice, int hardPrice) =>
        (softCurrencyPrice, hardCurrencyPrice) = (softPrice, hardPrice);

    public override void amountChanged(int amount)
    {
    }

    public override void amountFactor(float factor)
    {
    }

    /// <summary>
    /// Parts are told in array order; one that throws keeps the later ones from hearing.
    /// </summary>
    protected override void OnProductPurchasedAux() => Array.ForEach(products, part => part.OnProductPurchased());
}
