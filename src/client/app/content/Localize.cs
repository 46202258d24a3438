namespace Vantorra.Client.App;

/// <summary>Keeps the label on its node showing one term in the current language.</summary>
public class Localize : Component
{
    string? shown;

    public string Term { get; set; } = "";

    /// <summary>The English text, for when the table lacks the term.</summary>
    public string Fallback { get; set; } = "";

    /// <summary>Shows the term, unless code has since put a text of its own into the label.</summary>
    public void Refresh()
    {
        if (this.Get<Label>() is { } label && (shown is null || label.Text == shown))
            label.Text = shown = Localization.Translate(Term, Fallback);
    }

    protected override void OnAttached() => Refresh();

    protected override void OnEnabled()
    {
        Localization.LanguageChanged += Refresh;
        Refresh();
    }

    protected override void OnDisabled() => Localization.LanguageChanged -= Refresh;
}
