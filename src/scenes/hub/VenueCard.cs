/*
 * Builds the nodes of one venue's card and fills the fields of its card script and trophy script.
 * Build stacks a shadow, an open and a locked face, the front details and the side label. Motions
 * then decide what shows: the mask's alpha, read through Aside, trades Front for Side, and the
 * sorting order controls the shadow. DrawFace paints the faces into sprites, while texts and
 * trophies stay live nodes. VenueCarousel and VenueSigns borrow Fading and PictureOf.
 */
using SkiaSharp;

namespace Vantorra.Scenes.Hub;

/// <summary>
/// One venue's card. In the centre it shows the name, the stakes and the trophies. At the side most of it is hidden,
/// so only a label in its outer half remains.
/// </summary>
sealed class VenueCard(LocationSelectorCardScript card)
{
    const float Width = 660;
    const float Height = 426;
    const float Radius = 24;
    const float ShadowReach = 26;
    const float ShadowDrop = 8;

    // Depths in the row: only a sliver shows of the cards beyond the centre's neighbours.
    const float LabelWholeAt = 150;
    const float LabelGoneAt = 260;

    /// <summary>Turns a picture into the cold grey of a locked venue.</summary>
    static readonly SKColorFilter Moonlight = SKColorFilter.CreateColorMatrix(
    [
        0.21f, 0.42f, 0.08f, 0, 0.02f,
        0.23f, 0.46f, 0.09f, 0, 0.03f,
        0.26f, 0.52f, 0.10f, 0, 0.06f,
        0, 0, 0, 1, 0,
    ]);

    /// <summary>
    /// Static, so that the cards share one drawing.
    /// </summary>
    static readonly Sprite Shadow = DrawShadow();

    readonly MapLocationTrophyInfoScript trophies = new()
    {
        m_nLocationIndex = card.m_nLocationID,
        m_cMode = MapLocationTrophyInfoScript.Mode.CARD,
        m_cLocationSelectorCardScript = card,
    };

    /// <summary>
    /// The card's location must be one that VenueOf knows, since Front and Side read the venue
    /// without a null check.
    /// </summary>
    readonly CityData venue = WorldHubController.VenueOf(card.m_nLocationID)!;

    /// <summary>
    /// Readable only after Build has made the mask's group. At 0 the front shows whole, and from
    /// 0.5 on it is gone.
    /// </summary>
    float Aside => card.m_cMaskCanvasGroup.Alpha;

    /// <summary>
    /// Indices count from zero and pictures from one: venue 0 has venues/1.
    /// </summary>
    public static Sprite PictureOf(int venueIndex) => Assets.Sprite($"venues/{venueIndex + 1}")!;

    public Node Build()
    {
        card.m_cMapLocationTrophyInfoScript = trophies;

        // The faces do their own shading, by the mask's alpha.
        card.m_cMaskRoot = new Node("Mask").With(card.m_cMaskCanvasGroup = new AlphaGroup());
        // Both faces are made at the start and the script keeps an alpha group for each, so a
        // change between locked and open needs no new nodes.
        card.m_cLocationImage = Face(isOpen: true).Named("Open");
        card.m_cUnlockedBackground = card.m_cLocationImage.Node.Add(new AlphaGroup());
        card.m_cLockedBackground = Face(isOpen: false).Named("Locked").Node.Add(new AlphaGroup());
        // The button has no picture of its own, so HitArea gives it the card's rectangle to be
        // pressed on.
        card.m_cButton = new Button().OnNode($"Venue{card.m_nLocationID}").Sized(Width, Height).With(new HitArea())
            .Does(card.locationCardClicked);

        // Listed from back to front. Only a sorting order of 0 gets the shadow. Front fades out
        // while Aside goes from 0 to 0.5, so at 0.25 it is half visible; the side label's share
        // rises above zero past 0.5, which keeps the two names from lying over each other.
        return card.m_cButton.Holding(
            Fading(Kit.Layer("Shadow", Kit.Picture(Shadow, Shadow.Size.X, Shadow.Size.Y).At(0, -ShadowDrop)
                .Also(image => image.Hittable = false)), () => card.getSortingOrder() == 0 ? 1 : 0),
            card.m_cUnlockedBackground,
            card.m_cLockedBackground,
            card.m_cMaskRoot,
            Fading(Front(), () => 1 - 2 * Aside),
            Fading(Side(), SideAlpha)).Node;
    }

