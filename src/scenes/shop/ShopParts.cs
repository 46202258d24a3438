/*
 * Builds the buy buttons and badges of a shop card as components that sit on nodes of a given
 * size. Each public factory creates its component, fills the component's fields while it builds
 * the parts, and hands those same parts to Holding, so that fields and node tree refer to the same
 * objects. The buttons and badges come back inactive, and nothing here activates them; whoever
 * uses the component must show what applies and fill in the captions left blank.
 */
namespace Vantorra.Scenes.Shop;

/// <summary>The pieces that the shop's cards share.</summary>
public static class ShopParts
{
    /// <summary>
    /// Shared by a group's node and its buttons, so a button has the same size as the group that
    /// holds it.
    /// </summary>
    const float ButtonHeight = 56;

    /// <summary>The buttons of a card, one on top of the other; the group shows the one that applies.</summary>
    public static PurchaseButtonGroup BuyButtons(float width)
    {
        var group = new PurchaseButtonGroup();
        // OnNode runs before the arguments of Holding are evaluated, so the group is already on
        // its node while its button fields are still unset.
        return group.OnNode("Purchase").Sized(width, ButtonHeight).Holding(
            group._softButton = ChipsButton(width),
            group._hardButton = CashButton(width),
            group._iapButton = MoneyButton(width),
            group._videoButton = PriceButton("WatchAd", Tone.Orange, Icons.Video, width, 19));
    }

    public static LuckyShotButtonGroup LuckyShotButtons(float width)
    {
        var group = new LuckyShotButtonGroup();
        return group.OnNode("Purchase").Sized(width, ButtonHeight).Holding(
            group._softButton = ChipsButton(width),
            group._hardButton = CashButton(width),
            group._iapButton = MoneyButton(width));
    }

    /// <summary>The badges for hot, best-selling and new, all hidden.</summary>
    public static StoreTags Tags()
    {
        var tags = new StoreTags
        {
            hotItem = Badge(Tone.Red, Icons.Flame, Text.Key("SHOP_TAG_HOT", "Hot")),
            bestSeller = Badge(Tone.Blue, Icons.Star, Text.Key("SHOP_TAG_BEST", "Best seller")),
            newItem = Badge(Tone.Green, Icons.Bolt, Text.Key("SHOP_TAG_NEW", "New")),
        };
        return tags.OnNode("Tags").Sized(200, 28).Holding(tags.hotItem, tags.bestSeller, tags.newItem);
    }

    /// <summary>The badges of a discount and of a promotion, whose countdown hangs below it; both hidden.</summary>
    public static PromotionElement Promotion(float countdownDrop = 30)
    {
        var badges = new PromotionElement();
        // The nested assignments keep hold of the two labels, which start without text, while the
        // field itself gets the hidden node around them.
        badges._promotionIndicatorParent = Kit.Tag(Tone.Purple,
            badges._discountText = Kit.ButtonText(size: 15),
            badges.discountPercentageText = Kit.ButtonText(size: 17)).Named("Discount").Inactive().Node;
        // Inactive applies to the whole layer, so the countdown is hidden and shown together with
        // its badge.
        badges._promotionIndicatorParentTimer = Kit.Layer("Promotion",
            Kit.Tag(Tone.Red,
                badges._bonusText = Kit.ButtonText(size: 15),
                badges._bonusPercentageText = Kit.ButtonText(size: 17)).Pulsing(),
            Kit.Amount(Icons.Clock, badges._timeLeftText = Kit.Label(size: 16).Coloured(Theme.PaleGold).Outlined())
                .At(0, -countdownDrop)).Inactive();
        return badges.OnNode("Badges").Sized(200, 28)
            .Holding(badges._promotionIndicatorParent, badges._promotionIndicatorParentTimer);
    }

    static Node Badge(Tone tone, Sprite icon, Text text) =>
        Kit.Tag(tone, Kit.Icon(icon, 20), Kit.ButtonText(text, 15)).Inactive().Node;

    static Button ChipsButton(float width) => PriceButton("BuyWithChips", Tone.Green, Icons.Chips, width);

    static Button CashButton(float width) => PriceButton("BuyWithCash", Tone.Blue, Icons.Cash, width);

    static Button MoneyButton(float width) => PriceButton("BuyWithMoney", Tone.Green, null, width);

    /// <summary>
    /// A null icon leaves just the caption, as on the money button. The caption gets a size but no
    /// text.
    /// </summary>
    static Button PriceButton(string name, Tone tone, Sprite? icon, float width, float size = 24) =>
        Kit.Button(tone, width, ButtonHeight, icon is null ? null : Kit.Icon(icon, 32), Kit.ButtonText(size: size))
            .Named(name).Inactive();
}
