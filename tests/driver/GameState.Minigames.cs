using System.Text.Json.Nodes;

namespace Vantorra.Driver;

internal static partial class GameState
{
    private static void AddMinigames(JsonObject state)
    {
        state["luckyCoins"] = GameEnvironment.getPaidLuckyCoins();
        state["ballsInRun"] = PhysicsTestScript.m_cMiniGamePostScreenStats.getBallsPocketed();
        if (Stage.First<WheelOfFortuneScript>() is { IsActiveAndEnabled: true } wheel)
        {
            // Read off the picture, not from what the server said: the pointer is at the top.
            state["underPointer"] = wheel.m_acSpinWheelElementPrefabScripts
                .MaxBy(field => field.m_cImage.Node.Position.Y)!.m_cText.Text;
        }
    }
}
