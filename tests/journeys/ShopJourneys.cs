/*
 * Buys cues, chips, cash, bundles, boxes and tickets through a driven game and checks the wallet
 * afterwards, also when the line breaks, the game is killed or the server refuses. Tests reach the
 * shop with OpenShop or TapAll, where a price caption often serves as the button to tap.
 * ExpectWallet then waits for the exact chips and cash. ExpectAfterRestart goes further: it quits,
 * reads the account from the server's files, starts again and checks that nothing left over
 * changes the wallet. Tests that meddle with the server or its content run their own
 * StandaloneServer or CabledGame.
 */
using System.Text.Json.Nodes;

namespace Vantorra.Journeys;

/// <summary>Buying, from the hub to the wallet. A new player has 1,000 chips and 10 cash.</summary>
[Trait("Category", "Slow")]
public sealed class ShopJourneys
{
    /// <summary>
    /// The caption of the cue's buy button as well as its price in chips. It goes away once the cue
    /// is owned, so seeing it tells whether the purchase was made.
    /// </summary>
    private const string BranchPrice = "300";
    private const string PromotedPrice = "$4.99";

    [Fact]
    public void A_bought_cue_is_equipped_played_with_and_kept()
    {
        using var player = new Player();
        player.AcceptTerms();
        // The first table comes before any purchase, so this is the power of the cue that a player
        // starts with.
        float firstCuesPower = player.WaitForTable(_ => true).FullPower;
        player.Restart();
        player.Tap("Cues");
        player.Tap(BranchPrice);
        player.Tap("Equip");
        // 1,000 chips less the price of 300.
        ExpectWallet(player, 700, 10);

        player.Restart();
        player.Tap("Cues");
        player.WaitForScene("CueShop");
        player.Run(1);
        ExpectWallet(player, 700, 10);
        Assert.Equal(2, player.Texts.Count(text => text == "Branch"));
        // No price is left to tap, so the cue is still owned after the restart.
        Assert.False(player.Sees(BranchPrice));

        player.LeaveShop();
        player.Tap("Play");
        float hardest = HardestStroke(player);
        Assert.True(hardest > firstCuesPower);
        // The full pull reaches the match's limit and no more, so the new cue's power is what the
        // table plays with.
        Assert.Equal(player.Match!.FullPower, hardest, tolerance: 0.001f);
    }

    /// <summary>
    /// Skippable, because the limit can only be set on Linux and where the prlimit tool is at hand.
    /// </summary>
    [SkippableFact]
    public void A_purchase_that_would_grow_a_file_past_the_systems_limit_fails_and_the_game_and_its_log_go_on()
    {
        using var player = new Player();
        player.SkipTutorial();
        player.Tap("Cues");
        player.WaitForScene("CueShop");
        player.Run(1);
        // Neither the database's journal nor the log may grow.
        long least = Math.Min(
            new FileInfo(Path.Combine(player.DataFolder, "server", "server.db-wal")).Length,
            new FileInfo(Path.Combine(player.DataFolder, "game.log")).Length);
        // With the smaller of the two lengths as the limit, both files have already reached it,
        // and the next write that would lengthen either one fails.
        Skip.IfNot(OperatingSystem.IsLinux() && LimitFileSize(player, $"{least}"), "Needs a limit on a file's size.");

        player.Tap(BranchPrice);
        player.Run(3);
        // The cue was not stored, so it must not be charged for either.
        ExpectWallet(player, 1000, 10);
        Assert.True(LimitFileSize(player, "unlimited"));
        // The log is tried again after a while of the wall clock's.
        Thread.Sleep(TimeSpan.FromSeconds(3));
        player.Run(1);
        ExpectAfterRestart(player, 1000, 10);
        // The restart has moved the log of the first run to this name. The line can only be there
        // if logging went on after the limit was lifted.
        Assert.Contains("lines of the log were lost", File.ReadAllText(Path.Combine(player.DataFolder, "game.previous.log")));
    }

