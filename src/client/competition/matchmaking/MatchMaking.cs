namespace Vantorra.Client.Competition;

/// <summary>
/// The search for an opponent: asks the server for a match, falls back on a bot where the stakes are low, presents
/// the opponent and the pot, and hands the launch to whoever opened it.
/// </summary>
public sealed partial class MatchMaking : Component, UserProfileCallback_i, GetAvatarFromCacheCallback_i
{
    public const int nSTATE_NONE = 0;
    public const int nSTATE_MOVE_IN_AVATARS = 1;
    public const int nSTATE_FADE_UP_VS = 2;
    public const int nSTATE_FADE_UP_PLAYER_NAME = 3;
    public const int nSTATE_WAIT_FOR_OPPONENT = 4;
    public const int nSTATE_FADE_UP_OPPONENT = 5;
    public const int nSTATE_ANIMATE_POTS = 6;
    public const int nSTATE_WAIT_TO_SHOW_GAME = 7;
    public const int nSTATE_POST_WAIT_TO_SHOW_GAME = 8;
    public const int nSTATE_CANCAL_QUICKPLAY_AND_LAUNCH_BOT_GAME = 9;
    public const int nSTATE_SETUP_BOT_GAME = 10;
    public const int nSTATE_PRE_FADE_UP_OPPONENT = 50;

    const float vTRANSITION_TIME = 0.7f;
    const float vANIMATE_POT_TIME = 2;

    /// <summary>The opponent is a bot. The hub sets it beforehand to skip the search.</summary>
    public static bool m_bOpponentBot;

    public WorldHubController? mainController;
    public LocationControllerScript? m_cLocationControllerScript;
    public CameraMovementTest? m_cCameraMovementTest;
    public MatchMakingCanvasScript? m_cMatchMakingCanvasScript;
    public bool m_bLegendaryTournamentsMode;

    /// <summary>Set by the live-event screens, and so also the sign that the match belongs to a live event.</summary>
    public GameLauncher_i? gameLauncher;

    bool m_bLaunchedFromWorldHUB;
    int m_nState;
    float m_vStartTime;
    float m_vBotStartTime;
    float m_vTimeBeforeBot = 20;
    bool m_bJoinGame;
    bool m_bHasSentRequestForQuickPlayGame;
    bool m_bOpponentArrived;
    bool m_bCannotGoBack;
    long m_nOpponentID;
    string m_cOpponentName = "";
    string? m_cSoundName;
    bool isPlayerLeaving;

    /// <summary>The player called the search off, and the server's answer is awaited.</summary>
    public bool IsCallingOff => isPlayerLeaving;

    /// <summary>The back key went down while the overlay slid in: it acts once the overlay is in.</summary>
    bool m_bBackPressedWhileEntering;

    static int ConfigID => GameEnvironment.getCurrentHead2HeadConfigID();

    static Head2HeadConfiguration? Row => Head2HeadConfiguration.Find(ConfigID);

    static int Stakes => GameEnvironment.getCurrentStakes();

    static UserProfile? OwnProfile => GameEnvironment.getUserManager().getUserProfile();

    float m_vDeltaTime => Clock.Time - m_vStartTime;

    float m_vPercentage => Maths.Clamp01(m_vDeltaTime / vTRANSITION_TIME);

    public void setLaunchedFromWorldHUB(bool a_bWasLaunchedFromWorldHUB) =>
        m_bLaunchedFromWorldHUB = a_bWasLaunchedFromWorldHUB;

    public static bool isLegendaryTournamentGame() => Row?.getLegendaryTournamentConfiguration() is not null;

    public static bool isCurrentHead2HeadConfigALegendaryTournament() =>
        ConfigID is >= Head2HeadConfiguration.n8BALL_LEGENDARY_TOURNAMENT_TIER_1
            and <= Head2HeadConfiguration.n8BALL_LEGENDARY_TOURNAMENT_TIER_3;

    public static bool isLiveEventGame() => Row?.isLiveEventTournament() == true;

    public static string getQueueMode() => Row?.getGameID() == GameIDs.nGAME_ID_8_BALL ? "8 Ball" : "9 Ball";

    public static int getQueueStake() => Row?.getWinnerAmount() ?? 0;

    /// <summary>New players get their bot sooner.</summary>
    public static int getTimeBeforeBot() => OwnProfile?.getTotalPlayedGames() switch
    {
        < 6 => 5,
        < 11 => 10,
        _ => GameEnvironment.getTimeBeforeBot(),
    };

    public void changeState(int a_nState)
    {
        m_nState = a_nState;
        Log.Debug($"MM change state to: {a_nState}");
    }

    public void stopLoopingSound()
    {
        if (m_cSoundName is not null)
        {
            UISoundFX.StopLooping(m_cSoundName);
        }

        m_cSoundName = null;
    }

    // Controls may be bound to these, and nothing happens.
    public static void handleAvatar()
    {
    }

    public static void handleChipButton()
    {
    }

    public static void setup()
    {
    }

