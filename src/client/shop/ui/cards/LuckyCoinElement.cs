namespace Vantorra.Client.Shop;

/// <summary>The card of a lucky-coin pack. All that changes on it is drawn by its observers.</summary>
public sealed class LuckyCoinElement : ProductElement<LuckyCoinProduct>;
