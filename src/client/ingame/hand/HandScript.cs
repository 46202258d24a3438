/*
 * Lets the player drag the cue ball by a hand, and shows the hand beside the ball while the
 * opponent drags it. The drag handlers only record where the pointer is; OnFrame turns that into a
 * wished position, has Table.respotBall settle the ball, and then places the hand. In the
 * opponent's turn the hand merely follows the ball. EnablePlayerControl switches between the two
 * and cancels a drag in progress.
 */
namespace Vantorra.Client.InGame;

/// <summary>
/// The hand that carries the cue ball. Each frame the table puts the ball as near to the finger as it may.
/// </summary>
public sealed class HandScript : Component, IDragHandler
{
    public const float vFADE_TIME = 0.25f;
    public const float vLOW_LIGHTED_ALPHA = 0.222f;

    const float OpponentsAlpha = 0.5f;
    const float ShadowSpread = 1.015f;

    public static bool m_bIsDragging;

    static readonly Vec3 BesideBall = new(25, -6, 0);

    public CueMovement m_cCueMovementScript = null!;
    public AlphaGroup m_cHandContainerCanvasGroup = null!;
    public PhysicsTestScript m_cPhysicsTestScript = null!;
    public AlphaGroup m_cFadeGroup = null!;
    public BallInHandArea m_cBallInHandAreaScript = null!;

    Vec3 m_cCurrentMouseDragWorldPos;
    /// <summary>
    /// The gap between the ball and the point where it was gripped; subtracting it keeps the ball
    /// from jumping to the finger.
    /// </summary>
    Vec3 m_cDragOffsetVector;
    bool m_bFirstDragFrame = true;
    bool m_bPlayerControlEnabled;
    Node? m_cShadow;
    FadeState m_cFadeState;
    float m_vFadeStateEnterTimestamp;
    float m_vFadingFromAlpha;

    public enum FadeState
    {
        NONE,
        FADE_UP,
        FADE_DOWN,
    }

    public float DragThreshold => 1;

    static Node BallNode => CueMovement.CueBallView!.m_cBallImage.Node;

    /// <summary>
    /// False while there is no cue ball view. On the break the ball may be moved whatever its own
    /// movable flag says.
    /// </summary>
    static bool MayMoveBall => CueMovement.CueBallView is { } view
        && (PhysicsTestScript.m_cRuleSet!.isBreak() || view.m_cLogicalBall.getMovable());

    Image m_cHandImage => field ??= this.Require<Image>();

    public static bool isValueValid(double value) => double.IsFinite(value);

    public void EnablePlayerControl(bool enable)
    {
        resetFade();
        m_bPlayerControlEnabled = enable;
        SetCarried(false);
        if (enable)
        {
            Node.SetActive(true);
            // Makes the next shown frame start from the ball's present place and not from an old
            // pointer position.
            m_bFirstDragFrame = true;
            m_cDragOffsetVector = Vec3.Zero;
        }
        else
        {
            Show(false);
            m_cBallInHandAreaScript.forceAway();
        }
    }

    /// <summary>
    /// Settles the ball before any drag. It leaves early without a cue ball view, because
    /// TakeUpBall relies on one.
    /// </summary>
    public void initValuesBeforeEnablingDrag()
    {
        if (CueMovement.CueBallView is null)
        {
            return;
        }

        TakeUpBall();
        if (MayMoveBall)
        {
            updateBallAndHandPosition();
        }
    }

    public void setHighlighted(bool isHighlighted) =>
        enterFadeState(isHighlighted ? FadeState.FADE_UP : FadeState.FADE_DOWN);

    public void enterFadeState(FadeState state)
    {
        // Asking again for the fade that is running does not restart it.
        if (state != m_cFadeState)
        {
            m_cFadeState = state;
            // Starts from the present alpha, so reversing a fade causes no jump.
            m_vFadingFromAlpha = m_cFadeGroup.Alpha;
            m_vFadeStateEnterTimestamp = Clock.Time;
        }
    }

    public void resetFade()
    {
        m_cFadeState = FadeState.NONE;
        m_cFadeGroup.Alpha = 1;
    }

    public void setBallInHandIsBeingDragged(bool dragged) => m_cCueMovementScript.m_bHandIsBeingDragged = dragged;

    /// <summary>
    /// Only a found node is kept; while the result is null, each call searches again.
    /// </summary>
    public Node? getShadow() => m_cShadow ??= Node.Root.Descendant("HandImageShadow");

    public void emptyUpdate() => m_cHandImage.Enabled = false;

