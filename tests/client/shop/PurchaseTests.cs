/*
 * Follows a purchase from the player's choice to the server's answer: which cash pack is offered
 * to a short wallet, which price and bonus factor the request carries, and what survives a lost
 * connection. A test fills the wallet with Fund, starts from the purchase flow, a card or the
 * IAPPurchaser, and presses buttons by name. It then plays the server with itemBought or
 * buyItemFailed and compares shop.Purchases, the requests recorded so far. Time passes through
 * shop.Rig, which matters wherever a bonus begins or ends. Most tests answer the last request
 * before they end, so that no purchase is left waiting.
 */
namespace Vantorra.Client.Tests.Shop;

public sealed class PurchaseTests : IDisposable
{
    const int Pub = 100113;
    const int Beach = 10012314;
    const int SmallCashPack = 100001;

    readonly ShopSession shop = new();

    /// <summary>
    /// Looked up at each use, because every new ShopSession puts a flow of its own into
    /// GameEnvironment.
    /// </summary>
    static PurchaseFlow Flow => GameEnvironment.getPurchaseFlow();

    static bool FailureShown => GameEnvironment.getShopErrorDialog().IsActive;

    public void Dispose() => shop.Dispose();

    [Fact]
    public void Agreeing_to_pay_in_cash_sends_the_cash_price()
    {
        var cue = shop.Product<CueProduct>(Pub);
        cue.hardCurrencyPrice = 7;
        // With no chips and 10 cash only the cash price of 7 can be paid, so the flow has to ask
        // before it takes the other currency.
        shop.Fund(chips: 0, cash: 10);

        Flow.InitiateSoftPurchase(cue, cue, cue);
        shop.Rig.Run(0.5f);
        Rig.Shot("shop-pay-in-cash");
        shop.Click("NoButton");
        Assert.Empty(shop.Purchases);

        Flow.InitiateSoftPurchase(cue, cue, cue);
        shop.Click("YesButton");
        // The third field tells how it is paid: 2 for cash here, where a purchase with chips sends
        // 1 and one through the store sends 3.
        Assert.StartsWith("100113 7 2 1 1 ", Assert.Single(shop.Purchases));
        shop.Server.itemBought(Pub);
    }

    [Fact]
    public void A_test_store_whose_ledger_cannot_be_read_for_a_moment_says_so_and_later_starts_with_the_ledger()
    {
        string path = DataFolder.PathOf("store.json");
        const string Ledger = """{"Pending":{},"Owned":["club"]}""";
        File.WriteAllText(path, Ledger);
        var store = new LocalStore();
        var listener = new Listener();

        // FileShare.None makes the store's own attempt to open the ledger fail for as long as this
        // block lasts.
        using (File.Open(path, FileMode.Open, FileAccess.Read, FileShare.None))
        {
            store.Initialize(listener, []);
            shop.Rig.Frames(1);
        }

        Assert.Empty(Log.Exceptions);
        store.Initialize(listener, [new StoreListing("club", false, () => "Club")]);
        shop.Rig.Frames(1);
        Assert.Equal(["failed PurchasingUnavailable", "initialized"], listener.Heard);
        // The failed start must not have written an empty ledger over the one that it could not
        // read.
        Assert.Equal(Ledger, File.ReadAllText(path));
    }

    /// <summary>
    /// The pack has to cover what is missing, not the whole price: 150 with 80 in the wallet leaves
    /// 70, so the pack of 70 is enough. A price of 5000 is more than any pack gives, and -1 or
    /// Prices.None is no price to cover; in those cases the largest pack, 1800, is offered.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 25)]
    [InlineData(0, 150, 150)]
    [InlineData(80, 150, 70)]
    [InlineData(0, 5000, 1800)]
    [InlineData(0, -1, 1800)]
    [InlineData(int.MaxValue, Prices.None, 1800)]
    public void The_smallest_paid_pack_that_covers_the_price_is_offered(int cash, int price, int offered)
    {
        var cue = shop.Product<CueProduct>(Beach);
        cue.hardCurrencyPrice = price;
        shop.Fund(0, cash);
        Assert.Equal(offered, PurchaseFlow.GetBestIAPOffer(cue)!.hardCurrencyGiven);
    }

