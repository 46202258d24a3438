namespace Vantorra.Client.Shop;

/// <summary>Buys with chips or cash.</summary>
// TODO: everything.
public sealed class Purchaser : Purchaser_i;
