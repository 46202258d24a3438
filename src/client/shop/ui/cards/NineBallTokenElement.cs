namespace Vantorra.Client.Shop;

/// <summary>The card of a pack of nine-ball chances. All that changes on it is drawn by its observers.</summary>
public sealed class NineBallTokenElement : ProductElement<NineBallTokenProduct>;
