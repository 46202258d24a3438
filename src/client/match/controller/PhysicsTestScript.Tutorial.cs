/*
 * Leads a new player through a welcome notice, three lessons and a closing notice, then returns to
 * the hub. StepTutorialDialogs and StepTutorialLessons each serve their own range of states and
 * take one step a frame. The two aiming lessons wait until the guideline callbacks have reported a
 * legal hit for long enough; the third plays a real shot and repeats it after a miss. Lessons
 * share the guideline flag and its timestamp, the retry counter and the cue locks, which must be
 * released before ordinary play.
 */
using static Vantorra.Client.App.Wording;

namespace Vantorra.Client.Match;

// The tutorial: aim by dragging, aim with the wheel, shoot with the power bar.
public sealed partial class PhysicsTestScript
{
    public const float vSECONDS_TO_HIT_BALL_IN_TUTORIAL_BEFORE_PROCEEDING = 0.5f;

    const float CheckmarkSeconds = 2;
    /// <summary>
    /// Cue angles at which the two aiming lessons start; AwaitAim sets them together with zero
    /// power.
    /// </summary>
    const float DragLessonAngle = -135;
    const float WheelLessonAngle = -100;
    const int FirstCityID = 256;

    /// <summary>
    /// Set and cleared together with the timestamp below, which holds the moment the current
    /// unbroken legal hit began, or 0 without one.
    /// </summary>
    bool m_bTutorialLegalBallHitByGuideline;
    float m_vTutorialLegalBallHitByGuidelineTimestamp;
    /// <summary>
    /// Misses in the power lesson. It picks the "Try again" text and returns to 0 before a lesson
    /// that follows a passed one.
    /// </summary>
    int m_nTutorialRetryCounter;

    public enum TUTORIAL_INPUT_MODE
    {
        TOUCH_SCREEN,
        MOUSE,
    }

    /// <summary>The pointer is a finger on every device, so only the touch lessons are given.</summary>
    public TUTORIAL_INPUT_MODE m_cTutorialInputMode { get; private set; }

    /// <summary>
    /// The cast throws under any other rule set, so use this only while the tutorial rules are in
    /// place.
    /// </summary>
    static TutorialRules Lessons => (TutorialRules)m_cRuleSet;

    /// <summary>
    /// True once the guideline has stayed on a legal ball for more than half a second: a hit begun
    /// at 12.0 does not pass at 12.5 but does at 12.6. A timestamp of 1 or less, such as the
    /// cleared 0, does not pass.
    /// </summary>
    bool HasHeldAim => m_bTutorialLegalBallHitByGuideline && m_vTutorialLegalBallHitByGuidelineTimestamp > 1
        && Clock.Time - m_vTutorialLegalBallHitByGuidelineTimestamp > vSECONDS_TO_HIT_BALL_IN_TUTORIAL_BEFORE_PROCEEDING;

    public void logicalBallHitByGuideline(LogicalBall a_cLogicalBall, bool a_bLegalCollision)
    {
        if (!a_bLegalCollision)
        {
            logicalBallNotHitByGuideline();
        }
        else if (!m_bTutorialLegalBallHitByGuideline)
        {
            // Only the first report of a hit sets the time. Stamping each repeated report would
            // restart the hold, and it could never reach half a second.
            m_bTutorialLegalBallHitByGuideline = true;
            m_vTutorialLegalBallHitByGuidelineTimestamp = Clock.Time;
        }
    }

    public void logicalBallNotHitByGuideline()
    {
        m_bTutorialLegalBallHitByGuideline = false;
        m_vTutorialLegalBallHitByGuidelineTimestamp = 0;
    }

    void StepTutorialDialogs()
    {
        // The two waiting cases match only once the dialog has faded out. Until then their states
        // fall through to the default, so StepMouseLessons is also called while a notice is up.
        switch (m_nState)
        {
            case nSTATE_INIT_TUTORIAL:
                // From here on the cue movement reports guideline hits to this object, which both
                // aiming lessons depend on. AwaitLessonShot ends it.
                m_cCueMovement.setBallHitByGuidelineCallback(this);
                ShowEquippedCue();
                m_cFingerScript.hideAllArrows();
                firebaseTrackFTUEStep(a_bStart: true);
                Records.FireEvent_FTUE_New(eMiscType.FTUE_03_Start);
                enterState(nSTATE_TUTORIAL_INIT_WELCOME_DIALOG);
                break;
            case nSTATE_TUTORIAL_INIT_WELCOME_DIALOG:
                ShowNotice(nSTATE_TUTORIAL_AWAIT_WELCOME_DIALOG_COMPLETION,
                    Localized("TUTORIAL_WELCOME_HEADER_TEXT", "Tutorial"),
                    Localized("TUTORIAL_WELCOME_BODY_TEXT", "Welcome to the tutorial"),
                    Localized("TUTORIAL_WELCOME_BUTTON_TEXT", "START"));
                break;
            case nSTATE_TUTORIAL_AWAIT_WELCOME_DIALOG_COMPLETION when m_cTutorialCompleteDialogScript.hasFadedOut():
                HideTutorialOverlays();
                enterState(nSTATE_TOUCHSCREEN_TUTORIAL_INIT_STEP_1);
                break;
            case nSTATE_TUTORIAL_INIT_COMPLETED_DIALOG:
                ShowTutorialCompleted();
                break;
            case nSTATE_TUTORIAL_AWAIT_DIALOG_COMPLETION when m_cTutorialCompleteDialogScript.hasFadedOut():
                FinishTutorial();
                break;
            default:
                StepMouseLessons();
                break;
        }
    }

