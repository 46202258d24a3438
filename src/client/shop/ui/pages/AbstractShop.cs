namespace Vantorra.Client.Shop;

/// <summary>A shop page: one card for each product of a kind, kept in step with the catalogue.</summary>
public abstract class AbstractShop<T> : Component where T : class, Product_i
{
    public Template _elementTemplate = null!;

    /// <summary>The card for an offer that is only a loot box.</summary>
    public Template? _lootBoxOfferTemplate;

    public Node _elementParent = null!;

    readonly Dictionary<T, Node> elements = [];
    ProductProvider_i? watched;

    /// <summary>None until start-up has finished.</summary>
    protected static ProductProvider_i? ReadyCatalogue =>
        GameEnvironment.hasInitialized() ? GameEnvironment.getProductProvider() : null;

    public Node getParent() => _elementParent;

    /// <summary>
    /// Drops the cards whose products have gone and adds the new ones. A hidden page waits until it is shown.
    /// </summary>
    public virtual void RepopulateList()
    {
        Log.Debug("repopulate list");
        if (Node.IsActiveInTree)
        {
            Populate(moveNewCardsIn: true);
        }
    }

    public void ResetList()
    {
        elements.Keys.ToList().ForEach(RemoveElement);
        RepopulateList();
    }

    /// <summary>Sorts the list itself, so the catalogue's own stays sorted too.</summary>
    protected static List<T> Sorted(List<T>? products, Func<T, int> order)
    {
        products?.Sort((a, b) => order(a).CompareTo(order(b)));
        return products ?? [];
    }

    protected abstract IEnumerable<T> GetProducts();

    protected virtual void SetupElement(T product, Node element) =>
        element.Require<ShopElement_i<T>>().SetupElement(product);

    protected override void OnEnabled()
    {
        watched?.promotionExpired -= ResetList;
        watched = GameEnvironment.getProductProvider();
        watched?.promotionExpired += ResetList;

        // The page outlives a visit, and meanwhile a level may have unlocked a cue. The tabs move a fresh list in.
        Populate(moveNewCardsIn: false);
    }

    protected override void OnFrame() => ShopBackKey.Poll();

    protected override void OnDestroyed() => watched?.promotionExpired -= ResetList;

    void Populate(bool moveNewCardsIn)
    {
        T[] products = [.. GetProducts()];
        elements.Keys.Except(products).ToList().ForEach(RemoveElement);
        foreach (T product in products)
        {
            if (!elements.TryGetValue(product, out Node? element))
            {
                element = CreateElement(product);
                if (moveNewCardsIn)
                {
                    element.Get<ElementMover_i>()?.MoveInInstantly();
                }
            }

            // A video pack's card takes itself out of the list.
            if (element.IsAlive())
            {
                element.MoveToFront();
            }
        }
    }

    Node CreateElement(T product)
    {
        Log.Debug("create element for product: " + product.displayName);
        bool isBox = product is OfferProduct { resource.offerType: OfferInformation.eOfferType.LootBoxOnly };
        Node element = ((isBox ? _lootBoxOfferTemplate : null) ?? _elementTemplate).Instantiate(_elementParent);
        element.Name = $"Card{product.bundleId}";
        SetupElement(product, element);
        return elements[product] = element;
    }

    void RemoveElement(T product)
    {
        if (elements.Remove(product, out Node? element) && element.IsAlive())
        {
            element.Inactive().Destroy();
        }
    }
}
