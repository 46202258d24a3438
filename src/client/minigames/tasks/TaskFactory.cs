/*
 * Turns a task id into a Task that can be played. getTask joins the fixed values of a table row
 * with what belongs to one draw: the system's counter and the progress so far. TextOf goes the
 * other way, from a task back to its row, to read the text anew. Both use the same table, which is
 * built once, and TaskProvider supplies ids for new draws.
 */
using static Vantorra.Client.Minigames.Actions.Action;

namespace Vantorra.Client.Minigames.Tasks;

/// <summary>The table of daily tasks.</summary>
public sealed class TaskFactory
{
    /// <summary>
    /// TaskProvider lists these ids as bare numbers, and TaskManager stores them on the device and
    /// sends them to the server. Giving a task another number would therefore change both the order
    /// of the draws and the meaning of tasks already held.
    /// </summary>
    public const int nPOT_20_BALLS = 1;
    public const int nPOT_20_STRIPED_BALLS = 2;
    public const int nPOT_20_SOLID_BALLS = 3;
    public const int nPOT_50_BALLS = 4;
    public const int nPOT_50_SOLID_BALLS = 5;
    public const int nPOT_50_STRIPED_BALLS = 6;
    public const int nPOT_250_BALLS = 7;
    public const int nPOT_8_BALL_5_TIMES = 8;
    public const int nPOT_2_BALLS_AT_THE_SAME_TIME = 9;
    public const int nPOT_3_BALLS_AT_THE_SAME_TIME = 10;
    public const int nPOT_2_BALLS_IN_THE_BREAK = 11;
    public const int nPOT_3_BALLS_IN_THE_BREAK = 12;
    public const int nWIN_3_GAMES = 13;
    public const int nWIN_5_GAMES = 14;
    public const int nWIN_10_GAMES = 15;
    public const int nCOMPLETE_3_GAMES = 16;
    public const int nCOMPLETE_5_GAMES = 17;
    public const int nCOMPLETE_10_GAMES = 18;
    public const int nWIN_1_GAME_WITHOUT_THE_OPPONENT_POTTING_ANY_BALLS = 19;
    public const int nWIN_2_GAMEs_WITHOUT_THE_OPPONENT_POTTING_ANY_BALLS = 20;
    public const int nWIN_3_GAMEs_WITHOUT_THE_OPPONENT_POTTING_ANY_BALLS = 21;

    /// <summary>
    /// Solids are balls 1 to 7 and stripes 9 to 15, so the 8-ball belongs to neither group and has
    /// a task of its own.
    /// </summary>
    const int BallsInGroup = 7;

    /// <summary>
    /// The range works only while the action ids of a group's balls follow one another without a
    /// gap, in the order of the balls.
    /// </summary>
    static readonly int[] Solids = [.. Enumerable.Range(nBALL_1_POTTED, BallsInGroup)];
    static readonly int[] Stripes = [.. Enumerable.Range(nBALL_9_POTTED, BallsInGroup)];
    static readonly int[] Denial = [nGAME_WON_WITHOUT_OPPONENT_POTTING_ANY_BALLS];

