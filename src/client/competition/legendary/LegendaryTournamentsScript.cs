namespace Vantorra.Client.Competition;

/// <summary>The screen of the legendary tournaments.</summary>
// TODO: everything but the flag that the game-over screen sets.
public sealed partial class LegendaryTournamentsScript : Component
{
    public static bool m_bForceMMToShowImmediately;
}
