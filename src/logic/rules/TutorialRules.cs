namespace Vantorra.Logic;

/// <summary>The tutorial's fixed positions. A shot succeeds when exactly one ball drops, whichever it is.</summary>
public sealed class TutorialRules : TableRules
{
    public const int OutcomeOneBallPocketed = 1;
    public const int OutcomeMissed = 2;

    private const int FirstStep = 1;
    private const int FirstTouchStep = 11;
    private const int SecondTouchStep = 12;
    private const int LastStep = 4;

    private static readonly BallUpdate CueBallStart = InPlay(0, -58.25, 0);

    private readonly int[] m_anFauls = [0, 0];
    private int[] askedFor = [];
    private TableUpdate m_cTableUpdate = null!;
    private BallUpdate[] m_acBallUpdates = [];

    public TutorialRules(Table a_cPoolTable) : base(a_cPoolTable) =>
        LayOut(FirstStep, [CueBallStart, InPlay(1, 90, 29.5), InPlay(2, 90, 0), InPlay(3, 90, -29.5)]);

    public int m_nStep { get; private set; }

    public void touchStep1() => StartStep(FirstTouchStep, InPlay(1, 0, 29.5), Away(2, 90, 0), Away(3, 90, -29.5));

    public void touchStep2() => StartStep(SecondTouchStep, InPlay(1, 0, -29.5), Away(2, 0, -29.5), Away(3, 90, -29.5));

    public void touchStep3() => step4();

    public void step2() => touchStep2();

    public void step3() => step4();

    /// <summary>Ball 2 is only there to be aimed at: the line to it sends ball 1 into the corner.</summary>
    public void step4() => StartStep(LastStep, InPlay(1, 50, 35), Away(2, 110, 55));

    /// <summary>Makes that ball the one to aim at, until the next step asks for ball 1 again.</summary>
    public void AskFor(int ball) => askedFor = [ball];

    public void rack() => SpotBallsInPlay(m_acBallUpdates);

    public override void rackBalls()
    {
        clearTable();
        rack();
    }

    public override Rules_i cloneRuleset(Table a_cTable, int a_nState, int a_nPlayerInTurn) =>
        new TutorialRules(a_cTable);

    public override int wasShotLegal() => Shot.getNumBallsPocketed() == 1 ? OutcomeOneBallPocketed : OutcomeMissed;

    public override int[] getFouls() => m_anFauls;

    public override int[] getBallSets() => askedFor;

    public override LogicalBall? getDefaultTargetBall() => m_nStep == LastStep ? Balls[2] : null;

    /// <summary>The current layout, not the balls as they lie after a shot.</summary>
    public override TableUpdate getTableUpdate() => m_cTableUpdate;

    protected override void Load(TableUpdate update)
    {
        m_cTableUpdate = update;
        m_acBallUpdates = update.getBallUpdates();
        base.Load(update);
    }

    private static BallUpdate InPlay(int number, double x, double y) => new(x, y, LogicalBall.nSTATE_IN_PLAY, number);

    private static BallUpdate Away(int number, double x, double y) => new(x, y, LogicalBall.nSTATE_OFF_TABLE, number);

    private void StartStep(int step, params BallUpdate[] objectBalls)
    {
        clearTable();
        LayOut(step, [CueBallStart, .. objectBalls]);
    }

    private void LayOut(int step, BallUpdate[] layout)
    {
        m_nStep = step;
        AskFor(1);
        Load(Snapshot(state: 0, ballInHand: false, layout));
        foreach (LogicalBall ball in Balls.Take(layout.Length))
        {
            ball.getRotationMatrix().loadRotation(new Vector3(0, 0, 1), MathF.PI);
        }
    }
}
