using System.Numerics;

namespace Vantorra.Engine;

/// <summary>
/// Makes its node the size of the screen and draws the graphics below it in canvas units, origin at the centre.
/// Inside another canvas it leaves the node as it is and only gives that subtree its own place in the order.
/// </summary>
public sealed class UiCanvas(int order = 0) : Component
{
    public const float DefaultEyeDistance = 1200;

    private bool isOutermost;

    /// <summary>Higher is drawn later. Equal ones go by the order their scenes were loaded in, then by the tree.</summary>
    public int Order { get; set; } = order;

    /// <summary>How far in front of the canvas the viewer is, for nodes that are turned or have a depth.</summary>
    public float EyeDistance { get; set; } = DefaultEyeDistance;

    protected override void OnAttached() => FitAllUnder(Node);

    /// <summary>From scene units to the logical screen, y down, before the division by w.</summary>
    internal static Matrix4x4 Projection(float eyeDistance)
    {
        const float Unit = Display.CanvasUnitsPerSceneUnit;
        float depth = Unit / eyeDistance;
        return new Matrix4x4(
            Unit, 0, 0, 0,
            0, -Unit, 0, 0,
            Display.Width / 2 * depth, Display.Height / 2 * depth, 0, depth,
            Display.Width / 2, Display.Height / 2, 0, 1);
    }

    internal static void FitAllUnder(Node node)
    {
        node.Get<UiCanvas>()?.Fit();
        foreach (Node child in node.ChildList)
        {
            FitAllUnder(child);
        }
    }

    private void Fit()
    {
        bool outermost = Node.Parent?.GetAbove<UiCanvas>() is null;
        if (outermost == isOutermost)
        {
            return;
        }

        isOutermost = outermost;
        Node.Scaled(outermost ? 1 / Display.CanvasUnitsPerSceneUnit : 1);
        if (outermost)
        {
            Node.Pinned(Anchor.Centre).Size = Display.Size;
        }
    }
}
