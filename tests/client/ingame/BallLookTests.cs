/*
 * Checks that a resting table causes no redrawing and that a flashing ball follows the current
 * clock. Both tests set the flash on ball 9 of a table rig; one reads the changed areas the
 * display reports, the other the clock value in the ball's material.
 */
using SkiaSharp;

namespace Vantorra.Client.Tests;

public sealed class BallLookTests : IDisposable
{
    readonly TableRig table = new();

    public void Dispose() => table.Dispose();

    [Fact]
    public void A_table_at_rest_is_not_drawn_again_and_a_flashing_ball_only_where_it_lies()
    {
        using var window = SKSurface.Create(new SKImageInfo(Display.Width, Display.Height));
        IReadOnlyList<SKRectI> Frame()
        {
            table.Rig.Frames();
            return Display.Show(window, Display.Width, Display.Height, age: 1);
        }

        // The table may need several frames to settle, so frames run until one reports no change.
        table.Rig.RunUntil(() => Frame().Count == 0);
        Assert.Empty(Frame());

        VisualPoolBall nine = PhysicsTestScript.m_acVisualBalls[9];
        nine.setFlash(true);
        Vec2 centre = Rig.CentreOf(nine.m_cBallImage);
        // The rig measures height upwards and the drawing surface downwards, hence the flipped Y.
        var where = new SKPointI((int)centre.X, Display.Height - (int)centre.Y);
        for (int frame = 0; frame < 5; frame++)
        {
            SKRectI changed = Assert.Single(Frame());
            Assert.True(changed.Contains(where) && changed.Width < 80 && changed.Height < 80, $"{changed} at {where}");
        }

        nine.setFlash(false);
        // One more frame may be drawn to remove the flash. Only the frame after that has to be
        // still.
        Frame();
        Assert.Empty(Frame());
    }

    [Fact]
    public void A_flashing_ball_pulses_with_the_clock_of_the_frame_in_which_it_is_drawn()
    {
        VisualPoolBall nine = PhysicsTestScript.m_acVisualBalls[9];
        float Pulse() => nine.m_cBallImage.Material!.GetFloat(BallLook.cSHADER_FLASH_CLOCK);
        table.Rig.Run(1);

        nine.setFlash(true);
        Assert.Equal(Clock.Time, Pulse());
        table.Rig.Frames(3);
        Assert.Equal(Clock.Time, Pulse());

        // Put away while it flashes, and brought back after the components' turn in a later frame.
        Node balls = nine.m_cGameObjectBall.Parent!;
        balls.SetActive(false);
        table.Rig.Run(0.5f);
        balls.SetActive(true);
        // No frame runs between the return and this reading. The clock has moved on by half a
        // second, so a value kept from before the ball was put away would differ.
        Assert.Equal(Clock.Time, Pulse());
    }
}
