/*
 * Runs a timed solo game as a state machine. StepMiniGame covers the set-up, the config request,
 * the countdown and the prize, and hands the states of play to StepMiniGameShot, which takes each
 * shot from aiming through the cue swing and the rolling balls to its outcome. The clock and the
 * rack's progress live in the ruleset, reached through TimedGame, while score and rack number are
 * kept in the very displays that show them. ConfigureMiniGame must pass the received config to the
 * rules before StartMiniGame begins a run. After the prize the opening dialog is offered again, so
 * runs follow one another without a new set-up.
 */
using Vantorra.Client.Competition;
using static Vantorra.Client.App.Wording;

namespace Vantorra.Client.Match;

// The nine-ball minigame: rack after rack against the clock.
public sealed partial class PhysicsTestScript
{
    public const float vMINIGAME_SEE_THROUGH_UI_FADE_TIME = 0.333f;

    /// <summary>
    /// Used only for the text that foul shows; the clock itself is kept by the ruleset.
    /// </summary>
    const int FoulPenaltySeconds = -10;

    readonly MiniGameStatsTracker m_cMiniGameStatsTracker = new();
    /// <summary>
    /// Times are held in seconds, as received, until ConfigureMiniGame converts them for the rules.
    /// </summary>
    int m_nMiniGameInitialTime;
    int m_nMiniGameBonusTimeWindow;
    int[] m_anMiniGameRackBonusTime = [];
    int m_nMiniGameScorePerBall;
    /// <summary>
    /// Cleared by RequestMiniGameConfig and set by NineBallSingleConfigDelegate; while it is false,
    /// StepMiniGame stays in the awaiting state.
    /// </summary>
    bool m_bHasReceivedMiniGameConfigCallback;
    /// <summary>
    /// Set to zero before each turn at the cue and raised by awardScore, so ConcludeMiniGameShot
    /// can tell whether the shot was a combo.
    /// </summary>
    int m_nBallsPocketedThisShot;
    /// <summary>
    /// Index of the point text used last; addMiniGamePointText advances it before use.
    /// </summary>
    int m_nMiniGamePointTextCounter;

    /// <summary>
    /// The cast throws for any other ruleset, so this may be used only while the minigame's rules
    /// are in place.
    /// </summary>
    static KorvelNineBallRules TimedGame => (KorvelNineBallRules)m_cRuleSet;

    int MiniGameScore => m_cScorePrefabScript.getScore();

    /// <summary>The dialog has settled the play with the lounge, and the prize table is read when the time is up.</summary>
    public void miniGamePreDialogStartGame(bool a_bIsFreeGame, int[]? a_anScoreIntervals)
    {
        // A repeated call finds the state already changed and is ignored, so the config is
        // requested once per start.
        if (m_nState != nSTATE_MINIGAME_SHOWING_PRE_GAME_DIALOG)
        {
            return;
        }

        hideAllVisualBalls();
        enterState(nSTATE_MINIGAME_REQUEST_CONFIG_FROM_SERVER);
        m_cMiniGamePreDialogRoot.SetActive(false);
    }

    /// <summary>All times are in seconds.</summary>
    public void NineBallSingleConfigDelegate(
        int a_nInitialTime, int a_nBonusTimeWindow, int[] a_anRackBonusTime, int a_nScorePerBall)
    {
        m_nMiniGameInitialTime = a_nInitialTime;
        m_nMiniGameBonusTimeWindow = a_nBonusTimeWindow;
        m_anMiniGameRackBonusTime = a_anRackBonusTime;
        m_nMiniGameScorePerBall = a_nScorePerBall;
        // Raised after the values are stored, because it is the signal for ConfigureMiniGame to
        // read them.
        m_bHasReceivedMiniGameConfigCallback = true;
        m_cMiniGameTimerPrefabScript.setBonusTimeWindow(a_nBonusTimeWindow);
    }

