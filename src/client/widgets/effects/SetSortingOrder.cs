namespace Vantorra.Client.Widgets;

/// <summary>Gives the graphic on its node a place of its own in the drawing order; higher is drawn later.</summary>
public class SetSortingOrder : Component
{
    public int SortingOrder;

    /// <summary>The order of the world's groups for a node of the 3-D world, else that of the canvases.</summary>
    internal static void Apply(Node node, int order)
    {
        if (node.GetAbove<UiCanvas>() is null)
        {
            (node.Get<WorldGroup>() ?? node.Add(new WorldGroup())).Order = order;
        }
        else
        {
            (node.Get<UiCanvas>() ?? node.Add(new UiCanvas())).Order = order;
        }
    }

    protected override void OnCreated()
    {
        if (this.Get<Graphic>() is not null)
        {
            Apply(Node, SortingOrder);
        }
    }
}
