/*
 * Builds the 3-D world of the map and owns the scripts that work on it: camera, click manager,
 * locks and fader. BuildVenues has to be run to its end first, as it makes the camera, fills
 * Venues and hands the venues' nodes and materials to the locks and the fader in venue order.
 * Build then lays the ground, stands up the props and venues sorted by depth, and attaches the
 * scripts to the world's node. Flat island positions become world positions through
 * Island.ToWorld, and pictures are scaled down from art units.
 */
namespace Vantorra.Scenes.Map;

/// <summary>The 3-D part of the map: the camera, the island, and the ten venues with their lights and arrows.</summary>
public sealed class MapWorld
{
    /// <summary>Pictures are laid out in this many units to one of the world.</summary>
    const float ArtUnits = 150;

    /// <summary>
    /// A venue is 1.85 world units wide, which makes 277.5 art units. The height below follows at
    /// 200 to 240 and comes to 231.25.
    /// </summary>
    const float VenueWidth = 1.85f * ArtUnits;
    const float VenueHeight = VenueWidth * 200 / 240;

    readonly ObjectClickManager clicks = new();

    /// <summary>Opens what was tapped: a venue, also by its label, or a player.</summary>
    public ObjectClickManager Clicks => clicks;

    /// <summary>
    /// Empty until the loop in BuildVenues is done, and from then on indexed by venue number.
    /// </summary>
    public Venue[] Venues { get; private set; } = [];

    /// <summary>
    /// Makes the camera and the ten venues, a few in each step: all ten at once held up the frame that asked for the
    /// map. The world is whole once every step is taken.
    /// </summary>
    public IEnumerable<object?> BuildVenues()
    {
        const int VenuesAPart = 4;
        // The camera script sits on the camera's own node. Its camera must be set here, before the
        // labels and the hub's wiring read it.
        Camera.m_cCamera = new PerspectiveCamera { FieldOfView = 50 }.OnNode("Camera").With(Camera);
        var venues = new Venue[WorldHubController.VenueCount];
        for (int index = 0; index < venues.Length; index++)
        {
            venues[index] = BuildVenue(index);
            // With four to a part the pauses come after indexes 3 and 7, and venues 8 and 9 share
            // the last step with the filling of the lists below.
            if (index % VenuesAPart == VenuesAPart - 1)
            {
                yield return null;
            }
        }

        // Published only when every slot is filled, so nobody sees an array with gaps between two
        // steps.
        Venues = venues;
        // Every list below is in venue order, so one index picks the same venue in all of them.
        Locks.m_cArtNodeMaterialList = [.. Venues.Select(venue => venue.Art.Material!)];
        Locks.m_cSafePointMaterialList = [.. Venues.Select(venue => venue.Plaza.Material!)];
        Locks.m_cLocationHighlightList = [.. Venues.Select(venue => venue.Highlight)];
        Locks.m_cLocationLowlightList = [.. Venues.Select(venue => venue.Lowlight)];
        Locks.m_cNodeArrowRoots = [.. Venues.Select(venue => venue.Arrow.Node)];
        Locks.m_cNodeArrowMeshRenderers = [.. Venues.Select(venue => venue.Arrow)];
        Fader.m_acArtNodes = [.. Venues.Select(venue => venue.Art.Node)];
        Fader.m_acSafePoints = [.. Venues.Select(venue => venue.Plaza.Node)];
        // Taken from the lists of the locks, which must be filled by now. The nodes are shared,
        // but the collection is a new one.
        Fader.m_acNodeArrowRoots = [.. Locks.m_cNodeArrowRoots];
        Fader.m_acNodeArrowMeshRenderes = [.. Locks.m_cNodeArrowMeshRenderers];
        yield return null;
    }

    /// <summary>
    /// The script gets the same Island.Pitch with which Standing tilts the pictures, so the two
    /// have to change together. The X and Z limits are in world units.
    /// </summary>
    public WorldHubCameraScript Camera { get; } = new()
    {
        m_vCameraYLock = CameraMovementTest.RestingHeight,
        m_vPanning = Island.Pitch,
        m_vMinX = -8.2f,
        m_vMaxX = 7,
        m_vMinZ = -4.3f,
        m_vMaxZ = 4.2f,
    };

