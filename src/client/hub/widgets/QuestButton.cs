/*
 * Prepares the preview of the current leaderboard's quest, then asks the main controller for the
 * quest dialog.
 */
namespace Vantorra.Client.Hub;

/// <summary>Opens the quest dialog with a preview of the day's quest.</summary>
public sealed class QuestButton : Component
{
    public WorldHubController m_cMainControllerScript = null!;
    public QuestPreviewRenderer m_cQuestPreviewRenderer = null!;

    public void callbackQuestButtonPressed()
    {
        long leaderboard = GameEnvironment.getLoungeCommunicator().getCurrentLeaderboardID();
        // Without a quest the preview is left as it was, and the dialog is still requested.
        if (QuestManager.getQuestManager().getQuestData(leaderboard) is { } quest)
        {
            m_cQuestPreviewRenderer.init(quest.getQuestID());
        }

        m_cMainControllerScript.requestShowQuestDialog();
    }
}
