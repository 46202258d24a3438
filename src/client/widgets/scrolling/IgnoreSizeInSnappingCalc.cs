namespace Vantorra.Client.Widgets;

/// <summary>Marks a child of a <see cref="SnappingScrollRect"/>'s row, such as a spacer, that is not an item.</summary>
public class IgnoreSizeInSnappingCalc : Component;
