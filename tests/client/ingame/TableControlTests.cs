/*
 * Plays the table with simulated clicks, drags and pointer moves, and checks what the aim, the
 * power, the ball in hand and the guidelines make of them. The usual order is that Arrange spots
 * the balls, GiveTurn hands the turn to the controls, Rig moves the pointer to a point given by
 * Over, and the assertions read the cue, the images or the balls. A test that skips Arrange plays
 * with the rack that TableRig set up. Two tests also step the physics by hand, to compare the
 * drawing with real motion.
 */
using static Vantorra.Client.Tests.TableRig;

namespace Vantorra.Client.Tests;

public sealed class TableControlTests : IDisposable
{
    readonly TableRig table = new();

    Rig Rig => table.Rig;

    /// <summary>
    /// Turns the cue's angle into the direction of the shot: a cue at 270 degrees shoots at 0,
    /// along the positive x axis, and a target up and to the right at equal distances gives 45.
    /// </summary>
    static float ShotDirection => Maths.AngleBetween(270, Cue.Angle);

    public void Dispose()
    {
        // The control scheme is static, so the mouse scheme chosen by one test would otherwise
        // carry over into the next.
        CueMovement.m_cControlScheme = CueMovement.ControlScheme.TOUCH_SCREEN;
        table.Dispose();
    }

    [Fact]
    public void A_tap_aims_at_the_spot_a_drag_turns_by_its_sweep_and_the_wheel_by_a_degree_a_scene_unit()
    {
        table.Arrange((0, 0, 0));
        // No turn has been given yet, so this click at a spot 90 degrees from the ball must leave
        // the cue at 0.
        Rig.Click(Over(0, 40));
        Assert.Equal(0, ShotDirection);

        table.GiveTurn();
        Rig.Click(Over(40, 40));
        Assert.Equal(45, ShotDirection, 0.01);

        // Seen from the ball at the centre, going from y = 0 to y = 50 at x = -50 sweeps from 180
        // to 135 degrees, which takes the aim from 45 to 0. The first 2.2 cm, below y = 0, are
        // expected to add nothing to the turn.
        Rig.Drag(Over(-50, -2.2), Over(-50, 50), seconds: 0.4f);
        Assert.Equal(0, ShotDirection, 0.1);

        float before = Cue.Angle;
        Vec2 wheel = Rig.CentreOf(Named<AngleControl>("AngleControl"));
        // 144 screen units must give 2 degrees, so 72 of them count as one scene unit.
        Rig.Drag(wheel, wheel + new Vec2(0, 144));
        Assert.Equal(2, Cue.Angle - before, 0.001);
    }

    /// <summary>
    /// An upward pull gives no power, 156 units down give half, and 400 go past the end of the bar
    /// and are held at 1. The cue's pivot then stands at 1.03, 1.155 or 1.28.
    /// </summary>
    [Theory]
    [InlineData(40, 0)]
    [InlineData(-156, 0.5)]
    [InlineData(-400, 1)]
    public void The_power_bar_draws_the_cue_back_and_ends_the_turn_only_with_some_power(float pull, float power)
    {
        table.GiveTurn();
        Vec2 bar = Rig.CentreOf(Named<PowerControl>("PowerControl")) + new Vec2(0, 150);
        Rig.Drag(bar, bar + new Vec2(0, pull));
        Assert.Equal(1.03 + 0.25 * power, Cue.m_cCueGameObject.Pivot.X, 0.001);

        // This click shows whether the turn is still on: without power it aims the cue anew, while
        // after a shot the direction must remain 0.
        Rig.Click(Over(-59, 50));
        Assert.Equal(power == 0, ShotDirection != 0);
    }

    [Fact]
    public void The_next_players_cue_is_seen_although_the_turn_ran_out_with_the_ball_in_the_air()
    {
        table.Arrange((0, 0, 0));
        table.GiveTurn();
        // The ball is held without release, which hides the cue. Control is then withdrawn in
        // mid-drag, and the late release must still bring back the cue and its shadow.
        Rig.Drag(Over(0, 0), Over(20, 20), release: false);
        Assert.False(Controller.m_cCueImage.Enabled);

        Controller.broadcastEnablePlayerControl(false, true);
        Rig.Release();

        Assert.True(Controller.m_cCueImage.Enabled && Controller.m_cCueShadowImage.Enabled);
    }

