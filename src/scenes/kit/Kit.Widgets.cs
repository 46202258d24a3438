namespace Vantorra.Scenes;

// The client's shared components, dressed and wired.
public static partial class Kit
{
    private const float TabHeight = 48;

    /// <summary>The recycling list makes rows within 200 of either end, so its pool must reach past both.</summary>
    private const float RecyclingReach = 400;

    /// <summary>The back button that finds the current lounge screen's parent, and its sound, by itself.</summary>
    public static Button LoungeBackButton() =>
        Dress(new BackButton(), Skin.Panel, IconButtonSize, IconButtonSize, Icon(Icons.Back, IconButtonSize * 0.6f));

    /// <summary>
    /// A tab for a <see cref="TabBar"/>: a raised blue key while it is selected, quiet words while not.
    /// </summary>
    public static RadioButton Tab(Text text, float width = 180, Sprite? icon = null)
    {
        Label words = ButtonText(text, 19);
        Image key = Decoration(Skin.Button(Tone.Blue, TabHeight, 12)).Named("Selected").Fill();
        return Pressable(null, width, TabHeight,
                key.Inactive(),
                Row(Theme.Gap, icon is null ? null : Icon(icon, 32), words).Shrinking(12).At(0, 1))
            .Named("Tab")
            .With(new Motion(_ => words.Colour = key.Node.IsActive ? Theme.Text : Theme.Quiet))
            .Node.Add(new RadioButton { _filledGameObjects = [key.Node] });
    }

    /// <summary>Tabs side by side, of which one is selected.</summary>
    public static RadioButtonGroup TabBar(params RadioButton[] tabs) =>
        Row(4, [.. tabs]).Named("Tabs").Padded(5, 5).On(Skin.Well).Node.Add(new RadioButtonGroup());

    /// <summary>A tab bar that shows each tab's panel. The caller places the panels.</summary>
    public static ContentSwapButtons Tabs(params (RadioButton Tab, IHasNode Panel)[] pages)
    {
        RadioButtonGroup bar = TabBar([.. pages.Select(page => page.Tab)]);
        return bar.Node.Add(new ContentSwapButtons
        {
            _radioButtonGroup = bar,
            _mappings = [.. pages.Select(page => new ContentSwapButtons.Mapping(page.Tab, page.Panel.Node))],
        });
    }

    /// <summary>Two arrows that step through the options.</summary>
    public static MultiToggleScript OptionPicker(float width, params string[] options)
    {
        const float arrow = 44;
        Label shown = Label().Fill(new Insets(arrow + Theme.Gap, 0));
        var picker = new MultiToggleScript { acOptions = options, m_cText = shown };
        return picker.OnNode("OptionPicker").Sized(width, arrow + 4).On(Skin.Track(arrow + 4))
            .Holding(
                shown,
                RoundButton(Icons.Left, Tone.Blue, arrow).Named("LeftButton").WithSound().Pinned(Anchor.Left, 2),
                RoundButton(Icons.Right, Tone.Blue, arrow).Named("RightButton").WithSound().Pinned(Anchor.Right, -2))

            // Shown again each frame, so that the label follows the language and an index that is written directly.
            .With(new Motion(_ => picker.setValue(picker.nIndex)));
    }

    /// <summary>Digits that roll to a new amount, as wide as the amount is long.</summary>
    public static CurrencyCounterAnimation Counter(float size = 24, bool gold = false)
    {
        Image yellow = Flare(Theme.PaleGold).Fill(-size / 2).Floating();
        Image blue = Flare(Theme.Blue).Fill(-size / 2).Floating();
        Node row = Row(0, yellow, blue).Named("Counter").Node;
        return row.Add(new CurrencyCounterAnimation
        {
            // Cells come and go at the left end only, so each keeps the place that it was made for.
            _digitPrefab = new Template(() => DigitCell(size, gold,
                place: row.Children.Count(cell => cell.IsActive && cell.Get<RollDigitAnimation>() is not null))),
            _yellowFlare = yellow,
            _blueFlare = blue,
        });
    }

