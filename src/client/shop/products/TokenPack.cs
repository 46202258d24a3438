namespace Vantorra.Client.Shop;

/// <summary>A number of entries to a game, sold for chips or, when it has no such price, for real money.</summary>
public abstract class TokenPack<T> : StorePack<T>, SoftProduct_i where T : class
{
    protected TokenPack(int id, int bundleId, string displayName, string resourcePath, string identifier, int softPrice,
        int amount, bool videoProduct, int order, string discount, string? discountLabel, ProductPromotion? promotion)
        : base(id, bundleId, displayName, resourcePath, identifier, promotion, order, discount, discountLabel)
    {
        this.amount = amount;
        this.videoProduct = videoProduct;
        softCurrencyPrice = softPrice;
    }

    public int softCurrencyPrice { get; set; }
    public int amount { get; set; }

    public override void priceChanged(int softPrice, int hardPrice) => softCurrencyPrice = softPrice;

    public override void amountChanged(int amount) => this.amount = amount;
}
