/*
 * Checks what the shop's screens and cards show and that a press charges the amount shown. Tests
 * either build a single card through shop.Card or load a whole scene with Open, which passes the
 * wanted page or cue in GlobalPayload. They then read the labels below a node with TextsOf, or ask
 * IsOnScreen where a card ended up. Promote puts a short bonus or discount on a product for the
 * tests that need one.
 */
using Vantorra.Scenes.Shop;

namespace Vantorra.Client.Tests.Shop;

public sealed class ShopScreenTests : IDisposable
{
    readonly ShopSession shop = new();

    public void Dispose() => shop.Dispose();

    /// <summary>
    /// Ten coins with a factor of 1.5 show 15 whichever way the bonus is flagged; applying it twice
    /// would give 22.5.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(1, false)]
    public void A_bonus_is_applied_to_the_shown_amount_once(int quantityBonus, bool isOnDiscount)
    {
        EntryCurrencyProduct tenCoins = shop.Catalogue.getEntryListProducts()[2];
        Promote(tenCoins, amountFactor: 1.5f, priceFactor: 1, quantityBonus, isOnDiscount);
        Assert.Contains("15", ShopSession.TextsOf(shop.Card("EntryCard", tenCoins)));
    }

    /// <summary>
    /// Units are left out only before the first that is not zero: 86409 seconds are one day and 9
    /// seconds, and the zero hours and minutes stay. Seconds have two digits after another unit, as
    /// 307 gives 5m:07s.
    /// </summary>
    [Theory]
    [InlineData(86409, "1d:0h:0m:09s")]
    [InlineData(307, "5m:07s")]
    [InlineData(59, "59s")]
    public void The_countdown_leaves_out_leading_units(int seconds, string text) =>
        Assert.Equal(text, PromotionElement.FormatTimeLeft(TimeSpan.FromSeconds(seconds)));

    [Fact]
    public void A_discount_charges_what_it_shows_and_the_page_is_rebuilt_when_it_ends()
    {
        shop.Fund(9000, 0);
        Promote(shop.Catalogue.getEntryListProducts()[4], amountFactor: 1, priceFactor: 0.8f);
        Open(SceneNames.cTEST, "bronzeticket");
        Rig.Shot("shop-discount");
        // The price of 2,000 times 0.8 is 1,600. The 400 taken off is 25% of that reduced price.
        Assert.Superset(new HashSet<string> { "SAVE", "25%", "1,600" }, TextsOf("Card10101001").ToHashSet());
        shop.Rig.Click(Stage.Find("Card10101001")!.Descendant("BuyWithChips")!);
        Assert.StartsWith("10101001 1600 1 0.8 1 ", Assert.Single(shop.Purchases));
        shop.Server.itemBought(10101001);

        // The discount lasts ten seconds from Promote, and opening the page and buying used up
        // some of them, so ten more take it past its end.
        shop.Rig.Run(10);
        Assert.Contains("2,000", TextsOf("Card10101001"));
        Assert.DoesNotContain("25%", TextsOf("Card10101001"));
        // The rebuilt page must still stand at the ticket that was asked for and not jump back to
        // its start.
        Assert.True(IsOnScreen("Card10101001"));
    }

    [Fact]
    public void The_lucky_shot_buttons_sell_for_chips_alone_and_hide_for_a_cue_that_is_owned()
    {
        shop.Fund(9000, 0);
        LuckyShotButtonGroup buttons = shop.Rig.Show(ShopParts.LuckyShotButtons(300));
        buttons.UpdateState(shop.Catalogue.getEntryListProducts()[4]);
        shop.Rig.Frames(2);
        // Only active children count, so buttons for other ways to pay may exist as long as they
        // are hidden.
        Assert.Equal(["BuyWithChips"], buttons.Node.Children.Where(child => child.IsActive).Select(child => child.Name));
        Assert.Contains("2,000", ShopSession.TextsOf(buttons));

        shop.Rig.Click(buttons._softButton.Node);
        Assert.StartsWith("10101001 2000 ", Assert.Single(shop.Purchases));
        shop.Server.itemBought(10101001);

        // Owning the cue is set up first, because UpdateState decides from the inventory whether
        // the group is shown.
        GameEnvironment.getInventory().addItemsFromServer([Inventory.DefaultCueId]);
        buttons.UpdateState(shop.Product<CueProduct>(Inventory.DefaultCueId));
        Assert.False(buttons.Node.IsActive);
    }

    [Theory]
    [InlineData(SceneNames.cTEST, "goldticket", "Card10101007")]
    [InlineData(SceneNames.cTEST, "cue", "Card100120")]
    [InlineData(SceneNames.cCURRENCY_SHOP, "Hard", "Card100001")]
    [InlineData(SceneNames.cCONSUMABLE_SHOP, null, "Card10101001")]
    public void A_screen_opens_on_the_page_that_was_asked_for(string scene, string? tab, string card)
    {
        Open(scene, tab);
        Rig.Shot($"shop-{scene}-{tab}");
        Assert.True(IsOnScreen(card));
    }

    [Fact]
    public void A_link_scrolls_to_its_cue_and_locked_cues_are_not_listed()
    {
        Open(SceneNames.cCUE_SHOP, new ShopPayload { cueName = "Metal" });
        Assert.True(IsOnScreen("Card10012311"));
        Assert.Null(Stage.FindAny("Card11012312"));
    }

