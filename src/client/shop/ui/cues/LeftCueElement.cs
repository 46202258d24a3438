namespace Vantorra.Client.Shop;

/// <summary>A cue card that takes on whichever cue is equipped.</summary>
public sealed class LeftCueElement : CueElement
{
    protected override void OnCurrentCueSwitched(CueProduct newCue) => SetupElement(newCue);
}
