/*
 * Puts a picture and separate prices in front of another product. Identity, name, promotion and
 * the purchase notice go through to that product, whereas a price change here leaves its prices
 * alone. It inherits no equality by id, so two wrappers of one product are not equal.
 */
namespace Vantorra.Client.Shop;

/// <summary>Another product put forward with a picture and prices of its own.</summary>
public sealed class FeaturedProduct(Product_i product, Sprite? image) : Product_i, SoftProduct_i, HardProduct_i
{
    public Product_i product { get; } = product;
    public Sprite? image { get; set; } = image;
    /// <summary>
    /// A product not sold in chips gets int.MaxValue, because 0 would count as a price.
    /// </summary>
    public int softCurrencyPrice { get; set; } = (product as SoftProduct_i)?.softCurrencyPrice ?? Prices.None;
    public int hardCurrencyPrice { get; set; } = (product as HardProduct_i)?.hardCurrencyPrice ?? Prices.None;
    public bool videoProduct { get; set; }
    public string identifier { get; set; } = "";
    public int id => product.id;
    public int bundleId => product.bundleId;
    public string displayName => product.displayName;

    public ProductPromotion? promotion
    {
        get => product.promotion;
        set => product.promotion = value;
    }

    public PRODUCTS getType() => PRODUCTS.FEATURED;

    public void OnProductPurchased() => product.OnProductPurchased();

    public void priceChanged(int softPrice, int hardPrice) =>
        (softCurrencyPrice, hardCurrencyPrice) = (softPrice, hardPrice);

    public void amountChanged(int amount)
    {
    }
}
