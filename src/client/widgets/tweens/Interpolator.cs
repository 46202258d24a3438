using System.Collections;

namespace Vantorra.Client.Widgets;

/// <summary>
/// The time base of the animations: hands an eased value to an action every frame. It keeps no progress of its
/// own, so it can drive several runs at once; a run is stopped through its routine's handle.
/// </summary>
public class Interpolator(Action<float> action)
{
    public const float DELTA_TIME_CAP = 1f / 30;

    public bool capDeltaTime;
    public float start;
    public float end = 1;
    public float duration = 1;
    public bool useTimeScale;
    public PlayMode playMode;
    public EasingMethod? easingMethod = Easing.Linear;

    /// <summary>Called at the end of every pass, one frame after the end value was first delivered.</summary>
    public Action? finishedAction;

    Action<float> _action = action;

    bool IsInstant => MathF.Abs(duration) < 8 * float.Epsilon;

    /// <summary>
    /// The seconds that this frame counts for in an animation: the frame that ends a rest of the loop counts one frame,
    /// so that what begins in it starts one frame in rather than a rest's length in.
    /// </summary>
    public static float FrameTime(bool scaled, bool capped)
    {
        float seconds = scaled ? Clock.AnimationDelta : Clock.RealAnimationDelta;
        return capped ? MathF.Min(seconds, DELTA_TIME_CAP) : seconds;
    }

    /// <summary>The passes of <see cref="playMode"/>, as a routine.</summary>
    public IEnumerator Interpolate()
    {
        PlayMode mode = playMode;
        bool repeats = mode is PlayMode.Looping or PlayMode.LoopingReverse or PlayMode.PingPong;
        bool backwards = mode is PlayMode.Reverse or PlayMode.LoopingReverse;
        do
        {
            bool takesNoTime = IsInstant;
            yield return backwards ? Interpolate(end, start) : Interpolate(start, end);
            backwards ^= mode == PlayMode.PingPong;
            if (repeats && takesNoTime)
            {
                // Endless passes that never wait would hang the frame.
                yield return null;
            }
        }
        while (repeats);
    }

    /// <summary>One pass. Its first value is already one frame in.</summary>
    public IEnumerator Interpolate(float from, float to)
    {
        for (float progress = IsInstant ? 1 : 0; progress < 1;)
        {
            progress = IsInstant ? 1 : Maths.Clamp01(progress + FrameTime(useTimeScale, capDeltaTime) / duration);
            Deliver(from, to, progress);
            yield return null;
        }

        Deliver(from, to, 1);
        finishedAction?.Invoke();
    }

    public Interpolator Clone(Action<float> newAction)
    {
        var copy = (Interpolator)MemberwiseClone();
        copy._action = newAction;
        return copy;
    }

    void Deliver(float from, float to, float progress) => _action((easingMethod ??= Easing.Linear)(from, to, progress));
}
