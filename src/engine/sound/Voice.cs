namespace Vantorra.Engine;

/// <summary>One playing of a clip. Its start and end are frames of the audio clock.</summary>
internal sealed class Voice(SoundSource source, SoundClip clip, float gain, bool isOneShot)
{
    /// <summary>A sound cut off in mid-wave clicks, so a stopped voice falls silent over this many frames.</summary>
    public const int FadeFrames = Mixer.SampleRate / 100;

    private int fadeLeft = -1;

    public SoundClip Clip => clip;

    /// <summary>How loud it is set to play, before any fade.</summary>
    public float Level => source.Muted ? 0 : source.Volume * gain;

    public long Start { get; set; }
    public long End { get; set; } = long.MaxValue;
    public double Position { get; set; }
    public bool IsPaused { get; set; }
    public bool IsOver { get; set; }

    /// <summary>Stopped, though perhaps still fading out.</summary>
    public bool HasEnded => IsOver || fadeLeft >= 0;

    public void Release()
    {
        if (!HasEnded)
        {
            fadeLeft = FadeFrames;
        }
    }

    /// <summary>Plays the frames from <paramref name="now"/> on; into an empty buffer it only keeps time.</summary>
    public void Mix(long now, int frames, Span<float> stereo)
    {
        IsOver |= fadeLeft >= 0 && (IsPaused || Start > now);
        if (IsPaused || IsOver)
        {
            return;
        }

        bool loops = source.Loops && !isOneShot && clip.Frames > 0;
        double step = Math.Max(source.Pitch, 0.01);
        int first = (int)Math.Clamp(Start - now, 0, frames);
        int last = (int)Math.Clamp(End - now, first, frames);
        if (fadeLeft >= 0)
        {
            last = Math.Min(last, first + fadeLeft);
        }

        float level = Level;
        if (!stereo.IsEmpty && level > 0 && clip.SamplesIfReady is { } samples)
        {
            for (int i = first; i < last; i++)
            {
                double at = Position + (i - first) * step;
                float faded = fadeLeft < 0 ? level : level * (fadeLeft - (i - first)) / FadeFrames;
                stereo[i * 2] += faded * Read(samples, at, 0, loops);
                stereo[i * 2 + 1] += faded * Read(samples, at, clip.Channels - 1, loops);
            }
        }

        Position += (last - first) * step;
        Position = loops ? Position % clip.Frames : Position;
        fadeLeft = fadeLeft < 0 ? fadeLeft : fadeLeft - (last - first);
        IsOver = Position >= clip.Frames || End <= now + frames || fadeLeft == 0;
    }

    private float Read(float[] samples, double at, int channel, bool loops)
    {
        int frame = (int)at;
        float before = Sample(frame);
        return before + (Sample(frame + 1) - before) * (float)(at - frame);

        float Sample(int index)
        {
            int slot = (loops ? index % clip.Frames : index) * clip.Channels + channel;
            return slot < samples.Length ? samples[slot] : 0;
        }
    }
}
