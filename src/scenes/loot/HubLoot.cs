namespace Vantorra.Scenes.Loot;

/// <summary>The loot system's pieces of a hub.</summary>
public static class HubLoot
{
    /// <summary>The free box with its countdown, to be placed on the hub's canvas.</summary>
    public static FreeLootBoxUI FreeBoxButton(float width = 208, float height = 64)
    {
        var view = new FreeLootBoxUI();
        float textWidth = width - height - 28;
        float textCentre = (height + 8) / 2;
        Image halo = Kit.Halo(Theme.Gold);
        Button button = Kit.Pressable(Skin.Panel, width, height,
            view.lootBoxImage = Kit.Picture(null, height * 1.2f, height).At((height - width) / 2 + 10, 0),
            view.timerObj = Kit.Column(0,
                view.availableInText = Kit.Caption(size: 14).Also(label => label.LetterSpacing = 0)
                    .Sized(textWidth + 8, 0),
                view.timerText = Kit.Heading(size: 24).Sized(textWidth, 0)).At(textCentre, 0).Node,
            view.openNowText = Kit.Value().Sized(textWidth, 0).At(textCentre, 0)).Named("FreeBoxButton")
                .Does(view.OnButtonClick);

        view.animator = Hopping(view.lootBoxImage);
        view.button = Kit.Layer("FreeBoxContent", halo, button);
        return view.OnNode("FreeLootBox").Sized(width, height).Holding(view.button).With(view.animator,
            new Motion(seconds =>
                halo.Alpha = view.openNowText.Node.IsActive ? 0.65f + 0.3f * MathF.Sin(seconds * 4) : 0));
    }

    /// <summary>Grants the venues' boxes. It must be on a canvas and active while the hub is.</summary>
    /// <param name="venues">All ten, in the order of the venues.</param>
    /// <param name="camera">The map's, for a hub that shows the box over its venue.</param>
    public static MapLocationLootBox VenueBox(IEnumerable<IHasNode> venues, PerspectiveCamera? camera = null)
    {
        Image icon = Kit.Picture(null, 160, 128).Named("VenueBoxIcon").Holding(Kit.Sparkles(180, 140, 12));
        var box = new MapLocationLootBox
        {
            lootBoxImage = icon,
            animator = Hopping(icon),
            mapLocationCamera = camera,
            mapLocationObjs = [.. venues.Select(venue => venue.Node)],
        };
        return box.OnNode("MapLocationLootBox").Fill().Holding(icon.Inactive()).With(box.animator);
    }

    static Timeline Hopping(Image box) => new Timeline()
        .Clip(FreeLootBoxUI.RestClip, new TimelineClip().Track(_ => box.Turned(0).Scaled(1), (0, 0)))
        .Clip(FreeLootBoxUI.PlayClip, new TimelineClip { Loops = true }
            .Track(scale => box.Scaled(scale), (0, 1), (0.2f, 1.18f), (0.6f, 1.18f), (0.8f, 1), (1.4f, 1))
            .Track(tilt => box.Turned(tilt), (0.15f, 0), (0.25f, 9), (0.37f, -9), (0.49f, 7), (0.6f, -4), (0.7f, 0)));
}
