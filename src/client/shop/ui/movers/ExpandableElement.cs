/*
 * Moves the left panel between an open and a mostly hidden place, and carries the lists, cue,
 * arrow and fader along. Toggling, expanding, collapsing and the end of a drag go through SnapTo,
 * which records the new state first and then glides there. Place is the one step that positions
 * everything, so a glide, a drag and an instant toggle give the same picture for the same x. The
 * places are measured in OnStarted, and the other methods depend on them.
 */
namespace Vantorra.Client.Shop;

/// <summary>The cue screen's left panel, which is toggled or dragged aside to give the lists more room.</summary>
public sealed class ExpandableElement : Component
{
    const float EXPANSION_TIME = 0.25f;
    const float CUE_TARGET_X = 0.07f;
    const float VELOCITY_DECREASE_RATE = 15;
    const float VELOCITY_BIAS = 5;
    const float HiddenShare = 0.8f;

    public Node m_cCollapsingElements = null!;
    public Node _lists = null!;
    public Node _cue = null!;
    public Node _arrow = null!;
    public Image _contentFader = null!;

    float _expandedPosElement;
    float _collapsedPosElement;
    float _expandedPosList;
    float _cueAnchorMinExpanded;
    float expandedArrowAngle;
    float _startPosCollapsedElem;
    float _startCursorPos;
    float _lastCursorPos;
    float _velocity;
    Routine? snap;
    bool _didInit;

    public bool isCollapsed { get; private set; }

    public Node collapsingElements => m_cCollapsingElements;

    float PanelX => m_cCollapsingElements.AnchoredPosition.X;

    float RestingX => isCollapsed ? _collapsedPosElement : _expandedPosElement;

    public void Toggle()
    {
        if (isCollapsed)
        {
            // CollapseIfExpanded makes each expander forget that it closed this panel. Otherwise
            // its collapse would toggle the panel open from here, and the SnapTo below would close
            // it again.
            _lists.GetAllBelow<StoreItemExpander>().ForEach(expander => expander.CollapseIfExpanded());
        }

        SnapTo(collapsed: !isCollapsed);
    }

    public void Expand() => SnapTo(collapsed: false);

    public void Collapse() => SnapTo(collapsed: true);

    public void ToggleInstantly()
    {
        // A glide still running would overwrite the new place.
        StopRoutine(snap);
        isCollapsed = !isCollapsed;
        Place(RestingX);
    }

    protected override void OnStarted()
    {
        _expandedPosElement = PanelX;
        // The panel must be laid out open at this point. At x 0 and 500 wide, it collapses to
        // -400, which leaves a fifth of it showing.
        _collapsedPosElement = PanelX - HiddenShare * m_cCollapsingElements.Width;
        _expandedPosList = _lists.AnchoredPosition.X;
        _cueAnchorMinExpanded = _cue.AnchorMin.X;
        expandedArrowAngle = _arrow.Angle;

        DragBroadcaster drags = m_cCollapsingElements.GetOrAdd<DragBroadcaster>();
        drags.dragBegan += OnBeginDrag;
        drags.dragged += OnDrag;
        // The speed of the drag counts too. Between 0 and -400, a panel let go at -150 with
        // velocity -12 is judged at -210 and collapses.
        drags.dragEnded += _ => SnapTo(IsNearerCollapsed(PanelX + _velocity * VELOCITY_BIAS));
        _didInit = true;
    }

    protected override void OnEnabled()
    {
        // Before OnStarted has measured the places there is nothing to restore. Later, a panel
        // left partway is put at the nearer end, and a tie counts as open.
        if (_didInit)
        {
            isCollapsed = IsNearerCollapsed(PanelX);
            Place(RestingX);
        }
    }

    /// <summary>
    /// At 60 frames a second this takes off a quarter each frame, so only the latest movement
    /// counts when the drag ends.
    /// </summary>
    protected override void OnFrame() => _velocity = Maths.Lerp(_velocity, 0, Clock.Delta * VELOCITY_DECREASE_RATE);

    bool IsNearerCollapsed(float x) => MathF.Abs(x - _collapsedPosElement) < MathF.Abs(x - _expandedPosElement);

    /// <summary>
    /// Measured in the parent's space, since the panel itself moves under the cursor.
    /// </summary>
    float CursorX(PointerEvent pointer) => m_cCollapsingElements.Parent!.ScreenToLocal(pointer.Position).X;

    void OnBeginDrag(PointerEvent pointer)
    {
        StopRoutine(snap);
        _velocity = 0;
        _startCursorPos = _lastCursorPos = CursorX(pointer);
        _startPosCollapsedElem = PanelX;
    }

    void OnDrag(PointerEvent pointer)
    {
        float cursor = CursorX(pointer);
        _velocity += cursor - _lastCursorPos;
        _lastCursorPos = cursor;
        // Reckoned from the start of the drag, so a cursor that overshoots an end and returns
        // still holds the panel at the same point.
        Place(Maths.Clamp(_startPosCollapsedElem + cursor - _startCursorPos, _collapsedPosElement, _expandedPosElement));
    }

    void SnapTo(bool collapsed)
    {
        isCollapsed = collapsed;
        StopRoutine(snap);
        var glide = new Interpolator(Place) { duration = EXPANSION_TIME, easingMethod = Easing.EaseOutQuart };
        snap = StartRoutine(glide.Interpolate(PanelX, RestingX));
    }

    void Place(float x)
    {
        // Openness is 1 at the open place and 0 at the collapsed one. Halfway, the arrow has
        // turned 90 degrees and the fader's alpha is 0.5.
        float openness = Maths.InverseLerp(_collapsedPosElement, _expandedPosElement, x);
        m_cCollapsingElements.SetAnchoredPosX(x);
        _lists.SetAnchoredPosX(_expandedPosList + x - _expandedPosElement);
        _cue.AnchorMin = _cue.AnchorMin with { X = Maths.Lerp(CUE_TARGET_X, _cueAnchorMinExpanded, openness) };
        _arrow.Angle = expandedArrowAngle + 180 * (1 - openness);
        _contentFader.Alpha = 1 - openness;
    }
}
