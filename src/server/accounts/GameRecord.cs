/*
 * Adds up one game's results at a time; Count keeps no trace of which it has seen, so a result
 * counted twice adds twice.
 */
namespace Vantorra.Server.Accounts;

/// <summary>A player's experience and statistics in one kind of game.</summary>
internal sealed class GameRecord
{
    public int Xp { get; set; }

    public int Won { get; set; }

    public int Lost { get; set; }

    public int WinStreak { get; set; }

    public int BallsPocketed { get; set; }

    public int PotStreak { get; set; }

    public void Count(GameResult result, int xp)
    {
        Xp = Amounts.Add(Xp, xp);
        Won += result.Won ? 1 : 0;
        Lost += result.Won ? 0 : 1;
        WinStreak = result.Won ? WinStreak + 1 : 0;
        BallsPocketed += result.BallsPocketed;
        // Keeps the best streak so far, whereas WinStreak falls back to 0 on a loss.
        PotStreak = Math.Max(PotStreak, result.PotStreak);
    }
}
