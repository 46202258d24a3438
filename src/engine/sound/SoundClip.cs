namespace Vantorra.Engine;

/// <summary>Samples at <see cref="Mixer.SampleRate"/>, mono or interleaved stereo.</summary>
public sealed class SoundClip
{
    private readonly Task<float[]> samples;

    public SoundClip(string name, float[] samples, int channels = 1)
        : this(name, samples.Length / channels, channels, Task.FromResult(samples))
    {
    }

    private SoundClip(string name, int frames, int channels, Task<float[]> samples)
    {
        Name = name;
        Frames = frames;
        Channels = channels;
        this.samples = samples;
    }

    public string Name { get; }
    public int Channels { get; }
    public int Frames { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)Frames / Mixer.SampleRate;

#pragma warning disable RS0030 // Waiting is the point of the first; the second reads a task that has ended.
    /// <summary>Waits for a deferred clip to be synthesised.</summary>
    public float[] Samples => samples.Result;

    internal float[]? SamplesIfReady => samples.IsCompletedSuccessfully ? samples.Result : null;
#pragma warning restore RS0030

    /// <summary>A clip that is synthesised on a worker; until then it plays as silence.</summary>
    public static SoundClip Deferred(string name, double seconds, Func<float[]> synthesise, int channels = 1) =>
        new(name, (int)Math.Round(seconds * Mixer.SampleRate), channels, Task.Run(() =>
        {
            float[] made = [];
            Log.Guard(() => made = synthesise());
            return made;
        }));
}
