/*
 * Follows loot boxes from the tap to the wallet, and checks that a box is paid once whatever
 * interrupts it: a kill, a garbled file or a cut line. Most tests start from PlayerWithCertainBox,
 * which fixes the contents of the shop's box so that the payment can be worked out exactly. BuyBox
 * buys it, WatchOpening reads its cards, and Wallet gives the balance to compare. HoldsBox looks
 * into the game's own loot file to catch the moment between purchase and opening.
 */
namespace Vantorra.Journeys;

[Trait("Category", "Slow")]
public sealed class LootJourneys
{
    private const string Opening = "OpenLootBoxUI";
    private const int BoxPrice = 1000;
    /// <summary>
    /// Must equal the quantity in CertainBox below. A first box thus changes the balance by 1200 -
    /// 1000 = 200 chips.
    /// </summary>
    private const int BoxChips = 1200;
    /// <summary>
    /// Paid in place of the cue when the player already owns it, so a later box changes the balance
    /// by 1200 + 600 - 1000 = 800 chips.
    /// </summary>
    private const int TenthOfFirewood = 600;

    /// <summary>The shop's common box, made to hold chips and the Firewood cue for certain.</summary>
    private const string CertainBox = """
        {"lootCollection": [{"id": 3, "rarity": 1, "name": "Common Box", "items": [
            {"items": [{"id": 1, "qty": 1200, "weight": 1}]},
            {"items": [{"id": 24, "name": "Firewood", "qty": 1, "weight": 1}]}]}]}
        """;

    [Fact]
    public void The_free_box_is_hurried_by_a_video_and_a_payment_and_pays_what_its_cards_show()
    {
        using var player = new Player();
        player.SkipTutorial();
        player.Tap("FreeBoxButton");
        player.Wait("Guaranteed!");
        Assert.Contains("45%", player.Texts);
        // The wait is four hours, and the range allows for up to five minutes gone by.
        Assert.InRange(MinutesLeft(player), 235, 240);

        player.Tap("VideoSkip");
        player.Wait("Ad break");
        player.WaitUntilGone("Ad break");
        player.Run(1);
        // The half hour that the video took off must survive the restart: 235 to 240 minutes
        // become 205 to 210.
        player.Restart();
        player.Tap("FreeBoxButton");
        player.Wait("Guaranteed!");
        Assert.InRange(MinutesLeft(player), 205, 210);

        var before = Wallet(player);
        player.Tap("CashSkip");
        // A second click right after the tap; the sum below allows for the price of 4 once.
        player.Do("click CashSkip");
        List<string> cards = WatchOpening(player);

        const int SkipPrice = 4;
        // The wallet must change by just what the cards showed. With 50 cash before and a card of
        // 2, it must hold 50 - 4 + 2 = 48.
        Assert.Equal((before.Chips + Shown(cards, "Chips"), before.Cash - SkipPrice + Shown(cards, "Cash")),
            Wallet(player));
        player.Tap("FreeBoxButton");
        player.Wait("Guaranteed!");
        // Opening the box starts a new wait of four hours, which the skipped one must not shorten.
        Assert.InRange(MinutesLeft(player), 238, 240);
    }

    [Fact]
    public void In_another_language_the_odds_name_their_cues_and_a_free_box_that_was_waited_for_opens()
    {
        using var player = new Player();
        player.SkipTutorial();
        player.ChooseRussian();
        player.Tap("FreeBoxButton");
        player.Wait("Ветка");
        player.Tap("CloseOdds");
        int chips = player.Chips;

        // Moves the game on by 14400 seconds, the whole wait, so that the box opens without a
        // video or a payment.
        player.Do($"skip {TimeSpan.FromHours(4).TotalSeconds}");
        player.Tap("ОТКРЫТЬ!");
        player.Wait("Бесплатный сундук");
        player.WaitUntilGone(Opening);

        Assert.True(player.Chips > chips);
        Assert.False(player.Sees("ОТКРЫТЬ!"));
    }

