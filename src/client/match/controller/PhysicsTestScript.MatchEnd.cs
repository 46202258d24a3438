/*
 * Takes the player away from the table, whether through a forfeit, a rejected or closed game, or a
 * finished match. The handlers of the exit dialog and EndPlay do not leave at once: they record a
 * reason in m_nGameExitReason and enter nSTATE_GAME_EXIT. StepGameExit then acts on that reason,
 * waiting where a notice has to be read first, and picks the next screen. Practice and minigame
 * runs skip this and go straight to the hub through LeaveFor. The communicator is torn down on
 * most of these paths, but kept where a reply or a rematch request still has to pass through it.
 */
namespace Vantorra.Client.Match;

// The ways off the table: the exit dialog, the game-over screen and the rematch.
public sealed partial class PhysicsTestScript
{
    /// <summary>
    /// Compared with TimeInState by a strict greater-than, so the result follows only once more
    /// than 5 seconds have been spent in nSTATE_GAME_EXIT.
    /// </summary>
    public const float vTIME_TO_WAIT_BEFORE_EXIT_ON_OPPONENT_FOREIT = 5;

    const float MatchWinnerSeconds = 5;
    const float OpponentQuitNoticeSeconds = 3;

    bool IsTicketMatch => m_cHead2HeadConfig.getLegendaryTournamentConfiguration() is not null;

    public void exitButtonPressed()
    {
        // A lucky shot's prize has been won by now, but is handed over only after the rings have faded.
        if (m_nState is nSTATE_FADE_GOAL_RINGS_OUT or nSTATE_WAIT_FADE_GOAL_RINGS_OUT
            or nSTATE_PRE_FADE_IN_POST_QUEST_DIALOG)
        {
            return;
        }

        // Practice and the minigame are left without a question, as no opponent is waiting; only
        // the last branch opens the dialog, and the leaving itself then happens in
        // exitDialogConfirmPressed.
        if (m_bIsSinglePlayerGame)
        {
            m_bIsSinglePlayerGame = false;
            LeaveFor(Router.showWorldHub);
            firebaseTrackMatchOver(a_bIWon: false, a_bIQuit: true);
            firebaseTrackButton(a_bExit: true, a_bExitLeave: true);
        }
        else if (m_bMiniGameActive)
        {
            // A run broken off midway does not reach AwardMiniGamePrize, which sends these stats
            // for a finished one.
            trackMiniGameStatsInFirebase();
            LeaveFor(Router.showWorldHub);
        }
        else
        {
            firebaseTrackButton(a_bExit: true);
            ExitDialog.showDialog(m_bTutorialGame);
            if (!m_bTutorialGame)
            {
                UISoundFX.playPopUpIngameExitDialogSound();
            }
        }

        UISoundFX.playButtonSound();
        forceTextsAway();
    }

    /// <summary>
    /// Turns the confirmed dialog into an exit: EndPlay stores the player's reason and enters
    /// nSTATE_GAME_EXIT, where StepGameExit finds it and calls Forfeit.
    /// </summary>
    public void exitDialogConfirmPressed()
    {
        // A ladder game that is over leads on by itself; leaving now would pass its result off as a forfeit.
        if (m_nState == nSTATE_WAIT_FOR_LIVE_EVENT_LEADERBOARD_RESULT_REPLY && !m_bWaitingForLiveEventLeaderboardResult)
        {
            ExitDialog.hideDialog();
            return;
        }

        m_bIsNextGameFME = false;
        // Only an unknown reason is overwritten, so one recorded earlier survives the player's
        // leaving.
        if (m_cGameEndReason == GameEndReason.UNKNOWN)
        {
            m_cGameEndReason = GameEndReason.PLAYER_FOREFIT;
        }

        ExitDialog.hideDialog();
        EndPlay(nEXIT_REASON_PLAYER_PRESSED_EXIT);
        if (m_cTournamentConfig is not null)
        {
            GameEnvironment.getTournamentManager().setPlayerKnockedOut(true);
        }

        UISoundFX.playButtonSound();
        firebaseTrackMatchOver(a_bIWon: false, a_bIQuit: true);
        firebaseTrackButton(a_bExitLeave: true);
        if (FirstMatch.isFTUEActive())
        {
            Analytics.trackFirstMatchExperience("02_Leave_Match");
        }

        if (IsLiveEvent)
        {
            PriceReplayOfForfeit();
        }
    }

