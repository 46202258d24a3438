/*
 * Puts the search for an opponent on screen: the two players, the stake, the background and the
 * row of wins and losses. initScene runs whenever the component is enabled; it restores the
 * starting picture, clears the search flags and sets nSTATE_NONE, from which the next frame calls
 * BeginSearch. That calls HideForIntro, and the state machine then fades the pieces up from there.
 * Avatars and trophy counts arrive later through avatarImageLoaded and userProfile, which use the
 * user id to decide what to show. The configuration, stakes and own profile are read afresh from
 * GameEnvironment, so they must be set before initScene runs.
 */
namespace Vantorra.Client.Competition;

// What the screen shows.
public sealed partial class MatchMaking
{
    const float IndicatorGap = 3;

    /// <summary>
    /// The fields without a question mark must be bound before the component is enabled, because
    /// OnEnabled runs initScene, which uses many of them without a null check.
    /// </summary>
    public Label playerName = null!;
    public Label opponentName = null!;
    public Label playerLevel = null!;
    public Label m_cOpponentLevelText = null!;
    public Label m_cStakeText = null!;
    public Label VSText = null!;
    public Image playerAvatar = null!;
    public Image opponentAvatar = null!;
    public Image playerLevelBed = null!;
    public Image m_cOpponentLevelBed = null!;
    public Image m_cOpponentLevelStar = null!;
    public Image m_cOpponentFindFrame = null!;
    public Image m_cOpponentFoundFrame = null!;
    public Image m_cStackPotImage = null!;
    public Image m_cRollerImage = null!;
    public Image? m_cLocationBanner;
    public Image? m_cBackgroundImage;
    public Sprite? m_cDefaultAvatar;
    /// <summary>
    /// Any of these four may be null: ShowBackground falls from the tier's picture to the default
    /// one, and from that to a flat colour.
    /// </summary>
    public Sprite? m_cDefaultBackground;
    public Sprite? m_cBronzeTournamentsBackground;
    public Sprite? m_cSilverTournamentsBackground;
    public Sprite? m_cGoldTournamentsBackground;
    public Sprite m_cWinSprite = null!;
    public Sprite m_cLossSprite = null!;
    public Sprite m_cIncompleteSprite = null!;
    public Particles playerParticles = null!;
    public Particles opponentParticles = null!;
    public FlashingText m_cFlashingText = null!;
    public Node m_cCompletionContainer = null!;
    public LineLayout m_cCompletionHorizontalLayoutGroup = null!;
    public Label m_cRequiredWinsText = null!;
    public Node m_cCannotGoBackRoot = null!;

    /// <summary>
    /// The opponent's pieces and the pot fade between this pair, while HideForIntro first paints
    /// them with m_cStartColor. The two transparent colours should stay equal, or those pieces jump
    /// when their fade begins.
    /// </summary>
    public Rgba m_cHidden = Rgba.White.WithAlpha(0);
    public Rgba m_cVisible = Rgba.White;
    public Rgba m_cVSStartColor = Rgba.White.WithAlpha(0);
    public Rgba m_cVSEndColor = Rgba.White;
    public Rgba m_cStartColor = Rgba.White.WithAlpha(0);
    public Rgba m_cEndColor = Rgba.White;
    public Rgba m_cDefaultBackgroundColor = new(0, 0, 0, 0.83137256f);

    /// <summary>
    /// Holds the same images, in the same order, as the completion container. While it is empty,
    /// updateIndicators does nothing.
    /// </summary>
    Image[] m_acCompletionIndicators = [];

    static string OwnTrophies => OwnProfile?.getTotalTrophies().ToString() ?? "";

    static string FindingText =>
        Label.Capitalise(VTLocalization.getLocalizedString("MATCHMAKING_FINDING_OPPONENT", "Finding opponent..."));

