namespace Vantorra.Journeys;

/// <summary>The hub's journeys once more, in a real window that xdotool works.</summary>
[Collection(RealWindow.Collection)]
[Trait("Category", "Slow")]
public sealed class HubWindowJourneys : HubJourneys
{
    protected override Player NewPlayer(params string[] options)
    {
        RealWindow.SkipWithoutDisplay();
        return Player.InRealWindow(options);
    }
}
