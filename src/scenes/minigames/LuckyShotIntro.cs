/*
 * Builds the dialog that offers a lucky shot and ties it to the match in both directions: the
 * script holds the match, and the match gets the dialog, its root layer and an alpha group for
 * each. IntroParts.Compose supplies the frame, buttons and spinner, while the methods here supply
 * the objective line, the target and a prize row for each ring. Everything starts without prize
 * pictures or amounts, which the script's arrays leave open to be filled in.
 */
namespace Vantorra.Scenes.Minigames;

/// <summary>The dialog before a lucky shot.</summary>
public static class LuckyShotIntro
{
    static readonly Text[] RingNames =
    [
        Text.Key("LUCKY_SHOT_RING_0", "Bullseye"),
        Text.Key("LUCKY_SHOT_RING_1", "Inner ring"),
        Text.Key("LUCKY_SHOT_RING_2", "Middle ring"),
        Text.Key("LUCKY_SHOT_RING_3", "Outer ring"),
    ];

    public static Node Build(PhysicsTestScript match)
    {
        var script = new LuckyShotDialog
        {
            m_cPhysicsTestScript = match,
            luckyCoinElementPrefab = new Template(IntroParts.CoinPack),
            m_acRingImages = [.. RingNames.Select(_ => Kit.Picture(null, 84, 66))],
            m_acRingText = [.. RingNames.Select(_ => Kit.Value(size: 32).Left().Sized(104, 0))],
        };
        // The arguments are evaluated before Compose runs, and Prize reads both ring arrays, so
        // the script's initializer must have filled them by now.
        match.m_cPreLuckyShotDialog = IntroParts.Compose(script, "LuckyShotDialog",
                Text.Key("HUB_LUCKY_SHOT", "Lucky shot"),
                script.luckyCoinCounter = Kit.Heading().Named("LuckyCoins"),
                script.back = Kit.CloseButton(script.handleBackButton),
                Objective(script).At(0, 204),
                Target(script).At(IntroParts.ArtX, IntroParts.BodyY),
                Kit.Column(Theme.Gap, [.. RingNames.Select((_, ring) => Prize(script, ring))])
                    .At(IntroParts.PrizeX, IntroParts.BodyY))
            .With(match.m_cPreLuckyShotDialogCanvasGroup = new AlphaGroup()).Node;
        // The layer, the dialog and the frame inside it each start inactive, so activating the
        // layer alone shows nothing.
        return match.m_cPreLuckyShotDialogRoot = Kit.Layer("PreLuckyShot", match.m_cPreLuckyShotDialog)
            .With(match.m_cPreLuckyShotDialogRootCanvasGroup = new AlphaGroup()).Inactive();
    }

    /// <summary>
    /// The box and the dialog script share one label, so a text set through either appears in both.
    /// The visible band is the track under the box, as its background picture starts empty and
    /// without size.
    /// </summary>
    static LuckyShotTextBox Objective(LuckyShotDialog script)
    {
        var box = new LuckyShotTextBox
        {
            background = Kit.Picture(null, 0, 0),
            icon = Kit.Icon(Icons.Aim, 32).Pinned(Anchor.Left, 12),
            objectiveText = script.objectivesText = Kit.Label(size: 21).Sized(620, 0),
            m_cStart = new Vec2(12, -12),
            m_cEnd = new Vec2(12, 0),
        };
        return box.OnNode("Objective").Sized(720, 44).On(Skin.Track(44))
            .Holding(box.background, box.icon, box.objectiveText);
    }

    /// <summary>
    /// The script's numbers run against the art's: ring1 takes picture 3 and ring4 picture 0. The
    /// prize arrays follow RingNames instead, where 0 is the bullseye.
    /// </summary>
    static Node Target(LuckyShotDialog script) => Kit.Group("Target", 320, 320,
        Kit.Glow(460),
        script.ring1 = Ring(3),
        script.ring2 = Ring(2),
        script.ring3 = Ring(1),
        script.ring4 = Ring(0),
        script.logo = Kit.Icon(MinigameArt.LuckyLogo, 320)
            .With(new ZoomIn { m_cStartSize = Vec2.One * 720, m_cEndSize = MinigameArt.LuckyLogo.Size }));

    static Image Ring(int ring) => Kit.Icon(MinigameArt.Rings[ring], MinigameArt.Rings[ring].Size.X).With(new FadeIn());

    static LineLayout Prize(LuckyShotDialog script, int ring) =>
        Kit.ListRow(IntroParts.PrizeWidth, IntroParts.PrizeHeight,
            Kit.Icon(MinigameArt.RingKeys[ring], 58),
            Kit.Heading(RingNames[ring], 22).Left().Flex(),
            script.m_acRingImages[ring],
            script.m_acRingText[ring]).Named($"RingPrize{ring}");
}
