namespace Vantorra.Journeys;

/// <summary>Buying, from the hub to the wallet. A new player has 1,000 chips and 10 cash.</summary>
public sealed class ShopJourneys
{
    private const string BranchPrice = "300";
    private const string PromotedPrice = "$4.99";

    [Fact]
    public void A_bought_cue_is_equipped_played_with_and_kept()
    {
        using var player = new Player();
        player.AcceptTerms();
        float firstCuesPower = FullPowerInMatch(player);
        player.Restart();
        player.Tap("Cues");
        player.Tap(BranchPrice);
        player.Tap("Equip");
        ExpectWallet(player, 700, 10);

        player.Restart();
        player.Tap("Cues");
        player.WaitForScene("CueShop");
        player.Run(1);
        ExpectWallet(player, 700, 10);
        Assert.Equal(2, player.Texts.Count(text => text == "Branch"));
        Assert.False(player.Sees(BranchPrice));

        player.Tap("BackButton");
        player.Tap("Play");
        Assert.True(FullPowerInMatch(player) > firstCuesPower);
    }

    [Fact]
    public void Too_little_cash_leads_through_the_test_store_to_the_chip_pack()
    {
        using var player = new Player();
        OpenShop(player, "ChipsTab");
        TapAll(player, "30", "NoButton", "30", "YesButton", "StoreCancel");
        player.Run(2);
        ExpectWallet(player, 1000, 10);

        player.Tap("30");
        player.Wait("FOR JUST $1.99");
        player.Tap("YesButton");
        player.Wait("StoreBuy");
        player.Shot("shop-test-store");
        player.Tap("StoreBuy");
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
        TapAll(player, "WatchAd", "CloseButton", "CashTab");
        player.Run(1);
        player.Tap("WatchAd");
        ExpectWallet(player, 1000, 12);

        TapAll(player, "OffersTab", "$2.99", "StoreBuy");
        ExpectWallet(player, 6000, 42);
        player.WaitUntilGone("Starter Pack");
        TapAll(player, "BackButton", "Cues", "HobbyistTab", "Equip");

        ExpectAfterRestart(player, 6000, 42);
        player.Tap("Shop");
        player.Wait("Pro Pack");
        Assert.False(player.Sees("Starter Pack"));
    }

    [Fact]
    public void A_promotion_gives_what_it_shows_until_it_ends()
    {
        using var player = new Player();
        OpenShop(player, "CashTab");
        Assert.Superset(new HashSet<string> { "BONUS", "50%", "105" }, player.Texts.ToHashSet());
        Assert.Contains(player.Texts, text => text.Length > 2 && char.IsDigit(text[^2]) && text[^1] == 's');
        TapAll(player, PromotedPrice, "StoreBuy");
        ExpectWallet(player, 1000, 115);

        player.Do($"skip {TimeSpan.FromDays(1).TotalSeconds}");
        player.Run(3);
        Assert.Contains("70", player.Texts);
        Assert.False(player.Sees("BONUS"));
        TapAll(player, PromotedPrice, "StoreBuy");
        ExpectWallet(player, 1000, 185);
    }

    [Fact]
    public void A_payment_that_a_kill_cut_short_is_paid_out_once_at_the_next_start()
    {
        using var player = new Player();
        OpenShop(player, "CashTab");
        TapAll(player, "$1.99", "StoreBuy");
        ExpectWallet(player, 1000, 10);
        player.Kill();

        player.Start();
        ExpectWallet(player, 1000, 35);
        player.Run(1);
        ExpectAfterRestart(player, 1000, 35);
    }

    [Fact]
    public void A_payment_that_was_credited_just_before_a_kill_is_not_paid_out_again()
    {
        using var server = new StandaloneServer();
        using var cable = new Cable(server.Url);
        using var player = new Player("--server", cable.Url, "--speed", "10");
        OpenShop(player, "CashTab");
        player.Tap("$1.99");
        cable.LoseAnswers();
        player.Tap("StoreBuy");
        player.Wait("Purchase failed");
        player.Kill();

        cable.PlugIn();
        player.Start();
        player.WaitForScene(FirstSteps.Hub);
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
        File.WriteAllText(products, File.ReadAllText(products).Replace("\"softPrice\": 300,", "\"softPrice\": 301,"));
        server.Stop();
        server.ContentFolder = content.Path;
        server.Start();
        player.Run(30);

        TapAll(player, "Cues", BranchPrice);
        player.Wait("Purchase failed");
        player.Shot("shop-refused");
        player.Tap("FailedClose");
        Assert.Contains(BranchPrice, player.Texts);
        Assert.DoesNotContain("EQUIP", player.Texts);
        ExpectWallet(player, 1000, 10);
    }

    private static float FullPowerInMatch(Player player) =>
        (float)player.RunUntil(state => state["match"] != null, 120)["match"]!["fullPower"]!;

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
            player.Run(button.EndsWith("Tab", StringComparison.Ordinal) ? 1.5 : 0);
            player.Tap(button);
        }
    }

    private static void ExpectWallet(Player player, int chips, int cash) =>
        player.RunUntil(state => (int)state["wallet"]!["chips"]! == chips && (int)state["wallet"]!["cash"]! == cash);

    /// <summary>A new start shows what the server holds, and gives a left-over purchase time to turn up.</summary>
    private static void ExpectAfterRestart(Player player, int chips, int cash)
    {
        player.Restart();
        player.WaitForScene(FirstSteps.Hub);
        player.Run(6);
        ExpectWallet(player, chips, cash);
    }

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
