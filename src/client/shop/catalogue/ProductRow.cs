using System.Text.Json;

namespace Vantorra.Client.Shop;

/// <summary>One row of the product file. A missing key, or a value of the wrong kind, throws.</summary>
readonly struct ProductRow(JsonElement row)
{
    const int FileNoPrice = -1;

    public int Id => Int("itemid");
    public int BundleId => Int("bundleid");
    public int Order => Int("order");
    public bool IsEnabled => row.GetProperty("enabled").GetBoolean();
    public bool IsVideo => row.GetProperty("videoProduct").GetBoolean();
    public string Name => Text("displayName");
    public string Identifier => Text("identifier");
    public string ResourcePath => Text("resourcePath");
    public string Discount => Text("discount");
    public string DiscountLabel => Text("discountLabel");

    /// <summary>The cash price of a chip pack; those given for a video have none.</summary>
    public int ChipPackPrice => IsVideo ? Prices.None : Int("hardPrice");

    public bool Has(string key) => row.TryGetProperty(key, out _);

    public bool HasId(int id) =>
        row.TryGetProperty("itemid", out var value) && value.ValueKind == JsonValueKind.Number
        && value.TryGetInt64(out long number) && unchecked((int)number) == id;

    public int Int(string key) => unchecked((int)row.GetProperty(key).GetInt64());

    public float Number(string key) => row.GetProperty(key).GetSingle();

    public string Text(string key) => row.GetProperty(key).GetString() ?? "";

    public int Price(string key) => Int(key) == FileNoPrice ? Prices.None : Int(key);

    public int OptionalPrice(string key) => Has(key) ? Price(key) : Prices.None;

    /// <summary>The member with that name in any letter case, else the zero value.</summary>
    public T OptionalName<T>(string key) where T : struct, Enum
    {
        string name = Has(key) ? Text(key) : "";
        return Enum.GetValues<T>().FirstOrDefault(value => name.Equals($"{value}", StringComparison.OrdinalIgnoreCase));
    }
}
