/*
 * Runs the search for an opponent: Join sends the request, WaitForOpponent watches for an answer,
 * and launchQuickPlay takes in the opponent. When a bot falls due or the player goes back,
 * Withdraw asks the server to cancel, and cancelQuickPlayResult decides between setting up a bot
 * and closing the overlay. That choice rests on m_nState and isPlayerLeaving, so both must be
 * right before the reply comes. Once m_bCannotGoBack is set, the back button only shows a notice.
 */
namespace Vantorra.Client.Competition;

// The exchange with the server: asking for a match, withdrawing, and the bot that stands in.
public sealed partial class MatchMaking
{
    /// <summary>
    /// Built on first use and kept, so each read gives the same delegate and a later -= can remove
    /// what a += added.
    /// </summary>
    MessagePropegator2.LoungeLoginOKDelegate LoginHandler => field ??= LoungeLoginOK.Handler(_ => EndForgottenSearch());

    /// <summary>Whether the player cannot pay for this venue. Events and tickets check that before the search.</summary>
    public bool IsShortOfFee => gameLauncher is null && !isCurrentHead2HeadConfigALegendaryTournament()
        && Row is { } row && GameEnvironment.getWallet().getBalance(row.getCurrencyID()) < row.getEntryFee();

    /// <summary>
    /// Runs as the handler of the server's pairing message, and is also called by SetUpBot with
    /// m_bOpponentBot already true.
    /// </summary>
    public void launchQuickPlay(
        long a_nGameServerID, int a_nHead2HeadConfigID, string a_cMatchingKey, long a_nOpponentID,
        string a_cOpponentExternalID, short a_nPlatformID, string a_cOpponentDisplayName, int a_nOpponentLevel = 0,
        int a_nOpponentProgression = 0)
    {
        m_nOpponentID = PhysicsTestScript.m_nOpponentID = a_nOpponentID;
        m_bCannotGoBack = true;
        m_cOpponentName = Label.Capitalise(a_cOpponentDisplayName);
        m_cOpponentLevelBed.Enabled = m_cOpponentLevelText.Enabled = true;
        m_cOpponentLevelText.Text = m_bOpponentBot ? OwnTrophies : "";
        GameEnvironment.getUserManager().getUpdatedUserProfile(a_nOpponentID, this);
        GameEnvironment.getAvatarCache().getProfilePicture(a_nOpponentID, a_cOpponentExternalID, a_nPlatformID, this);

        // Only a paired match has a game server to join. For a bot, the server ID, config ID and
        // key are ignored, and SetUpBot moves the state on itself.
        if (!m_bOpponentBot)
        {
            PhysicsTestScript.m_bTutorialGame = false;
            PhysicsTestScript.m_bForceMatchMakingAfterTutorialGame = false;
            PhysicsTestScript.m_bLocalBotMultiplayer = false;
            PhysicsTestScript.m_bIsSinglePlayerGame = false;
            GameServerMessageQueue.getGameServerMessageQueue()
                .setQuickPlayMatch(a_nGameServerID, a_nHead2HeadConfigID, a_cMatchingKey);
            m_bOpponentArrived = true;
        }

        // No wins and no losses means the player's first match; without a loaded profile nothing
        // is tracked.
        if (OwnProfile is { } own && own.getEightBallGamesWon() + own.getEightBallGamesLost() == 0)
        {
            GameEnvironment.getFirebaseAnalytics().trackPreTutorial("Match_Found");
            QZ_Analytics.FireEvent_FTUE(eMiscType.Match_Found);
        }

        m_cRollerImage.Node.SetActive(false);
    }

    public void handleBackButton()
    {
        HalvornUtils.logDebug($"handleBackButton: {m_bCannotGoBack} - {m_bHasSentRequestForQuickPlayGame}");

        // A bot match that the hub arranged asks the server for nothing, so there is nothing to call off.
        if (m_bCannotGoBack || m_bOpponentBot)
        {
            m_cCannotGoBackRoot.SetActive(true);
        }
        else if (m_bHasSentRequestForQuickPlayGame)
        {
            // Before a request has been sent there is nothing to withdraw, so an early press only
            // stops the loop and plays the click.
            Leave();
        }

        stopLoopingSound();
        UISoundFX.playButtonSound();
    }

