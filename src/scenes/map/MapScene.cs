/*
 * Assembles the map hub in steps, as an enumerator, so that the work is spread over frames. Build
 * first runs through the world's venue steps and then through Compose, which furnishes the shared
 * hub, builds the screen, wires the scripts together and at last yields the root node. The hub,
 * the director and the world are fields that the instance methods share and fill in as they go.
 * The order matters: the venues must exist before labels and wiring read them, and the wiring
 * needs scripts that are assigned while the screen is built.
 */
using Vantorra.Scenes.Hub;

namespace Vantorra.Scenes.Map;

/// <summary>The hub that shows the venues on an island in 3-D.</summary>
sealed class MapScene
{
    const float HazeHeight = 176;

    /// <summary>The heights between which a label fades as it nears the bars.</summary>
    static readonly (float Gone, float Whole) Top = (230, 190), Bottom = (-215, -185);

    /// <summary>The night closes over the far end of the map, which keeps the top bar readable.</summary>
    static Image Haze()
    {
        var material = new Material(Assets.Shader("map/Haze"));
        material.SetColour("colour", Theme.Night);
        // Not hittable, so that taps and drags on the strip still reach the map surface.
        return new Image { Material = material, Hittable = false }.OnNode("Haze");
    }

    readonly MainControllerScript hub = new();
    readonly CameraMovementTest director = new();
    readonly MapWorld world = new();

    /// <summary>In parts, as the card hub: the world, the shared parts of both hubs, and the rest, a frame each.</summary>
    [SceneBuilder(SceneNames.cWOLRD_HUB_A)]
    static IEnumerable<Node?> Build()
    {
        var scene = new MapScene();
        // The values yielded here carry nothing. Each only marks a place to pause and is passed on
        // as null.
        foreach (object? _ in scene.world.BuildVenues())
        {
            yield return null;
        }

        // Must come after the loop above, because the world's Venues stay empty until the venue
        // steps have run.
        foreach (Node? part in scene.Compose())
        {
            yield return part;
        }
    }

    /// <summary>
    /// Returns the group and not the node, so that one expression can store it in a script and
    /// place it in the tree.
    /// </summary>
    static AlphaGroup Fading(IHasNode item) => item.Node.Add(new AlphaGroup());

    IEnumerable<Node?> Compose()
    {
        var shared = new HubScene(hub);
        yield return null;
        // The hubs' shared dialogs in parts of their own, as the card hub has them: with the rest of the screen, they
        // held up a frame by a dozen milliseconds.
        Node? dialogs = null;
        // Each part replaces the one before, so the last one yielded is the node that later holds
        // the dialogs. At least one part must come, as it is used below without a check for null.
        foreach (Node? part in shared.FurnishInParts(world.Venues.Select(venue => venue.Target), world.Camera.m_cCamera))
        {
            dialogs = part;
            yield return null;
        }

        // The bar is looked up inside the shared menu and then put in a layer of its own, which
        // gives the fader one group for the bar and another for the menu.
        Node bottomBar = shared.Menu.Descendant("BottomBar")!.With(new StillLayer());
        // The arguments are evaluated in the order written, and many of them fill fields of the
        // director, the hub and the fader on the way. Building the venue popup also creates the
        // director's match-making script, which Wire needs.
        Node screen = Kit.Canvas("Hub", 0,
            director.m_cCameraClickInterceptor = Kit.Layer("MapSurface").With(new HitArea(),
                new WorldHubCameraClickInterceptor
                {
                    m_cWorldHubCameraScript = world.Camera,
                    m_cMainControllerScript = hub,
                    m_cClickManager = world.Clicks,
                }),
            Haze().Sized(Display.Width, HazeHeight).Pinned(Anchor.Top),
            director.m_cLocationTrophyCanvasGroup = hub.m_cLocationTrophyCanvasGroup = Labels(),
            world.Fader.m_cBottomBarCanvasGroup = Fading(Kit.Layer("Bottom", bottomBar)),
            world.Fader.m_cMenuCanvasGroup = Fading(shared.Menu.With(new StillLayer())),
            world.Fader.m_cTopBarCanvasGroup = Fading(Kit.Layer("Top", shared.TopBar)),
            new VenuePopup(director).Build(),
            director.m_cTextCanvasRoot = UnlockTitles().Inactive(),
            director.m_cInputBlocker = Kit.Layer("SequenceBlocker").With(new HitArea()).Inactive(),
            dialogs!.Holding(
                hub.m_cProfileCanvasScript = Social.ProfileDialog.Build(),
                hub.m_cGameOptionsCanvasScript = MapDialogs.GameOptions(hub),
                hub.m_cLevelupCanvasScript = LevelUpScreens.Canvas(hub, world.Fader)));
        // Has to follow the screen, since it reaches into the profile script and the director's
        // match-making script, which are both assigned there.
        Wire();
        yield return null;
        // The only part of the sequence that is not null, and the last one.
        yield return new Node("Root", world.Build(), screen, hub.m_cMatchMakingCanvasScript,
            director.OnNode("CameraDirector"),
            hub.OnNode("MainController").With(new LocationAndLevelUnlockController()));
    }

