namespace Vantorra.Client.Widgets;

/// <summary>
/// Takes a line of text from the player. On the desktop an input field stands for the on-screen keyboard.
/// </summary>
public class KeyboardManager : Component
{
    public InputField m_cKeyboard = null!;

    /// <summary>The last text that the player confirmed.</summary>
    public string m_cText = "";

    public void showKeyboard(string text)
    {
        m_cKeyboard.Text = text;
        m_cKeyboard.Select();
    }

    protected override void OnCreated() => m_cKeyboard.EditEnded += text => m_cText = text;
}
