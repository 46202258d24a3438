/*
 * Fills in one phrase entry and reports its id to the listener when clicked.
 */
namespace Vantorra.Client.InGame;

/// <summary>A phrase in the chat picker.</summary>
public sealed class ChatSelectorElement : Component
{
    public Label m_cText = null!;

    public void init(int id, string text, ChatSelectorListener_i listener)
    {
        Node.Name = $"Phrase{id}";
        m_cText.Text = text;
        // Adds a handler per call, so call init once.
        Node.Require<Button>().Clicked += () => listener.handleChatSelection(id);
    }
}
