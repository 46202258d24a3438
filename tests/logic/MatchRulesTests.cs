/*
 * Checks how the eight-ball and nine-ball rules judge a shot: the outcome number, who shoots next
 * or wins, and whether the cue ball may be placed by hand. The two outcome theories go through
 * AssertJudged, which replays the earlier shots on one rules object before it judges the shot
 * under test, so each history must leave player 0 in turn. Other tests take a snapshot with
 * getTableUpdate and hand it to updateBallsFromServer or timeout, to see what is restored, copied
 * or refused.
 */
namespace Vantorra.Logic.Tests;

public enum Verdict
{
    ShootsAgain,
    TurnPasses,
    Foul,
    Wins,
    Loses,
}

public class MatchRulesTests
{
    // The shots that lead up to the one under test; player 0 is then in turn.
    private const string Break = "";
    private const string Open = "hit1 pot1";
    private const string OnSolids = Open + ",hit2 pot2";
    /// <summary>
    /// With balls 1 to 7 down, player 0 has only the 8 left to play.
    /// </summary>
    private const string OnTheEight = OnSolids + ",hit3 pot3 pot4 pot5 pot6 pot7";
    private const string TwoIsLowest = "hit1 pot1";
    /// <summary>
    /// The players alternate: player 0 fouls with "rail0", player 1 passes the turn back with "hit2
    /// rail2", and the same again. Player 0 then stands at two fouls in a row, and a legal shot in
    /// between clears them.
    /// </summary>
    private const string TwoFouls = TwoIsLowest + ",rail0,hit2 rail2,rail0,hit2 rail2";

    /// <summary>
    /// On the break, cushion contacts of object balls are counted, not different balls: four by
    /// ball 1 are enough, while three and one by the cue ball are a foul. Outcome 100011 only says
    /// that the 8 ended the game, so the verdict must tell a win from a loss. Potting the 8 in the
    /// same shot as the last ball of the group still loses.
    /// </summary>
    [Theory]
    [InlineData(Break, "hit1 pot0", 100001, Verdict.Foul)]
    [InlineData(Break, "hit1 pot8 pot0", 100001, Verdict.Foul)]
    [InlineData(Break, "hit1 rail1 rail2 rail3 rail0", 100002, Verdict.Foul)]
    [InlineData(Break, "hit1 pot9", 100003, Verdict.ShootsAgain)]
    [InlineData(Break, "hit1 rail1 rail1 rail1 rail1", 100004, Verdict.TurnPasses)]
    [InlineData(Break, "hit1 pot8", 0, Verdict.ShootsAgain)]
    [InlineData(Open, "hit2 pot8 pot0", 100005, Verdict.Loses)]
    [InlineData(Open, "hit2 pot2 pot0", 100006, Verdict.Foul)]
    [InlineData(Open, "rail0", 100007, Verdict.Foul)]
    [InlineData(Open, "hit8 pot2", 100008, Verdict.Foul)]
    [InlineData(Open, "hit2 pot9", 100009, Verdict.ShootsAgain)]
    [InlineData(Open, "rail0 hit2", 100010, Verdict.TurnPasses)]
    [InlineData(Open, "hit2", 100015, Verdict.Foul)]
    [InlineData(OnSolids, "hit3 pot8", 100011, Verdict.Loses)]
    [InlineData(OnSolids, "hit3 pot3 pot4 pot5 pot6 pot7 pot8", 100011, Verdict.Loses)]
    [InlineData(OnSolids, "hit3 pot3 pot0", 100012, Verdict.Foul)]
    [InlineData(OnSolids, "rail0", 100013, Verdict.Foul)]
    [InlineData(OnSolids, "hit9 hit3 pot3", 100014, Verdict.Foul)]
    [InlineData(OnSolids, "rail0 hit3", 100015, Verdict.Foul)]
    [InlineData(OnSolids, "hit3 pot9 pot3", 100016, Verdict.ShootsAgain)]
    [InlineData(OnSolids, "hit3 pot9", 100017, Verdict.TurnPasses)]
    [InlineData(OnSolids, "hit3 rail3", 100017, Verdict.TurnPasses)]
    [InlineData(OnTheEight, "hit8 pot8", 100011, Verdict.Wins)]
    [InlineData(OnTheEight, "hit8 pot8 pot0", 100011, Verdict.Loses)]
    [InlineData(OnTheEight, "hit9 pot8", 100011, Verdict.Loses)]
    public void Eight_ball_shots(string before, string shot, int outcome, Verdict verdict) =>
        AssertJudged(Tables.EightBall(), before, shot, outcome, verdict);

