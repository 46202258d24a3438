/*
 * Carries the replay terms as the server sent them; the cost and streak are stored even when a
 * replay is not allowed, so check getCanReplay first.
 */
namespace Vantorra.Client.Match;

/// <summary>Whether, and at what cost, a live-event match can be replayed.</summary>
public sealed class MSGLiveEventTournamentUpdate(
    string a_cLadderName, bool a_bCanReplay, int a_nReplayCost, int a_nReplayFromStreak) : GameServerMessageInterface_i
{
    /// <summary>
    /// Filled from the callback's a_cLeaderboardName; ladder and leaderboard are the same value
    /// here.
    /// </summary>
    readonly string m_cLadderName = a_cLadderName;
    readonly bool m_bCanReplay = a_bCanReplay;
    readonly int m_nReplayCost = a_nReplayCost;
    readonly int m_nReplayFromStreak = a_nReplayFromStreak;

    public string getLadderName() => m_cLadderName;
    public bool getCanReplay() => m_bCanReplay;
    public int getReplayCost() => m_nReplayCost;
    public int getReplayFromStreak() => m_nReplayFromStreak;
}
