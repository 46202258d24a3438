/*
 * Builds a chip pack from the catalogue's values and the chip count in its resource record; later
 * price and amount changes overwrite the cash price and that count.
 */
namespace Vantorra.Client.Shop;

/// <summary>A pack of chips, bought with cash or given for a video. Its record says how many chips it holds.</summary>
public sealed class SoftCurrencyPack : Pack<SoftCurrencyPackInformation>, HardProduct_i
{
    public SoftCurrencyPack(int id, int bundleId, string displayName, string? discountLabel, string resourcePath,
        int hardPrice, bool videoProduct, int order, string discount, string identifier, ProductPromotion? promotion)
        : base(id, bundleId, displayName, resourcePath, identifier, promotion, order, discount, discountLabel)
    {
        this.videoProduct = videoProduct;
        hardCurrencyPrice = hardPrice;
        // The constructor is given no chip count, so the record supplies the first one. The base
        // constructor has already run, and resource can be read here.
        softCurrencyGiven = resource.softCurrencyGiven;
    }

    public static event Action<string>? promotionChanged;

    public int hardCurrencyPrice { get; set; }
    public int softCurrencyGiven { get; set; }

    public override PRODUCTS getType() => PRODUCTS.CHIPS;

    /// <summary>
    /// The pack has no chip price, so softPrice is dropped.
    /// </summary>
    public override void priceChanged(int softPrice, int hardPrice) => hardCurrencyPrice = hardPrice;

    public override void amountChanged(int amount) => softCurrencyGiven = amount;

    protected override void OnProductPurchasedAux() => SignalIfRedeemed(promotionChanged);
}
