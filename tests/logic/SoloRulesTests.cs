/*
 * Checks the three games for one player: practice, tutorial and quest. Each test builds its rules
 * on a small or special table, judges one told shot and looks at the outcome and at what is left
 * on the table or scored.
 */
namespace Vantorra.Logic.Tests;

public class SoloRulesTests
{
    /// <summary>
    /// Clearing the last object ball takes precedence over a potted cue ball: both give 20002. Only
    /// then may the cue ball stay off the table.
    /// </summary>
    [Theory]
    [InlineData("hit1 pot1 pot0", 20001)]
    [InlineData("hit1 pot1 pot2", 20002)]
    [InlineData("hit1 pot1 pot2 pot0", 20002)]
    [InlineData("rail0", 20003)]
    public void Practice_goes_on_with_ball_in_hand_until_the_table_is_clear(string shot, int outcome)
    {
        var rules = new FreePracticeRules(Tables.WithBallsAt((-50, 0), (20, 0), (40, 0)));
        Assert.Equal(outcome, rules.Judge(shot));
        Assert.True(rules.getLogicalBall(0).getMovable());
        Assert.True(outcome == 20002 || rules.getLogicalBall(0).IsInPlay);
    }

    /// <summary>
    /// The cue ball counts like any other: one ball down gives 1, none or two give 2. Racking again
    /// also undoes the move made by touchStep3.
    /// </summary>
    [Theory]
    [InlineData("hit1 pot1", 1)]
    [InlineData("pot0", 1)]
    [InlineData("hit1 pot1 pot0", 2)]
    [InlineData("hit1", 2)]
    public void The_tutorial_wants_exactly_one_ball_down_and_can_start_over(string shot, int outcome)
    {
        var rules = new TutorialRules(Tables.With(new BallProperties9Ball()));
        rules.touchStep3();
        Assert.Equal((110, 55), rules.getDefaultTargetBall()!.Spot());
        Assert.Equal(outcome, rules.Judge(shot));
        rules.rackBalls();
        Assert.Equal(2, rules.getTable().getBallsOnTable());
        Assert.Equal((50, 35), rules.getLogicalBall(1).Spot());
    }

    /// <summary>
    /// Ball 1 is the goal ball and does not move in a told shot, so x is its distance from the
    /// goal. Four rings share a radius of 16, each 4 wide with its outer edge included: 8 is in
    /// ring 1, 16 in ring 3, and 17 gives -1. Half the radius earns 250 of the 1000 points, the
    /// edge none. The last four rows lack a cushion contact or break one ball's ban.
    /// </summary>
    [Theory]
    [InlineData(0, "hit1 rail0", 40003, 1000 + 10 + 1, 0)]
    [InlineData(8, "hit1 rail0 rail0 pot2", 40003, 250 + 20 + 1 + 100, 1)]
    [InlineData(16, "hit1 rail0", 40003, 10 + 1, 3)]
    [InlineData(17, "hit1 rail0", 40002, 0, -1)]
    [InlineData(0, "hit1", 40002, 0, 0)]
    [InlineData(0, "hit1 rail0 rail1", 40002, 0, 0)]
    [InlineData(0, "hit1 rail0 hit2", 40002, 0, 0)]
    [InlineData(0, "hit1 rail0 pot0", 40002, 0, 0)]
    public void A_quest_needs_goal_and_minimums_and_no_banned_contact(
        float x, string shot, int outcome, int score, int ring)
    {
        var quest = new QuestData(
            1, 1, 1, "", "", a_vGoalX: 0, a_vGoalY: 0, a_vGoalRadius: 16, a_nGoalAreas: 4, a_nGoalScore: 1000,
            a_nCushionContactScore: 10, a_nBallPocketScore: 100, a_nBallBallContactScore: 1,
            a_nMinimumRequiredCushionContacts: 1, a_nMinimumRequiredBallBallContacts: 1,
            a_nMinimumRequiredPocketedBalls: 0,
            [
                new(true, true, a_bPocketContactAllowed: false, true, false, 0, -50, 0),
                new(true, a_bCushionContactAllowed: false, true, false, a_bIsGoalBall: true, 1, x, 0),
                new(a_bBallBallContactAllowed: false, true, true, false, false, 2, 50, 0),
            ]);
        var rules = new QuestRules(Tables.With(new BallPropertiesQuest(quest)), quest);

        Assert.Equal(outcome, rules.Judge(shot));
        Assert.Equal(
            score, rules.getGoalScore() + rules.getCushionScore() + rules.getBallScore() + rules.getPocketScore());
        Assert.Equal(ring, rules.getGoalRing());
    }
}
