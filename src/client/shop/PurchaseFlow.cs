namespace Vantorra.Client.Shop;

/// <summary>Decides how a purchase goes on.</summary>
// TODO: everything. Start-up makes it from the template "PurchaseFlow".
public sealed class PurchaseFlow : Component;