    [Fact]
    public void Chips_bought_in_the_shop_buy_a_box_on_the_same_visit()
    {
        using var player = new Player();
        player.SkipTutorial();
        // Leaves 700 chips, which is too few for the box of 1,000.
        TapAll(player, "Cues", BranchPrice, "BackButton");
        player.WaitForScene(FirstSteps.Hub);
        player.Tap("Shop");
        player.WaitForScene("test");
        player.Run(1.5);
        ExpectWallet(player, 700, 10);
        // Try reports the refused click in its answer, where Tap would be expected to succeed.
        Assert.False((bool)player.Try("click BuyWithChips")["ok"]!, "A box of 1,000 chips took a click at 700.");

        TapAll(player, "ChipsTab", "10");
        // 10 cash buys 1,500 chips, and 700 + 1,500 = 2,200. The box then takes 1,000 of them,
        // without the shop being left in between.
        ExpectWallet(player, 2200, 0);
        TapAll(player, "OffersTab", "BuyWithChips", "BuyBox");
        ExpectWallet(player, 1200, 0);
        player.Wait("Tap to speed up");
    }

    [Fact]
    public void A_new_login_that_brings_back_the_hub_closes_a_boxs_odds_opened_in_the_shop()
    {
        using var server = new StandaloneServer();
        using var player = new Player(server.FastOptions);
        OpenShop(player, "OffersTab");
        player.Tap("BuyWithChips");
        player.Wait("CloseOdds");

        // The server that starts again does not know the session, so the game has to log in anew,
        // which brings back the hub while the odds are still open.
        server.Stop();
        server.Start();
        player.WaitForScene(FirstSteps.Hub);
        player.Run(1);

        Assert.False(player.Sees("CloseOdds"), "The odds of a shop box stayed open on the hub.");
        player.Shot("shop-odds-after-login");
    }

    [Fact]
    public void Too_little_cash_leads_through_the_test_store_to_the_chip_pack()
    {
        using var player = new Player();
        OpenShop(player, "ChipsTab");
        // The pack costs 30 cash and the player has 10. The offer is declined once, then accepted
        // and cancelled in the store; neither way may change the wallet.
        TapAll(player, "30", "NoButton", "30", "YesButton", "StoreCancel");
        player.Run(2);
        ExpectWallet(player, 1000, 10);

        player.Tap("30");
        player.Wait("FOR JUST $1.99");
        player.Tap("YesButton");
        player.Wait("StoreBuy");
        player.Shot("shop-test-store");
        player.Tap("StoreBuy");
        // The offered pack holds 25 cash, so 10 becomes 35. The chips are not bought along with
        // it: the second tap on 30 does that, and leaves 5 cash and 6,000 chips.
        ExpectWallet(player, 1000, 35);
        player.Tap("30");
        ExpectWallet(player, 6000, 5);
        ExpectAfterRestart(player, 6000, 5);
    }

    [Fact]
    public void A_video_pays_only_when_it_is_watched_and_a_bought_bundle_stays_gone()
    {
        using var player = new Player();
        OpenShop(player, "ChipsTab");
        // Closed before its end, so it earns nothing.
        TapAll(player, "WatchAd", "CloseButton");
        player.Do("ads fail");
        player.Tap("WatchAd");
        player.Run(1);
        // With no video to be had, the tap must not open the ad break.
        Assert.False(player.Sees("Ad break"));

        // Neither video of the chip pack may ride on the cash pack's.
        player.Do("ads work");
        TapAll(player, "CashTab");
        player.Run(1);
        player.Tap("WatchAd");
        // Exactly 2 cash for the one video watched to the end, and no chips for the two that were
        // not.
        ExpectWallet(player, 1000, 12);

        TapAll(player, "OffersTab", "$2.99", "StoreBuy");
        // The bundle adds 5,000 chips and 30 cash.
        ExpectWallet(player, 6000, 42);
        player.WaitUntilGone("Starter Pack");
        TapAll(player, "BackButton", "Cues", "HobbyistTab", "Equip");

        ExpectAfterRestart(player, 6000, 42);
        player.Tap("Shop");
        player.Wait("Pro Pack");
        // Pro Pack is waited for first, so that the offers are on show when the bought one is
        // found missing.
        Assert.False(player.Sees("Starter Pack"));
    }

