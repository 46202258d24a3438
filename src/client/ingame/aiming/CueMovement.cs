namespace Vantorra.Client.InGame;

/// <summary>
/// Aims the cue and hands the finished shot to the match. It lives on the floor, which gets the table's touches.
/// A cue angle is in degrees and never wrapped: 270 shoots along +x, 0 along +y.
/// </summary>
public sealed partial class CueMovement : Component
{
    public const float vSHADOW_LENGTH = 0.075f;

    const float AlongTheTable = 270;

    // How far the tip stands back from the ball's centre, as shares of the cue's length.
    const float TipGap = 0.03f;
    const float FullDraw = 0.25f;

    public static ControlScheme m_cControlScheme = ControlScheme.TOUCH_SCREEN;
    public static bool m_bLockedTutorialCueMovement;
    public static bool m_bHasCueBeenMoved;

    public HandScript m_cHandScript = null!;
    public Node m_cCueGameObject = null!;
    public Node m_cCueShadowObject = null!;
    public Node m_cIllegalTargetBallGameObject = null!;
    public AlphaGroup m_cCueContainerCanvasGroup = null!;
    public Node m_cPhysicsEngine = null!;
    public PhysicsTestScript m_cPhysicsTestScript = null!;
    public bool m_bHandIsBeingDragged;

    /// <summary>The committed angle.</summary>
    public float m_vAngleSum = AlongTheTable;

    /// <summary>What a drag in progress adds to the committed angle.</summary>
    public float m_vCueSoftAngle;

    Vec3 m_cCuePosition;
    float m_vPower;
    bool m_bPlayerControlEnabled;
    bool m_bShowCueOnly;
    float m_vAngleSavedForShadow;
    bool m_bIsMouseButton0Down;
    bool m_bLockedInTutorial;

    public enum ControlScheme
    {
        TOUCH_SCREEN,
        MOUSE,
    }

    public float Angle => m_vAngleSum + m_vCueSoftAngle;

    /// <summary>The cue ball's picture, once the table has been built.</summary>
    internal static VisualPoolBall? CueBallView => PhysicsTestScript.m_acVisualBalls is [var first, ..] ? first : null;

    static Vec2 CueBallInScene => CueBallView?.m_cBallImage.Node.Position.XY ?? Vec2.Zero;

    static bool IsFirstMatchBreak => FTUEGameState.getFTUEGameState().isFTUEBreaking();

    /// <summary>The cue angle, from 0 up to 360, of a shot from the second point towards the first.</summary>
    public static float getAngleBetweenTwoPoints(Vec2 first, Vec2 second)
    {
        float degrees = (second - first).Angle + 90;
        return degrees < 0 ? degrees + 360 : degrees;
    }

    public void EnablePlayerControl(bool enable, bool onlyShowCue)
    {
        m_bIsDragging = m_bHasReceivedPointerDown = false;
        m_bPlayerControlEnabled = enable;
        m_bShowCueOnly = onlyShowCue;

        // A turn may run out while the ball is carried, and the next player's cue must not stay hidden.
        ShowStick(true);
        if (!HasGuideLines)
        {
            return;
        }

        m_cCueContainerCanvasGroup.Node.SetActive(enable);
        if (!enable)
        {
            m_cIllegalTargetBallGameObject.SetActive(false);
        }

        // The lines come back when they are next worked out; shown here, they would be the last turn's for a frame.
        HideGuideLines();
    }

    public void setPowerAndAngle(double power, double angle)
    {
        m_vPower = (float)power;
        Commit((float)angle);
        updateCuePosition();
    }

    public void pointCueAtClosestLegalBall(LogicalBall cueBall, Rules_i rules)
    {
        Vec2 from = PlaceOf(cueBall);
        LogicalBall? target = rules is KorvelRules
            ? rules.getTable().getBalls().Skip(1).Where(ball => ball.IsInPlay)
                .MinBy(ball => Vec2.Distance(PlaceOf(ball), from))
            : rules.getDefaultTargetBall();
        float withoutTarget = rules is KorvelRules ? 0 : AlongTheTable - 360;
        setPowerAndAngle(0, target is null ? withoutTarget : getAngleBetweenTwoPoints(PlaceOf(target), from));
    }

    public void setLockedInTutorial(bool locked) => m_bLockedInTutorial = locked;

    public void setBallInHandIsBeingDragged(bool dragged) => m_bHandIsBeingDragged = dragged;

