/*
 * Describes a lucky coin pack without loading a resource record, and raises promotionChanged after
 * a purchase if its promotion is redeemable.
 */
namespace Vantorra.Client.Shop;

/// <summary>A pack of lucky coins.</summary>
public sealed class LuckyCoinProduct(int id, int bundleId, string displayName, string resourcePath, string identifier,
    int softPrice, int amount, bool videoProduct, int order, string discount, string? discountLabel,
    ProductPromotion? promotion)
    : TokenPack<NoProductInformation>(id, bundleId, displayName, resourcePath, identifier, softPrice, amount,
        videoProduct, order, discount, discountLabel, promotion)
{
    public static event Action<string>? promotionChanged;

    /// <summary>
    /// EntryCurrencyProduct reads this path to load its own record, which this pack does not do.
    /// </summary>
    public string resourcePath { get; } = resourcePath;

    public override PRODUCTS getType() => PRODUCTS.LUCKYCOIN;

    protected override void OnProductPurchasedAux() => SignalIfRedeemed(promotionChanged);
}
