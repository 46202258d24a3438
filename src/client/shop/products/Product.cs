namespace Vantorra.Client.Shop;

/// <summary>
/// The base of the product kinds. Products with the same kind of record are equal when their ids are.
/// </summary>
/// <typeparam name="T">The resource record that holds the product's pictures.</typeparam>
public abstract class Product<T> : Product_i where T : class
{
    protected Product(int id, int bundleId, string displayName, string identifier, ProductPromotion? promotion)
    {
        this.id = id;
        this.bundleId = bundleId;
        this.displayName = displayName;
        this.identifier = identifier;
        this.promotion = promotion;
    }

    protected Product(int id, int bundleId, string displayName, string resourcePath, string identifier,
        ProductPromotion? promotion)
        : this(id, bundleId, displayName, identifier, promotion)
    {
        if (typeof(T) != typeof(NoProductInformation))
        {
            // The path comes from a downloaded file; only registered resources can answer to it.
            resource = Assets.Get<T>(resourcePath, optional: true) ?? GetFallbackResource()
                ?? throw new NonExistentResourceException(this, resourcePath);
        }
    }

    public int id { get; }
    public int bundleId { get; }
    public string displayName { get; }
    public string identifier { get; }
    public ProductPromotion? promotion { get; set; }
    public bool isPromoted => promotion != null;

    /// <summary>Absent only for the kinds whose record is <see cref="NoProductInformation"/>.</summary>
    public T resource { get; } = null!;

    public static bool operator ==(Product<T>? a, Product<T>? b) => a?.id == b?.id;

    public static bool operator !=(Product<T>? a, Product<T>? b) => !(a == b);

    public override bool Equals(object? other) => other is Product<T> product && product == this;

    public override int GetHashCode() => id;

    public override string ToString() => $"{GetType().Name} {bundleId}";

    public abstract void priceChanged(int softPrice, int hardPrice);

    public abstract void amountChanged(int amount);

    public abstract void amountFactor(float factor);

    public abstract PRODUCTS getType();

    public void OnProductPurchased() => OnProductPurchasedAux();

    protected virtual T? GetFallbackResource() => null;

    protected virtual void OnProductPurchasedAux()
    {
    }

    /// <summary>Tells the shop's cards that a promotion which is good for one purchase has been used.</summary>
    protected void SignalIfRedeemed(Action<string>? promotionChanged)
    {
        if (promotion is { redeemable: true })
        {
            promotionChanged?.Invoke(identifier);
        }
    }
}
