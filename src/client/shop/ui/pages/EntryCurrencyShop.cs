namespace Vantorra.Client.Shop;

/// <summary>The page of lucky coins and tickets together.</summary>
public sealed class EntryCurrencyShop : AbstractShop<EntryCurrencyProduct>
{
    protected override IEnumerable<EntryCurrencyProduct> GetProducts() =>
        Sorted(ReadyCatalogue?.getEntryListProducts(), pack => pack.order);
}
