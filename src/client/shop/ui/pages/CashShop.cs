/*
 * Lists the hard-currency packs by ascending order number, or nothing at all while there is no
 * product provider.
 */
namespace Vantorra.Client.Shop;

/// <summary>The page of cash packs.</summary>
public sealed class CashShop : AbstractShop<HardCurrencyPack>
{
    public const string NodeName = "HardCurrencyShop";

    protected override IEnumerable<HardCurrencyPack> GetProducts() =>
        GameEnvironment.getProductProvider()?.getHardCurrencyPacks().OrderBy(pack => pack.order).ToList() ?? [];
}
