namespace Vantorra.Client.Shop;

/// <summary>A cue card that takes on whichever cue is equipped.</summary>
public sealed class LeftCueElement : CueElement
{
    /// <summary>Its bars glide to the new cue's stats, as those of the other cards do.</summary>
    protected override void OnCurrentCueSwitched(CueProduct newCue)
    {
        Bind(newCue);
        base.OnCurrentCueSwitched(newCue);
        ShowNameAndPicture(newCue);
        InvokeProductChanged();
    }
}
