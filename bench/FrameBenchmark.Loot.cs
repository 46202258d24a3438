/*
 * Grants one loot box and times its two stages separately, each once its object has appeared.
 */
using Vantorra.Client.Loot;

namespace Vantorra.Bench;

internal sealed partial class FrameBenchmark
{
    /// <summary>The finest box bursting open, and then its four cards.</summary>
    private void MeasureLoot()
    {
        LootManager.GrantOrKeep(LootBoxCollection.Init().GetLootBox(LootBox.eLoot.IDLB_SHOP_L), tag: null);
        player.Run("wait LootBox3D");
        Report("box", seconds: 3);
        player.Run("wait Cards");
        Report("cards", seconds: 1);
        // Closed and awaited here, so that the next measurement starts without this screen.
        OpenLootBoxUI.Instance!.Close(bForced: true);
        player.Run("gone OpenLootBoxUI");
    }
}
