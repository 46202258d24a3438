namespace Vantorra.Server.Matches;

/// <summary>One game's table and rule set, driven exactly as the players' games drive theirs.</summary>
internal sealed class PoolGame
{
    /// <summary>How far a ball placed by hand may reach into another or over a line, in centimetres.</summary>
    private const double PlacementSlack = 0.5;

    private readonly TurnBasedRules rules;

    private PoolGame(TurnBasedRules rules)
    {
        this.rules = rules;
        Table.TurnsBalls = false;
    }

    public LogicalBall CueBall => Table.getCueBall();

    private Table Table => rules.getTable();

    public static PoolGame Rack(long gameId, int breaker, Random random)
    {
        var bed = new EightByFourTableProperty();
        var game = new PoolGame(gameId == GameIDs.nGAME_ID_9_BALL
            ? new NineBallRules(new Table(bed, new BallProperties9Ball(random)))
            : new EightBallRules(new Table(bed, new BallProperties8Ball(random))));
        game.rules.newGame([1, 2]);
        game.rules.rackBalls();
        game.rules.giveTurnTo(breaker);
        game.CueBall.setMovable(true);

        // The players start from the snapshot, and so must we.
        game.Load(game.Snapshot());
        return game;
    }

    public TableUpdate Snapshot() => rules.getTableUpdate();

    public void Load(TableUpdate snapshot) => rules.updateBallsFromServer(snapshot);

    public void TimeOut(TableUpdate tableAtTurn) => rules.timeout(tableAtTurn);

    public PoolGame Copy()
    {
        var copy = new PoolGame((TurnBasedRules)rules.cloneRuleset(Table.cloneTable(), 0, 0));
        copy.Load(Snapshot());
        copy.CueBall.setMovable(CueBall.getMovable());
        copy.Table.setRespotBounds(Table.getRespotBounds());
        return copy;
    }

    /// <summary>Whether the cue ball is where it lay, or is in hand and on a free spot.</summary>
    public bool Allows(Shot shot) => shot.IsFinite
        && (Distance(CueBall, shot) <= TableUpdate.vTOLERANCE || (CueBall.getMovable() && IsFreeSpot(shot)));

    public ShotOutcome Play(Shot shot)
    {
        CueBall.spot(shot.CueBallX, shot.CueBallY);

        // A game keeps a shot in single precision.
        TimeSpan duration = Table.PlayShot((float)shot.Power, (float)shot.Angle, (float)shot.SpinX, (float)shot.SpinY);
        ShotResults_i results = Table.getShotResults();
        int pocketed = results.getNumBallsPocketed() - (results.isBallPocketed(CueBall) ? 1 : 0);
        int code = rules.wasShotLegal();
        return new ShotOutcome(
            code, Snapshot(), rules.EndsGame(code) ? rules.getWinnerIndex() : null, pocketed, duration);
    }

    /// <summary>The bot's shot. The bot may move the cue ball, so ask a copy.</summary>
    public Shot FindShot(int skill, long cueId, Random random)
    {
        BotShotResult aim = PoolBot.ChooseShot(rules, skill, random);
        return new Shot(CueBall.getXPosition(), CueBall.getYPosition(), aim.m_vAngle, aim.m_vPower, aim.m_vSpinX,
            aim.m_vSpinY, aim.CuePower, aim.m_vSpinX, aim.m_vSpinY, cueId);
    }

    private static double Distance(LogicalBall ball, Shot shot) =>
        double.Hypot(ball.getXPosition() - shot.CueBallX, ball.getYPosition() - shot.CueBallY);

    private bool IsFreeSpot(Shot shot)
    {
        TableProperties_i bed = Table.getTableProperties();
        Rect2D area = Table.getRespotBounds()
            ?? new Rect2D(-bed.getLength() / 2, -bed.getWidth() / 2, bed.getLength(), bed.getWidth());
        double margin = CueBall.getRadius() - PlacementSlack;
        return shot.CueBallX >= area.getX() + margin && shot.CueBallX <= area.getRight() - margin
            && shot.CueBallY >= area.getY() + margin && shot.CueBallY <= area.getBottom() - margin
            && Table.getBalls().TrueForAll(
                ball => ball == CueBall || !ball.IsInPlay || Distance(ball, shot) >= ball.getRadius() + margin);
    }
}
