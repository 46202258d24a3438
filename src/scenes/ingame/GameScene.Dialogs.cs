/*
 * Builds the windows that open over the table: the leave warning, the cue list and a player's
 * profile card. Each is made once, inactive, with its script holding the labels, pictures and
 * nodes it will work on; the match field keeps the cue list's container and the profile script so
 * that they can be reached later. Buttons call straight into match or into the window's own
 * script. ExitDialog has to be built after Messages, which creates the feedback script it takes
 * from match.
 */
using Vantorra.Scenes.Shop;

namespace Vantorra.Scenes.InGame;

public sealed partial class GameScene
{
    /// <summary>
    /// Compose gives this order to the dialogs' canvas and 0 to the table's, which keeps the
    /// dialogs in front of play.
    /// </summary>
    const int DialogOrder = 20;
    const float CueListWidth = 1056;

    /// <summary>
    /// Builds one column per icon, with the counter above the title. The labels are put into arrays
    /// first so that the very objects placed in the row are the ones returned; index i in titles
    /// and counters belongs to icon i.
    /// </summary>
    static UserProfileViewerPrefabScript.Statistics Record(string name, params Sprite[] icons)
    {
        Label header = Kit.Caption(size: 17).Coloured(Theme.PaleGold);
        Label[] titles = [.. icons.Select(_ => Kit.Caption(size: 14).Sized(136, 38))];
        Label[] counters = [.. icons.Select(_ => Kit.Heading(size: 28))];
        Node root = Kit.Layer(name,
            header.Pinned(Anchor.Top, 0, -14),
            Kit.Row(12, [.. icons.Select((icon, i) => Kit.Column(4, Kit.Icon(icon, 48), counters[i], titles[i]))])
                .At(0, -16));
        return new(root, header, titles, counters);
    }

    static UserProfileViewerPrefabScript.CueStat CueStat(Tone tone) => new(Kit.Caption(), Kit.Bar(200, 18, tone));

    static LineLayout StatColumn(UserProfileViewerPrefabScript.CueStat stat) => Kit.Column(4, stat.Name, stat.Bar);

    /// <summary>
    /// Serves as the template for the cue list, so each call makes its own CueElement and its own
    /// parts. Across the 1032 of width, the picture's well ends at 16 + 552 = 568, the bars begin
    /// at 588 and the button begins at 1032 - 16 - 168 = 848. The button and the equipped label
    /// share one place, so only one of them should be active at a time.
    /// </summary>
    static Image CueRow()
    {
        var card = new CueElement();
        return Kit.Surface(Skin.Raised, CueListWidth - 24, 112,
            card._cueName = Kit.Heading().Coloured(Theme.Cream).Left().Sized(540, 0).Pinned(Anchor.TopLeft, 24, -12),
            Kit.Well(552, 48, card._cueImage = Kit.Picture(null, 528, 22)).Pinned(Anchor.BottomLeft, 16, 12),
            CueCards.Bars(card, 240, 4).Pinned(Anchor.Left, 588),
            card._switchButton = Kit.Button(Tone.Orange, 168, 56, Kit.ButtonText(size: 22))
                .Named("Equip").Pinned(Anchor.Right, -16),
            card._equippedLabel = Kit.Well(168, 52, Kit.Row(Theme.Gap,
                Kit.Icon(Icons.Success, 28),
                Kit.Caption(Text.Key("CUE_CARD_EQUIPPED", "EQUIPPED"), 17).Coloured(Theme.Green)).Shrinking(Theme.Gap))
                .Pinned(Anchor.Right, -16))
            .Named("Cue").With(card);
    }

    /// <summary>
    /// The node returned is also the one Compose watches: while it is active, the tutorial's
    /// overlays are faded to nothing.
    /// </summary>
    Node ExitDialog()
    {
        var exit = new ExitDialogClickInterceptor { m_cGamePlayFeedbackScript = match.m_cGamePlayFeedbackScript2 };
        return Kit.Dialog("ExitDialogClickInterceptor", 620,
            exit.m_cTitleText = Kit.Title(),
            Kit.Icon(Icons.Warning, 80),
            exit.m_cDialogText = Kit.Paragraph(),
            Kit.Row(24,
                Kit.Button(Tone.Red, 232, 60, exit.m_cLeaveText = Kit.ButtonText()).Named("LeaveButton")
                    .Does(match.exitDialogConfirmPressed),
                Kit.MainButton(exit.m_cStayText = Kit.ButtonText()).Named("StayButton")
                    .Does(match.exitDialogCancelPressed)))
            .With(new AlphaGroup(), exit).Inactive();
    }