    [Fact]
    public void The_arrows_go_grey_at_the_ends_of_the_list_where_they_would_move_nothing()
    {
        Open(SceneNames.cCUE_SHOP, null);
        Button back = Stage.Find("ScrollLeft")!.Require<Button>(), on = Stage.Find("ScrollRight")!.Require<Button>();
        Assert.Equal((false, true), (back.Interactable, on.Interactable));

        // The limit of 20 presses ends the loop even if the arrow stays active, and the check
        // below then fails.
        for (int press = 0; press < 20 && on.Interactable; press++)
        {
            shop.Rig.Click(on.Node);
            shop.Rig.Run(1);
        }

        Assert.Equal((true, false), (back.Interactable, on.Interactable));
    }

    [Fact]
    public void A_close_up_pushes_the_left_panel_aside_until_it_closes_and_a_flick_does_too()
    {
        Open(SceneNames.cCUE_SHOP, null);
        var panel = Stage.First<ExpandableElement>()!;
        shop.Click("Preview");
        Assert.True(panel.isCollapsed);
        // Escape closes the close-up; the panel has to come back and the list must accept dragging
        // again.
        shop.Rig.Tap(Key.Escape);
        shop.Rig.Run(1);
        Assert.False(panel.isCollapsed);
        Assert.False(Stage.First<SnappingScrollRect>()!.disableDragging);

        // A drag of 70 to the left in a twentieth of a second is the flick.
        shop.Rig.Drag(new Vec2(200, 80), new Vec2(130, 80), seconds: 0.05f);
        Assert.True(panel.isCollapsed);
    }

    [Fact]
    public void A_balance_played_in_parts_starts_below_the_final_one()
    {
        CurrencyCounterAnimation counter = shop.Rig.Show(Scenes.Kit.Counter());
        WalletLabelDummy label = counter.Node.Add<WalletLabelDummy>();
        label.SetPartAmount(0, 100, 1000);
        label.SetPartAmount(1, 300, 1000);
        shop.Rig.Frames();
        // The parts of 100 and 300 are still to come, so the counter starts at 1000 less 400.
        Assert.Equal(600, counter.currentValue);

        label.PlayAmountPart(1);
        // Part 1 adds its 300 once, and the repeated call adds nothing. The counter stays at 900,
        // because part 0 is still to be played.
        label.PlayAmountPart(1);
        Assert.Equal(900, counter.currentValue);
    }

    [Fact]
    public void The_cards_that_no_page_lists_show_their_products()
    {
        // Registering this assembly lets the path tests/boost, which the consumable below names,
        // lead to Boost.
        Assets.Register(typeof(ShopScreenTests).Assembly);
        Node chances = shop.Card("NineBallCard", shop.Product<NineBallTokenProduct>(12111002)).At(-130, 0);
        Node boost = shop.Card("ConsumableCard", new ConsumableProduct(1, 1, "Boost", "tests/boost", 50, -1, 4, null));
        boost.At(130, 0);
        Rig.Shot("shop-unlisted");
        Assert.Contains("$1.99 for 3 Games", ShopSession.TextsOf(chances));
        Assert.Superset(new HashSet<string> { "30", "x4", "50" }, ShopSession.TextsOf(boost).ToHashSet());
    }

    [Fact]
    public void A_card_that_stays_on_screen_writes_its_amount_with_the_marks_of_a_newly_chosen_language()
    {
        // An amount of at least 1000 is chosen because smaller ones have no thousands mark that
        // could differ between languages.
        SoftCurrencyPack pack = shop.Catalogue.getSoftCurrencyPacks().First(each => each.softCurrencyGiven >= 1000);
        Node card = shop.Card("ChipsCard", pack);
        EachLanguage.In("ru", () =>
        {
            shop.Rig.Frames(2);
            // The expected text is formatted anew at each check, so it follows the language then
            // in force, while the card stays the same one.
            Assert.Contains(GameEnvironment.formatAmount(pack.softCurrencyGiven), ShopSession.TextsOf(card));
        });
        shop.Rig.Frames(2);
        Assert.Contains(GameEnvironment.formatAmount(pack.softCurrencyGiven), ShopSession.TextsOf(card));
    }

    /// <summary>
    /// Supplies the 30 that the card shows; the 4 and the 50 come from the product's constructor.
    /// </summary>
    [Resource("tests/boost")]
    static ConsumableInformation Boost() => new() { durationInMinutes = 30 };

    static List<string> TextsOf(string card) => ShopSession.TextsOf(Stage.Find(card)!);

    /// <summary>
    /// The centre of the card's moving item decides, so a card cut off at the edge still counts
    /// while its middle is inside the display.
    /// </summary>
    static bool IsOnScreen(string card) => new Box(0, 0, Display.Width, Display.Height)
        .Contains(Rig.CentreOf(Stage.Find(card)!.Require<StandardElementMover>()._item));

    void Promote(
        EntryCurrencyProduct product, float amountFactor, float priceFactor, int quantityBonus = 0, bool isOnDiscount = true) =>
        shop.Catalogue.updateProduct(product.identifier, amountFactor, priceFactor, Clock.UtcNow.AddSeconds(-1),
            Clock.UtcNow.AddSeconds(10), quantityBonus, isOnDiscount, redeemable: false);

    void Open(string scene, object? payload)
    {
        // The payload is set before the load begins, so that the scene finds it when it opens. The
        // four seconds let loading and entry movements finish.
        GlobalPayload.payload = payload;
        Stage.BeginLoad(scene);
        shop.Rig.Run(4);
    }
}
