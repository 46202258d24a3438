namespace Vantorra.Logic;

/// <summary>
/// One search for the computer's shot. It runs on a thread of its own, on clones of the table and the rules;
/// the caller polls the two flags and reads the results once it is done.
/// </summary>
/// <param name="random">The source of <see cref="getRandomSolution"/>.</param>
public sealed partial class PoolBot(Random random)
{
    private readonly Random random = random;

    private volatile bool m_bIsThreadRunning;
    private volatile bool m_bWasSimulationInterrupted;
    private volatile bool m_bIsSimulationDone;
    private Thread? m_cThread;

    private TableUpdate m_cInitialTableUpdate = null!;
    private Rules_i m_cInitialRuleSet = null!;
    private Table m_cInitialTable = null!;
    private PoolBotSettings m_cPoolBotSettings = null!;
    private Rules_i m_cWorkingRuleSet = null!;
    private Table m_cWorkingTable = null!;
    private LogicalBall m_cCueBall = null!;
    private BotShotResult? m_cBestSolution;
    private float m_vRandom;
    private float m_vRandom2;
    private float m_vRandom3;
    private int m_nPlayerLevel;

    /// <summary>Whether the shot is a last resort that merely aims at a legal ball.</summary>
    public bool m_bSafeSolution { get; private set; }

    /// <summary>Whether the caller must put the cue ball on the bot's spot before it shoots.</summary>
    public bool m_bHasCueballBeenRespotted { get; private set; }

    public double m_vCueBallRespotX { get; private set; }

    public double m_vCueBallRespotY { get; private set; }

    private TableLog Log => m_cInitialTable.Log;

    /// <summary>
    /// A whole turn's search on the calling thread. With ball in hand, the cue ball is left where the bot wants it.
    /// </summary>
    public static BotShotResult ChooseShot(Rules_i rules, int level, Random random)
    {
        var bot = new PoolBot(random)
        {
            m_nPlayerLevel = level,
            m_vRandom = random.NextSingle(),
            m_vRandom2 = random.NextSingle(),
            m_vRandom3 = random.NextSingle(),
        };
        bot.Prepare(rules.getTableUpdate(), rules.getTable(), rules, PoolBotSettings.Standard, callback: null);
        bot.runMethodEncapsulated();
        if (bot.m_bHasCueballBeenRespotted)
        {
            rules.getTable().getCueBall().spot(bot.m_vCueBallRespotX, bot.m_vCueBallRespotY);
        }

        return bot.getSolution() ?? bot.getRandomSolution();
    }

    /// <summary>
    /// Places a ball in hand (other than for the break), starts the worker and returns. The three random numbers
    /// lie in [0, 1]. Table and rules must stay as they are until the search has ended.
    /// </summary>
    public void StartSimulation(
        TableUpdate a_cTableUpdate,
        Table a_cTable,
        Rules_i a_cRuleset,
        PoolBotSettings a_cSettings,
        float a_vRandom,
        float a_vRandom2,
        float a_vRandom3,
        int a_nPlayerLevel,
        CueBallRespottedByBotCallback_i? a_cCueBallRespottedByBotCallback)
    {
        (m_vRandom, m_vRandom2, m_vRandom3, m_nPlayerLevel) = (a_vRandom, a_vRandom2, a_vRandom3, a_nPlayerLevel);
        Prepare(a_cTableUpdate, a_cTable, a_cRuleset, a_cSettings, a_cCueBallRespottedByBotCallback);
        var search = new Thread(runMethodEncapsulated) { IsBackground = true, Name = "Bot shot search" };
        search.Start();

        // Only now: another thread may stop the search at any moment, and cannot wait for one that has not started.
        m_cThread = search;
    }

    public bool isSimulationDone() => m_bIsSimulationDone;

    public bool wasSimulationInterrupted() => m_bWasSimulationInterrupted;

    /// <summary>Null if the search found nothing: play <see cref="getRandomSolution"/> then.</summary>
    public BotShotResult? getSolution() => m_cBestSolution;

    public BotShotResult getRandomSolution() => new()
    {
        m_vAngle = random.NextSingle() * MathF.Tau,
        m_vPower = 0.3f + (random.NextSingle() * 0.6f),
        m_vSpinX = random.NextSingle(),
        m_vSpinY = random.NextSingle(),
        m_vDistance = random.NextSingle(),
        m_vIntermediateAngle = random.NextSingle() * MathF.Tau,
    };

    /// <summary>Interrupts a running search and waits for its thread to end.</summary>
    public void stopSimulation()
    {
        if (m_bIsThreadRunning)
        {
            m_bWasSimulationInterrupted = true;
            m_bIsThreadRunning = false;
            m_cThread?.Join();
        }
    }

    private void Prepare(
        TableUpdate update,
        Table table,
        Rules_i rules,
        PoolBotSettings settings,
        CueBallRespottedByBotCallback_i? callback)
    {
        (m_cInitialTableUpdate, m_cInitialTable, m_cInitialRuleSet) = (update, table, rules);
        m_cPoolBotSettings = settings;
        cloneRulesetAndTableAndInitializeRuleset();
        if (!rules.isBreak() && table.getCueBall().getMovable())
        {
            respotBall(callback);
            ResetWorkingTable();
        }

        m_bWasSimulationInterrupted = false;
        m_bIsThreadRunning = true;
    }

    private void cloneRulesetAndTableAndInitializeRuleset()
    {
        m_cWorkingTable = m_cInitialTable.cloneTable();
        m_cWorkingTable.TurnsBalls = false;
        m_cWorkingRuleSet = m_cInitialRuleSet.cloneRuleset(m_cWorkingTable, 0, 0);
        m_cCueBall = m_cWorkingTable.getCueBall();
        m_cDummyBall1 = new LogicalBall(0, m_cCueBall.getRadius(), LogicalBall.BALL_CLASSIFICATION_VIRTUAL);
        m_cDummyBall1.setState(LogicalBall.nSTATE_IN_PLAY);
        ResetWorkingTable();
    }

    private void ResetWorkingTable()
    {
        m_cWorkingRuleSet.updateBallsFromServer(m_cInitialTableUpdate);
        m_cWorkingTable.DiscardEvents();
    }

    private void runMethodEncapsulated()
    {
        BotShotResult? solution = null;
        try
        {
            solution = runMethod();
        }
        catch (Exception exception)
        {
            // The turn must go on: it ends as a search that found nothing.
            Log.Error($"Exception caught: {exception.Message} Stacktrace was: {exception.StackTrace}");
        }

        m_bIsThreadRunning = false;
        if (!m_bWasSimulationInterrupted)
        {
            m_cBestSolution = solution;
            m_bIsSimulationDone = true;
        }
    }
}
