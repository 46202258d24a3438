/*
 * Measures a drag from the point where the pointer was pressed and passes the horizontal distance
 * to the row, during the drag and once more on release.
 */
namespace Vantorra.Client.Hub;

/// <summary>Passes drags over the card area on to the row.</summary>
public sealed class CardDragController : Component, IDragHandler
{
    public LocationSelectorScript m_cLocationSelectorScript = null!;

    bool m_bIsDragging;
    Vec2 m_cDragBegin;

    public void OnDragBegin(PointerEvent pointer)
    {
        m_cDragBegin = pointer.PressPosition;
        m_bIsDragging = true;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (m_bIsDragging)
        {
            // The whole offset so far, not the latest step: pressed at 300 and now at 260 gives
            // -40.
            m_cLocationSelectorScript.mouseDragCallback(pointer.Position.X - m_cDragBegin.X);
        }
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        if (m_bIsDragging)
        {
            m_cLocationSelectorScript.mouseReleaseCallback(pointer.Position.X - m_cDragBegin.X);
        }

        m_bIsDragging = false;
    }

    protected override void OnDisabled() => m_bIsDragging = false;
}
