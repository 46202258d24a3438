namespace Vantorra.Platform;

/// <summary>A product as the store sells it. Only one that is kept for good has a receipt.</summary>
public sealed record StoreProduct(string Id, StoreMetadata Metadata, bool HasReceipt)
{
    public bool IsAvailable => Metadata.localizedPrice > 0;
}

/// <summary>A product as the game registers it. The title is asked for anew, so that it follows the language.</summary>
public sealed record StoreListing(string Id, bool IsConsumable, Func<string> Title);

/// <summary>How the store names and prices a product.</summary>
public sealed record StoreMetadata(
    string localizedTitle, string localizedPriceString, decimal localizedPrice, string isoCurrencyCode);

/// <summary>A payment. A left-over one was made before the store was last initialised.</summary>
public sealed record StorePurchase(StoreProduct Product, string TransactionId, string Receipt, bool IsLeftOver);
