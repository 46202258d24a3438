namespace Vantorra.Client.Widgets;

/// <summary>
/// A component that derives its look from its state and the game time that it has spent in that state.
/// </summary>
public abstract class TimedEffect<TState> : Component where TState : struct
{
    protected TState m_cState;
    protected float m_vStateEnterTimestamp;

    protected float TimeInState => Clock.Time - m_vStateEnterTimestamp;

    public virtual void enterState(TState state)
    {
        m_cState = state;
        m_vStateEnterTimestamp = Clock.Time;
    }

    /// <summary>
    /// The share of a duration that has passed in this state, from 0 to 1; no duration is over at once.
    /// </summary>
    protected float Progress(float duration) =>
        duration > 0 ? Maths.Clamp01(TimeInState / duration) : TimeInState < 0 ? 0 : 1;

    protected void EnterAfter(float seconds, TState next)
    {
        if (TimeInState > seconds)
        {
            enterState(next);
        }
    }

    /// <summary>Fades the group in over that time, and then enters the next state.</summary>
    protected void FadeUp(AlphaGroup group, float seconds, TState next)
    {
        group.Alpha = Progress(seconds);
        EnterAfter(seconds, next);
    }

    /// <summary>Fades the group out over that time, and then enters the next state.</summary>
    protected void FadeDown(AlphaGroup group, float seconds, TState next)
    {
        group.Alpha = 1 - Progress(seconds);
        EnterAfter(seconds, next);
    }
}
