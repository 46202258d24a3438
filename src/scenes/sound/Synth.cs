namespace Vantorra.Scenes.Sound;

/// <summary>
/// A strip of mono sound that a recipe lays voices on:
/// <c>new Synth(0.3f).Bell(0, Synth.Note(84), 0.3f).Clip("ding")</c>.
/// Times are in seconds and pitches in hertz. The same recipe always gives the same samples.
/// </summary>
/// <param name="seconds">The length of the strip.</param>
/// <param name="loops">Whether what rings past the end comes in again at the start, for a seamless loop.</param>
public sealed class Synth(float seconds, bool loops = false)
{
    private const int SampleRate = Mixer.SampleRate;

    /// <summary>A voice has fallen to a thousandth of its level when its length is over.</summary>
    private const double FallPerLength = 6.9;
    private const float EndFadeSeconds = 0.008f;

    private readonly float[] samples = new float[Count(seconds)];
    private readonly Random noise = new(1);
    private bool isFinished;

    /// <summary>The pitch of a key, numbered in semitones with middle C as 60.</summary>
    public static float Note(float key) => 440 * MathF.Pow(2, (key - 69) / 12);

    /// <summary>A sine that swells over <paramref name="attack"/> and then dies away.</summary>
    public Synth Tone(float at, float pitch, float length, float level = 1, float attack = 0.003f)
    {
        if (pitch >= SampleRate / 2)
        {
            return this;
        }

        // The two-term recurrence of a sine: the theme has thousands of tones, too many for Math.Sin.
        double step = Math.Tau * pitch / SampleRate;
        double factor = 2 * Math.Cos(step);
        double previous = -Math.Sin(step);
        double current = 0;
        var voice = new Voice(this, at, length, level, attack);
        while (voice.Add(current))
        {
            (previous, current) = (current, factor * current - previous);
        }

        return this;
    }

    /// <summary>A sine that slides from one pitch to another: pops, thumps and drops.</summary>
    public Synth Glide(float at, float from, float to, float length, float level = 1, float attack = 0.002f)
    {
        double step = Math.Tau * from / SampleRate;
        double growth = Math.Pow(to / from, 1.0 / Count(length));
        double phase = 0;
        var voice = new Voice(this, at, length, level, attack);
        while (voice.Add(Math.Sin(phase)))
        {
            phase += step;
            step *= growth;
        }

        return this;
    }

    /// <summary>
    /// Noise in a band whose centre slides between two pitches (7 kHz at most): clicks, brushes, wind.
    /// </summary>
    public Synth Noise(float at, float from, float to, float length, float level = 1, float attack = 0.001f)
    {
        const double damping = 0.7;
        const double highestStableTuning = 1;
        double tuning = Math.Tau * from / SampleRate;
        double growth = Math.Pow(to / from, 1.0 / Count(length));
        double low = 0;
        double band = 0;
        var voice = new Voice(this, at, length, level, attack);
        while (voice.Add(band))
        {
            double stable = Math.Min(tuning, highestStableTuning);
            low += stable * band;
            band += stable * (noise.NextDouble() * 2 - 1 - low - damping * band);
            tuning *= growth;
        }

        return this;
    }

    /// <summary>
    /// Noise kept between a low hum and <paramref name="pitch"/>, throbbing ever more slowly: a ball rolling away.
    /// </summary>
    public Synth Rumble(float at, float pitch, float length, float level = 1, float throbs = 14)
    {
        const double slowing = 0.4;
        const double hum = 40;
        double smoothing = 1 - Math.Exp(-Math.Tau * pitch / SampleRate);
        double drifting = 1 - Math.Exp(-Math.Tau * hum / SampleRate);
        double rate = Math.Tau * throbs / SampleRate;
        double growth = Math.Pow(slowing, 1.0 / Count(length));
        double low = 0;
        double lower = 0;
        double drift = 0;
        double phase = 0;
        var voice = new Voice(this, at, length, level, attack: length * 0.1f);
        while (voice.Add((lower - drift) * (0.65 + 0.35 * Math.Sin(phase))))
        {
            low += smoothing * (noise.NextDouble() * 2 - 1 - low);
            lower += smoothing * (low - lower);
            drift += drifting * (lower - drift);
            phase += rate;
            rate *= growth;
        }

        return this;
    }

    /// <summary>A rush of air that swells and fades.</summary>
    public Synth Whoosh(float at, float from, float to, float length, float level = 1) =>
        Noise(at, from, to, length, level, attack: length * 0.4f);

    /// <summary>A small bright bell.</summary>
    public Synth Bell(float at, float pitch, float length, float level = 1) =>
        Tone(at, pitch, length, level)
            .Tone(at, pitch * 2, length * 0.6f, level * 0.3f)
            .Tone(at, pitch * 4.01f, length * 0.25f, level * 0.14f);

    /// <summary>A struck wooden bar.</summary>
    public Synth Wood(float at, float pitch, float length, float level = 1) =>
        Tone(at, pitch, length, level, 0.001f)
            .Tone(at, pitch * 3.9f, length * 0.3f, level * 0.25f, 0.001f)
            .Noise(at, pitch * 3, pitch * 2, 0.015f, level * 0.3f);

