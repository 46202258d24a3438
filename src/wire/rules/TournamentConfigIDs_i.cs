namespace Vantorra.Wire;

/// <summary>The ids of the knock-out tournaments.</summary>
public static class TournamentConfigIDs_i
{
    public const int n9BALL_TIER1_TOURNAMENT_CONFIG_ID = 6;
    public const int n8BALL_TIER1_TOURNAMENT_CONFIG_ID = 5;
}
