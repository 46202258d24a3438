namespace Vantorra.Scenes;

/// <summary>
/// Keeps its node's label in the current language, until other code gives the label a text of its own.
/// </summary>
public sealed class KeyedText(Text text) : Component
{
    private Label label = null!;
    private string shown = "";
    private int lookedUpAt = -1;

    protected override void OnAttached()
    {
        label = this.Require<Label>();
        label.Text = shown = text.ToString();
    }

    // Looking the key up again after each change of the language or of its table also catches the table that arrives
    // after the first screen was built.
    protected override void OnLateFrame()
    {
        if (label.Text == shown && lookedUpAt != Localization.Changes)
        {
            lookedUpAt = Localization.Changes;
            label.Text = shown = text.ToString();
        }
    }
}
