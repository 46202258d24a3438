/*
 * Keeps the player's options and progress in fields that are filled from the preference store once
 * and then answered from memory. init runs LoadOptions, LoadProgress and LoadLogin in turn. Later
 * the setters go through Change, which skips equal values, and some pass its result to Announce,
 * which raises SettingsChanged. Two members differ: getMusic asks the store at each call, and
 * setCreateDate writes without comparing.
 */
namespace Vantorra.Client.App;

/// <summary>The player's local settings and the small values that must survive a restart.</summary>
public sealed partial class Settings
{
    bool m_bHasInitialized;
    bool m_bMusic = true;
    bool m_bSound = true;
    long m_nCurrentlyEquippedCue;
    DateTime m_cCreateDate;
    int m_nLangugae;
    bool m_bHasSeenForcedTutorial;
    bool m_bHasAcceptedEula;
    int m_nCueSensitivity;
    int m_nPowerbarPosition;
    bool m_bVibration;
    bool m_bTapToAim;
    bool m_bIgnoreChat;
    int m_nShowProfile;
    int m_nAllowChallenges;
    bool m_bNotifications;
    int m_nAllowFriendRequests;
    int m_nSessions;
    string m_cSpeedBadge = "";
    int m_nLuckyShotCount;

    /// <summary>
    /// Raised after both the store and any field hold the new value, so a handler that reads the
    /// setting back sees the change. The event is static and keeps its subscribers alive until they
    /// unsubscribe.
    /// </summary>
    public static event Action<settings>? SettingsChanged;

#pragma warning disable CS8981 // An established name.
    /// <summary>The settings whose changes are announced.</summary>
    public enum settings
#pragma warning restore CS8981
    {
        SOUND,
        MUSIC,
        LANGUAGE,
        CUE,
        LEADERBOARD,
        TUTORIAL,
        EULA,
    }

    /// <summary>Reads the store, once; after a failure the next call tries again.</summary>
    public void init()
    {
        Log.Debug("Settings.init() invoked!");
        if (m_bHasInitialized)
        {
            Log.Debug("Settings has already been initialized!");
            return;
        }

        try
        {
            LoadOptions();
            LoadProgress();
            LoadLogin();
            // Set last, so that an exception in any of the three loads leaves it false and the
            // next call reads everything again.
            m_bHasInitialized = true;
        }
        catch (Exception failure)
        {
            // The failure ends here: the caller goes on with the fields that were read before it,
            // and the others keep the values they had.
            Log.Error($"Exception caught in Settings.init(): {failure}");
        }
    }

    /// <summary>Reads the store itself, because the music starts before the settings are loaded.</summary>
    public static bool getMusic() => getString("music") != "false";

    public void setMusic(bool value) => Announce(Change(ref m_bMusic, "music", value), settings.MUSIC);

    public bool getSound() => m_bSound;

    public void setSound(bool value) => Announce(Change(ref m_bSound, "sound", value), settings.SOUND);

    public long getEquippedCue() => m_nCurrentlyEquippedCue;

    /// <summary>
    /// The keyed overloads of Change take no long, so the write is given here. The id goes into the
    /// store as an int, and LoadProgress reads it back with getInt.
    /// </summary>
    public void setEquippedCue(long value) =>
        Announce(Change(ref m_nCurrentlyEquippedCue, value, cue => setInt("equippedCue", (int)cue)), settings.CUE);

    public int getLanguage() => m_nLangugae;

    public void setLanguage(int value) =>
        Announce(Change(ref m_nLangugae, "language", value), settings.LANGUAGE);

    public bool getHasSeenForcedTutorial() => m_bHasSeenForcedTutorial;

    public void setHasSeenForcedTutorial(bool value) =>
        Announce(Change(ref m_bHasSeenForcedTutorial, "forcedTutorial", value), settings.TUTORIAL);

    public bool getHasSeenEula() => m_bHasAcceptedEula;

    public void setHasSeenEula(bool value) =>
        Announce(Change(ref m_bHasAcceptedEula, "hasSeenEula", value), settings.EULA);

    public int getCueSensitivity() => m_nCueSensitivity;

    /// <summary>
    /// This setter and those below it, down to the lucky shots, drop the result of Change: they
    /// raise no event, so whoever shows these values has to read them again.
    /// </summary>
    public void setCueSensitivity(int value) => Change(ref m_nCueSensitivity, "cueSensitivity", value);

    public int getPowerbarPosition() => m_nPowerbarPosition;

    public void setPowerbarPosition(int value) => Change(ref m_nPowerbarPosition, "powerbarPosition", value);

    public bool getVibration() => m_bVibration;

