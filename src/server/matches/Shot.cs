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

    /// <summary>Leaves room for the rounding of a game that works the limits out in another order.</summary>
    private const double Slack = 1e-3;

    /// <summary>
    /// The shot as far as a cue with those stats can play it. A game works power and spin out from the stats of
    /// its cue, so an honest shot is never changed.
    /// </summary>
    public Shot WithinReachOf(CueStats cue)
    {
        SkillPoints range = SkillPoints.getSkillPoints();
        double power = range.m_vMinPower + (cue.Power * (range.m_vMaxPower - range.m_vMinPower));
        double spin = range.m_vMinSpin + (cue.Spin * (range.m_vMaxSpin - range.m_vMinSpin));
        return Power <= power + Slack && Math.Abs(SpinX) <= spin + Slack && Math.Abs(SpinY) <= spin + Slack
            ? this
            : this with
            {
                Power = Math.Min(Power, power),
                SpinX = Math.Clamp(SpinX, -spin, spin),
                SpinY = Math.Clamp(SpinY, -spin, spin),
            };
    }

    public static Shot Read(Reader fields) => new(
        fields.getNextDouble(), fields.getNextDouble(), fields.getNextDouble(), fields.getNextDouble(),
        fields.getNextDouble(), fields.getNextDouble(), fields.getNextDouble(), fields.getNextDouble(),
        fields.getNextDouble(), fields.getNextLong());

    public Message ToMessage(short id) => new Message(id)
        .Double(CueBallX).Double(CueBallY).Double(Angle).Double(VisualPower).Double(VisualSpinX).Double(VisualSpinY)
        .Double(Power).Double(SpinX).Double(SpinY).Long(CueId);
}
