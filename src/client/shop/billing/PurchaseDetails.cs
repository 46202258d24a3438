/*
 * Carries one purchase from the device's reply to the game's completion callback, with type, error
 * and store details filled in on the way; the purchase cache stores the same record.
 */
namespace Vantorra.Client.Shop;

/// <summary>A purchase as the platform side reports it.</summary>
[Stored]
public sealed class PurchaseDetails
{
    public string? orderId;
    public string? packageName;
    public string? productId;
    public string? purchaseToken;
    public string? signature;
    public string? originalJson;
    public string? developerPayload;
    public long purchaseTime;
    public bool isAutoRenewing;
    public bool isPurchased;
    public bool isNewPurchase;
    public string? errorMsg;
    public QZIAPErrorCodes errCode;
    public QZPurchaseType purchaseType;
    public SKUDetails? skuDetails;

    public override string ToString() => QZJsonHelper.Serialize(this) ?? "";
}
