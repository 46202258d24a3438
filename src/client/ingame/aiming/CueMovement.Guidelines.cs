/*
 * Previews the shot under the current aim. drawGuideLines builds its objects on the first call,
 * hides the last picture, and has TraceShot send the first dummy ball to its first contact. If
 * that is a ball, DrawPathsAfter collides the two dummies and draws where both would go, then
 * Judge picks the colours by the rules and may tell the listener. A ball that would be a foul
 * travels back to MarkIllegalTarget. The dummies are reused, so each trace must place them and set
 * their velocities before reading them.
 */
namespace Vantorra.Client.InGame;

// The guidelines come from sending a virtual ball through the real table, so they agree with the shot.
public sealed partial class CueMovement
{
    public const float vFOUL_GUIDELINE_RED = 191 / 255f;
    public const float vFOUL_GUIDELINE_GRN = 11 / 255f;
    public const float vFOUL_GUIDELINE_BLU = 18 / 255f;
    public const float vFOUL_GUIDELINE_ALPHA = 0.9f;

    const float LineThickness = 6;
    const float RingThickness = 2.5f;
    const float OpponentsLineAlpha = 0.333f;

    // In centimetres: the virtual ball moves one each unit of time.
    const double ProbeReach = 10_000;
    const double FarContact = 250;

    /// <summary>Below this share of the shot's speed, a ball's direction after the contact is only rounding.</summary>
    const double Standstill = 1e-4;

    static readonly Rgba cILLEGAL_TARGET_BALL_COLOR_MY_TURN = Rgba.White;
    static readonly Rgba cILLEGAL_TARGET_BALL_COLOR_OPPONENTS_TURN = Rgba.White.WithAlpha(0.75f);

    BallHitByGuidelineCallback_i? m_cBallHitByGuidelineCallback;
    LogicalBall m_cDummyBall1 = null!;
    LogicalBall m_cDummyBall2 = null!;
    Line2D m_cGuideLine1 = null!;
    Line2D m_cGuideLine2 = null!;
    Line2D m_cGuideLine3 = null!;
    Image m_cGuideCircle = null!;

    /// <summary>
    /// The ring is assigned after the lines and the dummy balls, so when it exists they do too.
    /// </summary>
    bool HasGuideLines => m_cGuideCircle is not null;

    public static double calculateGuideLength(double speed, double distanceFactor)
    {
        // At speed 1 and factor 2 this adds 20 to the base accuracy, at speed 0 it takes 10 away.
        // DrawPath later lifts a short result to the skill minimum.
        double length = PoolConstants_i.vCUE_PROPERTIES_ACCURACY + (10 * distanceFactor + 10) * speed - 10;
        return FTUEGameState.getFTUEGameState().isFTUEActive()
            ? Math.Max(length, FTUEGameState.vMIN_FTUE_GUIDELINE_LENGTH)
            : length;
    }

    /// <summary>The shortest that a path after the contact is drawn, in centimetres.</summary>
    public static double getGuidelineLengthFromSkillPoints()
    {
        // An accuracy of 0.25 has the root 0.5, which gives 10.5 * 1.5 = 15.75. Without a cue the
        // result is 1, and a full stat gives 40.
        float skill = MathF.Sqrt(GameEnvironment.getInventory()?.getEquippedCue()?.stats.accuracy ?? 0);
        return PoolCueConstants.scaleAccuracy(skill) * (skill + 1);
    }

    public void setBallHitByGuidelineCallback(BallHitByGuidelineCallback_i? listener) =>
        m_cBallHitByGuidelineCallback = listener;

    public void drawGuideLines()
    {
        if (!HasGuideLines)
        {
            createGuideLines();
        }

        // Everything is hidden first because the trace shows only what it needs: a ball that stops
        // dead gets no path, and its old line must not linger.
        HideGuideLines();
        // While either player carries the cue ball there is nothing to trace, and the null also
        // switches the foul marker off.
        bool isBallCarried = m_bHandIsBeingDragged || m_cPhysicsTestScript.isOpponentDraggingBall();
        MarkIllegalTarget(isBallCarried ? null : TraceShot(PhysicsTestScript.m_cTable!));
    }

    static Vec2 OnCloth(double x, double y)
    {
        UnitConverter converter = PhysicsTestScript.getUnitConverter();
        return new Vec2((float)converter.getVisualXPosition(x), (float)converter.getVisualYPosition(y));
    }

    static void Stretch(Line2D line, Vec2 from, Vec2 to)
    {
        line.setLineParameters(from.X, from.Y, to.X, to.Y, LineThickness);
        line.show();
    }

