namespace Vantorra.Client.InGame;

/// <summary>The bubble that shows an emoji.</summary>
public sealed class EmojiBubble : MessageBubble
{
    public Image emoji = null!;
    public ChatSelector m_cChatSelector = null!;

    /// <summary>An emoji that the picker does not have, such as one of a newer version, is not shown.</summary>
    public void setEmoji(int id)
    {
        if (m_cChatSelector.emojis.ElementAtOrDefault(id - ChatSelector.FirstEmojiId) is { } picture)
        {
            emoji.Sprite = picture;
            Show();
        }
    }
}
