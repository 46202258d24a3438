/*
 * Keeps the match context in static members, so it is shared by all instances and outlives a
 * single table: a flag holds its value until something sets it again.
 */
namespace Vantorra.Client.Match;

// TODO: everything but the match context that analytics reads.
public sealed partial class PhysicsTestScript : Component
{
    public static bool m_bTutorialGame;
    public static bool m_bLocalBotMultiplayer;
    public static bool m_bIsSinglePlayerGame;
    public static bool m_bForceMatchMakingAfterTutorialGame;
    public static GameEndReason m_cGameEndReason;
    public static readonly GameStatistics m_cLocalPlayerGameStats = new();

    public enum GameEndReason
    {
        UNKNOWN,
    }

    public static bool IsLuckyShotGame => false;

    public static MiniGameStatsTracker? MiniGameStatsTracker => null;
}
