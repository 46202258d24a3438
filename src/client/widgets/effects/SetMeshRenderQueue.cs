namespace Vantorra.Client.Widgets;

/// <summary>
/// Gives the mesh on its node a place in the drawing order, on the scale of <see cref="SetSortingOrder"/>.
/// </summary>
public class SetMeshRenderQueue : Component
{
    public int RendererQueue;

    protected override void OnCreated()
    {
        if (this.Get<Mesh>() is not null)
        {
            SetSortingOrder.Apply(Node, RendererQueue);
        }
    }
}
