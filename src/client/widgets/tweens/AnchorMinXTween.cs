namespace Vantorra.Client.Widgets;

/// <summary>Slides a node's anchors sideways; the span between them stays.</summary>
public class AnchorMinXTween : BaseTween<Node, float>
{
    protected override void Update(Node target, float start, float end, float t)
    {
        float x = start + (end - start) * t;
        float span = target.AnchorMax.X - target.AnchorMin.X;
        target.AnchorMin = target.AnchorMin with { X = x };
        target.AnchorMax = target.AnchorMax with { X = x + span };
    }
}
