/*
 * Builds the screen shown while an opponent is sought. Build creates the MatchMaking script and
 * its canvas script, points each at the other, and wraps the panel from Content with a dimmer, a
 * close button and a trap for the back key. Content can also be used alone; it calls one helper
 * for each part, and these store their widgets in the script's fields. Small motions then read the
 * script's state to keep the venue's picture, the close button and the notice of missing chips up
 * to date. The strip of rolling faces is a static sprite that all searches share.
 */
using SkiaSharp;

namespace Vantorra.Scenes.Competition;

/// <summary>The search for an opponent: two portraits that face each other across the pot.</summary>
public static class MatchmakingOverlay
{
    public const int Order = 200;

    const float Width = 960;
    const float Height = 560;
    const float Radius = 24;
    const float PortraitSize = 184;
    const float SeatX = 290;
    const float PortraitY = 44;
    const float MarkSize = 36;

    /// <summary>
    /// With a stride of three, the seven faces come from bots 0, 3, 6, 9, 12, 15 and 18, so a full
    /// strip needs at least 19 bots.
    /// </summary>
    const int FaceCount = 7;
    const int FaceStride = 3;

    /// <summary>
    /// Has to stand above Roller: static fields are initialised in the order they are written, and
    /// DrawRoller reads this one.
    /// </summary>
    static readonly Sprite[] Faces = FacesOfBots();

    /// <summary>
    /// One portrait taller than the roll's travel, so that the window is still covered when the
    /// strip has moved the whole way.
    /// </summary>
    static readonly Sprite Roller =
        Sprite.Drawn("roller", PortraitSize, AvatarRollScript.Travel + PortraitSize, DrawRoller);
    /// <summary>
    /// The three marks are redrawn at one size, so that a ticket's row stays even whichever icons
    /// it shows.
    /// </summary>
    static readonly Sprite Won = Mark("won", Icons.Success);
    static readonly Sprite Lost = Mark("lost", Icons.Failure);
    static readonly Sprite Unplayed = Mark("unplayed", Skin.Ring(Tone.Slate));

    /// <summary>
    /// A canvas of its own, hidden until it is entered. The caller tells <c>m_cMatchMakingScript</c> who launches.
    /// </summary>
    public static MatchMakingCanvasScript Build()
    {
        // The two scripts refer to each other, so both must exist before either link is complete;
        // the second link is set just below.
        var search = new MatchMaking();
        var overlay = new MatchMakingCanvasScript { m_cMatchMakingScript = search, m_cOverlayImage = Kit.Overlay() };
        search.m_cMatchMakingCanvasScript = overlay;
        var close = new MatchMakingControllerScript();
        Button cancel = Kit.CloseButton(close.handleCloseButton).Named("CancelSearch").With(close).OnCorner();

        // A search called off waits for the server to agree: the button shows that its press was taken.
        Node frame = Kit.Group(MatchMakingCanvasScript.FrameName, Width, Height, Content(search), cancel)
            .With(new Motion(_ => cancel.Interactable = !search.IsCallingOff));
        // The alpha group is on the frame, so it covers the panel and the close button but not the
        // dimmer, which the canvas script holds separately. Add comes last and gives back the
        // overlay script, not the node.
        return Kit.Canvas("Matchmaking", Order, Kit.Dimmer(overlay.m_cOverlayImage), frame.With(new AlphaGroup()))
            .Inactive().With(search, new BackKeyTrap(search.OnBackKey)).Add(overlay);
    }

