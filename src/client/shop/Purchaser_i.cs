namespace Vantorra.Client.Shop;

/// <summary>Buys with chips or cash.</summary>
// TODO: all operations.
public interface Purchaser_i;
