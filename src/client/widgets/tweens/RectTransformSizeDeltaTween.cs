namespace Vantorra.Client.Widgets;

/// <summary>Resizes a node through its size delta.</summary>
public class RectTransformSizeDeltaTween : BaseTween<Node, Vec2>
{
    protected override void Update(Node target, Vec2 start, Vec2 end, float t) =>
        target.SizeDelta = start + (end - start) * t;
}
