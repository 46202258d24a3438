namespace Vantorra.Wire;

/// <summary>The currency ids, and the check value that goes with a request to award currency.</summary>
public static class Currencies_i
{
    public const short nCURRENCY_COINS = 1;
    public const short nCURRENCY_NOTES = 2;
    public const short nCURRENCY_REAL = 3;

    /// <summary>Catches a garbled amount. It is no secret and proves nothing about the sender.</summary>
    public static int calcAwardCurrencyChecksum(int a_nValue, int a_nCurrency) =>
        unchecked(int.RotateLeft(a_nValue * 48_271, 13) ^ ((a_nCurrency + 1) * 69_621));
}
