/*
 * Represents one cue for sale with its prices, page, unlock level and place in the shop. Identity
 * and order are separate: equality and hash code go by id, while CompareTo and the relational
 * operators go by order. Ownership and play stats come from GameEnvironment's inventory and stat
 * provider. A purchase and debugPurchased both raise cueBought on this instance.
 */
namespace Vantorra.Client.Shop;

/// <summary>A cue, sold for chips or cash. Cues sort by their order in the shop.</summary>
public sealed class CueProduct(int id, int bundleId, string displayName, string resourcePath, CueCategory category,
    int softPrice, int hardPrice, int unlockAt, int order, string discount, string identifier, bool enabled,
    ProductPromotion? promotion)
    : Product<CueInformation>(id, bundleId, displayName, resourcePath, identifier, promotion),
        SoftProduct_i, HardProduct_i, IComparable<CueProduct>
{
    public event Action? cueBought;

    public int softCurrencyPrice { get; set; } = softPrice;
    public int hardCurrencyPrice { get; set; } = hardPrice;
    public CueCategory category { get; set; } = category;

    /// <summary>The player level from which the shop lists the cue.</summary>
    public int unlockAt { get; set; } = unlockAt;

    public int order { get; set; } = order;
    public string discount { get; set; } = discount;
    public bool enabled { get; set; } = enabled;
    public bool recommended { get; set; }
    public bool videoProduct { get; set; }
    public bool isForSale => enabled;
    public bool isOwned => GameEnvironment.getInventory().hasCue(this);
    /// <summary>
    /// Read from the provider once and then kept, so the stats must be added before the first read;
    /// for a cue without stats getStats fails and nothing is kept.
    /// </summary>
    public CueStats stats => field ??= GameEnvironment.getCueStatProvider().getStats(id);

    public override PRODUCTS getType() => PRODUCTS.CUES;

    public override void priceChanged(int softPrice, int hardPrice) =>
        (softCurrencyPrice, hardCurrencyPrice) = (softPrice, hardPrice);

    public override void amountChanged(int amount)
    {
    }

    public override void amountFactor(float factor)
    {
    }

    /// <summary>Announces a cue that was granted rather than bought.</summary>
    public void debugPurchased()
    {
        // Only the event is raised here; the inventory is not touched.
        Log.Debug("CueProduct.osOwned = true");
        cueBought?.Invoke();
    }

    /// <summary>
    /// A cue sorts after null. Two cues with the same order compare as 0, yet count as equal only
    /// if their ids match.
    /// </summary>
    public int CompareTo(CueProduct? other) => other is null ? 1 : order.CompareTo(other.order);

    // Equal as products are, by id; only the order comes from the shop's order.
    public static bool operator ==(CueProduct? left, CueProduct? right) => left?.id == right?.id;

    public static bool operator !=(CueProduct? left, CueProduct? right) => !(left == right);

    /// <summary>
    /// The default comparer accepts null on either side and puts it first: null is less than a cue,
    /// but not less than null.
    /// </summary>
    public static bool operator <(CueProduct? left, CueProduct? right) =>
        Comparer<CueProduct>.Default.Compare(left, right) < 0;

    public static bool operator <=(CueProduct? left, CueProduct? right) =>
        Comparer<CueProduct>.Default.Compare(left, right) <= 0;

    public static bool operator >(CueProduct? left, CueProduct? right) =>
        Comparer<CueProduct>.Default.Compare(left, right) > 0;

    public static bool operator >=(CueProduct? left, CueProduct? right) =>
        Comparer<CueProduct>.Default.Compare(left, right) >= 0;

    public override bool Equals(object? other) => base.Equals(other);

    public override int GetHashCode() => base.GetHashCode();

    /// <summary>
    /// Called from the base constructor when the cue's path has no record; if this gives null too,
    /// construction throws.
    /// </summary>
    protected override CueInformation? GetFallbackResource() => Assets.Get<CueInformation>("Cues/fallback_cue");

    protected override void OnProductPurchasedAux() => cueBought?.Invoke();
}
