/*
 * Puts the real table scene in front of a Session and plays the server's part by calling the game
 * server's message queue directly. The constructor seeds the random source and loads the scene; a
 * match then starts through StartOnlineMatch, Join or StartBotMatch, which enter the table and
 * step frames in RunTo until the match reaches the break. Pocket and Decide carry on from a
 * running match in the same way: set up the input, then run to a known state. Much of the match
 * state is static, so Dispose has to clear it before another rig is made.
 */
using Vantorra.Client.Tests.Shop;
using static Vantorra.Client.Match.PhysicsTestScript;

namespace Vantorra.Client.Tests.Match;

/// <summary>The real table scene for a logged-in player. The test speaks for the game server and the lounge.</summary>
sealed class TableRig : IDisposable
{
    public const long Opponent = 77;
    const int Seed = 1;

    static readonly TimeSpan SearchPatience = TimeSpan.FromSeconds(60);

    readonly Scene table;
    readonly Scene elsewhere;

    public TableRig()
    {
        // Seeded before the table scene loads, so that random draws made while loading repeat as
        // well.
        Rng.Source = new Random(Seed);
        GameEnvironment.setLoungeController(new LoungeController());

        // Off the stage, the switcher takes requests and never acts on them.
        SceneSwitcher.m_cSceneSwitcher = new SceneSwitcher { m_cCanvasGroup = new() }.OnNode("Switcher");
        // Read before the load, so that it names the scene the player comes from and goes back to.
        elsewhere = Stage.ActiveScene;
        table = Stage.Load(SceneNames.cGAME_SCENE_NAME);
        Rig.Frames();
    }

    public static GameServerMessageQueue GameServer => GameServerMessageQueue.getGameServerMessageQueue();
    public static long Me => GameEnvironment.getUserProfileID();

    public Session Session { get; } = new();
    public Rig Rig => Session.Rig;
    public static PhysicsTestScript Match => Instance;

    public void Enter()
    {
        Match.sceneSwitchedBack(table, elsewhere);
        Rig.Frames();
    }

    /// <summary>
    /// The same call as in Enter with the two scenes swapped.
    /// </summary>
    public void Leave() => Match.sceneSwitchedBack(elsewhere, table);

    /// <summary>Joins an online eight-ball match and waits for the player's break.</summary>
    public void StartOnlineMatch()
    {
        // Recorded before Join, which seats the players and racks the table but picks no match of
        // its own.
        GameServer.setQuickPlayMatch(1, Head2HeadConfiguration.n8BALL_HEAD2HEAD_25, "key");
        Join();
    }

    /// <summary>Joins the match that has been recorded and waits for the player's break.</summary>
    public void Join()
    {
        Enter();
        GameServer.gameJoined([Seat(Opponent), Seat(Me)]);
        StartGame();
    }

    public void StartGame()
    {
        // A separate set of rules racks the balls, so the message carries an update made by the
        // game's own code.
        var rules = new EightBallRules(new Table(new EightByFourTableProperty(), new BallProperties8Ball()));
        rules.newGame([1, 2]);
        rules.rackBalls();
        rules.giveTurnTo(1);
        GameServer.getReady(100);
        GameServer.rackTable(Me, 0, 30_000, rules.getTableUpdate());
        RunTo(nSTATE_BREAK);
    }

    public void EnterAgainstBot(int row)
    {
        // The flag, the configuration and the bots are set before Enter, because Enter already
        // runs frames of the match.
        m_bLocalBotMultiplayer = true;
        GameEnvironment.setCurrentHead2HeadConfigID(row);
        GameEnvironment.randomizeBotList();
        GameEnvironment.randomizeAvatar(row, 1);
        Enter();
    }

    public void StartBotMatch()
    {
        EnterAgainstBot(Head2HeadConfiguration.n8BALL_HEAD2HEAD_25);
        RunTo(nSTATE_BREAK);
    }

    /// <summary>The server ends the game.</summary>
    public void Decide(long winner)
    {
        GameServer.gameOver([winner]);
        GameServer.wannaPlayAgain(15_000);
        GameServer.xpAdded([Me], [5]);
        RunTo(nSTATE_SHOWING_GAME_OVER_WANNA_PLAY_AGAIN_SCREEN);
    }

