namespace Vantorra.Client.InGame;

/// <summary>A touch area that passes its drags to a control, so that the control is easy to catch.</summary>
public abstract class SideControlDragDispatcher<T> : Component, IDragHandler where T : SideControl
{
    public T? m_cHandler;

    // Nothing here can be tapped, and the smallest movement counts.
    public float DragThreshold => 1;

    public void OnDragBegin(PointerEvent pointer) => m_cHandler?.OnDragBegin(pointer);

    public void OnDrag(PointerEvent pointer) => m_cHandler?.OnDrag(pointer);

    public void OnDragEnd(PointerEvent pointer) => m_cHandler?.OnDragEnd(pointer);
}