    public void OnDragBegin(PointerEvent pointer)
    {
        if (m_bPlayerControlEnabled)
        {
            m_cCurrentMouseDragWorldPos = Display.ScreenToScene(pointer.PressPosition);
            // Pressed at x = 12 with the ball at 10, the offset is 2, so a pointer at 32 later
            // asks for the ball at 30.
            m_cDragOffsetVector = m_cCurrentMouseDragWorldPos - BallNode.Position;
            SetCarried(true);
            m_cBallInHandAreaScript.fadeIn();
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        // Set only by a permitted OnDragBegin and cleared by EnablePlayerControl, so a gesture
        // that outlives the player's control moves nothing.
        if (m_bIsDragging)
        {
            m_cCurrentMouseDragWorldPos = Display.ScreenToScene(pointer.Position);
        }
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        if (m_bIsDragging)
        {
            // Takes the release point before the flag is cleared, since OnDrag ignores the pointer
            // afterwards; the next frame then settles the ball there.
            OnDrag(pointer);
            SetCarried(false);
            m_cBallInHandAreaScript.fadeOut();
        }
    }

    protected override void OnCreated()
    {
        Node.LocalPosition = Vec3.Zero;
        Node.MoveToFront();
        Show(false);
    }

    protected override void OnFrame()
    {
        // Runs ahead of the early return, so that a fade also completes while the hand is hidden.
        Fade();
        bool isShown = (m_bPlayerControlEnabled || m_cPhysicsTestScript.isOpponentDraggingBall()) && MayMoveBall;
        Show(isShown);
        if (!isShown)
        {
            // The ball may move while the hand is away, so its place is read anew when the hand
            // returns.
            m_bFirstDragFrame = true;
            return;
        }

        if (m_bFirstDragFrame)
        {
            m_bFirstDragFrame = false;
            TakeUpBall();
        }

        m_cHandContainerCanvasGroup.Alpha = m_bPlayerControlEnabled ? 1 : OpponentsAlpha;
        if (m_bPlayerControlEnabled)
        {
            updateBallAndHandPosition();
        }
        else
        {
            updateBallAndHandPositionNoRespot();
        }
    }

    void TakeUpBall()
    {
        // The picture may not have caught up with a ball that the rules have just put back.
        CueMovement.CueBallView!.updatePosition();
        m_cCurrentMouseDragWorldPos = BallNode.Position;
        m_cDragOffsetVector = Vec3.Zero;
    }

    void SetCarried(bool isCarried)
    {
        m_bIsDragging = isCarried;
        setBallInHandIsBeingDragged(isCarried);
    }

    void Show(bool isShown)
    {
        m_cHandImage.Enabled = isShown;
        getShadow()?.Require<Image>().Enabled = isShown;
    }

    void updateBallAndHandPosition()
    {
        VisualPoolBall view = CueMovement.CueBallView!;
        UnitConverter converter = PhysicsTestScript.getUnitConverter();
        Vec3 wanted = BallNode.Parent!.ToLocal(m_cCurrentMouseDragWorldPos - m_cDragOffsetVector);
        // The wish goes in as logical coordinates and the table picks the best fit, so the ball
        // may end up away from the finger.
        PhysicsTestScript.m_cTable!.respotBall(view.m_cLogicalBall,
            converter.getLogicalXPosition(wanted.X), converter.getLogicalYPosition(wanted.Y),
            Table.nRESPOT_RULE_FIND_BEST_FIT);
        // The picture must catch up first, because the hand is placed from BallNode and not from
        // the wish.
        view.updatePosition();
        updateBallAndHandPositionNoRespot();
    }

    void updateBallAndHandPositionNoRespot()
    {
        // Goes through the scene position, so the hand and the ball need not share a parent.
        Node.LocalPosition = Node.Parent!.ToLocal(BallNode.Position) + BesideBall;
        // Pushes the shadow outwards from the scene's origin by 1.5 percent: x = 200 becomes 203,
        // and depth is unchanged.
        getShadow()?.Position = Node.Position * new Vec3(ShadowSpread, ShadowSpread, 1);
    }

    void Fade()
    {
        if (m_cFadeState == FadeState.NONE)
        {
            return;
        }

        float progress = (Clock.Time - m_vFadeStateEnterTimestamp) / vFADE_TIME;
        float target = m_cFadeState == FadeState.FADE_UP ? 1 : vLOW_LIGHTED_ALPHA;
        // Fading down from 1, halfway through at 0.125 seconds, gives 0.611 on the way to 0.222.
        m_cFadeGroup.Alpha = Maths.Lerp(m_vFadingFromAlpha, target, progress);
        if (progress > 1)
        {
            m_cFadeState = FadeState.NONE;
        }
    }
}
