namespace Vantorra.Logic;

/// <summary>A table's geometry in centimetres from its centre, x along the length. Shared: read it only.</summary>
public interface TableProperties_i
{
    /// <summary>The outline of a corner pocket, relative to the corner with the smallest coordinates.</summary>
    Point2D[] getPocketShapeCorner();

    /// <summary>The outline of a side pocket, relative to the middle of the rail with the smaller y.</summary>
    Point2D[] getPocketShapeSide();

    Point2D[] getPockets();

    Point2D[] getPocketAimPoints();

    double getPocketRadius();

    double getLength();

    double getWidth();

    Point2D getHeadSpot();

    Point2D getCenterSpot();

    Point2D getFootSpot();
}
