namespace Vantorra.Engine;

/// <summary>
/// Sums what the sound sources play. A device pulls from it; without one it runs on with the frames, unheard.
/// </summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    private static readonly List<Voice> voices = [];
    private static long framesMixed;
    private static double unheardBacklog;

    /// <summary>The audio clock, in seconds.</summary>
    public static double Time => (double)Interlocked.Read(ref framesMixed) / SampleRate;

    public static float Volume { get; set; } = 1;

    /// <summary>Set by whoever calls <see cref="Render"/>.</summary>
    public static bool HasDevice { get; set; }

    internal static Lock Gate { get; } = new();

    /// <summary>Fills a buffer of interleaved stereo and moves the audio clock on. Safe on any thread.</summary>
    public static void Render(Span<float> stereo)
    {
        stereo.Clear();
        Advance(stereo.Length / 2, stereo);
        foreach (ref float sample in stereo)
        {
            sample = Limit(sample * Volume);
        }
    }

    internal static void BeginFrame()
    {
        if (!HasDevice)
        {
            unheardBacklog += (double)Clock.RealDelta * SampleRate;
            Advance((int)unheardBacklog, []);
            unheardBacklog %= 1;
        }
    }

    internal static void Add(Voice voice)
    {
        lock (Gate)
        {
            voices.Add(voice);
        }
    }

    internal static void Reset()
    {
        lock (Gate)
        {
            voices.Clear();
            framesMixed = 0;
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

    // Leaves ordinary levels alone, and bends a pile-up of sounds towards full scale instead of clipping it.
    private static float Limit(float sample)
    {
        const float Knee = 0.8f;
        float level = MathF.Abs(sample);
        return level <= Knee ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((level - Knee) / (1 - Knee)), sample);
    }
}
