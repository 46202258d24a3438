/*
 * Answers each getter with a constant: the end rack is 1, the score, counts and time are 0, and
 * the strings are empty whatever separator is passed.
 */
namespace Vantorra.Client.InGame;

// TODO: everything; these are the getters that analytics reads.
public sealed class MiniGameStatsTracker
{
    public int getEndRack() => 1;
    public int getScore() => 0;
    public bool getHasFinished() => false;
    public string getRewardCurrency() => "";
    public int getTotalShotsTaken() => 0;
    public int getTotalBallsPocketed() => 0;
    public int getTotalMatchTime() => 0;
    public string getRackScoresAsCommaSeparatedString(string separator) => "";
    public string getRackBallsPocketedAsCommaSeparatedList(string separator) => "";
    public string getRackTimesAsCommaSeparatedString(string separator) => "";
}
