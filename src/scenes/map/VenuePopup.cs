/*
 * Builds the panels shown over a venue and keeps their changing parts up to date. Build nests
 * alpha groups that all start inactive and stores each in the director, with Details, Players and
 * Search supplying the contents. The popup script receives the play button, the labels and the
 * trophy bar, while the Motion callbacks read the current venue and the state of the player strip
 * afresh whenever they run. Build has to come before any use of the director's match-making
 * script, since Search creates it.
 */
using Vantorra.Scenes.Hub;

namespace Vantorra.Scenes.Map;

/// <summary>
/// What is shown beside a venue once the camera has zoomed in: its stakes, its players, and the search.
/// </summary>
public sealed class VenuePopup(CameraMovementTest director)
{
    const float Width = 520;
    const float Height = 592;
    const float StripWidth = 688;
    const float StripHeight = 148;

    /// <summary>
    /// Runs on construction, so the director has its popup script even before Build is called.
    /// </summary>
    readonly CitySignPopupCanvasScript popup = director.m_cCitySignPopupCanvasScript = new();

    /// <summary>
    /// A negative index from the tracker becomes 0, so the panels then show the first venue: -1
    /// gives 0, and 3 stays 3.
    /// </summary>
    static int Venue => Math.Max(0, LocationTracker.getLocationTracker().getCurrentLocationIndex());

    // The search covers the top bar and the hub's banners, so that nobody walks off while being paired.
    public AlphaGroup Build() => director.m_cCitySignPopupCanvasGroup = Hidden(Kit.Layer("VenuePopup",
        director.m_cCitySignPopUpSimplifiedTopBar = Kit.Layer("VenueTopBar",
            Kit.BackButton(director.backButtonPressed).Named("LeaveVenue").Pinned(Anchor.TopLeft, 24, -16),
            TopBars.SubScreen()),
        director.m_cCityDataCanvasGroup = Hidden(Kit.Layer("VenuePanel",
            director.m_cCityDataContainerCanvasGroup = Hidden(Details().Pinned(Anchor.BottomRight, -24, 24)),
            director.m_cCityDataUserCanvasGroup = Hidden(Players().Pinned(Anchor.BottomLeft, 24, 24)),
            director.m_cMatchMakingContainerCanvasGroup = Hidden(Search())))).With(popup));

    /// <summary>
    /// Switches the node off and returns its new group. As the groups are nested, showing the
    /// search takes an active popup and an active venue panel as well as its own node.
    /// </summary>
    static AlphaGroup Hidden(IHasNode item) => item.Node.Inactive().Add(new AlphaGroup());

    /// <summary>
    /// Called through the template, so each player in the strip has a script and a button of its
    /// own.
    /// </summary>
    static MiniUserScript Player()
    {
        var player = new MiniUserScript { m_cDefaultAvatarSprite = Assets.Sprite("symbol_avatar") };
        return Kit.Pressable(null, 96, 96,
                Kit.Avatar(player.m_cAvatarImage = Kit.Portrait(), 68).At(0, 12),
                player.m_cNameLabel = Kit.PlayerName(size: 14).Sized(94, 0).At(0, -36))
            .Named("VenuePlayer").Does(player.userClickedOnMe).Node.Add(player);
    }

    Image Details()
    {
        Image picture = Kit.Surface(null, Width - 32, 264);
        picture.TextureWindow = new Box(0, 0.16f, 1, 0.84f);
        Label name = Kit.Title(size: 38).Outlined().Sized(Width - 64, 0).At(0, 96);
        Label tooPoor = Kit.Label(Text.Key("MATCHMAKING_NO_CHIPS", "Not enough chips for this table"), 16);
        // Kept in the popup script because the callback below reads its state, and the handler is
        // added where the button is placed.
        popup.m_cPlayButton = Kit.MainButton(popup.m_cButtonText = Kit.ButtonText(size: 30), 320, 72).Named("Play");
        return Kit.Panel(Width, Height,
                Kit.Framed(picture, Tone.Gold, 16, name).At(0, 148),
                Prize().At(0, -20),
                popup.m_cEntryFee = Kit.Label(size: 22).Figures().WithSprites(Icons.Chips)
                .Sized(Width - 48, 0).At(0, -68),
                Trophies().At(0, -132),
                popup.m_cPlayButton.Does(director.playButtonPressedInCityData).At(0, -222),
                tooPoor.Coloured(Theme.Orange).Sized(Width - 48, 0).At(0, -274))
            .Named("VenueDetails").With(new Motion(_ =>
            {
                // The venue is looked up on every run, so picture and name follow the tracker
                // without being told of a change. The index must belong to a known venue, as the
                // name is read without a check for null.
                picture.Sprite = VenueCard.PictureOf(Venue);
                name.Text = WorldHubController.VenueOf(Venue)!.getName().ToUpperInvariant();
                // The hint mirrors the button: whatever makes Play unavailable also brings up this
                // text.
                tooPoor.Node.SetActive(!popup.m_cPlayButton.Interactable);
            }));
    }

