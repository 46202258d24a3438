/*
 * Plays the hub in its map form, chosen with "--hub map": moving the camera, opening venues,
 * searching for a match and reaching the other screens. AtTheMap brings a new player past the
 * tutorial to the map, and GoBack returns there from another screen. Camera checks compare button
 * positions read through Button before and after a movement. Many short runs give an animation
 * time to end, or an unwanted effect time to show, before the next check.
 */
using System.Text.Json.Nodes;

namespace Vantorra.Journeys;

[Trait("Category", "Slow")]
public sealed class MapJourneys
{
    private const string Map = "WorldHub3D";

    [Fact]
    public void The_map_follows_a_drag_glides_back_and_zooms()
    {
        using Player player = AtTheMap();
        Assert.False(player.Sees("CheatMenuButton"));
        // The key that leads developers away from the map must do nothing for an ordinary player.
        player.Do("key L");
        player.Run(1);
        Assert.Equal(Map, player.Scene);
        // A snapshot that keeps its numbers, so it stays the measure while later calls read the
        // moved button.
        JsonNode home = Button(player, "Venue0");

        player.Drag(900, 300, 600, 300);
        player.Run(0.5);
        // Dragging 300 to the left must carry the venue left by roughly as much, and the range
        // leaves room for the camera's own movement.
        Assert.InRange((int)home["x"]! - (int)Button(player, "Venue0")["x"]!, 200, 400);
        player.Run(3);
        // After three seconds without input the view is back at exactly the position it started
        // from.
        Assert.Equal((int)home["x"]!, (int)Button(player, "Venue0")["x"]!);

        player.Do("wheel 4");
        player.Run(0.2);
        Assert.True((int)Button(player, "Venue0")["width"]! > 1.1 * (int)home["width"]!);

        // Undoes the zoom before the next tap.
        player.Do("wheel -4");
        player.Tap("Venue1");
        player.Run(2);
        Assert.False(player.Sees("VenueDetails"), "A locked venue must not open.");
    }

    [Fact]
    public void A_zoom_after_a_drag_keeps_the_view_until_the_camera_is_left_alone()
    {
        using Player player = AtTheMap();
        int home = (int)Button(player, "Venue0")["x"]!;
        player.Drag(900, 300, 600, 300);
        player.Run(1.5);
        player.Do("wheel 2");
        // By the next check three seconds have passed since the drag, long enough to glide home if
        // left alone. The view must still be moved, because the zoom halfway starts that wait
        // again.
        player.Run(1.5);
        Assert.InRange(home - (int)Button(player, "Venue0")["x"]!, 150, 500);
        // Takes back the zoom of 2, so the final position can be compared with the first one
        // exactly.
        player.Do("wheel -2");
        player.Run(1.5);
        Assert.InRange(home - (int)Button(player, "Venue0")["x"]!, 150, 500);
        player.Run(3);
        Assert.Equal(home, (int)Button(player, "Venue0")["x"]!);
    }

    [Fact]
    public void A_venue_opens_from_any_part_of_its_label()
    {
        using Player player = AtTheMap();
        JsonNode venue = Button(player, "Venue0");
        int x = (int)venue["x"]!;
        // The button's y is its centre, so half the height more gives the lower edge of the
        // building.
        int underBuilding = (int)venue["y"]! + ((int)venue["height"]! / 2);

        // The label hangs below the building: its name, then its trophy bar.
        foreach (int dx in (int[])[-95, 0, 95])
        {
            player.Do($"click {x + dx} {underBuilding + 55}");
            player.Wait("Entry Fee: 25");
            player.Do("key Escape");
            player.WaitUntilGone("Entry Fee: 25");
            player.Run(2);
        }
    }

