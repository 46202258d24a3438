namespace Vantorra.Logic;

/// <summary>A direction on the table in single precision, as the bot aims.</summary>
internal readonly struct Heading
{
    private readonly float x;
    private readonly float y;

    public Heading(double dx, double dy)
    {
        (x, y) = ((float)dx, (float)dy);
        float length = MathF.Sqrt((x * x) + (y * y));
        if (length > 0)
        {
            (x, y) = (x / length, y / length);
        }
    }

    public float Angle => (float)FastMath.atan2(y, x);

    public static Heading Between(LogicalBall from, LogicalBall to) =>
        new(to.getXPosition() - from.getXPosition(), to.getYPosition() - from.getYPosition());

    /// <summary>The turn from this direction to the other, from 0 to 2π.</summary>
    public float TurnTo(Heading other)
    {
        float turn = (float)FastMath.atan2((x * other.y) - (y * other.x), (x * other.x) + (y * other.y));
        return turn < 0 ? turn + MathF.Tau : turn;
    }
}
