using Vantorra.Scenes.Minigames;

namespace Vantorra.Scenes.InGame;

// The layers of the games that are played alone: the nine-ball challenge, the lucky shot and the quest editor.
public sealed partial class GameScene
{
    Node MinigameDisplays() => Kit.Layer("MinigameDisplays", NineBallHud.Build(match), GoalMarks.Objective(match));

    Node MinigameDialogs()
    {
        clothMarks.Holding(GoalMarks.Build(match));
        return Kit.Layer("Minigames",
            match.m_cQuestEditorRootObject = QuestEditorPanel.Build(match).Node,
            match.m_cQuestSummaryDialogScript = QuestSummary.Build(),
            match.m_cMiniGamePreDialogRoot = NineBallIntro.Build(match).Node,
            LuckyShotIntro.Build(match),
            match.m_cPostLuckyShotDialog = LuckyShotResult.Build(match).Node);
    }
}
