/*
 * Composes the settings screen around one SettingsScript. Build is the scene's entry: it makes a
 * SettingsScene, whose Compose puts the switches, pickers, account row and links into a scroll
 * list. The controls that the script needs are assigned to its fields as they are made, and the
 * switches and buttons call its handlers, so the layout itself keeps no setting's value. Compose
 * attaches the script last, when those fields are filled.
 */
namespace Vantorra.Scenes.Hub;

/// <summary>The settings: two columns of rows, and the account and the small print beneath them.</summary>
sealed class SettingsScene
{
    /// <summary>
    /// Two columns and the gap of 16 between them come to 2 * 596 + 16 = 1208, the width of the
    /// account row.
    /// </summary>
    const float ColumnWidth = 596;
    const float RowHeight = 56;
    const float PickerWidth = 280;

    static readonly string[] Audience = ["Everyone", "Friends", "Nobody"];

    readonly SettingsScript settings = new();

    [SceneBuilder(SceneNames.cSETTINGS)]
    static Node Build() => new("Root", new SettingsScene().Compose());

    /// <summary>
    /// The label flexes, which takes up the free width and pushes the control to the row's far end.
    /// </summary>
    static LineLayout Row(IHasNode icon, Text name, IHasNode control) =>
        Kit.ListRow(ColumnWidth, RowHeight, icon, Kit.Label(name).Left().Flex(), control);

    static LineLayout Row(Sprite icon, Text name, IHasNode control) => Row(Kit.Icon(icon, 32), name, control);

    /// <summary>
    /// Drops the value that Changed passes: the handler takes no argument, so one that needs the
    /// new state has to read it from the toggle.
    /// </summary>
    static Toggle Switch(string name, Action changed) =>
        Kit.Switch().Named(name).Also(toggle => toggle.Changed += _ => changed());

    /// <summary>
    /// The sound is the second part of the combined delegate, so it plays after the handler has
    /// run. The music and sound rows use the plain Switch and add no click here.
    /// </summary>
    static Toggle ClickingSwitch(string name, Action changed) =>
        Switch(name, changed + (() => UISoundFX.playButtonSound()));

    /// <summary>
    /// Renames the picker's right button after the picker, such as LanguagePickerNext, so that the
    /// buttons of several pickers can be told apart. It relies on OptionPicker making a child
    /// called RightButton.
    /// </summary>
    static MultiToggleScript Picker(string name, params string[] options) =>
        Kit.OptionPicker(PickerWidth, options).Named(name)
            .Also(picker => picker.Child("RightButton")!.Named($"{name}Next"));

    /// <summary>
    /// Adds no press sound; a caller that wants one chains WithSound, as the Share link does.
    /// </summary>
    static Button Link(string name, Text text, Action pressed) =>
        Kit.Button(Tone.Slate, text, 232, 48).Named(name).Does(pressed);

    Node Compose()
    {
        settings.settingsScrollRect = Kit.ScrollList(1232, 620, 12,
            Kit.Row(16, Switches(), Choices()), Account(), Links(), settings.m_cVersion = Kit.Label(size: 16).Quiet());
        // The wallet goes in through Holding because SubScreen has to be added after the screen is
        // built. The credits are made with the scene but stay inactive until something shows them.
        return Kit.Screen("Settings",
                Kit.Title(Text.Key("SETTINGS_TITLE", "Settings")),
                Kit.BackButton(SettingsScript.handleBackButton),
                settings.settingsScrollRect.Pinned(Anchor.Top, 0, -Theme.HeaderHeight - Theme.Gap))
            .Holding(
                TopBars.SubScreen(),
                settings.m_cDialog = App.TermsDialog.Reader(),
                settings.creditsObject = HubTemplates.Credits().Inactive())
            .With(settings);
    }

