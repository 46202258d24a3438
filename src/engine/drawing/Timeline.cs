namespace Vantorra.Engine;

/// <summary>Keyframed animation: named clips whose tracks each drive one number.</summary>
public sealed class Timeline : Component
{
    private readonly Dictionary<string, TimelineClip> clips = [];
    private float elapsed;

    // The clip has taken no step since it began or since the component was enabled.
    private bool isFresh;

    public event Action<string>? Finished;

    /// <summary>The clip that starts whenever the component is enabled.</summary>
    public string? PlaysWhenEnabled { get; set; }

    public float Speed { get; set; } = 1;
    public string? Playing { get; private set; }

    /// <summary>The seconds that the playing clip lasts in all.</summary>
    public float? PlayingLength => Playing is null ? null : clips[Playing].Length;

    public Timeline Clip(string name, TimelineClip clip)
    {
        clips[name] = clip;
        return this;
    }

    public void Play(string name)
    {
        Playing = name;
        elapsed = 0;
        isFresh = true;
        clips[name].Sample(0);
    }

    public void Stop() => Playing = null;

    protected override void OnEnabled()
    {
        isFresh = true;
        if (PlaysWhenEnabled is not null)
        {
            Play(PlaysWhenEnabled);
        }
    }

    protected override void OnFrame()
    {
        if (Playing is not { } name)
        {
            return;
        }

        TimelineClip clip = clips[name];
        // A clip that begins in the frame that ends a rest of the loop starts a frame in, not the rest's length in. One
        // that played on through the rest, as through a still stretch of its keys, counts the time that passed.
        elapsed += (isFresh ? Clock.AnimationDelta : Clock.Delta) * Speed;
        isFresh = false;
        clip.Sample(clip.Loops ? Maths.Repeat(elapsed, clip.Length) : elapsed);
        if (!clip.Loops && elapsed >= clip.Length)
        {
            Playing = null;
            Finished?.Invoke(name);
        }
    }
}

public sealed class TimelineClip
{
    private readonly List<Action<float>> tracks = [];

    public bool Loops { get; init; }
    public float Length { get; private set; }

    /// <summary>Eases from key to key. Keys go by rising time.</summary>
    public TimelineClip Track(Action<float> apply, params (float Time, float Value)[] keys) =>
        AddTrack(apply, keys, Maths.SmoothStep);

    public TimelineClip LinearTrack(Action<float> apply, params (float Time, float Value)[] keys) =>
        AddTrack(apply, keys, Maths.Lerp);

    public void Sample(float time) => tracks.ForEach(track => track(time));

    private TimelineClip AddTrack(
        Action<float> apply, (float Time, float Value)[] keys, Func<float, float, float, float> blend)
    {
        Length = MathF.Max(Length, keys[^1].Time);
        tracks.Add(time =>
        {
            int reached = Math.Max(0, Array.FindLastIndex(keys, key => key.Time <= time));
            (var from, var to) = (keys[reached], keys[Math.Min(reached + 1, keys.Length - 1)]);
            apply(blend(from.Value, to.Value, Maths.InverseLerp(from.Time, to.Time, time)));
        });
        return this;
    }
}
