/*
 * Turns the player's figures into the short texts that the reports carry. The switches for
 * revenue, level, games, win ratio and trophies test inclusive upper bounds from the lowest up, so
 * the first bound that fits decides and the last arm takes the rest. The speed badge works
 * differently: setSpeedBadge derives it from one match and stores it in the settings, where
 * speedBadge reads it later.
 */
namespace Vantorra.Client.Analytics;

public sealed partial class GameOfWhalesManager
{
    /// <summary>
    /// These texts are sent in reports, so changing one splits the data. Several scales share them
    /// with different bounds: 20 is "Mid" as a level but "Early" as a number of games.
    /// </summary>
    public const string cNON_PAYING_USER = "NPU";
    public const string cMINNOWS = "Minnows";
    public const string cDOLPHIN = "Dolphin";
    public const string cWHALE = "Whale";
    public const string cNEW = "New";
    public const string cEARLY = "Early";
    public const string cEARLY_PLUS = "EarlyPlus";
    public const string cMID = "Mid";
    public const string cMID_PLUS = "MidPlus";
    public const string cLATE = "Late";
    public const string cLATE_PLUS = "LatePlus";
    public const string cEND_GAME = "EndGame";
    public const string cLEGENDARY = "Legendary";
    public const string cBEGINNER = "Beginner";
    public const string cAVERAGE = "Average";
    public const string cMASTER = "Master";
    public const string cULTIMATE = "Ultimate";

    public static string revenueBadge(double dollarsSpent) => dollarsSpent switch
    {
        <= 0 => cNON_PAYING_USER,
        <= 10 => cMINNOWS,
        <= 30 => cDOLPHIN,
        _ => cWHALE,
    };

    public static string levelProgressionBadge(int level) => level switch
    {
        <= 5 => cNEW,
        <= 10 => cEARLY,
        <= 25 => cMID,
        _ => cLATE,
    };

    public static string gamesPlayedBadge(int games) => games switch
    {
        <= 10 => cNEW,
        <= 50 => cEARLY,
        <= 100 => cMID,
        _ => cLATE,
    };

    /// <summary>
    /// The float is widened to double before the comparison. The float nearest to 0.7 lies just
    /// below the double 0.7, so it still counts as Master.
    /// </summary>
    public static string winRatioBadge(float ratio) => (double)ratio switch
    {
        <= 0.25 => cBEGINNER,
        <= 0.5 => cAVERAGE,
        <= 0.7 => cMASTER,
        _ => cULTIMATE,
    };

    public static string trophyBadge(int trophies) => trophies switch
    {
        <= 10 => cNEW,
        <= 30 => cEARLY,
        <= 100 => cEARLY_PLUS,
        <= 200 => cMID,
        <= 400 => cMID_PLUS,
        <= 1000 => cLATE,
        <= 2000 => cLATE_PLUS,
        <= 4000 => cEND_GAME,
        _ => cLEGENDARY,
    };

    public static string speedBadge() => GameEnvironment.getSettings().getSpeedBadge();

    /// <summary>Stores how fast the first match went.</summary>
    public static void setSpeedBadge(float seconds, bool won)
    {
        string badge = seconds switch
        {
            < 60 => won ? "Fast_Win" : "Fast_Lost",
            > 60 and < 180 => won ? "Slow_Win" : "Slow_Lost",
            > 180 => won ? "MoreTime_Won" : "MoreTome_Lost",
            _ => "",
        };
        Log.Debug("setting speedbadge to: " + badge);
        GameEnvironment.getSettings().setSpeedBadge(badge);
    }

    /// <summary>
    /// The added 1 avoids a division by zero and holds back short records: 0 of 0 gives 0 and
    /// Beginner, 1 of 1 gives 0.5 and Average, 9 of 9 gives 0.9 and Ultimate. The cast comes first
    /// to keep the division from being one of integers.
    /// </summary>
    static string WinRatioBadgeOf(int wins, int played) => winRatioBadge((float)wins / (played + 1));
}
