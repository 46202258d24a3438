/*
 * Drives the whole game from outside, by taps, keys and waits for named things on screen, and
 * checks what a player would see and what is left in files and on servers. The tests get their
 * game from NewPlayer, which a subclass overrides to run the same journeys in a real window; that
 * override can skip, hence the skippable facts. Steps are ordered by the waits between them: a tap
 * is followed by a wait for its effect before state is read. Tests with two players share one
 * StandaloneServer, so what one player does shows up at the other.
 */
namespace Vantorra.Journeys;

/// <summary>The hub, matchmaking and the settings, as every player meets them.</summary>
[Trait("Category", "Slow")]
public class HubJourneys
{
    private const int FirstVenueTable = 10;
    private const string Searching = "FINDING OPPONENT...";
    private const string Unlocked = "NEW LOCATION UNLOCKED";

    /// <summary>
    /// The longest path of a new account, ending in a restart that shows what was stored. After it
    /// the cue must not be offered again, and the match must have left its events in the three
    /// analytics files.
    /// </summary>
    [SkippableFact]
    public void A_new_player_goes_from_the_terms_through_the_first_match_to_the_hub()
    {
        using var player = NewPlayer("--seed", "1", "--speed", "30");
        player.AcceptTerms();
        player.PlayTutorial();
        player.Wait("ClaimCue");
        player.Run(1.5);
        player.Shot("hub-cue");
        player.Tap("ClaimCue");
        player.Wait("Matchmaking");
        player.WaitForScene(FirstSteps.Table);
        player.PlayMatch();
        LeaveGameOver(player);
        player.Shot("hub-after-first-match");
        // Read before the restart and compared with >= after it: the balance may grow in between
        // but must not shrink.
        int chips = player.Chips;

        player.Restart();
        player.WaitForScene(FirstSteps.Hub);

        Assert.False(player.Sees("ClaimCue"));
        Assert.True(player.Chips >= chips);
        AssertRecorded("analytics/events.jsonl", "05_Ok", "Match_Start.*AI_Opponent\":\"Yes", "Match_End.*game_result");
        AssertRecorded("server/analytics.jsonl", "05_Ok", "Match_Start", "Match_End");
        AssertRecorded("analytics/sdk.jsonl", "03_Start", "08_Match_Start", "Match_End.*Bot;", "09_Match_END");

        // Joins the patterns with a part that also spans line breaks, so the events must occur in
        // the given order with anything between them. Inside one pattern the dot stops at the end
        // of a line: "Match_Start.*AI_Opponent" needs both on the same line.
        void AssertRecorded(string file, params string[] eventsInOrder) => Assert.Matches(
            string.Join(@"[\s\S]*", eventsInOrder), File.ReadAllText(Path.Combine(player.DataFolder, file)));
    }

    [SkippableFact]
    public void Only_an_open_venue_starts_a_search_and_only_a_match_costs_the_fee()
    {
        using var player = NewPlayer();
        player.SkipTutorial();
        int chips = player.Chips;

        // The key plays an unlock for developers only.
        player.Do("key 2");
        // Drags 120 to the left before the tap on Venue1, and 80 back to the right further down
        // before the tap on Venue0.
        player.Drag(700, 300, 580, 300);
        player.Tap("Venue1");
        // Leaves time for a search to appear, since the check for its absence would pass too early
        // right after the tap.
        player.Run(2);
        Assert.False(player.Sees("Matchmaking"));

        player.Drag(580, 300, 660, 300);
        player.Tap("Venue0");
        player.Wait(Searching);
        player.Tap("CancelSearch");
        player.WaitUntilGone("Matchmaking");
        // A search that was cancelled must cost nothing, so the balance is compared before the
        // second search starts.
        Assert.Equal(chips, player.Chips);

        player.Tap("Play");
        player.Wait("Stake");
        player.Run(0.7);
        player.Shot("hub-pot");
        // Once the stake is on show the back key is refused with a notice, and the match goes on
        // to the table all the same.
        player.Do("key Escape");
        player.Wait("CannotGoBack");
        player.WaitForScene(FirstSteps.Table);
        // The fee of 25 comes off once for the match that began. A balance of 500, say, must read
        // 475 here, although two searches were started.
        Assert.Equal(chips - 25, player.Chips);
        Assert.Equal(FirstVenueTable, (int)player.State["tableSkin"]!);
    }

    [SkippableFact]
    public void Two_players_who_pick_the_same_venue_meet()
    {
        using var server = new StandaloneServer();
        using Player first = NewPlayer(server.FastOptions), second = new(server.FastOptions);
        Player[] both = [first, second];
        // Both games go through the terms on their own first, and are then restarted against the
        // shared server.
        Parallel.ForEach(both, player =>
        {
            player.AcceptTerms();
            player.Restart("--server", server.Url);
            player.WaitForScene(FirstSteps.Hub);
        });

        Array.ForEach(both, player => player.Tap("Play"));
        Array.ForEach(both, player => player.WaitForScene(FirstSteps.Table));

        // Each waits for the other's name, which a bot as opponent would not satisfy.
        first.Wait((string)second.State["name"]!);
        second.Wait((string)first.State["name"]!);
    }

