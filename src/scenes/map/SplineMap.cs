/*
 * Builds the templates of a flat map that scrolls sideways. Build makes the region pictures and
 * the parents for ribbons, signs and players, and hands the script templates for the sign and the
 * two kinds of player marker. Those looks, and the plain sign, all go through Tappable, which puts
 * a script and its nodes under one button. Region draws a region's land from the positions of its
 * venues, as strokes of falling width along one curve.
 */
using SkiaSharp;

namespace Vantorra.Scenes.Map;

/// <summary>The flat, scrolling map of a region, with its signs and markers.</summary>
static class SplineMap
{
    const float SignScale = 0.5f;

    [TemplateBuilder("map/SplineMap")]
    static Node Build()
    {
        // The templates wrap the building methods themselves, so each instance gets a script,
        // labels and images of its own.
        var map = new SplineCreator
        {
            m_cAdditiveSplineShader = Assets.Shader("map/PathGlow"),
            m_cAdditiveSplineShader2 = Assets.Shader("map/PathLine"),
            m_cCity2DPrefab = new Template(Sign),
            m_cGenericUserPrefab = new Template(OtherPlayer),
            m_cPlayerPrefab = new Template(OwnMarker),
            m_cCitySignData = Hub.VenueSigns.All,
        };
        // The trail and progress nodes are not stored in any field of the script here. Only their
        // constant names identify them, so the names must stay as they are.
        map.m_cScrollRectTransform = new Node("MapArea",
            map.m_cLocationUSARootContainer = Region(LocationManager.nLOCATION_ID_USA, Tone.Green),
            map.m_cLocationChinaRootContainer = Region(LocationManager.nLOCATION_ID_CHINA, Tone.Bronze),
            new Node(WorldHUBConstants.cSPLINE_TRAIL_ROOT_OBJECT_NAME),
            new Node(WorldHUBConstants.cSPLINE_PROGRESS_ROOT_OBJECT_NAME),
            map.m_cGameObject = new Node("Ribbons"),
            map.m_cCity2DParent =
                new Node("SignsAndPlayers").With(map.m_cCitiesAndPlayersCanvasGroup2 = new AlphaGroup()));
        // The area is the content of the scroll view and also a child of the layer below, where
        // the scroll view itself is attached.
        map.m_cWorldMapScrollRect = new ScrollView { Horizontal = true, Content = map.m_cScrollRectTransform };
        return Kit.Layer("SplineMap",
            Image.OfColour(GroundArt.Sea).OnNode("Sea").Fill(), map.m_cScrollRectTransform)
                .With(map.m_cWorldMapScrollRect, map);
    }

    [TemplateBuilder("map/PlainSign")]
    static Node PlainSign()
    {
        var sign = new City2DScript { m_cCityImage = new Image().OnNode("Picture").Scaled(SignScale) };
        // The hint icons start without a picture. This group covers only the decoration, and the
        // city picture gets another below, so the two can fade apart.
        sign.m_cCanvasGroup = new Node("Decoration",
            sign.m_cRotatingSun1 = Kit.Rays(300),
            sign.m_cRotatingSun2 = Kit.Glow(260),
            sign.m_cVisualHintGlow = Kit.Icon(null),
            sign.m_cVisualHint = Kit.Icon(null)).Add(new AlphaGroup());
        sign.m_cCityImage.With(sign.m_cCityImageCanvasGroup = new AlphaGroup());
        return Tappable(sign, sign.citySignPressed, sign.m_cCanvasGroup, sign.m_cCityImage);
    }

