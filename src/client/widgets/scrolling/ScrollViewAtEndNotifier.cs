namespace Vantorra.Client.Widgets;

/// <summary>Reports, in every frame in which it holds, that a vertical view is near its top or its bottom.</summary>
public class ScrollViewAtEndNotifier : Component
{
    public ScrollView scrollRect = null!;

    float _currentPos;

    public event Action? reachedTop;

    /// <summary>Also raised while the content is no taller than the viewport and the margin.</summary>
    public event Action? reachedBottom;

    /// <summary>The margin at each end, in content units.</summary>
    public float endBuffer { get; set; }

    /// <summary>Checks again after the content has been shifted by that much since this frame's check.</summary>
    public void CheckEdges(float positionAdjustment)
    {
        float position = _currentPos - positionAdjustment;
        if (position > scrollRect.Content.Height - endBuffer)
        {
            reachedTop?.Invoke();
        }
        else if (position <= endBuffer)
        {
            reachedBottom?.Invoke();
        }
    }

    protected override void OnFrame()
    {
        float height = scrollRect.Content.Height;
        _currentPos = scrollRect.VerticalPosition * height;
        if (height <= scrollRect.Viewport.Height + endBuffer)
        {
            reachedBottom?.Invoke();
        }
        else
        {
            CheckEdges(0);
        }
    }
}
