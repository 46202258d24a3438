/*
 * Extends PackElement for two pack types that share no pack record, so Show and AmountOf branch on
 * the type. The base redraws the amount each frame, and this class adds a check on the video
 * there. Promotion events of both types are heard while the card is enabled, and the base matches
 * them by identifier.
 */
namespace Vantorra.Client.Shop;

/// <summary>The card of a chip or cash pack. A video pack's card leaves its list once there is no video.</summary>
public sealed class CurrencyPackElement : PackElement<Product_i>
{
    const string StoreTitleSuffix = " (Vantorra)";

    VideoPack? video;

    /// <summary>
    /// A product that is not a cash pack must be a chip pack, or the cast throws.
    /// </summary>
    protected override int AmountOf(Product_i product) => Promoted(product,
        product is HardCurrencyPack cash ? cash.hardCurrencyGiven : ((SoftCurrencyPack)product).softCurrencyGiven);

    protected override void Show(Product_i product)
    {
        video = VideoPack.Of(product);
        if (product is HardCurrencyPack cash)
        {
            // ShowPack writes the pack's own name and badges, so the store title and the badge
            // changes have to follow it.
            ShowCurrency(cash);
            ShowStoreTitle(cash);
            // With both factors at 1, ShowPack falls back to the pack's usual tag or discount,
            // which is taken off again here.
            if (cash.promotion is { priceFactor: 1, amountFactor: 1 })
            {
                HideBadges();
            }
        }
        else if (product is SoftCurrencyPack chips)
        {
            ShowCurrency(chips);
            if (chips.isPromoted)
            {
                _promotionElement?.AssignPromotion(chips.promotion);
            }
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        SoftCurrencyPack.promotionChanged += OnPromotionChanged;
        HardCurrencyPack.promotionChanged += OnPromotionChanged;
    }

    protected override void OnDisabled()
    {
        SoftCurrencyPack.promotionChanged -= OnPromotionChanged;
        HardCurrencyPack.promotionChanged -= OnPromotionChanged;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // An ordinary pack has a null video, does not match and stays.
        if (video is { IsOnOffer: false })
        {
            Node.Inactive().Destroy();
        }
    }

    void ShowCurrency<TRecord>(Pack<TRecord> pack) where TRecord : CurrencyPackInformation
    {
        ShowPack(pack, pack.resource.productImage);
        _productImage.Scaled(pack.resource.imageScale);
    }

    void ShowStoreTitle(HardCurrencyPack pack)
    {
        // Without metadata the name becomes "N/A", but an empty store title leaves the name that
        // ShowPack wrote.
        string title = GameEnvironment.getIAPPurchaser()?.GetProductMetadata(pack)?.localizedTitle ?? "N/A";
        if (title != "")
        {
            _nameLabel.Text = title.EndsWith(StoreTitleSuffix) ? title[..^StoreTitleSuffix.Length] : title;
        }
    }
}
