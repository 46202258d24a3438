/*
 * Builds the cue cards around a CueElement, whose fields receive the labels, picture, bars and
 * buttons. Upright joins a card with a close-up that an expander opens and closes, while Row lays
 * the same parts out side by side for a mover. The bars and the comparison in the close-up both
 * draw on the Stats table and round through Points, so their figures agree. NameOf and ToneOf give
 * the shop scene the name and colour of a category.
 */
namespace Vantorra.Scenes.Shop;

/// <summary>The cards of a cue: upright with a close-up beside it, as a wide row, and as the player's own cue.</summary>
public static class CueCards
{
    public const float RowWidth = 1208;

    const float UprightWidth = 240;
    const float RowHeight = 112;
    const float CueLength = 581;
    const float CueThickness = 22;

    /// <summary>
    /// The order is part of the contract: Bars takes power, accuracy and spin by the indexes 0, 1
    /// and 2.
    /// </summary>
    static readonly Stat[] Stats =
    [
        new(Text.Key("CUE_CARD_FORCE", "FORCE"), Tone.Orange, stats => stats.power),
        new(Text.Key("CUE_CARD_AIM", "AIM"), Tone.Green, stats => stats.accuracy),
        new(Text.Key("CUE_CARD_SPIN", "SPIN"), Tone.Blue, stats => stats.spin),
    ];

    /// <summary>
    /// Any value without a case of its own counts as legendary here and turns gold in ToneOf, so a
    /// new category needs a case in both.
    /// </summary>
    public static Text NameOf(CueCategory category) => category switch
    {
        CueCategory.Basic => Text.Key("SHOP_CUES_BASIC", "Basic"),
        CueCategory.Hobbyist => Text.Key("SHOP_CUES_HOBBYIST", "Hobbyist"),
        CueCategory.Professional => Text.Key("SHOP_CUES_PROFESSIONAL", "Professional"),
        _ => Text.Key("SHOP_CUES_LEGENDARY", "Legendary"),
    };

    public static Tone ToneOf(CueCategory category) => category switch
    {
        CueCategory.Basic => Tone.Slate,
        CueCategory.Hobbyist => Tone.Blue,
        CueCategory.Professional => Tone.Purple,
        _ => Tone.Gold,
    };

    /// <summary>
    /// The window shows the cue's butt, where cues differ; a click on it opens the whole cue beside the card.
    /// </summary>
    public static Node Upright(Tone tone)
    {
        const float Inner = UprightWidth - 32;
        var card = new CueElement();
        // Made before the tree because the preview and the close button both need its Toggle; its
        // own two fields are filled once the card and the close-up exist.
        var expander = new StoreItemExpander();
        // The cue is drawn a quarter larger, about 726 long, then turned and moved off centre.
        // Only a part of it falls inside the well of 208 by 220, and the clipper cuts off the
        // rest.
        Image body = Kit.Card(tone, UprightWidth, ShopCards.Height,
            card._cueName = Kit.Heading().Coloured(Theme.Cream).Sized(Inner, 0).At(0, 202),
            Kit.Pressable(Skin.Well, Inner, 220,
                Kit.Layer("Window",
                    Kit.Glow(260, tone.Top.WithAlpha(0.55f)),
                    card._cueImage = Kit.Picture(null, CueLength * 1.25f, CueThickness * 1.25f).Turned(48).At(162, 176))
                    .Fill(2).With(new Clipper()),
                Kit.Icon(Icons.Search, 26).Pinned(Anchor.BottomRight, -10, 10))
                .Named("Preview").At(0, 64).WithSound().Does(expander.Toggle),
            Bars(card, Inner, 6).At(0, -104),
            Marks(card).Pinned(Anchor.Top, 0, 14));
        expander._expander = CloseUp(card, tone, expander.Toggle);
        expander._snapTarget = ShopCards.Frame(card, body, Buttons(card, Inner));
        // The close-up becomes a child of the card's frame, which lets it anchor to the frame's
        // right edge and open beside the card.
        return expander._snapTarget.Holding(expander._expander).With(expander);
    }

    [TemplateBuilder("Shop/CueRow")]
    public static Node Row()
    {
        var card = new CueElement();
        card._cueImage = Kit.Picture(null, CueLength, CueThickness);
        // The parts have to fit into 1208: the well spans 16 to 637, the bars 664 to 964 and the
        // buttons 992 to 1188. Widening one means moving its neighbours.
        Image body = Kit.Surface(Skin.Raised, RowWidth, RowHeight,
            card._cueName = Kit.Heading().Coloured(Theme.Cream).Left().Sized(380, 0).Pinned(Anchor.TopLeft, 24, -12),
            Marks(card, countdownDrop: 26).Pinned(Anchor.TopLeft, 430, -8),
            Kit.Well(CueLength + 40, 48, card._cueImage).With(new Clipper()).Pinned(Anchor.BottomLeft, 16, 12),
            Bars(card, 300, 4).Pinned(Anchor.Left, 664));
        Node buttons = Buttons(card, 196).Pinned(Anchor.Right, -20);
        return Kit.Group("Card", RowWidth, RowHeight, body, buttons)
            .With(card,
                new CueElementMover { _item = body.Node, _buttons = [buttons], _cueImage = card._cueImage.Node });
    }

    /// <summary>The three stat bars of a card, one below the other.</summary>
    public static LineLayout Bars(CueElement card, float width, float spacing) => Kit.Column(spacing,
        card._powerDisplay = Bar(Stats[0], width),
        card._accuracyDisplay = Bar(Stats[1], width),
        card._spinDisplay = Bar(Stats[2], width));