    /// <summary>None where the rules do not care which ball is struck first.</summary>
    static bool? MayStrike(Rules_i rules, LogicalBall ball) => rules switch
    {
        EightBallRules => rules.getBallSets()[rules.getPlayerInTurn()] is var set and > 0
            ? ball.getClassification() == set
            : ball.getClassification() != EightBallRules.nBALLS_EIGHT,
        NineBallRules => ball.getNumber() == rules.getLowestBall(),
        TutorialRules => ball.getNumber() == rules.getBallSets()[0],
        KorvelNineBallRules => rules.isTargetBallLegal(ball),
        _ => null,
    };

    /// <summary>
    /// With no participants, or none at the index in turn, the turn counts as the player's own.
    /// </summary>
    static bool IsOwnTurn() =>
        PhysicsTestScript.m_acParticipants?.ElementAtOrDefault(PhysicsTestScript.m_cRuleSet!.getPlayerInTurn())
            is not { } shooter || shooter.getUserID() == GameEnvironment.getUserProfileID();

    static void DrawPath(Line2D line, LogicalBall ball, Vec2 from, double length)
    {
        // Dividing by the speed leaves only the direction, so the length alone decides how far the
        // line reaches. The check also keeps a ball at rest out of that division.
        double speed = ball.getVelocityLength();
        if (speed > Standstill)
        {
            double scale = PhysicsTestScript.getUnitConverter()
                .getVisualSize(Math.Max(length, getGuidelineLengthFromSkillPoints())) / speed;
            Stretch(line, from, from + new Vec2((float)ball.getVelocityX(), (float)ball.getVelocityY()) * (float)scale);
        }
    }

    /// <summary>Draws the lines, and answers the ball that they hit if that would be a foul.</summary>
    LogicalBall? TraceShot(Table table)
    {
        LogicalBall cueBall = table.getCueBall();
        // The added 90 turns a cue angle into one measured from +x. The direction has length 1, so
        // the contact's time below can be read as a distance, and later speeds as shares of the
        // shot's.
        Vec2 direction = Vec2.FromAngle(Angle + 90);
        m_cDummyBall1.spot(cueBall.getXPosition(), cueBall.getYPosition());
        m_cDummyBall1.getEventDispatcher().flushAllEvents();
        m_cDummyBall1.initVelocity(direction.X, direction.Y);
        if (table.findFirstCollisionBall(m_cDummyBall1, ProbeReach) is not { } contact)
        {
            m_cBallHitByGuidelineCallback?.logicalBallNotHitByGuideline();
            return null;
        }

        // A contact timed before now counts as happening at once, so that the dummy is not moved
        // backwards.
        double distance = Math.Max(0, contact.getTime());
        m_cDummyBall1.move(distance);
        Vec2 ghost = OnCloth(m_cDummyBall1.getXPosition(), m_cDummyBall1.getYPosition());
        m_cGuideCircle.Node.LocalPosition = ghost;
        m_cGuideCircle.Enabled = true;
        // The line starts at the cue ball's edge, so with less travel than a radius it would begin
        // beyond the ghost and point backwards.
        if (distance > cueBall.getRadius())
        {
            Vec2 edge = PlaceOf(cueBall) + direction * (float)cueBall.getRadius();
            Stretch(m_cGuideLine1, OnCloth(edge.X, edge.Y), ghost);
        }

        // Meeting something other than a ball is drawn in the legal colours, with no paths after
        // it.
        if (contact is not BallBallCollision hit)
        {
            setGuidelineColor(true);
            m_cBallHitByGuidelineCallback?.logicalBallNotHitByGuideline();
            return null;
        }

        DrawPathsAfter(hit.getBallB(), ghost, distance);
        return Judge(hit.getBallB()) ? null : hit.getBallB();
    }

    /// <summary>
    /// Where MayStrike gives no verdict, the shot is coloured as legal and the listener hears that
    /// no ball was hit. Of the rules with a verdict, only the tutorial's are reported to it.
    /// </summary>
    bool Judge(LogicalBall struck)
    {
        Rules_i rules = PhysicsTestScript.m_cRuleSet!;
        bool? verdict = MayStrike(rules, struck);
        bool isLegal = verdict ?? true;
        setGuidelineColor(isLegal);
        if (verdict is null)
        {
            m_cBallHitByGuidelineCallback?.logicalBallNotHitByGuideline();
        }
        else if (rules is TutorialRules)
        {
            m_cBallHitByGuidelineCallback?.logicalBallHitByGuideline(struck, isLegal);
        }

        return isLegal;
    }

