/*
 * Builds the tournaments screen around one LegendaryTournamentsScript, which every section
 * receives and fills with its own nodes. Build puts the screen's canvas and the matchmaking canvas
 * side by side under one root and makes their scripts refer to each other. The main sections get
 * an alpha group each, so the script can fade them apart from one another. Arrows and ticket
 * counters keep themselves up to date through Motion callbacks that read the screen's fields,
 * which must be set before those callbacks first run.
 */
using Vantorra.Scenes.Hub;
using static Vantorra.Wire.Head2HeadConfiguration;

namespace Vantorra.Scenes.Competition;

/// <summary>The tournaments screen: three tickets in a row that snaps, and the welcome for the free one.</summary>
static class TournamentsScene
{
    const float CardGap = 56;
    const float CountersTop = -21;

    [SceneBuilder(SceneNames.cLEGENDARY_TOURNAMENTS)]
    static Node Build()
    {
        // The two scripts need each other: the screen takes the overlay as it is created, and the
        // overlay gets its reference back on the next line.
        var screen = new LegendaryTournamentsScript { m_cMatchMakingCanvasScript = MatchmakingOverlay.Build() };
        screen.m_cMatchMakingCanvasScript.m_cLegendaryTournamentsScript = screen;
        screen.m_cMatchMakingCanvasScript.m_cMatchMakingScript.m_bLegendaryTournamentsMode = true;
        // Arguments are evaluated from left to right, so Cards has stored the list's content and
        // Welcome its root before the scene is returned and the callbacks of Bottom and Counters
        // read them.
        Node canvas = Kit.Canvas("Tournaments", 0,
            screen.m_cBackdrop = Kit.Room().Also(room => room.Sprite = TicketArt.Named(LegendarySpriteSet.cBACKDROP)),
            Kit.Picture(TicketArt.Named(LegendarySpriteSet.cLIGHT_EFFECT_TOP), 900, 900)
                .Coloured(Theme.PaleGold.WithAlpha(0.16f)).At(0, 200),
            Cards(screen).With(screen.m_cScrollRectCanvasGroup = new AlphaGroup()),
            Bottom(screen).With(screen.m_cBottomCanvasGroup = new AlphaGroup()),
            TopBar().With(screen.m_cTopbarCanvasGroup = new AlphaGroup()),
            screen.m_cClaimYouFreeTicketRoot = Welcome(screen)
                .With(screen.m_cClaimYouFreeTicketCanvasGroup = new AlphaGroup()),
            Counters(screen).With(screen.m_cTicketsCanvasGroup = new AlphaGroup()),
            screen.m_cOverlayRoot = Overlay().With(screen.m_cOverlayCanvasGroup = new AlphaGroup()));
        return new Node("Root", canvas.With(screen), screen.m_cMatchMakingCanvasScript);
    }

    static Node TopBar() => Kit.Header(Kit.Title(Text.Key("HUB_TOURNAMENTS", "Tournaments")), Kit.LoungeBackButton())
        .Holding(TopBars.Chips().Pinned(Anchor.Right, -24));

    static SnappingScrollRect Cards(LegendaryTournamentsScript screen)
    {
        // Made before the list because it is part of the list's content, but it can be completed
        // only afterwards, when the list and the bronze card exist. IgnoreSizeInSnappingCalc keeps
        // its width out of the snapping, so the first stop is a card and not this padding.
        var spacer = new HorizontalPrePaddingFitter();
        SnappingScrollRect list = Kit.SnappingList(Display.Width, Display.Height, CardGap,
            Kit.Space(0).With(spacer, new IgnoreSizeInSnappingCalc()),
            screen.m_cBronzeTicket = TicketCard.Build("Bronze", n8BALL_LEGENDARY_TOURNAMENT_TIER_1),
            screen.m_cSilverTicket = TicketCard.Build("Silver", n8BALL_LEGENDARY_TOURNAMENT_TIER_2),
            screen.m_cGoldTicket = TicketCard.Build("Gold", n8BALL_LEGENDARY_TOURNAMENT_TIER_3));
        spacer.m_cContent = list.Node;
        spacer.m_cOtherElement = screen.m_cBronzeTicket.Node;
        // Arrow finds its way back to the list from this node, so it has to stay below the
        // SnappingScrollRect.
        screen.m_cScrollRectContent = list.Content;
        screen.m_cCorvaneHorizontalLayoutGroup = list.Content.Require<CorvaneHorizontalLayoutGroup>();
        return list.At(0, -8);
    }

    static Node Bottom(LegendaryTournamentsScript screen)
    {
        // Only the template is set here. The dots' root below stays empty until dots are created
        // from it.
        screen.m_cNavigationalDotPrefab = new Template(Dot);
        // The signs follow the wheel and not the reading direction: 1 goes back a ticket, -1 goes
        // on to the next.
        return Kit.Group("Bottom", Display.Width, 128,
            Kit.Row(120, Arrow("PreviousTicket", Icons.Left, screen, 1), Arrow("NextTicket", Icons.Right, screen, -1))
                .At(0, 24),
            screen.m_cNavigationalDotRoot = Kit.Group("Dots", 0, 0).At(15, 11),
            Kit.Label(Text.Key("LEGENDARY_HINT",
                "Win the games on a ticket before you run out of losses to take its prize."))
                .Quiet().Sized(1100, 0).At(0, -30)).Pinned(Anchor.Bottom);
    }

