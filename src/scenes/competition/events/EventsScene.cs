/*
 * Builds the events screen and registers it under its scene name. Build makes the script, and the
 * helper methods fill its fields with the nodes that they create, so the script can later write
 * texts and switch layers. LadderParts.Screen then adds the parts that ladder screens share and
 * joins script and canvas. The coming-soon layer and the cover are whole layers over the body, and
 * the header comes after both, so its back button stays in reach.
 */
using Vantorra.Scenes.Social;

namespace Vantorra.Scenes.Competition;

/// <summary>The events screen: the ladder and its next match on the left, the leaderboard on the right.</summary>
static class EventsScene
{
    const float Height = 592;
    const float BoardWidth = 640;
    const float ListHeight = 484;
    const float RowWidth = BoardWidth - 48;

    [SceneBuilder(SceneNames.cEVENTS)]
    static Node Build()
    {
        // The rules dialog must exist before the canvas, since its fader is the node that goes in
        // as the topmost layer.
        var screen = new EventScript { eventRulesDialog = RulesDialog.Build() };
        screen.dialog = screen.eventRulesDialog.Fader(0).Node;
        return LadderParts.Screen(screen, Kit.Canvas("Events", 0,
            Kit.Room(),
            Kit.Body(Ladder(screen).Pinned(Anchor.Left), Leaderboard(screen).Pinned(Anchor.Right)),
            screen.comingSoonScreen = ComingSoon(screen),
            screen.spinnerScreen = Cover(screen),
            LadderParts.Header(screen),
            screen.dialog));
    }

    /// <summary>
    /// Places are measured from the panel's middle. The sign spans -268 to 68 and the 184 wide
    /// timer column 84 to 268, so both end 20 units short of the 576 wide panel's edges.
    /// </summary>
    static Image Ladder(EventScript screen) => Kit.Panel(576, Height,
        screen.location = LadderParts.Sign(336).At(-100, 204),
        Kit.Column(2, screen.endIn = Kit.Caption().Sized(184, 0),
            screen.timerCountDown = Kit.Heading(size: 28).Sized(184, 0))
            .At(176, 238),
        Kit.Button(Tone.Blue, 176, 48, Kit.Icon(Icons.Info, 24), screen.rulesButtonText = Kit.ButtonText(size: 19))
            .Named("RulesButton").WithSound().Does(screen.handleRulesButton).At(176, 160),
        Pot(screen).At(0, 32),
        Kit.Amount(Icons.Flame, screen.winStreak = Kit.Heading(size: 28)).At(0, -86),
        screen.rules = Kit.Paragraph(width: 500, size: 18).Quiet().At(0, -134),
        LadderParts.PricedButton(Tone.Green, 440,
                screen.playButtonText = Kit.Heading(size: 30),
                screen.priceBoxOnPlayButton = LadderParts.PriceBox(),
                screen.playButtonPrice = Kit.Heading())
            .Named("PlayEvent").Does(screen.handlePlayButton).At(0, -212),
        screen.playPointsToWin = Kit.Value(size: 20).At(0, -272));

    /// <summary>
    /// The chips reach from -253 to -83 and the 320 wide texts from -64 to 256, so the two halves
    /// do not meet. The cue is listed after the chips in order to lie across them.
    /// </summary>
    static Image Pot(EventScript screen) => Kit.Card(Tone.Gold, 536, 168,
        Kit.Glow(220).At(-168, 0),
        Kit.Picture(Shop.PileArt.Chips(3), 170, 136).At(-168, 12),
        screen.cueImage = LadderParts.Cue(192).At(-162, -44),
        Kit.Sparkles(160, 120, 3).At(-168, 0),
        Kit.Column(2,
            screen.megaPrizePot = Kit.Title(size: 24).Sized(320, 0),
            screen.currentPrizePot = Kit.Value(size: 48).Money().Named("Pot").Sized(320, 0),
            screen.megaPrizePotDescription = Kit.Paragraph(width: 320, size: 16)).At(96, 0));

