/*
 * Presses the back key on the hub's screens and dialogs, on the map and at the table, and checks
 * what is left showing. The tables of ways drive the tests: a test loops over one of them within a
 * single game, so each round has to end where the next begins, on the hub or at the table.
 * PressBack waits for what opened last before it presses, while OpenAndPressAtOnce presses
 * straight after the last tap. Many checks are that something does not show, so a short run goes
 * before them to let a wrong dialog appear.
 */
namespace Vantorra.Journeys;

/// <summary>
/// The back key, pressed once, closes only what lies on top: a dialog before its screen, a screen before the hub.
/// </summary>
[Trait("Category", "Slow")]
public sealed class BackKeyJourneys
{
    /// <summary>What to press from the hub, and what shows then and after each press of the back key but the last.</summary>
    public sealed record Way(string[] Taps, params string[] Shown)
    {
        /// <summary>
        /// Names the way in the messages of failed checks, as in "Shop &gt; BoxBody"; a record's
        /// own text would show the array's type instead of the taps.
        /// </summary>
        public override string ToString() => string.Join(" > ", Taps);
    }

    /// <summary>
    /// A limit for taps and waits, not a delay: a wait ends as soon as what it waits for has come.
    /// </summary>
    private const double Patience = 180;
    private const string Map = "WorldHub3D";

    // With room to spare for a dialog's slide or fade both ways.
    private const double Opening = 1;
    /// <summary>
    /// Added to Opening wherever a press comes early: the dialog may finish sliding in before it
    /// slides out, so the checks wait 1 + 1 = 2 seconds.
    /// </summary>
    private const double Closing = 1;

    /// <summary>
    /// Shown runs from the top down, and its last entry belongs to what closes onto the hub. For
    /// Shop &gt; BoxBody, the first press must remove CloseOdds and leave OffersTab, and the second
    /// must lead to the hub. An entry in the wrong order fails as if one press had closed too much.
    /// </summary>
    private static readonly Way[] HubWays =
    [
        new(["Settings"], "MusicSwitch"),
        new(["Settings", "Terms"], "CloseButton", "MusicSwitch"),
        new(["Settings", "Share"], "SocialShareButton", "MusicSwitch"),
        new(["Shop"], "OffersTab"),
        new(["Shop", "BuyWithMoney"], "StoreBuy", "OffersTab"),
        new(["Shop", "BoxBody"], "CloseOdds", "OffersTab"),
        new(["Cues"], "LegendaryTab"),
        new(["Cues", "Preview"], "ClosePreview", "LegendaryTab"),
        new(["Events", "RulesButton"], "RulesTab", "PlayEvent"),
        new(["NineBall", "Rules"], "CloseRules", "PlayMinigame"),
        new(["LuckyShot"], "PlayMinigame"),
        new(["Friends", "InviteButton"], "ShareDoneButton", "FriendsTab"),
        new(["Friends", "NewsTab"], "FriendsTab"),
        new(["Wheel"], "AddLuckyCoins"),
        new(["Profile"], "Win ratio"),
        new(["Tasks"], "DAILY TASKS"),
        new(["Quest"], "PlayQuest"),
        new(["FreeBoxButton"], "CloseOdds"),
        new(["ConnectOffer"], "ConnectAccount"),
        new(["Practice"], "NoInterfaceExitButton"),
        new(["Play"], "CancelSearch"),
    ];

    /// <summary>Ways where a dialog on a screen opens late, or slides in, and the back key is pressed twice.</summary>
    private static readonly Way[] QuickWays =
    [
        new(["Friends", "InviteButton"], "ShareDoneButton"),
        new(["Shop", "BuyWithMoney"], "StoreBuy"),
        new(["Settings", "Share"], "SocialShareButton"),
    ];

    /// <summary>The table's overlays, by the button that opens each and a part of it.</summary>
    private static readonly (string Button, string Top)[] TableWays =
    [
        ("EnglishButton", "EnglishDialog"),
        ("ChangeCueButton", "CloseCuesButton"),
        ("ChatButton", "Phrase1"),
        ("RightAvatar", "CloseProfileButton"),
        ("ExitButton", "LeaveButton"),
    ];

