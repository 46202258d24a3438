namespace Vantorra.Client.Shop;

/// <summary>What the products' prices mean.</summary>
public static class Prices
{
    /// <summary>The price of a product that is not sold in that currency.</summary>
    public const int None = int.MaxValue;

    /// <summary>Whether a button can show it. The catalogue also writes -1 for no price; 0 is a price.</summary>
    public static bool IsListed(int price) => price is >= 0 and not None;

    public static bool IsUsable(int price) => price is >= 1 and not None;
}
