/*
 * Offsets the root from a saved resting position in a random direction on each frame, with a
 * radius that shrinks to nothing over the shake length, then puts it back. Callers use
 * startShaking and poll isShaking.
 */
namespace Vantorra.Client.Competition;

/// <summary>Jolts a node about its place, less and less.</summary>
public sealed class ScreenShaker : TimedEffect<ScreenShaker.State>
{
    const float v2PI = MathF.Tau;

    public Node m_cRoot = null!;
    public float m_vShakeLength;
    public float m_vShakeStrength;

    Vec3 m_cOriginalLocalPosition;

    public enum State
    {
        NONE,
        SHAKING,
    }

    public void startShaking() => enterState(State.SHAKING);

    public bool isShaking() => m_cState == State.SHAKING;

    public override void enterState(State a_cState)
    {
        // Only a shake from rest saves the position. A restart in mid-shake would otherwise take a
        // jolted position for the resting place, and the root would drift.
        if (a_cState == State.SHAKING && !isShaking())
        {
            m_cOriginalLocalPosition = m_cRoot.LocalPosition;
        }

        base.enterState(a_cState);
    }

    /// <summary>Moves the root that far from its place of rest.</summary>
    public void setPosition(float a_vDX, float a_vDY) =>
        m_cRoot.LocalPosition = m_cOriginalLocalPosition + new Vec3(a_vDX, a_vDY, 0);

    protected override void OnEnabled() => Rest();

    protected override void OnFrame()
    {
        if (isShaking() && TimeInState < m_vShakeLength)
        {
            (float sin, float cos) = MathF.SinCos(v2PI * Rng.Value);
            // With a strength of 10, the radius is 10 at the start and 5 at half the length.
            float radius = (1 - Progress(m_vShakeLength)) * m_vShakeStrength;
            setPosition(radius * cos, radius * sin);
        }
        else if (isShaking())
        {
            Rest();
        }
    }

    void Rest()
    {
        setPosition(0, 0);
        enterState(State.NONE);
    }
}
