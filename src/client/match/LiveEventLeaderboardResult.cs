/*
 * Carries the replay offer after a ladder game in read-only fields that the constructor sets and
 * the getters return. Callers must check getCanReplay before using the cost or the streak.
 */
namespace Vantorra.Client.Match;

/// <summary>After a ladder game: whether, and for how much, a loss can be replayed.</summary>
public sealed class LiveEventLeaderboardResult(
    string a_cLadderName, bool a_bCanReplay, int a_nReplayCost, int a_nReplayFromStreak)
{
    public readonly string m_cLadderName = a_cLadderName;
    public readonly bool m_bCanReplay = a_bCanReplay;
    public readonly int m_nReplayCost = a_nReplayCost;
    public readonly int m_nReplayFromStreak = a_nReplayFromStreak;

    /// <summary>
    /// The -1 keeps "no offer" apart from a cost of 0 or a replay from streak 0.
    /// </summary>
    public static LiveEventLeaderboardResult WithoutReplay(string ladderName) => new(ladderName, false, -1, -1);

    public string getLadderName() => m_cLadderName;

    public bool getCanReplay() => m_bCanReplay;

    public int getReplayCost() => m_nReplayCost;

    public int getReplayFromStreak() => m_nReplayFromStreak;

    public string getDebugInfo() =>
        $"name={m_cLadderName}, CanReplay={m_bCanReplay}, "
        + $"ReplayCost={m_nReplayCost}, ReplayFromStreak={m_nReplayFromStreak}";
}
