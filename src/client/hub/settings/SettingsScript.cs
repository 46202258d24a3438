/*
 * Fills the settings controls from the stored settings and writes a setting back when its control
 * changes. OnEnabled runs initSettings at each opening, which sets the toggles, binds the
 * multi-toggles to their handlers and writes the captions. The handlers read the new value from
 * the control itself, so a control must hold its new state before its handler runs. Several
 * buttons go through Pressed, for sound and tracking, or through the router to another screen.
 * OnFrame watches for a changed social login and for the Escape key.
 */
namespace Vantorra.Client.Hub;

/// <summary>The settings screen. It reads the settings whenever it opens and stores each change at once.</summary>
public sealed partial class SettingsScript : Component
{
    /// <summary>
    /// These values are positions in LanguageCodes, where handleLanguage looks up the selector's
    /// index: 2 gives "pt_BR". A new language needs the same position in both, and in the
    /// selector's options.
    /// </summary>
    public const int nLANGUAGE_ENGLISH = 0;
    public const int nLANGUAGE_SPANISH = 1;
    public const int nLANGUAGE_PORTUGUISE = 2;
    public const int nLANGUAGE_ITALIAN = 3;
    public const int nLANGUAGE_RUSSIAN = 4;
    public const int nLANGUAGE_TURKISH = 5;

    /// <summary>
    /// These three are positions in acTexts as well as cases in handleCreditsButton, so their order
    /// and the table's must agree.
    /// </summary>
    const int nFPS_UNLIMITED = 0;
    const int nFPS_FULL_DISPLAY = 1;
    const int nFPS_HALF_DISPLAY = 2;
    const int UnlimitedFrameRate = 1000;

    static readonly (string Key, string English)[] acTexts =
    [
        ("SETTINGS_FPS_UNLIMITED", "FPS UNLIMITED"),
        ("SETTINGS_FPS_FULL", "FPS REFRESH RATE"),
        ("SETTINGS_FPS_HALF", "FPS HALF REFRESH RATE"),
    ];
    static readonly string[] LanguageCodes = ["en", "es", "pt_BR", "it", "ru", "tr"];

    public Toggle m_cMusicToggle = null!;
    public Toggle m_cSoundToggle = null!;
    public Image m_cSoundOn = null!;
    public Image m_cSoundOff = null!;
    public Image m_cMusicOn = null!;
    public Image m_cMusicOff = null!;
    public Toggle m_cVibrationToggle = null!;
    public Toggle m_cAimToggle = null!;
    public Toggle m_cChatToggle = null!;
    public Toggle m_cNotificationsToggle = null!;
    public MultiToggleScript m_cCueMultiToggle = null!;
    public MultiToggleScript m_cLanguageMultiToggle = null!;
    public MultiToggleScript m_cPowerbarMultiToggle = null!;
    public MultiToggleScript m_cShowProfileToggle = null!;
    public MultiToggleScript m_cChallengeMultiToggle = null!;
    public MultiToggleScript m_cFriendsMultiToggle = null!;
    public Node? creditsObject;
    public Button creditsButton = null!;
    public Label m_cVersion = null!;
    public Label m_cFPS = null!;
    public DialogMoverScript? m_cWebViewContainer;
    public Node? m_cWebViewController2;
    public Node? m_cWebViewObject;
    public ScrollView settingsScrollRect = null!;
    public DisclaimerDialog m_cDialog = null!;

    /// <summary>
    /// The step that the next press applies, not the one in force: after the first press it is
    /// already nFPS_FULL_DISPLAY.
    /// </summary>
    int m_nFPS = nFPS_UNLIMITED;

    static Settings Stored => GameEnvironment.getSettings();

    static LoungeController Router => GameEnvironment.getLoungeController();

