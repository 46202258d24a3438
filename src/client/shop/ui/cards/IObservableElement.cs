namespace Vantorra.Client.Shop;

/// <summary>A card that tells its parts which product it shows.</summary>
public interface IObservableElement
{
    /// <summary>Raised each time the card is bound, also to the same product again.</summary>
    event Action? productChanged;

    Product_i? currentProduct { get; }
}
