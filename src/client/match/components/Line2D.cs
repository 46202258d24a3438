/*
 * Draws a line by centring an image between two points, making it as wide as their distance and
 * turning it to fit. init must run first, because it creates the image and the material that the
 * other instance methods use, and cleanup must come last, because it destroys the image's node.
 */
namespace Vantorra.Client.Match;

/// <summary>A segment of the aiming guidelines: an image stretched and turned between two points.</summary>
public sealed class Line2D
{
    const float QuarterTurn = 1.5707964f;
    const float DegreesPerRadian = 57.29578f;

    Image m_cImage = null!;
    Material m_cMaterial = null!;
    Vec3 m_cPosition;
    Vec2 m_cSizeVector;

    /// <summary>In degrees from 0 up to 360; a stop point straight to the right gives 90.</summary>
    public static float getAngleBetweenTwoPoints(Vec2 start, Vec2 stop)
    {
        // Atan2 covers -180 to 180 degrees and the quarter turn shifts that to -90 to 270, so
        // adding 360 once is enough. Straight down gives -90 + 90 = 0, straight left 180 + 90 =
        // 270.
        float angle = (MathF.Atan2(stop.Y - start.Y, stop.X - start.X) + QuarterTurn) * DegreesPerRadian;
        return angle < 0 ? angle + 360 : angle;
    }

    public void init(string name, Node? parent)
    {
        m_cMaterial = new Material(Assets.Shader("Unlit/LineShader"));
        m_cImage = new Image { Hittable = false, Solid = true, Material = m_cMaterial }.OnNode(name).Sized(0, 0);
        setFadeoff(false);
        setColor(1, 1, 1);
        m_cImage.Node.SetParent(parent);
    }

    public void setFadeoff(bool a_vFadeoff) => m_cMaterial.SetFloat("_Fadeoff", a_vFadeoff ? 1 : 0);

    public void setColor(float a_vRed, float a_vGrn, float a_vBlu, float a_vAlpha = 1)
    {
        m_cMaterial.SetFloat("_Red", a_vRed);
        m_cMaterial.SetFloat("_Grn", a_vGrn);
        m_cMaterial.SetFloat("_Blu", a_vBlu);
        m_cMaterial.SetFloat("_AlphaValue", a_vAlpha);
    }

    public void show() => m_cImage.Enabled = true;

    public void hide() => m_cImage.Enabled = false;

    public void cleanup() => m_cImage.Node.Destroy();

    public void setLineParameters(float a_vStartX, float a_vStartY, float a_vStopX, float a_vStopY, float a_vThickness)
    {
        Vec2 start = new(a_vStartX, a_vStartY);
        Vec2 stop = new(a_vStopX, a_vStopY);
        m_cPosition = (start + stop) * 0.5f;
        m_cSizeVector = new Vec2((stop - start).Length, a_vThickness);
        // The 270 cancels the quarter turn, give or take a full circle: a line to the right gets
        // 90 + 270 = 360, which leaves the image unturned.
        m_cImage.Node.Angle = getAngleBetweenTwoPoints(start, stop) + 270;
        m_cImage.Node.SizeDelta = m_cSizeVector;
        m_cImage.Node.LocalPosition = m_cPosition;
    }
}