    /// <summary>
    /// Static fields are set in the order in which they are written, so the three arrays above must
    /// stay above this table, or its rows would hold null. Each row gives the actions that count,
    /// the target, the coins and the text. The 50 solids task, for example, counts any of seven
    /// actions until it reaches 50, and is worth 250 coins.
    /// </summary>
    static readonly Dictionary<int, Row> Rows = new()
    {
        [nPOT_20_BALLS] = new([nBALL_POTTED], 20, 50, "TASK_POT_20_BALLS", "Pot 20 balls."),
        [nPOT_20_STRIPED_BALLS] = new(Stripes, 20, 75, "TASK_POT_20_STRIPED_BALLS", "Pot 20 striped balls."),
        [nPOT_20_SOLID_BALLS] = new(Solids, 20, 75, "TASK_POT_20_SOLIDS", "Pot 20 solid balls."),
        [nPOT_50_BALLS] = new([nBALL_POTTED], 50, 150, "TASK_POT_50_BALLS", "Pot 50 balls."),
        [nPOT_50_SOLID_BALLS] = new(Solids, 50, 250, "TASK_POT_50_SOLIDS", "Pot 50 solid balls."),
        [nPOT_50_STRIPED_BALLS] = new(Stripes, 50, 250, "TASK_POT_50_STRIPED_BALLS", "Pot 50 striped balls."),
        [nPOT_250_BALLS] = new([nBALL_POTTED], 250, 400, "TASK_POT_250_BALLS", "Pot 250 balls."),
        [nPOT_8_BALL_5_TIMES] = new([nBALL_8_POTTED], 5, 150, "TASK_POT_8_BALL_5_TIMES", "Pot the 8-ball 5 times."),
        [nPOT_2_BALLS_AT_THE_SAME_TIME] =
            new([nTWO_BALL_COMBO], 1, 25, "TASK_POT_2_BALLS_AT_SAME_TIME", "Pot two balls at the same time."),
        [nPOT_3_BALLS_AT_THE_SAME_TIME] =
            new([nTHREE_BALL_COMBO], 1, 100, "TASK_POT_3_BALLS_AT_SAME_TIME", "Pot three balls at the same time."),
        [nPOT_2_BALLS_IN_THE_BREAK] =
            new([nTWO_BALLS_POTTED_ON_BREAK], 1, 75, "TASK_POT_2_BALLS_IN_THE_BREAK", "Pot two balls in the break."),
        [nPOT_3_BALLS_IN_THE_BREAK] = new(
            [nTHREE_BALLS_POTTED_ON_BREAK], 1, 150, "TASK_POT_3_BALLS_IN_THE_BREAK", "Pot three balls in the break."),
        [nWIN_3_GAMES] = new([nGAME_WON], 3, 50, "TASK_WIN_3_GAMES", "Win three games."),
        [nWIN_5_GAMES] = new([nGAME_WON], 5, 100, "TASK_WIN_5_GAMES", "Win five games."),
        [nWIN_10_GAMES] = new([nGAME_WON], 10, 150, "TASK_WIN_10_GAMES", "Win ten games."),
        [nCOMPLETE_3_GAMES] = new([nGAME_COMPLETED], 3, 25, "TASK_COMPLETE_3_GAMES", "Complete three games."),
        [nCOMPLETE_5_GAMES] = new([nGAME_COMPLETED], 5, 50, "TASK_COMPLETE_5_GAMES", "Complete five games."),
        [nCOMPLETE_10_GAMES] = new([nGAME_COMPLETED], 10, 75, "TASK_COMPLETE_10_GAMES", "Complete ten games."),
        [nWIN_1_GAME_WITHOUT_THE_OPPONENT_POTTING_ANY_BALLS] =
            new(Denial, 1, 50, "TASK_DENIAL_1_GAME", "Win one game without opponent pocketing any balls."),
        [nWIN_2_GAMEs_WITHOUT_THE_OPPONENT_POTTING_ANY_BALLS] =
            new(Denial, 2, 100, "TASK_DENIAL_2_GAMES", "Win two games without opponent pocketing any balls."),
        [nWIN_3_GAMEs_WITHOUT_THE_OPPONENT_POTTING_ANY_BALLS] =
            new(Denial, 3, 150, "TASK_DENIAL_3_GAMES", "Win three games without opponent pocketing any balls."),
    };

    /// <summary>In the present language, which may not be the one that the task was drawn in.</summary>
    public static string TextOf(Task task) => Rows.GetValueOrDefault(task.getTaskID())?.Text ?? task.getLocalization();

    /// <summary>
    /// Gives null for an id that the table lacks, so callers must allow for an empty slot. That
    /// includes 0, which TaskProvider passes when it is asked for a bucket that does not exist.
    /// </summary>
    public static Task? getTask(int a_nID, int a_nTaskSystemIndex, int a_nCounter)
    {
        if (!Rows.TryGetValue(a_nID, out Row? row))
        {
            Log.Error($"TaskFactory::getTask unknown TaskID: {a_nID}, TaskSystemIndex: {a_nTaskSystemIndex}, "
                + $"Counter: {a_nCounter} StackTrace is: {Environment.StackTrace}");
            return null;
        }

        // The task gets the row's own action array, not a copy, so changing it would change the
        // table for every task of that kind. With nNO_LOCATION, tasks made here count wherever the
        // player is.
        return new Task(a_nID, row.Actions, row.Target, a_nCounter, ActionSystem.nNO_LOCATION, a_nTaskSystemIndex,
            new TaskReward(row.Coins), row.Text);
    }

    sealed record Row(int[] Actions, int Target, int Coins, string Key, string English)
    {
        /// <summary>
        /// Looked up at each read and not kept. The table outlives a change of language, and this
        /// is what lets TextOf follow it.
        /// </summary>
        public string Text => VTLocalization.getLocalizedString(Key, English);
    }
}
