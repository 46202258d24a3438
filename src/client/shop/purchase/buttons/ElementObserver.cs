namespace Vantorra.Client.Shop;

/// <summary>A part of a card that follows the product which the card shows.</summary>
public abstract class ElementObserver : Component
{
    /// <summary>The card.</summary>
    public IObservableElement? _productElement;

    public Product_i? CurrentProduct => _productElement?.currentProduct;

    public abstract void UpdateState(Product_i? product);

    protected override void OnCreated()
    {
        _productElement ??= this.GetAbove<IObservableElement>();
        _productElement?.productChanged += Refresh;
    }

    protected override void OnStarted() => Refresh();

    protected void Refresh() => UpdateState(CurrentProduct);
}
