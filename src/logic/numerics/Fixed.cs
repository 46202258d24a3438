namespace Vantorra.Logic;

/// <summary>
/// The arithmetic of the table. Everything is a double, and the order of operations is part of the protocol:
/// two devices must get the same bits from a shot.
/// </summary>
public static class Fixed
{
    public const double nPOSITIVE_INFINITY = double.PositiveInfinity;
    public const double nONE = 1.0;
    public const double nHALF = nONE * 0.5;

    public static double add(double a, double b) => a + b;

    public static double add(double a, double b, double c) => (a + b) + c;

    public static double sub(double a, double b) => a - b;

    public static double sub(double a, double b, double c) => (a - b) - c;

    public static double mul(double a, double b) => a * b;

    /// <summary>Multiplies the last two operands first.</summary>
    public static double mul(double a, double b, double c) => (b * c) * a;

    /// <summary>A zero divisor gives the largest finite double, whatever the dividend.</summary>
    public static double div(double a, double b) => b == 0 ? double.MaxValue : a / b;

    public static double sqrt(double a) => FastMath.sqrt(a);

    public static double abs(double a) => Math.Abs(a);

    public static double min(double a, double b) => a < b ? a : b;

    public static double max(double a, double b) => a > b ? a : b;

    public static double sin(double a) => FastMath.sin(a);

    public static double cos(double a) => FastMath.cos(a);

    public static double atan2(double y, double x) => FastMath.atan2(y, x);

    public static double rand() => FastMath.random();

    public static double intToFixed(int n) => n;

    public static double doubleToFixed(double v) => v;

    /// <summary>Truncates toward zero and saturates at the limits; NaN gives 0.</summary>
    public static int fixedToInt(double v) => (int)v;
}
