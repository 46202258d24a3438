/*
 * Three components changed in place; copy takes over the values, so the two vectors stay
 * independent afterwards.
 */
namespace Vantorra.Logic;

/// <summary>A mutable spin (rad/s about x, y and the vertical) or rotation axis.</summary>
public sealed class Vector3(double a_nX, double a_nY, double a_nZ)
{
    public double m_nX = a_nX;
    public double m_nY = a_nY;
    public double m_nZ = a_nZ;

    public Vector3() : this(0, 0, 0)
    {
    }

    public double getX() => m_nX;

    public double getY() => m_nY;

    public double getZ() => m_nZ;

    public void init(double a_nX, double a_nY, double a_nZ) => (m_nX, m_nY, m_nZ) = (a_nX, a_nY, a_nZ);

    public void copy(Vector3 a_cSource) => init(a_cSource.m_nX, a_cSource.m_nY, a_cSource.m_nZ);

    public double getLength() => Fixed.sqrt(((m_nX * m_nX) + (m_nY * m_nY)) + (m_nZ * m_nZ));

    /// <summary>
    /// Gives the unit axis that Matrix3x3.loadRotation requires. The length must not be zero, since
    /// Fixed.div then returns the largest double for each component.
    /// </summary>
    public void unit()
    {
        double length = getLength();
        init(Fixed.div(m_nX, length), Fixed.div(m_nY, length), Fixed.div(m_nZ, length));
    }
}
