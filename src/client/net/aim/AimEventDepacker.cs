/*
 * Replays a packet of aim events against a local clock. setAimEvents empties the three channels,
 * sorts the events into them by type and stores the arrival time as the origin. The get queries
 * subtract that origin from the current time and compare the result with the event's own
 * timestamps, which count from the start of the packet. Before an event starts, or without one,
 * the caller's current values come back; from its stop time on, the stop values do.
 */
namespace Vantorra.Client.Net;

/// <summary>
/// Replays the opponent's aiming, easing each channel from its start to its stop values. Every query returns the same
/// array: copy its two values before the next one. Times are ms.
/// </summary>
public sealed class AimEventDepacker
{
    public const double v2PI = Math.Tau;

    readonly double[] m_avInterpolationResult = new double[2];
    /// <summary>
    /// Local time that stands for offset 0 of the packet's event timestamps.
    /// </summary>
    long m_nStartTime;
    AimEvent? m_cCueMovementEvent;
    AimEvent? m_cEnglishEvent;
    AimEvent? m_cDragEvent;
    /// <summary>
    /// Survives reset(), since only a cue movement event overwrites it, so a packet without one
    /// leaves the last known cue in place.
    /// </summary>
    long m_nCueID = AimEvent.DefaultCueID;

    /// <summary>Starts to replay one packet; each event goes to the channel that its type names.</summary>
    public void setAimEvents(
        AimEvent? a_cAimEvent1, AimEvent? a_cAimEvent2, AimEvent? a_cAimEvent3, long a_nCurrentTime)
    {
        Log.Info("Settings aim events: ");
        // Empties the channels first, so that one missing from this packet yields the caller's
        // values instead of replaying its old event against the new origin.
        reset();
        Take(a_cAimEvent1);
        Take(a_cAimEvent2);
        Take(a_cAimEvent3);
        // Has to follow reset(), which zeroes it.
        m_nStartTime = a_nCurrentTime;
    }

    public void reset()
    {
        m_nStartTime = 0;
        m_cCueMovementEvent = m_cEnglishEvent = m_cDragEvent = null;
    }

    public long getCueID() => m_nCueID;

    public double[] getCueMovement(double a_vCurrentAngle, double a_vCurrentPower, long a_nCurrentTime) =>
        interpolate2(a_nCurrentTime, m_cCueMovementEvent, a_vCurrentAngle, a_vCurrentPower);

    public double[] getEnglish(double a_vCurrentEnglishX, double a_vCurrentEnglishY, long a_nCurrentTime) =>
        interpolate(a_nCurrentTime, m_cEnglishEvent, a_vCurrentEnglishX, a_vCurrentEnglishY);

    public double[] getDrag(double a_vCurrentCueBallX, double a_vCurrentCueBallY, long a_nCurrentTime) =>
        interpolate(a_nCurrentTime, m_cDragEvent, a_vCurrentCueBallX, a_vCurrentCueBallY);

    public bool hasCueMovement(long a_nCurrentTime) => m_cCueMovementEvent?.getStartTimestamp() <= a_nCurrentTime;

    /// <summary>Like <see cref="hasCueMovement"/>, but only until the movement has ended.</summary>
    public bool hasCueMovement2(long a_nCurrentTime) =>
        hasCueMovement(a_nCurrentTime) && Elapsed(a_nCurrentTime) < m_cCueMovementEvent?.getStopTimestamp();

    public double[] getEndCueMovement(double a_vCurrentAngle, double a_vCurrentPower) =>
        End(m_cCueMovementEvent, a_vCurrentAngle, a_vCurrentPower);

    public double[] getEndEnglish(double a_vCurrentEnglishX, double a_vCurrentEnglishY) =>
        End(m_cEnglishEvent, a_vCurrentEnglishX, a_vCurrentEnglishY);

    public double[] getEndDrag(double a_vCurrentCueBallX, double a_vCurrentCueBallY) =>
        End(m_cDragEvent, a_vCurrentCueBallX, a_vCurrentCueBallY);

    public double[] interpolate(long a_nCurrentTime, AimEvent? a_cEvent, double a_vCurrent1, double a_vCurrent2) =>
        Replay(a_nCurrentTime, a_cEvent, a_vCurrent1, a_vCurrent2, firstIsAngle: false);

