/*
 * Builds the game-over screen as a tree of nodes and fills in the fields of GameOverScript on the
 * way. Build creates the script with its pictures, then passes it to Duel, CompletedTicket and
 * Buttons, which store each control in a field at the moment they place it. After that a Motion
 * keeps the result in step with the normal background, whose state decides which of the two
 * layouts is active. MatchWinner builds a separate overlay for TournamentMatchWinnerScript.
 */
namespace Vantorra.Scenes.InGame;

/// <summary>The game-over screen in its two layouts, and the overlay that names a knock-out match's winner.</summary>
public static class GameOverOverlay
{
    const float SideX = 340;
    const float PortraitY = 24;
    const float PortraitSize = 184;
    const float BubbleY = 136;
    /// <summary>
    /// 68 higher than BubbleY, to leave room for the crown, 84 high, that WinnerMark puts at y 120.
    /// </summary>
    const float BubbleAboveCrown = 204;

    public static GameOverCanvasScript Build()
    {
        // Has to come first, since every part below writes its controls into this one script.
        GameOverScript screen = WithPictures();
        var shown = new AlphaGroup();
        Node duel = Duel(screen);
        Node completed = CompletedTicket(screen);
        return Kit.Layer("GameOver",
                screen.m_cNormalOverlayImage = new Image().OnNode("Background").Fill(),
                screen.m_cLegendaryTournamentOverlayImage = new Image().OnNode("TicketBackground").Fill(),
                Kit.Layer("Result", duel, completed, Buttons(screen)).With(shown))
            .With(screen, new Motion(_ =>
            {
                // The result has no fade of its own. It copies the normal background's alpha, and
                // does so for both layouts, so that image's alpha matters even while the ticket is
                // showing.
                shown.Alpha = screen.m_cNormalOverlayImage.Alpha;
                // The normal background doubles as the switch between layouts: active gives the
                // duel, inactive gives the completed ticket.
                duel.SetActive(screen.m_cNormalOverlayImage.Node.IsActive);
                // Reads the state set just above, so the order of these two lines matters; it
                // keeps exactly one layout active.
                completed.SetActive(!duel.IsActive);
            }))
            .Inactive().Add(new GameOverCanvasScript { m_cGameOverScript = screen });
    }

    /// <summary>
    /// The script is handed no references here, unlike GameOverScript, so the node names are the
    /// only link this method provides. Two come from the script's own constants, and the avatar's
    /// and text's names should be treated as just as fixed.
    /// </summary>
    public static TournamentMatchWinnerScript MatchWinner() => Kit.Layer("TournamentMatchWinnerContainer",
            Kit.Overlay().Named(TournamentMatchWinnerScript.cTOURNAMENT_MATCH_WINNER_CANVAS_GROUP2_NAME)
                .With(new AlphaGroup()),
            Kit.Layer(TournamentMatchWinnerScript.cTOURNAMENT_MATCH_WINNER_CANVAS_GROUP1_NAME,
                Kit.Rays(520).At(0, 32),
                Kit.Avatar(Kit.Portrait().Named("TournamentMatchWinnerAvatar"), PortraitSize).At(0, 32),
                Kit.Ribbon(Kit.ButtonText().Named("TournamentMatchWinnerText")).At(0, -96)).With(new AlphaGroup()))
        .Inactive().Add(new TournamentMatchWinnerScript());

