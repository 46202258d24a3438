namespace Vantorra.Engine;

/// <summary>
/// Plays one clip at a time, and any number of one-shots. Disabling it stops them all; what is stopped fades out
/// within a few milliseconds.
/// </summary>
public sealed class SoundSource : Component
{
    private readonly List<Voice> oneShots = [];
    private Voice? voice;

    public SoundClip? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loops { get; set; }
    public bool Muted { get; set; }

    /// <summary>Also true while a scheduled start is awaited.</summary>
    public bool IsPlaying => voice is { HasEnded: false, IsPaused: false } || oneShots.Exists(shot => !shot.HasEnded);

    /// <summary>Seconds into the clip.</summary>
    public float Time => voice is { IsOver: false } ? (float)(voice.Position / Mixer.SampleRate) : 0;

    public void Play() => PlayAt(0);

    /// <summary>Starts the clip at a time of <see cref="Mixer.Time"/>, to the sample.</summary>
    public void PlayAt(double audioTime)
    {
        Change(playing => playing.Release());
        if (Clip is not null)
        {
            voice = new Voice(this, Clip, 1, isOneShot: false) { Start = ToFrame(audioTime) };
            Mixer.Add(voice);
        }
    }

    public void EndAt(double audioTime) => Change(playing => playing.End = ToFrame(audioTime));

    /// <summary>Plays a clip over whatever this source plays, at once or <paramref name="delay"/> seconds later.</summary>
    public void PlayOneShot(SoundClip? clip, float volume = 1, double delay = 0)
    {
        oneShots.RemoveAll(shot => shot.IsOver);
        if (clip is not null)
        {
            oneShots.Add(new Voice(this, clip, volume, isOneShot: true)
            {
                Start = delay > 0 ? ToFrame(Mixer.Time + delay) : 0,
            });
            Mixer.Add(oneShots[^1]);
        }
    }

    public void Pause() => Change(playing => playing.IsPaused = true);

    public void Resume() => Change(playing => playing.IsPaused = false);

    public void Stop()
    {
        lock (Mixer.Gate)
        {
            voice?.Release();
            oneShots.ForEach(shot => shot.Release());
        }
    }

    protected override void OnDisabled() => Stop();

    private static long ToFrame(double audioTime) => (long)Math.Round(audioTime * Mixer.SampleRate);

    private void Change(Action<Voice> change)
    {
        lock (Mixer.Gate)
        {
            if (voice is not null)
            {
                change(voice);
            }
        }
    }
}
