/*
 * Starts games that are new, refused, held up or without a server, and follows each boot through
 * the terms, the maintenance notice, the update screen or the reconnect overlay. Tests that need
 * the server to misbehave set up a StandaloneServer before the Player, because the game connects
 * with that server's FastOptions. AssertSamePlayer and SetPreference serve the account journeys as
 * well.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Vantorra.Server;

namespace Vantorra.Journeys;

[Trait("Category", "Slow")]
public class BootJourneys
{
    [Fact]
    public void A_newcomer_accepts_the_terms_once_and_returns_as_the_same_guest()
    {
        using var player = new Player();

        // Nothing loads while the terms wait, and the progress that they cover keeps no spinner turning.
        player.Wait("Accept");
        Assert.DoesNotContain(player.Texts, text => text.StartsWith("LOADING"));
        player.Tap("ReadTerms");
        player.Tap("Privacy");
        Assert.DoesNotContain(player.Texts, text => text.Contains("Fair play"));
        player.Tap("BackToSummary");
        // The back key must not count as agreement: the game answers with the request to accept,
        // and the terms stay.
        player.Do("key Escape");
        player.Wait("Accept the terms to start playing.");
        player.Shot("boot-terms");
        player.Tap("Accept");
        player.Run(0.25);
        // Looks a quarter of a second after the tap, while loading is under way: 7% and 42% match,
        // 0% and 100% do not.
        Assert.Contains(player.Texts, text => Regex.IsMatch(text, @"^LOADING \([1-9]\d?%\)$"));
        player.WaitForScene(FirstSteps.Table);
        JsonNode first = player.State;

        player.Restart();
        player.WaitForScene(FirstSteps.Hub);

        // Rules out that the wallets below are equal merely because both hold no chips.
        Assert.True((int)first["wallet"]!["chips"]! > 0);
        AssertSamePlayer(first, player.State);
    }

    [Fact]
    public void Closing_the_terms_brings_a_reminder_that_leads_back_to_them_or_on()
    {
        using var player = new Player();

        // Nothing loads while the terms wait, and the progress that they cover keeps no spinner turning.
        player.Wait("Accept");
        Assert.DoesNotContain(player.Texts, text => text.StartsWith("LOADING"));
        player.Tap("ReadTerms");
        player.Tap("CloseButton");
        // Negative leads back to the terms, so they can be closed a second time; Positive then
        // goes on into the game.
        player.Tap("Negative");
        player.Tap("CloseButton");
        player.Shot("boot-reminder");
        player.Tap("Positive");

        player.WaitForScene(FirstSteps.Table);
    }

    [Fact]
    public void Analytics_reach_the_journal_and_the_lounge_and_no_log_holds_the_token()
    {
        using var player = new Player();
        player.Quit();
        const string Token = "a-token-from-an-earlier-version";
        // Planted while the game is closed, so that the next start finds it as the guest's stored
        // token.
        SetPreference(player, "GuestAccessToken", Token);
        player.Start();
        player.AcceptTerms();
        player.Quit();

        string Read(string file) => File.ReadAllText(Path.Combine(player.DataFolder, file));
        Assert.Matches("Button_Select.*EULA_ACCEPT", Read("analytics/events.jsonl"));
        Assert.Matches("Button_Select.*EULA_ACCEPT", Read("server/analytics.jsonl"));
        // Searches every file under the data folder, preferences.json among them, so the token
        // must also be gone from where it was planted.
        Assert.DoesNotContain(
            Directory.GetFiles(player.DataFolder, "*", SearchOption.AllDirectories),
            file => File.ReadAllText(file).Contains(Token));
    }

    [Fact]
    public void Maintenance_holds_the_boot_until_it_is_over_and_the_next_is_announced()
    {
        using var server = new StandaloneServer();
        server.SetMaintenance(new MaintenanceNotice("We are changing the cloth.", TimeSpan.Zero));
        using var player = new Player(server.FastOptions);
        player.Wait("We are changing the cloth.");
        player.Shot("boot-maintenance");
        player.Tap("Retry");
        player.Wait("We are changing the cloth.");

        // Half an hour of room: 90.5 hours is 90h30m00s, so the banner's hours stay at 90 for the
        // first 30 minutes, and the pattern leaves minutes and seconds open.
        server.SetMaintenance(new MaintenanceNotice("Later", TimeSpan.FromHours(90.5)));
        player.Tap("Retry");
        player.AcceptTerms();
        player.Wait("MaintenanceBanner");
        player.Shot("boot-banner");

        Assert.Contains(player.Texts, text => Regex.IsMatch(text, @"In 90h\d\dm\d\ds"));
    }

    [Fact]
    public void A_refused_version_shows_the_update_screen_and_nothing_covers_it()
    {
        using var server = new StandaloneServer(minimumClientVersion: 9999);
        using var player = new Player(server.FastOptions);
        player.WaitForScene("update");
        // Stays on the update screen long enough for a late overlay to come up, then taps the
        // button that it would cover.
        player.Run(35);
        player.Shot("boot-update");
        player.Tap("UpdateButton");
    }

    [Fact]
    public void An_unreachable_server_shows_the_overlay_whose_button_lets_the_boot_go_on()
    {
        using var server = new StandaloneServer();
        // Created for its options and stopped before the game exists, so the first connection
        // already fails.
        server.Stop();
        using var player = new Player(server.FastOptions);
        player.Wait("ReconnectButton");
        player.Shot("boot-unreachable");

        server.Start();
        player.Tap("ReconnectButton");
        player.AcceptTerms();

        Assert.False(player.Sees("ReconnectButton"));
    }

    /// <summary>
    /// Compares the id and the wallet's whole JSON text, so a change in any of its fields fails,
    /// and so would another order of them.
    /// </summary>
    internal static void AssertSamePlayer(JsonNode before, JsonNode after)
    {
        Assert.Equal((long)before["user"]!, (long)after["user"]!);
        Assert.Equal(before["wallet"]!.ToJsonString(), after["wallet"]!.ToJsonString());
    }

    /// <summary>
    /// Changes one key and keeps the others, starting from an empty object if there is no file yet.
    /// The value is stored as a JSON string, so "true" is text and not a boolean. Call it while the
    /// game is closed.
    /// </summary>
    internal static void SetPreference(Player player, string key, string value)
    {
        string file = Path.Combine(player.DataFolder, "preferences.json");
        JsonNode preferences = File.Exists(file) ? JsonNode.Parse(File.ReadAllText(file))! : new JsonObject();
        preferences[key] = value;
        File.WriteAllText(file, preferences.ToJsonString());
    }
}
