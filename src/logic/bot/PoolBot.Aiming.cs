namespace Vantorra.Logic;

// Finding the directions that are worth a trial shot.
public sealed partial class PoolBot
{
    // The cue ball's path may turn by less than 72° from the line through ball and pocket.
    public const float vMIN_ANGLE = 1.8849557638168335f;
    public const float vMAX_ANGLE = 4.398229598999023f;

    private const double ProbeReach = 10_000;
    private const int SweepSteps = 3600;
    private const float SweepStep = 0.0017453294f;
    private const float FallbackPower = 0.6f;

    /// <summary>The probe. It has the cue ball's number and so never meets the cue ball.</summary>
    private LogicalBall m_cDummyBall1 = null!;

    private List<LegalTargetBall> determineLegalTargetBalls() =>
    [
        .. m_cWorkingTable.getBalls().Skip(1)
            .Where(m_cWorkingRuleSet.isTargetBallLegal)
            .Select(ball => new LegalTargetBall(ball)),
    ];

    /// <summary>The contact, if a straight line from the cue ball meets a ball before it meets a cushion.</summary>
    private BallBallCollision? Probe(float angle)
    {
        m_cDummyBall1.getPosition().init(m_cCueBall.getXPosition(), m_cCueBall.getYPosition());
        m_cDummyBall1.initVelocity(1, 0);
        m_cDummyBall1.getVelocity().rotate(angle);
        return m_cWorkingTable.findFirstCollisionBall(m_cDummyBall1, ProbeReach) as BallBallCollision;
    }

    private bool StrikesFirst(LegalTargetBall aim) => Probe(aim.m_vAngle)?.Involves(aim.m_cLogicalBall) == true;

    private LegalTargetBall AimAtCentre(LegalTargetBall target) =>
        target with { m_vAngle = Heading.Between(m_cCueBall, target.m_cLogicalBall).Angle };

    private IEnumerable<LegalTargetBall> determineAngleAndDistanForLegalTargetBalls(List<LegalTargetBall> targets) =>
        from target in targets
        where target.m_cLogicalBall.IsInPlay
        from pocket in m_cWorkingTable.getTableProperties().getPocketAimPoints()
        let aim = AimToPocket(target.m_cLogicalBall, pocket)
        where aim.m_vIntermediateAngle is > vMIN_ANGLE and < vMAX_ANGLE
        select aim;

    /// <summary>Aims at the ghost ball: where the cue ball must be at contact to send the ball to the pocket.</summary>
    private LegalTargetBall AimToPocket(LogicalBall ball, Point2D pocket)
    {
        var fromPocket = new Vector2(ball.getXPosition() - pocket.getX(), ball.getYPosition() - pocket.getY());
        double toPocket = fromPocket.getLength();
        double diameter = 2 * ball.getRadius();
        var toGhost = new Vector2(
            ball.getXPosition() + (diameter * fromPocket.getX() / toPocket),
            ball.getYPosition() + (diameter * fromPocket.getY() / toPocket));
        toGhost.sub(m_cCueBall.getPosition());

        var shot = new Heading(toGhost.getX(), toGhost.getY());
        return new LegalTargetBall(ball)
        {
            m_vAngle = shot.Angle,
            m_vDistance = (float)toPocket + (float)diameter + (float)toGhost.getLength(),
            m_vIntermediateAngle = new Heading(fromPocket.getX(), fromPocket.getY()).TurnTo(shot),
        };
    }

    /// <summary>Widens every unobstructed aim into a fan, which stops one step short of its upper edge.</summary>
    private List<LegalTargetBall> eliminationBasedOnFirstCollision(IEnumerable<LegalTargetBall> aims)
    {
        (float span, int samples) = (m_cPoolBotSettings.m_vRadianSpan, m_cPoolBotSettings.m_nIterations);
        List<LegalTargetBall> fans = [];
        foreach (LegalTargetBall aim in aims.Where(StrikesFirst))
        {
            float angle = aim.m_vAngle - span;
            for (int i = 0; i < samples; i++, angle += 2 * span / samples)
            {
                fans.Add(aim with { m_vAngle = angle });
            }
        }

        return fans;
    }

    /// <summary>Every direction, in tenths of a degree, in which one of the targets is struck first.</summary>
    private IEnumerable<BotShotResult> sweepScan(List<LegalTargetBall> targets)
    {
        float angle = 0;
        for (int i = 0; i < SweepSteps; i++, angle += SweepStep)
        {
            if (TargetStruck(angle, targets) is not null)
            {
                yield return new BotShotResult { m_vAngle = angle, m_vPower = FallbackPower };
            }
        }
    }

    private LogicalBall? TargetStruck(float angle, List<LegalTargetBall> targets) => Probe(angle) is { } contact
        ? targets.Find(target => contact.Involves(target.m_cLogicalBall))?.m_cLogicalBall
        : null;

    private List<LegalTargetBall> findSafeShots() =>
        eliminationBasedOnFirstCollision(determineLegalTargetBalls().Select(AimAtCentre));
}
