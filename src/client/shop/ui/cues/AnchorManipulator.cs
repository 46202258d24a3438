/*
 * Sets its node's horizontal anchors, either as a share of the span they had when the component
 * was attached or by moving the present span without resizing it.
 */
namespace Vantorra.Client.Shop;

/// <summary>Sizes and moves its node by its horizontal anchors.</summary>
public sealed class AnchorManipulator : Component
{
    Vec2 _fillStartAnchorMin;
    Vec2 _fillStartAnchorMax;

    float Span => Node.AnchorMax.X - Node.AnchorMin.X;

    public void SetPercentageOfInitial(float share)
    {
        // Working from the stored anchors keeps repeated calls from compounding. With anchors 0.2
        // and 0.6, a share of 0.5 ends at 0.4.
        Node.AnchorMin = _fillStartAnchorMin;
        Node.AnchorMax = _fillStartAnchorMax with
        {
            X = _fillStartAnchorMin.X + (_fillStartAnchorMax.X - _fillStartAnchorMin.X) * share,
        };
    }

    public void SetAnchorMinXAndPreserveWidth(float x) => SetRange(x, x + Span);

    public void SetAnchorMaxXAndPreserveWidth(float x) => SetRange(x - Span, x);

    protected override void OnAttached() =>
        (_fillStartAnchorMin, _fillStartAnchorMax) = (Node.AnchorMin, Node.AnchorMax);

    void SetRange(float min, float max) =>
        Node.Anchored(Node.AnchorMin with { X = min }, Node.AnchorMax with { X = max });
}
