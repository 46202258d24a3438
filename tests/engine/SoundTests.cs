/*
 * Plays sounds on sources hung on the rig's canvas and checks the samples that Mixer.Render writes
 * into plain arrays, so no audio device is needed. Each render goes on from where the last one
 * ended, which makes the order of play, render and stop part of every test. Left renders a stretch
 * and keeps one channel, and Tone makes the waves.
 */
namespace Vantorra.Engine.Tests;

public sealed class SoundTests : RigTests
{
    [Fact]
    public void A_scheduled_sound_starts_to_the_sample_and_ends_without_a_device()
    {
        SoundSource source = Source(new SoundClip("beep", [.. Enumerable.Repeat(0.5f, 4410)]));
        source.PlayAt(100.0 / Mixer.SampleRate);
        float[] stereo = new float[400];
        Mixer.Render(stereo);
        // Samples of the two channels alternate, so frame 100 begins at index 200.
        Assert.Equal(200, Array.IndexOf(stereo, 0.5f));
        Assert.True(source.IsPlaying);
        // Only 100 of the clip's 4410 frames were mixed above; the rig's frames must bring it to
        // its end.
        rig.Run(0.15f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_pile_up_of_clicks_is_turned_down_as_a_whole_and_what_follows_is_untouched()
    {
        // A dozen balls meet in the frame of a break, and their clicks start on the same sample.
        var click = new SoundClip("click", Tone(2650, 0.3f, 0.035f));
        SoundSource table = Source(null);
        for (int ball = 0; ball < 12; ball++)
        {
            table.PlayOneShot(click);
        }

        // Far longer than the 0.035 s clicks, so the gain is back to one before the lone click
        // below.
        float[] heard = Left(0.5);
        table.PlayOneShot(click);
        float[] after = Left(0.05);

        Assert.InRange(heard.Max(Math.Abs), 0.8f * Mixer.Ceiling, Mixer.Ceiling + 1e-6f);
        Assert.Equal(click.Samples, after[..click.Frames]);

        // Squaring the wave off would change the ratio of what is heard to what was played from sample to sample.
        float[] gains = [.. heard[..click.Frames].Select((sample, i) => (sample, played: 12 * click.Samples[i]))
            .Where(pair => Math.Abs(pair.played) > 0.05f).Select(pair => pair.sample / pair.played)];
        // Samples near zero are left out above, as dividing by them would blow up rounding errors.
        Assert.InRange(gains.Zip(gains.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.02f);
    }

    [Fact]
    public void A_stopped_loop_fades_out_at_once_instead_of_cutting_off_in_mid_wave()
    {
        SoundSource hum = Source(new SoundClip("hum", Tone(110, 0.4f, 100)));
        hum.Loops = true;
        hum.Play();
        // One second is 110 whole waves, so the stop falls on a peak of about 0.4 * 0.99 = 0.396,
        // where a cut would jump furthest.
        float[] before = Left(1);
        hum.Stop();
        float[] fade = Left(0.02);

        Assert.False(hum.IsPlaying);
        float[] joined = [before[^1], .. fade];
        // A sine's greatest step per sample; the 1.2 below leaves room for the fade's own slope.
        float steepest = 0.4f * MathF.Tau * 110 / Mixer.SampleRate;
        Assert.InRange(joined.Zip(joined.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 1.2f * steepest);
        Assert.InRange(fade[0], 0.39f, 0.4f);
        Assert.All(fade[(Mixer.SampleRate / 100)..], sample => Assert.Equal(0, sample));
    }

    private SoundSource Source(SoundClip? clip) => rig.Canvas.Add(new SoundSource { Clip = clip });

    /// <summary>A sine that starts at its peak and dies away.</summary>
    private static float[] Tone(float pitch, float level, float seconds)
    {
        int frames = (int)(seconds * Mixer.SampleRate);
        return [.. Enumerable.Range(0, frames).Select(i => level * (1 - (float)i / frames)
            * MathF.Cos(MathF.Tau * pitch * i / Mixer.SampleRate))];
    }

    private static float[] Left(double seconds)
    {
        float[] stereo = new float[2 * (int)Math.Round(seconds * Mixer.SampleRate)];
        Mixer.Render(stereo);
        return [.. stereo.Where((_, i) => i % 2 == 0)];
    }
}
