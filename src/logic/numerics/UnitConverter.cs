/*
 * Converts between two coordinate systems that differ by an offset and one scale shared by both
 * axes. Positions are scaled and then shifted, the way back undoes the shift first, and sizes are
 * only scaled. The constructor and later layout changes both go through reinit, so the three
 * fields change together.
 */
namespace Vantorra.Logic;

/// <summary>Maps table centimetres to the coordinates of the table's picture and back. No axis is flipped.</summary>
public sealed class UnitConverter
{
    private double m_nVisualTablePositionX;
    private double m_nVisualTablePositionY;
    private double m_nVisualScale;

    public UnitConverter(double a_nVisualTablePositionX, double a_nVisualTablePositionY, double a_nVisualScale) =>
        reinit(a_nVisualTablePositionX, a_nVisualTablePositionY, a_nVisualScale);

    /// <summary>Returns whether anything changed.</summary>
    public bool reinit(double a_nVisualTablePositionX, double a_nVisualTablePositionY, double a_nVisualScale)
    {
        // Exact comparison is enough to spot an unchanged layout. On construction the fields are
        // still zero, so all-zero arguments return early with the right values already in place.
        if (a_nVisualTablePositionX == m_nVisualTablePositionX
            && a_nVisualTablePositionY == m_nVisualTablePositionY
            && a_nVisualScale == m_nVisualScale)
        {
            return false;
        }

        m_nVisualTablePositionX = Fixed.doubleToFixed(a_nVisualTablePositionX);
        m_nVisualTablePositionY = Fixed.doubleToFixed(a_nVisualTablePositionY);
        m_nVisualScale = a_nVisualScale;
        return true;
    }

    public double getVisualXPosition(double a_nLogicalXPosition) =>
        Fixed.add(m_nVisualTablePositionX, getVisualSize(a_nLogicalXPosition));

    public double getVisualYPosition(double a_nLogicalYPosition) =>
        Fixed.add(m_nVisualTablePositionY, getVisualSize(a_nLogicalYPosition));

    /// <summary>
    /// With the table at 100 and a scale of 2, logical 30 is drawn at 160, and (160 - 100) / 2
    /// gives 30 again. A zero scale yields the largest double, by the rule of Fixed.div.
    /// </summary>
    public double getLogicalXPosition(double a_nVisualXPosition) =>
        Fixed.div(Fixed.sub(a_nVisualXPosition, m_nVisualTablePositionX), m_nVisualScale);

    public double getLogicalYPosition(double a_nVisualYPosition) =>
        Fixed.div(Fixed.sub(a_nVisualYPosition, m_nVisualTablePositionY), m_nVisualScale);

    public double getVisualSize(double a_nLogicalSize) => Fixed.mul(a_nLogicalSize, m_nVisualScale);
}
