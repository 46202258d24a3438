/*
 * Holds a rotation that is built up in place: loadIdentity or loadRotation sets a starting value,
 * and multiply folds another matrix into it. A new instance is all zeros, so one of the two
 * loaders must run before multiply can give a rotation.
 */
namespace Vantorra.Logic;

/// <summary>A ball's orientation, for drawing only. In a field's name the row comes before the column.</summary>
public sealed class Matrix3x3
{
    public double m_nAA, m_nAB, m_nAC;
    public double m_nBA, m_nBB, m_nBC;
    public double m_nCA, m_nCB, m_nCC;

    public void loadIdentity()
    {
        (m_nAA, m_nAB, m_nAC) = (1, 0, 0);
        (m_nBA, m_nBB, m_nBC) = (0, 1, 0);
        (m_nCA, m_nCB, m_nCC) = (0, 0, 1);
    }

    /// <summary>Becomes this × other.</summary>
    public void multiply(Matrix3x3 a_cOther)
    {
        // All three rows are worked out before the first is stored, so a matrix can also be
        // multiplied by itself.
        var first = a_cOther.RowTimesThis(m_nAA, m_nAB, m_nAC);
        var second = a_cOther.RowTimesThis(m_nBA, m_nBB, m_nBC);
        var third = a_cOther.RowTimesThis(m_nCA, m_nCB, m_nCC);
        (m_nAA, m_nAB, m_nAC) = first;
        (m_nBA, m_nBB, m_nBC) = second;
        (m_nCA, m_nCB, m_nCC) = third;
    }

    /// <summary>Becomes the rotation about a unit axis.</summary>
    public void loadRotation(Vector3 a_cAxis, double a_nAngle)
    {
        // Rodrigues' formula. The axis must already have length 1, or the matrix distorts as well
        // as turns. About (0, 0, 1) the first row is (c, -s, 0) and the second (s, c, 0), which
        // turns x towards y.
        double s = Fixed.sin(a_nAngle);
        double c = Fixed.cos(a_nAngle);
        double t = 1 - c;
        (double x, double y, double z) = (a_cAxis.m_nX, a_cAxis.m_nY, a_cAxis.m_nZ);
        (m_nAA, m_nAB, m_nAC) = (c + t * (x * x), t * (y * x) - s * z, s * y + t * (x * z));
        (m_nBA, m_nBB, m_nBC) = (t * (y * x) + s * z, c + t * (y * y), t * (y * z) - s * x);
        (m_nCA, m_nCB, m_nCC) = (t * (x * z) - s * y, s * x + t * (y * z), c + t * (z * z));
    }

    /// <summary>
    /// Takes (a, b, c) as a row vector; multiply calls this on its right-hand operand, passing its
    /// own rows.
    /// </summary>
    private (double, double, double) RowTimesThis(double a, double b, double c) => (
        ((a * m_nAA) + (b * m_nBA)) + (c * m_nCA),
        ((a * m_nAB) + (b * m_nBB)) + (c * m_nCB),
        ((a * m_nAC) + (b * m_nBC)) + (c * m_nCC));
}
