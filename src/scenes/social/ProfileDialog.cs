/*
 * Shows one player's record in two settings that share their content: Build wraps it in a sliding
 * dialog and Screen in a scene. Each makes its own ProfileControllerScript and passes it to
 * Record, which creates the widgets and stores them in the controller's fields. The controller is
 * attached only after that, so it has its widgets from the start. From then on a motion goes by
 * IsFilled to show either the spinner or the record.
 */
namespace Vantorra.Scenes.Social;

/// <summary>A player's record, as a dialog over another screen and as a screen of its own.</summary>
public static class ProfileDialog
{
    const float Width = 904;
    const float Inner = Width - 72;

    /// <summary>Hidden until its enter sequence is started. It fills its parent, which must be on a canvas.</summary>
    public static ProfileCanvasScript Build()
    {
        var profile = new ProfileControllerScript();
        Node dialog = Kit.Dialog("ProfileDialog", Width, Record(profile)).Closable(profile.handleCloseButton);
        // Unlike in Screen, the back key has a handler of its own here, apart from the close
        // button's.
        dialog.Require<BackKeyTrap>().OnBack = profile.handleBackKey;
        return dialog.SlidingBy(new ProfileCanvasScript()).With(profile);
    }

    [SceneBuilder(SceneNames.cPROFILE)]
    static Node Screen()
    {
        var profile = new ProfileControllerScript();
        return Kit.Screen("Profile", Kit.Title(Text.Key("PROFILE_TITLE", "Profile")),
            Kit.BackButton(profile.handleCloseButton),
            Kit.Body(Kit.DialogFrame(Width, Record(profile))))
                .With(profile, new BackKeyTrap(profile.handleCloseButton));
    }

    static Node Record(ProfileControllerScript profile)
    {
        var shown = new AlphaGroup();
        Image spinner = Kit.Spinner(72);
        LineLayout record = Kit.Column(16,
            profile.ownProfile = Person("OwnProfile",
                profile.avatarImage = Kit.Portrait(),
                profile.playerName = Kit.PlayerName(size: 34),
                profile.playerLevel = Kit.Value()),
            profile.otherProfile = Person("OtherProfile",
                profile.otherPlayerAvatar = Kit.Portrait(),
                profile.otherPlayerName = Kit.PlayerName(size: 34),
                profile.otherPlayerLevel = Kit.Value(),
                Buttons(profile)),
            Games(Icons.EightBall, out profile.eightBall),
            Games(Icons.NineBall, out profile.nineBall),
            Kit.ListRow(Inner, 104,
                Kit.Paragraph(Text.Key("PROFILE_TOURNAMENT_WINS", "Tournaments won"), 240, 22).Left().Flex(),
                Cup(Icons.TrophyBronze, profile.bronzeWins = Kit.Heading(size: 32)),
                Cup(Icons.TrophySilver, profile.silverWins = Kit.Heading(size: 32)),
                Cup(Icons.Trophy, profile.goldWins = Kit.Heading(size: 32))).Padded(24, 0));
        // The height has room for one person row only: 128 + 3 * 104 + 3 * 16 = 488. Record builds
        // two, so one of them has to be switched off for the column to fit.
        return Kit.Group("Record", Inner, 488, record.With(shown), spinner).With(new Motion(_ =>
        {
            // The record stays in the tree while it is invisible, so BlocksInput has to go off
            // along with the alpha.
            shown.Alpha = profile.IsFilled ? 1 : 0;
            shown.BlocksInput = profile.IsFilled;
            spinner.Enabled = !profile.IsFilled;
        }));
    }

    /// <summary>
    /// The label passed as trophies is the controller's level label. The own profile passes no
    /// buttons, so null must stay allowed here.
    /// </summary>
    static Node Person(string name, Image portrait, Label playerName, Label trophies, IHasNode? buttons = null) =>
        Kit.Row(24,
            Kit.Avatar(portrait, 128),
            Kit.Stack(300, 8, playerName.Left(), Kit.Amount(Icons.Trophy, trophies).Aligned(Anchor.Left)).Flex(),
            buttons).Sized(Inner, 128).Named(name).Node;

    /// <summary>
    /// The challenge button and one friend button take 56 + 8 + 52 = 116 of the person row's 128;
    /// all three would need 176.
    /// </summary>
    static LineLayout Buttons(ProfileControllerScript profile) => Kit.Column(8,
        profile.challengeButton = Kit.MainButton(Text.Key("SOCIAL_FRIEND_CHALLENGE_BUTTON", "CHALLENGE"), 256, 56)
            .Named("ProfileChallengeButton").Does(ProfileControllerScript.handleChallengeButton),
        profile.addFriendButton = Kit.Button(Text.Key("PROFILE_ADD_FRIEND", "Add friend"), 256, 52)
            .Named("ProfileAddFriendButton").Does(profile.handleAddFriendButton),
        profile.removeFriendButton = Kit.Button(Tone.Slate, Text.Key("PROFILE_REMOVE_FRIEND", "Remove friend"), 256, 52)
            .Named("ProfileRemoveFriendButton").Does(profile.handleRemoveFriendButton));

    /// <summary>
    /// The labels handed back are the very ones in the row, so writing to them changes what is
    /// shown. An out argument cannot be a property, so the controller's eightBall and nineBall must
    /// stay fields.
    /// </summary>
    static LineLayout Games(Sprite ball, out GameRecordLabels labels)
    {
        labels = new GameRecordLabels(
            Kit.Heading(size: 32), Kit.Heading(size: 32), Kit.Heading(size: 32), Kit.Value(size: 32));
        return Kit.ListRow(Inner, 104,
            Kit.Icon(ball, 72),
            Figure(Text.Key("PROFILE_WON", "Won"), labels.Won),
            Figure(Text.Key("PROFILE_LOST", "Lost"), labels.Lost),
            Figure(Text.Key("PROFILE_WIN_STREAK", "Win streak"), labels.WinStreak),
            Figure(Text.Key("PROFILE_WIN_RATIO", "Win ratio"), labels.WinRatio)).Padded(24, 0);
    }

    static LineLayout Figure(Text caption, Label figure) => Kit.Stack(160, 4, Kit.Caption(caption), figure).Flex();

    static LineLayout Cup(Sprite cup, Label wins) => Kit.Row(8, Kit.Icon(cup, 64), wins).Sized(162, 0);
}
