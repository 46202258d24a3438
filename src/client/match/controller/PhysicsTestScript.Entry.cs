/*
 * Prepares the table scene on arrival and clears it up on departure. sceneSwitchedBack decides
 * which of LeaveTable, EnterTable and PutTableAway run. On entry, sceneSwitchedBackInit removes
 * leftovers, chooses a configuration from the mode flags or the queue, builds the table, creates
 * the rule set and enters the first state. That order matters, since the pot display and the rules
 * read the configuration, and the rules are built on the table.
 */
namespace Vantorra.Client.Match;

// Coming to the table and leaving it: the choice of mode, configuration and rule set.
public sealed partial class PhysicsTestScript
{
    const int AimPacketMillis = 2000;

    Head2HeadConfiguration m_cHead2HeadConfig = null!;
    /// <summary>
    /// Set only for a tournament match whose configuration was found, and null otherwise.
    /// </summary>
    TournamentConfig? m_cTournamentConfig;
    /// <summary>
    /// Tells the first entry, which needs init, from later ones, which only rebuild the table.
    /// </summary>
    bool m_bHasInitialized;

    bool IsNineBallConfig => m_cHead2HeadConfig.getGameID() == GameIDs.nGAME_ID_9_BALL;
    bool IsLiveEvent => m_cHead2HeadConfig.isLiveEventTournament();

    public void sceneSwitchedBack(Scene newScene, Scene oldScene)
    {
        // Leaving comes before entering. A switch from the game scene to itself runs both but not
        // PutTableAway, so the mode flags cleared there survive it.
        if (oldScene.Name == SceneNames.cGAME_SCENE_NAME)
        {
            LeaveTable();
        }

        if (newScene.Name == SceneNames.cGAME_SCENE_NAME)
        {
            EnterTable();
        }
        else
        {
            PutTableAway();
        }
    }

    public void resetStates()
    {
        closeEnglishControl();
        m_bIsRunningSimulation = m_bIsBreaking = m_bIsShowingChatSelector = false;
        m_cAimEventPacker.abort();
        m_cAimEventDepacker.reset();
        m_bIsOpponentDraggingCueBall = false;
        m_nGameExitReason = nEXIT_REASON_UNKNOWN;
        ForgetResult();
    }

    public static void handleRequestForEquippedCue(long a_nUserProfileID) =>
        Lounge?.sendEquippedCue(a_nUserProfileID, getEquippedCueID());

    /// <summary>
    /// An unknown ID falls back to the free eight-ball configuration, which must exist because its
    /// lookup is not checked.
    /// </summary>
    static Head2HeadConfiguration ConfigurationOrDefault(int id) => Head2HeadConfiguration.Find(id)
        ?? Head2HeadConfiguration.Find(Head2HeadConfiguration.n8BALL_HEAD2HEAD_FREE)!;

    /// <summary>
    /// A tier other than these three leaves the tracked location as it was.
    /// </summary>
    static void TrackTournamentLocation(int legendaryTier)
    {
        var tracker = LocationTracker.getLocationTracker();
        if (legendaryTier == LegendaryTournamentConfiguration.nLEGENDARY_TOURNAMENT_BRONZE_TIER_ID)
        {
            tracker.setLocationBronzeTournaments();
        }
        else if (legendaryTier == LegendaryTournamentConfiguration.nLEGENDARY_TOURNAMENT_SILVER_TIER_ID)
        {
            tracker.setLocationSilverTournaments();
        }
        else if (legendaryTier == LegendaryTournamentConfiguration.nLEGENDARY_TOURNAMENT_GOLD_TIER_ID)
        {
            tracker.setLocationGoldTournaments();
        }
    }

    void LeaveTable()
    {
        m_cLuckyShotCueBallEffect.forceAway();
        m_bMiniGameActive = m_bForceMatchMakingAfterTutorialGame = false;
        hideWaitingForOpponentsArrivalText();
        tearDownGameCommunicator();
        Queue.setIsRematch(false);
        Queue.setIsShowingGameOverScreen(false);
        // A search may still be running on its own thread when the player leaves.
        StopBot();
        StopListening();
        stopTimerSound();
        m_cFriendAddedConfirmationScript.forceAway();
        if (FirstMatch.isFTUEActive())
        {
            FirstMatch.setInactive();
            Lounge?.sendAnalytics(DeviceProfile.AppVersion, "FTUE GAME ENDED", "Returning to map!");
        }
    }

