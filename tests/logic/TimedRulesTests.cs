/*
 * Plays scripted shots against KorvelNineBallRules and KorvelRules and checks what they score,
 * what time they leave and when a rack or the game ends. The test class is itself both callbacks
 * of the rules: they read the time from now, which a test moves by hand, and their awards and
 * multipliers land in two lists. xUnit builds a new instance for each case, so clock and lists
 * start afresh.
 */
namespace Vantorra.Logic.Tests;

public class TimedRulesTests : KorvelRulesCallback_i, GetGlobalTimeCallback_i
{
    private readonly KorvelNineBallRules rules;
    private readonly List<int> awards = [];
    private readonly List<int> multipliers = [];
    private long now = 100_000;

    public TimedRulesTests() =>
        rules = Tables.Started(new KorvelNineBallRules(Tables.With(new BallProperties9Ball()), this, this));

    /// <summary>
    /// A foul costs 10,000 of the 240,000. The nine ends the rack only in a fair shot: after hit2
    /// it is back in play, after hit1 it pays 1000 and a tenth of the time left, 24,000.
    /// </summary>
    [Theory]
    [InlineData("hit1 pot1 pot2 pot3", 2, new[] { 1000, 2000, 3000 }, 240_000)]
    [InlineData("hit1 pot1 pot0 pot3", 2, new[] { 1000, 1000 }, 230_000)]
    [InlineData("hit1", 2, new int[0], 240_000)]
    [InlineData("hit2 pot9", 2, new int[0], 230_000)]
    [InlineData("hit1 pot9 pot0", 2, new[] { 1000 }, 230_000)]
    [InlineData("hit1 pot9", 3, new[] { 1000, 24_000 }, 240_000)]
    public void Pots_score_and_fouls_cost_time(string shot, int state, int[] points, long timeLeft)
    {
        Assert.Equal(state, rules.Judge(shot));
        Assert.Equal(points, awards);
        Assert.Equal(timeLeft, rules.getTimeLeft());
        Assert.Equal(state == 2, rules.getLogicalBall(9).IsInPlay);
    }

    [Fact]
    public void A_combo_ends_with_its_window_and_the_game_with_its_time()
    {
        rules.Judge("hit1 pot1");
        now += 9999;
        rules.Judge("hit2 pot2");
        now += 10_000;
        rules.Judge("hit3 pot3");
        // The second pot comes 9999 after the first and raises the multiplier to 3; the third
        // comes a full 10,000 after the second, so the combo begins again at 2.
        Assert.Equal([2, 3, 2], multipliers);

        now += 240_000;
        rules.checkTime();
        Assert.Equal(TimedRules.StateTimeOver, rules.getState());
    }

    /// <summary>
    /// The bonus is 100 for each full 1000 left: 240,000 - 227,100 = 12,900 pays 1200. The next
    /// rack gets the unrounded 12,900 and its extra 30,000; overspent time counts as zero, not as a
    /// debt.
    /// </summary>
    [Theory]
    [InlineData(227_100, new[] { 30_000 }, 1200, 42_900)]
    [InlineData(227_100, new int[0], 1200, 12_900)]
    [InlineData(245_000, new[] { 30_000 }, 0, 30_000)]
    public void A_cleared_rack_pays_for_the_time_left_and_carries_it_over(long spent, int[] extra, int bonus, long next)
    {
        rules.setRackBonusTime(extra);
        now += spent;
        rules.Judge("hit1 pot9");
        Assert.Equal(bonus, awards[^1]);
        rules.timeBonusCountingDone();
        Assert.Equal((2, next, 10), (rules.getRack(), rules.getTimeLeft(), rules.getTable().getBallsOnTable()));
    }

    [Fact]
    public void The_plain_variant_takes_any_ball_and_wants_them_all()
    {
        var plain = new KorvelRules(Tables.WithBallsAt((0, 0), (20, 0), (40, 0)), this, this);
        plain.newGame([1]);
        Assert.Equal(TimedRules.StatePlaying, plain.Judge("hit2 pot2"));
        Assert.Equal(TimedRules.StatePlaying, plain.Judge("rail0"));
        Assert.Equal(TimedRules.StateRackCleared, plain.Judge("hit1 pot1"));
        // The foul on rail0 leaves 230,000, hence the 23,000, and does not break the combo: ball 1
        // still pays double.
        Assert.Equal([1000, 2000, 23_000], awards);
    }

    long GetGlobalTimeCallback_i.getTimer() => now;

    void KorvelRulesCallback_i.awardScore(int points, int type, Point2D position) => awards.Add(points);

    void KorvelRulesCallback_i.bonusMultiplierChanged(int multiplier) => multipliers.Add(multiplier);

    void KorvelRulesCallback_i.foul() { }

    void KorvelRulesCallback_i.rackChanged(int rack) { }

    void KorvelRulesCallback_i.scoreChanged(int score) { }

    void KorvelRulesCallback_i.timeLeftChanged(long timeLeft) { }
}
