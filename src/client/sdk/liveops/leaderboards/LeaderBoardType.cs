/*
 * Selects the ranking period; KeyOf turns DAILY into the key "daily".
 */
namespace Vantorra.Client.Sdk.LiveOps.Leaderboards;

public enum LeaderBoardType
{
    DAILY,
    WEEKLY,
    LIFETIME,
}