    public void awardScore(int a_nScoreAwarded, int a_nScoreType, Point2D a_cScorePosition)
    {
        int score = MiniGameScore + a_nScoreAwarded;
        m_cScorePrefabScript.setScore(score, false);
        m_cMiniGameStatsTracker.setScore(score);
        // Only the panels follow the new record during play; the profile is updated in
        // EndMiniGame. With a stored best of 100, a shown score of 90 and 20 awarded, the panel
        // goes to 110 while the profile still holds 100.
        if (score > OwnProfile.getNineBallSingleHighScore())
        {
            m_cHiRackPrefabScript.setRack(m_cRackPrefabScript.getRack(), false);
            m_cHiScorePrefabScript.setScore(score, false);
        }

        // Other kinds of award raise the score but stand for no pocketed ball, so they add nothing
        // to the ball counts and show no point text.
        if (a_nScoreType is not (TimedRules.ScoreTypeBall or TimedRules.ScoreTypeCombo))
        {
            return;
        }

        m_cMiniGameStatsTracker.changeBallsPocketed(1);
        m_cMiniGamePostScreenStats.increaseBallsPocketed();
        m_nBallsPocketedThisShot++;
        addMiniGamePointText(a_nScoreAwarded, a_cScorePosition.getX(), a_cScorePosition.getY(),
            isCombo: a_nScoreType == TimedRules.ScoreTypeCombo, isFoul: false);
    }

    public void foul()
    {
        addMiniGamePointText(FoulPenaltySeconds, 0, 0, isCombo: false, isFoul: true);
        HalvornUtils.logDebug("Foul callback");
    }

    public void rackChanged(int a_nRack) =>
        HalvornUtils.logDebug($"rackChanged callback: a_nRack={a_nRack} and state is: {m_nState}");

    /// <summary>
    /// Nothing to do, because awardScore has already put the new score on display.
    /// </summary>
    public void scoreChanged(int a_nScore)
    {
    }

    /// <summary>
    /// Nothing to do, because StepMiniGame refreshes the shown time after each step of play.
    /// </summary>
    public void timeLeftChanged(long a_nTimeLeft)
    {
    }

    public void bonusMultiplierChanged(int a_nMultiplier)
    {
        m_cMiniGameTimerPrefabScript.initBonus(a_nMultiplier);
        HalvornUtils.logDebug($"Bonus multiplier is now: {a_nMultiplier}");
    }

    /// <summary>
    /// The rules count in milliseconds and the display takes seconds, so 90000 left is shown as 90.
    /// </summary>
    public void updateTimeLeft() => m_cTimePrefabScript.setAndUpdateTimeLeft(TimedGame.getTimeLeft() / MillisPerSecond);

    public void hideAllMiniGamePointTexts()
    {
        foreach (MiniGamePointTextPrefabScript text in m_acMiniGamePointTexts)
        {
            text.forceAway();
        }
    }

    /// <summary>
    /// The opening dialog is among these nodes, so showing the top area brings it up as well. The
    /// timer is reset in both directions.
    /// </summary>
    public void hideShowMiniGameTopArea(bool a_bShow)
    {
        Node[] roots =
        [
            m_cMiniGameScoreRoot, m_cMiniGameRackRoot, m_cMiniGameTimeRoot, m_cMiniGameHiRackRoot, m_cMiniGameHiScoreRoot,
            m_cMiniGameAvatarRoot, m_cMiniGamePlayerNameRoot, m_cMiniGameTimerRoot, m_cMiniGameExitButton.Node,
            m_cMiniGamePreDialogRoot,
        ];
        foreach (Node root in roots)
        {
            root.SetActive(a_bShow);
        }

        m_cMiniGameTimerPrefabScript.resetTimer();
    }

    /// <summary>
    /// The product is an int, which holds up to 2,147,483 seconds.
    /// </summary>
    static int InMillis(int seconds) => seconds * (int)MillisPerSecond;

    /// <summary>
    /// More than a plain read: checkTime lets the rules compare themselves with the clock first, so
    /// the state read afterwards is current.
    /// </summary>
    static bool IsTimeUp()
    {
        TimedGame.checkTime();
        return TimedGame.getState() == TimedRules.StateTimeOver;
    }