    public void initSettings()
    {
        ShowFrameRateCaption();
        ShowVersion();
        ShowSocialNetwork();

        m_cMusicToggle.SetSilently(Settings.getMusic());
        m_cSoundToggle.SetSilently(Stored.getSound());
        // Reads both toggles, so it has to follow the two SetSilently calls above.
        ShowAudioPictures();
        m_cVibrationToggle.SetSilently(Stored.getVibration());
        m_cAimToggle.SetSilently(Stored.getTapToAim());
        m_cChatToggle.SetSilently(Stored.getIgnoreChat());
        m_cNotificationsToggle.SetSilently(Stored.getNotifications());

        Bind(m_cLanguageMultiToggle, Stored.getLanguage(), handleLanguage);
        Bind(m_cCueMultiToggle, Stored.getCueSensitivity(), handleCueSensitivity);
        Bind(m_cPowerbarMultiToggle, Stored.getPowerbarPosition(), handlePowerbar);
        Bind(m_cShowProfileToggle, Stored.getShowProfile(), handleShowProfile);
        Bind(m_cChallengeMultiToggle, Stored.getAllowChallenges(), handleAllowChallenges);
        Bind(m_cFriendsMultiToggle, Stored.getAllowFriendRequests(), handleAllowFriendRequests);
    }

    public static void handleBackButton()
    {
        UISoundFX.playOptionsBackButtonSound();
        Router.showWorldHub();
        Track("SETTINGS_BACK");
    }

    public static void handleShopButton() => Router.showStore();

    public static void handleCoinButton() => Router.showCoinStore();

    public static void handleCashButton() => Router.showCashStore();

    public void handleMusicToggle()
    {
        ShowAudioPictures();
        Stored.setMusic(m_cMusicToggle.IsOn);
        if (m_cMusicToggle.IsOn)
        {
            UISoundFX.settingsSoundOnCallback();
        }
        else
        {
            UISoundFX.settingsSoundOffCallback();
        }

        Pressed(m_cMusicToggle.IsOn ? "SETTINGS_MUSIC_ON" : "SETTINGS_MUSIC_OFF");
    }

    public void handleSfxToggle()
    {
        ShowAudioPictures();
        Stored.setSound(m_cSoundToggle.IsOn);
        Pressed(m_cSoundToggle.IsOn ? "SETTINGS_SOUND_ON" : "SETTINGS_SOUND_OFF");
    }

    public void handleVibrationToggle() => Stored.setVibration(m_cVibrationToggle.IsOn);

    public void handleAimToggle() => Stored.setTapToAim(m_cAimToggle.IsOn);

    public void handleChatToggle() => Stored.setIgnoreChat(m_cChatToggle.IsOn);

    public void handleNotificationsToggle() => Stored.setNotifications(m_cNotificationsToggle.IsOn);

    public void handleLanguage()
    {
        Stored.setLanguage(m_cLanguageMultiToggle.nIndex);
        if (LanguageCodes.ElementAtOrDefault(m_cLanguageMultiToggle.nIndex) is { } code)
        {
            Localization.setLanguage(code);
        }

        // These captions are composed in code, so they keep the old language until written again.
        // The frame-rate caption goes back to its general text, while the chosen rate and m_nFPS
        // stay as they are.
        ShowFrameRateCaption();
        ShowVersion();
        ShowSocialNetwork();
    }

    public void handleCueSensitivity() => Stored.setCueSensitivity(m_cCueMultiToggle.nIndex);

    public void handlePowerbar() => Stored.setPowerbarPosition(m_cPowerbarMultiToggle.nIndex);

    public void handleShowProfile() => Stored.setShowProfile(m_cShowProfileToggle.nIndex);

    public void handleAllowChallenges() => Stored.setAllowChallenges(m_cChallengeMultiToggle.nIndex);

    public void handleAllowFriendRequests() => Stored.setAllowFriendRequests(m_cFriendsMultiToggle.nIndex);

    public void handlePrivacyButton()
    {
        m_cDialog.showPrivacyPolicy();
        Pressed("SETTINGS_PRIVACY_POLICY");
    }

    public void handleTermsButton()
    {
        m_cDialog.showTerms();
        Pressed("SETTINGS_TERMS_OF_USE");
    }

    public static void handleRateButton()
    {
        Pressed("SETTINGS_RATE_US");
        Services.Browser.Open(BuildSettings.StorePage);
    }

