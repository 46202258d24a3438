namespace Vantorra.Client.Shop;

/// <summary>Settles purchases in chips or cash. The callback is not called when the player cannot pay.</summary>
public interface Purchaser_i
{
    void PurchaseItem(Product_i product, SoftProduct_i softProduct, Action<bool>? callback = null);

    void PurchaseItem(Product_i product, HardProduct_i hardProduct, Action<bool>? callback = null);
}