    /// <summary>
    /// The script moves the title left by half of the amount, which hangs from the title's right edge.
    /// </summary>
    Node Prize()
    {
        popup.m_cPrizeAmount = Kit.Value(size: 44);
        // With its pivot on the left, the amount starts 64 past the title's right edge and grows
        // away from the chip icon at 36.
        popup.m_cPrizeAmount.Anchored(Anchor.Right, Anchor.Right).Pivoted(Anchor.Left).At(64, 0);
        Image chips = Kit.Icon(Icons.Chips, 44).Anchored(Anchor.Right, Anchor.Right).At(36, 0);
        return Kit.Group("Prize", Width, 48,
            new Node("Line", (popup.m_cPrizeTitle = Kit.Caption(size: 22)).Holding(chips, popup.m_cPrizeAmount))
                .At(-35, 0));
    }

    Image Trophies()
    {
        // The same bar object goes to the popup script and onto the well. The row takes 96 + 40 +
        // 188 + 96 and three gaps of 12, 456 in all, within a well of 488. The fixed sizes keep it
        // steady as the figures change.
        TrophyProgressBar bar = popup.m_cTrophyProgressBar = new TrophyProgressBar();
        return Kit.Well(Width - 32, 72, Kit.Row(12,
            bar.win = Kit.Heading(size: 17).Coloured(Theme.Green).Sized(96, 48),
            Kit.Icon(Icons.Trophy, 40),
            bar.slider = Kit.Bar(188, 26, Tone.Blue, bar.counterText = Kit.Label(size: 16)),
            bar.loss = Kit.Heading(size: 17).Coloured(Tone.Red.Top).Sized(96, 48))).Named("TrophyProgressBar")
                .With(bar);
    }

    Image Players()
    {
        // The row is 672 wide, as much as seven player tiles of 96. With 112 in height and 4
        // below, it leaves 32 of the panel's 148 for the caption.
        ScrollView row = Kit.ScrollRow(StripWidth - 16, 112, 0).Pinned(Anchor.Bottom, 0, 4);
        LocationUserPopulator strip = director.m_cLocationUserPopulator =
            new() { m_cContentRoot = row.Content, m_cMiniUserPrefab = new Template(Player) };
        // The spinner and the text beside it share one spot, so the callback below must never show
        // both.
        Image spinner = Kit.Spinner(44).At(0, -14);
        Label nobody = Kit.Label(Text.Key("MAP_NO_PLAYERS", "Nobody else is here right now")).Quiet().At(0, -14);
        return Kit.Panel(StripWidth, StripHeight,
                Kit.Caption(Text.Key("MAP_PLAYERS", "Players at this venue")).Pinned(Anchor.TopLeft, 20, -10),
                row, spinner, nobody)
            .Named("VenuePlayers").With(strip, new Motion(_ =>
            {
                // Without an answer only the spinner shows. An answer with no players shows the
                // text, and an answer with players hides both.
                spinner.Node.SetActive(!strip.HasAnswer);
                nobody.Node.SetActive(strip.HasAnswer && row.Content.Children.Count == 0);
            }));
    }

    Node Search()
    {
        // Created here and given to the director, so that the scene's wiring can set its main
        // controller afterwards.
        MatchMaking search = director.m_cMatchMakingScript = new MatchMaking { m_cCameraMovementTest = director };
        Node panel = Competition.MatchmakingOverlay.Content(search);
        // The layer has a canvas with the match-making overlay's order, which places the search
        // above the bars. Its close button calls the same handler as the one that leaves the
        // venue, so a change there affects both.
        return Kit.Layer("VenueSearch",
            Kit.Dimmer(),
            panel.Holding(Kit.CloseButton(director.backButtonPressed).Named("CancelSearch").OnCorner()))
            .With(new UiCanvas(Competition.MatchmakingOverlay.Order), search);
    }
}
