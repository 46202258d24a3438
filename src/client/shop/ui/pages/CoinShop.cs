/*
 * Lists the soft-currency packs by ascending order number, or nothing at all while there is no
 * product provider.
 */
namespace Vantorra.Client.Shop;

/// <summary>The page of chip packs.</summary>
public sealed class CoinShop : AbstractShop<SoftCurrencyPack>
{
    public const string NodeName = "SoftCurrencyShop";

    protected override IEnumerable<SoftCurrencyPack> GetProducts() =>
        GameEnvironment.getProductProvider()?.getSoftCurrencyPacks().OrderBy(pack => pack.order).ToList() ?? [];
}
