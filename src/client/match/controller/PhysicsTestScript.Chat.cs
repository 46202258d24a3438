/*
 * Shows chat phrases and emotes in a bubble on each side of the table, and runs the selector from
 * which the player picks them. A choice goes through handleChatSelection, which sends it and shows
 * it on the left. Remarks from real opponents arrive in ReceiveChat and the bot's in
 * processBOTChatAndEmotes, and both end in ShowOpponentsChat on the right. One ID range serves
 * both kinds, and FirstEmojiID separates them.
 */
using static Vantorra.Client.App.Wording;

namespace Vantorra.Client.Match;

// Canned phrases and emotes: the own on the left, the opponent's on the right.
public sealed partial class PhysicsTestScript
{
    public const float vBOT_ACTIVITY_CHANCE = 0.3f;
    /// <summary>
    /// After a foul the bot remarks twice as often as after a legal shot.
    /// </summary>
    public const float vBOT_ACTIVITY_CHANCE_ON_FAULT = 0.6f;
    public const float vBOT_CHAT_CHANCE = 0.6f;

    /// <summary>
    /// IDs from here up are emotes and lower ones are phrases, so 999 would be looked up as text
    /// and 1000 shown as a picture.
    /// </summary>
    const int FirstEmojiID = 1000;
    const string ChatCatcher = "ChatSelectorClickOutsideInterceptor";

    static readonly (int[] Phrases, int[] Emotes) BotRemarks = ([1, 3, 5], [1000, 1002, 1004]);
    static readonly (int[] Phrases, int[] Emotes) BotRemarksOnFoul = ([2], [1001, 1003]);

    /// <summary>
    /// Tells the chat button whether to open or close, so it has to change together with the
    /// selector and the click catcher.
    /// </summary>
    bool m_bIsShowingChatSelector;

    public static string getChatTranslationForID(int a_nID) => Localized($"INGAME_CHAT_ID_{a_nID}", "N/A");

    public void initChatSelector()
    {
        FillChatSelector();
        HideChatBubbles();
    }

    public void showChatSelector()
    {
        // The table outlives a change of language.
        FillChatSelector();
        m_cChatSelector.showChatSelector();
        m_bIsShowingChatSelector = true;
        SetActive(true, ChatCatcher);
    }

    public void hideChatSelector()
    {
        m_cChatSelector.hideChatSelector();
        m_bIsShowingChatSelector = false;
        SetActive(false, ChatCatcher);
    }

    public void chatButtonPressed()
    {
        if (m_bIsShowingChatSelector)
        {
            hideChatSelector();
        }
        else
        {
            showChatSelector();
        }

        UISoundFX.playButtonSound();
    }

    public void closeSelectorAsUserClickedOutsideIt()
    {
        if (m_bIsShowingChatSelector)
        {
            hideChatSelector();
        }
    }

    public void handleChatSelection(int a_nId)
    {
        HalvornUtils.logDebug($"ID is: {a_nId}");
        hideChatSelector();
        // Without a communicator nothing is sent, but the player still sees the bubble.
        m_cGameCommunicator?.sendCannedChat(a_nId);
        if (a_nId >= FirstEmojiID)
        {
            setEmojiBubbleLeft(a_nId);
        }
        else
        {
            setChatBubbleLeftText(getChatTranslationForID(a_nId));
        }

        UISoundFX.playButtonSound();
        firebaseTrackButton(a_bChat: true);
    }

    public void setChatBubbleLeftText(string a_cText) => ShowPhrase("Left", a_cText);

    public void setChatBubbleRightText(string a_cText) => ShowPhrase("Right", a_cText);

    public void setEmojiBubbleLeft(int a_nID) => ShowEmoji("Left", a_nID);

    public void setEmojiBubbleRight(int a_nID) => ShowEmoji("Right", a_nID);

    /// <summary>Now and then a bot that is about to shoot remarks on the last shot.</summary>
    public void processBOTChatAndEmotes()
    {
        // Goes on only for a participant in turn whose user ID is negative. Zero, positive IDs and
        // a missing participant all return here, because null does not match the pattern either.
        if (ParticipantInTurn?.getUserID() is not < 0 || PlayerSettings.getIgnoreChat())
        {
            return;
        }

        bool foul = wasOutcomeIllegalShot(m_cRuleSet, m_nRulesetWasShotLegalOutcome);
        // This roll decides whether to remark at all, and a second one picks phrase or emote.
        // After a legal shot that makes 0.3 × 0.6 = 18% phrases and 12% emotes.
        if (Rng.Value > (foul ? vBOT_ACTIVITY_CHANCE_ON_FAULT : vBOT_ACTIVITY_CHANCE))
        {
            return;
        }

        (int[] phrases, int[] emotes) = foul ? BotRemarksOnFoul : BotRemarks;
        int[] choice = Rng.Value <= vBOT_CHAT_CHANCE ? phrases : emotes;
        ShowOpponentsChat(choice[Rng.Range(0, choice.Length)]);
    }

    void ReceiveChat(MSGCannedChat chat)
    {
        // A message from someone who is not an opponent in this match is dropped, as is any chat
        // while the player ignores it.
        if (!PlayerSettings.getIgnoreChat() && Opponents.Any(opponent => opponent.getUserID() == chat.getSenderID()))
        {
            ShowOpponentsChat(chat.getCannedChatID());
        }
    }

    void ShowOpponentsChat(int id)
    {
        if (id >= FirstEmojiID)
        {
            setEmojiBubbleRight(id);
        }
        else
        {
            setChatBubbleRightText(getChatTranslationForID(id));
        }
    }

    /// <summary>
    /// The side becomes part of the node names, so it must be "Left" or "Right". The other bubble
    /// on that side is hidden first, so that a phrase and an emote do not show together.
    /// </summary>
    void ShowPhrase(string side, string text)
    {
        UISoundFX.playChatSound();
        SetActive(false, $"EmojiBubble{side}");
        Named<ChatBubble>($"ChatBubble{side}").setText(text);
    }

    void ShowEmoji(string side, int id)
    {
        UISoundFX.playEmojiSound();
        SetActive(false, $"ChatBubble{side}");
        Named<EmojiBubble>($"EmojiBubble{side}").setEmoji(id);
    }

    void HideChatBubbles()
    {
        foreach (string side in new[] { "Left", "Right" })
        {
            Named<ChatBubble>($"ChatBubble{side}").init();
            Named<EmojiBubble>($"EmojiBubble{side}").init();
        }
    }

    void FillChatSelector()
    {
        int[] ids = GameEnvironment.getChatIDs();
        // Texts and IDs are matched by position, so both must come from the same array in the same
        // order.
        m_cChatSelector.init([.. ids.Select(getChatTranslationForID)], ids, this);
    }
}