    public Node getCueShadowObject() => m_cCueShadowObject;

    public void ChangeAngle(float delta) => Commit(m_vAngleSum + delta);

    public void ChangeSoftAngle(float delta)
    {
        m_vCueSoftAngle = delta;
        updateAngleVisually(Angle);
    }

    public void UpdatePower(float power)
    {
        m_vPower = power;
        updateCuePosition();
    }

    public void PowerControlReleased(float power)
    {
        m_bPlayerControlEnabled = false;
        UpdatePower(power);
        m_cPhysicsEngine.Require<PhysicsTestScript>().TakeShot(new TakeShotParameters(power, Angle, 0, 0));
    }

    public void updateAngleVisually(float angle)
    {
        angle = float.IsFinite(angle) ? angle : 0;
        m_cCueGameObject.Angle = angle + 90;
        m_cPhysicsTestScript.setAngleAndPower(angle, m_vPower);
        m_vAngleSavedForShadow = angle;
        UpdateShadow();
    }

    public void updateCuePosition()
    {
        if (CueBallView is null)
        {
            return;
        }

        float pivot = 1 + TipGap + FullDraw * m_vPower;
        m_cCueShadowObject.Pivot = new Vec2(0.5f, pivot);
        m_cCueGameObject.Pivot = new Vec2(pivot, 0.5f);
        Vec2 ball = CueBallInScene;
        m_cCueGameObject.Position = m_cCuePosition = new Vec3(ball.X, ball.Y, m_cCueGameObject.Position.Z);
        UpdateShadow();
    }

    protected override void OnEnabled() => m_bHasCueBeenMoved = false;

    protected override void OnStarted()
    {
        Log.Debug("Switching tap-to-aim on");
        GameEnvironment.getSettings()?.setTapToAim(true);
    }

    protected override void OnFrame()
    {
        if (m_bIsMouseButton0Down && Input.PointerWentUp)
        {
            m_bIsMouseButton0Down = false;
            updateCuePosition();
        }
        else if (Input.PointerWentDown)
        {
            m_bIsMouseButton0Down = true;
        }

        if (Input.PointerWentDown || CueBallView is null)
        {
            return;
        }

        if (m_bPlayerControlEnabled)
        {
            FollowPlayer();
        }
        else if (m_bShowCueOnly)
        {
            drawGuideLines();
        }
    }

    static Vec2 PlaceOf(LogicalBall ball) => new((float)ball.getXPosition(), (float)ball.getYPosition());

    static float getAngleBetweenCueBallAndFrontBallInRack()
    {
        List<LogicalBall> balls = PhysicsTestScript.m_cTable!.getBalls();
        LogicalBall front = balls.Skip(1).MinBy(ball => ball.getXPosition())!;
        return getAngleBetweenTwoPoints(PlaceOf(front), PlaceOf(balls[0]));
    }

    void FollowPlayer()
    {
        ShowStick(!HandScript.m_bIsDragging && !m_cPhysicsTestScript.isOpponentDraggingBall());
        if (IsTouchScheme && m_bIsDragging)
        {
            m_vCueSoftAngle = SweptAngle;
        }

        if (IsFirstMatchBreak)
        {
            m_vAngleSum = getAngleBetweenCueBallAndFrontBallInRack();
            m_vCueSoftAngle = 0;
        }
        else if (!IsTouchScheme && !m_bLockedInTutorial)
        {
            FollowMouse();
        }

        updateAngleVisually(Angle);
        updateCuePosition();
        drawGuideLines();
    }

    void ShowStick(bool isShown) =>
        m_cCueGameObject.Require<Image>().Enabled = m_cCueShadowObject.Require<Image>().Enabled = isShown;

    void Commit(float angle)
    {
        m_vAngleSum = angle;
        ChangeSoftAngle(0);
    }

    // The lamp hangs over the middle of the table, so the shadow falls away from there.
    void UpdateShadow()
    {
        if (CueBallView is { } view)
        {
            Vec2 away = (Vec2.FromAngle(m_vAngleSavedForShadow) + PlaceOf(view.m_cLogicalBall)).Normalized;
            m_cCueShadowObject.Angle = m_vAngleSavedForShadow;
            m_cCueShadowObject.Position = m_cCuePosition + (Vec3)(away * vSHADOW_LENGTH);
        }
    }
}
