namespace Vantorra.Client.Shop;

/// <summary>One stat bar. The fill's width as it is laid out stands for one stat point.</summary>
public sealed class CueStatDisplay : Component
{
    public Node _fill = null!;
    public Node? _increase;

    /// <summary>The equipped cue's stat.</summary>
    public float currentValue { get; private set; }

    /// <summary>The card's own stat, which the fill shows.</summary>
    public float newValue { get; private set; }

    public void SetValues(float current, float own)
    {
        (currentValue, newValue) = (current, own);
        _fill.GetOrAdd<AnchorManipulator>().SetPercentageOfInitial(own);
        _increase?.SetActive(false);
    }
}
