using System.Text.Json.Nodes;

namespace Vantorra.Journeys;

/// <summary>
/// The window is drawn only where the screen changed, and moving parts are drawn as pictures of themselves; what it
/// then shows must be what drawing each screen whole would show.
/// </summary>
[Collection(RealWindow.Collection)]
[Trait("Category", "Slow")]
public class DrawingJourneys
{
    private static readonly string[] HubButtons = ["Settings", "Shop", "Cues", "Tournaments", "Friends", "Wheel"];

    [SkippableFact]
    public void Each_screen_shown_bit_by_bit_is_the_screen_drawn_whole()
    {
        RealWindow.SkipWithoutDisplay();
        using var player = Player.InRealWindow("--seed", "1");
        player.SkipTutorial();
        AssertDrawnWhole(player, "the hub");

        player.Drag(900, 360, 500, 360);
        player.Run(2);
        AssertDrawnWhole(player, "the hub after a drag of its cards");

        foreach (string button in HubButtons)
        {
            player.Tap(button);
            player.RunUntil(state => (string?)state["scene"] != FirstSteps.Hub);
            player.WaitForScene((string)player.State["scene"]!);
            WaitUntilArrived(player);
            AssertDrawnWhole(player, $"the screen behind {button}");
            player.Do("home");
            player.WaitForScene(FirstSteps.Hub);
        }

        AssertDrawnWhole(player, "the hub, back again");

        // A window of another shape fits the screen between bars, at a scale that its own width and height may not share.
        var window = new RealWindow(player.ProcessId);
        window.Resize(1000, 600);
        player.Run(1);
        AssertDrawnWhole(player, "the hub in a window of another shape");
        window.Resize(1280, 720);
        player.Run(1);
        player.Tap("Practice");
        player.WaitForScene(FirstSteps.Table);
        player.Run(2);
        AssertDrawnWhole(player, "the practice table");
    }

    /// <summary>
    /// A worker paints each pose of the box as it drops in, rattles and bursts open, and the window shows a pose once
    /// it is done: the frame settled, shown again until it holds still, is the one that shows the pose of its moment.
    /// Its cards then lie under light that turns over the whole room.
    /// </summary>
    [SkippableFact]
    public void The_box_shown_as_it_turns_and_opens_is_the_box_drawn_whole()
    {
        const double Step = 0.2;
        RealWindow.SkipWithoutDisplay();
        using var player = Player.InRealWindow("--seed", "1");
        player.SkipTutorial();
        player.Tap("Shop");
        player.Tap("BuyWithChips");
        player.Tap("BuyBox");
        for (int look = 1; look <= 8; look++)
        {
            player.Run(Step);
            AssertDrawnWhole(player, $"the box {look * Step:0.0} s into its opening", settled: true);
        }

        player.Wait("Cards");
        player.Run(1);
        AssertDrawnWhole(player, "the cards of the opened box");
    }

    /// <summary>
    /// Runs until the screen has buttons to press and they stay the same for a step. Part of a screen may come after
    /// its fade, such as the tournaments' welcome, which comes with the server's answer and takes input once it has
    /// faded in. The pointer that pressed the hub's tile rests where the screen may have a button, which then lifts
    /// under it for a few frames, drawn from a picture of itself while it moves.
    /// </summary>
    private static void WaitUntilArrived(Player player)
    {
        string pressable = "";
        player.RunUntil(_ =>
        {
            string before = pressable;
            IEnumerable<string?> names = player.Do("see")["buttons"]!.AsArray().Select(button => (string?)button!["name"]);
            pressable = string.Join(",", names);
            return pressable.Length > 0 && pressable == before;
        });
    }

    /// <summary>
    /// Screens that never rest, with a glow or a bobbing icon, are compared while something moves, and a moving part
    /// is drawn as a picture of itself: its smoothed edges may differ a little, and nowhere else may anything differ.
    /// </summary>
    private static void AssertDrawnWhole(Player player, string screen, bool settled = false)
    {
        const int MostMovingEdgePixels = 920;
        const int MostMovingEdgeDifference = 32;
        string kept = Path.Combine(Path.GetTempPath(), $"vantorra-shown-{Guid.NewGuid():N}");
        JsonNode answer = player.Do($"shown {kept}.png");
        JsonNode found = settled ? answer["settled"]! : answer;
        Assert.True((int)found["pixels"]! <= MostMovingEdgePixels && (int)found["worst"]! <= MostMovingEdgeDifference,
            $"On {screen} {found["pixels"]} pixels differ, by up to {found["worst"]} at ({found["x"]}, {found["y"]}): "
            + $"see {kept}{(settled ? ".settled" : "")}.png and {kept}.whole.png.");
    }
}
