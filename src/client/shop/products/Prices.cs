namespace Vantorra.Client.Shop;

/// <summary>What the products' prices mean.</summary>
public static class Prices
{
    /// <summary>The price of a product that is not sold in that currency.</summary>
    public const int None = int.MaxValue;

    public static bool IsUsable(int price) => price is >= 1 and not None;
}
