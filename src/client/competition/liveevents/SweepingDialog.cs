namespace Vantorra.Client.Competition;

/// <summary>A live-event dialog, which sweeps in from the right as it fades in and leaves to the left.</summary>
public abstract class SweepingDialog<TState> : TimedEffect<TState> where TState : struct
{
    /// <summary>How the prize cue leans in these dialogs, in degrees.</summary>
    protected const float CueAngle = -151;

    const float SweepTime = 0.6f;

    public AlphaGroup m_cCanvasGroup = null!;
    public Node m_cLeftEdge = null!;
    public Node m_cRightEdge = null!;
    public Node m_cDialogRoot = null!;

    float m_vDialogWidth;

    float Angle => Progress(SweepTime) * MathF.PI / 2;

    protected void BeginSweep(TState sweepingIn)
    {
        enterState(sweepingIn);
        m_cCanvasGroup.Alpha = 0;
        m_cDialogRoot.SetLocalPosX(m_cLeftEdge.LocalPosition.X);
        m_vDialogWidth = m_cDialogRoot.Width;
    }

    protected void SweepIn(TState next)
    {
        m_cCanvasGroup.Alpha = MathF.Sin(Angle);
        m_cDialogRoot.SetLocalPosX((1 - MathF.Sin(Angle)) * (m_cRightEdge.LocalPosition.X + m_vDialogWidth));
        EnterAfter(SweepTime, next);
    }

    protected void SweepOut(TState next)
    {
        m_cCanvasGroup.Alpha = MathF.Max(0, MathF.Cos(Angle));
        m_cDialogRoot.SetLocalPosX(MathF.Sin(Angle) * (m_cLeftEdge.LocalPosition.X - m_vDialogWidth));
        EnterAfter(SweepTime, next);
    }
}
