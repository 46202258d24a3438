namespace Vantorra.Client.Shop;

/// <summary>Keeps the cue card on its node showing the equipped cue.</summary>
public sealed class CurrentCueElement : Component
{
    protected override void OnLateFrame()
    {
        CueElement card = this.Require<CueElement>();
        if (GameEnvironment.hasInitialized() && GameEnvironment.getInventory().getEquippedCue() is { } equipped
            && equipped != card.cue)
        {
            card.SetupElement(equipped);
        }
    }
}