    /// <summary>
    /// The 960 by 560 panel without the overlay and the close button. It fills in the script's widgets.
    /// </summary>
    public static Node Content(MatchMaking search)
    {
        search.m_cDefaultAvatar = Assets.Sprite("symbol_avatar");
        search.m_cDefaultBackground = Skin.Room;
        search.m_cBronzeTournamentsBackground = Skin.RoomLit(Tone.Bronze.Bottom);
        search.m_cSilverTournamentsBackground = Skin.RoomLit(Tone.Silver.Bottom);
        search.m_cGoldTournamentsBackground = Skin.RoomLit(Tone.Gold.Bottom);
        search.m_cBackgroundImage = Image.OfColour(Theme.Night).OnNode("Background").Sized(Width, Height)
            .Also(image => image.CornerRadius = Radius);
        // The order is also the stacking: the venue's picture lies under the seats, and the
        // notices at the bottom lie over everything else.
        return Kit.Framed(search.m_cBackgroundImage, Tone.Gold, Radius,
            Venue(search),
            Player(search).At(-SeatX, PortraitY),
            Opponent(search).At(SeatX, PortraitY),
            search.VSText = Kit.Value(Text.Key("MATCHMAKING_VS", "VS"), 88).Outlined().At(0, PortraitY + 24),
            Pot(search).At(0, -132),
            Ticket(search).At(0, -170),
            search.m_cCannotGoBackRoot = Note(Text.Key("MATCHMAKING_CANNOT_GO_BACK", "Your match is about to start!"))
                .Named("CannotGoBack"),
            ShortOfChips(search));
    }

    /// <summary>
    /// The place's name on top, and behind everything its picture if it is a venue. A match of an event has neither
    /// a venue nor a ticket's picture, and its panel is darkened to nearly black, so the empty room is lit instead.
    /// </summary>
    static Node Venue(MatchMaking search)
    {
        Rgba veiled = Rgba.White.WithAlpha(0.26f);
        // Inset by 3 on each side (954 by 554), with the corner radius also 3 smaller (21), so
        // that its corners run parallel to the panel's.
        Image picture = Kit.Surface(null, Width - 6, Height - 6);
        picture.CornerRadius = Radius - 3;
        Label title = Kit.Title(size: 40).Capitals().Sized(Width - 160, 0).At(0, 224);
        return Kit.Layer("Venue", picture, title, Kit.Divider(560).Coloured(Theme.Gold).At(0, 188)).With(new Motion(_ =>
        {
            // A search with a gameLauncher is for an event or a tournament and counts as having no
            // venue, as does a configuration that VenueIndex cannot find.
            int index = search.gameLauncher is null ? VenueIndex() : -1;
            // Without a venue the lit room is used only while the background has no sprite of its
            // own; otherwise this picture gets none. A venue's picture is drawn at 26 per cent
            // opacity over the night-coloured panel, the room at full strength.
            picture.Sprite = index >= 0 ? Hub.VenueCard.PictureOf(index)
                : search.m_cBackgroundImage?.Sprite is null ? Skin.Room : null;
            picture.Colour = index >= 0 ? veiled : Rgba.White;
            title.Text = index >= 0 ? WorldHubController.VenueOf(index)!.getName().ToUpperInvariant()
                : MatchMaking.isLegendaryTournamentGame() ? Text.Key("HUB_TOURNAMENTS", "Tournaments").ToString()
                : Text.Key("HUB_EVENTS", "Events").ToString();
        }));
    }

    // Two venues share a configuration, so the selected one is asked first.
    static int VenueIndex()
    {
        // With matches 5, 7, 7, a current configuration of 7 and venue 2 selected, the answer is
        // 2, where a plain search would give 1. If the selected venue does not match, the first
        // one that does is taken, or -1 if there is none.
        int[] matches = LocationManager.ActiveLocation.getHead2HeadIDs();
        int selected = (byte)GameEnvironment.getSelectedCity();
        int current = GameEnvironment.getCurrentHead2HeadConfigID();
        return matches.ElementAtOrDefault(selected) == current ? selected : Array.IndexOf(matches, current);
    }

