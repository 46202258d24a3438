/*
 * Plays whole games through changes of login: a server that restarts, a second device, a forced or
 * cancelled sign-in and a link to a social account. A test taps and waits its way through a
 * Player, sometimes against a StandaloneServer of its own that it stops and starts to break the
 * connection. Where progress must survive, the JSON of player.State is kept from before the change
 * and compared afterwards, often with AssertSamePlayer, which comes with SetPreference from
 * BootJourneys. Stored logins are written to preferences.json after Quit and before the next
 * Start, so that the new run reads them.
 */
using System.Text.Json.Nodes;
using static Vantorra.Journeys.BootJourneys;

namespace Vantorra.Journeys;

[Trait("Category", "Slow")]
public class AccountJourneys
{
    private const string PutOut = "Login from a Secondary Device";

    [Fact]
    public void After_the_server_restarts_the_overlay_brings_back_the_same_player()
    {
        using var server = new StandaloneServer();
        using var player = new Player(server.FastOptions);
        player.SkipTutorial();
        // Taken while the server still runs, as the id and wallet that the reconnected game must
        // show again.
        JsonNode before = player.State;

        server.Stop();
        // Tried once with the server still down: the attempt has to fail and bring the button
        // back, or there would be nothing to tap once the server is up.
        player.Tap("ReconnectButton");
        player.Wait("Reconnecting...");
        player.Shot("account-reconnecting");
        player.Wait("ReconnectButton");
        server.Start();
        player.Tap("ReconnectButton");
        player.WaitUntilGone("Reconnecting...");
        // Gives the overlay a second to come back, so that a login that fails again is seen by the
        // next check.
        player.Run(1);

        Assert.False(player.Sees("ReconnectButton"));
        AssertSamePlayer(before, player.State);
    }

    [Fact]
    public void A_new_login_ends_the_tutorial_and_the_next_game_starts_clean()
    {
        using var server = new StandaloneServer();
        using var player = new Player(server.FastOptions);
        player.AcceptTerms();
        player.Tap("START");

        // Cuts the connection in the middle of the tutorial. The new login must lead to the hub
        // and not back to the tutorial's table.
        server.Stop();
        server.Start();
        player.WaitForScene(FirstSteps.Hub);
        player.Tap("Practice");
        player.WaitForScene(FirstSteps.Table);

        // The balls are counted once the turn has come, on a table that is ready to play; a table
        // carried over from the tutorial could hold another number.
        Assert.True(player.WaitForTurn());
        Assert.Equal(16, player.Balls.Length);
        player.Shot("account-after-tutorial");
    }

    [Fact]
    public void The_developers_keys_and_login_need_the_developer_switch()
    {
        using var player = new Player();
        player.SkipTutorial();
        player.Do("key D");
        // Leaves time for the message to show, since its absence proves nothing right after the
        // key.
        player.Run(1);
        Assert.False(player.Sees(PutOut));

        player.Restart("--developer");
        player.WaitForScene(FirstSteps.Hub);
        player.Do("key D");
        player.Wait(PutOut);

        // A stored developer login gives way to the device's guest.
        long guest = (long)player.State["user"]!;
        player.Quit();
        // Replaces the whole file, unlike SetPreference, so the mark that the terms were accepted
        // is lost too and Accept has to be tapped again below.
        File.WriteAllText(Path.Combine(player.DataFolder, "preferences.json"), """{ "LoginType": 4 }""");
        player.Start("--speed", "12");
        player.Tap("Accept");
        player.RunUntil(state => (long)state["user"]! == guest);
    }

    [Fact]
    public void A_second_login_puts_the_first_out_until_it_asks_to_come_back()
    {
        using var server = new StandaloneServer();
        using Player first = DeviceOfOneGuest(server), second = DeviceOfOneGuest(server);
        first.Start();
        first.WaitForScene(FirstSteps.Hub);
        // Starts once the first game is in the hub, so it is clear which of the two logins is the
        // later one.
        second.Start();
        second.WaitForScene(FirstSteps.Hub);

        first.Wait(PutOut);
        // A long wait without a tap: if the first game logged in again by itself, it would lose
        // the message and the second game would get it, and both checks below would fail.
        first.Run(35);
        second.Run(1);
        first.Shot("account-put-out");
        Assert.True(first.Sees(PutOut));
        Assert.False(second.Sees(PutOut));

        first.Tap("ReconnectButton");
        first.Wait("Reconnecting...");
        first.WaitUntilGone("Reconnecting...");
        // Coming back is itself a new login of the same guest, so now the other game is put out.
        second.Wait(PutOut);
    }

    [Fact]
    public void A_forced_login_offers_its_buttons_again_after_a_cancel_and_then_logs_in()
    {
        using var player = new Player();
        player.AcceptTerms();
        JsonNode before = player.State;
        player.Quit();
        SetPreference(player, "forceLogin", "true");

        player.Start();
        player.WaitForScene("loginSelector");
        player.Shot("account-selector");
        player.Tap("SocialLogin");
        player.Tap("SocialSignInCancel");
        player.Tap("GuestLogin");
        player.WaitForScene(FirstSteps.Hub);

        AssertSamePlayer(before, player.State);
        // Fails on no such line as well as on two: the cancelled sign-in must not add a hub
        // request to that of the guest's login.
        Assert.Single(player.LogText.Split('\n'), line => line.Contains("SHOW_WORLD_HUB"));
    }