    public LocationLockUnlockController Locks { get; } = new();

    public WorldMapMasterFader Fader { get; } = new();

    /// <summary>
    /// Venues count from zero and their pictures from one, so venue 0 is drawn by map/venue-1.
    /// </summary>
    public static Sprite ArtOf(int venue) => Assets.Sprite($"map/venue-{venue + 1}")!;

    /// <summary>
    /// Called before BuildVenues is done, this would give an island without venues.
    /// </summary>
    public Node Build()
    {
        GroundArt.Ground.Prepare();
        var centre = new Vec2(Island.Extent.MidX, Island.Extent.MidY);
        GroundPlane ground = new GroundPlane(GroundArt.Ground, GroundArt.Sea).OnNode("Ground")
            .Sized(Island.Extent.Width * ArtUnits, Island.Extent.Height * ArtUnits);

        // All that stands faces the same way, so one sorting from far to near holds wherever the camera is.
        IEnumerable<Node> standing = Scenery.Props.Value.Select(Prop).Concat(Venues.Select(venue => venue.Stand))
            .OrderBy(node => node.LocalPosition.Z);
        // The order of the children matters: first the ground, then the lights and plazas, then
        // the standing pictures from far to near. A plaza placed after them could cover the foot
        // of a building.
        return new Node("World",
            Camera,
            new Node("Land",
            [
                Lying(ground, centre),
                .. Venues.SelectMany(venue =>
                    new IHasNode[] { venue.Lowlight, venue.Highlight, venue.Plaza, venue.Target, venue.Foot }),
                .. standing,
            ]).With(new WorldGroup())).With(Locks, Fader, clicks);
    }

    /// <summary>
    /// Puts an item on the island, turned by the camera's yaw and tilted by the given pitch. The
    /// scale of 1/150 turns art units into world units, so a venue 277.5 wide comes out at 1.85.
    /// The item is returned with its own type, so calls can go on from it.
    /// </summary>
    static T Pose<T>(T item, Vec2 at, float pitch) where T : IHasNode
    {
        item.Node.LocalPosition = Island.ToWorld(at);
        item.Node.LocalAngles = new Vec3(pitch, WorldHubCameraScript.Yaw, 0);
        return item.Scaled(1 / ArtUnits);
    }

    static T Lying<T>(T item, Vec2 at) where T : IHasNode => Pose(item, at, pitch: 90);

    static T Standing<T>(T item, Vec2 at) where T : IHasNode => Pose(item, at, Island.Pitch);

    static Node Prop(Scenery.Prop prop)
    {
        Sprite sprite = Assets.Sprite($"map/{prop.Kind}")!;
        sprite.Prepare();
        Vec2 size = sprite.Size * prop.Scale;
        // The pivot lies at 0.08 of the height, so the prop rests on its place by its foot and not
        // by its middle.
        return Standing(Kit.Picture(sprite, size.X, size.Y).Named(prop.Kind).Pivoted(new Vec2(0.5f, 0.08f)), prop.At)
            .Node;
    }

    /// <summary>
    /// Makes a new material on each call, so fading one venue leaves the others as they are. The
    /// fade starts at 1.
    /// </summary>
    static Material Shaded(string shader, string fade)
    {
        var material = new Material(Assets.Shader($"map/{shader}"));
        material.SetFloat(fade, 1);
        return material;
    }

    static Image VenueImage(string name, Sprite sprite, float width, float height) =>
        new Image(sprite) { Material = Shaded("Venue", WorldMapMasterFader.cSHADER_PARAM_ALPHA) }.OnNode(name)
            .Sized(width, height);