    /// <summary>
    /// The cup copies the colour of its bed at each run of the motion, so when the script fades or
    /// tints the bed the cup follows. The opponent's side needs no such motion, because its cup is
    /// handed to the script as m_cOpponentLevelStar.
    /// </summary>
    static Node Player(MatchMaking search)
    {
        Image cup = Kit.Icon(Icons.Trophy, 34);
        return Seat("Player",
                Kit.Avatar(search.playerAvatar = Kit.Portrait(), PortraitSize),
                search.playerName = Kit.PlayerName(size: 26),
                search.playerLevelBed = TrophyBed(cup, search.playerLevel = Kit.Heading()),
                search.playerParticles = Chips(direction: -22))
            .With(new Motion(_ => cup.Colour = search.playerLevelBed.Colour));
    }

    static Node Opponent(MatchMaking search)
    {
        search.m_cRollerImage = Kit.Picture(Roller, Roller.Size.X, Roller.Size.Y).Named("Roller");
        search.m_cRollerImage.With(new AvatarRollScript { m_cImage = search.m_cRollerImage });
        // Fill(10) leaves a window of 164 by 164, and the radius of 92 - 10 = 82 is half of that,
        // so both the roller and the found avatar are cut to a circle. The avatar comes after the
        // roller and covers it; the blue and gold rings lie on top, for the search and the find.
        Node portrait = Kit.Group("Portrait", PortraitSize, PortraitSize,
            Kit.Icon(Skin.Disc, PortraitSize - 2).Coloured(Tone.Navy.Bottom),
            Kit.Layer("Window", search.m_cRollerImage).Fill(10)
                .With(new Clipper { CornerRadius = PortraitSize / 2 - 10 }),
            search.opponentAvatar = Kit.Portrait().Fill(10).Also(image => image.CornerRadius = PortraitSize / 2 - 10),
            search.m_cOpponentFindFrame = Kit.Icon(Skin.Ring(Tone.Blue), PortraitSize),
            search.m_cOpponentFoundFrame = Kit.Icon(Skin.Ring(Tone.Gold), PortraitSize));
        search.opponentName = Kit.PlayerName(size: 26);
        // The flashing text works on the same label that later carries the opponent's name.
        search.opponentName.With(search.m_cFlashingText = new FlashingText { m_cTextComponent = search.opponentName });
        search.m_cOpponentLevelBed = TrophyBed(
            search.m_cOpponentLevelStar = Kit.Icon(Icons.Trophy, 34), search.m_cOpponentLevelText = Kit.Heading());
        return Seat("Opponent", portrait, search.opponentName, search.m_cOpponentLevelBed,
            search.opponentParticles = Chips(direction: 202));
    }

    static Node Seat(string name, Node portrait, Label playerName, Image trophies, Particles chips) => new(name,
        Kit.Glow(340, Theme.Blue.WithAlpha(0.3f)),
        chips,
        portrait,
        playerName.Outlined().Sized(300, 0).At(0, -122),
        trophies.At(0, -170));

    static Image TrophyBed(Image cup, Label count) => Kit.Pill(132, 44, Kit.Amount(cup, count).Shrinking(10));

    /// <summary>
    /// The player's chips fly at -22 degrees and the opponent's at 202, which is the mirror image,
    /// so both streams fall towards the pot. Speed times life gives 280 to 330 units, about the 290
    /// from a seat to the middle; change SeatX and these have to change too. Nothing is thrown
    /// until the script starts the particles.
    /// </summary>
    static Particles Chips(float direction) => new Particles
    {
        Sprite = Icons.Chips,
        PlaysWhenEnabled = false,
        Rate = 16,
        Duration = 1.2f,
        Life = (0.7f, 0.75f),
        Speed = (400, 440),
        Direction = (direction - 4, direction + 4),
        Size = (30, 38),
        Spin = (-200, 200),
        Gravity = new Vec2(0, -120),
    }.OnNode("Chips").Sized(20, 20);

    /// <summary>
    /// If the coins asset is missing, the pot has no picture but the stake's text still works.
    /// </summary>
    static Node Pot(MatchMaking search) => new("Pot",
        search.m_cStackPotImage = Kit.Picture(Assets.Get<CoinsAssetData>("CoinsAssetData")?.Stake4, 190, 150).At(0, 24),
        search.m_cStakeText = Kit.Value(size: 44).Outlined().Named("Stake").At(0, -72));

