namespace Vantorra.Client.InGame;

/// <summary>
/// The hub's quest dialog: the layout, the tries left, and the leaderboard with the time that it has left.
/// </summary>
public sealed class QuestDialogScript : TimedEffect<QuestDialogScript.State>
{
    public enum State
    {
        NONE,
        SHOWING,
        INIT_ENTER_SEQUENCE,
        ENTER_SEQUENCE,
        INIT_EXIT_SEQUENCE,
        EXIT_SEQUENCE,
    }

    const float vENTER_SEQUENCE_TIME = 0.5f;
    const int NoRank = 0;

    /// <summary>How long after its end a leaderboard is asked for again, so that the next one has begun.</summary>
    const float AskAgainAfterExpiry = 1;

    /// <summary>The longest wait between asks while the server still answers with a leaderboard that has run out.</summary>
    const float LongestWaitForNext = 60;

    public Node content = null!;
    public Template entryPrefab = null!;
    public LeaderboardScrollViewEntry yourself = null!;
    public Label triesLeft = null!;
    public Button close = null!;
    public Button play = null!;
    public Label expires = null!;
    public Label previewText = null!;
    public AlphaGroup m_cOverlayCanvasGroup = null!;
    public AlphaGroup m_cDialogCanvasGroup = null!;
    public Image m_cDialogBackdrop = null!;
    public Node m_cDialogRootObject = null!;
    public QuestPreviewRenderer m_cQuestPreviewRenderer = null!;
    public Label m_cQuestEditorModeNotification = null!;

    /// <summary>The controller of whichever hub holds the dialog.</summary>
    public WorldHubController m_cMainControllerScript = null!;

    readonly List<Node> m_cLeaderboardEntries = [];
    int m_nTriesLeft;
    long m_nLeaderboardID;
    byte m_nLeaderboardType;
    float m_vTimeLeft = 86400;
    bool m_bEnabled;

    /// <summary>The back key went down while the dialog slid in: it closes as soon as the hub lets it.</summary>
    bool m_bBackPressedWhileEntering;

    /// <summary>When the server told <see cref="m_vTimeLeft"/>.</summary>
    float m_vStartTime;

    /// <summary>A leaderboard has been asked for since the last one answered.</summary>
    bool m_bAskedForNextLeaderboard;

    /// <summary>
    /// How long after the end of the leaderboard on show the next is asked for. It doubles with each answer that has
    /// run out already, so that a server that is late to begin the next one is not asked every second.
    /// </summary>
    float m_vWaitForNext = AskAgainAfterExpiry;

    /// <summary>What the quest asks of the player, short enough for the caption above the table.</summary>
    public static string Aim =>
        VTLocalization.getLocalizedString("QUEST_AIM", "Pot a ball, touch a cushion, stop in the circle");

    static UserProfile? Player => GameEnvironment.getUserManager().getUserProfile();

    static int ServerTries => GameEnvironment.getFreeQuestTries() + GameEnvironment.getPaidQuestTries();

    /// <summary>A leaderboard has answered since the game started.</summary>
    public bool HasLeaderboard => m_bEnabled;

    public bool showDialog()
    {
        if (m_cState != State.NONE)
        {
            return false;
        }

        init(0);
        m_bBackPressedWhileEntering = false;

        // Until the first leaderboard answers, the own row shows only the best score that this device has kept;
        // after that it keeps the place and score of the last answer until the next.
        if (!m_bEnabled)
        {
            ShowOwnRow(NoRank, Settings.getLeaderboardScore(
                GameEnvironment.getLoungeCommunicator().getCurrentLeaderboardID()));
        }
        enterState(State.INIT_ENTER_SEQUENCE);
        m_cDialogRootObject.SetActive(true);
        Slide(presence: 0, side: 1);
        return true;
    }

    public void init(byte a_nLeaderboardType)
    {
        Unsubscribe();
        Settings.SettingsChanged += settingsChanged;
        MessagePropegator2.Leaderboard += leaderboard;
        GameEnvironment.getLoungeCommunicator().sendGetLeaderboard(a_nLeaderboardType);
        m_bAskedForNextLeaderboard = true;
        ShowTries(ServerTries);
    }

    public bool startExitSequence()
    {
        if (m_cState != State.SHOWING)
        {
            return false;
        }

        enterState(State.INIT_EXIT_SEQUENCE);
        return true;
    }

    public bool isEnterSequenceDone() => m_cState == State.SHOWING;

    public bool isExitSequenceDone() => m_cState == State.NONE;

    public void handlePlayButton()
    {
        if (m_nTriesLeft > 0)
        {
            ShowTries(m_nTriesLeft - 1);
            m_cMainControllerScript.requestLaunchQuestGame();
        }
    }

    public void handleCloseButton() => m_cMainControllerScript.requestHideQuestDialog();