    public void backButtonPressedOnCityPopupScreen(CameraMovementTest a_cCaller)
    {
        // Kept because Close reports the cancellation to this caller, possibly only after the
        // server's reply.
        m_cCameraMovementTest = a_cCaller;
        if (m_bCannotGoBack || m_bOpponentBot)
        {
            m_cCannotGoBackRoot.SetActive(true);
        }
        else
        {
            Leave();
        }
    }

    public void cancelQuickPlayResult(bool a_bSuccess)
    {
        MessagePropegator2.CancelQuickPlayResult -= cancelQuickPlayResult;
        HalvornUtils.logDebug($"cancel status: {a_bSuccess}");
        // Read before it is reset: the branches below need the old value, and a cleared flag lets
        // a later back press withdraw again.
        bool wasAskedByPlayer = isPlayerLeaving;
        isPlayerLeaving = false;
        if (!a_bSuccess)
        {
            // After a refusal a real opponent is still awaited through the pairing message, while
            // a bot counts as arrived at once.
            m_bOpponentArrived |= m_bOpponentBot;
            return;
        }

        stopLoopingSound();
        UISoundFX.playMatchMakingBackButtonSound();
        m_bCannotGoBack = m_bHasSentRequestForQuickPlayGame = false;
        // If the withdrawal was sent for a bot and the player pressed back before the reply,
        // isPlayerLeaving is true and this branch is skipped, so the player's wish wins over the
        // bot.
        if (m_nState == nSTATE_CANCAL_QUICKPLAY_AND_LAUNCH_BOT_GAME && !wasAskedByPlayer)
        {
            changeState(nSTATE_SETUP_BOT_GAME);
        }
        else if (m_bOpponentBot)
        {
            m_bOpponentArrived = true;
        }
        else
        {
            Close();
        }
    }

    void Join()
    {
        if (m_bOpponentBot)
        {
            // A bot match needs no request, so the flags for a sent request stay untouched.
            GameEnvironment.randomizeAvatar(1, 1);
            return;
        }

        if (GameEnvironment.getLoungeCommunicator() is not { } lounge)
        {
            return;
        }

        m_bJoinGame = m_bHasSentRequestForQuickPlayGame = true;
        LiveEventManager events = GameEnvironment.getLiveEventManager();
        if (gameLauncher is null || events?.MatchLadder is not { } ladder)
        {
            // Outside a ladder the request carries no ladder name, -1 for fee and currency, and a
            // streak of 0.
            lounge.sendRequestQuickPlay(ConfigID, null, -1, -1, 0);
            return;
        }

        if (events.isReplay())
        {
            HalvornUtils.logDebug("The last loss is being replayed!");
        }

        // Without a replay, a streak of -1 costs the entry fee, 0 the restart fee and 3 nothing; a
        // replay costs the fee stored in the manager.
        var cost = events.CostOfNextMatch(ladder);
        var (fee, currency, streak) = (cost.m_nEntryFee, cost.m_nEntryFeeCurrencyID, cost.m_nStreak);
        HalvornUtils.logDebug($"Matchmaking with: Entry fee={fee}, Currency ID={currency}, streak={streak}");
        lounge.sendRequestQuickPlay(ConfigID, ladder.m_cLadderName, fee, currency, streak);
    }

    void WaitForOpponent()
    {
        // The spinning clip from the start of the search still plays here; only after a back press stopped it
        // does the wait go on to the back-button clip.
        m_cSoundName ??= UISoundFX.playMatchMakingBackButtonSound(1, loop: true);
        // Tested first, so an opponent who has arrived is preferred to a bot that falls due at the
        // same moment.
        if (m_bOpponentArrived)
        {
            Begin(nSTATE_PRE_FADE_UP_OPPONENT);
        }
        else if (m_bOpponentBot)
        {
            Begin(nSTATE_CANCAL_QUICKPLAY_AND_LAUNCH_BOT_GAME);
            // No request went to the server for this match, so its consent is supplied here
            // instead of being waited for.
            cancelQuickPlayResult(true);
        }
        else if (!isPlayerLeaving && IsBotDue())
        {
            HalvornUtils.logDebug("Skipping just getting a bot!!!");
            // The state is set before the withdrawal, because the reply is judged by it. IsBotDue
            // is false when there is no Row, since a comparison with null fails.
            Begin(nSTATE_CANCAL_QUICKPLAY_AND_LAUNCH_BOT_GAME);
            Withdraw();
        }
    }

