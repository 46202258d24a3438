/*
 * Plays the hub when something is missing: chips, a search the server still knows, a known match,
 * or a line that answers. Most cases first bring an account or a server into that state and then
 * check that the player is not stuck. Accounts are edited between Quit and Start, with the ID read
 * beforehand while the game still runs.
 */
namespace Vantorra.Journeys;

/// <summary>The hub when chips, the connection or the account go.</summary>
[Trait("Category", "Slow")]
public sealed class HubMishapJourneys
{
    /// <summary>
    /// Pairs of a JSON path and its new value. With 10 chips the account cannot pay even the first
    /// venue's fee of 25, while the highest venue of 3 still lets it tap Venue3.
    /// </summary>
    private const string ShortOfChips = "'$.Chips', 10, '$.HighestVenue', 3";

    [Fact]
    public void A_player_who_cannot_pay_can_leave_the_search_and_fetch_free_chips()
    {
        using var player = new Player();
        player.SkipTutorial();
        long id = player.UserId;
        player.Quit();
        // Without a server of its own the game keeps its accounts in the "server" folder below its
        // data folder.
        StoredAccount.Set(Path.Combine(player.DataFolder, "server"), id, ShortOfChips);
        player.Start();
        player.WaitForScene(FirstSteps.Hub);
        player.Tap("Play");
        player.Wait("NotEnoughChips");
        // Thirty seconds in which a match could wrongly begin; the player must still be in the hub
        // afterwards.
        player.Run(30);
        Assert.Equal(FirstSteps.Hub, player.Scene);
        player.Shot("hub-no-chips");
        player.Do("key Escape");
        player.WaitUntilGone("Matchmaking");
        Assert.Equal(10, player.Chips);

        player.Tap("FreeBonus");
        // Waits for the balance to pass the 10 chips set above, and so for the bonus itself and
        // not just for its button.
        player.RunUntil(state => (int)state["wallet"]!["chips"]! > 10);
        player.Wait("BonusClock");
    }

    [Fact]
    public void A_search_that_the_server_has_forgotten_ends_and_can_be_started_again()
    {
        using var server = new StandaloneServer();
        using var player = new Player(server.FastOptions);
        player.AcceptTerms();
        long id = player.UserId;
        player.Quit();
        server.Stop();
        StoredAccount.Set(server.DataFolder, id, ShortOfChips);
        server.Start();
        player.Start();
        player.WaitForScene(FirstSteps.Hub);

        // Neither a bot nor the house ends the search of a player who cannot pay for this venue.
        player.Drag(900, 300, 600, 300);
        player.Tap("Venue3");
        player.Wait("FINDING OPPONENT...");
        // The restart makes the server forget the running search. Nobody tells the game, which has
        // to end the search by itself within the 200 seconds below.
        server.Stop();
        server.Start();
        player.WaitUntilGone("Matchmaking", seconds: 200);

        // A second search that opens and can be cancelled shows that the lost one left nothing
        // behind to block it.
        player.Tap("Venue3");
        player.Tap("CancelSearch");
        player.WaitUntilGone("Matchmaking");
    }

    [Fact]
    public void A_venue_whose_match_is_unknown_ignores_the_tap()
    {
        // Gives the first venue a row that the game does not know, and the same number must turn
        // up in its log.
        using var server = new MatchServer(firstVenueRow: 4711);
        using var player = new Player(server.Options);
        player.LeaveTutorial();

        player.Tap("Venue0");
        player.Run(2);

        Assert.False(player.Sees("Matchmaking"));
        Assert.Contains("unknown configuration 4711", player.LogText);
    }

    [Fact]
    public void An_unlock_that_the_player_walks_out_of_is_played_on_return()
    {
        using var player = new Player("--developer");
        player.SkipTutorial();
        player.Do("key 9");
        // Going to the settings and back interrupts the unlock, so the wait below is met on the
        // return.
        player.Tap("Settings");
        player.Tap("BackButton");

        player.Wait("NEW LOCATION UNLOCKED");
    }

    /// <summary>
    /// Runs the logout once over a working line and once over a stalled one, where the socket stays
    /// open but carries nothing more. Both must end at the offer to connect, so logging out must
    /// not hang on an answer.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_settings_link_the_social_account_and_log_out_again(bool socketStaysOpen)
    {
        using var game = new CabledGame();
        (_, Cable cable, Player player) = game;
        player.SkipTutorial();
        player.Tap("Settings");
        player.Tap("SocialAccount");
        player.Tap("SocialName");
        player.Do("type Robin");
        player.Tap("SocialSignInButton");
        player.RunUntil(state => (string?)state["name"] == "Robin");
        // The sign-in must outlast a restart, or the settings would have no LOGOUT to offer.
        player.Restart();
        player.Tap("Settings");
        player.Wait("LOGOUT");
        if (socketStaysOpen)
        {
            cable.Stall();
        }

        player.Tap("LOGOUT");

        player.Wait("ConnectOffer");
    }

    [Fact]
    public void A_hub_that_is_being_left_opens_no_dialog()
    {
        using var player = new Player("--speed", "40");
        player.SkipTutorial();
        player.Do("click Shop");
        // Clicks a second button while the hub is on its way to the shop. Try accepts a failure,
        // as the button may already be gone.
        player.Try("click Quest");
        player.Run(1);
        player.Do("home");
        Assert.False(player.Sees("PlayQuest"));
    }
}