    [Fact]
    public void A_promotion_gives_what_it_shows_until_it_ends()
    {
        using var player = new Player();
        OpenShop(player, "CashTab");
        // The pack of 70 holds half as much again while the promotion lasts: 70 x 1.5 = 105.
        Assert.Superset(new HashSet<string> { "BONUS", "50%", "105" }, player.Texts.ToHashSet());
        Assert.Contains(player.Texts, IsCountdown);
        TapAll(player, PromotedPrice, "StoreBuy");
        ExpectWallet(player, 1000, 115);

        // A whole day on, the day's promotion is over whatever time the test began.
        player.Do($"skip {TimeSpan.FromDays(1).TotalSeconds}");
        player.Run(3);
        Assert.Contains("70", player.Texts);
        Assert.False(player.Sees("BONUS"));
        TapAll(player, PromotedPrice, "StoreBuy");
        // Only the plain 70 this time: 115 + 70 = 185.
        ExpectWallet(player, 1000, 185);
        QuitAndExpectStored(player, 1000, 185);
    }

    [Fact]
    public void An_offer_open_as_its_packs_bonus_ends_turns_to_the_cheapest_pack_that_still_covers_the_price()
    {
        using var player = new Player();
        OpenShop(player, "ChipsTab");

        // 10 cash and a pack of 70 with half as much again cover the 100 of these chips; without the bonus, only 150 do.
        player.Tap("100");
        player.Wait("FOR JUST $4.99");
        Assert.Contains("105", player.Texts);
        player.Shot("shop-offer-with-bonus");

        // The day's bonus ends at midnight.
        DateTimeOffset start = StartTime.Value;
        // The seconds left until the next midnight in UTC, rounded up so that the skip never stops
        // just short of it. A start at 22:30:00.5 leaves 5,399.5 seconds and skips 5,400.
        player.Do($"skip {Math.Ceiling((start.UtcDateTime.Date.AddDays(1) - start.UtcDateTime).TotalSeconds)}");
        player.Wait("FOR JUST $9.99");
        Assert.Contains("150", player.Texts);
        Assert.DoesNotContain("105", player.Texts);
        player.Shot("shop-offer-after-bonus");
        TapAll(player, "YesButton", "StoreBuy");
        // 10 + 150 = 160. The chips stay at 1,000, as the offer only brings the cash to buy them
        // with.
        ExpectWallet(player, 1000, 160);
    }

    [Fact]
    public void A_discount_charges_what_it_shows_until_it_ends()
    {
        using var content = new TemporaryFolder();
        CopyContent(content.Path);
        string offersFile = Path.Combine(content.Path, "data", "offers.json");
        JsonNode offers = JsonNode.Parse(File.ReadAllText(offersFile))!;
        // Replaces the whole list, so this sale is the only offer left. A price factor of 0.8
        // turns the ticket's 2,000 chips into 1,600.
        offers["offers"] = JsonNode.Parse("""
            [{ "id": "sale", "product": "com.quorzen.vantorra_ticket_bronze_1", "countFactor": 1, "priceFactor": 0.8 }]
            """);
        File.WriteAllText(offersFile, offers.ToJsonString());
        using var server = new StandaloneServer { ContentFolder = content.Path };
        // Started again so that the server reads the changed offers. The game is given the same
        // folder below, so that both know the same price.
        server.Stop();
        server.Start();
        using var player = new Player([.. server.FastOptions, "--content", content.Path]);
        OpenShop(player, "ChipsTab");
        player.Tap("10");
        // Buys 1,500 chips first, because the 1,000 of a new player do not cover the ticket.
        ExpectWallet(player, 2500, 0);

        TapAll(player, "TicketsTab");
        player.Wait("1,600");
        Assert.Superset(new HashSet<string> { "SAVE", "25%" }, player.Texts.ToHashSet());
        Assert.Contains(player.Texts, IsCountdown);
        player.Shot("shop-discount");
        player.Tap("1,600");
        ExpectWallet(player, 900, 0);

        player.Do($"skip {TimeSpan.FromDays(1).TotalSeconds}");
        player.Wait("2,000");
        Assert.DoesNotContain(player.Texts, IsCountdown);
        // The stored account is read once the server has stopped, and the user's number comes from
        // the game, which still runs.
        server.Stop();
        ExpectStored(server.DataFolder, (long)player.State["user"]!, 900, 0);
    }

