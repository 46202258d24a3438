namespace Vantorra.Client.Minigames;

/// <summary>Takes the stored tasks: entry i of the arrays is one task's slot, index, id and progress.</summary>
public interface TaskSystemInitializationCallback_i
{
    void initTaskSystem(int a_nTotalTasksCompleted, int[] a_anIndexes, int[] a_anTaskSystemIndexes, int[] a_anTaskIDs,
        int[] a_anTaskProgressionCounters);
}