    /// <summary>Resets the screen for a new search.</summary>
    public void initScene()
    {
        ShowBackground();
        ShowTicket();
        ShowPlayers();
        m_cStakeText.Node.SetActive(Stakes > 0);
        m_cStackPotImage.Node.SetActive(Stakes > 0);
        m_cStakeText.Text = GameEnvironment.formatAmount(Stakes);

        // Clearing m_bJoinGame makes OnFrame call Join again. m_bOpponentBot is left alone,
        // because the hub may have set it for this very search.
        m_bJoinGame = m_bHasSentRequestForQuickPlayGame = m_bCannotGoBack = false;
        m_bOpponentArrived = isPlayerLeaving = m_bBackPressedWhileEntering = false;
        m_cCannotGoBackRoot.SetActive(false);
        changeState(nSTATE_NONE);
    }

    /// <summary>
    /// The player's own id selects the left-hand field of the choice, and any other id counts as
    /// the opponent's. A null texture shows the default avatar.
    /// </summary>
    public void avatarImageLoaded(Sprite? texture, long userId, string externalId, short platformId) =>
        (userId == GameEnvironment.getUserProfileID() ? playerAvatar : opponentAvatar).Sprite =
            texture ?? m_cDefaultAvatar;

    /// <summary>A bot has as many trophies as the player.</summary>
    public void userProfile(UserProfile a_cUserProfile) => m_cOpponentLevelText.Text =
        a_cUserProfile.getUserProfileID() == m_nOpponentID && !m_bOpponentBot
            ? a_cUserProfile.getTotalTrophies().ToString()
            : OwnTrophies;

    public void setVSColor(Rgba a_cColor) => VSText.Colour = a_cColor;

    public void createWinLossIndicator(int a_nAmount)
    {
        Vec2 size = m_cIncompleteSprite.Size;
        m_cCompletionContainer.DestroyChildren();
        // The images are gathered into an array at once, so that the container and
        // updateIndicators share the same objects; a lazy sequence would build new ones each time
        // it was read.
        m_acCompletionIndicators = [.. Enumerable.Range(0, a_nAmount).Select(_ =>
            new Image(m_cIncompleteSprite) { KeepAspect = true }.OnNode("Image").Sized(size.X, size.Y))];
        m_cCompletionContainer.Holding([.. m_acCompletionIndicators]);
        // Five sprites 20 wide give (20 + 3) * 5 - 2 = 113.
        m_cCompletionHorizontalLayoutGroup.Node.Size = new Vec2((size.X + IndicatorGap) * a_nAmount - 2, size.Y);
    }

    /// <summary>
    /// Takes the counts of the tier in play from the completion tracker. For any other
    /// configuration the indicators stay as they are and only the text is emptied.
    /// </summary>
    public void refreshIndicators()
    {
        var tickets = LegendaryTournamentsCompletionTracker.getLegendaryTournamentsCompletionTracker();
        switch (ConfigID)
        {
            case Head2HeadConfiguration.n8BALL_LEGENDARY_TOURNAMENT_TIER_1:
                updateIndicators(tickets.getBronzeWins(), tickets.getBronzeLosses());
                break;
            case Head2HeadConfiguration.n8BALL_LEGENDARY_TOURNAMENT_TIER_2:
                updateIndicators(tickets.getSilverWins(), tickets.getSilverLosses());
                break;
            case Head2HeadConfiguration.n8BALL_LEGENDARY_TOURNAMENT_TIER_3:
                updateIndicators(tickets.getGoldWins(), tickets.getGoldLosses());
                break;
        }

        m_cRequiredWinsText.Text = Row?.getLegendaryTournamentConfiguration() is { } tier
            ? VTLocalization.getLocalizedString("LEGENDARY_CARD_REQUIRED_WINS", "WIN <WINS> GAMES")
                .Replace("<WINS>", tier.getRequiredWins().ToString())
            : "";
    }

