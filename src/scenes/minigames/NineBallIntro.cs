/*
 * Builds the dialog that offers a nine-ball run, with four prize rows, a rules button and a
 * separate rules panel. IntroParts.Compose makes the shared frame around the content given here.
 * The prize arrays start empty and are filled by Prize while Compose's arguments are evaluated.
 * The rules panel is added to the finished dialog afterwards, beside the frame and not within it,
 * and is opened and closed through the script's handlers.
 */
namespace Vantorra.Scenes.Minigames;

/// <summary>The dialog before a nine-ball run, and its rules.</summary>
static class NineBallIntro
{
    /// <summary>
    /// Sizes the three reward arrays and also counts the calls to Prize, so no entry is left null.
    /// </summary>
    const int Slots = 4;

    /// <summary>A prize's text names its own large font size, so its label is laid out large and scaled down.</summary>
    const float TextScale = 0.56f;

    static readonly Text RulesTitle = Text.Key("NINE_BALL_RULES", "Rules");

    public static NineBallMinigameDialog Build(PhysicsTestScript match)
    {
        var script = new NineBallMinigameDialog
        {
            m_cPhysicsTestScript = match,
            nineBallTokenElementPrefab = new Template(IntroParts.CoinPack),
            rulesButtonPrefab = new Template(RulesButton),
            freeRewardBed = Skin.Card(Tone.Blue),
            premiumRewardBed = Skin.Card(Tone.Gold),
            m_acRewardImages = new Image[Slots],
            m_acRewardText = new Label[Slots],
            m_acRewardBedImages = new Image[Slots],
        };
        return IntroParts.Compose(script, "NineBallDialog",
                Text.Key("HUB_NINE_BALL", "9-ball rush"),
                script.tokenCounter = Kit.Heading().Named("LuckyCoins"),
                Kit.CloseButton(script.handleCloseButton),
                Kit.Label(Text.Key("NINE_BALL_TAGLINE", "Clear rack after rack before the time runs out!"), 22)
                    .Sized(720, 0).At(0, 208),
                Kit.Glow(460).At(IntroParts.ArtX, IntroParts.BodyY),
                script.logo = Kit.Icon(MinigameArt.NineBallLogo, 320).With(new ZoomIn { m_cStartSize = Vec2.One * 640 })
                    .At(IntroParts.ArtX, IntroParts.BodyY),
                Kit.Column(Theme.Gap, [.. Enumerable.Range(0, Slots).Select(slot => Prize(script, slot))])
                    .At(IntroParts.PrizeX, IntroParts.BodyY),
                script.rulesButton = RulesButton().Does(script.handleRulesButton).At(-360, IntroParts.ButtonsY + 8))
            .Holding(script.rules = Rules(script).Inactive());
    }

    /// <summary>
    /// Comes without a click handler: Build adds one to the button it places, while buttons from
    /// rulesButtonPrefab still need theirs.
    /// </summary>
    static Button RulesButton() =>
        Kit.Button(Tone.Blue, 184, 60, Kit.Icon(Icons.Help, 28), Kit.ButtonText(RulesTitle, 22)).Named("Rules")
            .WithSound();

    /// <summary>
    /// The label's 640 by 124 shrinks to about 358 by 69, which fits the row's height of 74.
    /// Centred at 58 it starts near -121, clear of the picture that ends at -138. The bed has no
    /// sprite yet; the script holds one for free and one for premium rewards.
    /// </summary>
    static Image Prize(NineBallMinigameDialog script, int slot) => script.m_acRewardBedImages[slot] =
        Kit.Surface(null, IntroParts.PrizeWidth, IntroParts.PrizeHeight,
            script.m_acRewardImages[slot] = Kit.Picture(null, 96, 66).Pinned(Anchor.Left, 16),
            script.m_acRewardText[slot] = Kit.Label(size: 34).Figures().Left()
                .Sized(640, 124).Scaled(TextScale).At(58, 0));

    /// <summary>
    /// The button and the dialog's own closing control both call handleCloseRules, so closing has
    /// one path. The 10 seconds for a foul is plain text, not read from the game's rules, and must
    /// be kept in step with them by hand.
    /// </summary>
    static Node Rules(NineBallMinigameDialog script) => Kit.Dialog("NineBallRules", 760,
            Kit.Title(RulesTitle),
            Rule(Icons.NineBall, Text.Key("NINE_BALL_RULE_ORDER",
                "Always hit the lowest ball first. Every ball you pot scores points.")),
            Rule(Icons.Flame, Text.Key("NINE_BALL_RULE_COMBO",
                "Pot again before the combo ring runs out to raise your multiplier.")),
            Rule(Icons.Clock, Text.Key("NINE_BALL_RULE_RACK", "Pot the 9-ball to clear the rack and win extra time.")),
            Rule(Icons.Warning, Text.Key("NINE_BALL_RULE_FOUL", "A foul costs you 10 seconds.")),
            Kit.MainButton(Text.Key("NINE_BALL_RULES_OK", "Got it")).Named("CloseRules").WithSound()
                .Does(script.handleCloseRules))
        .Closable(script.handleCloseRules);

    /// <summary>
    /// Icon, gap and text take 56 + 20 + 590 = 666 of the dialog's 760, so a wider text soon
    /// reaches its edges.
    /// </summary>
    static LineLayout Rule(Sprite icon, Text text) => Kit.Row(20, Kit.Icon(icon, 56), Kit.Paragraph(text, 590).Left());
}
