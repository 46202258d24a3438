/*
 * Builds the lookup tables from which sinQ and atan start, so that their polynomials only have to
 * cover a small remainder. The static constructor fills the factorials first, because the Taylor
 * series divides by them, and then the sine, cosine and tangent entries in rising order, because
 * the later ones are summed from earlier ones.
 */
namespace Vantorra.Logic;

// Sine, cosine and tangent at every eighth of a radian, each as a high part (A) and a low part (B).
public static partial class FastMath
{
    /// <summary>
    /// An angle near π/2 gives (int)(1.5708 * 8 + 0.5) = 13 in sinQ, so the table has to run on to
    /// 13/8 = 1.625.
    /// </summary>
    private const int TableLength = 14;
    private const int SeriesEntries = 7;

    private static readonly SplitDouble Pi = new(3.141592653589793, 1.2246467991473532e-16);
    private static readonly SplitDouble HalfPi = new(1.5707963267948966, 6.123233995736766e-17);

    /// <summary>
    /// Ends at 19!, which a double still holds exactly.
    /// </summary>
    private static readonly double[] FACT = new double[20];
    private static readonly double[] EIGHTHS = new double[TableLength];
    private static readonly double[] SINE_TABLE_A = new double[TableLength];
    private static readonly double[] SINE_TABLE_B = new double[TableLength];
    private static readonly double[] COSINE_TABLE_A = new double[TableLength];
    private static readonly double[] COSINE_TABLE_B = new double[TableLength];
    private static readonly double[] TANGENT_TABLE_A = new double[TableLength];
    private static readonly double[] TANGENT_TABLE_B = new double[TableLength];

    static FastMath()
    {
        FACT[0] = 1;
        for (int i = 1; i < FACT.Length; i++)
        {
            FACT[i] = FACT[i - 1] * i;
        }

        buildSinCosTables();
    }

    private static void buildSinCosTables()
    {
        // The order matters: entry 13 is summed from entries 6 and 7, and entry 7 from 3 and 4.
        for (int i = 0; i < TableLength; i++)
        {
            EIGHTHS[i] = i / 8.0;
            (SplitDouble sine, SplitDouble cosine) = i < SeriesEntries
                ? (slowSin(EIGHTHS[i]), slowCos(EIGHTHS[i]))
                : SumOfEntries(i / 2, i - i / 2);
            (SINE_TABLE_A[i], SINE_TABLE_B[i]) = sine;
            (COSINE_TABLE_A[i], COSINE_TABLE_B[i]) = cosine;
            (TANGENT_TABLE_A[i], TANGENT_TABLE_B[i]) = sine / cosine;
        }
    }

    private static (SplitDouble Sine, SplitDouble Cosine) SumOfEntries(int a, int b)
    {
        static SplitDouble Sine(int i) => new(SINE_TABLE_A[i], SINE_TABLE_B[i]);
        static SplitDouble Cosine(int i) => new(COSINE_TABLE_A[i], COSINE_TABLE_B[i]);
        return (Sine(a) * Cosine(b) + Cosine(a) * Sine(b), Cosine(a) * Cosine(b) - Sine(a) * Sine(b));
    }

    private static SplitDouble slowSin(double x) => TaylorSeries(x, parity: 1);

    private static SplitDouble slowCos(double x) => TaylorSeries(x, parity: 0);

    private static SplitDouble TaylorSeries(double x, int parity)
    {
        SplitDouble sum = 0;
        // Horner's scheme from the highest power down: a term added at step i is multiplied by x
        // another i times. Sine keeps the odd i and cosine the even ones; bit 1 of i sets the
        // sign, so 1 is plus, 3 minus and 5 plus.
        for (int i = FACT.Length - 1; i >= 0; i--)
        {
            sum *= x;
            if ((i & 1) == parity)
            {
                SplitDouble sign = (i & 2) == 0 ? 1 : -1;
                sum += sign / FACT[i];
            }
        }

        return sum;
    }
}