    [Fact]
    public void A_payment_that_a_kill_cut_short_is_paid_out_once_at_the_next_start()
    {
        using var player = new Player();
        OpenShop(player, "CashTab");
        TapAll(player, "$1.99", "StoreBuy");
        // The wallet is still as it was, so this holds at once and the kill lands between the
        // payment and its credit.
        ExpectWallet(player, 1000, 10);
        player.Kill();

        player.Start();
        // The 25 cash of the pack arrive without another purchase. The second restart below must
        // not add them again.
        ExpectWallet(player, 1000, 35);
        player.Run(1);
        ExpectAfterRestart(player, 1000, 35);
    }

    /// <summary>
    /// A line that comes back goes on with the session, whose answer then comes; a server that started again knows
    /// nothing of it, and the purchase is asked for again after the new login.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_cue_bought_as_the_line_breaks_is_owned_and_paid_once(bool isServerRestarted)
    {
        using var game = new CabledGame();
        Player player = game.Player;
        player.SkipTutorial();
        player.Tap("Cues");
        player.Wait(BranchPrice);
        game.TapAsTheLineBreaks(BranchPrice, isServerRestarted);
        ExpectWallet(player, 700, 10);
        // Gives the answer, or the repeated request after a new login, time to settle before the
        // shop is searched for leftovers.
        player.Run(2);
        Assert.False(player.Sees("ShopSpinner"), "The purchase still waits.");
        Assert.False(player.Sees("Purchase failed"), "A purchase that the server made was said to have failed.");

        player.Restart();
        player.Tap("Cues");
        player.WaitForScene("CueShop");
        player.Run(1);
        Assert.False(player.Sees(BranchPrice));
        // 400 chips would mean that the cue was charged twice.
        ExpectWallet(player, 700, 10);
    }

    [Fact]
    public void A_payment_that_was_credited_just_before_a_kill_is_not_paid_out_again()
    {
        using var game = new CabledGame();
        (_, Cable cable, Player player) = game;
        OpenShop(player, "CashTab");
        player.Tap("$1.99");
        // From here the server still hears the game, but its answers get lost. The purchase is
        // credited without the game learning of it.
        cable.LoseAnswers();
        player.Tap("StoreBuy");

        // The payment waits for its answer however long it takes, and is never said to have failed.
        player.Run(40);
        Assert.True(player.Sees("ShopSpinner"), "The payment no longer waits for its answer.");
        Assert.False(player.Sees("Purchase failed"), "A payment that the server credited was said to have failed.");
        player.Kill();

        // The line must work again before the game starts, or it could not log in and ask about
        // the payment.
        cable.PlugIn();
        player.Start();
        player.WaitForScene(FirstSteps.Hub);
        // Time for the unfinished payment to be asked for again. Credited twice, it would bring
        // the cash to 60 instead of 35.
        player.Run(8);
        ExpectWallet(player, 1000, 35);
    }

    [Fact]
    public void A_refused_cue_is_neither_owned_nor_charged()
    {
        using var server = new StandaloneServer();
        using var player = new Player(server.FastOptions);
        player.SkipTutorial();

        // The game reads the catalogue once, so after this it asks for the cue at its old price.
        using var content = new TemporaryFolder();
        CopyContent(content.Path);
        string products = Path.Combine(content.Path, "data", "products.json");
        // One chip more is enough for the server to refuse, as the game goes on asking for the cue
        // at 300.
        File.WriteAllText(products, File.ReadAllText(products).Replace("\"softPrice\": 300,", "\"softPrice\": 301,"));
        server.Stop();
        server.ContentFolder = content.Path;
        server.Start();
        // Lets the game find the server again, so that the purchase fails for its price and not
        // for want of a line.
        player.Run(30);

        TapAll(player, "Cues", BranchPrice);
        player.Wait("Purchase failed");
        player.Shot("shop-refused");
        player.Tap("FailedClose");
        // The price is still on offer and there is nothing to equip, so the shop shows the cue as
        // not owned.
        Assert.Contains(BranchPrice, player.Texts);
        Assert.DoesNotContain("EQUIP", player.Texts);
        ExpectWallet(player, 1000, 10);
        server.Stop();
        ExpectStored(server.DataFolder, (long)player.State["user"]!, 1000, 10);
    }

