/*
 * Builds the band above the table, with a name panel, ball marks and a portrait for each player,
 * the stakes between them, and the exit, chat and cue buttons. Positions are measured outwards
 * from the middle of the band, and Outwards mirrors them, so one set of numbers serves both sides.
 * TopArea is the way in; it calls Players, which stores the labels, timers and avatar scripts in
 * match. Small Motions then copy the timer, the stakes text and the exit button's state into what
 * is shown.
 */
namespace Vantorra.Scenes.InGame;

// The band above the table. A side is "Left" for the player and "Right" for the opponent.
public sealed partial class GameScene
{
    const float BandY = 302;
    /// <summary>
    /// The portrait's centre is also the panel's inner edge: the panel runs from 128 to 128 + 392 =
    /// 520, and its first 42 lie under the portrait.
    /// </summary>
    const float AvatarX = 128;
    const float PanelWidth = 392;
    const float BallIcon = 32;

    /// <summary>Where a panel's texts and balls begin, next to the portrait.</summary>
    const float ContentX = 184;

    static Sprite? DefaultAvatar => Assets.Sprite("symbol_avatar");

    /// <summary>
    /// Any text other than "Left" counts as the right side, so a misspelt side gives no error.
    /// </summary>
    static int Outwards(string side) => side == "Left" ? -1 : 1;

    static Node Socket(string name, float size, params IHasNode?[] content) => Kit.Group(name, size, size,
        [Art(Skin.Disc, size, size).Coloured(Theme.Night.WithAlpha(0.75f)), .. content]);

    /// <summary>
    /// Lights the rim while the player's clock is above zero. The timer has no slider yet when this
    /// runs, as Portrait creates it later; that works because the Motion reads m_cSlider only when
    /// it is run. The name is aligned towards the portrait, so short and long names start at the
    /// same place.
    /// </summary>
    static Node NamePanel(string side, Label name, LinearGameTimer timer)
    {
        Image lit = Art(Skin.Rim(Tone.Green, width: 2), PanelWidth, 80);
        name.Align = side == "Left" ? Anchor.Right : Anchor.Left;
        return Kit.Layer(side + "NameEtc",
            Art(Skin.Panel, PanelWidth, 80).At(Outwards(side) * (AvatarX + PanelWidth / 2), 0)
                .Holding(lit.With(new Motion(_ => lit.Enabled = timer.m_cSlider.Value > 0))),
            name.Sized(260, 0).At(Outwards(side) * (ContentX + 130), 20));
    }

    /// <summary>
    /// The first ball's centre is at 184 + 16 = 200 and each next one is 36 further out, so the
    /// seventh is at 416. On the left these are negative.
    /// </summary>
    static Node EightBallRack(string side) => Kit.Layer(side + "8BallInterface",
        [.. Enumerable.Range(1, 7).Select(place => Socket($"{side}PlayerBallrack{place}", BallIcon)
            .At(Outwards(side) * (ContentX + BallIcon / 2 + (place - 1) * (BallIcon + 4)), -17))]);

    /// <summary>
    /// Lies in the same strip as the eight-ball rack, so only one of the two layers should be
    /// active. The foul sockets are centred at 197, 227 and 257, the next ball at 304 and its
    /// caption at 388. The crosses start inactive, leaving the empty sockets in view.
    /// </summary>
    static Node NineBallMarks(string side)
    {
        int outwards = Outwards(side);
        Label caption = Kit.Caption(Text.Key("INGAME_NEXT_BALL", "Next ball"), 14).Named(side + "NextBallText");
        caption.Align = side == "Left" ? Anchor.Right : Anchor.Left;
        return Kit.Layer(side + "9BallInterface",
        [
            .. Enumerable.Range(1, 3).Select(foul =>
                Socket("Foul", 26, Kit.Icon(Icons.Close, 18).Coloured(Theme.Red).Named($"{side}Foul{foul}Cross")
                    .Inactive())
                    .At(outwards * (ContentX + 13 + (foul - 1) * 30), -17)),
            Socket(side + "PlayerNextBallImage", BallIcon).At(outwards * (ContentX + 120), -17),
            caption.Sized(120, 0).At(outwards * (ContentX + 204), -17),
        ]);
    }

    /// <summary>A portrait with the shot clock running round it and the trophies on its shoulder.</summary>
    static Node Portrait(string side, GameAvatarScript avatar, LinearGameTimer timer)
    {
        const float Size = 84;
        // The ring is green above 0.5, gold above 0.25 and red from there down, so exactly 0.5 is
        // already gold and exactly 0.25 is red.
        const float Hurry = 0.25f;
        Image ring = Kit.TimerRing(Size);
        timer.m_cSlider = new Slider { Interactable = false }.OnNode("Clock").With(timer, new Motion(_ =>
        {
            ring.FillAmount = timer.m_cSlider.Value;
            ring.Colour = ring.FillAmount > 2 * Hurry ? Theme.Green : ring.FillAmount > Hurry ? Theme.Gold : Theme.Red;
        }));
        avatar.m_cDefaultAvatar = DefaultAvatar;
        return Kit.Group(side + "Avatar", Size, Size,
            timer.m_cSlider,
            Kit.Glow(Size * 1.8f).With(new AvatarGlowScript()),
            Kit.Avatar(avatar.m_cAvatarImage = Kit.Portrait(), Size, Tone.Slate, timer: ring),
            Kit.Tag(Tone.Slate, Kit.Icon(Icons.Trophy, 18), avatar.m_cLevelText = Kit.Heading(size: 16))
                .Scaled(0.9f).At(0, -Size / 2))
            .With(avatar).At(Outwards(side) * AvatarX, 4);
    }

