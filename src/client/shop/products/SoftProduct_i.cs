namespace Vantorra.Client.Shop;

/// <summary>A product that may be sold for chips.</summary>
public interface SoftProduct_i
{
    int softCurrencyPrice { get; }

    bool videoProduct { get; }
}