    /// <summary>
    /// The lowest ball on the table must be struck first, but any ball may then fall: with 2
    /// lowest, "hit2 pot5" keeps the turn and "hit2 pot9" wins. The 9 does not win on the break or
    /// together with the cue ball. A cushion counts only after the hit, and the cue ball's own
    /// contact is enough.
    /// </summary>
    [Theory]
    [InlineData(Break, "hit1 pot0", 1, Verdict.Foul)]
    [InlineData(Break, "rail0", 2, Verdict.Foul)]
    [InlineData(Break, "hit1 pot9", 3, Verdict.ShootsAgain)]
    [InlineData(Break, "hit1 rail1 rail2 rail3 rail4", 4, Verdict.TurnPasses)]
    [InlineData(Break, "hit2 pot2", 12, Verdict.Foul)]
    [InlineData(TwoIsLowest, "hit3 pot2", 5, Verdict.Foul)]
    [InlineData(TwoIsLowest, "rail0 hit2", 6, Verdict.Foul)]
    [InlineData(TwoIsLowest, "hit2 pot0", 7, Verdict.Foul)]
    [InlineData(TwoIsLowest, "hit2 rail0", 8, Verdict.TurnPasses)]
    [InlineData(TwoIsLowest, "hit2 pot5", 9, Verdict.ShootsAgain)]
    [InlineData(TwoIsLowest, "hit2 pot9", 10, Verdict.Wins)]
    [InlineData(TwoIsLowest, "rail0", 11, Verdict.Foul)]
    [InlineData(TwoIsLowest, "hit9 pot9", 15, Verdict.Foul)]
    [InlineData(TwoIsLowest, "hit2 pot9 pot0", 16, Verdict.Foul)]
    [InlineData(TwoFouls, "rail0", 14, Verdict.Loses)]
    [InlineData(TwoFouls + ",hit2 pot5", "rail0", 11, Verdict.Foul)]
    public void Nine_ball_shots(string before, string shot, int outcome, Verdict verdict) =>
        AssertJudged(Tables.NineBall(), before, shot, outcome, verdict);

    /// <summary>
    /// The order of the pots decides, not the ball struck: 9 falls before 2, so player 0 gets group
    /// 2 although a ball of group 1 went down too. A set of -1 means that no group is given yet.
    /// </summary>
    [Fact]
    public void The_first_ball_down_on_the_open_table_gives_out_the_groups()
    {
        EightBallRules rules = Tables.EightBall();
        rules.Judge(Open);
        Assert.Equal([-1, -1], rules.getBallSets());
        rules.Judge("hit2 pot9 pot2");
        Assert.Equal([2, 1], rules.getBallSets());
        Assert.Equal(2, rules.getDefaultTargetBall().getClassification());
        Assert.False(rules.isTargetBallLegal(rules.getLogicalBall(3)));
    }

    [Theory]
    [InlineData(true, EightBallRules.nCLOSED_TABLE_LEGAL_SHOT_OTHER_PLAYER)]
    [InlineData(false, NineBallOutcome.TurnPasses)]
    public void An_own_ball_that_goes_on_to_a_cushion_is_never_a_rail_foul(bool eightBall, int expected)
    {
        // These shots are simulated, so the contact times come from the physics and shift with the
        // power. Judging changes the state of the game, hence new rules for each power.
        for (int power = 100; power < 200; power++)
        {
            TurnBasedRules rules = eightBall ? Tables.EightBall() : Tables.NineBall();
            rules.Judge("hit1 pot2");
            rules.Judge("hit1 pot3");
            rules.getTable().Arrange((60, 20), (90, 20));
            rules.getTable().PlayShot(power, 0.02, 0, 0);
            Assert.Equal(expected, rules.wasShotLegal());
        }
    }

