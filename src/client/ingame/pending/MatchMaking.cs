namespace Vantorra.Client.Competition;

// TODO: everything but what the match controller uses.
public sealed class MatchMaking : Component
{
    public static bool m_bOpponentBot;
}
