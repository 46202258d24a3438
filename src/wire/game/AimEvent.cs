namespace Vantorra.Wire;

/// <summary>
/// How one aiming channel moved within a packet. Times are ms from the packet's oldest change; the two values are
/// the cue's angle (radians) and power, the spin point, or the cue ball's place (cm).
/// </summary>
public sealed class AimEvent(
    byte a_nAimEventType, int a_nStartTimestamp, double a_vStartDouble1, double a_vStartDouble2,
    int a_nStopTimestamp, double a_vStopDouble1, double a_vStopDouble2, long a_nCueID)
{
    public const byte nAIM_EVENT_TYPE_CUE_MOVEMENT = 0;
    public const byte nAIM_EVENT_TYPE_ENGLISH = 1;
    public const byte nAIM_EVENT_TYPE_DRAG = 2;

    /// <summary>The cue assumed where none was sent.</summary>
    public const long DefaultCueID = 1;

    readonly byte m_nAimEventType = a_nAimEventType;
    readonly int m_nStartTimestamp = a_nStartTimestamp;
    readonly double m_vStartDouble1 = a_vStartDouble1;
    readonly double m_vStartDouble2 = a_vStartDouble2;
    readonly int m_nStopTimestamp = a_nStopTimestamp;
    readonly double m_vStopDouble1 = a_vStopDouble1;
    readonly double m_vStopDouble2 = a_vStopDouble2;
    readonly long m_nCueID = a_nCueID;

    public byte getAimEventType() => m_nAimEventType;
    public int getStartTimestamp() => m_nStartTimestamp;
    public double getStartDouble1() => m_vStartDouble1;
    public double getStartDouble2() => m_vStartDouble2;
    public int getStopTimestamp() => m_nStopTimestamp;
    public double getStopDouble1() => m_vStopDouble1;
    public double getStopDouble2() => m_vStopDouble2;
    public long getCueID() => m_nCueID;

    public string getDebugString() =>
        $"Type: {TypeName}, m_nStartTimestamp: {m_nStartTimestamp}, m_nStopTimestamp: {m_nStopTimestamp}, "
        + $"m_vStartDouble1: {m_vStartDouble1}, m_vStopDouble1: {m_vStopDouble1} "
        + $"m_vStartDouble2: {m_vStartDouble2}, m_vStopDouble2: {m_vStopDouble2}, m_nCueID: {m_nCueID}";

    /// <summary>An expression that makes this very event, for replaying a log.</summary>
    public string getCode() =>
        $"new AimEvent( {m_nAimEventType}, {m_nStartTimestamp}, {m_vStartDouble1:R}, {m_vStartDouble2:R}, "
        + $"{m_nStopTimestamp}, {m_vStopDouble1:R}, {m_vStopDouble2:R}, {m_nCueID} )";

    string TypeName => m_nAimEventType switch
    {
        nAIM_EVENT_TYPE_CUE_MOVEMENT => nameof(nAIM_EVENT_TYPE_CUE_MOVEMENT),
        nAIM_EVENT_TYPE_ENGLISH => nameof(nAIM_EVENT_TYPE_ENGLISH),
        nAIM_EVENT_TYPE_DRAG => nameof(nAIM_EVENT_TYPE_DRAG),
        _ => "UNKNOWN",
    };
}