    /// <summary>
    /// Removing a handler that was not added has no effect, so this can run whichever of them are
    /// subscribed.
    /// </summary>
    void StopListening()
    {
        MessagePropegator2.RequestPeekEquippedCue -= handleRequestForEquippedCue;
        MessagePropegator2.UpdateXP -= xpUpdatedFromLoungeServer;
        MessagePropegator2.LiveEventLeaderboardStartResult -= liveEventLeaderboardStartResultCallback;
        MessagePropegator2.NineBallSingleConfig -= NineBallSingleConfigDelegate;
    }

    /// <summary>Runs whenever any other scene is shown, so that a mode which a launch does not set is off.</summary>
    void PutTableAway()
    {
        // Passing null clears the quest but not the single-player flag, which is why that flag is
        // reset separately below.
        setQuestData(null);
        LeaderboardQuest = null;
        m_bIsSinglePlayerGame = m_bLocalBotMultiplayer = m_bTutorialGame = false;
        ForgetFirstMatchHints();
        m_cCueSelectionContainer.SetActive(false);
        ExitDialog.forceHideDialog();
        m_bBackPressedWhileExitDialogFadesIn = false;
        m_cPreLuckyShotDialogRoot.SetActive(false);
        m_cGameOverCanvasScript.forceDialogAway();
        m_cQuestSummaryDialogScript.forceDialogAway();
        m_cPlayerBusyScript.hide();
        m_cFingerScript.disableFinger();
        m_cTutorialCompleteDialogScript.forceAway();
        HideTutorialOverlays();
        m_cAudioThemeLoop.Stop();
        forceTextsAway();
        hideAllComboStrings();
        LootManager.Init();
    }

    void EnterTable()
    {
        // Cleared here and in the lounge, so that neither keeps the communicator of the last
        // match.
        m_cGameCommunicator = null;
        Lounge?.setGameCommunicator(null);
        PlayAmbience();
        stopTimerSound();
        m_cAddFriendButton.Node.SetActive(false);
        forceTextsAway();
        if (FirstMatch.isFTUEActive())
        {
            Lounge?.sendAnalytics(DeviceProfile.AppVersion, "FTUE GAME STARTED", "Entered the game!");
        }

        // Removed before it is added, so entering twice without leaving does not answer a request
        // twice.
        MessagePropegator2.RequestPeekEquippedCue -= handleRequestForEquippedCue;
        MessagePropegator2.RequestPeekEquippedCue += handleRequestForEquippedCue;
        // A rematch skips the set-up below, and with it the flushing of queued messages and the
        // reset of the participants.
        if (!Queue.getIsRematch())
        {
            sceneSwitchedBackInit();
        }
    }

    void sceneSwitchedBackInit()
    {
        ClearLeftovers();
        resetStates();
        Queue.flushAllMessages();
        m_vScalingUsedInUnitConverter = ClothWidthInCentimetres;
        ShowActiveTable();
        m_acParticipants = null;
        // Must come before ShowPot and CreateRules, which both read m_cHead2HeadConfig.
        ChooseConfiguration();
        ShowPot();
        // Either way this comes before CreateRules, which hands m_cTable to the new rule set.
        if (m_bHasInitialized)
        {
            BuildTable();
        }
        else
        {
            init();
        }

        m_cRuleSet = CreateRules();
        bool isAlone = m_bTutorialGame || m_bIsSinglePlayerGame;
        // Tutorial and single-player games have one player. The others get two, and so does the
        // minigame unless the single-player flag is set.
        m_cRuleSet.newGame(isAlone ? [1] : [1, 2]);
        m_cGameEndReason = GameEndReason.UNKNOWN;
        if (!isAlone)
        {
            Router?.setRequestPlayAgain(this);
        }

        showCue(true);
        clearTable();
        m_bHasInitialized = true;
        m_cChatSelector.forceAway();
        DisableControls();
        PowerBar.forceAway();
        AngleWheel.forceAway();
        m_cGeneralTopArea.SetActive(!m_bMiniGameActive);
        hideShowMiniGameTopArea(m_bMiniGameActive);
        // Comes last, so the first state finds the table, rules and interface ready.
        enterState(m_bMiniGameActive ? nSTATE_MINIGAME_SETUP : nSTATE_RESET_INTERFACE);
    }

