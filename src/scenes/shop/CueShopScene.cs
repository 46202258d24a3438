/*
 * Builds the cue shop's screen from a page of cards for each category, the tabs that switch
 * between them and a panel with the player's own cue. One ExpandableElement ties the parts
 * together: it is made first, handed to the pages and the panel, and has its fields filled as they
 * are built. The listener on the screen holds each category with its tab button and list.
 */
namespace Vantorra.Scenes.Shop;

/// <summary>The cue shop: the player's own cue in a panel on the left, and a row of cards for each category.</summary>
static class CueShopScene
{
    const float PanelWidth = 300;
    const float PanelHeight = 600;

    [SceneBuilder(SceneNames.cCUE_SHOP)]
    static Node Build()
    {
        var left = new ExpandableElement();
        // The negative inset stretches the shade 300 to the left of the lists, so it spans the
        // panel's side too. It starts transparent and takes no hits, which leaves the cards
        // clickable.
        Image shade = Kit.Overlay().Fill(new Insets(-PanelWidth, Theme.HeaderHeight, 0, 0));
        shade.Alpha = 0;
        shade.Hittable = false;

        // The order of the enum's values decides the order of the pages and, through them, of the
        // tabs.
        CueShop[] pages = [.. Enum.GetValues<CueCategory>().Select(category => Page(category, shade, left))];
        ContentSwapButtons tabs = Kit.Tabs([.. pages.Select(page => (Tab(page._cueCategory), (IHasNode)page))]);
        // Zip matches pages and tabs by position, so the mappings must keep the order in which the
        // pages were given to Kit.Tabs.
        var links = new PayloadListener
        {
            _contentSwapButtons = tabs,
            _categoryButtonGroup = tabs._radioButtonGroup,
            _categoryReferences =
            [
                .. pages.Zip(tabs._mappings,
                    (page, tab) => new PayloadListener.CategoryReferences(tab.button, page._cueCategory, page.List())),
            ],
        };

        // Gives the panel's right edge as a share of the display's width, so the lists begin where
        // the panel ends: on a display 1200 wide, 300 / 1200 = 0.25.
        var panelEdge = new Vec2(PanelWidth / Display.Width, 0.5f);
        left._lists = Kit.Group(
            "Lists", Display.Width - PanelWidth, Display.Height, [.. pages, tabs.At(0, ShopPages.TabsY), shade])
            .Anchored(panelEdge, panelEdge).Pivoted(Anchor.Left).With(new SetListSize());
        // Panel fills the remaining fields of the expander before With attaches it to the layer.
        return ShopPages.Screen("Cues", Text.Key("SHOP_TAB_CUES", "Cues"), WalletBar.InHeader(),
            Kit.Layer("Browser", left._lists, Panel(left)).With(left)).With(links);
    }

    static RadioButton Tab(CueCategory category) => Kit.Tab(CueCards.NameOf(category), 190).Named($"{category}Tab");

    static CueShop Page(CueCategory category, Image shade, ExpandableElement left) =>
        ShopPages.Row<CueShop, CueProduct>($"{category}Cues",
            new() { _cueCategory = category, _previewGradient = shade, _leftObject = left },
            () => CueCards.Upright(CueCards.ToneOf(category))).Inactive();

    /// <summary>
    /// The cue stands along the panel's right edge, which stays in sight when the panel is pushed aside.
    /// </summary>
    static Node Panel(ExpandableElement left)
    {
        const float Inner = 216;
        var card = new LeftCueElement();
        card._cueImage = Kit.Picture(null, 520, 20).Turned(90).Anchored(Anchor.Right, Anchor.Right).At(-30, -26);
        // The cue's layer takes the right fifth of the panel, 60 of 300. The fader leaves the same
        // 60 free, so the cue stays clear when the rest fades.
        left._cue = Kit.Layer("Cue", card._cueImage).Anchored(new Vec2(0.8f, 0), Vec2.One);
        left._contentFader = Kit.Overlay().Fill(new Insets(0, 2, 60, 2));
        left._contentFader.Alpha = 0;
        left._contentFader.Hittable = false;

        Image butt = Kit.Picture(null, 900, 34).Turned(90).At(0, 330);
        // The enlarged butt is a second picture that copies the sprite of the first, so _cueImage
        // must already be up to date when productChanged is raised.
        card.productChanged += () => butt.Sprite = card._cueImage.Sprite;
        Button handle = Kit.RoundButton(Icons.Left, Tone.Blue, 44).Named("PanelHandle").WithSound().Does(left.Toggle);
        // Found by name, so this depends on Kit.RoundButton calling its icon's node Icon.
        left._arrow = handle.Descendant("Icon")!;
        return left.m_cCollapsingElements = Kit.Group("OwnCue", PanelWidth, PanelHeight,
                Kit.Panel(0, 0).Fill(new Insets(-24, 0, 0, 0)),
                Kit.Column(16,
                    Kit.Caption(Text.Key("SHOP_YOUR_CUE", "Your cue"), 17),
                    card._cueName = Kit.Title(size: 30).Sized(Inner, 0),
                    Kit.Well(Inner, 300, Kit.Layer("Window", Kit.Glow(300), butt).Fill(2).With(new Clipper())),
                    CueCards.Bars(card, Inner, 12)).At(-24, 0),
                left._contentFader,
                left._cue,
                handle.Pinned(Anchor.TopRight, -8, -8))
            .Pinned(Anchor.BottomLeft, 0, 16).With(card, new CurrentCueElement());
    }
}
