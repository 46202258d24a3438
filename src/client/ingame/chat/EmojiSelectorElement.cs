/*
 * Fills in one emoji entry and reports its id to the listener when clicked.
 */
namespace Vantorra.Client.InGame;

/// <summary>An emoji in the chat picker.</summary>
public sealed class EmojiSelectorElement : Component
{
    public Image emoji = null!;

    public void init(int id, Sprite picture, ChatSelectorListener_i listener)
    {
        Node.Name = $"Emoji{id}";
        emoji.Sprite = picture;
        // Adds a handler per call, so call init once.
        Node.Require<Button>().Clicked += () => listener.handleChatSelection(id);
    }
}