    /// <summary>
    /// Links the hub, the director, the camera and the fader to one another, so that all of them
    /// work on the same instances. The hub's match-making canvas must be set by the time this runs.
    /// </summary>
    void Wire()
    {
        hub.m_cCameraMovementTest = director;
        hub.m_cWorldHubCameraScript = director.m_cWorldHubCameraScript = world.Camera;
        hub.m_cWorldMapMasterFader = director.m_cWorldMapMasterFader = world.Fader;
        hub.m_cMatchMakingCanvasScript.m_cWorldMapMasterFader = world.Fader;
        hub.m_cMatchMakingCanvasScript.m_cMatchMakingScript.mainController =
            director.m_cMatchMakingScript.mainController = hub;
        hub.m_cProfileCanvasScript!.m_cMainControllerScript = director.m_cMainControllerScript = hub;
        hub.m_cFTUEAnchorCamera = world.Camera.m_cCamera;
        // Venue 0 serves as the anchor, so the list of venues must not be empty.
        hub.m_cFTUE3DAnchorPoint = world.Venues[0].Target;
        director.m_cLocationLockUnlockController = world.Locks;
        // This array and the next follow the order of the venues, so one index means the same
        // venue in both.
        director.m_acLocationTargets = [.. world.Venues.Select(venue => venue.Target)];
        director.m_acNodeUnlockSFX = [.. world.Venues.Select(venue => venue.Fireworks)];
    }

    /// <summary>The pointer passes through them to the map.</summary>
    AlphaGroup Labels()
    {
        // Select passes the position as the second argument, so the label at index 3 belongs to
        // venue 3.
        hub.m_acLocationTrophyInfoScripts = [.. world.Venues.Select(Label)];
        return Kit.Layer("VenueLabels", [.. hub.m_acLocationTrophyInfoScripts])
            .Add(new AlphaGroup { BlocksInput = false });
    }

    MapLocationTrophyInfoScript Label(MapWorld.Venue venue, int index)
    {
        const float Width = 216;
        var label = new MapLocationTrophyInfoScript
        {
            m_nLocationIndex = index,
            m_cCamera = world.Camera.m_cCamera,
            m_c3DAnchorPoint = venue.Foot,
            m_cUnlockedProgressBar = Kit.BarFill(Tone.Blue, 20),

            // What a match is worth is told in the venue's popup.
            m_cWinText = Kit.Label().Inactive(),
            m_cLossText = Kit.Label().Inactive(),
        };
        // The unlocked and the locked row share the same offset, (0, -13), so showing both at once
        // would draw one over the other. The script holds a root for each to switch them.
        label.m_cRootObject = Kit.Panel(Width, 64,
            Kit.Title(WorldHubController.VenueOf(index)!.getName().ToUpperInvariant(), 18).Sized(Width - 20, 0)
                .At(0, 15),
            label.m_cUnlockedRoot = Kit.Row(4, Kit.Icon(Icons.Trophy, 26),
                Kit.Bar(label.m_cUnlockedProgressBar, 150, label.m_cProgressionText = Kit.Label(size: 14))).At(0, -13)
                    .Node,
            label.m_cLockedRoot =
                Kit.Row(4, Kit.Icon(Icons.Lock, 24), label.m_cLockedText = Kit.Label(size: 16).Quiet(),
                    Kit.Icon(Icons.Trophy, 22)).Shrinking(8).At(0, -13).Node).At(0, -32).Node;
        // The win and loss texts stay inactive but still hang from the label, so the script's
        // fields point at real nodes. The plate takes its opacity from a function, so it can
        // follow the label as it moves.
        return label.OnNode($"Label{index}").Holding(label.m_cWinText, label.m_cLossText,
            VenueCard.Fading(Kit.Layer("Plate", label.m_cRootObject), Presence));

        // A label goes with its building, and gives way to the bars.
        float Presence() => venue.Art.Node.IsActive ? Clearance(Top) * Clearance(Bottom) : 0;

        // Gone counts as 0 and Whole as 1, whichever is the larger. At the top a label at Y 210
        // gets (210 - 230) / (190 - 230) = 0.5, and at the bottom one at Y -200 gets (-200 + 215)
        // / (-185 + 215) = 0.5.
        float Clearance((float Gone, float Whole) edge) =>
            Maths.InverseLerp(edge.Gone, edge.Whole, label.Node.AnchoredPosition.Y);
    }

    /// <summary>
    /// Each title has an alpha group of its own, so the director can fade the ribbon and the pill
    /// one after the other.
    /// </summary>
    Node UnlockTitles()
    {
        director.m_cText1CanvasGroup =
            Fading(Kit.Ribbon(director.m_cText1 = Kit.Title(size: 34), 620).Scaled(1.2f).At(0, -196));
        director.m_cText2CanvasGroup =
            Fading(Kit.Pill(460, 56, director.m_cText2 = Kit.Value(size: 30).Fill(8)).At(0, -268));
        return Kit.Layer("UnlockTitles", Kit.Confetti(), director.m_cText1CanvasGroup, director.m_cText2CanvasGroup);
    }
}
