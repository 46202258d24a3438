/*
 * Builds the screen shown after a ladder match. One EventsGameOverScript holds all the sprites it
 * may switch between and all the widgets, which the helpers store in its fields as they build the
 * two panels and the two buttons. The body is wrapped in a fader, so both panels and buttons fade
 * together, while the header stays outside it. The streak's rows are kept in arrays, with one
 * index for all the parts of a row.
 */
namespace Vantorra.Scenes.Competition;

/// <summary>
/// After a ladder match: the player's standing on the left, the streak on the right, the ways on below.
/// </summary>
static class EventGameOverScene
{
    const float PanelHeight = 448;
    const float RowWidth = 400;

    [SceneBuilder(SceneNames.cEVENT_GAME_OVER)]
    static Node Build()
    {
        var screen = new EventsGameOverScript
        {
            greenButton = Skin.Button(Tone.Green, 76),
            yellowButton = Skin.Button(Tone.Gold, 76),
            normalBackground = Skin.Raised,
            greenBackground = Skin.Card(Tone.Green),
            redBackground = Skin.Card(Tone.Red),
            greenArrow = Arrow(Tone.Green),
            redArrow = Arrow(Tone.Red),
        };
        // Has to be built before the canvas below, which takes the finished fader as a child.
        screen.backgroundFader = Kit.Body(
            Standing(screen).Pinned(Anchor.TopLeft),
            Streak(screen).Pinned(Anchor.TopRight),
            Kit.Row(32, PlayAgain(screen), Replay(screen)).Pinned(Anchor.Bottom, 0, 4)).Fader();
        // The order is the stacking: the cover with the spinner hides the room and the body, but
        // the header comes after it and stays in view.
        return LadderParts.Screen(screen, Kit.Canvas("EventGameOver", 0,
            Kit.Room(),
            screen.backgroundFader,
            screen.spinnerScreen = Kit.Layer("Cover", Kit.Room(), Kit.Spinner(72)),
            LadderParts.Header(screen)));
    }

    /// <summary>
    /// The winner's ribbon and the status line lie at nearly the same spot above the avatar, so
    /// they are meant to take turns.
    /// </summary>
    static Image Standing(EventsGameOverScript screen) => Kit.Panel(688, PanelHeight,
        screen.winnerBadge = Kit.Group("WinnerBadge", 320, 64,
            Kit.Rays(340).At(0, -132),
            Kit.Ribbon(screen.winnerText = Kit.ButtonText(size: 28), 320, Tone.Gold)).At(-170, 168),
        screen.status = Kit.Title(size: 28).Coloured(Tone.Red.Top).Named("Status").Sized(310, 0).At(-170, 172),
        Kit.Avatar(screen.avatarImage = Kit.Portrait(), 176).At(-170, 36),
        screen.playerName = Kit.PlayerName(size: 28).Sized(300, 0).At(-170, -92),
        Kit.Pill(140, 46, Kit.Amount(Icons.Trophy, screen.trophyCounter = Kit.Heading())).At(-170, -150),
        screen.location = LadderParts.Sign(316).At(166, 136),
        Kit.Card(Tone.Gold, 312, 112,
            Kit.Icon(Icons.ChipPile, 84).At(-100, 0),
            screen.prizePot = Kit.Value(size: 30).Sized(196, 88).At(46, 0)).At(166, -4),
        Figure(screen.points = Kit.Caption(), screen.pointsValue = Kit.Value(size: 48), screen.pointsUp = Gain())
            .At(85, -140),
        Figure(screen.rank = Kit.Caption(), screen.rankValue = Kit.Heading(size: 48), screen.rankUp = Gain())
            .At(247, -140));

    static Image Figure(Label caption, Label value, Label gain) =>
        Kit.Well(150, 128, caption.Sized(134, 0).At(0, 38), value.Sized(134, 0).At(0, -14), gain);

