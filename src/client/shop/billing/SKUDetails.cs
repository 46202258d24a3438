/*
 * Holds the store's description of one product, which is cached on disk and attached to purchases,
 * and works out a currency symbol when none is set.
 */
using System.Globalization;
using System.Text.Json.Serialization;

namespace Vantorra.Client.Shop;

/// <summary>A store product as the platform side describes it.</summary>
[Stored]
public sealed class SKUDetails()
{
    public string? currencySymbol;
    public string? productId;
    public string? title;
    public string? description;
    public string? type;
    /// <summary>
    /// Kept as text; recording a purchase parses it as an invariant number, such as "4.99".
    /// </summary>
    public string? price;
    public string? priceCurrencyCode;
    public string? subscriptionPeriod;
    public string? freeTrialPeriod;
    public string? introductoryPrice;
    public string? introductoryPricePeriod;
    public string? introductoryPriceCycles;
    public string? introductoryPriceAmountMicros;
    public string? priceWithLocalCurrencySymbol;
    public long priceAmountMicros;
    public bool isNewPurchase;
    public QZPurchaseType purchaseType;

    /// <summary>A placeholder, for running in the editor.</summary>
    public SKUDetails(string productId) : this() => (this.productId, price) = (productId, "123");

    /// <summary>
    /// Worked out on first use and kept in the field. With no symbol set, "$4.99" gives "$"; with
    /// no local price either, the ISO code decides.
    /// </summary>
    [JsonIgnore]
    public string CurrencySymbol => currencySymbol = currencySymbol is { Length: > 0 } ? currencySymbol
        : priceWithLocalCurrencySymbol is [var first, ..] ? $"{first}"
        : SymbolOf(priceCurrencyCode);

    public override string ToString() => QZJsonHelper.Serialize(this) ?? "";

    /// <summary>
    /// The RegionInfo constructor can throw for some cultures, so those become null and are
    /// skipped. A code that no region uses gives an empty string.
    /// </summary>
    static string SymbolOf(string? isoCode) => CultureInfo.GetCultures(CultureTypes.SpecificCultures)
        .Select(culture => Guard.Try(() => new RegionInfo(culture.Name)))
        .FirstOrDefault(region => region != null && region.ISOCurrencySymbol == isoCode)?.CurrencySymbol ?? "";
}