    static Image Leaderboard(EventScript screen)
    {
        // The template and the list make their rows with the same call, so both give the same
        // layout. The list is 592 + 24 = 616 wide, and the side insets of 12 below bring its
        // content back to RowWidth.
        screen.entryPrefab = new Template(() => LeaderboardRows.Row(RowWidth));
        screen.leaderboardScrollRect = screen.scrollview = Kit.RecyclingList(
            RowWidth + 24, ListHeight - 4, LeaderboardRows.Height, 6, () => LeaderboardRows.Row(RowWidth));
        screen.content = screen.scrollview.Content;

        // The last row must be able to rise above the pinned one.
        screen.content.Require<LineLayout>().Padding = new Insets(12, Theme.Gap, 12, LeaderboardRows.Height + 16);
        // The player's own row is a fixed one outside the scrolling content. Its rim has no size
        // of its own and fills the row, which is why the aspect must be free.
        screen.yourself = LeaderboardRows.Row(RowWidth).Named("OwnRow");
        screen.yourself.Holding(Kit.Picture(Skin.Rim(Tone.Gold, width: 2), 0,
            0).Also(rim => rim.KeepAspect = false).Fill().Floating());
        // The order in the well is the depth: list, backing, own row. The own row's middle is half
        // a row above the well's floor plus one Gap. A row 60 high, for example, would be centred
        // at (60 - 484) / 2 = -212, plus the Gap.
        return Kit.Panel(BoardWidth, Height,
            screen.leaderboardHeader = Kit.Title(size: 26).Sized(RowWidth, 0).At(0, 262),
            screen.leaderboardRank = Kit.Caption().Pinned(Anchor.TopLeft, 44, -68),
            screen.leaderboardPoints = Kit.Caption().Pinned(Anchor.TopRight, -40, -68),
            Kit.Well(RowWidth + 24, ListHeight,
                screen.scrollview,
                Backing(screen.yourself.Node),
                screen.top = Kit.Space(0).At(0, ListHeight / 2),
                screen.yourself.At(0, (LeaderboardRows.Height - ListHeight) / 2 + Theme.Gap))
                    .Pinned(Anchor.Bottom, 0, 12));
    }

    /// <summary>Hides the rows that pass behind the pinned one.</summary>
    static Image Backing(Node pinned)
    {
        // One Gap taller than the row at both ends and pinned to the floor, so it shares the row's
        // middle. Change this height and the own row's position together.
        Image backing = Image.OfColour(Theme.Night).OnNode("Backing")
            .Sized(RowWidth + 20, LeaderboardRows.Height + 2 * Theme.Gap).Pinned(Anchor.Bottom);
        (backing.Hittable, backing.CornerRadius) = (false, Theme.Corner);
        // The motion sits on the backing itself, so it turns off the image alone and leaves the
        // node active to follow the pinned row when that returns.
        return backing.With(new Motion(_ => backing.Enabled = pinned.IsActive));
    }

    /// <summary>
    /// Starts hidden, while the cover starts shown and hides the body until the script takes it
    /// away.
    /// </summary>
    static Node ComingSoon(EventScript screen) => Kit.Layer("ComingSoon",
        Kit.Room(),
        Kit.Column(20,
            Kit.Ribbon(Kit.ButtonText(Text.Key("EVENT_COMING_SOON", "Coming soon"))),
            screen.comingSoonLocation = LadderParts.Sign(520),
            screen.startsInText = Kit.Caption(size: 22),
            screen.comingSoonTimer = Kit.Value(size: 56),
            screen.comingSoonText = Kit.Label()).At(0, -48)).Inactive();

    static Node Cover(EventScript screen)
    {
        screen.noevents = Kit.Heading(size: 30).Quiet().At(0, -48).Holding(Kit.Icon(Icons.Calendar, 112).At(0, 96));
        return Kit.Layer("Cover", Kit.Room(), screen.spinner = Kit.Spinner(72).Node, screen.noevents);
    }
}