    /// <summary>Like <see cref="interpolate"/>, with the first value an angle that takes the shorter arc.</summary>
    public double[] interpolate2(long a_nCurrentTime, AimEvent? a_cEvent, double a_vCurrent1, double a_vCurrent2) =>
        Replay(a_nCurrentTime, a_cEvent, a_vCurrent1, a_vCurrent2, firstIsAngle: true);

    /// <summary>
    /// Turns a_vX into its share of the way between the edges, limits that to 0..1 and eases it
    /// with a curve that is flat at both ends. Edges 100 and 300 with 150 give t = 0.25 and a
    /// result of 0.0625 * 2.5 = 0.15625. The edges must differ, or the division is by zero; Replay
    /// returns early when start and stop coincide.
    /// </summary>
    public static double hermiteInterpolation(double a_vEdge0, double a_vEdge1, double a_vX)
    {
        double t = clamp((a_vX - a_vEdge0) / (a_vEdge1 - a_vEdge0), 0, 1);
        return t * t * (3 - 2 * t);
    }

    public static double clamp(double a_vValue, double a_vMin, double a_vMax) =>
        a_vValue < a_vMin ? a_vMin : Math.Min(a_vValue, a_vMax);

    /// <summary>Reduces an angle into one turn from zero.</summary>
    public static double clamp(double a_vValue)
    {
        // The remainder keeps the sign of the dividend: -π/2 stays -π/2 here, and the next line
        // lifts it to 3π/2.
        double angle = a_vValue % v2PI;
        return angle < 0 ? angle + v2PI : angle;
    }

    /// <summary>
    /// Null and unknown types match no case and are ignored. When two events share a type, the
    /// later one wins.
    /// </summary>
    void Take(AimEvent? aim)
    {
        switch (aim?.getAimEventType())
        {
            case AimEvent.nAIM_EVENT_TYPE_CUE_MOVEMENT:
                m_cCueMovementEvent = aim;
                m_nCueID = aim.getCueID();
                break;
            case AimEvent.nAIM_EVENT_TYPE_ENGLISH:
                m_cEnglishEvent = aim;
                break;
            case AimEvent.nAIM_EVENT_TYPE_DRAG:
                m_cDragEvent = aim;
                break;
        }
    }

    int Elapsed(long now) => (int)(now - m_nStartTime);

    double[] Replay(long now, AimEvent? aim, double current1, double current2, bool firstIsAngle)
    {
        int elapsed = Elapsed(now);
        if (aim == null || elapsed < aim.getStartTimestamp())
        {
            return Result(current1, current2);
        }

        // Also catches an event whose start and stop are equal, which the interpolation below
        // could not divide by. The stop angle is returned as it was sent, not reduced to one turn.
        if (elapsed >= aim.getStopTimestamp())
        {
            return End(aim, current1, current2);
        }

        double share = hermiteInterpolation(aim.getStartTimestamp(), aim.getStopTimestamp(), elapsed);
        // Both angles are reduced first because AlongShorterArc expects them within one turn; the
        // second value is always eased linearly between its ends.
        double first = firstIsAngle
            ? AlongShorterArc(clamp(aim.getStartDouble1()), clamp(aim.getStopDouble1()), share)
            : Between(aim.getStartDouble1(), aim.getStopDouble1(), share);
        return Result(first, Between(aim.getStartDouble2(), aim.getStopDouble2(), share));
    }

    /// <summary>
    /// Expects both angles from 0 up to 2π. When they lie more than π apart, the shorter way
    /// crosses zero, so the smaller one is raised by a turn. From 6.0 to 0.2 the target becomes
    /// 6.483; at a share of 0.75 the angle is 6.362, which wraps to 0.079.
    /// </summary>
    static double AlongShorterArc(double from, double to, double share)
    {
        if (Math.Abs(from - to) <= Math.PI)
        {
            return Between(from, to, share);
        }

        double angle = from < to ? Between(from + v2PI, to, share) : Between(from, to + v2PI, share);
        return angle > v2PI ? angle - v2PI : angle;
    }

    static double Between(double from, double to, double share) => from + (to - from) * share;

    /// <summary>
    /// Does not look at the time, so the getEnd queries give the final values even while the replay
    /// is still under way. Without an event the caller's values pass through.
    /// </summary>
    double[] End(AimEvent? aim, double current1, double current2) =>
        Result(aim?.getStopDouble1() ?? current1, aim?.getStopDouble2() ?? current2);

    double[] Result(double first, double second)
    {
        m_avInterpolationResult[0] = first;
        m_avInterpolationResult[1] = second;
        return m_avInterpolationResult;
    }
}
