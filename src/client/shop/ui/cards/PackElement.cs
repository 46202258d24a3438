namespace Vantorra.Client.Shop;

/// <summary>The card of a pack: a name, a picture, a badge, and an amount that follows the pack's promotion.</summary>
public abstract class PackElement<T> : ProductElement<T> where T : class, Product_i
{
    public Label _nameLabel = null!;
    public Label _amountGivenLabel = null!;
    public Image _productImage = null!;
    public PromotionElement? _promotionElement;
    public StoreTags? _storeTags;

    // What the label was last written for: the amount, and the language's mark between groups of digits.
    (int Amount, char Separator)? shown;

    /// <summary>What the pack gives now, with any factor applied once.</summary>
    protected abstract int AmountOf(T product);

    protected static int Promoted(Product_i product, int amount, float factorOtherwise = 1) =>
        ProductPromotion.AmountNow(product, amount, factorOtherwise);

    protected override void OnFrame()
    {
        if (m_cProduct != null)
        {
            ShowAmount(m_cProduct);
        }
    }

    protected void ShowPack<TRecord>(Pack<TRecord> pack, Sprite? picture) where TRecord : class
    {
        _productImage.Sprite = picture;
        _nameLabel.Text = pack.LocalizedName();
        ShowAmount(m_cProduct!);

        HideBadges();
        if (pack.promotion is { } promotion && (promotion.priceFactor != 1 || promotion.amountFactor != 1))
        {
            _promotionElement?.AssignPromotion(promotion);
            return;
        }

        StoreTags.storeTag tag = DiscountLabels.TagOf(pack.normalDiscountLabel);
        _storeTags?.showStoreTag(tag);
        if (tag == StoreTags.storeTag.NONE && pack.normalDiscountLabel != null && pack.discount != "")
        {
            string save = VTLocalization.getLocalizedString("SAVE", "SAVE");
            _promotionElement?.AssignNormalDiscount($"{save} {pack.discount}");
        }
    }

    protected void HideBadges()
    {
        _promotionElement?.hidePromotion();
        _storeTags?.showStoreTag(StoreTags.storeTag.NONE);
    }

    /// <summary>Hears that a promotion which is good for one purchase has been used.</summary>
    protected void OnPromotionChanged(string identifier)
    {
        if (identifier == m_cProduct?.identifier)
        {
            _promotionElement?.hidePromotion();
        }
    }

    void ShowAmount(T product)
    {
        (int Amount, char Separator) now = (AmountOf(product), Localization.GroupSeparator);
        if (now != shown)
        {
            shown = now;
            _amountGivenLabel.Text = GameEnvironment.formatAmount(now.Amount);
        }
    }
}
