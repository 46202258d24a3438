namespace Vantorra.Client.Shop;

/// <summary>A running promotion of one product: its label, its factors and its end.</summary>
public sealed class ProductPromotion(string discount, string discountPercentage, DateTime endDate, DateTime startDate,
    float amountFactor, float priceFactor, int quantityBonus, Product_i product, bool redeemable)
{
    /// <summary>"BONUS" or "SAVE".</summary>
    public string discount { get; set; } = discount;

    public string discountPercentage { get; set; } = discountPercentage;
    public DateTime endDate { get; set; } = endDate;
    public DateTime startDate { get; set; } = startDate;
    public float amountFactor { get; set; } = amountFactor;
    public float priceFactor { get; set; } = priceFactor;
    public int quantityBonus { get; set; } = quantityBonus;
    public Product_i product { get; set; } = product;

    /// <summary>The promotion is good for one purchase.</summary>
    public bool redeemable { get; set; } = redeemable;

    /// <summary>The product's own amount has been multiplied already, so a card must not do it again.</summary>
    public bool IsInAmount { get; set; }

    /// <summary>
    /// What a product that lists this amount gives now: with the factor of a running promotion applied once, and
    /// otherwise with the product's own factor.
    /// </summary>
    public static int AmountNow(Product_i product, int amount, float factorOtherwise = 1)
    {
        float factor = !IsRunning(product, Clock.UtcNow) ? factorOtherwise
            : product.promotion!.IsInAmount ? 1 : product.promotion.amountFactor;
        return factor == 1 ? amount : Maths.RoundToInt(amount * factor);
    }

    /// <summary>
    /// The product's promotion runs at that moment. One whose time is up may stay on its product for a second yet,
    /// until the watch over the catalogue takes it off.
    /// </summary>
    public static bool IsRunning(Product_i product, DateTime at) =>
        product.promotion is { } terms && terms.startDate < at && at < terms.endDate;
}
