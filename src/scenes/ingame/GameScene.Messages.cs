/*
 * Builds the texts that appear over the table during play: the turn banner, the information bar,
 * the notices about the opponent, the friend confirmation and the combo texts. They start hidden,
 * and their scripts receive an AlphaGroup to fade them with. Most of the scripts are stored in
 * match, which is how the rest of the game reaches them. Messages places all but the combo texts,
 * which Table adds as its top layer.
 */
namespace Vantorra.Scenes.InGame;

public sealed partial class GameScene
{
    const int ComboTextCount = 6;

    /// <summary>
    /// Makes a new material on every call, so that setting one outline colour leaves the other
    /// banners' colours alone.
    /// </summary>
    static Material FontOutlined(uint colour)
    {
        var font = new Material(null);
        font.SetColour(GamePlayFeedbackScript2.OutlineColour, Rgba.Hex(colour));
        return font;
    }

    /// <summary>A capsule as wide as its words. It lets the pointer through: play goes on under it.</summary>
    static LineLayout Notice(string name, params IHasNode?[] content) =>
        Kit.Row(12, content).Named(name).Sized(0, 56).Padded(28, 0).With(new Image(Skin.Pill(56)) { Hittable = false });

    /// <summary>
    /// Both icons share one 36 by 36 place, so only one should show at a time. Since With attaches
    /// the script to the row, the script that is returned can stand for the row in Messages.
    /// </summary>
    static Infobar2Script InfoBar()
    {
        var bar = new Infobar2Script { m_cCanvasGroup = new AlphaGroup { Alpha = 0 } };
        Notice("Infobar2",
            Kit.Group("Icon", 36, 36, bar.m_cInfoIcon = Kit.Icon(Icons.Info, 32),
                bar.m_cWarningIcon = Kit.Icon(Icons.Warning, 36)),
            bar.m_cText1 = Kit.Heading(size: 22).Coloured(Theme.PaleGold),
            bar.m_cText2 = Kit.Label(size: 21))
            .With(bar.m_cCanvasGroup, bar).Shrinking(140).Pinned(Anchor.Bottom, 0, 8).Inactive();
        return bar;
    }

    Node Messages() => Kit.Layer("Messages",
        Banner(),
        InfoBar(),
        WaitingText(),
        OpponentAway(),
        FriendAdded(),
        Kit.Heading().Outlined().Named("ServerSimulatingOutcomeText").At(0, TableArt.CentreY).Inactive());

    /// <summary>
    /// Makes a fixed set of six scripts, so no more than six texts can show at once without reusing
    /// one. The array is built before the layer, which then places the same objects that match
    /// holds.
    /// </summary>
    Node ComboTexts()
    {
        match.m_acComboStringScripts = [.. Enumerable.Range(0, ComboTextCount).Select(_ =>
        {
            var combo = new ComboStringScript { m_cText = Kit.Value().Outlined().Inactive() };
            return combo.m_cText.With(combo.m_cCanvasGroup = new AlphaGroup()).Node.Add(combo);
        })];
        return Kit.Layer("ComboTexts", [.. match.m_acComboStringScripts]);
    }

    Node Banner()
    {
        var banner = match.m_cGamePlayFeedbackScript2 = new GamePlayFeedbackScript2
        {
            m_cTwoBallsMaterial = FontOutlined(0x4A0A38),
            m_cThreeBallsMaterial = FontOutlined(0x06205E),
            m_cFourBallsMaterial = FontOutlined(0x54300A),
            m_cEndOfTurnMaterial = FontOutlined(0x3A0E04),
            m_cInfoTextOrigin = new Vec2(0, 170),
        };
        // In spite of its name, m_cBodyTextCanvasGroup sits on the backdrop: its alpha fades the
        // streaks and the glow, not the two body labels. Those labels have the same size and
        // place, with the plain one drawn over the outlined one.
        banner.m_cBodyRoot = Kit.Group("Body", 900, 96,
            Kit.Layer("Backdrop",
                Art(Skin.Streak, 900, 96).Coloured(Theme.Night.WithAlpha(0.72f)),
                banner.m_cImage1 = Art(Skin.Streak, 860, 3).At(0, 48),
                banner.m_cImage2 = Art(Skin.Streak, 860, 3).At(0, -48),
                banner.m_cImage3 = Art(Skin.Glow, 420, 14).At(0, -48))
                    .With(banner.m_cBodyTextCanvasGroup = new AlphaGroup()),
            banner.m_cBody = BodyText().Outlined(),
            banner.m_cBody2 = BodyText());
        banner.m_cHeader = Kit.Heading(size: 26).Outlined().Sized(800, 0).At(0, 74)
            .With(banner.m_cHeaderTextCanvasGroup = new AlphaGroup());
        banner.m_cInfoText = Kit.Title(size: 28).Outlined().With(banner.m_cInfoTextCanvasGroup = new AlphaGroup());
        return banner.m_cRoot = Kit.Layer("GamePlayFeedback", banner.m_cBodyRoot, banner.m_cHeader, banner.m_cInfoText)
            .With(banner).At(0, TableArt.CentreY).Inactive();

        static Label BodyText() => Kit.Value(size: 56).Capitals().Sized(780, 0);
    }

    Node WaitingText()
    {
        var waiting = match.m_cWaitingForOpponentTextScript = new WaitingForOpponentTextScript();
        return waiting.m_cRoot = Notice("WaitingForOpponent", Kit.Spinner(32), waiting.m_cText = Kit.Heading())
            .With(waiting.m_cCanvasGroup = new AlphaGroup(), waiting).At(0, TableArt.CentreY).Inactive().Node;
    }

    /// <summary>
    /// Here the script sits on an outer node that stays active, and only the notice inside it is
    /// hidden. WaitingText differs: its script is on the very node that starts inactive.
    /// </summary>
    PlayerBusyScript OpponentAway()
    {
        var busy = match.m_cPlayerBusyScript = new PlayerBusyScript();
        busy.m_cParent = Notice("Notice", Kit.Icon(Icons.Hourglass, 32), busy.m_cText = Kit.Label(size: 22))
            .With(busy.m_cCanvasGroup = new AlphaGroup()).Inactive().Node;
        return busy.OnNode("PlayerBusy").Holding(busy.m_cParent).At(0, 40);
    }

    /// <summary>
    /// The texts start at 104, clear of the portrait, and end at 104 + 220 = 324, which leaves 16
    /// of the card's 340 free on the right.
    /// </summary>
    Node FriendAdded()
    {
        var added = match.m_cFriendAddedConfirmationScript =
            new FriendAddedConfirmationScript { m_cDefaultAvatar = DefaultAvatar };
        return added.m_cRoot = Art(Skin.Card(Tone.Green), 340, 100).Named("FriendAdded").Holding(
            Kit.Avatar(added.m_cAvatarImage = Kit.Portrait()).Pinned(Anchor.Left, 16),
            added.m_cNameText = Kit.PlayerName().Left().Sized(220, 0).Pinned(Anchor.TopLeft, 104, -10),
            added.m_cText = Kit.Label(size: 17).Quiet().Left().Sized(220, 48).Pinned(Anchor.BottomLeft, 104, 10))
            .With(added.m_cCanvasGroup = new AlphaGroup(), added).At(350, 200).Inactive().Node;
    }
}
