namespace Vantorra.Client.InGame;

/// <summary>Takes a picture of a quest's layout: it sets the balls and the goal up, and puts them away again.</summary>
public sealed class QuestPreviewRenderer : Component
{
    public const string BallsContainer = "QuestPreviewBallContainer";
    public const string ShadowsContainer = "QuestPreviewBallAmbientOcclusionContainer";
    public const float CentimetresAcross = 243;

    const int FirstQuest = 1;
    const int FramesShown = 3;

    // Half a second: beyond it the picture is taken anyway, its missing pictures made in that frame.
    const int MostFramesShown = 30;

    // The frame that starts a screen starts all its components, and the next shows it: the first preview is built in
    // the one after, which has little else to do. Nobody sees it before the dialog opens, so it also waits for the
    // change of screens to end, whose frames draw the whole new screen.
    const int FramesBeforeFirstPreview = 2;

    /// <summary>Receives the picture. Its width sets the scale.</summary>
    public Image m_cRenderTexture = null!;
    public Sprite? m_cBallEnvLightning;
    public Image m_cQuestGoal = null!;

    /// <summary>Holds the goal and both containers, out of the player's sight.</summary>
    public Node m_cRoot = null!;

    VisualPoolBall[] m_acVisualBalls = [];
    UnitConverter m_cUnitConverter = null!;
    int m_nUpdateCount;
    int m_nFramesToFirstPreview;

    public void init(int a_nQuestID)
    {
        if (QuestManager.getQuestManager().getQuestData(a_nQuestID) is not { } quest)
        {
            Log.Error("There is no quest " + a_nQuestID);
            return;
        }

        float scale = m_cRenderTexture.Node.Width / CentimetresAcross;
        m_cUnitConverter = new UnitConverter(0, 0, scale);
        Array.ForEach(m_acVisualBalls, ball => ball.cleanUp());
        m_acVisualBalls = [.. quest.getQuestBallData().Select(CreateBall)];
        m_cQuestGoal.Node.Size = Vec2.One * (2 * quest.getGoalRadius() * scale);
        m_cQuestGoal.SetLocalPosX(quest.getGoalX() * scale);
        m_cQuestGoal.SetLocalPosY(quest.getGoalY() * scale);
        m_nUpdateCount = 0;
        m_nFramesToFirstPreview = 0;
        m_cRoot.SetActive(true);
    }

    // Not while the scene is being created: the balls look their containers up by name. A preview asked for before
    // then takes the first one's place.
    protected override void OnStarted() => m_nFramesToFirstPreview = FramesBeforeFirstPreview;

    protected override void OnFrame()
    {
        if (m_nFramesToFirstPreview > 0
            && (m_nFramesToFirstPreview < FramesBeforeFirstPreview || !SceneSwitcher.IsSwitching)
            && --m_nFramesToFirstPreview == 0)
        {
            init(FirstQuest);
            return;
        }

        // The balls' pictures are made on workers first, which spares the frame that takes the picture.
        if (m_cRoot.IsActive && ++m_nUpdateCount >= FramesShown
            && (Display.IsReadyToRender(m_cRoot) || m_nUpdateCount >= MostFramesShown))
        {
            m_cRenderTexture.Sprite?.Dispose();
            m_cRenderTexture.Sprite = Display.Render(m_cRoot);
            m_cRoot.SetActive(false);
        }
    }

    VisualPoolBall CreateBall(QuestBallData data, int number)
    {
        var ball = new LogicalBall(
            number, BallPropertiesCue.nBALL_RADIUS, data.getXPos(), data.getYPos(), 0, 0, data.getTexture());
        var visual = new VisualPoolBall();
        visual.init(ball, m_cUnitConverter, m_cBallEnvLightning, BallsContainer, ShadowsContainer);
        ball.updateVisualBall();
        visual.updatePosition();
        return visual;
    }
}
