namespace Vantorra.Client.Match;

// TODO: everything but the match context.
public sealed partial class PhysicsTestScript : Component
{
    readonly MiniGameStatsTracker m_cMiniGameStatsTracker = new();

    protected override void OnCreated() => Instance = this;
}