    public void leaderboard(
        long a_nLeaderboardID, byte a_nLeaderboardType, int a_nExpiresInSeconds, long[] a_anUserProfileID,
        string[] a_acExternalID, short[] a_anPlatformID, string[] a_acDisplayName, int[] a_anScore)
    {
        m_cLeaderboardEntries.ForEach(row => row.Destroy());
        m_cLeaderboardEntries.Clear();
        (m_nLeaderboardID, m_nLeaderboardType, m_bEnabled) = (a_nLeaderboardID, a_nLeaderboardType, true);
        (m_vStartTime, m_vTimeLeft, m_bAskedForNextLeaderboard) = (Clock.Time, a_nExpiresInSeconds, false);
        m_vWaitForNext = a_nExpiresInSeconds > 0
            ? AskAgainAfterExpiry : Math.Min(2 * m_vWaitForNext, LongestWaitForNext);
        previewText.Text = QuestManager.getQuestManager().getQuestData(m_nLeaderboardID)?.m_cLocalizationID ?? "";
        for (int i = 0; i < a_anUserProfileID.Length; i++)
        {
            var row = entryPrefab.Instantiate<LeaderboardScrollViewEntry>(content);
            Fill(row, i);
            m_cLeaderboardEntries.Add(row.Node);
        }

        int own = Array.IndexOf(a_anUserProfileID, GameEnvironment.getUserProfileID());
        if (own >= 0)
        {
            yourself.Node.SetActive(true);
            Fill(yourself, own);
        }
        else
        {
            ShowOwnRow(NoRank, Settings.getLeaderboardScore(m_nLeaderboardID));
        }

        void Fill(LeaderboardScrollViewEntry row, int i) => row.initEntry(
            a_acDisplayName[i], i + 1, a_anScore[i], a_anUserProfileID[i], a_acExternalID[i], a_anPlatformID[i]);
    }

    public void settingsChanged(Settings.settings change)
    {
        if (change == Settings.settings.LEADERBOARD)
        {
            AskAgain();
        }
    }

    protected override void OnEnabled()
    {
        // Play counts a try down at once, but the try is only taken once the quest is played: back from the table,
        // the count is the one the server gave.
        ShowTries(ServerTries);
        if (m_bEnabled)
        {
            AskAgain();
        }
    }

    protected override void OnDestroyed() => Unsubscribe();

    protected override void OnFrame()
    {
        if (m_cState == State.NONE)
        {
            return;
        }

        ShowExpiry();
        RunSlide();
        if (LaunchOptions.Developer && Input.KeyWentDown(Key.F12))
        {
            PhysicsTestScript.setQuestEditorMode(!PhysicsTestScript.getQuestEditorMode());
        }

        m_cQuestEditorModeNotification.Node.SetActive(PhysicsTestScript.getQuestEditorMode());
        ProcessBackKey();
    }

    // The hub can close the dialog only once both have seen the end of the slide, which may take another frame,
    // so a press during the slide is held here rather than lost.
    void ProcessBackKey()
    {
        switch (m_cState)
        {
            case State.INIT_ENTER_SEQUENCE or State.ENTER_SEQUENCE when Input.TakeKey(Key.Escape):
                m_bBackPressedWhileEntering = true;
                break;
            case State.SHOWING when m_bBackPressedWhileEntering:
                m_bBackPressedWhileEntering = !m_cMainControllerScript.requestHideQuestDialog();
                break;
            case State.SHOWING when Input.TakeKey(Key.Escape):
                handleCloseButton();
                break;
        }
    }

    void Unsubscribe()
    {
        Settings.SettingsChanged -= settingsChanged;
        MessagePropegator2.Leaderboard -= leaderboard;
    }

    void AskAgain()
    {
        GameEnvironment.getLoungeCommunicator().sendGetLeaderboard(m_nLeaderboardType);
        m_bAskedForNextLeaderboard = true;
    }

    void ShowTries(int tries)
    {
        m_nTriesLeft = tries;
        play.Interactable = tries > 0;
        triesLeft.Text = VTLocalization.getLocalizedString("QUEST_DIALOG_TRIES_LEFT", "AMOUNT Tries left")
            .Replace("AMOUNT", tries.ToString());
    }

    void ShowOwnRow(int position, int score)
    {
        yourself.Node.SetActive(score != 0 && Player is not null);
        if (score != 0 && Player is { } me)
        {
            yourself.initEntry(
                me.getDisplayName(), position, score, me.getUserProfileID(), me.getExternalID(), me.getPlatformID());
        }
    }

    void ShowExpiry()
    {
        if (!m_bEnabled)
        {
            expires.Text = "";
            return;
        }

        float remaining = m_vStartTime + m_vTimeLeft - Clock.Time;
        if (remaining <= -m_vWaitForNext && !m_bAskedForNextLeaderboard)
        {
            AskAgain();
        }

        // One that ran out while the dialog was closed shows no time that it had then.
        var left = TimeSpan.FromSeconds((int)Math.Max(remaining, 0));
        expires.Text = VTLocalization.getLocalizedString("QUEST_DIALOG_EXPIRY", "Expires in HOURS:MINUTES:SECONDS")
            .Replace("HOURS", $"{left.Hours:00}")
            .Replace("MINUTES", $"{left.Minutes:00}")
            .Replace("SECONDS", $"{left.Seconds:00}");
        Countdown.WantNextSecond(remaining);
    }

    void RunSlide()
    {
        switch (m_cState)
        {
            case State.INIT_ENTER_SEQUENCE:
                enterState(State.ENTER_SEQUENCE);
                break;
            case State.ENTER_SEQUENCE:
                Slide(Progress(vENTER_SEQUENCE_TIME), side: 1);
                EnterAfter(vENTER_SEQUENCE_TIME, State.SHOWING);
                break;
            case State.INIT_EXIT_SEQUENCE:
                enterState(State.EXIT_SEQUENCE);
                break;
            case State.EXIT_SEQUENCE:
                Slide(1 - Progress(vENTER_SEQUENCE_TIME), side: -1);
                EnterAfter(vENTER_SEQUENCE_TIME, State.NONE);
                m_cDialogRootObject.SetActive(m_cState != State.NONE);
                break;
        }
    }

    /// <summary>At a presence of 0 the frame is just off that side of the screen; at 1 it is at rest.</summary>
    void Slide(float presence, int side)
    {
        m_cOverlayCanvasGroup.Alpha = presence;
        m_cDialogCanvasGroup.Alpha = 1;
        DialogSlide.Place(m_cDialogBackdrop.Node, presence, side);
    }
}
