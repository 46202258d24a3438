using Task = Vantorra.Client.Minigames.Tasks.Task;

namespace Vantorra.Client.Minigames;

/// <summary>
/// Joins the daily tasks to the rest of the game. The server keeps which task each slot holds, the device keeps
/// their progress, and the hub's panel claims them.
/// </summary>
public sealed class TaskManager(int a_nTotalTasksCompleted, int[] a_anTaskIDs, int[] a_anTaskSystemIndexes)
    : TaskSystemCallback_i, ClaimButtonCallback_i
{
    const short Chips = 1;

    static readonly int[] Slots = [.. Enumerable.Range(0, TaskSystem.nMAX_CONCURRENT_TASKS)];

    // These follow every draw, so that starting the system again cannot bring a claimed task back.
    readonly int[] m_anTaskIDs = Array.ConvertAll(Slots, a_anTaskIDs.ElementAtOrDefault);
    readonly int[] m_anTaskSystemIndexes = Array.ConvertAll(Slots, a_anTaskSystemIndexes.ElementAtOrDefault);
    int m_nTotalTasksCompleted = a_nTotalTasksCompleted;

    TaskDialogScript? m_cTaskDialogScript;
    TaskSystemInitializationCallback_i? m_cTaskSystemInitializationCallback;

    static TaskSystem Daily => TaskSystem.getTaskSystem();

    static Settings Stored => GameEnvironment.getSettings();

    TaskPrefabScript[] Rows => m_cTaskDialogScript?.Rows ?? [];

    public static Task? getTask1() => Daily.getTasks()[0];

    public static Task? getTask2() => Daily.getTasks()[1];

    public static Task? getTask3() => Daily.getTasks()[2];

    public void getTaskSystemInitializationData(TaskSystemInitializationCallback_i a_cCallback)
    {
        m_cTaskSystemInitializationCallback = a_cCallback;
        initTaskSystem(m_nTotalTasksCompleted, m_anTaskSystemIndexes, m_anTaskIDs);
    }

    /// <summary>The server's tasks win; stored progress counts only for the very same draw of the same task.</summary>
    public void initTaskSystem(int a_nTotal, int[] a_anIndexes, int[] a_anIDs)
    {
        int[] counters = Array.ConvertAll(Slots, slot => StoredProgress(a_anIDs[slot], a_anIndexes[slot]));

        // Progress is stored by slot alone, so the device must know the server's tasks before it counts for them.
        foreach (int slot in Slots)
        {
            Store(slot, a_anIndexes[slot], a_anIDs[slot], counters[slot]);
        }

        m_cTaskSystemInitializationCallback?.initTaskSystem(a_nTotal, Slots, a_anIndexes, a_anIDs, counters);
    }

    public void persistTaskProgression(int a_nTaskNumber, int a_nTaskSystemIndex, int a_nTaskID, int a_nCounter) =>
        Stored.setTaskProgressionCounter(a_nTaskNumber, a_nCounter);

    public void persistNewTaskStarted(int a_nTotal, int a_nTaskNumber, int a_nTaskSystemIndex, int a_nTaskID)
    {
        m_nTotalTasksCompleted = a_nTotal;
        m_anTaskIDs[a_nTaskNumber] = a_nTaskID;
        m_anTaskSystemIndexes[a_nTaskNumber] = a_nTaskSystemIndex;
        Store(a_nTaskNumber, a_nTaskSystemIndex, a_nTaskID, 0);
        GameEnvironment.getLoungeCommunicator().sendRequestSetTask(a_nTotal, a_nTaskNumber, a_nTaskID, a_nTaskSystemIndex);
    }

    public void taskSystemInitialized() => initGUI();

    // A task pays when it is claimed, and the panel reads the progress when it opens: these three have nothing to do.
    public void taskCompleted(Task a_cTask)
    {
    }

    public void taskProgressed(Task a_cTask)
    {
    }

    public void assignTaskReward(Task a_cTask, TaskReward a_cReward)
    {
    }

    public void setTaskDialogScript(TaskDialogScript a_cScript)
    {
        m_cTaskDialogScript = a_cScript;
        initGUI();
    }

    public void initGUI()
    {
        foreach ((TaskPrefabScript row, Task? task) in Rows.Zip(Daily.getTasks()))
        {
            row.setTask(task);
            row.setClaimButtonCallback(this);
        }
    }

    public void claimButtonPressed(TaskPrefabScript a_cTaskPrefabScript, Task a_cTask)
    {
        int bucket = Daily.taskClaimedByUser(a_cTask);
        int row = Array.IndexOf(Rows, a_cTaskPrefabScript);
        if (bucket != TaskSystem.nNO_TASK)
        {
            Report(a_cTask);
            assignTaskRewardWhenClaimedByUser(a_cTask);
            a_cTaskPrefabScript.setTask(Daily.assignNextTask(bucket, Daily.getTaskSystemCounter()));
        }
        else if (row >= 0)
        {
            // The system has started anew since the row was filled.
            a_cTaskPrefabScript.setTask(Daily.getTasks()[row]);
        }

        if (row >= 0)
        {
            a_cTaskPrefabScript.fadeInAfterHavingAssignedNewTask();
        }
    }

    public static void assignTaskRewardWhenClaimedByUser(Task a_cTask)
    {
        int coins = a_cTask.getReward().getCoins();
        GameEnvironment.getLoungeCommunicator()
            .sendRequestAwardCurrency(Chips, coins, Currencies_i.calcAwardCurrencyChecksum(coins, Chips));
    }

    static int StoredProgress(int id, int index) => Slots
        .Where(slot => id > 0 && Settings.getTaskId(slot) == id && Settings.getTaskSystemIndex(slot) == index)
        .Select(Settings.getTaskProgressionCounter)
        .LastOrDefault();

    static void Store(int slot, int index, int id, int counter)
    {
        Stored.setTask(slot, index, id);
        Stored.setTaskProgressionCounter(slot, counter);
    }

    static void Report(Task task)
    {
        int coins = task.getReward().getCoins();
        long balance = (long)GameEnvironment.getWallet().getBalance(Chips) + coins;
        QZ_Analytics.Instance.FireEvent_Inventory(eSourceFromType.Daily_Tasks, eMiscType.Source, eMiscType.Chips,
            $"{coins}", $"{balance}", $"{task.getTaskID()}",
            param_4: nameof(eMiscType.Currency), param_5: nameof(eMiscType.Chips));
    }
}