    public void setVibration(bool value) => Change(ref m_bVibration, "vibration", value);

    public bool getTapToAim() => m_bTapToAim;

    public void setTapToAim(bool value) => Change(ref m_bTapToAim, "tapToAim", value);

    public bool getIgnoreChat() => m_bIgnoreChat;

    public void setIgnoreChat(bool value) => Change(ref m_bIgnoreChat, "ignoreChat", value);

    public int getShowProfile() => m_nShowProfile;

    public void setShowProfile(int value) => Change(ref m_nShowProfile, "showProfile", value);

    public int getAllowChallenges() => m_nAllowChallenges;

    public void setAllowChallenges(int value) => Change(ref m_nAllowChallenges, "allowChallenges", value);

    public bool getNotifications() => m_bNotifications;

    public void setNotifications(bool value) => Change(ref m_bNotifications, "notifications", value);

    public int getAllowFriendRequests() => m_nAllowFriendRequests;

    public void setAllowFriendRequests(int value) => Change(ref m_nAllowFriendRequests, "allowFriendRequests", value);

    public int getSessionCount() => m_nSessions;

    public void setSessionCount(int value) => Change(ref m_nSessions, "sessionCount", value);

    public string getSpeedBadge() => m_cSpeedBadge;

    public void setSpeedBadge(string value) => Change(ref m_cSpeedBadge, "speedBadge", value);

    public int getLuckyShotCount() => m_nLuckyShotCount;

    public void setLuckyShotCount(int value) => Change(ref m_nLuckyShotCount, "luckyShotCount", value);

    /// <summary>When the game first ran on this device, in UTC.</summary>
    public DateTime getCreateDate() => m_cCreateDate;

    /// <summary>
    /// Writes at each call and raises no event. Only the ticks are kept, as text because they
    /// exceed the range of an int, and not the kind of the date: the value must be in UTC, since
    /// LoadProgress reads it back as such.
    /// </summary>
    public void setCreateDate(DateTime value)
    {
        m_cCreateDate = value;
        setString("CreateDate", value.Ticks.ToString());
    }

    /// <summary>
    /// Keeps the event for real changes: setting the value that is already there stays silent.
    /// </summary>
    static void Announce(bool hasChanged, settings setting)
    {
        if (hasChanged)
        {
            SettingsChanged?.Invoke(setting);
        }
    }

    void LoadOptions()
    {
        m_bMusic = ReadAndKeep("music", true);
        m_bSound = ReadAndKeep("sound", true);
        // The device's language counts at the first load only. It is then stored, so a later
        // change of the system language does not alter the game's.
        m_nLangugae = ReadAndKeep("language", Localization.SystemLanguageIndex);
        m_nCueSensitivity = ReadAndKeep("cueSensitivity", 0);
        m_nPowerbarPosition = ReadAndKeep("powerbarPosition", 0);
        m_bVibration = ReadAndKeep("vibration", false);
        m_bTapToAim = ReadAndKeep("tapToAim", false);
        m_bIgnoreChat = ReadAndKeep("ignoreChat", false);
        m_nShowProfile = ReadAndKeep("showProfile", 0);
        m_nAllowChallenges = ReadAndKeep("allowChallenges", 0);
        m_bNotifications = ReadAndKeep("notifications", false);
        m_nAllowFriendRequests = ReadAndKeep("allowFriendRequests", 0);
    }

    /// <summary>
    /// Unlike the options, these values are not written back, so one that was never set stays
    /// absent from the store. Only the creation date is written here, when it has to be made up.
    /// </summary>
    void LoadProgress()
    {
        m_nCurrentlyEquippedCue = getInt("equippedCue");
        m_bHasSeenForcedTutorial = getBoolean("forcedTutorial");
        m_bHasAcceptedEula = getBoolean("hasSeenEula");
        m_nSessions = getInt("sessionCount");
        m_cSpeedBadge = getString("speedBadge");
        m_nLuckyShotCount = getInt("luckyShotCount");
        // The range is tested because the DateTime constructor throws on ticks outside it, and
        // that would end init before LoadLogin, again at each start. Text that is missing or not a
        // number fails in TryParse and takes the same way out.
        if (long.TryParse(getString("CreateDate"), out long ticks) && ticks >= 0 && ticks <= DateTime.MaxValue.Ticks)
        {
            m_cCreateDate = new DateTime(ticks, DateTimeKind.Utc);
        }
        else
        {
            // No usable date is stored, so the present moment becomes the creation date, and it is
            // stored at once so that the next start finds the same one.
            setCreateDate(Clock.UtcNow);
        }
    }
}