    [Fact]
    public void A_venue_leads_through_matchmaking_to_a_match_and_back_even_after_a_look_at_a_profile()
    {
        using Player player = AtTheMap();
        player.Tap("Venue0");
        player.Wait("Entry Fee: 25");
        Assert.Contains("50", player.Texts);
        player.Tap("Play");
        player.Wait("Finding opponent");
        player.Tap("CancelSearch");
        // Cancelling the search leads back to the open venue and not to the map, so a further
        // Escape is needed to leave it.
        player.Wait("VenueDetails");
        player.Do("key Escape");
        player.Wait("Shop");
        player.Run(1);
        // The Escape that closed the venue must not also bring up the question about quitting.
        Assert.False(player.Sees("QuitDialog"));

        player.Tap("Venue0");
        player.Tap("VenuePlayer");
        player.WaitForScene("Profile");
        player.Tap("BackButton");
        player.WaitForScene(Map);
        // Play is tapped without choosing the venue again, so it must have stayed open through the
        // visit to the profile.
        player.Tap("Play");
        player.WaitForScene(FirstSteps.Table);
        player.Forfeit(Map);

        // After a match the venue is closed, unlike after a profile, and has to be tapped anew.
        Assert.False(player.Sees("VenuePopup"));
        player.Tap("Venue0");
        player.Tap("LeaveVenue");
        player.Wait("Shop");
    }

    [Fact]
    public void Every_destination_can_be_reached_and_left()
    {
        using Player player = AtTheMap();
        // These names are the buttons on the map. The check is just that the scene changes, as a
        // screen's scene need not bear its button's name.
        foreach (string screen in "Shop Cues Tournaments Events Wheel Friends Profile Settings AddChips".Split(' '))
        {
            player.Tap(screen);
            player.RunUntil(state => (string?)state["scene"] != Map);
            GoBack(player);
        }

        // These two open over the map, so they are closed by their own button instead of through
        // GoBack.
        foreach (string dialog in new[] { "Tasks", "Quest" })
        {
            player.Tap(dialog);
            player.Tap("CloseButton");
            player.Run(2);
        }
    }

    [Theory]
    [InlineData("Practice")]
    [InlineData("LuckyShot")]
    [InlineData("NineBall")]
    [InlineData("Tutorial")]
    public void A_game_for_one_can_be_started(string button)
    {
        using Player player = AtTheMap();
        player.Tap(button);
        player.WaitForScene(FirstSteps.Table);
    }

    /// <summary>
    /// The counterpart to the look at a profile: the venue outlasts that visit, but going on to
    /// another screen closes it, and it must open normally afterwards.
    /// </summary>
    [Fact]
    public void A_venue_is_left_when_the_player_goes_further_than_a_profile()
    {
        using Player player = AtTheMap();
        player.Tap("Venue0");
        player.Tap("VenuePlayer");
        player.WaitForScene("Profile");
        player.Tap("BackButton");
        player.WaitForScene(Map);
        player.Tap("AddChips");
        player.RunUntil(state => (string?)state["scene"] != Map);
        GoBack(player);

        Assert.False(player.Sees("VenuePopup"));
        player.Tap("Venue0");
        player.Wait("VenueDetails");
    }

    [Fact]
    public void A_search_that_the_server_has_forgotten_ends_and_can_be_started_again()
    {
        // With no house players, nobody takes up the search before the server is restarted.
        using var server = new StandaloneServer { HousePlayers = false };
        using var player = new Player(["--hub", "map", .. server.FastOptions]);
        player.AcceptTerms();
        long id = player.UserId;
        player.Quit();
        server.Stop();
        // Opens Venue3 and gives the account 9000 chips to play there.
        StoredAccount.Set(server.DataFolder, id, "'$.Chips', 9000, '$.HighestVenue', 3");
        server.Start();
        player.Start();
        player.WaitForScene(Map);

        // No bot plays for this venue's fee.
        player.Tap("Venue3");
        player.Tap("Play");
        player.Wait("FINDING OPPONENT...");
        server.Stop();
        server.Start();
        player.WaitUntilGone("VenueSearch", seconds: 200);
        player.Run(1);

        // The venue is still open after the lost search, so Play can be tapped again at once.
        player.Tap("Play");
        player.Tap("CancelSearch");
        player.Wait("VenueDetails");
    }

    [Fact]
    public void A_venue_whose_match_is_unknown_ignores_the_tap()
    {
        using var server = new MatchServer(firstVenueRow: 4711);
        using Player player = AtTheMap(server.Options);

        player.Tap("Venue0");
        player.Run(2);

        Assert.False(player.Sees("VenuePopup"));
    }

    [Fact]
    public void The_first_match_follows_the_tutorial_by_itself()
    {
        using var player = new Player("--hub", "map");
        player.AcceptTerms();
        player.PlayTutorial();
        player.Wait("ClaimCue");
        player.Run(3);
        player.Tap("ClaimCue");
        // From here nothing more is tapped: the unlock, the search and the table must follow one
        // another.
        player.Wait("CITY UNLOCKED");
        player.Wait("VenueSearch");
        player.Run(1.5);
        player.Shot("map-first-match");
        player.WaitForScene(FirstSteps.Table);
    }

