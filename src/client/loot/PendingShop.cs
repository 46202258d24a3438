namespace Vantorra.Client.Loot;

// TODO: delete once the shop has these operations, and show the store's own price text.
static class PendingShop
{
    public static void InitiateSoftPurchase(this PurchaseFlow flow, Product_i product, SoftProduct_i soft, HardProduct_i? hard)
    {
    }

    public static void InitiateHardPurchase(this PurchaseFlow flow, Product_i product, HardProduct_i hard)
    {
    }

    public static void InitiatePurchase(this IAPPurchaser purchaser, IAPProduct_i product)
    {
    }
}
