namespace Vantorra.Client.Shop;

/// <summary>The dimmed layer behind a purchase popup.</summary>
public sealed class PopupBackground : FadingPanel;
