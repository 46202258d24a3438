namespace Vantorra.Client.App;

/// <summary>Fills the nearest label with one of the legal texts, translated where the table has it.</summary>
public sealed class DisclaimerText : Component
{
    /// <summary>The resource with the English text.</summary>
    public string file = "";

    /// <summary>The text's key in the localization table.</summary>
    public string term = "";

    protected override void OnStarted() =>
        this.GetAbove<Label>()?.Text = Localization.Translate(term, Assets.Text(file)?.Trim() ?? "");
}