    [SkippableFact]
    public void Each_press_on_the_hub_closes_one_dialog_or_screen_and_the_hub_asks_before_quitting()
    {
        using var player = new Player("--seed", "1");
        player.SkipTutorial();
        // None of the ways may cost chips, not even Play, whose search for an opponent is called
        // off.
        int chips = player.Chips;

        foreach (Way way in HubWays)
        {
            Array.ForEach(way.Taps, button => player.Tap(button, Patience));
            player.Wait(way.Shown[0], Patience);
            // Pairs each entry with the one beneath it: two entries give one pair, and a single
            // entry gives none, which leaves just the last press below.
            foreach ((string top, string beneath) in way.Shown.Zip(way.Shown.Skip(1)))
            {
                PressBack(player);
                player.WaitUntilGone(top, Patience);
                Assert.True(player.Sees(beneath), $"{way}: one press closed more than {top}.");
            }

            PressBack(player);
            player.WaitForScene(FirstSteps.Hub);
            // A dialog over the hub does not change the scene, so the wait for the hub can end at
            // once; that the dialog closed is seen here.
            player.WaitUntilGone(way.Shown[^1], Patience);
            player.Wait("Settings", Patience);
            // Time for the quit dialog to come up, had the press also reached the hub.
            player.Run(0.5);
            Assert.False(player.Sees("QuitDialog"), $"{way}: one press went past the hub.");
        }

        Assert.Equal(chips, player.Chips);
        // With nothing left to close, the first press asks whether to quit and the second takes
        // the question away, not the hub.
        PressBack(player);
        player.Wait("QuitDialog");
        PressBack(player);
        player.WaitUntilGone("QuitDialog");
        Assert.Equal(FirstSteps.Hub, player.Scene);
    }

    /// <summary>The way to a screen or dialog from the hub, and its own way back.</summary>
    private static readonly (string[] Taps, string Back)[] BackButtons =
    [
        (["Shop"], "BackButton"),
        (["Shop", "CuesTab"], "BackButton"),
        (["Shop", "BoxBody"], "CloseOdds"),
        (["Shop", "BuyWithMoney"], "StoreCancel"),
        (["Shop", "AddChips"], "BackButton"),
        (["AddChips"], "BackButton"),
        (["AddCash"], "BackButton"),
        (["Cues"], "BackButton"),
        (["Cues", "Preview"], "ClosePreview"),
        (["Tournaments"], "BackButton"),
        (["Events"], "BackButton"),
        (["Events", "RulesButton"], "CloseButton"),
        (["LuckyShot"], "CloseButton"),
        (["NineBall"], "CloseButton"),
        (["NineBall", "Rules"], "CloseRules"),
        (["Wheel"], "BackButton"),
        (["Friends"], "BackButton"),
        (["Friends", "NewsTab"], "BackButton"),
        (["Friends", "InviteButton"], "ShareDoneButton"),
        (["Profile"], "BackButton"),
        (["Settings"], "BackButton"),
        (["Settings", "Terms"], "CloseButton"),
        (["Settings", "Share"], "SocialShareButton"),
        (["Tasks"], "CloseButton"),
        (["Quest"], "CloseButton"),
        (["FreeBoxButton"], "CloseOdds"),
        (["ConnectOffer"], "CloseButton"),
        (["Practice"], "NoInterfaceExitButton"),
        (["Play"], "CancelSearch"),
    ];

    [SkippableFact]
    public void The_back_key_and_the_back_button_lead_to_the_same_place_from_every_screen()
    {
        using var player = new Player("--seed", "1");
        player.SkipTutorial();
        // Takes the ticket before the comparison: if it were offered on just the first of the two
        // visits to Tournaments, the lists of buttons would differ for a reason that has nothing
        // to do with the back key.
        player.Tap("Tournaments");
        player.Tap("CollectTicket");
        player.Tap("BackButton");
        player.WaitForScene(FirstSteps.Hub);

        foreach ((string[] taps, string back) in BackButtons)
        {
            // Walks the way twice, the key first and the button second, so places[0] is where the
            // key led and places[1] where the button did. The spread runs the lazy Select to its
            // end here, in that order.
            string[] places = [.. new[] { "key Escape", $"tap {back}" }.Select(press =>
            {
                foreach (string tap in taps)
                {
                    player.Tap(tap, Patience);
                    // Settles after every tap, so that both presses meet a finished screen and
                    // differ in nothing but the press.
                    Settle(player);
                }

                player.Do(press);
                string place = Settle(player);
                // Returns to the hub from wherever the press led, so that the second walk and the
                // next way start from the same place even if the press went wrong.
                player.Do("home");
                player.WaitForScene(FirstSteps.Hub);
                return place;
            })];
            string way = string.Join(" > ", taps);
            Assert.True(places[0] == places[1], $"{way}: the key led to {places[0]}, {back} to {places[1]}.");
        }
    }

