/*
 * Carries one ball's position, state and number between a table snapshot and the rules that load
 * it, in fields that cannot be reassigned after construction.
 */
namespace Vantorra.Logic;

/// <summary>One ball of a <see cref="TableUpdate"/>.</summary>
public sealed class BallUpdate(double a_nX, double a_nY, int a_nState, int a_nNumber)
{
    public readonly double m_nX = a_nX;
    public readonly double m_nY = a_nY;
    public readonly int m_nState = a_nState;
    public readonly int m_nNumber = a_nNumber;
    public readonly bool m_bMovable;
    /// <summary>
    /// Tells a movable flag given as false from one not given at all, since the shorter constructor
    /// leaves both fields false.
    /// </summary>
    public readonly bool m_bHasMovable;

    public BallUpdate(double a_nX, double a_nY, int a_nState, int a_nNumber, bool a_bMovable)
        : this(a_nX, a_nY, a_nState, a_nNumber)
    {
        m_bMovable = a_bMovable;
        m_bHasMovable = true;
    }

    public double getXPosition() => m_nX;

    public double getYPosition() => m_nY;

    public int getState() => m_nState;

    public int getNumber() => m_nNumber;

    public bool getMovable() => m_bMovable;

    /// <summary>
    /// Invariant culture keeps the text the same on every machine. The movable flag is not shown.
    /// </summary>
    public string getDebugString() => FormattableString.Invariant(
        $"[BALLUPDATE]{{ m_nX={m_nX:R}, m_nY={m_nY:R}, m_nState={m_nState}, m_nNumber={m_nNumber} }}");
}
