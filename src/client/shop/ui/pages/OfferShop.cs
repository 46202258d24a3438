namespace Vantorra.Client.Shop;

/// <summary>The page of bundles and loot boxes.</summary>
public sealed class OfferShop : AbstractShop<OfferProduct>
{
    public const string NodeName = "OffersShop";

    protected override IEnumerable<OfferProduct> GetProducts() =>
        Sorted(ReadyCatalogue?.getOfferProducts(), offer => offer.order);
}
