namespace Vantorra.Client.Shop;

/// <summary>A card that a shop page can bind to one of its products.</summary>
public interface ShopElement_i<in T>
{
    void SetupElement(T product);
}
