/*
 * Turns the outcome of a finished shot into messages, sounds, actions and the next state.
 * ConcludeShot is the entry: it closes the shot in the event parser, shows the verdict, comments
 * on pocketed balls, and then goes to EndGame or PlayOn. By then m_cRuleSet names the next player
 * in turn, while m_bIsThisPlayerTakingTheShot and m_bIsBreaking still describe the shot just
 * played, and several steps depend on that difference. Local games go on at once; online the
 * outcome is reported and the client waits.
 */
using static Vantorra.Client.App.Wording;
using GameAction = Vantorra.Client.Minigames.Actions.Action;

namespace Vantorra.Client.Match;

// What follows a shot: praise or the foul, the report to the server, the next turn.
public sealed partial class PhysicsTestScript
{
    const int SmallestCombo = 2;
    const int LargestCombo = 5;

    /// <summary>
    /// Refreshed by ConcludeShot for TurnBasedRules only, before CommentOnShot and RaiseComboAction
    /// read it.
    /// </summary>
    int m_nBallsPocketedInThisShot;

    /// <summary>
    /// Each rule set has its own outcome codes, so the number means nothing without the type. Rule
    /// sets not listed never end a game here.
    /// </summary>
    bool OutcomeEndsGame => m_cRuleSet switch
    {
        TurnBasedRules rules => rules.EndsGame(m_nRulesetWasShotLegalOutcome),
        FreePracticeRules => m_nRulesetWasShotLegalOutcome == FreePracticeRules.OutcomeTableCleared,
        QuestRules => m_nRulesetWasShotLegalOutcome is QuestRules.OutcomeFailed or QuestRules.OutcomeMet,
        _ => false,
    };

    /// <summary>
    /// A nine-ball outcome is illegal if it has a foul notice, except ThirdFoul, which falls
    /// through to false. In eight-ball a whole range of codes counts as illegal without asking for
    /// a notice, and outside it the notice decides. Other rule sets give false.
    /// </summary>
    public static bool wasOutcomeIllegalShot(Rules_i a_cRules, int a_nRulesetWasShotLegalOutcome) =>
        (a_cRules, a_nRulesetWasShotLegalOutcome) switch
        {
            (NineBallRules, not NineBallOutcome.ThirdFoul and var outcome) => FoulNotice.OfNineBall(outcome) is not null,
            (EightBallRules, >= EightBallRules.nFOUL_CUE_BALL_POCKETED
                and <= EightBallRules.nFOUL_NO_BALLS_DRIVEN_TO_RAIL_AFTER_CONTACT) => true,
            (EightBallRules, var outcome) => FoulNotice.OfEightBall(outcome) is not null,
            _ => false,
        };

    /// <summary>
    /// The last arm takes everything else, so 5 balls read like 4. It would take 0 and 1 too, so
    /// callers check for at least 2 first, as CommentOnShot does.
    /// </summary>
    public static string getGamePlayFeedBackForNumberOfBallsPocketedInOneShot(int a_nBalls) => a_nBalls switch
    {
        2 => Localized("INGAME_TURN_COMMENT_POCKETED_2_IN_ONE_SHOT", "NICE SHOOTING!"),
        3 => Localized("INGAME_TURN_COMMENT_POCKETED_3_IN_ONE_SHOT", "AMAZING!"),
        _ => Localized("INGAME_TURN_COMMENT_POCKETED_4_IN_ONE_SHOT", "ASTONISHING!"),
    };

    /// <summary>Tells of a foul, and shows again the balls that the rules have put back.</summary>
    public void handleAnimationDone()
    {
        if (m_cRuleSet is NineBallRules)
        {
            handleAnimationDoneNineBall();
        }
        else if (m_cRuleSet is EightBallRules)
        {
            handleAnimationDoneEightBall();
        }
        else if (m_cRuleSet is FreePracticeRules)
        {
            handleAnimationDoneFreePracticeRules();
        }
    }