    [SkippableFact]
    public void Two_quick_presses_leave_no_dialog_behind_on_the_hub()
    {
        using var player = new Player("--seed", "1");
        player.SkipTutorial();
        foreach (Way way in QuickWays)
        {
            OpenAndPressAtOnce(player, way);
            // Follows the first press with no time between them, while the dialog may still be
            // opening or closing.
            player.Do("key Escape");
            player.WaitForScene(FirstSteps.Hub);
            player.Wait("Settings", Patience);
            player.Run(1);
            Assert.False(player.Sees(way.Shown[0]), $"{way}: it was left behind on the hub.");
            // The second press may reach the hub and bring up its question, which this test
            // allows. It is closed here, or it would cover the buttons of the next way.
            if (player.Sees("QuitDialog"))
            {
                PressBack(player);
                player.WaitUntilGone("QuitDialog");
            }
        }
    }

    /// <summary>Dialogs that slide or fade in over the hub or a screen, by the way to each and what shows on it.</summary>
    private static readonly Way[] OpeningWays =
    [
        new(["Quest"], "PlayQuest"),
        new(["Tasks"], "DAILY TASKS"),
        new(["FreeBoxButton"], "CloseOdds"),
        new(["ConnectOffer"], "ConnectAccount"),
        new(["Shop", "BuyWithMoney"], "StoreBuy", "OffersTab"),
        new(["Shop", "BoxBody"], "CloseOdds", "OffersTab"),
        new(["Play"], "CancelSearch"),
    ];

    [SkippableTheory]
    [InlineData(FirstSteps.Hub)]
    [InlineData(Map)]
    public void A_press_while_a_dialog_still_opens_closes_it_and_nothing_beneath(string hub)
    {
        // The hub's name decides how the game is started and which scene each round must return
        // to.
        using var player = hub == Map ? new Player("--seed", "1", "--hub", "map") : new Player("--seed", "1");
        player.SkipTutorial(hub);

        // The map has the hub's dialogs, the quest's and the tasks', but not its buttons for the others.
        foreach (Way way in hub == Map ? OpeningWays[..2] : OpeningWays)
        {
            OpenAndPressAtOnce(player, way);
            // Long enough for the dialog to open fully and close again, so one that ignored the
            // press would still be showing.
            player.Run(Opening + Closing);
            Assert.False(player.Sees(way.Shown[0]), $"{way}: the press was lost.");
            // What must remain is the screen beneath, or the hub itself where the dialog lay
            // straight on it: OffersTab for Shop > BoxBody, Settings for Quest.
            Assert.True(player.Sees(way.Shown.Length > 1 ? way.Shown[1] : "Settings"), $"{way}: more than it closed.");
            Assert.False(player.Sees("QuitDialog"), $"{way}: the press also went to the hub.");
            // Just a way with a screen beneath needs another press; on the bare hub it would open
            // the quit dialog.
            if (way.Shown.Length > 1)
            {
                PressBack(player);
            }

            player.WaitForScene(hub);
            player.Wait("Settings", Patience);
        }
    }

    /// <summary>When the back key goes down after a challenger's profile is asked for: as the overlay fades in, and
    /// as the frame slides in.</summary>
    private static readonly double[] ProfileOpenings = [0, 0.5];

    [Fact]
    public void A_press_while_the_profile_dialog_still_opens_closes_it_and_not_the_social_screen()
    {
        using var server = new StandaloneServer();
        using Player ann = new(server.FastOptions), bob = new(server.FastOptions);
        server.StartAsFriends(ann, bob);
        ann.Tap("Friends");
        ann.Tap("FriendsTab");
        ann.Tap("ChallengeButton");
        ann.Tap("ChallengeHere");
        // Bob looks at his challenges once Ann is waiting, so that there is one whose profile he
        // can open.
        ann.Wait("Waiting for opponent...");
        bob.Tap("Friends");
        bob.Tap("ChallengesTab");

        // Both rounds use the same challenge, so AcceptButton must still be there after the first
        // for the second to begin.
        foreach (double delay in ProfileOpenings)
        {
            bob.Tap("ViewProfileButton");
            bob.Run(delay);
            bob.Do("key Escape");
            bob.Run(Opening + Closing);
            Assert.False(bob.Sees("ProfileDialog"), $"After {delay} s: the press was lost.");
            Assert.True(bob.Sees("AcceptButton"), $"After {delay} s: the press also went to the social screen.");
        }

        PressBack(bob);
        bob.WaitForScene(FirstSteps.Hub);
        // The scene is the hub by now, but a quit dialog may need a moment to show.
        bob.Run(Closing);
        Assert.False(bob.Sees("QuitDialog"), "One press went past the social screen.");
    }

