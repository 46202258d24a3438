namespace Vantorra.Client.Widgets;

/// <summary>A developer's aid: shows one ball of the table, and saves a picture of it when P is pressed.</summary>
public class BallTestRenderer : Component
{
    public const string BallsContainer = "BallTestRendererContainer";
    public const string ShadowsContainer = "BallTestRendererAmbientOcclusionContainer";

    /// <summary>In the data folder.</summary>
    public const string PictureFile = "RenderTexture.PNG";

    const int CentimetresAcross = 10;
    const double BallX = 22.5;
    const double BallY = 12.5;
    const int BallTexture = 21;

    /// <summary>The node whose rectangle is saved; the two containers lie below it.</summary>
    public Node m_cRenderTexture = null!;

    public Sprite? m_cBallEnvLightning;
    public Node m_cRoot = null!;

    VisualPoolBall? visualBall;

    protected override void OnCreated()
    {
        var converter = new UnitConverter(0, 0, (int)m_cRenderTexture.Width / CentimetresAcross);
        var ball = new LogicalBall(0, BallPropertiesCue.nBALL_RADIUS, BallX, BallY, 0, 0, BallTexture);
        ball.m_cRotation.loadRotation(new Vector3(0, 0, 1), Math.PI);
        visualBall = new VisualPoolBall();
        visualBall.init(ball, converter, m_cBallEnvLightning, BallsContainer, ShadowsContainer);
        ball.updateVisualBall();
        visualBall.updatePosition();
        m_cRoot.SetActive(true);
    }

    protected override void OnFrame()
    {
        if (Input.KeyWentDown(Key.P))
        {
            Log.Debug("Saving RenderTexture...");
            using Sprite picture = Display.Render(m_cRenderTexture);
            SafeFile.WriteBytes(DataFolder.PathOf(PictureFile), picture.ToPng());
            Log.Debug("Done!");
        }
    }

    protected override void OnDestroyed() => visualBall?.cleanUp();
}
