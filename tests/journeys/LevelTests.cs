/*
 * Searches for a winning shot in the game's own layouts, so a layout that cannot be won fails here
 * before a player meets it. QuestPlanner does the search, with the power given below.
 */
using Vantorra.Client.Minigames;
using Vantorra.Logic;

namespace Vantorra.Journeys;

/// <summary>Every layout can be won with the first cue, and with a human's precision.</summary>
[Trait("Category", "Slow")]
public sealed class LevelTests
{
    private const float FirstCuePower = 604;

    /// <summary>
    /// Built from the length of the table, so a layout added there is tested without a change here.
    /// </summary>
    public static TheoryData<int> LuckyShotLevels => [.. Enumerable.Range(0, QuestPlanner.Levels.Length)];

    [Theory]
    [MemberData(nameof(LuckyShotLevels))]
    public void Each_ring_of_a_lucky_shot_can_be_reached(int level)
    {
        QuestData quest = QuestPlanner.Levels[level];
        Assert.True(quest.getQuestBallData()[1].isGoalBall(), "The glow after the shot is put on ball 1.");
        Assert.All(Enumerable.Range(0, LuckyShotDialog.Rings),
            ring => Assert.NotNull(new QuestPlanner(quest, FirstCuePower).Solve(ring)));
    }

    [Fact]
    public void The_quest_and_its_spare_layouts_can_be_solved()
    {
        var quests = new QuestManager();
        // The first action does nothing and so tests the quest as the manager was built. The other
        // two replace what getQuestData(1) returns.
        Action[] layouts = [() => { }, quests.initQuest, quests.initHeartQuest];
        Assert.All(layouts, choose =>
        {
            choose();
            Assert.NotNull(new QuestPlanner(quests.getQuestData(1)!, FirstCuePower).Solve());
        });
    }
}