    [Fact]
    public void A_boot_whose_sign_in_is_cancelled_goes_on_from_the_login_selector()
    {
        using var player = new Player();
        player.Quit();
        // With this login stored, the boot opens the social sign-in by itself, which the next tap
        // cancels.
        File.WriteAllText(Path.Combine(player.DataFolder, "preferences.json"), """{ "LoginType": 1 }""");

        player.Start();
        player.Tap("SocialSignInCancel");
        player.Tap("GuestLogin");
        player.AcceptTerms();
    }

    [Fact]
    public void Linking_the_social_account_keeps_the_progress()
    {
        using var player = new Player();
        player.SkipTutorial();
        long user = (long)player.State["user"]!;
        int chips = player.Chips;

        player.Tap("ConnectOffer");
        player.Tap("ConnectAccount");
        // Cancels once first, to show that the offer can be opened again and still leads to a
        // link.
        player.Tap("SocialSignInCancel");
        player.Tap("ConnectOffer");
        player.Run(1);
        player.Shot("account-connect");
        player.Tap("ConnectAccount");
        player.Tap("SocialName");
        player.Do("type Robin");
        player.Shot("account-sign-in");
        player.Tap("SocialSignInButton");
        player.Tap("CollectButton");
        // Keeps the state in which the bonus has arrived: from 500 chips, say, it waits for
        // exactly 750. The restarted game is compared with this state, not with the one before the
        // link.
        JsonNode linked = player.RunUntil(state => (int)state["wallet"]!["chips"]! == chips + 250);
        player.Restart();
        player.WaitForScene(FirstSteps.Hub);

        Assert.Equal((user, "Robin"), ((long)linked["user"]!, (string?)linked["name"]));
        Assert.False(player.Sees("ConnectOffer"));
        AssertSamePlayer(linked, player.State);
    }

    [Fact]
    public void The_link_offer_opened_while_a_cancelled_link_logs_in_again_stays_open()
    {
        using var server = new StandaloneServer();
        using var player = new Player(server.FastOptions);
        player.SkipTutorial();
        player.Tap("ConnectOffer");
        player.Tap("ConnectAccount");
        // The count so far is the mark for the guest's new login: with one request in the log now,
        // the wait below ends when a second appears.
        int hubs = HubRequests(player);

        // A slow line: the guest's new login answers only after the player has opened the offer again.
        server.Stop();
        player.Tap("SocialSignInCancel");
        player.Tap("ConnectOffer");
        player.Run(1);
        server.Start();
        // The login has now been answered with the offer open, the moment at which a late answer
        // could close it.
        player.RunUntil(_ => HubRequests(player) > hubs);
        player.Run(1);
        Assert.True(player.Sees("ConnectAccount"));

        player.Do("key Escape");
        player.WaitUntilGone("ConnectAccount");
        Assert.True(player.Sees("ConnectOffer"));
    }

    [Fact]
    public void The_bonus_of_a_link_is_paid_once_when_the_game_is_killed_before_its_popup()
    {
        using var player = new Player();
        player.SkipTutorial();
        int chips = player.Chips;
        player.Tap("ConnectOffer");
        player.Tap("ConnectAccount");
        player.Tap("SocialName");
        player.Do("type Robin");
        player.Tap("SocialSignInButton");
        // Ends the game between the link and the tap on CollectButton. The chips must then arrive
        // without that tap, and one more restart must neither show the popup nor pay again: the
        // total stays at 250 more, not 500.
        player.KillOnceAPrizeIsOwed();
        player.RunUntil(state => (int)state["wallet"]!["chips"]! == chips + 250);
        player.Restart();
        player.WaitForScene(FirstSteps.Hub);
        Assert.False(player.Sees("CollectButton"));
        Assert.Equal(chips + 250, player.Chips);
    }

    /// <summary>
    /// Counts lines, not occurrences, so a line that held the text twice would count once.
    /// </summary>
    private static int HubRequests(Player player) =>
        player.LogText.Split('\n').Count(line => line.Contains("SHOW_WORLD_HUB", StringComparison.Ordinal));

    /// <summary>A closed game that is past its first start.</summary>
    private static Player DeviceOfOneGuest(StandaloneServer server)
    {
        // Started and closed once before its preferences are written. Both devices get the same
        // token, which makes them one guest to the server, and the two marks let them go straight
        // to the hub. The caller starts the game and disposes of it.
        var player = new Player(server.FastOptions);
        player.Quit();
        SetPreference(player, "GuestAccessToken", "one-guest-on-two-devices");
        SetPreference(player, "hasSeenEula", "true");
        SetPreference(player, "forcedTutorial", "true");
        return player;
    }
}
