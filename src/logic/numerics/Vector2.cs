/*
 * Changes its own components instead of returning new vectors, so code that needs the old value
 * must copy it first. The operations funnel into init, whose arguments are evaluated before either
 * field is written; rotate and adding a vector to itself rely on that.
 */
namespace Vantorra.Logic;

/// <summary>A mutable position (cm) or velocity (cm/s) on the table. Operations work in place.</summary>
public sealed class Vector2(double a_nX, double a_nY)
{
    public double m_nX = a_nX;
    public double m_nY = a_nY;

    public Vector2() : this(0, 0)
    {
    }

    public double getX() => m_nX;

    public double getY() => m_nY;

    public void init(double a_nX, double a_nY) => (m_nX, m_nY) = (a_nX, a_nY);

    public void add(double a_nX, double a_nY) => init(m_nX + a_nX, m_nY + a_nY);

    public void add(Vector2 a_cOther) => add(a_cOther.m_nX, a_cOther.m_nY);

    public void sub(Vector2 a_cOther) => init(m_nX - a_cOther.m_nX, m_nY - a_cOther.m_nY);

    public void scale(double a_nScale) => init(m_nX * a_nScale, m_nY * a_nScale);

    public double getLength() => Fixed.sqrt((m_nX * m_nX) + (m_nY * m_nY));

    /// <summary>
    /// Needs a non-zero length: for (0, 0), Fixed.div would make both components the largest
    /// double.
    /// </summary>
    public void normalize()
    {
        double length = getLength();
        init(Fixed.div(m_nX, length), Fixed.div(m_nY, length));
    }

    /// <summary>
    /// Keeps the direction: (3, 4) set to 10 is scaled by 2 to (6, 8). A zero vector stays zero,
    /// and a negative length reverses the direction.
    /// </summary>
    public void setLength(double a_nLength) => scale(Fixed.div(a_nLength, getLength()));

    /// <summary>
    /// A positive angle turns x towards y, so a quarter turn takes (1, 0) to about (0, 1).
    /// </summary>
    public void rotate(double a_nAngle)
    {
        double s = Fixed.sin(a_nAngle);
        double c = Fixed.cos(a_nAngle);
        init((c * m_nX) - (s * m_nY), (s * m_nX) + (c * m_nY));
    }
}
