/*
 * Supplies the measurements of one table size, with the origin at its centre, x along the length
 * and y across the width. Pocket centres, aim points and spots are positions on the table, while
 * the two pocket shapes are outlines around an origin of their own. The arrays are built once per
 * instance and handed out without copying, so callers must not write to them.
 */
namespace Vantorra.Logic;

/// <summary>The eight-by-four-foot table.</summary>
public sealed class EightByFourTableProperty : TableProperties_i
{
    public const double nTABLE_LENGTH = 233;
    public const double nTABLE_WIDTH = 118;
    public const double nTABLE_HALF_WIDTH = nTABLE_WIDTH * 0.5;
    public const double nPOCKET_RADIUS = 7;

    /// <summary>
    /// Head and foot spot lie half a table width from the centre, at x = -59 and 59, and not at an
    /// exact quarter of the length, which would be 58.25.
    /// </summary>
    public static readonly Point2D cHEAD_SPOT = new(-nTABLE_HALF_WIDTH, 0);
    public static readonly Point2D cCENTER_SPOT = new(0, 0);
    public static readonly Point2D cFOOT_SPOT = new(nTABLE_HALF_WIDTH, 0);

    /// <summary>
    /// Pocket centres lie outside the bed, whose edges are at 116.5 and 59: corners are 2.5 and 1.5
    /// beyond them, side pockets 6.4.
    /// </summary>
    private const double CornerX = 119;
    private const double CornerY = 60.5;
    private const double SideY = 65.4;
    private const double Radius = BallPropertiesCue.nBALL_RADIUS;

    private readonly Point2D[] m_cPockets = RoundTheTable(CornerX, CornerY, SideY);
    /// <summary>
    /// Aim points are the pocket centres drawn in by one ball radius on each axis. For side pockets
    /// that changes y alone, since their x is 0.
    /// </summary>
    private readonly Point2D[] m_cPocketAimPoints = RoundTheTable(CornerX - Radius, CornerY - Radius, SideY - Radius);

    // The two jaws are not mirror images, and shots depend on every digit.
    private readonly Point2D[] m_cCornerPocket =
    [
        new(0, 11.1656),
        new(-10.5909, -0.4925999999999999),
        new(-9.195199999999998, -4.6796999999999995),
        new(-7.963699999999999, -7.963699999999999),
        new(-4.6796999999999995, -9.195199999999998),
        new(-0.4925999999999999, -8.1279),
        new(11.1656, 0),
    ];

    /// <summary>
    /// Unlike the corner, this outline is symmetrical about x = 0, running from one jaw at -10.9 to
    /// the other at 10.9.
    /// </summary>
    private readonly Point2D[] m_cSidePocket =
    [
        new(-10.9, 0), new(-6.2, -5.1), new(-5.8, -9.2), new(-3.8, -11.9),
        new(0, -13.2),
        new(3.8, -11.9), new(5.8, -9.2), new(6.2, -5.1), new(10.9, 0),
    ];

    public Point2D[] getPocketShapeCorner() => m_cCornerPocket;

    public Point2D[] getPocketShapeSide() => m_cSidePocket;

    public Point2D[] getPockets() => m_cPockets;

    public Point2D[] getPocketAimPoints() => m_cPocketAimPoints;

    public double getPocketRadius() => nPOCKET_RADIUS;

    public double getLength() => nTABLE_LENGTH;

    public double getWidth() => nTABLE_WIDTH;

    public Point2D getHeadSpot() => cHEAD_SPOT;

    public Point2D getCenterSpot() => cCENTER_SPOT;

    public Point2D getFootSpot() => cFOOT_SPOT;

    /// <summary>
    /// The order goes once round the table, so indexes 1 and 4 are the side pockets. Pocket
    /// collisions and events carry this index, so reordering would change what they report.
    /// </summary>
    private static Point2D[] RoundTheTable(double x, double y, double sideY) =>
        [new(-x, -y), new(0, -sideY), new(x, -y), new(x, y), new(0, sideY), new(-x, y)];
}
