/*
 * Builds two level-up presentations: a layer made on request for the map's controller and fader,
 * and a dialog registered under an asset path. Both create their script first, fill its fields
 * while the nodes are being made, and attach it to a root that starts inactive.
 */
namespace Vantorra.Scenes.Map;

/// <summary>The two ways in which the map presents a new level.</summary>
static class LevelUpScreens
{
    public static LevelupCanvasScript Canvas(MainControllerScript hub, WorldMapMasterFader fader)
    {
        var screen = new LevelupCanvasScript { m_cMainControllerScript = hub, m_cWorldMapMasterFader = fader };
        // The script is added last, when its node fields are set and the layer is already
        // inactive, and Add hands it back as the result.
        return Kit.Layer("LevelUp",
                Kit.Dimmer().With(new Button()).Also(dimmer => dimmer.Require<Button>().Does(screen.backButtonPressed)),
                Kit.Rays(640).At(0, 48),
                Kit.Ribbon(screen.m_cTitle = Kit.Title(), 480).Scaled(1.2f).At(0, 256),
                Kit.LevelStar(screen.m_cLevelNumber = Kit.Label(), 240).At(0, 72),
                screen.m_cLevelText = Kit.Title(size: 28).At(0, -72),
                Kit.Panel(520, 136, Kit.Row(20,
                    screen.m_cRewardAmount = Kit.Value(size: 50),
                    screen.m_cCashImage = Kit.Icon(Icons.Cash, 104).Node,
                    screen.m_cBronzeTicketImage = Kit.Icon(Icons.TicketBronze, 104).Node,
                    screen.m_cSilverTicketImage = Kit.Icon(Icons.TicketSilver, 104).Node,
                    screen.m_cGoldTicketImage = Kit.Icon(Icons.TicketGold, 104).Node,
                    screen.m_cRewardText = Kit.Heading()).Shrinking(24)).At(0, -196),
                Kit.Confetti())
            .With(screen.m_cCanvasGroup = new AlphaGroup()).Inactive().Add(screen);
    }

    [TemplateBuilder("map/LevelUpDialog")]
    static Node Dialog()
    {
        Particles sparkles = Kit.Sparkles(760, 420, 10);
        var dialog = new LevelUpDialogScript { m_cParticleSystemFader = new() { m_cParticleSystem = sparkles } };
        Node star = new("Star",
            Kit.Glow(320),
            Kit.LevelStar(dialog.m_cLevelNumberText = Kit.Label(), 200),
            dialog.m_cLevelText = Kit.Title(size: 26).At(0, -120));
        // The movers are made before the panel, which takes the reward image from its mover's
        // Group. From start to stop the star goes 180 to the left, the text 100 to the left, and
        // number and image rise 60 together.
        dialog.m_cStar = Mover(star, new(0, 0), new(-180, 0));
        dialog.m_cRewardTextMover = Mover(dialog.m_cRewardText = Kit.Heading(size: 28), new(260, 70), new(160, 70));
        dialog.m_cRewardNumberMover =
            Mover(dialog.m_cRewardNumberText = Kit.Value(size: 48), new(100, -90), new(100, -30));
        dialog.m_cRewardImageMover = Mover(Kit.Icon(Icons.ChipPile, 112), new(236, -90), new(236, -30));
        Image backdrop = Kit.Panel(760, 420,
            sparkles.With(dialog.m_cParticleSystemFader),
            Kit.Ribbon(dialog.m_cHeaderText = Kit.Title()).At(0, 200),
            star, dialog.m_cRewardText, dialog.m_cRewardNumberText, dialog.m_cRewardImageMover.Group,
            Kit.CloseButton(dialog.closeButtonPresssed).OnCorner());
        // One alpha group covers the panel only and the other the dimmer as well, so the panel can
        // fade by itself.
        return Kit.Layer("LevelUpDialog", Kit.Dimmer(), backdrop.With(dialog.m_cDialogCanvasGroup = new AlphaGroup()))
            .With(dialog.m_cRootCanvasGroup = new AlphaGroup(), dialog).Inactive();

        // The alpha group goes on the piece's own node, so each piece can fade apart from the
        // others.
        static LevelUpDialogScript.Mover Mover(IHasNode piece, Vec2 start, Vec2 stop) =>
            new(piece.Node.Add(new AlphaGroup()), start, stop);
    }
}