    /// <summary>
    /// The label rises 52 units, from -40 to 12, while its green fades out. The end colour is the
    /// same green at zero alpha, so the hue does not shift on the way.
    /// </summary>
    static Label Gain()
    {
        Label gain = Kit.Heading(size: 22).Outlined().WithSprites(Icons.Upgrade);
        return gain.With(new AnchoredMovementScript
        {
            text = gain,
            vANIMATION_TIME = 3,
            m_cStart = new Vec2(48, -40),
            m_cEnd = new Vec2(48, 12),
            m_cStartColor = Theme.Green,
            m_cEndColor = Theme.Green.WithAlpha(0),
        });
    }

    /// <summary>
    /// The headings are 84 from the edges to line up with the rows' words: a row of 400 in a panel
    /// of 528 leaves 64 on each side, and the words start 20 further in.
    /// </summary>
    static Image Streak(EventsGameOverScript screen) => Kit.Panel(528, PanelHeight,
        screen.headerStreak = Kit.Caption(size: 20).Pinned(Anchor.TopLeft, 84, -28),
        screen.headerPoints = Kit.Caption(size: 20).Pinned(Anchor.TopRight, -84, -28),
        Kit.Column(12, [.. Enumerable.Range(0, EventsGameOverScript.StreakRows).Select(row => StreakRow(screen, row))])
            .At(0, -22));

    /// <summary>
    /// The row number is the index in all five arrays, so each must have room for StreakRows
    /// entries. The arrows stand 28 outside the row's ends; the drawn arrow points right, so the
    /// right one is turned by 180 degrees to point back at the row.
    /// </summary>
    static Image StreakRow(EventsGameOverScript screen, int row) =>
        screen.backgrounds[row] = Kit.Surface(Skin.Raised, RowWidth, 78,
        screen.leftArrow[row] = Kit.Icon(null, 36).At(-RowWidth / 2 - 28, 0),
        screen.rightArrow[row] = Kit.Icon(null, 36).Turned(180).At(RowWidth / 2 + 28, 0),
        screen.streakText[row] = Kit.Heading(size: 30).Pinned(Anchor.Left, 20),
        screen.pointsText[row] = Kit.Value(size: 34).Pinned(Anchor.Right, -20));

    /// <summary>
    /// The points hang 58 below the button's middle and are held by the button, not by the column,
    /// so the space of 28 keeps room for them.
    /// </summary>
    static LineLayout PlayAgain(EventsGameOverScript screen) => Kit.Column(Theme.Gap,
        screen.playButton = LadderParts.PricedButton(Tone.Green, 420,
                screen.playAgain = Kit.Heading(size: 26),
                screen.priceBoxOnPlayButton = LadderParts.PriceBox(),
                screen.playAgainPrice = Kit.Heading())
            .Named("PlayAgain").Does(screen.handlePlayAgainButton)
            .Holding(screen.playAgainPoints = Kit.Value(size: 20).At(0, -58)),
        Kit.Space(28));

    static LineLayout Replay(EventsGameOverScript screen)
    {
        Button button = LadderParts.PricedButton(
            Tone.Green, 420, screen.replay = Kit.Heading(size: 26), LadderParts.PriceBox(),
            screen.replayPrice = Kit.Heading());
        // Keeps the caption clear of the button's right-hand side.
        screen.replay.SetRight(110);
        LineLayout column = Kit.Column(Theme.Gap,
            button.Named("Replay").Does(screen.handleReplayButton)
                .Holding(screen.replayPoints = Kit.Value(size: 20).At(0, -58)),
            Kit.Space(28));
        // The whole column is what the script switches, so hiding it also takes away the points
        // and the space below.
        screen.replayButton = column.Node;
        return column;
    }

    /// <summary>
    /// The outline is a rounded triangle pointing right, shaded from the tone's top colour to its
    /// bottom one over the full height of 36.
    /// </summary>
    static Sprite Arrow(Tone tone) => Sprite.Drawn("streak-arrow", 36, 36,
        canvas => canvas.Shape("M8 6q0-4 4-2l19 12q3 2 0 4L12 32q-4 2-4-2z", Brush.Down(0, 36, tone.Top, tone.Bottom)));
}
