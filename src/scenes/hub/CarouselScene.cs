namespace Vantorra.Scenes.Hub;

/// <summary>The hub that shows the venues as a row of cards.</summary>
static class CarouselScene
{
    /// <summary>In parts: built in one, the hub held up the frame that asked for it by a dozen milliseconds or more.</summary>
    [SceneBuilder(SceneNames.cWOLRD_HUB_B)]
    static IEnumerable<Node?> Build()
    {
        var hub = new LocationControllerScript();
        var shared = new HubScene(hub);
        yield return null;
        LocationSelectorScript cards = hub.m_cLocationSelectorScript = VenueCarousel.Build(hub);
        hub.m_cMatchMakingCanvasScript.m_cMatchMakingScript.m_cLocationControllerScript = hub;
        Node backdrop = Kit.Layer("Backdrop", Kit.Room(), shared.Menu).With(new StillLayer());
        yield return null;
        Node? dialogs = null;
        foreach (Node? part in shared.FurnishInParts(cards.m_acCards, swipes: cards.Get<SwipeManager>()))
        {
            dialogs = part;
            yield return null;
        }

        dialogs!.Holding(UnlockBanner(hub));
        Node screen = Kit.Canvas("Hub", 0, backdrop, cards, shared.TopBar, dialogs);

        // Its clock ticks; on a canvas of its own it does not spoil the backdrop's kept picture every second.
        screen.Descendant("Events")!.With(new UiCanvas());
        yield return new Node("Root", screen, hub.m_cMatchMakingCanvasScript, hub.OnNode("LocationController"));
    }

    static AlphaGroup UnlockBanner(LocationControllerScript hub)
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
