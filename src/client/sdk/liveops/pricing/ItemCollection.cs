namespace Vantorra.Client.Sdk.LiveOps.Prices;

/// <summary>The first pricing service's items, by name.</summary>
public sealed class ItemCollection : Dictionary<string, Item>
{
    public ItemCollection()
    {
    }

    public ItemCollection(IDictionary<string, Item> items) : base(items)
    {
    }

    /// <summary>Looks in the tool's current collection, which need not be this one.</summary>
    public static Item? GetItem(string name) => PricingTool.Instance.finalPricingItems?.GetValueOrDefault(name);
}