    /// <summary>The clink of a coin.</summary>
    public Synth Coin(float at, float pitch, float length, float level = 1) =>
        Tone(at, pitch, length, level, 0.001f)
            .Tone(at, pitch * 1.51f, length * 0.8f, level * 0.6f, 0.001f)
            .Tone(at, pitch * 2.76f, length * 0.4f, level * 0.3f, 0.001f);

    /// <summary>A mellow electric piano.</summary>
    public Synth Keys(float at, float pitch, float length, float level = 1) =>
        Tone(at, pitch, length, level, 0.006f)
            .Tone(at, pitch * 2.003f, length * 0.6f, level * 0.32f, 0.006f)
            .Tone(at, pitch * 3, length * 0.25f, level * 0.12f);

    /// <summary>Bells on the given keys, one every <paramref name="gap"/> seconds.</summary>
    public Synth Chime(float at, float gap, float length, params int[] keys)
    {
        for (int i = 0; i < keys.Length; i++)
        {
            Bell(at + i * gap, Note(keys[i]), length, 0.6f);
        }

        return this;
    }

    /// <summary>Lays <paramref name="count"/> things, each given its number.</summary>
    public Synth Repeat(int count, Action<Synth, int> lay)
    {
        for (int i = 0; i < count; i++)
        {
            lay(this, i);
        }

        return this;
    }

    /// <summary>Adds the reflections of a small room to what has been laid so far.</summary>
    public Synth Room(float amount = 0.25f)
    {
        ReadOnlySpan<float> delays = [0.037f, 0.071f, 0.113f, 0.187f, 0.251f];
        Span<int> offsets = stackalloc int[delays.Length];
        Span<float> levels = stackalloc float[delays.Length];
        for (int k = 0; k < delays.Length; k++)
        {
            offsets[k] = Count(delays[k]);
            levels[k] = amount;
            amount *= -0.7f;
        }

        // From the end backwards, so that each echo is taken from a sample that is still dry. A loop's echoes come in
        // again at its start from its end, which is wet by then, so that end is kept dry aside: the longest delay's
        // worth, where a copy of the whole strip would be as large as the clip itself.
        int length = samples.Length;
        int kept = Math.Min(offsets[^1], length);
        float[]? dryEnd = loops ? samples[(length - kept)..] : null;
        for (int j = length - 1; j >= 0; j--)
        {
            float wet = samples[j];
            for (int k = 0; k < offsets.Length; k++)
            {
                int from = j - offsets[k];
                if (from >= 0)
                {
                    wet += samples[from] * levels[k];
                }
                else if (dryEnd is not null)
                {
                    int round = from % length;
                    wet += dryEnd[round + (round < 0 ? length : 0) - (length - kept)] * levels[k];
                }
            }

            samples[j] = wet;
        }

        return this;
    }

    /// <summary>
    /// Dips to silence for an instant every so often, so that the sound can be cut there without a click.
    /// </summary>
    public Synth CutPoints(float every)
    {
        int period = Count(every);
        for (int end = period; end <= samples.Length; end += period)
        {
            Fade(end - period, 1, EndFadeSeconds / 4);
            Fade(end - 1, -1, EndFadeSeconds);
        }

        return this;
    }

    /// <summary>The finished sound as a clip. Sounds that differ need different names.</summary>
    public SoundClip Clip(string name, float peak = 0.25f) => new(name, Finish(peak));

    /// <summary>The samples, scaled so that the loudest is <paramref name="peak"/>.</summary>
    public float[] Finish(float peak = 0.25f)
    {
        float loudest = float.Epsilon;
        foreach (float sample in samples)
        {
            loudest = Math.Max(loudest, Math.Abs(sample));
        }

        return FinishWithGain(Math.Min(peak / loudest, float.MaxValue));
    }

    /// <summary>The samples at a fixed gain, for pieces that must be equally loud.</summary>
    public float[] FinishWithGain(float gain)
    {
        if (isFinished)
        {
            throw new InvalidOperationException("A strip is finished only once.");
        }

        isFinished = true;
        if (!loops)
        {
            Fade(samples.Length - 1, -1, EndFadeSeconds);
        }

        // The strip's own samples become the clip's, where a copy would hold a long clip's memory twice over.
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] *= gain;
        }

        return samples;
    }

    private static int Count(float seconds) => (int)Math.Round((double)seconds * SampleRate);

    private void Fade(int silentAt, int direction, float length)
    {
        int count = Math.Min(Count(length), samples.Length);
        for (int i = 0; i < count; i++)
        {
            samples[silentAt + i * direction] *= (float)i / count;
        }
    }

    private void Mix(int index, float value)
    {
        if (index < samples.Length)
        {
            samples[index] += value;
        }
        else if (loops)
        {
            samples[index % samples.Length] += value;
        }
    }

    /// <summary>Writes one voice to the strip under its envelope: a straight rise, then an even fall.</summary>
    private struct Voice(Synth strip, float at, float length, float level, float attack)
    {
        private readonly int start = Count(at);
        private readonly int count = Count(length);
        private readonly int rise = Math.Max(1, Count(attack));
        private readonly double fall = Math.Exp(-FallPerLength / Math.Max(1, Count(length - attack)));
        private double gain;
        private int written;

        /// <summary>Writes the next sample; false once the voice is over.</summary>
        public bool Add(double value)
        {
            gain = written <= rise ? (double)level * written / rise : gain * fall;
            strip.Mix(start + written, (float)(value * gain));
            return ++written < count;
        }
    }
}
