namespace Vantorra.Wire;

/// <summary>What a streak of wins on a live-event ladder is worth, and what it costs to keep.</summary>
public static class LadderRules
{
    public const int LongestCountedStreak = 12;

    /// <summary>The points of a win that follows <paramref name="streak"/> wins in a row: 1, 2, 4, ... 4096.</summary>
    public static int PointsForWin(int streak) => 1 << Math.Clamp(streak, 0, LongestCountedStreak);

    /// <summary>The price of playing a lost match again, which keeps the streak.</summary>
    public static int ReplayCost(int streak, int baseCost) =>
        Math.Max(1, baseCost * (int)MathF.Ceiling(2 * MathF.Sqrt(PointsForWin(streak) - 1)));
}
