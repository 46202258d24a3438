/*
 * Builds the node trees of three scenes: the full shop with five tabs, and a currency shop and a
 * consumable shop with two each. Each builder pairs tab buttons with their pages, passes the pairs
 * to Kit.Tabs and lays the result out through Screen. Where a shop component is involved, its
 * fields are filled first and With attaches it to the finished screen last.
 */
namespace Vantorra.Scenes.Shop;

/// <summary>The shop with all its tabs, and the two smaller screens that hold some of its pages.</summary>
static class ShopScene
{
    const float TabWidth = 196;

    static readonly Text Title = Text.Key("SHOP_TITLE", "Shop");

    /// <summary>In parts, a few pages a frame: built in one, the shop held up the frame that asked for it.</summary>
    [SceneBuilder(SceneNames.cTEST)]
    static IEnumerable<Node?> Build()
    {
        // Filled bit by bit across the frames below and attached only in the last step, when its
        // fields are set.
        var shop = new QuorzenShop();
        // Kept in a local because it is needed twice: as a page, and later for its scroll list.
        EntryCurrencyShop tickets =
            ShopPages.Row<EntryCurrencyShop, EntryCurrencyProduct>("ItemsList", new(), ShopCards.Entry);
        var pages = new (RadioButton Tab, IHasNode Page)[5];
        pages[0] = (shop._offerButton = Tab("Offers", Text.Key("SHOP_TAB_OFFERS", "Offers"), Icons.Gift), Offers());
        // A null hands the frame back between batches; only the final yield delivers a node.
        yield return null;
        pages[1] = (shop._softCurrencyButton = ChipsTab(), Chips());
        pages[2] = (shop._hardCurrencyButton = CashTab(), Cash());
        yield return null;
        pages[3] = (shop._ticketButton = TicketsTab(), tickets);
        pages[4] = (shop._cueButton = Tab("Cues", Text.Key("SHOP_TAB_CUES", "Cues"), Icons.Cues), Cues());
        yield return null;
        shop._contentSwapButtons = Kit.Tabs(pages);
        // The group comes from the result of Kit.Tabs, so this has to follow the call above.
        shop._buttonGroup = shop._contentSwapButtons._radioButtonGroup;
        shop._entryCurrencyScrollRect = tickets.List();

        // The router does nothing when asked for the scene that is on show, so here the pluses pick the tab.
        WalletLabel chips = WalletBar.Chips().Also(pill => pill._button!.Does(shop.selectSoftCurrencyTab));
        WalletLabel cash = WalletBar.Cash().Also(pill => pill._button!.Does(shop.selectHardCurrencyTab));
        yield return Screen(shop._contentSwapButtons, WalletBar.InHeader(chips, cash)).With(shop);
    }

    [SceneBuilder(SceneNames.cCURRENCY_SHOP)]
    static Node BuildCurrencyShop()
    {
        var shop = new CurrencyShop();
        shop._contentSwapButtons =
            Kit.Tabs((shop._softCurrencyButton = ChipsTab(), Chips()), (shop._hardCurrencyButton = CashTab(), Cash()));
        shop._buttonGroup = shop._contentSwapButtons._radioButtonGroup;
        // Both pills are made with a plus, so their buttons are not null. Each tuple below reads
        // its right side before it writes, so the shop takes the button over and the label is left
        // with null.
        WalletLabel chips = WalletBar.Chips();
        WalletLabel cash = WalletBar.Cash();
        (shop._topBarSoftbutton, chips._button) = (chips._button!, null);
        (shop._topBarHardbutton, cash._button) = (cash._button!, null);
        return Screen(shop._contentSwapButtons, WalletBar.InHeader(chips, cash)).With(shop);
    }

    /// <summary>
    /// No shop component is attached here, and the pills keep the default pluses.
    /// </summary>
    [SceneBuilder(SceneNames.cCONSUMABLE_SHOP)]
    static Node BuildConsumableShop() => Screen(
        Kit.Tabs(
            (TicketsTab(), ShopPages.Row<ConsumableShop, TicketProduct>("Tickets", new(), ShopCards.Ticket)),
            (Tab("LuckyCoins", Text.Key("PRODUCT_LUCKY_COINS", "Lucky Coins"), Icons.LuckyCoin),
                ShopPages.Row<LuckyCoinShop, LuckyCoinProduct>("LuckyCoins", new(), ShopCards.LuckyCoins))),
        WalletBar.InHeader());

    /// <summary>
    /// Every page starts inactive, which leaves it to the tabs to show one.
    /// </summary>
    static Node Screen(ContentSwapButtons tabs, IHasNode wallet) => ShopPages.Screen("Shop", Title, wallet,
        [.. tabs._mappings.Select(page => page.content.Inactive()), tabs.At(0, ShopPages.TabsY)]);

    static RadioButton Tab(string name, Text text, Sprite icon) => Kit.Tab(text, TabWidth, icon).Named(name + "Tab");

    static RadioButton ChipsTab() => Tab("Chips", Text.Key("SHOP_TAB_CHIPS", "Chips"), Icons.Chips);

    static RadioButton CashTab() => Tab("Cash", Text.Key("SHOP_TAB_CASH", "Cash"), Icons.Cash);

    static RadioButton TicketsTab() => Tab("Tickets", Text.Key("SHOP_TAB_TICKETS", "Tickets"), Icons.TicketGold);

    /// <summary>
    /// This page has two templates: boxes are set here, and Row sets the one for bundles.
    /// </summary>
    static OfferShop Offers() => ShopPages.Row<OfferShop, OfferProduct>(
        OfferShop.NodeName, new() { _lootBoxOfferTemplate = new Template(ShopCards.Box) }, ShopCards.Bundle);

    static CoinShop Chips() => ShopPages.Row<CoinShop, SoftCurrencyPack>(CoinShop.NodeName, new(), ShopCards.Chips);

    static CashShop Cash() => ShopPages.Row<CashShop, HardCurrencyPack>(CashShop.NodeName, new(), ShopCards.Cash);

    /// <summary>Every category in one long list.</summary>
    static Node Cues()
    {
        // One section for each enum value, in numeric order, so a new category appears by itself
        // but also needs a tone and a name in CueCards. The height starts at 0 because FitsHeight
        // takes it from the content.
        LineLayout column = new VerticalLayoutManager { Spacing = Theme.Gap, FitsHeight = true }.OnNode("Categories")
            .Sized(CueCards.RowWidth, 0).Holding([.. Enum.GetValues<CueCategory>().Select(Category)]);
        return Kit.Layer("Lists", Kit.Scrolling(new ScrollView(), 1248, 540, column).Pinned(Anchor.Bottom, 0, 8));
    }

    /// <summary>
    /// The column of rows carries its own CueShop and is also the parent for that shop's elements;
    /// the heading stays outside it, in the outer column.
    /// </summary>
    static LineLayout Category(CueCategory category)
    {
        LineLayout rows = Kit.Column(Theme.Gap).Sized(CueCards.RowWidth, 0);
        rows.With(new CueShop
        {
            _cueCategory = category,
            _elementTemplate = new Template(CueCards.Row),
            _elementParent = rows.Node,
        });
        Node heading = Kit.Group("Heading", CueCards.RowWidth, 40,
            Kit.Divider(CueCards.RowWidth), Kit.Tag(CueCards.ToneOf(category), CueCards.NameOf(category)));
        return Kit.Column(4, heading, rows).Named($"{category}");
    }
}