    [Fact]
    public void A_shop_box_gives_a_new_cue_and_after_a_restart_with_a_garbled_file_its_worth()
    {
        using Player player = PlayerWithCertainBox();
        int chips = Wallet(player).Chips;
        BuyBox(player);
        Assert.Contains("Firewood", WatchOpening(player));
        // The assignment inside the check carries the expected balance forward, so each later
        // check builds on the one before.
        Assert.Equal(chips += BoxChips - BoxPrice, Wallet(player).Chips);

        // The cue can count as a duplicate only if the server has put it into the inventory.
        player.Restart();
        BuyBox(player);
        Assert.Equal(BoxChips + TenthOfFirewood, Shown(WatchOpening(player), "Chips"));
        Assert.Equal(chips += BoxChips + TenthOfFirewood - BoxPrice, Wallet(player).Chips);

        player.Quit();
        // Cuts the JSON off in the middle of an array. The game must put the file aside under a
        // new name and go on, while the cue still counts as owned.
        File.WriteAllText(LootFile(player), "{\"seed\": 12, \"ols\": [");
        player.Start();
        BuyBox(player);
        WatchOpening(player);
        Assert.Equal(chips + BoxChips + TenthOfFirewood - BoxPrice, Wallet(player).Chips);
        Assert.True(File.Exists(LootFile(player) + ".damaged"));
    }

    [Fact]
    public void A_box_is_paid_once_when_the_game_is_killed_before_the_opening_or_during_the_report()
    {
        using Player player = PlayerWithCertainBox();
        int chips = Wallet(player).Chips;
        BuyBox(player);
        // Stops at the first step where the loot file lists the box, so the kill falls after the
        // purchase and before the opening.
        player.StepUntil(() => HoldsBox(player), "The box did not come.");
        player.Kill();
        player.Start();
        // Nothing is tapped after the start: the stored box must open by itself.
        WatchOpening(player);
        Assert.Equal(chips += BoxChips - BoxPrice, Wallet(player).Chips);

        BuyBox(player);
        player.StepUntil(() => player.Sees(Opening), "The box did not come.");
        player.Kill();
        player.Start();
        player.WaitForScene(FirstSteps.Hub);
        // Leaves time for a second opening or payment to show. The second box must bring its 800
        // chips without opening again.
        player.Run(25);
        Assert.False(player.Sees(Opening));
        Assert.Equal(chips + BoxChips + TenthOfFirewood - BoxPrice, Wallet(player).Chips);
    }

    [Fact]
    public void A_box_is_paid_once_when_the_connection_is_cut_before_its_report_arrives()
    {
        using var server = new StandaloneServer();
        using Player player = PlayerWithCertainBox(server);
        int paid = Wallet(player).Chips + BoxChips - BoxPrice;
        BuyBox(player);
        player.StepUntil(() => HoldsBox(player), "The box did not come.");

        // The box is in the file but its report has not arrived, so the payment has to come after
        // the server is back.
        server.Stop();
        player.Run(3);
        server.Start();
        player.RunUntil(state => (int)state["wallet"]!["chips"]! == paid, 120);
        player.WaitUntilGone(Opening);
        // Reaching the right balance once is not enough; a repeated report could still pay again
        // in this time.
        player.Run(15);

        Assert.False(player.Sees(Opening));
        Assert.Equal(paid, Wallet(player).Chips);
    }

    /// <summary>
    /// Runs with a dialog over the hub and with a screen of its own, since the late box must wait
    /// behind either. The three values are the button that opens it, a text that shows it is up,
    /// and the button that closes it.
    /// </summary>
    [Theory]
    [InlineData("Tasks", "DAILY TASKS", "CloseButton")]
    [InlineData("Settings", "BackButton", "BackButton")]
    public void A_box_paid_after_its_opening_gave_up_waits_while_another_screen_is_up_and_opens_once_the_hub_is_free(
        string open, string shown, string close)
    {
        using var server = new StandaloneServer();
        using var cable = new Cable(server.Url);
        using Player player = PlayerWithCertainBox(server, cable);
        int paid = Wallet(player).Chips + BoxChips - BoxPrice;

        // The report goes out on a line that carries nothing more, and the opening gives up waiting for its answer.
        BuyBox(player);
        player.StepUntil(() => HoldsBox(player), "The box did not come.");
        cable.Stall();
        player.Wait(Opening);
        player.WaitUntilGone(Opening);
        player.Tap("BackButton");
        player.WaitForScene(FirstSteps.Hub);
        player.Tap(open);
        player.Wait(shown);

        // A new line takes the report again, and the server pays the box while the other screen is up.
        cable.Unplug();
        player.Run(1);
        cable.PlugIn();
        player.RunUntil(state => (int)state["wallet"]!["chips"]! == paid, 120);
        player.Run(5);
        Assert.False(player.Sees(Opening), $"The box opened over the {open}.");
        player.Shot($"late-box-waits-for-{open}");

        player.Tap(close);
        Assert.Contains("Firewood", WatchOpening(player));
        Assert.Equal(paid, Wallet(player).Chips);
    }

