/*
 * Adds the player's account to the JSON object that Describe builds, ahead of the match and
 * minigame parts. Without a user profile, name, xp and trophies become null, while the wallet's
 * balances, the id and the table skin are still written.
 */
using System.Text.Json.Nodes;

namespace Vantorra.Driver;

internal static partial class GameState
{
    static partial void AddPlayer(JsonObject state)
    {
        Wallet wallet = GameEnvironment.getWallet();
        state["user"] = GameEnvironment.getUserProfileID();
        state["name"] = GameEnvironment.getUserManager().getUserProfile()?.getDisplayName();
        state["xp"] = GameEnvironment.getUserManager().getUserProfile()?.getXP(GameIDs.nGAME_ID_8_BALL);
        state["trophies"] = GameEnvironment.getUserManager().getUserProfile()?.getTotalTrophies();
        state["tableSkin"] = TableGraphics.getTableGraphics().getActiveTableID();
        state["wallet"] = new JsonObject
        {
            ["chips"] = wallet.getBalance(Currencies_i.nCURRENCY_COINS),
            ["cash"] = wallet.getBalance(Currencies_i.nCURRENCY_NOTES),
        };
    }
}
