/*
 * Passes each drag callback on to the event of the same phase, and does nothing for a phase
 * without subscribers. The Add methods subscribe only the one matching method of a handler, so
 * following a whole drag takes all three.
 */
namespace Vantorra.Client.Widgets;

/// <summary>Turns the drags of its node into events, so that other objects can follow them.</summary>
public class DragBroadcaster : Component, IDragHandler
{
    public event Action<PointerEvent>? dragBegan;
    public event Action<PointerEvent>? dragged;
    public event Action<PointerEvent>? dragEnded;

    public void AddBeginListener(IDragHandler beginDragHandler) => dragBegan += beginDragHandler.OnDragBegin;

    public void AddDragListener(IDragHandler dragHandler) => dragged += dragHandler.OnDrag;

    public void AddEndListener(IDragHandler endDragHandler) => dragEnded += endDragHandler.OnDragEnd;

    public void OnDragBegin(PointerEvent pointer) => dragBegan?.Invoke(pointer);

    public void OnDrag(PointerEvent pointer) => dragged?.Invoke(pointer);

    public void OnDragEnd(PointerEvent pointer) => dragEnded?.Invoke(pointer);
}
