using System.Text.Json.Nodes;

namespace Vantorra.Journeys;

[Collection(RealWindow.Collection)]
public class HubWindowJourneys
{
    [SkippableFact]
    public void The_real_pointer_drags_the_carousel_cancels_a_search_and_reaches_the_table()
    {
        RealWindow.SkipWithoutDisplay();
        using var player = new Player();
        player.AcceptTerms();
        player.Restart("--window");
        player.WaitForScene(FirstSteps.Hub);
        var window = new RealWindow(player.ProcessId);

        window.Move(700, 300);
        window.Press();
        player.Run(0.1);
        window.Move(580, 300);
        player.Run(0.1);
        window.Release();
        Click("Venue1");
        Click("PreviousVenue");
        Click("Play");
        Click("CancelSearch");
        player.WaitUntilGone("Matchmaking");
        Click("Settings");
        Click("MusicSwitch");
        player.Wait("MusicOff");
        Click("BackButton");
        Click("Play");
        player.WaitForScene(FirstSteps.Table);

        void Click(string name)
        {
            JsonNode? before = null;
            JsonNode? button = null;
            player.RunUntil(_ =>
            {
                (before, button) = (button, player.Do("see")["buttons"]!.AsArray()
                    .FirstOrDefault(each => (string?)each!["name"] == name));
                return button is not null && JsonNode.DeepEquals(before, button);
            });
            window.Click((int)button!["x"]!, (int)button["y"]!);
        }
    }
}
