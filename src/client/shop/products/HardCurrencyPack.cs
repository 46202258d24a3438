namespace Vantorra.Client.Shop;

/// <summary>A pack of cash, bought with real money or given for a video.</summary>
public sealed class HardCurrencyPack : StorePack<HardCurrencyPackInformation>
{
    public HardCurrencyPack(string storeId, string? discountLabel, string resourcePath, int cashGiven,
        ProductPromotion? promotion, int bundleId, bool videoProduct, int order, string discount)
        : base(IdOf(storeId), bundleId, "", resourcePath, storeId, promotion, order, discount, discountLabel)
    {
        this.videoProduct = videoProduct;
        hardCurrencyGiven = cashGiven;
    }

    public static event Action<string>? promotionChanged;

    public int hardCurrencyGiven { get; set; }

    /// <summary>The record's name. Seen as a <see cref="Product_i"/>, the pack has an empty one.</summary>
    public new string displayName => resource.displayName;

    /// <summary>The offers service knows packs by this hash of the store id, so it must never change.</summary>
    public static int IdOf(string storeId)
    {
        const int Seed = 5381;
        const int OddWeight = 1566083941;
        Span<int> evenAndOdd = [Seed, Seed];
        for (int i = 0; i < storeId.Length; i++)
        {
            evenAndOdd[i % 2] = unchecked(evenAndOdd[i % 2] * 33) ^ storeId[i];
        }

        return unchecked(evenAndOdd[0] + evenAndOdd[1] * OddWeight);
    }

    public override PRODUCTS getType() => PRODUCTS.NOTES;

    public override void priceChanged(int softPrice, int hardPrice)
    {
    }

    public override void amountChanged(int amount)
    {
        hardCurrencyGiven = amount;
        if (isPromoted)
        {
            Log.Debug("amount changed and there is a promotion! " + GetHashCode());
        }
    }

    protected override void OnProductPurchasedAux() => SignalIfRedeemed(promotionChanged);
}