    static CityHightlightQuad Light(string name, Rgba colour, Vec2 at)
    {
        // Turns world units into pixels of the map picture. A light at world X 0 has its origin at
        // half the picture's width, and a greater X lowers the origin by this many pixels for each
        // unit.
        const float PixelsPerUnit = CityHightlightQuad.vMAP_PIXEL_WIDTH / CityHightlightQuad.vMAP_UNIT_WIDTH;
        Vec3 world = Island.ToWorld(at);
        Material material = Shaded("Light", WorldMapMasterFader.cSHADER_PARAM_ALPHA);
        material.SetColour("colour", colour);
        return new CityHightlightQuad
        {
            m_vOrigoX = CityHightlightQuad.vMAP_PIXEL_WIDTH / 2 - world.X * PixelsPerUnit,
            m_vOrigoZ = CityHightlightQuad.vMAP_PIXEL_HEIGHT / 2 - world.Z * PixelsPerUnit,
            m_cTexture = GroundArt.Pool,
            m_cMaterial = material,
        }.OnNode(name);
    }

    /// <summary>
    /// Only the position counts here, so the node keeps its default angles and scale.
    /// </summary>
    static Node Marker(string name, Vec2 at) => new Node(name).Also(node => node.LocalPosition = Island.ToWorld(at));

    Venue BuildVenue(int index)
    {
        // Made ahead, like the props, so that a drag never brings up an empty plaza.
        ArtOf(index).Prepare();
        Vec2 at = Island.Venues[index];
        // The plaza and both lights are centred on this point, 0.15 units off the spot where the
        // building stands.
        Vec2 middle = at - new Vec2(0, 0.15f);
        // The art is lifted by 0.4 of its height, 92.5 art units, above the stand's origin. It
        // gets a click detector with the same index as the plaza's, so a tap on either means the
        // same venue.
        Image art = VenueImage($"Venue{index}", ArtOf(index), VenueWidth, VenueHeight).At(0, VenueHeight * 0.4f)
            .With(Tappable(index));
        Image arrow = Kit.Icon(Assets.Sprite("map/arrow"), 56).Named("Arrow").At(0, VenueHeight * 0.88f).Inactive()
            .With(new NodeArrowMovementSctipt { m_vDeltaMovement = 14, m_vMovementSpeed = 1.6f });
        arrow.Material = Shaded("Arrow", WorldMapMasterFader.cSHADER_TRANSPARENCY);
        Node fireworks = Fireworks().At(0, VenueHeight * 0.45f).Inactive();
        // The arguments go by position, and several neighbours have the same type. Swapping
        // highlight and lowlight, or target and foot, would still compile.
        return new Venue(
            Standing(new Node($"Stand{index}", fireworks, art, arrow), at),
            art,
            arrow,
            fireworks,
            Lying(VenueImage($"Plaza{index}", GroundArt.Plaza, 2 * ArtUnits, 1.3f * ArtUnits), middle)
                .With(Tappable(index)),
            Light("Highlight", GroundArt.Highlight, middle),
            Light("Lowlight", GroundArt.Lowlight, middle),
            Marker($"Target{index}", at - new Vec2(0, Island.Foreground)),
            Marker($"Foot{index}", at + new Vec2(0, 0.2f)));
    }

    static Node Fireworks()
    {
        Particles stars = Kit.Burst(Icons.Star, 24);
        (stars.Rate, stars.Duration) = (14, 3);
        // The sound script is attached to the very particles it is told to watch.
        stars.With(new ParticleEmitterSoundScript { m_cParticleSystem = stars, m_cAudioClip = Glint });
        return new Node("Fireworks", Kit.Rays(520).Popping(0.6f), stars, Kit.Sparkles(380, 300, 24));
    }

    /// <summary>
    /// Made on first use and then kept, so the fireworks of all venues share one clip.
    /// </summary>
    static SoundClip Glint => field ??= new Sound.Synth(0.3f).Bell(0, 2093, 0.25f).Clip("map-glint", 0.12f);

    /// <summary>
    /// Each call gives a new detector, but all of them report to the one manager.
    /// </summary>
    ObjectClickDetector Tappable(int index) => new() { m_cManager = clicks, m_nOptionalInt = index };

    /// <summary>The camera looks at the target; the venue's label hangs from its foot.</summary>
    public sealed record Venue(
        Node Stand, Image Art, Image Arrow, Node Fireworks, Image Plaza, CityHightlightQuad Highlight,
        CityHightlightQuad Lowlight, Node Target, Node Foot);
}
