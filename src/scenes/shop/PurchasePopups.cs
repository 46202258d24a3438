/*
 * Builds the canvas of the purchase flow: a background, two question popups, a spinner and a
 * failure dialog. Question gives both popups the same frame, buttons and back key, and Fading
 * starts them and the background inactive and transparent. The PurchaseFlow holds these three in
 * its fields and is attached after they are set. Waiting makes the delayed spinner and is open to
 * the rest of the assembly.
 */
namespace Vantorra.Scenes.Shop;

/// <summary>What any screen's purchase may need: the two popups, the spinner and the error dialog.</summary>
static class PurchasePopups
{
    /// <summary>
    /// Lower than the 900 of the platform windows, so the test purchase dialog can lie over these
    /// popups.
    /// </summary>
    const int Order = 800;
    const float Width = 600;

    [TemplateBuilder(nameof(PurchaseFlow))]
    static Node Build()
    {
        var flow = new PurchaseFlow();
        return Kit.Canvas(nameof(PurchaseFlow), Order,
            flow.m_cFadeBackground = Fading(Kit.Layer("PopupBackground", Kit.Dimmer()), new PopupBackground()),
            flow.m_cHardCurrencyPopup = PayInCash(new HardCurrencyPopup()),
            flow.m_cIapPopup = CashOffer(new IAPPopup()),
            Spinner(),
            Failure(new FailedDialogScript())).With(flow);
    }

    static HardCurrencyPopup PayInCash(HardCurrencyPopup popup) =>
        Question(popup, "PayInCashPopup", Text.Key("SHOP_NO_CHIPS_TITLE", "Not enough chips"),
            Kit.Paragraph(Text.Key("SHOP_PAY_IN_CASH", "Do you want to pay with cash instead?")),
            Kit.Amount(Icons.Cash, popup._amountText = Kit.Value(size: 56)));

    static IAPPopup CashOffer(IAPPopup popup) =>
        Question(popup, "CashOfferPopup", Text.Key("KIT_NO_FUNDS_TITLE", "Not enough funds"),
            Kit.Paragraph(Text.Key("SHOP_TOP_UP", "Top up your cash and try again.")),
            Kit.Well(480, 168,
                Kit.Glow(240).At(-124, 0),
                Kit.Picture(PileArt.Cash(3), 200, 160).At(-124, 4),
                Kit.Amount(Icons.Cash, popup._amountText = Kit.Value(size: 52)).At(104, 22),
                popup._priceText = Kit.Heading(size: 22).Sized(240, 0).At(104, -38)));

    /// <summary>
    /// The popup is passed in ready-made so that callers can assign its own labels while they build
    /// the body. Its own type comes back, so the flow's fields need no cast.
    /// </summary>
    static T Question<T>(T popup, string name, Text title, params IHasNode[] body) where T : Popup
    {
        popup._noButton = Kit.Button(Tone.Slate, Text.Key("SHOP_NO_THANKS", "No, thanks")).Named("NoButton").WithSound();
        popup._yesButton = Kit.MainButton(Text.Key("TEST_STORE_BUY", "Buy")).Named("YesButton").WithSound();
        LineLayout frame =
            Kit.DialogFrame(Width, [Kit.Title(title), .. body, Kit.Row(16, popup._noButton, popup._yesButton)]);
        // The back key raises a click on the no button, so it runs whatever handlers that button
        // has by then.
        return Fading(Kit.Layer(name, frame.Popping()).With(new BackKeyTrap(popup._noButton.RaiseClick)), popup);
    }

    /// <summary>
    /// Returns the component and not the node, because Add hands back the panel it attaches.
    /// </summary>
    static T Fading<T>(Node node, T panel) where T : FadingPanel => node.Inactive().Fader(alpha: 0).Node.Add(panel);

    /// <summary>
    /// The trap is given no action, whereas those of the popups and the failure dialog answer no or
    /// close.
    /// </summary>
    static Node Spinner() => Waiting("ShopSpinner").With(new BackKeyTrap(), new AutoHideSpinner());

    /// <summary>
    /// A dimmed screen with a spinner while an answer of the server is awaited. It takes the input at once, but shows
    /// only when the answer is slow, so a quick one does not flash.
    /// </summary>
    internal static Node Waiting(string name)
    {
        const float Delay = 0.25f;
        var veil = new AlphaGroup();
        // At 0.375 seconds the veil is half visible and at 0.5 fully. The hit area sits on the
        // outer layer, outside the veil, so it works while the spinner is still transparent.
        return Kit.Layer(name, Kit.Busy().With(veil)).With(
            new HitArea(),
            new Motion(seconds => veil.Alpha = Maths.InverseLerp(Delay, 2 * Delay, seconds)));
    }

    static Node Failure(FailedDialogScript dialog) =>
        Kit.Dialog("PurchaseFailed", Width,
            Kit.Title(Text.Key("SHOP_FAILED_TITLE", "Purchase failed")),
            Kit.Icon(Icons.Warning, 96),
            Kit.Paragraph(Text.Key("SHOP_FAILED_BODY", "The purchase could not be completed. Please try again later.")),
            Kit.Button(Text.Key("SHOP_FAILED_CLOSE", "Close")).Named("FailedClose").WithSound()
                .Does(dialog.handleCloseButton))
        .With(new BackKeyTrap(dialog.handleCloseButton), dialog);
}
