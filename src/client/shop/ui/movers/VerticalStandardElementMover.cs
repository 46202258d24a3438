namespace Vantorra.Client.Shop;

/// <summary>Slides a card of a vertical list in from the right, and out again.</summary>
public class VerticalStandardElementMover : StandardElementMover
{
    protected override float ITEM_TWEEN_DURATION => 1.25f;

    protected override Vec2 Movement => new(Node.Parent!.Width, 0);

    public override Routine? MoveIn()
    {
        this.GetAbove<VerticalLayoutManager>()?.setAlpha(1);
        return base.MoveIn();
    }

    protected override float AlongList(Vec3 point) => point.Y;
}
