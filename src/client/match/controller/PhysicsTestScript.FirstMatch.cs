/*
 * Guides a new player through the first matches with a fader, an arrow, a hand and a short text,
 * and reports what happens there to analytics. FirstMatch.isFTUEActive gates the break hint, the
 * aiming hint and the tracking, while showTutorialLogic goes by the number of games played. The
 * aiming hint takes two calls of SearchesForHintFirst: the first starts a bot search,
 * AwaitHintShot stores its solution, and the second shows the hand. The flags that carry this
 * cycle stay set until ForgetFirstMatchHints clears them.
 */
using static Vantorra.Client.App.Wording;

namespace Vantorra.Client.Match;

// The help that a new player gets in the first matches.
public sealed partial class PhysicsTestScript
{
    public const int nSHOW_HELP_IF_PLAYED_LESS_THAN_N_GAMES = 3;

    const float BallInHandHintDelay = 4;

    /// <summary>
    /// Null until AwaitHintShot has a solution; SearchesForHintFirst shows the hand only when this
    /// is set.
    /// </summary>
    BotShotResult? m_cFTUEBotTakeShotParams;
    bool m_bHasFTUEBotCompleted;
    /// <summary>
    /// Flips with each call of SearchesForHintFirst that gets past its guard, so it tells the call
    /// that starts a search from the one that uses its result.
    /// </summary>
    bool m_bHasFTUEBotJustBeenRunning;
    bool m_bFTUEHasShowAngleHint;
    float m_vFTUEMatchStartTimestamp;
    int m_nPreviousTurnOwnerIndex;
    int m_nTurnCounter;
    int m_nTurnSwapCounter;

    public void showTutorialLogic(bool a_bPowerControl, bool a_bBallInHand)
    {
        // No profile means no help. The limit itself is included: a player with 3 games still gets
        // help, one with 4 does not.
        if (GameEnvironment.getUserManager().getUserProfile(OwnUserID, this) is not { } profile
            || GamesPlayedBy(profile) > nSHOW_HELP_IF_PLAYED_LESS_THAN_N_GAMES)
        {
            return;
        }

        // Power control wins when both flags are set, so text and picture show one hint at a time.
        // Only the ball-in-hand hint waits the 4 seconds before it fades in.
        bool showsHand = !a_bPowerControl && a_bBallInHand;
        m_cMouseControlTutorialScript.setText(a_bPowerControl ? Localized("TUTORIAL_POWER_CONTROL", "Power control")
            : showsHand ? Localized("TUTORIAL_BALL_IN_HAND", "Ball in hand")
            : "");
        m_cMouseControlTutorialScript.fadeIn(showsHand ? BallInHandHintDelay : 0);
        m_cMouseControlTutorialScript.enableFingerOrHand(a_bPowerControl, showsHand);
    }

    public void turnCounterLogic(bool a_bReset)
    {
        if (a_bReset)
        {
            m_nPreviousTurnOwnerIndex = m_nTurnCounter = m_nTurnSwapCounter = 0;
        }
        else if (m_cRuleSet.getPlayerInTurn() != m_nPreviousTurnOwnerIndex)
        {
            // Two swaps make one turn: swaps 1, 2, 3 and 4 give turn counts 0, 1, 1 and 2. A reset
            // sets the previous owner to 0, so a game that player 1 opens counts its first swap at
            // once.
            m_nPreviousTurnOwnerIndex = m_cRuleSet.getPlayerInTurn();
            m_nTurnCounter = ++m_nTurnSwapCounter / 2;
        }
    }

    void ShowBreakHint()
    {
        // Both conditions are needed, because EndBreakHint switches the first one off after a shot
        // while the first match still goes on.
        if (!m_bFTUE_V3_ENABLED || !FirstMatch.isFTUEActive())
        {
            return;
        }

        m_cFTUEv3Fader.init(FTUEv3Fader.Mode.BREAK);
        m_cFTUEv3Fader.fadeIn();
        m_cFTUEArrowScroller.Node.SetActive(true);
    }

    void EndBreakHint()
    {
        m_cFTUEArrowScroller.Node.SetActive(false);
        // ConcludeShot calls this after every shot, so from the first one on ShowBreakHint does
        // nothing until the flag is set again.
        m_bFTUE_V3_ENABLED = false;
    }

