namespace Vantorra.Client.Hub;

/// <summary>Gives a graphic of the 3-D map its place in the drawing order.</summary>
public sealed class SetRenderQueueScript : Component
{
    public Graphic m_cMeshRenderer = null!;
    public int m_nRenderQueue;

    protected override void OnStarted() =>
        (m_cMeshRenderer.Get<WorldGroup>() ?? m_cMeshRenderer.Node.Add(new WorldGroup())).Order = m_nRenderQueue;
}
