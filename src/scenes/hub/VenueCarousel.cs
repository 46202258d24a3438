namespace Vantorra.Scenes.Hub;

/// <summary>The fanned row of venue cards, with an arrow at either side and a dot for each venue below.</summary>
static class VenueCarousel
{
    // The row's slots are laid out for cards two thirds the size of ours.
    const float RowScale = 1.5f;

    // Further out, a card is off the screen or behind its neighbour.
    const int VisibleNeighbours = 2;

    // A picture takes several frames to rasterise, so those that a drag brings up next are made ahead.
    const int PreparedNeighbours = 4;

    public static LocationSelectorScript Build(LocationControllerScript hub)
    {
        var row = new LocationSelectorScript();
        row.m_acCards = [.. Enumerable.Range(0, WorldHubController.VenueCount).Select(venue => Card(hub, venue))];
        row.m_cCardRoot = new Node("Cards", [.. row.m_acCards]);
        row.m_cCardRoot.LocalScale = Vec3.One * RowScale;
        Node area = Kit.Group("CardArea", Display.Width, 464, row.m_cCardRoot)
            .With(new HitArea(), new CardDragController { m_cLocationSelectorScript = row });
        return Kit.Group("Carousel", Display.Width, 464,
                Crest(() => 1 - 2 * row.ShownVenue).At(-486, 0),
                Crest(() => 1 - 2 * (row.m_acCards.Length - 1 - row.ShownVenue)).At(486, 0),
                area,
                Arrow("PreviousVenue", Icons.Left, row.swipeRight, () => row.ShownVenue > 0.5f).At(-604, 0),
                Arrow("NextVenue", Icons.Right, row.swipeLeft, () => row.ShownVenue < row.m_acCards.Length - 1.5f)
                    .At(604, 0),
                Kit.Row(10, [.. row.m_acCards.Select(card => Dot(row, card.m_nLocationID))]).At(0, -234))
            .At(0, -8).With(new SwipeManager()).Add(row);
    }

    static LocationSelectorCardScript Card(LocationControllerScript hub, int venue)
    {
        var card = new LocationSelectorCardScript { m_nLocationID = venue, m_cLocationControllerScript = hub };
        Node face = new VenueCard(card).Build().Scaled(1 / RowScale);
        return card.OnNode($"Card{venue}").Holding(face)
            .With(new Motion(_ =>
            {
                face.SetActive(card.getSortingOrder() >= -VisibleNeighbours);
                if (card.getSortingOrder() >= -PreparedNeighbours)
                {
                    ShownFace(card).Prepare();
                }
            }));
    }

    static Sprite ShownFace(LocationSelectorCardScript card) =>
        (card.m_cLockedBackground.Node.IsActive ? card.m_cLockedBackground : card.m_cUnlockedBackground)
        .Require<Image>().Sprite!;

    /// <summary>The game's name, in the place that the row leaves empty at either end.</summary>
    static Node Crest(Func<float> alpha) => VenueCard.Fading(
        Kit.Layer("Crest",
            Kit.Glow(340, Theme.Blue.WithAlpha(0.2f)),
            Kit.Picture(Assets.Sprite("boot/crest"), 240, 72).At(0, 32),
            Kit.Value("VANTORRA", 42).Outlined().At(0, -30)),
        alpha);

    static Node Arrow(string name, Sprite icon, Action step, Func<bool> leadsSomewhere)
    {
        Button arrow = Kit.RoundButton(icon, Tone.Slate, 52).Named(name).WithSound().Does(step);
        return new Node("Arrow", arrow).With(new Motion(_ => arrow.Node.SetActive(leadsSomewhere())));
    }

    static Image Dot(LocationSelectorScript row, int venue)
    {
        Image dot = Kit.Icon(Skin.Disc, 9);
        return dot.With(new Motion(_ =>
        {
            float nearness = Maths.Clamp01(1 - MathF.Abs(row.ShownVenue - venue));
            dot.Coloured(Rgba.Lerp(Theme.Edge, Theme.Gold, nearness)).Scaled(1 + 0.4f * nearness);
        }));
    }
}
