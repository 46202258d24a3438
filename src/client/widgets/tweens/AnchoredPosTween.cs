namespace Vantorra.Client.Widgets;

/// <summary>Moves a node's anchored position, along both axes or only one.</summary>
public class AnchoredPosTween : BaseTween<Node, Vec2>
{
    public bool ignoreX;
    public bool ignoreY;

    protected override void Update(Node target, Vec2 start, Vec2 end, float t)
    {
        Vec2 moved = start + (end - start) * t;
        Vec2 current = target.AnchoredPosition;
        target.AnchoredPosition = new Vec2(ignoreX ? current.X : moved.X, ignoreY ? current.Y : moved.Y);
    }
}