    static Node Sign()
    {
        // Made first, because the play button's script and the button's surface both need this
        // same label.
        Label fee = Kit.Heading(size: 20).WithSprites(Icons.Chips);
        var sign = new City2Dv2Script { m_cCity2DPlayButton = new() { m_cTextPic = fee } };
        // Each sign has a material of its own, so a change to one sign's shader values leaves the
        // others alone.
        sign.m_cCityImage = new Image { Material = new Material(Assets.Shader("map/Sign")) }.OnNode("Picture")
            .Scaled(SignScale);
        sign.m_cRotationCanvasGroup =
            new Node("Sun", sign.m_cRotatingSun1 = Kit.Rays(300), sign.m_cRotatingSun2 = Kit.Glow(260))
                .Add(new AlphaGroup());
        // Here the group covers only the button with the fee, unlike in PlainSign, where the field
        // of the same name holds the decoration.
        sign.m_cCanvasGroup = Kit.Surface(Skin.Button(Tone.Green, 44), 120, 44, fee).At(0, -64)
            .With(sign.m_cCity2DPlayButton).Node.Add(new AlphaGroup());
        return Tappable(sign, sign.citySignPressed,
            sign.m_cRotationCanvasGroup,
            Kit.Icon(Skin.Disc, 40).Coloured(Theme.Gold),
            sign.m_cLogoContainer = new Node("Logo", sign.m_cCityImage, sign.m_cCanvasGroup));
    }

    static Node OtherPlayer()
    {
        var marker = new GenericUserScript { m_cAvatarImage = Kit.Portrait(Assets.Sprite("symbol_avatar")) };
        // The online and the offline mark sit on the same corner, so the script has to hide one of
        // them for the other to read clearly.
        Node face = Kit.Avatar(marker.m_cAvatarImage, 72, Tone.Blue, marker.m_cLevelText = Kit.Label()).Holding(
            marker.m_cOnlineImage = Kit.Icon(Skin.Disc, 18).Coloured(Theme.Green).OnCorner(10),
            marker.m_cOfflineImage = Kit.Icon(Skin.Ring(Tone.Slate), 18).OnCorner(10));
        return Tappable(marker, marker.userClickedOnAvatar, Kit.Canvas("Overlay", 0, face.With(new HitArea())));
    }

    static Node OwnMarker()
    {
        // The portrait starts with the general avatar picture, so the marker is not blank before a
        // player's own is set.
        var marker = new PlayerAvatarScript { m_cAvatarImage = Kit.Portrait(Assets.Sprite("symbol_avatar")) };
        return Tappable(marker, marker.playerAvatarUserClicked, Kit.Glow(160),
            Kit.Avatar(marker.m_cAvatarImage, 92).With(new HitArea()));
    }

    /// <summary>
    /// Names the button's node after the script's runtime type. The handler is passed in
    /// separately, since each script has its own method for a tap.
    /// </summary>
    static Node Tappable(Component script, Action tap, params IHasNode[] looks) =>
        new Button().OnNode(script.GetType().Name)
            .Does(tap).With(script, new SortableCanvasElement(), new FixScrollRect()).Holding(looks).Node;

    /// <summary>Land that follows the region's venues, in a ring of shallows.</summary>
    static Node Region(int id, Tone land)
    {
        // The id must be known to the location manager, as the next line uses the region without a
        // check for null.
        Location_i region = LocationManager.getLocation(id)!;
        Vec2[] venues = [.. region.getCityDataList().Select(venue => venue.getPosition())];
        (float Width, Rgba Colour)[] bands =
        [
            (640, Theme.Blue.WithAlpha(0.15f)), (560, Theme.Blue.WithAlpha(0.3f)), (490, Theme.PaleGold),
            (460, Rgba.Lerp(land.Lip, Theme.Room, 0.3f)), (300, land.Bottom.WithAlpha(0.25f)),
        ];
        Sprite art = Sprite.Drawn(
            region.getContainerName(), region.getScrollRectWidth(), region.getScrollRectHeight(), canvas =>
        {
            using SKPath spine = Island.Curve(venues, closed: false);
            // The widest band goes first and each narrower one covers its middle, so the order of
            // the list decides what stays visible. The pale gold of 490 shows only as a rim
            // outside the 460, (490 - 460) / 2 = 15 on each side.
            foreach (var (width, colour) in bands)
            {
                using SKPaint paint = Brush.Solid(colour).Stroke(width);
                canvas.DrawPath(spine, paint);
            }
        });
        return new Image(art).OnNode(region.getContainerName()).Fill().Node;
    }
}