    static LineLayout Ticket(MatchMaking search)
    {
        (search.m_cWinSprite, search.m_cLossSprite, search.m_cIncompleteSprite) = (Won, Lost, Unplayed);
        // Starts with the size of a single mark. The layout and the container are two views of one
        // node, so hiding the container hides the row as well.
        search.m_cCompletionHorizontalLayoutGroup = Kit.Row(3).Named("Completion").Sized(MarkSize, MarkSize);
        search.m_cCompletionContainer = search.m_cCompletionHorizontalLayoutGroup.Node;
        return Kit.Column(12, search.m_cRequiredWinsText = Kit.Value(size: 24), search.m_cCompletionContainer);
    }

    static Node Note(Text text) => Kit.Tag(Tone.Orange, text).Pinned(Anchor.Bottom, 0, 12).Inactive().Node;

    /// <summary>A player who cannot pay is never paired, so the screen says why nobody comes.</summary>
    static Node ShortOfChips(MatchMaking search)
    {
        const float NoteWidth = 720;
        // Of the 120 left out, 80 go to the 64-wide icon and the gap of 16, and the rest is
        // margin.
        const float TextWidth = NoteWidth - 120;
        Text hint = Text.Key("MATCHMAKING_NO_CHIPS_HINT", "Go back for free chips in the shop, or try a minigame.");
        Node note = Kit.Card(Tone.Orange, NoteWidth, 88, Kit.Row(16,
                Kit.Icon(Icons.ChipPile, 64),
                Kit.Column(0,
                    Kit.Heading(Text.Key("MATCHMAKING_NO_CHIPS", "Not enough chips for this table")).Left()
                        .Sized(TextWidth, 0),
                    Kit.Label(hint).Left().Sized(TextWidth, 0))))
            .Named("NotEnoughChips").Pinned(Anchor.Bottom, 0, 24).Inactive().Node;
        // The motion belongs to the layer and not to the note, so it does not depend on the note
        // being active to bring it back. The note shows only while the faces roll and the fee
        // cannot be paid.
        return Kit.Layer("Funds", note)
            .With(new Motion(_ => note.SetActive(search.m_cRollerImage.Node.IsActive && search.IsShortOfFee)));
    }

    static Sprite Mark(string name, Sprite icon) => Sprite.Drawn(name, MarkSize, MarkSize,
        canvas => icon.DrawTo(canvas, new SKRect(0, 0, MarkSize, MarkSize)));

    static void DrawRoller(SKCanvas canvas)
    {
        // Blurs only up and down, as a strip in motion would look. The filter applies to the whole
        // layer when it is restored, so it also softens the seams between faces; a blur on each
        // face would leave them sharp.
        using var motion = new SKPaint { ImageFilter = SKImageFilter.CreateBlur(0, 5) };
        canvas.SaveLayer(motion);
        for (int row = 0; row < Faces.Length; row++)
        {
            Faces[row].DrawTo(canvas, SKRect.Create(0, row * PortraitSize, PortraitSize, PortraitSize));
        }

        canvas.Restore();
    }

    /// <summary>
    /// Every third bot's face, seven of them. A plain loop: a query over the bots' pairs would be compiled while the
    /// first hub is built, in the same frame.
    /// </summary>
    static Sprite[] FacesOfBots()
    {
        IReadOnlyList<(string Name, Sprite Avatar)> bots = Assets.Get<AIVisualData>(AIVisualData.ResourcePath)!.Bots;
        var faces = new List<Sprite>(FaceCount);
        // Stops at seven faces or at the end of the list, whichever comes first: ten bots give the
        // four at 0, 3, 6 and 9.
        for (int index = 0; index < bots.Count && faces.Count < FaceCount; index += FaceStride)
        {
            faces.Add(bots[index].Avatar);
        }

        return [.. faces];
    }
}