    public void exitDialogCancelPressed()
    {
        ExitDialog.hideDialog();
        UISoundFX.playButtonSound();
        firebaseTrackButton(a_bExitStay: true);
    }

    /// <summary>
    /// The answer counts only in the state ShowResultOnceComplete enters for a match outside a
    /// tournament; in other states the call does nothing.
    /// </summary>
    public void sendRequestPlayAgainToGameServer(bool a_bPlayAgain)
    {
        if (m_nState == nSTATE_SHOWING_GAME_OVER_WANNA_PLAY_AGAIN_SCREEN)
        {
            m_cGameCommunicator?.sendPlayAgain(a_bPlayAgain);
        }
    }

    public void showGameOverScreen()
    {
        ExitDialog.forceHideDialog();
        // The canvas gets its data through GameEnvironment, so the parameters are set before the
        // enter sequence starts. A missing participant list is passed as an empty one, and the
        // last argument is true only after an opponent's forfeit.
        GameEnvironment.setGameOverScreenSetupParameters(new GameOverScreenSetupParameters(
            m_cTournamentConfig, m_cHead2HeadConfig, [.. m_acParticipants ?? []], m_nXPUpdates, m_nWinnerID,
            m_vPlayAgainTimeout, m_nGameExitReason == nEXIT_REASON_OPPONENT_FORFEIT));
        m_cGameOverCanvasScript.startEnterSequence();
        forceTextsAway();
    }

    /// <summary>
    /// Stops what would otherwise run on (bot, turn, timer sound) and stores the reason before the
    /// state changes, because StepGameExit chooses its branch by that reason.
    /// </summary>
    void EndPlay(int exitReason)
    {
        StopBot();
        AbandonTurn();
        stopTimerSound();
        m_cPlayerBusyScript.hide();
        m_nGameExitReason = exitReason;
        enterState(nSTATE_GAME_EXIT);
    }

    void LeaveFor(Action showScreen)
    {
        // The state changes before the screen does, so StepGameExit has nothing left to do and
        // code run by showScreen already finds the exit handled.
        enterState(nSTATE_HAS_HANDLED_GAME_EXIT);
        showScreen();
    }

    /// <summary>A ticket's matches are played from the tournaments screen, where the ticket then shows what is left.</summary>
    void LeaveForHome() => LeaveFor(IsTicketMatch ? Router.showLegendaryTournaments : Router.showWorldHub);

    void StepGameExit()
    {
        // Whatever is still queued must not undo the player's decision to go.
        if (m_nGameExitReason != nEXIT_REASON_PLAYER_PRESSED_EXIT)
        {
            processMessagesFromGameServer();
        }

        // A message handled just above may have moved the match to another state; the stored
        // reason must then no longer be acted on.
        if (m_nState != nSTATE_GAME_EXIT)
        {
            return;
        }

        // A case whose time has not come matches nothing, so the step ends and the next one tries
        // again.
        switch (m_nGameExitReason)
        {
            case nEXIT_REASON_PLAYER_PRESSED_EXIT:
                Forfeit();
                break;
            case nEXIT_REASON_CLOSING_GAMESLOT:
                CloseGameSlot();
                break;
            case nEXIT_REASON_GAME_OVER:
            // The time condition belongs to this label alone: an ordinary game over shows its
            // result as soon as the data is complete.
            case nEXIT_REASON_OPPONENT_FORFEIT when TimeInState > vTIME_TO_WAIT_BEFORE_EXIT_ON_OPPONENT_FOREIT:
                ShowResultOnceComplete();
                break;
            case nEXIT_REASON_JOIN_GAME_REJECTED:
                LeaveForHome();
                break;
            // Stays in nSTATE_GAME_EXIT and merely keeps the dialog closed until something else
            // changes the state or the reason.
            case nEXIT_REASON_TOURNAMENT_GAME_OVER:
                ExitDialog.forceHideDialog();
                break;
            case nEXIT_REASON_TOURNAMENT_MATCH_OVER when TimeInState > MatchWinnerSeconds:
                MatchWinnerDialog.forceHideDialog();
                ExitDialog.forceHideDialog();
                tearDownGameCommunicator();
                LeaveFor(LoungeController.showTournamentTree);
                break;
            case nEXIT_REASON_OPPONENT_QUIT_BEFORE_GAME_START when TimeInState > OpponentQuitNoticeSeconds:
                // Only the reason changes here; the next step takes the branch that closes the
                // slot. At 3 seconds exactly the notice still stands, just above 3 it gives way.
                m_nGameExitReason = nEXIT_REASON_CLOSING_GAMESLOT;
                break;
        }
    }