    /// <summary>
    /// Puts an account just below a threshold by editing its stored trophies, then lets it win
    /// because the opponent quits. The unlock and its box must come once, both in this session and
    /// after a restart.
    /// </summary>
    [SkippableFact]
    public void Crossing_a_trophy_threshold_plays_the_unlock_and_grants_its_box_once()
    {
        using var server = new StandaloneServer();
        using Player winner = NewPlayer(server.FastOptions), quitter = new(server.FastOptions);
        Player[] both = [winner, quitter];
        Parallel.ForEach(both, player => player.AcceptTerms());
        // Asked for while the game still runs, because the account is edited after it has quit.
        long id = winner.UserId;
        Array.ForEach(both, player => player.Quit());
        // The account is changed while both games and the server are down, so that the restarted
        // server starts from the new count.
        server.Stop();
        StoredAccount.Set(server.DataFolder, id, "'$.Trophies[0]', 38");
        server.Start();
        Array.ForEach(both, player => player.Start("--server", server.Url, "--speed", "2"));
        Array.ForEach(both, player => player.WaitForScene(FirstSteps.Hub));
        Array.ForEach(both, player => player.Tap("Play"));
        Array.ForEach(both, player => player.WaitForScene(FirstSteps.Table));
        Array.ForEach(both, player => player.Run(3));

        // Leaving during the match hands the win to the other player, whose trophies then rise
        // from 38 past the threshold.
        quitter.Quit();
        LeaveGameOver(winner);
        winner.Wait(Unlocked);
        winner.Run(0.6);
        winner.Shot("hub-unlock");
        winner.Wait("Venue Box");
        winner.WaitUntilGone("OpenLootBoxUI");
        winner.WaitUntilGone(Unlocked);
        // Try reports a wait that ran out instead of failing the test, so a false "ok" after 2
        // seconds shows that no second box opened.
        Assert.False((bool)winner.Try("wait OpenLootBoxUI 2")["ok"]!);
        winner.Restart(server.FastOptions);
        winner.WaitForScene(FirstSteps.Hub);

        Assert.False((bool)winner.Try($"wait \"{Unlocked}\" 5")["ok"]!);
        Assert.False(winner.Sees("OpenLootBoxUI"));
    }

    [SkippableFact]
    public void Settings_survive_a_restart_and_the_back_key_asks_before_quitting()
    {
        using var player = NewPlayer();
        player.SkipTutorial();
        player.Tap("Settings");
        player.Tap("MusicSwitch");
        player.Tap("SoundSwitch");
        player.Wait("Privacy");
        string version = Assert.Single(player.Texts, text => text.StartsWith("VERSION", StringComparison.Ordinal));
        // The device ID must begin with four asterisks, so an ID shown without its mask fails
        // here.
        Assert.Matches(@"^VERSION \d+\.\d+\.\d+ \((Linux|Windows|macOS)\) DeviceID: \*{4}\S* AdvertiserID: ", version);
        Assert.True(player.Sees("FPS TOGGLER"));
        player.Tap("Privacy");
        // Escape closes the privacy page and leaves the settings open, since the language picker
        // is tapped next.
        player.Do("key Escape");
        player.Tap("LanguagePickerNext");
        player.Wait("Ajustes");
        string versión = Assert.Single(player.Texts, text => text.StartsWith("VERSIÓN", StringComparison.Ordinal));
        Assert.Matches(@"^VERSIÓN \d+\.\d+\.\d+ \(\w+\) ID del dispositivo: \*{4}\S* ID de publicidad: ", versión);
        player.Do("key Escape");
        player.WaitForScene(FirstSteps.Hub);
        // The back key in the settings leads to the hub and must not also count as a wish to quit.
        // The dialog is expected further down, when the key is pressed on the hub itself.
        Assert.False(player.Sees("QuitDialog"));

        player.Restart();
        player.WaitForScene(FirstSteps.Hub);
        // The hub's own text is in Spanish after the restart, so the language was stored and is
        // applied beyond the settings screen.
        player.Wait("Torneos");
        player.Tap("Settings");
        player.Wait("Español");
        Assert.True(player.Sees("MusicOff") && player.Sees("SoundOff"));
        player.Tap("BackButton");
        player.WaitForScene(FirstSteps.Hub);
        player.Do("key Escape");
        player.Run(0.5);
        player.Shot("hub-quit");
        player.Tap("StayInGame");
        player.WaitUntilGone("QuitDialog");
    }

    /// <summary>
    /// The one place where a subclass changes how the game is run. Tests with two players create
    /// the second one directly, so just the first goes through here.
    /// </summary>
    protected virtual Player NewPlayer(params string[] options) => new(options);

    private static void LeaveGameOver(Player player)
    {
        player.Tap("GameOverBackButton");
        player.WaitForScene(FirstSteps.Hub);
    }
}
