using System.Numerics;

namespace Vantorra.Logic;

// Takes whole quarter turns off an angle, keeping the remainder in two doubles. Going to the nearest
// quarter turn, from either side, keeps a tiny remainder accurate.
public static partial class FastMath
{
    private const double LargestCodyWaiteAngle = 3294198.0;
    private const double TwoOverPi = 0.6366197723675814;

    // A quarter turn in four parts; the first two are short enough for their multiples to be exact.
    private const double QuarterTurnHigh = 1.570796251296997;
    private const double QuarterTurnMiddle = 7.549789948768648e-8;
    private const double QuarterTurnLow = 6.123233995736766e-17;
    private const double QuarterTurnLowest = -1.4973849048591698e-33;

    private const long TWO_POWER_52 = 1L << 52;

    private static (int Quadrant, SplitDouble Remainder) Reduce(double angle)
    {
        if (angle > LargestCodyWaiteAngle)
        {
            return reducePayneHanek(angle);
        }

        return angle > HalfPi.Hi ? ReduceCodyWaite(angle) : (0, angle);
    }

    private static (int, SplitDouble) ReduceCodyWaite(double angle)
    {
        int k = (int)(angle * TwoOverPi + 0.5);
        SplitDouble remainder = SplitDouble.resplit(angle, -k * QuarterTurnHigh)
            - SplitDouble.Product(k, QuarterTurnMiddle)
            - SplitDouble.Product(k, QuarterTurnLow)
            - k * QuarterTurnLowest;
        return (k & 3, remainder);
    }

    /// <summary>Multiplies by 1/(2π) in whole numbers and keeps the fraction of a turn. No shot comes here.</summary>
    private static (int, SplitDouble) reducePayneHanek(double angle)
    {
        const int FractionBits = 192;
        long bits = BitConverter.DoubleToInt64Bits(angle);
        long mantissa = (bits & (TWO_POWER_52 - 1)) | TWO_POWER_52;
        int exponent = (int)(bits >> 52) - 1075;

        int shift = LongConstants.ReciprocalBits - exponent - 2 - FractionBits;
        BigInteger quarterTurns = (mantissa * LongConstants.RECIP_2PI) >> shift;
        BigInteger whole = (quarterTurns + (BigInteger.One << (FractionBits - 1))) >> FractionBits;
        BigInteger radians = (quarterTurns - (whole << FractionBits)) * LongConstants.PI_O_4_BITS;

        double hi = (double)radians;
        double lo = (double)(radians - new BigInteger(hi));
        int scale = 1 - FractionBits - LongConstants.QuarterPiBits;
        return ((int)(whole & 3), SplitDouble.resplit(Math.ScaleB(hi, scale), Math.ScaleB(lo, scale)));
    }

    /// <summary>The leading bits of 1/(2π) and π/4, worked out on first use.</summary>
    private static class LongConstants
    {
        public const int ReciprocalBits = 18 * 64;
        public const int QuarterPiBits = 2 * 64;
        private const int WorkingBits = ReciprocalBits + 64;

        // Machin's formula.
        private static readonly BigInteger QuarterPi = 4 * ArctangentOfOneOver(5) - ArctangentOfOneOver(239);

        public static readonly BigInteger RECIP_2PI =
            (BigInteger.One << (ReciprocalBits + WorkingBits)) / (8 * QuarterPi);

        public static readonly BigInteger PI_O_4_BITS = QuarterPi >> (WorkingBits - QuarterPiBits);

        private static BigInteger ArctangentOfOneOver(int n)
        {
            BigInteger sum = 0;
            BigInteger power = (BigInteger.One << WorkingBits) / n;
            for (int odd = 1; !power.IsZero; odd += 2)
            {
                sum += power / odd;
                power /= -n * n;
            }

            return sum;
        }
    }
}