    [Theory]
    [InlineData("FloorImage")]
    [InlineData("PowerControl")]
    [InlineData("AngleControl")]
    public void The_hand_dims_while_the_table_or_a_control_beside_it_is_held_and_brightens_when_let_go(string held)
    {
        table.GiveTurn();
        AlphaGroup dimming = Named<HandScript>("HandImage").m_cFadeGroup;
        Vec2 from = held == "FloorImage" ? Over(-50, 40) : Rig.CentreOf(Stage.FindAny(held)!);
        Rig.Drag(from, from + new Vec2(0, 30), release: false);
        Rig.Run(0.3f);
        Assert.Equal(HandScript.vLOW_LIGHTED_ALPHA, dimming.Alpha, 0.001);

        Rig.Release();
        // The brightening is caught halfway after 0.1 seconds, which proves a gradual fade and not
        // a jump, and is complete after 0.3.
        Rig.Run(0.1f);
        Assert.InRange(dimming.Alpha, HandScript.vLOW_LIGHTED_ALPHA + 0.1, 0.99);
        Rig.Run(0.2f);
        Assert.Equal(1, dimming.Alpha);
    }

    [Fact]
    public void In_the_mouse_scheme_the_cue_follows_the_pointer_and_a_pull_towards_the_ball_shoots()
    {
        CueMovement.m_cControlScheme = CueMovement.ControlScheme.MOUSE;
        // The triple is ball number, x and y, so the cue ball lies at x = -50 and the pointer at
        // (0, 50) is 45 degrees away from it.
        table.Arrange((0, -50, 0));
        table.GiveTurn();
        Assert.False(Named<PowerControl>("PowerControl").IsReady || Named<AngleControl>("AngleControl").IsReady);
        Rig.MoveTo(Over(0, 50));
        Assert.Equal(45, ShotDirection, 0.01);

        Rig.MoveTo(Over(50, 0));
        // The pointer is to the right of the ball, so moving 160 units left pulls towards the
        // ball, and that distance stands for half power.
        Rig.Drag(Over(50, 0), Over(50, 0) - new Vec2(160, 0), seconds: 1);
        Assert.Equal(1.03 + 0.25 * 0.5, Cue.m_cCueGameObject.Pivot.X, 0.01);

        // The shot has ended the turn, so the cue must no longer follow the pointer.
        Rig.MoveTo(Over(0, 50));
        Assert.Equal(0, ShotDirection, 0.01);
    }