    static CueStatDisplay Bar(Stat stat, float width)
    {
        const float CaptionWidth = 74;
        const float FigureWidth = 30;
        const float Height = 14;

        // The fill is its round ends wider than its share, so that a small stat is still a whole capsule.
        Image fill = Kit.Surface(Skin.Capsule(stat.Tone, Height - 4), 0, 0).Fill(new Insets(2 - Height / 2, 0));
        // With a width of 208 the track is 96 wide, from 78 to 174, and the figure starts at 178.
        // The inner node is inset by 7 and the fill reaches 5 beyond it, so a full bar ends 2
        // short of the track's edge, the same gap as above and below.
        Image bar = Kit.Surface(Skin.Track(Height), width - CaptionWidth - FigureWidth - 8, Height,
            new Node("Track", fill).Fill(new Insets(Height / 2, 2)));
        var display = new CueStatDisplay { _fill = fill.Node };
        var growth = new StatBarFillAnimation();
        Label figure = Kit.Heading(size: 16).Right().Sized(FigureWidth, 0);
        // The motion writes the figure from growth.Stat, so the number follows the animated value
        // and not the final one.
        return display.OnNode("Stat").Sized(width, 26)
            .Holding(
                Kit.Label(stat.Name, 14).Left().Sized(CaptionWidth, 0).Pinned(Anchor.Left),
                bar.Pinned(Anchor.Left, CaptionWidth + 4),
                figure.Pinned(Anchor.Right))
            .With(growth, new Motion(_ => figure.Text = $"{Points(growth.Stat)}"));
    }

    /// <summary>
    /// Turns a share into whole points: 0.57 becomes 57.
    /// </summary>
    static int Points(float stat) => Maths.RoundToInt(stat * 100);

    /// <summary>
    /// An upright card uses the default drop of 90; the row passes 26, since it is only 112 high.
    /// </summary>
    static Node Marks(CueElement card, float countdownDrop = 90) => Kit.Group("Marks", 200, 28,
        card._recommendedIndicator = Kit.Tag(Tone.Orange, Text.Key("SHOP_RECOMMENDED", "Recommended")).Inactive().Node,
        card._promotionElement = ShopParts.Promotion(countdownDrop));

    /// <summary>
    /// Buying, equipping and the equipped sign share one place, so only one of them should show at
    /// a time. The equip button and the sign go into the card's fields.
    /// </summary>
    static Node Buttons(CueElement card, float width) => Kit.Group("Buttons", width, 56,
        ShopParts.BuyButtons(width),
        card._switchButton = Kit.Button(Tone.Orange, width, 56, Kit.ButtonText(size: 22)).Named("Equip"),
        card._equippedLabel = Kit.Well(width, 52,
            Kit.Row(8,
                Kit.Icon(Icons.Success, 28),
                Kit.ButtonText(Text.Key("CUE_CARD_EQUIPPED", "EQUIPPED"), 19).Coloured(Theme.Green)).Shrinking(8))
            .Named("Equipped"));

    /// <summary>The whole cue, and how each stat differs from the equipped cue's.</summary>
    static Node CloseUp(CueElement card, Tone tone, Action close)
    {
        const float Width = 900;
        Label name = Kit.Title(size: 44);
        Image cue = Kit.Picture(null, 860, 33);
        // One label for each stat in the order of the table; both the index below and the Zip in
        // Show rely on that order.
        Label[] changes = [.. Stats.Select(_ => Kit.Heading(size: 36))];
        Node content = Kit.Group("CloseUp", Width, ShopCards.Height,
            Kit.Glow(1, tone.Top.WithAlpha(0.5f)).Sized(Width, 260).At(0, 48),
            name.At(0, 176),
            cue.Turned(5).At(0, 48),
            Kit.Sparkles(760, 110).At(0, 48),
            Kit.Caption(Text.Key("SHOP_COMPARED", "Compared with your cue")).At(0, -80),
            Kit.Row(24, [.. Stats.Select((stat, i) => Kit.Well(200, 104, Kit.Stat(stat.Name, changes[i])))]).At(0, -156),
            Kit.CloseButton(close).Named("ClosePreview").WithSound().Pinned(Anchor.TopRight, 0, -16));
        // The panel starts inactive and 0 wide, with its content pinned to the left edge and
        // clipped, so widening it uncovers the content from the left. The motion reads card.cue as
        // not null, so the card needs its cue before the panel opens.
        return Kit.Panel(0, ShopCards.Height, content.Pinned(Anchor.Left, 14)).Named("SidePanel")
            .Anchored(Anchor.Right, Anchor.Right).Pivoted(Anchor.Left).At(4, 0).Inactive()
            .With(new Clipper(), new BackKeyTrap(close), new Motion(_ => Show(card.cue!))).Node;

        void Show(CueProduct shown)
        {
            name.Text = shown.LocalizedName();
            cue.Sprite = shown.resource.smallImage;
            // With no cue equipped, the shown cue is compared with itself and each change reads as
            // equal.
            CueStats equipped = (GameEnvironment.getInventory().getEquippedCue() ?? shown).stats;
            foreach (var (stat, label) in Stats.Zip(changes))
            {
                // Rounding before subtracting keeps the change in step with the bars: 0.746
                // against 0.734 gives 75 - 73 = 2, although the raw gap is 1.2 points.
                int change = Points(stat.Of(shown.stats)) - Points(stat.Of(equipped));
                // The format has a section each for positive, negative and zero: 5 gives +5, -3
                // gives -3 and 0 gives an equals sign.
                label.Text = $"{change:+0;-0;=}";
                label.Colour = change > 0 ? Theme.Green : change < 0 ? Theme.Red : Theme.Quiet;
            }
        }
    }

    sealed record Stat(Text Name, Tone Tone, Func<CueStats, float> Of);
}
