namespace Vantorra.Client.Shop;

/// <summary>The wallet's two currencies as the shop names them.</summary>
public enum CurrencyType
{
    None = -1,
    SoftCurrency = 0,
    HardCurrency = 1,
    Max = 2,
}
