namespace Vantorra.Client.Hub;

/// <summary>The controller of the world hub.</summary>
// TODO: everything but the pending legendary result.
public partial class MainControllerScript : Component
{
    /// <summary>The result of the last legendary match, until the hub has shown it.</summary>
    public static LegendaryTournamentPayload? m_cLegendaryTournamentPayload;
}