    // The server's table replaces a player's own judgement when the two disagree, and a game that missed a shot
    // (null), or whose late shot the server never played, learns from it where a ball in hand may go.
    [Theory]
    [InlineData(true, "hit1 pot0", "hit1 pot2")]
    [InlineData(true, "hit1 pot2", "hit1 pot0")]
    [InlineData(true, "hit1 pot0", null)]
    [InlineData(true, null, "hit1 pot2")]
    [InlineData(false, "hit1 pot0", "hit1 pot2")]
    [InlineData(false, "hit1 pot2", "hit1 pot0")]
    [InlineData(false, "hit1 pot0", null)]
    [InlineData(false, null, "hit1 pot2")]
    public void A_table_put_right_from_outside_brings_its_ball_in_hand(bool eightBall, string? decided, string? own)
    {
        TurnBasedRules server = eightBall ? Tables.EightBall() : Tables.NineBall();
        TurnBasedRules player = eightBall ? Tables.EightBall() : Tables.NineBall();

        // As the server racks: the breaker has the ball in hand.
        server.getTable().getCueBall().setMovable(true);
        if (decided is not null)
        {
            server.Judge(decided);
        }

        if (own is not null)
        {
            player.Judge(own);
        }

        player.updateBallsFromServer(server.getTableUpdate());
        Assert.Equal(server.getTable().getCueBall().getMovable(), player.getTable().getCueBall().getMovable());
        Assert.Equal(Area(server.getTable()), Area(player.getTable()));

        // A tuple compares by its numbers, and null, for no bounds, matches only null.
        static (double, double, double, double)? Area(Table table) => table.getRespotBounds() is { } area
            ? (area.getX(), area.getY(), area.getRight(), area.getBottom())
            : null;
    }

    [Fact]
    public void A_timeout_restores_the_table_and_gives_ball_in_hand()
    {
        foreach (TurnBasedRules rules in new TurnBasedRules[] { Tables.EightBall(), Tables.NineBall() })
        {
            rules.Judge(Open);
            TableUpdate lastGood = rules.getTableUpdate();
            var layout = rules.getTable().Layout();
            // The balls move after the snapshot was taken, so the old layout has to come back from
            // lastGood.
            rules.getTable().PlayShot(685, 0, 0, 0);
            rules.timeout(lastGood);
            Assert.Equal(layout, rules.getTable().Layout());
            Assert.Equal((1, true), (rules.getPlayerInTurn(), rules.getTable().getCueBall().getMovable()));
        }
    }

    /// <summary>
    /// Measured against 16 balls, id 2 and two states, each eight-ball row changes one number, so
    /// each mismatch has to be caught alone. The nine-ball row has one entry more than the balls 0
    /// to 9.
    /// </summary>
    [Theory]
    [InlineData(true, 17, 2, 2)]
    [InlineData(true, 16, 2, 1)]
    [InlineData(true, 16, 1, 2)]
    [InlineData(false, 11, 1, 0)]
    public void A_snapshot_that_does_not_fit_is_logged_and_changes_nothing(
        bool eightBall, int balls, int id, int states)
    {
        List<string> errors = [];
        TurnBasedRules rules = eightBall ? Tables.EightBall(errors: errors) : Tables.NineBall(errors: errors);
        string before = rules.getTableUpdate().getDebugString();
        BallUpdate[] entries = [.. Enumerable.Range(0, balls).Select(number => new BallUpdate(1, 2, 3, number))];
        rules.updateBallsFromServer(new TableUpdate(2, 1, 1, false, entries, id, new int[states]));
        Assert.Equal(before, rules.getTableUpdate().getDebugString());
        Assert.Single(errors);
    }

    private static void AssertJudged(TurnBasedRules rules, string before, string shot, int outcome, Verdict expected)
    {
        foreach (string earlier in before.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            rules.Judge(earlier);
        }

        Assert.Equal(outcome, rules.Judge(shot));
        // Once the game is over, only the winner is checked; turn and ball in hand no longer
        // matter.
        if (rules.EndsGame(outcome))
        {
            Assert.Equal(expected, rules.getWinnerIndex() == 0 ? Verdict.Wins : Verdict.Loses);
            return;
        }

        LogicalBall cueBall = rules.getTable().getCueBall();
        Assert.Equal(expected == Verdict.ShootsAgain ? 0 : 1, rules.getPlayerInTurn());
        Assert.Equal(expected == Verdict.Foul, cueBall.getMovable());
        // The snapshot has to agree with the table, since the other player learns of the ball in
        // hand from it.
        Assert.Equal(expected == Verdict.Foul, rules.getTableUpdate().hasBallInHand());
        // A cue ball, 8 or 9 that fell without ending the game must be back on the table by now.
        Assert.True(cueBall.IsInPlay && rules.getLogicalBall(rules is EightBallRules ? 8 : 9).IsInPlay);
        Assert.Null(rules.getTable().getRespotBounds());
    }
}
