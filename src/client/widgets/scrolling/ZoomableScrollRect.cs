namespace Vantorra.Client.Widgets;

/// <summary>A scroll view that pans with one finger and zooms with two, or with the wheel.</summary>
public class ZoomableScrollRect : ScrollView
{
    const float ZoomPerPixel = 0.001f;
    const float ZoomPerNotch = 0.1f;

    ZoomableContent _zoomableContent = null!;

    /// <summary>The pivot of the pinch in progress has been placed.</summary>
    bool _setPivot;

    public override void OnDrag(PointerEvent pointer)
    {
        if (Input.Touches is [var first, var second])
        {
            Pinch(first, second);
        }
        else if (Input.Touches.Count == 1 && _setPivot)
        {
            // One finger of a pinch is left: a new drag lets it pan on from here without a jump.
            _setPivot = false;
            base.OnDragEnd(pointer);
            base.OnDragBegin(pointer);
        }
        else
        {
            base.OnDrag(pointer);
        }
    }

    public override void OnDragEnd(PointerEvent pointer)
    {
        _zoomableContent.OnRelease();
        _setPivot = false;
        base.OnDragEnd(pointer);
    }

    public override void OnScroll(PointerEvent pointer)
    {
        _zoomableContent.SetPivot(Display.ScreenToScene(pointer.Position).XY);
        _zoomableContent.Zoom(pointer.Scroll * ZoomPerNotch);
        _zoomableContent.OnRelease();
    }

    protected override void OnCreated() => _zoomableContent = Content.GetOrAdd<ZoomableContent>();

    void Pinch(Touch first, Touch second)
    {
        if (!_setPivot)
        {
            _zoomableContent.SetPivot(Display.ScreenToScene((first.Position + second.Position) / 2).XY);
            _setPivot = true;
        }

        float previous = Vec2.Distance(first.Position - first.Delta, second.Position - second.Delta);
        _zoomableContent.Zoom((Vec2.Distance(first.Position, second.Position) - previous) * ZoomPerPixel);
    }
}
