namespace Vantorra.Client.Hub;

/// <summary>The parts of a venue's trophy bar, which the screen that shows it fills in.</summary>
public sealed class TrophyProgressBar : Component
{
    public Label counterText = null!;
    public Slider slider = null!;
    public Label win = null!;
    public Label loss = null!;
}
