/*
 * Counts the player's actions towards one goal. An action that matches raises the counter, and the
 * new progress is saved through TaskSystem before completion is reported there. Nothing is paid
 * here: the task only holds its reward, and TaskManager pays it when the player claims.
 */
namespace Vantorra.Client.Minigames.Tasks;

/// <summary>One daily task as the player holds it: what it counts, and how far it has come.</summary>
public sealed class Task : ActionListener_i
{
    int m_nTaskID;
    int[] m_anActionIDs = [];
    int m_nTargetCounter;
    int m_nCounter;
    int m_nLocationFilter;

    /// <summary>The system's counter at the draw, which tells this task from a later one of the same id.</summary>
    int m_nTaskSystemIndex;
    TaskReward m_cReward = null!;
    string m_cLocalization = "";

    public Task(int id, int actionId, int target, int counter, int location, int index, TaskReward reward, string text)
        : this(id, [actionId], target, counter, location, index, reward, text)
    {
    }

    public Task(
        int id, int[] actionIds, int target, int counter, int location, int index, TaskReward reward, string text) =>
        init(id, actionIds, target, location, counter, index, reward, text);

    /// <summary>
    /// One action may carry the counter past the target, so equality would not do: 19 of 20 and an
    /// action worth 2 give 21.
    /// </summary>
    public bool IsComplete => m_nCounter >= m_nTargetCounter;

    /// <summary>
    /// Location stands before counter here but after it in the constructors. Both are ints, so a
    /// swapped pair would still compile.
    /// </summary>
    public void init(
        int id, int[] actionIds, int target, int location, int counter, int index, TaskReward reward, string text)
    {
        m_nTaskID = id;
        m_anActionIDs = actionIds;
        m_nTargetCounter = target;
        m_nLocationFilter = location;
        m_nCounter = counter;
        m_nTaskSystemIndex = index;
        m_cReward = reward;
        m_cLocalization = text;
    }

    public int getTaskID() => m_nTaskID;
    public int getCounter() => m_nCounter;
    public int getTargetCounter() => m_nTargetCounter;
    public int getTaskSystemIndex() => m_nTaskSystemIndex;
    public TaskReward getReward() => m_cReward;
    public string getLocalization() => m_cLocalization;

    public void action(Actions.Action a_cAction)
    {
        // A filter of nNO_LOCATION lets actions from every location count.
        bool elsewhere = m_nLocationFilter != ActionSystem.nNO_LOCATION && m_nLocationFilter != a_cAction.getLocation();
        // A finished task takes no further actions, so its counter stops and this method reports
        // its completion only once.
        if (IsComplete || elsewhere || !m_anActionIDs.Contains(a_cAction.getActionID()))
        {
            return;
        }

        m_nCounter += a_cAction.getCounter();
        TaskSystem.getTaskSystem().persistTaskProgression(this);
        checkForCompletion();
    }

    public void checkForCompletion()
    {
        if (IsComplete)
        {
            TaskSystem.TaskCompleted(this);
        }
    }
}
