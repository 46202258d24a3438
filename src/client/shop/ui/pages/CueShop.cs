namespace Vantorra.Client.Shop;

/// <summary>The cues of one category that the player's level has unlocked.</summary>
public sealed class CueShop : AbstractShop<CueProduct>
{
    public CueCategory _cueCategory;
    public Graphic? _previewGradient;
    public ExpandableElement? _leftObject;

    public Node getItemParent() => getParent();

    /// <summary>The cue's place in this page's list, or -1.</summary>
    public int IndexOf(CueProduct cue) => GetProducts().ToList().IndexOf(cue);

    protected override IEnumerable<CueProduct> GetProducts()
    {
        int level = GameEnvironment.getUserManager()?.getUserProfile()?.getHightestLevel() ?? 0;
        return (ReadyCatalogue?.getCues() ?? [])
            .Where(cue => cue.category == _cueCategory && cue.enabled && cue.unlockAt <= level)
            .Order();
    }

    protected override void SetupElement(CueProduct product, Node element)
    {
        base.SetupElement(product, element);
        element.Get<StoreItemExpander>()?.Initialize(_previewGradient, _leftObject);
    }
}
