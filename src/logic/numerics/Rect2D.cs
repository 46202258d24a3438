/*
 * Stores a corner and a size and derives the far edges on each call, so moving the corner moves
 * the right and bottom edges along with it.
 */
namespace Vantorra.Logic;

/// <summary>A rectangle in table centimetres, given by its corner with the smaller coordinates.</summary>
public sealed class Rect2D(double a_nX, double a_nY, double a_nWidth, double a_nHeight)
{
    public double m_nX = a_nX;
    public double m_nY = a_nY;
    public double m_nWidth = a_nWidth;
    public double m_nHeight = a_nHeight;

    public double getX() => m_nX;

    public double getY() => m_nY;

    public double getWidth() => m_nWidth;

    public double getHeight() => m_nHeight;

    public double getRight() => m_nX + m_nWidth;

    /// <summary>
    /// Bottom is the edge with the larger y: y = -10 and height 30 give 20.
    /// </summary>
    public double getBottom() => m_nY + m_nHeight;

    public void setX(double a_nX) => m_nX = a_nX;

    public void setY(double a_nY) => m_nY = a_nY;

    public void setWidth(double a_nWidth) => m_nWidth = a_nWidth;

    public void setHeight(double a_nHeight) => m_nHeight = a_nHeight;
}
