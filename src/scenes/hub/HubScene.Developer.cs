/*
 * Adds the cheat menu, its vignette and a row of tool buttons to the hub; FurnishInParts calls it
 * only when LaunchOptions.Developer is set.
 */
namespace Vantorra.Scenes.Hub;

sealed partial class HubScene
{
    void AddDeveloperTools(SwipeManager? swipes)
    {
        // Not hittable, so it takes no touches, and disabled until something enables it.
        Image vignette = new Image(Developer.CheatMenu.Vignette) { Hittable = false, Enabled = false }.OnNode("Vignette");
        dialogs.Holding(vignette.Fill());
        vignette.Node.MoveToBack();
        hub.m_cCheatMenuCanvasRoot.Holding(new Developer.CheatMenu(hub, swipes, vignette).Build());
        hub.m_cDeveloperButtonsContainer.Holding(Kit.Row(Theme.Gap,
            Tool("CheatMenuButton", Icons.Wrench, hub.requestShowCheatMenu),
            Tool("LootsMenuButton", Icons.Box, hub.requestShowLootsMenu),
            hub is MainControllerScript map ? Tool("LevelUpButton", Icons.Level, map.levelupButtonPressed) : null)
            .Pinned(Anchor.TopLeft, 344, -96));

        static Button Tool(string name, Sprite icon, Action use) =>
            Kit.IconButton(icon, 44).Named(name).WithSound().Does(use);
    }
}
