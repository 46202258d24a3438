/*
 * Turns a drag on the wheel into a small change of the cue's angle and scrolls the wheel's texture
 * to match. While the drag lasts, Dragged passes its whole rise so far as a soft angle; on release
 * it passes the final rise to ChangeAngle. SetHeld clears lastRise, so each drag measures its
 * steps from zero.
 */
namespace Vantorra.Client.InGame;

/// <summary>The thumb wheel for fine aim: one scene unit of travel turns the cue by one degree.</summary>
public sealed class AngleControl : SideControl
{
    static bool m_bIsUserInteractingWithControl;

    public Node m_cTracker = null!;
    public Node m_cEnglishButton = null!;

    Image _image = null!;
    Vec2 _startUVPos;
    float _currentValue;
    float lastRise;

    CueMovement Cue => field ??= Node.Root.Descendant("FloorImage")!.Require<CueMovement>();

    Box Window => _image.TextureWindow ?? new Box(0, 0, 1, 1);

    public static bool isUserInteractingWithControl() => m_bIsUserInteractingWithControl;

    protected override void OnCreated()
    {
        _image = m_cTracker.Require<Image>();
        _startUVPos = new Vec2(Window.X, Window.Y);
    }

    protected override void OnFrame()
    {
        PlaceBetween(m_cTableEdge, m_cScreenEdge, 0.25f);
        m_cEnglishButton.SetPosX(Node.Position.X);
        // The button's pivot is at its right edge, so moving it by half its width centres it on
        // the wheel.
        m_cEnglishButton.SetLocalPosX(m_cEnglishButton.LocalPosition.X + m_cEnglishButton.Width / 2);
        Fade();
    }

    protected override void SetHeld(bool isHeld)
    {
        m_bIsUserInteractingWithControl = m_bIsDragging = isHeld;
        lastRise = 0;
    }

    protected override void Dragged(PointerEvent pointer, bool isReleased)
    {
        float rise = RiseOf(pointer);
        if (isReleased)
        {
            Cue.ChangeAngle(rise);
            return;
        }

        CueMovement.m_bHasCueBeenMoved = true;
        Cue.ChangeSoftAngle(rise);
        // Converts the step since the last event into a share of the texture. With a tracker 200
        // high that shows 0.5 of it, a step of 40 at scale 1 adds 40 / 400 = 0.1. The sum is kept
        // between drags, so the wheel does not jump back.
        _currentValue += (rise - lastRise) / m_cTracker.WorldScale.Y / (m_cTracker.Height / Window.Height);
        lastRise = rise;
        _image.TextureWindow = Window with { Y = _startUVPos.Y - _currentValue };
    }
}
