namespace Vantorra.Logic;

/// <summary>The line of the cushions' noses, which balls bounce off and a table's picture is drawn from.</summary>
public static class TableOutline
{
    /// <summary>The closed polygon of all rails and pockets, with the cloth on the left of every segment.</summary>
    public static List<Point2D> Cushions(TableProperties_i table) => [.. Pockets(table).SelectMany(points => points)];

    /// <summary>
    /// The outline of each pocket from jaw to jaw, in the order of <see cref="TableProperties_i.getPockets"/>.
    /// A straight rail runs from the last point of one to the first point of the next.
    /// </summary>
    public static Point2D[][] Pockets(TableProperties_i table)
    {
        double halfLength = table.getLength() / 2;
        double halfWidth = table.getWidth() / 2;
        IEnumerable<Point2D> corner = table.getPocketShapeCorner();
        IEnumerable<Point2D> side = table.getPocketShapeSide();
        return
        [
            [.. corner.Select(p => new Point2D(p.m_nX - halfLength, p.m_nY - halfWidth))],
            [.. side.Select(p => new Point2D(p.m_nX, p.m_nY - halfWidth))],
            [.. corner.Reverse().Select(p => new Point2D(-p.m_nX + halfLength, p.m_nY - halfWidth))],
            [.. corner.Select(p => new Point2D(-p.m_nX + halfLength, -p.m_nY + halfWidth))],
            [.. side.Reverse().Select(p => new Point2D(p.m_nX, -p.m_nY + halfWidth))],
            [.. corner.Reverse().Select(p => new Point2D(p.m_nX - halfLength, -p.m_nY + halfWidth))],
        ];
    }
}
