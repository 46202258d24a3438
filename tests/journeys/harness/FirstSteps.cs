namespace Vantorra.Journeys;

/// <summary>The way from a cold start to the screen where a journey begins.</summary>
public static class FirstSteps
{
    public const string Table = "GameScene";
    public const string Hub = "LocationSelector";

    private const double FadeSeconds = 0.7;

    /// <summary>Waits until the scene is shown and takes input.</summary>
    public static void WaitForScene(this Player player, string scene)
    {
        player.RunUntil(state => (string?)state["scene"] == scene);
        player.Run(FadeSeconds);

        // In a window the fade waits for the screen's pictures, and no input is taken until it is over.
        player.RunUntil(state => !(bool)state["switching"]!);
    }

    /// <summary>A first start, up to the tutorial's table.</summary>
    public static void AcceptTerms(this Player player)
    {
        player.Tap("Accept");
        player.WaitForScene(Table);
    }

    /// <summary>
    /// Two first starts on one server, and two more that open the hub with each in the other's friend list. The
    /// second's account may be given more paths and values, as SQLite's json_set takes them.
    /// </summary>
    public static void StartAsFriends(this StandaloneServer server, Player first, Player second, string secondAlso = "")
    {
        Player[] both = [first, second];
        Parallel.ForEach(both, player => player.AcceptTerms());
        (long firstId, long secondId) = (first.UserId, second.UserId);
        Array.ForEach(both, player => player.Quit());
        server.Stop();
        StoredAccount.Set(server.DataFolder, firstId, $"'$.Friends', json_array({secondId})");
        StoredAccount.Set(server.DataFolder, secondId, $"'$.Friends', json_array({firstId}){secondAlso}");
        server.Start();
        Array.ForEach(both, player => player.Start());
        Array.ForEach(both, player => player.WaitForScene(Hub));
    }

    /// <summary>A first start and a second, which opens the hub: the tutorial is offered only once.</summary>
    public static void SkipTutorial(this Player player, string hub = Hub)
    {
        player.AcceptTerms();
        player.Restart();
        player.WaitForScene(hub);
    }

    /// <summary>From the hub in English to the hub in Russian.</summary>
    public static void ChooseRussian(this Player player)
    {
        const int StepsFromEnglish = 4;
        player.Tap("Settings");
        for (int step = 0; step < StepsFromEnglish; step++)
        {
            player.Tap("LanguagePickerNext");
        }

        player.Do("key Escape");
        player.WaitForScene(Hub);
    }
}