    /// <summary>
    /// The texts are reused in a ring, so several can be visible at once and the longest-used one
    /// is taken next. With 5 texts the indices run 1, 2, 3, 4, 0, 1; the array must hold at least
    /// one.
    /// </summary>
    void addMiniGamePointText(int points, double x, double y, bool isCombo, bool isFoul)
    {
        m_nMiniGamePointTextCounter = (m_nMiniGamePointTextCounter + 1) % m_acMiniGamePointTexts.Length;
        m_acMiniGamePointTexts[m_nMiniGamePointTextCounter]
            .init(points, m_cClothImageRoot.ToWorld(OnCloth(x, y)), isCombo, isFoul);
    }

    /// <summary>
    /// Handles one state per step. A case with a condition simply does not match until it holds,
    /// which is how the waits for the config and the get-ready banner work.
    /// </summary>
    void StepMiniGame()
    {
        switch (m_nState)
        {
            case nSTATE_MINIGAME_SETUP:
                SetUpMiniGame();
                break;
            case nSTATE_MINIGAME_REQUEST_CONFIG_FROM_SERVER:
                RequestMiniGameConfig();
                break;
            case nSTATE_MINIGAME_AWAIT_CONFIG_FROM_SERVER when m_bHasReceivedMiniGameConfigCallback:
                ConfigureMiniGame();
                break;
            case nSTATE_MINIGAME_PRE_GET_READY:
                m_cMiniGameSeeThroughUIElementsFader.fadeIn(
                    m_acMiniGameUISeeThroughElements, vMINIGAME_SEE_THROUGH_UI_FADE_TIME);
                showGetReady(true);
                enterState(nSTATE_MINIGAME_GET_READY);
                break;
            case nSTATE_MINIGAME_GET_READY when TimeInState >= GetReadySeconds:
                BeginCounting();
                Rack([1]);
                enterState(nSTATE_MINIGAME_POST_GET_READY);
                break;
            case nSTATE_MINIGAME_POST_GET_READY:
                ShowEquippedCue();
                setCueAlphaValue(vCUE_ALPHA_VALUE_THIS_PLAYER);
                enterState(nSTATE_MINIGAME_START_TIMERS);
                break;
            case nSTATE_MINIGAME_START_TIMERS:
                StartMiniGame();
                break;
            // Relies on the numbering of the constants: a state of play must lie between these
            // two, or neither StepMiniGameShot nor the time display is reached for it.
            case >= nSTATE_MINIGAME_PRE_CONTROLLING_CUE and <= nSTATE_MINIGAME_PRE_GAME_OVER:
                StepMiniGameShot();
                updateTimeLeft();
                break;
            case nSTATE_MINIGAME_GAME_OVER:
                AwardMiniGamePrize();
                break;
            case nSTATE_MINIGAME_POST_GAME_OVER:
                OfferMiniGame();
                break;
        }
    }

