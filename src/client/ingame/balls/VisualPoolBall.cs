namespace Vantorra.Client.InGame;

/// <summary>The picture of one simulated ball, and its shadow.</summary>
// TODO: the materials, the shadow's lean, pocket events, showing, hiding and flashing.
public class VisualPoolBall
{
    public LogicalBall m_cLogicalBall = null!;
    public Image m_cBallImage = null!;
    public Image m_cAmbientOcclusionImage = null!;

    UnitConverter m_cUnitConverter = null!;

    public void init(LogicalBall ball, UnitConverter converter, Sprite? lighting, string balls, string shadows)
    {
        m_cLogicalBall = ball;
        m_cUnitConverter = converter;
        m_cBallImage = CreateImage("PoolBall_", balls);
        m_cAmbientOcclusionImage = CreateImage("PoolBallAmbientOcclusion_", shadows);
    }

    public void updatePosition() => m_cBallImage.Node.LocalPosition = new Vec2(
        (float)m_cUnitConverter.getVisualXPosition(m_cLogicalBall.getXPosition()),
        (float)m_cUnitConverter.getVisualYPosition(m_cLogicalBall.getYPosition()));

    public void cleanUp()
    {
        m_cBallImage.Node.Destroy();
        m_cAmbientOcclusionImage.Node.Destroy();
    }

    Image CreateImage(string prefix, string container)
    {
        float size = (float)m_cUnitConverter.getVisualSize(2 * m_cLogicalBall.getRadius());
        Image image = new Image { Hittable = false }.OnNode(prefix + m_cLogicalBall.getNumber()).Sized(size, size);
        image.Node.SetParent(HalvornUtils.FindGameObjectSlow(container));
        return image;
    }
}
