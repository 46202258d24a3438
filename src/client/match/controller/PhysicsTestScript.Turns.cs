/*
 * Takes a turn through its states, one step a frame, while the state lies above nSTATE_GET_READY
 * and below nSTATE_GAME_EXIT. StepTurn picks the step from m_nState. PrepareBreak and PrepareShot
 * set the turn up once and go through HandOverControls into an aiming state, where Aim then runs
 * each frame until the state changes. The time limits rest on TimeInState, which enterState
 * restarts, so entering an aiming state also starts its online limit.
 */
namespace Vantorra.Client.Match;

// A turn, from the moment it is given until the shot is taken or the time is up.
public sealed partial class PhysicsTestScript
{
    public const float vSINGLE_PLAYER_BREAK_TIMEOUT = 30;
    public const float vSINGLE_PLAYER_SHOT_TIMEOUT = 30;

    /// <summary>
    /// Replaces both 30-second limits against the bot while the first match is active, so a
    /// beginner gets 120 seconds for the break as well as for a shot.
    /// </summary>
    const float FirstMatchTimeout = 120;

    /// <summary>
    /// Online limits, compared with TimeInState in Aim. Against the bot the left player's timer
    /// decides instead.
    /// </summary>
    float m_vBreakTimeout;
    float m_vTakeShotTimeout;
    bool m_bIsBreaking;

    public static float getSinglePlayerBreakTimeout() =>
        FirstMatch.isFTUEActive() ? FirstMatchTimeout : vSINGLE_PLAYER_BREAK_TIMEOUT;

    public static float getSinglePlayerShotTimeout() =>
        FirstMatch.isFTUEActive() ? FirstMatchTimeout : vSINGLE_PLAYER_SHOT_TIMEOUT;

    void StepTurn()
    {
        switch (m_nState)
        {
            case nSTATE_NONE or nSTATE_SERVER_IS_SIMULATING_OUTCOME:
                processMessagesFromGameServer();
                break;
            case nSTATE_OPPONENT_CONTROLS_CUE:
                WatchOpponent();
                break;
            case nSTATE_PRE_BREAK:
                PrepareBreak();
                break;
            // With the guard false no case matches, so a break that is not this player's does
            // nothing in this step.
            case nSTATE_BREAK when isItMyTurn():
                Aim(m_vBreakTimeout);
                break;
            case nSTATE_PRE_TAKE_SHOT:
                PrepareShot();
                break;
            case nSTATE_TAKE_SHOT:
                Aim(m_vTakeShotTimeout);
                break;
            case nSTATE_DRAIN_AIM_EVENT_DEPACKER:
                FinishOpponentsAim();
                break;
            case nSTATE_ANIMATE_CUE_RELEASE:
                ReleaseCue();
                break;
            case nSTATE_PRE_RUNNING_SHOT:
                StartShot();
                break;
            case nSTATE_RUNNING_SHOT:
                RunShot();
                break;
            case nSTATE_POST_RUNNING_SHOT:
                ConcludeShot();
                break;
        }
    }

    void PrepareBreak()
    {
        if (FirstMatch.isFTUEActive())
        {
            FirstMatch.setStateActiveBreaking();
            turnCounterLogic(true);
        }

        HandOverControls(nSTATE_BREAK, getSinglePlayerBreakTimeout());
        ShowBreakHint();
    }

    void PrepareShot()
    {
        // Returning here leaves the controls with nobody; as long as the state stays the same, the
        // next frame tries again.
        if (SearchesForHintFirst())
        {
            return;
        }

        if (FirstMatch.isFTUEActive())
        {
            turnCounterLogic(false);
        }

        // PrepareBreak set the breaking state, so this moves on to playing at the first shot after
        // the break and is skipped at later ones.
        if (FirstMatch.isFTUEBreaking())
        {
            FirstMatch.setStateActivePlaying();
        }

        HandOverControls(nSTATE_TAKE_SHOT, getSinglePlayerShotTimeout());
        m_cFTUEBotTakeShotParams = null;
    }

    /// <summary>
    /// Common end of both preparations. The limit passed in counts only against the bot; online
    /// play is limited in Aim, and practice has no clock.
    /// </summary>
    void HandOverControls(int aimingState, float secondsAgainstBot)
    {
        m_bIsOpponentDraggingCueBall = false;
        ShowEquippedCue();
        setCueAlphaValue(vCUE_ALPHA_VALUE_THIS_PLAYER);
        if (m_cRuleSet is NineBallRules)
        {
            updateNextBallIn9Ball();
        }

        if (m_bLocalBotMultiplayer)
        {
            StartClockAgainstBot(secondsAgainstBot);
        }
        else if (!m_bIsSinglePlayerGame)
        {
            hilightPlayerInTurn();
        }

        ResetSpin();
        broadcastEnablePlayerControl(true);
        enterState(aimingState);
        if (IsOnlineMatch)
        {
            resetUpdateAimEventPacker();
            m_cAimEventDepacker.setAimEvents(null, null, null, AimTime);
        }

        // The arguments are opposites: a movable cue ball gives false and true, a fixed one true
        // and false.
        showTutorialLogic(!CueBall.getMovable(), CueBall.getMovable());
    }

    void Aim(float onlineTimeLimit)
    {
        ShowEquippedCue();
        updateVisualBalls();
        // Practice ends here, so it has no time-out, sends no aim and reads no server messages.
        if (m_bIsSinglePlayerGame)
        {
            return;
        }

        newTimerSoundLogic(m_cLeftPlayerTimer.getTimeLeft());
        if (m_bLocalBotMultiplayer)
        {
            if (m_cLeftPlayerTimer.getTimeLeft() <= 0)
            {
                TimeOutAgainstBot();
            }
        }
        else if (TimeInState >= onlineTimeLimit)
        {
            // Only the server's own time-out changes the table.
            AbandonTurn();
            // In this state StepTurn does nothing but read server messages, so the table waits for
            // the server's decision.
            enterState(nSTATE_NONE);
        }
        else
        {
            // Aim goes out only while time remains: with a limit of 30, a turn entered at 100
            // still sends at 129.9 and is given up at 130.
            m_cAimEventPacker.process(AimTime, m_cGameCommunicator, getEquippedCueID());
            updateAimEventPacker();
        }

        processMessagesFromGameServer();
    }

    /// <summary>
    /// Leaves the state alone; the caller must enter the next one, or Aim would run again on the
    /// next frame.
    /// </summary>
    void AbandonTurn()
    {
        TakeControlsAway();
        ResetSpin();
        m_bIsOpponentDraggingCueBall = false;
    }

    void TakeControlsAway()
    {
        m_cMouseControlTutorialScript.fadeOut();
        DisableControls();
        closeEnglishControl();
        lowlightBothPlayers();
        m_cLeftPlayerTimer.stopTimer();
        m_cRightPlayerTimer.stopTimer();
    }

    void ResetTimers()
    {
        m_cLeftPlayerTimer.resetTimer();
        m_cRightPlayerTimer.resetTimer();
    }
}