    /// <summary>Only the rim that shows around the card is ever drawn.</summary>
    static Sprite DrawShadow()
    {
        const float Right = Width + 2 * ShadowReach;
        const float Bottom = Height + 2 * ShadowReach;
        // Comes to 26 + 8 + 8 = 42. The shadow hangs 8 lower than the card, so the card's bottom
        // edge lies at 444 in this drawing of 478, and the bottom strip, starting at 436, still
        // reaches 8 under it.
        const float Rim = ShadowReach + ShadowDrop + 8;
        SKRect body = new SKRect(0, 0, Right, Bottom).Inset(ShadowReach - 3);
        Sprite shadow = Sprite.Drawn("venue-shadow", Right, Bottom,
            canvas => canvas.Round(body, Radius, Brush.Solid(Theme.Shadow).Blurred(10)));
        shadow.Detail = 0.5f;
        // Four strips that do not overlap: top and bottom take the full width, and the sides fill
        // the height between them.
        shadow.Patches =
        [
            new(0, 0, Right, Rim), new(0, Bottom - Rim, Right, Bottom),
            new(0, Rim, Rim, Bottom - Rim), new(Right - Rim, Rim, Right, Bottom - Rim),
        ];
        return shadow;
    }

    static void DrawFace(SKCanvas canvas, Sprite picture, bool isOpen)
    {
        var bounds = new SKRect(0, 0, Width, Height);
        using var outline = new SKRoundRect(bounds.Inset(1), Radius);
        using var colouring = new SKPaint { ColorFilter = isOpen ? null : Moonlight };
        canvas.Save();
        canvas.ClipRoundRect(outline, antialias: true);
        // The layer lets the colour filter act on the picture as it is restored. The two Restore
        // calls end first this layer and then the clip, so the rim drawn afterwards is neither
        // greyed nor cut.
        canvas.SaveLayer(colouring);
        picture.DrawTo(canvas, bounds);
        canvas.Restore();
        canvas.Restore();
        Tone rim = isOpen ? Tone.Gold : Tone.Slate;
        // A stroke of 3 centred 2.5 inside the edge covers 1 to 4, so its outer side meets the
        // clip, which is inset by 1.
        canvas.Round(bounds.Inset(2.5f), Radius - 1, Brush.Down(0, Height, rim.Top, rim.Bottom).Stroke(3));
    }

    /// <summary>Shows a layer by a share of its own, and spares drawing it while that is nothing.</summary>
    public static Node Fading(Node layer, Func<float> alpha)
    {
        // The Motion is on a wrapper, not on the layer that it switches off. The test uses the
        // value that alpha returned, so callers may pass formulas that fall below zero: the layer
        // is then hidden.
        AlphaGroup group = layer.Add(new AlphaGroup());
        return Kit.Layer("Fading", layer).With(new Motion(_ => layer.SetActive((group.Alpha = alpha()) > 0)));
    }

    // Corners, rim and colouring are painted in once: a turned card is then one plain picture to draw.
    CardFace Face(bool isOpen)
    {
        Sprite picture = PictureOf(card.m_nLocationID);
        // The name tells the drawings apart by venue and state, such as venue-face-3-True.
        Sprite face = Sprite.Drawn($"venue-face-{card.m_nLocationID}-{isOpen}", Width, Height,
            canvas => DrawFace(canvas, picture, isOpen));
        face.Detail = 1;
        return new CardFace(face, card).OnNode("Face").Sized(Width, Height);
    }

    /// <summary>
    /// The first factor is 0 at an Aside of 0.5 and 1 at 1. The second falls with depth: it is 1 at
    /// 150, 0.5 at 205 and 0 at 260.
    /// </summary>
    float SideAlpha() => (2 * Aside - 1) * Maths.InverseLerp(LabelGoneAt, LabelWholeAt, card.Node.LocalPosition.Z);

