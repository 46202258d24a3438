/*
 * Builds the upright cards of the shop's rows, with a template for each kind of product. Currency,
 * entry and ticket cards share Pack, lucky coins and nine-ball chances share Tokens, and the
 * consumable, bundle and box cards have layouts of their own. Each of them ends in Frame, which
 * adds the buttons and attaches the element with its mover. Most parts are handed to the element's
 * fields, but Tokens updates its labels from an event.
 */
namespace Vantorra.Scenes.Shop;

/// <summary>The upright cards of the shop's rows: packs, bundles and boxes.</summary>
public static class ShopCards
{
    public const float Width = 220;
    public const float Height = 484;

    const float BundleWidth = 280;
    /// <summary>
    /// These heights count from the card's centre, with up as positive: a name 62 high at 186 spans
    /// 155 to 217, inside the half height of 242.
    /// </summary>
    const float NameY = 186;
    const float PictureY = 28;
    const float AmountY = -106;

    [TemplateBuilder("Shop/ChipsCard")]
    public static Node Chips() => Pack(new CurrencyPackElement(), Tone.Blue, Icons.Chips);

    [TemplateBuilder("Shop/CashCard")]
    public static Node Cash() => Pack(new CurrencyPackElement(), Tone.Green, Icons.Cash);

    [TemplateBuilder("Shop/EntryCard")]
    public static Node Entry() => Pack(new EntryCurrencyElement(), Tone.Purple, null);

    [TemplateBuilder("Shop/TicketCard")]
    public static Node Ticket() => Pack(new TicketElement(), Tone.Purple, null);

    [TemplateBuilder("Shop/LuckyCoinCard")]
    public static Node LuckyCoins() => Tokens(new LuckyCoinElement(), Tone.Green, Icons.LuckyCoin);

    [TemplateBuilder("Shop/NineBallCard")]
    public static Node NineBallChances() => Tokens(new NineBallTokenElement(), Tone.Orange, Icons.NineBall);

    [TemplateBuilder("Shop/ConsumableCard")]
    public static Node Consumable()
    {
        var card = new ConsumableElement();
        return Frame(card, Kit.Card(Tone.Slate, Width, Height,
            card._nameText = Name(Width),
            Kit.Glow(240).At(0, PictureY),
            Kit.Icon(Icons.Quest, 140).At(0, PictureY),
            Kit.Amount(card._timerImage = Kit.Icon(Icons.Clock, 24), card._timerText = Kit.Label()).At(0, 136),
            card._amountText = Kit.Value(size: 38).At(0, AmountY),
            card._promotionElement = ShopParts.Promotion(countdownDrop: 104).Pinned(Anchor.Top, 0, 14)));
    }

    [TemplateBuilder("Shop/BundleCard")]
    public static Node Bundle()
    {
        var card = new OfferElement();
        // Two to a row, this order sets cue beside bronze, cash beside silver and chips beside
        // gold, as long as the bundle holds all six.
        return Frame(card, Kit.Card(Tone.Purple, BundleWidth, Height,
            Kit.Rays(250).At(0, 76),
            card._nameLabel = Name(BundleWidth, 26),
            card._productImage = Kit.Picture(null, 220, 176).At(0, 72),
            Kit.Sparkles(220, 150, 3).At(0, 72),
            Kit.Well(BundleWidth - 32, 128, Gifts(
                (Icons.Cue, card._cueLabel = Kit.Heading(size: 19)),
                (Icons.TicketBronze, card._bronzeLabel = Kit.Heading(size: 19)),
                (Icons.Cash, card._cashLabel = Kit.Heading(size: 19)),
                (Icons.TicketSilver, card._silverLabel = Kit.Heading(size: 19)),
                (Icons.Chips, card._chipLabel = Kit.Heading(size: 19)),
                (Icons.TicketGold, card._goldLabel = Kit.Heading(size: 19))).At(8, 0)).At(0, -88),
            card._storeTags = ShopParts.Tags().Pinned(Anchor.Top, 0, 14)));
    }

    [TemplateBuilder("Shop/BoxCard")]
    public static Node Box()
    {
        var card = new OfferElement();
        Button body = Kit.Pressable(Skin.Card(Tone.Slate), Width, Height,
            Kit.Glow(250).At(0, PictureY),
            card._nameLabel = Name(Width),
            card._productImage = Kit.Picture(null, 200, 160).At(0, PictureY),
            Kit.Sparkles(170, 140, 2).At(0, PictureY),
            Kit.Amount(Icons.Info, Kit.Label(Text.Key("SHOP_BOX_HINT", "See what's inside"), 17).Quiet())
                .Shrinking(12).At(0, AmountY),
            card._storeTags = ShopParts.Tags().Pinned(Anchor.Top, 0, 14));
        Node frame = Frame(card, body.Named("BoxBody"));
        // This has to wait until Frame has added the buy buttons, since it looks for their group
        // below the frame. Inactive nodes are searched too, so a group that is switched off is
        // still found. A click on the body then does the same as the group's OnSelect.
        body.Does(frame.GetBelow<PurchaseButtonGroup>(includeInactive: true)!.OnSelect);
        return frame;
    }

