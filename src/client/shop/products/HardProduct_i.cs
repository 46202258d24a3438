namespace Vantorra.Client.Shop;

/// <summary>A product that may be sold for cash.</summary>
public interface HardProduct_i
{
    int hardCurrencyPrice { get; }

    bool videoProduct { get; }
}