    /// <summary>Shoots a ball into a corner of an almost empty table; a second may roll into another.</summary>
    /// <param name="spare">A ball that stays on the table, as an easy next shot.</param>
    public void Pocket(int rulesState, int number, int? second = null, int? spare = null)
    {
        // The largest sum of x and y picks the corner where both are greatest.
        Point2D pocket = new EightByFourTableProperty().getPockets().MaxBy(centre => centre.getX() + centre.getY())!;
        BallUpdate[] balls = [.. m_cTable.getBalls()
            .Select(ball => new BallUpdate(0, 0, LogicalBall.nSTATE_POCKETED, ball.getNumber()))];
        // Entries are replaced by ball number, which relies on getBalls being in number order with
        // the cue ball at 0. The eight ball stays in play, away from the shot.
        balls[EightBallRules.EightBallNumber] = new(-50, -30, LogicalBall.nSTATE_IN_PLAY, EightBallRules.EightBallNumber);
        balls[number] = new(pocket.getX() - 8, pocket.getY() - 8, LogicalBall.nSTATE_IN_PLAY, number);
        if (second is { } other)
        {
            // Mirrored to the corner with the same x and opposite y, 12 short of it on both axes.
            balls[other] = new(pocket.getX() - 12, 12 - pocket.getY(), LogicalBall.nSTATE_IN_PLAY, other);
        }

        if (spare is { } next)
        {
            balls[next] = new(0, pocket.getY() - 10, LogicalBall.nSTATE_IN_PLAY, next);
        }

        // The cue ball is 20 short of the pocket on both axes and the target 8 short, so the two
        // and the pocket share one diagonal.
        balls[0] = new(pocket.getX() - 20, pocket.getY() - 20, LogicalBall.nSTATE_IN_PLAY, 0);
        // The groups are sent only for a closed table; in other states both players get -1.
        int[] groups = [EightBallRules.nBALLS_EIGHT, EightBallRules.nBALLS_STRIPED];
        m_cRuleSet.updateBallsFromServer(new TableUpdate(rulesState, m_cRuleSet.getPlayerInTurn(), 0, false, balls,
            Rules_i.nRULES_EIGHT_BALL, rulesState == EightBallRules.nSTATE_TABLE_CLOSED ? groups : [-1, -1]));
        Match.TakeShot(new TakeShotParameters(0.1f, 315, 0, 0));
        RunTo(nSTATE_RUNNING_SHOT);
        if (second is not null)
        {
            // Pushed only once the shot is running. Equal and opposite speeds take it along the
            // diagonal from (x - 12, 12 - y) to the corner at (x, -y).
            m_cRuleSet.getLogicalBall(second.Value).initVelocity(60, -60);
        }

        RunTo(nSTATE_POST_RUNNING_SHOT);
        Rig.Frames();
    }

    public void RunTo(int state)
    {
        // The search for a hint takes real time, so its frames count by the wall clock instead.
        long searchEnds = Environment.TickCount64 + (long)SearchPatience.TotalMilliseconds;
        // The frame step comes after the body, so a state already reached returns without running
        // a frame.
        for (int frames = 0; frames < 3000 && Match.m_nState != state; Rig.Frames())
        {
            bool isSearching = Match.m_nState == nRUNNING_AI_FOR_FTUE;
            Assert.False(isSearching && Environment.TickCount64 > searchEnds,
                $"The hint was still being searched for after {SearchPatience.TotalSeconds} s, "
                + $"on the way to state {state}, with the random source seeded {Seed}.");
            frames += isSearching ? 0 : 1;
        }

        // Checked before the state, so that a logged exception is reported rather than the timeout
        // it may have caused.
        Assert.Empty(Log.Exceptions);
        Assert.True(state == Match.m_nState,
            $"Awaited state {state} for 3000 frames, and the match is in {Match.m_nState}, "
            + $"with the random source seeded {Seed}.");
    }

    public void Dispose()
    {
        // The table is left while the session still exists; the static match data is cleared next
        // and the session goes last.
        Leave();
        GameServer.clearMatchInfo();
        m_acVisualBalls = [];
        m_acParticipants = null;
        Session.Dispose();
    }

    static Participant Seat(long id) => new(id, $"Player {id}", 1, 0, true, 2, "", 0);
}