    /// <summary>Pulls the power bar all the way at the first turn, and answers the power of the stroke.</summary>
    private static float HardestStroke(Player player)
    {
        Assert.True(player.WaitForTurn());
        // Taken before the stroke, so that the wait below ends only when this stroke has been
        // counted and the power read is its own.
        int shots = player.Match!.Shots;
        player.Shoot(1.1);
        player.WaitForTable(match => match.Shots > shots);
        return (float)player.State["strokePower"]!;
    }

    /// <summary>
    /// True for a text that ends in a digit and an s, such as "59s"; "Offers" and a lone "s" are
    /// not countdowns.
    /// </summary>
    private static bool IsCountdown(string text) => text is [.., >= '0' and <= '9', 's'];

    /// <summary>Whether the game's files may now grow only to that many bytes.</summary>
    private static bool LimitFileSize(Player player, string bytes)
    {
        try
        {
            // The colon after the number sets the soft limit alone. The hard limit stays as it
            // was, which lets a later call raise the soft one to unlimited again.
            using var tool = System.Diagnostics.Process.Start(
                "prlimit", ["--pid", $"{player.ProcessId}", $"--fsize={bytes}:"]);
            // A tool that fails or does not finish within ten seconds counts as no limit set.
            return tool.WaitForExit(TimeSpan.FromSeconds(10)) && tool.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // The tool could not be started, for instance because it is not installed.
            return false;
        }
    }

    /// <summary>
    /// Goes from a new player to the given tab, and waits until its cards have come to rest and
    /// take clicks.
    /// </summary>
    private static void OpenShop(Player player, string tab)
    {
        player.SkipTutorial();
        TapAll(player, "Shop", tab);
        player.Run(1.5);
    }

    /// <summary>The tabs take no click while their cards slide.</summary>
    private static void TapAll(Player player, params string[] buttons)
    {
        foreach (string button in buttons)
        {
            // Only names that end in Tab need the wait; other buttons are tapped without delay.
            player.Run(button.EndsWith("Tab", StringComparison.Ordinal) ? 1.5 : 0);
            player.Tap(button);
        }
    }

    /// <summary>
    /// Returns as soon as chips and cash both match in the same state. It cannot show that a wallet
    /// stays as it is, so callers run the game for a while first where a late change is to be ruled
    /// out.
    /// </summary>
    private static void ExpectWallet(Player player, int chips, int cash) =>
        player.RunUntil(state => (int)state["wallet"]!["chips"]! == chips && (int)state["wallet"]!["cash"]! == cash);

    /// <summary>The server has stored the wallet, and a new start brings no left-over purchase to change it.</summary>
    private static void ExpectAfterRestart(Player player, int chips, int cash)
    {
        QuitAndExpectStored(player, chips, cash);
        player.Start();
        player.WaitForScene(FirstSteps.Hub);
        // Time for a purchase left over from the last run to be asked for again, which the check
        // after it would notice.
        player.Run(6);
        ExpectWallet(player, chips, cash);
    }

    private static void QuitAndExpectStored(Player player, int chips, int cash)
    {
        // Must be read before the game quits, as its state can be asked for only while it runs.
        long user = (long)player.State["user"]!;
        player.Quit();
        // For a game that keeps its server's files within its own data folder. Tests with a server
        // of their own pass that server's folder to ExpectStored instead.
        ExpectStored(Path.Combine(player.DataFolder, "server"), user, chips, cash);
    }

    private static void ExpectStored(string serverFolder, long user, int chips, int cash)
    {
        JsonNode account = StoredAccount.Read(serverFolder, user);
        Assert.Equal((chips, cash), ((int)account["Chips"]!, (int)account["Cash"]!));
    }

    /// <summary>
    /// Gives a test its own copy of the content to change, so that the shared one stays as it is
    /// for other tests. The folder must not hold these files yet, because File.Copy does not
    /// overwrite.
    /// </summary>
    private static void CopyContent(string folder)
    {
        string source = Path.Combine(AppContext.BaseDirectory, "content");
        foreach (string file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(folder, Path.GetRelativePath(source, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }
}