    public void updateIndicators(int a_nWins, int a_nLosses)
    {
        foreach (var (i, indicator) in m_acCompletionIndicators.Index())
        {
            // Wins come first, then losses, then games still open. With five indicators, 2 wins
            // and 1 loss, indexes 0 and 1 show wins, 2 a loss, 3 and 4 incomplete. Counts beyond
            // the row are ignored.
            indicator.Sprite = i < a_nWins ? m_cWinSprite : i < a_nWins + a_nLosses ? m_cLossSprite : m_cIncompleteSprite;
        }
    }

    /// <summary>
    /// Replaces the whole colour, not just its alpha, so a graphic's own tint is lost.
    /// </summary>
    static void Tint(Rgba colour, params ReadOnlySpan<Graphic> graphics)
    {
        foreach (Graphic graphic in graphics)
        {
            graphic.Colour = colour;
        }
    }

    void ShowBackground()
    {
        Sprite? tier = m_bLaunchedFromWorldHUB ? null : ConfigID switch
        {
            Head2HeadConfiguration.n8BALL_LEGENDARY_TOURNAMENT_TIER_1 => m_cBronzeTournamentsBackground,
            Head2HeadConfiguration.n8BALL_LEGENDARY_TOURNAMENT_TIER_2 => m_cSilverTournamentsBackground,
            Head2HeadConfiguration.n8BALL_LEGENDARY_TOURNAMENT_TIER_3 => m_cGoldTournamentsBackground,
            _ => null,
        };
        // A tier's picture wins even in a live event. Without one, a live event, known by its
        // gameLauncher, gets no picture and so the flat dark colour below.
        Sprite? picture = tier ?? (gameLauncher is null ? m_cDefaultBackground : null);
        m_cBackgroundImage?.Sprite = picture;
        m_cBackgroundImage?.Colour = picture is null ? m_cDefaultBackgroundColor : Rgba.White;
    }

    void ShowTicket()
    {
        LegendaryTournamentConfiguration? tier = Row?.getLegendaryTournamentConfiguration();
        m_cCompletionContainer.SetActive(tier is not null);
        if (tier is not null)
        {
            // One indicator for each game the ticket can hold: 5 required wins and 2 allowed
            // losses make 7.
            createWinLossIndicator(tier.getRequiredWins() + tier.getAllowedLosses());
        }

        // Must follow the creation above, since it paints the new indicators. It also runs without
        // a tier, to empty the text about required wins.
        refreshIndicators();
    }

    void ShowPlayers()
    {
        m_cRollerImage.Node.SetActive(true);
        // Set before the picture is requested below, so that the default cannot overwrite an
        // answer that comes at once.
        playerAvatar.Sprite = opponentAvatar.Sprite = m_cDefaultAvatar;
        opponentAvatar.Colour = m_cHidden;
        opponentName.Text = FindingText;
        m_cOpponentLevelBed.Enabled = m_cOpponentLevelText.Enabled = false;
        // Without a profile the player's name and level keep their earlier text, and no picture is
        // requested.
        if (OwnProfile is not { } own)
        {
            return;
        }

        playerName.Text = Label.Capitalise(own.getDisplayName());
        playerLevel.Text = OwnTrophies;
        // The answer comes back to this object through avatarImageLoaded.
        GameEnvironment.getAvatarCache()
            .getProfilePicture(own.getUserProfileID(), own.getExternalID(), own.getPlatformID(), this);
    }

    void HideForIntro()
    {
        playerParticles.Stop();
        opponentParticles.Stop();
        opponentName.Text = FindingText;
        Tint(m_cStartColor, playerName, opponentName, opponentAvatar, m_cOpponentLevelBed, m_cOpponentLevelText,
            m_cOpponentFoundFrame, m_cOpponentLevelStar, playerLevel, playerLevelBed, m_cStakeText, m_cStackPotImage);
        setVSColor(m_cVSStartColor);
        // The find frame is the one opponent piece that starts visible; FadeUpOpponent fades it
        // out while the found frame fades in.
        m_cOpponentFindFrame.Colour = m_cVisible;
        m_cFlashingText.hide();
    }
}
