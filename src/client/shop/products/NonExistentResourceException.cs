namespace Vantorra.Client.Shop;

/// <summary>A product names a resource record that the app does not have.</summary>
public sealed class NonExistentResourceException(Product_i product, string resourcePath)
    : Exception($"Could not load resource for product {product.displayName} at path {resourcePath}")
{
    public Product_i Product { get; } = product;
    public string resourcePath { get; } = resourcePath;
}
