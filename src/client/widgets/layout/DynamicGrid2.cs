namespace Vantorra.Client.Widgets;

/// <summary>Sizes the cells of the grid on its node so that they fill its width.</summary>
public class DynamicGrid2 : Component
{
    public int columns = 1;
    public int height = 220;

    protected override void OnFrame()
    {
        if (this.Get<GridLayout>() is not { } grid)
        {
            Log.Debug($"parent: {Node} grid: ");
            return;
        }

        float room = Node.Width - grid.Padding.Horizontal - grid.Spacing.X * grid.Columns;
        grid.CellSize = new Vec2(room / columns, height);
    }
}