    Node CueSelector()
    {
        const float Width = CueListWidth + 32;
        var selector = match.m_cCueSelector =
            new IngameCueSelector { script = match, itemPrefab = new Template(CueRow) };
        // The list starts 88 below the panel's top and is nENDXPOS - 96 high, so it ends at
        // nENDXPOS - 8. Change the two numbers together.
        ScrollView list = Kit.ScrollList(CueListWidth, IngameCueSelector.nENDXPOS - 96, Theme.Gap);
        selector.itemParent = list.Content!;
        // This group has no height and sits on the screen's bottom edge, with the panel hanging
        // from it by its top, so the panel starts out of sight below. Raised by nENDXPOS, it would
        // still have its last 40 under the edge, while the whole list would be in view.
        selector.fittedRectangle = Kit.Group("Rising", Width, 0,
            Kit.Surface(Skin.Dialog, Width, IngameCueSelector.nENDXPOS + 40,
                Kit.Title(Text.Key("INGAME_CHANGE_CUE", "Change cue")).Capitals().Pinned(Anchor.Top, 0, -24),
                list.Pinned(Anchor.Top, 0, -88),
                Kit.CloseButton(selector.handleCloseButton).Named("CloseCuesButton").OnCorner()).Pinned(Anchor.Top))
            .Pinned(Anchor.Bottom, 0, 0);
        return match.m_cCueSelectionContainer = Kit.Layer("CueSelectionContainer",
            selector.OnNode("CueSelector").Fill().Holding(Kit.Dimmer(), selector.fittedRectangle)).Inactive();
    }

    Node ProfileCard()
    {
        var card = match.m_cUserProfileViewerPrefabScript = new UserProfileViewerPrefabScript
        {
            m_cDefaultAvatar = DefaultAvatar,
            m_cLeftScreenEdge = Marker("LeftScreenEdge", -Display.Width / 2, 0),
            m_cRightScreenEdge = Marker("RightScreenEdge", Display.Width / 2, 0),
            m_cTournamentLayout = Record("Tournaments", Icons.TrophyBronze, Icons.TrophySilver, Icons.Trophy),
            m_cEightNineBallLayout = Record("Games", Icons.Success, Icons.Failure, Icons.Flame),
            m_cForce = CueStat(Tone.Orange),
            m_cAim = CueStat(Tone.Green),
            m_cSpin = CueStat(Tone.Blue),
            m_cCueGlowImage = Kit.Picture(null, 581, 22).Coloured(Rgba.White.WithAlpha(0.35f))
                .Also(glow => glow.Blend = Blend.Add),
        };
        // Made before the frame below, which places this node beside the portrait.
        card.m_cAddFriendButtonRoot = Kit.RoundButton(Icons.AddFriend, Tone.Green).Named("CardAddFriendButton")
            .Does(card.addFriendButtonPressed).WithSound().At(60, 8).Node;
        // The upper row is 240 + 16 + 468 = 724 wide, the same as the well under it, so a change
        // to one width needs a change to another.
        card.m_cDialogRoot = Kit.DialogFrame(UserProfileViewerPrefabScript.vDIALOG_WIDTH,
            card.m_cHeader = Kit.Title(),
            Kit.Row(16,
                Kit.Group("Player", 240, 200,
                    Kit.Avatar(card.m_cAvatarImage = Kit.Portrait(), 120).At(0, 40),
                    card.m_cAddFriendButtonRoot,
                    card.m_cPlayerName = Kit.PlayerName(size: 24).Sized(240, 0).At(0, -44),
                    Kit.Amount(Icons.Trophy, card.m_cTrophyCounter = Kit.Value()).At(0, -82)),
                Kit.Well(468, 200, card.m_cTournamentLayout.Root, card.m_cEightNineBallLayout.Root)),
            Kit.Well(724, 160, Kit.Column(14,
                card.m_cCueName = Kit.Heading(size: 22),
                card.m_cCueImage = Kit.Picture(null, 581, 22).Holding(card.m_cCueGlowImage),
                Kit.Row(24, StatColumn(card.m_cForce), StatColumn(card.m_cAim), StatColumn(card.m_cSpin)))),
            Kit.CloseButton(card.closeButtonPressed).Named("CloseProfileButton").OnCorner()).Node;
        // The dimmer and the edge markers are siblings of the dialog's root, so they stay where
        // they are when that root is moved.
        return card.m_cRoot = Kit.Layer("UserProfileViewer", Kit.Dimmer(), card.m_cLeftScreenEdge,
            card.m_cRightScreenEdge, card.m_cDialogRoot)
            .With(card.m_cCanvasGroup = new AlphaGroup(), card).Inactive();
    }
}
