namespace Vantorra.Client.Shop;

/// <summary>The base of the cards. A card is drawn anew whenever it comes back on show.</summary>
public abstract class ProductElement<T> : Component, ShopElement_i<T>, IObservableElement where T : class, Product_i
{
    public event Action? productChanged;

    public Product_i? currentProduct => m_cProduct;

    protected T? m_cProduct { get; private set; }

    public virtual void SetupElement(T product)
    {
        Bind(product);
        Show(product);
        InvokeProductChanged();
    }

    public void InvokeProductChanged() => productChanged?.Invoke();

    /// <summary>Makes the product the card's, without drawing it.</summary>
    protected virtual void Bind(T product) => m_cProduct = product;

    protected virtual void Show(T product)
    {
    }

    protected override void OnEnabled() => SetupAgain();

    protected void SetupAgain()
    {
        if (m_cProduct != null)
        {
            SetupElement(m_cProduct);
        }
    }
}
