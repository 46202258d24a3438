/*
 * Turns presses and drags on the table into aim and, with the mouse, into a shot. By touch, a tap
 * aims at the point, and a drag turns the cue by the angle swept about the cue ball, which is
 * committed when the drag ends. With the mouse, FollowMouse aims at the pointer until the button
 * goes down; dragging then sets the power, and letting go shoots.
 */
namespace Vantorra.Client.InGame;

public sealed partial class CueMovement : IPressHandler, IDragHandler
{
    /// <summary>In the mouse scheme, the scene units of pull that give full power.</summary>
    const float FullPull = 4;

    bool m_bIsDragging;
    bool m_bHasReceivedPointerDown;
    Vec2 m_cDragStartPosition;
    Vec2 m_cDragPosition;

    internal static bool IsTouchScheme => m_cControlScheme == ControlScheme.TOUCH_SCREEN;

    bool TakesPointer => m_bPlayerControlEnabled && !m_bShowCueOnly && !(IsTouchScheme && m_bLockedTutorialCueMovement);

    /// <summary>How far the finger has turned about the cue ball.</summary>
    float SweptAngle => getAngleBetweenTwoPoints(CueBallInScene, m_cDragPosition)
        - getAngleBetweenTwoPoints(CueBallInScene, m_cDragStartPosition);

    public void OnPointerDown(PointerEvent pointer)
    {
        if (TakesPointer && IsTouchScheme)
        {
            m_bHasReceivedPointerDown = true;
            m_cHandScript.enterFadeState(HandScript.FadeState.FADE_DOWN);
        }
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!TakesPointer || !IsTouchScheme)
        {
            return;
        }

        if (m_bHasReceivedPointerDown && !pointer.IsDragging && GameEnvironment.getSettings()?.getTapToAim() != false)
        {
            // The helper gives the shot from the tapped point to the ball, so half a turn makes it
            // run from the ball to the point.
            Commit(getAngleBetweenTwoPoints(CueBallInScene, InScene(pointer.Position)) + 180);
        }

        m_bHasReceivedPointerDown = false;
        m_cHandScript.enterFadeState(HandScript.FadeState.FADE_UP);
    }

    public void OnDragBegin(PointerEvent pointer)
    {
        if (!TakesPointer || AngleControl.isUserInteractingWithControl() || PowerControl.isUserInteractingWithControl())
        {
            return;
        }

        m_bHasCueBeenMoved = m_bIsDragging = true;
        m_cDragStartPosition = m_cDragPosition = InScene(pointer.Position);
        if (!IsTouchScheme)
        {
            Commit(Angle);
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!TakesPointer || !m_bIsDragging)
        {
            return;
        }

        m_cDragPosition = InScene(pointer.Position);
        if (!IsTouchScheme)
        {
            // Only movement back towards the ball counts: 2 units give half power, sideways adds
            // nothing, and outwards is clamped to 0.
            Vec2 outwards = (m_cDragStartPosition - CueBallInScene).Normalized;
            UpdatePower(Maths.Clamp01(Vec2.Dot(m_cDragStartPosition - m_cDragPosition, outwards) / FullPull));
        }
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        if (!TakesPointer || !m_bIsDragging)
        {
            return;
        }

        m_bIsDragging = false;
        if (IsTouchScheme)
        {
            // Crossing the wrap is harmless to the direction: a sweep from 350 to 10 gives -340,
            // which points the same way as 20.
            ChangeAngle(SweptAngle);
        }
        else if (m_vPower > 0)
        {
            // A drag that ends with no power takes no shot and leaves the player in control.
            PowerControlReleased(m_vPower);
        }
    }

    static Vec2 InScene(Vec2 screenPoint) => Display.ScreenToScene(screenPoint).XY;

    void FollowMouse()
    {
        if (!m_bShowCueOnly && !m_bIsDragging && !m_bIsMouseButton0Down)
        {
            Commit(getAngleBetweenTwoPoints(InScene(Input.PointerPosition), CueBallInScene));
        }
    }
}
