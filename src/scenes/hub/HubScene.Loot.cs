using Vantorra.Scenes.Loot;

namespace Vantorra.Scenes.Hub;

sealed partial class HubScene
{
    void AddLoot()
    {
        topBar.FreeLootBox!.Holding(HubLoot.FreeBoxButton());
        dialogs.Holding(HubLoot.VenueBox(hub.m_cLocationSelectorScript.m_acCards));
        hub.m_cLootsMenuCanvasRoot.Holding(LootsMenu.Build(hub));
    }
}
