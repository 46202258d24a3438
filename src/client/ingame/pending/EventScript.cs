namespace Vantorra.Client.Competition;

// TODO: everything but what the match controller uses.
public sealed class EventScript : Component
{
    public static int m_nStreak;
    public static string m_cLeaderboardName = "";
}