    void StepMiniGameShot()
    {
        switch (m_nState)
        {
            // Must stand before the unconditional cases for the same states, or the time would not
            // be tested while aiming. It is not tested in the states of a shot under way, so that
            // shot runs to its end and ConcludeMiniGameShot asks again.
            case nSTATE_MINIGAME_PRE_CONTROLLING_CUE or nSTATE_MINIGAME_CONTROLLING_CUE when IsTimeUp():
                turnOffFlashTargetBall();
                enterState(nSTATE_MINIGAME_PRE_GAME_OVER);
                break;
            case nSTATE_MINIGAME_PRE_CONTROLLING_CUE:
                ResetSpin();
                broadcastEnablePlayerControl(true);
                m_nBallsPocketedThisShot = 0;
                flashTargetBall();
                enterState(nSTATE_MINIGAME_CONTROLLING_CUE);
                break;
            case nSTATE_MINIGAME_CONTROLLING_CUE:
                updateVisualBalls();
                break;
            case nSTATE_MINIGAME_POST_CONTROLLING_CUE:
                m_cMiniGameStatsTracker.increaseTotalShotsTaken();
                turnOffFlashTargetBall();
                enterState(nSTATE_MINIGAME_ANIMATE_CUE_RELEASE);
                break;
            // The condition does the work: SwingCue is called on every step in this state, and the
            // case is entered once it returns true.
            case nSTATE_MINIGAME_ANIMATE_CUE_RELEASE when SwingCue():
                DisableControls();
                enterState(nSTATE_MINIGAME_PRE_RUN_SHOT);
                break;
            case nSTATE_MINIGAME_PRE_RUN_SHOT:
                StrikeInMiniGame();
                break;
            // As with the cue, RollBalls advances the simulation from within the condition, and
            // the outcome is read only after it reports the end.
            case nSTATE_MINIGAME_RUN_SHOT when RollBalls():
                HalvornUtils.logDebug(
                    $"Minigame: After running simulation, ruleset outcome is: {m_nRulesetWasShotLegalOutcome}");
                HalvornUtils.logDebug($"And table is: {m_cRuleSet.getTableUpdate().getDebugString()}");
                enterState(nSTATE_MINIGAME_POST_RUN_SHOT);
                break;
            case nSTATE_MINIGAME_POST_RUN_SHOT:
                ConcludeMiniGameShot();
                break;
            case nSTATE_MINIGAME_PRE_NEW_RACK_SEQUENCE:
                // The tracker gets the score as it stands before NextRack ends the bonus counting
                // and raises the rack number.
                m_cMiniGameStatsTracker.newRack(MiniGameScore);
                enterState(nSTATE_MINIGAME_NEW_RACK_SEQUENCE);
                break;
            case nSTATE_MINIGAME_NEW_RACK_SEQUENCE:
                NextRack();
                break;
            case nSTATE_MINIGAME_POST_NEW_RACK_SEQUENCE:
                enterState(nSTATE_MINIGAME_PRE_CONTROLLING_CUE);
                break;
            case nSTATE_MINIGAME_PRE_GAME_OVER:
                EndMiniGame();
                break;
        }
    }

    void StrikeInMiniGame()
    {
        closeEnglishControl();
        HalvornUtils.logDebug($"->Power: {Shot.getRealPower()} ->Angle: {Shot.getAngleInRadians()} "
            + $"->SpinX: {Shot.getRealSpinX()} ->SpinY: {Shot.getRealSpinY()} "
            + $"->Cueball Pos: {m_vShotTakeCueBallXPos}, {m_vShotTakeCueBallYPos}");
        // The argument is the state in which StepMiniGameShot goes on to roll the balls.
        Strike(nSTATE_MINIGAME_RUN_SHOT);
    }

    /// <summary>
    /// Done once, on entering the minigame. Later runs start again from OfferMiniGame, so whatever
    /// must be fresh for each run belongs in ConfigureMiniGame or StartMiniGame.
    /// </summary>
    void SetUpMiniGame()
    {
        hideWaitingForOpponentsArrivalText();
        m_nScoreHeader.Text = Localized("MINIGAME_SCORE", "SCORE");
        m_nRackHeader.Text = Localized("MINIGAME_RACK", "RACK");
        m_nTimeHeader.Text = Localized("MINIGAME_TIME", "TIME");
        m_nHiscoreHeader.Text = Localized("MINIGAME_HISCORE", "HI-SCORE");
        m_nHiRackHeader.Text = Localized("MINIGAME_HIRACK", "HI-RACK");
        ResetMiniGameCounters();
        m_cTimePrefabScript.setAndUpdateTimeLeft(0);
        m_cHiScorePrefabScript.setScore(OwnProfile.getNineBallSingleHighScore(), true);
        m_cHiRackPrefabScript.setRack(OwnProfile.getNineBallSingleHighestRack(), true);
        m_cMiniGamePlayerName.Text = OwnProfile.getDisplayName();
        m_cMiniGamePlayerAvatar.setDefaultAvatar();
        m_cMiniGamePlayerAvatar.setLevel(OwnProfile.getTotalTrophies());

        // The run is the player's alone: their own picture takes the default's place once it has come.
        OwnProfile.RequestPicture(this);
        SetActive(false, "NoInterfaceExitButton", "TutorialContainer", "ChatButtonContainer");
        ClearPlayingField();
        NoteStartingXP();
        OfferMiniGame();
    }