    [Fact]
    public void The_offered_pack_counts_and_shows_the_cash_that_a_running_bonus_gives_as_its_card_does()
    {
        (HardCurrencyPack pack, CueProduct cue) = OfferPackWithBonus(TimeSpan.FromHours(1));
        // The pack gives 70, and the factor of 1.5 makes it 105. The plain 70 must not appear
        // beside it.
        Assert.Contains("105", ShopSession.TextsOf(Flow));
        Assert.DoesNotContain("70", ShopSession.TextsOf(Flow));
        Assert.Contains("105", ShopSession.TextsOf(shop.Card("CashCard", pack)));

        // With the bonus it covers a price that it would not cover without, so no dearer pack is offered.
        cue.hardCurrencyPrice = 100;
        Assert.Same(pack, PurchaseFlow.GetBestIAPOffer(cue));

        // The server gives the pack's cash times the factor sent.
        shop.Click("YesButton");
        // Yes only leads on to the test store, which asks for its own confirmation. The request to
        // the server follows once that is given.
        shop.Click("StoreBuy");
        shop.Rig.Run(4);
        // The price stays 499; the bonus travels only as the fifth field, 1.5.
        Assert.StartsWith("100002 499 3 1 1.5 ", Assert.Single(shop.Purchases));
        shop.Server.itemBought(100002);
    }

    /// <summary>
    /// When the bonus ends, the pack falls from 105 back to 70: that still covers a price of 30,
    /// but for 100 the offer must move up to the pack of 150. When a bonus begins, the offer for
    /// 100 moves the other way, from 150 down to the pack that now gives 105.
    /// </summary>
    [Theory]
    [InlineData("ends", 30, "70", "100002 499 3 1 1 ")]
    [InlineData("ends", 100, "150", "100003 999 3 1 1 ")]
    [InlineData("begins", 100, "105", "100002 499 3 1 1.5 ")]
    public void A_bonus_that_ends_or_begins_while_the_offer_is_open_leaves_the_cheapest_pack_that_covers_on_offer(
        string change, int price, string shown, string paid)
    {
        (HardCurrencyPack pack, _) = change == "ends"
            ? OfferPackWithBonus(TimeSpan.FromSeconds(3), price)
            : OfferPackWithBonus(TimeSpan.FromHours(1), price, startsIn: TimeSpan.FromSeconds(3));
        // The change comes three seconds after the offer was made, so four seconds carry the open
        // offer past it.
        shop.Rig.Run(4);
        Assert.Equal(change == "begins", pack.promotion is not null);
        Assert.Contains(shown, ShopSession.TextsOf(Flow));
        Assert.DoesNotContain(change == "ends" ? "105" : "150", ShopSession.TextsOf(Flow));

        shop.Click("YesButton");
        shop.Click("StoreBuy");
        shop.Rig.Run(4);
        Assert.StartsWith(paid, Assert.Single(shop.Purchases));
        // The first field of the expected request is the bundle id, so the answer names the pack
        // that was really paid for.
        shop.Server.itemBought(long.Parse(paid.Split(' ')[0]));
    }

    /// <summary>
    /// The factor is settled when Yes is pressed. A bonus already over by then pays 1, even while
    /// it still hangs on the pack; one that runs at the press pays 1.5, even if it ends before the
    /// store is paid.
    /// </summary>
    [Theory]
    [InlineData(false, "1 ")]
    [InlineData(true, "1.5 ")]
    public void A_store_purchase_pays_the_bonus_that_its_offer_showed_at_the_press(bool isRunningAtPress, string factor)
    {
        (HardCurrencyPack pack, _) = OfferPackWithBonus(TimeSpan.FromHours(1));
        shop.Rig.Run(0.5f);
        Assert.Contains("105", ShopSession.TextsOf(Flow));

        // A bonus whose time is up stays on its pack until the watch over the catalogue next looks, and the press may
        // come first; or it ends while the store asks the player to pay.
        if (!isRunningAtPress)
        {
            pack.promotion!.endDate = Clock.UtcNow.AddMilliseconds(-1);
        }

        // Raised directly, because shop.Click first lets half a second pass, in which the ended
        // bonus could be taken off the pack and the case under test would be lost.
        Flow.m_cIapPopup._yesButton.RaiseClick();
        // For the running case this ends the bonus between the press and the payment. The null
        // check covers a press that has already led to its removal.
        pack.promotion?.endDate = Clock.UtcNow.AddMilliseconds(-1);
        shop.Click("StoreBuy");
        shop.Rig.Run(4);
        Assert.Null(pack.promotion);
        Assert.StartsWith("100002 499 3 1 " + factor, Assert.Single(shop.Purchases));
        shop.Server.itemBought(100002);
    }