    // The server pays no prize for a match whose fee it could not take.
    bool IsBotDue() => Clock.Time - m_vBotStartTime >= m_vTimeBeforeBot && !IsShortOfFee
        && Row?.getEntryFee() <= GameEnvironment.getBotMaxEntryFee()
        && !isCurrentHead2HeadConfigALegendaryTournament();

    void Leave()
    {
        // One withdrawal is enough, also when it was sent to make way for a bot.
        if (!isPlayerLeaving && m_nState != nSTATE_CANCAL_QUICKPLAY_AND_LAUNCH_BOT_GAME)
        {
            Withdraw();
        }

        // Set after the test above; set earlier, it would keep even the first press from sending a
        // withdrawal.
        isPlayerLeaving = true;
    }

    /// <summary>
    /// After a new login the server knows of no search: it would neither pair it nor agree to cancel it.
    /// </summary>
    void EndForgottenSearch()
    {
        if (!m_bHasSentRequestForQuickPlayGame || m_bCannotGoBack)
        {
            return;
        }

        // Marks the end as the player's own, so that the call below does not set up a bot even if
        // one was being called.
        isPlayerLeaving = true;
        cancelQuickPlayResult(true);
    }

    void Withdraw()
    {
        // Removing before adding keeps the handler registered once, even if an earlier reply is
        // still outstanding; otherwise one reply would run it twice.
        MessagePropegator2.CancelQuickPlayResult -= cancelQuickPlayResult;
        MessagePropegator2.CancelQuickPlayResult += cancelQuickPlayResult;
        GameEnvironment.getLoungeCommunicator().sendCancelQuickPlay(ConfigID);
    }

    void Close()
    {
        // The search is over: no bot may be called while the overlay slides away.
        MessagePropegator2.LaunchQuickPlay -= launchQuickPlay;
        changeState(nSTATE_POST_WAIT_TO_SHOW_GAME);

        // The first owner that matches takes the overlay away; the main controller is asked only
        // when no other is set.
        if (!m_bLaunchedFromWorldHUB && m_bLegendaryTournamentsMode)
        {
            StartRoutine(ExitOverlay());
        }
        else if (m_cLocationControllerScript is { } carousel)
        {
            carousel.matchMakingCancelResultCallback(true);
        }
        else if (m_cCameraMovementTest is { } camera)
        {
            camera.matchMakingCancelResultCallback(true);
        }
        else if (gameLauncher is { } launcher)
        {
            HalvornUtils.logDebug("remove mm");
            launcher.removeMatchmaking(true);
        }
        else
        {
            mainController?.requestRemoveMatchmakingDialog();
        }

        EventTracker.trackQueueCancelled(getQueueMode(), getQueueStake());
    }

    System.Collections.IEnumerator ExitOverlay()
    {
        // Waits for the entry animation to end. If the canvas script is null the comparison is
        // true, so the wait ends and no exit is started.
        yield return Wait.Until(() => m_cMatchMakingCanvasScript?.isEnterSequenceDone() != false);
        m_cMatchMakingCanvasScript?.startExitSequence();
    }

    void SetUpBot()
    {
        stopLoopingSound();
        GameEnvironment.randomizeAvatar(1, 1);
        BotOpponent bot = GameEnvironment.getBotOpponent();
        m_bJoinGame = true;
        HalvornUtils.logDebug("Fake setting bot data!");
        // Must precede launchQuickPlay, which would otherwise queue these arguments as a real
        // server match.
        m_bOpponentBot = true;
        launchQuickPlay(1, 1, "botmatch", bot.getOpponentID(), bot.getExternalID(), bot.getPlatformID(),
            bot.getDisplayName());
        Begin(nSTATE_PRE_FADE_UP_OPPONENT);
    }
}
