namespace Vantorra.Client.Shop;

/// <summary>Anything that the shop sells.</summary>
public interface Product_i
{
    int id { get; }

    /// <summary>The item id that the server knows the product by.</summary>
    int bundleId { get; }

    string displayName { get; }

    /// <summary>The key by which promotions find the product; usually also its store id.</summary>
    string identifier { get; }

    ProductPromotion? promotion { get; set; }

    void OnProductPurchased();

    void priceChanged(int softPrice, int hardPrice);

    void amountChanged(int amount);

    PRODUCTS getType();
}
