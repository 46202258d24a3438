/*
 * Carries a shot through a chain of states. TakeShot accepts it, AcceptShot completes and stores
 * the parameters, ReleaseCue swings the cue, StartShot and Strike hand the shot to the table, and
 * RunShot advances the simulation until the rules have judged it. The steps share
 * m_cTakeShotParameters and the cue ball's starting spot, which must be set before the state
 * changes; for an opponent's shot ReceiveShot sets them instead. Events from the simulation are
 * drained after each slice and turned into sounds, counts and actions.
 */
using GameAction = Vantorra.Client.Minigames.Actions.Action;

namespace Vantorra.Client.Match;

// A shot, from the release of the cue until the balls are at rest.
public sealed partial class PhysicsTestScript
{
    public const float vCUE_FADE_OUT_TIME = 0.6f;
    public const float vPOWER_SCALE = 600;

    /// <summary>
    /// Power units per second, see SwingCue.
    /// </summary>
    const float CueReleaseSpeed = 5000;
    const float RailVolume = 0.5f;
    const float LoudestPot = 20;
    const int HighestBallNumber = 15;

    /// <summary>
    /// Null until the first shot, and kept after a shot so that StrokePower can still report it.
    /// </summary>
    TakeShotParameters? m_cTakeShotParameters;
    double m_vShotTakeCueBallXPos;
    double m_vShotTakeCueBallYPos;
    /// <summary>
    /// The clock time, in milliseconds, up to which the simulation has been advanced.
    /// </summary>
    long m_nPoolPhysicsEngineRenderedUntil;
    bool m_bIsThisPlayerTakingTheShot;
    /// <summary>
    /// Once set it stays set through further pots; RaiseResultActions reads it when a game is won.
    /// </summary>
    bool m_bHasOpponentPottedAnyBalls;
    int m_nRulesetWasShotLegalOutcome;
    int m_nComboStringIndex;

    public bool m_bIsRunningSimulation { get; private set; }

    /// <summary>The power of the last stroke, after the cue's strength has been applied.</summary>
    public float StrokePower => m_cTakeShotParameters?.getRealPower() ?? 0;

    /// <summary>
    /// Valid only after AcceptShot or ReceiveShot has stored the parameters.
    /// </summary>
    TakeShotParameters Shot => m_cTakeShotParameters!;

    static GameStatistics ShootersStatistics => isItMyTurn() ? m_cLocalPlayerGameStats : m_cOpponentGameStats;

    /// <summary>Takes a shot from the controls or from the bot; ignored while nobody is to shoot.</summary>
    public void TakeShot(TakeShotParameters a_cParameters)
    {
        switch (m_nState)
        {
            case nSTATE_BREAK or nSTATE_TAKE_SHOT or nRUNNING_LOCAL_BOT_MULTIPLAYER:
                AcceptShot(a_cParameters, nSTATE_ANIMATE_CUE_RELEASE);
                // Must follow AcceptShot, which fills in the spot, spin, angle and real values
                // that are sent. The minigame and tutorial cases below send nothing.
                SendShot();
                firebaseTrackFirstMatchExperienceTakeShot();
                break;
            case nSTATE_MINIGAME_CONTROLLING_CUE:
                AcceptShot(a_cParameters, nSTATE_MINIGAME_POST_CONTROLLING_CUE);
                firebaseTrackFirstMatchExperienceTakeShot();
                break;
            case nSTATE_TOUCHSCREEN_TUTORIAL_WAIT_STEP_3 or nSTATE_TUTORIAL_WAIT_STEP_4:
                // Comes first because AcceptShot copies the current spin into the shot.
                ResetSpin();
                // Relies on the numbering of the states: the one after each of these two waiting
                // steps must be its successor.
                AcceptShot(a_cParameters, m_nState + 1);
                break;
        }
    }

    public long getTimer() => (long)(Clock.Time * MillisPerSecond);

    public void processCueFadeOutWhenTakingShot()
    {
        if (TimeInState < vCUE_FADE_OUT_TIME)
        {
            // Fades evenly over 0.6 s: after 0.15 s the cue still has an alpha of 0.75.
            setAlphaOnCueAndCueShadowImage(1 - TimeInState / vCUE_FADE_OUT_TIME);
        }
        else
        {
            PutCueAway();
        }
    }

    public void parsePoolEventDispatcher()
    {
        while (m_cPoolEventDispatcher.getNextEvent() is { } happening)
        {
            // The parser gets each event before its sound and counts are handled here.
            m_cPoolEventParser.consumeEvent(happening);
            if (happening is TableCollisionEvent collisions)
            {
                PlayCollisions(collisions);
            }
            else if (happening is TableBallEvent { m_cEventType: TableBallEvent.BALL_ENTERED_POCKET } pot)
            {
                BallDropped(pot.getBall());
            }
            else if (happening.getEvent() == Table.EVENT_SHOT_MADE)
            {
                PlayStrike();
            }
        }
    }