    /// <summary>
    /// Collects the sprites that the script can choose from for each outcome and tier. The flares,
    /// crown and location images are built with no picture, so these fields are where theirs are
    /// found. All the art is requested here, when the screen is built, and not when a match ends.
    /// The player's normal rays and the gold tier's rays ask for the same picture.
    /// </summary>
    static GameOverScript WithPictures() => new()
    {
        m_cCitySignsData = Hub.VenueSigns.All,
        m_cWinSprite = GameOverArt.Win,
        m_cLossSprite = GameOverArt.Loss,
        m_cIncompleteSprite = GameOverArt.StillToPlay,
        m_cNormalBackgroundSprite = GameOverArt.Background(Tone.Slate),
        m_cBronzeBackgroundSprite = GameOverArt.Background(Tone.Bronze),
        m_cSilverBackgroundSprite = GameOverArt.Background(Tone.Silver),
        m_cGoldBackgroundSprite = GameOverArt.Background(Tone.Gold),
        m_cPlayerNormalRaySprite = GameOverArt.Rays(Tone.Gold),
        m_cOpponentNormalRaySprite = GameOverArt.Rays(Tone.Blue),
        m_cBronzeRaysSprite = GameOverArt.Rays(Tone.Bronze),
        m_cSilverRaysSprite = GameOverArt.Rays(Tone.Silver),
        m_cGoldRaysSprite = GameOverArt.Rays(Tone.Gold),
        m_cBronzeRibbonSprite = Skin.Ribbon(Tone.Bronze),
        m_cSilverRibbonSprite = Skin.Ribbon(Tone.Silver),
        m_cGoldRibbonSprite = Skin.Ribbon(Tone.Gold),
        m_cBronzeCrownSprite = GameOverArt.Crown(Tone.Bronze),
        m_cSilverCrownSprite = GameOverArt.Crown(Tone.Silver),
        m_cGoldCrownSprite = GameOverArt.Crown(Tone.Gold),
    };

    static Node Duel(GameOverScript screen)
    {
        // Keeps two references to one thing: the row as the layout group, and that row's node as
        // the container. It must run before the layer below, which places the container.
        screen.m_cCompletionContainer = (screen.m_cCompletionHorizontalLayoutGroup = Marks()).Node;
        // Both players stand at the same height, 340 to either side of the middle. The venue, the
        // required winnings and the marks share the space above, at y 240, 288 and 228, and the
        // prize goes beneath the VS at 24 - 180 = -156.
        return Kit.Layer("Duel",
            Player(screen).At(-SideX, PortraitY),
            Opponent(screen).At(SideX, PortraitY),
            Kit.Group("Venue", 360, 160, screen.m_cLocationImage = Kit.Picture(null, 360, 160).Shrinking()).At(0, 240),
            screen.m_cRequiredWinnings = Kit.Title().Sized(440, 0).At(0, 288),
            screen.m_cCompletionContainer.At(0, 228),
            Kit.Icon(Icons.Cues, 168).Coloured(Rgba.White.WithAlpha(0.5f)).At(0, PortraitY),
            Kit.Value(Text.Key("GAMEOVER_VERSUS", "VS"), 72).Outlined().Sized(220, 0).At(0, PortraitY),
            Prize(screen).At(0, PortraitY - 180));
    }

    static Node Prize(GameOverScript screen)
    {
        Label amount = Kit.Value(size: 32).Named("PrizeAmount");
        LineLayout prize = Kit.Column(8,
            Kit.Caption(Text.Key("HUB_PRIZE", "Prize"), 18),
            Kit.Amount(Icons.Chips, amount).Sized(0, 56).Padded(24, 0).On(Skin.Pill(56)));
        // The Motion is on the outer node and switches only the column inside, so hiding the prize
        // does not switch off the node that has to show it again.
        return new Node("Prize", prize).With(new Motion(_ =>
        {
            // A prize of 500 shows after an ordinary match but not in a tournament, and a prize of
            // 0 never shows. The values are read afresh on each run, so nothing has to announce a
            // change.
            prize.Node.SetActive(GameOverScript.Prize > 0 && !GameOverScript.isTournament());
            amount.Text = PhysicsTestScript.formatAmount(GameOverScript.Prize);
        }));
    }

    /// <summary>
    /// Each control is assigned to its field inside the argument list, so the script and the tree
    /// hold the same object. The order of the arguments is the order of the children.
    /// </summary>
    static Node Player(GameOverScript screen) => new("PlayerOne",
        screen.m_cPlayerOneAvatarFlare = Flare(520, -10),
        screen.m_cPlayerOneAvatarFlare2 = Flare(400, 7),
        Kit.Avatar(screen.m_cPlayerOneAvatar = Kit.Portrait(), PortraitSize),
        screen.m_cPlayerOneWinner = WinnerMark(),
        NameAndTrophies(screen.m_cPlayerOneName = Kit.PlayerName(size: 30),
            screen.m_cPlayerOneLevel = Kit.Heading(size: 28)),
        screen.m_cPlayerOneStackOfCoins = Kit.Icon(Icons.ChipPile, 88).At(-152, -8),
        new Node("TrophyChange", screen.m_cPlayerOneXP = Kit.Value(size: 36).Outlined()).At(136, -196),
        screen.m_cPlayer1Particles = Chips());

