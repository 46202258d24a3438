/*
 * Carries a shot from the controls to the match. The angle is fixed at construction, while power
 * and spin can still be changed. The real values, the radians and the cue's id start at 0 and hold
 * only what their setters are given; nothing here derives them, so changing the power or spin
 * later leaves them as they were.
 */
namespace Vantorra.Client.InGame;

/// <summary>
/// One shot: the values set on the controls, and the real ones that the match works out from the cue.
/// </summary>
public sealed class TakeShotParameters(float power, float angle, float spinX, float spinY)
{
    readonly float m_vAngle = angle;
    float m_vPower = power;
    float m_vSpinX = spinX;
    float m_vSpinY = spinY;
    float m_vAngleInRadians;
    float m_vRealPower;
    float m_vRealSpinX;
    float m_vRealSpinY;
    long m_nCueID;

    public float getPower() => m_vPower;
    public float getAngle() => m_vAngle;
    public float getSpinX() => m_vSpinX;
    public float getSpinY() => m_vSpinY;
    public float getAngleInRadians() => m_vAngleInRadians;
    public float getRealPower() => m_vRealPower;
    public float getRealSpinX() => m_vRealSpinX;
    public float getRealSpinY() => m_vRealSpinY;
    public long getCueID() => m_nCueID;

    public void setSpin(float x, float y) => (m_vSpinX, m_vSpinY) = (x, y);
    public void setAngleInRadians(float radians) => m_vAngleInRadians = radians;
    public void setRealPower(float value) => m_vRealPower = value;
    public void setRealSpinX(float value) => m_vRealSpinX = value;
    public void setRealSpinY(float value) => m_vRealSpinY = value;
    public void setCueID(long id) => m_nCueID = id;

    /// <summary>
    /// Only ever raises the power: with a minimum of 0.8, 0.5 becomes 0.8 and 0.9 stays.
    /// </summary>
    public void ensurePowerBreakDuringFTUE(float minimum) => m_vPower = MathF.Max(m_vPower, minimum);
}
