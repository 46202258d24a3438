/*
 * Drives the shared TaskSystem with task managers built from chosen counters, and with events
 * raised on the shared ActionSystem. Results are read from the task slots and from the requests
 * the Session recorded. Both systems outlive a test, so the constructor empties the three stored
 * slots and Dispose unregisters the task system.
 */
using Vantorra.Client.Tests.Shop;
using Vantorra.Scenes.Minigames;
using static Vantorra.Client.Minigames.Actions.Action;

namespace Vantorra.Client.Tests.Minigames;

public sealed class DailyTaskTests : IDisposable
{
    readonly Session session = new();
    readonly TaskSystem system = TaskSystem.getTaskSystem();

    public DailyTaskTests() => Array.ForEach([0, 1, 2], slot => GameEnvironment.getSettings().setTask(slot, 0, 0));

    IEnumerable<int> Ids => system.getTasks().Select(task => task!.getTaskID());

    IEnumerable<int> Progress => system.getTasks().Select(task => task!.getCounter());

    public void Dispose()
    {
        ActionSystem.getActionSystem().removeListener(system);
        session.Dispose();
    }

    [Fact]
    public void A_bucket_serves_its_mandatory_tasks_once_and_skips_those_held_elsewhere()
    {
        Start(0, [], []);
        Assert.Equal([1, 16, 11], Ids);
        // A request holds the new counter, the slot, the task and the counter before the draw:
        // slot 2 moves it from 257 to 65793.
        Assert.Equal(["1 0 1 0", "257 1 16 1", "65793 2 11 257"], session.Sent("sendRequestSetTask"));

        List<int> drawn = [];
        while (drawn.Count < 12)
        {
            int bucket = system.taskClaimedByUser(system.getTasks()[0]!);
            drawn.Add(system.assignNextTask(bucket, system.getTaskSystemCounter())!.getTaskID());
        }

        // Start already drew task 1, so the run begins at 2 and comes back to 1 after 17.
        Assert.Equal([2, 3, 4, 8, 13, 14, 17, 1, 2, 3, 4, 8], drawn);
    }

    [Fact]
    public void Progress_stops_at_the_target_and_returns_only_to_the_same_draw_of_a_task()
    {
        Start(65793, [2, 16, 4], [5, 6, 7]);
        Happen(nBALL_9_POTTED, nBALL_1_POTTED, nBALL_POTTED, nGAME_COMPLETED, nGAME_COMPLETED, nGAME_COMPLETED,
            nGAME_COMPLETED);
        // Four completed games leave the second task at 3, its target.
        Assert.Equal([1, 3, 1], Progress);

        // Tasks 16 and 2 keep their draw indexes 6 and 5, so their progress follows them to other
        // slots. Task 4 comes with 99 instead of 7 and starts from 0.
        Start(65793, [16, 2, 4], [6, 5, 99]);
        Assert.Equal([3, 1, 0], Progress);
    }

    [Fact]
    public void A_claim_pays_once_even_when_the_system_starts_again_meanwhile()
    {
        TaskManager manager = Start(65793, [1, 16, 11], [0, 1, 257]);
        TaskDialogScript panel = session.Rig.Show(TaskPanel.Build(() => { }));
        manager.setTaskDialogScript(panel);
        Happen(nTWO_BALLS_POTTED_ON_BREAK);
        // Taken before the system starts again, so the claim below is made with an outdated task
        // object and must send nothing.
        var stale = TaskManager.getTask3()!;
        system.setCallback(manager);
        panel.init("DAILY TASKS");
        panel.beginMoveIn();

        manager.claimButtonPressed(panel.m_cTaskPrefab3, stale);
        Assert.Empty(session.Sent("sendRequestAwardCurrency"));

        // Gives the panel time to move in before the clicks.
        session.Rig.Run(3.5f);
        session.Rig.Click(panel.m_cTaskPrefab3.m_cClaimButton);
        session.Rig.Click(panel.m_cTaskPrefab3.m_cClaimButton);
        session.Rig.Run(3);
        Assert.StartsWith("1 75 ", Assert.Single(session.Sent("sendRequestAwardCurrency")));

        system.setCallback(manager);
        Assert.Equal([1, 16, 19], Ids);
    }

    static void Happen(params int[] events) => Array.ForEach(events, id => ActionSystem.getActionSystem().action(id, 1));

    TaskManager Start(int counter, int[] ids, int[] indexes)
    {
        var manager = new TaskManager(counter, ids, indexes);
        system.setCallback(manager);
        return manager;
    }
}