    public void ballPocketed(
        bool a_bIndirectly, int a_nBallNumber, int a_nBallsPocketedThisShot, int a_nBallsPocketedInThisTurn)
    {
        ShootersStatistics.changeBallsPocketed(1);
        // A combo starts with the second ball of a shot, and only this player's are shown.
        if (isItMyTurn() && a_nBallsPocketedThisShot > 1)
        {
            spawnComboString(a_nBallNumber, a_nBallsPocketedThisShot);
        }
    }

    public void spawnComboString(int a_nBallNumber, int a_nComboNumber)
    {
        LogicalBall ball = m_cRuleSet.getLogicalBall(a_nBallNumber);
        Vec2 place = OnCloth(ball.getXPosition(), ball.getYPosition());
        m_acComboStringScripts[m_nComboStringIndex].init(a_nComboNumber, place.X, place.Y);
        // Moves on round the ring: with three scripts the order is 0, 1, 2, 0, so a fourth text
        // reuses the first script.
        m_nComboStringIndex = (m_nComboStringIndex + 1) % m_acComboStringScripts.Length;
    }

    /// <summary>Whether this turn counts towards the player's tasks and achievements.</summary>
    public static bool shouldTriggerActionsInThisTurn() => !m_bTutorialGame && !m_bIsSinglePlayerGame && isItMyTurn();

    static void Raise(int action, int count = 1) => ActionSystem.getActionSystem()
        .action(action, count, LocationManager.getCurrenntActiveLocationID());

    void AcceptShot(TakeShotParameters shot, int nextState)
    {
        stopTimerSound();
        // Replaces any spin that the caller put into the parameters with the one currently set on
        // the controls.
        shot.setSpin(m_vEnglishX, m_vEnglishY);
        shot.setCueID(getEquippedCueID());
        // Turns the cue's angle in degrees into radians measured from CueAngleOfZero: 90 degrees
        // past it becomes about 1.571.
        shot.setAngleInRadians((shot.getAngle() - CueAngleOfZero) * RadiansPerDegree);
        if (FirstMatch.isFTUEBreaking())
        {
            // Raised before updateRealValues, so that the real power follows from the raised
            // value.
            shot.ensurePowerBreakDuringFTUE(FTUEGameState.vMIN_FTUE_BREAK_POWER);
        }

        updateRealValues(shot, a_bUpdatePower: true, a_bUpdateSpin: true);
        // Fixes the spot now; SendShot announces it and Strike restores it.
        m_vShotTakeCueBallXPos = CueBall.getXPosition();
        m_vShotTakeCueBallYPos = CueBall.getYPosition();
        m_cTakeShotParameters = shot;
        enterState(nextState);
    }

    // Single-precision values, widened: the opponent narrows them again and so plays exactly this shot.
    void SendShot() => m_cGameCommunicator?.sendShotTaken(
        m_vShotTakeCueBallXPos, m_vShotTakeCueBallYPos, Shot.getAngleInRadians(), Shot.getPower(), Shot.getSpinX(),
        Shot.getSpinY(), Shot.getRealPower(), Shot.getRealSpinX(), Shot.getRealSpinY(), Shot.getCueID());

    void ReleaseCue()
    {
        HideAimingHints();
        if (SwingCue())
        {
            enterState(nSTATE_PRE_RUNNING_SHOT);
        }
    }

    /// <summary>Moves the cue towards the ball; true once it is there.</summary>
    bool SwingCue()
    {
        // The harder the shot, the shorter the swing: a shot 1000 units below the maximum takes
        // 0.2 s, one at full power takes no time.
        float duration = ((float)PoolConstants_i.vCUE_PROPERTIES_MAX_POWER - Shot.getPower()) / CueReleaseSpeed;
        // Also catches a duration of zero before the division below.
        if (TimeInState >= duration)
        {
            return true;
        }

        float pullBack = Maths.QuarterCosine(TimeInState / duration) * Shot.getPower();
        m_cCueMovement.setPowerAndAngle(pullBack, Shot.getAngle());
        return false;
    }

    void StartShot()
    {
        CountFirstMatchShot();
        // Noted before the strike, so it still tells whose shot this was if the turn passes on.
        m_bIsThisPlayerTakingTheShot = isItMyTurn();
        ShootersStatistics.changeShotsMade(1);
        TakeControlsAway();
        showCue(true);
        m_cenglishButton.setEnglish(-Shot.getSpinX(), -Shot.getSpinY());
        Strike(nSTATE_RUNNING_SHOT);
    }

