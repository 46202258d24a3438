namespace Vantorra.Logic;

public static partial class FastMath
{
    /// <summary>Beyond this tangent the angle rounds to a right angle.</summary>
    private const double LargestTangent = 1.633123935319537e16;

    /// <summary>Below this tangent the angle rounds to the tangent itself.</summary>
    private const double SmallestTangent = 1e-30;

    public static double atan2(double y, double x)
    {
        if (double.IsNaN(x) || double.IsNaN(y))
        {
            return double.NaN;
        }

        if (y == 0)
        {
            return double.IsNegative(x) ? copySign(Pi.Hi, y) : y;
        }

        if (double.IsInfinity(y))
        {
            double eighthTurns = double.IsFinite(x) ? 2 : x > 0 ? 1 : 3;
            return copySign(Pi.Hi * eighthTurns / 4, y);
        }

        if (double.IsPositiveInfinity(x))
        {
            return 0;
        }

        (double ra, double rb) = Tangent(Math.Abs(y), Math.Abs(x));
        return copySign(atan(ra, rb, leftPlane: x < 0), y);
    }

    private static double copySign(double magnitude, double sign) => Math.CopySign(magnitude, sign);

    private static SplitDouble Tangent(double y, double x)
    {
        double ratio = y / x;
        if (ratio is < SmallestTangent or > LargestTangent)
        {
            return ratio;
        }

        // Scaled towards 1, so that the exact product neither overflows nor loses its low bits.
        int scale = -Math.ILogB(x);
        (y, x) = (Math.ScaleB(y, scale), Math.ScaleB(x, scale));
        SplitDouble product = SplitDouble.Product(ratio, x);
        return new(ratio, ((y - product.Hi) - product.Lo) / x);
    }

    /// <summary>The angle in the upper half plane whose tangent has the magnitude xa + xb.</summary>
    private static double atan(double xa, double xb, bool leftPlane)
    {
        if (xa > LargestTangent)
        {
            return HalfPi.Hi;
        }

        int index = xa < 1 ? (int)(RoughEighths(xa) + 0.5) : (int)(13.07 - RoughEighths(1 / xa));
        var tangent = new SplitDouble(xa, xb);
        var known = new SplitDouble(TANGENT_TABLE_A[index], TANGENT_TABLE_B[index]);
        SplitDouble rest = index == 0 ? tangent : (tangent - known) / (1 + tangent * known);

        SplitDouble angle = rest + PolyArctangent(rest.Hi) + EIGHTHS[index];
        return (leftPlane ? Pi - angle : angle).Hi;
    }

    /// <summary>About 8 × atan(t) for t up to 1.</summary>
    private static double RoughEighths(double t) => ((-1.7168146928204136 * t) * t + 8) * t;

    /// <summary>atan(x) − x for small x.</summary>
    private static double PolyArctangent(double x)
    {
        double square = x * x;
        double p = 0.07490822288864472;
        p = p * square - 0.09088450866185192;
        p = p * square + 0.11111095942313305;
        p = p * square - 0.1428571423679182;
        p = p * square + 0.19999999999923582;
        p = p * square - 0.33333333333333287;
        return p * square * x;
    }
}
