using Vantorra.Scenes.Sound;

namespace Vantorra.Client.Tests;

public sealed class SynthTests
{
    /// <summary>
    /// A short burst and its room: each echo is the burst again, its delay later, at its level. A loop's echoes that
    /// run past its end come in again at its start.
    /// </summary>
    [Theory]
    [InlineData(false, 0.1f, 0.037f, 0.25f)]
    [InlineData(false, 0.1f, 0.251f, 0.060025f)]
    [InlineData(true, 0.9f, 0.037f, 0.25f)]
    [InlineData(true, 0.9f, 0.113f, 0.1225f)]
    [InlineData(true, 0.9f, 0.251f, 0.060025f)]
    public void A_room_echoes_what_was_laid_and_a_loop_hears_its_end_again_at_its_start(
        bool loops, float at, float delay, float level)
    {
        const float Seconds = 1;
        const int Burst = 88;
        float[] dry = new Synth(Seconds, loops).Tone(at, 1000, 0.002f).FinishWithGain(1);
        float[] wet = new Synth(Seconds, loops).Tone(at, 1000, 0.002f).Room().FinishWithGain(1);

        int start = Count(at);
        int echo = (start + Count(delay)) % wet.Length;
        Assert.All(Enumerable.Range(0, Burst), i => Assert.Equal(dry[start + i] * level, wet[echo + i], 1e-6f));
        Assert.All(wet[..Math.Min(start, Count(0.01f))], sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void A_strip_hands_its_samples_over_once()
    {
        var strip = new Synth(0.1f).Tone(0, 440, 0.05f);
        strip.Finish();
        Assert.Throws<InvalidOperationException>(() => strip.Finish());
    }

    static int Count(float seconds) => (int)Math.Round((double)seconds * Mixer.SampleRate);
}
