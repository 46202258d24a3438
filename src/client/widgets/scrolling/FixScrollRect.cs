/*
 * Passes drag and wheel events straight to MainScroll, and uses isAvaliable to tell a click from a
 * drag. While the button is interactable, a press on this node sets the flag, the start of a drag
 * clears it and the end of a drag sets it again. A release selects the button only if the flag is
 * set at that moment.
 */
namespace Vantorra.Client.Widgets;

/// <summary>On a button inside a scroll view: hands drags and the wheel on to that view.</summary>
public class FixScrollRect : Component, IDragHandler, IScrollHandler, IPressHandler, IHoverHandler
{
    public ScrollView MainScroll = null!;

    /// <summary>Whether a release would select the button.</summary>
    public bool isAvaliable;

    public bool isHover;

    bool IsInteractable => this.Get<Button>() is { Interactable: true };

    public void OnDragBegin(PointerEvent pointer)
    {
        MainScroll.OnDragBegin(pointer);
        isAvaliable &= !IsInteractable;
    }

    public void OnDrag(PointerEvent pointer) => MainScroll.OnDrag(pointer);

    public void OnDragEnd(PointerEvent pointer)
    {
        MainScroll.OnDragEnd(pointer);
        isAvaliable |= IsInteractable;
    }

    public void OnScroll(PointerEvent pointer) => MainScroll.OnScroll(pointer);

    /// <summary>
    /// A press that hits another node, such as a child, leaves the flag as it was.
    /// </summary>
    public void OnPointerDown(PointerEvent pointer) => isAvaliable |= IsInteractable && pointer.Hit == Node;

    public void OnPointerUp(PointerEvent pointer)
    {
        if (IsInteractable && isAvaliable)
        {
            this.Require<Button>().Select();
        }
    }

    public void OnPointerEnter(PointerEvent pointer) => isHover = true;

    public void OnPointerExit(PointerEvent pointer) => isHover = false;
}
