namespace Vantorra.Client.InGame;

/// <summary>What the quest dialog asks of a hub's controller. Each answers whether it took the request.</summary>
public interface IQuestDialogHost
{
    bool requestLaunchQuestGame();

    bool requestHideQuestDialog();
}
