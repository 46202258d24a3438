/*
 * Adds the task and quest dialogs to the hub.
 */
using Vantorra.Scenes.Minigames;

namespace Vantorra.Scenes.Hub;

sealed partial class HubScene
{
    void TasksAndQuest()
    {
        dialogs.Holding(
            hub.m_cTaskDialogScript = TaskPanel.Build(hub.taskDialogCloseButtonPressed),
            hub.m_cQuestDialogScript = QuestDialog.Build(hub));
        // Must follow the lines above, which build the quest dialog whose renderer the menu
        // shares.
        menu.Quest.m_cQuestPreviewRenderer = hub.m_cQuestDialogScript.m_cQuestPreviewRenderer;
    }
}
