/*
 * Adds the hub's free box, venue box and loots menu.
 */
using Vantorra.Scenes.Loot;

namespace Vantorra.Scenes.Hub;

sealed partial class HubScene
{
    void AddLoot(IEnumerable<IHasNode> venues, PerspectiveCamera? camera)
    {
        // TopBars.Main, run by the constructor, has already set this node.
        topBar.FreeLootBox!.Holding(HubLoot.FreeBoxButton());
        dialogs.Holding(HubLoot.VenueBox(venues, camera));
        hub.m_cLootsMenuCanvasRoot.Holding(LootsMenu.Build(hub));
    }
}