    void StepTutorialLessons()
    {
        switch (m_nState)
        {
            case nSTATE_TOUCHSCREEN_TUTORIAL_INIT_STEP_1:
                TeachDragging();
                break;
            case nSTATE_TOUCHSCREEN_TUTORIAL_INIT_STEP_2:
                TeachWheel();
                break;
            // Both aiming lessons wait in the same way; the state number alone remembers which of
            // them is running.
            case nSTATE_TOUCHSCREEN_TUTORIAL_WAIT_STEP_1 or nSTATE_TOUCHSCREEN_TUTORIAL_WAIT_STEP_2:
                PassOnHeldAim();
                break;
            case nSTATE_TOUCHSCREEN_TUTORIAL_WAIT_FADE_IN_CHECKMARK_STEP_1
                or nSTATE_TOUCHSCREEN_TUTORIAL_WAIT_FADE_IN_CHECKMARK_STEP_2:
                ShowCheckmark();
                break;
            case nSTATE_TOUCHSCREEN_TUTORIAL_STEP_1_COMPLETED:
                FollowLessonWith(nSTATE_TOUCHSCREEN_TUTORIAL_INIT_STEP_2);
                break;
            case nSTATE_TOUCHSCREEN_TUTORIAL_STEP_2_COMPLETED:
                FollowLessonWith(nSTATE_TOUCHSCREEN_TUTORIAL_INIT_STEP_3);
                break;
            case nSTATE_TOUCHSCREEN_TUTORIAL_INIT_STEP_3:
                TeachPower();
                break;
            default:
                // States not listed above belong to the shot of the third lesson; a miss leads
                // back to that lesson's start.
                StepLessonShot(retryState: nSTATE_TOUCHSCREEN_TUTORIAL_INIT_STEP_3);
                break;
        }
    }

    // Every lesson numbers its states in the order in which they follow each other.
    void PassOnHeldAim()
    {
        if (HasHeldAim)
        {
            m_cFingerScript.disableFinger();
            // Controls go before the checkmark appears, so the player cannot move the aim away
            // from the ball once it has counted.
            DisableControls();
            m_cTutorialArrowScript.fadeOut();
            PassLesson(m_nState + 1);
        }
    }

    void ShowCheckmark()
    {
        // PassLesson entered this state and so restarted TimeInState; the checkmark therefore
        // stays for two seconds before the panel begins to fade.
        if (TimeInState > CheckmarkSeconds)
        {
            m_cTutorialProgressionContainerScript.fadeOut();
            enterState(m_nState + 1);
        }
    }

    void FollowLessonWith(int nextState)
    {
        // Waiting for the panel to vanish keeps the next lesson's text from replacing this one
        // while it is still visible.
        if (m_cTutorialProgressionContainerScript.hasFadedOut())
        {
            m_nTutorialRetryCounter = 0;
            enterState(nextState);
        }
    }

    /// <summary>
    /// Plays the lesson's shot in four consecutive states: swing the cue, strike, let the balls
    /// roll, judge. Two sets of states share the code, so the next state is reached by adding 1 and
    /// only the retry target is passed in.
    /// </summary>
    void StepLessonShot(int retryState)
    {
        switch (m_nState)
        {
            case nSTATE_TOUCHSCREEN_TUTORIAL_STEP3_ANIMATE_CUE_RELEASE or nSTATE_TUTORIAL_STEP4_ANIMATE_CUE_RELEASE:
                m_cFingerScript.disableFinger();
                m_cTutorialMouseScript.stopAnimation();
                m_cCueMovement.setLockedInTutorial(false);
                // Polled each frame until the swing is finished, so the calls above are repeated
                // during the swing as well.
                if (SwingCue())
                {
                    enterState(m_nState + 1);
                }

                break;
            case nSTATE_TOUCHSCREEN_TUTORIAL_STEP_3_PRE_RUNNING_SHOT or nSTATE_TUTORIAL_STEP_4_PRE_RUNNING_SHOT:
                DisableControls();
                // The next state is handed to Strike instead of being entered here.
                Strike(m_nState + 1);
                break;
            case nSTATE_TOUCHSCREEN_TUTORIAL_STEP_3_RUNNING_SHOT or nSTATE_TUTORIAL_STEP_4_RUNNING_SHOT:
                processCueFadeOutWhenTakingShot();
                if (RollBalls())
                {
                    enterState(m_nState + 1);
                }

                break;
            case nSTATE_TOUCHSCREEN_TUTORIAL_STEP_3_DONE_RUNNING_SHOT or nSTATE_TUTORIAL_STEP_4_DONE_RUNNING_SHOT:
                JudgeLessonShot(retryState);
                break;
        }
    }

