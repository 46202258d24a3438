namespace Vantorra.Logic;

/// <summary>
/// A number held as the sum of two doubles, good for about 106 bits. It is built from plain sums and products
/// alone, so it gives the same bits everywhere.
/// </summary>
internal readonly record struct SplitDouble(double Hi, double Lo)
{
    /// <summary>2^27 + 1: cuts a double into halves whose products are exact.</summary>
    private const double Splitter = 134217729.0;

    public static implicit operator SplitDouble(double value) => new(value, 0);

    public static SplitDouble operator -(SplitDouble a) => new(-a.Hi, -a.Lo);

    public static SplitDouble operator +(SplitDouble a, SplitDouble b) => splitAdd(a, b);

    public static SplitDouble operator -(SplitDouble a, SplitDouble b) => splitAdd(a, -b);

    public static SplitDouble operator *(SplitDouble a, SplitDouble b) => splitMult(a, b);

    public static SplitDouble operator /(SplitDouble a, SplitDouble b) => splitMult(a, splitReciprocal(b));

    /// <summary>The exact sum of two doubles.</summary>
    public static SplitDouble resplit(double a, double b)
    {
        double sum = a + b;
        double fromB = sum - a;
        return new(sum, (a - (sum - fromB)) + (b - fromB));
    }

    /// <summary>The exact product of two doubles of moderate size.</summary>
    public static SplitDouble Product(double a, double b)
    {
        double product = a * b;
        (double aHi, double aLo) = split(a);
        (double bHi, double bLo) = split(b);
        return new(product, (((aHi * bHi - product) + aHi * bLo) + aLo * bHi) + aLo * bLo);
    }

    private static SplitDouble split(double value)
    {
        double scaled = value * Splitter;
        double hi = scaled - (scaled - value);
        return new(hi, value - hi);
    }

    private static SplitDouble splitAdd(SplitDouble a, SplitDouble b)
    {
        SplitDouble sum = resplit(a.Hi, b.Hi);
        return resplit(sum.Hi, sum.Lo + (a.Lo + b.Lo));
    }

    private static SplitDouble splitMult(SplitDouble a, SplitDouble b)
    {
        SplitDouble product = Product(a.Hi, b.Hi);
        return resplit(product.Hi, product.Lo + (a.Hi * b.Lo + a.Lo * b.Hi));
    }

    private static SplitDouble splitReciprocal(SplitDouble a)
    {
        double guess = 1 / a.Hi;
        SplitDouble shortfall = 1 - a * guess;
        return resplit(guess, guess * shortfall.Hi);
    }
}
