/*
 * Sets only the node's height, worked out from the parent's size, when the component is enabled,
 * its rect changes or one of its two properties is set, and leaves it alone in any mode but
 * FitParent.
 */
namespace Vantorra.Client.Widgets;

/// <summary>
/// Fills its parent's height, unless that would make it narrower than a given ratio of width to height.
/// </summary>
public class MinimumAspectRatioFitter : Component
{
    public enum AspectMode
    {
        None,
        FitParent,
    }

    const float NarrowestAspect = 0.001f;
    const float WidestAspect = 1000;

    public AspectMode aspectMode
    {
        get;
        set
        {
            field = value;
            Fit();
        }
    }

    public float aspectRatio
    {
        get;
        set
        {
            field = value;
            Fit();
        }
    } = 1;

    protected override void OnEnabled() => Fit();

    protected override void OnRectChanged() => Fit();

    void Fit()
    {
        if (!IsActiveAndEnabled || aspectMode != AspectMode.FitParent || Node.Parent is not { Width: > 0 } parent)
        {
            return;
        }

        // With ratio 1, a 200 by 400 parent gives 200 / max(0.5, 1) = 200. A parent of zero height
        // divides to infinity, which the clamp turns into 1000.
        float parentAspect = Maths.Clamp(parent.Width / parent.Height, NarrowestAspect, WidestAspect);
        Node.Height = parent.Width / MathF.Max(parentAspect, aspectRatio);
    }
}
