namespace Vantorra.Client.Shop;

/// <summary>The card of one cue.</summary>
// TODO: the card's parts and the equip button.
public class CueElement : Component
{
    public void SetupElement(CueProduct cue) { }
}
