/*
 * Builds the panel that follows a lucky shot, with one dialog for a win and one for a miss. Both
 * dialogs and the node around them start inactive, so the outer node and one dialog must be
 * activated for anything to show. Each button calls its own handler on the match, and the script
 * is returned to the caller, not stored in the match here.
 */
namespace Vantorra.Scenes.Minigames;

/// <summary>The lucky shot's own result panel.</summary>
public static class LuckyShotResult
{
    public static LuckyShotPostGameDialogScript Build(PhysicsTestScript match)
    {
        var script = new LuckyShotPostGameDialogScript();
        script.m_cWinningsRoot = Kit.Dialog("Winnings", 560,
            Kit.Ribbon(script.m_cWinningsBannerText = Kit.ButtonText(Text.Key("HUB_LUCKY_SHOT", "Lucky shot"))),
            script.m_cWinningsSummaryText1 = Kit.Title(),
            Pictures(script),
            script.m_cWinningsSummaryText2 = Kit.Value(),
            Kit.MainButton(script.m_cWinningsClaimButtonText = Kit.ButtonText())
                .WithSound().Does(match.claimButtonPressedOnPostLuckyShotScreen));
        script.m_cNoWinningsRoot = Kit.Dialog("NoWinnings", 560,
            Kit.Icon(Icons.LuckyShot, 120),
            script.m_cNoWinningsText = Kit.Paragraph(),
            Kit.MainButton(script.m_cNoWinningsButtonText = Kit.ButtonText())
                .WithSound().Does(match.okButtonPressedOnPostLuckyShotScreen));
        return script.OnNode("PostLuckyShot").Fill().Inactive()
            .Holding(script.m_cWinningsRoot.Inactive(), script.m_cNoWinningsRoot.Inactive());
    }

    /// <summary>
    /// The prize pictures share one spot and none is switched off here, so the unwanted ones have
    /// to be hidden before the panel shows. The cue alone starts without a sprite; its root and its
    /// image are the same node, so hiding the root hides the image.
    /// </summary>
    static Node Pictures(LuckyShotPostGameDialogScript script) => Kit.Group("Prize", 480, 160,
        Kit.Rays(300),
        script.m_cWinningsCueRoot = (script.m_cWinningsCueImage = Kit.Picture(null, 460, 40)).Turned(12).Node,
        script.m_cWinningsSoftCurrencyRoot = Picture(Icons.ChipPile),
        script.m_cWinningsHardCurrencyRoot = Picture(Icons.Cash),
        script.m_cWinningsBronzeRoot = Picture(Icons.TicketBronze),
        script.m_cWinningsSilverRoot = Picture(Icons.TicketSilver),
        script.m_cWinningsGoldRoot = Picture(Icons.TicketGold),
        script.m_cWinningsLootboxRoot = Picture(Icons.Box),
        script.m_cWinningsLuckyShotCoinRoot = Picture(Icons.LuckyCoin),
        script.m_cWinningsNoData = Kit.Paragraph(width: 460));

    static Node Picture(Sprite icon) => Kit.Icon(icon, 144).Node;
}
