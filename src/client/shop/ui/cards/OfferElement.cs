/*
 * Fills the card once for each binding; nothing is refreshed between bindings. The figure labels
 * and the tag are optional, and one that is missing is skipped, which lets the same code serve
 * cards with and without figures.
 */
namespace Vantorra.Client.Shop;

/// <summary>The card of a bundle or a loot box. A box's card has no figures.</summary>
public sealed class OfferElement : ProductElement<OfferProduct>
{
    public Label _nameLabel = null!;
    public Image _productImage = null!;
    public Label? _cueLabel;
    public Label? _cashLabel;
    public Label? _chipLabel;
    public Label? _bronzeLabel;
    public Label? _silverLabel;
    public Label? _goldLabel;
    public StoreTags? _storeTags;

    protected override void Show(OfferProduct product)
    {
        _productImage.Sprite = product.resource.image;
        _storeTags?.showStoreTag(DiscountLabels.TagOf(product.normalDiscountLabel));
        // The box's name stands in only when the offer is a loot box alone and has an empty
        // display name. Other offers use their localized name.
        _nameLabel.Text = product is { displayName: "", resource.offerType: OfferInformation.eOfferType.LootBoxOnly }
            ? BoxName(product)
            : product.LocalizedName();
        _cueLabel?.Text = $"{product.cue}";
        _cashLabel?.Text = $"{product.cash}";
        _chipLabel?.Text = $"{product.chip}";
        _bronzeLabel?.Text = $"{product.bronze}";
        _silverLabel?.Text = $"{product.silver}";
        _goldLabel?.Text = $"{product.gold}";
    }

    /// <summary>
    /// Falls back to the loot ID when there is no LootManager, no matching box, or a box that is
    /// not valid.
    /// </summary>
    static string BoxName(OfferProduct offer) =>
        LootManager.Instance is not null
        && LootManager.LootCollection.GetLootBox(offer.lootRarity, offer.lootID, LootBox.eLootSubType.None)
            is { IsValid: true } box ? box.name : $"{offer.lootID}";
}