    /// <summary>
    /// Here the product's own amount already includes the bonus, 10 times 1.5 being 15. The factor
    /// sent must therefore go with the amount shown and not with the clock, so all three periods
    /// expect 1.5.
    /// </summary>
    [Theory]
    [InlineData("runs", -1, 10)]
    [InlineData("has ended, and is not yet taken off", -10, -1)]
    [InlineData("has not begun", 10, 20)]
    public void A_pack_whose_bonus_is_in_its_amount_pays_the_amount_that_its_card_shows(
        string when, int startsIn, int endsIn)
    {
        EntryCurrencyProduct tenCoins = shop.Catalogue.getEntryListProducts()[2];
        shop.Catalogue.updateProduct(tenCoins.identifier, 1.5f, 1, Clock.UtcNow.AddSeconds(startsIn),
            Clock.UtcNow.AddSeconds(endsIn), quantityBonus: 0, isOnDiscount: true, redeemable: false);
        Assert.Contains("15", ShopSession.TextsOf(shop.Card("EntryCard", tenCoins)));

        // The assignment sets the price and passes on the same 500, so the wallet holds exactly
        // enough.
        shop.Fund(tenCoins.softCurrencyPrice = 500, 0);
        tenCoins.addLuckyCoins(null);
        // Index 4 is the factor on the amount; the field before it is the factor on the price.
        Assert.True(Assert.Single(shop.Purchases).Split(' ')[4] == "1.5", $"The bonus that {when} was not paid.");
        shop.Server.itemBought(tenCoins.bundleId);
    }

    /// <summary>Puts a bonus of half as much again on the pack of 70, and asks for a cue that the wallet is short of.</summary>
    (HardCurrencyPack Pack, CueProduct Cue) OfferPackWithBonus(TimeSpan left, int price = 30, TimeSpan? startsIn = null)
    {
        var pack = shop.Product<HardCurrencyPack>(100002);
        // Without startsIn the bonus began a second ago and so runs already when the offer is
        // opened.
        shop.Catalogue.updateProduct(pack.identifier, 1.5f, 1, Clock.UtcNow + (startsIn ?? TimeSpan.FromSeconds(-1)),
            Clock.UtcNow + left, quantityBonus: 0, isOnDiscount: true, redeemable: false);
        var cue = shop.Product<CueProduct>(Beach);
        cue.hardCurrencyPrice = price;
        shop.Fund(0, 0);
        Flow.InitiateHardPurchase(cue, cue);
        return (pack, cue);
    }

    [Fact]
    public void Without_a_cash_form_the_largest_pack_is_offered_and_without_packs_nothing()
    {
        var tickets = shop.Product<TicketProduct>(10101001);
        // The null says that there is no cash form, so there is no price from which to choose a
        // pack.
        Flow.InitiateSoftPurchase(tickets, tickets, null);
        Assert.Contains("1800", ShopSession.TextsOf(Flow));
        shop.Click("NoButton");

        // The list handed out is the catalogue's own, so clearing it leaves the flow nothing to
        // offer, and no text may show.
        shop.Catalogue.getHardCurrencyPacks().Clear();
        Flow.InitiateSoftPurchase(tickets, tickets, null);
        Assert.Empty(ShopSession.TextsOf(Flow));
    }

