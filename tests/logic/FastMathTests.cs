/*
 * Measures how far FastMath.sin, cos and atan2 are off, in units in the last place, against values
 * worked out in whole numbers. TrueSineAndCosine supplies the reference: sines and cosines are
 * compared with it directly, while CheckArctangent uses it to turn the point back by the returned
 * angle. Both ways end in AssertWithinUlp. Zeros, infinities and the extremes of atan2 have fixed
 * expected values instead.
 */
using System.Numerics;

namespace Vantorra.Logic.Tests;

public class FastMathTests
{
    // The true values are whole numbers with this many bits after the point.
    private const int Bits = 160;
    /// <summary>
    /// Reducing an x near 2^1024 enlarges the error of HalfPi by about that factor, so 1300 bits
    /// are needed to leave 160 good ones.
    /// </summary>
    private const int PiBits = 1300;

    /// <summary>
    /// arctan(1/2) + arctan(1/3) is a quarter of pi, so twice the sum is half of pi.
    /// </summary>
    private static readonly BigInteger HalfPi = 2 * (ArctangentOfOneOver(2) + ArctangentOfOneOver(3));

    [Fact]
    [Trait("Category", "Slow")]
    public void A_million_random_arguments_are_within_one_ulp() => Parallel.For(0, 100, seed =>
    {
        var random = new Random(seed);
        double Any(int leastExponent, int mostExponent) => Math.ScaleB(
            (1 + random.NextDouble()) * (random.Next(2) * 2 - 1), random.Next(leastExponent, mostExponent + 1));

        for (int i = 0; i < 2000; i++)
        {
            CheckSineAndCosine(Any(-4, 3));
            CheckSineAndCosine(Any(-30, 23));
            CheckSineAndCosine(Any(22, 1023));
            CheckArctangent(Any(-2, 2), Any(-2, 2));
            CheckArctangent(Any(-30, 30), Any(-30, 30));
        }
    });

    [Fact]
    public void Angles_next_to_a_quarter_turn_keep_their_accuracy()
    {
        CheckSineAndCosine(Math.ScaleB(6381956970095103, 797));
        // Takes each of the first 500 multiples, then steps that grow by about 0.2 percent.
        for (long turns = 1; turns < 10_000_000; turns += 1 + turns / 500)
        {
            CheckSineAndCosine(turns * Math.PI / 2);
        }
    }

    /// <summary>
    /// Compares bits because 0.0 and -0.0 are equal as doubles: atan2(-1, +infinity) must give 0.0,
    /// but atan2(-0.0, 1) must give -0.0.
    /// </summary>
    [Theory]
    [InlineData(0.0, -1, Math.PI)]
    [InlineData(-0.0, -2, -Math.PI)]
    [InlineData(-0.0, 1, -0.0)]
    [InlineData(1, 0, Math.PI / 2)]
    [InlineData(-1, -0.0, -Math.PI / 2)]
    [InlineData(-1, double.PositiveInfinity, 0.0)]
    [InlineData(-1, double.NegativeInfinity, -Math.PI)]
    [InlineData(double.PositiveInfinity, double.NegativeInfinity, 3 * Math.PI / 4)]
    [InlineData(1e308, 1e308, Math.PI / 4)]
    [InlineData(5e-324, 5e-324, Math.PI / 4)]
    public void Atan2_at_the_edges(double y, double x, double expected) =>
        Assert.Equal(BitConverter.DoubleToInt64Bits(expected), BitConverter.DoubleToInt64Bits(FastMath.atan2(y, x)));

    [Fact]
    public void Nothing_throws_on_degenerate_arguments()
    {
        Assert.False(double.IsNegative(FastMath.sin(-0.0)));
        Assert.Equal(1, FastMath.cos(0));
        Assert.Equal(double.NaN, FastMath.cos(double.NegativeInfinity));
        Assert.Equal(double.MaxValue, Fixed.div(-5, -0.0));
        // Multiplying from left to right would overflow to infinity at 1e308 * 10.
        Assert.Equal(1e308, Fixed.mul(1e308, 10, 0.1));
    }

    private static void CheckSineAndCosine(double x)
    {
        (BigInteger sine, BigInteger cosine) = TrueSineAndCosine(x);
        AssertWithinUlp(FastMath.sin(x), Scaled(FastMath.sin(x), Bits) - sine, x);
        AssertWithinUlp(FastMath.cos(x), Scaled(FastMath.cos(x), Bits) - cosine, x);
    }

    /// <summary>Turns the point back by the answer: the angle that remains is the error.</summary>
    private static void CheckArctangent(double y, double x)
    {
        double angle = FastMath.atan2(y, x);
        (BigInteger sine, BigInteger cosine) = TrueSineAndCosine(angle);
        BigInteger along = Scaled(x, Bits) * cosine + Scaled(y, Bits) * sine;
        BigInteger across = Scaled(y, Bits) * cosine - Scaled(x, Bits) * sine;
        // An answer wrong by half a turn would also make across zero; only the sign of along tells
        // them apart.
        Assert.True(along > 0);
        AssertWithinUlp(angle, (across << Bits) / along, y / x);
    }

    private static void AssertWithinUlp(double result, BigInteger error, double argument)
    {
        // The error counts units of 2^-160 and one ulp of the result is 2^(ILogB - 52), so for a
        // result of 1 an error of 2^108 is exactly one ulp.
        double ulps = Math.Abs(Math.ScaleB((double)error, 52 - Bits - Math.ILogB(result)));
        if (ulps >= 1)
        {
            Assert.Fail($"{ulps} ulp off at {argument:R}");
        }
    }

    private static BigInteger Scaled(double value, int bits)
    {
        int exponent = Math.ILogB(value) - 52;
        return new BigInteger((long)Math.ScaleB(value, -exponent)) << (exponent + bits);
    }

    private static (BigInteger Sine, BigInteger Cosine) TrueSineAndCosine(double x)
    {
        // The division truncates towards zero, so rest keeps the sign of x. Just below -HalfPi,
        // quarters is -1, and -1 & 3 starts the series in quadrant 3.
        BigInteger quarters = BigInteger.DivRem(Scaled(x, PiBits), HalfPi, out BigInteger rest);
        rest >>= PiBits - Bits;

        // Each term of the series for e^(ix) points a quarter turn further than the last.
        var sums = new BigInteger[4];
        BigInteger term = BigInteger.One << Bits;
        for (int n = 0, quadrant = (int)(quarters & 3); !term.IsZero; n++)
        {
            sums[(quadrant + n) & 3] += term;
            term = ((term * rest) >> Bits) / (n + 1);
        }

        return (sums[1] - sums[3], sums[0] - sums[2]);
    }

    /// <summary>
    /// Sums (-1)^k / ((2k + 1) * n^(2k + 1)). With n = 2 each term shrinks by at least two bits, so
    /// PiBits / 2 terms reach the last bit.
    /// </summary>
    private static BigInteger ArctangentOfOneOver(int n) => Enumerable.Range(0, PiBits / 2)
        .Select(k => (BigInteger.One << PiBits) / (n * BigInteger.Pow(-n * n, k) * (2 * k + 1)))
        .Aggregate(BigInteger.Add);
}