    /// <summary>The scene is never unloaded, so whatever the last game left on it is still there.</summary>
    void ClearLeftovers()
    {
        foreach (GameAvatarScript avatar in new[] { m_cLeftGameAvatarScript, m_cRightGameAvatarScript })
        {
            avatar.setDefaultAvatar();
            avatar.clearLevel();
        }

        setLeftPlayerName("");
        setRightPlayerName("");
        HideChatBubbles();
        hideAllMiniGamePointTexts();
        hideWaitingForOpponentsArrivalText();
        SetActive(false, cSERVER_SIMULATING_OUTCOME_OBJECT_NAME, "Infobar2", ChatCatcher);
        m_cMouseControlTutorialScript.fadeOut();
        m_cLiveEventCheatButtonRoot.SetActive(false);
        m_cQuestGoalContainer.SetActive(false);
        m_cQuestEditorRootObject.SetActive(m_bQuestEditorMode && IsLuckyShotGame);
        m_cReturnToQuestEditor = false;
        ReleaseTutorialLocks();
        setAlphaOnCueAndCueShadowImage(1);
        updateSpinButtonAlpha(DisabledSpinButtonAlpha);
        m_bIsLocalBotMultiplayerGameRunning = m_bWaitingForLiveEventLeaderboardResult = false;
        // Records left over from an abandoned bot match would otherwise be read as the start of
        // the next one.
        m_cLocalBotMultiplayerGameServerMessageQueue.Clear();
    }

    void ChooseConfiguration()
    {
        m_cTournamentConfig = null;
        // The local modes are tested before the queue, so what the queue still holds from an
        // online match cannot decide their configuration.
        if (m_bTutorialGame || m_bIsSinglePlayerGame || m_bLocalBotMultiplayer)
        {
            m_cHead2HeadConfig = ConfigurationOrDefault(GameEnvironment.getCurrentHead2HeadConfigID());
            // Tutorial and single-player games show no stakes, while a bot match shows the
            // winner's amount.
            setStakesText(m_bTutorialGame || m_bIsSinglePlayerGame ? 0 : m_cHead2HeadConfig.getWinnerAmount());
        }
        else if (Queue.isTournamentMatch()
            && TournamentConfig.getTournamentConfig(Queue.getTournamentConfigurationID()) is { } tournament)
        {
            // Reached only if the tournament's configuration was found; if not, the tests below
            // decide.
            m_cTournamentConfig = tournament;
            m_cHead2HeadConfig = ConfigurationOrDefault(tournament.getHead2HeadConfigID());
            // The pot is the sum of all entry fees: 8 seats at 100 each show 800.
            setStakesText(tournament.getEntryFee() * tournament.getNumberOfSeats());
            TrackTournamentLocation(m_cHead2HeadConfig.getLegendaryTournametConfigID());
            showWaitingForOpponentsArrivalText();
        }
        else if (Queue.isQuickPlayMatch() || Queue.isHead2HeadMatch())
        {
            m_cHead2HeadConfig = ConfigurationOrDefault(Queue.getHead2HeadConfigurationID());
            setStakesText(m_cHead2HeadConfig.getWinnerAmount());
            showWaitingForOpponentsArrivalText();
        }
        else
        {
            // A minigame started without the flags above ends here as well, so it plays on the
            // free configuration without an error being logged.
            m_cHead2HeadConfig = ConfigurationOrDefault(Head2HeadConfiguration.n8BALL_HEAD2HEAD_FREE);
            if (!m_bMiniGameActive)
            {
                chronologicalLogError("Neither a tournamnet, quickplay nor friendly match! What is it then?");
            }
        }
    }

    void ShowPot()
    {
        m_cPotImageLiveEvents.Node.SetActive(IsLiveEvent);
        m_cPotImageNormal.Node.SetActive(!IsLiveEvent);
        if (IsLiveEvent)
        {
            // Fills in a result without a replay only if there is none, so one set earlier is
            // kept.
            m_cLiveEventLeaderboardResult ??=
                LiveEventLeaderboardResult.WithoutReplay(cLIVE_EVENT_LEADERBOARD_LADDER_NAME);
        }
    }

    /// <summary>
    /// The first matching mode wins, and eight-ball is what remains. Apart from the minigame, each
    /// branch also switches the interface to its mode, so this is more than a factory and should
    /// run once per game.
    /// </summary>
    Rules_i CreateRules()
    {
        if (m_bTutorialGame)
        {
            setInterfaceInTutorialMode();
            m_cTutorialInputMode = TUTORIAL_INPUT_MODE.TOUCH_SCREEN;
            return new TutorialRules(m_cTable);
        }

        if (m_bIsSinglePlayerGame)
        {
            setInterfaceInSinglePlayerMode();
            // Single player without a quest is free practice.
            return m_cQuestData is null ? new FreePracticeRules(m_cTable) : CreateQuestRules(m_cQuestData);
        }

        if (m_bMiniGameActive)
        {
            // The controller passes itself for both of the last two arguments, so the rule set can
            // call back into it during play.
            var timed = new KorvelNineBallRules(m_cTable, this, this);
            timed.clearTable();
            return timed;
        }

        if (IsNineBallConfig)
        {
            setInterfaceIn9BallMode();
            return new NineBallRules(m_cTable);
        }

        setInterfaceIn8BallMode();
        return new EightBallRules(m_cTable);
    }
}
