namespace Vantorra.Scenes;

/// <summary>
/// Keeps its node's label in the current language, until other code gives the label a text of its own.
/// </summary>
public sealed class KeyedText(Text text) : Component
{
    private Label label = null!;
    private string shown = "";

    protected override void OnAttached()
    {
        label = this.Require<Label>();
        label.Text = shown = text.ToString();
    }

    // Looking the key up again also catches the table that arrives after the first screen was built.
    protected override void OnLateFrame()
    {
        if (label.Text == shown)
        {
            label.Text = shown = text.ToString();
        }
    }
}