    /// <summary>
    /// Hands a <see cref="Dialog"/> to the script that slides it in and out; until then it is hidden.
    /// </summary>
    public static T SlidingBy<T>(this Node dialog, T mover) where T : SlidingDialog
    {
        mover.m_cOverlayImage = dialog.OverlayImage();
        mover.m_cDialogFrame = dialog.Frame();
        mover.m_cDialogFrameCanvasGroup = dialog.Frame().Require<AlphaGroup>();
        return dialog.Inactive().Add(mover);
    }

    /// <summary>Gives a node a fader, and the alpha group that it needs.</summary>
    public static CanvasGroupFader Fader(this IHasNode item, float alpha = 1)
    {
        (item.Get<AlphaGroup>() ?? item.Node.Add<AlphaGroup>()).Alpha = alpha;
        return item.Node.Add(new CanvasGroupFader());
    }

    /// <summary>Tells a player who cannot pay an entry fee, and offers the way to the shop.</summary>
    public static GenericDialogCanvasScript NotEnoughFundsDialog()
    {
        var script = new GenericDialogCanvasScript();
        return Dialog("NotEnoughFunds", 600,
                Title(Text.Key("KIT_NO_FUNDS_TITLE", "Not enough funds")),
                Group("Picture", 160, 120, Glow(220), Icon(Icons.Shop, 128)),
                Paragraph(
                    Text.Key("KIT_NO_FUNDS_BODY", "You can't cover the entry fee. Top up in the shop and come back!")),
                MainButton(Text.Key("KIT_GO_TO_SHOP", "Go to shop"), 280).Named("ShopButton")
                    .Does(GenericDialogCanvasScript.handleShopButton))
            .Closable(script.handleCloseButton)
            .SlidingBy(script);
    }

    /// <summary>
    /// A horizontal list that comes to rest on an item. Items take its height, and more can be added to its
    /// <c>Content</c>. The last one can be reached only if it is narrower than the list.
    /// </summary>
    public static SnappingScrollRect SnappingList(float width, float height, float spacing, params IHasNode?[] items)
    {
        Node row = Group("Content", width, height - 2 * Theme.Gap, items)
            .With(new CorvaneHorizontalLayoutGroup { _spacing = spacing });
        return Scrolling(new SnappingScrollRect(), width, height, row);
    }

    /// <summary>A vertical list of any length, shown with just enough copies of one row. Rows take its width.</summary>
    public static RecycleScrollView RecyclingList(
        float width, float height, float rowHeight, float spacing, Func<IHasNode> buildRow)
    {
        const int spareRows = 4;
        var view = new RecycleScrollView
        {
            _entryPrefab = new Template(buildRow),
            _maxShownAtOnce = (int)((height + RecyclingReach) / (rowHeight + spacing)) + spareRows,
        };
        Scrolling(view, width, height, Stack(width, spacing).Padded(12, Theme.Gap));

        // The content is only the pool, so a thumb would say nothing true about the whole list.
        view.Child("Thumb")!.DestroyNow();
        return view;
    }

    private static Image Flare(Rgba colour) => Glow(1, colour.WithAlpha(0)).Also(flare => flare.Blend = Blend.Add);

    private static RollDigitAnimation DigitCell(float size, bool gold, int place)
    {
        bool endsGroup = place > 0 && place % 3 == 0;
        float commaWidth = endsGroup ? MathF.Round(size * 0.25f) : 0;
        float width = MathF.Round(size * 0.59f);
        float height = MathF.Round(size * LineHeight);
        var cell = new RollDigitAnimation
        {
            _topDigit = Digit().At(-commaWidth / 2, 0),
            _bottomDigit = Digit().At(-commaWidth / 2, -height),
            _blueFlare = Flare(Theme.Blue).Fill(),
            _yellowFlare = Flare(Theme.PaleGold).Fill(),
        };
        Label? comma = endsGroup ? Digit().Named("Comma").At(width / 2, 0) : null;
        comma?.Node.Add(new LanguageFollower(() => comma.Text = $"{Localization.GroupSeparator}"));
        return cell.OnNode("Digit").Sized(width + commaWidth, height).With(new Clipper())
            .Holding(cell._topDigit, cell._bottomDigit, comma, cell._blueFlare, cell._yellowFlare);

        Label Digit() => (gold ? Value(size: size) : Heading(size: size)).Sized(size, height);
    }
}
