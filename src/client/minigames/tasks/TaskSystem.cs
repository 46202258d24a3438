/*
 * Keeps three slots of tasks, feeds them the actions of play and hands their changes to a callback
 * for storage. A start runs from setCallback through the callback's data request to init, which
 * restores the stored tasks, draws new ones for the empty slots and only then listens for actions.
 * The slot array and the counter are shared by the methods: the counter says where the next draw
 * begins, and a slot's number is also its bucket in the TaskProvider.
 */
using Task = Vantorra.Client.Minigames.Tasks.Task;

namespace Vantorra.Client.Minigames;

/// <summary>The three slots of daily tasks, which count the events of play.</summary>
public sealed class TaskSystem : ActionListener_i, TaskSystemInitializationCallback_i
{
    public const int nMAX_CONCURRENT_TASKS = 3;
    /// <summary>
    /// Has to stay -1, since getTaskIndex passes on what Array.IndexOf gives for a missing task and
    /// callers compare it with this.
    /// </summary>
    public const int nNO_TASK = -1;

    static readonly TaskSystem m_cTaskSystem = new();

    readonly Task?[] m_acTasks = new Task?[nMAX_CONCURRENT_TASKS];
    TaskSystemCallback_i? m_cCallback;
    int m_nTaskSystemCounter;

    public static TaskSystem getTaskSystem() => m_cTaskSystem;

    /// <summary>Starts the system anew from what the callback has stored.</summary>
    public void setCallback(TaskSystemCallback_i a_cCallback)
    {
        // Set before the request, because the callback may answer within the call, and init
        // already stores new tasks through this field.
        m_cCallback = a_cCallback;
        a_cCallback.getTaskSystemInitializationData(this);
    }

    public void initTaskSystem(int a_nTotalTasksCompleted, int[] a_anIndexes, int[] a_anTaskSystemIndexes,
        int[] a_anTaskIDs, int[] a_anTaskProgressionCounters) =>
        init(a_nTotalTasksCompleted, a_anIndexes, a_anTaskSystemIndexes, a_anTaskIDs, a_anTaskProgressionCounters);

    public void init(int a_nTotalTasksCompleted, int[] a_anIndexes, int[] a_anTaskSystemIndexes, int[] a_anTaskIDs,
        int[] a_anTaskProgressionCounters)
    {
        m_nTaskSystemCounter = a_nTotalTasksCompleted;
        Array.Clear(m_acTasks);
        // Here i is the entry and slot its value: indexes [2, 0] with ids [7, 0] put task 7 in
        // slot 2 and skip the second entry, as its id is not above 0. Slots must lie from 0 to 2;
        // if one is named twice, the later entry wins.
        foreach ((int i, int slot) in a_anIndexes.Index().Where(entry => a_anTaskIDs[entry.Index] > 0))
        {
            m_acTasks[slot] = Tasks.TaskFactory.getTask(
                a_anTaskIDs[i], a_anTaskSystemIndexes[i], a_anTaskProgressionCounters[i]);
        }

        // Runs after the stored tasks are back, so that a draw can see and pass over them. Each
        // draw moves the counter on for the next empty slot.
        for (int slot = 0; slot < m_acTasks.Length; slot++)
        {
            m_acTasks[slot] ??= assignNextTask(slot, m_nTaskSystemCounter);
        }

        ActionSystem.getActionSystem().addListener(this);
        m_cCallback?.taskSystemInitialized();
        // A restored task may have reached its goal already, so each is checked without waiting
        // for an action.
        Array.ForEach(m_acTasks, task => task?.checkForCompletion());
    }

    public void action(Actions.Action a_cAction) => Array.ForEach(m_acTasks, task => task?.action(a_cAction));

    /// <summary>Draws the bucket's next task into its slot, passing over those that another slot holds.</summary>
    public Task? assignNextTask(int a_nBucket, int a_nTaskSystemCounter)
    {
        Task? task;
        do
        {
            task = TaskProvider.getNextTaskForBucket(a_nTaskSystemCounter, a_nBucket);
            // The counter moves on for a passed-over task too, or the loop would draw the same one
            // again. It ends at a task that no slot holds or at null.
            a_nTaskSystemCounter = TaskProvider.increaseTaskSystemCounter(a_nTaskSystemCounter, a_nBucket);
        }
        while (task is not null && hasTaskAlready(task.getTaskID()));

        // With no task to give, the slot, the field and the store stay as they were, and the
        // counter's local advance is dropped.
        if (task is not null)
        {
            m_acTasks[a_nBucket] = task;
            m_nTaskSystemCounter = a_nTaskSystemCounter;
            m_cCallback?.persistNewTaskStarted(
                m_nTaskSystemCounter, a_nBucket, task.getTaskSystemIndex(), task.getTaskID());
        }

        return task;
    }

    /// <summary>Empties the slot that holds this very task and returns it, or <see cref="nNO_TASK"/>.</summary>
    public int taskClaimedByUser(Task a_cTask)
    {
        int slot = getTaskIndex(a_cTask);
        if (slot != nNO_TASK)
        {
            // The slot stays empty until assignNextTask or init fills it; nothing is stored here.
            m_acTasks[slot] = null;
        }

        return slot;
    }

    /// <summary>
    /// Hands out the live array, with null for an empty slot, so a caller's write changes the
    /// system itself.
    /// </summary>
    public Task?[] getTasks() => m_acTasks;

    public int getTaskSystemCounter() => m_nTaskSystemCounter;

    public int getTaskIndex(Task a_cTask) => Array.IndexOf(m_acTasks, a_cTask);

    public bool hasTaskAlready(int a_nTaskID) => m_acTasks.Any(task => task?.getTaskID() == a_nTaskID);

    public int countTasks() => m_acTasks.Count(task => task is not null);

    public void persistTaskProgression(Task a_cTask)
    {
        // A task that has left its slot finds no index, so its late progress cannot be stored over
        // the slot's next task.
        int slot = getTaskIndex(a_cTask);
        if (slot != nNO_TASK)
        {
            m_cCallback?.persistTaskProgression(
                slot, a_cTask.getTaskSystemIndex(), a_cTask.getTaskID(), a_cTask.getCounter());
        }
    }

    public static void TaskCompleted(Task a_cTask) =>
        GameEnvironment.getPushNotificationManager()?.notifyCompleteTask();

    /// <summary>Nothing follows from progress alone; the panel reads it when it opens.</summary>
    public static void TaskProgressed(Task a_cTask)
    {
    }
}
