/*
 * Turns the pull on the cue picture into a power from 0 to 1 and passes it to the CueMovement.
 * Drag events and the start of a turn both go through updatePos, which places the picture, works
 * out the power and either updates the cue or takes the shot. The fixed steps add up the power,
 * and OnFrame uses the sum to scroll the bar's material.
 */
namespace Vantorra.Client.InGame;

/// <summary>The power bar: its cue is pulled down, and letting go with some power takes the shot.</summary>
public sealed class PowerControl : SideControl
{
    public const string cSHADER_TIMEOFFSET_NAME = "_TimeOffset";

    /// <summary>The markers show where the handle's tip goes, but it is placed by its middle.</summary>
    const float HalfHandle = 290.5f;
    const float StepsPerScroll = 12;

    static bool m_bIsUserInteractingWithControl;

    public Image m_cPowerControlCueImage = null!;
    public Node m_cFloorImage = null!;
    public Material m_cPowerBarMaterial = null!;
    public Node m_cContainer = null!;
    public Node m_cCueMax = null!;
    public Node m_cCueMin = null!;

    float m_vPower;
    float m_vPowerSum;

    public float Power => m_vPower;

    public static bool isUserInteractingWithControl() => m_bIsUserInteractingWithControl;

    /// <summary>
    /// Puts the container's left edge x to the right of its parent's. With a parent's left of -100,
    /// its own of -20 and an x of 30, the position is -50 and the edge lies at -70.
    /// </summary>
    public void setContainerXPos(float x) =>
        m_cContainer.SetLocalPosX(m_cContainer.Parent!.Rect.Left + x - m_cContainer.Rect.Left);

    protected override void OnFrame()
    {
        PlaceBetween(m_cScreenEdge, m_cTableEdge, 0.75f);
        Fade();
        if (m_nAnimationState == nANIMATION_STATE_OUT)
        {
            m_vPowerSum = 0;
        }

        m_cPowerBarMaterial.SetFloat(cSHADER_TIMEOFFSET_NAME, m_vPowerSum % 1);
    }

    /// <summary>
    /// At full power the pattern runs through one cycle in 12 fixed steps; at no power it stands
    /// still.
    /// </summary>
    protected override void OnFixedStep() => m_vPowerSum += m_vPower / StepsPerScroll;

    protected override void SetHeld(bool isHeld) => m_bIsUserInteractingWithControl = m_bIsDragging = isHeld;

    protected override void OnTurnBegins() => updatePos(0, isReleased: false);

    protected override void Dragged(PointerEvent pointer, bool isReleased) => updatePos(RiseOf(pointer), isReleased);

    void updatePos(float rise, bool isReleased)
    {
        float top = Node.ToLocal(m_cCueMax.Position).Y - HalfHandle;
        float bottom = Node.ToLocal(m_cCueMin.Position).Y - HalfHandle;
        // The rise is negative when pulling down. With top 0 and bottom -400, a rise of -100 at
        // scale 1 gives y -100 and a power of 0.25. The markers must differ in height, since the
        // power is divided by their distance.
        float y = Maths.Clamp(top + rise / Node.WorldScale.Y, bottom, top);
        m_cPowerControlCueImage.SetLocalPosY(y);
        m_vPower = (top - y) / (top - bottom);

        var cue = m_cFloorImage.Require<CueMovement>();
        // Letting go at the top takes no shot and only reports a power of 0.
        if (isReleased && m_vPower > 0)
        {
            cue.PowerControlReleased(m_vPower);
        }
        else
        {
            cue.UpdatePower(m_vPower);
        }
    }
}
