/*
 * Lets the player choose a spin by dragging, and shows it with a marker. Each drag step becomes an
 * angle and a capped length, which updateAngleVisually turns into a spin, hands to the
 * EnglishButton, and through it to the match. Opening the dialog reads the spin back from the
 * match; ending a drag or clicking closes it.
 */
namespace Vantorra.Client.InGame;

/// <summary>
/// The spin dialog. The spin follows the drag from wherever it began, as far as the equipped cue allows.
/// </summary>
public sealed class EnglishControl : Component, IDragHandler, IClickHandler
{
    const float SpinPerSceneUnit = 0.5f;

    public Node m_cPhysicsEngine = null!;
    public Image m_cEnglishMarker = null!;
    public Node m_cEnglishButton = null!;
    public Label m_cTitleText = null!;
    public Label m_cSpinTopText = null!;
    public Label m_cSpinBottomText = null!;
    public Label m_cSpinLeftText = null!;
    public Label m_cSpinRightText = null!;

    readonly SetEnglishParameters m_cSetEnglishParameters = new();
    bool m_bIsDragging;
    Vec2 m_cDragStartPosition;

    PhysicsTestScript Match => m_cPhysicsEngine.Require<PhysicsTestScript>();

    /// <summary>
    /// Without an inventory or an equipped cue the limit is 0, so a drag gives no spin.
    /// </summary>
    public static float getMaxSpin() =>
        GameEnvironment.getInventory()?.getEquippedCue() is { } cue ? PoolCueConstants.scaleSpin(cue.stats.spin) : 0;

    /// <summary>
    /// A distance of 0.6 gives a spin of 0.3, and with a limit of 0.5 each distance from 1 upwards
    /// gives 0.5.
    /// </summary>
    public static float getLength(Vec2 start, Vec2 end) =>
        MathF.Min(getMaxSpin(), SpinPerSceneUnit * Vec2.Distance(start, end));

    public static Vec2 Rotate(Vec2 vector, float degrees)
    {
        (float cos, float sin) = Vec2.FromAngle(degrees);
        return new Vec2(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
    }

    public void updateAngleVisually(float angle, float length, bool propagate = true)
    {
        // Angle 0 points down and 90 to the right: (0, -1) turned by 90 degrees is (1, 0). Callers
        // must measure their angles in the same way.
        Vec2 spin = Rotate(new Vec2(0, -1), angle) * length;
        if (propagate)
        {
            m_cSetEnglishParameters.init(spin.X, spin.Y);
            m_cEnglishButton.Require<EnglishButton>().SetEnglish(m_cSetEnglishParameters);
        }

        // A spin of 0.3 at a world scale of 0.01 becomes a local offset of 30.
        m_cEnglishMarker.Node.LocalPosition = spin / m_cEnglishMarker.Node.WorldScale.X;
    }

    public void OnDragBegin(PointerEvent pointer)
    {
        m_cDragStartPosition = Display.ScreenToScene(pointer.PressPosition).XY;
        m_bIsDragging = true;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (m_bIsDragging)
        {
            Vec2 position = Display.ScreenToScene(pointer.Position).XY;
            updateAngleVisually(
                CueMovement.getAngleBetweenTwoPoints(m_cDragStartPosition, position),
                getLength(m_cDragStartPosition, position));
        }
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        if (m_bIsDragging)
        {
            // Centres the marker only; without propagate false this would replace the chosen spin
            // with none.
            updateAngleVisually(0, 0, propagate: false);
            Close();
        }
    }

    public void OnClick(PointerEvent pointer) => Close();

    protected override void OnEnabled()
    {
        // The match keeps the spin negated.
        var spin = new Vec2(-Match.getEnglishX(), -Match.getEnglishY());
        // Also sends the spin back through the button, so the button shows the same spin as the
        // dialog.
        updateAngleVisually(CueMovement.getAngleBetweenTwoPoints(Vec2.Zero, spin), spin.Length);

        m_cTitleText.Text =
            VTLocalization.getLocalizedString("SPIN_DIALOG_HEADER", "UPGRADE/CHANGE CUE<BR>TO INCREASE SPIN LIMIT");
        m_cSpinTopText.Text = VTLocalization.getLocalizedString("SPIN_DIALOG_TOP_SPIN", "TOP<BR>SPIN");
        m_cSpinBottomText.Text = VTLocalization.getLocalizedString("SPIN_DIALOG_BACK_SPIN", "BACK<BR>SPIN");
        m_cSpinLeftText.Text = VTLocalization.getLocalizedString("SPIN_DIALOG_LEFT_SPIN", "LEFT<BR>SPIN");
        m_cSpinRightText.Text = VTLocalization.getLocalizedString("SPIN_DIALOG_RIGHT_SPIN", "RIGHT<BR>SPIN");
    }

    /// <summary>
    /// A drag cut short by closing must not go on when the dialog opens again; OnDrag then waits
    /// for a new OnDragBegin.
    /// </summary>
    protected override void OnDisabled() => m_bIsDragging = false;

    void Close()
    {
        Match.closeEnglishControl();
        UISoundFX.playButtonSound();
    }
}