    /// <summary>
    /// Music and sound stack an icon for on and one for off in the same 32 by 32 group, each in a
    /// field of its own. Music uses one picture for both and tells them apart by colour.
    /// </summary>
    LineLayout Switches() => Kit.Column(Theme.Gap,
        Row(Kit.Group("Music", 32, 32,
                settings.m_cMusicOn = Kit.Icon(Icons.Music, 32),
                settings.m_cMusicOff = Kit.Icon(Icons.Music, 32).Coloured(Theme.Edge).Named("MusicOff")),
            Text.Key("SETTINGS_MUSIC", "Music"),
            settings.m_cMusicToggle = Switch("MusicSwitch", settings.handleMusicToggle)),
        Row(Kit.Group("Sound", 32, 32,
                settings.m_cSoundOn = Kit.Icon(Icons.Sound, 32),
                settings.m_cSoundOff = Kit.Icon(Icons.Mute, 32).Coloured(Theme.Edge).Named("SoundOff")),
            Text.Key("SETTINGS_SOUND", "Sound"),
            settings.m_cSoundToggle = Switch("SoundSwitch", settings.handleSfxToggle)),
        Row(Icons.Vibrate, Text.Key("SETTINGS_VIBRATION", "Vibration"),
            settings.m_cVibrationToggle = ClickingSwitch("VibrationSwitch", settings.handleVibrationToggle)),
        Row(Icons.Aim, Text.Key("SETTINGS_TAP_TO_AIM", "Tap to aim"),
            settings.m_cAimToggle = ClickingSwitch("AimSwitch", settings.handleAimToggle)),
        Row(Icons.Chat, Text.Key("SETTINGS_IGNORE_CHAT", "Ignore chat"),
            settings.m_cChatToggle = ClickingSwitch("ChatSwitch", settings.handleChatToggle)),
        Row(Icons.Bell, Text.Key("SETTINGS_NOTIFICATIONS", "Notifications"),
            settings.m_cNotificationsToggle = ClickingSwitch("NotificationsSwitch", settings.handleNotificationsToggle)));

    /// <summary>
    /// No change handler is attached here, unlike for the switches: the pickers reach the script
    /// through its fields alone. The languages are written in their own names, which stay readable
    /// whatever language is on.
    /// </summary>
    LineLayout Choices() => Kit.Column(Theme.Gap,
        Row(Icons.Globe, Text.Key("SETTINGS_LANGUAGE", "Language"), settings.m_cLanguageMultiToggle =
            Picker("LanguagePicker", "English", "Español", "Português", "Italiano", "Русский", "Türkçe")),
        Row(Icons.Cue, Text.Key("SETTINGS_CUE_SENSITIVITY", "Cue sensitivity"),
            settings.m_cCueMultiToggle = Picker("SensitivityPicker", "Normal", "Fast", "Slow")),
        Row(Icons.Bolt, Text.Key("SETTINGS_POWER_BAR", "Power bar"),
            settings.m_cPowerbarMultiToggle = Picker("PowerBarPicker", "Left", "Right")),
        Row(Icons.Person, Text.Key("SETTINGS_SHOW_PROFILE", "Show profile to"),
            settings.m_cShowProfileToggle = Picker("ProfilePicker", Audience)),
        Row(Icons.Flag, Text.Key("SETTINGS_CHALLENGES", "Challenges from"),
            settings.m_cChallengeMultiToggle = Picker("ChallengePicker", Audience)),
        Row(Icons.AddFriend, Text.Key("SETTINGS_FRIEND_REQUESTS", "Friend requests"),
            settings.m_cFriendsMultiToggle = Picker("FriendRequestPicker", "Everyone", "Nobody")));

    /// <summary>
    /// The button's caption starts empty, and the flexing text takes the width that the icons and
    /// the button leave.
    /// </summary>
    LineLayout Account() => Kit.ListRow(1208, 80,
        Kit.Icon(Icons.Friends, 52),
        settings.m_cFacebookText = Kit.Label(size: 22).Left().WithSprites(Icons.Chips).Flex(),
        settings.m_cChipImage = Kit.Icon(Icons.ChipPile, 56),
        settings.m_cFacebookButton = Kit.Button(Kit.ButtonText(size: 22), 264, 56).Named("SocialAccount")
            .Does(settings.handleFacebookButton));

    /// <summary>
    /// Five buttons of 232 and four gaps of 12 come to 1208, as wide as the account row. The last
    /// one is built without Link because its caption is kept as m_cFPS, while a press on it goes to
    /// handleCreditsButton.
    /// </summary>
    LineLayout Links() => Kit.Row(12,
        Link("Terms", Text.Key("EULA_TERMS_TITLE", "TERMS"), settings.handleTermsButton),
        Link("Privacy", Text.Key("EULA_PRIVACY_POLICY_TITLE", "PRIVACY POLICY"), settings.handlePrivacyButton),
        Link("Rate", Text.Key("SETTINGS_RATE", "Rate us"), SettingsScript.handleRateButton),
        Link("Share", Text.Key("SETTINGS_SHARE", "Share"), SettingsScript.handleFacebookStoryButton).WithSound(),
        settings.creditsButton = Kit.Button(Tone.Slate, 232, 48, settings.m_cFPS = Kit.ButtonText(size: 19))
            .Named("FrameRate").WithSound().Does(settings.handleCreditsButton));
}
