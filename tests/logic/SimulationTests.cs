/*
 * Checks the physics in two ways: single collisions and shots against known numbers, and random
 * shots against rules that hold for any shot. RandomTable and RandomShot draw from a seeded
 * Random, so a failing shot can be played again. Shots advance in slices until process returns
 * false. Clones and recorded shots are compared bit for bit or without tolerance, because two
 * games must work out the same result on their own.
 */
using System.Security.Cryptography;

namespace Vantorra.Logic.Tests;

public class SimulationTests
{
    private const int SlicesInAMinute = 12_000;

    [Fact]
    public void Ten_thousand_random_shots_come_to_rest_on_a_sound_table() => Parallel.For(0, 10_000, seed =>
    {
        var random = new Random(seed);
        Table table = RandomTable(random);
        table.TurnsBalls = false;
        (double power, double angle, double spinX, double spinY) = RandomShot(random);
        table.takeShot(power, angle, spinX, spinY);
        for (int slices = 0; table.process(PoolConstants_i.vTIME_SLICE); slices++)
        {
            Assert.True(slices < SlicesInAMinute, $"shot {seed} does not end");
        }

        // Pocketed balls are left out; any other ball must be in play, within the outline and
        // clear of the rest, or the shot has lost it.
        foreach (LogicalBall ball in table.getBalls().Where(ball => ball.getState() != LogicalBall.nSTATE_POCKETED))
        {
            Assert.True(ball.IsInPlay && IsInside(table.getTableShape(), ball), $"shot {seed} loses a ball");
            Assert.True(table.isLegalSpot(ball, new(ball.Spot().X, ball.Spot().Y), false), $"shot {seed} overlaps");
        }
    });

    [Fact]
    public void A_cloned_table_gives_the_same_bits()
    {
        var random = new Random(1);
        for (int i = 0; i < 30; i++)
        {
            var rules = new EightBallRules(RandomTable(random));
            Table clone = rules.getTable().cloneTable();
            // The first table keeps its own setting, so equal layouts also show that TurnsBalls
            // has no influence on where balls end.
            clone.TurnsBalls = false;
            rules.cloneRuleset(clone, 0, 0).updateBallsFromServer(rules.getTableUpdate());

            (double power, double angle, double spinX, double spinY) = RandomShot(random);
            rules.getTable().PlayShot(power, angle, spinX, spinY);
            clone.PlayShot(power, angle, spinX, spinY);
            Assert.Equal(rules.getTable().Layout(), clone.Layout());
        }
    }

    /// <summary>If this fails, the new version can no longer play against the old one.</summary>
    [Fact]
    public void Recorded_shots_keep_their_bits()
    {
        // One generator serves all 100 shots. Adding, dropping or reordering a draw in RandomTable
        // or RandomShot therefore changes the hash even when the physics is untouched.
        var random = new Random(2);
        List<byte> bits = [];
        for (int i = 0; i < 100; i++)
        {
            Table table = RandomTable(random);
            (double power, double angle, double spinX, double spinY) = RandomShot(random);
            table.PlayShot(power, angle, spinX, spinY);
            // The state is widened to double, so each ball adds three values of eight bytes.
            bits.AddRange(
                table.Layout().SelectMany(b => new[] { b.X, b.Y, b.State }).SelectMany(BitConverter.GetBytes));
        }

        Assert.Equal("59550BED074F56DF", Convert.ToHexString(SHA256.HashData([.. bits]))[..16]);
    }

    /// <summary>
    /// Power is capped at 685 and spin at -1, so 9000 and -1e300 give the same as the first row.
    /// Below the cap the speed is not proportional: half the power gives 200.6, not 342.5. Negative
    /// or NaN power gives no speed, and NaN spin no spin.
    /// </summary>
    [Theory]
    [InlineData(685, -1, 685, -180.2406278162598)]
    [InlineData(342.5, 0, 200.6318548872149, 0)]
    [InlineData(9000, -1e300, 685, -180.2406278162598)]
    [InlineData(double.PositiveInfinity, double.NaN, 685, 0)]
    [InlineData(double.NaN, 0, 0, 0)]
    [InlineData(-5, 0, 0, 0)]
    public void A_shot_is_kept_within_what_a_cue_can_do(double power, double spinY, double speed, double spin)
    {
        LogicalBall ball = Tables.WithBallsAt((0, 0)).getCueBall();
        Table.calculateShot(ball, power, 0, 0, spinY);
        Assert.Equal((speed, 0, spin), (ball.getVelocityX(), ball.getVelocityY(), ball.getSpin().getY()));
    }

