/*
 * Holds the nodes, images and labels that the game-over logic fills. Those declared with null! are
 * used without a check and must be set before the screen is prepared; the nullable sprites may
 * stay empty. An ordinary result and a completed ticket have separate sets of fields, and
 * DressForTier and ShowTicket write some of them in pairs so that both layouts match.
 */
namespace Vantorra.Client.InGame;

// What the scene fills in. Player one is always the local player, player two the opponent.
public sealed partial class GameOverScript
{
    // The two players
    public Particles m_cPlayer1Particles = null!;
    public Particles m_cPlayer2Particles = null!;
    public Image m_cPlayerOneAvatarFlare = null!;
    public Image m_cPlayerOneAvatarFlare2 = null!;
    public Image m_cPlayerTwoAvatarFlare = null!;
    public Image m_cPlayerTwoAvatarFlare2 = null!;
    public Image m_cPlayerOneAvatar = null!;
    public Image m_cPlayerTwoAvatar = null!;
    public Label m_cPlayerOneName = null!;
    public Label m_cPlayerTwoName = null!;
    public Image m_cPlayerOneStackOfCoins = null!;
    public Label m_cPlayerOneLevel = null!;
    public Label m_cPlayerTwoLevel = null!;
    public Label m_cPlayerOneXP = null!;
    public Node m_cPlayerOneWinner = null!;
    public Node m_cPlayerTwoWinner = null!;
    public Node m_cPlayerTwoSpeechBubble = null!;
    public Label m_cPlayerTwoSpeechBubbleText = null!;
    /// <summary>
    /// Used for both of player one's flares if the match has no tier or its ray sprite is empty.
    /// </summary>
    public Sprite? m_cPlayerNormalRaySprite;
    public Sprite? m_cOpponentNormalRaySprite;

    // The trophy change floats from start to end while the coins fade.
    public Vec2 m_cStart;
    public Vec2 m_cEnd = new(0, 50);
    public Rgba m_cStartColor = Rgba.White;
    /// <summary>
    /// The same white with no opacity, so by default only the alpha changes.
    /// </summary>
    public Rgba m_cEndColor = Rgba.White.WithAlpha(0);

    // An ordinary match
    public Image m_cNormalOverlayImage = null!;
    /// <summary>
    /// The overlay for a match without a known tier.
    /// </summary>
    public Sprite? m_cNormalBackgroundSprite;
    public Image m_cLocationImage = null!;
    public CitySignsData m_cCitySignsData = null!;
    public Button m_cRematchButton = null!;
    public Label m_cRematchButtonText = null!;
    public Button m_cNextButton = null!;
    /// <summary>
    /// Shown after a win that does not complete a ticket, in ticket matches too.
    /// </summary>
    public Button m_cShareButton = null!;

    // A match of a legendary ticket
    public Label m_cRequiredWinnings = null!;
    /// <summary>
    /// CreateMarks destroys its children before adding the marks, so nothing else should be kept
    /// under it.
    /// </summary>
    public Node m_cCompletionContainer = null!;
    public LineLayout m_cCompletionHorizontalLayoutGroup = null!;
    public Sprite m_cWinSprite = null!;
    public Sprite m_cLossSprite = null!;
    /// <summary>
    /// Marks are created with this sprite and take their size from it, as does the row's width; win
    /// and loss sprites are swapped in later without resizing.
    /// </summary>
    public Sprite m_cIncompleteSprite = null!;
    /// <summary>
    /// A tier's background has no fallback: left empty, it leaves the overlay without a sprite in
    /// that tier.
    /// </summary>
    public Sprite? m_cBronzeBackgroundSprite;
    public Sprite? m_cSilverBackgroundSprite;
    public Sprite? m_cGoldBackgroundSprite;
    public Sprite? m_cBronzeRaysSprite;
    public Sprite? m_cSilverRaysSprite;
    public Sprite? m_cGoldRaysSprite;
    public Button m_cTournamentNextMatchButton = null!;
    public Label m_cTournamentNextMatchButtonText = null!;
    public Button m_cTournamentExitButton = null!;
    public Label m_cTournamentExitButtonText = null!;

    // A completed ticket
    public Image m_cLegendaryTournamentOverlayImage = null!;
    public Image m_cLegendaryTournamentRibbonImage = null!;
    public Label m_cLegendaryTournamentRibbonText = null!;
    /// <summary>
    /// Also the ribbon for a tier whose id is none of the three known ones, as the bronze crown is
    /// for the crown.
    /// </summary>
    public Sprite? m_cBronzeRibbonSprite;
    public Sprite? m_cSilverRibbonSprite;
    public Sprite? m_cGoldRibbonSprite;
    public Image m_cLegendaryTournamentCrownImage = null!;
    public Sprite? m_cBronzeCrownSprite;
    public Sprite? m_cSilverCrownSprite;
    public Sprite? m_cGoldCrownSprite;
    /// <summary>
    /// Both ray images copy player one's flare, so they have no sprites of their own to set.
    /// </summary>
    public Image m_cLegendaryTournamentRayImage1 = null!;
    public Image m_cLegendaryTournamentRayImage2 = null!;
    public Label m_cLegendaryTournamentRequiredWinnings = null!;
    /// <summary>
    /// Takes the marks in place of m_cCompletionContainer when this match completes the ticket.
    /// </summary>
    public Node m_cLegendaryTournamentCompletionContainer = null!;
    public LineLayout m_cLegendaryTournamentCompletionHorizontalLayoutGroup = null!;
    public Image m_cLegendaryTournamentPlayerOneAvatar = null!;
    public Label m_cLegendaryTournamentPlayerOneName = null!;
    public Label m_cLegendaryTournamentPlayerOneLevel = null!;
    public Button m_cTournamentShareButton = null!;
}
