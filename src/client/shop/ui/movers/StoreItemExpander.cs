/*
 * Opens and closes a card's side panel, and coordinates the list it lies in and the screen's left
 * panel. Initialize must run before the panel is opened. Expand widens the panel, collapses the
 * left panel if that is open, and locks the list's scrolling; Collapse undoes this, giving up the
 * front place only when its tween ends. So _isExpanded turns false as closing starts, while
 * frontCanvas stays set until closing is done.
 */
namespace Vantorra.Client.Shop;

/// <summary>Opens a side panel beside its card, in front of the list, which stands still meanwhile.</summary>
public sealed class StoreItemExpander : Component
{
    const float EXPAND_DURATION = 0.2f;
    const float GRADIENT_ALPHA = 0.75f;
    const float LeftPanelAllowance = 1.2f;
    const float Overlap = 10;

    public Node _expander = null!;
    public Node _snapTarget = null!;

    SnappingScrollRect _parentScrollRect = null!;
    BaseTween<Graphic, float> _gradientAlphaTween = null!;
    ExpandableElement? _leftObject;
    UiCanvas? frontCanvas;
    bool _isExpanded;
    bool _didCollapseLeftObject;

    public void Initialize(Graphic? gradient, ExpandableElement? leftObject)
    {
        _leftObject = leftObject;
        _parentScrollRect = this.GetAbove<SnappingScrollRect>()!;
        _gradientAlphaTween = new GraphicAlphaTween().WithTarget(gradient).From(0).To(GRADIENT_ALPHA)
            .InDuration(EXPAND_DURATION).WithEasing(Easing.EaseOutQuart);
        ExpandTween().SnapToStart();
    }

    public void Toggle()
    {
        Log.Debug("Toggle!!!");
        if (_isExpanded)
        {
            Collapse();
        }
        else if (!_parentScrollRect.disableDragging)
        {
            Expand();
        }
    }

    public void Expand()
    {
        ExpandTween().Run(this);
        _gradientAlphaTween.Run(this);
        _isExpanded = true;
        if (_leftObject is { isCollapsed: false })
        {
            _leftObject.Toggle();
            // Remembered only if this card did the collapsing, so a left panel that was already
            // aside stays aside afterwards.
            _didCollapseLeftObject = true;
        }

        RenderInFront();
    }

    public Routine Collapse()
    {
        StopAllRoutines();
        _isExpanded = false;
        // The card stays in front until the tween has ended, so the panel remains visible while it
        // narrows.
        Routine closing = ExpandTween().Reverse().WithOnEndListener(StopRenderingInFront).Run(this);
        _gradientAlphaTween.Clone().Reverse().Run(this);
        // The flag is read and cleared in one step, before Toggle calls back into the expanders
        // below the lists. The left panel is left alone if it has been opened in the meantime.
        if (Interlocked.Exchange(ref _didCollapseLeftObject, false) && _leftObject!.isCollapsed)
        {
            _leftObject.Toggle();
        }

        return closing;
    }

    /// <summary>Leaves the left panel as it is.</summary>
    public Routine? CollapseIfExpanded()
    {
        _didCollapseLeftObject = false;
        return _isExpanded ? Collapse() : null;
    }

    public void CollapseInstantly()
    {
        // Tests the canvas rather than _isExpanded, so a panel still closing is finished off too.
        // A card that never opened returns before it touches anything Initialize sets.
        if (frontCanvas is null)
        {
            return;
        }

        if (Interlocked.Exchange(ref _didCollapseLeftObject, false) && _leftObject!.isCollapsed)
        {
            _leftObject.ToggleInstantly();
        }

        // This also stops a closing tween before its end listener has run, so the width, gradient
        // and front place are reset by hand below.
        StopAllRoutines();
        _isExpanded = false;
        _expander.Width = 0;
        _gradientAlphaTween.SnapToStart();
        StopRenderingInFront();
    }

    public void RenderInFront()
    {
        if (frontCanvas != null)
        {
            return;
        }

        frontCanvas = Node.Add(new UiCanvas(order: 1));
        _expander.SetActive(true);

        // By position, since the last cards of a list have no stop of their own.
        _parentScrollRect.SnapTo(-_snapTarget.OffsetMin.X, Easing.EaseOutQuint);
        _parentScrollRect.DisableScroll();
    }

    public void StopRenderingInFront()
    {
        if (frontCanvas is null)
        {
            return;
        }

        frontCanvas.DestroyComponent();
        frontCanvas = null;
        _expander.SetActive(false);
        _parentScrollRect.EnableScroll();
        // The card may have been opened between two stops, so the list settles on the nearest one.
        // An inactive list is not scrolled, as when this runs from OnDisabled.
        if (_parentScrollRect.IsActiveAndEnabled)
        {
            float nearestStop = _parentScrollRect.GetNearestSnapPos(_parentScrollRect.Content.AnchoredPosition.X);
            _parentScrollRect.SnapTo(nearestStop, Easing.EaseOutQuint);
        }
    }

    protected override void OnCreated() => _expander.SetActive(false);

    protected override void OnDisabled() => CollapseInstantly();

    /// <summary>Made anew for each use, since the room for the panel changes.</summary>
    BaseTween<Node, Vec2> ExpandTween()
    {
        Node viewport = _parentScrollRect.Node;
        float taken = _leftObject is null ? Node.Width : LeftPanelAllowance * _leftObject.collapsingElements.Width;
        // On a display 1000 wide, with a viewport 800 wide anchored at 0.1 and a left panel of
        // 300, the width is 1000 - (80 + 360) + 10 = 570. Without a left panel, the card's own
        // width takes the place of the 360.
        float width = Display.Width - (viewport.AnchorMin.X * viewport.Width + taken) + Overlap;
        return new RectTransformSizeDeltaTween().WithTarget(_expander)
            .From(_expander.SizeDelta with { X = 0 }).To(_expander.SizeDelta with { X = width })
            .InDuration(EXPAND_DURATION).WithEasing(Easing.EaseOutQuart);
    }
}
