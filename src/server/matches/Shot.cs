namespace Vantorra.Server.Matches;

/// <summary>A shot as it travels. The visual values only draw the cue; the others move the balls.</summary>
internal sealed record Shot(
    double CueBallX, double CueBallY, double Angle, double VisualPower, double VisualSpinX, double VisualSpinY,
    double Power, double SpinX, double SpinY, long CueId)
{
    /// <summary>The table keeps power and spin within bounds by itself, alike for everybody.</summary>
    public bool IsFinite => Array.TrueForAll(
        [CueBallX, CueBallY, Angle, VisualPower, VisualSpinX, VisualSpinY, Power, SpinX, SpinY],
        value => float.IsFinite((float)value));

    public static Shot Read(Reader fields) => new(
        fields.getNextDouble(), fields.getNextDouble(), fields.getNextDouble(), fields.getNextDouble(),
        fields.getNextDouble(), fields.getNextDouble(), fields.getNextDouble(), fields.getNextDouble(),
        fields.getNextDouble(), fields.getNextLong());

    public Message ToMessage(short id) => new Message(id)
        .Double(CueBallX).Double(CueBallY).Double(Angle).Double(VisualPower).Double(VisualSpinX).Double(VisualSpinY)
        .Double(Power).Double(SpinX).Double(SpinY).Long(CueId);
}