    public static void determine8BallGameOverReason()
    {
        if (m_cRuleSet is not EightBallRules)
        {
            return;
        }

        // The winner is compared with the player in turn, who must still be the one who pocketed
        // the eight. If the local player is in turn with index 0 and the winner is 1, the result
        // is PLAYER_POTTED_8_BALL_ILLEGALLY.
        m_cGameEndReason = (isItMyTurn(), m_cRuleSet.getWinnerIndex() == m_cRuleSet.getPlayerInTurn()) switch
        {
            (true, true) => GameEndReason.PLAYER_POTTED_8_BALL_LEGALLY,
            (true, false) => GameEndReason.PLAYER_POTTED_8_BALL_ILLEGALLY,
            (false, true) => GameEndReason.OPPONENT_POTTED_8_BALL_LEGALLY,
            (false, false) => GameEndReason.OPPONENT_POTTED_8_BALL_ILLEGALLY,
        };
    }

    static string BallsPocketedText(int count) => count switch
    {
        0 => "",
        1 => Localized("INGAME_END_OF_TURN_SINGULAR_COMMENT_BODY", "1 ball pocketed"),
        _ => Localized("INGAME_END_OF_TURN_COMMENT_BODY", "<BALLS> balls pocketed").Replace("<BALLS>", $"{count}"),
    };

    void handleAnimationDoneNineBall() => ShowVerdict(FoulNotice.OfNineBall(m_nRulesetWasShotLegalOutcome));

    void handleAnimationDoneEightBall()
    {
        int outcome = m_nRulesetWasShotLegalOutcome;

        // A break that pockets the eight is told as no outcome: the eight is back and the breaker goes on.
        if (outcome is not EightBallRules.NoOutcome
            and (< EightBallRules.nBREAK_FOUL_CUE_BALL_POCKETED or > EightBallRules.nBREAK_EIGHT_BALL_POCKETED))
        {
            // Set before ShowVerdict, which calls setInfoText again when the outcome has a foul
            // notice, so the notice has the last word.
            setInfoText("", $"Default for value: {outcome}", a_bIsWarning: false);
        }

        ShowVerdict(FoulNotice.OfEightBall(outcome));
    }

    static void handleAnimationDoneFreePracticeRules() => RefreshBalls();

    void ShowVerdict(FoulNotice? foul)
    {
        // Null means no foul: text and sound are skipped, but balls and panels are refreshed all
        // the same, since the rules may have changed the table without one.
        if (foul is not null)
        {
            setInfoText(Localized("FOUL", "FOUL!"), Localized(foul.Key, foul.English), foul.IsWarning);
            playFoulSound();
        }

        RefreshBalls();
        UpdateBallPanels();
    }

    void ConcludeShot()
    {
        // The parser has to close the shot before its counts are read below.
        m_cPoolEventParser.shotDone();
        handleAnimationDone();

        // The parser counts for these rules only; in other games it still holds the figures of the last match.
        if (m_cRuleSet is TurnBasedRules)
        {
            m_nBallsPocketedInThisShot = m_cPoolEventParser.getNumberOfBallsPocketedThisShot();
            processBOTChatAndEmotes();
            CommentOnShot();
            RaiseComboAction();
        }

        EndBreakHint();
        FinishControlAnimations();
        // Read only after comments and combo actions, so the shot that ends a game is still
        // praised and counted.
        if (OutcomeEndsGame)
        {
            EndGame();
        }
        else
        {
            PlayOn();
        }

        // Cleared last, because RaiseComboAction, EndGame and ReportOutcome all still ask whether
        // this shot was the break.
        m_bIsBreaking = false;
    }

