/*
 * Checks where balls end up when they are put on the table by hand, by a rule or by a rack. The
 * respot tests arrange a few balls, ask for a spot that is taken or out of bounds, and compare the
 * centre of the cue ball with the exact geometry. The rack tests use fixed or seeded random
 * numbers to stay repeatable.
 */
namespace Vantorra.Logic.Tests;

public class PlacementTests
{
    private const double Diameter = 2 * Tables.Radius;

    /// <summary>
    /// Ball 1 lies at x = 3. From 0 the nearest free spot is one diameter to its left, while
    /// MOVE_RIGHT has to pass it; a request at exactly 3 goes right. The last two rules leave the
    /// cue ball at 5, and 500 is cut back to the right bound.
    /// </summary>
    [Theory]
    [InlineData(0, Table.nRESPOT_RULE_FIND_BEST_FIT, 3 - Diameter)]
    [InlineData(3, Table.nRESPOT_RULE_FIND_BEST_FIT, 3 + Diameter)]
    [InlineData(0, Table.nRESPOT_RULE_MOVE_RIGHT, 3 + Diameter)]
    [InlineData(5, Table.nRESPOT_RULE_MOVE_LEFT, 3 - Diameter)]
    [InlineData(5, Table.nRESPOT_RULE_ACCEPT_COLLISION, 5)]
    [InlineData(5, Table.nRESPOT_RULE_RESPOT_COLLIDING_BALL, 5)]
    [InlineData(500, Table.nRESPOT_RULE_FIND_BEST_FIT, 116.5 - Tables.Radius)]
    public void A_taken_spot_is_resolved_by_the_rule(double x, int rule, double expectedX)
    {
        Table table = Tables.WithBallsAt((-50, 0), (3, 0));
        table.respotBall(table.getCueBall(), x, 0, rule);
        Assert.Equal(expectedX, table.getCueBall().getXPosition(), 1e-9);
    }

    [Fact]
    public void A_ball_between_two_others_comes_to_touch_both()
    {
        Table table = Tables.WithBallsAt((-50, 0), (-4, 0), (4, 0));
        table.respotBall(table.getCueBall(), 0, 1, Table.nRESPOT_RULE_FIND_BEST_FIT);
        // Touching both puts the centre one diameter from (4, 0), so y * y + 16 equals the
        // diameter squared.
        Assert.Equal(Math.Sqrt(Diameter * Diameter - 16), table.getCueBall().getYPosition(), 1e-9);
    }

    [Fact]
    public void A_ball_that_gives_way_at_the_head_string_is_not_pulled_back_into_the_other()
    {
        Table table = Tables.WithBallsAt((0, 0), (-62, 0));
        table.setRespotBounds(new Rect2D(-116.5, -59, 57.5 + Tables.Radius, 118));

        table.respotBall(table.getCueBall(), -60, 1, Table.nRESPOT_RULE_FIND_BEST_FIT);

        (double x, double y) = table.getCueBall().Spot();
        // The bounds end one radius past -59, so -59 is the furthest the centre may go. That is
        // only 3 from the other ball's centre, so cutting back x alone could leave an overlap; y
        // has to give way too.
        Assert.Equal(-59, x, 1e-9);
        Assert.True(table.isLegalSpot(table.getCueBall(), new Point2D(x, y), true));
    }

    [Fact]
    public void A_ball_wedged_against_the_left_bound_stays_there()
    {
        Table table = Tables.WithBallsAt((0, 0), (-111, 4), (-111, -4));
        table.respotBall(table.getCueBall(), -110, 0, Table.nRESPOT_RULE_MOVE_LEFT);
        // The centre can get no closer to the edge at -116.5 than one radius, even with both
        // neighbours still in the way.
        Assert.Equal(Tables.Radius - 116.5, table.getCueBall().getXPosition(), 1e-9);
    }

    [Fact]
    public void Racks_have_their_shape()
    {
        static (double, double) Rounded(Point2D p) => (Math.Round(p.m_nX, 6), Math.Round(p.m_nY, 6));
        List<Point2D> triangle = new BallProperties8Ball(new Centred()).getRackTriangle();
        List<Point2D> diamond = new BallProperties9Ball(new Centred()).getRackDiamond();
        Assert.Equal(
            [(76.784514, 0.05), (90.099027, -15.2669), (90.099027, 15.4469), (83.337847, 3.835475), (89.960463, 0.015)],
            new[] { triangle[4], triangle[10], triangle[14], diamond[7], diamond[8] }.Select(Rounded));
    }

    [Fact]
    public void Racks_put_the_prescribed_balls_on_their_spots()
    {
        for (int seed = 0; seed < 50; seed++)
        {
            List<LogicalBall> eight = Tables.EightBall(new Random(seed)).getTable().getBalls();
            Assert.Equal(76.78, eight[8].getXPosition(), 0.1);
            Assert.Equal(0, eight[8].getYPosition(), 0.11);
            // Only the two rear corners lie more than 15 from the middle line. They need one ball
            // of each group, and the list runs by number, so group 1 comes first.
            Assert.Equal([1, 2], eight.Where(b => Math.Abs(b.Spot().Y) > 15).Select(b => b.getClassification()));

            List<LogicalBall> nine = Tables.NineBall(new Random(seed)).getTable().getBalls();
            Assert.Equal(63.51, nine[1].getXPosition(), 0.1);
            Assert.Equal((77, 0), (Math.Round(nine[9].Spot().X), Math.Round(nine[9].Spot().Y)));
        }
    }

    [Fact]
    public void Screen_coordinates_convert_both_ways()
    {
        var units = new UnitConverter(100, 50, 2);
        // Screen x is 100 + 2 * -116.5 = -133, and y is 50 + 2 * 59 = 168.
        Assert.Equal((-133, 168), (units.getVisualXPosition(-116.5), units.getVisualYPosition(59)));
        Assert.Equal((-116.5, 59), (units.getLogicalXPosition(-133), units.getLogicalYPosition(168)));
        Assert.False(units.reinit(100, 50, 2));
        Assert.True(units.reinit(100, 51, 2));
    }

    private sealed class Centred : Random
    {
        public override double NextDouble() => 0.5;
    }
}
