namespace Vantorra.Client.Shop;

/// <summary>Keeps its node, which is anchored to the open left panel's edge, as wide as the room that is left.</summary>
public sealed class SetListSize : Component
{
    Node? _leftObjectRect;

    protected override void OnStarted()
    {
        _leftObjectRect = this.GetAbove<ExpandableElement>()?.collapsingElements;
        Fit();
    }

    protected override void OnLateFrame() => Fit();

    void Fit()
    {
        if (Display.Width - _leftObjectRect?.Width - Node.AnchoredPosition.X is { } width
            && !Maths.NearlyEqual(width, Node.SizeDelta.X))
        {
            Node.SizeDelta = Node.SizeDelta with { X = width };
        }
    }
}
