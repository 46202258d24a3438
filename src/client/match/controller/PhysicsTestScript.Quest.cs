/*
 * Closes a quest game in three steps: ScoreQuest announces the verdict and submits the score,
 * OpenQuestSummary fills the summary dialog and enters its state, and LeaveQuestSummary chooses
 * the scene that follows. The first two read the outcome that RollBalls stored in
 * m_nRulesetWasShotLegalOutcome and the counters of the current rule set, so the shot must have
 * been judged and the rule set must still be the quest's.
 */
using static Vantorra.Client.App.Wording;

namespace Vantorra.Client.Match;

// The quest: a lucky shot on the quest's own layout, whose score goes to the leaderboard.
public sealed partial class PhysicsTestScript
{
    const float FirstSummaryRowDelay = 1;
    const float SummaryRowInterval = 0.5f;

    /// <summary>The quest that the table was opened for, from the quest dialog; none in any other game.</summary>
    public static QuestData? LeaderboardQuest { get; set; }

    /// <summary>
    /// The cast throws under any other rule set, so whatever reads this belongs to quest games
    /// only.
    /// </summary>
    static QuestRules QuestGame => (QuestRules)m_cRuleSet;

    static int QuestScore =>
        QuestGame.getGoalScore() + QuestGame.getCushionScore() + QuestGame.getPocketScore() + QuestGame.getBallScore();

    bool IsQuestMet => m_nRulesetWasShotLegalOutcome == QuestRules.OutcomeMet;

    string QuestVerdict =>
        IsQuestMet ? Localized("QUEST_COMPLETE", "Quest complete") : Localized("QUEST_FAILED", "Quest failed");

    void ScoreQuest()
    {
        // A met quest without a lounge ends here as well: the verdict is shown, but no score is
        // announced, submitted or stored.
        if (!IsQuestMet || Lounge is not { } lounge)
        {
            Announce(QuestVerdict);
            return;
        }

        Announce($"{Localized("QUEST_SCORE", "Score")}: {QuestScore}", header: QuestVerdict);

        // In this order: a new best score makes the quest dialog ask for the leaderboard again.
        long leaderboard = lounge.getCurrentLeaderboardID();
        lounge.sendSubmitScoreToLeaderboard(leaderboard, QuestScore);
        Settings.persistLeaderboardScore(leaderboard, QuestScore);
    }

    void OpenQuestSummary()
    {
        QuestSummaryDialogScript summary = m_cQuestSummaryDialogScript;
        // Quest data must have been set by now; the minimums below come from it.
        QuestData quest = m_cQuestData!;
        QuestRules shot = QuestGame;
        string goal = Localized("QUEST_GOAL", "Goal");
        string cushions = Localized("QUEST_CUSHIONS", "Cushion contacts");
        string pockets = Localized("QUEST_POCKETS", "Balls pocketed");
        string collisions = Localized("QUEST_COLLISIONS", "Ball collisions");
        // Counts the rows shown so far, not the rows of the dialog.
        int rows = 0;

        summary.init(QuestVerdict, Localized("QUEST_SUMMARY_BUTTON", "OK"));
        summary.fadeIn();
        summary.m_cQuestSummaryMustDoPrefabScript1.init(goal, shot.getGoalStatus(), NextDelay());
        Requirement(summary.m_cQuestSummaryMustDoPrefabScript2, cushions, quest.getMinimumRequiredCushionContacts(),
            shot.getCushionStatus(), shot.getIllegalCushions());
        Requirement(summary.m_cQuestSummaryMustDoPrefabScript3, pockets, quest.getMinimumRequiredPocketedBalls(),
            shot.getPocketStatus(), shot.getIllegalPockets());
        Requirement(summary.m_cQuestSummaryMustDoPrefabScript4, collisions, quest.getMinimumRequiredBallBallContacts(),
            shot.getBallStatus(), shot.getIllegalBallsHit());
        summary.m_cQuestSummarySubscorePrefabScript1.init(goal, $"{shot.getGoalScore()}", NextDelay());
        Share(summary.m_cQuestSummarySubscorePrefabScript2, cushions, shot.getLegalCushions(), shot.getCushionScore());
        Share(summary.m_cQuestSummarySubscorePrefabScript3, pockets, shot.getLegalPockets(), shot.getPocketScore());

        // The rules count a collision once for each of its balls.
        Share(summary.m_cQuestSummarySubscorePrefabScript4, collisions, shot.getLegalBallsHit() / 2,
            shot.getBallScore());
        summary.m_cQuestSummaryFinalScorePrefabScript.init(Localized("QUEST_SCORE", "Score"), QuestScore, NextDelay());
        enterState(nSTATE_SHOWING_QUEST_SUMMARY_DIALOG);

        // Each call takes the next place in the sequence: 1 s, 1.5 s, 2 s and so on. Hidden rows
        // don't call it, so they leave no gap in the timing.
        float NextDelay() => FirstSummaryRowDelay + SummaryRowInterval * rows++;

        void Requirement(QuestSummaryMustDoPrefabScript row, string name, int minimum, bool reached, int illegal)
        {
            // Illegal contacts bring up a row even without a minimum. With minimum 0 and 2 illegal
            // cushions it reads "0+" and counts as failed, whatever the status says.
            if (minimum > 0 || illegal > 0)
            {
                row.init($"{name}: {minimum}+", reached && illegal == 0, NextDelay());
            }
            else
            {
                row.init();
            }
        }

        void Share(QuestSummarySubscorePrefabScript row, string name, int count, int score)
        {
            // Hides the row by its count, not by its score; QuestScore adds up the scores
            // regardless of which rows are visible.
            if (count > 0)
            {
                row.init($"{name}: {count}", $"{score}", NextDelay());
            }
            else
            {
                row.init();
            }
        }
    }

    void LeaveQuestSummary()
    {
        // A quest started from the editor goes back there; otherwise the player lands in the world
        // hub.
        if (m_cReturnToQuestEditor)
        {
            ReturnToQuestEditor();
        }
        else
        {
            LeaveFor(Router.showWorldHub);
        }
    }
}
