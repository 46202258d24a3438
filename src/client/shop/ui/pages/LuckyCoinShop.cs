/*
 * Lists the catalogue's lucky-coin packs, passing their order number to Sorted as the key.
 */
namespace Vantorra.Client.Shop;

/// <summary>The page of lucky-coin packs.</summary>
public sealed class LuckyCoinShop : AbstractShop<LuckyCoinProduct>
{
    protected override IEnumerable<LuckyCoinProduct> GetProducts() =>
        Sorted(ReadyCatalogue?.getLuckyCoinProducts(), pack => pack.order);
}
