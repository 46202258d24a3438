/*
 * Converts an amount between currencies through per-currency factors and limits it to a
 * per-currency range. Both lists are indexed by the number of the currency, so each needs exactly
 * one entry for every value from Cash up to Max. Settings that break this are invalid, and then
 * ConvertTo gives 0 and ClampCurrencyValue returns its input.
 */
namespace Vantorra.Client.Loot;

/// <summary>What a cue that the player already owns is worth when a box holds it.</summary>
public sealed class DuplicateRewardSetting
{
    public const float DefaultPercent = 10;

    const int Currencies = (int)Currency.Max;

    public Currency BaseCurrency = Currency.Cash;
    /// <summary>
    /// The factors start at 0, so a conversion gives 0 until they are set.
    /// </summary>
    public List<double> BaseMultiplier = [.. new double[Currencies]];
    public List<RangeLong> BaseLimit = [.. Enumerable.Repeat(new RangeLong(1, 1), Currencies)];
    public float PercValueToBeGiven = DefaultPercent;
    public Currency OverrideProductCurrency = Currency.None;

    public enum Currency
    {
        None = -1,
        Cash,
        Chips,
        CurrencyNext_1,
        CurrencyNext_2,
        CurrencyNext_3,
        Max,
    }

    public bool IsValid =>
        PercValueToBeGiven > 0 && BaseCurrency is >= Currency.None and < Currency.Max
        && BaseMultiplier.Count == Currencies && BaseLimit.Count == Currencies;

    public void Validate()
    {
        if (!IsValid)
        {
            Clear();
        }
    }

    /// <summary>
    /// The emptied lists keep the setting invalid until they are filled again.
    /// </summary>
    public void Clear()
    {
        BaseCurrency = OverrideProductCurrency = Currency.None;
        (BaseMultiplier, BaseLimit, PercValueToBeGiven) = ([], [], 0);
    }

    /// <summary>Both currencies' factors multiply; neither divides.</summary>
    public double ConvertTo(Currency to, Currency from, double fromValue) =>
        Knows(to) ? ConvertToBaseCurrencyValue(from, fromValue) * BaseMultiplier[(int)to] : 0;

    /// <summary>
    /// A limit counts only when both its ends are above 0. The initial limit of 1 to 1 turns every
    /// value into 1.
    /// </summary>
    public double ClampCurrencyValue(Currency curr, double value) =>
        Knows(curr) && BaseLimit[(int)curr] is { min: > 0, max: > 0 } limit ? limit.Clamp(value) : value;

    double ConvertToBaseCurrencyValue(Currency from, double fromValue) =>
        Knows(from) ? fromValue * BaseMultiplier[(int)from] : 0;

    bool Knows(Currency currency) => IsValid && currency is > Currency.None and < Currency.Max;
}