    void DrawPathsAfter(LogicalBall struck, Vec2 ghost, double distance)
    {
        // The second dummy stands in for the struck ball, so the real one is not disturbed. It
        // still has the velocity of the last trace and must be stopped before the collision.
        m_cDummyBall2.getPosition().init(struck.getXPosition(), struck.getYPosition());
        m_cDummyBall2.stopMoving();
        PoolMath.ballBallCollision(m_cDummyBall1, m_cDummyBall2);

        // Runs from 2 at no distance through 1 at 125 down to 0 from 250 on, so paths shorten as
        // the contact gets farther away.
        double nearness = Math.Max(FarContact - distance, 0) / (FarContact / 2);
        double fullness = m_cDummyBall2.getVelocityLength();
        DrawPath(m_cGuideLine2, m_cDummyBall1, ghost,
            calculateGuideLength(m_cDummyBall1.getVelocityLength(), nearness));
        // The cube makes thin hits fall off quickly: half the shot's speed counts as 0.125, which
        // at nearness 1 gives 20 * 0.125 - 10 = -7.5 on top of the base, where the uncubed cue
        // ball's line would get 0.
        DrawPath(m_cGuideLine3, m_cDummyBall2, ghost, calculateGuideLength(Math.Pow(fullness, 3), nearness));
    }

    void MarkIllegalTarget(LogicalBall? ball)
    {
        Node marker = m_cIllegalTargetBallGameObject;
        marker.SetActive(ball is not null);
        if (ball is not null)
        {
            // Among the balls, and in front of them all: they are made anew for every match.
            Node balls = CueBallView!.m_cBallImage.Node.Parent!;
            if (marker.Parent != balls)
            {
                marker.SetParent(balls);
            }

            marker.MoveToFront();
            marker.LocalPosition = OnCloth(ball.getXPosition(), ball.getYPosition());
        }
    }

    void setGuidelineColor(bool isLegal)
    {
        bool isOwnTurn = IsOwnTurn();
        m_cIllegalTargetBallGameObject.Require<Image>().Colour =
            isOwnTurn ? cILLEGAL_TARGET_BALL_COLOR_MY_TURN : cILLEGAL_TARGET_BALL_COLOR_OPPONENTS_TURN;
        float alpha = isOwnTurn ? 1 : OpponentsLineAlpha;
        Rgba colour = isLegal
            ? Rgba.White.WithAlpha(alpha)
            : new Rgba(vFOUL_GUIDELINE_RED, vFOUL_GUIDELINE_GRN, vFOUL_GUIDELINE_BLU, vFOUL_GUIDELINE_ALPHA * alpha);
        foreach (Line2D line in (ReadOnlySpan<Line2D>)[m_cGuideLine1, m_cGuideLine2, m_cGuideLine3])
        {
            line.setColor(colour.R, colour.G, colour.B, colour.A);
        }

        // In the opponent's turn a foul ring is darkened as well as faded, its red going from
        // about 0.75 to 0.25. In the player's own turn alpha is 1 and nothing changes.
        ColourRing(isLegal ? colour : colour * new Rgba(alpha, alpha, alpha));
    }

    void ColourRing(Rgba colour)
    {
        Material ring = m_cGuideCircle.Material!;
        ring.SetFloat("_Red", colour.R);
        ring.SetFloat("_Grn", colour.G);
        ring.SetFloat("_Blu", colour.B);
        ring.SetFloat("_AlphaValue", colour.A);
    }

    void createGuideLines()
    {
        double radius = PhysicsTestScript.m_cTable!.getCueBall().getRadius();
        m_cDummyBall1 = new LogicalBall(0, radius, LogicalBall.BALL_CLASSIFICATION_VIRTUAL);
        m_cDummyBall2 = new LogicalBall(0, radius, LogicalBall.BALL_CLASSIFICATION_VIRTUAL);

        // This search by name is slow, but it runs only when the guidelines are first built. The
        // scene must hold the container by then.
        Node container = HalvornUtils.FindGameObjectSlow("GuidelineContainer")!;
        m_cGuideLine1 = CreateLine("GuideLine1", fadesOff: false);
        m_cGuideLine2 = CreateLine("GuideLine2", fadesOff: true);
        m_cGuideLine3 = CreateLine("GuideLine3", fadesOff: true);

        float ringRadius = (float)PhysicsTestScript.getUnitConverter().getVisualSize(radius);
        var ring = new Material(Assets.Shader("Unlit/CircleShader"));
        ring.SetFloat("_Rad", ringRadius / 2);
        ring.SetFloat("_Thickness", RingThickness);
        m_cGuideCircle = new Image { Material = ring, Hittable = false }.OnNode("GuideCircle")
            .Sized(2 * ringRadius, 2 * ringRadius);
        m_cGuideCircle.Node.SetParent(container);
        ColourRing(Rgba.White);

        Line2D CreateLine(string name, bool fadesOff)
        {
            var line = new Line2D();
            line.init(name, container);
            line.setFadeoff(fadesOff);
            return line;
        }
    }

    /// <summary>
    /// Needs the objects to exist: drawGuideLines creates them beforehand, and EnablePlayerControl
    /// returns early without them.
    /// </summary>
    void HideGuideLines()
    {
        m_cGuideLine1.hide();
        m_cGuideLine2.hide();
        m_cGuideLine3.hide();
        m_cGuideCircle.Enabled = false;
    }
}