    /// <summary>
    /// Matches Player in its flares, portrait, mark and name, so changes there usually belong here
    /// too. It differs in the silver frame, the add-friend button and the speech bubble, and has no
    /// pile of chips or trophy change.
    /// </summary>
    static Node Opponent(GameOverScript screen)
    {
        Button addFriend = Kit.RoundButton(Icons.AddFriend, Tone.Blue, 60).Named("GameOverAddFriendButton")
            .Does(screen.handleAddFriendButton).WithSound().At(132, 0);
        // Made ahead of the tree because the bubble is built around this label, while the script
        // keeps both.
        screen.m_cPlayerTwoSpeechBubbleText = ChatOverlay.BubbleText();
        return new Node("PlayerTwo",
                screen.m_cPlayerTwoAvatarFlare = Flare(520, -10),
                screen.m_cPlayerTwoAvatarFlare2 = Flare(400, 7),
                Kit.Avatar(screen.m_cPlayerTwoAvatar = Kit.Portrait(), PortraitSize, Tone.Silver),
                screen.m_cPlayerTwoWinner = WinnerMark(),
                NameAndTrophies(screen.m_cPlayerTwoName = Kit.PlayerName(size: 30),
                    screen.m_cPlayerTwoLevel = Kit.Heading(size: 28)),
                addFriend,
                screen.m_cPlayerTwoSpeechBubble =
                    ChatOverlay.Bubble(screen.m_cPlayerTwoSpeechBubbleText, Anchor.Bottom, 0).Popping().Node,
                screen.m_cPlayer2Particles = Chips())
            .With(new Motion(_ =>
            {
                addFriend.Node.SetActive(screen.CanAddFriend);
                // Without a winner's mark the bubble sits at y 136; once the mark is active it
                // moves to 204, and back again if the mark goes.
                screen.m_cPlayerTwoSpeechBubble.At(0, screen.m_cPlayerTwoWinner.IsActive ? BubbleAboveCrown : BubbleY);
            }));
    }

    /// <summary>
    /// Starts inactive, and the Motion in Build switches it on when the normal background is off.
    /// The champion's parts are placed relative to their own node, so the crown at 136 ends up at
    /// 128 + 136 = 264 in the layer.
    /// </summary>
    static Node CompletedTicket(GameOverScript screen)
    {
        screen.m_cLegendaryTournamentCompletionContainer =
            (screen.m_cLegendaryTournamentCompletionHorizontalLayoutGroup = Marks()).Node;
        return Kit.Layer("CompletedTicket",
            new Node("Champion",
                screen.m_cLegendaryTournamentRayImage1 = Flare(760, -10),
                screen.m_cLegendaryTournamentRayImage2 = Flare(520, 7),
                Kit.Avatar(screen.m_cLegendaryTournamentPlayerOneAvatar = Kit.Portrait(), PortraitSize),
                screen.m_cLegendaryTournamentCrownImage = Kit.Picture(null, 144, 126).At(0, 136).Pulsing(),
                screen.m_cLegendaryTournamentRibbonImage =
                    Kit.Ribbon(screen.m_cLegendaryTournamentRibbonText = Kit.ButtonText(size: 28).Outlined(), 520)
                        .At(0, -96),
                NameAndTrophies(
                    screen.m_cLegendaryTournamentPlayerOneName = Kit.PlayerName(size: 30),
                    screen.m_cLegendaryTournamentPlayerOneLevel = Kit.Heading(size: 28))).At(0, 128),
            screen.m_cLegendaryTournamentRequiredWinnings = Kit.Caption(size: 20).Coloured(Theme.Cream).At(0, -144),
            screen.m_cLegendaryTournamentCompletionContainer.At(0, -188),
            Kit.Confetti(4)).Inactive();
    }

