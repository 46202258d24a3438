namespace Vantorra.Client.InGame;

/// <summary>The picker of the phrases and emojis that can be sent to the opponent.</summary>
public sealed class ChatSelector : FadingOverlay
{
    /// <summary>Chat ids below this are phrases; from it on they count the <see cref="emojis"/>.</summary>
    public const int FirstEmojiId = 1000;

    public Sprite[] emojis = [];
    public Node ChatSelectorContent = null!;
    public Node EmojiSelectorContent = null!;
    public Template m_cChatElementPrefab = null!;
    public Template m_cEmojiElementPrefab = null!;

    /// <summary>Replaces the entries, so it may be called again after the language has changed.</summary>
    public void init(string[] phrases, int[] ids, ChatSelectorListener_i listener)
    {
        ChatSelectorContent.DestroyChildren();
        EmojiSelectorContent.DestroyChildren();
        foreach (var (id, phrase) in ids.Zip(phrases))
        {
            m_cChatElementPrefab.Instantiate<ChatSelectorElement>(ChatSelectorContent).init(id, phrase, listener);
        }

        foreach (var (i, emoji) in emojis.Index())
        {
            m_cEmojiElementPrefab.Instantiate<EmojiSelectorElement>(EmojiSelectorContent)
                .init(FirstEmojiId + i, emoji, listener);
        }

        Layout.Rebuild(Node);
    }

    public void showChatSelector()
    {
        Fade(State.FADE_UP, from: 0);
        Node.SetActive(true);
    }

    public void hideChatSelector() => Fade(State.FADE_OUT, from: 1);

    public void forceAway() => Vanish();

    protected override void setAlpha(float alpha) => Node.GetOrAdd<AlphaGroup>().Alpha = alpha;
}
