namespace Vantorra.Client.App;

/// <summary>Writes the progress bar's value out as a percentage.</summary>
public sealed class LoadingTextScript : Component
{
    public Slider slider = null!;
    public Label text = null!;

    protected override void OnFrame() => text.Text =
        $"{VTLocalization.getLocalizedString("LOADING_SCREEN_LOADING_TEXT", "LOADING")} ({slider.Value * 100:0.###}%)";
}
