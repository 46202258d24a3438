using System.Buffers;

namespace Vantorra.Engine;

/// <summary>
/// Sums what the sound sources play. A device pulls from it; without one it runs on with the frames, unheard.
/// </summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>The loudest sample that leaves the mixer, 1 dB under full scale.</summary>
    public const float Ceiling = 0.89f;

    // A pile-up of sounds is turned down as a whole: the gain slides down over a millisecond before the peak, and
    // comes back over a twentieth of a second, so that no wave is squared off.
    private const float SlideDown = 1000f / SampleRate;

    /// <summary>Near enough to 1 to be 1: the gain would otherwise come back ever more slowly and never arrive.</summary>
    private const float Unity = 0.9999f;

    private static readonly float comeBack = 1 - MathF.Exp(-20f / SampleRate);
    private static readonly List<Voice> voices = [];
    private static float gain = 1;
    private static long framesMixed;
    private static double unheardBacklog;

    /// <summary>The audio clock, in seconds.</summary>
    public static double Time => (double)Interlocked.Read(ref framesMixed) / SampleRate;

    public static float Volume { get; set; } = 1;

    /// <summary>Set by whoever calls <see cref="Render"/>.</summary>
    public static bool HasDevice { get; set; }

    /// <summary>
    /// Hears what the mixer plays when there is no device, as it would leave for one: a recording of the session.
    /// It is called on the frame's thread with interleaved stereo.
    /// </summary>
    public static Action<ReadOnlySpan<float>>? Recorder { get; set; }

    /// <summary>A clip was given a voice: its name, the audio time when it starts, and its level.</summary>
    public static event Action<string, double, float>? Started;

    internal static Lock Gate { get; } = new();

    /// <summary>Fills a buffer of interleaved stereo and moves the audio clock on. Safe on any thread.</summary>
    public static void Render(Span<float> stereo)
    {
        stereo.Clear();
        Advance(stereo.Length / 2, stereo);
        Limit(stereo);
    }

    internal static void BeginFrame()
    {
        if (!HasDevice)
        {
            unheardBacklog += (double)Clock.RealDelta * SampleRate;
            int frames = (int)unheardBacklog;
            unheardBacklog %= 1;
            if (Recorder is { } recorder && frames > 0)
            {
                float[] heard = ArrayPool<float>.Shared.Rent(frames * 2);
                Span<float> stereo = heard.AsSpan(0, frames * 2);
                Render(stereo);
                recorder(stereo);
                ArrayPool<float>.Shared.Return(heard);
            }
            else
            {
                Advance(frames, []);
            }
        }
    }

    internal static void Add(Voice voice)
    {
        lock (Gate)
        {
            voices.Add(voice);
        }

        Started?.Invoke(voice.Clip.Name, (double)Math.Max(voice.Start, Interlocked.Read(ref framesMixed)) / SampleRate,
            voice.Level);
    }

    internal static void Reset()
    {
        lock (Gate)
        {
            voices.Clear();
            framesMixed = 0;
            gain = 1;
            Volume = 1;
            HasDevice = false;
        }
    }

    private static void Advance(int frames, Span<float> stereo)
    {
        lock (Gate)
        {
            foreach (Voice voice in voices)
            {
                voice.Mix(framesMixed, frames, stereo);
            }

            voices.RemoveAll(voice => voice.IsOver);
            Interlocked.Add(ref framesMixed, frames);
        }
    }

    /// <summary>Applies the volume, and keeps every sample within <see cref="Ceiling"/>; quieter sound is untouched.</summary>
    private static void Limit(Span<float> stereo)
    {
        int frames = stereo.Length / 2;
        float[] allowed = ArrayPool<float>.Shared.Rent(frames);
        for (int i = 0; i < frames; i++)
        {
            float level = Math.Max(Math.Abs(stereo[2 * i] *= Volume), Math.Abs(stereo[2 * i + 1] *= Volume));
            allowed[i] = level > Ceiling ? Ceiling / level : 1;
        }

        for (int i = frames - 2; i >= 0; i--)
        {
            allowed[i] = Math.Min(allowed[i], allowed[i + 1] + SlideDown);
        }

        for (int i = 0; i < frames; i++)
        {
            gain = Math.Min(allowed[i], gain > Unity ? 1 : gain + (1 - gain) * comeBack);
            stereo[2 * i] *= gain;
            stereo[2 * i + 1] *= gain;
        }

        ArrayPool<float>.Shared.Return(allowed);
    }
}
