namespace Vantorra.Client.Widgets;

/// <summary>While its node is being dragged, no other control sees the pointer.</summary>
public class EatInputOnDrag : Component, IDragHandler
{
    public void OnDragBegin(PointerEvent pointer) => ExtendedGraphicRaycaster.OnlyAllowHittingObject(Node);

    public void OnDragEnd(PointerEvent pointer) => ExtendedGraphicRaycaster.AllowHittingAllObjects();

    // An object that is hidden or destroyed in mid-drag never hears of the drag's end.
    protected override void OnDisabled()
    {
        if (ExtendedGraphicRaycaster.CurrentTarget == Node)
        {
            ExtendedGraphicRaycaster.AllowHittingAllObjects();
        }
    }
}
