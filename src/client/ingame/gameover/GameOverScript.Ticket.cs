/*
 * Gives the game-over screen the colours of a ticket's tier and draws a mark for each game that
 * the ticket allows. Tier comes from the match result and is null for an ordinary match, for which
 * OfTier returns its last argument and ShowTicket hides the marks. ShowTicket creates the marks
 * before refreshIndicators sets their sprites from the completion tracker. didWeWinTournament
 * selects the container for the marks and whether the ribbon and crown are dressed.
 */
using static Vantorra.Client.App.Wording;

namespace Vantorra.Client.InGame;

// The screen after a match of a legendary ticket: the tier's colours, and a mark for each game.
public sealed partial class GameOverScript
{
    const float MarkSpacing = 3;

    Image[] m_acCompletionIndicators = [];

    static LegendaryTournamentConfiguration? Tier =>
        Result?.getHead2HeadConfiguration()?.getLegendaryTournamentConfiguration();

    /// <summary>
    /// Found through the current configuration id and not through the result. ShowTicket needs both
    /// tiers, and creates no marks if this one is null.
    /// </summary>
    static LegendaryTournamentConfiguration? CurrentTier =>
        Head2HeadConfiguration.Find(GameEnvironment.getCurrentHead2HeadConfigID())
            ?.getLegendaryTournamentConfiguration();

    public static bool isTournament() => Tier != null;

    public static bool isBronzeTournament() =>
        Tier?.getConfigID() == LegendaryTournamentConfiguration.nLEGENDARY_TOURNAMENT_BRONZE_TIER_ID;

    public static bool isSilverTournament() =>
        Tier?.getConfigID() == LegendaryTournamentConfiguration.nLEGENDARY_TOURNAMENT_SILVER_TIER_ID;

    public static bool isGoldTournament() =>
        Tier?.getConfigID() == LegendaryTournamentConfiguration.nLEGENDARY_TOURNAMENT_GOLD_TIER_ID;

    /// <summary>Whether this match was the last win that the ticket needed.</summary>
    public static bool didWeWinTournament()
    {
        var ticket = LegendaryTournamentTicketAdvancementTracker.getLegendaryTournamentTicketAdvancementTracker();
        // The prior wins leave out this match, hence the one added. With 5 wins required, a win
        // after 4 completes the ticket and a win after 3 does not. An unfinished or lost match
        // never does.
        return Tier is { } tier && ticket.getMatchCompleted() && ticket.getMatchWon()
            && ticket.getPriorWins() + 1 >= tier.getRequiredWins();
    }

    static Sprite? OfTier(Sprite? bronze, Sprite? silver, Sprite? gold, Sprite? otherwise) =>
        isBronzeTournament() ? bronze : isSilverTournament() ? silver : isGoldTournament() ? gold : otherwise;

    void DressForTier()
    {
        // Both overlays get the sprite, so it is right whichever of them is shown.
        m_cNormalOverlayImage.Sprite = m_cLegendaryTournamentOverlayImage.Sprite = OfTier(
            m_cBronzeBackgroundSprite, m_cSilverBackgroundSprite, m_cGoldBackgroundSprite, m_cNormalBackgroundSprite);
        activateBackgroundImage(true);

        Sprite? rays = OfTier(m_cBronzeRaysSprite, m_cSilverRaysSprite, m_cGoldRaysSprite, null);
        // A null here means no known tier or an empty tier sprite; each player then gets the
        // ordinary rays.
        m_cPlayerOneAvatarFlare.Sprite = m_cPlayerOneAvatarFlare2.Sprite = rays ?? m_cPlayerNormalRaySprite;
        m_cPlayerTwoAvatarFlare.Sprite = m_cPlayerTwoAvatarFlare2.Sprite = rays ?? m_cOpponentNormalRaySprite;
        // Reads the flare set above, so it must come after it.
        m_cLegendaryTournamentRayImage1.Sprite = m_cLegendaryTournamentRayImage2.Sprite =
            m_cPlayerOneAvatarFlare.Sprite;

        if (didWeWinTournament())
        {
            m_cLegendaryTournamentRibbonImage.Sprite =
                OfTier(m_cBronzeRibbonSprite, m_cSilverRibbonSprite, m_cGoldRibbonSprite, m_cBronzeRibbonSprite);
            m_cLegendaryTournamentCrownImage.Sprite =
                OfTier(m_cBronzeCrownSprite, m_cSilverCrownSprite, m_cGoldCrownSprite, m_cBronzeCrownSprite);
            m_cLegendaryTournamentRibbonText.Text = Localized("GAMEOVER_LEGENDARY_TOURNAMENT_WON", "CONGRATULATIONS!");
        }
    }

