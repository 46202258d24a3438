namespace Vantorra.Logic;

/// <summary>A point in table centimetres. The table's geometry hands out its own points: do not change those.</summary>
public sealed class Point2D(double a_nX, double a_nY)
{
    public double m_nX = a_nX;
    public double m_nY = a_nY;

    public double getX() => m_nX;

    public double getY() => m_nY;

    public void setX(double a_nX) => m_nX = a_nX;

    public void setY(double a_nY) => m_nY = a_nY;
}