    /// <summary>Turns the list as one notch of the wheel does, and greys where it would turn nothing.</summary>
    static Button Arrow(string name, Sprite icon, LegendaryTournamentsScript screen, int direction)
    {
        // Looked up at each use and not while building, so the arrow depends on the screen's field
        // and not on the order in which the sections are made.
        SnappingScrollRect List() => screen.m_cScrollRectContent.GetAbove<SnappingScrollRect>()!;
        Button arrow = Kit.RoundButton(icon, Tone.Slate).Named(name).WithSound().Does(() => List().Step(direction));
        // Asked again on each run of the Motion, so the arrow follows scrolling by other means
        // too. A value that other code gives to Interactable is overwritten.
        return arrow.With(new Motion(_ => arrow.Interactable = List().CanStep(direction)));
    }

    static NavigationalDot Dot()
    {
        Image image = Kit.Icon(TicketArt.DotOff, 18);
        return image.Node.Add(new NavigationalDot
        {
            m_cImage = image,
            m_cOnSprite = TicketArt.DotOn,
            m_cOffSprite = TicketArt.DotOff
        });
    }

    /// <summary>
    /// Beside the chips in the top bar; over the welcome, which shows them without the bar, in the middle.
    /// </summary>
    static LineLayout Counters(LegendaryTournamentsScript screen)
    {
        LineLayout row = Kit.Row(20,
            screen.m_cBronzeTicketCounter = Counter(Icons.TicketBronze),
            screen.m_cSilverTicketCounter = Counter(Icons.TicketSilver),
            screen.m_cGoldTicketCounter = Counter(Icons.TicketGold)).Named("TicketCounters");
        // The height is the same in both places. Over the welcome the row is centred at offset 0;
        // otherwise it is 264 in from the right edge, which leaves the corner to the chips.
        void Place(bool isWelcome) =>
            row.Pinned(isWelcome ? Anchor.Top : Anchor.TopRight, isWelcome ? 0 : -264, CountersTop);
        // Null equals neither true nor false, so the first run places the row in either case.
        // After that it is moved only when the welcome appears or goes.
        bool? wasWelcome = null;
        return row.With(new Motion(_ =>
        {
            bool isWelcome = screen.m_cClaimYouFreeTicketRoot.IsActive;
            if (isWelcome != wasWelcome)
            {
                Place(isWelcome);
                wasWelcome = isWelcome;
            }
        }));
    }

    /// <summary>
    /// The icon's centre is 30 to the left of the pill's and the amount's 24 to the right, so they
    /// sit side by side in the 112 wide pill.
    /// </summary>
    static SmallLegendaryTicketPrefabScript Counter(Sprite icon)
    {
        var counter = new SmallLegendaryTicketPrefabScript { m_cAmount = Kit.Heading().Sized(48, 0).At(24, 0) };
        return Kit.Pill(112, 46, Kit.Icon(icon, 54).At(-30, 0), counter.m_cAmount).Node.Add(counter);
    }

    /// <summary>
    /// Starts inactive, which is also what Counters reads to decide where its row goes. The HitArea
    /// makes the entire layer take input, so the cards behind can't be pressed through it.
    /// </summary>
    static Node Welcome(LegendaryTournamentsScript screen) => Kit.Layer("Welcome",
        Kit.Rays(560).At(0, -16),
        Kit.Glow(420).At(0, -16),
        Kit.Icon(Icons.TicketBronze, 280).At(0, -16).Pulsing(),
        Kit.Sparkles(420, 240).At(0, -16),
        screen.m_cFreeTicketTopText = Kit.Caption(size: 28).Coloured(Theme.Cream).At(0, 232),
        screen.m_cFreeTicketMainText = Kit.Value(size: 76).At(0, 170),
        screen.m_cFreeTicketBottomText = Kit.Heading(size: 28).Sized(1100, 0).At(0, -184),
        Kit.MainButton(screen.m_cFreeTicketButtonText = Kit.ButtonText(size: 28), 280, 72).Named("CollectTicket")
            .WithSound()
            .Does(screen.claimFreeTournamentBronzeTicketPressed).At(0, -268)).With(new HitArea()).Inactive();

    /// <summary>
    /// Starts active, unlike the welcome. It has a back button of its own because it covers the one
    /// in the top bar.
    /// </summary>
    static Node Overlay() =>
        Kit.Layer("Loading", Kit.Room(), Kit.Spinner(72), Kit.LoungeBackButton().Pinned(Anchor.TopLeft, 24, -16));
}
