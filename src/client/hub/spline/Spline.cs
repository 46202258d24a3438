/*
 * Turns a curve and a progression into a strip of quads, half the thickness to either side of the
 * curve. setSplineParameters and the two progression updates store the values and lead to
 * buildMesh, which samples the curve, fills the mesh and keeps the corner points that SplinePatch
 * reads. Colour goes a separate way, through setColor to the material, and needs no rebuild.
 */
namespace Vantorra.Client.Hub;

/// <summary>Draws the part of a curve before or after a progression as a flat ribbon.</summary>
public abstract class Spline : RibbonPiece
{
    static int m_nInstanceCounter;

    BCLine line;
    float m_vProgression;
    float m_vLineThickness;
    float m_vZ;
    Vec3 m_cStartA;
    Vec3 m_cStartB;
    Vec3 m_cStopA;
    Vec3 m_cStopB;
    bool isInverted;

    public Rgba Colour { get; private set; }

    public abstract Shader? getReferenceShader();

    /// <summary>Inverted, the ribbon runs from the start to the progression; otherwise from there to the end.</summary>
    /// <remarks>A change of direction alone does not rebuild it.</remarks>
    public void setSplineParameters(
        BCLine a_cLine, float a_vProgression, float a_vThickness, float a_vZ, bool a_bInverted = false)
    {
        // Equal values skip the rebuild, so repeated calls with an unchanged progression cost only
        // the comparison.
        if ((line, m_vProgression, m_vLineThickness, m_vZ) == (a_cLine, a_vProgression, a_vThickness, a_vZ))
        {
            return;
        }

        (line, m_vProgression, m_vLineThickness, m_vZ, isInverted) =
            (a_cLine, a_vProgression, a_vThickness, a_vZ, a_bInverted);
        buildMesh();
    }

    public void updateProgressionOnly(float a_vProgression) =>
        setSplineParameters(line, a_vProgression, m_vLineThickness, m_vZ);

    public void updateInvertedProgressionOnly(float a_vProgression) =>
        setSplineParameters(line, a_vProgression, m_vLineThickness, m_vZ, a_bInverted: true);

    public Vec3 getProgressionPoint(float a_vProgression) =>
        AtDepth(line.subdivider(BCLine.ClampProgression(a_vProgression)).m_cPoint);

    public Vec3 getEndPoint() => getProgressionPoint(m_vProgression);
    public Vec3 getA() => AtDepth(line.A);
    public Vec3 getB() => AtDepth(line.B);
    public float getProgression() => m_vProgression;
    public float getRed() => Colour.R;
    public float getGrn() => Colour.G;
    public float getBlu() => Colour.B;
    public float getAlpha() => Colour.A;
    public Vec3 getPatchStartA() => m_cStartA;
    public Vec3 getPatchStartB() => m_cStartB;
    public Vec3 getPatchStopA() => m_cStopA;
    public Vec3 getPatchStopB() => m_cStopB;

    public void setColor(Rgba a_cColour)
    {
        Colour = a_cColour;
        updateShaderParameters();
    }

    public void updateShaderParameters() => Paint(Colour);

    protected override void OnCreated()
    {
        // Until the mesh exists, buildMesh and Paint have nothing to fill, so both run here to
        // apply what was set before.
        CreateMesh($"Spline_{m_nInstanceCounter++}", getReferenceShader());
        buildMesh();
        updateShaderParameters();
    }

    Vec3 AtDepth(Vec2 point) => new(point.X, point.Y, m_vZ);

    Vec2 Edge(SegmentSubdivision at, int side) => at.m_cPoint + at.m_cNormal * (side * m_vLineThickness / 2);

    void buildMesh()
    {
        List<SegmentSubdivision> steps =
            isInverted ? line.generateSegmentList(m_vProgression) : line.generateSegmentList2(m_vProgression);
        var quads = steps.Zip(steps.Skip(1)).ToList();
        // The corners are flat, so the node carries the depth.
        m_cMesh?.Node.LocalPosition = AtDepth(Vec2.Zero);
        // Each pair of neighbouring steps gives four corners of its own, so n steps make n - 1
        // quads, and the indices of quad 1 are 4, 5, 6, 4, 6, 7.
        m_cMesh?.SetGeometry(
            [.. quads.SelectMany(quad =>
                new[] { Edge(quad.First, 1), Edge(quad.Second, 1), Edge(quad.Second, -1), Edge(quad.First, -1) })],
            [.. quads.SelectMany(_ => QuadTexture)],
            [.. quads.SelectMany((_, quad) => QuadTriangles.Select(corner => quad * QuadTexture.Length + corner))]);

        if (quads.Count > 0)
        {
            (m_cStartA, m_cStartB) = (AtDepth(Edge(steps[0], 1)), AtDepth(Edge(steps[0], -1)));
        }

        // The stop corners come from the last step but one and need at least three quads; a
        // shorter ribbon keeps the earlier ones.
        if (quads.Count > 2)
        {
            (m_cStopA, m_cStopB) = (AtDepth(Edge(steps[^2], 1)), AtDepth(Edge(steps[^2], -1)));
        }
    }
}
