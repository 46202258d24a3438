/*
 * Breaks twice in practice, with the spin dragged 150 down and then 150 up, and compares where the
 * cue ball ends. BreakWithSpin starts and finishes in the hub, so it can be repeated with one
 * player.
 */
using Vantorra.Driver;

namespace Vantorra.Journeys;

[Trait("Category", "Slow")]
public sealed class TableControlJourneys
{
    [Fact]
    public void Back_spin_draws_the_cue_ball_back_from_the_rack_and_top_spin_does_not()
    {
        using var player = new Player();
        player.SkipTutorial();
        Assert.InRange(BreakWithSpin(player, down: 150), 25, 200);
        Assert.InRange(BreakWithSpin(player, down: -150), -60, 15);
    }

    /// <summary>Answers how far behind the rack's front ball the cue ball is, a second after the stroke.</summary>
    private static double BreakWithSpin(Player player, double down)
    {
        player.Tap("Practice");
        player.WaitForScene(FirstSteps.Table);
        Assert.True(player.WaitForTurn());
        // Ball 0 is the cue ball, so it is left out.
        double front = player.Balls.Skip(1).Min(ball => ball.X);
        player.Tap("EnglishButton");
        player.Drag(640, 400, 640, 400 + down);
        player.Shoot(1);
        player.RunUntil(_ => player.Balls[0].X > -50);
        player.Run(1);
        BallState cueBall = player.Balls[0];

        player.Tap("NoInterfaceExitButton");
        player.WaitForScene(FirstSteps.Hub);
        // Positive means short of the rack's front, negative means beyond it.
        return front - cueBall.X;
    }
}