    /// <summary>
    /// The back key while the overlay shows; the overlay takes it before any screen beneath it, from the moment it is
    /// opened until it has gone. It cannot leave while it still slides in, so a press then is held until it can; one
    /// on its way out does nothing. In a venue's popup the map's camera hears the key instead.
    /// </summary>
    public void OnBackKey()
    {
        if (m_cMatchMakingCanvasScript is not { } canvas)
        {
            return;
        }

        if (canvas.isEnterSequenceDone())
        {
            handleBackButton();
        }
        else
        {
            m_bBackPressedWhileEntering |= canvas.IsEntering;
        }
    }

    protected override void OnEnabled()
    {
        m_vTimeBeforeBot = getTimeBeforeBot();
        MessagePropegator2.LaunchQuickPlay -= launchQuickPlay;
        MessagePropegator2.LaunchQuickPlay += launchQuickPlay;
        MessagePropegator2.LoungeLoginOK += LoginHandler;
        m_cLocationBanner?.Node.SetActive(false);
        initScene();
    }

    protected override void OnDisabled()
    {
        MessagePropegator2.LoungeLoginOK -= LoginHandler;
        stopLoopingSound();
        walletFix();

        // A bot that was presented but never launched must not take over the next search.
        if (m_bCannotGoBack)
        {
            m_bOpponentBot = false;
        }
    }

    protected override void OnDestroyed()
    {
        MessagePropegator2.LaunchQuickPlay -= launchQuickPlay;
        MessagePropegator2.CancelQuickPlayResult -= cancelQuickPlayResult;
    }

    protected override void OnFrame()
    {
        if (m_bBackPressedWhileEntering && m_cMatchMakingCanvasScript?.isEnterSequenceDone() == true)
        {
            m_bBackPressedWhileEntering = false;
            handleBackButton();
        }

        if (!m_bJoinGame)
        {
            Join();
        }

        processStateMachine();
    }

    void processStateMachine()
    {
        switch (m_nState)
        {
            case nSTATE_NONE:
                BeginSearch();
                break;
            case nSTATE_FADE_UP_VS:
                setVSColor(Rgba.Lerp(m_cVSStartColor, m_cVSEndColor, m_vPercentage));
                if (m_vPercentage >= 1)
                {
                    Begin(nSTATE_FADE_UP_PLAYER_NAME);
                }

                break;
            case nSTATE_FADE_UP_PLAYER_NAME:
                FadeUpPlayer();
                break;
            case nSTATE_WAIT_FOR_OPPONENT:
                WaitForOpponent();
                break;
            case nSTATE_CANCAL_QUICKPLAY_AND_LAUNCH_BOT_GAME when m_bOpponentArrived:
                Begin(nSTATE_PRE_FADE_UP_OPPONENT);
                break;
            case nSTATE_SETUP_BOT_GAME:
                SetUpBot();
                break;
            case nSTATE_PRE_FADE_UP_OPPONENT:
                stopLoopingSound();
                UISoundFX.playMatchmakingOpponentFoundSound();
                changeState(nSTATE_FADE_UP_OPPONENT);
                break;
            case nSTATE_FADE_UP_OPPONENT:
                FadeUpOpponent();
                break;
            case nSTATE_ANIMATE_POTS:
                Tint(Rgba.Lerp(m_cHidden, m_cVisible, m_vPercentage), m_cStakeText, m_cStackPotImage);
                if (m_vDeltaTime >= vANIMATE_POT_TIME)
                {
                    changeState(nSTATE_WAIT_TO_SHOW_GAME);
                }

                break;
            case nSTATE_WAIT_TO_SHOW_GAME when m_vPercentage >= 1:
                Launch();
                break;
        }
    }

    /// <summary>Changes the state and restarts its clock.</summary>
    void Begin(int state)
    {
        m_vStartTime = Clock.Time;
        changeState(state);
    }

    void BeginSearch()
    {
        m_cSoundName ??= UISoundFX.playMatchmakingSpinningSound(1, loop: true);
        m_bOpponentArrived &= m_bOpponentBot;
        HideForIntro();
        EventTracker.trackQueueStarted(getQueueMode(), getQueueStake());
        Begin(nSTATE_FADE_UP_VS);
    }

    void FadeUpPlayer()
    {
        Tint(Rgba.Lerp(m_cStartColor, m_cEndColor, m_vPercentage), playerName, playerLevel, playerLevelBed);
        if (m_vPercentage < 1)
        {
            return;
        }

        m_cFlashingText.startFlashing();
        m_vBotStartTime = Clock.Time;
        Begin(nSTATE_WAIT_FOR_OPPONENT);
    }

    void FadeUpOpponent()
    {
        m_cFlashingText.setNewText(m_cOpponentName);
        Tint(Rgba.Lerp(m_cHidden, m_cVisible, m_vPercentage),
            opponentAvatar, m_cOpponentLevelBed, m_cOpponentLevelText, m_cOpponentLevelStar, m_cOpponentFoundFrame);
        m_cOpponentFindFrame.Colour = Rgba.Lerp(m_cVisible, m_cHidden, m_vPercentage);
        if (m_vPercentage < 1)
        {
            return;
        }

        if (Stakes < 1 || isLegendaryTournamentGame() || gameLauncher is not null)
        {
            Begin(nSTATE_WAIT_TO_SHOW_GAME);
            return;
        }

        playerParticles.Play();
        opponentParticles.Play();
        PutStakeIntoPot();
        Begin(nSTATE_ANIMATE_POTS);
    }
}