    /// <summary>
    /// Racks are counted from 1 and the score from 0. ConfigureMiniGame calls this again, so the
    /// figures of the last run stay visible until the next one has its config.
    /// </summary>
    void ResetMiniGameCounters()
    {
        m_cScorePrefabScript.setScore(0, true);
        m_cRackPrefabScript.setRack(1, true);
    }

    /// <summary>
    /// Entry point of each run, reached from the set-up and after the prize. The state entered here
    /// is the only one in which miniGamePreDialogStartGame responds.
    /// </summary>
    void OfferMiniGame()
    {
        m_cMiniGameSeeThroughUIElementsFader.fadeOut(
            m_acMiniGameUISeeThroughElements, vMINIGAME_SEE_THROUGH_UI_FADE_TIME);
        enterState(nSTATE_MINIGAME_SHOWING_PRE_GAME_DIALOG);
        m_cMiniGamePreDialogRoot.SetActive(true);
    }

    void RequestMiniGameConfig()
    {
        // Cleared before the request goes out, so the answer to an earlier run cannot be taken for
        // this one.
        m_bHasReceivedMiniGameConfigCallback = false;
        // Removing the handler first keeps it subscribed just once however many runs are played;
        // removing one that is not there has no effect.
        MessagePropegator2.NineBallSingleConfig -= NineBallSingleConfigDelegate;
        MessagePropegator2.NineBallSingleConfig += NineBallSingleConfigDelegate;
        Lounge?.sendRequestNineBallSingleConfig();
        enterState(nSTATE_MINIGAME_AWAIT_CONFIG_FROM_SERVER);
    }

    void ConfigureMiniGame()
    {
        TimedGame.setBonusTimeWindow(InMillis(m_nMiniGameBonusTimeWindow));
        TimedGame.setInitialTime(InMillis(m_nMiniGameInitialTime));
        // Each rack's bonus is converted by itself: [10, 15] seconds become [10000, 15000]
        // milliseconds, in the same order.
        TimedGame.setRackBonusTime([.. m_anMiniGameRackBonusTime.Select(InMillis)]);
        TimedGame.setScorePerBall(m_nMiniGameScorePerBall);
        ResetMiniGameCounters();
        enterState(nSTATE_MINIGAME_PRE_GET_READY);
    }

    void StartMiniGame()
    {
        Rack([1]);
        updateTimeLeft();
        m_cPoolEventParser.newGame(m_cRuleSet);
        // The counterpart of setGameStopTime in EndMiniGame; the time taken that is reported there
        // runs between the two.
        m_cMiniGamePostScreenStats.setGameStartTime(Clock.Time);
        m_cMiniGameStatsTracker.newGame();
        enterState(nSTATE_MINIGAME_PRE_CONTROLLING_CUE);
    }

    void ConcludeMiniGameShot()
    {
        m_cPoolEventParser.shotDone();
        FinishControlAnimations();
        RefreshBalls();
        // Time is tested before the rack, so a shot that clears the table as time runs out ends
        // the run instead of opening a new rack.
        if (IsTimeUp())
        {
            enterState(nSTATE_MINIGAME_PRE_GAME_OVER);
        }
        else if (TimedGame.getState() == TimedRules.StateRackCleared)
        {
            enterState(nSTATE_MINIGAME_PRE_NEW_RACK_SEQUENCE);
        }
        else if (TimedGame.getState() == TimedRules.StatePlaying)
        {
            // Praise is given only when play goes on in the same rack; a shot that clears it gets
            // the rack banner from NextRack instead.
            if (m_nBallsPocketedThisShot >= SmallestCombo)
            {
                PraiseCombo(m_nBallsPocketedThisShot);
            }

            enterState(nSTATE_MINIGAME_PRE_CONTROLLING_CUE);
        }
    }

