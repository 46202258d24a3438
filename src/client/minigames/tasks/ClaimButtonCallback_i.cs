using Task = Vantorra.Client.Minigames.Tasks.Task;

namespace Vantorra.Client.Minigames;

/// <summary>Pays a claimed task and gives its row the next one.</summary>
public interface ClaimButtonCallback_i
{
    void claimButtonPressed(TaskPrefabScript a_cTaskPrefabScript, Task a_cTask);
}
