namespace Vantorra.Client.Shop;

/// <summary>One part of a card on its way out by an offset, or back in. Both places are fixed when it is made.</summary>
public sealed class Slide
{
    public Slide(Node part, Vec2 offset, float seconds)
    {
        Out = new AnchoredPosTween { ignoreX = offset.X == 0, ignoreY = offset.Y == 0 }
            .WithTarget(part).From(part.AnchoredPosition).To(part.AnchoredPosition + offset)
            .InDuration(seconds).WithEasing(Easing.EaseOutQuart).CapDeltaTime();
        In = Out.Clone().Reverse();
    }

    public BaseTween<Node, Vec2> Out { get; }

    public BaseTween<Node, Vec2> In { get; }
}