    /// <summary>The game and its server both know the box, since the server pays no more than the box can bring.</summary>
    private static Player PlayerWithCertainBox(StandaloneServer? server = null, Cable? cable = null)
    {
        string[] options = server?.FastOptions ?? [];
        if (cable != null)
        {
            // Puts the cable's address in place of the server's, so the traffic runs through the
            // cable. A cable needs a server as well: without one the options are empty and this
            // index is out of range.
            options[Array.IndexOf(options, "--server") + 1] = cable.Url;
        }

        // The first start creates the account and the data folder, into which the changed content
        // is then copied.
        var player = new Player(options);
        player.AcceptTerms();
        player.Quit();
        string content = ContentCopy.Make(player.DataFolder);
        File.WriteAllText(Path.Combine(content, "data", "LootSystem", "LootBoxCollection.json"), CertainBox);
        if (server != null)
        {
            server.Stop();
            server.ContentFolder = content;
            server.Start();
        }

        player.Start([.. options, "--content", content]);
        player.WaitForScene(FirstSteps.Hub);
        return player;
    }

    /// <summary>
    /// Has to begin in the hub, where the Shop button is, and returns without waiting for the box
    /// to arrive.
    /// </summary>
    private static void BuyBox(Player player)
    {
        player.Tap("Shop");
        player.Tap("BuyWithChips");
        player.Tap("BuyBox");
    }

    /// <summary>Sits through an opening, and answers the texts of its cards at the end.</summary>
    private static List<string> WatchOpening(Player player)
    {
        const string Hint = "Tap to speed up";
        player.Wait(Hint);

        // The hint goes with the last reward, and the cards stay up a while after it.
        player.WaitUntilGone(Hint);
        // Taken between the end of the hint and the end of the opening, while the cards are still
        // on screen.
        List<string> last = player.Texts;
        player.WaitUntilGone(Opening);
        player.Run(1.5);
        return last;
    }

    private static string LootFile(Player player) => Path.Combine(player.DataFolder, "LootManager.data");

    private static bool HoldsBox(Player player) => File.ReadAllText(LootFile(player)).Contains("StoreLB");

    /// <summary>
    /// Pairs each text with the one after it and adds up the numbers that stand before the name.
    /// The texts "1200", "Chips", "600", "Chips" give 1800 for "Chips"; a name that does not occur
    /// gives 0.
    /// </summary>
    private static int Shown(List<string> cards, string name) =>
        cards.Zip(cards.Skip(1)).Where(card => card.Second == name).Sum(card => int.Parse(card.First));

    /// <summary>
    /// Answers zeros while the state has no wallet.
    /// </summary>
    private static (int Chips, int Cash) Wallet(Player player) =>
        player.State["wallet"] is { } wallet ? ((int)wallet["chips"]!, (int)wallet["cash"]!) : default;

    /// <summary>
    /// Finds the last text with an h in third place and an s at its end, and drops the seconds:
    /// "03h:59m:58s" gives 239.
    /// </summary>
    private static int MinutesLeft(Player player) =>
        (int)TimeSpan.ParseExact(player.Texts.Last(text => text is [_, _, 'h', .., 's']), @"hh\h\:mm\m\:ss\s", null)
            .TotalMinutes;
}
