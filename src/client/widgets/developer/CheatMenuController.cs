using GameAction = Vantorra.Client.Minigames.Actions.Action;

namespace Vantorra.Client.Widgets;

/// <summary>The developers' cheat menu. The server honours its grants only under its own developer switch.</summary>
public sealed class CheatMenuController : Component
{
    public WorldHubController m_cMainControllerScript = null!;

    public void closeButtonPressed() => m_cMainControllerScript.requestRemoveCheatMenu();

    /// <summary>The wallet and the XP change with the server's answer.</summary>
    public static void applyPressed(CheatMenuElement.ChangeKeys a_cKey, float a_vValue)
    {
        (int Request, int Action)? grant = a_cKey switch
        {
            CheatMenuElement.ChangeKeys.NOTES => (1, GameAction.nHARD_CURRENCY_WON),
            CheatMenuElement.ChangeKeys.COINS => (2, GameAction.nSOFT_CURRENCY_WON),
            CheatMenuElement.ChangeKeys.XP => (3, GameAction.nXP_EARNED),
            _ => null,
        };
        if (grant is var (request, action))
        {
            GameEnvironment.getLoungeCommunicator().sendRequestCheat(request, (int)a_vValue);
            ActionSystem.getActionSystem().action(action, (int)a_vValue);
        }

        HalvornUtils.logDebug($"Apply pressed for Key: {a_cKey} with value: {a_vValue}");
    }
}
