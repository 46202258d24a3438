/*
 * Draws the cushion outline as a closed ring of thin image nodes under this node. OnFrame measures
 * the cloth and calls Redraw only when its width differs from the last one drawn; as that starts
 * at 0, the first measured width above 0 triggers a drawing.
 */
namespace Vantorra.Client.InGame;

/// <summary>A developer's aid: draws the simulation's cushion line over the cloth.</summary>
public sealed class TestLineDrawingScript : Component
{
    const float ClothCentimetres = 244;
    const float LineWidth = 0.03f;

    readonly List<Node> m_cCreatedLineRenderes = [];
    float m_cLastKnownClothWidth;

    /// <summary>
    /// Searched for once and then kept, since OnFrame reads it each frame.
    /// </summary>
    Node Cloth => field ??= HalvornUtils.FindGameObjectSlow("ClothImage")!;

    public static void reset() => Log.Debug("Reset has been invoked!!!!");

    protected override void OnFrame()
    {
        Vec3[] corners = Cloth.WorldCorners();
        float width = corners[2].X - corners[0].X;
        if (width != m_cLastKnownClothWidth)
        {
            m_cLastKnownClothWidth = width;
            // The last argument is world units per centimetre: a cloth 12.2 units wide gives 0.05.
            Redraw(new UnitConverter(0, (corners[0].Y + corners[1].Y) / 2, width / ClothCentimetres));
        }
    }

    void Redraw(UnitConverter converter)
    {
        m_cCreatedLineRenderes.ForEach(line => line.Destroy());
        m_cCreatedLineRenderes.Clear();
        Vec2[] points = [.. TableOutline.Cushions(new EightByFourTableProperty()).Select(point =>
            new Vec2((float)converter.getVisualXPosition(point.m_nX),
                (float)converter.getVisualYPosition(point.m_nY)))];
        for (int i = 0; i < points.Length; i++)
        {
            // The remainder joins the last point to the first: of four points, index 3 leads back
            // to index 0.
            Vec2 along = points[(i + 1) % points.Length] - points[i];
            Node line = new Image { Solid = true, Hittable = false }.OnNode($"TableShapeOutline_{i}").Node;
            line.SetParent(Node);
            // Dividing by this node's world scale cancels the scale that the line inherits as its
            // child, so the size holds in world units.
            line.Size = new Vec2(along.Length, LineWidth) / Node.WorldScale.X;
            line.Turned(along.Angle).Position = points[i] + along / 2;
            m_cCreatedLineRenderes.Add(line);
        }
    }
}