    [Fact]
    public void A_full_hit_hands_over_all_speed()
    {
        List<LogicalBall> balls = Tables.WithBallsAt((0, 0), (10, 0)).getBalls();
        balls[0].initVelocity(100, 0);
        // The last argument limits how far ahead to look. The gap is 10 less a diameter of about
        // 7.6, which takes 0.024 at speed 100: too late for 0.005, in time for 0.1.
        Assert.Equal(double.PositiveInfinity, PoolMath.ballBallCollisionTime(balls[0], balls[1], 0.005));
        Assert.Equal(0.023990499999999998, PoolMath.ballBallCollisionTime(balls[0], balls[1], 0.1));
        PoolMath.ballBallCollision(balls[0], balls[1]);
        Assert.Equal((0, 100), (balls[0].getVelocityX(), balls[1].getVelocityX()));
    }

    [Fact]
    public void A_ball_that_rounding_left_in_contact_does_not_pass_through()
    {
        // Deep enough to count as overlap, yet no more than rounding can cause. Both shots aim
        // straight into the contact, where a missed collision would let the ball through.
        const double Sunk = 1e-13;
        Table atRail = Tables.WithBallsAt((50, Tables.Radius - 59 - Sunk));
        atRail.PlayShot(100, -Math.PI / 2, 0, 0);
        Assert.True(IsInside(atRail.getTableShape(), atRail.getCueBall()));

        Table atBall = Tables.WithBallsAt((0, 0), (2 * Tables.Radius - Sunk, 0));
        atBall.PlayShot(100, 0, 0, 0);
        Assert.NotNull(atBall.getShotResults().getFirstCollision());
    }

    [Fact]
    public void A_cushion_takes_speed_and_gives_spin()
    {
        LogicalBall ball = Tables.WithBallsAt((0, 0)).getCueBall();
        ball.initVelocity(0, -100);
        PoolMath.ballLineCollision(ball, 0);
        // The ball comes straight at the cushion at 100 and returns with 80.4 percent of its
        // speed; the spin times the radius is 54.
        Assert.Equal(80.4, ball.getVelocityY(), 10);
        Assert.Equal(54 / Tables.Radius, ball.getSpin().getX(), 10);
    }

    [Fact]
    public void A_pocketed_ball_is_reported_entering_and_then_gone()
    {
        Table table = Tables.WithBallsAt((0, 30));
        var events = new PoolEventDispatcher();
        // Has to come before takeShot, which already reports "shotMade". Events are then read
        // oldest first, and the closing null rules out any more.
        table.setPoolEventDispatcher(events);
        table.takeShot(300, Math.PI / 2, 0, 0);
        while (table.process(PoolConstants_i.vTIME_SLICE))
        {
        }

        Assert.Equal("shotMade", events.getNextEvent()!.getEvent());
        foreach ((string, int) expected in new[] { ("ballEnteredPocket", 4), ("ballPocketed", -1) })
        {
            var next = Assert.IsType<TableBallEvent>(events.getNextEvent());
            Assert.Equal(expected, (next.getEventType(), next.m_nValue));
        }

        Assert.Null(events.getNextEvent());
        Assert.Equal(1, table.getShotResults().getNumBallsPocketed());
    }

    private static Table RandomTable(Random random)
    {
        RackedBallSet set = random.Next(2) == 0 ? new BallProperties8Ball(random) : new BallProperties9Ball(random);
        Table table = Tables.With(set);
        if (random.Next(2) == 0)
        {
            table.getBallProperties().rackup();
            return table;
        }

        foreach (LogicalBall ball in table.getBalls())
        {
            (double x, double y) = (random.NextDouble() * 240 - 120, random.NextDouble() * 124 - 62);
            table.respotBall(ball, x, y, Table.nRESPOT_RULE_FIND_BEST_FIT);
        }

        return table;
    }

    /// <summary>Half of the shots go towards the rack, and a sixth have full power.</summary>
    private static (double Power, double Angle, double SpinX, double SpinY) RandomShot(Random random)
    {
        double Signed() => random.NextDouble() * 2 - 1;
        // Power above 685 is cut to 685, and (820 - 685) / 820 is about a sixth. An angle within
        // 0.1 radians of zero points at the rack.
        return (random.NextDouble() * 820, Signed() * (random.Next(2) == 0 ? 0.1 : Math.PI), Signed(), Signed());
    }

    /// <summary>
    /// Counts the edges that a ray from the ball to the right crosses; an odd number means inside.
    /// Zipping with the list moved on by one closes the outline. Level edges fail the first test,
    /// so the division never meets a zero, and a corner shared by a rising pair of edges counts
    /// once.
    /// </summary>
    private static bool IsInside(List<Point2D> outline, LogicalBall ball)
    {
        (double x, double y) = ball.Spot();
        int crossings = outline.Zip([.. outline[1..], outline[0]]).Count(edge =>
        {
            (Point2D a, Point2D b) = edge;
            return a.m_nY > y != b.m_nY > y && x < a.m_nX + (b.m_nX - a.m_nX) * (y - a.m_nY) / (b.m_nY - a.m_nY);
        });
        return crossings % 2 == 1;
    }
}
