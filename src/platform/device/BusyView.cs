namespace Vantorra.Platform;

/// <summary>The device's loading indicator, in a corner of the window or at its centre.</summary>
public sealed class BusyView : Component
{
    public const string TemplatePath = "Platform/Busy";

    public Node spinner = null!;

    /// <summary>The position is "CENTER", or a side and an end such as "RIGHT_TOP".</summary>
    public void Place(string position, int padding)
    {
        int x = Side(position, "LEFT", "RIGHT");
        int y = Side(position, "BOTTOM", "TOP");
        spinner.AnchorMin = spinner.AnchorMax = spinner.Pivot = new Vec2((x + 1) / 2f, (y + 1) / 2f);
        spinner.AnchoredPosition = new Vec2(-x * padding, -y * padding);
    }

    private static int Side(string position, string low, string high) =>
        position.Contains(low) ? -1 : position.Contains(high) ? 1 : 0;
}