    Node TopArea()
    {
        // Shares its place and handler with the normal exit button. The Motion below shows it just
        // when that button is inactive.
        Button plainExit = Kit.BackButton(match.exitButtonPressed).Named("NoInterfaceExitButton")
            .Pinned(Anchor.TopLeft, 32, -30);
        match.m_cExitButton = Kit.IconButton(Icons.Exit).Named("ExitButton").Does(match.exitButtonPressed)
            .Pinned(Anchor.TopLeft, 32, -30);
        match.m_cChangeCueButton = Kit.IconButton(Icons.Cues).Named("ChangeCueButton")
            .Does(match.changeCueButtonPressed);
        match.m_cGeneralTopArea = Kit.Layer("GeneralTopArea",
            Players(),
            match.m_cExitButton,
            plainExit,
            Kit.Layer("ChatButtonContainer",
                Kit.IconButton(Icons.Chat).Named("ChatButton").Does(match.chatButtonPressed)
                    .Pinned(Anchor.TopRight, -32, -30)),
            LiveEventCheats())

            // Practice and the tutorial hide the players' band, and must still have a way out for the pointer.
            .With(new Motion(_ => plainExit.Node.SetActive(!match.m_cExitButton.Node.IsActive)));
        // The cue button stands outside m_cGeneralTopArea, so hiding that area does not hide it;
        // the wrapper hides it under the tutorial's rules.
        return Kit.Layer("TopArea",
            match.m_cGeneralTopArea,
            OutsideTutorial(match.m_cChangeCueButton.Pinned(Anchor.TopLeft, 32, -128)));
    }

    /// <summary>
    /// The order of the arguments matters: the name panels create the timers and store them in
    /// match, and the portraits then read them from there. Only the opponent's portrait gets a hit
    /// area and a button.
    /// </summary>
    Node Players() => Kit.Group("PlayerDelegate2.0", Display.Width, 96,
        NamePanel("Left", match.m_cLeftPlayerName = Kit.PlayerName(), match.m_cLeftPlayerTimer = new LinearGameTimer()),
        NamePanel("Right", match.m_cRightPlayerName = Kit.PlayerName(),
            match.m_cRightPlayerTimer = new LinearGameTimer()),
        EightBallRack("Left"),
        EightBallRack("Right"),
        NineBallMarks("Left"),
        NineBallMarks("Right"),
        Portrait("Left", match.m_cLeftGameAvatarScript = new GameAvatarScript(), match.m_cLeftPlayerTimer),
        Portrait("Right", match.m_cRightGameAvatarScript = new GameAvatarScript(), match.m_cRightPlayerTimer)
            .With(new HitArea(), new Button().Also(button => button.Clicked += match.rightAvatarImagePressed)),
        Stakes(),
        match.m_cAddFriendButton = Kit.RoundButton(Icons.AddFriend, Tone.Green).Named("AddFriendButton")
            .Does(match.addFriendButtonPressed).At(484, 0).Inactive()).At(0, BandY);

    /// <summary>The pot; a match that is not played for chips shows a cup in its place.</summary>
    Node Stakes()
    {
        // The pot is hidden by alpha and not made inactive, which leaves the two pot images' own
        // active states as match set them. The test is for the exact text "0", so an empty text
        // still shows the pot.
        var shown = new AlphaGroup();
        Image cup = Kit.Icon(Icons.Trophy, 68).Named("NoPot").Inactive();
        Node pot = Kit.Layer("Pot",
            match.m_cPotImageNormal = Kit.Icon(Icons.ChipPile, 62).At(0, 18),
            match.m_cPotImageLiveEvents = Kit.Icon(Icons.Events, 56).At(0, 18).Inactive(),
            match.m_cStakesText = Kit.Value().Sized(150, 0).At(0, -27)).With(shown);
        return Kit.Group("Stakes", 150, 96, pot, cup).With(new Motion(_ =>
        {
            cup.Node.SetActive(match.m_cStakesText.Text == "0");
            shown.Alpha = cup.Node.IsActive ? 0 : 1;
        }));
    }

    Node LiveEventCheats() => match.m_cLiveEventCheatButtonRoot = Kit.Column(4,
        Kit.Button(Tone.Green, "Win", 96, 44).Named("CheatWinButton").Does(match.liveEventCheatWinButtonPressed),
        Kit.Button(Tone.Red, "Lose", 96, 44).Named("CheatLoseButton").Does(match.liveEventCheatLoseButtonPressed))
        .Pinned(Anchor.BottomRight, -12, 6).Inactive().Node;
}
