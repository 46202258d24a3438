/*
 * Selects the reply section to read: KeyOf turns FRIENDS into "friends".
 */
namespace Vantorra.Client.Sdk.LiveOps.Leaderboards;

public enum LeaderBoardCategory
{
    GLOBAL,
    FRIENDS,
    COUNTRY,
}