    /// <summary>Once in the first match the bot looks for the player's shot. True while the turn waits for that.</summary>
    bool SearchesForHintFirst()
    {
        if (!FirstMatch.isFTUEActive() || m_bFTUEHasShowAngleHint)
        {
            return false;
        }

        m_bHasFTUEBotJustBeenRunning = !m_bHasFTUEBotJustBeenRunning;
        // The old solution is dropped before the search starts, so the next call cannot show the
        // hand for an earlier table.
        if (m_bHasFTUEBotJustBeenRunning)
        {
            m_bHasFTUEBotCompleted = false;
            m_cFTUEBotTakeShotParams = null;
            enterState(nSETUP_AI_FOR_FTUE);
        }
        else if (m_cFTUEBotTakeShotParams is not null)
        {
            m_cFTUEAngleHand.Node.SetActive(true);
            m_cFTUEv3Fader.init(FTUEv3Fader.Mode.FINECONTROL);
            m_cFTUEv3Fader.fadeIn();
            // Set only when there was a solution to show. Without one the method returns false,
            // the turn goes on without a hint, and the next call searches again.
            m_bFTUEHasShowAngleHint = true;
        }

        return m_bHasFTUEBotJustBeenRunning;
    }

    void AwaitHintShot()
    {
        // An interrupted search has no usable solution, so the setup state is entered again to
        // start over. While the search runs, server messages are still handled.
        if (m_cPoolBot.wasSimulationInterrupted())
        {
            enterState(nSETUP_AI_FOR_FTUE);
        }
        else if (m_cPoolBot.isSimulationDone())
        {
            StopBot();
            PlaceCueBallForBot();
            m_cFTUEBotTakeShotParams = m_cPoolBot.getSolution();
            m_bHasFTUEBotCompleted = true;
            enterState(nSTATE_PRE_TAKE_SHOT);
        }
        else
        {
            processMessagesFromGameServer();
        }
    }

    void HideAimingHints()
    {
        m_cFTUEAngleHand.Node.SetActive(false);
        m_cMouseControlTutorialScript.fadeOut();
    }

    void ForgetFirstMatchHints()
    {
        m_cFTUEv3Fader.forceAway();
        m_cFTUEArrowScroller.Node.SetActive(false);
        m_cFTUEAngleHand.Node.SetActive(false);
        // With these flags cleared the next call of SearchesForHintFirst begins a new search;
        // HideAimingHints leaves them alone, so the hint does not return after it.
        m_bFTUEHasShowAngleHint = m_bHasFTUEBotCompleted = m_bHasFTUEBotJustBeenRunning = false;
        m_cFTUEBotTakeShotParams = null;
    }

    void CountFirstMatchShot()
    {
        if (!FirstMatch.isFTUEActive())
        {
            return;
        }

        m_cFTUEv3Fader.fadeOut();
        // The rules tell whose shot this is, so this has to run while they still name the shooter.
        // The bot's shots are only counted; the player's are also tracked with the seconds since
        // the shot state began.
        if (m_cRuleSet.getPlayerInTurn() != m_nLocalPlayerIndex)
        {
            FirstMatch.increaseBotShotsTaken();
            return;
        }

        FirstMatch.increaseHumanShotsTaken();
        TrackFirstMatchAction(CueMovement.m_bHasCueBeenMoved ? "Shot_moving_cue" : "Shot_Without_moving_cue",
            Clock.Time - m_vEnterStateTakeShotTimestamp);
    }

    void TrackFirstMatchTimeout()
    {
        if (!FirstMatch.isFTUEActive())
        {
            return;
        }

        HideAimingHints();
        m_cFTUEv3Fader.fadeOut();
        TrackFirstMatchAction(CueMovement.m_bHasCueBeenMoved ? "Cue_Moved_Timeup" : "Nothing_Timeup", FirstMatchTimeout);
    }

    /// <summary>
    /// The cast cuts off the fraction: 3.9 seconds are reported as 3.
    /// </summary>
    void TrackFirstMatchAction(string action, float seconds) => Analytics.trackFirstMatchAction(
        action, (long)seconds, m_nTurnCounter, m_cPoolEventParser.getNumberOfBallsPocketedThisTurn());

    void TrackFirstMatchResult(bool won)
    {
        if (!FirstMatch.isFTUEActive())
        {
            return;
        }

        Analytics.trackFirstMatchExperience(won ? "04_Win" : "04_Lost");
        // The duration runs from the timestamp that StartGame takes, which it does only while the
        // first match is active.
        GameOfWhalesManager.setSpeedBadge(Clock.Time - m_vFTUEMatchStartTimestamp, won);
    }
}
