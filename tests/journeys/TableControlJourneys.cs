using Vantorra.Driver;

namespace Vantorra.Journeys;

public sealed class TableControlJourneys
{
    [Fact]
    public void Back_spin_draws_the_cue_ball_back_from_the_rack_and_top_spin_does_not()
    {
        using var player = new Player();
        player.SkipTutorial();
        double drawn = BreakWithSpin(player, down: 150);
        double followed = BreakWithSpin(player, down: -150);
        Assert.True(drawn > followed + 2000, $"The cue ball came back {drawn} cm with back spin, {followed} cm with top spin.");
    }

    /// <summary>Answers how far behind the rack's front ball the cue ball is, a second after the stroke.</summary>
    private static double BreakWithSpin(Player player, double down)
    {
        player.Tap("Practice");
        player.WaitForScene(FirstSteps.Table);
        Assert.True(player.WaitForTurn());
        double front = player.Balls.Skip(1).Min(ball => ball.X);
        player.Tap("EnglishButton");
        player.Drag(640, 400, 640, 400 + down);
        player.Shoot(1);
        player.RunUntil(_ => player.Balls[0].X > -50);
        player.Run(1);
        BallState cueBall = player.Balls[0];

        player.Tap("NoInterfaceExitButton");
        player.WaitForScene(FirstSteps.Hub);
        return front - cueBall.X;
    }
}
