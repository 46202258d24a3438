/*
 * Holds one cue-ball position and one angle, but two sets of power and English: the visual set for
 * what is shown and the actual set for what is played. The nine doubles are passed by position, so
 * two swapped arguments would still compile; keep the order in step with the shotTaken callback.
 */
namespace Vantorra.Client.Match;

/// <summary>The opponent's shot, as shown and as played.</summary>
public sealed class MSGShotTaken(
    double a_vCueBallX, double a_vCueBallY, double a_vAngle, double a_vVisualPower, double a_vVisualEnglishX,
    double a_vVisualEnglishY, double a_vActualPower, double a_vActualEnglishX, double a_vActualEnglishY,
    long a_nCueID) : GameServerMessageInterface_i
{
    readonly double m_vCueBallX = a_vCueBallX;
    readonly double m_vCueBallY = a_vCueBallY;
    readonly double m_vAngle = a_vAngle;
    readonly double m_vVisualPower = a_vVisualPower;
    readonly double m_vVisualEnglishX = a_vVisualEnglishX;
    readonly double m_vVisualEnglishY = a_vVisualEnglishY;
    /// <summary>
    /// Kept apart from the visual power because the two may differ; take power and English from the
    /// same set.
    /// </summary>
    readonly double m_vActualPower = a_vActualPower;
    readonly double m_vActualEnglishX = a_vActualEnglishX;
    readonly double m_vActualEnglishY = a_vActualEnglishY;
    readonly long m_nCueID = a_nCueID;

    public double getCueBallX() => m_vCueBallX;
    public double getCueBallY() => m_vCueBallY;
    public double getAngle() => m_vAngle;
    public double getVisualPower() => m_vVisualPower;
    public double getVisualEnglishX() => m_vVisualEnglishX;
    public double getVisualEnglishY() => m_vVisualEnglishY;
    public double getActualPower() => m_vActualPower;
    public double getActualEnglishX() => m_vActualEnglishX;
    public double getActualEnglishY() => m_vActualEnglishY;
    public long getCueID() => m_nCueID;
}
