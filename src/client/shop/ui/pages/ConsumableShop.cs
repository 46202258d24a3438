/*
 * Lists the catalogue's ticket packs, passing their order number to Sorted as the key.
 */
namespace Vantorra.Client.Shop;

/// <summary>The page of ticket packs.</summary>
public sealed class ConsumableShop : AbstractShop<TicketProduct>
{
    protected override IEnumerable<TicketProduct> GetProducts() =>
        Sorted(ReadyCatalogue?.getConsumableProducts(), pack => pack.order);
}
