namespace Vantorra.Client.InGame;

/// <summary>The bubble that shows a phrase.</summary>
public sealed class ChatBubble : MessageBubble
{
    public Label m_cText = null!;

    public void setText(string text)
    {
        m_cText.Text = text;
        Show();
    }
}
