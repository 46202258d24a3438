namespace Vantorra.Scenes.Hub;

/// <summary>
/// What both hubs hold: the top bar, the menu and the dialogs. Each feature that lives in them has a file of its own
/// here, with a method that <see cref="FurnishInParts"/> calls.
/// </summary>
sealed partial class HubScene
{
    const int DialogOrder = 100;

    readonly WorldHubController hub;
    readonly MainMenuTopBarScript topBar = new();
    readonly Node dialogs = Kit.Canvas("Dialogs", DialogOrder).Fill();
    readonly HubMenu menu;

    public HubScene(WorldHubController controller)
    {
        hub = controller;
        hub.m_cUISoundAsset = Sound.InterfaceSounds.Asset;
        hub.m_cCitySignsData = VenueSigns.All;
        hub.m_cMatchMakingCanvasScript = Competition.MatchmakingOverlay.Build();
        menu = new HubMenu(hub, topBar);
        Menu = menu.Build();
        TopBar = TopBars.Main(topBar).With(new StillLayer()).Node;
    }

    public Node Menu { get; }

    public Node TopBar { get; }

    /// <summary>
    /// Adds every feature, in parts for a scene built in parts: the last answers the canvas of their dialogs.
    /// </summary>
    /// <param name="venues">All ten, as the hub shows them.</param>
    /// <param name="camera">The map's.</param>
    /// <param name="swipes">The carousel's.</param>
    public IEnumerable<Node?> FurnishInParts(IEnumerable<IHasNode> venues, PerspectiveCamera? camera = null,
        SwipeManager? swipes = null)
    {
        dialogs.Holding(HubDialogs.Build(hub));
        AddCompetition();
        yield return null;
        AddLoot(venues, camera);
        TasksAndQuest();
        if (LaunchOptions.Developer)
        {
            AddDeveloperTools(swipes);
        }

        yield return dialogs;
    }
}
