/*
 * Draws four rows of wins and their points on the game over screen. ClearStreakTable blanks them
 * while the standing is awaited, and FillStreakTable writes them once the streak is known, marking
 * one row by colour and arrows. Row 0 holds the highest win.
 */
namespace Vantorra.Client.Competition;

// The table of four wins in a row with their points, the highest on top.
public sealed partial class EventsGameOverScript
{
    public const int StreakRows = 4;

    public Label headerPoints = null!;
    public Label headerStreak = null!;
    /// <summary>
    /// The row arrays need at least StreakRows elements, since the table methods index them up to
    /// that count.
    /// </summary>
    public Image[] leftArrow = new Image[StreakRows];
    public Image[] rightArrow = new Image[StreakRows];
    public Image[] backgrounds = new Image[StreakRows];
    public Label[] streakText = new Label[StreakRows];
    public Label[] pointsText = new Label[StreakRows];
    public Sprite greenBackground = null!;
    public Sprite redBackground = null!;
    public Sprite normalBackground = null!;
    public Sprite greenArrow = null!;
    public Sprite redArrow = null!;

    /// <summary>
    /// The switch binds before the plus, so 2 gives the number followed by the ending for second.
    /// </summary>
    static string WinName(int win) => win + win switch
    {
        1 => VTLocalization.getLocalizedString("EVENT_GAME_OVER_STREAK_1ST_WIN", "<sup>st</sup> Win"),
        2 => VTLocalization.getLocalizedString("EVENT_GAME_OVER_STREAK_2ND_WIN", "<sup>nd</sup> Win"),
        3 => VTLocalization.getLocalizedString("EVENT_GAME_OVER_STREAK_3RD_WIN", "<sup>rd</sup> Win"),
        _ => VTLocalization.getLocalizedString("EVENT_GAME_OVER_STREAK_XTH_WIN", "<sup>th</sup> Win"),
    };

    void ClearStreakTable()
    {
        for (int row = 0; row < StreakRows; row++)
        {
            streakText[row].Text = pointsText[row].Text = "";
            leftArrow[row].Enabled = rightArrow[row].Enabled = false;
        }
    }

    /// <summary>
    /// Marks the match just played: green if it was won, red where a replay or a new streak would begin.
    /// </summary>
    void FillStreakTable(int streak)
    {
        bool won = streak > 0 && !CanReplay;
        // After a loss with a replay on offer, the marked win is the one the replay is for: from a
        // streak of 5 it is 6. After a loss without one it is 1.
        int marked = Math.Max(1, streak == 0 && CanReplay ? ReplayFrom + 1 : streak);
        for (int row = 0; row < StreakRows; row++)
        {
            // A marked win up to 4 gives rows 4 to 1; a marked win of 6 gives 6, 5, 4, 3 with the
            // mark on top.
            int win = Math.Max(StreakRows, marked) - row;
            streakText[row].Text = WinName(win);
            pointsText[row].Text = $"{LadderRules.PointsForWin(win - 1)}";
            backgrounds[row].Sprite = win != marked ? normalBackground : won ? greenBackground : redBackground;
            leftArrow[row].Enabled = rightArrow[row].Enabled = win == marked;
            leftArrow[row].Sprite = rightArrow[row].Sprite = won ? greenArrow : redArrow;
        }
    }
}
