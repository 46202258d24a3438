namespace Vantorra.Scenes.Hub;

/// <summary>
/// The card-carousel hub. Each feature that lives in it has a file of its own here, with a method that
/// <see cref="Features"/> calls.
/// </summary>
sealed partial class HubScene
{
    const int DialogOrder = 100;

    readonly LocationControllerScript hub = new()
    {
        m_cUISoundAsset = Sound.InterfaceSounds.Asset,
        m_cCitySignsData = VenueSigns.All,
    };

    readonly MainMenuTopBarScript topBar = new();
    readonly Node dialogs = Kit.Canvas("Dialogs", DialogOrder).Fill();
    readonly HubMenu menu;

    HubScene() => menu = new HubMenu(hub, topBar);

    [SceneBuilder(SceneNames.cWOLRD_HUB_B)]
    static Node Build() => new HubScene().Compose();

    Node Compose()
    {
        Node screen = Kit.Canvas("Hub", 0,
            Kit.Layer("Backdrop", Kit.Room(), menu.Build()).With(new StillLayer()),
            hub.m_cLocationSelectorScript = VenueCarousel.Build(hub),
            TopBars.Main(topBar).With(new StillLayer()),
            dialogs);

        // Its clock ticks; on a canvas of its own it does not spoil the backdrop's kept picture every second.
        screen.Descendant("Events")!.With(new UiCanvas());
        dialogs.Holding(HubDialogs.Build(hub), UnlockBanner());
        hub.m_cMatchMakingCanvasScript = Competition.MatchmakingOverlay.Build();
        hub.m_cMatchMakingCanvasScript.m_cMatchMakingScript.m_cLocationControllerScript = hub;
        Features();
        return new Node("Root", screen, hub.m_cMatchMakingCanvasScript, hub.OnNode("LocationController"));
    }

    void Features()
    {
        AddCompetition();
        AddLoot();
        TasksAndQuest();
    }

    AlphaGroup UnlockBanner()
    {
        hub.m_cUnlockText1 = Kit.Title(size: 44).Sized(1000, 0).At(0, 24).With(hub.m_cUnlockText1CanvasGroup = new());
        hub.m_cUnlockText2 = Kit.Value(size: 30).Sized(1000, 0).At(0, -28).With(hub.m_cUnlockText2CanvasGroup = new());
        Node banner = Kit.Layer("UnlockBanner",
            Kit.Group("Band", Display.Width, 136,
                Image.OfColour(Theme.Night.WithAlpha(0.86f)).OnNode("Shade").Fill(),
                Kit.Divider(Display.Width).Coloured(Theme.Gold).Pinned(Anchor.Top),
                Kit.Divider(Display.Width).Coloured(Theme.Gold).Pinned(Anchor.Bottom),
                hub.m_cUnlockText1,
                hub.m_cUnlockText2).Pinned(Anchor.Bottom, 0, 0),
            Kit.Confetti());
        return hub.m_cUnlockTextRoot = banner.With(new HitArea()).Inactive().Add(new AlphaGroup());
    }
}