    void JudgeLessonShot(int retryState)
    {
        // Only a miss is repeated; any other outcome passes the lesson. The cue locks stay on for
        // the retry and are released below on success.
        if (m_nRulesetWasShotLegalOutcome == TutorialRules.OutcomeMissed)
        {
            m_nTutorialRetryCounter++;
            enterState(retryState);
            return;
        }

        ReleaseTutorialLocks();
        // The closing notice starts on the next frame, so the panel is faded at once, without the
        // two seconds the aiming lessons give their checkmark.
        PassLesson(nSTATE_TUTORIAL_INIT_COMPLETED_DIALOG);
        m_cTutorialProgressionContainerScript.fadeOut();
    }

    void TeachDragging()
    {
        Lessons.touchStep1();
        // The first lesson leaves the static cue lock off, because the player has to drag; the
        // wheel and power lessons turn it on.
        BeginLesson(Localized("TUTORIAL_TOUCHSCREEN_STEP_1", "Drag to target yellow ball <sprite=0>"), locksTable: false);
        m_cFingerScript.startDragSequence();
        AwaitAim(DragLessonAngle, nSTATE_TOUCHSCREEN_TUTORIAL_WAIT_STEP_1, withWheel: false);
        firebaseTrackFTUEStep(a_bDragBall: true);
        Records.FireEvent_FTUE_New(eMiscType.FTUE_04_DragYBall);
    }

    void TeachWheel()
    {
        Lessons.touchStep2();
        BeginLesson(Localized("TUTORIAL_TOUCHSCREEN_STEP_2", "Fine-adjust to target yellow ball <sprite=0>"),
            locksTable: true);
        m_cFingerScript.startFineAdjustSequence();
        AwaitAim(WheelLessonAngle, nSTATE_TOUCHSCREEN_TUTORIAL_WAIT_STEP_2, withWheel: true);
        firebaseTrackFTUEStep(a_bAdjustAngle: true);
        Records.FireEvent_FTUE_New(eMiscType.FTUE_05_DragRAdjust);
    }

    void TeachPower()
    {
        Lessons.touchStep3();
        // Runs again after each miss: with the counter at 0 the text explains the power bar, from
        // 1 on it says to try again.
        BeginLesson(locksTable: true, text: m_nTutorialRetryCounter < 1
            ? Localized("TUTORIAL_TOUCHSCREEN_STEP_3", "Adjust power to take shot")
            : Localized("TUTORIAL_TOUCHSCREEN_STEP_3_RETRY", "Try again"));
        m_cFingerScript.startPowerSequence();
        AwaitLessonShot();
        firebaseTrackFTUEStep(a_bSetPower: true);
    }

    void AwaitLessonShot()
    {
        RefreshBalls();
        // Aim no longer decides anything in this lesson, so guideline reports are switched off
        // before the shot.
        m_cCueMovement.setBallHitByGuidelineCallback(null);
        m_cCueMovement.setLockedInTutorial(true);
        broadcastEnablePlayerControl(
            true, a_bOverrideShowHand: true, a_bOverrideShowAngle: true, a_bOverrideShowEnglish: true);
        // Relies on still being in the lesson's opening state, since the waiting state is the
        // number after it.
        enterState(m_nState + 1);
    }

    void BeginLesson(string text, bool locksTable)
    {
        m_cFingerScript.enableFinger();
        ShowLesson(text, locksTable);
    }

    void ShowLesson(string text, bool locksTable)
    {
        m_cTutorialProgressionRoot.SetActive(true);
        m_cTutorialProgressionContainerScript.setText(text);
        m_cTutorialProgressionContainerScript.fadeIn();
        // The flag belongs to the type, not to this table's cue, so it outlives the lesson until
        // another lesson or ReleaseTutorialLocks changes it.
        CueMovement.m_bLockedTutorialCueMovement = locksTable;
        setCueAlphaValue(vCUE_ALPHA_VALUE_THIS_PLAYER);
    }

