/*
 * Keeps two pictures, a ball and its shadow, in step with one simulated ball. init must come
 * first: it stores the logical ball and the converter that the other methods read, creates both
 * pictures and puts them into the table's containers. After that updatePosition copies place and
 * rotation from the simulation, and parseEventsOnLogicalBall turns state changes into a move under
 * the table or into hiding. Lying on the table and being shown are separate: the first depends on
 * the parent container, the second on the images' Enabled flags.
 */
namespace Vantorra.Client.InGame;

/// <summary>The picture of one simulated ball, and its shadow.</summary>
public sealed class VisualPoolBall : BallLook
{
    public const double nAMBIENT_OCCULISION_SIZE = 4;

    const string Balls = "BallsOnTableContainer";
    const string Shadows = "BallsAmbientOcclusionOnTableContainer";

    public LogicalBall m_cLogicalBall = null!;
    public Image m_cAmbientOcclusionImage = null!;

    // Looking a container up searches the whole stage, and the match asks for them after every shot.
    readonly Dictionary<string, Node?> containers = [];
    UnitConverter m_cUnitConverter = null!;

    public Node m_cGameObjectBall => m_cBallImage.Node;

    public Node m_cGameObjectAmbientOcclusion => m_cAmbientOcclusionImage.Node;

    public void init(
        LogicalBall ball, UnitConverter converter, Sprite? lighting, string balls = Balls, string shadows = Shadows)
    {
        m_cLogicalBall = ball;
        m_cUnitConverter = converter;
        CreateBall($"PoolBall_{ball.getNumber()}", ball.getTextureID(), lighting);
        m_cAmbientOcclusionImage = new Image(Assets.Sprite("ingame/balls/ambientocclusion"))
        {
            Material = new Material(Assets.Shader("ingame/shaders/AmbientOcclusionPoolBallShader")),
            Hittable = false,
        }.OnNode($"PoolBallAmbientOcclusion_{ball.getNumber()}");
        resizeBall();
        setBallOnTable(balls, shadows);
    }

    public void updatePosition()
    {
        var place = new Vec2((float)m_cLogicalBall.getXPosition(), (float)m_cLogicalBall.getYPosition());
        var onCloth = new Vec2(
            (float)m_cUnitConverter.getVisualXPosition(m_cLogicalBall.getXPosition()),
            (float)m_cUnitConverter.getVisualYPosition(m_cLogicalBall.getYPosition()));

        // The further from the lamp over the middle, the more the shadow leans outwards and spreads.
        float lean = MathF.Sqrt(MathF.Sqrt(place.Length));
        // The lean is the fourth root of the distance from the middle. At distance 16 it is 2, so
        // the shadow shifts outwards by 2 and is sized for a diameter 2 centimetres larger than
        // the ball's.
        m_cGameObjectAmbientOcclusion.LocalPosition = onCloth + place.Normalized * lean;
        m_cGameObjectAmbientOcclusion.Size = DiameterPlus(lean);
        m_cGameObjectBall.LocalPosition = onCloth;
        Orient(m_cLogicalBall.getRotationMatrix());
    }

    public void parseEventsOnLogicalBall()
    {
        // Takes events until none is left, so several changes since the last call are applied in
        // their order. Other states are taken off the queue without effect.
        while (m_cLogicalBall.getEventDispatcher().getNextEvent() is { } change)
        {
            if (change.getNewState() == LogicalBall.nSTATE_IN_POCKET)
            {
                setBallUnderTable();
            }
            else if (change.getNewState() == LogicalBall.nSTATE_POCKETED)
            {
                hide();
            }
        }
    }

    public void setBallOnTable(string balls = Balls, string shadows = Shadows)
    {
        MoveInto(m_cGameObjectBall, balls);
        MoveInto(m_cGameObjectAmbientOcclusion, shadows);
    }

    public void setBallUnderTable() =>
        setBallOnTable("BallsUnderTableContainer", "BallsAmbientOcclusionUnderTableContainer");

    /// <summary>
    /// Does not undo setBallUnderTable; a ball that returns to play needs setBallOnTable as well.
    /// </summary>
    public void show() => m_cBallImage.Enabled = m_cAmbientOcclusionImage.Enabled = true;

    public void hide() => m_cBallImage.Enabled = m_cAmbientOcclusionImage.Enabled = false;

    public void setFlash(bool flashes) => Flash(flashes);

    public void setLayer(string name) => m_cGameObjectBall.Layer = Layers.Number(name);

    public void resizeBall()
    {
        m_cGameObjectBall.Size = DiameterPlus(0);
        // This shadow size lasts only until updatePosition works one out from the lean.
        m_cGameObjectAmbientOcclusion.Size = DiameterPlus(nAMBIENT_OCCULISION_SIZE);
    }

    /// <summary>Destroys both pictures, after sending home a glow that was lent to them.</summary>
    public void cleanup()
    {
        m_cGameObjectBall.GetBelow<LuckyShotCueBallEffect>(includeInactive: true)?.forceAway();
        m_cGameObjectAmbientOcclusion.GetBelow<LuckyShotCueBallEffect>(includeInactive: true)?.forceAway();
        cleanUp();
    }

    /// <summary>
    /// Destroys at once, without looking for a lent glow; cleanup does that first and then calls
    /// this.
    /// </summary>
    public void cleanUp()
    {
        m_cGameObjectBall.Destroy();
        m_cGameObjectAmbientOcclusion.Destroy();
    }

    Vec2 DiameterPlus(double centimetres) =>
        Vec2.One * (float)m_cUnitConverter.getVisualSize(2 * m_cLogicalBall.getRadius() + centimetres);

    void MoveInto(Node picture, string name)
    {
        // A failed search stores null, which counts as not yet found, so the next call searches
        // again.
        Node? container = containers[name] = containers.GetValueOrDefault(name)
            ?? HalvornUtils.FindGameObjectSlow(name);
        if (picture.Parent != container)
        {
            picture.SetParent(container);
        }
    }
}
