/*
 * Checks the pool bot both as a player of whole games and as a search that runs on a worker. The
 * whole games call PoolBot.ChooseShot directly and play each answer on the table until the rules
 * end the game. The other tests start a search, usually through Search, which waits until it is
 * done, and then read the solution and the cue ball's spot from the bot. The test class passes
 * itself as the callback, so it counts how often the bot places the cue ball.
 */
namespace Vantorra.Logic.Tests;

public class BotTests : CueBallRespottedByBotCallback_i
{
    /// <summary>
    /// xUnit makes a new instance for each test, so this starts at zero every time.
    /// </summary>
    private int placements;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Bots_play_to_a_winner_and_the_better_one_mostly_wins(bool eightBall)
    {
        const int Games = 60;
        // Indexed by player: player 0 plays at level 9 and player 1 at level 1, so a win of index
        // 0 counts for the better.
        int[] levels = [9, 1];
        int wonByBetter = Enumerable.Range(0, Games).AsParallel().Count(seed =>
        {
            // Games run in parallel, so each has its own generator and table; the seed makes a
            // failing game repeatable.
            var random = new Random(seed);
            TurnBasedRules rules = eightBall ? Tables.EightBall(random) : Tables.NineBall(random);
            rules.getTable().TurnsBalls = false;
            rules.giveTurnTo(seed);
            int shots = 0;
            do
            {
                // The 300th shot fails the test, so a game that never ends cannot hang it.
                Assert.True(++shots < 300, $"game {seed} does not end");
                BotShotResult shot = PoolBot.ChooseShot(rules, levels[rules.getPlayerInTurn()], random);
                rules.getTable().PlayShot(shot.CuePower, shot.m_vAngle, shot.m_vSpinX, shot.m_vSpinY);
            }
            while (!rules.EndsGame(rules.wasShotLegal()));

            return rules.getWinnerIndex() == 0;
        });

        // At least 42 of the 60 games.
        Assert.InRange(wonByBetter, Games * 7 / 10, Games);
    }

    [Fact]
    public void The_break_is_taken_from_behind_the_head_string()
    {
        PoolBot bot = Search(Tables.EightBall(), random: 0);
        Assert.Equal((Tables.Radius - 116.5, Tables.Radius - 59), (bot.m_vCueBallRespotX, bot.m_vCueBallRespotY));
        Assert.Equal((1, 0.5f), (bot.getSolution()!.m_vPower, bot.getSolution()!.m_vSpinY));
    }

    [Fact]
    public void With_ball_in_hand_the_live_cue_ball_gets_a_clear_line()
    {
        NineBallRules rules = Tables.NineBall(new Random(1));
        rules.Judge("rail0");
        PoolBot bot = Search(rules);

        Assert.Equal(1, placements);
        // The spot the bot chose must also be where the ball on the live table lies.
        Assert.Equal((bot.m_vCueBallRespotX, bot.m_vCueBallRespotY), rules.getTable().getCueBall().Spot());
        rules.getTable().PlayShot(bot.getSolution()!.CuePower, bot.getSolution()!.m_vAngle, 0, 0);
        Assert.Equal(1, rules.getTable().getShotResults().getFirstCollision()!.getNumber());
    }

    [Fact]
    public void A_cue_ball_that_is_shut_in_has_no_solution()
    {
        NineBallRules rules = Tables.NineBall();
        rules.Judge("hit1 pot5");
        // Four balls stand 8 from (0, 0), one on each side, their neighbouring centres about 11.3
        // apart.
        rules.getTable().Arrange((0, 0), (60, 30), (8, 0), (0, 8), (-8, 0), (0, -8));
        Assert.Null(Search(rules).getSolution());
    }

    [Fact]
    public void A_failure_on_the_worker_is_logged_and_ends_the_search()
    {
        List<string> errors = [];
        Table table = Tables.With(new BallPropertiesCue(), errors);
        PoolBot bot = Search(new FailingRules(table));
        Assert.Null(bot.getSolution());
        Assert.StartsWith("Exception caught: ", Assert.Single(errors));
    }

    [Fact]
    public void A_stopped_search_is_interrupted_and_never_done()
    {
        var rules = Tables.Started(new FreePracticeRules(Tables.With(new BallProperties8Ball())));
        // So tiny a timeslice keeps the simulation from finishing before it is stopped.
        var endless = new PoolBotSettings(0.01f, 5, a_vSimulationTimeslice: 1e-9);
        var bot = new PoolBot(new Random(1));
        bot.StartSimulation(rules.getTableUpdate(), rules.getTable(), rules, endless, 0, 0, 0, 1, this);
        bot.stopSimulation();
        Assert.Equal((true, false), (bot.wasSimulationInterrupted(), bot.isSimulationDone()));
    }

    void CueBallRespottedByBotCallback_i.cueBallRepottedByBot() => placements++;

    private PoolBot Search(Rules_i rules, float random = 0.5f)
    {
        var bot = new PoolBot(new Random(1));
        bot.StartSimulation(
            rules.getTableUpdate(), rules.getTable(), rules, PoolBotSettings.Standard, random, random, random, 1, this);
        // A failed search must report itself done too, or this wait runs out after a minute.
        Assert.True(SpinWait.SpinUntil(bot.isSimulationDone, TimeSpan.FromMinutes(1)));
        return bot;
    }

    private sealed class FailingRules(Table table) : TableRules(table)
    {
        /// <summary>
        /// A clone takes the thread that makes it as its own, so isBreak throws only when called
        /// from another.
        /// </summary>
        private readonly int ownThread = Environment.CurrentManagedThreadId;

        public override bool isBreak() =>
            Environment.CurrentManagedThreadId == ownThread ? false : throw new InvalidOperationException();

        public override Rules_i cloneRuleset(Table clone, int state, int player) => new FailingRules(clone);

        public override TableUpdate getTableUpdate() => Snapshot(0, false);

        public override int wasShotLegal() => 0;

        public override int[] getFouls() => [];

        public override int[] getBallSets() => [];

        public override LogicalBall? getDefaultTargetBall() => null;
    }
}