    void ShowTicket()
    {
        m_cCompletionContainer.SetActive(isTournament());
        if (isTournament() && CurrentTier is { } tier)
        {
            // A ticket ends at the latest when all wins and allowed losses are used up: 5 wins and
            // 2 losses make 7 marks.
            CreateMarks(tier.getRequiredWins() + tier.getAllowedLosses());
            refreshIndicators();
            // A translation has to keep the <WINS> placeholder, or the number will not appear.
            m_cRequiredWinnings.Text = m_cLegendaryTournamentRequiredWinnings.Text =
                Localized("LEGENDARY_CARD_REQUIRED_WINS", "WIN <WINS> GAMES")
                    .Replace("<WINS>", tier.getRequiredWins().ToString());
        }
    }

    void CreateMarks(int count)
    {
        var (container, row) = didWeWinTournament()
            ? (m_cLegendaryTournamentCompletionContainer, m_cLegendaryTournamentCompletionHorizontalLayoutGroup)
            : (m_cCompletionContainer, m_cCompletionHorizontalLayoutGroup);
        // Marks of an earlier match are removed first, or the new ones would be added to them.
        container.DestroyChildren();
        m_acCompletionIndicators = new Image[count];
        for (int i = 0; i < count; i++)
        {
            Image mark = m_acCompletionIndicators[i] =
                new Image(m_cIncompleteSprite) { KeepAspect = true }.OnNode("Image");
            mark.Node.SetParent(container);
            mark.SetNativeSize();
        }

        // Each mark adds the sprite's width and the spacing: seven marks 20 wide give 7 * 23 - 2 =
        // 159.
        row.Node.Size = new Vec2(count * (m_cIncompleteSprite.Size.X + MarkSpacing) - 2, m_cIncompleteSprite.Size.Y);
    }

    void refreshIndicators()
    {
        var tickets = LegendaryTournamentsCompletionTracker.getLegendaryTournamentsCompletionTracker();
        // The counts come from the tracker of the current tier; another configuration id gives no
        // wins and no losses, which leaves the marks incomplete.
        var (wins, losses) = GameEnvironment.getCurrentHead2HeadConfigID() switch
        {
            Head2HeadConfiguration.n8BALL_LEGENDARY_TOURNAMENT_TIER_1 =>
                (tickets.getBronzeWins(), tickets.getBronzeLosses()),
            Head2HeadConfiguration.n8BALL_LEGENDARY_TOURNAMENT_TIER_2 =>
                (tickets.getSilverWins(), tickets.getSilverLosses()),
            Head2HeadConfiguration.n8BALL_LEGENDARY_TOURNAMENT_TIER_3 =>
                (tickets.getGoldWins(), tickets.getGoldLosses()),
            _ => (0, 0),
        };
        updateIndicators(wins, losses);
    }

    void updateIndicators(int wins, int losses)
    {
        foreach (var (i, mark) in m_acCompletionIndicators.Index())
        {
            // Wins come first, then losses, whatever the order of play. With 3 wins and 1 loss in
            // 7 marks, marks 0 to 2 are wins, 3 is a loss and 4 to 6 are incomplete. Counts beyond
            // the last mark are not shown.
            mark.Sprite = i < wins ? m_cWinSprite : i < wins + losses ? m_cLossSprite : m_cIncompleteSprite;
        }
    }
}
