namespace Vantorra.Client.Widgets;

/// <summary>
/// A horizontal list that always comes to rest with an item at its left edge. The items are the children of a
/// <see cref="CorvaneHorizontalLayoutGroup"/> below it. The last child never gets a stop of its own, so it must be
/// narrower than the view or be followed by a spacer.
/// </summary>
public class SnappingScrollRect : ScrollView
{
    /// <summary>The seconds of travel by which a release is projected ahead.</summary>
    const float VELOCITY_BIAS = 0.2f;

    const float MAX_DURATION = 0.6f;

    /// <summary>
    /// A snap that goes on with the content's motion takes the time which that speed needs for this far.
    /// </summary>
    const float FlingDistance = 250;

    /// <summary>When not 0, no drag comes to rest at a content position above this.</summary>
    public float nMinForcedSnappingPosition;

    /// <summary>The item that is shown whenever the view is enabled.</summary>
    public int startIndex;

    Routine? _snapCoroutine;
    float snapTarget;

    public SnappingScrollRect()
    {
        Horizontal = true;
        Vertical = false;
        Movement = ScrollMovement.Unrestricted;
        Deceleration = 0;
    }

    public bool disableDragging { get; private set; }

    float currentPosX
    {
        get => Content.AnchoredPosition.X;
        set => SetContentPosition(Content.AnchoredPosition with { X = value });
    }

    public void DisableScroll() => disableDragging = true;

    public void EnableScroll() => disableDragging = false;

    public void setStartIndex(int a_nStartIndex)
    {
        startIndex = a_nStartIndex;
        if (Node.IsActive)
        {
            SnapNearIndexInstantly(startIndex);
        }
    }

    public void SnapToIndexInstantly(int index)
    {
        try
        {
            currentPosX = GetSnapPositions()[index].Position;
            StopRoutine(_snapCoroutine);
        }
        catch (ArgumentOutOfRangeException failure)
        {
            Log.Error("Could not snap to index: " + failure.Message);
        }
    }

    /// <summary>Brings an item into view. The last items have no stop of their own, and share the last one.</summary>
    public void SnapNearIndexInstantly(int index)
    {
        if (GetSnapPositions().Count is > 0 and var stops)
        {
            SnapToIndexInstantly(Math.Clamp(index, 0, stops - 1));
        }
    }

    /// <summary>Glides to the item that is the target or holds it, if that item has a stop.</summary>
    public void SnapTo(IHasNode target)
    {
        if (GetSnapPositions().Find(stop => target.Node.IsUnder(stop.Item)) is { } found)
        {
            SnapTo(found.Position, Easing.EaseOutQuint);
        }
    }

    public void SnapTo(float targetSnapPos, EasingMethod easing)
    {
        StopRoutine(_snapCoroutine);
        snapTarget = targetSnapPos;
        bool isOnItsWay = (targetSnapPos - currentPosX) * Velocity.X > 0;
        var glide = new Interpolator(x => currentPosX = x)
        {
            start = currentPosX,
            end = targetSnapPos,
            duration = isOnItsWay ? MathF.Min(MAX_DURATION, FlingDistance / MathF.Abs(Velocity.X)) : MAX_DURATION,
            easingMethod = easing,
        };
        _snapCoroutine = StartRoutine(glide.Interpolate());
    }

    /// <summary>Of the two stops nearest to a position, the one that the content is heading for.</summary>
    public float GetNearestSnapPos(float pos) => NearestStop(pos, projected: pos + VELOCITY_BIAS * Velocity.X);

    public override void OnDragBegin(PointerEvent pointer)
    {
        if (!disableDragging)
        {
            base.OnDragBegin(pointer);
            StopRoutine(_snapCoroutine);
        }
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (!disableDragging)
        {
            base.OnDrag(pointer);
        }
    }

    public override void OnDragEnd(PointerEvent pointer)
    {
        // A drag that was under way when scrolling was switched off must still end, or it would rest between items.
        if (IsDragging)
        {
            base.OnDragEnd(pointer);
            SnapTo(GetNearestSnapPos(currentPosX), Easing.EaseOutBack);
        }
    }

    /// <summary>The wheel goes from stop to stop; free scrolling would carry this endless view out of sight.</summary>
    public override void OnScroll(PointerEvent pointer) => Step(MathF.Sign(pointer.Scroll));

    /// <summary>Glides to the previous stop for 1, to the next for -1.</summary>
    public void Step(int direction)
    {
        if (!IsDragging && NextStop(direction) is { } next)
        {
            SnapTo(NearestStop(next.Position, next.Position), Easing.EaseOutQuint);
        }
    }

    /// <summary>Whether <see cref="Step"/> has somewhere to go that way: false at either end of the list.</summary>
    public bool CanStep(int direction) => NextStop(direction) is not null;

    SnapStop? NextStop(int direction)
    {
        if (disableDragging)
        {
            return null;
        }

        float from = _snapCoroutine is { IsDone: false } ? snapTarget : currentPosX;
        return GetSnapPositions()
            .Where(stop => (stop.Position - from) * direction > 1)
            .MinBy(stop => MathF.Abs(stop.Position - from));
    }

    protected override void OnEnabled()
    {
        Layout.Rebuild(this);
        currentPosX = GetSnapPositions().Take(startIndex + 1).LastOrDefault()?.Position ?? 0;
    }

    float NearestStop(float pos, float projected)
    {
        float chosen = GetSnapPositions()
            .OrderBy(stop => MathF.Abs(pos - stop.Position))
            .Take(2)
            .MinBy(stop => MathF.Abs(projected - stop.Position))?.Position ?? 0;
        return nMinForcedSnappingPosition == 0 ? chosen : MathF.Min(chosen, nMinForcedSnappingPosition);
    }

    List<SnapStop> GetSnapPositions()
    {
        List<SnapStop> stops = [];
        if (this.GetBelow<CorvaneHorizontalLayoutGroup>(includeInactive: true) is not { } row)
        {
            return stops;
        }

        float position = 0;
        foreach (Node item in row.Node.Children.Take(BackStop(row)).Where(IsItem))
        {
            stops.Add(new SnapStop(item, position));
            position -= item.Width + row.spacing;
        }

        return stops;
    }

    /// <summary>How many children may get a stop: up to the first from which all the rest fit into the view.</summary>
    int BackStop(CorvaneHorizontalLayoutGroup row)
    {
        IReadOnlyList<Node> children = row.Node.Children;
        int backStop = children.Count - 1;
        float tail = 0;
        for (int i = children.Count - 1; i >= 0; i--)
        {
            if (IsItem(children[i]))
            {
                tail += children[i].Width + row.spacing;
                backStop = tail < Node.Width ? i + 1 : backStop;
            }
        }

        return backStop;
    }

    static bool IsItem(Node child) => child.Get<IgnoreSizeInSnappingCalc>() is null;

    sealed record SnapStop(Node Item, float Position);
}