    /// <summary>A card of a row: the body, with the buttons (by default the buy buttons) sliding in after it.</summary>
    internal static Node Frame(Component card, IHasNode body, IHasNode? buttons = null)
    {
        // The frame and the buttons are laid out from the body's size, so the body needs a fixed
        // size before it gets here.
        Vec2 size = body.Node.Size;
        // Puts the centre of the buttons 44 above the lower edge: a height of 484 gives 44 - 242 =
        // -198. The default buttons are 32 narrower than the body, so 188 on a card of 220.
        buttons = (buttons ?? ShopParts.BuyButtons(size.X - 32)).At(0, 44 - size.Y / 2);
        return Kit.Group("Card", size.X, size.Y, body, buttons)
            .With(card, new StandardElementMover { _item = body.Node, _buttons = [buttons.Node] });
    }

    static Node Pack<T>(PackElement<T> card, Tone tone, Sprite? currency) where T : class, Product_i
    {
        card._amountGivenLabel = Kit.Value(size: 38);
        // Entry and ticket cards pass no currency and show a multiplication sign before the amount
        // in place of an icon.
        IHasNode unit = currency is null ? Kit.Value("×", 32) : Kit.Icon(currency, 40);
        return Frame(card, Kit.Card(tone, Width, Height,
            Kit.Glow(250, Theme.PaleGold.WithAlpha(0.35f)).At(0, PictureY),
            Kit.Rays(Width - 8, Theme.Text.WithAlpha(0.4f)).At(0, PictureY)
                .With(new ColoredIAPGraphic { _brighten = 0.4f }),
            card._nameLabel = Name(Width),
            card._productImage = Kit.Picture(null, 200, 160).At(0, PictureY),
            AmountPlate(Kit.Row(6, unit, card._amountGivenLabel)),
            card._storeTags = ShopParts.Tags().Pinned(Anchor.Top, 0, 14),
            card._promotionElement = ShopParts.Promotion(countdownDrop: 104).Pinned(Anchor.Top, 0, 14)));
    }

    static Node Tokens<T>(ProductElement<T> card, Tone tone, Sprite icon) where T : TokenPack<NoProductInformation>
    {
        Label name = Name(Width);
        Label amount = Kit.Value(size: 38);
        // The two labels have no fields in the card, so this handler alone keeps them current. It
        // reads currentProduct as not null, so the event needs a product to be set first. An
        // amount of 5 reads as ×5.
        card.productChanged += () =>
        {
            name.Text = card.currentProduct!.LocalizedName();
            amount.Text = $"×{((T)card.currentProduct!).amount}";
        };
        return Frame(card, Kit.Card(tone, Width, Height,
            Kit.Glow(250).At(0, PictureY), name, Kit.Icon(icon, 140).At(0, PictureY), AmountPlate(amount)));
    }

    /// <summary>
    /// Centred at -116 and 64 high, the plate spans -84 to -148 and stays clear of the buttons,
    /// which are centred at -198.
    /// </summary>
    static Image AmountPlate(IHasNode amount) => Kit.Well(Width - 32, 64, amount.Shrinking(8)).At(0, AmountY - 10);

    /// <summary>
    /// The label wraps within its height of 62, so a long name goes on to a second line and does
    /// not run past the card's side.
    /// </summary>
    static Label Name(float cardWidth, float size = 23) =>
        Kit.Heading(size: size).Coloured(Theme.Cream).Sized(cardWidth - 28, 62).At(0, NameY)
            .Also(label => label.Wraps = true);

    /// <summary>What a bundle holds, two to a row; what it has none of is left out, and the rest close up.</summary>
    static GridLayout Gifts(params (Sprite Icon, Label Count)[] gifts)
    {
        // Each row holds the very label that the card's field refers to, so a count written by the
        // card can be read back in the motion.
        LineLayout[] rows = [.. gifts.Select(gift =>
            Kit.Row(4, Kit.Icon(gift.Icon, 30), gift.Count.Left().Sized(70, 0)).Sized(112, 36).Aligned(Anchor.Left))];
        // Checked each time the motion runs, because the counts are written after the card is
        // built and may change with the offer.
        return Kit.Grid(2, new Vec2(112, 36), 2, rows).With(new Motion(_ =>
        {
            for (int i = 0; i < rows.Length; i++)
            {
                // Only the exact texts 0 and empty hide a row; a count written as ×0 would stay
                // visible, so the labels must hold the bare number.
                rows[i].Node.SetActive(gifts[i].Count.Text is not ("0" or ""));
            }
        }));
    }
}
