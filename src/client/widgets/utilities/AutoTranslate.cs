namespace Vantorra.Client.Widgets;

/// <summary>Marks the label on its node as localized, so that it stands out while texts are being checked.</summary>
public class AutoTranslate : Component
{
    /// <summary>The entry's id in the translators' tool.</summary>
    public string translationId = "";

    protected override void OnCreated() => this.Require<Label>().Text = "localized!";
}