    void CommentOnShot()
    {
        // Compares who shoots next with who has just shot. If the player shot and is still in
        // turn, both are true and the turn has not passed.
        bool turnPassed = isItMyTurn() != m_bIsThisPlayerTakingTheShot;
        // The end of the turn goes before praise: a player who pockets two balls but loses the
        // turn sees the turn's total, not the combo.
        if (m_bIsThisPlayerTakingTheShot && turnPassed)
        {
            Announce(Localized("INGAME_END_OF_TURN_COMMENT_HEADER", "END OF TURN!"),
                header: BallsPocketedText(m_cPoolEventParser.getNumberOfBallsPocketedThisTurn()));
        }
        else if (m_bIsThisPlayerTakingTheShot && m_nBallsPocketedInThisShot >= SmallestCombo)
        {
            PraiseCombo(m_nBallsPocketedInThisShot);
            playComboShotSound();
        }

        // Only a bot match announces the next shooter here; online, the server has yet to name
        // one.
        if (m_bLocalBotMultiplayer && turnPassed)
        {
            AnnounceTurn(isItMyTurn());
        }
    }

    void PraiseCombo(int balls) => m_cGamePlayFeedbackScript2.init(
        BallsPocketedText(balls), getGamePlayFeedBackForNumberOfBallsPocketedInOneShot(balls), balls switch
        {
            2 => GamePlayFeedbackScript2.Style.TWO_BALLS,
            3 => GamePlayFeedbackScript2.Style.THREE_BALLS,
            _ => GamePlayFeedbackScript2.Style.FOUR_BALLS,
        });

    // The shooter is asked for too: after the opponent's foul it is the player's turn, but not the player's combo.
    void RaiseComboAction()
    {
        // The balls of one shot count, not those of the whole turn. Fewer than 2 or more than 5
        // raise nothing, because no action number is computed outside that range.
        if (!m_bIsThisPlayerTakingTheShot || !shouldTriggerActionsInThisTurn()
            || m_nBallsPocketedInThisShot is < SmallestCombo or > LargestCombo)
        {
            return;
        }

        int ofTwoBalls = m_bIsBreaking ? GameAction.nTWO_BALLS_POTTED_ON_BREAK : GameAction.nTWO_BALL_COMBO;
        // The actions for 2 to 5 balls must be numbered in sequence, in the break series and in
        // the normal one: 2 balls add 0, 3 add 1 and 5 add 3.
        Raise(ofTwoBalls + m_nBallsPocketedInThisShot - SmallestCombo);
    }

    void EndGame()
    {
        // Has to run while the turn still stands as the last shot left it, since it reads the
        // player in turn.
        determine8BallGameOverReason();
        // Leaves before the participants are read, as a single-player game need not have any.
        if (m_bIsSinglePlayerGame)
        {
            EndSinglePlayerGame();
            return;
        }

        long[] winners = [m_acParticipants![m_cRuleSet.getWinnerIndex()].getUserID()];
        // Entered before the result is handed on, so a state chosen by EndBotMatch is not
        // overwritten.
        enterState(nSTATE_NONE);
        if (m_bLocalBotMultiplayer)
        {
            EndBotMatch(winners[0]);
        }
        else if (m_bIsBreaking)
        {
            m_cGameCommunicator?.sendBreakOutcomeGameOver(winners);
        }
        else
        {
            m_cGameCommunicator?.sendShotOutcomeGameOver(winners);
        }
    }

    void PlayOn()
    {
        if (IsOnlineMatch)
        {
            ReportOutcome();
        }
        else if (isItMyTurn())
        {
            enterState(nSTATE_PRE_TAKE_SHOT);
        }
        else
        {
            GiveTurnToBot();
        }
    }

    // Both players report every shot, and wait for the server to name the next shooter.
    void ReportOutcome()
    {
        // The seat index travels as a byte, together with the table changes that the rules have
        // made. The break has a message of its own.
        byte next = (byte)m_cRuleSet.getPlayerInTurn();
        if (m_bIsBreaking)
        {
            m_cGameCommunicator?.sendBreakOutcomeContinue(next, m_cRuleSet.getTableUpdate());
        }
        else
        {
            m_cGameCommunicator?.sendShotOutcomeContinue(next, m_cRuleSet.getTableUpdate());
        }

        enterState(nSTATE_NONE);
    }
}
