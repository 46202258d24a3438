/*
 * Plays a one-shot quest on the table rig and checks what the game sends and shows afterwards.
 * StopIn does the shared part: it sets up the quest, walks the game's states from the intro to the
 * shot, and returns once the goal rings start to fade. Each test then runs on from that state
 * through the static Instance and rule set.
 */
using static Vantorra.Client.Match.PhysicsTestScript;

namespace Vantorra.Client.Tests.Minigames;

/// <summary>What follows the one shot of a lucky shot or a quest, on the real table.</summary>
public sealed class QuestFlowTests : IDisposable
{
    const float RingWidth = 20;
    const int Rings = 5;

    readonly Match.TableRig table = new();

    public void Dispose() => table.Dispose();

    [Fact]
    public void A_ring_without_a_prize_returns_to_the_intro()
    {
        // Ring 4 is the outermost of the five, counted from 0 at the centre.
        StopIn(ring: 4);
        table.RunTo(nSTATE_QUEST_INTRO_SCREEN);
        Assert.Empty(table.Session.Sent("sendLootPayload"));
        Assert.Empty(table.Session.Sent("sendSubmitScoreToLeaderboard"));
    }

    [Fact]
    public void A_cue_is_granted_even_when_no_popup_can_open()
    {
        StopIn(ring: 0);
        table.RunTo(nSTATE_QUEST_INTRO_SCREEN);
        Assert.Single(table.Session.Sent("sendLootPayload"));
    }

    [Fact]
    public void The_summary_lists_only_what_the_quest_asked_for_and_what_scored()
    {
        StopIn(ring: 2);
        // Enters the summary state directly, then gives its rows four seconds to appear.
        Instance.enterState(nSTATE_INIT_SUMMARY_DIALOG);
        table.Rig.Run(4);
        QuestSummaryDialogScript summary = Instance.m_cQuestSummaryDialogScript;
        string points = $"{((QuestRules)m_cRuleSet).getGoalScore()}";
        // The goal's points are the only ones scored, so the same number stands in its row and in
        // the final score.
        Assert.Equal(["Quest complete", "Goal", "Goal", points, "Score", points, "OK"],
            summary.GetAllBelow<Label>().Select(label => label.Text));

        table.Rig.Click(summary.m_cButton);
        table.RunTo(nSTATE_HAS_HANDLED_GAME_EXIT);
    }

    /// <summary>Barely touches a lone cue ball that lies in the middle of that ring.</summary>
    void StopIn(int ring)
    {
        // The ball lies midway across the ring: ring 2 spans 40 to 60, so it is placed at 50. That
        // leaves 10 on either side for the slight roll of the shot.
        QuestBallData cueBall = new(true, true, true, true, true, 20, (ring + 0.5f) * RingWidth, 0);
        // The rewards and the quest are static data and must be in place before the table is
        // entered.
        GameEnvironment.setRewardSet(PrizeTests.Table());
        setQuestData(new QuestData(1, 0, 1, "", "", 0, 0, Rings * RingWidth, Rings, 1000, 0, 0, 0, 0, 0, 0, [cueBall]));
        table.Enter();
        table.RunTo(nSTATE_QUEST_INTRO_SCREEN);
        Instance.playButtonPressedOnPreLuckyShotScreen();
        table.RunTo(nSTATE_BREAK);
        Instance.TakeShot(new TakeShotParameters(0.01f, 0, 0, 0));
        table.RunTo(nSTATE_WAIT_FADE_GOAL_RINGS_OUT);
        // Confirms that the ball did stop in the wanted ring, so a later failure in a test cannot
        // come from the setup.
        Assert.Equal(ring, ((QuestRules)m_cRuleSet).getGoalRing());
    }
}