    /// <summary>
    /// Sets up an aiming lesson from a known position: a fresh rack, the controls, then the cue at
    /// the lesson's starting angle.
    /// </summary>
    void AwaitAim(float cueAngle, int waitingState, bool withWheel)
    {
        Rack([1]);
        // The override is held back for the control being taught: the angle in the wheel lesson
        // here, the power in AwaitLessonShot.
        broadcastEnablePlayerControl(true, a_bOverrideShowHand: true, a_bOverrideShowPower: true,
            a_bOverrideShowAngle: !withWheel, a_bOverrideShowEnglish: true);
        m_cCueMovement.setPowerAndAngle(0, cueAngle);
        // Cleared after the cue is turned, so a hit left over from the previous lesson or reported
        // during the set-up cannot pass this one.
        logicalBallNotHitByGuideline();
        enterState(waitingState);
    }

    void PassLesson(int nextState)
    {
        m_cTutorialProgressionContainerScript.fadeInCheckmark();
        UISoundFX.playMilestone();
        enterState(nextState);
    }

    // Also on entering the table: a tutorial that was left halfway must not lock the cue of the next match.
    void ReleaseTutorialLocks()
    {
        CueMovement.m_bLockedTutorialCueMovement = false;
        m_cCueMovement.setLockedInTutorial(false);
        m_cCueMovement.setBallHitByGuidelineCallback(null);
    }

    /// <summary>
    /// Shows the dialog and enters the waiting state at once, so the calling state runs for a
    /// single frame and the dialog is not started twice. The waiting state then polls hasFadedOut.
    /// </summary>
    void ShowNotice(int waitingState, string header, string body, string button)
    {
        m_cTutorialCompletedDialogContainerRoot.SetActive(true);
        m_cTutorialCompleteDialogScript.init(header, body, button);
        m_cTutorialCompleteDialogScript.fadeIn();
        enterState(waitingState);
    }

    /// <summary>
    /// The text promises an opponent only if FinishTutorial is going to arm a match; both read the
    /// same flag, which must not change between them.
    /// </summary>
    void ShowTutorialCompleted() => ShowNotice(nSTATE_TUTORIAL_AWAIT_DIALOG_COMPLETION,
        Localized("TUTORIAL_COMPLETED_HEADER_TEXT", "Tutorial completed"),
        m_bForceMatchMakingAfterTutorialGame
            ? Localized("TUTORIAL_COMPLETED_BODY_TEXT",
                "You have now completed the tutorial and we will find an opponent for you to play with")
            : Localized("TUTORIAL_COMPLETED_BODY_TEXT_NO_MATCHMAKING", "You have now completed the tutorial"),
        Localized("TUTORIAL_COMPLETED_BUTTON_TEXT", "OK"));

    void HideTutorialOverlays()
    {
        m_cTutorialProgressionRoot.SetActive(false);
        m_cTutorialArrowContainerRoot.SetActive(false);
        m_cTutorialCompletedDialogContainerRoot.SetActive(false);
    }

    void FinishTutorial()
    {
        HideTutorialOverlays();
        // Until this is cleared, IsOnlineMatch stays false and the back key treats the table as a
        // tutorial.
        m_bTutorialGame = false;
        enterState(nSTATE_TUTORIAL_DONE);
        firebaseTrackFTUEStep(a_bOK: true);
        Records.FireEvent_FTUE_New(eMiscType.FTUE_07_Ok);
        // The match has to be armed before the hub is shown, so that the selected city and the bot
        // flags are already set when it opens.
        if (m_bForceMatchMakingAfterTutorialGame)
        {
            ArmFirstMatch();
        }

        Router.showWorldHub();
    }

    /// <summary>Has the hub pair the player with the bot at the first venue, if there is one.</summary>
    static void ArmFirstMatch()
    {
        // Cleared before the lookups, so the request is used up even when no venue is found.
        m_bForceMatchMakingAfterTutorialGame = false;
        GameEnvironment.setSelectedCity(FirstCityID);
        // A missing location, city or configuration ends the method here: the city stays selected,
        // but no bot match is forced and no locations are locked.
        if (LocationManager.getLocation(LocationManager.nLOCATION_ID_USA)?.getCityData(FirstCityID) is not { } city
            || Head2HeadConfiguration.Find(city.getHead2HeadConfigurationID()) is not { } config)
        {
            return;
        }

        TableGraphics.getTableGraphics().setActiveTableID(0);
        EventTracker.trackUIElementClicked("worldHub", "PLAY");
        GameEnvironment.setCurrentHead2HeadConfigID(config.getConfigID());
        MatchMaking.m_bOpponentBot = true;
        MainControllerScript.m_bForceShowBotMatchmakingAfterFirstTutorial = true;
        LocationLockUnlockController.m_bForceAllLocationsToBeLocked = true;
        firebaseTrackFTUEStep(a_bMatchEntry: true);
        Records.FireEvent_FTUE_New(eMiscType.FTUE_08_Match_Start);
    }
}
