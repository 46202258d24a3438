/*
 * Closes the gap between two ribbons with one quad, built anew in each frame from the corners that
 * the ribbons kept at their last rebuild. OnFrame takes over the first ribbon's colour if there is
 * a quad to draw, and empties the mesh if updateMesh returns false.
 */
namespace Vantorra.Client.Hub;

/// <summary>A quad that joins the end of one ribbon to the start of the next.</summary>
public abstract class SplinePatch : RibbonPiece
{
    Spline? m_cStartSpline;
    Spline? m_cStopSpline;

    public abstract string getShaderName();

    public void setSplines(Spline a_cStartSpline, Spline a_cStopSpline) =>
        (m_cStartSpline, m_cStopSpline) = (a_cStartSpline, a_cStopSpline);

    /// <summary>False unless both ribbons are there and have progressed.</summary>
    public bool updateMesh()
    {
        if (m_cStartSpline is not { } from || m_cStopSpline is not { } to || from.getProgression() <= 0
            || to.getProgression() <= 0)
        {
            return false;
        }

        // The corners go round the quad in the order of QuadTexture: A to A, then B back to B.
        m_cMesh?.SetGeometry(
            [from.getPatchStopA().XY, to.getPatchStartA().XY, to.getPatchStartB().XY, from.getPatchStopB().XY],
            QuadTexture, QuadTriangles);
        return true;
    }

    public void updateShaderParameters()
    {
        if (m_cStartSpline is not null)
        {
            Paint(m_cStartSpline.Colour);
        }
    }

    protected override void OnCreated() => CreateMesh(nameof(SplinePatch), Assets.Shader(getShaderName()));

    protected override void OnFrame()
    {
        if (updateMesh())
        {
            updateShaderParameters();
        }
        else
        {
            m_cMesh?.Clear();
        }
    }
}
