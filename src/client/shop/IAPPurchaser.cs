namespace Vantorra.Client.Shop;

// TODO: everything but what the catalogue and analytics ask.
public sealed class IAPPurchaser
{
    public IAPPurchaser(ProductProvider_i provider)
    {
    }

    public bool ownsProduct(string storeId) => false;

    public StoreMetadata? GetProductMetadata(IAPProduct_i product) => null;

    public sealed record StoreMetadata(string isoCurrencyCode, decimal localizedPrice);
}