    [SkippableFact]
    public void At_the_table_each_press_closes_one_overlay_and_leaving_is_asked_first()
    {
        using Player player = SeatedAtTheTable();

        foreach ((string button, string top) in TableWays)
        {
            // Waits for the turn again in each round, as the opponent may have come to play while
            // the last overlay was open.
            Assert.True(player.WaitForTurn());
            player.Tap(button, Patience);
            player.Wait(top, Patience);
            PressBack(player);
            player.WaitUntilGone(top, Patience);
            // The match must go on after the press. ExitButton's overlay is the leave dialog
            // itself, so for that entry the check below says that the back key closed it without
            // leaving.
            Assert.NotNull(player.Match);
            Assert.False(player.Sees("LeaveButton"), $"{button}: the press fell through to the leave dialog.");
        }

        LeaveTheTable(player);
    }

    [SkippableFact]
    public void At_the_table_a_press_while_an_overlay_still_opens_closes_it_and_nothing_beneath()
    {
        using Player player = SeatedAtTheTable();

        foreach ((string button, string top) in TableWays)
        {
            Assert.True(player.WaitForTurn());
            // Makes a way of a single tap out of the table's entry, so that the same helper serves
            // the hub and the table.
            OpenAndPressAtOnce(player, new([button], top));
            player.Run(Opening + Closing);
            Assert.False(player.Sees(top), $"{button}: the press was lost.");
            Assert.False(player.Sees("LeaveButton"), $"{button}: the press also went to the table.");
            Assert.NotNull(player.Match);
        }

        LeaveTheTable(player);
    }

    /// <summary>
    /// Hands over a running game that the caller disposes of. If a step fails on the way to the
    /// table, no caller has it yet, so it is disposed of here before the exception goes on.
    /// </summary>
    private static Player SeatedAtTheTable()
    {
        var player = new Player("--seed", "1");
        try
        {
            player.SkipTutorial();
            player.Tap("Play");
            player.Wait("Stake");
            player.WaitForScene(FirstSteps.Table);
            return player;
        }
        catch
        {
            player.Dispose();
            throw;
        }
    }

    private static void LeaveTheTable(Player player)
    {
        // With no overlay open, the back key brings up the leave dialog, whose button then leads
        // to the hub.
        PressBack(player);
        player.Tap("LeaveButton", Patience);
        player.WaitForScene(FirstSteps.Hub);
    }

    /// <summary>Waits for the screens to stop changing, and names what shows then: the scene and its buttons.</summary>
    private static string Settle(Player player)
    {
        // The first second lets a change of screens begin, since a state read straight after a tap
        // might not be switching yet; the last one lets dialogs finish sliding in.
        player.Run(1);
        player.RunUntil(state => !(bool)state["switching"]!, Patience);
        player.Run(1);
        // Drops repeated names and sorts the rest by ordinal value, so that two visits compare
        // equal whatever order the buttons are listed in: B, A, B becomes "A, B".
        IEnumerable<string> buttons = player.Do("see")["buttons"]!.AsArray().Select(button => (string)button!["name"]!);
        return $"{player.Scene}: {string.Join(", ", buttons.Distinct().Order(StringComparer.Ordinal))}";
    }

    // As a quick player would: before the last of them has slid or faded in.
    private static void OpenAndPressAtOnce(Player player, Way way)
    {
        Array.ForEach(way.Taps, button => player.Tap(button, Patience));
        player.Do("key Escape");
    }

    // Gives what opened last the time to slide or fade in, so that the press is read as leaving what shows.
    private static void PressBack(Player player)
    {
        // Without this pause the press could land while a dialog still opens, which is the case
        // that OpenAndPressAtOnce is for.
        player.Run(0.7);
        player.Do("key Escape");
    }
}
