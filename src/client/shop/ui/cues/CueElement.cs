/*
 * Draws one cue and keeps its card in step with the inventory. SetupElement binds the product and
 * then shows it, and the same path runs again when the card is enabled or its cue is bought. A
 * switch of the equipped cue takes a lighter path, which animates the bars and refreshes the equip
 * state without a full redraw. The inventory is watched only while the card is enabled, but the
 * bound cue until the card is destroyed.
 */
namespace Vantorra.Client.Shop;

/// <summary>The card of a cue: its picture, three stat bars, and whether it is owned or equipped.</summary>
public class CueElement : ProductElement<CueProduct>
{
    public CueStatDisplay _powerDisplay = null!;
    public CueStatDisplay _accuracyDisplay = null!;
    public CueStatDisplay _spinDisplay = null!;
    public Image _cueImage = null!;
    public Label? _cueName;
    public Image? _equippedLabel;
    public Button? _switchButton;
    public Node? _recommendedIndicator;
    public PromotionElement? _promotionElement;

    public CueProduct? cue => m_cProduct;

    static Inventory Inventory => GameEnvironment.getInventory();

    public override void SetupElement(CueProduct product)
    {
        // Drawing reads the inventory, so this check comes before anything is bound.
        if (!GameEnvironment.hasInitialized())
        {
            Log.Error("GameEnvironment has not been initialized!!!!");
            throw new InvalidOperationException(
                "Attempting to setup CueElement without Dependencies having finished initializing");
        }

        base.SetupElement(product);
    }

    /// <summary>
    /// Needs a bound cue. The card's own button and label change only when cueSwitched arrives or
    /// the card is next drawn.
    /// </summary>
    public void EquipThisCue()
    {
        this.GetBelow<StoreItemExpander>()?.CollapseIfExpanded();
        Inventory.setEquippedCue(cue!);
        GameEnvironment.getFirebaseAnalytics()?.trackSelectItem("CUE", cue!.displayName, "View", 0);
        UISoundFX.playButtonSound();
    }

    public void debugProductChanged() => InvokeProductChanged();

    /// <summary>
    /// Each bar gets the new equipped stat beside this card's own. A bar without a
    /// StatBarFillAnimation keeps its old values until the next full draw.
    /// </summary>
    protected virtual void OnCurrentCueSwitched(CueProduct newCue)
    {
        if (cue is null)
        {
            return;
        }

        foreach (var (bar, equipped, own) in Bars(newCue.stats, cue.stats))
        {
            bar.Get<StatBarFillAnimation>()?.AnimateTo(equipped, own);
        }

        ShowEquipState(cue);
    }

    protected override void Bind(CueProduct product)
    {
        // The old cue must be released before the base replaces it, because cue reads the bound
        // product. SetupAgain binds the same product again, and without this step each redraw
        // would add another handler.
        cue?.cueBought -= SetupAgain;
        product.cueBought += SetupAgain;
        base.Bind(product);
    }

    protected override void Show(CueProduct product)
    {
        // With no cue equipped, the product is compared with itself.
        foreach (var (bar, equipped, own) in Bars((Inventory.getEquippedCue() ?? product).stats, product.stats))
        {
            bar.SetValues(equipped, own);
        }

        ShowNameAndPicture(product);
        _promotionElement?.AssignPromotion(product.isOwned ? null : product.promotion);
        _recommendedIndicator?.SetActive(product is { recommended: true, isPromoted: false, isOwned: false });
        ShowEquipState(product);
    }

    protected override void OnCreated() => _switchButton?.Clicked += EquipThisCue;

    protected override void OnEnabled()
    {
        // Switches missed while the card was disabled are made good by the base call, which draws
        // a bound product again.
        Inventory?.cueSwitched += OnCurrentCueSwitched;
        base.OnEnabled();
    }

    protected override void OnDisabled() => Inventory?.cueSwitched -= OnCurrentCueSwitched;

    protected override void OnDestroyed() => cue?.cueBought -= SetupAgain;

    protected void ShowNameAndPicture(CueProduct product)
    {
        _cueName?.Text = product.LocalizedName();
        _cueImage.Sprite = product.resource.smallImage;
        _cueImage.KeepAspect = true;
    }

    (CueStatDisplay Bar, float Equipped, float Own)[] Bars(CueStats equipped, CueStats own) =>
    [
        (_powerDisplay, equipped.power, own.power),
        (_accuracyDisplay, equipped.accuracy, own.accuracy),
        (_spinDisplay, equipped.spin, own.spin),
    ];

    void ShowEquipState(CueProduct product)
    {
        // A card without a switch button leaves its equipped label untouched too.
        if (_switchButton is null)
        {
            return;
        }

        bool isEquipped = product == Inventory.getEquippedCue();
        _equippedLabel?.Node.SetActive(isEquipped);
        // The button may be hidden from an earlier draw, so its label is looked up among inactive
        // nodes as well.
        _switchButton.GetBelow<Label>(includeInactive: true)?.Text = isEquipped
            ? VTLocalization.getLocalizedString("SHOP_EQUIP_BUTTON_EQUIPPED", "EQUIPPED")
            : VTLocalization.getLocalizedString("SHOP_EQUIP_BUTTON_EQUIP", "EQUIP");
        _switchButton.Interactable = !isEquipped;
        // The button shows only for a cue that is owned but not equipped. An equipped cue shows
        // the label instead, and a cue that is neither shows no button.
        _switchButton.Node.SetActive(!isEquipped && product.isOwned);
    }
}