    [Fact]
    public void Lucky_coins_with_a_chip_price_are_bought_with_chips()
    {
        var coins = shop.Product<LuckyCoinProduct>(11111001);
        // The price goes on the lucky coins and on the first entry product alike. The wallet then
        // gets exactly 500, which must be enough.
        coins.softCurrencyPrice = shop.Catalogue.getEntryListProducts()[0].softCurrencyPrice = 500;
        shop.Fund(500, 0);
        shop.Card("LuckyCoinCard", coins);
        shop.Click("BuyWithChips");
        Assert.StartsWith("11111001 500 1 1 1 ", Assert.Single(shop.Purchases));
        shop.Server.itemBought(coins.bundleId);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_purchase_cut_off_by_a_lost_connection_waits_for_the_answer_that_the_next_login_asks_for(bool isMade)
    {
        shop.Fund(0, 100);
        shop.Card("CueRow", shop.Product<CueProduct>(Beach));
        // The card offers no purchase with chips for this cue, so the cash button is the only way
        // to buy it.
        Assert.Null(Stage.Find("BuyWithChips"));
        shop.Click("BuyWithCash");
        shop.Server.connectionClose();
        shop.Rig.Run(1);
        Assert.Equal((true, false), (GameEnvironment.getShopSpinner().IsActive, FailureShown));

        // The screen that follows a refused login takes the input; the purchase waits on for the next login.
        shop.Server.loungeLoginFailed(LoungeProtocol_i.nLOGIN_DENIED_TIMEOUT);
        Assert.Equal((false, false), (GameEnvironment.getShopSpinner().IsActive, FailureShown));

        // The login sends the waiting request again with the same text, which is why two requests
        // are counted but only one distinct one.
        PendingPurchase.LoggedIn();
        Assert.Equal(2, shop.Purchases.Length);
        Assert.Single(shop.Purchases.Distinct());
        if (isMade)
        {
            shop.Server.itemBought(Beach);
        }
        else
        {
            shop.Server.buyItemFailed(1);
        }

        shop.Rig.Run(1);
        // The spinner goes in both cases. The error shows only after a refusal, and the cue is
        // owned only after a success.
        Assert.Equal((false, !isMade, isMade),
            (GameEnvironment.getShopSpinner().IsActive, FailureShown, shop.Product<CueProduct>(Beach).isOwned));

        // Once answered, a purchase is not asked for again.
        PendingPurchase.LoggedIn();
        Assert.Equal(2, shop.Purchases.Length);
    }

    [Fact]
    public void A_failed_video_pays_nothing_later_and_the_cash_video_pays_its_own_pack()
    {
        Node chips = shop.Card("ChipsCard", shop.Product<SoftCurrencyPack>(1000));
        // With no video to show, the press fails and the card goes away, but the reward it asked
        // for must not stay behind.
        shop.Ads.HasInventory = false;
        Stage.Find("WatchAd")!.Require<Button>().RaiseClick();
        shop.Rig.Frames(2);
        Assert.True(chips.IsDestroyed);

        shop.Ads.HasInventory = true;
        // This video belongs to another feature. If the failed request were still remembered, its
        // end would pay out the chips.
        IronSourceImplementation.showRewardedVideoSpinWheelReduceTimer();
        shop.Rig.Run(6);
        Assert.Empty(shop.Awards);

        // Reversing the list moves the pack to another position, so a reward looked up by position
        // would pay the wrong amount.
        shop.Catalogue.getHardCurrencyPacks().Reverse();
        shop.Card("CashCard", shop.Product<HardCurrencyPack>(100000));
        shop.Click("WatchAd");
        shop.Rig.Run(6);
        Assert.Equal([$"2 2 {Currencies_i.calcAwardCurrencyChecksum(2, 2)}"], shop.Awards);
    }

    /// <summary>
    /// A late answer settles the first request, so it stays at one. A login without an answer sends
    /// it a second time. A refusal does not settle a purchase that the store has already been paid
    /// for, so a third request follows from the new IAPPurchaser.
    /// </summary>
    [Theory]
    [InlineData("a late answer", 1)]
    [InlineData("a login, and the server had it", 2)]
    [InlineData("a login, and a refusal", 3)]
    public void A_store_purchase_without_an_answer_is_asked_again_under_its_name_until_the_server_tells(
        string news, int requests)
    {
        StoreCredits.LoggedIn(totalCentsSpent: 500);
        GameEnvironment.getIAPPurchaser().InitiatePurchase(shop.Product<HardCurrencyPack>(SmallCashPack));
        shop.Click("StoreBuy");
        shop.Rig.Run(4);
        shop.Server.connectionClose();
        shop.Rig.Frames(2);

        if (news == "a late answer")
        {
            shop.Server.itemBought(SmallCashPack);
        }
        else
        {
            // Another device spent meanwhile, so the total tells nothing.
            StoreCredits.LoggedIn(totalCentsSpent: 699);
            shop.Rig.Frames(2);
            if (news == "a login, and the server had it")
            {
                shop.Server.itemBought(SmallCashPack);
            }
            else
            {
                shop.Server.buyItemFailed(1);
            }
        }

        shop.Rig.Frames(2);
        // A new IAPPurchaser takes up whatever the store still holds as unfinished, which shows
        // whether the purchase was really closed.
        GameEnvironment.m_cIAPPurchaser = new IAPPurchaser(shop.Catalogue);
        shop.Rig.Run(4);
        Assert.Equal(requests, shop.Purchases.Length);
        Assert.Single(shop.Purchases.Distinct());
        shop.Server.itemBought(SmallCashPack);
    }

    [Fact]
    public void A_store_purchase_whose_answer_is_slow_waits_for_it_and_is_never_shown_as_failed()
    {
        GameEnvironment.getIAPPurchaser().InitiatePurchase(shop.Product<HardCurrencyPack>(SmallCashPack));
        shop.Click("StoreBuy");
        shop.Server.connectionClose();
        // A payout started directly on a product gives up within 31 seconds; one that came through
        // the store must still be waiting after 45.
        shop.Rig.Run(45);
        Assert.Equal((true, false), (GameEnvironment.getShopSpinner().IsActive, FailureShown));

        StoreCredits.LoggedIn(totalCentsSpent: 0);
        shop.Server.itemBought(SmallCashPack);
        shop.Rig.Frames(2);
        Assert.Equal((false, false), (GameEnvironment.getShopSpinner().IsActive, FailureShown));
        Assert.Equal(2, shop.Purchases.Length);
        Assert.Single(shop.Purchases.Distinct());
    }

    [Fact]
    public void A_store_purchase_is_sent_again_until_it_is_credited_but_never_twice_at_once()
    {
        GameEnvironment.getIAPPurchaser().InitiatePurchase(shop.Product<HardCurrencyPack>(SmallCashPack));
        shop.Click("StoreBuy");
        LogInAgain();
        LogInAgain();
        shop.Server.buyItemFailed(1);
        shop.Rig.Run(1);
        // Two new purchasers met a request still under way and sent nothing, and the refusal alone
        // does not send it again either.
        Assert.Single(shop.Purchases);

        LogInAgain();
        shop.Server.itemBought(SmallCashPack);
        shop.Rig.Frames(2);
        LogInAgain();
        // The second request came from the new purchaser after the refusal. After the credit a
        // further one sends nothing, so the count stays at two.
        Assert.Equal(2, shop.Purchases.Length);

        // Only replaces the purchaser and gives it four seconds to take up open purchases; the
        // LoggedIn calls that other tests use are not made.
        void LogInAgain()
        {
            GameEnvironment.m_cIAPPurchaser = new IAPPurchaser(shop.Catalogue);
            shop.Rig.Run(4);
        }
    }

    [Fact]
    public void Store_purchases_paid_out_are_not_kept_for_the_rest_of_the_session()
    {
        const int Purchases = 5;
        for (int purchase = 0; purchase < Purchases; purchase++)
        {
            GameEnvironment.getIAPPurchaser().InitiatePurchase(shop.Product<HardCurrencyPack>(SmallCashPack));
            shop.Click("StoreBuy");
            shop.Rig.Run(1);
            shop.Server.itemBought(SmallCashPack);
            shop.Rig.Frames(2);
        }

        Assert.Equal(Purchases, shop.Purchases.Length);
        // The bound does not grow with the five purchases: at most one payout may still be held
        // when the last is done.
        Assert.InRange(IAPPurchaser.KeptPayouts, 0, 1);
    }

    /// <summary>
    /// Notes each call as a line of text, so that one comparison covers the outcome, its reason and
    /// the order.
    /// </summary>
    sealed class Listener : IStoreListener
    {
        public List<string> Heard { get; } = [];

        public void OnInitialized(IStore store) => Heard.Add("initialized");

        public void OnInitializeFailed(string reason) => Heard.Add("failed " + reason);

        public void ProcessPurchase(StorePurchase purchase) => Heard.Add("paid " + purchase.Product.Id);

        public void OnPurchaseFailed(StoreProduct product, string reason) => Heard.Add("not paid " + product.Id);
    }
}
