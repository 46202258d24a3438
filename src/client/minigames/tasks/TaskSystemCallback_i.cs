/*
 * Connects the task system to its storage: the state is asked for once per setCallback, and new
 * tasks and progress are then reported by slot number.
 */
using Task = Vantorra.Client.Minigames.Tasks.Task;

namespace Vantorra.Client.Minigames;

/// <summary>Supplies the <see cref="TaskSystem"/> with its stored state, and stores its changes.</summary>
public interface TaskSystemCallback_i
{
    void taskCompleted(Task a_cTask);

    void taskProgressed(Task a_cTask);

    void assignTaskReward(Task a_cTask, TaskReward a_cReward);

    void persistTaskProgression(int a_nTaskNumber, int a_nTaskSystemIndex, int a_nTaskID, int a_nCounter);

    /// <summary>
    /// The first value is the system's counter, already past the new task; init expects it back at
    /// the next start.
    /// </summary>
    void persistNewTaskStarted(int a_nTotalTasksCompleted, int a_nTaskNumber, int a_nTaskSystemIndex, int a_nTaskID);

    void getTaskSystemInitializationData(TaskSystemInitializationCallback_i a_cCallback);

    void taskSystemInitialized();
}
