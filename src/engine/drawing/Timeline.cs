namespace Vantorra.Engine;

/// <summary>Keyframed animation: named clips whose tracks each drive one number.</summary>
public sealed class Timeline : Component
{
    private readonly Dictionary<string, TimelineClip> clips = [];
    private float elapsed;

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
        clips[name].Sample(0);
    }

    public void Stop() => Playing = null;

    protected override void OnEnabled()
    {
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
        elapsed += Clock.Delta * Speed;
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