    void Strike(int runningState)
    {
        // The hand could move the ball until now, but the shot was announced from this spot.
        CueBall.spot(m_vShotTakeCueBallXPos, m_vShotTakeCueBallYPos);
        // Drops leftovers from before the shot. It has to precede takeShot, or the shot's own
        // events could be lost.
        m_cPoolEventDispatcher.flushAllEvents();
        m_cPoolEventParser.takeShot(m_cRuleSet.getPlayerInTurn());
        m_cTable.takeShot(Shot.getRealPower(), Shot.getAngleInRadians(), Shot.getRealSpinX(), Shot.getRealSpinY());
        // The simulation's clock starts here, so the first RollBalls covers just the time since
        // the strike.
        m_nPoolPhysicsEngineRenderedUntil = getTimer();
        m_bIsRunningSimulation = true;
        enterState(runningState);
    }

    void RunShot()
    {
        processCueFadeOutWhenTakingShot();
        if (RollBalls())
        {
            enterState(nSTATE_POST_RUNNING_SHOT);
        }
    }

    /// <summary>Catches the simulation up with the clock, in whole slices. True once the shot is judged.</summary>
    bool RollBalls()
    {
        m_cTable.flushCollisionEvents();
        long now = getTimer();
        // With a slice of 10 ms and 35 ms to catch up, three slices run and 5 ms wait for the next
        // call. The loop also stops once the table reports that nothing moves any more.
        while (m_bIsRunningSimulation && now - m_nPoolPhysicsEngineRenderedUntil > PoolConstants_i.nTIME_SLICE_IN_MILLIS)
        {
            m_bIsRunningSimulation = m_cTable.process(PoolConstants_i.vTIME_SLICE);
            m_nPoolPhysicsEngineRenderedUntil += PoolConstants_i.nTIME_SLICE_IN_MILLIS;
            // Drained inside the loop, so the events of the last slice have reached the parser
            // before the shot is judged.
            parsePoolEventDispatcher();
        }

        // A call after the shot has ended would judge it again, so the caller has to leave its
        // state once this returns true, as RunShot does.
        if (!m_bIsRunningSimulation)
        {
            m_nRulesetWasShotLegalOutcome = m_cRuleSet.wasShotLegal();
            ResetSpin();
            PutCueAway();
        }

        updateVisualBalls();
        return !m_bIsRunningSimulation;
    }

    void PutCueAway()
    {
        showCue(false);
        // Restores the alpha while the cue is hidden, otherwise it would come back faded for the
        // next shot.
        setAlphaOnCueAndCueShadowImage(1);
    }

    void PlayStrike()
    {
        float volume = scaleForceForSounds(Shot.getPower() * vPOWER_SCALE);
        if (m_cRuleSet.isBreak())
        {
            playBreakFirstBallSound(volume);
        }
        else
        {
            playCueOnBallSound(volume);
        }
    }

    void PlayCollisions(TableCollisionEvent collisions)
    {
        double delay = 0;
        foreach (Collision collision in collisions.getCollisions())
        {
            if (collisions.getEventType() == TableCollisionEvent.BALL_BALL_COLLISION)
            {
                playBallOnBallSound(scaleBallOnBallForceForSounds(collision.getForce()), delay);
            }
            else
            {
                playBallOnRailSound(scaleForceForSounds(collision.getForce()) * RailVolume, delay);
            }

            // Spaces out the collisions of one event: the first sounds at once, the third after
            // two spacings.
            delay += HitSpacing;
        }
    }

    void BallDropped(LogicalBall ball)
    {
        // The volume grows with the root of the speed: a speed of 100 gives 10 / 20 = 0.5, 400 or
        // more gives 1, and very slow balls still get 0.05.
        playBallInPocketSound(Math.Clamp((float)Math.Sqrt(ball.getVelocityLength()), 1, LoudestPot) / LoudestPot);
        m_bHasOpponentPottedAnyBalls |= !isItMyTurn();
        if (m_bLocalBotMultiplayer && isItMyTurn())
        {
            m_nBallsPocketed++;
            m_nCurrentConsecutivePocketedBall++;
        }

        if (shouldTriggerActionsInThisTurn() && ball.getNumber() <= HighestBallNumber)
        {
            // The actions for single balls must be numbered consecutively from nCUE_BALL_POTTED:
            // ball 8 raises that number plus 8. Balls above 15 raise neither action.
            Raise(GameAction.nCUE_BALL_POTTED + ball.getNumber());
            Raise(GameAction.nBALL_POTTED);
        }
    }
}
