namespace Vantorra.Client.Widgets;

/// <summary>Asks its row or column to be at least as tall as its parent.</summary>
public class DynamicLayoutElement : LayoutItem
{
    protected override void OnFrame() => MinHeight = Node.Parent?.Height ?? 0;
}
