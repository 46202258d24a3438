/*
 * Keeps the turn state, the fade and the drag of a control at the side of the table.
 * EnablePlayerControl stamps the time and picks a moving state; Fade, when a subclass calls it,
 * turns the elapsed time into alpha and settles the state through Rest. A drag starts only while
 * IsReady holds, and its start point is kept in scene units for RiseOf. Subclasses receive the
 * moves and the release through Dragged.
 */
namespace Vantorra.Client.InGame;

/// <summary>
/// A control that stands between the table and the screen's edge, and fades in for the player's turn.
/// </summary>
public abstract class SideControl : Component
{
    public const int nANIMATION_STATE_OUT = 1;
    public const int nANIMATION_STATE_MOVING_IN = 2;
    public const int nANIMATION_STATE_IN = 3;
    public const int nANIMATION_STATE_MOVING_OUT = 4;
    public const float m_vAnimationLength = 0.5f;

    public HandScript m_cHandScript = null!;
    public Node m_cTableEdge = null!;
    public Node m_cScreenEdge = null!;
    public AlphaGroup m_cCanvasGroup = null!;

    protected bool m_bIsDragging;
    protected bool m_bPlayerControlEnabled;
    protected int m_nAnimationState = nANIMATION_STATE_OUT;
    protected Vec3 m_cDragStartPosition;

    float m_vAnimationTimeStart;

    /// <summary>The player's turn has begun and the control has faded in.</summary>
    public bool IsReady => m_bPlayerControlEnabled && m_nAnimationState == nANIMATION_STATE_IN;

    public void EnablePlayerControl(bool enable)
    {
        // With another scheme the call changes nothing, so a control that is out stays unready and
        // OnDragBegin ignores it.
        if (!CueMovement.IsTouchScheme)
        {
            return;
        }

        m_bPlayerControlEnabled = enable;
        // Drops a drag that is still going on; its later OnDrag and OnDragEnd then find
        // m_bIsDragging false, and Dragged gets no release.
        SetHeld(false);
        m_vAnimationTimeStart = Clock.Time;
        if (enable)
        {
            m_nAnimationState = nANIMATION_STATE_MOVING_IN;
            OnTurnBegins();
        }
        else if (m_nAnimationState == nANIMATION_STATE_IN)
        {
            m_nAnimationState = nANIMATION_STATE_MOVING_OUT;
        }
    }

    public void forceAway() => Rest(nANIMATION_STATE_OUT);

    public void forceAnimationToEnd() => Rest(m_nAnimationState switch
    {
        nANIMATION_STATE_MOVING_IN or nANIMATION_STATE_IN => nANIMATION_STATE_IN,
        _ => nANIMATION_STATE_OUT,
    });

    public void OnDragBegin(PointerEvent pointer)
    {
        if (IsReady)
        {
            m_cDragStartPosition = Display.ScreenToScene(pointer.PressPosition);
            SetHeld(true);
            m_cHandScript.setHighlighted(false);
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (m_bIsDragging)
        {
            Dragged(pointer, isReleased: false);
        }
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        if (m_bIsDragging)
        {
            // The hold ends before Dragged runs, so a subclass handling the release already sees
            // m_bIsDragging as false.
            SetHeld(false);
            m_cHandScript.setHighlighted(true);
            Dragged(pointer, isReleased: true);
        }
    }

    protected abstract void Dragged(PointerEvent pointer, bool isReleased);

    protected virtual void SetHeld(bool isHeld) => m_bIsDragging = isHeld;

    protected virtual void OnTurnBegins()
    {
    }

    /// <summary>How far the pointer has risen since the drag began, in scene units.</summary>
    protected float RiseOf(PointerEvent pointer) => Display.ScreenToScene(pointer.Position).Y - m_cDragStartPosition.Y;

    /// <summary>Stands at a share of the free room between two markers, but never beyond the left one.</summary>
    protected void PlaceBetween(Node left, Node right, float share)
    {
        // Half the width keeps the control's edges inside the markers. With markers at 100 and 300
        // and a width of 40, the centre runs from 120 to 280, and a share of 0.25 gives 160. With
        // the right marker at 130 the room is negative, counts as 0, and the centre stays at 120.
        float from = Node.Parent!.ToLocal(left.Position).X + Node.Width / 2;
        float to = Node.Parent.ToLocal(right.Position).X - Node.Width / 2;
        this.SetLocalPosX(from + share * MathF.Max(0, to - from));
    }

    protected void Fade()
    {
        // After 0.125 of the 0.5 seconds progress is 0.25, so alpha is 0.25 on the way in and 0.75
        // on the way out.
        float progress = (Clock.Time - m_vAnimationTimeStart) / m_vAnimationLength;
        if (progress >= 1 || m_nAnimationState is nANIMATION_STATE_IN or nANIMATION_STATE_OUT)
        {
            forceAnimationToEnd();
        }
        else
        {
            m_cCanvasGroup.Alpha = m_nAnimationState == nANIMATION_STATE_MOVING_IN ? progress : 1 - progress;
        }
    }

    void Rest(int state)
    {
        m_nAnimationState = state;
        m_cCanvasGroup.Alpha = state == nANIMATION_STATE_IN ? 1 : 0;
    }
}
