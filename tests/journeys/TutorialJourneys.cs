/*
 * Plays a first start through the terms and a tutorial asked to miss once, until the hub takes
 * input.
 */
namespace Vantorra.Journeys;

public class TutorialJourneys
{
    [Fact]
    public void A_new_player_learns_drag_wheel_and_power_bar_and_may_miss()
    {
        using var player = new Player() { ToleratesMissing = true };
        player.AcceptTerms();
        player.Shot("welcome");
        player.PlayTutorial(missesOnce: true);
        player.WaitForScene(FirstSteps.Hub);
    }
}
