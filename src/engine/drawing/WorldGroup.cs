namespace Vantorra.Engine;

/// <summary>
/// Shows the graphics on and below its node through the <see cref="PerspectiveCamera"/>, behind every canvas. Groups are
/// drawn by rising order, then far to near; within a group the tree decides. A node turned 90° about x lies on the ground.
/// </summary>
public sealed class WorldGroup(int order = 0) : Component
{
    public int Order { get; set; } = order;
}
