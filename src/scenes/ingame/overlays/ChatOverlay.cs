/*
 * Builds the chat's part of the match screen: hidden bubbles for phrases and emojis on both sides,
 * and the picker they are chosen from. Build creates the picker first, because the match and both
 * emoji bubbles keep a reference to it. The match's scripts work through the fields filled in
 * here, so a label or icon is both placed in the layout and handed to its script.
 */
using SkiaSharp;

namespace Vantorra.Scenes.InGame;

/// <summary>The chat's picker under its button, and the bubbles under the two players' portraits.</summary>
static class ChatOverlay
{
    /// <summary>
    /// Less 12 units of padding on both sides this leaves 280, which is the width of a phrase and
    /// of four emoji cells of 70.
    /// </summary>
    const float PickerWidth = 304;
    const float PortraitX = 128;
    const float BubbleTop = 250;

    static readonly Sprite Tail = Sprite.Drawn("bubble-tail", 24, 14, canvas =>
        canvas.Shape("M0 14L10 2q2-2 4 0l10 12z", Brush.Solid(Theme.Text)));

    static readonly Sprite Paper = Sprite.Drawn("bubble", 48, 48, canvas =>
    {
        // The lower sheet ends 3 units below the white one, which leaves a grey edge along the
        // bottom.
        canvas.Round(SKRect.Create(0, 2, 48, 46), 18, Brush.Solid(Tone.Silver.Bottom));
        canvas.Round(SKRect.Create(48, 45), 18, Brush.Solid(Theme.Text));
    });

    /// <summary>
    /// Runs after the field initialisers, so Paper exists by now. The white sheet's lower corners
    /// begin at 45 - 18 = 27, which is 21 from the bottom; a smaller border would cut into them.
    /// </summary>
    static ChatOverlay() => Paper.Border = new Insets(21);

    public static Node Build(PhysicsTestScript match)
    {
        ChatSelector picker = match.m_cChatSelector = Picker();
        return Kit.Layer("Chat",
            Phrase("ChatBubbleLeft", side: -1),
            Phrase("ChatBubbleRight", side: 1),
            Emoji("EmojiBubbleLeft", picker, side: -1),
            Emoji("EmojiBubbleRight", picker, side: 1),
            new Button().OnNode("ChatSelectorClickOutsideInterceptor").Fill().With(new HitArea())
                .Does(match.hideChatSelector).Inactive(),
            picker);
    }

    /// <summary>A white bubble as large as what it holds, with its tail at the given point of its edge.</summary>
    public static LineLayout Bubble(IHasNode content, Vec2 tailAnchor, float tailX)
    {
        // A tail anchored above zero keeps pointing up; at zero or below it is turned over and
        // shifted the other way.
        bool up = tailAnchor.Y > 0;
        Image tail = Kit.Picture(Tail, 24, 14).Floating().Anchored(tailAnchor, tailAnchor).At(tailX, up ? 6 : -3);
        return Kit.Row(0, tail.Turned(up ? 0 : 180), content).Padded(20, 12)
            .With(new Image(Paper) { Hittable = false });
    }

    public static Label BubbleText() => Kit.Label(size: 22).Coloured(Tone.Navy.Top).Also(label => label.Shadow = null);

    static ChatSelector Picker()
    {
        // The two prefabs are given as methods, not as finished buttons, so that entries can be
        // built when the selector needs them.
        var picker = new ChatSelector
        {
            emojis = Emojis.All,
            m_cChatElementPrefab = new Template(PhraseEntry),
            m_cEmojiElementPrefab = new Template(EmojiEntry),
            ChatSelectorContent = Kit.Column(6).Node,
            EmojiSelectorContent = Kit.Grid(4, new Vec2(70, 64), 0).Node,
        };
        return Kit.Column(8, picker.ChatSelectorContent, picker.EmojiSelectorContent).Named("ChatSelector2")
            .Sized(PickerWidth, 0).Padded(12, 12).On(Skin.Panel).Pinned(Anchor.TopRight, -24, -88).Inactive()
            .Node.Add(picker);
    }

    static Button PhraseEntry()
    {
        var entry = new ChatSelectorElement { m_cText = Kit.Label().Fill(new Insets(12, 0)) };
        return Kit.Pressable(Skin.Raised, PickerWidth - 24, 48, entry.m_cText).With(entry);
    }

    static Button EmojiEntry()
    {
        // The icon starts without a picture; the script holds it so that one can be set later.
        var entry = new EmojiSelectorElement { emoji = Kit.Icon(null, 56) };
        return Kit.Pressable(null, 64, 64, entry.emoji).With(entry);
    }

    static ChatBubble Phrase(string name, int side)
    {
        var bubble = new ChatBubble { m_cText = BubbleText() };
        return UnderPortrait(name, bubble.m_cText, side).Add(bubble);
    }

    static EmojiBubble Emoji(string name, ChatSelector picker, int side)
    {
        var bubble = new EmojiBubble { emoji = Kit.Icon(null, 56).Pulsing(0.1f, 0.8f), m_cChatSelector = picker };
        return UnderPortrait(name, bubble.emoji, side).Add(bubble);
    }

    /// <summary>The bubble grows away from the middle of the screen, so that the two sides never meet.</summary>
    static Node UnderPortrait(string name, IHasNode content, int side)
    {
        const float tailInset = 48;
        Vec2 corner = side < 0 ? Anchor.TopRight : Anchor.TopLeft;
        // On the left the bubble's corner is at -(128 - 48) = -80 and the tail 48 further out, at
        // -128, right under the portrait. The right side mirrors this.
        Node bubble = Bubble(content, corner, side * tailInset).Named(name).Inactive().Node;
        // Holds the corner nearest the middle in place, so that longer content widens the bubble
        // outwards.
        bubble.Pivot = corner;
        return bubble.At(side * (PortraitX - tailInset), BubbleTop).Popping();
    }
}
