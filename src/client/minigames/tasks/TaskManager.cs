namespace Vantorra.Client.Minigames;

/// <summary>The daily tasks.</summary>
// TODO: everything.
public sealed class TaskManager
{
    public TaskManager(int totalTasksCompleted, int[] taskIds, int[] taskSystemIndexes)
    {
    }
}