    void NextRack()
    {
        TimedGame.timeBonusCountingDone();
        // The display is the store of the rack number, so it is read, raised by one and written
        // back; EndMiniGame takes the final rack from the same place.
        m_cRackPrefabScript.setRack(m_cRackPrefabScript.getRack() + 1, false);
        RefreshBalls();
        Announce(Localized("INGAME_NEW_RACK_COMMENT_BODY", "LET'S GO!"),
            header: Localized("INGAME_NEW_RACK_COMMENT_HEADER", "Rack completed"));
        enterState(nSTATE_MINIGAME_POST_NEW_RACK_SEQUENCE);
    }

    void EndMiniGame()
    {
        int rack = m_cRackPrefabScript.getRack();
        MiniGamePostScreenStats run = m_cMiniGamePostScreenStats;
        m_cMiniGameStatsTracker.gameOver(MiniGameScore);
        DisableControls();
        closeEnglishControl();
        run.setGameStopTime(Clock.Time);
        Lounge?.sendAnalytics(DeviceProfile.AppVersion, "9Ball Minigame, score registered",
            $"score={MiniGameScore}, rack={rack}, time={run.getTimeTaken()}, ballspocketed={run.getBallsPocketed()}");
        // An equal score does not replace the record. The rack is saved with the score and belongs
        // to the best-scoring run: 320 points in rack 4 replace 300 points in rack 5.
        if (MiniGameScore > OwnProfile.getNineBallSingleHighScore())
        {
            Lounge?.sendSetNineBallSingleHighScore(MiniGameScore, rack);
            OwnProfile.setNineBallSingleHighScore(MiniGameScore);
            OwnProfile.setNineBallSingleHighestRack(rack);
        }

        run.setScore(MiniGameScore);
        // Read after the profile has been updated, so a record run shows its own score as the high
        // score.
        run.setHiscore(OwnProfile.getNineBallSingleHighScore());
        enterState(nSTATE_MINIGAME_GAME_OVER);
    }

    /// <summary>
    /// Looks up the prize for the final score and either lets the player collect it or grants it
    /// directly. The stats are sent last, so they include the reward set here.
    /// </summary>
    void AwardMiniGamePrize()
    {
        NineBallRewardSet? prizes = GameEnvironment.getNineBallRewardSet();
        HalvornUtils.logDebug($"nScore is: {MiniGameScore}");
        foreach ((int index, int bound) in (prizes?.getIntervals() ?? []).Index())
        {
            HalvornUtils.logDebug($"anScoreRequirements[{index}] is: {bound}");
        }

        TablePrize[] won = TablePrize.ForScore(prizes, MiniGameScore);
        // Only the first prize goes into the stats, and a score that wins nothing leaves the
        // reward unset.
        if (won is [var first, ..])
        {
            m_cMiniGameStatsTracker.setReward(first.Label, first.Quantity);
        }

        bool awaitsCollection = TablePrize.Present(won, MiniGamePrizeCollected);
        if (!awaitsCollection)
        {
            // Used when nothing was presented for collection. Without a prize table the whole
            // expression is null and SlotOf is not called.
            GrantUnseen(prizes?.convertToLootBoxContentsPayload(prizes.SlotOf(MiniGameScore)));
        }

        enterState(awaitsCollection ? nSTATE_MINIGAME_SHOWING_REWARD_SCREEN : nSTATE_MINIGAME_POST_GAME_OVER);
        trackMiniGameStatsInFirebase();
    }

    void MiniGamePrizeCollected(RewardInfo reward)
    {
        // A collection reported in any other state is ignored, so it cannot pull the player out of
        // a later one.
        if (m_nState == nSTATE_MINIGAME_SHOWING_REWARD_SCREEN)
        {
            enterState(nSTATE_MINIGAME_POST_GAME_OVER);
        }
    }
}