    [Fact]
    public void The_ball_in_hand_stays_in_its_area_and_off_other_balls()
    {
        // Arrange is left out on purpose here: it clears the respot bounds, which this test needs.
        table.GiveTurn();
        LogicalBall ball = table.Table.getCueBall();
        Rig.Drag(Over(ball.getXPosition(), ball.getYPosition()), Over(80, 90), release: false);
        Rig.Shot("table-ball-in-hand");
        Rect2D area = table.Table.getRespotBounds()!;
        // The target (80, 90) is outside the area, so the centre stops one radius inside both
        // edges. The table's bottom is the edge with the larger y.
        Assert.Equal(area.getRight() - ball.getRadius(), ball.getXPosition(), 0.01);
        Assert.Equal(area.getBottom() - ball.getRadius(), ball.getYPosition(), 0.01);
        Assert.False(Named<Image>("GuideLine1").Enabled);

        table.Table.getBalls()[3].spot(-80, 0);
        // The pointer is about 1.4 cm from ball 3, where the two balls would overlap. On release
        // the cue ball must be set at least two radii away, yet no more than a centimetre further.
        Rig.MoveTo(Over(-79, 1));
        Rig.Release();
        double gap = Math.Sqrt(Table.distanceSquared(-80, 0, ball.getXPosition(), ball.getYPosition()));
        Assert.InRange(gap, 2 * ball.getRadius() - 0.001, 2 * ball.getRadius() + 1);
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(8, false)]
    public void The_guideline_is_red_on_a_wrong_ball_and_shows_where_both_balls_go(int number, bool isLegal)
    {
        table.Arrange((0, -30, -10), (number, 10, 0));
        table.GiveTurn();
        // Aiming 4 cm above the target's centre makes a cut and not a full hit, so the two balls
        // part in different directions and both lines can be compared.
        Rig.Click(Over(10, 4));
        Rig.Shot($"table-guideline-{number}");
        Assert.Equal(isLegal, Named<Image>("GuideLine1").Material!.GetFloat("_Grn") == 1);
        Assert.Equal(!isLegal, Cue.m_cIllegalTargetBallGameObject.IsActive);

        LogicalBall struck = table.Table.getBalls()[number];
        table.Table.takeShot(500, ShotDirection * Maths.DegreesToRadians, 0, 0);
        // Steps only until the struck ball first moves, so the velocities are read before a
        // cushion or another ball can change them. The assertion inside ends the loop if process
        // reports false before any contact.
        while (!struck.isMoving())
        {
            Assert.True(table.Table.process(PoolConstants_i.vTIME_SLICE));
        }

        Assert.InRange(Deviation("GuideLine3", struck), -1, 1);
        Assert.InRange(Deviation("GuideLine2", table.Table.getCueBall()), -1, 1);

        // Gives the angle between a drawn line and the ball's velocity; up to one degree either
        // way is accepted.
        static float Deviation(string line, LogicalBall ball) => Maths.AngleBetween(
            Stage.FindAny(line)!.Angle, new Vec2((float)ball.getVelocityX(), (float)ball.getVelocityY()).Angle);
    }

    [Fact]
    public void A_dead_straight_hit_draws_no_path_for_the_cue_ball()
    {
        // Both balls lie on y = 0 and the resting cue already shoots along it, so no aiming is
        // needed for a full hit.
        table.Arrange((0, -30, 0), (1, 10, 0));
        table.GiveTurn();
        Assert.True(Named<Image>("GuideLine3").Enabled);
        Assert.False(Named<Image>("GuideLine2").Enabled);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    [InlineData(215)]
    public void A_balls_number_rolls_the_way_the_ball_moves(float degrees)
    {
        table.Arrange((8, 0, 0));
        LogicalBall ball = table.Table.getBalls()[8];
        Vec2 heading = Vec2.FromAngle(degrees);
        ball.initVelocity(heading.X * 20, heading.Y * 20);
        // A ball that rolls 0.8 of its radius without slipping turns by 0.8 radians, about 46
        // degrees: enough to carry the number off centre while it still faces the viewer.
        while (ball.getPosition().getLength() < 0.8 * ball.getRadius())
        {
            table.Table.process(PoolConstants_i.vTIME_SLICE);
        }

        PhysicsTestScript.updateVisualBalls();
        using Sprite picture = Display.Render(PhysicsTestScript.m_acVisualBalls[8].m_cGameObjectBall);
        Rgba[,] pixels = picture.ReadPixels();
        // Sums the red of a 5 by 5 patch centred on pixel (14, 14) plus the offset. Y is
        // subtracted because pixel rows run downwards. On the dark 8 the pale number makes the
        // leading side the brighter one.
        float BrightnessAt(Vec2 offset) => Enumerable.Range(0, 25)
            .Sum(i => pixels[12 + (int)offset.X + i % 5, 12 - (int)offset.Y + i / 5].R);
        Assert.True(BrightnessAt(heading * 9) > 2 * BrightnessAt(heading * -9));
    }

    [Fact]
    public void Every_skin_has_its_pictures()
    {
        foreach (int id in (int[])[10, 20, 30, 40, 50, 60, 70, 80, 90, 100, 200, 210, 220])
        {
            Dress(id);
            Rig.Shot($"table-skin-{id}", 640, 360);
        }

        // Checked once after the loop, so a picture missing from any of the skins makes the test
        // fail.
        Assert.Empty(Assets.Missing);
    }
}