    /// <summary>Steps through the frame rates.</summary>
    public void handleCreditsButton()
    {
        // On a 75 Hz display, successive presses set 1000, 75 and 37, since the half is an integer
        // division, and then 1000 again. The refresh rate is read at each press, not stored.
        Runtime.TargetFrameRate = m_nFPS switch
        {
            nFPS_FULL_DISPLAY => Maths.RoundToInt(Display.RefreshRate),
            nFPS_HALF_DISPLAY => Maths.RoundToInt(Display.RefreshRate) / 2,
            _ => UnlimitedFrameRate,
        };
        // The caption is looked up before m_nFPS advances, so it names the rate just set; the
        // modulo then brings 2 back to 0.
        var (key, english) = acTexts[m_nFPS];
        m_cFPS.Text = $"{VTLocalization.getLocalizedString(key, english)} {Runtime.TargetFrameRate}";
        m_nFPS = (m_nFPS + 1) % acTexts.Length;
    }

    // Controls may be bound to these two, and nothing happens.
    public static void handleCloseWebView()
    {
    }

    public static void handleTutorialButton()
    {
    }

    protected override void OnEnabled()
    {
        initSettings();
        // Leftover scrolling is stopped first so that it cannot carry the list away from its top,
        // position 1.
        settingsScrollRect.StopMovement();
        settingsScrollRect.VerticalPosition = 1;
    }

    protected override void OnFrame()
    {
        // A login or log-out finishes some time after the press, so the live state is compared in
        // each frame and the texts are rewritten on a change.
        if (isShownConnected != Services.SocialNetwork.IsLoggedIn)
        {
            ShowSocialNetwork();
        }

        // While the credits or the web view are active, TakeKey is not called, so Escape does not
        // leave the screen underneath them.
        bool isCovered = creditsObject is { IsActive: true } || m_cWebViewObject is { IsActive: true };
        if (!isCovered && Input.TakeKey(Key.Escape))
        {
            handleBackButton();
        }
    }

    // The device id is the guest's login token: its end is enough to tell two devices apart.
    static string Masked(string? deviceId)
    {
        // The end is shown from 17 characters up, so that at least 13 stay hidden: an id of 16
        // characters, or null, gives just "****".
        const int Shown = 4;
        return "****" + (deviceId is { Length: > 4 * Shown } ? deviceId[^Shown..] : "");
    }

    static void Bind(MultiToggleScript selector, int index, Action handler)
    {
        // An out-of-range index is shown as the nearest option: with six options, 9 becomes 5 and
        // -1 becomes 0. The selector needs at least one option, because Math.Clamp throws when its
        // upper bound is -1.
        selector.setValue(Math.Clamp(index, 0, selector.acOptions.Length - 1));
        selector.setHandler(handler);
    }

    static void Track(string button) => GameEnvironment.getFirebaseAnalytics()?.trackButtonSelect(button);

    static void Pressed(string button)
    {
        UISoundFX.playButtonSound();
        Track(button);
    }

    /// <summary>The version, the system that the game runs on, and the ids of the device and its advertising account.</summary>
    void ShowVersion()
    {
        // Replace, unlike string.Format, does not throw on a translation with a stray brace.
        string version = VTLocalization.getLocalizedString("SETTINGS_VERSION", "VERSION {0} ({1})")
            .Replace("{0}", DeviceProfile.AppVersion).Replace("{1}", DeviceProfile.SystemName);
        string device = VTLocalization.getLocalizedString("SETTINGS_DEVICE_ID", "DeviceID:");
        string advertiser = VTLocalization.getLocalizedString("SETTINGS_ADVERTISER_ID", "AdvertiserID:");
        m_cVersion.Text = $"{version} {device} {Masked(DeviceInfoManager.GetDeviceUniqueIdentifier())}"
            + $" {advertiser} {DeviceInfoManager.GetAdvertiserId()}";
    }

    void ShowFrameRateCaption() =>
        m_cFPS.Text = VTLocalization.getLocalizedString("SETTINGS_FPS_TOGGLER", "FPS TOGGLER");

    void ShowAudioPictures()
    {
        // Drawn from the toggles rather than the stored values, so the handlers can call it before
        // they store the change. Both pairs are redrawn, whichever toggle changed.
        m_cMusicOn.Enabled = m_cMusicToggle.IsOn;
        m_cMusicOff.Enabled = !m_cMusicToggle.IsOn;
        m_cSoundOn.Enabled = m_cSoundToggle.IsOn;
        m_cSoundOff.Enabled = !m_cSoundToggle.IsOn;
    }
}