    Node Front()
    {
        // May be null, in which case Amount writes 0 for both stakes.
        Head2HeadConfiguration? match = Head2HeadConfiguration.Find(venue.getHead2HeadConfigurationID());
        // The script gets the wrapper that Fading makes, inactive at first; inside it the locked
        // parts follow the alpha of the locked face.
        trophies.m_cRootObject = Kit.Layer("Trophies", trophies.m_cUnlockedRoot = OpenParts(),
            trophies.m_cLockedRoot = Fading(LockedParts(), () => card.m_cLockedBackground.Alpha).Inactive());
        return Kit.Layer("Front",
            Kit.Title(venue.getName().ToUpperInvariant(), 50).Sized(Width - 64, 0).At(0, 158),
            Kit.Caption(Text.Key("HUB_EIGHT_BALL", "8-ball"), 17).Coloured(Theme.PaleGold).At(0, 116)
                .Also(label => label.LetterSpacing = 5),
            Kit.Group("Stakes", 252, 64, Kit.Row(28,
                    Stake(Text.Key("HUB_PRIZE", "Prize"), Kit.Value(Amount(match?.getWinnerAmount()), 30)),
                    Stake(Text.Key("HUB_ENTRY_FEE", "Entry fee"), Kit.Heading(Amount(match?.getEntryFee()), 24)))
                .Pinned(Anchor.Left).Shrinking()).Pinned(Anchor.BottomLeft, 28, 14),
            trophies.m_cRootObject).With(trophies);

        // Bare, so that the labels mark the groups of digits in the language of the moment: the card outlives a change.
        static string Amount(int? chips) => $"{chips ?? 0}";

        static LineLayout Stake(Text caption, Label figure) =>
            Kit.Stat(caption, Kit.Amount(Icons.Chips, figure).Sized(0, 38)).Aligned(Anchor.Left);
    }

    Node OpenParts()
    {
        // Made ahead of the bar because the script keeps the fill itself, not the bar around it.
        trophies.m_cUnlockedProgressBar = Kit.BarFill(Tone.Blue, 22);
        return Kit.Layer("Progress",
            Kit.Group("TrophyProgress", 184, 68,
                Kit.Bar(trophies.m_cUnlockedProgressBar, 140, trophies.m_cProgressionText = Kit.Label(size: 15))
                    .Pinned(Anchor.TopRight, 0, -5),
                Kit.Icon(Icons.Trophy, 38).Pinned(Anchor.TopLeft, -4, 3),
                trophies.m_cWinText = Outcome(Theme.Green).Pinned(Anchor.BottomLeft, 8, 0),
                trophies.m_cLossText = Outcome(Tone.Red.Top).Pinned(Anchor.BottomRight))
                    .Pinned(Anchor.BottomLeft, 272, 12),
            PlayButton().Pinned(Anchor.BottomRight, -20, 18));

        static Label Outcome(Rgba colour) => Kit.Label(size: 14).Coloured(colour).Sized(88, 36);
    }

    Button PlayButton()
    {
        // Start and Stop are bare nodes that mark two points, 64 to either side of the middle and
        // 24 above it. The button holds them beside the sparkle, so all three share its
        // coordinates.
        var flare = new PlayButtonLensflareScript
        {
            m_cStartObject = new Node("Start").At(-64, 24),
            m_cStopObject = new Node("Stop").At(64, 24),
        };
        return Kit.Button(Tone.Green, Text.Key("HUB_PLAY", "Play"), 168, 64).Named("Play").Does(card.locationCardClicked)
            .Holding(flare.m_cStartObject, flare.m_cStopObject, Kit.Icon(Skin.Sparkle, 34).With(flare));
    }

    Node LockedParts() => Kit.Layer("Requirement",
        Kit.Glow(300, Theme.Night.WithAlpha(0.7f)).At(0, -4),
        Kit.Icon(Icons.Lock, 116).At(0, 0),
        Kit.Pill(296, 52, Kit.Row(Theme.Gap, trophies.m_cLockedText = Kit.Label(size: 22), Kit.Icon(Icons.Trophy, 34))
            .Shrinking(16)).Pinned(Anchor.BottomRight, -20, 22));

    Node Side()
    {
        // The label is 250 wide, so centred at 186 it spans 61 to 311, within the card's half
        // width of 330.
        const float OuterHalf = 186;
        Label needed = Kit.Heading(size: 30).Outlined();
        Node padlock = Kit.Column(Theme.Gap, Kit.Icon(Icons.Lock, 104), Kit.Amount(Icons.Trophy, needed)).At(0, -10).Node;
        Node side = Kit.Group("Side", 250, Height,
            Kit.Paragraph(venue.getName().ToUpperInvariant(), 230, 26).Coloured(Theme.Cream).At(0, 152)
                .Also(label => label.Weight = FontWeight.Black),
            padlock);
        return side.With(new Motion(_ =>
        {
            // Left of the row's centre X is negative and the label goes left, to the half that
            // faces away from the centre.
            side.At(card.Node.LocalPosition.X < 0 ? -OuterHalf : OuterHalf, 0);
            padlock.SetActive(card.m_cLockedBackground.Node.IsActive);
            // Stays empty when the venue has no trophy configuration.
            needed.Text =
                $"{GameEnvironment.getTrophyLocationManager().getConfig(card.m_nLocationID)?.getTrophiesToUnlock()}";
        }));
    }
}
