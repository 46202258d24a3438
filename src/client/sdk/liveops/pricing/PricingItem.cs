using System.Text.Json.Serialization;

namespace Vantorra.Client.Sdk.LiveOps.Prices;

/// <summary>An item's price and marks in one cohort.</summary>
public sealed class PricingItem()
{
    [JsonInclude] private string? categoryName;
    [JsonInclude] private bool isNewItem;
    [JsonInclude, JsonPropertyName("isHotSell")] private bool isHotSale;
    [JsonInclude, JsonPropertyName("isOnSell")] private bool isOnSale;
    [JsonInclude] private int itemOrder;

    // Both are JSON objects held as text, and read on first use.
    [JsonInclude] private string? currencies = null;
    [JsonInclude] private string? extras = null;

    private Dictionary<string, double>? currenciesDict;
    private Dictionary<string, string?>? extrasDict;

    public PricingItem(Item item) : this()
    {
        (Name, categoryName, Discount) = (item.Name, item.Category, item.Discount);
        (isNewItem, isHotSale, isOnSale, IsOnDiscount) =
            (item.IsNewItem, item.IsHotSelling, item.IsOnSale, item.IsOnDiscount);
        (Quantity, itemOrder) = (item.Quantity, item.Order);
        string?[] texts =
        [
            item.Extra_1, item.Extra_2, item.Extra_3, item.Extra_4, item.Extra_5,
            item.Extra_6, item.Extra_7, item.Extra_8, item.Extra_9, item.Extra_10,
        ];
        extrasDict = texts.Index().ToDictionary(text => $"Extra_{text.Index + 1}", text => text.Item);
        currenciesDict = item.MapPriceWithCurrency();
    }

    [JsonPropertyName("discountAmount")] public string? Discount { get; set; }
    [JsonPropertyName("isDiscounted")] public bool IsOnDiscount { get; set; }
    [JsonPropertyName("quantity")] public int Quantity { get; set; }

    /// <summary>The name that the item was last looked up by.</summary>
    [JsonIgnore] public string? Name { get; internal set; }

    [JsonIgnore] public string? CategoryName => categoryName;
    [JsonIgnore] public bool IsNewItem => isNewItem;
    [JsonIgnore] public bool IsHotSale => isHotSale;
    [JsonIgnore] public bool IsOnSale => isOnSale;
    [JsonIgnore] public int Order => itemOrder;

    [JsonIgnore] public string Extra_1 => GetExtra(nameof(Extra_1));
    [JsonIgnore] public string Extra_2 => GetExtra(nameof(Extra_2));
    [JsonIgnore] public string Extra_3 => GetExtra(nameof(Extra_3));
    [JsonIgnore] public string Extra_4 => GetExtra(nameof(Extra_4));
    [JsonIgnore] public string Extra_5 => GetExtra(nameof(Extra_5));
    [JsonIgnore] public string Extra_6 => GetExtra(nameof(Extra_6));
    [JsonIgnore] public string Extra_7 => GetExtra(nameof(Extra_7));
    [JsonIgnore] public string Extra_8 => GetExtra(nameof(Extra_8));
    [JsonIgnore] public string Extra_9 => GetExtra(nameof(Extra_9));
    [JsonIgnore] public string Extra_10 => GetExtra(nameof(Extra_10));
    [JsonIgnore] public string Extra_11 => GetExtra(nameof(Extra_11));

    /// <summary>0 when the item has no price in that currency.</summary>
    public double GetPrice(string currencyName) =>
        LookUp(ref currenciesDict, currencies, currencyName, "PricingItem->>GetExtra->>GetPrice: ");

    public double GetPrice(Enum currency) => GetPrice(currency.ToString());

    public int GetPrice_Int(Enum currency) => (int)GetPrice(currency);

    public string GetExtra(string name) =>
        LookUp(ref extrasDict, extras, name, "PricingItem->>GetExtra->>Exception: ") ?? "";

    /// <summary>Cohorts replace an item whole, so there is never anything to merge.</summary>
    public static PricingItem? MergeWithCohortedItem(PricingItem? other) => null;

    public string? ToJsonString() => QZJsonHelper.Serialize(this, QZJsonHelper.ignoreNullAndDefaultSettings);

    public override string? ToString() => ToJsonString();

    private static T? LookUp<T>(ref Dictionary<string, T>? cache, string? json, string name, string errorPrefix)
    {
        cache ??= QZJsonHelper.Deserialize<Dictionary<string, T>>(json);
        if (cache is null && !string.IsNullOrEmpty(json))
        {
            QZPluginsLogs.Log($"{errorPrefix}unreadable text {json}");
        }

        foreach (string key in (string[])[name, name.ToLowerInvariant(), name.ToUpperInvariant()])
        {
            if (cache is not null && cache.TryGetValue(key, out T? value))
            {
                return value;
            }
        }

        return default;
    }
}
