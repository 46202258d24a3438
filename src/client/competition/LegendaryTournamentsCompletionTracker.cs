/*
 * Answers analytics with a fixed 0 for the wins and losses of bronze, silver and gold, through one
 * shared instance that holds no state.
 */
namespace Vantorra.Client.Competition;

// TODO: everything; these are the getters that analytics reads.
public sealed class LegendaryTournamentsCompletionTracker
{
    static readonly LegendaryTournamentsCompletionTracker Instance = new();

    public static LegendaryTournamentsCompletionTracker getLegendaryTournamentsCompletionTracker() => Instance;

    public int getBronzeWins() => 0;
    public int getBronzeLosses() => 0;
    public int getSilverWins() => 0;
    public int getSilverLosses() => 0;
    public int getGoldWins() => 0;
    public int getGoldLosses() => 0;
}
