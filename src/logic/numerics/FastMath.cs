namespace Vantorra.Logic;

/// <summary>
/// Sine, cosine and arctangent in software, within one unit in the last place. The platform's own differ from
/// device to device in the last bit, which a break turns into a different table.
/// </summary>
public static partial class FastMath
{
    // Seeded from the clock at start-up: racks are shared as positions, and one that must repeat has its own Random.
    private static readonly Random m_cRandom = new(Environment.TickCount);

    public static double sqrt(double a) => Math.Sqrt(a);

    /// <summary>Uniform in [0, 1); may be called from any thread.</summary>
    public static double random() => m_cRandom.NextDouble();

    public static double sin(double x)
    {
        if (x == 0)
        {
            return 0;
        }

        return SineOfMagnitude(Math.Abs(x), quarterTurns: x < 0 ? 2 : 0);
    }

    public static double cos(double x) => SineOfMagnitude(Math.Abs(x), quarterTurns: 1);

    private static double SineOfMagnitude(double magnitude, int quarterTurns)
    {
        if (!double.IsFinite(magnitude))
        {
            return double.NaN;
        }

        (int quadrant, (double xa, double xb)) = Reduce(magnitude);
        return ((quadrant + quarterTurns) & 3) switch
        {
            0 => sinQ(xa, xb),
            1 => cosQ(xa, xb),
            2 => -sinQ(xa, xb),
            _ => -cosQ(xa, xb),
        };
    }

    /// <summary>The sine of xa + xb within a quarter turn, by angle addition from the nearest eighth.</summary>
    private static double sinQ(double xa, double xb)
    {
        if (xa < 0)
        {
            return -sinQ(-xa, -xb);
        }

        int index = (int)(xa * 8 + 0.5);
        double epsilon = xa - EIGHTHS[index];
        double sineRest = polySine(epsilon);
        double cosineRest = polyCosine(epsilon);
        (double sineA, double sineB) = (SINE_TABLE_A[index], SINE_TABLE_B[index]);
        (double cosineA, double cosineB) = (COSINE_TABLE_A[index], COSINE_TABLE_B[index]);

        // The two large terms are added exactly; all the others are too small for their rounding to show.
        SplitDouble slope = SplitDouble.Product(cosineA, epsilon);
        SplitDouble large = SplitDouble.resplit(sineA, slope.Hi);
        double derivative = cosineA * (1 + cosineRest) - sineA * (epsilon + sineRest);
        double tiny = (((sineB + cosineB * epsilon) + slope.Lo) + large.Lo) + derivative * xb;
        return large.Hi + ((tiny + cosineA * sineRest) + sineA * cosineRest);
    }

    private static double cosQ(double xa, double xb)
    {
        (double hi, double lo) = HalfPi - (xa < 0 ? new SplitDouble(-xa, -xb) : new SplitDouble(xa, xb));
        return sinQ(hi, lo);
    }

    /// <summary>sin(x) − x for |x| up to 1/16.</summary>
    private static double polySine(double x)
    {
        double square = x * x;
        double p = 2.7553817452272217e-6;
        p = p * square - 1.9841269659586505e-4;
        p = p * square + 0.008333333333329196;
        p = p * square - 0.16666666666666666;
        return p * square * x;
    }

    /// <summary>cos(x) − 1 for |x| up to 1/16.</summary>
    private static double polyCosine(double x)
    {
        double square = x * x;
        double p = 2.479773539153719e-5;
        p = p * square - 0.0013888888689039883;
        p = p * square + 0.041666666666621166;
        p = p * square - 0.49999999999999994;
        return p * square;
    }
}