    [Fact]
    public void Developer_tools_show_a_level_up_grant_chips_once_and_a_new_venue_is_celebrated_once_with_its_box()
    {
        using Player player = AtTheMap("--developer");

        // The developers' sample level-up shows the whole presentation, which then goes by itself.
        player.Tap("LevelUpButton");
        player.Wait("BRONZE TICKET");
        player.Run(1);
        player.Shot("map-level-up");
        Assert.Equal(["LEVEL UP", "5", "LEVEL", "10X"], player.Texts[..4]);
        player.WaitUntilGone("BRONZE TICKET");

        int before = Chips(player.State);
        player.Tap("CheatMenuButton");
        player.Tap("SliderCOINS");
        player.Tap("APPLY 500 COINS");
        player.RunUntil(state => Chips(state) != before);
        // The balance has changed once by now. These two seconds would reveal a second grant, and
        // 500 must be the whole difference.
        player.Run(2);
        Assert.Equal(before + 500, Chips(player.State));

        player.Tap("TrophiesTab");
        player.Run(0.5);
        JsonNode slider = Button(player, "LOCATION_1");
        // Pulls the slider 200 to the right from its centre, which raises the trophies far enough
        // for the unlock.
        player.Drag((int)slider["x"]!, (int)slider["y"]!, (int)slider["x"]! + 200, (int)slider["y"]!);
        player.Tap("CloseButton");
        player.Wait("CITY UNLOCKED");
        player.Shot("map-unlock");

        // The developers' key leads away before the box is granted, so the sequence must play again.
        player.Do("key L");
        player.RunUntil(state => (string?)state["scene"] != Map);
        GoBack(player);
        player.Wait("CITY UNLOCKED");
        player.Wait("VenueBoxIcon");
        player.Wait("OpenLootBoxUI");
        player.WaitUntilGone("OpenLootBoxUI");

        // Leaves the map and comes back once the box has been opened; now the unlock must not play
        // again.
        player.Tap("Settings");
        player.WaitForScene("settings");
        GoBack(player);
        Assert.False((bool)player.Try("wait UnlockTitles 10")["ok"]!);
        Assert.False(player.Sees("OpenLootBoxUI"));
    }

    [Fact]
    public void The_user_picker_logs_in_as_a_test_account()
    {
        using Player player = AtTheMap();
        // Restarts the same game with the picker, which stands before the login and can also show
        // a game over screen without a match.
        player.Restart("--hub", "map", "--developer", "--user-picker");
        player.Tap("Ada");
        player.Tap("Free coins");
        player.Tap("Quest file");
        player.Shot("user-picker");
        player.Tap("Game over");
        player.WaitForScene("gameover");
        player.Shot("user-picker-game-over");
        player.Tap("BackButton");
        player.Tap("InternalLogin");
        player.WaitForScene(Map);
        Assert.Equal(1001, (int)player.State["user"]!);

        // The developer's login must not lock the folder out of ordinary starts.
        player.Restart("--hub", "map");
        player.WaitForScene(Map);
    }

    /// <summary>
    /// Further options go after the choice of the map. The scene is passed on because the tutorial
    /// is to end here and not in the usual hub.
    /// </summary>
    private static Player AtTheMap(params string[] options)
    {
        var player = new Player(["--hub", "map", .. options]);
        player.SkipTutorial(Map);
        return player;
    }

    private static int Chips(JsonNode state) => (int)state["wallet"]!["chips"]!;

    /// <summary>
    /// Presses Escape up to three times, since some screens need more than one. It looks at the
    /// scene before each press, because Escape on the map itself would no longer mean going back.
    /// </summary>
    private static void GoBack(Player player)
    {
        for (int presses = 0; presses < 3 && player.Scene != Map; presses++)
        {
            player.Run(2);
            player.Do("key Escape");
            player.Run(2);
        }

        Assert.Equal(Map, player.Scene);
    }

    /// <summary>
    /// Asks the running game anew at each call, and throws if no button has the name.
    /// </summary>
    private static JsonNode Button(Player player, string name) =>
        player.Do("see")["buttons"]!.AsArray().First(button => (string?)button!["name"] == name)!;
}