    void Forfeit()
    {
        m_cGameCommunicator?.sendExitGame();
        // The communicator stays up here because the leaderboard result is still to come through
        // it. Without one there is no reply to wait for, so a live event is left like any other
        // match.
        if (m_cGameCommunicator is not null && IsLiveEvent)
        {
            m_cLiveEventGameEndReason = LiveEventGameEndReason.FOREFIT;
            enterState(nSTATE_WAIT_FOR_LIVE_EVENT_LEADERBOARD_RESULT_REPLY);
            return;
        }

        tearDownGameCommunicator();
        if (m_cTournamentConfig is not null)
        {
            LeaveFor(LoungeController.showTournamentTree);
        }
        else if (m_bIsLocalBotMultiplayerGameRunning)
        {
            ForfeitBotMatch();
        }
        else
        {
            LeaveForHome();
        }
    }

    /// <summary>
    /// The order of the branches is the rule: a tournament comes before a legendary payload, and
    /// that before a ticket. The state is entered first, so StepGameExit does not close the slot
    /// twice.
    /// </summary>
    void CloseGameSlot()
    {
        tearDownGameCommunicator();
        enterState(nSTATE_GAMESLOT_CLOSED);
        if (m_cTournamentConfig is not null)
        {
            LoungeController.showTournamentTree();
        }
        else if (MainControllerScript.m_cLegendaryTournamentPayload is not null && m_bHasReceivedGetReady)
        {
            showGameOverScreen();
        }
        else if (IsTicketMatch)
        {
            ExitDialog.forceHideDialog();
            Router.showLegendaryTournaments();
        }
        else if (!m_bHasReceivedGetReady || !m_bHasReceivedWinnerID)
        {
            // No game took place, or the one under way was called off undecided and its fee given back: there is no
            // result screen to leave by, and the table's exit would speak of a fee that is no longer at stake.
            Router.showWorldHub();
        }
        else if (Router.getUpdatePlayAgainStatus() is { } screen)
        {
            // Reached only when both the get-ready and the winner have been received, outside
            // tournaments and tickets.
            screen.updatePlayAgainStatus(0, false);
        }
        else
        {
            chronologicalLogError("GameEnvironment.getLoungeController().getUpdatePlayAgainStatus() returned null!");
        }
    }

    void ShowResultOnceComplete()
    {
        // XP updates are normally required, but a local bot match stops waiting for them after
        // LongestWaitForBotXP. The winner and the play-again timeout are needed in either case.
        bool waitsForXP = !m_bHasReceivedXPUpdates && !(m_bLocalBotMultiplayer && TimeInState > LongestWaitForBotXP);
        if (!m_bHasReceivedWinnerID || !m_bHasReceivedPlayAgainTimeout || waitsForXP)
        {
            return;
        }

        showGameOverScreen();
        // Outside a tournament the communicator is kept, since sendRequestPlayAgainToGameServer
        // still sends the player's answer through it.
        if (m_cTournamentConfig is null)
        {
            enterState(nSTATE_SHOWING_GAME_OVER_WANNA_PLAY_AGAIN_SCREEN);
            return;
        }

        tearDownGameCommunicator();
        enterState(nSTATE_SHOWING_TOURNAMENT_MATCH_OVER_SCREEN);
    }
}