    /// <summary>
    /// Puts the buttons for ordinary and tournament matches in one row. Nothing here decides which
    /// of them show, except for the post button; the others are stored in fields for the script to
    /// switch.
    /// </summary>
    static Node Buttons(GameOverScript screen)
    {
        Button post = Kit.IconButton(Icons.Friends, 68).Named("GameOverPostButton")
            .Does(GameOverScript.handleFacebookButton).WithSound();
        Button back = Kit.BackButton(screen.handleBackButton).Named("GameOverBackButton").WithSound();
        LineLayout row = Kit.Row(16,
            screen.m_cRematchButton =
                Wide("RematchButton", Tone.Blue, screen.m_cRematchButtonText = Caption(), screen.handleRematchButton),
            screen.m_cNextButton =
                Wide("NextButton", Tone.Green, Caption(Text.Key("GAMEOVER_NEXT_BUTTON", "NEXT")),
                    screen.handleNextButton),
            screen.m_cTournamentExitButton = Wide("TournamentExitButton", Tone.Blue,
                screen.m_cTournamentExitButtonText = Caption(), screen.tournamentGameOverExitButtonPressed),
            screen.m_cTournamentNextMatchButton = Wide("TournamentNextMatchButton", Tone.Green,
                screen.m_cTournamentNextMatchButtonText = Caption(), screen.tournamentGameOverNextMatchButtonPressed),
            screen.m_cShareButton = Share("ShareButton"),
            screen.m_cTournamentShareButton = Share("TournamentShareButton"),
            post);
        // The post button follows the ordinary share button and also needs a login; the tournament
        // share button does not bring it up. The Motion is on the layer, so it does not depend on
        // the button it hides.
        return Kit.Layer("Buttons", back.Pinned(Anchor.TopLeft, 24, -16), row.Pinned(Anchor.Bottom, 0, 40))
            .With(new Motion(_ =>
                post.Node.SetActive(screen.m_cShareButton.Node.IsActive && Services.SocialNetwork.IsLoggedIn)));

        // Both share buttons run the same handler and differ only in name and field.
        Button Share(string name) =>
            Kit.IconButton(Icons.Share, 68, Tone.Purple).Named(name).Does(screen.handleShareButton).WithSound();
    }

    /// <summary>
    /// Without a text the caption starts blank, as for the rematch and tournament buttons, whose
    /// labels are kept in fields to be worded later.
    /// </summary>
    static Label Caption(Text text = default) => Kit.ButtonText(text, 26);

    /// <summary>
    /// The kit's buttons are silent unless told otherwise, hence WithSound. Its handler is added
    /// after the action, so it comes second on a click.
    /// </summary>
    static Button Wide(string name, Tone tone, Label caption, Action pressed) =>
        Kit.Button(tone, 264, 68, caption).Named(name).Does(pressed).WithSound();

    static LineLayout Marks() => Kit.Row(3).Named("Marks");

    /// <summary>
    /// Starts without a picture. The sign of the speed sets the direction: at -10 a turn takes 36
    /// seconds, and at 7 about 51 the other way, so a pair of flares keeps shifting against each
    /// other.
    /// </summary>
    static Image Flare(float size, float degreesPerSecond) =>
        Kit.Picture(null, size, size).Named("Flare").Coloured(Rgba.White.WithAlpha(0.5f)).Spinning(degreesPerSecond);

    /// <summary>
    /// Crown, ribbon and sparkles hang on one node, so a single switch shows them all, and Opponent
    /// can test that node to place its bubble.
    /// </summary>
    static Node WinnerMark() => new Node("Winner",
        Kit.Picture(GameOverArt.Crown(Tone.Gold), 96, 84).At(0, 120),
        Kit.Ribbon(Kit.ButtonText(Text.Key("GAMEOVER_WINNER", "WINNER")), 320).At(0, -92),
        Kit.Sparkles(280, 240)).Popping(0.4f);

    static LineLayout NameAndTrophies(Label name, Label trophies) => Kit.Column(8,
        name.Sized(400, 0),
        Kit.Amount(Icons.Trophy, trophies).Sized(0, 48).Padded(24, 0).On(Skin.Pill(48))).At(0, -180);

    /// <summary>
    /// With PlaysWhenEnabled off the burst does not go off just because the screen appears; it
    /// waits until it is played through the script's field.
    /// </summary>
    static Particles Chips() => Kit.Burst(Icons.Chips, 28).Also(burst => burst.PlaysWhenEnabled = false);
}
